using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>The pointer menu: a compact column of buttons on an amber-edged frame, over an unseen catcher that closes it.</summary>
static class LittleMenuLayout
{
    public const string Path = "Prefabs/Library/Common_LittleMenu";
    public const string ButtonPath = "Prefabs/Library/Common_Button";

    [Template(Path)]
    static Node Build()
    {
        var esc = new Node("Button_ESC").Fill(-U(250));
        // Transparent white: the button keeps tinting an unseen catcher.
        esc.Add<Image>().Color = Night.WithAlpha(0);
        esc.Add<Button>();
        // The frame is sized with the column, a grid step wider each way, so the menu floats over what it covers.
        var frame = Kit.Panel("frame");
        frame.Get<Image>()!.BorderColor = Amber;
        var grid = Kit.Column("Image_grid", 0);
        return Kit.Box("Common_LittleMenu", esc, frame, grid).Sized(0, 0);
    }

    /// <summary>One entry of the menu: a plain button with a child "Text".</summary>
    [Template(ButtonPath)]
    // Wide enough for a reward line with two amounts ("Gold x222,000~666,000").
    static Node Entry() => Kit.Button("Common_Button", "").Sized(U(36), U(8));
}

/*
 * Builds the logo scene's tree in code: a night-coloured canvas, the emblem with the wordmark as
 * its child, and on the canvas the component that fades both in and then loads the title.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Flow;

public sealed partial class InitScene
{
    /// <summary>The logo scene: the guild's lantern emblem and its name on the night of the hall.</summary>
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.Size = scene.CanvasSize;
        canvas.Add<Image>().Color = Theme.Night;
        var wordmark = Label("Text", "", Theme.TextTitle * 1.6f, TextAlignment.Center, Theme.Parchment, bold: true)
            .Sized(Theme.U(70), Theme.U(10)).Bottom(-Theme.U(8));
        wordmark.Get<Label>()!.Text = "Lanternhold";
        var logo = Picture("logo", "Boot/logo").Sized(Theme.U(50), Theme.U(50)).At(0, Theme.U(6));
        logo.AddChild(wordmark);
        canvas.AddChild(logo);
        var init = canvas.Add<InitScene>();
        init.logo = logo.Get<Image>();
        // Must follow the assignment of logo, because Parts is empty while logo is null and
        // nothing would turn transparent.
        init.Hide();
    }
}

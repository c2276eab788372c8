/*
 * Builds the node tree of the number prompt, which PopNumberInput.Init instantiates by its
 * template path. Init then finds the label, field and buttons by node path, such as
 * frame/Contents/btn_up, and attaches the handlers there, so a name or nesting changed here must
 * change there too.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class PopNumberInput
{
    const float Width = 560;

    /// <summary>The number prompt: the message in the title strip, the field between down and up, the amber OK.</summary>
    [Template("Prefabs/Library/PopNumberInput")]
    static Node Template()
    {
        var field = Field("InputField").Sized(Theme.U(36), Theme.ButtonHeight);
        var input = field.Get<TextField>()!;
        input.Alignment = Engine.Drawing.Text.TextAlignment.Center;
        input.FontSize = Theme.TextTitle;
        // Only the starting filter: each Show sets it again, to Standard when the lower bound is
        // negative so that a minus sign can be typed.
        input.ContentType = TextContentType.Integer;
        return WindowFrame.Build("PopNumberInput", Label("txt_message", size: Theme.TextBody, bold: true), Width, Theme.U(38), null,
            Box("Contents",
                IconButton("btn_down", "Icons/icon_arrow_down", size: Theme.U(9)).Left(),
                field,
                IconButton("btn_up", "Icons/icon_arrow_up", size: Theme.U(9)).Right()
            ).Sized(Width - Theme.U(8), Theme.U(10)).At(0, Theme.U(2)),
            Button("btn_ok", "확인", style: ButtonStyle.Primary).Bottom(Theme.U(4)));
    }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class Common_InputField
{
    const float Width = 600, Inner = Width - 8 * Theme.Unit;

    /// <summary>
    /// The text prompt, stored hidden: the dim is the root itself (it only blocks taps), the panel behind the message,
    /// the field and the buttons, which stand directly under the root.
    /// </summary>
    [Template("Prefabs/Library/Common_InputField")]
    static Node Template()
    {
        var root = Box("Common_InputField",
            Panel("frame", PromptParts.TitleStrip(Label("Text", "입력", Theme.TextTitle, bold: true), close: false))
                .Sized(Width, Theme.U(55)),
            Label("Text_message").Sized(Inner, Theme.U(12)).At(0, Theme.U(9.5f)),
            PromptParts.HintedField("InputField", Inner).At(0, -Theme.U(4)),
            Button("Button_ok", "확인", style: ButtonStyle.Primary).At(-Theme.U(16.5f), -Theme.U(17)),
            Button("Button_cancel", "취소").At(Theme.U(16.5f), -Theme.U(17))
        ).Fill().Hidden();
        root.Add<Image>().Color = Theme.Dim;
        return root;
    }
}

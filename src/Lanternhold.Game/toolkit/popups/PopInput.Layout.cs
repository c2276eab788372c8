using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class PopInput
{
    const float Width = 600;

    /// <summary>The titled text prompt: the title in the strip, the field, the amber OK; a tap on the dim dismisses it.</summary>
    [Template("Prefabs/Library/PopInput")]
    static Node Template() => Box("PopInput",
        Dim(),
        Panel("frame",
            PromptParts.TitleStrip(Label("txt_message", size: Theme.TextBody, bold: true), close: false),
            Box("Contents", Field("InputField").Sized(Width - Theme.U(8), Theme.ButtonHeight))
                .Sized(Width - Theme.U(8), Theme.U(10)).At(0, Theme.U(2)),
            Button("btn_ok", "확인", style: ButtonStyle.Primary).Bottom(Theme.U(4))
        ).Sized(Width, Theme.U(38))
    ).Fill();
}

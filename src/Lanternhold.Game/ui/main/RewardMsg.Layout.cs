using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Behaviours;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class RewardMsg
{
    const float Width = 560, Height = 440, Inner = Width - 6 * Theme.Unit;

    /// <summary>
    /// The notice: the dim behind a slate panel with a "Reward" strip, a lantern glow behind the reward's icon and its
    /// amount, the message, and the amber OK.
    /// </summary>
    [Template(TemplatePath)]
    static Node Template()
    {
        var glow = Picture("glow", "Icons/reward_glow").Sized(Theme.U(18), Theme.U(18)).Top(-Theme.U(1));
        var icon = Picture("img").Sized(Theme.U(10), Theme.U(10)).Top(Theme.U(3));
        var amount = Label("txt", "", Theme.TextTitle, color: Theme.Amber, bold: true).Sized(Inner, Theme.U(5)).Bottom(0);
        amount.Get<Label>()!.Wrap = false;
        var rsc = Box("rsc", glow, icon, amount).Sized(Inner, Theme.U(18)).Top(0);
        var message = Label("txt", "", Theme.TextBody).Sized(Inner, Theme.U(12)).Bottom(0);
        var root = WindowFrame.Build("RewardMsg", WindowFrame.Title("보상", "Text"), Width, Height, null,
            Box("Contents", rsc, message).Sized(Inner, Theme.U(31)).Top(Theme.U(11.5f)),
            Row("Buttons", Theme.U(2), Button("btn_ok", "확인", style: ButtonStyle.Primary)).Sized(Inner, Theme.ButtonHeight).Bottom(Theme.U(3)));
        root.Find("frame")!.Add<PopOnEnable>();
        return root;
    }
}

/*
 * Builds one row of the mission list as a template under TemplatePath, which PanelAskMission
 * instantiates until it has a row for each mission of the day. The texts start empty: the
 * component's Init fills them from a mission, and its Refresh then switches between the locked and
 * the open look. A tap runs Show, which hands the mission on to the briefing.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class UIItemMission
{
    const float Width = ModeUi.AskWidth - 48, Height = 136;

    /// <summary>A mission row: the level on a band that reddens with it, the targets, gold and experience; a lock veil.</summary>
    [Template(TemplatePath)]
    public static Node Build()
    {
        var grad = Kit.Picture("img_grad", preserveAspect: false).Sized(U(14), Height - U(2)).Left(U(1));
        var gradImage = grad.Get<Image>()!;
        // Without a sprite the band is plain colour, which Init blends from black to crimson by
        // level / 10: level 0 stays black, level 5 is half way.
        gradImage.Sprite = null;
        gradImage.CornerRadius = CornerSmall;
        // The band reads as a bounty badge: a pinned order above the level, not a bare block of colour.
        var badge = Kit.Picture("img_badge", "Icons/icon_mission").Sized(U(7), U(7)).TopLeft(U(4.5f), U(3));
        badge.Get<Image>()!.RaycastTarget = false;
        var level = Kit.Label("txt_level", "", TextBody, color: Parchment, bold: true).Sized(U(12), U(5)).TopLeft(U(2), U(10.5f));
        // Holds the joined names of the distinct targets, hence the wrapping. It starts at 17
        // units, past the band, and leaves 27 at the right for the 24-unit gold and experience
        // rows.
        var name = Kit.Label("txt_name", "", TextSmall, TextAlignment.Left).With<Label>(l =>
            {
                l.Wrap = true;
                l.MinSize = 16;
            })
            .Sized(Width - U(44), Height - U(4)).Left(U(17));
        var gold = Kit.Row("gold", U(1),
            Kit.Picture("icon", "Icons/icon_gold").Sized(U(4), U(4)),
            Kit.Label("txt_reward", "", TextBody, TextAlignment.Left, Amber, bold: true).Sized(U(18), U(5))).Sized(U(24), U(5)).TopRight(U(1), U(2));
        var exp = Kit.Row("exp", U(1),
            Kit.Picture("icon", "Icons/icon_guildExp").Sized(U(4), U(4)),
            Kit.Label("txt_rewardExp", "", TextBody, TextAlignment.Left, Good, bold: true).Sized(U(18), U(5))).Sized(U(24), U(5)).TopRight(U(1), U(8));
        // Comes last among the row's children so that it covers the others.
        var veil = Kit.Box("go_lock", Kit.Picture("icon", "Icons/icon_lock").Sized(U(7), U(7))).Fill();
        var veilImage = veil.Add<Image>();
        veilImage.Color = Night.WithAlpha(0.7f);
        veilImage.CornerRadius = CornerSmall;
        // The veil is only a look and catches no taps; a locked row is held back by the button's
        // Interactable and by the check in Show.
        veilImage.RaycastTarget = false;
        var row = Kit.Panel("item_mission", grad, badge, level, name, gold, exp, veil).Sized(Width, Height);
        row.Get<Image>()!.Color = SlateLight;
        row.Add<LayoutItem>().PreferredHeight = Height;
        var button = row.Add<Button>();
        var item = row.Add<UIItemMission>();
        item.img_grad = gradImage;
        item.txt_level = level.Get<Label>();
        item.txt_name = name.Get<Label>();
        item.txt_reward = gold.Find("txt_reward")!.Get<Label>();
        item.txt_rewardExp = exp.Find("txt_rewardExp")!.Get<Label>();
        item.go_lock = veil;
        item.btn = button;
        button.OnClick.Bind(item.Show);
        gradImage.Color = Color.Black;
        return row;
    }
}

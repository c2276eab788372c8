/*
 * Builds a second pair of reward buttons, larger than the overlay's shortcuts but bound to the
 * same Ads and OpenRandomBox handlers. RewardButtons puts them in a row, and both start from
 * Square, adding their own glow and count. Calling it also points btn_ads at the new timer.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Build = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public partial class PanelWorld
{
    public const float RewardButton = 136;

    /// <summary>
    /// The overlay's two reward buttons side by side: the advertisement button (its timer set as <see cref="btn_ads"/>)
    /// and the random-box button with its count.
    /// </summary>
    public Node RewardButtons() =>
        Build.Row("rewards", Theme.U(2), AdsButton(), RandomBoxButton()).Sized(2 * RewardButton + Theme.U(2), RewardButton + 40);

    Node AdsButton()
    {
        var node = Square("btn_ads", "Icons/icon_ads", "광고 보기", Ads);
        var timer = node.Add<ButtonCountTimer>();
        timer.btn = node.Get<Button>();
        var glow = OfficeUi.Glow("img_enabled", RewardButton, RewardButton, Engine.Drawing.Color.Hex("#7fd0ff")).Hidden();
        node.AddChild(glow);
        // Moved to the back so that the glow lies behind the icon and caption.
        glow.SetAsFirstSibling();
        timer.img_enabled = glow;
        var lockCover = Build.Label("txt_remain", "", Theme.TextBody, color: Theme.Parchment, bold: true).Fill(Theme.U(1));
        // The plate shares the label's node, so hiding that node removes the shade and the text
        // together.
        var cover = lockCover.Add<Image>();
        cover.Color = Theme.Night.WithAlpha(0.7f);
        cover.CornerRadius = Theme.CornerSmall;
        timer.txt_remain = lockCover.Get<Label>();
        node.AddChild(lockCover);
        // The label is 32 high and its bottom lies 36 below the button, so it fills 4 to 36 of the
        // extra 40 in the row's height.
        var count = Build.Label("txt_adCount", "", Theme.TextSmall).Sized(RewardButton + 24, 32).Bottom(-36);
        timer.txt_adCount = count.Get<Label>();
        node.AddChild(count);
        // Replaces the timer Layout stored, so from now on Reward inactivates this button after an
        // advertisement.
        btn_ads = timer;
        return node;
    }

    Node RandomBoxButton()
    {
        var node = Square("btn_rbox", "Icons/icon_randomBox", "랜덤박스", OpenRandomBox);
        var glow = OfficeUi.Glow("fill_rbox", RewardButton, RewardButton, Theme.Amber).Hidden();
        node.AddChild(glow);
        glow.SetAsFirstSibling();
        var count = Build.Label("txt_rbox", "", Theme.TextBody, TextAlignment.Center, Theme.Amber, bold: true).Sized(RewardButton, 32)
            .Bottom(-36);
        // The count hangs on the button and not on the glow, so hiding the glow leaves it visible.
        node.AddChild(count);
        // The fields fill_rbox and txt_rbox are left alone, so Init's subscription goes on driving
        // the overlay's own shortcut.
        node.Add<RandomBoxBadge>();
        return node;
    }

    /// <summary>A square button: an icon with its caption under it.</summary>
    static Node Square(string name, string icon, string term, Action onClick)
    {
        var node = Build.Button(name, term, onClick).Sized(RewardButton, RewardButton);
        // Relies on Build.Button naming its caption node "Text"; the caption is moved to the
        // bottom to free the space above for the icon.
        var text = node.Child("Text")!;
        text.Get<Label>()!.FontSize = Theme.TextSmall;
        text.Sized(RewardButton - 8, 32).Bottom(Theme.U(0.5f));
        node.AddChild(Build.Picture("icon", icon).Sized(64, 64).Top(Theme.U(1)));
        return node;
    }
}

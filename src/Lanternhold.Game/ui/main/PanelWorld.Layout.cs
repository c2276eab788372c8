/*
 * Builds the world overlay's node tree in code and hands its PanelWorld component the nodes it
 * later shows, hides and writes to. Layout adds the component first, because the buttons bind to
 * its methods, then makes the pieces, attaches them in drawing order, fills the fields by node
 * path and leaves the chat box, dim and banner hidden. Badge, BuffPill, Highlight, Banner and
 * Detail make single pieces for it. Init must run after Layout, since its subscriptions write to
 * labels such as txt_rbox without a null check.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelWorld
{
    /// <summary>
    /// Edge is the side margin; Below is the distance from the top that clears the head by one
    /// unit.
    /// </summary>
    const float Edge = 1.5f * Theme.Unit, Below = Um.HeadHeight + Theme.Unit;
    /// <summary>
    /// These heights count from the bottom edge and each builds on the one before, so changing
    /// GoalsUp or the card height moves the chat line, the shortcuts and the tips with it.
    /// </summary>
    const float GoalsUp = Um.MenuHeight + Theme.Unit, ChatUp = GoalsUp + PanelGoal.CardHeight + Theme.Unit;
    /// <summary>
    /// The 6 units hold the chat line (4.5) and a gap of 1.5. The 14 hold the lower shortcuts,
    /// raised by 3.5 and 9 high, which end at 12.5 and leave 1.5 under the tips.
    /// </summary>
    const float MenuUp = ChatUp + 6 * Theme.Unit, TipsUp = MenuUp + 14 * Theme.Unit;

    /// <summary>
    /// The overlay: the stage label at the top with the wave limit, the meter at the left, the shortcuts down the right,
    /// the tips, the lower shortcuts, the chat line and the goals above the menu; the detail row and bonus box in place
    /// of the menus; the stage banner and the dim in front.
    /// </summary>
    internal static Node Layout()
    {
        var root = Box("pn_world").Fill();
        // Added before the pieces are built, because the click handlers below are bound to this
        // instance.
        var w = root.Add<PanelWorld>();

        var stage = Well("stage", Picture("icon", "Icons/icon_stages").Sized(Theme.U(4), Theme.U(4)).Left(Theme.U(1.5f)),
            Label("txt_stage", "", Theme.TextBody, bold: true).Sized(Theme.U(44), Theme.U(5)).Right(Theme.U(1.5f)))
            .Sized(Theme.U(52), Theme.U(6)).Top(Below);
        stage.Get<Image>()!.Color = Theme.Night.WithAlpha(0.7f);
        stage.Get<Image>()!.CornerRadius = Theme.U(3);
        // The plate itself has to catch the tap, as the button sits on this node and not on the
        // icon or label.
        stage.Get<Image>()!.RaycastTarget = true;
        stage.Add<Button>().OnClick.Bind(w.ShowStages);
        var limit = Label("txt_limit", "", Theme.TextSmall, color: Theme.ParchmentDim, bold: true).Sized(Theme.U(20), Theme.U(3.5f)).Top(Below + Theme.U(6.5f));
        limit.Get<Label>()!.Effect = TextEffect.Outline;
        limit.Get<Label>()!.EffectColor = Theme.Night;

        var meter = PanelMeter.Layout().TopLeft(Edge, Below + Theme.U(11));
        // Each pill is 5 units high and the second starts at 5.5, which gives the 10.5 of the box;
        // the meter starts at 11, half a unit lower.
        var buffs = Box("buffs",
            BuffPill("buff_gold", "Icons/icon_buffGold", w.Buff_Gold).TopLeft(0, 0),
            BuffPill("buff_exp", "Icons/icon_buffExp", w.Buff_Exp).TopLeft(0, Theme.U(5.5f))).Sized(Theme.U(16), Theme.U(10.5f));
        buffs.TopLeft(Edge, Below);

        // The height is five discs of 9 units and four gaps of 4.5, 63 units in all. Adding or
        // removing a shortcut means changing both counts.
        var top = Column("menu_top", Theme.U(4.5f),
            MainParts.Shortcut("btn_mail", "Icons/icon_mail", "우편함", w.Show_Mail, "noti_mail"),
            MainParts.Shortcut("btn_quest", "Icons/icon_quest", "퀘스트", w.Show_Quest, "noti_quest"),
            MainParts.Shortcut("btn_daily", "Icons/icon_daily", "출석", w.Show_Daily, "noti_daily"),
            MainParts.Shortcut("btn_leaderboards", "Icons/icon_leaderboards", "순위", w.Show_Leaderboards),
            MainParts.Shortcut("btn_gamesService", "Icons/icon_games", "업적", w.Show_GamesService))
            .Sized(Theme.U(11), 5 * Theme.U(9) + 4 * Theme.U(4.5f)).TopRight(Edge, Below + Theme.U(2));
        // The word builds the disc, ring and dot names, so "mail" gives btn_mail, fill_mail and
        // noti_mail; the field lookups further down repeat these names.
        foreach (var s in new[] { "mail", "quest", "daily" })
        {
            Highlight(top.Find("btn_" + s)!, "fill_" + s);
            // The mailbox and the attendance light their own dots once they know.
            top.Find($"btn_{s}/noti_{s}")!.SetActive(false);
        }

        var rbox = MainParts.Shortcut("btn_rbox", "Icons/icon_randomBox", "상자", w.OpenRandomBox);
        Highlight(rbox, "fill_rbox");
        // The negative offsets push the count out past the disc's upper right corner.
        var count = Label("txt_rbox", "", Theme.TextSmall, color: Theme.Amber, bold: true).Sized(Theme.U(6), Theme.U(3)).TopRight(-Theme.U(1), -Theme.U(0.5f));
        count.Get<Label>()!.Effect = TextEffect.Outline;
        count.Get<Label>()!.EffectColor = Theme.Night;
        // The count shows with the highlight, only while boxes wait.
        rbox.Find("fill_rbox")!.AddChild(count);
        var ads = MainParts.Shortcut("btn_ads", "Icons/icon_ads", "선물", w.Ads);
        // Wide enough for "20 / 20" in every face.
        var adCount = Badge("txt_adCount").Sized(Theme.U(11), Theme.U(3)).TopRight(-Theme.U(1.5f), -Theme.U(0.5f));
        var adWait = Badge("txt_remain").Sized(Theme.U(9), Theme.U(3));
        ads.AddChild(adCount);
        ads.AddChild(adWait);
        // The timer finds nothing by name here: its labels and the node it treats as the enabled
        // mark, the icon in this case, are assigned by hand.
        var timer = ads.Add<ButtonCountTimer>();
        timer.txt_adCount = adCount.Get<Label>();
        timer.txt_remain = adWait.Get<Label>();
        timer.img_enabled = ads.Find("icon");
        var dilemma = MainParts.Shortcut("btn_dilemma", "Icons/icon_dilemma", "고민거리", w.Btn_Dilemma);
        // The row lays its children out in this order, and the empty "gap" box sets the last three
        // shortcuts apart. The width, 720 less both edges, is shared with the chat line and the
        // bonus box.
        var bottom = Row("menu_bot", Theme.U(3.5f),
            ads, rbox,
            MainParts.Shortcut("btn_mission", "Icons/icon_mission", "의뢰", w.Show_AskMission),
            dilemma,
            Box("gap").Sized(Theme.U(1), Theme.U(9)),
            MainParts.Shortcut("btn_renderMember", "Icons/icon_touch", "터치", w.Toggle_ShowMemberUI),
            MainParts.Shortcut("btn_chat", "Icons/icon_chat", "채팅", w.Toggle_ShowChatUI),
            MainParts.Shortcut("btn_saver", "Icons/icon_saver", "절전", w.ScreenSaver))
            .Sized(720 - 2 * Edge, Theme.U(9)).Bottom(MenuUp + Theme.U(3.5f));

        // Co_Tips switches this whole plate: hidden for 60 seconds of game time, then shown for 8
        // with a new tip.
        var tips = Well("go_tips", Picture("icon", "Icons/icon_tip").Sized(Theme.U(4), Theme.U(4)).Left(Theme.U(1.5f)),
            Label("txt_tips", "", Theme.TextSmall, TextAlignment.Left).Sized(Theme.U(70), Theme.U(8.5f)).Right(Theme.U(1.5f)))
            .Sized(Theme.U(78), Theme.U(9.5f)).Bottom(TipsUp);
        tips.Get<Image>()!.Color = Theme.Night.WithAlpha(0.75f);
        tips.Get<Image>()!.CornerRadius = Theme.U(3);

        // The text is 6 units narrower than the line: 4 for the icon and its margin, 1 for the
        // right margin and 1 as the gap between them.
        var chatLine = Well("chat_line", Picture("icon", "Icons/icon_chat").Sized(Theme.U(3), Theme.U(3)).Left(Theme.U(1)),
            Label("txt_chat", "", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(720 - 2 * Edge - Theme.U(6), Theme.U(4)).Right(Theme.U(1)))
            .Sized(720 - 2 * Edge, Theme.U(4.5f)).Bottom(ChatUp);
        chatLine.Get<Image>()!.Color = Theme.Night.WithAlpha(0.55f);
        chatLine.Get<Image>()!.RaycastTarget = true;
        chatLine.Add<Button>().OnClick.Bind(w.Toggle_ShowChatUI);
        // The chat box itself, with its log, input and send button: the shortcut and the preview line open it.
        var chat = ChatManager.Build();

        var goals = PanelGoal.Layout().Bottom(GoalsUp);
        var detail = Detail(w);
        var banner = Banner();
        // The negative inset stretches the dim 2000 beyond the root on each side. It starts
        // transparent, and Co_Transit fades it in and out.
        var dim = Box("img_dim").Fill(-2000);
        dim.Add<Image>().Color = Color.Black.WithAlpha(0);

        // Later children draw in front, so this order matters: the detail row and bonus box cover
        // the chat line and menus, and the dim covers everything, the banner included.
        foreach (var n in new[] { stage, limit, meter, buffs, top, tips, bottom, chatLine, goals, chat, detail.bonus, detail.row, banner, dim })
            root.AddChild(n);

        // The paths must match the names given above. Where a lookup is followed by "!" and Get, a
        // renamed node fails right here, while the overlay is being built.
        w.txt_stage = stage.Find("txt_stage")!.Get<Label>();
        w.txt_limit = limit.Get<Label>();
        w.pn_meter = meter.Get<PanelMeter>();
        w.pn_chat = chat;
        w.txt_chat = chatLine.Find("txt_chat")!.Get<Label>();
        w.menu_top = top;
        w.menu_bot = bottom;
        w.btn_renderMember = bottom.Find("btn_renderMember/icon")!.Get<Image>();
        w.btn_dilemma = dilemma;
        w.pn_goal = goals.Get<PanelGoal>();
        w.noti_mail = top.Find("btn_mail/noti_mail");
        w.noti_quest = top.Find("btn_quest/noti_quest");
        w.noti_daily = top.Find("btn_daily/noti_daily");
        // The rings are already inactive, so these lookups depend on Find reaching hidden nodes. A
        // wrong name raises no error here: the field stays null and calls made through "?." do
        // nothing.
        w.fill_mail = top.Find("btn_mail/fill_mail");
        w.fill_quest = top.Find("btn_quest/fill_quest");
        w.fill_daily = top.Find("btn_daily/fill_daily");
        w.fill_rbox = rbox.Find("fill_rbox");
        w.txt_rbox = count.Get<Label>();
        w.img_dim = dim.Get<Image>();
        w.stageChanger = banner;
        w.txt_stageChanger = banner.Find("txt_stageChanger")!.Get<Label>();
        w.img_buff_gold = buffs.Find("buff_gold")!.Get<Image>();
        w.txt_buff_gold = buffs.Find("buff_gold/txt")!.Get<Label>();
        w.img_buff_exp = buffs.Find("buff_exp")!.Get<Image>();
        w.txt_buff_exp = buffs.Find("buff_exp/txt")!.Get<Label>();
        w.btn_ads = ads.Get<ButtonCountTimer>();
        w.go_tips = tips;
        w.txt_tips = tips.Find("txt_tips")!.Get<Label>();
        w.go_bonus = detail.bonus;
        w.txt_bonusPrice = detail.bonus.Find("price/txt_bonusPrice")!.Get<Label>();
        w.txt_bonusRemain = detail.bonus.Find("remain/txt_bonusRemain")!.Get<Label>();
        w.fill_bonusRemain = detail.bonus.Find("remain/fill")!.Get<Image>();
        w.memberItem = detail.row.Get<MemberListItem>();
        chat.SetActive(false);
        dim.SetActive(false);
        banner.SetActive(false);
        return root;
    }

    /// <summary>A small amber figure with a dark outline, over a shortcut.</summary>
    static Node Badge(string name)
    {
        // This size is only a default; Layout sets its own on both badges, 11 and 9 units wide.
        var n = Label(name, "", Theme.TextSmall, color: Theme.Amber, bold: true).Sized(Theme.U(8), Theme.U(3));
        n.Get<Label>()!.Wrap = false;
        n.Get<Label>()!.Effect = TextEffect.Outline;
        n.Get<Label>()!.EffectColor = Theme.Night;
        return n;
    }

    /// <summary>
    /// The icon is itself the button, and the seconds are its child "txt", which ShowBuff fills and
    /// switches together with the icon.
    /// </summary>
    static Node BuffPill(string name, string icon, Action onClick)
    {
        var pill = Picture(name, icon).Sized(Theme.U(5), Theme.U(5));
        pill.Get<Image>()!.RaycastTarget = true;
        pill.Add<Button>().OnClick.Bind(onClick);
        // The label is 9 units wide and its right edge lies 9.5 beyond the icon's, so the text
        // starts half a unit to the right of the icon.
        var txt = Label("txt", "", Theme.TextSmall, TextAlignment.Left, Theme.Good, bold: true).Sized(Theme.U(9), Theme.U(3)).Right(-Theme.U(9.5f));
        txt.Get<Label>()!.Wrap = false;
        txt.Get<Label>()!.Effect = TextEffect.Outline;
        txt.Get<Label>()!.EffectColor = Theme.Night;
        pill.AddChild(txt);
        return pill;
    }

    /// <summary>A shortcut's highlight: a soft amber ring behind its disc, shown with its dot.</summary>
    static void Highlight(Node disc, string name)
    {
        // The ring reaches 0.75 units past the disc on each side, and its radius grows by the same
        // amount to stay round: a disc 9 units wide gets a ring of 10.5 with radius 5.25. The disc
        // must have its size before this call.
        var ring = Box(name).Fill(-Theme.U(0.75f));
        var img = ring.Add<Image>();
        img.Color = Theme.Amber.WithAlpha(0.3f);
        img.CornerRadius = disc.Size.X / 2 + Theme.U(0.75f);
        img.BorderColor = Theme.Amber;
        img.BorderWidth = Theme.Border;
        img.RaycastTarget = false;
        disc.AddChild(ring);
        // First among the children means drawn behind the icon and the dot.
        ring.SetSiblingIndex(0);
        ring.SetActive(false);
    }

    /// <summary>
    /// Co_Banner starts the banner at x 15 and slides it to x 0, keeping the height set here, so
    /// only the vertical position can be changed in this method alone.
    /// </summary>
    static Node Banner()
    {
        var banner = Panel("stageChanger",
            Label("txt_stageChanger", "", Theme.TextTitle, color: Theme.Parchment, bold: true).Fill(Theme.U(2)))
            .Sized(Theme.U(70), Theme.U(12)).At(0, Theme.U(20));
        var img = banner.Get<Image>()!;
        img.Color = Theme.Night.WithAlpha(0.9f);
        img.BorderColor = Theme.Amber;
        return banner;
    }

    static (Node bonus, Node row) Detail(PanelWorld w)
    {
        // The row stands at the chat line's height and covers it while shown; the bonus box is
        // placed one unit above the row's top.
        var row = MemberListItem.Build("memberItem").Bottom(ChatUp);
        var price = Box("price",
            Picture("img", "Icons/icon_gold").Sized(Theme.U(4), Theme.U(4)).Left(0),
            MainParts.Number("txt_bonusPrice", Theme.U(22), Theme.U(4.5f)).Left(Theme.U(5))).Sized(Theme.U(28), Theme.U(4.5f)).TopLeft(Theme.U(2), Theme.U(7));
        var remain = MainParts.Bar("remain", Theme.Amber, Theme.U(28), Theme.U(3.5f)).TopLeft(Theme.U(2), Theme.U(12.5f));
        var remainText = Label("txt_bonusRemain", "", Theme.TextSmall, bold: true).Fill();
        remainText.Get<Label>()!.Effect = TextEffect.Outline;
        remainText.Get<Label>()!.EffectColor = Theme.Night;
        // Added after the bar's own fill, so the remaining time stays readable in front of it.
        remain.AddChild(remainText);
        // The other button takes 24 units from 2 units off the right edge, so it ends at 26;
        // starting at 28 leaves a gap of 2.
        var give = Button("btn_bonus", "성과급", w.GiveBonus, ButtonStyle.Primary).Sized(Theme.U(24), Theme.U(7)).TopRight(Theme.U(28), Theme.U(8));
        var all = Button("btn_bonusAll", "전원 성과급", w.GiveBonusAll).Sized(Theme.U(24), Theme.U(7)).TopRight(Theme.U(2), Theme.U(8));
        // The title states the 60 seconds as plain text, so a change to the bonus's duration has
        // to be made here too.
        var bonus = Panel("go_bonus",
            Label("title", "성과급을 주면 60초 동안 더 빠르게 움직이고 공격합니다.", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim)
                .Sized(720 - 2 * Edge - Theme.U(12), Theme.U(4)).TopLeft(Theme.U(2), Theme.U(1.5f)),
            IconButton("btn_close", "Icons/icon_close", w.HideMemberDetail, Theme.U(5)).TopRight(Theme.U(1), Theme.U(1)),
            price, remain, give, all).Sized(720 - 2 * Edge, Theme.U(18)).Bottom(ChatUp + MemberListItem.Height + Theme.Unit);
        return (bonus, row);
    }
}

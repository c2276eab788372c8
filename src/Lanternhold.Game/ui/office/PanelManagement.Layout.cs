/*
 * Builds the office's node tree in code and connects it to the panel component. Layout creates the
 * root and the component, then lets the section builders make their nodes, bind the buttons to the
 * panel's methods and store the widgets that change later in its fields. Labels for changing
 * values start empty; Init, OnEnable and the refresh methods fill them from the user's data. A
 * widget that is renamed or moved must still end up in its field, because the refresh methods skip
 * a null field silently.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Build = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelManagement
{
    /// <summary>
    /// Set by SignBoard and written by RefreshSign.
    /// </summary>
    public Label? txt_name, txt_slogan;
    /// <summary>
    /// Set by RecruitDesk; Refresh_Recruit fills it with Data.cntRecruit out of
    /// Def.CNT_MAX_RECRUIT_5STARS.
    /// </summary>
    public Image? fill_cntRecruit;

    /// <summary>
    /// Shared by the sign and the recruiting desk: 640 of content plus a margin of 24 on each side.
    /// </summary>
    const float Width = 688;

    /// <summary>The guild office: the guild's sign at the top, the narrator and the office doors, the recruiting desk below.</summary>
    [MainWindow(MainWindowAttribute.Panel)]
    public static Node Layout()
    {
        var root = new Node("pn_management").Between(OfficeUi.TopBar, OfficeUi.MenuBar);
        // Comes before the sections, since their builders are instance methods that store widgets
        // in this component and bind its handlers.
        var panel = root.Add<PanelManagement>();

        var bg = Build.Picture("bg", preserveAspect: false).Fill();
        // ChooseBackground picks the picture through this field, by gold and guild level, whenever
        // the panel is enabled.
        panel.bg = bg.Get<Image>();
        root.AddChild(bg);
        root.AddChild(panel.SignBoard().Top(Theme.U(2)));
        root.AddChild(panel.Narrator().At(-172, -64));
        root.AddChild(panel.Doors().At(220, 0));
        root.AddChild(panel.RecruitDesk().Bottom(Theme.U(2)));
        // Handed over inactive; while it stays so, the seconds tick set up in Init skips its
        // refresh.
        root.SetActive(false);
        return root;
    }

    /// <summary>The guild's name and slogan with the three buttons that change the name, the emblem and the slogan.</summary>
    Node SignBoard()
    {
        var name = Build.Label("txt_name", "", Theme.TextTitle, TextAlignment.Left, bold: true).Sized(640, 48).TopLeft(24, 16);
        var slogan = Build.Label("txt_slogan", "", Theme.TextBody, TextAlignment.Left, Theme.ParchmentDim).Sized(640, 40).TopLeft(24, 64);
        txt_name = name.Get<Label>();
        txt_slogan = slogan.Get<Label>();
        txt_name!.Wrap = txt_slogan!.Wrap = false;
        // The labels print the same constants the dialogs use, so a price changes in one place.
        // Three buttons of 200 leave 40 of the 640 for the two gaps.
        var buttons = Build.Row("buttons", Theme.U(2),
            OfficeUi.PricedButton("btn_guildName", "길드명 변경", "Icons/icon_dia", Format(PriceRename), Btn_GuildName, width: 200, height: 96),
            OfficeUi.PricedButton("btn_emblem", "엠블럼 변경", "Icons/icon_dia", Format(PriceEmblem), Btn_Emblem, width: 200, height: 96),
            OfficeUi.PricedButton("btn_slogan", "슬로건 변경", "Icons/icon_dia", Format(PriceSlogan), Btn_Slogan, width: 200, height: 96))
            .Sized(640, 96).Bottom(Theme.U(2));
        return Build.Panel("sign", name, slogan, buttons).Sized(Width, 232);
    }

    /// <summary>Whoever stands by the desk, tappable, with the speech bubble above.</summary>
    Node Narrator()
    {
        var figure = Build.IconButton("img_narrator", "Illust/illust_loveta", EasterBlah, 320).Sized(320, 400);
        // Co_Blah swaps this image's sprite between the two narrators and hides its node when
        // nobody stands there.
        img_narrator = figure.Get<Image>();
        figure.Get<Button>()!.NormalColor = Lanternhold.Engine.Drawing.Color.White;

        // The bubble grows up and to the right from just above the narrator's head, into the gap under the sign,
        // as the narrator's own bubble does; its text keeps to the top-left corner while it is fitted.
        var text = Build.Label("text", "", Theme.TextSmall, TextAlignment.TopLeft, Theme.Ink).Sized(320, Theme.U(4));
        text.Get<Label>()!.Wrap = true;
        text.Get<Label>()!.ShrinkToFit = false;
        text.Anchor(new(0, 1));
        text.Pivot = new(0, 1);
        text.Position2 = new(Theme.U(2), -Theme.U(2));
        var bubble = Build.Box("bubble", text).Sized(320, 120).At(-176, 168).Hidden();
        // With the pivot in the lower-left corner, the position marks that corner, so a taller
        // bubble extends upward and a wider one to the right.
        bubble.Pivot = new(0, 0);
        var img = bubble.Add<Image>();
        img.Color = Theme.Parchment;
        img.CornerRadius = Theme.Corner;
        // The bubble can lie over the figure; without this it could catch taps meant for the
        // button that runs EasterBlah.
        img.RaycastTarget = false;
        var talk = Build.Box("blah", bubble).Fill();
        // Sits on the enclosing box rather than on the bubble, so hiding the bubble does not
        // deactivate the component that has to show it again.
        blah = talk.Add<BlahBlah>();
        blah.narrator = img_narrator;
        blah.bubble = bubble;
        blah.text = text.Get<Label>();
        return Build.Box("narrator", figure, talk).Sized(320, 400);
    }

    /// <summary>The office's doors: research, the town's places and people, and the debt.</summary>
    Node Doors()
    {
        var upgrade = Build.Button("btn_upgrade", "연구", Show_Upgrade).Sized(232, 80);
        var noti = OfficeUi.AlarmDot("noti_upgrade").Hidden();
        noti_upgrade = noti;
        upgrade.AddChild(noti);
        var repay = Build.Button("btn_repay", "빚 상환", Btn_Repay).Sized(232, 104);
        // Keeps the caption in the upper 52 of the button's 104, leaving the lower half to the
        // amount. The lookup relies on Build.Button naming its label "Text".
        repay.Child("Text")!.TopBar(52).Position2 = new Vector2(0, -Theme.U(0.5f));
        var debt = Build.Label("txt_debt", "", Theme.TextBody, color: Theme.Amber, bold: true).Sized(216, 40).Bottom(Theme.U(1.5f));
        debt.Get<Label>()!.Wrap = false;
        // RefreshDebt writes Data.repayW here, the total repaid so far.
        txt_debt = debt.Get<Label>();
        repay.AddChild(debt);
        // The buttons take 80 + 80 + 80 + 104 = 344 of the 400, which leaves 56 for the three
        // gaps.
        return Build.Column("doors", Theme.U(2),
            upgrade,
            Build.Button("btn_places", "마을 구경", Show_Places).Sized(232, 80),
            Build.Button("btn_people", "마을 사람들", Show_People).Sized(232, 80),
            repay).Sized(232, 400);
    }

    /// <summary>The recruiting desk: the guarantee counter, three ways to recruit, and the waiting candidates.</summary>
    Node RecruitDesk()
    {
        var title = Build.Label("title", "길드원 모집", Theme.TextTitle, TextAlignment.Left, Theme.Amber, bold: true).Sized(300, 44)
            .TopLeft(24, 16);
        var count = Build.Label("txt_cntRecruit", "", Theme.TextSmall, TextAlignment.Right).Sized(340, 36).TopRight(24, 20);
        txt_cntRecruit = count.Get<Label>();
        txt_cntRecruit!.Wrap = false;
        var bar = Build.Well("bar_cntRecruit").Sized(640, 12).TopLeft(24, 64);
        var fill = Build.Box("fill").Fill();
        var fillImg = fill.Add<Image>();
        fillImg.Color = Theme.Amber;
        // Half of the bar's height of 12, which rounds the ends fully.
        fillImg.CornerRadius = 6;
        fillImg.FillMethod = Lanternhold.Engine.Drawing.FillMethod.Horizontal;
        fillImg.RaycastTarget = false;
        fill_cntRecruit = fillImg;
        bar.AddChild(fill);

        var free = OfficeUi.PricedButton("btn_recruit_free", "무료 모집", "Icons/icon_time", "", Btn_Recruit_Free);
        btn_recruit_free = free.Get<Button>();
        // The free button has no price, so its price label serves as the clock: Refresh_Recruit
        // writes the time left or the finished text into it. The path must match the node names
        // PricedButton creates, or the panel fails while being built.
        txt_recruited_time = free.Find("price/Text")!.Get<Label>();
        var glow = OfficeUi.Glow("fx_recruit_free", 208, 112, Theme.Amber).Hidden();
        fx_recruit_free = glow;
        // Wraps glow and button in one node so that the row lays them out as a single entry;
        // Refresh_Recruit shows the glow only when the free recruit is due.
        var freeSlot = Build.Box("free", glow, free).Sized(208, 112);
        var paid = OfficeUi.PricedButton("recruit_paid", "1회 모집", "Icons/icon_dia", Format(PricePaid), Btn_Recruit_Paid);
        var paid10 = OfficeUi.PricedButton("btn_recruit_paid10", "10+1회 모집", "Icons/icon_dia", Format(PricePaid10), Btn_Recruit_Paid10,
            ButtonStyle.Primary);
        var row = Build.Row("buttons", Theme.U(2), freeSlot, paid, paid10).Sized(656, 112).Bottom(Theme.U(2));

        // OnUpdate shows this button while Data.tempMembers holds anyone. The negative inset lifts
        // it 40 above the desk's top edge, so 24 of its 64 overlap the desk.
        var waiting = Build.Button("btn_tempMembers", "대기 중인 지원자", ShowTempMemebers, ButtonStyle.Primary).Sized(440, 64)
            .Top(-40).Hidden();
        btn_tempMembers = waiting.Get<Button>();
        waiting.AddChild(OfficeUi.AlarmDot("dot"));
        return Build.Panel("recruit", title, count, bar, row, waiting).Sized(Width, 232);
    }

    /// <summary>
    /// The invariant culture groups digits with commas on every device: 1000 becomes "1,000".
    /// </summary>
    static string Format(long n) => n.ToString("n0", System.Globalization.CultureInfo.InvariantCulture);
}

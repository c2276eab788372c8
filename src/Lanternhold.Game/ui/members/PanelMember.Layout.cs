/*
 * Builds the member window's node tree in code and connects it to its PanelMember component. Build
 * first creates the parts at fixed positions, then the root with the component, then fills the
 * component's fields by looking nodes up by name, and binds the clicks last. That order is needed
 * because the handlers are methods of the component, which does not exist while the parts are
 * made. The window is returned hidden, and Show later fills it with a member and decides which
 * buttons appear.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelMember
{
    /// <summary>
    /// Inner leaves 16 at each side: 704 - 32 = 672.
    /// </summary>
    const float Width = 704, Height = 1168, Inner = Width - 32;

    /// <summary>
    /// Slot titles by index; AutoEquip and PickFor treat the same index as an ItemType, so the
    /// order must not change alone.
    /// </summary>
    static readonly string[] SlotTerms = ["무기", "방어구", "보조", "장신구", "룬"];

    /// <summary>
    /// The window: the member's row under the title with the previous and next arrows; the figure with its stars and
    /// sex beside the ability sheet, HP and bonuses; the five equipment slots; the actions in three rows and the two locks.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        var title = WindowFrame.Title("길드원", "Text");
        var row = MemberListItem.Build("listItem").Top(PromptParts.StripHeight + 8);
        // Both arrows sit under one node so that Show can hide them together for a candidate, who
        // has no place in the roster.
        var arrows = Box("arrows",
            IconButton("btn_left", "Icons/icon_arrow_left", size: 56).TopLeft(16, 12),
            IconButton("btn_right", "Icons/icon_arrow_right", size: 56).TopRight(84, 12)).Fill();

        // The upper edge of the figure and the ability sheet: 8 below the title strip comes the
        // member's row, then a gap of 12. The positions further down are offsets from it.
        const float top = PromptParts.StripHeight + 8 + MemberListItem.Height + 12;
        var stars = new Node[5];
        // Index i is the star that Show lights when the member has more than i stars. Five at 32
        // with gaps of 2 take 168 of the row's 170.
        for (var i = 0; i < 5; i++) stars[i] = Picture("star" + i, "Icons/icon_star").Sized(32, 32);
        var starRow = Row("stars", 2, stars).Sized(170, 34);
        var starText = Label("txt_stars", size: Theme.TextSmall, color: Theme.ParchmentDim).Sized(80, 28);
        var figure = Well("figure",
            Picture("img_body", "UI/ui_body_male").Sized(150, 230).Top(48),
            starRow.Top(8),
            starText.Bottom(34),
            Label("txt_sex", size: Theme.TextSmall).Sized(150, 28).Bottom(6)
        ).Sized(200, 336).TopLeft(16, top);

        // The right column starts 16 past the figure (16 + 200 + 16 = 232) and is 672 - 232 + 16 =
        // 456 wide, so it ends at 688, 16 short of the window's edge.
        const float rx = 232, rw = Inner - rx + 16;
        var abilityTitle = Label("ability_title", "능력치", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(rw, 28).TopLeft(rx, top);
        var ability = UIAbility.Build("ability", rw).TopLeft(rx, top + 30);
        var hp = Box("hp",
            Label("title", "체력", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(rw / 2, 30).Left(),
            Label("txt_hp_detailed", size: Theme.TextSmall, align: TextAlignment.Right, bold: true).Sized(rw / 2, 30).Right(8)
        ).Sized(rw, 30).TopLeft(rx, top + 206);
        var salary = Box("salary",
            Label("title", "급여", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(rw / 2, 30).Left(),
            Label("txt_salary", size: Theme.TextSmall, align: TextAlignment.Right, bold: true).Sized(rw / 2, 30).Right(8)
        ).Sized(rw, 30).TopLeft(rx, top + 238);
        // Ends at top + 336, level with the bottom of the figure, so a taller bonus block would
        // run towards the equipment row at top + 348.
        var buffs = Label("txt_buffs", size: Theme.TextSmall, align: TextAlignment.TopLeft, color: Theme.Good).Sized(rw, 64).TopLeft(rx, top + 272);

        // Takes the same place and width as the ability sheet, so the stat changes cover the sheet
        // while they are shown. It stops at top + 200, just above the HP line.
        var overlay = Panel("go_beforeAfter",
            Label("txt_beforeAfter", size: Theme.TextSmall, align: TextAlignment.Center, bold: true).Fill(8)).Sized(rw, 170).TopLeft(rx, top + 30);
        overlay.Get<Engine.Widgets.Image>()!.Color = Theme.Night.WithAlpha(0.92f);

        const float eq = top + 348;
        var slots = new Node[5];
        for (var i = 0; i < 5; i++)
        {
            // The digit at the end of the slot and item names is used below to find each item
            // again.
            var slot = UiItemItem.Build("equip" + i, 96);
            slots[i] = Column("slot" + i, 2, Label("title", SlotTerms[i], Theme.TextSmall, color: Theme.ParchmentDim).Sized(120, 26), slot)
                .Sized(120, 126);
        }
        var equip = Row("equip", 12, slots).Sized(Inner, 126).Top(eq);

        // Three columns with two gaps of 8 fill the inner width: (672 - 16) / 3 is about 218.7.
        const float bw = (Inner - 16) / 3;
        Node B(string n, string term, ButtonStyle style = ButtonStyle.Secondary)
        {
            return Button(n, term, style: style).Sized(bw, 64).Compact();
        }
        var recovery = B("btn_recovery", "스태미너 회복");
        // As a child of the recovery button the mark is hidden along with it. The negative offsets
        // push it 6 past the button's corner.
        var lowMark = Picture("fx_recovery", "Icons/icon_alert").Sized(28, 28).TopRight(-6, -6);
        recovery.AddChild(lowMark);
        var actions = new Node("actions").Sized(Inner, 3 * 64 + 2 * 8).Top(eq + 136);
        // The order of the array below is the order on screen, three to a row. Nine buttons make
        // three rows, matching the height of 3 * 64 + 2 * 8 = 208; a tenth would need a fourth row
        // and more height.
        var grid = actions.Add<Grid>();
        grid.CellSize = new Vector2(bw, 64);
        grid.Spacing = new Vector2(8, 8);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        foreach (var b in new[]
                 {
                     B("btn_autoEquip", "자동 장착", ButtonStyle.Primary), B("btn_unEquip", "모두 해제"), B("btn_supply", "소모품"),
                     recovery, B("btn_changeName", "이름 변경"), B("btn_changeSkin", "외모 변경"),
                     B("btn_captain", "대장 임명"), B("btn_hire", "고용", ButtonStyle.Primary), B("btn_fire", "해고", ButtonStyle.Danger),
                 })
            actions.AddChild(b);
        // The switches get no callback here because the component is not there yet; their handlers
        // are bound near the end. Widths and gap come to 300 + 24 + 320 = 644 of 672.
        var locks = Row("locks", 24,
            RosterParts.Switch("tg_noFire", "해고 방지", null, 300),
            RosterParts.Switch("tg_noAutoLevelUp", "자동 레벨업 제외", null, 320)).Sized(Inner, 52).Bottom(28);

        // A frame reaching 6 beyond the window, with a clear fill so that only its amber border is
        // seen. Raycasts and pointer blocking are off, since it covers the whole window and would
        // otherwise take the clicks meant for the buttons.
        var arrival = new Node("fx").Fill(-6);
        var arrivalImg = arrival.Add<Engine.Widgets.Image>();
        arrivalImg.Color = Engine.Drawing.Color.Clear;
        arrivalImg.BorderColor = Theme.Amber;
        arrivalImg.BorderWidth = 6;
        arrivalImg.CornerRadius = Theme.Corner + 6;
        arrivalImg.RaycastTarget = false;
        arrival.Add<Engine.Drawing.CanvasGroup>().BlocksPointer = false;
        arrival.Add<Toolkit.Behaviours.SoftFlickering>();
        arrival.SetActive(false);

        var root = WindowFrame.Build("PanelMember", title, Width, Height, null,
            row, arrows, figure, abilityTitle, ability, hp, salary, buffs, overlay, equip, actions, locks, arrival);
        var me = root.Add<PanelMember>();
        WindowFrame.BindClose(root, me);
        me.txt_title = title.Get<Label>();
        me.listItem = row.Get<MemberListItem>();
        me.ability = ability.Get<UIAbility>();
        me.arrows = arrows;
        me.stars = stars;
        me.txt_stars = starText.Get<Label>();
        me.img_body = figure.Find("img_body")!.Get<Engine.Widgets.Image>();
        me.txt_sex = figure.Find("txt_sex")!.Get<Label>();
        me.txt_hp_detailed = hp.Find("txt_hp_detailed")!.Get<Label>();
        me.txt_salary = salary.Find("txt_salary")!.Get<Label>();
        me.txt_buffs = buffs.Get<Label>();
        me.go_beforeAfter = overlay;
        me.txt_beforeAfter = overlay.Find("txt_beforeAfter")!.Get<Label>();
        // Takes the last character of the slot's name, so "slot3" leads to "equip3". This holds
        // for single-digit indexes only.
        me.equip = [.. slots.Select(s => s.FindDeep("equip" + s.Name[^1])!.Get<UiItemItem>()!)];
        me.fx_recovery = lowMark;
        me.fx = arrival;
        // Looks a button up by the name given to it in the grid above; a renamed button must be
        // changed in both places.
        Button A(string n) => actions.Find(n)!.Get<Button>()!;
        (me.btn_autoEquip, me.btn_unEquip, me.btn_supply, me.btn_recovery) = (A("btn_autoEquip"), A("btn_unEquip"), A("btn_supply"), A("btn_recovery"));
        (me.btn_changeName, me.btn_changeSkin, me.btn_captain) = (A("btn_changeName"), A("btn_changeSkin"), A("btn_captain"));
        (me.btn_hire, me.btn_fire) = (A("btn_hire"), A("btn_fire"));
        me.btn_autoEquip!.OnClick.Bind(me.AutoEquip);
        me.btn_unEquip!.OnClick.Bind(me.UnEquip);
        me.btn_supply!.OnClick.Bind(me.ShowSupply);
        me.btn_recovery!.OnClick.Bind(me.BtnRecovery);
        me.btn_changeName!.OnClick.Bind(me.Btn_ChangeName);
        me.btn_changeSkin!.OnClick.Bind(me.Btn_ChangeSkin);
        me.btn_captain!.OnClick.Bind(me.AppointCaptain);
        me.btn_hire!.OnClick.Bind(me.Hire);
        me.btn_fire!.OnClick.Bind(me.Fire);
        me.tg_noFire = locks.Find("tg_noFire")!.Get<Toggle>();
        me.tg_noAutoLevelUp = locks.Find("tg_noAutoLevelUp")!.Get<Toggle>();
        me.tg_noFire!.OnValueChanged.Bind(me.OnToggleNoFireChanged);
        me.tg_noAutoLevelUp!.OnValueChanged.Bind(me.OnToggleNoAutoChanged);
        arrows.Find("btn_left")!.Get<Button>()!.OnClick.Bind(me.Left);
        arrows.Find("btn_right")!.Get<Button>()!.OnClick.Bind(me.Right);
        // Hidden only after the wiring is complete; PanelMember.Show opens it.
        root.SetActive(false);
        return root;
    }
}

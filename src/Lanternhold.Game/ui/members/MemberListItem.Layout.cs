using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class MemberListItem
{
    public const float Width = 672, Height = 236;
    const float Slot = 60;

    /// <summary>The template of a stand-alone row, for lists that copy rows as they need them.</summary>
    public const string TemplatePath = "Prefabs/item_member";

    [Template(TemplatePath)]
    static Node Template() => Build();

    /// <summary>
    /// A row: the portrait with its level and HP at the left; the name, HP, stamina and experience bars in the middle
    /// with the level-up button; the potentials diamond and the reorder arrows at the right; the five equipment slots
    /// and the battle or rest switch along the bottom.
    /// </summary>
    public static Node Build(string name = "item_member")
    {
        var portrait = Portrait().TopLeft(16, 16);
        var captain = Picture("icon_captain", "Icons/icon_captain").Sized(40, 40).TopLeft(4, 4);
        var level = Label("txt_level", size: Theme.TextSmall, bold: true, color: Theme.Amber).Sized(112, 28).TopLeft(16, 136);

        const float mx = 144, mw = 336;
        var nameText = Label("txt_name", size: Theme.TextBody, align: TextAlignment.Left, bold: true).Sized(mw, 40).TopLeft(mx, 12);
        nameText.Get<Label>()!.Wrap = false;
        var hp = Line("hp", "체력", "txt_hp", mx, 56, mw);
        var stamina = RosterParts.Bar("stamina", "fill_stamina", Theme.Good, mw, 28).TopLeft(mx, 92);
        stamina.AddChild(Label("title", "스태미너", Theme.TextSmall * 0.85f, TextAlignment.Left).Sized(mw / 2, 28).Left(10));
        stamina.AddChild(Label("txt_stamina", size: Theme.TextSmall * 0.85f, align: TextAlignment.Right, bold: true).Sized(mw / 2, 28).Right(10));
        var exp = RosterParts.Bar("exp", "fill_exp", ColorPreset.chick, mw, 28).TopLeft(mx, 128);
        exp.AddChild(Label("title", "경험치", Theme.TextSmall * 0.85f, TextAlignment.Left).Sized(mw / 2, 28).Left(10));
        exp.AddChild(Label("txt_exp", size: Theme.TextSmall * 0.85f, align: TextAlignment.Right, bold: true).Sized(mw / 2, 28).Right(10));
        foreach (var l in exp.GetAllInChildren<Label>(true)) Outline(l, Theme.Night);
        foreach (var l in stamina.GetAllInChildren<Label>(true)) Outline(l, Theme.Night);

        // Below the order arrows, which it would otherwise cover, and above the task switch.
        var levelUp = Button("btn_levelup", "레벨업", style: ButtonStyle.Primary).Sized(150, 52).TopRight(16, 104);
        var levelText = levelUp.Find("Text")!;
        levelText.Get<Label>()!.FontSize = Theme.TextSmall;
        levelText.Anchor(new Vector2(0.5f, 1));
        levelText.Size = new Vector2(134, 30);
        levelText.Position2 = new Vector2(0, -2);
        levelUp.AddChild(Row("price", 4,
            Picture("icon", "Icons/icon_soul").Sized(22, 22),
            Label("txt_levelup", size: Theme.TextSmall * 0.85f, color: Theme.Ink, bold: true).Sized(100, 24)).Sized(130, 26).Bottom(2));

        var poly = StatsPolygon.Build("polygon", 76).TopRight(82, 16);
        var up = IconButton("btn_up", "Icons/icon_arrow_up", size: 44).TopRight(12, 10);
        var down = IconButton("btn_down", "Icons/icon_arrow_down", size: 44).TopRight(12, 58);

        var slots = new Node[5];
        for (var k = 0; k < 5; k++) slots[k] = UiItemItem.Build("equip" + k, Slot);
        var equips = Row("equips", 8, slots).Sized(5 * Slot + 4 * 8, Slot).BottomLeft(mx, 12);

        var battle = Task("task_battle", "전투중", "Icons/icon_battle", ButtonStyle.Primary);
        var rest = Task("task_rest", "휴식중", "Icons/icon_rest", ButtonStyle.Secondary);
        // The seconds go on a child: on one object the plate would be drawn over its own text.
        var countdownLabel = Label("txt", size: Theme.TextBody, bold: true, color: Theme.Amber).Fill();
        var countdown = Box("countdown", countdownLabel).Sized(150, 64).BottomRight(16, 12);
        var countdownText = countdownLabel.Get<Label>()!;
        var countdownBack = countdown.Add<Image>();
        countdownBack.Color = Theme.Night;
        countdownBack.CornerRadius = Theme.CornerSmall;
        countdownText.Wrap = false;

        var grad = new Node("grad_battle").Fill(3);
        var gradImg = grad.Add<Image>();
        gradImg.Color = Theme.Amber.WithAlpha(0.10f);
        gradImg.CornerRadius = Theme.Corner - 3;
        gradImg.RaycastTarget = false;

        var row = Panel(name, grad, portrait, captain, level, nameText, hp, stamina, exp, poly, up, down, levelUp, equips, battle,
            rest, countdown).Sized(Width, Height);
        var me = row.Add<MemberListItem>();
        me.grad_battle = grad;
        me.icon_captain = captain;
        me.txt_level = level.Get<Label>();
        me.txt_name = nameText.Get<Label>();
        me.txt_hp = hp.FindDeep("txt_hp")!.Get<Label>();
        me.fill_stamina = stamina.Find("fill_stamina")!.Get<Image>();
        me.txt_stamina = stamina.Find("txt_stamina")!.Get<Label>();
        me.fill_exp = exp.Find("fill_exp")!.Get<Image>();
        me.txt_exp = exp.Find("txt_exp")!.Get<Label>();
        me.btn_levelup = levelUp.Get<Button>();
        me.txt_levelup = levelUp.FindDeep("txt_levelup")!.Get<Label>();
        me.polygon = poly.Get<StatsPolygon>();
        me.btn_up = up;
        me.btn_down = down;
        me.equip = [.. slots.Select(s => s.Get<UiItemItem>()!)];
        me.go_task_battle = battle;
        me.go_task_rest = rest;
        me.go_countdown = countdown;
        me.txt_countdown = countdownText;
        // The face, its level, hit points and revival marker are the member icon's, bound by its Init.
        me.img_icon = portrait.FindDeep("img_icon")!.Get<Image>();
        me.grayScaler = me.img_icon;
        me.txt_grade = portrait.FindDeep("txt_grade")!.Get<Label>();
        me.fill_hp = portrait.FindDeep("fill_hp")!.Get<Image>();
        me.parent_revival = portrait.FindDeep("parent_revival");
        me.btn_levelup!.OnClick.Bind(me.BtnLevelUp);
        up.Get<Button>()!.OnClick.Bind(me.UpOrder);
        down.Get<Button>()!.OnClick.Bind(me.DownOrder);
        battle.Get<Button>()!.OnClick.Bind(me.ToggleTask);
        rest.Get<Button>()!.OnClick.Bind(me.ToggleTask);
        portrait.Get<Button>()!.OnClick.Bind(me.ShowDetail);
        countdown.SetActive(false);
        levelUp.SetActive(false);
        return row;
    }

    /// <summary>The portrait well: the picture, its level, the HP fill under it and the revival marker over it.</summary>
    static Node Portrait()
    {
        var img = Picture("img_icon", "Icons/icon_member").Fill(6);
        var hpBar = RosterParts.Bar("hp", "fill_hp", Theme.Danger, 100, 10).Bottom(6);
        var grade = Label("txt_grade", size: Theme.TextSmall * 0.8f, bold: true).Sized(100, 22).Top(4);
        grade.SetActive(false);
        var revival = Picture("parent_revival", "Icons/icon_revival").Sized(56, 56).Hidden();
        var node = Well("icon", img, grade, hpBar, revival).Sized(112, 112);
        node.Get<Image>()!.RaycastTarget = true;
        var button = node.Add<Button>();
        button.NormalColor = Color.White;
        button.HoverColor = new Color(1.1f, 1.1f, 1.1f);
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f);
        return node;
    }

    /// <summary>A caption and its value on one line.</summary>
    static Node Line(string name, string term, string valueName, float x, float y, float width)
    {
        var node = Box(name,
            Label("title", term, Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(width / 2, 28).Left(),
            Label(valueName, size: Theme.TextSmall, align: TextAlignment.Right, bold: true).Sized(width / 2, 28).Right()).Sized(width, 28);
        return node.TopLeft(x, y);
    }

    /// <summary>The switch of one state: its icon and word; pressing it asks for the other state.</summary>
    static Node Task(string name, string term, string icon, ButtonStyle style)
    {
        var button = Button(name, term, style: style).Sized(150, 64).BottomRight(16, 12);
        var text = button.Find("Text")!;
        text.Get<Label>()!.FontSize = Theme.TextSmall;
        text.Get<Label>()!.Wrap = false;
        text.Get<Label>()!.MinSize = 16;
        text.Size = new Vector2(-60, -8);
        text.Position2 = new Vector2(22, 0);
        button.AddChild(Picture("icon", icon).Sized(36, 36).Left(12));
        return button;
    }

    static void Outline(Label l, Color c)
    {
        l.Effect = TextEffect.Outline;
        l.EffectColor = c.WithAlpha(0.8f);
    }
}

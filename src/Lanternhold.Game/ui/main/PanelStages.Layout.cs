/*
 * Builds the node tree of the stage list and hands its live parts to PanelStages. Build adds the
 * component first, assembles the position block, two columns of cards and the leader board with
 * the helpers below it, frames them as a window and then fills the component's fields. OnCreate
 * and Show work through those fields and look up some nodes by name or parent, so names and
 * nesting matter as much as looks.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelStages
{
    /// <summary>
    /// Two cards and a gap of one unit fill Inner exactly, which leaves two units of margin on
    /// either side of the window.
    /// </summary>
    const float Width = 680, Height = 952, Inner = Width - 4 * Theme.Unit;
    const float CardWidth = (Inner - Theme.Unit) / 2, CardHeight = 8 * Theme.Unit;
    /// <summary>
    /// Show stops at the end of the rows or of the board, whichever comes first, so a sixth entry
    /// on the board is not shown.
    /// </summary>
    public const int LeaderRows = 5;

    static readonly int[] Stages = [0, 1, 2, 3, 4];
    /// <summary>
    /// Like the stage numbers, these codes go to Card, where they name the node, pick the marker
    /// icon and become ItemStage.stage.
    /// </summary>
    static readonly int[] Modes = [ItemStage.Chaos, ItemStage.Arena, ItemStage.Abyss, ItemStage.Mission, ItemStage.Duel];

    /// <summary>
    /// The stage list: where the guild is and its record, a bar through the stage, the five jumps and the repeat
    /// switch; the five stages beside the five modes; the wave leaders at the bottom.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var root = Box("pn_stages").Fill();
        // Added before its children because the jump buttons and the window frame take its methods
        // as handlers.
        var p = root.Add<PanelStages>();

        var here = Label("txt_wave", "", Theme.TextTitle, color: Theme.Amber, bold: true).Sized(Theme.U(36), Theme.U(5)).TopLeft(0, 0);
        here.Get<Label>()!.Alignment = TextAlignment.Left;
        var record = Box("record",
            Label("caption", "최고 기록", Theme.TextSmall, TextAlignment.Right, Theme.ParchmentDim).Sized(Theme.U(20), Theme.U(3)).TopRight(0, 0),
            Label("txt_record", "", Theme.TextBody, TextAlignment.Right, bold: true).Sized(Theme.U(20), Theme.U(4)).TopRight(0, Theme.U(3)))
            .Sized(Theme.U(20), Theme.U(7)).TopRight(0, 0);
        var slider = Here().Top(Theme.U(8));
        // Four jumps of 14 units, one of 20 and four gaps of one unit take 80 units of width,
        // which has to fit within Inner.
        var jumps = Row("jumps", Theme.Unit,
            Jump("btn_prev100", "-100", p.PrevStage100),
            Jump("btn_prev", "-10", p.PrevStage),
            Jump("btn_select", "스테이지 선택", p.BtnSelectStage, Theme.U(20)),
            Jump("next_wave", "+10", p.NextStage),
            Jump("next_wave100", "+100", p.NextStage100)).Sized(Inner, Theme.U(7)).Top(Theme.U(12));
        var repeat = Repeat().TopLeft(0, Theme.U(20.5f));
        // Spans 12 to 37 units from the top, one unit short of the card columns at 38. A taller
        // block needs the columns moved down.
        var wave = Box("go_wave", here, record, slider, jumps, repeat).Sized(Inner, Theme.U(25)).Top(Theme.U(12));

        // Five cards of 8 units and four gaps make 44 units. The 5 and the 4 are written out here
        // and for the modes, so a longer list needs them changed too.
        var stages = Column("stages", Theme.Unit, [.. Stages.Select(Card)]).Sized(CardWidth, 5 * CardHeight + 4 * Theme.Unit).TopLeft(Theme.U(2), Theme.U(38));
        var modes = Column("modes", Theme.Unit, [.. Modes.Select(Card)]).Sized(CardWidth, 5 * CardHeight + 4 * Theme.Unit).TopRight(Theme.U(2), Theme.U(38));

        var leaders = Column("leaders_contents", Theme.U(0.5f), [.. Enumerable.Range(0, LeaderRows).Select(Leader)])
            .Sized(Inner, LeaderRows * Theme.U(5.5f)).Bottom(Theme.U(2.5f));
        // Show finds the "empty" label by that name under the parent of leaders_contents, so it
        // must stay a direct sibling of the rows. The board is 35 units high: the rows end 30
        // units above its bottom and the caption starts at 30.75.
        var board = Well("leaders",
            Label("caption", "웨이브 순위", Theme.TextSmall, TextAlignment.Left, Theme.Amber, bold: true).Sized(Inner - Theme.U(2), Theme.U(3.5f)).Top(Theme.U(0.75f)),
            Label("empty", "아직 기록이 없습니다.", Theme.TextSmall, color: Theme.ParchmentDim).Sized(Inner, Theme.U(5)),
            leaders).Sized(Inner, LeaderRows * Theme.U(6) + Theme.U(5)).Bottom(Theme.U(2));

        // Centres the window in the space between the head and the menu rather than on the whole
        // screen: a menu 40 taller than the head would raise it by 20.
        WindowFrame.Into(root, WindowFrame.Title("스테이지", "Text"), Width, Height, p.ESC, wave, stages, modes, board)
            .At(0, (Um.MenuHeight - Um.HeadHeight) / 2);

        // OnCreate collects the leader rows from leaders_contents and would find none while that
        // field is null, so these assignments have to come before it runs.
        p.go_wave = wave;
        p.txt_wave = here.Get<Label>();
        p.txt_record = record.Find("txt_record")!.Get<Label>();
        p.slider_here = slider.Get<Slider>();
        p.leaders_contents = leaders;
        // Only the forward jumps are kept, since Show greys them out when the record's step is too
        // low: from wave 23 the next step is 30, open with a record of 37 but not of 29. Backward
        // jumps need no such check because they are clamped at 0.
        p.next_wave = jumps.Find("next_wave")!.Get<Button>();
        p.next_wave100 = jumps.Find("next_wave100")!.Get<Button>();
        p.tg_repeat = repeat.Get<Toggle>();
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Makes a button; the Jump that takes two ints is the one that moves the wave. The term must
    /// not be empty, as its first character decides between a figure such as "+10" and a word to be
    /// translated.
    /// </summary>
    static Node Jump(string name, string term, Action onClick, float width = 14 * Theme.Unit)
    {
        // The numbered jumps are figures, not words: they are written as they are.
        var figure = term[0] is '+' or '-';
        var b = Button(name, figure ? "" : term, onClick).Sized(width, Theme.U(7));
        var label = b.Find("Text")!.Get<Label>()!;
        label.FontSize = figure ? Theme.TextBody : Theme.TextSmall;
        if (figure) label.Text = term;
        return b;
    }

    /// <summary>The position within the stage: a read-only bar with an amber fill and a lantern for a handle.</summary>
    static Node Here()
    {
        var bar = MainParts.Bar("slider_here", Theme.Amber, Inner, Theme.U(2.5f));
        var fill = bar.Find("fill")!;
        // The image is drawn whole because the slider below is given the fill node and shows the
        // position with it.
        fill.Get<Image>()!.FillAmount = 1;
        var handle = Picture("handle", "Icons/icon_here").Sized(Theme.U(4), Theme.U(4));
        bar.AddChild(handle);
        var slider = bar.Add<Slider>();
        slider.Fill = fill;
        slider.Handle = handle;
        // Show alone sets the value, as the wave's place within its hundred: wave 250 gives 0.5.
        slider.Interactable = false;
        return bar;
    }

    static Node Repeat()
    {
        var box = Well("check").Sized(Theme.U(4), Theme.U(4)).Left(0);
        box.Get<Image>()!.BorderColor = Theme.SlateEdge;
        box.Get<Image>()!.BorderWidth = Theme.Border;
        var mark = Picture("mark", "Icons/icon_check").Sized(Theme.U(4), Theme.U(4));
        box.AddChild(mark);
        var node = Box("tg_repeat", box,
            Label("txt", "같은 스테이지 반복", Theme.TextSmall, TextAlignment.Left).Sized(Theme.U(40), Theme.U(4)).Left(Theme.U(5)))
            .Sized(Theme.U(46), Theme.U(4));
        // The clear image covers the box and its caption, so a press on the words can reach the
        // toggle as well.
        var hit = node.Add<Image>();
        hit.Color = Engine.Drawing.Color.Clear;
        var toggle = node.Add<Toggle>();
        toggle.CheckMark = mark.Get<Image>();
        toggle.TargetGraphic = box.Get<Image>();
        return node;
    }

    /// <summary>A stage card: its picture under a tint, an edge, the name, the lock text and the amber marker.</summary>
    static Node Card(int code)
    {
        // The outline takes the full card and the layers over it are inset by Theme.Border, so it
        // shows as a rim of that width. Card stacks them in the order they are passed to its box,
        // with the lettering and the marker last.
        var outline = Box("outline").Fill();
        var edge = outline.Add<Image>();
        edge.CornerRadius = Theme.CornerSmall;
        edge.RaycastTarget = false;
        var plate = Box("plate").Fill(Theme.Border);
        var plateImg = plate.Add<Image>();
        plateImg.Color = Theme.SlateLight;
        plateImg.CornerRadius = Theme.CornerSmall - 2;
        plateImg.RaycastTarget = false;
        var picture = Picture("img", preserveAspect: false).Fill(Theme.Border);
        var gradient = Box("gradient").Fill(Theme.Border);
        var tint = gradient.Add<Image>();
        tint.Color = Engine.Drawing.Color.White.WithAlpha(ItemStage.GradientAlpha);
        tint.CornerRadius = Theme.CornerSmall - 2;
        tint.RaycastTarget = false;
        var shade = Box("shade").Fill(Theme.Border);
        var shadeImg = shade.Add<Image>();
        shadeImg.Color = Theme.Night.WithAlpha(0.42f);
        shadeImg.CornerRadius = Theme.CornerSmall - 2;
        shadeImg.RaycastTarget = false;
        // The text starts 2 units from the left and ends 6 from the right, while the marker
        // reaches 5.5 from the right, so they stay half a unit apart. The lock text has the same
        // left edge and width.
        var name = Label("txt", "", Theme.TextBody, TextAlignment.Left, bold: true).Sized(CardWidth - Theme.U(8), Theme.U(4.5f)).Left(Theme.U(2));
        name.Get<Label>()!.Effect = TextEffect.Outline;
        name.Get<Label>()!.EffectColor = Theme.Night;
        // A lock text may take two lines; it shrinks rather than spill over the card's edge.
        var locked = Label("txt_lock", "", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim, bold: true).With<Label>(l =>
        {
            l.ShrinkToFit = true;
            l.MinSize = 16;
            l.Effect = TextEffect.Outline;
            l.EffectColor = Theme.Night;
        }).Sized(CardWidth - Theme.U(8), CardHeight - Theme.U(1.5f)).Left(Theme.U(2));
        // Stage codes 0 to 4 are below 6 and get the lantern; a code of 6 or more gets the dot.
        var marker = Picture("selected", code < 6 ? "Icons/icon_here" : "Icons/alarm_dot").Sized(Theme.U(4), Theme.U(4)).Right(Theme.U(1.5f));
        var card = Box("stage_" + code, outline, plate, picture, gradient, shade, name, locked, marker).Sized(CardWidth, CardHeight);
        var back = card.Add<Image>();
        back.Color = Engine.Drawing.Color.Clear;
        var button = card.Add<Button>();
        // Name and lock text are still empty here; the card's own ItemStage receives these parts,
        // and its stage code tells its Btn handler which card was pressed.
        var item = card.Add<ItemStage>();
        item.stage = code;
        item.img = picture.Get<Image>();
        item.outline = edge;
        item.gradient = tint;
        item.txt = name.Get<Label>();
        item.btn = button;
        item.txt_lock = locked.Get<Label>();
        item.selected = marker;
        button.OnClick.Bind(item.Btn);
        return card;
    }

    /// <summary>A wave leader row: rank, emblem, guild name, message and the stage reached.</summary>
    static Node Leader(int i)
    {
        // The index counts from 0, while Show passes i + 1 as the rank. OnCreate hides the rows at
        // first.
        var row = Box("leader" + i,
            Label("txt_rank", "", Theme.TextBody, color: Theme.Amber, bold: true).Sized(Theme.U(5), Theme.U(5)).Left(0),
            GuildEmblem.Make("emblem", Theme.U(5)).Left(Theme.U(5.5f)),
            Label("txt_name", "", Theme.TextSmall, TextAlignment.Left, bold: true).Sized(Theme.U(26), Theme.U(5)).Left(Theme.U(12)),
            Label("txt_message", "", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(Theme.U(22), Theme.U(5)).Left(Theme.U(38.5f)),
            Label("txt_score", "", Theme.TextBody, TextAlignment.Right, bold: true).Sized(Theme.U(12), Theme.U(5)).Right(0))
            .Sized(Inner - Theme.U(3), Theme.U(5));
        var leader = row.Add<UIItemLeader>();
        // Show writes the stage string here after the row's Init, so the score label must be
        // linked or that step is skipped.
        leader.txt_score = row.Find("txt_score")!.Get<Label>();
        return row;
    }
}

/*
 * Builds the auto-dismantle window's node tree and ties it to the handlers in the class's other
 * half. Build makes the controls, sets them in a window frame, adds the component to the root,
 * fills its widget fields and only then binds the events, since the bindings go through those
 * fields. The root is returned inactive; Show later copies the stored settings into the controls.
 * Slider and Mark assemble the rareness slider by hand from plain nodes.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelAutoSell
{
    const float Width = 620, Height = 760, Inner = Width - 8 * Theme.Unit;

    /// <summary>
    /// The highest rareness on a four-step slider with its name, the highest level in a field, the six kinds as
    /// switches in two columns, and the red dismantle button.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var rareTitle = Label("rare_title", "최대 등급", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(Inner, 32).Top(104);
        var rareText = Label("txt_rareness", size: Theme.TextBody, align: TextAlignment.Right, bold: true, color: Theme.Amber)
            .Sized(Inner / 2, 40).Top(100);
        // Centred a quarter of Inner to the right, a label half of Inner wide ends flush with the
        // column's right edge (1/4 + 1/4 = 1/2). The position is set whole, so the -100 repeats
        // the top offset.
        rareText.Position2 = new(Inner / 4, -100);
        var slider = Slider().Top(150);
        var levelTitle = Label("level_title", "최대 레벨", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(Inner, 32).Top(248);
        var level = Field("input_level").Sized(200, Theme.ButtonHeight).Top(284);
        // This only narrows what can be typed; the range 1 to 99 is checked in OnInputLevel.
        level.Get<TextField>()!.ContentType = TextContentType.Integer;
        var kindsTitle = Label("kinds_title", "분해할 종류", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(Inner, 32).Top(376);
        var kinds = new Node("kinds").Sized(Inner, 200).Top(412);
        var grid = kinds.Add<Grid>();
        // Two cells and the 16 gap fill Inner exactly; three rows take 3 * 56 + 2 * 12 = 192 of
        // the 200 height.
        grid.CellSize = new(Inner / 2 - 8, 56);
        grid.Spacing = new(16, 12);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        // Names and terms pair by index, and the names are looked up again below, so a renamed
        // switch must change in both places.
        string[] names = ["tg_weapon", "tg_armor", "tg_sub", "tg_acc", "tg_rune", "tg_etc"];
        string[] terms = ["무기", "방어구", "보조", "장신구", "룬", "소모품"];
        for (var i = 0; i < names.Length; i++) kinds.AddChild(RosterParts.Switch(names[i], terms[i], null, Inner / 2 - 8));
        var sell = Button("btn_sell", "일괄 분해", style: ButtonStyle.Danger).Sized(Inner, Theme.ButtonHeight).Bottom(Theme.U(4));
        var note = Label("note", "강화했거나 분해 방지한 아이템은 분해하지 않습니다.", Theme.TextSmall, color: Theme.ParchmentDim)
            .Sized(Inner, 56).Bottom(Theme.U(4) + Theme.ButtonHeight + Theme.U(1));

        var root = WindowFrame.Build("PanelAutoSell", WindowFrame.Title("자동 분해", "Text"), Width, Height, null,
            rareTitle, rareText, slider, levelTitle, level, kindsTitle, kinds, note, sell);
        var me = root.Add<PanelAutoSell>();
        WindowFrame.BindClose(root, me);
        me.slider_rareness = slider.Get<Slider>();
        me.txt_rareness = rareText.Get<Label>();
        me.input_level = level.Get<TextField>();
        Toggle T(string n) => kinds.Find(n)!.Get<Toggle>()!;
        (me.tg_weapon, me.tg_armor, me.tg_sub, me.tg_acc, me.tg_rune, me.tg_etc) =
            (T("tg_weapon"), T("tg_armor"), T("tg_sub"), T("tg_acc"), T("tg_rune"), T("tg_etc"));
        // The handlers read the switch themselves, so the event's value is dropped. Each change is
        // written to the device settings at once, which is why Show sets the switches without
        // notifying.
        me.tg_weapon!.OnValueChanged.Bind(_ => me.OnWeapon());
        me.tg_armor!.OnValueChanged.Bind(_ => me.OnArmor());
        me.tg_sub!.OnValueChanged.Bind(_ => me.OnSub());
        me.tg_acc!.OnValueChanged.Bind(_ => me.OnAcc());
        me.tg_rune!.OnValueChanged.Bind(_ => me.OnRune());
        me.tg_etc!.OnValueChanged.Bind(_ => me.OnEtc());
        me.slider_rareness!.OnValueChanged.Bind(_ => me.OnSliderRareness());
        // Bound to the end of editing, not to each keystroke: a field emptied on the way to a new
        // number would otherwise be reset to 1 with a notice.
        me.input_level!.OnEndEdit.Bind(_ => me.OnInputLevel());
        sell.Get<Button>()!.OnClick.Bind(me.Sell);
        root.SetActive(false);
        return root;
    }

    /// <summary>A track with its fill and a round handle; four steps, NORMAL to UNIQUE, with their marks under it.</summary>
    static Node Slider()
    {
        var fill = new Node("Fill");
        var fillImg = fill.Add<Image>();
        fillImg.Color = Theme.Amber;
        fillImg.CornerRadius = 6;
        // The slider stretches its handle over its own height; this keeps it a 40-unit round knob.
        var handle = new Node("Handle").Sized(40, -8);
        var handleImg = handle.Add<Image>();
        handleImg.Color = Theme.Parchment;
        // Half of the knob's 40 units, which rounds the square into a circle.
        handleImg.CornerRadius = 20;
        handleImg.BorderColor = Theme.AmberDeep;
        handleImg.BorderWidth = Theme.Border;
        var track = Box("Track", fill).Sized(Inner, 12);
        var trackImg = track.Add<Image>();
        trackImg.Color = Theme.Night;
        trackImg.CornerRadius = 6;
        // The marks hang below the slider's own box: it ends at 150 + 48 = 198 in the window, they
        // end 36 lower at 234, clear of the level title at 248.
        var marks = Box("marks", Mark("NORMAL", 0), Mark("MAGIC", 1), Mark("RARE", 2), Mark("UNIQUE", 3)).Sized(Inner, 28).Bottom(-36);
        // The handle's -8 counts against this height (48 - 8 = 40), so changing one means changing
        // the other.
        var node = Box("slider_rareness", track, handle, marks).Sized(Inner, 48);
        // A clear image over the full 48 units gives the pointer more to hit than the 12-unit
        // track.
        var hit = node.Add<Image>();
        hit.Color = Engine.Drawing.Color.Clear;
        var slider = node.Add<Slider>();
        slider.Track = track;
        slider.Fill = fill;
        slider.Handle = handle;
        // The value is cast straight to ItemRareness and compared with an item's rare, so range
        // and whole steps must match the four marks.
        slider.Min = 0;
        slider.Max = 3;
        slider.WholeNumbers = true;
        slider.TargetGraphic = handleImg;
        return node;
    }

    /// <summary>A step's name under its place on the track; the two ends lean inwards.</summary>
    static Node Mark(string rareness, int step)
    {
        var align = step == 0 ? TextAlignment.Left : step == 3 ? TextAlignment.Right : TextAlignment.Center;
        var label = Label(rareness, rareness, Theme.TextSmall, align, Theme.ParchmentDim).Sized(Inner / 4, 28);
        // The float division spreads the steps over 0, 1/3, 2/3 and 1; integer division would put
        // the first three at 0.
        label.Anchor(new System.Numerics.Vector2(step / 3f, 0.5f));
        // The inner labels are centred on their step, so MAGIC has its middle at a third of the
        // track.
        if (step is 1 or 2) label.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        return label;
    }
}

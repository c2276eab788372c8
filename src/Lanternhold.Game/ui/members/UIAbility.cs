/*
 * Shows ten combat values of one member or enemy and keeps them current. Build lays out the labels
 * and wires them to the component; an Init overload then binds the subject, writes the values at
 * once and starts a half-second repeat of Refresh. The repeat stops while the component is
 * disabled and starts again when it is enabled with a subject bound. Refresh reads the live stats
 * on each run, so changes show without a new Init.
 */
using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The ability sheet of a member or an enemy. For a hired member each value is measured against its stats before
/// bonuses: green above them, yellow below, white when equal; a zero is grey.
/// </summary>
public sealed class UIAbility : Component
{
    public static readonly Color Above = new(0, 1, 0), Below = new(1, 0.92156863f, 0.015686275f), Zero = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Each Init sets one of m and e and clears the other; Refresh prefers m, so a stale member
    /// would hide a newly bound enemy.
    /// </summary>
    public DataMember? m;
    public DataEnemy? e;
    public DataStats? origin;
    public Label? txt_atk, txt_matk, txt_def, txt_mdef, txt_acc, txt_evade, txt_atkSpd, txt_range, txt_speed, txt_threat;

    public void Init(DataMember member)
    {
        m = member;
        e = null;
        Bound();
    }

    public void Init(DataEnemy enemy)
    {
        e = enemy;
        m = null;
        Bound();
    }

    void Bound()
    {
        Refresh();
        // An inactive sheet gets only the refresh above, and OnEnable starts its repeat later. The
        // IsInvoking test keeps a second Init from stacking another repeat.
        if (IsActiveAndEnabled && !IsInvoking(Refresh)) InvokeRepeating(Refresh, 0.5f, 0.5f);
    }

    protected override void OnEnable()
    {
        if ((m != null || e != null) && !IsInvoking(Refresh)) InvokeRepeating(Refresh, 0.5f, 0.5f);
    }

    protected override void OnDisable() => CancelInvoke(Refresh);

    public void Refresh()
    {
        var s = m?.stat ?? e?.stat;
        if (s == null) return;
        // Only a member with hiredAt above 0 has a baseline; for candidates and enemies it is
        // null, and nonzero values are white.
        origin = m is { hiredAt: > 0 } ? m.EquippedStat : null;
        var o = origin;
        Int(txt_atk!, s.atk, o?.atk);
        Int(txt_matk!, s.matk, o?.matk);
        Int(txt_def!, s.def, o?.def);
        Int(txt_mdef!, s.mdef, o?.mdef);
        Int(txt_acc!, s.acc, o?.acc);
        Int(txt_evade!, s.eva, o?.eva);
        Real(txt_atkSpd!, s.aspd, o?.aspd);
        Real(txt_range!, s.range, o?.range);
        Real(txt_speed!, s.spd, o?.spd);
        // The label's parent is the whole line, so an enemy's sheet loses the caption together
        // with the figure.
        txt_threat!.Node.Parent!.SetActive(m != null);
        if (m != null) Real(txt_threat, s.threat, o?.threat);
    }

    /// <summary>
    /// Groups thousands the same way in every locale: 12345 reads "12,345".
    /// </summary>
    static void Int(Label l, int v, int? o)
    {
        l.Text = v.ToString("n0", CultureInfo.InvariantCulture);
        l.Color = Tint(v, o);
    }

    static void Real(Label l, float v, float? o)
    {
        l.Text = v.ToString("f2", CultureInfo.InvariantCulture);
        l.Color = Tint(v, o);
    }

    /// <summary>
    /// Zero is tested first, so a value that fell from 5 to 0 is grey, not yellow. The 1e-4 margin
    /// absorbs float rounding: against 1, 1.00005 stays white and 1.01 turns green.
    /// </summary>
    static Color Tint(double v, double? o) =>
        v == 0 ? Zero : o is not { } origin ? Color.White : v > origin + 1e-4 ? Above : v < origin - 1e-4 ? Below : Color.White;

    /// <summary>
    /// The names serve as node names that Build looks up again, so a rename here must be repeated
    /// there.
    /// </summary>
    static readonly (string name, string term)[] Lines =
    [
        ("txt_atk", "물리 공격"), ("txt_matk", "마법 공격"), ("txt_def", "물리 방어"), ("txt_mdef", "마법 방어"),
        ("txt_acc", "명중"), ("txt_evade", "회피"), ("txt_atkSpd", "공격 속도"), ("txt_range", "사거리"),
        ("txt_speed", "이동 속도"), ("txt_threat", "위협"),
    ];

    /// <summary>Ten captioned values in two columns.</summary>
    public static Node Build(string name, float width)
    {
        // Ten lines in two columns make five rows, each a 30-high cell plus 4 of spacing.
        var node = new Node(name).Sized(width, 5 * 34);
        var grid = node.Add<Grid>();
        // Two cells and the gap fill the width exactly: at 600, 292 + 16 + 292.
        grid.CellSize = new(width / 2 - 8, 30);
        grid.Spacing = new(16, 4);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        foreach (var (n, term) in Lines)
        {
            // Caption and figure share the cell without touching: at a width of 600 they take 166
            // and 118 of its 292.
            var line = Box(n + "_line",
                Label("title", term, Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(width / 4 + 16, 30).Left()
                    .With<Label>(l =>
                    {
                        l.Wrap = false;
                        l.MinSize = 16;
                    }),
                // A figure stays on one line, shrinking a little rather than breaking (a range of 170.00).
                Label(n, size: Theme.TextSmall, align: TextAlignment.Right, bold: true).Sized(width / 4 - 32, 30).Right()
                    .With<Label>(l =>
                    {
                        l.Wrap = false;
                        l.MinSize = 16;
                    }));
            node.AddChild(line);
        }
        var me = node.Add<UIAbility>();
        // The labels sit inside the line boxes, below the node's direct children, hence the deep
        // search; it must follow the loop that adds them.
        Label L(string n) => node.FindDeep(n)!.Get<Label>()!;
        (me.txt_atk, me.txt_matk, me.txt_def, me.txt_mdef, me.txt_acc) = (L("txt_atk"), L("txt_matk"), L("txt_def"), L("txt_mdef"), L("txt_acc"));
        (me.txt_evade, me.txt_atkSpd, me.txt_range, me.txt_speed, me.txt_threat) =
            (L("txt_evade"), L("txt_atkSpd"), L("txt_range"), L("txt_speed"), L("txt_threat"));
        return node;
    }
}

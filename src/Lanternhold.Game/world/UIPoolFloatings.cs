/*
 * Shows short-lived battle feedback from fixed pools, so that a hit or reward reuses a node
 * instead of creating one. Init must run first: it fills the arrays from the templates, and until
 * then the arrays are empty and the calls return without drawing. Each call takes the next copy of
 * its pool through Next, sets its text, colour or angle, and hands the movement to the copy's
 * FloatMotion, which hides it at the end. Sparks play their Particles instead.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// The battle's feedback, made once and reused round robin: arrows, hit sparks, "missed" marks and rising numbers.
/// Positions are in the map's local space; the small rises are world units (128 canvas units each).
/// </summary>
public sealed partial class UIPoolFloatings : Component
{
    public const int CNT_ARROW = 30, CNT_ATTACK = 30, CNT_MISSED = 13, CNT_HP = 30, CNT_EXP = 10, CNT_GOLD = 10,
        CNT_MANA = 7, CNT_SOUL = 7;

    public static readonly Color Gain = new(0, 1, 0, 1);

    static readonly string[] DustIcons = ["Icons/icon_dust0", "Icons/icon_dust1", "Icons/icon_dust2"];

    static UIPoolFloatings? current;

    public static UIPoolFloatings? inst
    {
        // Gives null once the component is destroyed or when it belongs to another director than
        // the ambient one, so callers must allow for null.
        get => current.Exists() && current.Node.Director == Ambient.Director ? current : null;
        private set => current = value;
    }

    public Node[] arrows = [];
    public Particles[] gos_attack = [];
    public Node[] gos_missed = [];
    public Label[] txts_hp = [], txts_exp = [], txts_gold = [], txts_mana = [], txts_soul = [], txts_guildExp = [];
    int idx_arrow, idx_attack, idx_missed, idx_hp, idx_exp, idx_gold, idx_mana, idx_soul;
    bool made;

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy()
    {
        // A later instance may have taken the slot already; it must not be cleared by an earlier
        // one going away.
        if (current == this) current = null;
    }

    /// <summary>Makes every pool's copies, hidden, under this object.</summary>
    public void Init()
    {
        // A second call would replace the arrays while the first copies stayed as children of this
        // node.
        if (made) return;
        made = true;
        arrows = Make<Node>("Prefabs/world_arrow", CNT_ARROW, n => n);
        gos_attack = Make("Prefabs/Library/attack_floating", CNT_ATTACK, n => n.Get<Particles>()!);
        gos_missed = Make<Node>("Prefabs/Library/missed_floating", CNT_MISSED, n => n);
        txts_hp = Make("Prefabs/Library/hp_floating", CNT_HP, Text);
        txts_exp = Make("Prefabs/Library/exp_floating", CNT_EXP, Text);
        txts_gold = Make("Prefabs/Library/gold_floating", CNT_GOLD, Text);
        txts_mana = Make("Prefabs/Library/manaDust_floating", CNT_MANA, Text);
        txts_soul = Make("Prefabs/Library/soul_floating", CNT_SOUL, Text);
    }

    static Label Text(Node n) => n.Get<Label>() ?? n.GetInChildren<Label>(true)!;

    T[] Make<T>(string path, int count, Func<Node, T> pick)
    {
        var made = new T[count];
        for (var i = 0; i < count; i++)
        {
            var node = Director!.Templates.Instantiate(path, Node)!;
            node.Position = Vector3.Zero;
            // Arrow, Rise and Float_HP fetch this component without a null check, so every copy
            // gets one here.
            node.GetOrAdd<FloatMotion>();
            node.SetActive(false);
            made[i] = pick(node);
        }
        return made;
    }

    /// <summary>
    /// Returns the current index and moves on, wrapping at the end: with 30 copies, index 29 is
    /// returned and 0 stored. No check is made that the copy is free, so when a pool runs out the
    /// copy taken longest ago restarts, even in mid-flight.
    /// </summary>
    static int Next(ref int idx, int size)
    {
        var i = idx;
        idx = (idx + 1) % size;
        return i;
    }

    /// <summary>An arrow from one point to another in 0.2 second.</summary>
    public void Arrow(Vector3 from, Vector3 to)
    {
        if (arrows.Length == 0) return;
        var a = arrows[Next(ref idx_arrow, arrows.Length)];
        var d = to - from;
        // Atan2 gives radians and the node turns in degrees: a target straight above (d = 0, 5)
        // gives 90.
        a.Rotation = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
        a.Get<FloatMotion>()!.Glide(from, to, 0.2f);
    }

    /// <summary>A spark of the hit's colour.</summary>
    public void Attack(Vector3 pos, Color colour)
    {
        if (gos_attack.Length == 0) return;
        var p = gos_attack[Next(ref idx_attack, gos_attack.Length)];
        p.Node.Position = pos;
        p.ColorStart = colour;
        // Same hue with zero alpha, so the spark fades out without shifting colour.
        p.ColorEnd = colour.WithAlpha(0);
        p.Node.SetActive(true);
        p.Play();
    }

    public void Float_Missed(Vector3 pos)
    {
        if (gos_missed.Length == 0) return;
        var m = gos_missed[Next(ref idx_missed, gos_missed.Length)];
        m.Scale = Vector3.One;
        Rise(m, pos, 20, 0.3f);
    }

    /// <summary>The hit-point number: its size pops, then it fades.</summary>
    public void Float_HP(long n, Vector3 pos, Color colour)
    {
        if (txts_hp.Length == 0) return;
        var t = txts_hp[Next(ref idx_hp, txts_hp.Length)];
        // The sign is dropped, so a loss and a gain of 12 both read "12"; the caller's colour has
        // to tell them apart.
        t.Text = Numbers.Plain(Math.Abs(n));
        t.Color = colour.WithAlpha(1);
        t.Node.Get<FloatMotion>()!.Pop(pos + new Vector3(0, 0.1f * WorldMapUnit, 0), 24);
    }

    const float WorldMapUnit = World.WorldUnit;

    /// <summary>How far above its point a reward number starts, in canvas units.</summary>
    public const float TEXT_LIFT = 36;

    public void Float_Exp(long n, Vector3 pos) =>
        RiseText(txts_exp, ref idx_exp, Numbers.Signed(n), pos, null);

    /// <summary>
    /// Passes a colour each time, because a reused label still carries the one from its last
    /// showing. Zero takes the orange branch, but its text is empty.
    /// </summary>
    public void Float_Gold(long n, Vector3 pos) =>
        RiseText(txts_gold, ref idx_gold, Numbers.Signed(n), pos, n > 0 ? Gain : ColorPreset.orange);

    public void Float_Soul(long n, Vector3 pos) =>
        RiseText(txts_soul, ref idx_soul, Numbers.Signed(n), pos, null);

    public void Float_ManaDust(int value, int type, Vector3 pos)
    {
        if (txts_mana.Length == 0) return;
        // Peeks at the index without advancing it, since RiseText takes the same copy and advances
        // then. Calling Next here would put the icon on one label and the number on another. The
        // length check above must come first for the same reason: this reads the array before
        // RiseText can check it.
        var t = txts_mana[idx_mana];
        t.Node.Child("icon")?.Get<Image>()?.SetSprite(DustIcons[Math.Clamp(type, 0, 2)]);
        RiseText(txts_mana, ref idx_mana, Numbers.Signed(value), pos, null);
    }

    /// <summary>Nothing calls it: the guild-experience pool is never filled.</summary>
    public void Float_GuildExp(long n, Vector3 pos) { }

    /// <summary>
    /// A null colour leaves the label as its template made it. The text climbs from 36 to 66 units
    /// above the given point in one second.
    /// </summary>
    void RiseText(Label[] pool, ref int idx, string text, Vector3 pos, Color? colour)
    {
        if (pool.Length == 0) return;
        var t = pool[Next(ref idx, pool.Length)];
        t.Text = text;
        if (colour is { } c) t.Color = c;
        // Rewards rise from above the face they reward, so that the face stays in sight.
        Rise(t.Node, pos + new Vector3(0, TEXT_LIFT, 0), 30, 1);
    }

    /// <summary>
    /// The last argument is a random wait before the glide, so rewards given together need not move
    /// in step; the floater already shows at its start point while it waits.
    /// </summary>
    static void Rise(Node n, Vector3 pos, float rise, float duration) =>
        n.Get<FloatMotion>()!.Glide(pos, pos + new Vector3(0, rise, 0), duration, 0.2f.Random(0f));
}

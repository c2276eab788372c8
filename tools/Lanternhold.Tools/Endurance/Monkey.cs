/*
 * Turns one stream of seeded random numbers into player input for a headless game. Act draws a
 * number from 0 to 99 to choose the kind of action, and the chosen method draws its points,
 * targets or text from the same Random before calling the host. The order and number of draws are
 * therefore part of what a seed means: an added draw shifts the actions after it. Targets also
 * depend on what the scene shows at that moment. Last is set before the host is called, so it
 * already names the action if that call throws.
 */
using System.Numerics;
using System.Text;
using Lanternhold.Engine;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Tools.Endurance;

/// <summary>
/// Seeded random input through the host's real pointer and keys: taps at random points and on random buttons on show,
/// drags, double taps, wheel turns, keys (the back key among them), junk text and pauses. Each call is one action.
/// </summary>
public sealed class Monkey(HeadlessHost host, Random rng)
{
    /// <summary>
    /// Escape stands twice to double its chance: 2 of the 21 entries.
    /// </summary>
    static readonly Key[] keys = [Key.Escape, Key.Escape, Key.Enter, Key.Backspace, Key.Delete, Key.Tab, Key.Space, Key.Left,
        Key.Right, Key.Up, Key.Down, Key.Home, Key.End, Key.PageUp, Key.PageDown, Key.A, Key.V, Key.Z, Key.D1, Key.F1, Key.F12];
    static readonly string[] junk = ["", " ", "\n", "\t", "0", "-1", "99999999999999999999", "1e309", "NaN", "%s%n{0}", "'; --",
        "<b>", "\\u0000", "\u0000", "\u202e", "길드", "ランタン", "🏮🏮", "ﷺ", "a\u0301", "\ud83c", "Ember"];
    /// <summary>
    /// Scratch list that RandomShown refills on each call; its contents mean nothing between calls.
    /// </summary>
    readonly List<Selectable> shown = [];

    /// <summary>What the last action was, for the report of a fault.</summary>
    public string Last { get; private set; } = "";

    /// <summary>Records something the run did besides input, so that a fault's report says it came right after.</summary>
    public void Note(string what) => Last += "; then " + what;

    public void Act()
    {
        // The bounds add up, so each kind's share is the gap to the bound before: a roll of 77
        // fails < 75 and passes < 78, which makes Wheel 3 in 100.
        var roll = rng.Next(100);
        if (roll < 28) Tap(RandomPoint());
        else if (roll < 60) TapShown();
        else if (roll < 68) Drag();
        else if (roll < 75) DoubleTap();
        else if (roll < 78) Wheel();
        else if (roll < 86) PressKey();
        else if (roll < 93) TypeJunk();
        else Pause();
    }

    Vector2 RandomPoint()
    {
        // The canvas has its origin at the centre, so a width of 720 gives x from -360 up to 360.
        var size = host.Director.Scene.CanvasSize;
        return new Vector2((float)(rng.NextDouble() - 0.5) * size.X, (float)(rng.NextDouble() - 0.5) * size.Y);
    }

    void Tap(Vector2 p)
    {
        Last = $"tap {p.X:0},{p.Y:0}";
        host.Click(p);
    }

    void TapShown()
    {
        var target = RandomShown();
        if (target == null)
        {
            Tap(RandomPoint());
            return;
        }
        Last = "tap " + target.Node.Path;
        host.Click(target.Node);
    }

    Selectable? RandomShown()
    {
        // Only enabled, interactable widgets count, but one hidden behind a cover is still picked.
        // With none on show no number is drawn.
        shown.Clear();
        foreach (var s in host.Director.Scene.FindAll<Selectable>())
            if (s.IsActiveAndEnabled && s.Interactable) shown.Add(s);
        return shown.Count == 0 ? null : shown[rng.Next(shown.Count)];
    }

    void Drag()
    {
        var from = RandomPoint();
        // The short form moves mostly up or down and may end outside the canvas.
        var to = rng.Next(2) == 0 ? RandomPoint() : from + new Vector2(rng.Next(-80, 80), rng.Next(-400, 400));
        Last = $"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}";
        host.Drag(from, to, rng.Next(2, 12));
    }

    void DoubleTap()
    {
        var target = rng.Next(2) == 0 ? RandomShown() : null;
        var p = target != null ? HeadlessHost.CentreOf(target.Node) : RandomPoint();
        Last = target != null ? "double tap " + target.Node.Path : $"double tap {p.X:0},{p.Y:0}";
        host.DoubleClick(p);
    }

    void Wheel()
    {
        var p = RandomPoint();
        // The upper bound is exclusive, so this gives -6 to 6, zero included.
        var steps = rng.Next(-6, 7);
        Last = $"wheel {steps} at {p.X:0},{p.Y:0}";
        host.Wheel(p, steps);
    }

    void PressKey()
    {
        var key = keys[rng.Next(keys.Length)];
        var mods = rng.Next(6) == 0 ? KeyMods.Ctrl : KeyMods.None;
        Last = "key " + (mods == KeyMods.None ? "" : "Ctrl+") + key;
        host.Key(key, mods);
    }

    void TypeJunk()
    {
        var text = rng.Next(3) switch
        {
            0 => junk[rng.Next(junk.Length)],
            1 => RandomText(rng.Next(1, 12)),
            _ => RandomText(rng.Next(40, 400)),
        };
        Last = "type " + text.Length + " characters";
        if (rng.Next(4) == 0)
        {
            // The cut may fall at either end or inside a surrogate pair. For "Ember" and a cut of
            // 2, "Em" is composed, then cleared, and the whole word is typed after it.
            var cut = rng.Next(text.Length + 1);
            host.Compose(text[..cut], cut);
            host.Compose("", 0);
        }
        host.Type(text);
    }

    string RandomText(int length)
    {
        var b = new StringBuilder(length);
        for (var i = 0; i < length; i++)
        {
            // The last range spans the surrogates too, so unpaired halves can turn up.
            var c = rng.Next(6) switch
            {
                0 => (char)rng.Next(0x20, 0x7f),
                1 => (char)rng.Next(0xac00, 0xd7a4),
                2 => (char)rng.Next(0x3040, 0x30ff),
                3 => (char)rng.Next(0, 0x20),
                4 => (char)rng.Next(0x0300, 0x036f),
                _ => (char)rng.Next(0x20, 0xfffe),
            };
            b.Append(c);
        }
        return b.ToString();
    }

    void Pause()
    {
        var seconds = rng.Next(4) == 0 ? rng.Next(5, 60) : (float)rng.NextDouble() * 3;
        Last = $"wait {seconds:0.#} s";
        // Long waits take coarser frames to get through sooner; exactly 5 seconds still uses the
        // default frame.
        host.Run(seconds, seconds > 5 ? 0.25f : HeadlessHost.DefaultFrame);
    }
}

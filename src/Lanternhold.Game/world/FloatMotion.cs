using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// The one motion of a pooled floater, played by hand each frame so that a busy fight allocates nothing: a glide from
/// one point to another after a delay, optionally with the hit number's pop (scale 2.5 to 1) and late fade, then the
/// floater hides. Taking the floater again restarts it.
/// </summary>
public sealed class FloatMotion : Component
{
    Vector3 from, to;
    float delay, duration, elapsed, fadeAt, fadeFor;
    bool pop, playing;
    Label? label;

    protected override void OnCreate() => label = Node.Get<Label>();

    /// <summary>Glides from <paramref name="start"/> to <paramref name="end"/> over <paramref name="seconds"/> after <paramref name="wait"/>.</summary>
    public void Glide(Vector3 start, Vector3 end, float seconds, float wait = 0)
    {
        Begin(start, end, seconds, wait);
        pop = false;
        fadeFor = 0;
    }

    /// <summary>The hit number: pops from 2.5 times its size in 0.17 s, drifts up, and fades from 0.3 s for 0.2 s.</summary>
    public void Pop(Vector3 start, float rise)
    {
        Begin(start, start + new Vector3(0, rise, 0), 0.5f, 0);
        pop = true;
        fadeAt = 0.3f;
        fadeFor = 0.2f;
        Node.Scale = new Vector3(2.5f);
    }

    void Begin(Vector3 start, Vector3 end, float seconds, float wait)
    {
        from = start;
        to = end;
        duration = Math.Max(seconds, 0.0001f);
        delay = wait;
        elapsed = 0;
        playing = true;
        Node.Position = start;
        Node.Scale = Vector3.One;
        if (label != null) label.Color = label.Color.WithAlpha(1);
        Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!playing) return;
        elapsed += Time.Delta;
        var t = Math.Clamp((elapsed - delay) / duration, 0, 1);
        Node.Position = Vector3.Lerp(from, to, pop ? t : Easing.Evaluate(Ease.InOutBack, t));
        if (pop)
        {
            var s = Math.Clamp(elapsed / 0.17f, 0, 1);
            // In eighths, so that the number is drawn from the font's cached glyphs at a size seen before; each frame of
            // the pop moves further than that anyway.
            var k = 2.5f + (1 - 2.5f) * Easing.Evaluate(Ease.InOutBack, s);
            Node.Scale = new Vector3(MathF.Round(k * 8) / 8);
        }
        if (fadeFor > 0 && label != null && elapsed > fadeAt)
            label.Color = label.Color.WithAlpha(1 - Math.Clamp((elapsed - fadeAt) / fadeFor, 0, 1));
        var end = fadeFor > 0 ? Math.Max(delay + duration, fadeAt + fadeFor) : delay + duration;
        if (elapsed < end) return;
        playing = false;
        Node.SetActive(false);
    }
}

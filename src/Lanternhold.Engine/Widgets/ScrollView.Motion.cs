/*
 * Keeps scrolled content moving and within its edges, on real time. Each late update sizes the
 * content, then either settles both axes or, during a drag, samples the speed at which the content
 * is being moved. That sampled velocity is what the content coasts or springs with once the drag
 * ends. Edge offsets are corrections to add to a position, so zero means the content is in bounds.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

public sealed partial class ScrollView
{
    protected internal override void OnLateUpdate()
    {
        if (!Content.Exists() || !Viewport.Exists()) return;
        // Must come first: the offsets below are measured from the content's size.
        Fit();
        var dt = Time.RealDelta;
        var pos = Content.Position2;
        if (dt > 0 && !dragging)
        {
            var offset = OffsetAt(pos);
            pos.X = Settle(pos.X, offset.X, ref velocity.X, Horizontal, dt);
            pos.Y = Settle(pos.Y, offset.Y, ref velocity.Y, Vertical, dt);
            // Without elasticity the step may have overshot an edge, so the new position is
            // measured again and pulled back in the same frame.
            if (!Elastic) pos += OffsetAt(pos);
            Content.Position2 = pos;
        }
        else if (dt > 0 && Inertia)
        {
            // Blending over several frames keeps one jerky frame from setting the release speed;
            // the factor is capped at 1 for frames of 0.1 s or longer.
            var now = (pos - previousContent) / dt;
            velocity = Vector2.Lerp(velocity, now, MathF.Min(1, dt * 10));
        }
        if (pos != previousContent)
        {
            previousContent = pos;
            OnValueChanged.Invoke(NormalizedPosition, Director);
        }
    }

    /// <summary>One axis after the pointer let go: springs back inside the edges, else coasts and slows.</summary>
    float Settle(float p, float offset, ref float v, bool axis, float dt)
    {
        if (!axis) { v = 0; return p; }
        if (Elastic && offset != 0)
        {
            // Snaps the last fraction of a unit, since the spring only approaches its target.
            if (MathF.Abs(offset) < 0.05f) { v = 0; return p + offset; }
            return Spring(p, p + offset, ref v, Elasticity, dt);
        }
        if (!Inertia) { v = 0; return p; }
        // The rate is the share of speed kept per second, whatever the frame rate: 0.25 leaves
        // half after 0.5 s.
        v *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(v) < 1) v = 0;
        return p + v * dt;
    }

    /// <summary>A critically damped approach to <paramref name="target"/> over about <paramref name="time"/> seconds.</summary>
    static float Spring(float current, float target, ref float v, float time, float dt)
    {
        var omega = 2 / MathF.Max(0.0001f, time);
        var x = omega * dt;
        // Approximates e^-x without overshooting on long frames: x = 1 gives 1 / 2.715, about
        // 0.368.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (v + omega * change) * dt;
        v = (v - omega * temp) * decay;
        return target + (change + temp) * decay;
    }

    /// <summary>How far past an edge a drag shows for <paramref name="over"/> units pulled past it: less and less.</summary>
    static float Rubber(float over, float view)
        => view <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / view + 1)) * view * MathF.Sign(over);

    /// <summary>How far the content at <paramref name="position"/> must move to sit within the edges (zero when it does).</summary>
    Vector2 OffsetAt(Vector2 position)
    {
        var (min, max) = ContentBounds();
        // Bounds are taken where the content is now, so they are shifted to the position being
        // tested.
        var shift = position - Content!.Position2;
        min += shift;
        max += shift;
        var view = Viewport!.Rect;
        return new Vector2(Horizontal ? AxisOffset(min.X, max.X, view.X, view.X + view.Width, false) : 0,
                           Vertical ? AxisOffset(min.Y, max.Y, view.Y, view.Y + view.Height, true) : 0);
    }

    static float AxisOffset(float cMin, float cMax, float vMin, float vMax, bool startAtMax)
    {
        // Content shorter than the view is pinned to its start: left, or top when startAtMax is
        // set, as y points up.
        if (cMax - cMin <= vMax - vMin) return startAtMax ? vMax - cMax : vMin - cMin;
        // For a view of 0..100, content at 10..210 returns -10, and content at -150..50 returns
        // 50.
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0;
    }

    /// <summary>The content's rectangle in the viewport's space.</summary>
    (Vector2 Min, Vector2 Max) ContentBounds()
    {
        var view = Viewport!.Rect;
        var m = Content!.LocalMatrixIn(view);
        var r = Content.Rect;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        // Sorted again because a negative scale swaps the corners.
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Sizes the content to reach its farthest child on each scrolled axis.</summary>
    void Fit()
    {
        if (!FitContent) return;
        var content = Content!;
        var rect = content.Rect;
        // Both start at the content's top-left corner, from which the extents are measured.
        float low = rect.Y + rect.Height, right = rect.X;
        var any = false;
        var children = content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var m = c.LocalMatrixIn(rect);
            var cr = c.RectIn(rect.Size);
            var a = Vector2.Transform(cr.Min, m);
            var b = Vector2.Transform(cr.Max, m);
            low = MathF.Min(low, MathF.Min(a.Y, b.Y));
            right = MathF.Max(right, MathF.Max(a.X, b.X));
            any = true;
        }
        var parent = content.ParentRect.Size;
        var size = content.Size;
        // Size excludes the part the anchors already span: a needed height of 500 in a 300-high
        // parent, fully stretched, gives 200.
        if (Vertical) size.Y = (any ? rect.Y + rect.Height - low + Padding : 0) - parent.Y * (content.AnchorMax.Y - content.AnchorMin.Y);
        if (Horizontal) size.X = (any ? right - rect.X + Padding : 0) - parent.X * (content.AnchorMax.X - content.AnchorMin.X);
        content.Size = size;
    }
}

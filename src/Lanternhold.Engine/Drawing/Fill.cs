using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>How a partly filled image is revealed.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where filling starts. <see cref="Default"/> is the left for horizontal, the bottom for vertical and the
/// top for radial fills.</summary>
public enum FillOrigin { Default, Left, Right, Bottom, Top }

/// <summary>The shapes that reveal a fraction of an image's rectangle (y up).</summary>
public static class Fill
{
    /// <summary>The revealed part of <paramref name="r"/> for a horizontal or vertical fill.</summary>
    public static Rect Linear(Rect r, FillMethod method, FillOrigin origin, float amount)
    {
        var a = Math.Clamp(amount, 0, 1);
        if (method == FillMethod.Horizontal)
            return origin == FillOrigin.Right
                ? new Rect(r.X + r.Width * (1 - a), r.Y, r.Width * a, r.Height)
                : r with { Width = r.Width * a };
        return origin == FillOrigin.Top
            ? new Rect(r.X, r.Y + r.Height * (1 - a), r.Width, r.Height * a)
            : r with { Height = r.Height * a };
    }

    /// <summary>The pie that reveals <paramref name="amount"/> of a turn of <paramref name="r"/>, starting at
    /// <paramref name="origin"/>.</summary>
    public static SKPath Radial(Rect r, FillOrigin origin, bool clockwise, float amount)
    {
        using var path = new SKPathBuilder();
        var a = Math.Clamp(amount, 0, 1);
        if (a <= 0) return path.Detach();
        var c = r.Center;
        var radius = MathF.Sqrt(r.Width * r.Width + r.Height * r.Height);
        // Angles run counter-clockwise from +x here because y points up.
        var start = origin switch { FillOrigin.Left => 180f, FillOrigin.Right => 0f, FillOrigin.Bottom => 270f, _ => 90f };
        var sweep = 360f * a * (clockwise ? -1 : 1);
        path.MoveTo(c.X, c.Y);
        path.ArcTo(new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius), start, sweep, false);
        path.Close();
        return path.Detach();
    }
}

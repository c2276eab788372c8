using System.Numerics;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>Shrink-to-fit: the largest whole font size at which a text fits a rectangle.</summary>
public static class TextFit
{
    const float Slack = 0.5f;

    /// <summary>Lays out <paramref name="request"/> at the largest whole size from <paramref name="minSize"/> to its own
    /// size that fits <paramref name="box"/>: no taller, no wider when not wrapping, and no word cut when wrapping.
    /// At the smallest size it is returned whether it fits or not.</summary>
    public static TextLayout Fit(Fonts fonts, TextRequest request, float minSize, Vector2 box)
    {
        var design = request.Size;
        var full = fonts.Layout(request);
        if (Fits(full, box)) return full;
        int lo = (int)MathF.Ceiling(Math.Min(minSize, design)), hi = (int)MathF.Floor(design);
        if (hi == design) hi--;
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (Fits(TextLayouter.Build(fonts, request with { Size = mid, DesignSize = design }), box)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return fonts.Layout(request with { Size = best, DesignSize = design });
    }

    static bool Fits(TextLayout l, Vector2 box)
        => l.Height <= box.Y + Slack && (l.Request.Wraps ? !l.SplitWords : l.Width <= box.X + Slack);
}

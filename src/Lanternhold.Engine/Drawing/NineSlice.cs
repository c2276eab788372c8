using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>Cuts a panel picture into nine pieces: corners keep their size, edges stretch one way, the centre both.</summary>
public static class NineSlice
{
    /// <summary>
    /// Fills <paramref name="src"/> and <paramref name="dst"/> (nine slots each, y down) with matching pieces and returns
    /// how many are not empty. Where the destination is smaller than its two borders, both shrink in proportion.
    /// </summary>
    public static int Compute(SKRect source, Edges sourceBorder, SKRect target, Edges targetBorder, Span<SKRect> src, Span<SKRect> dst)
    {
        var (tl, tr) = Fit(targetBorder.Left, targetBorder.Right, target.Width);
        var (tt, tb) = Fit(targetBorder.Top, targetBorder.Bottom, target.Height);
        ReadOnlySpan<float> sx = [source.Left, source.Left + sourceBorder.Left, source.Right - sourceBorder.Right, source.Right];
        ReadOnlySpan<float> sy = [source.Top, source.Top + sourceBorder.Top, source.Bottom - sourceBorder.Bottom, source.Bottom];
        ReadOnlySpan<float> dx = [target.Left, target.Left + tl, target.Right - tr, target.Right];
        ReadOnlySpan<float> dy = [target.Top, target.Top + tt, target.Bottom - tb, target.Bottom];
        var n = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var d = new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]);
                var s = new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]);
                if (d.Width <= 0 || d.Height <= 0 || s.Width <= 0 || s.Height <= 0) continue;
                src[n] = s;
                dst[n] = d;
                n++;
            }
        return n;
    }

    /// <summary>
    /// Pulls a stretched piece's inner edges in by half a pixel, so that filtering does not blend in the neighbouring
    /// piece; edges on the picture's border and pieces drawn at their own size are left alone.
    /// </summary>
    public static SKRect Inset(SKRect src, SKRect dst, int width, int height)
    {
        if (MathF.Abs(dst.Width - src.Width) > 0.01f && src.Width > 1)
        {
            if (src.Left > 0) src.Left += 0.5f;
            if (src.Right < width) src.Right -= 0.5f;
        }
        if (MathF.Abs(dst.Height - src.Height) > 0.01f && src.Height > 1)
        {
            if (src.Top > 0) src.Top += 0.5f;
            if (src.Bottom < height) src.Bottom -= 0.5f;
        }
        return src;
    }

    static (float, float) Fit(float a, float b, float length)
    {
        var sum = a + b;
        if (sum <= length || sum <= 0) return (a, b);
        var k = length / sum;
        return (a * k, b * k);
    }
}

using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Stretched copies: a raster drawn upright over a whole-pixel rectangle of another size (a unit's parts while it
/// shakes), sampled here at about half the cost of Skia's linear filter and then put over the target as a copy is.
/// </summary>
sealed unsafe partial class DirectCopy
{
    /// <summary>Rows wider than this are left to Skia, so that a row's samples fit on the stack.</summary>
    const int MaxScaledRow = 1024;

    /// <summary>Draws <paramref name="image"/> stretched over the whole-pixel rectangle <paramref name="dst"/>, faded to
    /// <paramref name="alpha"/> of 255, with a linear sample between the four nearest pixels as Skia's linear filter
    /// takes it (to within a step of rounding); false when Skia must draw it.</summary>
    public bool TryDrawScaled(SKCanvas canvas, SKImage image, SKRect dst, byte alpha)
        => target != 0 && RectClip(canvas, out var clip) && TryDrawScaled(clip, image, dst, alpha);

    /// <summary>As <see cref="TryDrawScaled(SKCanvas, SKImage, SKRect, byte)"/>, within the rectangular device clip
    /// <paramref name="clip"/> that the caller knows the canvas to have.</summary>
    public bool TryDrawScaled(SKRectI clip, SKImage image, SKRect dst, byte alpha)
    {
        if (target == 0 || image.Handle == 0) return false;
        int x = (int)dst.Left, y = (int)dst.Top, w = (int)dst.Width, h = (int)dst.Height;
        if (x != dst.Left || y != dst.Top || w != dst.Width || h != dst.Height || w <= 0 || h <= 0) return false;
        if (clip.IsEmpty) return true;
        if (sources.GetValue(image, read) is not { } source) return false;
        int x0 = Math.Max(x, Math.Max(clip.Left, 0)), y0 = Math.Max(y, Math.Max(clip.Top, 0));
        int x1 = Math.Min(x + w, Math.Min(clip.Right, width)), y1 = Math.Min(y + h, Math.Min(clip.Bottom, height));
        if (x0 >= x1 || y0 >= y1 || alpha == 0) return true;
        var n = x1 - x0;
        if (n > MaxScaledRow) return false;
        Copies++;
        int sw = source.Width, sh = source.Height;
        long stepX = ((long)sw << 16) / w, stepY = ((long)sh << 16) / h;
        var columns = stackalloc int[n];
        var nexts = stackalloc int[n];
        var weights = stackalloc uint[n];
        var samples = stackalloc uint[n];
        for (var i = 0; i < n; i++)
        {
            var (c, f) = Tap((x0 - x + i) * stepX + (stepX >> 1) - 0x8000, sw);
            columns[i] = c;
            nexts[i] = Math.Min(c + 1, sw - 1);
            weights[i] = f | (f << 16);
        }
        // Each source row is stretched across once and kept while the next rows of the target still need it.
        var above = stackalloc uint[n];
        var below = stackalloc uint[n];
        int aboveRow = -1, belowRow = -1;
        for (var row = y0; row < y1; row++)
        {
            var (sy, fy) = Tap((row - y) * stepY + (stepY >> 1) - 0x8000, sh);
            var sy1 = Math.Min(sy + 1, sh - 1);
            if (aboveRow != sy)
            {
                if (belowRow == sy)
                {
                    var kept = above;
                    above = below;
                    below = kept;
                    belowRow = -1;
                }
                else Stretch(above, (uint*)(source.Address + (nint)sy * source.RowBytes), columns, nexts, weights, n);
                aboveRow = sy;
            }
            if (belowRow != sy1)
            {
                Stretch(below, (uint*)(source.Address + (nint)sy1 * source.RowBytes), columns, nexts, weights, n);
                belowRow = sy1;
            }
            var i = 0;
            var wy = Vector256.Create(fy | (fy << 16));
            for (; i + 8 <= n; i += 8)
                Mix(Vector256.Load(above + i), Vector256.Load(below + i), wy).Store(samples + i);
            for (; i < n; i++)
                samples[i] = Mix(above[i], below[i], fy);
            var d = (uint*)(target + (nint)row * rowBytes) + x0;
            if (alpha == 255) PixelRows.Over(d, samples, n);
            else PixelRows.Faded(d, samples, n, alpha);
        }
        return true;
    }

    /// <summary>One source row sampled at the target's columns.</summary>
    static void Stretch(uint* into, uint* from, int* columns, int* nexts, uint* weights, int n)
    {
        var i = 0;
        if (Avx2.IsSupported)
            for (; i + 8 <= n; i += 8)
            {
                var left = Avx2.GatherVector256(from, Avx.LoadVector256(columns + i), 4);
                var right = Avx2.GatherVector256(from, Avx.LoadVector256(nexts + i), 4);
                Mix(left, right, Vector256.Load(weights + i)).Store(into + i);
            }
        for (; i < n; i++)
            into[i] = Mix(from[columns[i]], from[nexts[i]], weights[i] & 0xff);
    }

    /// <summary>The pixel at or before a sample point (16.16, in pixels from the first pixel's centre) and the
    /// weight of the next one in 256ths; the edge pixels stand for everything beyond them.</summary>
    static (int Index, uint Weight) Tap(long at, int size)
    {
        if (at <= 0) return (0, 0);
        var index = (int)(at >> 16);
        return index >= size - 1 ? (size - 1, 0) : (index, (uint)(at >> 8) & 0xff);
    }

    /// <summary>Each channel of <paramref name="a"/> and <paramref name="b"/> weighed by 256 less
    /// <paramref name="f"/> and by <paramref name="f"/>, over 256.</summary>
    static Vector256<uint> Mix(Vector256<uint> a, Vector256<uint> b, Vector256<uint> f)
    {
        // Two channels to a lane in 16-bit halves: 255 * 256 at most, so nothing carries between them.
        var mask = Vector256.Create(0x00ff00ffu);
        var f16 = f.AsUInt16();
        var g16 = Vector256.Create((ushort)256) - f16;
        var rb = ((a & mask).AsUInt16() * g16 + (b & mask).AsUInt16() * f16) >>> 8;
        var ag = ((a >>> 8) & mask).AsUInt16() * g16 + ((b >>> 8) & mask).AsUInt16() * f16;
        return rb.AsUInt32() | (ag.AsUInt32() & ~mask);
    }

    static uint Mix(uint a, uint b, uint f)
    {
        const uint mask = 0x00ff00ff;
        var g = 256 - f;
        var rb = ((a & mask) * g + (b & mask) * f) >> 8 & mask;
        var ag = (((a >> 8) & mask) * g + ((b >> 8) & mask) * f) & ~mask;
        return rb | ag;
    }
}

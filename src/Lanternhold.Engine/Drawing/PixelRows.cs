using System.Runtime.Intrinsics;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Source-over of premultiplied Bgra8888 rows, in the same arithmetic as Skia's own raster copy, so that a raster
/// copied here and one copied by Skia give the same pixels: each channel becomes
/// <c>s + (d * (256 - sa) &gt;&gt; 8)</c>, and with a paint alpha <c>a</c> below 255,
/// <c>(s * (a + 1) + d * t) &gt;&gt; 8</c>, where <c>t</c> is 256 less <c>sa * (a + 1) / 256</c>, rounded as Skia does.
/// </summary>
static unsafe class PixelRows
{
    const uint Mask = 0x00ff00ff;

    /// <summary>Puts <paramref name="n"/> source pixels over the target's. <paramref name="soft"/> is for sources with
    /// few solid runs (text, whose glyphs are mostly edge): every run that is not clear is blended, which for a solid
    /// one gives the source itself, instead of a test for solid runs that would mostly guess wrong.</summary>
    public static void Over(uint* dst, uint* src, int n, bool soft = false)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var mask = Vector256.Create(Mask);
            var full = Vector256.Create(256u);
            var opaque = Vector256.Create(0xff000000u);
            for (; i + 8 <= n; i += 8)
            {
                var s = Vector256.Load(src + i);
                var alpha = s & opaque;
                // Clear runs leave the target as it is and solid runs replace it: most of a sprite is one or the other.
                if (alpha == Vector256<uint>.Zero) continue;
                if (!soft && alpha == opaque)
                {
                    s.Store(dst + i);
                    continue;
                }
                var d = Vector256.Load(dst + i);
                var scale = full - (s >>> 24);
                (s + Scaled(d, scale | (scale << 16), mask)).Store(dst + i);
            }
        }
        for (; i < n; i++)
        {
            var s = src[i];
            if (s < 0x01000000) continue;
            dst[i] = s >= 0xff000000 ? s : s + Scaled(dst[i], 256 - (s >> 24));
        }
    }

    /// <summary>Puts the premultiplied colour <paramref name="color"/> over <paramref name="n"/> target pixels, as Skia
    /// fills a rectangle with a solid colour: the same arithmetic as <see cref="Over"/> with every source pixel alike.</summary>
    public static void Fill(uint* dst, int n, uint color)
    {
        var a = color >> 24;
        if (a == 0) return;
        if (a == 255)
        {
            new Span<uint>(dst, n).Fill(color);
            return;
        }
        var scale = 256 - a;
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var mask = Vector256.Create(Mask);
            var s = Vector256.Create(color);
            var both = Vector256.Create(scale | (scale << 16));
            for (; i + 8 <= n; i += 8) (s + Scaled(Vector256.Load(dst + i), both, mask)).Store(dst + i);
        }
        for (; i < n; i++) dst[i] = color + Scaled(dst[i], scale);
    }

    /// <summary>Puts <paramref name="n"/> source pixels, faded to <paramref name="alpha"/> of 255, over the target's.</summary>
    public static void Faded(uint* dst, uint* src, int n, int alpha)
    {
        var k = (uint)alpha + 1;
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var mask = Vector256.Create(Mask);
            var srcScale = Vector256.Create(k);
            var all = Vector256.Create(0xffffu);
            for (; i + 8 <= n; i += 8)
            {
                var s = Vector256.Load(src + i);
                var sa = s >>> 24;
                if (sa == Vector256<uint>.Zero) continue;
                var d = Vector256.Load(dst + i);
                var prod = all - sa * srcScale;
                var dstScale = (prod + (prod >>> 8)) >>> 8;
                // Both channels of a pair in one 32-bit lane, as the scalar form has them, carries and all.
                var rb = ((((s & mask) * srcScale) + ((d & mask) * dstScale)) >>> 8) & mask;
                var ag = ((((s >>> 8) & mask) * srcScale) + (((d >>> 8) & mask) * dstScale)) & ~mask;
                (rb | ag).Store(dst + i);
            }
        }
        for (; i < n; i++)
        {
            var s = src[i];
            if (s < 0x01000000) continue;
            var prod = 0xffff - (s >> 24) * k;
            var dstScale = (prod + (prod >> 8)) >> 8;
            var d = dst[i];
            var rb = ((((s & Mask) * k) + ((d & Mask) * dstScale)) >> 8) & Mask;
            var ag = ((((s >> 8) & Mask) * k) + (((d >> 8) & Mask) * dstScale)) & ~Mask;
            dst[i] = rb | ag;
        }
    }

    /// <summary>Each channel times <paramref name="scale"/> (0 to 256) over 256, in eight pixels at once; the scale is
    /// in both 16-bit halves of each lane.</summary>
    static Vector256<uint> Scaled(Vector256<uint> c, Vector256<uint> scale, Vector256<uint> mask)
    {
        var s16 = scale.AsUInt16();
        var rb = ((c & mask).AsUInt16() * s16) >>> 8;
        var ag = ((c >>> 8) & mask).AsUInt16() * s16;
        return rb.AsUInt32() | (ag.AsUInt32() & ~mask);
    }

    static uint Scaled(uint c, uint scale)
        => ((((c & Mask) * scale) >> 8) & Mask) | ((((c >> 8) & Mask) * scale) & ~Mask);
}

using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Places rasters. When the canvas is only scaled and moved, drawing happens in device pixels with the target
/// rounded to whole pixels, so a raster made at its drawn size is copied without resampling; otherwise the raster is
/// drawn into the local rectangle with linear filtering.
/// </summary>
static class Blit
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Sets the canvas matrix for drawing into <paramref name="r"/> with y down and returns that rectangle in the new
    /// space; <paramref name="unitsPerCanvasUnit"/> tells how big one canvas unit is there. The caller saves and restores.
    /// </summary>
    public static SKRect Begin(SKCanvas canvas, Rect r, out float unitsPerCanvasUnit)
    {
        var m = canvas.TotalMatrix;
        if (TryDeviceRect(m, r, out var device))
        {
            canvas.ResetMatrix();
            unitsPerCanvasUnit = m.ScaleX;
            return device;
        }
        canvas.Translate(r.X, r.Y + r.Height);
        canvas.Scale(1, -1);
        unitsPerCanvasUnit = 1;
        return new SKRect(0, 0, r.Width, r.Height);
    }

    /// <summary>
    /// Where <paramref name="r"/> lands in device pixels, rounded to whole pixels as <see cref="Begin"/> places it, when
    /// <paramref name="m"/> only scales and moves (y up); false when it turns, skews or mirrors.
    /// </summary>
    public static bool TryDeviceRect(SKMatrix m, Rect r, out SKRect device)
    {
        device = default;
        if (!Upright(m)) return false;
        var left = MathF.Round(m.ScaleX * r.X + m.TransX);
        var top = MathF.Round(m.ScaleY * (r.Y + r.Height) + m.TransY);
        device = new SKRect(left, top, left + MathF.Round(m.ScaleX * r.Width), top + MathF.Round(-m.ScaleY * r.Height));
        return true;
    }

    /// <summary>Whether <paramref name="m"/> only scales and moves (y up), neither turning, skewing nor mirroring.</summary>
    public static bool Upright(in SKMatrix m)
        => m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.ScaleX > 0 && m.ScaleY < 0;

    /// <summary>Where <paramref name="r"/> lands in device pixels, not rounded, under an <see cref="Upright"/> matrix.</summary>
    public static SKRect Device(in SKMatrix m, Rect r)
        => new(m.ScaleX * r.X + m.TransX, m.ScaleY * (r.Y + r.Height) + m.TransY, m.ScaleX * (r.X + r.Width) + m.TransX, m.ScaleY * r.Y + m.TransY);

    /// <summary>Draws a whole raster into a target from <see cref="Begin"/>. With <paramref name="direct"/> (for a
    /// paint that only fades, by <paramref name="alpha"/>) a copy at whole pixels skips Skia.</summary>
    public static void Image(SKCanvas canvas, SKImage image, SKRect dst, SKPaint paint, DirectCopy? direct = null, byte alpha = 255)
    {
        // A turned picture is resampled whatever its size, or its edges break into stairs.
        var m = canvas.TotalMatrix;
        var turned = m.SkewX != 0 || m.SkewY != 0;
        if (!turned && MathF.Abs(dst.Width - image.Width) < 0.01f && MathF.Abs(dst.Height - image.Height) < 0.01f)
        {
            if (direct != null && m.IsIdentity && direct.TryDraw(canvas, image, dst.Left, dst.Top, alpha)) return;
            canvas.DrawImage(image, dst.Left, dst.Top, Exact, paint);
        }
        else if (turned || direct == null || !m.IsIdentity || !direct.TryDrawScaled(canvas, image, dst, alpha))
            canvas.DrawImage(image, dst, Smooth, paint);
    }

    /// <summary>Copies a whole raster into a device rectangle straight into the target's pixels, as <see cref="Image"/>
    /// would with the matrix reset and a rectangular clip; false when Skia must draw it.</summary>
    public static bool Direct(DirectCopy direct, SKRectI clip, SKImage image, SKRect dst, byte alpha)
        => MathF.Abs(dst.Width - image.Width) < 0.01f && MathF.Abs(dst.Height - image.Height) < 0.01f
            ? direct.TryDraw(clip, image, dst.Left, dst.Top, alpha)
            : direct.TryDrawScaled(clip, image, dst, alpha);

    /// <summary>Draws part of a raster into a target; pieces of a sliced panel.</summary>
    public static void Part(SKCanvas canvas, SKImage image, SKRect src, SKRect dst, SKPaint paint)
        => canvas.DrawImage(image, src, dst, Smooth, paint);
}

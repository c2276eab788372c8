using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// Copies rasters at whole pixels straight into the pixels the canvas draws into, instead of through Skia, whose copy
/// of even a small raster costs about a microsecond before the first pixel and whose row loop here is half as wide as
/// the machine's. The result is Skia's to the bit (<see cref="PixelRows"/>); a stretched copy comes within a few
/// steps of Skia's linear filter. Only when nothing but a rectangular clip and a whole-pixel place is in play; otherwise
/// the caller lets Skia draw.
/// </summary>
sealed unsafe partial class DirectCopy
{
    /// <summary>A raster's pixels, read once: the image holds them for as long as it lives.</summary>
    sealed class Source(nint address, int rowBytes, int width, int height)
    {
        public readonly nint Address = address;
        public readonly int RowBytes = rowBytes;
        public readonly int Width = width, Height = height;
        bool? opaque;
        ushort[]? ink;

        /// <summary>For each row, where its first pixel that is not clear is and where the last ends (0, 0 for a clear
        /// row), read the first time it is asked: a copy leaves out the clear ends of rows, which in a line of text or
        /// a figure's picture are much of it.</summary>
        public ushort[]? Ink => Width > ushort.MaxValue ? null : ink ??= ScanInk();

        ushort[] ScanInk()
        {
            var spans = new ushort[Height * 2];
            for (var y = 0; y < Height; y++)
            {
                var row = new ReadOnlySpan<uint>((void*)(Address + (nint)y * RowBytes), Width);
                var first = 0;
                while (first < row.Length && row[first] < 0x01000000) first++;
                if (first == row.Length) continue;
                var end = row.Length;
                while (row[end - 1] < 0x01000000) end--;
                spans[2 * y] = (ushort)first;
                spans[2 * y + 1] = (ushort)end;
            }
            return spans;
        }

        /// <summary>Whether every pixel is solid, read the first time it is asked.</summary>
        public bool Opaque => opaque ??= Scan();

        bool Scan()
        {
            for (var y = 0; y < Height; y++)
            {
                var row = new ReadOnlySpan<uint>((void*)(Address + (nint)y * RowBytes), Width);
                foreach (var p in row)
                    if (p < 0xff000000) return false;
            }
            return true;
        }
    }

    static readonly ConditionalWeakTable<SKImage, Source?> sources = [];
    static readonly ConditionalWeakTable<SKImage, Source?>.CreateValueCallback read = Read;

    /// <summary>How many copies were made since the target was last bound.</summary>
    public int Copies { get; private set; }

    nint target;
    int rowBytes, width, height;

    /// <summary>Takes the target for the next frame; a null or foreign-format pixmap leaves every copy to Skia.</summary>
    public void Bind(SKPixmap? pixels)
    {
        target = 0;
        Copies = 0;
        if (pixels == null || pixels.ColorType != SKColorType.Bgra8888 || pixels.AlphaType != SKAlphaType.Premul) return;
        target = pixels.GetPixels();
        rowBytes = pixels.RowBytes;
        width = pixels.Width;
        height = pixels.Height;
    }

    /// <summary>Whether a target is bound, so that copies and fills go straight into its pixels.</summary>
    public bool Bound => target != 0;

    /// <summary>Whether every pixel of <paramref name="image"/> is solid, so that a copy of it hides what was below.</summary>
    public static bool IsOpaque(SKImage image) => sources.GetValue(image, read) is { Opaque: true };

    /// <summary>Fills the whole target with <paramref name="color"/> (solid, so premultiplied alike) but for
    /// <paramref name="keep"/>, as a clear of the canvas outside that rectangle would.</summary>
    public void Fill(SKColor color, SKRectI keep)
    {
        var value = (uint)color;
        for (var row = 0; row < height; row++)
        {
            var line = new Span<uint>((void*)(target + (nint)row * rowBytes), width);
            if (row < keep.Top || row >= keep.Bottom || keep.IsEmpty) line.Fill(value);
            else
            {
                line[..Math.Clamp(keep.Left, 0, width)].Fill(value);
                line[Math.Clamp(keep.Right, 0, width)..].Fill(value);
            }
        }
    }

    /// <summary>Fills the device rectangle <paramref name="area"/> (already within the clip) with the premultiplied
    /// colour <paramref name="color"/>, as Skia fills a rectangle on whole pixels.</summary>
    public void FillRect(SKRectI area, uint color)
    {
        int x0 = Math.Max(area.Left, 0), y0 = Math.Max(area.Top, 0), x1 = Math.Min(area.Right, width), y1 = Math.Min(area.Bottom, height);
        if (x0 >= x1) return;
        Copies++;
        for (var row = y0; row < y1; row++) PixelRows.Fill((uint*)(target + (nint)row * rowBytes) + x0, x1 - x0, color);
    }

    /// <summary>Copies <paramref name="image"/> with its top left at device pixel (<paramref name="left"/>,
    /// <paramref name="top"/>), faded to <paramref name="alpha"/> of 255, as Skia would with the canvas matrix reset
    /// and a nearest-pixel sampling; false when Skia must draw it.</summary>
    public bool TryDraw(SKCanvas canvas, SKImage image, float left, float top, byte alpha)
        => target != 0 && RectClip(canvas, out var clip) && TryDraw(clip, image, left, top, alpha);

    /// <summary>The canvas's device clip, and whether it is a rectangle (an empty clip counts as one).</summary>
    static bool RectClip(SKCanvas canvas, out SKRectI clip)
    {
        clip = canvas.DeviceClipBounds;
        return clip.IsEmpty || canvas.IsClipRect;
    }

    /// <summary>As <see cref="TryDraw(SKCanvas, SKImage, float, float, byte)"/>, within the rectangular device clip
    /// <paramref name="clip"/> that the caller knows the canvas to have;
    /// <paramref name="soft"/> is for rasters with few solid runs, such as text, as <see cref="PixelRows.Over"/> says.</summary>
    public bool TryDraw(SKRectI clip, SKImage image, float left, float top, byte alpha, bool soft = false)
    {
        // A disposed raster's pixels are gone; Skia reports drawing one, so leave it to Skia.
        if (target == 0 || image.Handle == 0) return false;
        int x = (int)left, y = (int)top;
        if (x != left || y != top) return false;
        if (clip.IsEmpty) return true;
        if (sources.GetValue(image, read) is not { } source) return false;
        int x0 = Math.Max(x, Math.Max(clip.Left, 0)), y0 = Math.Max(y, Math.Max(clip.Top, 0));
        int x1 = Math.Min(x + source.Width, Math.Min(clip.Right, width)), y1 = Math.Min(y + source.Height, Math.Min(clip.Bottom, height));
        if (x0 >= x1 || y0 >= y1 || alpha == 0) return true;
        Copies++;
        var ink = source.Ink;
        for (var row = y0; row < y1; row++)
        {
            var at = 2 * (row - y);
            int from = Math.Max(x0, x + (ink?[at] ?? 0)), to = Math.Min(x1, x + (ink?[at + 1] ?? source.Width));
            if (from >= to) continue;
            var d = (uint*)(target + (nint)row * rowBytes) + from;
            var s = (uint*)(source.Address + (nint)(row - y) * source.RowBytes) + (from - x);
            if (alpha < 255) PixelRows.Faded(d, s, to - from, alpha);
            else PixelRows.Over(d, s, to - from, soft);
        }
        return true;
    }

    static Source? Read(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.ColorType != SKColorType.Bgra8888 || pixmap.AlphaType == SKAlphaType.Unpremul) return null;
        return new Source(pixmap.GetPixels(), pixmap.RowBytes, pixmap.Width, pixmap.Height);
    }
}

using System.Numerics;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>
/// Text with a shadow or outline drawn once into a raster that is then copied each frame, while it is drawn upright at
/// the window's scale. The raster holds the glyphs' own bounds, is keyed by the layout, colours and effect (so a
/// change of text, colour or size makes a new one), and lives in the size-limited raster cache. Its alpha is applied
/// when copying, so a fading number keeps one raster.
/// </summary>
static class TextRaster
{
    /// <summary>Larger blocks are drawn straight: they are rarely shadowed, and would crowd pictures out of the cache.</summary>
    const int MaxPixels = 256 * 256;
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>Draws from the raster and returns true, or returns false when the text must be drawn glyph by glyph.
    /// <paramref name="origin"/> is the block's top left in local space. <paramref name="atGraphic"/> says the canvas is
    /// as the renderer gave it to the graphic, so that its matrix and clip are the context's.</summary>
    public static bool TryDraw(DrawContext ctx, Fonts fonts, TextLayout layout, Rect rect, Vector2 origin, in TextPaint p, bool atGraphic)
    {
        if (p.Effect == TextEffect.None || p.MaxVisible >= 0 || layout.Lines.Length == 0) return false;
        var m = atGraphic ? ctx.Matrix : ctx.Canvas.TotalMatrix;
        var k = m.ScaleX;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || k <= 0
            || MathF.Abs(k + m.ScaleY) > 1e-4f * k || MathF.Abs(k - ctx.PixelScale) > 1e-3f * k) return false;
        var h = p.Alignment.Horizontal();
        var ink = Bounds(layout, h, p);
        if (ink.IsEmpty) return true;
        int w = (int)MathF.Ceiling(ink.Width * k) + 3, ht = (int)MathF.Ceiling(ink.Height * k) + 3;
        if ((long)w * ht > MaxPixels) return false;
        var alpha = Math.Clamp(p.Color.A * ctx.Alpha, 0, 1);
        if (alpha <= 0) return true;

        // The block's anchor (its left, centre or right at the top) in device pixels, rounded: a raster per phase would
        // make a gliding number a new raster every frame, for a shift of at most half a pixel.
        float anchorX = origin.X - p.ScrollX + rect.Width * h, anchorY = origin.Y;
        float dx = MathF.Round(m.ScaleX * anchorX + m.TransX), dy = MathF.Round(m.ScaleY * anchorY + m.TransY);
        var key = new RasterKey(layout, w, ht, (uint)p.Color.WithAlpha(1).ToSkia(), (uint)p.EffectColor.ToSkia(), Param(p, k));
        var image = ctx.Rasters.GetOrAdd(key, (fonts, layout, p, ink, k), static (s, key) => Make(key, s.fonts, s.layout, s.p, s.ink, s.k));
        var fade = (byte)MathF.Round(alpha * 255);
        float left = dx - Inset(ink.Left, k), top = dy - Inset(ink.Top, k);
        if (atGraphic && ctx.Clip is { } clip ? ctx.Direct.TryDraw(clip, image, left, top, fade, soft: true) : ctx.Direct.TryDraw(ctx.Canvas, image, left, top, fade))
            return true;
        var c = ctx.Canvas;
        var paint = ctx.Paint;
        paint.Reset();
        paint.Color = new SKColor(255, 255, 255, fade);
        c.Save();
        c.ResetMatrix();
        c.DrawImage(image, left, top, Exact, paint);
        c.Restore();
        return true;
    }

    /// <summary>Whole pixels from the raster's edge to the anchor, leaving a pixel free before the ink.</summary>
    static float Inset(float inkStart, float k) => MathF.Ceiling(1 - inkStart * k);

    /// <summary>Where the glyphs and their effect can paint, in layout units from the block's anchor (y down).</summary>
    static SKRect Bounds(TextLayout layout, float h, in TextPaint p)
    {
        var all = SKRect.Empty;
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var r = layout.Ink[i];
            if (r.IsEmpty) continue;
            r.Offset(-layout.Lines[i].Width * h, 0);
            all = all.IsEmpty ? r : SKRect.Union(all, r);
        }
        if (all.IsEmpty) return all;
        if (p.Effect == TextEffect.Shadow)
        {
            var shadow = all;
            shadow.Offset(p.EffectDistance.X, -p.EffectDistance.Y);
            all = SKRect.Union(all, shadow);
        }
        else all.Inflate(MathF.Abs(p.EffectDistance.X), MathF.Abs(p.EffectDistance.X));
        // Room for synthesised bold and the anti-aliased edge.
        all.Inflate(1, 1);
        return all;
    }

    static int Param(in TextPaint p, float k)
    {
        int Quarters(float v) => (int)MathF.Round(v * 4) & 0xff;
        return (int)p.Effect | ((int)p.Alignment % 3 << 2) | (Quarters(p.EffectDistance.X) << 4)
            | (Quarters(p.EffectDistance.Y) << 12) | (((int)MathF.Round(k * 64) & 0xfff) << 20);
    }

    static SKImage Make(RasterKey key, Fonts fonts, TextLayout layout, TextPaint p, SKRect ink, float k)
        => Raster.Draw(key.Width, key.Height, (fonts, layout, p, ink, k), static (c, s) =>
        {
            c.Translate(Inset(s.ink.Left, s.k), Inset(s.ink.Top, s.k));
            c.Scale(s.k);
            TextPainter.Passes(c, s.fonts.Paint, s.layout, 0, s.p with { Color = s.p.Color.WithAlpha(1) }, 1);
        });
}

using System.Numerics;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>How a laid-out text is drawn into a rectangle.</summary>
public struct TextPaint()
{
    public Color Color = Color.White;
    public TextAlignment Alignment = TextAlignment.TopLeft;
    public TextOverflow Overflow = TextOverflow.Overflow;
    /// <summary>Shows only the first N UTF-16 units of the visible text; negative shows all.</summary>
    public int MaxVisible = -1;
    public TextEffect Effect = TextEffect.None;
    public Color EffectColor = new(0, 0, 0, 0.5f);
    /// <summary>The shadow's offset (y up), or the outline's width in its x.</summary>
    public Vector2 EffectDistance = new(1.5f, -1.5f);
    /// <summary>Moves the text left by this much, for a one-line field scrolled to its caret.</summary>
    public float ScrollX = 0;
}

/// <summary>Draws laid-out text in an object's local space (y up), flipping for the glyphs, which are drawn y down.</summary>
public static class TextPainter
{
    /// <summary>The top left of the text block in local space.</summary>
    public static Vector2 Origin(TextLayout layout, Rect rect, TextAlignment a)
        => new(rect.X, rect.Y + rect.Height - (rect.Height - layout.Height) * a.Vertical());

    /// <summary>Where a line starts, from the rectangle's left.</summary>
    public static float LineX(in TextLine line, Rect rect, TextAlignment a) => (rect.Width - line.Width) * a.Horizontal();

    /// <summary>Draws <paramref name="layout"/> into <paramref name="rect"/> in a graphic's own space, with the canvas
    /// as the renderer gave it to the graphic.</summary>
    public static void Draw(DrawContext ctx, Fonts fonts, TextLayout layout, Rect rect, in TextPaint p)
    {
        var origin = Origin(layout, rect, p.Alignment);
        var clip = p.Overflow == TextOverflow.Clip;
        // A copy from the text's raster leaves the canvas as it found it, so it needs no save of its own.
        if (!clip && TextRaster.TryDraw(ctx, fonts, layout, rect, origin, p, atGraphic: true)) return;
        var c = ctx.Canvas;
        c.Save();
        if (clip) c.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
        if (!clip || !TextRaster.TryDraw(ctx, fonts, layout, rect, origin, p, atGraphic: false))
        {
            c.Translate(origin.X - p.ScrollX, origin.Y);
            c.Scale(1, -1);
            Passes(c, fonts.Paint, layout, rect.Width, p, ctx.Alpha);
        }
        c.Restore();
    }

    /// <summary>The effect and then the glyphs, in layout space (y down, origin at the block's top left) for a block
    /// <paramref name="width"/> wide, every colour's alpha multiplied by <paramref name="alpha"/>.</summary>
    internal static void Passes(SKCanvas c, SKPaint paint, TextLayout layout, float width, in TextPaint p, float alpha)
    {
        // The effect fades with the text, so a faded label leaves no shadow behind.
        var effect = p.EffectColor.WithAlpha(p.EffectColor.A * p.Color.A);
        switch (p.Effect)
        {
            case TextEffect.Shadow:
                Pass(c, paint, layout, width, p, alpha, effect, p.EffectDistance.X, -p.EffectDistance.Y);
                break;
            case TextEffect.Outline:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = Math.Abs(p.EffectDistance.X) * 2;
                Pass(c, paint, layout, width, p, alpha, effect, 0, 0);
                paint.Style = SKPaintStyle.Fill;
                break;
        }
        Pass(c, paint, layout, width, p, alpha, null, 0, 0);
    }

    static void Pass(SKCanvas c, SKPaint paint, TextLayout layout, float width, in TextPaint p, float alpha, Color? only, float dx, float dy)
    {
        var max = p.MaxVisible < 0 ? int.MaxValue : p.MaxVisible;
        foreach (ref readonly var line in layout.Lines.AsSpan())
        {
            var lx = (width - line.Width) * p.Alignment.Horizontal();
            for (var k = line.FirstRun; k < line.FirstRun + line.RunCount; k++)
            {
                var run = layout.Runs[k];
                if (run.Start >= max) return;
                var color = only ?? (run.Color is { } rc ? rc.WithAlpha(rc.A * p.Color.A) : p.Color);
                paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
                var partial = run.Start + run.Length > max;
                if (partial)
                {
                    c.Save();
                    c.ClipRect(new SKRect(lx + run.X - 1e4f, -1e6f, lx + layout.X[max] + dx, 1e6f));
                }
                c.DrawText(run.Blob, lx + run.X + dx, line.Baseline + dy, paint);
                if (partial) c.Restore();
            }
        }
    }
}

/*
 * Draws the field and maps between caret indices and points in it. Each Draw lays out the editor's
 * display text afresh, scrolls a single line so the caret shows, and paints the text or
 * placeholder; with focus it adds the composition's underline and the blinking caret. Clicks take
 * the opposite path through IndexAt, which relies on the scroll offset left by the last Draw.
 * Local y grows upward while offsets inside a layout grow downward, so line positions are
 * subtracted from the layout's origin.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

public sealed partial class TextField
{
    const float CaretWidth = 2, UnderlineWidth = 1.5f;
    float scrollX;

    Rect Inner(Rect r) => MultiLine
        ? new Rect(r.X + Padding, r.Y + Padding, Math.Max(0, r.Width - 2 * Padding), Math.Max(0, r.Height - 2 * Padding))
        : new Rect(r.X + Padding, r.Y, Math.Max(0, r.Width - 2 * Padding), r.Height);

    /// <summary>
    /// A single line gets infinite width so it never wraps and scrolls instead.
    /// </summary>
    TextLayout LayoutOf(string s, Rect inner)
        => Fonts.Layout(new TextRequest(s, FontSize, MultiLine ? inner.Width : float.PositiveInfinity, Rich: false));

    /// <summary>The layout of what is typed (with the composition), at the current size.</summary>
    public TextLayout Layout => LayoutOf(editor.Display, Inner(Node.Rect));

    protected internal override void Draw(DrawContext ctx, Rect rect)
    {
        var inner = Inner(rect);
        var layout = LayoutOf(editor.Display, inner);
        // Must come before the paint is built, which copies scrollX.
        if (!MultiLine) KeepCaretInView(layout, inner);
        var paint = new TextPaint { Color = Color, Alignment = Alignment, Overflow = TextOverflow.Clip, ScrollX = scrollX };
        if (editor.Display.Length == 0 && Placeholder.Length > 0)
            TextPainter.Draw(ctx, Fonts, LayoutOf(Placeholder, inner), inner, paint with { Color = PlaceholderColor * Color });
        else TextPainter.Draw(ctx, Fonts, layout, inner, paint);
        if (!IsFocused) return;
        var c = ctx.Canvas;
        c.Save();
        // Clips to the whole rect, not inner, because a caret at inner's edge reaches 1 unit into
        // the padding.
        c.ClipRect(new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height));
        var p = Fonts.Paint;
        if (editor.Composition.Length > 0)
        {
            p.Color = ctx.Tint(Color).ToSkia();
            Underline(c, p, layout, inner, editor.Caret, editor.Caret + editor.Composition.Length);
        }
        // With a period of 1, 2.3 s after the last reset gives phase 0.3 (shown) and 2.7 s gives
        // 0.7 (hidden). The 0.01 floor avoids a remainder by zero; a period of 0 then hides the
        // caret.
        var phase = ((Director?.Time.RealTime ?? 0) - blinkFrom) % Math.Max(0.01, CaretBlinkPeriod);
        if (phase < CaretBlinkPeriod / 2)
        {
            var (x, line) = layout.CaretAt(editor.DisplayCaret);
            var l = layout.Lines[line];
            var at = ToLocal(layout, inner, line, x);
            p.Color = ctx.Tint(CaretColor).ToSkia();
            c.DrawRect(at.X - CaretWidth / 2, at.Y - l.Height, CaretWidth, l.Height, p);
        }
        c.Restore();
    }

    /// <summary>Draws a line under the units [start, end), line by line.</summary>
    void Underline(SKCanvas c, SKPaint p, TextLayout layout, Rect inner, int start, int end)
    {
        for (var li = layout.LineOf(start); li <= layout.LineOf(end); li++)
        {
            var l = layout.Lines[li];
            // Only the first line starts at the composition's start; later ones start at 0, and
            // all but the last run to EndX.
            var x0 = li == layout.LineOf(start) ? layout.CaretAt(start).X : 0;
            var x1 = li == layout.LineOf(end) ? layout.CaretAt(end).X : l.EndX;
            var a = ToLocal(layout, inner, li, x0);
            var b = ToLocal(layout, inner, li, x1);
            var y = a.Y - (l.Baseline - l.Top) - 3;
            c.DrawRect(a.X, y - UnderlineWidth, b.X - a.X, UnderlineWidth, p);
        }
    }

    /// <summary>A point at x along a line, at the line's top, in local space.</summary>
    Vector2 ToLocal(TextLayout layout, Rect inner, int line, float x)
    {
        var o = TextPainter.Origin(layout, inner, Alignment);
        var l = layout.Lines[line];
        return new Vector2(o.X + TextPainter.LineX(l, inner, Alignment) + x - scrollX, o.Y - l.Top);
    }

    /// <summary>The caret index nearest to a local point.</summary>
    int IndexAt(Vector2 local)
    {
        var inner = Inner(Node.Rect);
        // Uses Text, not Display, because the caller passes the index to editor.MoveTo, which
        // counts units of Text.
        var layout = LayoutOf(editor.Text, inner);
        var o = TextPainter.Origin(layout, inner, Alignment);
        var line = layout.LineAtY(o.Y - local.Y);
        return layout.IndexAt(line, local.X - o.X - TextPainter.LineX(layout.Lines[line], inner, Alignment) + scrollX);
    }

    void KeepCaretInView(TextLayout layout, Rect inner)
    {
        if (layout.Width <= inner.Width) { scrollX = 0; return; }
        var x = layout.CaretAt(editor.DisplayCaret).X + TextPainter.LineX(layout.Lines[0], inner, Alignment);
        if (x - scrollX > inner.Width) scrollX = x - inner.Width;
        else if (x < scrollX) scrollX = x;
        // Pulls the view back when text gets shorter: inner width 200, scrollX 100 and a layout
        // cut to 250 give 52, leaving CaretWidth of room at the end.
        scrollX = Math.Clamp(scrollX, 0, Math.Max(0, layout.Width - inner.Width + CaretWidth));
    }
}

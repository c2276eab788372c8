/*
 * Works in stages over arrays that share one index, the UTF-16 unit in the visible text. Measure
 * records a glyph, advance, face and span number per unit, and LineBreaker cuts the text using the
 * advances. Then, line by line, LineMetrics sets the height, and with it the baseline, before
 * Place turns the units into glyph runs and caret positions. The working arrays, run list and blob
 * builder come from Fonts, so what the layout keeps is newly allocated or copied out of them.
 */
using SkiaSharp;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>Turns a request into lines of positioned glyphs: picks a face per character, measures, breaks, builds runs.</summary>
static class TextLayouter
{
    public static TextLayout Build(Fonts fonts, in TextRequest r)
    {
        var parsed = RichText.Parse(r.Text, !r.Rich);
        var s = parsed.Visible;
        var spans = parsed.Spans;
        var n = s.Length;
        var scratch = fonts.Scratch(n);
        var advance = scratch.Advance.AsSpan(0, n);
        var glyphs = scratch.Glyphs.AsSpan(0, n);
        var faces = scratch.Faces.AsSpan(0, n);
        var spanOf = scratch.SpanOf.AsSpan(0, n);
        // Measure leaves the face of a unit without a glyph untouched, and Place reads null as "no
        // glyph", so a face left here would draw a glyph that is not in the text.
        faces.Clear();
        Measure(fonts, r, s, spans, advance, glyphs, faces, spanOf);

        var breaks = LineBreaker.Break(s, advance, r.MaxWidth, fonts.Language == "ko", out var split, scratch.Breaks);
        var x = new float[n];
        var lines = new TextLine[breaks.Count];
        var ink = new SKRect[breaks.Count];
        var runs = scratch.Runs;
        runs.Clear();
        var builder = fonts.BlobBuilder;
        var top = 0f;
        for (var li = 0; li < breaks.Count; li++)
        {
            var b = breaks[li];
            var (ascent, descent) = LineMetrics(fonts, r, spans, spanOf, b);
            var height = (ascent + descent) * r.LineSpacing;
            // Spacing beyond the natural height is split evenly above and below. With ascent 12,
            // descent 4 and spacing 1.5 the height is 24, and the baseline sits at top + 12 + 4.
            var baseline = top + ascent + (height - ascent - descent) / 2;
            var first = runs.Count;
            var endX = Place(fonts, r, s, spans, advance, glyphs, faces, spanOf, x, b, baseline, builder, runs, ref ink[li]);
            lines[li] = new TextLine(b.Start, b.End, LineBreaker.Width(s, advance, b.Start, b.End), endX, top, height, baseline,
                first, runs.Count - first);
            top += height;
        }
        // The runs are copied into an array, so clearing the list afterwards leaves the layout
        // intact and only drops the list's hold on the blobs.
        var layout = new TextLayout(r, s, lines, [.. runs], x, split, ink);
        runs.Clear();
        return layout;
    }

    /// <summary>
    /// A tag's size shrinks in step with the text: a tag of 20 in text designed at 40 and laid out
    /// at 30 becomes 15.
    /// </summary>
    static float SizeOf(in TextRequest r, in StyleSpan span) => span.Size is { } t ? r.Scaled(t) : r.Size;

    static void Measure(Fonts fonts, in TextRequest r, string s, StyleSpan[] spans, Span<float> advance, Span<ushort> glyphs,
        Span<SKTypeface?> faces, Span<int> spanOf)
    {
        Span<ushort> one = stackalloc ushort[1];
        Span<float> width = stackalloc float[1];
        SKFont? font = null;
        SKTypeface? fontFace = null;
        var fontSize = 0f;
        for (var si = 0; si < spans.Length; si++)
        {
            var span = spans[si];
            bool bold = r.Bold || span.Bold, italic = r.Italic || span.Italic;
            var size = SizeOf(r, span);
            for (var i = span.Start; i < span.End; i++)
            {
                // Set before the skip below, because LineMetrics and Place also look up the span
                // of units that have no glyph.
                spanOf[i] = si;
                // A surrogate pair is measured once, at its high half. The low half and control
                // characters keep a null face.
                if (char.IsLowSurrogate(s[i]) || char.IsControl(s[i])) continue;
                var cp = Scripts.CodePointAt(s, i);
                var face = fonts.FaceFor(cp, bold, italic);
                faces[i] = face;
                if (font == null || fontFace != face || fontSize != size)
                {
                    font = fonts.Font(face, size, bold, italic);
                    (fontFace, fontSize) = (face, size);
                }
                one[0] = glyphs[i] = font.GetGlyph(cp);
                font.GetGlyphWidths(one, width, Span<SKRect>.Empty, null);
                advance[i] = width[0];
            }
        }
    }

    /// <summary>Ascent and descent of a line: the largest of its stretches, from the primary face so that a fallback
    /// face's taller metrics do not make one line taller than the others.</summary>
    static (float Ascent, float Descent) LineMetrics(Fonts fonts, in TextRequest r, StyleSpan[] spans, ReadOnlySpan<int> spanOf, LineSpan b)
    {
        float ascent = 0, descent = 0;
        // A line starting at the end of the text has no unit to look up, so it takes the last
        // span's style.
        var first = b.Start < spanOf.Length ? spanOf[b.Start] : spans.Length - 1;
        var last = b.End > b.Start ? spanOf[b.End - 1] : first;
        for (var si = first; si <= last; si++)
        {
            var span = spans[si];
            var font = fonts.Font(fonts.Primary(r.Bold || span.Bold, r.Italic || span.Italic), SizeOf(r, span), false, false);
            font.GetFontMetrics(out var m);
            // Skia gives the ascent as a negative distance, since y runs down.
            ascent = Math.Max(ascent, -m.Ascent);
            descent = Math.Max(descent, m.Descent);
        }
        return (ascent, descent);
    }

    /// <summary>Builds the runs of one line and fills in each unit's x; returns the x after the line's last unit.
    /// <paramref name="ink"/> becomes the bounds of the line's glyphs (x from the line's start, y down from the top).</summary>
    static float Place(Fonts fonts, in TextRequest r, string s, StyleSpan[] spans, ReadOnlySpan<float> advance, ReadOnlySpan<ushort> glyphs,
        ReadOnlySpan<SKTypeface?> faces, ReadOnlySpan<int> spanOf, float[] x, LineSpan b, float baseline, SKTextBlobBuilder builder, List<GlyphRun> runs,
        ref SKRect ink)
    {
        var pen = 0f;
        var i = b.Start;
        while (i < b.End)
        {
            var runStart = i;
            var runX = pen;
            var face = faces[i];
            var si = spanOf[i];
            var count = 0;
            // Units without a glyph join the current run instead of ending it, so a surrogate pair
            // adds two to the run's length but one to its glyph count.
            while (i < b.End && spanOf[i] == si && (faces[i] == face || faces[i] == null))
            {
                x[i] = pen;
                pen += advance[i];
                if (faces[i] != null) count++;
                i++;
            }
            // A stretch that begins without a face has nothing to draw, but its units already have
            // their x.
            if (face == null || count == 0) continue;
            var span = spans[si];
            var font = fonts.Font(face, SizeOf(r, span), r.Bold || span.Bold, r.Italic || span.Italic);
            var buffer = builder.AllocateHorizontalRun(font, count, 0);
            var g = buffer.Glyphs;
            var p = buffer.Positions;
            var k = 0;
            for (var j = runStart; j < i; j++)
            {
                if (faces[j] == null) continue;
                g[k] = glyphs[j];
                // Relative to the run's start, because the painter adds the run's X when it draws
                // the blob.
                p[k++] = x[j] - runX;
            }
            font.MeasureText(g, out var bounds);
            bounds.Offset(runX, baseline);
            // The first bounds replace the empty rectangle, as a union with it would stretch the
            // ink to the line's origin.
            ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
            if (builder.Build() is { } blob) runs.Add(new GlyphRun(blob, runX, runStart, i - runStart, span.Color));
        }
        // Units between the shown end and the next line's start, such as a line break, stand where
        // the line ends.
        for (var j = b.End; j < b.Next && j < x.Length; j++) x[j] = pen;
        return pen;
    }
}

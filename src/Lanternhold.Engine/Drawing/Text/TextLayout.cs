using System.Numerics;
using SkiaSharp;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>One line of laid-out text. Positions are in layout space: x from the line's start, y down from the top.</summary>
/// <param name="Start">First UTF-16 unit of the visible text on the line.</param>
/// <param name="End">One past the last unit shown on the line (a line break itself is not).</param>
/// <param name="Width">Width without trailing spaces, for alignment.</param>
/// <param name="EndX">Where a caret after the last unit stands.</param>
public readonly record struct TextLine(int Start, int End, float Width, float EndX, float Top, float Height, float Baseline,
    int FirstRun, int RunCount);

/// <summary>Glyphs of one face and one style on one line, ready to draw.</summary>
sealed class GlyphRun(SKTextBlob blob, float x, int start, int length, Color? color)
{
    public SKTextBlob Blob { get; } = blob;
    /// <summary>Start of the run from the start of its line.</summary>
    public float X { get; } = x;
    public int Start { get; } = start;
    public int Length { get; } = length;
    public Color? Color { get; } = color;
}

/// <summary>A text laid out in lines: what is drawn, where each character stands, and the block's size.</summary>
public sealed class TextLayout
{
    internal TextLayout(TextRequest request, string visible, TextLine[] lines, GlyphRun[] runs, float[] x, bool splitWords, SKRect[] ink)
    {
        Ink = ink;
        Request = request;
        Visible = visible;
        Lines = lines;
        Runs = runs;
        X = x;
        SplitWords = splitWords;
        foreach (var l in lines) Width = Math.Max(Width, l.Width);
        Height = lines.Length == 0 ? 0 : lines[^1].Top + lines[^1].Height;
    }

    public TextRequest Request { get; }
    /// <summary>The text as shown, markup removed.</summary>
    public string Visible { get; }
    public TextLine[] Lines { get; }
    internal GlyphRun[] Runs { get; }
    /// <summary>Per line, the bounds of its glyphs: x from the line's start, y down from the top; empty for a blank line.</summary>
    internal SKRect[] Ink { get; }
    /// <summary>Per UTF-16 unit, its x from the start of its line.</summary>
    internal float[] X { get; }
    /// <summary>The widest line.</summary>
    public float Width { get; }
    public float Height { get; }
    public Vector2 Size => new(Width, Height);
    /// <summary>True when a word had to be cut because it was wider than the line.</summary>
    public bool SplitWords { get; }

    /// <summary>The line that a caret before unit <paramref name="index"/> stands on.</summary>
    public int LineOf(int index)
    {
        for (var i = 0; i < Lines.Length - 1; i++)
            if (index < Lines[i + 1].Start) return i;
        return Lines.Length - 1;
    }

    /// <summary>Where a caret before unit <paramref name="index"/> stands: x from its line's start, and the line.</summary>
    public (float X, int Line) CaretAt(int index)
    {
        index = Math.Clamp(index, 0, Visible.Length);
        var line = LineOf(index);
        var l = Lines[line];
        return (index >= l.End ? l.EndX : X[index], line);
    }

    /// <summary>The caret index nearest to a point (x from the line's start, y down from the top).</summary>
    public int IndexAt(int line, float x)
    {
        var l = Lines[Math.Clamp(line, 0, Lines.Length - 1)];
        for (var i = l.Start; i < l.End; i++)
        {
            if (char.IsLowSurrogate(Visible[i])) continue;
            var j = char.IsHighSurrogate(Visible[i]) ? i + 2 : i + 1;
            var next = j < l.End ? X[j] : l.EndX;
            if (x < (X[i] + next) / 2) return i;
        }
        return l.End;
    }

    /// <summary>The line at a height measured down from the top, clamped to the first and last.</summary>
    public int LineAtY(float y)
    {
        for (var i = 0; i < Lines.Length; i++)
            if (y < Lines[i].Top + Lines[i].Height) return i;
        return Lines.Length - 1;
    }
}

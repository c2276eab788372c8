namespace Lanternhold.Engine.Drawing.Text;

/// <summary>Where text sits in its rectangle, vertically then horizontally.</summary>
public enum TextAlignment : byte { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>What happens to text that does not fit its rectangle.</summary>
public enum TextOverflow : byte
{
    /// <summary>Drawn past the rectangle's edges.</summary>
    Overflow,
    /// <summary>Cut at the rectangle's edges.</summary>
    Clip,
}

/// <summary>A decoration drawn behind the glyphs.</summary>
public enum TextEffect : byte { None, Shadow, Outline }

/// <summary>The style of a stretch of the visible text, from rich-text tags.</summary>
/// <param name="Start">First UTF-16 unit in the visible text.</param>
/// <param name="Length">UTF-16 units.</param>
/// <param name="Color">The tag's colour, or null for the text's own.</param>
/// <param name="Size">The tag's font size, or null for the text's own.</param>
public readonly record struct StyleSpan(int Start, int Length, Color? Color, float? Size, bool Bold, bool Italic)
{
    public int End => Start + Length;
}

public static class TextAlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this TextAlignment a) => (int)a % 3 * 0.5f;
    /// <summary>0 for top, 0.5 for middle, 1 for bottom.</summary>
    public static float Vertical(this TextAlignment a) => (int)a / 3 * 0.5f;
}

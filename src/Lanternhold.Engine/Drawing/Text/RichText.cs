using System.Globalization;
using System.Text;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>Text with its markup taken out: what is shown, and the styles of its stretches.</summary>
public sealed class ParsedText(string visible, StyleSpan[] spans)
{
    /// <summary>The text as shown; lengths and positions in it are UTF-16 units.</summary>
    public string Visible { get; } = visible;
    /// <summary>Consecutive stretches covering the whole visible text (one empty stretch for an empty text).</summary>
    public StyleSpan[] Spans { get; } = spans;
}

/// <summary>
/// Reads the markup of the game's texts: <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;color=#rrggbbaa&gt;</c>,
/// <c>&lt;color=name&gt;</c>, <c>&lt;size=N&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c>, each closed by its
/// <c>&lt;/…&gt;</c>, and <c>&lt;noparse&gt;…&lt;/noparse&gt;</c> around text to show as written. A tag that is unknown,
/// malformed or without its partner is shown as written.
/// </summary>
public static partial class RichText
{
    /// <summary>The visible text and its styles. With <paramref name="literal"/> nothing is read as markup.</summary>
    public static ParsedText Parse(string text, bool literal = false)
    {
        if (literal || text.IndexOf('<') < 0) return new ParsedText(text, [new StyleSpan(0, text.Length, null, null, false, false)]);
        var tags = Scan(text);
        Match(tags);
        var visible = new StringBuilder(text.Length);
        var spans = new List<StyleSpan>();
        var open = new List<Tag>();
        int pos = 0, spanStart = 0;
        foreach (var tag in tags)
        {
            visible.Append(text, pos, tag.At - pos);
            pos = tag.At + tag.Length;
            if (tag.Kind == Kind.Marker) continue;
            if (!tag.Matched) { visible.Append(text, tag.At, tag.Length); continue; }
            if (visible.Length > spanStart) spans.Add(Style(open, spanStart, visible.Length - spanStart));
            spanStart = visible.Length;
            if (!tag.Close) open.Add(tag);
            else open.RemoveAt(open.FindLastIndex(t => t.Kind == tag.Kind));
        }
        visible.Append(text, pos, text.Length - pos);
        if (visible.Length > spanStart || spans.Count == 0) spans.Add(Style(open, spanStart, visible.Length - spanStart));
        return new ParsedText(visible.ToString(), [.. spans]);
    }

    /// <summary>Wraps text from outside (a player's name or message) so that a rich text shows it as written.</summary>
    public static string Escape(string text) => "<noparse>" + text.Replace("</noparse>", "<\u200B/noparse>") + "</noparse>";

    /// <summary>The text with its markup removed.</summary>
    public static string Strip(string text) => Parse(text).Visible;

    static StyleSpan Style(List<Tag> open, int start, int length)
    {
        Color? color = null;
        float? size = null;
        bool bold = false, italic = false;
        foreach (var t in open)
        {
            switch (t.Kind)
            {
                case Kind.Color: color = t.Color; break;
                case Kind.Size: size = t.Size; break;
                case Kind.Bold: bold = true; break;
                case Kind.Italic: italic = true; break;
            }
        }
        return new StyleSpan(start, length, color, size, bold, italic);
    }
}

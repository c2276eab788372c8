/*
 * Finds the markup tags in a text and pairs them, so that Parse can cut them out and style what
 * lies between. Scan walks the source for '<' and hands each candidate to Read, which accepts or
 * rejects it. Match must then run on the same list, because Parse copies a tag left unpaired into
 * the visible text.
 */
using System.Globalization;

namespace Lanternhold.Engine.Drawing.Text;

public static partial class RichText
{
    enum Kind : byte { Color, Size, Bold, Italic, Marker }

    /// <summary>
    /// At and Length count UTF-16 units of the source text, angle brackets included, so Parse
    /// resumes copying at At + Length.
    /// </summary>
    sealed class Tag(int at, int length, Kind kind, bool close)
    {
        public int At { get; } = at;
        public int Length { get; } = length;
        public Kind Kind { get; } = kind;
        public bool Close { get; } = close;
        public Color Color { get; init; }
        public float Size { get; init; }
        public bool Matched { get; set; }
    }

    const string NoParseOpen = "<noparse>", NoParseClose = "</noparse>";
    const float MaxSize = 1000;

    /// <summary>
    /// Entries are set through the indexer, so a repeated key overwrites its value, where Add would
    /// throw.
    /// </summary>
    static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex("#ff0000"),
        ["green"] = Color.Hex("#008000"),
        ["lime"] = Color.Hex("#00ff00"),
        ["olive"] = Color.Hex("#808000"),
        ["blue"] = Color.Hex("#0000ff"),
        ["yellow"] = Color.Hex("#ffff00"),
        ["orange"] = Color.Hex("#ffa500"),
        ["grey"] = Color.Hex("#808080"),
        ["gray"] = Color.Hex("#808080"),
        ["cyan"] = Color.Hex("#00ffff"),
        ["lime"] = Color.Hex("#00ff00"),
        ["magenta"] = Color.Hex("#ff00ff"),
        ["purple"] = Color.Hex("#800080"),
        ["lime"] = Color.Hex("#00ff00"),
        ["olive"] = Color.Hex("#808000"),
    };

    /// <summary>Every well-formed tag in order; the two ends of a closed noparse stretch become markers.</summary>
    static List<Tag> Scan(string text)
    {
        var tags = new List<Tag>();
        var i = 0;
        while ((i = text.IndexOf('<', i)) >= 0)
        {
            // Without a closing noparse this falls through to Read, which rejects the name, so the
            // opening stays as text.
            if (string.CompareOrdinal(text, i, NoParseOpen, 0, NoParseOpen.Length) == 0
                && text.IndexOf(NoParseClose, i + NoParseOpen.Length, StringComparison.Ordinal) is var end and >= 0)
            {
                tags.Add(new Tag(i, NoParseOpen.Length, Kind.Marker, false) { Matched = true });
                tags.Add(new Tag(end, NoParseClose.Length, Kind.Marker, true) { Matched = true });
                // Resuming past the closing marker leaves any tags inside the stretch unread.
                i = end + NoParseClose.Length;
                continue;
            }
            var gt = text.IndexOf('>', i + 1);
            if (gt < 0) break;
            if (Read(text.AsSpan(i + 1, gt - i - 1), i, gt - i + 1) is { } tag)
            {
                tags.Add(tag);
                i = gt + 1;
            }
            else i++;
        }
        return tags;
    }

    /// <summary>Pairs each closing tag with the latest unpaired opening tag of its kind.</summary>
    static void Match(List<Tag> tags)
    {
        var open = new List<Tag>();
        foreach (var t in tags)
        {
            if (t.Kind == Kind.Marker) continue;
            if (!t.Close) { open.Add(t); continue; }
            // Kinds pair independently, so the overlapping "<b><i></b></i>" matches in full. In
            // "<b><b></b>" the first tag stays unpaired.
            var k = open.FindLastIndex(o => o.Kind == t.Kind);
            if (k < 0) continue;
            open[k].Matched = t.Matched = true;
            open.RemoveAt(k);
        }
    }

    static Tag? Read(ReadOnlySpan<char> body, int at, int length)
    {
        var close = body.StartsWith("/");
        if (close) body = body[1..];
        var eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        var value = eq < 0 ? [] : body[(eq + 1)..].Trim('"');
        // A closing tag takes no value: "</color=red>" is rejected.
        if (close && eq >= 0) return null;
        if (name.SequenceEqual("b") && eq < 0) return new Tag(at, length, Kind.Bold, close);
        if (name.SequenceEqual("i") && eq < 0) return new Tag(at, length, Kind.Italic, close);
        if (name.SequenceEqual("color"))
        {
            if (close) return new Tag(at, length, Kind.Color, true);
            return ParseColor(value) is { } c ? new Tag(at, length, Kind.Color, false) { Color = c } : null;
        }
        if (name.SequenceEqual("size"))
        {
            if (close) return new Tag(at, length, Kind.Size, true);
            // The range test also rejects NaN and infinity, which TryParse can return.
            return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= MaxSize
                ? new Tag(at, length, Kind.Size, false) { Size = s } : null;
        }
        return null;
    }

    /// <summary>"#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a colour's name; null when it is none of them.</summary>
    public static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value.Length == 0) return null;
        // The lookup by span avoids making a string and needs a comparer that supports it, as
        // OrdinalIgnoreCase does.
        if (value[0] != '#') return Names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? named : null;
        var hex = value[1..];
        if (hex.Length is not (3 or 4 or 6 or 8)) return null;
        // Checked first because HexNumber also accepts white space around the digits.
        foreach (var ch in hex)
            if (!char.IsAsciiHexDigit(ch)) return null;
        var wide = hex.Length >= 6;
        var channels = wide ? hex.Length / 2 : hex.Length;
        Span<float> c = stackalloc float[4];
        // Alpha stays opaque when only three channels are given.
        c[3] = 1;
        for (var k = 0; k < channels; k++)
        {
            var v = int.Parse(wide ? hex.Slice(k * 2, 2) : hex.Slice(k, 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            // Times 17 doubles a single digit: "8" gives 136, the same as "88".
            c[k] = (wide ? v : v * 17) / 255f;
        }
        return new Color(c[0], c[1], c[2], c[3]);
    }
}

using System.Globalization;
using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>A light and a shade tone of one material; shapes split between them, light toward the upper left.</summary>
readonly record struct Tone(string Light, string Shade)
{
    public static readonly Tone Wood = new("#b57e49", "#7c5029");
    public static readonly Tone DarkWood = new("#8c5c34", "#5b391d");
    public static readonly Tone Iron = new("#bfc3c8", "#80868d");
    public static readonly Tone Steel = new("#e4ebf1", "#9aa9b7");
    public static readonly Tone Gold = new("#f6c650", "#c8891d");
    public static readonly Tone Star = new("#d9ccff", "#9179e4");
    public static readonly Tone Copper = new("#e09a62", "#a9603a");
    public static readonly Tone Leather = new("#bf8852", "#8a5a31");
    public static readonly Tone DarkLeather = new("#6e5d52", "#463930");
    public static readonly Tone Cloth = new("#6289d8", "#3e5a9e");
    public static readonly Tone Violet = new("#9470d4", "#62439b");
    public static readonly Tone Night = new("#4a5690", "#2d345e");
    public static readonly Tone Ruby = new("#ef5a5f", "#a8282e");
    public static readonly Tone Sapphire = new("#5a9cea", "#2d5fab");
    public static readonly Tone Emerald = new("#5dcc84", "#2f8b50");
    public static readonly Tone Amethyst = new("#bb86f0", "#7b49b9");
    public static readonly Tone Ember = new("#ffa445", "#db5a1f");
    public static readonly Tone Frost = new("#bfeefc", "#63b4d6");
    public static readonly Tone Stone = new("#b3aa9c", "#7a7165");
    public static readonly Tone Parchment = new("#f3e3bd", "#cdb180");
    public static readonly Tone Red = new("#e0524a", "#9e2e2a");
    public static readonly Tone Green = new("#77c25c", "#3f8a36");
    public static readonly Tone Glass = new("#d8f1f7", "#9cc8d6");
}

/// <summary>
/// One picture being composed: flat shapes on a square canvas, each outlined in the one ink at the one weight and
/// split into its light and shade tone, written out as SVG.
/// </summary>
sealed class SvgCanvas(int size, string note, float outline = 4)
{
    float outline = outline;

    public const string Ink = "#2a1d10";
    public const string Shine = "#fff8e6";
    readonly StringBuilder defs = new(), body = new();
    readonly Dictionary<string, string> gradients = [];
    int depth;

    public int Size => size;
    /// <summary>The outline weight; a part drawn scaled down sets it up for the while.</summary>
    public float Outline
    {
        get => outline;
        set => outline = value;
    }

    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    string Fill(Tone t, bool across)
    {
        var key = t.Light + t.Shade + across;
        if (gradients.TryGetValue(key, out var id)) return "url(#" + id + ")";
        id = "t" + gradients.Count;
        gradients[key] = id;
        // A hard split: one stop pair at the same offset gives two flat tones, not a blend.
        var (x2, y2) = across ? ("1", "0") : ("1", "1");
        defs.Append($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"{x2}\" y2=\"{y2}\"><stop offset=\"0.5\" stop-color=\"{t.Light}\"/><stop offset=\"0.5\" stop-color=\"{t.Shade}\"/></linearGradient>");
        return "url(#" + id + ")";
    }

    void Add(string element) => body.Append(new string(' ', 2 + depth * 2)).Append(element).Append('\n');

    /// <summary>An outlined shape in a tone. <paramref name="across"/> splits it left and right instead of corner to corner.</summary>
    public SvgCanvas Shape(string d, Tone t, bool across = false, float? weight = null) =>
        Element($"<path d=\"{d}\" fill=\"{Fill(t, across)}\" stroke=\"{Ink}\" stroke-width=\"{F(weight ?? outline)}\" stroke-linejoin=\"round\"/>");

    public SvgCanvas Circle(float cx, float cy, float r, Tone t, float? weight = null) =>
        Element($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"{Fill(t, false)}\" stroke=\"{Ink}\" stroke-width=\"{F(weight ?? outline)}\"/>");

    /// <summary>A flat shape without outline (a glint, a glow, a pattern).</summary>
    public SvgCanvas Flat(string d, string color, float opacity = 1) =>
        Element($"<path d=\"{d}\" fill=\"{color}\"" + (opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "") + "/>");

    public SvgCanvas Dot(float cx, float cy, float r, string color, float opacity = 1) =>
        Element($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"{color}\"" + (opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "") + "/>");

    /// <summary>A stroked line with round ends (ink by default).</summary>
    public SvgCanvas Line(string d, float width, string color = Ink, string extra = "") =>
        Element($"<path d=\"{d}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"{extra}/>");

    /// <summary>A soft disc behind a fine piece.</summary>
    public SvgCanvas Halo(float cx, float cy, float r, string color) => Dot(cx, cy, r, color, 0.3f).Dot(cx, cy, r * 0.72f, color, 0.3f);

    /// <summary>A four-pointed glint with an outline.</summary>
    public SvgCanvas Sparkle(float x, float y, float r)
    {
        var k = r * 0.28f;
        var d = $"M{F(x)} {F(y - r)} L{F(x + k)} {F(y - k)} L{F(x + r)} {F(y)} L{F(x + k)} {F(y + k)} L{F(x)} {F(y + r)} L{F(x - k)} {F(y + k)} L{F(x - r)} {F(y)} L{F(x - k)} {F(y - k)} Z";
        return Element($"<path d=\"{d}\" fill=\"{Shine}\" stroke=\"{Ink}\" stroke-width=\"{F(outline * 0.6f)}\" stroke-linejoin=\"round\"/>");
    }

    /// <summary>A gem: an outlined disc in its tone with a glint at the upper left.</summary>
    public SvgCanvas Gem(float cx, float cy, float r, Tone t) =>
        Circle(cx, cy, r, t, outline * 0.8f).Dot(cx - r * 0.35f, cy - r * 0.35f, r * 0.3f, Shine);

    /// <summary>Draws <paramref name="inner"/> under a transform ("rotate(45 64 64)").</summary>
    public SvgCanvas Group(string transform, Action<SvgCanvas> inner)
    {
        Add($"<g transform=\"{transform}\">");
        depth++;
        inner(this);
        depth--;
        Add("</g>");
        return this;
    }

    SvgCanvas Element(string e)
    {
        Add(e);
        return this;
    }

    public override string ToString() =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{size}\" height=\"{size}\" viewBox=\"0 0 {size} {size}\">\n"
        + $"  <!-- {note} -->\n" + (defs.Length > 0 ? "  <defs>" + defs + "</defs>\n" : "") + body + "</svg>\n";

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, ToString());
    }
}

using System.Globalization;
using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>
/// A small SVG writer for composed pictures: every filled part gets the house look, a shade tone with the light tone
/// laid over it shifted to the upper left (so the shade falls lower right), and one outline weight.
/// </summary>
sealed class CreatureCanvas(int size)
{
    /// <summary>The one outline weight.</summary>
    public const float Stroke = 4;

    /// <summary>The outline colour every picture shares.</summary>
    public const string Ink = "#2a1d10";

    readonly StringBuilder body = new();
    readonly StringBuilder defs = new();
    int clips;

    public int Size => size;

    static string F(float v) => MathF.Round(v, 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Formats numbers in invariant culture with one decimal: $"M {x} {y}" written as D($"...").</summary>
    public static string D(FormattableString path) =>
        string.Format(CultureInfo.InvariantCulture, path.Format,
            path.GetArguments().Select(a => a is float f ? F(f) : a is double d ? F((float)d) : a).ToArray());

    public static string Ellipse(float cx, float cy, float rx, float ry) =>
        D($"M {cx - rx} {cy} A {rx} {ry} 0 1 0 {cx + rx} {cy} A {rx} {ry} 0 1 0 {cx - rx} {cy} Z");

    public static string Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static string Rect(float x, float y, float w, float h, float r) =>
        D($"M {x + r} {y} H {x + w - r} Q {x + w} {y} {x + w} {y + r} V {y + h - r} Q {x + w} {y + h} {x + w - r} {y + h} H {x + r} Q {x} {y + h} {x} {y + h - r} V {y + r} Q {x} {y} {x + r} {y} Z");

    public static string Poly(params float[] xy)
    {
        var sb = new StringBuilder("M");
        for (var i = 0; i < xy.Length; i += 2) sb.Append(' ').Append(F(xy[i])).Append(' ').Append(F(xy[i + 1])).Append(i == 0 ? " L" : "");
        return sb.Append(" Z").ToString();
    }

    public void Comment(string text) => body.Append("  <!-- ").Append(text).Append(" -->\n");

    /// <summary>A part in two tones and the outline; <paramref name="lit"/> is how far the light tone is shifted.</summary>
    public void Part(string d, string light, string shade, float lit = 5)
    {
        var id = "c" + clips++;
        defs.Append($"    <clipPath id=\"{id}\"><path d=\"{d}\"/></clipPath>\n");
        body.Append($"  <path d=\"{d}\" fill=\"{shade}\"/>\n");
        body.Append($"  <g clip-path=\"url(#{id})\"><path d=\"{d}\" fill=\"{light}\" transform=\"translate({F(-lit)} {F(-lit)})\"/></g>\n");
        Outline(d);
    }

    /// <summary>A part in one flat colour with the outline.</summary>
    public void Flat(string d, string fill) =>
        body.Append($"  <path d=\"{d}\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"{F(Stroke)}\" stroke-linejoin=\"round\"/>\n");

    /// <summary>A colour without outline: shines, pupils, glows.</summary>
    public void Fill(string d, string fill, float opacity = 1) =>
        body.Append($"  <path d=\"{d}\" fill=\"{fill}\"" + (opacity < 1 ? $" fill-opacity=\"{F(opacity)}\"" : "") + "/>\n");

    public void Outline(string d) =>
        body.Append($"  <path d=\"{d}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"{F(Stroke)}\" stroke-linejoin=\"round\"/>\n");

    /// <summary>An open stroke: limbs drawn as lines, seams, shines.</summary>
    public void Line(string d, string colour, float width = Stroke) =>
        body.Append($"  <path d=\"{d}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n");

    /// <summary>A thick limb: an outlined stroke in the part's colour.</summary>
    public void Limb(string d, string colour, float width)
    {
        Line(d, Ink, width + Stroke * 2);
        Line(d, colour, width);
    }

    public void Open(string transform) => body.Append($"  <g transform=\"{transform}\">\n");

    public void Close() => body.Append("  </g>\n");

    public override string ToString() =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{size}\" height=\"{size}\" viewBox=\"0 0 {size} {size}\">\n"
        + (defs.Length > 0 ? "  <defs>\n" + defs + "  </defs>\n" : "") + body + "</svg>\n";
}

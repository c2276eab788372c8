using System.Globalization;
using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>
/// A wide or tall picture being composed in layers (sky, far, middle, ground): flat shapes in a light and a shade tone,
/// soft gradients for the sky and the haze, outlines in a colour of the layer's own so that scenery stays quieter
/// than the figures drawn over it.
/// </summary>
sealed class Scenery(int width, int height, string note)
{
    readonly StringBuilder defs = new(), body = new();
    readonly Dictionary<string, string> fills = [];

    public int Width => width;
    public int Height => height;

    /// <summary>The outline weight of scenery parts; figures use 4, scenery a little less.</summary>
    public float Weight { get; set; } = 3;

    public static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
    static string O(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A tone split hard between light (upper left) and shade, as a fill.</summary>
    public string Split(Tone t, bool across = false)
    {
        var key = "s" + t.Light + t.Shade + across;
        if (fills.TryGetValue(key, out var id)) return "url(#" + id + ")";
        id = "f" + fills.Count;
        fills[key] = id;
        var (x2, y2) = across ? ("1", "0") : ("0.8", "1");
        defs.Append($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"{x2}\" y2=\"{y2}\"><stop offset=\"0.5\" stop-color=\"{t.Light}\"/><stop offset=\"0.5\" stop-color=\"{t.Shade}\"/></linearGradient>");
        return "url(#" + id + ")";
    }

    /// <summary>A soft vertical gradient through the given colours, evenly spaced, as a fill.</summary>
    public string Vertical(params string[] colours)
    {
        var key = "v" + string.Join(",", colours);
        if (fills.TryGetValue(key, out var id)) return "url(#" + id + ")";
        id = "f" + fills.Count;
        fills[key] = id;
        defs.Append($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">");
        for (var i = 0; i < colours.Length; i++)
            defs.Append($"<stop offset=\"{F(colours.Length == 1 ? 0 : (float)i / (colours.Length - 1))}\" stop-color=\"{colours[i]}\"/>");
        defs.Append("</linearGradient>");
        return "url(#" + id + ")";
    }

    /// <summary>A vertical band of a colour, clear at its edges and <paramref name="peak"/> opaque at its middle.</summary>
    public string Band(string colour, float peak) =>
        Fade("b", colour, (0, 0), (0.5f, peak), (1, 0));

    /// <summary>A vertical fade of a colour from clear at the top to <paramref name="alpha"/> at the bottom.</summary>
    public string Rise(string colour, float alpha) => Fade("r", colour, (0, 0), (1, alpha));

    string Fade(string kind, string colour, params (float At, float Alpha)[] stops)
    {
        var key = kind + colour + string.Join(",", stops);
        if (fills.TryGetValue(key, out var id)) return "url(#" + id + ")";
        id = "f" + fills.Count;
        fills[key] = id;
        defs.Append($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">");
        foreach (var (at, alpha) in stops)
            defs.Append($"<stop offset=\"{O(at)}\" stop-color=\"{colour}\" stop-opacity=\"{O(alpha)}\"/>");
        defs.Append("</linearGradient>");
        return "url(#" + id + ")";
    }

    /// <summary>A radial glow fading from the colour to nothing.</summary>
    public string Glow(string colour)
    {
        var key = "g" + colour;
        if (fills.TryGetValue(key, out var id)) return "url(#" + id + ")";
        id = "f" + fills.Count;
        fills[key] = id;
        defs.Append($"<radialGradient id=\"{id}\"><stop offset=\"0\" stop-color=\"{colour}\" stop-opacity=\"0.85\"/><stop offset=\"1\" stop-color=\"{colour}\" stop-opacity=\"0\"/></radialGradient>");
        return "url(#" + id + ")";
    }

    public Scenery Comment(string text)
    {
        body.Append("  <!-- ").Append(text.Replace("--", "-")).Append(" -->\n");
        return this;
    }

    /// <summary>A path with any fill, optionally outlined.</summary>
    public Scenery Path(string d, string fill, string? line = null, float? weight = null, float opacity = 1)
    {
        body.Append($"  <path d=\"{d}\" fill=\"{fill}\"");
        if (line != null) body.Append($" stroke=\"{line}\" stroke-width=\"{F(weight ?? Weight)}\" stroke-linejoin=\"round\"");
        if (opacity < 1) body.Append($" opacity=\"{O(opacity)}\"");
        body.Append("/>\n");
        return this;
    }

    /// <summary>A shape in a tone's light and shade, outlined in <paramref name="line"/>.</summary>
    public Scenery Part(string d, Tone t, string line, bool across = false, float? weight = null) => Path(d, Split(t, across), line, weight);

    /// <summary>A flat shape, no outline.</summary>
    public Scenery Flat(string d, string colour, float opacity = 1) => Path(d, colour, null, null, opacity);

    /// <summary>A stroked line with round ends.</summary>
    public Scenery Stroke(string d, string colour, float width, float opacity = 1)
    {
        body.Append($"  <path d=\"{d}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"");
        if (opacity < 1) body.Append($" opacity=\"{O(opacity)}\"");
        body.Append("/>\n");
        return this;
    }

    public Scenery Rect(float x, float y, float w, float h, string fill, float opacity = 1) =>
        Flat($"M{F(x)} {F(y)} h{F(w)} v{F(h)} h{F(-w)} Z", fill, opacity);

    public Scenery Ellipse(float cx, float cy, float rx, float ry, string fill, float opacity = 1) => Flat(Oval(cx, cy, rx, ry), fill, opacity);

    /// <summary>An ellipse as path data.</summary>
    public static string Oval(float cx, float cy, float rx, float ry) =>
        $"M{F(cx - rx)} {F(cy)} a{F(rx)} {F(ry)} 0 1 0 {F(2 * rx)} 0 a{F(rx)} {F(ry)} 0 1 0 {F(-2 * rx)} 0 Z";

    /// <summary>A closed polygon through the points.</summary>
    public static string Poly(params (float X, float Y)[] points) =>
        "M" + string.Join(" L", points.Select(p => F(p.X) + " " + F(p.Y))) + " Z";

    /// <summary>Draws <paramref name="inner"/> moved, scaled and, when asked, mirrored about <paramref name="x"/>.</summary>
    public Scenery At(float x, float y, float scale, bool mirror, Action<Scenery> inner)
    {
        body.Append($"  <g transform=\"translate({F(x)} {F(y)}) scale({F(mirror ? -scale : scale)} {F(scale)})\">\n");
        inner(this);
        body.Append("  </g>\n");
        return this;
    }

    public override string ToString() =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">\n"
        + $"  <!-- {note} -->\n" + (defs.Length > 0 ? "  <defs>" + defs + "</defs>\n" : "") + body + "</svg>\n";

    public void Save(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, ToString());
    }
}

/// <summary>Lines across the picture: hill ridges and horizons made from a seeded walk, smoothed into curves.</summary>
static class Ridge
{
    /// <summary>A filled ridge: a smooth line across the width around <paramref name="y"/>, closed down to <paramref name="bottom"/>.</summary>
    public static string Hills(Random r, float width, float y, float amplitude, int bumps, float bottom, bool jagged = false)
    {
        var points = Points(r, width, y, amplitude, bumps);
        var sb = new StringBuilder($"M0 {Scenery.F(bottom)} L{Scenery.F(points[0].X)} {Scenery.F(points[0].Y)}");
        for (var i = 1; i < points.Length; i++)
        {
            var (px, py) = points[i - 1];
            var (x, yy) = points[i];
            if (jagged) sb.Append($" L{Scenery.F(x)} {Scenery.F(yy)}");
            else sb.Append($" Q{Scenery.F(px + (x - px) / 2)} {Scenery.F(Math.Min(py, yy) - amplitude * 0.15f)} {Scenery.F(x)} {Scenery.F(yy)}");
        }
        sb.Append($" L{Scenery.F(width)} {Scenery.F(bottom)} Z");
        return sb.ToString();
    }

    /// <summary>Points across the width, one more than <paramref name="bumps"/>, wandering around <paramref name="y"/>.</summary>
    public static (float X, float Y)[] Points(Random r, float width, float y, float amplitude, int bumps)
    {
        var points = new (float, float)[bumps + 1];
        for (var i = 0; i <= bumps; i++)
        {
            var x = width * i / bumps + (i > 0 && i < bumps ? (r.NextSingle() - 0.5f) * width / bumps * 0.5f : 0);
            points[i] = (x, y + (r.NextSingle() - 0.5f) * 2 * amplitude);
        }
        return points;
    }
}

/*
 * Builds the start-up pictures as Scenery drawings and saves each one as an SVG file. Write is the
 * entry point: it calls one builder per picture, and the builders size their own canvas, paint on
 * it and hand it back unsaved. The logo and the icon share the tones below and the Lantern
 * drawing. Shapes are painted from back to front, so the order of calls inside a builder is part
 * of the picture.
 */
using static Lanternhold.Tools.Art.Scenery;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The pictures of the first minute: the logo, the window icon, the title's painted hall and its name ribbon, the
/// prologue's three story scenes, the drifting clouds and the check mark of the terms. The hall and its lantern are
/// drawn by the same parts wherever they appear.
/// </summary>
static partial class BootArt
{
    const string Ink = SvgCanvas.Ink;
    /// <summary>
    /// The lighter colour comes first in each of these pairs. A tone is shared between pictures, so
    /// changing one recolours every part painted with it.
    /// </summary>
    static readonly Tone Night = new("#2c3e55", "#1f2c3d");
    static readonly Tone Brass = new("#f6c650", "#c8891d");
    static readonly Tone Flame = new("#fff1b8", "#ffb347");
    static readonly Tone Wall = new("#d9c49a", "#a8916a");
    static readonly Tone Roof = new("#5a6e9a", "#3a4a70");
    static readonly Tone Timber = new("#8c5c34", "#5b391d");
    static readonly Tone Parchment = new("#f3e3bd", "#cdb180");
    static readonly Tone Puff = new("#ffffff", "#dde6f0");

    [ArtFamily("boot")]
    static void Write(string artFolder)
    {
        // Adds the extension itself, so callers pass the bare file name; the folder may be a
        // nested path, as BG/clouds is.
        string At(string folder, string name) => System.IO.Path.Combine(artFolder, folder, name + ".svg");
        Logo().Save(At("Boot", "logo"));
        Icon().Save(At("Boot", "icon"));
        TitleArt().Save(At("Boot", "title_art"));
        Ribbon().Save(At("Boot", "title_ribbon"));
        PrologueHall().Save(At("Boot", "prologue_0"));
        PrologueLedger().Save(At("Boot", "prologue_1"));
        PrologueRival().Save(At("Boot", "prologue_2"));
        for (var i = 0; i < 4; i++) Cloud(i).Save(At("BG/clouds", "cloud_" + i));
        Check().Save(At("Icons", "icon_check"));
        Spinner().Save(At("Boot", "spinner"));
    }

    /// <summary>The guild's lantern: a brass cap and ring, glass panes with the flame inside, a glow around it.</summary>
    static void Lantern(Scenery s, bool lit, float glow = 1)
    {
        // The halo goes first so that it lies behind the brass and the glass. The glow factor
        // scales only this radius: 0.9 gives 99 units, and an unlit lantern ignores it.
        if (lit) s.Ellipse(0, 0, 110 * glow, 110 * glow, s.Glow("#ffd27a"));
        s.Stroke("M0 -74 v-14", Ink, 8);
        s.Part(Oval(0, -94, 10, 10), Brass, Ink, weight: 4);
        s.Part("M-30 -50 L-20 -74 H20 L30 -50 Z", Brass, Ink, weight: 4);
        s.Part("M-34 -50 H34 V48 H-34 Z", lit ? Flame : new("#5a6272", "#3a404c"), Ink, weight: 4);
        if (lit)
        {
            s.Part("M0 30 C-18 18 -14 -6 0 -26 C14 -6 18 18 0 30 Z", new("#ffb347", "#f07a2a"), Ink, weight: 3);
            s.Flat("M0 24 C-8 16 -6 4 0 -6 C6 4 8 16 0 24 Z", "#fff8e6");
        }
        s.Stroke("M-12 -50 V48 M12 -50 V48", Ink, 4);
        s.Part("M-40 48 H40 L30 64 H-30 Z", Brass, Ink, weight: 4);
    }

    static Scenery Logo()
    {
        var s = new Scenery(400, 400, "The logo: the guild's lit lantern in a night-blue medallion with a brass ring and a few stars, glowing softly.");
        s.Ellipse(200, 200, 200, 200, s.Glow("#f0a534"));
        // The night disc laid over this one leaves a brass ring 20 units wide, 148 minus 128.
        s.Part(Oval(200, 200, 148, 148), Brass, Ink, weight: 5);
        s.Part(Oval(200, 200, 128, 128), Night, Ink, weight: 4);
        foreach (var (x, y, r) in new[] { (132f, 136f, 5f), (272f, 150f, 4f), (250f, 110f, 3f), (144f, 264f, 3f), (276f, 254f, 4f) })
            s.Ellipse(x, y, r, r, "#f1e4c4");
        s.At(200, 212, 1.15f, false, g => Lantern(g, lit: true, glow: 0.9f));
        return s;
    }

    static Scenery Icon()
    {
        var s = new Scenery(256, 256, "The window icon: the lit lantern on a rounded night-blue tile.");
        s.Part("M40 8 H216 Q248 8 248 40 V216 Q248 248 216 248 H40 Q8 248 8 216 V40 Q8 8 40 8 Z", Night, Ink, weight: 6);
        s.At(128, 148, 1.25f, false, g => Lantern(g, lit: true, glow: 0.8f));
        return s;
    }

    static Scenery Check()
    {
        var s = new Scenery(64, 64, "The check mark of a ticked box: an amber tick with the one outline.");
        // The wide dark stroke under the narrow amber one leaves an outline of 3.5 units on each
        // side, (14 - 7) / 2.
        s.Stroke("M12 34 L26 48 L52 16", Ink, 14);
        s.Stroke("M12 34 L26 48 L52 16", "#f0a534", 7);
        return s;
    }

    static Scenery Spinner()
    {
        var s = new Scenery(64, 64, "The title's waiting ring: eight lantern sparks fading round a circle, turned while it waits.");
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees; the minus before the sine makes the sparks run
            // counterclockwise, because y grows downward in SVG. The last spark gets 1 - 7 * 0.11
            // = 0.23.
            var a = i * MathF.PI / 4;
            s.Path(Oval(32 + MathF.Cos(a) * 22, 32 - MathF.Sin(a) * 22, 6, 6), "#f0a534", Ink, 2.5f, 1 - i * 0.11f);
        }
        return s;
    }

    static Scenery Cloud(int n)
    {
        // A fixed seed per cloud repeats the same shape on each run. The numbers are drawn in
        // sequence, so adding, dropping or reordering a Next call reshapes the bumps after it.
        var r = new Random(40 + n);
        var (w, h) = (272, 112);
        var s = new Scenery(w, h, $"Drifting cloud {n + 1}: a soft puff, light above and shaded below.");
        var bumps = 3 + n % 2;
        var d = $"M16 {h - 14}";
        for (var i = 0; i < bumps; i++)
        {
            // Splits the 240 units between the margins evenly: three bumps of 80, or four of 60
            // when n is odd.
            float x0 = 16 + (w - 32) * i / (float)bumps, x1 = 16 + (w - 32) * (i + 1) / (float)bumps;
            var top = 14 + r.Next(30) + (i == 0 || i == bumps - 1 ? 24 : 0);
            // The last bump ends at 72, h - 40, to meet the closing curve; the others dip to
            // between 44 and 57.
            var dip = i == bumps - 1 ? h - 40 : 44 + r.Next(14);
            d += $" C{F(x0 + 4)} {F(top - 6)} {F(x1 + 6)} {F(top - 6)} {F(x1)} {F(dip)}";
        }
        d += $" Q{w - 6} {h - 30} {w - 16} {h - 14} Z";
        s.Part(d, Puff, "#b8c6d6", weight: 3);
        return s;
    }
}

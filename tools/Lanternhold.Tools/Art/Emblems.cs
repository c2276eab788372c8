/*
 * Writes the emblem art as separate SVG files: a shield, its rim and one icon for each pair of a
 * setting and a motif. Settings and Motifs are tables of drawing actions with a note each, and
 * Write runs through every pair, painting the setting first and the motif over it. A motif is
 * drawn around (32, 32) and knows nothing of its setting; Write moves, shrinks and corrects it.
 * File numbers come from the position in the two tables, so their order is part of the result.
 */
using System.Globalization;
using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The guild emblems (Emblems/, 64 units): the shield's back and rim, and 155 icons drawn in white and a light grey so
/// that the emblem's colours tint them. Each icon is one of 31 motifs in one of five settings: alone, in a ring, between
/// two stars, over a chevron, or in a laurel.
/// </summary>
static class Emblems
{
    const int Size = 64;
    /// <summary>
    /// The light and the shade that nearly all icon parts share; a tint multiplied over them keeps
    /// the difference between the two.
    /// </summary>
    static readonly Tone White = new("#ffffff", "#c8c8c8");
    static readonly Tone Gilt = new("#f6d27a", "#c89a3c");

    /// <summary>
    /// The invariant culture keeps the decimal point. A culture that writes 8,96 would turn one SVG
    /// coordinate into two.
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    [ArtFamily("emblems")]
    static void Write(string artFolder)
    {
        var folder = Path.Combine(artFolder, "Emblems");
        // Makes a new canvas for each file, so an outline width set for one emblem cannot reach
        // the next. The draw action runs at once, before the file is saved.
        void Save(string name, string note, Action<SvgCanvas> draw)
        {
            var c = new SvgCanvas(Size, note);
            draw(c);
            c.Save(Path.Combine(folder, name + ".svg"));
        }

        Save("back", "An emblem's shield, tinted by the emblem's background colour.", c =>
            c.Shape("M8 6 L56 6 L56 30 C56 46 44 56 32 60 C20 56 8 46 8 30 Z", White));
        // Follows the same outline as the back, so the two line up when stacked; change both paths
        // together.
        Save("rim", "A gilt rim around the shield, its inside left clear.", c =>
            c.Line("M8 6 L56 6 L56 30 C56 46 44 56 32 60 C20 56 8 46 8 30 Z", 3.5f, Gilt.Light).Line("M12 10 L52 10", 1.5f, Gilt.Shade));
        // Numbers run on through all motifs of one setting before the next setting starts: setting
        // index times 31, plus motif index, plus 1. The heart, index 5, is 6 when alone and 68
        // between two stars. Inserting or moving an entry in either table renames the files after
        // it.
        var n = 1;
        foreach (var (setting, settingNote) in Settings)
            foreach (var (motif, motifNote) in Motifs)
            {
                var number = n++;
                Save($"_ ({number})", $"Emblem {number}: {motifNote}, {settingNote}.", c =>
                {
                    setting(c);
                    // Compares delegates, so it holds only for the very action stored first in
                    // Settings. That entry must remain the one without decoration, since it alone
                    // gets the motif at full size.
                    var scale = setting == Settings[0].Draw ? 1f : 0.72f;
                    // The group below scales strokes as well: 4 / 0.72 is about 5.56, which
                    // shrinks back to 4, so small motifs keep the same outline as large ones.
                    c.Outline = 4 / scale;
                    // Brings the motif's centre (32, 32) to (32, 30) at either scale. At 0.72 the
                    // shift is 8.96 and 6.96; at 1 it is 0 and -2.
                    c.Group($"translate({F(32 - 32 * scale)} {F(30 - 32 * scale)}) scale({F(scale)})", g => motif(g));
                    c.Outline = 4;
                });
            }
    }

    /// <summary>
    /// Each is painted beneath the motif and leaves the middle to it. The ring is centred on (32,
    /// 30), like the motif, and its arc ends at x 31.9 because SVG drops an arc whose two ends are
    /// equal. The laurel's leaves climb in steps of 10 from y 46 to 16, and each left and right
    /// pair of x values adds up to 64, which keeps them mirrored.
    /// </summary>
    static readonly (Action<SvgCanvas> Draw, string Note)[] Settings =
    [
        (_ => { }, "alone"),
        (c => c.Line("M32 4 A26 26 0 1 1 31.9 4", 3.5f, White.Shade), "in a ring"),
        (c => { Star(c, 8, 14, 6, 5); Star(c, 56, 14, 6, 5); }, "between two stars"),
        (c => c.Shape("M6 52 L32 40 L58 52 L58 60 L32 48 L6 60 Z", White, false, 3), "over a chevron"),
        (c => { c.Line("M14 54 C4 44 4 24 12 12", 3.5f, White.Shade); c.Line("M50 54 C60 44 60 24 52 12", 3.5f, White.Shade); for (var i = 0; i < 4; i++) { c.Dot(9 - i * 0.5f + (i % 2), 46 - i * 10, 3, White.Light); c.Dot(55 + i * 0.5f - (i % 2), 46 - i * 10, 3, White.Light); } }, "in a laurel"),
    ];

    /// <summary>
    /// Goes round 2 × points corners, alternating between r and r × inner. The angle starts at
    /// minus a quarter turn, which is up because y grows downwards. For 5 points and r 24 the
    /// corners are 36 degrees apart and begin (32, 8), (38.35, 23.26).
    /// </summary>
    static void Star(SvgCanvas c, float cx, float cy, float r, int points, float inner = 0.45f)
    {
        var d = new StringBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var rr = i % 2 == 0 ? r : r * inner;
            d.Append(i == 0 ? "M" : "L").Append(F(cx + rr * MathF.Cos(a))).Append(' ').Append(F(cy + rr * MathF.Sin(a))).Append(' ');
        }
        c.Shape(d.Append('Z').ToString(), White, false, 2.5f);
    }

    /// <summary>
    /// Regular polygon with its first corner at the top; turn is in radians. Four sides and r 24
    /// give (32, 8), (56, 32), (32, 56), (8, 32), the lozenge.
    /// </summary>
    static void Poly(SvgCanvas c, float cx, float cy, float r, int sides, float turn = 0)
    {
        var d = new StringBuilder();
        for (var i = 0; i < sides; i++)
        {
            var a = -MathF.PI / 2 + turn + i * 2 * MathF.PI / sides;
            d.Append(i == 0 ? "M" : "L").Append(F(cx + r * MathF.Cos(a))).Append(' ').Append(F(cy + r * MathF.Sin(a))).Append(' ');
        }
        c.Shape(d.Append('Z').ToString(), White);
    }

    static void S(SvgCanvas c, string d) => c.Shape(d, White);

    /// <summary>
    /// Order decides the file numbers, and within an entry the later shapes cover the earlier: the
    /// sun's disc hides the inner ends of its rays. Parts that must stand out, such as the tower's
    /// door or the eye's iris, use darker greys, since white on white would show only by its
    /// outline. The anchor's arms are one path stroked twice, 5 wide and then 2 wide in white,
    /// which leaves a border of 1.5 on each side.
    /// </summary>
    static readonly (Action<SvgCanvas> Draw, string Note)[] Motifs =
    [
        (c => Star(c, 32, 32, 24, 5), "a five-pointed star"),
        (c => Star(c, 32, 32, 24, 6, 0.55f), "a six-pointed star"),
        (c => Star(c, 32, 32, 25, 4, 0.3f), "a four-pointed glint"),
        (c => S(c, "M40 8 C22 10 12 24 14 38 C16 52 30 58 44 54 C32 50 24 42 26 28 C27 18 32 12 40 8 Z"), "a crescent moon"),
        (c => { for (var i = 0; i < 8; i++) c.Group($"rotate({i * 45} 32 32)", g => g.Shape("M29 4 L35 4 L32 14 Z", White, false, 2.5f)); c.Circle(32, 32, 13, White); }, "a sun"),
        (c => S(c, "M32 56 C8 40 6 18 20 12 C27 10 31 15 32 19 C33 15 37 10 44 12 C58 18 56 40 32 56 Z"), "a heart"),
        (c => Poly(c, 32, 32, 24, 4), "a lozenge"),
        (c => S(c, "M26 6 L38 6 L38 26 L58 26 L58 38 L38 38 L38 58 L26 58 L26 38 L6 38 L6 26 L26 26 Z"), "a cross"),
        (c => c.Group("rotate(45 32 32)", g => g.Shape("M27 4 L37 4 L37 27 L60 27 L60 37 L37 37 L37 60 L27 60 L27 37 L4 37 L4 27 L27 27 Z", White)), "a saltire"),
        (c => S(c, "M32 4 L54 28 L40 28 L40 58 L24 58 L24 28 L10 28 Z"), "an arrow pointing up"),
        (c => { S(c, "M29 4 L35 4 L36 40 L28 40 Z"); S(c, "M16 40 L48 40 L48 46 L16 46 Z"); S(c, "M29 46 L35 46 L35 56 L29 56 Z"); c.Circle(32, 58, 4, White, 3); }, "an upright sword"),
        (c => { c.Circle(32, 16, 11, White); c.Dot(32, 16, 4, SvgCanvas.Ink); S(c, "M29 26 L35 26 L35 58 L29 58 Z"); S(c, "M35 44 L44 44 L44 49 L35 49 Z"); S(c, "M35 52 L41 52 L41 57 L35 57 Z"); }, "a key"),
        (c => { S(c, "M8 20 L20 34 L32 12 L44 34 L56 20 L52 50 L12 50 Z"); S(c, "M12 50 L52 50 L52 58 L12 58 Z"); }, "a crown"),
        (c => { S(c, "M16 10 L22 10 L22 16 L29 16 L29 10 L35 10 L35 16 L42 16 L42 10 L48 10 L48 24 L44 24 L44 58 L20 58 L20 24 L16 24 Z"); c.Shape("M28 42 C28 34 36 34 36 42 L36 58 L28 58 Z", new Tone("#7a7a7a", "#5a5a5a"), false, 2.5f); }, "a tower"),
        (c => { S(c, "M28 42 L36 42 L36 60 L28 60 Z"); c.Circle(32, 24, 18, White); c.Circle(20, 34, 9, White, 3); c.Circle(44, 34, 9, White, 3); }, "a round tree"),
        (c => { S(c, "M32 4 C54 18 52 44 32 58 C12 44 10 18 32 4 Z"); c.Line("M32 12 L32 56 M32 26 L22 20 M32 36 L42 30 M32 44 L24 40", 2.5f); }, "a leaf"),
        (c => S(c, "M32 4 C44 18 52 28 48 42 C46 52 40 58 32 58 C22 58 14 50 16 38 C17 30 22 26 24 20 C28 26 28 32 30 34 C30 24 28 14 32 4 Z"), "a flame"),
        (c => S(c, "M32 4 C42 20 50 30 50 40 C50 50 42 58 32 58 C22 58 14 50 14 40 C14 30 22 20 32 4 Z"), "a drop"),
        (c => S(c, "M38 4 L14 36 L30 36 L24 60 L50 26 L34 26 Z"), "a lightning bolt"),
        (c => { S(c, "M2 56 L22 18 L32 32 L42 12 L62 56 Z"); c.Shape("M42 12 L49 27 L45 25 L42 29 L38 24 L35 27 Z", White, false, 2); }, "mountains"),
        (c => { for (var i = 0; i < 3; i++) c.Line($"M6 {20 + i * 13} Q14 {12 + i * 13} 22 {20 + i * 13} Q30 {28 + i * 13} 38 {20 + i * 13} Q46 {12 + i * 13} 58 {20 + i * 13}", 6, White.Light); }, "three waves"),
        (c => { c.Circle(32, 10, 6, White, 3); S(c, "M29 16 L35 16 L35 52 L29 52 Z"); S(c, "M18 24 L46 24 L46 29 L18 29 Z"); c.Line("M8 36 C10 52 24 58 32 58 C40 58 54 52 56 36", 5); c.Line("M8 36 C10 52 24 58 32 58 C40 58 54 52 56 36", 2, White.Light); }, "an anchor"),
        (c => { S(c, "M32 6 C44 6 48 18 48 30 L48 42 L54 50 L10 50 L16 42 L16 30 C16 18 20 6 32 6 Z"); c.Circle(32, 54, 5, White, 3); }, "a bell"),
        (c => { S(c, "M4 32 C16 14 48 14 60 32 C48 50 16 50 4 32 Z"); c.Circle(32, 32, 10, new Tone("#9a9a9a", "#6e6e6e"), 3); c.Dot(32, 32, 4, SvgCanvas.Ink); }, "an open eye"),
        (c => { S(c, "M6 32 C18 16 38 16 48 30 L60 20 L58 44 L48 34 C38 48 18 48 6 32 Z"); c.Dot(18, 29, 3, SvgCanvas.Ink); }, "a fish"),
        (c => S(c, "M4 20 C14 18 24 24 32 36 C40 24 50 18 60 20 C50 26 42 34 36 50 L32 46 L28 50 C22 34 14 26 4 20 Z"), "a bird in flight"),
        (c => { c.Circle(32, 42, 12, White); c.Circle(16, 26, 6, White, 3); c.Circle(26, 16, 6, White, 3); c.Circle(38, 16, 6, White, 3); c.Circle(48, 26, 6, White, 3); }, "a paw print"),
        (c => { c.Line("M24 12 C24 2 40 2 40 12", 4); S(c, "M20 12 L44 12 L42 18 L22 18 Z"); S(c, "M22 18 L42 18 L46 48 L18 48 Z"); S(c, "M16 48 L48 48 L48 56 L16 56 Z"); c.Shape("M28 26 L36 26 L38 42 L26 42 Z", new Tone("#9a9a9a", "#7a7a7a"), false, 2.5f); }, "a lantern"),
        (c => { S(c, "M10 6 L54 6 L54 28 C54 44 44 54 32 58 C20 54 10 44 10 28 Z"); c.Line("M32 6 L32 58 M10 26 L54 26", 3); }, "a quartered shield"),
        (c => { S(c, "M32 4 C42 14 40 26 32 36 C24 26 22 14 32 4 Z"); S(c, "M30 36 C18 40 6 32 8 20 C16 22 26 26 30 36 Z"); S(c, "M34 36 C46 40 58 32 56 20 C48 22 38 26 34 36 Z"); S(c, "M20 38 L44 38 L44 44 L20 44 Z"); S(c, "M28 44 L36 44 L32 60 Z"); }, "a lily"),
        (c => { S(c, "M12 8 L44 8 L44 26 L12 26 Z"); S(c, "M24 26 L32 26 L32 60 L24 60 Z"); S(c, "M44 12 L54 14 L54 20 L44 22 Z"); }, "a hammer"),
    ];
}

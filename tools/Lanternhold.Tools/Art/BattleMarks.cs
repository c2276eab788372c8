/*
 * Writes the battle map's SVG files: two fan pictures into World, computed from the game's own
 * area shape, and four hand-drawn marks kept as constants. ArtFamilies finds Write through its
 * attribute and calls it with the art folder. Write calls Fan twice with different paint, so the
 * outlined fan and its fill have the same size and outline and can lie exactly on each other.
 * Existing files of the same names are overwritten.
 */
using System.Globalization;
using System.Text;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The battle map's marks: the fan of an area attack (drawn from the very outline its trigger area uses, so that what
/// is drawn is what hits), the double-tap warning, and the small unit badges for fainted, targeted and detail.
/// </summary>
static class BattleMarks
{
    /// <summary>
    /// Has to stay const: the badge constants below interpolate it, which the language allows only
    /// for constant strings.
    /// </summary>
    const string Ink = "#2a1d10";

    /// <summary>
    /// The attribute is what gets this method run. It may be private, but must stay static, return
    /// void and take one string, or creating the delegate in ArtFamilies throws.
    /// </summary>
    [ArtFamily("battle")]
    static void Write(string artFolder)
    {
        var world = Path.Combine(artFolder, "World");
        var icons = Path.Combine(artFolder, "Icons");
        Directory.CreateDirectory(world);
        Directory.CreateDirectory(icons);
        File.WriteAllText(Path.Combine(world, "aoe_fan.svg"), Fan("#e6261a", 0.16f, "#f2331f", 3, "The ground a fan attack will strike."));
        // A null edge leaves out the stroke altogether, so the width of 0 is not used.
        File.WriteAllText(Path.Combine(world, "aoe_fan_fill.svg"), Fan("#ff4d26", 0.42f, null, 0, "The fan's fill, growing from the caster as the blow nears."));
        File.WriteAllText(Path.Combine(world, "warning.svg"), Warning);
        File.WriteAllText(Path.Combine(icons, "icon_faint.svg"), Faint);
        File.WriteAllText(Path.Combine(icons, "icon_aggro.svg"), Aggro);
        File.WriteAllText(Path.Combine(icons, "icon_info.svg"), Info);
    }

    /// <summary>
    /// SVG needs a point as the decimal mark, whatever the machine's language; a comma would split
    /// the number in two. Values are rounded to two decimals and trailing zeros dropped, so 3 gives
    /// "3" and 0.16 gives "0.16".
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    // The fan's picture spans its node: the apex at the right middle, the arc to the left.
    static string Fan(string fill, float opacity, string? edge, float edgeWidth, string note)
    {
        var outline = WorldAoEDD.FanOutline();
        var w = WorldAoEDD.FanRadius;
        // The height is the chord between the two ends of the arc. FanHalfAngle is in degrees,
        // hence the conversion: a radius of 100 with a half angle of 30 would give 2 * 100 * 0.5 =
        // 100. This bounds the fan only while the half angle is at most 90.
        var h = 2 * WorldAoEDD.FanRadius * MathF.Sin(WorldAoEDD.FanHalfAngle * MathF.PI / 180);
        var path = new StringBuilder();
        for (var i = 0; i < outline.Length; i++)
        {
            var p = outline[i];
            // Moves the outline from the game's axes, with the apex at (0, 0) and the fan at
            // negative X, into the picture. Adding w puts the apex on the right edge. Y is turned
            // over because SVG counts downward: a point at Y = h / 2 lands on 0, the top.
            path.Append(i == 0 ? "M" : " L").Append(F(p.X + w)).Append(' ').Append(F(h / 2 - p.Y));
        }
        path.Append(" Z");
        // The leading space parts the stroke from the attribute before it. The trailing one is
        // needed as well, since a quote directly before the closing quotes would be read as part
        // of them.
        var stroke = edge == null ? "" : $""" stroke="{edge}" stroke-opacity="0.85" stroke-width="{F(edgeWidth)}" stroke-linejoin="round" """;
        // The note is put into an XML comment unescaped, so it must not contain two hyphens in a
        // row. The blank line at the end gives the file its final newline.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{F(w)}" height="{F(h)}" viewBox="0 0 {F(w)} {F(h)}">
              <!-- {note} -->
              <path d="{path}" fill="{fill}" fill-opacity="{F(opacity)}"{stroke}/>
            </svg>

            """;
    }

    /// <summary>
    /// Not interpolated, so the ink colour is written out here and does not follow a change to Ink.
    /// </summary>
    const string Warning = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
          <!-- The double-tap warning: a ring with four chevrons pushing outward and a bell mark. -->
          <circle cx="60" cy="60" r="40" fill="#f0a534" fill-opacity="0.18" stroke="#f0a534" stroke-width="5"/>
          <path d="M60 6 L68 18 L52 18 Z M60 114 L68 102 L52 102 Z M6 60 L18 52 L18 68 Z M114 60 L102 52 L102 68 Z" fill="#f0a534" stroke="#2a1d10" stroke-width="3" stroke-linejoin="round"/>
          <path d="M44 70 Q44 44 60 42 Q76 44 76 70 L80 76 L40 76 Z" fill="#f6c650" stroke="#2a1d10" stroke-width="4" stroke-linejoin="round"/>
          <circle cx="60" cy="82" r="5" fill="#c8891d" stroke="#2a1d10" stroke-width="3"/>
          <path d="M52 52 Q54 47 58 46" fill="none" stroke="#fff3c4" stroke-width="3" stroke-linecap="round"/>
        </svg>

        """;

    /// <summary>
    /// The disc shared by the three badges reaches 30 from the centre, 28 plus half its stroke of
    /// 4, which leaves 2 units free on each side of the 64. The stars shrink from 18 to 14 to 10
    /// wide.
    /// </summary>
    const string Faint = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <!-- Fainted: three drowsy stars circling. -->
          <circle cx="32" cy="32" r="28" fill="#2c3e55" stroke="{Ink}" stroke-width="4"/>
          <path d="M20 16 L22.5 22 L29 22.5 L24 26.5 L25.5 33 L20 29.5 L14.5 33 L16 26.5 L11 22.5 L17.5 22 Z" fill="#f6c650" stroke="{Ink}" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M44 26 L46 30.5 L51 31 L47 34 L48 39 L44 36.5 L40 39 L41 34 L37 31 L42 30.5 Z" fill="#f6c650" stroke="{Ink}" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M26 40 L27.5 43.5 L31 44 L28.5 46 L29 50 L26 48 L23 50 L23.5 46 L21 44 L24.5 43.5 Z" fill="#f6c650" stroke="{Ink}" stroke-width="2.5" stroke-linejoin="round"/>
        </svg>

        """;

    /// <summary>
    /// The bar and the dot almost touch: with their strokes, the bar ends at 39.5 and the dot
    /// begins at 40. Moving or thickening either one makes the outlines run together.
    /// </summary>
    const string Aggro = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <!-- Targeted: a red alarm mark. -->
          <circle cx="32" cy="32" r="28" fill="#d9534a" stroke="{Ink}" stroke-width="4"/>
          <path d="M22 16 Q26 12 30 14" fill="none" stroke="#f7a39c" stroke-width="4" stroke-linecap="round"/>
          <rect x="27" y="14" width="10" height="24" rx="5" fill="#fff7e6" stroke="{Ink}" stroke-width="3"/>
          <circle cx="32" cy="47" r="5.5" fill="#fff7e6" stroke="{Ink}" stroke-width="3"/>
        </svg>

        """;

    /// <summary>
    /// The stem, from 28 to 36, and the foot, from 24 to 40, are both centred on 32 under the dot.
    /// Only the small serif at 26 breaks the symmetry.
    /// </summary>
    const string Info = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <!-- Details: a parchment "i" on the amber of the main action. -->
          <circle cx="32" cy="32" r="28" fill="#f0a534" stroke="{Ink}" stroke-width="4"/>
          <path d="M16 24 Q20 14 30 12" fill="none" stroke="#fbd58a" stroke-width="4" stroke-linecap="round"/>
          <circle cx="32" cy="19" r="5" fill="#fff7e6" stroke="{Ink}" stroke-width="3"/>
          <path d="M26 28 L36 28 L36 46 L40 46 L40 50 L24 50 L24 46 L28 46 L28 32 L26 32 Z" fill="#fff7e6" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>
        </svg>

        """;
}

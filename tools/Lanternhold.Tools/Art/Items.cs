/*
 * Draws one SVG icon per row of the item table. Write loads the tables, splits a row's key into
 * line and tier, has LookOf turn tier and level into materials, and passes both to Draw, which
 * picks the parts by line. Weapon lines go through Weapon, which turns an upright drawing onto the
 * diagonal; Guard, Grip and Haft are pieces the weapons share. Parts keep no state and only add to
 * the canvas they are given, so the order of calls is the paint order: what comes later covers
 * what came before.
 */
using System.Globalization;
using Lanternhold.Game.Data;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The item icons: one per row of the item table, at the row's picture path, composed from parts (blades, hilts, hafts,
/// heads, shields, armour cuts, rings, amulets, rune stones with glyphs, flasks). A row's line ("sword" of "sword_3")
/// picks the parts, its tier within the line changes their shape, and its level picks the materials and how much
/// ornament it carries.
/// </summary>
static partial class Items
{
    /// <summary>
    /// The parts use literal coordinates for a 128-unit square with its centre at (64, 64), so
    /// changing this value alone does not rescale them.
    /// </summary>
    const int Size = 128;

    /// <summary>What the level buys: the blade metal, the trim, the gem, and 0 (plain) to 3 (finest).</summary>
    internal readonly record struct Look(int Tier, int Fine, Tone Metal, Tone Trim, Tone Gem);

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as SVG path data needs; at most two
    /// decimals are kept, so 102.8 gives "102.8" and 64 gives "64".
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Rows are drawn and saved one at a time, so a row that throws stops the run with the earlier
    /// icons already written.
    /// </summary>
    [ArtFamily("items")]
    static void Write(string artFolder)
    {
        // The tables folder is a sibling of artFolder. A null result is turned into an exception
        // here, before anything is drawn.
        var tables = TableDocument.Load(Path.Combine(artFolder, "..", "tables")) ?? throw new InvalidOperationException("no tables");
        var rows = MetaData.Parse(tables)!.item.Values.ToList();
        foreach (var row in rows)
        {
            // The last underscore splits the key, so a line name may itself hold underscores:
            // "rune_x_2" gives the line "rune_x" and the number 2. A key must contain an
            // underscore, since with cut at -1 the slice for the line throws.
            var cut = row.key.LastIndexOf('_');
            // "sword_3" is tier 3 of the sword line; a flask ("potion_small") is named for itself.
            var numbered = int.TryParse(row.key[(cut + 1)..], CultureInfo.InvariantCulture, out var tier);
            var line = row.key[..cut];
            // Keys count tiers from 1 and the drawing code from 0, so "sword_3" becomes tier 2,
            // and the canvas note adds the 1 back. A suffix that is no number means tier 0.
            tier = numbered ? tier - 1 : 0;
            var c = new SvgCanvas(Size, $"{row.key}: {line}, tier {tier + 1}, level {row.lv}.");
            Draw(c, line, LookOf(tier, row.lv), row.key);
            // SpritePath carries no extension and is taken relative to artFolder.
            c.Save(Path.Combine(artFolder, row.SpritePath! + ".svg"));
        }
    }

    /// <summary>
    /// Tier passes straight through and only the level picks materials: tier 2 at level 40 gives
    /// Fine 2, steel, gold trim and a sapphire.
    /// </summary>
    internal static Look LookOf(int tier, int lv)
    {
        // Each bound belongs to the step above it: 11 gives 0, 12 gives 1, 35 gives 2 and 65 gives
        // 3. Zero or a negative level falls into step 0.
        var fine = lv < 12 ? 0 : lv < 35 ? 1 : lv < 65 ? 2 : 3;
        // Steps 1 and 2 share steel, so there the trim (copper, then gold) and the gem (ruby, then
        // sapphire) tell them apart.
        var metal = fine switch { 0 => Tone.Iron, 1 => Tone.Steel, 2 => Tone.Steel, _ => Tone.Star };
        var trim = fine switch { 0 => Tone.Iron, 1 => Tone.Copper, _ => Tone.Gold };
        var gem = fine switch { 0 or 1 => Tone.Ruby, 2 => Tone.Sapphire, _ => Tone.Amethyst };
        return new Look(tier, fine, metal, trim, gem);
    }

    /// <summary>
    /// Lines match by exact, case-sensitive name. Potion gets the whole key instead of a Look,
    /// because the key's suffix is what names the flask and its level plays no part.
    /// </summary>
    internal static void Draw(SvgCanvas c, string line, Look k, string key)
    {
        switch (line)
        {
            case "dagger": Weapon(c, k, Dagger); break;
            case "sword": Weapon(c, k, Sword); break;
            case "axe": Weapon(c, k, Axe); break;
            case "spear": Weapon(c, k, Spear); break;
            case "bow": Weapon(c, k, Bow); break;
            case "staff": Weapon(c, k, Staff); break;
            case "wand": Weapon(c, k, Wand); break;
            case "mace": Weapon(c, k, Mace); break;
            case "robe": Robe(c, k); break;
            case "leather": Leather(c, k); break;
            case "mail": Mail(c, k); break;
            case "plate": Plate(c, k); break;
            case "buckler": Buckler(c, k); break;
            case "tower": Tower(c, k); break;
            case "tome": Tome(c, k); break;
            case "quiver": Quiver(c, k); break;
            case "lantern": Lantern(c, k); break;
            case "ring": Ring(c, k); break;
            case "amulet": Amulet(c, k); break;
            case "charm": Charm(c, k); break;
            case "band": Band(c, k); break;
            case "potion": Potion(c, key); break;
            default:
                // The slice drops the five characters of "rune_", so Rune receives only the rest
                // of the name. Any other unknown line throws, so a new item line needs a case here
                // before its rows can be drawn.
                if (line.StartsWith("rune_", StringComparison.Ordinal)) Rune(c, k, line[5..]);
                else throw new InvalidOperationException("no parts for the item line " + line);
                break;
        }
    }

    /// <summary>A weapon drawn upright about the centre, then turned so its tip points to the upper right.</summary>
    static void Weapon(SvgCanvas c, Look k, Action<SvgCanvas, Look> parts)
    {
        // The halo comes first to lie behind the weapon. Halo and sparkles stay outside the group,
        // so their coordinates are those of the finished icon and do not turn.
        if (k.Fine == 3) c.Halo(64, 64, 52, k.Gem.Light);
        // The turn is clockwise about the centre: a tip at (64, 4), 60 above the centre, lands
        // near (106.4, 21.6).
        c.Group("rotate(45 64 64)", g => parts(g, k));
        if (k.Fine >= 2) c.Sparkle(100, 24, 9);
        if (k.Fine == 3) c.Sparkle(24, 40, 6);
    }

    /// <summary>
    /// The width w is half the grip's width, top and bottom are y positions, and pommel is a
    /// radius, with 0 or less meaning no pommel and no gem.
    /// </summary>
    static void Grip(SvgCanvas c, Look k, float top, float bottom, float w, float pommel)
    {
        c.Shape($"M{F(64 - w)} {F(top)} L{F(64 + w)} {F(top)} L{F(64 + w)} {F(bottom)} L{F(64 - w)} {F(bottom)} Z", k.Fine >= 2 ? Tone.DarkLeather : Tone.Leather, true);
        // Wrap lines start 6 below the top and stop 2 short of the bottom, each rising 3 to the
        // right. The dagger's grip, 76 to 98, gets them at 82, 88 and 94.
        for (var y = top + 6; y < bottom - 2; y += 6) c.Line($"M{F(64 - w)} {F(y)} L{F(64 + w)} {F(y - 3)}", 2);
        // The centre sits 0.8 of a radius below the grip, so the pommel overlaps its end. With
        // radius 6 and bottom 98 the centre is 102.8 and the circle starts at 96.8.
        if (pommel > 0) c.Circle(64, bottom + pommel * 0.8f, pommel, k.Trim);
        if (k.Fine >= 2 && pommel > 0) c.Gem(64, bottom + pommel * 0.8f, pommel * 0.5f, k.Gem);
    }

    /// <summary>
    /// The guard is centred on x = 64; half is half its width, and flare lifts the upper corners.
    /// For a sword of tier 2 (y 84, half 26, flare 6) they rise to 74 while the lower corners stay
    /// at 88, where the grip starts.
    /// </summary>
    static void Guard(SvgCanvas c, Look k, float y, float half, float flare)
    {
        c.Shape($"M{F(64 - half)} {F(y - 4 - flare)} Q64 {F(y - 2)} {F(64 + half)} {F(y - 4 - flare)} L{F(64 + half)} {F(y + 4)} Q64 {F(y + 7)} {F(64 - half)} {F(y + 4)} Z", k.Trim, true);
        if (k.Fine >= 2) c.Gem(64, y + 1, 4.5f, k.Gem);
    }

    static void Dagger(SvgCanvas c, Look k)
    {
        // Tier 2 and above share the curved, winged blade. Guard and Grip follow the switch, so
        // they cover the blade's base at y 70 whatever the tier.
        switch (k.Tier)
        {
            case 0: c.Shape("M64 26 L73 70 L55 70 Z", k.Metal, true); break;
            case 1: c.Shape("M64 14 L69 70 L59 70 Z", k.Metal, true).Line("M64 26 L64 64", 2, "#ffffff"); break;
            default:
                c.Shape("M62 14 C80 26 80 52 72 70 L55 70 C54 52 52 32 62 14 Z", k.Metal, true);
                c.Shape("M72 70 C86 62 92 50 90 40 C84 50 78 56 70 60 Z", Tone.Violet, true, 3);
                c.Shape("M56 70 C42 62 36 50 38 40 C44 50 50 56 58 60 Z", Tone.Violet, true, 3);
                break;
        }
        Guard(c, k, 72, 14, 0);
        Grip(c, k, 76, 98, 5, 6);
    }

    static void Sword(SvgCanvas c, Look k)
    {
        var w = 9 + k.Tier;
        // Tier 0 gets a rounded end from a curve; higher tiers get a point that climbs with the
        // tier, to y 2 at tier 1 and y 0 at tier 2. The text is spliced in between the left and
        // right edges, so it must end at the right edge's top.
        var tip = k.Tier == 0 ? $"Q64 4 {F(64 + w)} 16" : $"L64 {F(4 - k.Tier * 2)} L{F(64 + w)} 16";
        c.Shape($"M{F(64 - w)} 80 L{F(64 - w)} 16 {tip} L{F(64 + w)} 80 Z", k.Metal, true);
        if (k.Tier >= 1) c.Line("M64 20 L64 74", 3, k.Metal.Shade);
        // The white glint keeps 4 units inside the left edge however wide the blade is: at tier 2,
        // w is 11 and the line runs at x = 57.
        if (k.Tier >= 2) c.Line($"M{F(64 - w + 4)} 22 L{F(64 - w + 4)} 72", 2.5f, "#ffffff");
        Guard(c, k, 84, 18 + k.Tier * 4, k.Tier * 3);
        Grip(c, k, 88, 110, 5, 6 + k.Tier);
    }

    /// <summary>
    /// The haft runs from top to bottom about x = 64, with w as half its width. Callers draw it
    /// before the head, which then hides its flat top.
    /// </summary>
    static void Haft(SvgCanvas c, float top, float bottom, float w, Tone t, Look k)
    {
        c.Shape($"M{F(64 - w)} {F(top)} L{F(64 + w)} {F(top)} L{F(64 + w)} {F(bottom)} Q64 {F(bottom + w)} {F(64 - w)} {F(bottom)} Z", t, true);
        // The trim band sits 14 to 22 above the bottom and stands out one unit on each side, so it
        // reads as wrapped around the haft.
        if (k.Fine >= 1) c.Shape($"M{F(64 - w - 1)} {F(bottom - 22)} L{F(64 + w + 1)} {F(bottom - 22)} L{F(64 + w + 1)} {F(bottom - 14)} L{F(64 - w - 1)} {F(bottom - 14)} Z", k.Trim, true, 3);
    }

    static void Axe(SvgCanvas c, Look k)
    {
        Haft(c, 12, 122, 5, k.Fine >= 2 ? Tone.DarkWood : Tone.Wood, k);
        switch (k.Tier)
        {
            case 0: c.Shape("M68 16 C88 14 98 24 100 40 C92 36 80 38 68 44 Z", k.Metal); break;
            case 1: c.Shape("M68 14 C90 12 104 24 104 40 C98 52 92 62 84 70 C84 56 78 48 68 46 Z", k.Metal); break;
            default:
                c.Shape("M68 12 C92 8 106 22 106 40 C98 40 86 44 68 50 Z", k.Metal);
                // This is the blade above mirrored about x = 64 (68 becomes 60, 106 becomes 22),
                // so a change to one outline needs the same change in the other.
                c.Shape("M60 12 C36 8 22 22 22 40 C30 40 42 44 60 50 Z", k.Metal);
                c.Line("M84 24 L78 32 L86 32 L80 42", 3, Tone.Gold.Light);
                break;
        }
        // The socket is drawn last, over x 58 to 70, to hide the inner edges of the blades at 68
        // and 60.
        c.Shape("M58 8 L70 8 L70 52 L58 52 Z", k.Trim, true);
    }

    static void Spear(SvgCanvas c, Look k)
    {
        // The spear darkens its wood only at Fine 3, while the axe and the bow do so from Fine 2.
        Haft(c, 34, 124, 4, k.Fine >= 3 ? Tone.DarkWood : Tone.Wood, k);
        switch (k.Tier)
        {
            case 0: c.Shape("M64 4 C74 16 74 28 64 38 C54 28 54 16 64 4 Z", k.Metal, true); break;
            case 1:
                c.Shape("M64 2 C76 14 76 28 64 38 C52 28 52 14 64 2 Z", k.Metal, true);
                c.Shape("M46 40 L82 40 L82 46 L46 46 Z", k.Trim, true, 3);
                break;
            // Negative y is above the canvas only until Weapon turns the drawing: a tip at y -10
            // ends near (116.3, 11.7), and the next tier's at y -14 near (119.2, 8.8), both inside
            // the icon.
            case 2: c.Shape("M64 -10 L72 26 L64 40 L56 26 Z", k.Metal, true).Line("M64 0 L64 30", 2, "#ffffff"); break;
            default:
                c.Shape("M64 -14 L74 24 L64 40 L54 24 Z", k.Metal, true);
                c.Shape("M64 22 L68 30 L76 31 L70 36 L72 44 L64 40 L56 44 L58 36 L52 31 L60 30 Z", Tone.Gold, false, 3);
                break;
        }
        c.Shape("M58 36 L70 36 L70 44 L58 44 Z", k.Trim, true, 3);
    }

    static void Bow(SvgCanvas c, Look k)
    {
        var limb = k.Fine >= 2 ? Tone.DarkWood : Tone.Wood;
        c.Line("M48 10 L48 118", 2, k.Tier == 3 ? "#e8f4ff" : Tone.Parchment.Light);
        var bulge = 92 + k.Tier * 3;
        // A quadratic curve goes only halfway to its control point. At tier 0 bulge is 92, the
        // controls lie at x 114 and 84, and the middle of the limb spans x 69 to 79; the leather
        // grip, placed from the same bulge, covers 62 to 84 and so follows the limb.
        c.Shape($"M44 6 Q{F(bulge + 22)} 64 44 122 L54 116 Q{F(bulge - 8)} 64 54 12 Z", limb);
        if (k.Tier >= 1)
        {
            c.Shape("M46 6 Q40 2 38 10 L46 12 Z", limb, false, 3);
            c.Shape("M46 122 Q40 126 38 118 L46 116 Z", limb, false, 3);
        }
        if (k.Tier >= 2)
        {
            c.Circle(48, 8, 4, k.Trim, 3);
            c.Circle(48, 120, 4, k.Trim, 3);
        }
        c.Shape($"M{F(bulge - 30)} 54 L{F(bulge - 8)} 54 L{F(bulge - 8)} 74 L{F(bulge - 30)} 74 Z", Tone.Leather, true, 3);
        if (k.Tier == 3) c.Shape($"M{F(bulge - 6)} 46 A18 18 0 1 0 {F(bulge - 6)} 82 A13 13 0 1 1 {F(bulge - 6)} 46 Z", Tone.Frost, false, 3);
    }

    static void Staff(SvgCanvas c, Look k)
    {
        // The haft begins at y 30 and the heads drawn after it reach lower, as the tier 0 knob
        // does to y 33, so no gap shows.
        Haft(c, 30, 124, 6, Tone.Wood, k);
        switch (k.Tier)
        {
            case 0: c.Circle(64, 22, 11, Tone.Wood); break;
            case 1:
                c.Shape("M50 10 L56 18 L72 18 L78 10 L78 30 Q64 42 50 30 Z", Tone.DarkWood);
                c.Circle(58, 24, 4, Tone.Gold, 2.5f).Circle(70, 24, 4, Tone.Gold, 2.5f);
                c.Dot(58, 24, 1.6f, SvgCanvas.Ink).Dot(70, 24, 1.6f, SvgCanvas.Ink);
                break;
            case 2:
                c.Halo(64, 18, 20, Tone.Ember.Light);
                c.Shape("M54 34 C48 24 50 12 56 6 C56 16 58 22 64 26 C70 22 72 16 72 6 C78 12 80 24 74 34 Z", k.Trim);
                c.Circle(64, 16, 9, Tone.Ember);
                break;
            default:
                c.Halo(64, 16, 24, Tone.Star.Light);
                c.Shape("M46 8 A20 20 0 0 0 82 26 A16 16 0 0 1 46 8 Z", k.Trim);
                c.Sparkle(64, 14, 13);
                break;
        }
    }

    static void Wand(SvgCanvas c, Look k)
    {
        // The wand has its own tapering stick instead of a Haft, and its wood darkens with the
        // tier, not with the level.
        c.Shape("M60 44 L68 44 L67 112 Q64 117 61 112 Z", k.Tier == 0 ? Tone.Wood : Tone.DarkWood, true);
        c.Shape("M59 98 L69 98 L69 106 L59 106 Z", k.Trim, true, 3);
        switch (k.Tier)
        {
            case 0: c.Shape("M64 22 C74 28 72 40 64 46 C56 40 54 28 64 22 Z", Tone.Green, true); break;
            case 1: c.Shape("M64 16 L72 32 L64 48 L56 32 Z", Tone.Frost, true).Sparkle(80, 20, 6); break;
            default:
                c.Flat("M58 40 C48 60 50 80 54 96 C58 78 62 60 70 42 Z", Tone.Ember.Light, 0.6f);
                c.Circle(64, 34, 12, Tone.Ember).Sparkle(64, 34, 7);
                break;
        }
    }

    static void Mace(SvgCanvas c, Look k)
    {
        Haft(c, 48, 122, 5, Tone.Wood, k);
        switch (k.Tier)
        {
            case 0: c.Shape("M64 6 C82 8 84 34 74 52 L54 52 C44 34 46 8 64 6 Z", Tone.Wood).Line("M56 20 L60 24 M70 30 L74 26 M58 38 L62 42", 3); break;
            case 1:
                // One flange, drawn at the top, is repeated by quarter turns about the head's
                // centre (64, 30); these turns nest inside Weapon's. The ball drawn next hides the
                // inner ends, and the lower flange reaches y 54, joining the head to the haft that
                // starts at 48.
                foreach (var a in new[] { 0, 90, 180, 270 })
                    c.Group($"rotate({a} 64 30)", g => g.Shape("M60 6 L68 6 L72 22 L56 22 Z", k.Metal));
                c.Circle(64, 30, 15, k.Metal);
                break;
            default:
                c.Shape("M36 14 L92 14 L92 44 L36 44 Z", k.Metal);
                c.Shape("M52 44 L76 44 L70 52 L58 52 Z", k.Trim, false, 3);
                c.Shape("M64 16 C74 16 76 24 76 34 L80 40 L48 40 L52 34 C52 24 54 16 64 16 Z", Tone.Gold, false, 3);
                c.Dot(64, 42, 3, SvgCanvas.Ink);
                break;
        }
    }
}

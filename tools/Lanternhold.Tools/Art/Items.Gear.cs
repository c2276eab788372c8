/*
 * Draws the gear icons, one method for each kind of item, from layered SVG shapes laid out around
 * x 64. Besides the canvas a method takes a Look, whose Tier picks form, colours and added parts
 * and whose Fine adds halos and sparkles; Rune also takes a glyph, and Potion takes only a key.
 * Where there is a halo or a cloak it comes before the item, to lie behind it, and Finish comes at
 * the end, to lie on top. The methods keep no state between calls: all they produce goes onto the
 * canvas passed in.
 */
namespace Lanternhold.Tools.Art;

/// <summary>Armour cuts, secondary pieces, jewellery, rune stones and flasks.</summary>
static partial class Items
{
    /// <summary>
    /// Below Fine 2 nothing is added. Fine 2 gives one sparkle at (x, y), and Fine 3 a smaller
    /// second one 80 to the left and 70 down, so the defaults give (104, 24) and (24, 94).
    /// </summary>
    static void Finish(SvgCanvas c, Look k, float x = 104, float y = 24)
    {
        if (k.Fine >= 2) c.Sparkle(x, y, 9);
        if (k.Fine == 3) c.Sparkle(x - 80, y + 70, 6);
    }

    static void Robe(SvgCanvas c, Look k)
    {
        // The last arm takes tier 4 and anything outside 0 to 3.
        var cloth = k.Tier switch { 0 => Tone.Parchment, 1 => Tone.Cloth, 2 => Tone.Night, 3 => Tone.Violet, _ => Tone.Ruby };
        if (k.Fine == 3) c.Halo(64, 66, 56, Tone.Star.Light);
        // The hem widens with the tier: tier 0 spans x 24 to 104, tier 4 spans 12 to 116. The
        // right side is 128 minus the left, so the robe stays symmetrical.
        var hem = 24 - k.Tier * 3;
        c.Shape($"M44 26 L20 62 L30 68 L40 54 L{F(hem)} 118 L{F(128 - hem)} 118 L88 54 L98 68 L108 62 L84 26 Z", cloth);
        c.Shape("M44 26 Q64 12 84 26 Q74 40 64 40 Q54 40 44 26 Z", k.Tier >= 3 ? Tone.Gold : cloth);
        c.Line("M64 42 L64 116", 3);
        // Uses the same hem value, set in by 2, so the trim follows the robe's width at each tier.
        if (k.Tier >= 1) c.Line($"M{F(hem + 2)} 110 L{F(126 - hem)} 110", 4, k.Trim.Light);
        if (k.Tier >= 2)
            foreach (var (x, y) in new[] { (48, 74), (78, 88), (54, 100), (74, 64) }) c.Sparkle(x, y, 5);
        if (k.Tier >= 4) c.Gem(64, 42, 6, k.Gem);
        Finish(c, k);
    }

    static void Leather(SvgCanvas c, Look k)
    {
        var hide = k.Tier switch { 0 => Tone.Parchment, 1 => Tone.Leather, 2 => Tone.DarkLeather, 3 => new Tone("#d0763a", "#8e4620"), _ => Tone.Violet };
        // The halo and the night cloak belong behind the armour, so they are painted before the
        // body below.
        if (k.Tier == 4)
        {
            c.Halo(64, 64, 58, Tone.Star.Light);
            c.Shape("M64 4 C42 4 30 18 28 36 L12 120 L116 120 L100 36 C98 18 86 4 64 4 Z", Tone.Night);
        }
        c.Shape("M38 20 L54 20 L64 46 L74 20 L90 20 L104 40 L96 108 L32 108 L24 40 Z", hide);
        c.Line("M34 44 L42 100 M94 44 L86 100", 2.5f, hide.Light, " stroke-dasharray=\"4 4\"");
        // The belt comes before its buckle, which overlaps it by 2 above and below.
        c.Shape("M30 84 L98 84 L97 94 L31 94 Z", k.Trim, false, 3);
        c.Shape("M58 82 L70 82 L70 96 L58 96 Z", Tone.Gold, false, 3);
        if (k.Tier == 3) c.Shape("M24 40 C14 52 14 74 28 84 L32 60 Z", new Tone("#f1e6d8", "#c9b8a4"), false, 3);
        if (k.Tier >= 2) c.Line("M64 50 L64 80", 2.5f, hide.Light, " stroke-dasharray=\"3 3\"");
        Finish(c, k);
    }

    static void Mail(SvgCanvas c, Look k)
    {
        var links = k.Tier == 4 ? Tone.Emerald : k.Metal;
        c.Shape("M34 18 L50 24 Q64 32 78 24 L94 18 L114 46 L100 56 L96 50 L96 112 L32 112 L32 50 L28 56 L14 46 Z", links);
        // Rows of links from y 38 to 98, 10 apart. Integer division makes y / 10 odd and even in
        // turn, so rows start at x 45 and 40 alternately and the links interlock like brickwork:
        // five in the first row, six in the second.
        for (var y = 38; y < 108; y += 10)
            for (var x = 40 + (y / 10 % 2) * 5; x < 92; x += 10)
                c.Line($"M{x - 4} {y} Q{x} {y + 6} {x + 4} {y}", 1.6f);
        // Painted over the links, so the hem band hides those that reach into it.
        if (k.Tier >= 1) c.Shape("M32 100 L96 100 L96 112 L32 112 Z", k.Tier >= 3 ? Tone.Gold : Tone.Leather, false, 3);
        // The chained call keeps the gem under the same condition as its plate; as two statements
        // they would need braces.
        if (k.Tier >= 3) c.Shape("M52 44 L76 44 L76 80 L64 90 L52 80 Z", Tone.Gold, false, 3).Gem(64, 62, 6, k.Gem);
        Finish(c, k);
    }

    static void Plate(SvgCanvas c, Look k)
    {
        if (k.Fine == 3) c.Halo(64, 64, 58, Tone.Gold.Light);
        c.Shape("M38 22 L52 28 Q64 34 76 28 L90 22 L98 60 L92 110 L36 110 L30 60 Z", k.Metal);
        c.Line("M64 36 L64 106", 3);
        // The shoulder plates grow by 2 per tier, from 15 to 23 at tier 4. The left outline
        // subtracts the value and the right one adds it, so matching x values, such as 23 and 105
        // at tier 0, add up to 128.
        var pad = 15 + k.Tier * 2;
        c.Shape($"M38 22 C{F(38 - pad)} 18 {F(34 - pad)} 40 {F(30 - pad * 0.5f)} 54 L38 50 Z", k.Tier >= 3 ? Tone.Gold : k.Metal);
        c.Shape($"M90 22 C{F(90 + pad)} 18 {F(94 + pad)} 40 {F(98 + pad * 0.5f)} 54 L90 50 Z", k.Tier >= 3 ? Tone.Gold : k.Metal);
        if (k.Tier >= 1) c.Line("M40 60 Q64 70 88 60", 3);
        if (k.Tier >= 2) c.Shape("M36 88 L92 88 L92 98 L36 98 Z", Tone.DarkLeather, false, 3).Shape("M58 86 L70 86 L70 100 L58 100 Z", k.Trim, false, 3);
        if (k.Tier >= 3) c.Shape("M64 42 L74 52 L64 62 L54 52 Z", Tone.Gold, false, 3).Gem(64, 52, 4, k.Gem);
        // The spikes stand at x 14 and 114, out over the shoulder plates, and are painted after
        // them.
        if (k.Tier >= 4)
            foreach (var x in new[] { 14, 114 }) c.Shape($"M{x - 4} 30 L{x} 14 L{x + 4} 30 Z", Tone.Steel, false, 3);
        Finish(c, k, 108, 100);
    }

    /// <summary>
    /// Each tier is a different shield, not an addition to the last; tier 3 and above share the
    /// glass one.
    /// </summary>
    static void Buckler(SvgCanvas c, Look k)
    {
        switch (k.Tier)
        {
            case 0:
                c.Circle(64, 68, 46, Tone.Iron).Line("M30 68 A34 34 0 0 1 64 34", 3, Tone.Iron.Light);
                c.Shape("M56 60 L72 60 L72 70 L56 70 Z", Tone.Wood, false, 3);
                break;
            case 1:
                c.Circle(64, 64, 48, Tone.Leather).Circle(64, 64, 34, k.Metal, 3);
                // Eight studs, 45 degrees apart, at radius 41, the middle of the leather ring
                // between the metal at 34 and the rim at 48.
                for (var a = 0; a < 360; a += 45) c.Dot(64 + 41 * MathF.Cos(a * MathF.PI / 180), 64 + 41 * MathF.Sin(a * MathF.PI / 180), 3.5f, Tone.Gold.Light);
                c.Circle(64, 64, 11, Tone.Gold, 3);
                break;
            case 2:
                // A crescent from two arcs that share their ends. The outer one, of radius 50,
                // reaches left to x 18. The inner radius of 38 is too short for ends 80 apart, so
                // SVG enlarges it to 40 and the arc reaches x 58. The gem at x 44 sits between the
                // two.
                c.Shape("M98 24 A50 50 0 1 0 98 104 A38 38 0 1 1 98 24 Z", k.Metal);
                c.Line("M74 30 A36 36 0 0 0 54 88", 3, k.Trim.Light);
                c.Gem(44, 64, 7, k.Gem);
                break;
            default:
                c.Halo(64, 64, 58, Tone.Frost.Light);
                c.Circle(64, 64, 48, k.Trim).Circle(64, 64, 38, Tone.Glass, 3);
                c.Flat("M40 54 L58 30 L66 34 L46 62 Z", "#ffffff", 0.8f).Flat("M52 70 L74 40 L78 44 L58 74 Z", "#ffffff", 0.6f);
                break;
        }
        Finish(c, k);
    }

    static void Tower(SvgCanvas c, Look k)
    {
        var face = k.Tier == 0 ? Tone.Wood : k.Tier == 3 ? Tone.Stone : k.Metal;
        // The upper edge, inserted between the corners (34, 14) and (94, 14) of the outline:
        // battlements up to y 6 at tier 2, a shallow curve at the others.
        var top = k.Tier == 2 ? "L34 6 L44 6 L44 14 L56 14 L56 6 L72 6 L72 14 L84 14 L84 6 L94 6" : "Q64 -2 94 14";
        c.Shape($"M34 14 {top} L94 14 L94 98 Q64 126 34 98 Z".Replace("L34 6", k.Tier == 2 ? "L34 6" : ""), face);
        if (k.Tier == 0)
            foreach (var x in new[] { 50, 64, 78 }) c.Line($"M{x} 14 L{x} 108", 2.5f, Tone.Wood.Shade);
        // Comes after the plank lines so that the slanting strap runs over them.
        if (k.Tier == 0) c.Line("M38 40 L90 64", 5, Tone.DarkWood.Light);
        if (k.Tier >= 1) c.Line("M40 22 L40 96 Q64 116 88 96 L88 22", 3, k.Trim.Light);
        if (k.Tier >= 1)
            foreach (var (x, y) in new[] { (44, 28), (84, 28), (44, 88), (84, 88) }) c.Dot(x, y, 3, k.Trim.Light);
        if (k.Tier == 3) c.Shape("M44 86 L60 50 L68 62 L76 52 L88 86 Z", Tone.Gold, false, 3).Flat("M56 58 L60 50 L64 56 Z", "#ffffff");
        // Painted after the gold peak of tier 3, and just above its tip at y 50.
        if (k.Tier >= 2) c.Gem(64, 44, 6, k.Gem);
        Finish(c, k, 110, 26);
    }

    static void Tome(SvgCanvas c, Look k)
    {
        var cover = k.Tier switch { 0 => Tone.Leather, 1 => Tone.Ruby, 2 => Tone.Sapphire, _ => Tone.Violet };
        if (k.Fine == 3) c.Halo(64, 64, 56, Tone.Gold.Light);
        // The pages come first, shifted right and down from the cover, so only their right and
        // lower edges show.
        c.Shape("M34 22 L98 18 L102 104 L38 110 Z", Tone.Parchment);
        c.Shape("M26 18 L92 14 L96 102 L30 108 Z", cover);
        // The spine is darkened for a plain leather cover, found by comparing shade colours; in
        // this method that means tier 0. The other covers use their own tone, and the spine shows
        // by its outline.
        c.Shape("M26 18 L32 16 L36 106 L30 108 Z", cover.Shade == Tone.Leather.Shade ? Tone.DarkLeather : cover, false, 3);
        switch (k.Tier)
        {
            case 0: c.Shape("M80 15 L92 14 L92 26 Z", Tone.Parchment, false, 3); break;
            case 1: c.Line("M62 40 L54 60 L66 60 L58 82", 4, Tone.Gold.Light); break;
            // Each T mirrors the control point before it, so the line swings up and down: the
            // control at (52, 46) is followed by one at (68, 62).
            case 2: c.Line("M44 54 Q52 46 60 54 T76 54 T92 54 M44 70 Q52 62 60 70 T76 70", 4, Tone.Frost.Light); break;
            default:
                c.Shape("M56 42 L72 42 L76 76 L52 76 Z", k.Trim, false, 3).Dot(64, 60, 6, Tone.Ember.Light);
                foreach (var (x, y) in new[] { (28, 20), (90, 16), (94, 100), (32, 106) }) c.Circle(x, y, 4, Tone.Gold, 2.5f);
                break;
        }
        // After the cover and its emblem, so that the clasp grips the edge of the book.
        c.Shape("M92 54 L104 54 L104 68 L92 68 Z", k.Trim, false, 3);
        Finish(c, k);
    }

    static void Quiver(SvgCanvas c, Look k)
    {
        c.Group("rotate(20 64 64)", g =>
        {
            // Always spreads the arrows from x 50 to 78, however many there are. Tier 1 has four,
            // at 50, 59, 68 and 78, since integer division rounds the steps down.
            for (var i = 0; i < 3 + k.Tier; i++)
            {
                var x = 50 + i * 28 / (2 + k.Tier);
                g.Line($"M{x} 40 L{x} 14", 3, Tone.Wood.Shade);
                var feather = k.Tier == 3 ? Tone.Star : k.Tier == 2 ? Tone.Frost : Tone.Ruby;
                g.Shape($"M{x} 8 L{x + 5} 20 L{x} 26 L{x - 5} 20 Z", feather, false, 3);
            }
            // Painted after the arrows: their shafts run down to y 40 and the body begins at y 34,
            // so they seem to stand inside it.
            g.Shape("M44 34 L84 34 L80 118 L48 118 Z", k.Tier == 0 ? Tone.Parchment : Tone.Leather, true);
            if (k.Tier == 0)
                for (var y = 44; y < 114; y += 10) g.Line($"M46 {y} L82 {y}", 2, Tone.Parchment.Shade);
            g.Shape("M42 30 L86 30 L86 40 L42 40 Z", k.Trim, false, 3);
            if (k.Tier >= 1) g.Line("M84 44 Q100 80 80 112", 4, Tone.DarkLeather.Light);
            if (k.Tier == 2) g.Line("M54 70 Q64 60 72 70 Q66 78 60 72", 3, Tone.Frost.Light);
            if (k.Tier == 3) g.Sparkle(64, 78, 9);
        });
        // Outside the group, so the sparkles are not turned by the 20 degrees that tilt the
        // quiver.
        Finish(c, k, 24, 30);
    }

    static void Lantern(SvgCanvas c, Look k)
    {
        var flame = k.Tier == 2 ? Tone.Frost : Tone.Ember;
        var cage = k.Tier == 0 ? Tone.Iron : k.Tier == 1 ? Tone.Copper : k.Tier == 2 ? Tone.Steel : Tone.Gold;
        // The glow widens by 8 per tier, from radius 30 to 54 at tier 3, in the colour of the
        // flame.
        c.Halo(64, 70, 30 + k.Tier * 8, flame.Light);
        c.Line("M54 18 A10 10 0 0 1 74 18", 4);
        c.Shape("M44 28 L84 28 L78 20 L50 20 Z", cage, false, 3);
        c.Shape("M46 30 L82 30 L86 100 L42 100 Z", Tone.Glass);
        // Only the tip moves with the tier, from y 54 up to 42 at tier 3; the base stays at y 90,
        // so the flame grows upwards.
        c.Shape($"M64 {54 - k.Tier * 4} C74 70 72 86 64 90 C56 86 54 70 64 {54 - k.Tier * 4} Z", flame, true, 3);
        // The bars lean out with the glass: (x - 64) / 8 is integer division towards zero, giving
        // -2, 0 and 2, so they end at x 44, 64 and 84.
        foreach (var x in new[] { 46, 64, 82 }) c.Line($"M{x} 30 L{x + (x - 64) / 8} 100", 4, cage.Shade);
        c.Shape("M38 100 L90 100 L86 112 L42 112 Z", cage, false, 3);
        // Tier 3 has two sparkles of its own at any Fine level, in place of those from Finish.
        if (k.Tier == 3) c.Sparkle(96, 40, 8).Sparkle(30, 54, 6);
        else Finish(c, k);
    }

    static void Ring(SvgCanvas c, Look k)
    {
        var band = k.Tier == 0 ? Tone.Copper : k.Tier == 1 ? Tone.Iron : Tone.Gold;
        if (k.Fine == 3) c.Halo(64, 60, 52, Tone.Ember.Light);
        // Two outlines in one path. The outer runs clockwise and the inner the other way, so the
        // middle stays empty; the settings below are then painted over the top of the band.
        c.Shape("M64 40 C96 40 106 60 106 76 C106 98 88 112 64 112 C40 112 22 98 22 76 C22 60 32 40 64 40 Z M64 54 C44 54 36 64 36 78 C36 92 48 100 64 100 C80 100 92 92 92 78 C92 64 84 54 64 54 Z", band);
        switch (k.Tier)
        {
            // The lowest tier is the bare band.
            case 0: break;
            case 1: c.Shape("M56 44 L64 12 L72 44 Z", Tone.Parchment); break;
            case 2: c.Shape("M50 44 L54 28 L74 28 L78 44 Z", band, false, 3).Gem(64, 28, 12, Tone.Ruby); break;
            case 3:
                c.Gem(50, 34, 9, Tone.Ember).Gem(78, 34, 9, Tone.Sapphire);
                break;
            default:
                c.Shape("M48 44 L52 24 L76 24 L80 44 Z", band, false, 3);
                c.Gem(64, 24, 14, Tone.Ember).Flat("M64 8 C70 16 68 22 64 24 C60 22 58 16 64 8 Z", Tone.Ember.Light);
                break;
        }
        Finish(c, k);
    }

    static void Amulet(SvgCanvas c, Look k)
    {
        // Tier 0 hangs on a leather cord whatever its Fine; from tier 1 up, Fine chooses between
        // gold and iron.
        var chain = k.Tier == 0 ? Tone.Leather.Shade : k.Fine >= 2 ? Tone.Gold.Light : Tone.Iron.Light;
        // The same path twice: the narrow stroke covers the middle of the wide one and leaves a
        // border of 1.75 on each side. The pendants come later and cover the low point of the
        // chain.
        c.Line("M26 10 Q30 56 64 66 Q98 56 102 10", 7).Line("M26 10 Q30 56 64 66 Q98 56 102 10", 3.5f, chain);
        switch (k.Tier)
        {
            case 0:
                c.Shape("M64 70 C80 74 82 96 64 116 C46 96 48 74 64 70 Z", Tone.Wood);
                c.Shape("M46 76 Q64 60 82 76 Q64 84 46 76 Z", Tone.DarkWood);
                break;
            case 1: c.Shape("M64 68 C82 68 88 82 88 94 C88 108 78 118 64 118 C50 118 40 108 40 94 C40 82 46 68 64 68 Z", Tone.Steel).Line("M64 78 L64 108", 2.5f, Tone.Steel.Shade); break;
            case 2:
                c.Shape("M40 92 L64 70 L88 92 L82 92 L82 118 L46 118 L46 92 Z", k.Trim);
                c.Shape("M64 90 C72 98 70 110 64 112 C58 110 56 98 64 90 Z", Tone.Ember, true, 3);
                break;
            case 3: c.Shape("M64 66 C80 84 86 96 86 104 C86 116 76 122 64 122 C52 122 42 116 42 104 C42 96 48 84 64 66 Z", Tone.Sapphire).Dot(56, 100, 4, SvgCanvas.Shine); break;
            default:
                // The roof and walls are one shape, and the flame goes on top of it as the lit
                // window.
                c.Halo(64, 96, 34, Tone.Green.Light);
                c.Shape("M64 118 C40 100 36 84 46 76 C54 70 62 76 64 82 C66 76 74 70 82 76 C92 84 88 100 64 118 Z", Tone.Wood);
                c.Shape("M64 82 C70 70 80 64 92 66 C86 76 76 80 64 82 Z", Tone.Green, false, 3);
                break;
        }
        Finish(c, k, 108, 92);
    }

    static void Charm(SvgCanvas c, Look k)
    {
        c.Line("M64 6 L64 40", 4, Tone.Leather.Light).Line("M54 10 Q64 0 74 10", 3);
        // Each tier is a charm of its own, hung from the cord above; tier 4 and beyond get the
        // card with the star.
        switch (k.Tier)
        {
            case 0: c.Shape("M40 64 C42 44 84 40 90 62 C96 84 76 104 58 100 C42 96 38 80 40 64 Z", Tone.Stone).Line("M50 58 Q60 52 68 56", 3, Tone.Stone.Light); break;
            case 1:
                c.Shape("M60 40 C40 60 40 90 50 116 C62 96 66 70 60 40 Z", Tone.Parchment).Line("M60 44 L50 114", 2.5f);
                c.Shape("M68 40 C88 60 90 88 82 112 C70 94 64 70 68 40 Z", Tone.Sapphire).Line("M68 44 L82 110", 2.5f);
                break;
            case 2:
                c.Circle(64, 72, 30, Tone.Gold).Circle(64, 72, 22, new Tone("#c8e36a", "#7f9b2a"), 3);
                c.Shape("M64 52 Q72 72 64 92 Q56 72 64 52 Z", new Tone("#2a1d10", "#2a1d10"), false, 2);
                break;
            case 3:
                foreach (var a in new[] { 0, 90, 180, 270 })
                    c.Group($"rotate({a} 64 72)", g => g.Shape("M64 72 C50 68 44 50 54 44 C60 42 64 48 64 54 C64 48 68 42 74 44 C84 50 78 68 64 72 Z", Tone.Green));
                c.Line("M64 72 Q70 96 62 118", 4, Tone.Green.Shade);
                break;
            default:
                c.Halo(64, 76, 40, Tone.Star.Light);
                c.Shape("M40 40 L88 40 L88 118 L40 118 Z", Tone.Parchment, true);
                c.Shape("M64 52 L70 70 L88 70 L74 82 L80 100 L64 90 L48 100 L54 82 L40 70 L58 70 Z", Tone.Gold, false, 3);
                break;
        }
        Finish(c, k);
    }

    static void Band(SvgCanvas c, Look k)
    {
        var body = k.Tier == 0 ? Tone.Leather : k.Tier <= 2 ? Tone.Steel : Tone.Gold;
        // The inner outline runs against the outer one, as in Ring, and leaves the opening for the
        // arm.
        c.Shape("M64 30 C96 30 114 46 114 66 C114 88 94 100 64 100 C34 100 14 88 14 66 C14 46 32 30 64 30 Z M64 44 C42 44 30 54 30 66 C30 78 42 86 64 86 C86 86 98 78 98 66 C98 54 86 44 64 44 Z", body);
        switch (k.Tier)
        {
            case 0: c.Line("M26 74 L34 78 M94 78 L102 74", 3, Tone.Leather.Light); break;
            case 1: c.Shape("M54 84 L74 84 L74 102 L54 102 Z", Tone.Gold, false, 3).Line("M64 88 L64 98", 3); break;
            case 2:
                c.Shape("M40 90 C30 104 38 118 52 116 C50 108 50 98 56 92 Z", Tone.Green, false, 3);
                c.Shape("M88 90 C98 104 90 118 76 116 C78 108 78 98 72 92 Z", Tone.Green, false, 3);
                break;
            case 3: c.Shape("M60 78 L70 88 L62 90 L72 108 L54 88 L62 86 L54 78 Z", Tone.Frost, false, 3); break;
            default:
                // The two outer gems sit 11 higher than the three in the middle, following the
                // curve of the band, and only the centre one is a ruby.
                foreach (var x in new[] { 30, 48, 64, 80, 98 }) c.Gem(x, x is 30 or 98 ? 82 : 93, 6, x == 64 ? Tone.Ruby : Tone.Sapphire);
                break;
        }
        Finish(c, k);
    }

    /// <summary>
    /// For each glyph name, the glow colour and the path of its mark. The paths are stroked, not
    /// filled, so open lines are fine. The mark for gale is a spiral of half circles: from its
    /// centre x goes -4, 4, -16, 16.
    /// </summary>
    static readonly Dictionary<string, (Tone Glow, string Glyph)> RuneGlyphs = new()
    {
        ["ember"] = (Tone.Ember, "M64 40 C76 54 74 66 64 84 C54 66 52 54 64 40 M56 72 L72 72"),
        ["ward"] = (Tone.Sapphire, "M46 44 L82 44 L80 68 Q64 86 48 68 Z M64 48 L64 78"),
        ["gale"] = (Tone.Emerald, "M64 64 m-4 0 a4 4 0 1 1 8 0 a10 10 0 1 1 -20 0 a16 16 0 1 1 32 0"),
        ["spark"] = (new Tone("#ffe45c", "#d9a21a"), "M70 38 L54 64 L68 64 L56 90"),
        ["stone"] = (Tone.Copper, "M44 84 L64 44 L84 84 Z M54 72 L74 72"),
    };

    static void Rune(SvgCanvas c, Look k, string glyph)
    {
        // A glyph name missing from the table throws KeyNotFoundException, so a new rune needs its
        // entry there first.
        var (glow, mark) = RuneGlyphs[glyph];
        // The glow starts at tier 2 with radius 58 and reaches 62 at tier 3.
        if (k.Tier >= 2) c.Halo(64, 64, 50 + k.Tier * 4, glow.Light);
        var stone = k.Tier == 3 ? new Tone("#8f8aa6", "#5d5873") : Tone.Stone;
        var shape = k.Tier switch
        {
            0 => "M30 30 L70 18 L98 36 L104 78 L84 108 L40 106 L22 72 Z",
            1 => "M40 16 L88 16 Q104 16 104 32 L104 96 Q104 112 88 112 L40 112 Q24 112 24 96 L24 32 Q24 16 40 16 Z",
            2 => "M64 10 L104 34 L104 94 L64 118 L24 94 L24 34 Z",
            _ => "M50 6 L78 6 L98 36 L96 120 L32 120 L30 36 Z",
        };
        c.Shape(shape, stone);
        if (k.Tier == 0) c.Line("M70 18 L64 34 L72 42", 3);
        // Repeats the outline of the last shape above to gild its edge; if one path changes, the
        // other must follow.
        if (k.Tier == 3) c.Line("M50 6 L78 6 L98 36 L96 120 L32 120 L30 36 Z", 3, Tone.Gold.Light);
        // The wide ink stroke under the coloured one leaves a dark border of 2 on each side, so
        // the mark reads on any stone. Tier 0 uses the shade, which makes the rune look unlit.
        c.Line(mark, 9, SvgCanvas.Ink).Line(mark, 5, k.Tier == 0 ? glow.Shade : glow.Light);
        Finish(c, k, 108, 14);
    }

    /// <summary>
    /// Chosen by key, with no Look, so potions have neither tiers nor a call to Finish. Keys other
    /// than the three named sizes get the winged bottle, but the ember liquid is for potion_phoenix
    /// alone.
    /// </summary>
    static void Potion(SvgCanvas c, string key)
    {
        var liquid = key == "potion_phoenix" ? Tone.Ember : Tone.Red;
        switch (key)
        {
            case "potion_small":
                c.Circle(64, 84, 26, Tone.Glass).Flat("M40 88 A24 24 0 0 0 88 88 Z", liquid.Light).Flat("M64 108 A24 24 0 0 0 88 88 L64 88 Z", liquid.Shade);
                c.Shape("M56 44 L72 44 L72 60 L56 60 Z", Tone.Glass, true, 3).Shape("M54 34 L74 34 L72 46 L56 46 Z", Tone.Wood, true, 3);
                break;
            case "potion_medium":
                c.Shape("M54 38 L74 38 L74 52 L92 68 L92 112 L36 112 L36 68 L54 52 Z", Tone.Glass);
                // Painted over the glass and set in by 2 at the sides and bottom, so the bottle's
                // own outline stays visible around the liquid.
                c.Shape("M38 76 L90 76 L90 110 L38 110 Z", liquid, true, 0.1f);
                c.Shape("M52 24 L76 24 L74 40 L54 40 Z", Tone.Wood, true, 3);
                break;
            case "potion_large":
                c.Circle(64, 78, 40, Tone.Glass).Flat("M26 84 A38 38 0 0 0 102 84 Z", liquid.Light).Flat("M64 116 A38 38 0 0 0 102 84 L64 84 Z", liquid.Shade);
                c.Shape("M54 20 L74 20 L74 40 L54 40 Z", Tone.Glass, true, 3).Shape("M50 10 L78 10 L76 22 L52 22 Z", Tone.Wood, true, 3);
                c.Shape("M40 64 L88 64 L88 74 L40 74 Z", Tone.Parchment, true, 3);
                break;
            default:
                // Halo and wings come before the bottle, which covers the wings' inner ends.
                c.Halo(64, 72, 54, Tone.Ember.Light);
                c.Shape("M30 50 C14 40 10 24 14 14 C26 26 36 34 44 52 Z", Tone.Ember, false, 3);
                c.Shape("M98 50 C114 40 118 24 114 14 C102 26 92 34 84 52 Z", Tone.Ember, false, 3);
                c.Shape("M56 30 L72 30 L72 46 C94 56 100 76 90 100 C84 114 74 120 64 120 C54 120 44 114 38 100 C28 76 34 56 56 46 Z", Tone.Glass);
                c.Flat("M36 84 C38 104 50 116 64 116 C78 116 90 104 92 84 Z", liquid.Light);
                c.Shape("M50 16 L78 16 L76 32 L52 32 Z", Tone.Gold, true, 3);
                c.Sparkle(98, 96, 8);
                break;
        }
        // One glint for all bottles, painted after the switch so that it lies over glass and
        // liquid alike.
        c.Line("M46 76 Q46 66 52 62", 4, "#ffffff");
    }
}

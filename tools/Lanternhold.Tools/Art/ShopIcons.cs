/*
 * Draws the product and reward icons of the shop as SVG pictures and saves each under the Icons
 * folder of the given art folder. Write holds the whole catalogue: its local Save opens a fresh
 * canvas, runs one drawing callback on it and stores the result, so the icons share only colour
 * tones. The callbacks combine container helpers, such as Crate, Pouch and Chest, with content
 * helpers, such as Coins, Crystals, Diamond and Item. Order of calls is depth throughout, because
 * a later shape covers an earlier one. Helpers that scale a group and change the canvas outline
 * must restore it before they return.
 */
namespace Lanternhold.Tools.Art;

/// <summary>
/// The shop's product icons and the reward icons named by reward words (Icons/, 64 units like the other icons):
/// crates, pouches and chests of what they hold, built from the same parts as the item icons.
/// </summary>
static class ShopIcons
{
    /// <summary>
    /// The drawing helpers write their coordinates out for a 64 unit square, so changing this
    /// number alone resizes the canvas and not the pictures.
    /// </summary>
    const int Size = 64;
    /// <summary>
    /// Chest compares its argument with Coin and Soul to choose what it holds, so these tones act
    /// as treasure kinds as well as colours.
    /// </summary>
    static readonly Tone Coin = Tone.Gold, Soul = new("#a987e6", "#6a43b0"), Dia = new("#8fd8f4", "#2f8fc2");

    [ArtFamily("shop")]
    static void Write(string artFolder)
    {
        // The name becomes the file name, so it must differ for each icon; a new canvas per call
        // keeps outline changes from reaching the next picture.
        void Save(string name, string note, Action<SvgCanvas> draw)
        {
            var c = new SvgCanvas(Size, note);
            draw(c);
            c.Save(Path.Combine(artFolder, "Icons", name + ".svg"));
        }

        // Each entry yields two files, for example shop_weapon.svg and shop_weapon_big.svg; the
        // level only selects the look of the item in the crate.
        foreach (var (kind, line, lv) in new[] { ("weapon", "sword", 40), ("armor", "plate", 30), ("sub", "tower", 30), ("acc", "ring", 42) })
        {
            Save("shop_" + kind, $"A crate with a {line} showing over its edge.", c => Crate(c, line, lv, false));
            Save("shop_" + kind + "_big", $"Stacked crates with a {line}, ten and one more.", c => Crate(c, line, lv, true));
        }
        Save("shop_rune", "A pouch with a rune stone.", c => Pouch(c, Tone.Leather, p => Item(p, "rune_ember", 2, 60, 17, 24, 0.26f)));
        Save("shop_rune_big", "A fat pouch spilling rune stones.", c =>
        {
            Pouch(c, Tone.DarkLeather, p => Item(p, "rune_ward", 2, 60, 16, 38, 0.24f));
            Item(c, "rune_gale", 1, 30, 36, 40, 0.24f);
            c.Sparkle(54, 10, 6);
        });
        Save("shop_gold0", "Three stacked gold coins.", c => Coins(c, 3));
        Save("shop_gold1", "A sack of gold coins.", c => Pouch(c, Tone.Leather, p => Coins(p, 2, 20, 30)));
        Save("shop_gold2", "A chest brimming with gold.", c => Chest(c, Coin));
        Save("shop_soul0", "A few soul crystals.", c => Crystals(c, Soul, 1));
        Save("shop_soul1", "A sack of soul crystals.", c => Pouch(c, Tone.Night, p => Crystals(p, Soul, 1, -14)));
        Save("shop_soul2", "A chest glowing with soul crystals.", c => Chest(c, Soul));
        Save("shop_dia0", "A single diamond.", c => Diamond(c, 32, 34, 22));
        // Diamond2 runs first, as the argument, and draws the right diamond; the left one then
        // overlaps it between x 30 and 37.
        Save("shop_dia1", "A pouch with two diamonds.", c => Pouch(c, Tone.Cloth, p => Diamond(p.Diamond2(), 26, 40, 11)));
        Save("shop_dia2", "A chest of diamonds.", c => Chest(c, Dia));
        Save("icon_buffGold", "A lantern burning with a gold coin's light.", c => LanternIcon(c, Coin, true));
        Save("icon_buffExp", "A candle of insight over an open book.", Candle);
        Save("icon_guildExp", "The guild banner with a rising star.", Banner);
        Save("icon_equip", "A sword crossed over a shield.", c =>
        {
            Item(c, "buckler", 1, 22, 4, 8, 0.42f);
            Item(c, "sword", 1, 15, 6, 4, 0.45f);
        });
        Save("icon_time", "An hourglass, sand running.", Hourglass);
        Save("icon_randomBox", "A treasure box with a question mark.", c => Box(c));
        // The index is file suffix, grade word and drawing grade at once, so 2 gives icon_dust2,
        // "unique" and the richest heap.
        foreach (var (i, dust) in new[] { (0, new Tone("#9fe3ff", "#3b9bd1")), (1, new Tone("#ffe07a", "#d69a1c")), (2, new Tone("#f3a6ff", "#a552c9")) })
            Save("icon_dust" + i, $"A heap of mana dust of the {(i == 0 ? "magic" : i == 1 ? "rare" : "unique")} grade.", c => Dust(c, dust, i));
        Save("shop_autolv", "A tireless waterwheel.", Waterwheel);
        Save("shop_buff2x", "Two lanterns side by side.", c =>
        {
            c.Group("translate(-12 2) scale(0.8)", g => LanternIcon(g, Tone.Ember, false));
            c.Group("translate(24 10) scale(0.8)", g => LanternIcon(g, Tone.Ember, false));
        });
        Save("shop_soul2x", "A bell that calls soul stones.", Bell);
        Save("shop_pass", "A month's pass: a ticket with a star.", Ticket);
        Save("shop_package", "A bundle wrapped with a ribbon.", c => Bundle(c, 32, 36, 1));
        Save("shop_package_big", "Two bundles, the larger behind.", c =>
        {
            Bundle(c, 38, 30, 0.8f);
            Bundle(c, 26, 40, 0.9f);
        });
    }

    static SvgCanvas Diamond2(this SvgCanvas c)
    {
        Diamond(c, 40, 36, 10);
        return c;
    }

    /// <summary>An item icon drawn at <paramref name="scale"/> with its outline kept at the icon weight.</summary>
    static void Item(SvgCanvas c, string line, int tier, int lv, float x, float y, float scale)
    {
        c.Group($"translate({x} {y}) scale({scale})", g =>
        {
            // The group's scale also shrinks strokes, so the outline is divided by it first: a
            // weight of 4 at scale 0.5 is set to 8 and shows as 4. The scale must not be zero, and
            // the old weight is put back for the shapes that follow.
            var weight = g.Outline;
            g.Outline = weight / scale;
            // The name passed on counts tiers from one while LookOf gets the tier as given: sword
            // at tier 1 becomes "sword_2".
            Items.Draw(g, line, Items.LookOf(tier, lv), line + "_" + (tier + 1));
            g.Outline = weight;
        });
    }

    /// <summary>
    /// Layers run from back to front: the rear crate when big, the item, then the front crate,
    /// which hides whatever part of the item reaches behind it.
    /// </summary>
    static void Crate(SvgCanvas c, string line, int lv, bool big)
    {
        if (big)
        {
            c.Shape("M6 30 L40 30 L40 50 L6 50 Z", Tone.DarkWood);
            c.Line("M6 40 L40 40", 2.5f);
        }
        Item(c, line, 1, lv, big ? 16 : 8, -6, 0.42f);
        // The front crate is 38 by 24 units from this corner, so it ends at (60, 62) when big and
        // (48, 60) otherwise, inside the canvas either way.
        var (x, y) = big ? (22f, 38f) : (10f, 36f);
        c.Shape($"M{x} {y} L{x + 38} {y} L{x + 38} {y + 24} L{x} {y + 24} Z", Tone.Wood);
        c.Line($"M{x} {y + 8} L{x + 38} {y + 8} M{x} {y + 16} L{x + 38} {y + 16}", 2.5f);
        c.Line($"M{x + 3} {y + 3} L{x + 35} {y + 21}", 3, Tone.Wood.Shade);
        foreach (var (cx, cy) in new[] { (x + 4, y + 4), (x + 34, y + 4), (x + 4, y + 20), (x + 34, y + 20) }) c.Dot(cx, cy, 2.5f, Tone.Iron.Light);
        if (big) c.Sparkle(10, 12, 6);
    }

    /// <summary>
    /// The callback runs last and without any shift, so the contents lie on the cloth and must be
    /// placed in icon coordinates.
    /// </summary>
    static void Pouch(SvgCanvas c, Tone cloth, Action<SvgCanvas> inside)
    {
        c.Shape("M18 22 C6 34 6 58 32 60 C58 58 58 34 46 22 Z", cloth);
        c.Shape("M18 22 L46 22 L42 14 L22 14 Z", cloth, false, 3);
        c.Line("M20 22 Q32 28 44 22", 3, Tone.Gold.Light);
        inside(c);
    }

    /// <summary>
    /// Stacks upwards from y in steps of 8, painting the lowest coin first so that each higher one
    /// covers the face below. Three coins from y 44 sit at 44, 36 and 28. A count of zero would
    /// still leave the shine line.
    /// </summary>
    static void Coins(SvgCanvas c, int count, float x = 32, float y = 44)
    {
        for (var i = 0; i < count; i++)
        {
            var cy = y - i * 8;
            c.Shape($"M{x - 16} {cy} A16 7 0 0 0 {x + 16} {cy} L{x + 16} {cy - 5} A16 7 0 0 0 {x - 16} {cy - 5} Z", Coin);
            // Using the light colour for both halves of the tone makes the top face flat, which
            // sets it off from the split side of the coin.
            c.Shape($"M{x - 16} {cy - 5} A16 7 0 0 1 {x + 16} {cy - 5} A16 7 0 0 1 {x - 16} {cy - 5} Z", new Tone(Coin.Light, Coin.Light), false, 3);
        }
        c.Line($"M{x - 8} {y - count * 8 + 2} L{x - 2} {y - count * 8}", 2.5f, SvgCanvas.Shine);
    }

    /// <summary>
    /// The offset moves all three crystals together; the side ones come second and overlap the
    /// middle one by 2 units each.
    /// </summary>
    static void Crystals(SvgCanvas c, Tone t, int size, float dy = 0)
    {
        c.Shape($"M32 {6 + dy} L42 {26 + dy} L32 {54 + dy} L22 {26 + dy} Z", t, true);
        c.Shape($"M18 {28 + dy} L24 {40 + dy} L18 {56 + dy} L12 {40 + dy} Z", t, true, 3);
        c.Shape($"M46 {28 + dy} L52 {40 + dy} L46 {56 + dy} L40 {40 + dy} Z", t, true, 3);
        c.Line($"M29 {18 + dy} L27 {26 + dy}", 2.5f, SvgCanvas.Shine);
        _ = size;
    }

    /// <summary>
    /// The point (x, y) is not the middle of the height: the stone reaches 0.7 r above it and r
    /// below. With r 22 at y 34 it runs from 18.6 to 56.
    /// </summary>
    static void Diamond(SvgCanvas c, float x, float y, float r)
    {
        c.Shape($"M{x - r * 0.6f} {y - r * 0.7f} L{x + r * 0.6f} {y - r * 0.7f} L{x + r} {y - r * 0.15f} L{x} {y + r} L{x - r} {y - r * 0.15f} Z", Dia);
        c.Line($"M{x - r} {y - r * 0.15f} L{x + r} {y - r * 0.15f} M{x - r * 0.25f} {y - r * 0.15f} L{x} {y + r} L{x + r * 0.25f} {y - r * 0.15f}", 2, SvgCanvas.Ink);
        c.Line($"M{x - r * 0.55f} {y - r * 0.4f} L{x - r * 0.25f} {y - r * 0.65f}", 2.5f, SvgCanvas.Shine);
    }

    static void Chest(SvgCanvas c, Tone treasure)
    {
        c.Halo(32, 26, 22, treasure.Light);
        // Any tone other than Coin or Soul falls through to diamonds, so a new treasure needs its
        // own branch. The contents come before the box, whose front from y 32 down hides their
        // lower parts.
        if (treasure == Coin) Coins(c, 2, 32, 30);
        else if (treasure == Soul) Crystals(c, Soul, 1, -10);
        else
        {
            Diamond(c, 24, 22, 10);
            Diamond(c, 40, 20, 9);
        }
        c.Shape("M8 32 L56 32 L54 58 L10 58 Z", Tone.Wood);
        c.Shape("M8 32 L56 32 L56 40 L8 40 Z", Tone.Gold, false, 3);
        c.Shape("M28 36 L36 36 L36 46 L28 46 Z", Tone.Gold, false, 3);
        c.Dot(32, 42, 1.6f, SvgCanvas.Ink);
    }

    static void LanternIcon(SvgCanvas c, Tone flame, bool coin)
    {
        c.Halo(32, 36, 24, flame.Light);
        c.Line("M26 10 A6 6 0 0 1 38 10", 3.5f);
        c.Shape("M20 16 L44 16 L40 10 L24 10 Z", Tone.Gold, false, 3);
        c.Shape("M22 16 L42 16 L46 52 L18 52 Z", Tone.Glass);
        // With a coin the flame tone colours only the halo, since the disc takes its colours from
        // Coin.
        if (coin) c.Circle(32, 34, 9, Coin, 3).Line("M32 29 L32 39", 2.5f, Coin.Shade);
        else c.Shape("M32 22 C40 32 38 42 32 46 C26 42 24 32 32 22 Z", flame, true, 3);
        c.Shape("M14 52 L50 52 L46 60 L18 60 Z", Tone.Gold, false, 3);
    }

    static void Candle(SvgCanvas c)
    {
        c.Shape("M4 48 Q18 40 32 48 Q46 40 60 48 L60 58 Q46 50 32 58 Q18 50 4 58 Z", Tone.Parchment);
        c.Line("M32 48 L32 58", 2.5f);
        c.Halo(32, 14, 14, Tone.Ember.Light);
        c.Shape("M26 22 L38 22 L38 48 L26 48 Z", new Tone("#f6eedc", "#cfc0a0"), true);
        c.Shape("M32 4 C38 10 37 16 32 20 C27 16 26 10 32 4 Z", Tone.Ember, true, 3);
        c.Sparkle(52, 14, 6);
    }

    static void Banner(SvgCanvas c)
    {
        // The same line is laid twice, 4 and then 2 wide, which leaves a rim of 1 unit on each
        // side of the wood.
        c.Line("M14 6 L14 60", 4).Line("M14 6 L14 60", 2, Tone.Wood.Light);
        c.Shape("M16 8 L54 8 L54 44 L35 36 L16 44 Z", Tone.Cloth);
        c.Shape("M35 14 L38.5 22 L47 22 L40 27 L43 35 L35 30 L27 35 L30 27 L23 22 L31.5 22 Z", Tone.Gold, false, 2.5f);
        c.Circle(14, 6, 4, Tone.Gold, 3);
    }

    static void Hourglass(SvgCanvas c)
    {
        c.Shape("M16 6 L48 6 L48 12 L16 12 Z", Tone.Wood, false, 3);
        c.Shape("M16 52 L48 52 L48 58 L16 58 Z", Tone.Wood, false, 3);
        c.Shape("M20 12 L44 12 C44 24 36 28 34 32 C36 36 44 40 44 52 L20 52 C20 40 28 36 30 32 C28 28 20 24 20 12 Z", Tone.Glass);
        c.Flat("M25 20 L39 20 C37 25 34 27 32 30 C30 27 27 25 25 20 Z", Tone.Gold.Light);
        c.Flat("M23 50 C24 44 28 42 32 40 C36 42 40 44 41 50 Z", Tone.Gold.Shade);
        // Drawn after both heaps so that the stream joins the tip of the upper sand at y 30 to the
        // top of the lower heap.
        c.Line("M32 30 L32 42", 1.8f, Tone.Gold.Light);
    }

    static void Box(SvgCanvas c)
    {
        c.Halo(32, 34, 26, Tone.Amethyst.Light);
        c.Shape("M8 28 L56 28 L52 58 L12 58 Z", Tone.Violet);
        c.Shape("M6 20 L58 20 L58 30 L6 30 Z", Tone.Gold, false, 3);
        c.Shape("M28 20 L36 20 L36 58 L28 58 Z", Tone.Gold, false, 3);
        c.Line("M24 8 C24 2 40 2 40 9 C40 14 32 14 32 19", 4.5f).Line("M24 8 C24 2 40 2 40 9 C40 14 32 14 32 19", 2.5f, SvgCanvas.Shine);
        c.Sparkle(52, 10, 6);
    }

    /// <summary>
    /// Expects a grade from 0 to 2 and draws one sparkle more than the grade. Grade 2 gets a halo
    /// of radius 28 and sparkles of 7, 6 and 4.
    /// </summary>
    static void Dust(SvgCanvas c, Tone dust, int grade)
    {
        c.Halo(32, 40, 20 + grade * 4, dust.Light);
        c.Shape("M6 54 C10 40 22 28 32 28 C42 28 54 40 58 54 Z", dust);
        foreach (var (x, y) in new[] { (22, 46), (36, 40), (44, 50), (28, 36) }) c.Dot(x, y, 1.8f, SvgCanvas.Shine);
        c.Sparkle(20, 18, 5 + grade);
        if (grade >= 1) c.Sparkle(46, 14, 4 + grade);
        if (grade == 2) c.Sparkle(34, 8, 4);
    }

    static void Waterwheel(SvgCanvas c)
    {
        c.Flat("M2 50 Q16 44 32 50 T62 50 L62 62 L2 62 Z", Tone.Sapphire.Light);
        // Turns one paddle about the hub at (32, 30) in eight steps, 0 to 315 degrees. Paddles
        // span radius 16 to 26, so the wheel of radius 19 drawn next covers their inner ends.
        for (var a = 0; a < 360; a += 45) c.Group($"rotate({a} 32 30)", g => g.Shape("M29 4 L35 4 L35 14 L29 14 Z", Tone.Wood, false, 3));
        c.Circle(32, 30, 19, Tone.Wood).Circle(32, 30, 12, Tone.DarkWood, 3).Circle(32, 30, 4, Tone.Iron, 2.5f);
        c.Line("M32 12 L32 48 M14 30 L50 30", 2.5f);
        c.Flat("M8 56 Q20 50 32 56 T56 56", "#ffffff", 0.7f);
    }

    static void Bell(SvgCanvas c)
    {
        c.Halo(32, 34, 26, Soul.Light);
        c.Shape("M32 8 C44 8 46 20 46 32 C46 42 52 46 54 50 L10 50 C12 46 18 42 18 32 C18 20 20 8 32 8 Z", Tone.Gold);
        c.Circle(32, 54, 5, Soul, 3);
        c.Line("M24 20 Q24 14 28 12", 3, SvgCanvas.Shine);
        c.Circle(32, 6, 3, Tone.Gold, 2.5f);
    }

    static void Ticket(SvgCanvas c)
    {
        // The two arcs of radius 4 bend inwards and cut the notches in the left and right edges.
        c.Shape("M6 18 L58 18 L58 28 A4 4 0 0 0 58 36 L58 46 L6 46 L6 36 A4 4 0 0 0 6 28 Z", Tone.Parchment);
        c.Line("M18 20 L18 44", 2, Tone.Parchment.Shade, " stroke-dasharray=\"3 3\"");
        c.Shape("M38 22 L41 29 L48 29 L42.5 33 L45 40 L38 35.5 L31 40 L33.5 33 L28 29 L35 29 Z", Tone.Gold, false, 2.5f);
        c.Sparkle(54, 10, 6);
    }

    /// <summary>
    /// The parcel is drawn around its own origin, which lands on (x, y); at scale 1 and (32, 36)
    /// its body spans x 8 to 56 and y 20 to 60.
    /// </summary>
    static void Bundle(SvgCanvas c, float x, float y, float s)
    {
        c.Group($"translate({x} {y}) scale({s})", g =>
        {
            var weight = g.Outline;
            // Every weight in the group is divided by the scale to cancel it: 3 / 0.8 gives 3.75,
            // which shows as 3 again.
            g.Outline = weight / s;
            g.Shape("M-22 -16 L22 -16 L24 24 L-24 24 Z", Tone.Ruby);
            g.Shape("M-4 -16 L4 -16 L4 24 L-4 24 Z", Tone.Gold, false, 3 / s);
            g.Shape("M-23 0 L23 0 L23 7 L-23 7 Z", Tone.Gold, false, 3 / s);
            g.Shape("M0 -16 C-14 -30 -20 -18 -6 -14 Z M0 -16 C14 -30 20 -18 6 -14 Z", Tone.Gold, false, 3 / s);
            g.Outline = weight;
        });
    }
}

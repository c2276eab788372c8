/*
 * Draws single pieces of scenery around the point (0, 0), where up is negative y. Each method
 * first takes its sizes from the caller's Random, then hands path texts to the Scenery it is
 * given, back layers first; Poly, Oval and the drawing calls come from Scenery. Nothing is kept
 * between calls. The number and order of draws from the Random are part of the result: one draw
 * more or less in any method changes whatever is drawn later from the same Random.
 */
using static Lanternhold.Tools.Art.Scenery;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The scenery's parts, each drawn standing on the point (0, 0) at about a hundred units tall, for <see cref="Scenery.At"/>
/// to place and scale: trees, rocks, ruins, crystals, buildings. Each takes its tones and outline colour from the set.
/// </summary>
static class Props
{
    public static void RoundTree(Scenery s, Tone leaf, Tone bark, string line, Random r)
    {
        // Gives a height of 70 to 99, as Next leaves out its upper bound. The same holds for the
        // other ranges here.
        var h = 70 + r.Next(30);
        // At h = 80 the trunk ends at -44, while the crown's sides come down to between -40 and
        // -36, so the crown, painted next, hides the trunk's top.
        s.Part($"M-7 0 L-5 {-h * 0.55f} L5 {-h * 0.55f} L8 0 Z", bark, line, across: true);
        var w = 34 + r.Next(14);
        s.Part($"M{-w} {-h * 0.5f} C{-w - 8} {-h * 0.9f} {-w * 0.4f} {-h - 14} 0 {-h - 8} C{w * 0.5f} {-h - 16} {w + 10} {-h * 0.85f} {w} {-h * 0.45f} C{w * 0.6f} {-h * 0.25f} {-w * 0.6f} {-h * 0.25f} {-w} {-h * 0.5f} Z", leaf, line);
        s.Stroke($"M{-w * 0.6f} {-h * 0.7f} Q{-w * 0.4f} {-h * 0.95f} {-w * 0.05f} {-h - 2}", leaf.Light, 5, 0.6f);
    }

    public static void Pine(Scenery s, Tone leaf, Tone bark, string line, Random r, string? snow = null)
    {
        var h = 90 + r.Next(40);
        s.Part($"M-5 0 L-4 -18 L4 -18 L5 0 Z", bark, line, across: true);
        for (var i = 0; i < 3; i++)
        {
            // At h = 100 the tiers run from -100 to -58, -76 to -38 and -52 to -18, with half
            // widths 18, 27 and 36. They overlap, and each lower tier is painted over the one
            // above. The last ends where the trunk does, at -18.
            float top = -h + i * h * 0.24f, bottom = -18 - (2 - i) * h * 0.2f, half = 18 + i * 9;
            s.Part(Poly((0, top), (half, bottom), (-half, bottom)), leaf, line, across: true);
            // The outer corners lie 0.45 of the way down and 0.45 of the way out, so exactly on
            // the tier's slanting sides. The middle point is higher, at 0.35, which notches the
            // lower edge. Without a snow colour the tree stays bare.
            if (snow != null) s.Path(Poly((0, top), (half * 0.45f, top + (bottom - top) * 0.45f), (0, top + (bottom - top) * 0.35f), (-half * 0.45f, top + (bottom - top) * 0.45f)), snow, line, 2);
        }
    }

    public static void DeadTree(Scenery s, Tone bark, string line, Random r)
    {
        var h = 80 + r.Next(40);
        s.Part($"M-8 0 C-6 {-h * 0.4f} -4 {-h * 0.7f} -2 {-h} L2 {-h} C4 {-h * 0.7f} 6 {-h * 0.4f} 9 0 Z", bark, line, across: true);
        for (var i = 0; i < 3; i++)
        {
            // Branches leave the trunk at 45, 62 and 79 percent of its height, to the right, left
            // and right.
            var y = -h * (0.45f + i * 0.17f);
            var side = i % 2 == 0 ? 1 : -1;
            s.Stroke($"M0 {y} Q{side * 14} {y - 6} {side * (24 + r.Next(10))} {y - 22}", line, 7);
            s.Stroke($"M0 {y} Q{side * 14} {y - 6} {side * (24 + r.Next(10))} {y - 22}", bark.Light, 3.5f);
        }
    }

    public static void Bush(Scenery s, Tone leaf, string line, Random r)
    {
        var w = 26 + r.Next(16);
        s.Part($"M{-w} 0 C{-w - 6} -22 {-w * 0.4f} -38 0 -30 C{w * 0.4f} -42 {w + 8} -24 {w} 0 Z", leaf, line);
    }

    public static void Rock(Scenery s, Tone stone, string line, Random r)
    {
        var w = 22 + r.Next(20);
        var h = 16 + r.Next(20);
        // The outline starts and ends at y 0, which gives the rock a flat foot on the ground.
        s.Part(Poly((-w, 0), (-w * 0.8f, -h * 0.7f), (-w * 0.2f, -h), (w * 0.5f, -h * 0.85f), (w, -h * 0.2f), (w * 0.9f, 0)), stone, line);
        s.Stroke($"M{-w * 0.5f} {-h * 0.7f} L{-w * 0.15f} {-h * 0.85f}", stone.Light, 4, 0.7f);
    }

    public static void Fence(Scenery s, Tone wood, string line, Random r)
    {
        var n = 3 + r.Next(3);
        // The rail runs from the outer edge of the first post to that of the last. With n = 3 it
        // spans -4 to 82, and the last post 74 to 82. The fence starts at the point and runs to
        // the right instead of being centred on it.
        s.Part($"M-4 -30 h{n * 26 + 8} v6 h{-(n * 26 + 8)} Z", wood, line, weight: 2);
        s.Part($"M-4 -14 h{n * 26 + 8} v6 h{-(n * 26 + 8)} Z", wood, line, weight: 2);
        // Runs up to and including n, because n bays need n + 1 posts. The posts come after the
        // rails and so stand in front of them.
        for (var i = 0; i <= n; i++) s.Part($"M{i * 26 - 4} 0 v-38 l4 -5 l4 5 v38 Z", wood, line, across: true, weight: 2);
    }

    public static void Haystack(Scenery s, Tone hay, string line, Random r)
    {
        var w = 24 + r.Next(10);
        s.Part($"M{-w} 0 C{-w} -30 {-w * 0.5f} -48 0 -50 C{w * 0.5f} -48 {w} -30 {w} 0 Z", hay, line);
        s.Stroke($"M{-w * 0.6f} -18 Q0 -26 {w * 0.6f} -18", hay.Shade, 3, 0.8f);
    }

    public static void Windmill(Scenery s, Tone wall, Tone roof, Tone sail, string line, Random r)
    {
        s.Part("M-20 0 L-14 -70 L14 -70 L20 0 Z", wall, line, across: true);
        s.Part("M-18 -68 L0 -92 L18 -68 Z", roof, line);
        var turn = r.Next(45);
        for (var i = 0; i < 4; i++)
        {
            var a = (turn + i * 90) * MathF.PI / 180;
            // The sails turn about (0, -76), starting 10 units out and ending at 54, so a tip can
            // reach about 130 above the ground.
            float cx = 0, cy = -76, ex = cx + MathF.Cos(a) * 54, ey = cy + MathF.Sin(a) * 54;
            // A step of 8 units at right angles to the arm. Added to both ends of it, this gives
            // the sail its width, to one side of the arm.
            float nx = -MathF.Sin(a) * 8, ny = MathF.Cos(a) * 8;
            s.Part(Poly((cx + MathF.Cos(a) * 10, cy + MathF.Sin(a) * 10), (ex, ey), (ex + nx, ey + ny), (cx + MathF.Cos(a) * 10 + nx, cy + MathF.Sin(a) * 10 + ny)), sail, line, weight: 2);
        }
        s.Ellipse(0, -76, 5, 5, line);
        s.Rect(-6, -22, 12, 22, line, 0.6f);
    }

    public static void Cottage(Scenery s, Tone wall, Tone roof, string line, string window, Random r)
    {
        var w = 34 + r.Next(12);
        s.Part($"M{-w} 0 V-44 H{w} V0 Z", wall, line, across: true);
        // The eaves stick out 8 units on each side and sit 2 below the top of the walls, which
        // hides the seam. The ridge lies at -78 to -87.
        s.Part($"M{-w - 8} -42 L0 {-78 - r.Next(10)} L{w + 8} -42 Z", roof, line);
        s.Path($"M{-w * 0.55f} -30 h16 v14 h-16 Z", window, line, 2);
        s.Path($"M{w * 0.2f} 0 v-28 h14 v28 Z", roof.Shade, line, 2);
    }

    public static void MineEntrance(Scenery s, Tone rock, Tone wood, string line, Random r)
    {
        s.Part("M-80 0 C-78 -60 -50 -104 0 -110 C50 -104 82 -60 84 0 Z", rock, line);
        // The arch peaks at -66 and its sides are at 34 either way. The beam, from -62 to -72, and
        // the posts, from 32 to 42, are painted afterwards and cover those edges.
        s.Path("M-34 0 V-56 Q0 -76 34 -56 V0 Z", "#1a1410", line);
        s.Part("M-42 0 V-62 H-32 V0 Z", wood, line, across: true);
        s.Part("M32 0 V-62 H42 V0 Z", wood, line, across: true);
        s.Part("M-48 -62 H48 V-72 H-48 Z", wood, line);
        // The lamp appears about half the time, but the draw is taken either way, so it does not
        // shift what follows.
        if (r.Next(2) == 0) s.Ellipse(-46, -50, 6, 8, "#ffcf6a");
    }

    public static void Cart(Scenery s, Tone wood, Tone iron, string line, Random r)
    {
        s.Part("M-30 -12 L-36 -42 H36 L30 -12 Z", wood, line);
        s.Part(Oval(-18, -10, 9, 9), iron, line);
        s.Part(Oval(18, -10, 9, 9), iron, line);
        // The load, present about half the time, is painted last, with its lower edge on the
        // cart's rim at -42.
        if (r.Next(2) == 0) s.Part("M-28 -42 Q-10 -58 6 -46 Q20 -56 30 -42 Z", new Tone("#8f8578", "#5f574d"), line);
    }

    public static void Crystal(Scenery s, Tone gem, string line, Random r)
    {
        var n = 2 + r.Next(3);
        for (var i = 0; i < n; i++)
        {
            // Centres the row on the point and tilts each crystal away from the middle. With n =
            // 3, x is -14, 0, 14 and the lean -8, 0, 8; with n = 4, x is -21, -7, 7, 21.
            float x = (i - (n - 1) / 2f) * 14, h = 34 + r.Next(36), w = 8 + r.Next(5), lean = (i - (n - 1) / 2f) * 8;
            s.Part(Poly((x - w, 0), (x - w + lean * 0.5f, -h * 0.75f), (x + lean, -h), (x + w + lean * 0.5f, -h * 0.75f), (x + w, 0)), gem, line, across: true);
        }
        // Lies over the crystals, faint enough that they show through.
        s.Ellipse(0, -10, 26, 18, gem.Light, 0.18f);
    }

    public static void Reeds(Scenery s, Tone reed, string line, Random r)
    {
        var n = 5 + r.Next(4);
        for (var i = 0; i < n; i++)
        {
            float x = (i - n / 2f) * 6, h = 40 + r.Next(30), bend = (r.NextSingle() - 0.5f) * 20;
            s.Stroke($"M{x} 0 Q{x + bend * 0.3f} {-h * 0.5f} {x + bend} {-h}", reed.Shade, 4);
            // Every second reed, starting with the first, carries a head, placed at the bent tip
            // so that it follows the stalk's lean.
            if (i % 2 == 0) s.Part(Oval(x + bend, -h + 8, 4, 10), new Tone("#8a6440", "#5e4128"), line, weight: 1.5f);
        }
    }

    public static void Mushroom(Scenery s, Tone cap, Tone stem, string line, Random r, string? glow = null)
    {
        var w = 16 + r.Next(12);
        var h = 24 + r.Next(20);
        // Painted first so that the light lies behind the mushroom; without a glow colour it is
        // left out.
        if (glow != null) s.Ellipse(0, -h, w * 2.2f, w * 1.6f, s.Glow(glow));
        s.Part($"M-5 0 L-4 {-h} H4 L6 0 Z", stem, line, across: true, weight: 2);
        // The cap's rim is 4 units below the top of the stem and painted over it, so no gap shows.
        s.Part($"M{-w} {-h + 4} C{-w} {-h - w} {w} {-h - w} {w} {-h + 4} Z", cap, line, weight: 2.5f);
        s.Ellipse(-w * 0.35f, -h - w * 0.35f, 3, 2.5f, cap.Light, 0.9f);
    }

    public static void Column(Scenery s, Tone stone, string line, Random r, bool broken)
    {
        // A whole column takes no draw at all, so the flag also changes which numbers the next
        // pieces get.
        var h = broken ? 50 + r.Next(40) : 110;
        s.Part("M-22 0 V-10 H22 V0 Z", stone, line, weight: 2.5f);
        // A broken column ends in a ragged edge and goes without the top slab.
        if (broken) s.Part($"M-16 -10 V{-h} L-6 {-h - 12} L4 {-h + 4} L16 {-h - 6} V-10 Z", stone, line, across: true);
        else
        {
            s.Part($"M-16 -10 V{-h} H16 V-10 Z", stone, line, across: true);
            s.Part($"M-24 {-h} V{-h - 10} H24 V{-h} Z", stone, line, weight: 2.5f);
        }
        // The grooves stop 10 units below h, clear of the lowest notch in the broken edge, which
        // is 4 below it.
        for (var i = 0; i < 2; i++) s.Stroke($"M{-6 + i * 10} -16 V{-h + 10}", stone.Shade, 2, 0.6f);
    }

    public static void Brazier(Scenery s, Tone iron, Tone fire, string line, Random r)
    {
        s.Ellipse(0, -56, 40, 34, s.Glow(fire.Light));
        s.Part("M-4 0 V-30 H4 V0 Z", iron, line, across: true, weight: 2);
        s.Part("M-20 -30 H20 L14 -44 H-14 Z", iron, line, weight: 2.5f);
        // The minus sign belongs to the text, so the drawn 72 to 81 puts the flame's tip at -72 to
        // -81.
        s.Part($"M-12 -44 C-16 -58 -4 -62 -2 -{72 + r.Next(10)} C4 -62 16 -60 12 -44 Z", fire, line, weight: 2);
    }

    public static void Stump(Scenery s, Tone bark, string line, Random r)
    {
        var w = 14 + r.Next(8);
        s.Part($"M{-w - 6} 0 L{-w} -24 L{-w * 0.3f} -30 L{w * 0.4f} -22 L{w} -28 L{w + 6} 0 Z", bark, line, across: true);
    }

    public static void IceSpike(Scenery s, Tone ice, string line, Random r)
    {
        var h = 50 + r.Next(50);
        // Two peaks with a dip between them: at h = 60 they stand at -60 and -42, and the dip is
        // at -24.
        s.Part(Poly((-14, 0), (-3, -h), (6, -h * 0.4f), (12, -h * 0.7f), (18, 0)), ice, line, across: true);
    }

    public static void Mound(Scenery s, Tone snow, string line, Random r)
    {
        var w = 40 + r.Next(30);
        s.Part($"M{-w} 0 C{-w * 0.6f} -24 {w * 0.5f} -30 {w} 0 Z", snow, line, weight: 2);
    }

    public static void FloatingRock(Scenery s, Tone rock, Tone gem, string line, Random r)
    {
        var w = 26 + r.Next(20);
        s.Ellipse(0, 24, w * 0.8f, 6, "#000000", 0.15f);
        // Hangs around the point and does not stand on it: the top is at -10 and the lower tip 22
        // to 31 below the point.
        s.Part($"M{-w} -10 L{w} -10 L{w * 0.4f} 12 L0 {22 + r.Next(10)} L{-w * 0.5f} 10 Z", rock, line);
        s.Part($"M{-w} -10 Q0 -22 {w} -10 Z", new Tone(rock.Light, rock.Light), line, weight: 2);
        // The rock's rounded top peaks at -16, so with its foot at -14 the gem stands on the rock
        // and does not hover.
        if (r.Next(2) == 0) s.Part(Poly((-6, -14), (0, -32), (6, -14)), gem, line, weight: 2);
    }

    public static void Banner(Scenery s, Tone pole, Tone cloth, string line, Random r)
    {
        s.Part("M-3 0 V-120 H3 V0 Z", pole, line, across: true, weight: 2);
        var wave = r.Next(8);
        // The wave moves only the bend of the free edge, by 0 to 7 units; the cloth's other side
        // stays on the pole's edge at x 3.
        s.Part($"M3 -116 H44 Q{38 + wave} -96 44 -76 L24 -84 L3 -76 Z", cloth, line, weight: 2.5f);
        s.Ellipse(0, -122, 5, 5, pole.Light);
    }

    public static void Rack(Scenery s, Tone wood, Tone iron, string line, Random r)
    {
        s.Part("M-30 0 V-46 H-24 V0 Z", wood, line, weight: 2);
        s.Part("M24 0 V-46 H30 V0 Z", wood, line, weight: 2);
        s.Part("M-34 -44 H34 V-38 H-34 Z", wood, line, weight: 2);
        // Three upright pieces at x -16, 0 and 16, painted after the crossbar so that they stand
        // in front of it.
        for (var i = 0; i < 3; i++)
            s.Part($"M{-16 + i * 16 - 2} -8 V-58 l2 -8 l2 8 V-8 Z", iron, line, across: true, weight: 1.5f);
    }

    public static void Stalactite(Scenery s, Tone rock, string line, Random r)
    {
        var h = 60 + r.Next(80);
        // Hangs down from the point, so y is positive here. Place it with (0, 0) on the ceiling;
        // the tip is 60 to 139 below.
        s.Part(Poly((-20, 0), (-6, h * 0.6f), (0, h), (6, h * 0.5f), (22, 0)), rock, line, across: true);
    }

    public static void Flowers(Scenery s, string[] colours, Random r)
    {
        // Each flower takes three draws: x within 20 of the point, y within 6, and a colour. The
        // list of colours must not be empty, or picking from it throws.
        for (var i = 0; i < 5; i++)
        {
            float x = (r.NextSingle() - 0.5f) * 40, y = (r.NextSingle() - 0.5f) * 12;
            s.Stroke($"M{x} {y} v-8", "#4f7a3a", 2);
            s.Ellipse(x, y - 10, 3.5f, 3.5f, colours[r.Next(colours.Length)]);
        }
    }

    public static void Tuft(Scenery s, string colour, Random r)
    {
        // Moves the tips by up to 3 units to either side while the roots stay put, so the three
        // blades lean together.
        var lean = (r.NextSingle() - 0.5f) * 6;
        s.Stroke($"M-6 0 Q-6 -6 {-9 + lean} -12 M0 0 Q0 -8 {lean} -16 M6 0 Q6 -6 {9 + lean} -12", colour, 2.5f);
    }
}

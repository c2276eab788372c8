/*
 * Builds each battle background from random numbers seeded by the set's code and the picture's
 * number, so a rerun makes the same choices. Write walks the sets and saves what Compose returns.
 * Compose paints from back to front and hands the same scenery, palette, random source and horizon
 * to the helpers for sky, far landmark, ground marks, small details and single props. Later paint
 * covers earlier paint, so the order of calls is the order of depth. Since the helpers share one
 * random source, adding, removing or moving a draw shifts the values of the draws after it in that
 * picture.
 */
using System.Globalization;
using static Lanternhold.Tools.Art.Scenery;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The battle backgrounds, "BG/{code} ({n})": for each stage set and mode field, pictures that share a palette and
/// a cast of parts but differ in their horizon, far line, sky, ground marks and what stands where. Layers back to
/// front: sky, far ridge, nearer ridge, ground, horizon parts, ground marks, corner parts, haze. The middle of the
/// ground, where the fight is, is kept plain.
/// </summary>
static partial class Stages
{
    /// <summary>
    /// Some helpers count on this width: the 36 discs per row at 20 units and the arches at 180
    /// units in FarExtras just fill 720, and the aurora ribbons end at 740. Change those with it.
    /// </summary>
    public const int W = 720, H = 1280;

    [ArtFamily("stages")]
    static void Write(string artFolder)
    {
        // The number runs from 1 and does more than name the file: it feeds the seed and chooses
        // the time of day, the sky variant and the ground mark.
        foreach (var set in Sets)
            for (var n = 1; n <= set.Count; n++)
                Compose(set, n).Save(System.IO.Path.Combine(artFolder, "BG", $"{set.Code} ({n}).svg"));
    }

    /// <summary>Picture <paramref name="n"/> (from 1) of a set.</summary>
    public static Scenery Compose(StageSet set, int n)
    {
        // Code 3, picture 2 gives 2931 + 262 + 5 = 3198. As 977 and 131 have no common factor, two
        // pictures can share a seed only if their numbers differ by a multiple of 977.
        var r = new Random(set.Code * 977 + n * 131 + 5);
        // Underground and in the rift there is no time of day.
        var p = set.Sky is Sky.Cave or Sky.Rift ? set.P : Daypart(set.P, n);
        var s = new Scenery(W, H, $"{set.Note} Picture {n} of {set.Count}.");
        // A whole number from 380 to 469. The casts to int further down therefore lose nothing,
        // and the ranges given to Next in the sky helpers stay positive.
        var horizon = 380f + r.Next(90);

        // Runs 60 below the horizon so that no gap shows between the sky and the layers painted
        // over its lower edge.
        s.Comment("sky").Rect(0, 0, W, horizon + 60, s.Vertical(p.Sky));
        SkyExtras(s, set, p, r, horizon, n);

        s.Comment("far").Flat(Ridge.Hills(r, W, horizon - 90 - r.Next(50), 30 + r.Next(40), 3 + r.Next(5), horizon + 40, set.JaggedFar), p.Far1);
        FarExtras(s, set, p, r, horizon);
        s.Flat(Ridge.Hills(r, W, horizon - 30 - r.Next(20), 14 + r.Next(16), 4 + r.Next(4), horizon + 40), p.Far2);
        // Veils the foot of both ridges in the last sky colour. It must come before the ground,
        // which then covers the part of the band below the horizon.
        s.Rect(0, horizon - 80, W, 140, s.Band(p.Sky[^1], 0.45f));

        s.Comment("ground").Flat(Ridge.Hills(r, W, horizon, 8, 5, H), s.Vertical(p.GroundTop, p.GroundBottom));
        // The bound is drawn anew on each pass, so the loop ends at the first i that is not below
        // its draw: 10 to 15 patches. The other loops with a draw in their condition work the same
        // way.
        for (var i = 0; i < 10 + r.Next(6); i++)
        {
            // Size grows with nearness to the viewer, from about 0.57 just below the horizon to
            // nearly 1.5 at the bottom edge. With the horizon at 400, y = 840 gives 0.5 + 440 /
            // 880 = 1.
            float x = r.Next(W), y = horizon + 60 + r.Next(H - (int)horizon - 60), scale = 0.5f + (y - horizon) / (H - horizon);
            s.Ellipse(x, y, (60 + r.Next(80)) * scale, (14 + r.Next(12)) * scale, r.Next(2) == 0 ? p.GroundLight : p.GroundDark, 0.45f);
        }

        s.Comment("middle");
        var spots = Spots(r, 4 + r.Next(4), horizon);
        var landmarks = new HashSet<PropKind>();
        foreach (var (x, y, scale) in spots)
        {
            // Middle and Corners must each hold at least one kind, or the indexing throws. Only
            // the three landmark kinds reach the set, since the pattern is tested first; Add
            // returns false for a repeat. The last corner kind is the substitute and is not
            // checked again, so it should be a plain part.
            var kind = set.Middle[r.Next(set.Middle.Length)];
            // A mine mouth, a windmill or a cottage stands once in a picture; a second becomes a plain part.
            if (kind is PropKind.Mine or PropKind.Windmill or PropKind.Cottage && !landmarks.Add(kind)) kind = set.Corners[^1];
            Prop(s, kind, p, r, x, y, scale);
        }
        // Nearer parts at the sides frame the field and leave its middle open.
        foreach (var side in new[] { 0, 1 })
            for (var i = 0; i < 1 + r.Next(2); i++)
            {
                // One or two parts a side, with x from 10 to 119 on the left and 601 to 710 on the
                // right. Their scale runs from 1.6 to about 2.3, larger than the parts on the
                // horizon.
                var y = horizon + 90 + r.Next(220);
                var x = side == 0 ? 10 + r.Next(110) : W - 10 - r.Next(110);
                var kind = set.Middle[r.Next(set.Middle.Length)];
                // No landmark is allowed at the sides, not even a first one, because at this scale
                // it would crowd the field. The first corner kind takes its place.
                if (kind is PropKind.Mine or PropKind.Windmill or PropKind.Cottage) kind = set.Corners[0];
                Prop(s, kind, p, r, x, y, 1.3f + (y - horizon) / 300f);
            }

        s.Comment("ground marks");
        // Walks through the set's marks in order and starts over: with three marks, picture 4 gets
        // the first again. An empty Ground would divide by zero.
        Marks(s, set.Ground[(n - 1) % set.Ground.Length], p, r, horizon);
        Details(s, set, p, r, horizon);

        s.Comment("corners");
        // At least one corner is filled: left only, right only and both come up a third of the
        // time each. When left is false the second draw is skipped.
        var left = r.Next(3) != 0;
        var right = !left || r.Next(2) == 0;
        if (left) Prop(s, set.Corners[r.Next(set.Corners.Length)], p, r, 10 + r.Next(50), H - 10, 2f + r.NextSingle() * 0.5f);
        if (right) Prop(s, set.Corners[r.Next(set.Corners.Length)], p, r, W - 10 - r.Next(50), H - 10, 2f + r.NextSingle() * 0.5f);
        return s;
    }

    /// <summary>The same place at three times of day: as painted, warmer, and toward evening.</summary>
    static Palette Daypart(Palette p, int n) => (n % 3) switch
    {
        1 => p with { Sky = [.. p.Sky.Select(c => Mix(c, "#f4c890", 0.22f))], Far1 = Mix(p.Far1, "#e8b890", 0.15f) },
        2 => p with
        {
            Sky = [.. p.Sky.Select((c, i) => Mix(c, "#5a6a9a", 0.28f - i * 0.06f))],
            Far1 = Mix(p.Far1, "#6a7aa8", 0.2f),
            Far2 = Mix(p.Far2, "#6a7aa8", 0.15f),
            GroundTop = Mix(p.GroundTop, "#6a7aa8", 0.08f),
        },
        _ => p,
    };

    /// <summary>Where the horizon's parts stand: spread across the width, none twice in the same place, far to near.</summary>
    static (float X, float Y, float Scale)[] Spots(Random r, int count, float horizon)
    {
        // Holds x, y and scale without names, so Item2 in the sort below is y.
        var spots = new List<(float, float, float)>();
        var slot = W / (float)count;
        for (var i = 0; i < count; i++)
        {
            // The shift is at most 0.3 of a slot either way, so neighbours stay at least 0.4 of a
            // slot apart. With four spots a slot is 180: the first x lies between 36 and 144, the
            // second between 216 and 324.
            var x = slot * (i + 0.5f) + (r.NextSingle() - 0.5f) * slot * 0.6f;
            var y = horizon + 16 + r.Next(60);
            // y is 16 to 75 below the horizon, which gives a scale from about 1.05 to 1.58.
            spots.Add((x, y, 0.9f + (y - horizon) / 110f));
        }
        // Spots are made from left to right, but the caller paints in list order. Sorting by y
        // lets nearer parts cover farther ones.
        return [.. spots.OrderBy(s => s.Item2)];
    }

    static void SkyExtras(Scenery s, StageSet set, Palette p, Random r, float horizon, int n)
    {
        // Centre of the sun, glow or rift. Both values are drawn before the switch, even for a sky
        // that leaves them unused. The horizon has to be at least 240, since Next throws on a
        // negative range.
        float sx = 80 + r.Next(W - 160), sy = 120 + r.Next((int)horizon - 240);
        switch (set.Sky)
        {
            case Sky.Sun:
            case Sky.Mist:
                // Rays appear only in odd-numbered pictures with a clear sun.
                if (n % 2 == 1 && set.Sky == Sky.Sun)
                    for (var i = 0; i < 5; i++)
                    {
                        // Rays start at 20, 52, 84, 116 and 148 degrees, each moved by up to 11.
                        // As y grows downward, they all point down from the sun.
                        var a = (20 + i * 32 + r.Next(12)) * MathF.PI / 180;
                        // k is half the ray's width at its far end as a share of its length of
                        // 900, so 45 to 81 units. The corners are moved along (-sin, cos), at
                        // right angles to the ray.
                        float ex = sx + MathF.Cos(a) * 900, ey = sy + MathF.Sin(a) * 900, k = 0.05f + r.NextSingle() * 0.04f;
                        s.Flat(Poly((sx, sy), (ex - MathF.Sin(a) * 900 * k, ey + MathF.Cos(a) * 900 * k), (ex + MathF.Sin(a) * 900 * k, ey - MathF.Cos(a) * 900 * k)), "#fff6d8", 0.12f);
                    }
                s.Ellipse(sx, sy, 130, 130, s.Glow("#fff6d8"));
                // The deeper disc colour goes with the remainder 2 that Daypart turns toward
                // evening, so keep the two tests in step.
                s.Ellipse(sx, sy, 38, 38, n % 3 == 2 ? "#fde6c0" : "#fff4d2", set.Sky == Sky.Mist ? 0.7f : 1);
                Clouds(s, r, horizon, set.Sky == Sky.Mist ? 2 : 3 + r.Next(2), "#ffffff");
                break;
            case Sky.Smoke:
                // The height is tied to the horizon instead of sy, so the fire glow sits low and
                // the ridges painted later cover its foot.
                s.Ellipse(sx, horizon - 40, 190, 150, s.Glow("#ffb060"));
                s.Ellipse(sx, horizon - 40, 60, 60, "#ffc070", 0.9f);
                for (var i = 0; i < 3 + r.Next(3); i++)
                {
                    float x = r.Next(W), y = 80 + r.Next((int)horizon - 160);
                    s.Flat($"M{F(x - 120)} {F(y)} C{F(x - 90)} {F(y - 50)} {F(x + 10)} {F(y - 60)} {F(x + 40)} {F(y - 20)} C{F(x + 90)} {F(y - 40)} {F(x + 150)} {F(y - 10)} {F(x + 130)} {F(y + 14)} Z", "#2a1a22", 0.35f);
                }
                break;
            case Sky.Aurora:
                // Even pictures get three ribbons, 26, 20 and 14 wide; odd ones get a pale disc
                // instead.
                if (n % 2 == 0)
                    for (var i = 0; i < 3; i++)
                    {
                        float y = 90 + i * 40 + r.Next(30);
                        s.Stroke($"M-20 {F(y + 40)} C{F(180)} {F(y - 50 + r.Next(40))} {F(420)} {F(y + 70)} {F(740)} {F(y - 10)}", i == 1 ? "#a8f0c8" : "#7ad8d0", 26 - i * 6, 0.28f);
                    }
                else
                {
                    s.Ellipse(sx, sy, 120, 120, s.Glow("#ffffff"));
                    s.Ellipse(sx, sy, 34, 34, "#fffdf4");
                }
                Clouds(s, r, horizon, 2, "#ffffff");
                break;
            case Sky.Rift:
                for (var i = 0; i < 40; i++) s.Ellipse(r.Next(W), r.Next((int)horizon), 1.5f + r.Next(2), 1.5f + r.Next(2), "#ffe8ff", 0.7f);
                s.Ellipse(sx, sy, 200, 120, s.Glow("#e86ad8"));
                // Four nested ovals, from 130 by 60 down to 46 by 24, with lines thinning from 6
                // to 3. The dark centre comes last so that it lies on top.
                for (var i = 0; i < 4; i++)
                    s.Stroke(Oval(sx, sy, 130 - i * 28, 60 - i * 12), i % 2 == 0 ? "#f0a0f0" : "#8a4ac8", 6 - i, 0.6f);
                s.Ellipse(sx, sy, 20, 8, "#1a0a24");
                break;
            case Sky.Cave:
                for (var i = 0; i < 30; i++) s.Ellipse(r.Next(W), 140 + r.Next((int)horizon), 2, 2, p.Accent, 0.5f);
                // The lower limit is -10, above the picture, so the shape fills upward and makes a
                // ceiling instead of a hill. The stalactites follow so that they are painted over
                // it.
                s.Flat(Ridge.Hills(r, W, 110 + r.Next(40), 30, 6, -10, jagged: true), "#070c16");
                for (var i = 0; i < 5 + r.Next(4); i++)
                {
                    var x = r.Next(W);
                    s.At(x, 90 + r.Next(50), 0.7f + r.NextSingle() * 0.6f, false, g => Props.Stalactite(g, p.Stone, p.Line, r));
                }
                break;
        }
    }

    static void Clouds(Scenery s, Random r, float horizon, int count, string colour)
    {
        for (var i = 0; i < count; i++)
        {
            // x is the middle of the flat underside, y its height and w half its width. The range
            // needs a horizon above 180.
            float x = r.Next(W), y = 60 + r.Next((int)horizon - 180), w = 60 + r.Next(70);
            s.Flat($"M{F(x - w)} {F(y)} C{F(x - w)} {F(y - 22)} {F(x - w * 0.5f)} {F(y - 30)} {F(x - w * 0.25f)} {F(y - 22)} C{F(x - w * 0.1f)} {F(y - 48)} {F(x + w * 0.45f)} {F(y - 46)} {F(x + w * 0.5f)} {F(y - 20)} C{F(x + w * 0.8f)} {F(y - 30)} {F(x + w)} {F(y - 12)} {F(x + w)} {F(y)} Z", colour, 0.55f);
        }
    }

    /// <summary>A far landmark some sets have, in the colour of the far layer.</summary>
    static void FarExtras(Scenery s, StageSet set, Palette p, Random r, float horizon)
    {
        var x = 100 + r.Next(W - 200);
        // Base height of the far ridge before its random lift. Compose calls this between the two
        // ridges, so the nearer one is painted over the landmark's foot.
        var top = horizon - 90;
        var colour = Mix(p.Far1, p.Far2, 0.5f);
        switch (set.Code)
        {
            case 3:
                // These numbers enter the path unformatted. They are whole because the horizon is,
                // so no decimal separator of the current culture can get in.
                s.Flat($"M{x - 26} {top + 40} V{top - 120} l10 -16 l8 12 l10 -20 l8 18 V{top + 40} Z", colour);
                s.Flat($"M{x + 60} {top + 40} V{top - 60} l14 -10 l10 14 V{top + 40} Z", colour);
                break;
            case 4:
                s.Flat($"M{x - 18} {top + 40} L{x - 10} {top - 170} L{x} {top - 230} L{x + 10} {top - 170} L{x + 18} {top + 40} Z", Mix(p.Far1, "#ffffff", 0.3f));
                s.Ellipse(x, top - 170, 30, 30, s.Glow("#ffffff"));
                break;
            case 200:
                var wall = horizon - 150 - r.Next(30);
                s.Flat($"M0 {wall + 20} Q{W / 2} {wall - 30} {W} {wall + 20} V{horizon + 40} H0 Z", p.Far1);
                for (var row = 0; row < 4; row++)
                    for (var i = 0; i < 36; i++)
                    {
                        // Odd rows move half a step to fall between the discs of the row above.
                        // The sine lifts the middle of a row by 22 to follow the curved top of the
                        // wall: at cx = 360 the lift is full, at the edges nearly none.
                        float cx = i * 20 + (row % 2) * 10 + r.Next(4), cy = wall + 26 + row * 26 - MathF.Sin(cx / W * MathF.PI) * 22;
                        s.Ellipse(cx, cy, 6, 7, row % 2 == 0 ? "#8a6e58" : "#c09a7a");
                    }
                for (var i = 0; i < 5; i++)
                    s.Flat($"M{F(i * 180 - 20)} {F(horizon + 40)} V{F(wall + 130)} Q{F(i * 180 + 20)} {F(wall + 96)} {F(i * 180 + 60)} {F(wall + 130)} V{F(horizon + 40)} Z", Mix(p.Far2, "#000000", 0.15f));
                break;
            // The guard draws a number only for set 0, so about half of its pictures get the
            // windmill. One colour for all its parts makes it a silhouette.
            case 0 when r.Next(2) == 0:
                s.At(x, top + 40, 0.5f, false, g => Props.Windmill(g, new(colour, colour), new(colour, colour), new(colour, colour), colour, r));
                break;
        }
    }

    static void Marks(Scenery s, Mark mark, Palette p, Random r, float horizon)
    {
        switch (mark)
        {
            case Mark.Path:
            case Mark.Rails:
                {
                    // x0 is the centre at the horizon, x1 the centre at the bottom edge. The bend
                    // is added near the top and subtracted near the bottom, which gives an S
                    // curve.
                    float x0 = 200 + r.Next(320), x1 = 120 + r.Next(480), bend = (r.NextSingle() - 0.5f) * 400;
                    var mid = (horizon + H) / 2;
                    // One closed outline, down the left edge and back up the right. It widens from
                    // 28 at the horizon to 220 at the bottom to look as if it runs away from the
                    // viewer.
                    var d = $"M{F(x0 - 14)} {F(horizon + 6)} C{F(x0 - 20 + bend)} {F(mid)} {F(x1 - 90 - bend)} {F(mid + 100)} {F(x1 - 110)} {H} H{F(x1 + 110)} C{F(x1 + 90 - bend)} {F(mid + 100)} {F(x0 + 20 + bend)} {F(mid)} {F(x0 + 14)} {F(horizon + 6)} Z";
                    if (mark == Mark.Path) s.Flat(d, Mix(p.GroundLight, "#f0e0b0", 0.25f), 0.5f);
                    else
                    {
                        s.Flat(d, p.GroundDark, 0.35f);
                        for (var i = 0; i < 14; i++)
                        {
                            // Dividing by 13 makes the 14 sleepers run from t = 0 to t = 1
                            // inclusive.
                            var t = i / 13f;
                            var y = horizon + 10 + t * (H - horizon);
                            var x = Bezier(x0, x0 + bend, x1 - bend, x1, t);
                            // Sleepers reach 10 to 80 either side of the centre, while the rails
                            // spread from 7 to 50, so the ends stick out past the rails. The rails
                            // are drawn afterwards to lie on top.
                            var half = 10 + t * 70;
                            s.Stroke($"M{F(x - half)} {F(y)} H{F(x + half)}", "#6e4c2c", 3 + t * 6, 0.8f);
                        }
                        foreach (var side in new[] { -1, 1 })
                            s.Stroke($"M{F(x0 + side * 7)} {F(horizon + 10)} C{F(x0 + bend + side * 20)} {F(mid)} {F(x1 - bend + side * 40)} {F(mid + 100)} {F(x1 + side * 50)} {H}", "#8d9398", 5, 0.9f);
                    }
                    break;
                }
            case Mark.Pools:
            case Mark.Pond:
            case Mark.GlowPools:
            case Mark.Ice:
                for (var i = 0; i < 2 + r.Next(3); i++)
                {
                    float y = horizon + 80 + r.Next(H - (int)horizon - 160), x = r.Next(W), scale = 0.5f + (y - horizon) / (H - horizon);
                    float rx = (70 + r.Next(60)) * scale, ry = rx * 0.28f;
                    // Only four marks reach this switch, so the last arm means GlowPools. Another
                    // mark added to the case labels would take that colour unless it gets an arm.
                    var water = mark switch { Mark.Ice => "#cfe9f6", Mark.Pools => "#6f9a94", Mark.Pond => "#7ab4d0", _ => "#2a8a90" };
                    // Painted before the water so that the light shows only as a rim around it.
                    if (mark == Mark.GlowPools) s.Ellipse(x, y, rx * 1.5f, ry * 2.2f, s.Glow(p.Accent));
                    s.Path(Oval(x, y, rx, ry), water, p.Line, 2.5f, 0.9f);
                    s.Stroke($"M{F(x - rx * 0.6f)} {F(y - ry * 0.3f)} Q{F(x - rx * 0.2f)} {F(y - ry * 0.6f)} {F(x + rx * 0.2f)} {F(y - ry * 0.45f)}", "#ffffff", 3, 0.5f);
                    if (mark == Mark.Ice) s.Stroke($"M{F(x - rx * 0.3f)} {F(y + ry * 0.2f)} L{F(x)} {F(y - ry * 0.1f)} L{F(x + rx * 0.35f)} {F(y + ry * 0.3f)}", "#86c3e0", 2, 0.8f);
                    if (mark == Mark.Pools && r.Next(2) == 0)
                        s.Ellipse(x + rx * 0.4f, y + ry * 0.2f, 12 * scale, 5 * scale, "#7a9a52");
                }
                break;
            case Mark.Cracks:
            case Mark.RiftCracks:
                for (var i = 0; i < 3 + r.Next(3); i++)
                {
                    float x = r.Next(W), y = horizon + 60 + r.Next(H - (int)horizon - 80);
                    var d = $"M{F(x)} {F(y)}";
                    // Five steps to the right of 20 to 59 each, with up to 15 up or down. A crack
                    // that starts near the right edge runs out of the picture.
                    for (var k = 0; k < 5; k++)
                    {
                        x += 20 + r.Next(40);
                        y += (r.NextSingle() - 0.5f) * 30;
                        d += $" L{F(x)} {F(y)}";
                    }
                    // The same line twice: wide and faint for the glow, then narrow and strong for
                    // the crack itself.
                    s.Stroke(d, p.Accent, 10, 0.25f);
                    s.Stroke(d, p.Accent, 3.5f, 0.9f);
                }
                break;
            case Mark.Ring:
                {
                    // Needs no random numbers; only the horizon changes it. At 400 the centre is
                    // at y = 900 and the half height is 246.4. The fixed half width of 300 leaves
                    // 60 free on each side.
                    float cy = (horizon + H) / 2 + 60, rx = 300, ry = (H - horizon) * 0.28f;
                    s.Stroke(Oval(W / 2f, cy, rx, ry), "#fff4dc", 10, 0.5f);
                    s.Stroke(Oval(W / 2f, cy, rx * 0.18f, ry * 0.18f), "#fff4dc", 6, 0.4f);
                    break;
                }
        }
    }

    /// <summary>Small things scattered on the ground: tufts, flowers, pebbles, sparks, snow.</summary>
    static void Details(Scenery s, StageSet set, Palette p, Random r, float horizon)
    {
        for (var i = 0; i < 26 + r.Next(12); i++)
        {
            float y = horizon + 40 + r.Next(H - (int)horizon - 40), x = r.Next(W), scale = 0.5f + (y - horizon) / (H - horizon);
            switch (set.Code)
            {
                case 0:
                    // Every fourth item is a bunch of flowers, the rest are tufts.
                    if (i % 4 == 0) s.At(x, y, scale, false, g => Props.Flowers(g, ["#f6f0e0", "#f2c94c", "#e88aa0"], r));
                    else s.At(x, y, scale, false, g => Props.Tuft(g, p.GroundDark, r));
                    break;
                case 2:
                    s.At(x, y, scale, false, g => Props.Tuft(g, p.GroundDark, r));
                    break;
                case 3:
                case 100:
                    s.Ellipse(x, y, 2 * scale + 1, 2 * scale + 1, p.Accent, 0.6f);
                    break;
                case 4:
                    s.Ellipse(x, y, 10 * scale, 3 * scale, "#ffffff", 0.7f);
                    break;
                default:
                    s.Ellipse(x, y, 6 * scale, 3.5f * scale, p.GroundDark, 0.6f);
                    break;
            }
        }
        // These veils lie over the props, marks and details painted so far, but Compose adds the
        // corner parts later, so those stay clear.
        if (set.Sky == Sky.Mist)
            for (var i = 0; i < 4; i++)
                s.Ellipse(r.Next(W), horizon + 20 + r.Next(400), 220 + r.Next(120), 26 + r.Next(20), "#eef2e4", 0.3f);
    }

    static void Prop(Scenery s, PropKind kind, Palette p, Random r, float x, float y, float scale)
    {
        // Drawn for every kind, including those that look the same mirrored.
        var mirror = r.Next(2) == 0;
        s.At(x, y, scale, mirror, g =>
        {
            // Palette entries are shared between kinds: Cloth also goes to reeds and glowing
            // mushrooms, Gem also to mushrooms, ice spikes and floating rocks. Changing one
            // recolours them all. A kind without a case here draws nothing.
            switch (kind)
            {
                case PropKind.RoundTree: Props.RoundTree(g, p.Leaf, p.Bark, p.Line, r); break;
                case PropKind.Pine: Props.Pine(g, p.Leaf, p.Bark, p.Line, r); break;
                case PropKind.SnowPine: Props.Pine(g, p.Leaf, p.Bark, p.Line, r, "#f8fcff"); break;
                case PropKind.DeadTree: Props.DeadTree(g, p.Bark, p.Line, r); break;
                case PropKind.Bush: Props.Bush(g, p.Leaf, p.Line, r); break;
                case PropKind.Rock: Props.Rock(g, p.Stone, p.Line, r); break;
                case PropKind.Fence: Props.Fence(g, Wood, p.Line, r); break;
                case PropKind.Haystack: Props.Haystack(g, new("#e8c86a", "#b8923e"), p.Line, r); break;
                case PropKind.Windmill: Props.Windmill(g, new("#efe4cc", "#bfae8e"), p.Cloth, new("#f6efe0", "#c8b89a"), p.Line, r); break;
                case PropKind.Cottage: Props.Cottage(g, new("#efe4cc", "#bfae8e"), p.Cloth, p.Line, "#ffe08a", r); break;
                case PropKind.Mine: Props.MineEntrance(g, p.Stone, Wood, p.Line, r); break;
                case PropKind.Cart: Props.Cart(g, Wood, Iron, p.Line, r); break;
                case PropKind.Crystal: Props.Crystal(g, p.Gem, p.Line, r); break;
                case PropKind.Reeds: Props.Reeds(g, p.Cloth, p.Line, r); break;
                case PropKind.Mushroom: Props.Mushroom(g, p.Gem, new("#e8dcc0", "#b8a88a"), p.Line, r); break;
                case PropKind.GlowMushroom: Props.Mushroom(g, p.Cloth, new("#9ab8c8", "#5a7888"), p.Line, r, p.Accent); break;
                case PropKind.Column: Props.Column(g, p.Stone, p.Line, r, broken: false); break;
                case PropKind.Ruin: Props.Column(g, p.Stone, p.Line, r, broken: true); break;
                case PropKind.Brazier: Props.Brazier(g, Iron, new("#ffc25a", "#f0702a"), p.Line, r); break;
                case PropKind.Stump: Props.Stump(g, p.Bark, p.Line, r); break;
                case PropKind.IceSpike: Props.IceSpike(g, p.Gem, p.Line, r); break;
                case PropKind.Mound: Props.Mound(g, new("#ffffff", "#d4e4f0"), p.Line, r); break;
                // Lifted 60 to 119 units above the spot, so that the rock hangs over the ground.
                case PropKind.FloatingRock: g.At(0, -60 - r.Next(60), 1, false, f => Props.FloatingRock(f, p.Stone, p.Gem, p.Line, r)); break;
                case PropKind.Banner: Props.Banner(g, Wood, r.Next(2) == 0 ? p.Cloth : new("#5a8ad8", "#2e5aa8"), p.Line, r); break;
                case PropKind.Rack: Props.Rack(g, Wood, Iron, p.Line, r); break;
            }
        });
    }

    static float Bezier(float a, float b, float c, float d, float t)
    {
        // t = 0 gives a and t = 1 gives d; b and c only pull the curve. For 300, 400, 300, 400 at
        // t = 0.5 the result is (300 + 1200 + 900 + 400) / 8 = 350.
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    /// <summary>Mixes two "#rrggbb" colours: 0 the first, 1 the second.</summary>
    public static string Mix(string a, string b, float t)
    {
        // Reads channel i as two hex digits after the "#": 0 red, 1 green, 2 blue. A short form
        // such as "#fff" throws.
        int C(string h, int i) => int.Parse(h.AsSpan(1 + i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var parts = Enumerable.Range(0, 3).Select(i => (int)MathF.Round(C(a, i) + (C(b, i) - C(a, i)) * t));
        // The clamp keeps two digits per channel even if t lies outside 0 to 1. Black and white at
        // 0.5 give 127.5, rounded to 128, so "#808080".
        return "#" + string.Concat(parts.Select(v => Math.Clamp(v, 0, 255).ToString("x2", CultureInfo.InvariantCulture)));
    }
}

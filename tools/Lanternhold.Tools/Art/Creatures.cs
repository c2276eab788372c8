/*
 * Paints each creature in All back to front on an SVG canvas and saves the result. Write calls
 * Draw, which lays the shadow and any cape, then hands the canvas to the one body method that the
 * plan selects. That method returns a Head, which tells Face and Extra where to place their parts,
 * so it must agree with the shapes just drawn. Bodies are laid out in a 128-unit square with y
 * growing downwards, for bosses too. The order of calls is the order of painting: a later shape
 * covers an earlier one.
 */
using static Lanternhold.Tools.Art.CreatureCanvas;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The fifty wave creatures, composed from a body plan, a head's features and a stage set's accessories, each in its own
/// palette. Every creature is written twice: the full picture (Enemies/KEY) and the map picture (Enemies/Icons/KEY).
/// Bosses get a larger canvas, a larger body, a crown and more parts.
/// </summary>
static partial class Creatures
{
    [ArtFamily("creatures")]
    static void Write(string artFolder)
    {
        // Creating Icons also creates Enemies above it, so both writes below find their folder.
        Directory.CreateDirectory(Path.Combine(artFolder, "Enemies", "Icons"));
        foreach (var c in All)
        {
            // Drawn once, so both files hold the same text. The key is the file name, so two
            // creatures with one key would leave only the later picture.
            var svg = Draw(c);
            File.WriteAllText(Path.Combine(artFolder, "Enemies", c.Key + ".svg"), svg);
            File.WriteAllText(Path.Combine(artFolder, "Enemies", "Icons", c.Key + ".svg"), svg);
        }
    }

    /// <summary>Where the head sits and which way the creature looks (1 right, 0 straight out).</summary>
    record struct Head(float X, float Y, float R, int Face);

    static string Draw(Creature c)
    {
        // The Crown extra alone marks a boss here; it sets the canvas size, the note in the file
        // and the enlarging group.
        var boss = c.Extras.Contains(X.Crown);
        var svg = new CreatureCanvas(boss ? 160 : 128);
        svg.Comment(c.Key + ": " + c.Plan.ToString().ToLowerInvariant() + (boss ? ", boss" : ""));
        // Painted before the boss group opens, so it is in canvas units: its centre is at y 120 on
        // the 128 canvas and y 152 on the 160 one.
        svg.Fill(Ellipse(svg.Size / 2f, svg.Size - 8, svg.Size * 0.3f, 5), Ink, 0.25f);
        // Moves the layout's point (64, 118) to (80, 152) and enlarges around it, so feet at y 116
        // land at about 149.7, on the shadow. The group stays open until the matching Close below.
        if (boss) svg.Open("translate(80 152) scale(1.16) translate(-64 -118)");
        // The cape has to come before the body to hang behind it; the loop over the extras further
        // down runs too late for that.
        if (c.Extras.Contains(X.Cape)) Cape(svg, c);
        var head = c.Plan switch
        {
            Plan.Blob => Blob(svg, c),
            Plan.Beast => Beast(svg, c),
            Plan.Biped => Biped(svg, c, blocky: false),
            Plan.Golem => Biped(svg, c, blocky: true),
            Plan.Flyer => Flyer(svg, c),
            Plan.Bug => Bug(svg, c),
            Plan.Serpent => Serpent(svg, c),
            _ => Spirit(svg, c),
        };
        // Needs the Head from the body method, and comes before the extras so that they can
        // overlap the face.
        Face(svg, c, head);
        foreach (var x in c.Extras) Extra(svg, c, head, x);
        if (boss) svg.Close();
        return svg.ToString();
    }

    static Head Blob(CreatureCanvas svg, Creature c)
    {
        float w = 40 * c.W, h = 50 * c.H, cx = 64, by = 114;
        // With a shell, the shell is painted first and a low body with a raised neck goes over its
        // lower part. The head then sits on the neck, left of centre: at c.W and c.H of 1 it is at
        // (46, 79).
        if (c.Extras.Contains(X.Shell))
        {
            svg.Part(Circle(cx + 8, by - h * 0.75f, h * 0.62f), c.Pal.Accent, c.Pal.AccentShade);
            // A spiral made of half circles whose ends swap sides: measured from the centre, x
            // runs -4, 4, -13, 14 as the radius grows from 4 to 9 to 14.
            svg.Line(D($"M {cx + 8} {by - h * 0.75f} m -4 0 a 4 4 0 1 1 8 0 a 9 9 0 1 1 -17 0 a 14 14 0 1 1 27 0"), c.Pal.AccentShade, 4);
            svg.Part(D($"M {cx - w} {by} C {cx - w} {by - h * 0.7f} {cx - w * 0.6f} {by - h * 0.95f} {cx - w * 0.45f} {by - h} C {cx - w * 0.2f} {by - h} {cx - w * 0.1f} {by - h * 0.6f} {cx - w * 0.1f} {by - h * 0.4f} L {cx + w} {by - 10} Q {cx + w + 6} {by} {cx + w - 6} {by} Z"), c.Pal.Light, c.Pal.Shade);
            return new Head(cx - w * 0.45f, by - h * 0.7f, 18, 0);
        }
        svg.Part(D($"M {cx - w} {by} C {cx - w} {by - h * 0.9f} {cx - w * 0.45f} {by - h * 1.2f} {cx} {by - h * 1.25f} C {cx + w * 0.45f} {by - h * 1.2f} {cx + w} {by - h * 0.9f} {cx + w} {by} Q {cx} {by + 6} {cx - w} {by} Z"), c.Pal.Light, c.Pal.Shade, 7);
        svg.Line(D($"M {cx - w * 0.62f} {by - h * 0.62f} Q {cx - w * 0.5f} {by - h * 0.95f} {cx - w * 0.15f} {by - h * 1.08f}"), "#ffffff", 5);
        // No skull is drawn; the face lies straight on the body, so its radius follows the body's
        // width.
        return new Head(cx, by - h * 0.6f, 26 * c.W, 0);
    }

    static Head Beast(CreatureCanvas svg, Creature c)
    {
        // bx moves left as the body widens, which holds the head nearly still: at c.W 1 the head
        // is at x 86.9, at 1.2 it is at 88.7.
        float rx = 34 * c.W, ry = 20 * c.H, bx = 58 - (c.W - 1) * 20, by = 80;
        DrawTail(svg, c, bx - rx + 4, by - 6);
        // The leg height is whatever is left down to y 116, so the feet stay on the ground at any
        // body height.
        float legTop = by + ry * 0.4f, legH = 116 - legTop, legW = 11 * c.W;
        // The far legs go in before the body, in the shade colour and a little to the right; the
        // near pair follows after it. That order gives the depth.
        foreach (var x in new[] { bx - rx * 0.55f, bx + rx * 0.45f }) svg.Part(Rect(x + 6, legTop, legW, legH, 4), c.Pal.Shade, c.Pal.Shade, 0);
        svg.Part(Ellipse(bx, by, rx, ry), c.Pal.Light, c.Pal.Shade, 6);
        foreach (var x in new[] { bx - rx * 0.7f, bx + rx * 0.3f }) svg.Part(Rect(x, legTop + 2, legW, legH - 2, 4), c.Pal.Light, c.Pal.Shade, 3);
        // The square root lets the head grow more slowly than the body: a c.W of 1.44 widens the
        // body by 44% but the head by 20%.
        float hx = bx + rx * 0.85f, hy = by - ry * 0.9f, hr = 17 * MathF.Sqrt(c.W);
        // Ears come before the skull, which covers their roots.
        Ears(svg, c, new Head(hx, hy, hr, 1));
        svg.Part(Circle(hx, hy, hr), c.Pal.Light, c.Pal.Shade, 4);
        svg.Part(Ellipse(hx + hr * 0.8f, hy + hr * 0.35f, hr * 0.6f, hr * 0.45f), c.Pal.Light, c.Pal.Shade, 2);
        svg.Fill(Circle(hx + hr * 1.3f, hy + hr * 0.2f, 3), Ink);
        svg.Line(D($"M {bx - rx * 0.6f} {by - ry * 0.45f} Q {bx - rx * 0.2f} {by - ry * 0.95f} {bx + rx * 0.3f} {by - ry * 0.85f}"), "#ffffff", 4);
        return new Head(hx, hy, hr, 1);
    }

    static Head Biped(CreatureCanvas svg, Creature c, bool blocky)
    {
        float cx = 64, w = 22 * c.W, top = 58 - 10 * (c.H - 1), bottom = 100;
        DrawTail(svg, c, cx - w + 2, bottom - 10);
        foreach (var x in new[] { cx - w * 0.6f - 6, cx + w * 0.6f - 6 }) svg.Part(Rect(x, bottom - 8, 12 * c.W, 116 - bottom + 8, 4), c.Pal.Light, c.Pal.Shade, 3);
        var torso = blocky ? Rect(cx - w, top, w * 2, bottom - top, 6) : Rect(cx - w, top, w * 2, bottom - top, w * 0.8f);
        float armW = (blocky ? 15 : 10) * c.W;
        // One arm goes behind the torso, in the shade colour, and the other in front of it, so
        // swapping these steps would flatten the figure.
        svg.Limb(D($"M {cx - w} {top + 8} Q {cx - w - 12} {top + 24} {cx - w - 8} {top + 40}"), c.Pal.Shade, armW);
        svg.Part(torso, c.Pal.Light, c.Pal.Shade, 6);
        svg.Limb(D($"M {cx + w} {top + 8} Q {cx + w + 12} {top + 24} {cx + w + 8} {top + 40}"), c.Pal.Light, armW);
        // Puts the chin of a round head 8 units below the top of the torso, so that no gap shows.
        // The blocky head is only 1.9 radii tall and still overlaps by about 6.
        float hr = (blocky ? 17 : 19) * MathF.Sqrt(c.W), hy = top - hr + 8;
        var head = new Head(cx, hy, hr, 0);
        Ears(svg, c, head);
        svg.Part(blocky ? Rect(cx - hr, hy - hr, hr * 2, hr * 1.9f, 5) : Circle(cx, hy, hr), c.Pal.Light, c.Pal.Shade, 5);
        return head;
    }

    static Head Flyer(CreatureCanvas svg, Creature c)
    {
        float cx = 64, cy = 64, rx = 20 * c.W, ry = 24 * c.H;
        var wing = c.Wings;
        // Runs for -1 and 1; multiplying each x offset by the side mirrors one wing into the
        // other.
        for (var side = -1; side <= 1; side += 2)
        {
            var s = side;
            string d = wing switch
            {
                Wing.Bat => Poly(cx + s * rx * 0.6f, cy - 10, cx + s * 56, cy - 26, cx + s * 50, cy + 2, cx + s * 40, cy - 2, cx + s * 34, cy + 12, cx + s * 24, cy + 6, cx + s * rx * 0.6f, cy + 10),
                Wing.Moth => Ellipse(cx + s * 34, cy - 6, 24, 18),
                _ => Ellipse(cx + s * (rx + 2), cy + 8, 10, ry * 0.8f),
            };
            svg.Part(d, c.Pal.Accent, c.Pal.AccentShade, 4);
            if (wing == Wing.Moth)
            {
                svg.Part(Ellipse(cx + s * 26, cy + 16, 14, 11), c.Pal.Accent, c.Pal.AccentShade, 3);
                svg.Fill(Circle(cx + s * 36, cy - 8, 6), c.Pal.Eye);
            }
        }
        svg.Part(Ellipse(cx, cy, rx, ry), c.Pal.Light, c.Pal.Shade, 6);
        if (wing == Wing.Folded) svg.Fill(Ellipse(cx, cy + ry * 0.35f, rx * 0.6f, ry * 0.45f), c.Pal.Accent, 0.6f);
        // The body ellipse doubles as the head, so the ears are painted after it here, not before.
        var head = new Head(cx, cy - ry * 0.25f, rx * 0.9f, 0);
        Ears(svg, c, head);
        // Each leg drops 10 units from the body's underside, draws one toe, then moves back by 4
        // -4 to the ankle for the other.
        foreach (var x in new[] { cx - 8, cx + 4 }) svg.Line(D($"M {x} {cy + ry} l 2 10 m 0 0 l -4 4 m 4 -4 l 4 4"), Ink, 4);
        return head;
    }

    static Head Bug(CreatureCanvas svg, Creature c)
    {
        float cx = 60, by = 102, rx = 36 * c.W, ry = 30 * c.H;
        for (var i = 0; i < 3; i++)
        {
            var x = cx - rx * 0.6f + i * rx * 0.6f;
            svg.Line(D($"M {x} {by - 4} l -8 14 l 4 0"), Ink, 5);
            svg.Line(D($"M {x + 6} {by - 4} l 8 14 l 4 0"), Ink, 5);
        }
        // The head is painted before the wing case, whose front edge lies beyond the head's centre
        // and so covers its back half.
        float hx = cx + rx * 0.9f, hy = by - 12, hr = 14 * MathF.Sqrt(c.W);
        var head = new Head(hx, hy, hr, 1);
        Ears(svg, c, head);
        svg.Part(Circle(hx, hy, hr), c.Pal.Shade, Ink, 3);
        svg.Part(D($"M {cx - rx} {by} C {cx - rx} {by - ry * 1.3f} {cx + rx} {by - ry * 1.3f} {cx + rx} {by} Z"), c.Pal.Light, c.Pal.Shade, 6);
        // The seam starts at the top of the dome: a curve with both controls at 1.3 ry peaks at
        // three quarters of that, 0.975 ry.
        svg.Line(D($"M {cx} {by - ry * 0.98f} L {cx} {by}"), Ink, 3);
        svg.Line(D($"M {cx - rx * 0.7f} {by - ry * 0.5f} Q {cx - rx * 0.5f} {by - ry * 0.85f} {cx - rx * 0.15f} {by - ry * 0.9f}"), "#ffffff", 4);
        return head;
    }

    static Head Serpent(CreatureCanvas svg, Creature c)
    {
        float bx = 54, by = 92, rx = 32 * c.W, ry = 20 * c.H;
        DrawTail(svg, c, bx - rx + 4, by);
        if (c.Wings == Wing.Bat)
            svg.Part(Poly(bx, by - 14, bx - 10, 22, bx + 20, 34, bx + 18, 48, bx + 32, 50, bx + 24, by - 14), c.Pal.Accent, c.Pal.AccentShade, 4);
        svg.Part(Ellipse(bx, by, rx, ry), c.Pal.Light, c.Pal.Shade, 6);
        svg.Part(Ellipse(bx + 4, by + ry * 0.4f, rx * 0.6f, ry * 0.45f), c.Pal.Accent, c.Pal.AccentShade, 2);
        var heads = c.Heads;
        Head main = default;
        for (var i = 0; i < heads; i++)
        {
            // Spreads the heads from -0.5 to 0.5. Three heads give x 66, 88, 110 and y 40, 30, 40,
            // a fan with the middle one highest. A single head is handled apart because the
            // division would be 0 by 0.
            float t = heads == 1 ? 0 : i / (heads - 1f) - 0.5f;
            float hx = 88 + t * 44, hy = 40 - (heads == 1 ? 0 : 10 - MathF.Abs(t) * 20), hr = 13;
            svg.Limb(D($"M {bx + rx * 0.4f} {by - ry * 0.6f} Q {hx - 20} {hy + 40} {hx} {hy}"), c.Pal.Light, 12);
            var h = new Head(hx, hy, hr, 1);
            Ears(svg, c, h);
            svg.Part(Ellipse(hx + 4, hy, hr + 4, hr), c.Pal.Light, c.Pal.Shade, 3);
            // Draw gives a face only to the Head returned, so the other heads get their eyes here.
            // The main one is index heads / 2: 0 of one, 1 of two, 1 of three.
            if (i != heads / 2) Eyes(svg, c, h);
            else main = h;
        }
        return main;
    }

    /// <summary>
    /// The fallback for any plan that Draw does not list. The body ends at y 100, well above the
    /// shadow at 120, so it seems to float.
    /// </summary>
    static Head Spirit(CreatureCanvas svg, Creature c)
    {
        float cx = 64, top = 22, bottom = 100, w = 32 * c.W;
        svg.Fill(Circle(cx, 62, 46), c.Pal.Eye, 0.18f);
        svg.Part(D($"M {cx} {top} C {cx + 14} {top + 20} {cx + w} {top + 32} {cx + w} {top + 54} C {cx + w} {bottom - 4} {cx + 14} {bottom} {cx} {bottom} C {cx - 14} {bottom} {cx - w} {bottom - 4} {cx - w} {top + 54} C {cx - w} {top + 32} {cx - 14} {top + 20} {cx} {top} Z"), c.Pal.Light, c.Pal.Shade, 6);
        svg.Line(D($"M {cx - w * 0.6f} {top + 48} C {cx - w * 0.6f} {top + 34} {cx - 10} {top + 24} {cx - 2} {top + 16}"), "#ffffff", 5);
        return new Head(cx, top + 52, 24 * c.W, 0);
    }

    /// <summary>
    /// Draws leftwards from the root (x, y), behind a body that looks right. Beast, Biped and
    /// Serpent call it before their body, with a root just inside the outline, so the body hides
    /// the join. A tail value without a case draws nothing.
    /// </summary>
    static void DrawTail(CreatureCanvas svg, Creature c, float x, float y)
    {
        switch (c.Tail)
        {
            case Tail.Bushy:
                svg.Part(D($"M {x} {y} C {x - 24} {y - 6} {x - 30} {y - 34} {x - 14} {y - 44} C {x - 10} {y - 26} {x + 2} {y - 14} {x + 8} {y - 8} Z"), c.Pal.Light, c.Pal.Shade, 4);
                break;
            case Tail.Thin:
                svg.Limb(D($"M {x} {y} Q {x - 22} {y - 4} {x - 20} {y - 26}"), c.Pal.Shade, 6);
                break;
            case Tail.Long:
                svg.Limb(D($"M {x} {y} C {x - 20} {y + 4} {x - 30} {y + 20} {x - 8} {y + 24}"), c.Pal.Light, 12);
                break;
            case Tail.Flame:
                // The flame has fixed colours, so it looks the same in every palette.
                svg.Part(D($"M {x} {y} C {x - 16} {y} {x - 26} {y - 20} {x - 20} {y - 36} C {x - 14} {y - 26} {x - 6} {y - 24} {x + 6} {y - 10} Z"), "#ffd15c", "#e0652a", 4);
                break;
            case Tail.Stub:
                svg.Part(Circle(x - 2, y - 4, 7), c.Pal.Light, c.Pal.Shade, 2);
                break;
        }
    }
}

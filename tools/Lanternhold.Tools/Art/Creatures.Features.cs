/*
 * Draws a creature's features onto a CreatureCanvas: eyes and mouth, ears, cape and accessories.
 * Face calls Eyes before it adds the mouth; Ears, Cape and Extra stand alone, and Extra paints one
 * accessory per call. Nothing is returned or kept here, as the calls only append shapes to the
 * canvas, where later shapes cover earlier ones. Some features are laid out from the Head values,
 * while others sit at fixed picture coordinates.
 */
using static Lanternhold.Tools.Art.CreatureCanvas;

namespace Lanternhold.Tools.Art;

static partial class Creatures
{
    /// <summary>
    /// Paints the eyes and then the mouth. A mouth of None matches no case, so it adds nothing.
    /// </summary>
    static void Face(CreatureCanvas svg, Creature c, Head h)
    {
        // Only a serpent with several heads can go without eyes, and only for a head whose R is
        // not above zero.
        if (c.Plan != Plan.Serpent || c.Heads == 1 || h.R > 0) Eyes(svg, c, h);
        // Measures are multiples of s, which is 1 when R is 20. With that R and a Face of 1 the
        // mouth is centred at X + 11, Y + 9; a Face of 0 keeps it in the middle.
        float mx = h.X + h.Face * h.R * 0.55f, my = h.Y + h.R * 0.45f, s = h.R / 20;
        switch (c.Mouth)
        {
            case Mouth.Smile:
                svg.Line(D($"M {mx - 7 * s} {my} Q {mx} {my + 6 * s} {mx + 7 * s} {my}"), Ink, 4);
                break;
            // The dark mouth goes first and the two teeth over it. Its curve sinks 4 s below the
            // mouth line while the tips reach 8 s, so the fangs stick out.
            case Mouth.Fangs:
                svg.Flat(D($"M {mx - 9 * s} {my} Q {mx} {my + 8 * s} {mx + 9 * s} {my} Z"), "#5a1f1a");
                svg.Flat(Poly(mx - 6 * s, my + 1, mx - 3 * s, my + 8 * s, mx - 1 * s, my + 2), "#fff7e0");
                svg.Flat(Poly(mx + 6 * s, my + 1, mx + 3 * s, my + 8 * s, mx + 1 * s, my + 2), "#fff7e0");
                break;
            case Mouth.Frown:
                svg.Line(D($"M {mx - 7 * s} {my + 4 * s} Q {mx} {my - 3 * s} {mx + 7 * s} {my + 4 * s}"), Ink, 4);
                break;
            case Mouth.Beak:
                svg.Flat(Poly(mx - 6 * s, my - 4 * s, mx + 6 * s, my - 4 * s, mx, my + 8 * s), "#f0a534");
                break;
            // The lower-case q commands are relative to the current point, so each tusk rises 12 s
            // from beside its own corner of the mouth; the second mirrors the first.
            case Mouth.Tusks:
                svg.Line(D($"M {mx - 7 * s} {my} Q {mx} {my + 5 * s} {mx + 7 * s} {my}"), Ink, 4);
                svg.Flat(D($"M {mx - 8 * s} {my} q -2 {-10 * s} {-6 * s} {-12 * s} q {6 * s} 0 {9 * s} {10 * s} Z"), "#fff7e0");
                svg.Flat(D($"M {mx + 8 * s} {my} q 2 {-10 * s} {6 * s} {-12 * s} q {-6 * s} 0 {-9 * s} {10 * s} Z"), "#fff7e0");
                break;
        }
    }

    /// <summary>
    /// Gets the positions from the kind of eye first, then paints each eye in that style, back
    /// layer first.
    /// </summary>
    static void Eyes(CreatureCanvas svg, Creature c, Head h)
    {
        // A Face of 1 shifts the pair sideways and narrows it. With R 20 the eyes then sit at X
        // and X + 14, against X - 9 and X + 9 for a Face of 0.
        float s = h.R / 20, ex = h.X + h.Face * h.R * 0.35f, ey = h.Y - h.R * 0.12f, gap = h.Face == 1 ? 7 * s : 9 * s;
        var xs = c.Eyes == Eye.One ? new[] { ex } : c.Eyes == Eye.Three ? [ex - gap * 1.3f, ex, ex + gap * 1.3f] : [ex - gap, ex + gap];
        foreach (var x in xs)
        {
            // The middle one of three eyes sits higher. The exact float comparison holds because
            // that entry is a copy of ex.
            var y = c.Eyes == Eye.Three && x == ex ? ey - 6 * s : ey;
            switch (c.Eyes)
            {
                case Eye.Glow:
                    svg.Fill(Ellipse(x, y, 6 * s, 7 * s), c.Pal.Eye);
                    svg.Fill(Circle(x - 2 * s, y - 2 * s, 2 * s), "#ffffff");
                    break;
                case Eye.Beady:
                    svg.Fill(Ellipse(x, y, 4 * s, 5 * s), Ink);
                    svg.Fill(Circle(x - 1.5f * s, y - 2 * s, 1.6f * s), "#ffffff");
                    break;
                // The lid must come last: its half disc of radius 7 s hides the top half of the
                // eye, whose radius is 6 s, and the top of the pupil.
                case Eye.Sleepy:
                    svg.Flat(Ellipse(x, y, 6 * s, 6 * s), "#fff7e0");
                    svg.Fill(Circle(x + h.Face * 1.5f * s, y + 1.5f * s, 3 * s), Ink);
                    svg.Flat(D($"M {x - 7 * s} {y} A {7 * s} {7 * s} 0 0 1 {x + 7 * s} {y} Z"), c.Pal.Shade);
                    break;
                // Round, Angry, One and Three share this branch. The pupil moves 0.35 r towards
                // Face and has a radius of 0.55 r, so it stays inside the white.
                default:
                    var r = c.Eyes == Eye.One ? 10 * s : 6.5f * s;
                    svg.Flat(Circle(x, y, r), "#fff7e0");
                    svg.Fill(Circle(x + h.Face * r * 0.35f, y + r * 0.1f, r * 0.55f), c.Eyes == Eye.One ? c.Pal.Eye : Ink);
                    svg.Fill(Circle(x + h.Face * r * 0.2f - r * 0.2f, y - r * 0.25f, r * 0.22f), "#ffffff");
                    if (c.Eyes == Eye.Angry)
                    {
                        // The sign that points to the middle of the face: 1 for the left eye, -1
                        // for the right. The brow therefore drops from 1.5 r above the eye at its
                        // outer end to 0.9 r at the inner one, which gives the scowl.
                        var inner = x < ex || (h.Face == 1 && x == xs[0]) ? 1 : -1;
                        svg.Line(D($"M {x - inner * r * 1.1f} {y - r * 1.5f} L {x + inner * r * 0.9f} {y - r * 0.9f}"), Ink, 4);
                    }
                    break;
            }
        }
    }

    /// <summary>
    /// The loops run with i at -1 and 1 to mirror one shape across the head. Face plays no part, so
    /// ears stay centred. The light tone is shifted by 2 instead of the usual 5, which leaves a
    /// thinner rim of shade on these small parts.
    /// </summary>
    static void Ears(CreatureCanvas svg, Creature c, Head h)
    {
        float s = h.R / 20, x = h.X, top = h.Y - h.R;
        switch (c.Ears)
        {
            case Ear.Pointy:
                for (var i = -1; i <= 1; i += 2)
                    svg.Part(Poly(x + i * 6 * s, top + 6 * s, x + i * 16 * s, top - 14 * s, x + i * 19 * s, top + 10 * s), c.Pal.Light, c.Pal.Shade, 2);
                break;
            case Ear.Long:
                for (var i = -1; i <= 1; i += 2)
                    svg.Part(Ellipse(x + i * 8 * s, top - 12 * s, 6 * s, 18 * s), c.Pal.Light, c.Pal.Shade, 2);
                break;
            case Ear.Round:
                for (var i = -1; i <= 1; i += 2)
                    svg.Part(Circle(x + i * 15 * s, top + 4 * s, 8 * s), c.Pal.Light, c.Pal.Shade, 2);
                break;
            case Ear.Horns:
                for (var i = -1; i <= 1; i += 2)
                    svg.Part(D($"M {x + i * 8 * s} {top + 6 * s} C {x + i * 24 * s} {top} {x + i * 26 * s} {top - 12 * s} {x + i * 18 * s} {top - 22 * s} C {x + i * 18 * s} {top - 10 * s} {x + i * 12 * s} {top - 4 * s} {x + i * 2 * s} {top + 2 * s} Z"), "#f3e3c0", "#bfa57a", 2);
                break;
            case Ear.Spike:
                svg.Part(Poly(x - 6 * s, top + 4 * s, x, top - 22 * s, x + 6 * s, top + 4 * s), "#f3e3c0", "#bfa57a", 2);
                break;
            // Two separate strokes in one path: the stem, and a side branch that starts halfway up
            // it when R is 20.
            case Ear.Antlers:
                for (var i = -1; i <= 1; i += 2)
                    svg.Line(D($"M {x + i * 6 * s} {top + 4} L {x + i * 14 * s} {top - 16 * s} M {x + i * 10 * s} {top - 6 * s} L {x + i * 20 * s} {top - 10 * s}"), c.Pal.AccentShade, 5);
                break;
            case Ear.Antennae:
                for (var i = -1; i <= 1; i += 2)
                {
                    svg.Line(D($"M {x + i * 4 * s} {top + 4} Q {x + i * 10 * s} {top - 14 * s} {x + i * 20 * s} {top - 18 * s}"), Ink, 3);
                    svg.Fill(Circle(x + i * 20 * s, top - 18 * s, 4), c.Pal.Eye);
                }
                break;
        }
    }

    /// <summary>
    /// Takes no head, as the shape is fixed in picture coordinates. Extra has no case for X.Cape,
    /// so the cape needs this separate call.
    /// </summary>
    static void Cape(CreatureCanvas svg, Creature c) =>
        svg.Part(D($"M 40 52 Q 64 44 88 52 L 104 112 Q 64 120 24 112 Z"), c.Pal.Accent, c.Pal.AccentShade, 5);

    /// <summary>
    /// Paints a single accessory. Hats, beard, scarf and the like follow the head, while hand-held
    /// items, armour, ribs and rocks use fixed coordinates and do not move with it. A value without
    /// a case draws nothing.
    /// </summary>
    static void Extra(CreatureCanvas svg, Creature c, Head h, X x)
    {
        float s = h.R / 20, top = h.Y - h.R;
        switch (x)
        {
            case X.Crown:
                svg.Part(Poly(h.X - 16 * s, top + 4 * s, h.X - 18 * s, top - 16 * s, h.X - 8 * s, top - 6 * s, h.X, top - 20 * s, h.X + 8 * s, top - 6 * s, h.X + 18 * s, top - 16 * s, h.X + 16 * s, top + 4 * s), "#ffd15c", "#d98c1c", 3);
                svg.Fill(Circle(h.X, top - 4 * s, 3.5f * s), "#d8443a");
                break;
            case X.Helmet:
                svg.Part(D($"M {h.X - h.R - 2} {h.Y - 2} A {h.R + 2} {h.R + 2} 0 0 1 {h.X + h.R + 2} {h.Y - 2} Z"), "#b9c2c9", "#7d8790", 3);
                svg.Flat(Rect(h.X - 3, h.Y - h.R - 2, 6, h.R, 2), "#7d8790");
                break;
            case X.WitchHat:
                svg.Part(D($"M {h.X - 26 * s} {top + 8 * s} Q {h.X} {top} {h.X + 26 * s} {top + 8 * s} Q {h.X} {top + 14 * s} {h.X - 26 * s} {top + 8 * s} Z"), c.Pal.Accent, c.Pal.AccentShade, 2);
                svg.Part(D($"M {h.X - 14 * s} {top + 6 * s} L {h.X + 6 * s} {top - 34 * s} L {h.X + 22 * s} {top - 26 * s} L {h.X + 14 * s} {top + 6 * s} Z"), c.Pal.Accent, c.Pal.AccentShade, 3);
                break;
            case X.MushCap:
                svg.Part(D($"M {h.X - 34 * s} {top + 12 * s} C {h.X - 30 * s} {top - 26 * s} {h.X + 30 * s} {top - 26 * s} {h.X + 34 * s} {top + 12 * s} Z"), c.Pal.Accent, c.Pal.AccentShade, 4);
                foreach (var (dx, dy) in new[] { (-16, -4), (4, -12), (18, 0) }) svg.Fill(Circle(h.X + dx * s, top + dy * s, 4.5f * s), "#fff7e0");
                break;
            // The halo lies under the lamp's body here, while the staff's glow is laid over its
            // orb. The canvas writes opacity with one decimal, so a small change may not show.
            case X.Lamp:
                svg.Line(D($"M 100 76 L 104 90"), Ink, 3);
                svg.Fill(Circle(104, 98, 14), "#ffd15c", 0.35f);
                svg.Part(Rect(98, 90, 12, 16, 3), "#ffe38a", "#f0a534", 3);
                break;
            case X.Pick:
                svg.Line(D($"M 96 104 L 110 58"), "#8a5a30", 6);
                svg.Flat(D($"M 92 58 Q 110 48 128 62 Q 110 56 92 62 Z"), "#b9c2c9");
                break;
            case X.Staff:
                svg.Line(D($"M 98 112 L 104 46"), "#8a5a30", 6);
                svg.Part(Circle(104, 42, 8), c.Pal.Eye, c.Pal.AccentShade, 2);
                svg.Fill(Circle(104, 42, 14), c.Pal.Eye, 0.3f);
                break;
            case X.Sword:
                svg.Flat(Poly(98, 104, 104, 104, 108, 48, 101, 40, 94, 48), "#d9dee2");
                svg.Flat(Rect(92, 98, 18, 6, 2), "#8a5a30");
                break;
            // The guarded case must stand before the plain one, which covers the remaining plans.
            // Thus ice_golem gets a crystal on each side of the head, and glacier_crab the fixed
            // cluster of three.
            case X.Crystals when c.Plan is Plan.Biped or Plan.Golem:
                // On the shoulders, clear of the face.
                foreach (var side in new[] { -1, 1 })
                {
                    float sx = h.X + side * (h.R + 14), sy = h.Y + h.R + 6;
                    svg.Part(Poly(sx - 7, sy, sx - 2 + side * 4, sy - 24, sx + 7, sy), "#d7f3ff", "#7fc4e8", 3);
                }
                break;
            case X.Crystals:
                svg.Part(Poly(38, 60, 44, 30, 52, 58), "#bfeaff", "#6fb6e0", 3);
                svg.Part(Poly(50, 58, 60, 20, 70, 56), "#d7f3ff", "#7fc4e8", 3);
                svg.Part(Poly(68, 58, 78, 36, 84, 60), "#bfeaff", "#6fb6e0", 3);
                break;
            case X.Trunk:
                svg.Limb(D($"M {h.X + h.R * 1.1f} {h.Y + h.R * 0.2f} C {h.X + h.R * 1.9f} {h.Y + h.R * 0.8f} {h.X + h.R * 1.6f} {h.Y + h.R * 2.4f} {h.X + h.R * 2.1f} {h.Y + h.R * 2.6f}"), c.Pal.Light, 9);
                break;
            case X.Flame:
                svg.Part(D($"M {h.X - 12 * s} {top + 6} C {h.X - 16 * s} {top - 14 * s} {h.X - 2} {top - 18 * s} {h.X} {top - 32 * s} C {h.X + 8 * s} {top - 18 * s} {h.X + 18 * s} {top - 12 * s} {h.X + 12 * s} {top + 6} Z"), "#ffd15c", "#e0652a", 4);
                break;
            // Each base reaches 2 units up into the head so that no gap shows. It is 8 wide at any
            // size, while the length grows with s.
            case X.Icicles:
                foreach (var dx in new[] { -14, -4, 8 }) svg.Part(Poly(h.X + dx * s - 4, h.Y + h.R - 2, h.X + dx * s + 4, h.Y + h.R - 2, h.X + dx * s, h.Y + h.R + 12 * s), "#e6f7ff", "#9fd3ef", 2);
                break;
            case X.Armor:
                svg.Part(Rect(44, 64, 40, 26, 8), "#b9c2c9", "#7d8790", 4);
                foreach (var dx in new[] { 50, 78 }) svg.Fill(Circle(dx, 70, 2.5f), Ink);
                break;
            // The strands come first so that the hat covers their roots. They fan out, since dx
            // also tilts each one.
            case X.Straw:
                foreach (var (dx, dy) in new[] { (-14, 2), (-4, -2), (8, 0), (16, 4) }) svg.Line(D($"M {h.X + dx * s} {top + 4} l {dx * 0.3f} {-12 + dy}"), "#e9c46a", 4);
                svg.Part(D($"M {h.X - 30 * s} {top + 10 * s} Q {h.X} {top - 4 * s} {h.X + 30 * s} {top + 10 * s} L {h.X + 20 * s} {top + 12 * s} L {h.X - 20 * s} {top + 12 * s} Z"), "#c98f4a", "#8a5a30", 2);
                break;
            case X.Stitches:
                foreach (var (dx, dy) in new[] { (-10, 70), (10, 84) }) svg.Line(D($"M {64 + dx - 4} {dy - 4} l 8 8 m 0 -8 l -8 8"), Ink, 3);
                break;
            case X.Bones:
                foreach (var dy in new[] { 68, 76, 84 }) svg.Line(D($"M 52 {dy} Q 64 {dy + 4} 76 {dy}"), "#fff7e0", 4);
                break;
            case X.Spikes:
                foreach (var dx in new[] { 36, 50, 64 }) svg.Part(Poly(dx - 6, 66, dx, 50, dx + 6, 66), "#f3e3c0", "#bfa57a", 2);
                break;
            case X.Cauldron:
                svg.Part(D($"M 88 96 Q 104 92 120 96 Q 120 116 104 116 Q 88 116 88 96 Z"), "#4a4f57", "#2d3137", 3);
                svg.Fill(Ellipse(104, 96, 14, 3), "#7fd36b");
                break;
            case X.Scarf:
                svg.Flat(Rect(h.X - h.R * 0.9f, h.Y + h.R * 0.7f, h.R * 1.8f, 8, 4), c.Pal.Accent);
                svg.Flat(Rect(h.X + h.R * 0.3f, h.Y + h.R * 0.8f, 8, 18, 3), c.Pal.Accent);
                break;
            case X.Leaf:
                svg.Part(D($"M {h.X} {top + 2} C {h.X - 4} {top - 14} {h.X + 12} {top - 20} {h.X + 20} {top - 18} C {h.X + 16} {top - 6} {h.X + 8} {top} {h.X} {top + 2} Z"), "#8fd16a", "#4f9a3c", 2);
                break;
            // A crescent between two curves: with R 20 it runs from Y + 13 to Y + 26 in the
            // middle, below the mouth line at Y + 9.
            case X.Beard:
                svg.Part(D($"M {h.X - h.R * 0.7f} {h.Y + h.R * 0.4f} Q {h.X} {h.Y + h.R * 2.2f} {h.X + h.R * 0.7f} {h.Y + h.R * 0.4f} Q {h.X} {h.Y + h.R * 0.9f} {h.X - h.R * 0.7f} {h.Y + h.R * 0.4f} Z"), "#f3f6f8", "#b9c9d6", 3);
                break;
            case X.Rocks:
                foreach (var (dx, dy, r) in new[] { (-20, 4, 7f), (14, -6, 6f), (24, 10, 5f) }) svg.Part(Circle(64 + dx, 80 + dy, r), "#a89a8a", "#75685a", 2);
                break;
        }
    }
}

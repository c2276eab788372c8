/*
 * Composes the title picture, its name ribbon and the prologue cards as Scenery drawings, from SVG
 * path strings and shared props. Each scene method creates its Scenery, adds shapes from back to
 * front and returns it; the order of the calls is the layering, so moving one changes what covers
 * what. Hall is used by the title and by the first card, lit in one and run down in the other.
 * Scenes with scattered detail seed their own Random with a fixed number, so they repeat from run
 * to run, but an added or removed draw shifts the later ones in that scene.
 */
using static Lanternhold.Tools.Art.Scenery;

namespace Lanternhold.Tools.Art;

static partial class BootArt
{
    /// <summary>
    /// The guild hall standing on (0, 0), about 300 wide: a timbered hall under a gabled roof, a tower with the
    /// lantern, a door and windows. Run down, the roof has holes, a window is boarded and the lantern is dark.
    /// </summary>
    static void Hall(Scenery s, bool rundown)
    {
        // One colour serves all five windows, the tower's included, so they light up or go dark
        // together.
        var lit = rundown ? "#3a3a44" : "#ffd27a";
        s.Part("M-150 0 V-130 H110 V0 Z", Wall, Ink, across: true, weight: 4);
        // The post at -30 runs down behind the door, which spans -40 to 12 and is drawn later to
        // cover it.
        foreach (var x in new[] { -150, -90, -30, 30, 110 }) s.Stroke($"M{x} 0 V-130", Timber.Shade, 6);
        s.Stroke("M-150 -66 H110", Timber.Shade, 6);
        // The eaves stand 20 out from the wall on both sides. The roof's foot at -126 lies 4 below
        // the wall's top at -130, so no gap shows between them. The tower comes later and covers
        // the right-hand eave.
        s.Part("M-170 -126 L-20 -230 L130 -126 Z", Roof, Ink, weight: 4);
        if (rundown)
        {
            s.Path("M-80 -170 l18 -8 l10 14 l-16 10 Z", "#1a1420", Ink, 3);
            s.Path("M30 -160 l14 -4 l6 12 l-14 6 Z", "#1a1420", Ink, 3);
        }
        // The tower and its lantern.
        s.Part("M110 0 V-200 H170 V0 Z", Wall, Ink, across: true, weight: 4);
        s.Part("M100 -196 L140 -262 L180 -196 Z", Roof, Ink, weight: 4);
        // The bracket reaches out past the tower wall at 170, and the lantern is placed near its
        // end, at 182, so that it hangs clear of the wall.
        s.Stroke("M140 -176 H186", Ink, 6);
        s.At(182, -150, 0.42f, false, g => Lantern(g, lit: !rundown, glow: 1.3f));
        // Door and windows.
        s.Part("M-40 0 V-52 Q-14 -76 12 -52 V0 Z", Timber, Ink, across: true, weight: 4);
        // The red notice goes on after the door, since it lies wholly within it.
        if (rundown) s.Path("M-28 -44 h28 v20 h-28 Z", "#d9534a", Ink, 2.5f);
        // Each pair is a window's top left corner. The window is 28 wide, so the bar at x + 14
        // divides it in half. The last pair is the tower's window.
        foreach (var (x, y) in new[] { (-124f, -108f), (50f, -108f), (-124f, -50f), (50f, -50f), (126f, -150f) })
        {
            s.Path($"M{F(x)} {F(y)} h28 v30 h-28 Z", lit, Ink, 3);
            s.Stroke($"M{F(x + 14)} {F(y)} v30", Ink, 3);
        }
        if (rundown)
        {
            // The boards cross the upper left window, which spans -124 to -96, and overrun it by 4
            // on each side. The same path is stroked twice: 7 wide in light timber, then 2 wide in
            // ink, which leaves a dark line along the middle of each board.
            s.Stroke("M-128 -100 L-92 -84 M-128 -86 L-92 -96", Timber.Light, 7);
            s.Stroke("M-128 -100 L-92 -84 M-128 -86 L-92 -96", Ink, 2);
        }
        // The sign over the door, crooked when neglected.
        s.At(-14, -96, 1, false, g => g.Part(rundown ? "M-44 -10 L40 -18 L42 4 L-42 12 Z" : "M-44 -12 H44 V10 H-44 Z", Timber, Ink, weight: 3));
    }

    /// <summary>
    /// The hills, cottages and pines share r with the stars, so changing the number of stars also
    /// changes the shapes behind and around the hall.
    /// </summary>
    static Scenery TitleArt()
    {
        var r = new Random(7);
        var s = new Scenery(720, 1280, "The title: the guild hall on its hill at dusk, the lantern lit, the valley town around it, a road down to the door.");
        s.Comment("sky").Rect(0, 0, 720, 820, s.Vertical("#1c2746", "#3a4a78", "#b0708a", "#f2b57a"));
        // Four draws for each star: x, y and the two radii. The radii are drawn separately, each
        // 1.2 or 2.2, so some stars come out wider than tall or the reverse. The limit of 420
        // keeps them in the upper sky.
        for (var i = 0; i < 50; i++) s.Ellipse(r.Next(720), r.Next(420), 1.2f + r.Next(2), 1.2f + r.Next(2), "#fff4dc", 0.75f);
        s.Ellipse(560, 470, 40, 40, "#fff1d0", 0.95f);
        s.Ellipse(560, 470, 150, 150, s.Glow("#ffe6b0"));
        s.Comment("far").Flat(Ridge.Hills(r, 720, 640, 50, 5, 860, jagged: true), "#6a5a86");
        s.Flat(Ridge.Hills(r, 720, 700, 26, 6, 860), "#57507a");
        // Haze in the sky's lowest colour, laid over the two far ridges but before the town, which
        // therefore stays clear of it.
        s.Rect(0, 600, 720, 180, s.Band("#f2b57a", 0.35f));
        s.Comment("middle: the town").Flat(Ridge.Hills(r, 720, 760, 16, 4, 1280), "#4a5a5a");
        // Each entry is x, y and scale. The test against 360, the middle of the picture, is true
        // for the two cottages on the right.
        foreach (var (x, y, sc) in new[] { (60f, 800f, 0.55f), (170f, 790f, 0.45f), (560f, 796f, 0.5f), (660f, 806f, 0.6f) })
            s.At(x, y, sc, x > 360, g => Props.Cottage(g, new("#b8a48a", "#8a765e"), new("#6a5a7a", "#4a3e5e"), "#2e2a3a", "#ffd27a", r));
        // The crest is at 850 in the middle, 30 above the hall's foot at 880, so no sky can show
        // beneath the hall.
        s.Comment("the hill and the hall").Flat("M80 1280 C140 960 260 860 380 850 C520 850 620 960 680 1280 Z", "#3e5a4a");
        s.Flat("M150 1280 C200 1000 290 900 380 892 C470 900 560 1000 620 1280 Z", "#35503f");
        // Hall draws upward from y = 0 to the tower's tip at -262. At a scale of 1.1 that is about
        // 288, so the tip comes to about y = 592, among the ridges.
        s.At(380, 880, 1.1f, false, g => Hall(g, rundown: false));
        // Starts 40 wide just under the hall's foot and widens to 290 at the lower edge, which
        // gives the depth.
        s.Comment("the road").Flat("M356 884 C340 960 300 1060 230 1280 H520 C450 1060 410 960 396 884 Z", "#8a7a5a", 0.75f);
        s.Comment("foreground").Flat("M0 1280 V1100 C80 1080 140 1120 180 1180 C200 1220 200 1260 190 1280 Z", "#24382e");
        s.Flat("M720 1280 V1080 C640 1070 580 1120 560 1190 C550 1230 556 1260 566 1280 Z", "#24382e");
        s.At(60, 1120, 1.8f, false, g => Props.Pine(g, new("#2e4a3a", "#1e3428"), new("#4a3424", "#2e2016"), "#141e18", r));
        s.At(670, 1110, 2f, true, g => Props.Pine(g, new("#2e4a3a", "#1e3428"), new("#4a3424", "#2e2016"), "#141e18", r));
        // Last on purpose: the dark wash has to cover the pines and the foreground, not only the
        // hill.
        s.Rect(0, 1040, 720, 240, s.Rise("#0e1520", 0.8f));
        return s;
    }

    /// <summary>
    /// The right half is the left one mirrored about 320, x becoming 640 - x, so a change on one
    /// side has to be repeated on the other. The tails come first because the banner overlaps their
    /// inner ends by 30.
    /// </summary>
    static Scenery Ribbon()
    {
        var s = new Scenery(640, 240, "The name ribbon of the title: a slate banner with brass trim and folded ends.");
        s.Part("M10 60 L90 60 L90 200 L10 200 L44 130 Z", new("#3a4e6a", "#24324a"), Ink, weight: 4);
        s.Part("M630 60 L550 60 L550 200 L630 200 L596 130 Z", new("#3a4e6a", "#24324a"), Ink, weight: 4);
        s.Part("M60 30 Q320 6 580 30 V190 Q320 166 60 190 Z", new("#2c3e55", "#1f2c3d"), Ink, weight: 5);
        s.Stroke("M72 44 Q320 22 568 44", "#f0a534", 4);
        s.Stroke("M72 176 Q320 154 568 176", "#f0a534", 4);
        return s;
    }

    /// <summary>A landscape frame of a story card, 588 by 236.</summary>
    static Scenery Card(string note) => new(588, 236, note);

    /// <summary>
    /// The ground strip starts at 196 and the hall stands at 206, a little inside it. The weeds
    /// fall between 206 and 225, level with the foot of the wall or in front of it.
    /// </summary>
    static Scenery PrologueHall()
    {
        var r = new Random(11);
        var s = Card("Prologue, the hall: the guild hall run down at dusk, its lantern dark, a red notice on the door, weeds by the wall.");
        s.Rect(0, 0, 588, 236, s.Vertical("#4a5478", "#a77a86", "#e6b48a"));
        s.Flat(Ridge.Hills(r, 588, 150, 16, 4, 236), "#7a6a86");
        s.Rect(0, 196, 588, 40, "#5a6a4a");
        s.At(300, 206, 0.62f, false, g => Hall(g, rundown: true));
        for (var i = 0; i < 8; i++) s.At(120 + r.Next(360), 206 + r.Next(20), 1.2f, false, g => Props.Tuft(g, "#3e4a30", r));
        s.At(60, 214, 0.9f, false, g => Props.DeadTree(g, new("#6a5a4a", "#463a30"), "#2e2620", r));
        return s;
    }

    /// <summary>
    /// Uses no random numbers, so each mark here can be moved without disturbing the others.
    /// </summary>
    static Scenery PrologueLedger()
    {
        var s = Card("Prologue, the ledger: inside the hall, a clerk's ledger unrolled off the desk and across the floor, paper piled high.");
        s.Rect(0, 0, 588, 236, s.Vertical("#6a4a34", "#4a3424"));
        foreach (var x in new[] { 40, 200, 360, 520 }) s.Stroke($"M{x} 0 V176", "#3a281a", 8);
        s.Rect(0, 176, 588, 60, "#7a5a3a");
        s.Path("M96 60 h60 v60 h-60 Z", "#ffd27a", Ink, 3).Stroke("M126 60 v60 M96 90 h60", Ink, 3);
        s.Part("M60 150 H330 V170 H60 Z", Timber, Ink, weight: 3);
        s.Part("M76 170 V224 H92 V170 Z M300 170 V224 H316 V170 Z", Timber, Ink, weight: 3);
        // The ledger: a roll on the desk, its sheet running over the edge, down to the floor and on across it.
        const string sheet = "M206 146 C250 146 262 160 262 186 C262 214 280 218 330 218 L560 218";
        // The same curve is stroked twice, 30 wide in ink and 23 in parchment, which leaves an ink
        // border of 3.5 along both sides.
        s.Stroke(sheet, Ink, 30).Stroke(sheet, Parchment.Light, 23);
        // Ten pairs of strokes stand for writing, at x from 300 to 534. Their heights, 214 and
        // 222, lie on either side of the sheet's middle at 218, well within its width.
        for (var x = 300; x < 552; x += 26) s.Stroke($"M{x} 214 h14 M{x + 4} 222 h10", "#a8916a", 2.5f);
        s.Stroke("M250 160 v10 M256 180 v12", "#a8916a", 2.5f);
        // The rolled end is drawn over the start of the sheet at (206, 146) and hides its cut
        // edge; the smaller oval is the core.
        s.Part(Oval(200, 146, 20, 12), Parchment, Ink, weight: 3);
        s.Part(Oval(200, 146, 7, 5), Timber, Ink, weight: 2);
        // Each entry is a pile's middle and its height. All stand on 150, the top of the desk.
        foreach (var (x, h) in new[] { (90f, 30f), (120f, 44f), (150f, 22f) })
            s.Part($"M{F(x - 14)} 150 V{F(150 - h)} H{F(x + 14)} V150 Z", Parchment, Ink, weight: 2.5f);
        s.Ellipse(548, 218, 10, 10, "#d9534a").Stroke("M542 218 h12", "#fff4dc", 2);
        return s;
    }

    static Scenery PrologueRival()
    {
        var r = new Random(23);
        var s = Card("Prologue, the rival: across the street a grand guild hall in gold and banners, shining in the morning sun.");
        s.Rect(0, 0, 588, 236, s.Vertical("#8cc0e8", "#cfe6f2", "#f6ecd0"));
        s.Ellipse(110, 60, 90, 90, s.Glow("#fff6d8")).Ellipse(110, 60, 26, 26, "#fff4d2");
        s.Rect(0, 196, 588, 40, "#b8a88a");
        // This hall has shapes of its own and shares nothing with Hall, so changes there do not
        // reach it. It too stands on y = 0 of its own frame, with the roof's peak at -250.
        s.At(250, 206, 0.66f, false, g =>
        {
            g.Part("M-170 0 V-150 H170 V0 Z", new("#f3ead6", "#c9b894"), Ink, across: true, weight: 4);
            g.Part("M-190 -146 L0 -250 L190 -146 Z", new("#d86a5a", "#9e3e34"), Ink, weight: 4);
            g.Stroke("M-170 -150 H170", "#f6c650", 8);
            // The numbers are the left edges of columns 24 wide. They leave -56 to 40 free for the
            // door, which spans -26 to 26.
            foreach (var x in new[] { -140, -80, 40, 100 })
            {
                g.Part($"M{x} 0 V-130 H{x + 24} V0 Z", new("#ffffff", "#d6ccb4"), Ink, across: true, weight: 3);
                g.Part($"M{x - 4} -130 H{x + 28} V-140 H{x - 4} Z", Brass, Ink, weight: 2.5f);
            }
            g.Part("M-26 0 V-70 Q0 -96 26 -70 V0 Z", Brass, Ink, weight: 4);
            // Placed inside the hall's frame, so the scales multiply: 1.2 * 0.66 is about 0.79,
            // and the banners stand at 250 - 132 and 250 + 132 on the card.
            foreach (var x in new[] { -200, 200 }) g.At(x, 0, 1.2f, x > 0, b => Props.Banner(b, Timber, new("#d86a5a", "#9e3e34"), Ink, r));
        });
        // Six small gold chevrons, 36 apart from x = 40 to 220, with i % 2 switching their height
        // between 30 and 46.
        for (var i = 0; i < 6; i++) s.At(40 + i * 36, 30 + (i % 2) * 16, 1, false, g => g.Stroke("M-8 0 L0 -8 L8 0", "#f6c650", 3));
        return s;
    }
}

/*
 * Writes four SVG backgrounds, bg_office0 to bg_office3, into the BG folder under artFolder. Write
 * calls Office once per number; Office builds the whole document as text in one StringBuilder, and
 * the other drawing methods append their elements to it. The order of those calls is the paint
 * order, with later pieces covering earlier ones. The office number n both indexes the colour
 * arrays and decides which pieces are added. Pieces refer to the gradients wall, floor, sky and
 * glow by id, so those ids must stay in step with the defs block.
 */
using System.Globalization;
using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The guild office's four backgrounds, from a bare rented room to a hall, lit by lanterns at night. Each richer office
/// keeps the room and adds to it: panelling, a rug, shelves, banners, a chandelier. Muted, so the panels over it read.
/// </summary>
static class Offices
{
    /// <summary>
    /// The loops and full-width pieces follow these values, but much of the furniture stands at
    /// literal positions, so a new size would not move it.
    /// </summary>
    const int W = 720, H = 992;
    const string Ink = "#2a1d10";

    [ArtFamily("offices")]
    static void Write(string artFolder)
    {
        var folder = Path.Combine(artFolder, "BG");
        // Writing a file does not create its folder, so the folder must exist first; the call does
        // nothing if it is already there.
        Directory.CreateDirectory(folder);
        // The position in this list is the office number, so the notes must stay in order.
        string[] notes =
        [
            "A bare rented room: cracked plaster, a crate for a desk, one candle and a moonlit window.",
            "A modest office: panelled walls, a lantern on its hook, a small shelf and a potted fern.",
            "A busy guild office: striped paper, two lanterns, a rug, full shelves and the guild's banner.",
            "A guild hall: deep red walls with gold trim, a chandelier, a carpet, portraits, trophies and banners.",
        ];
        // The count of four matches the notes and the colour arrays in Office, Panelling and Desk;
        // a fifth office needs an entry in each of them, or the indexing throws.
        for (var n = 0; n < 4; n++) File.WriteAllText(Path.Combine(folder, $"bg_office{n}.svg"), Office(n, notes[n]));
    }

    /// <summary>
    /// Keeps a decimal point whatever the machine's culture, with at most two decimals, so 7.50 is
    /// written as "7.5".
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the complete document for office n, which must be 0 to 3 because it indexes the
    /// colour arrays directly.
    /// </summary>
    static string Office(int n, string note)
    {
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{W}\" height=\"{H}\" viewBox=\"0 0 {W} {H}\">\n");
        // The note is put into an XML comment without escaping, so it must not contain two hyphens
        // in a row.
        s.Append("  <!-- ").Append(note).Append(" -->\n");
        string[] walls = ["#4b4a52", "#3f4a5c", "#3d4a63", "#5a2f3a"];
        // Despite the name, these darker colours are the gradient's first stop, which is the top
        // of the wall; the colours in walls are at the bottom.
        string[] wallsLow = ["#34343b", "#2c3646", "#2b3650", "#3f1f29"];
        s.Append("  <defs>\n");
        s.Append(CultureInfo.InvariantCulture, $"    <linearGradient id=\"wall\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{wallsLow[n]}\"/><stop offset=\"1\" stop-color=\"{walls[n]}\"/></linearGradient>\n");
        s.Append("    <linearGradient id=\"floor\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#5b4330\"/><stop offset=\"1\" stop-color=\"#3a2a1e\"/></linearGradient>\n");
        s.Append("    <linearGradient id=\"sky\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#1b2440\"/><stop offset=\"1\" stop-color=\"#33406a\"/></linearGradient>\n");
        // The glow fades to full transparency at its rim, so the ellipses filled with it show no
        // edge. Candle, Lantern and Chandelier use it.
        s.Append("    <radialGradient id=\"glow\"><stop offset=\"0\" stop-color=\"#ffcf7a\" stop-opacity=\"0.55\"/><stop offset=\"1\" stop-color=\"#ffcf7a\" stop-opacity=\"0\"/></radialGradient>\n");
        s.Append("  </defs>\n");

        // The room: wall, floor line, floor boards.
        s.Append(CultureInfo.InvariantCulture, $"  <rect width=\"{W}\" height=\"{H}\" fill=\"url(#wall)\"/>\n");
        // The line where wall meets floor is passed to the pieces that stand by it. The candle's
        // 700 and the trophy's 640 below are literals, as are the heights in Stripes and GoldTrim,
        // and would have to be changed along with it.
        const int floorY = 700;
        s.Append(CultureInfo.InvariantCulture, $"  <rect y=\"{floorY}\" width=\"{W}\" height=\"{H - floorY}\" fill=\"url(#floor)\"/>\n");
        // Nine board lines start along the wall at x 20, 110 and so on to 740, and each runs 100
        // units to the left on its way down, which gives the floor its slant.
        for (var x = -40; x < W; x += 90)
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{x + 60} {floorY} L{x - 40} {H}\" stroke=\"#2e2117\" stroke-width=\"3\" opacity=\"0.6\"/>\n");
        // With the floor at 700 this gives cross lines at y 770, 850 and 930; the next, 1010,
        // would be below the picture.
        for (var y = floorY + 70; y < H; y += 80)
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M0 {y} L{W} {y}\" stroke=\"#2e2117\" stroke-width=\"2\" opacity=\"0.35\"/>\n");

        // Panelling is called only for n of 1 or more, which is why its colour list needs no real
        // entry at 0.
        if (n == 0) Plaster(s);
        else Panelling(s, n, floorY);
        if (n == 2) Stripes(s);
        if (n == 3) GoldTrim(s);

        // The window follows the wall patterns so that it covers the stripes or gold frames behind
        // it.
        Window(s, n);
        // The rug must come before the desk, whose front reaches down to y 786, past the rug's
        // upper edge at 760.
        if (n >= 2) Rug(s, n, floorY);
        if (n >= 1) Shelf(s, 520, 330, n);
        if (n >= 2) Banner(s, 110, 250, "#7a3b3b", "#c89b4b");
        if (n == 3)
        {
            // This banner hangs from y 250 to 420 and the shelf starts at 330, so coming after
            // Shelf puts it in front of the shelf's upper part.
            Banner(s, 620, 250, "#34507a", "#c89b4b");
            Portrait(s, 70, 470);
            Chandelier(s, 360, 0);
            Trophy(s, 600, 640);
        }
        Desk(s, n, floorY);
        if (n == 0)
        {
            Cobweb(s);
            // Candle's y is 50 below the foot of the candle, so 700 puts the foot at 650, exactly
            // on top of the crate, and the call has to follow Desk.
            Candle(s, 360, 700);
        }
        else Lantern(s, 250, 290);
        if (n >= 2) Lantern(s, 470, 290);
        if (n >= 1) Fern(s, 40, floorY + 40, n);
        s.Append("</svg>\n");
        return s.ToString();
    }

    static void Plaster(StringBuilder s)
    {
        s.Append("  <path d=\"M80 120 L110 160 L100 200 L130 240\" fill=\"none\" stroke=\"#25252b\" stroke-width=\"3\"/>\n");
        s.Append("  <path d=\"M600 520 L630 560 L615 600\" fill=\"none\" stroke=\"#25252b\" stroke-width=\"3\"/>\n");
        s.Append("  <rect x=\"520\" y=\"160\" width=\"90\" height=\"60\" fill=\"#58575f\" opacity=\"0.5\"/>\n");
        s.Append("  <rect x=\"40\" y=\"560\" width=\"70\" height=\"50\" fill=\"#2f2f35\" opacity=\"0.6\"/>\n");
    }

    static void Panelling(StringBuilder s, int n, int floorY)
    {
        // The first entry only keeps the index equal to the office number.
        string[] wood = ["", "#5a4230", "#4d3828", "#4a2a22"];
        s.Append(CultureInfo.InvariantCulture, $"  <rect y=\"{floorY - 180}\" width=\"{W}\" height=\"180\" fill=\"{wood[n]}\"/>\n");
        // The rail spans y 512 to 524 and overlaps the top of the panelling at 520, so it is drawn
        // after it to hide the edge.
        s.Append(CultureInfo.InvariantCulture, $"  <rect y=\"{floorY - 188}\" width=\"{W}\" height=\"12\" fill=\"#6e5138\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
        // Gives five frames, at x 20, 160, 300, 440 and 580, each 110 wide and set 20 units in
        // from the panelling's top and bottom.
        for (var x = 20; x < W; x += 140)
            s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{x}\" y=\"{floorY - 160}\" width=\"110\" height=\"140\" rx=\"6\" fill=\"none\" stroke=\"#2e2117\" stroke-width=\"3\" opacity=\"0.7\"/>\n");
    }

    static void Stripes(StringBuilder s)
    {
        // Fifteen stripes, 18 wide with gaps of 30, stop at y 512, where the panelling's rail
        // begins.
        for (var x = 0; x < W; x += 48)
            s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{x}\" y=\"0\" width=\"18\" height=\"512\" fill=\"#46557a\" opacity=\"0.35\"/>\n");
    }

    static void GoldTrim(StringBuilder s)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <rect y=\"500\" width=\"{W}\" height=\"10\" fill=\"#c89b4b\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
        // Six frames, 60 wide and 60 apart, run from x 30 to 690, which leaves 30 units free at
        // both sides. They end at y 470, above the gold bar at 500.
        for (var x = 30; x < W; x += 120)
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{x} 40 L{x + 60} 40 L{x + 60} 470 L{x} 470 Z\" fill=\"none\" stroke=\"#8a6a35\" stroke-width=\"3\" opacity=\"0.6\"/>\n");
    }

    static void Window(StringBuilder s, int n)
    {
        // The window's parts are placed from this corner, so changing x or y moves the window as a
        // whole. The moon, stars and roofs use fixed offsets made for a pane of 160 by 260 and do
        // not follow w and h.
        var (x, y, w, h) = (280f, 120f, 160f, 260f);
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x - 12)}\" y=\"{F(y - 12)}\" width=\"{F(w + 24)}\" height=\"{F(h + 24)}\" rx=\"10\" fill=\"#6e5138\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\" fill=\"url(#sky)\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        // The crescent is a pale disc partly covered by a smaller one, shifted 10 right and 8 up,
        // whose colour lies between the sky's two stops. A change to the sky gradient needs a
        // matching change here, or the covering disc will show.
        s.Append(CultureInfo.InvariantCulture, $"  <circle cx=\"{F(x + 110)}\" cy=\"{F(y + 60)}\" r=\"24\" fill=\"#efe3bf\"/><circle cx=\"{F(x + 120)}\" cy=\"{F(y + 52)}\" r=\"20\" fill=\"#26304f\"/>\n");
        foreach (var (sx, sy) in new[] { (30f, 40f), (60f, 110f), (130f, 150f), (20f, 190f) })
            s.Append(CultureInfo.InvariantCulture, $"  <circle cx=\"{F(x + sx)}\" cy=\"{F(y + sy)}\" r=\"3\" fill=\"#efe3bf\" opacity=\"0.8\"/>\n");
        // Far roofs under the sky.
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x)} {F(y + h)} L{F(x)} {F(y + 200)} L{F(x + 40)} {F(y + 175)} L{F(x + 70)} {F(y + 205)} L{F(x + 110)} {F(y + 180)} L{F(x + w)} {F(y + 210)} L{F(x + w)} {F(y + h)} Z\" fill=\"#1a2035\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x + 52)}\" y=\"{F(y + 215)}\" width=\"8\" height=\"10\" fill=\"#f0b45a\"/><rect x=\"{F(x + 118)}\" y=\"{F(y + 222)}\" width=\"8\" height=\"10\" fill=\"#f0b45a\"/>\n");
        // The crossbars come after moon, stars and roofs so that the view lies behind them.
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x + w / 2)} {F(y)} L{F(x + w / 2)} {F(y + h)} M{F(x)} {F(y + h / 2)} L{F(x + w)} {F(y + h / 2)}\" stroke=\"#6e5138\" stroke-width=\"8\"/>\n");
        if (n >= 2)
        {
            // The curtain's inner edge bows towards the pane but stops just short of it at x, so
            // the cloth covers the frame and not the view. The next path is the same curtain
            // mirrored on the right.
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x - 20)} {F(y - 20)} Q{F(x + 10)} {F(y + 140)} {F(x - 6)} {F(y + h + 10)} L{F(x - 30)} {F(y + h + 10)} L{F(x - 30)} {F(y - 20)} Z\" fill=\"#7a3b3b\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x + w + 20)} {F(y - 20)} Q{F(x + w - 10)} {F(y + 140)} {F(x + w + 6)} {F(y + h + 10)} L{F(x + w + 30)} {F(y + h + 10)} L{F(x + w + 30)} {F(y - 20)} Z\" fill=\"#7a3b3b\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
        }
    }

    static void Rug(StringBuilder s, int n, int floorY)
    {
        var fill = n == 3 ? "#7d2630" : "#5d4a7a";
        // The rug is 360 wide at the back and 560 at the front, so it appears to lie flat on the
        // floor; the gold line repeats the shape a little inside it.
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M180 {floorY + 60} L540 {floorY + 60} L640 {H - 20} L80 {H - 20} Z\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M200 {floorY + 80} L520 {floorY + 80} L606 {H - 40} L114 {H - 40} Z\" fill=\"none\" stroke=\"#c89b4b\" stroke-width=\"4\" opacity=\"0.8\"/>\n");
    }

    static void Shelf(StringBuilder s, float x, float y, int n)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"180\" height=\"300\" fill=\"#5b3f29\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        string[] spines = ["#8a3b34", "#3f5f8a", "#6a7d3a", "#a37a2c", "#5d4a7a"];
        // Office 1 fills two rows and leaves the third board empty; richer offices fill three. The
        // board is appended before the check in the loop, so it appears either way.
        var rows = n == 1 ? 2 : 3;
        for (var r = 0; r < 3; r++)
        {
            var ry = y + 20 + r * 95;
            s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x + 8)}\" y=\"{F(ry + 72)}\" width=\"164\" height=\"10\" fill=\"#7c5029\"/>\n");
            if (r >= rows) continue;
            var bx = x + 14;
            // The limit is 7, 8 or 9 books, but the width test below may end a row sooner.
            for (var b = 0; b < 6 + n; b++)
            {
                // Widths of 14 to 22 and heights of 52 to 69 come from remainders, so the books
                // look uneven yet each run gives the same file. The top row starts 14 by 52, 21 by
                // 63, 19 by 56. Heights stay under 72, which keeps a book inside its row.
                var bw = 14 + (b * 7 + r * 5) % 9;
                var bh = 52 + (b * 11 + r * 3) % 18;
                // Stops before a book would pass x + 170. In the top row seven books end at x +
                // 154, and an eighth, from x + 156 and 18 wide, would reach 174.
                if (bx + bw > x + 170) break;
                // Adding r shifts the colours by one place per row, so the same colour does not
                // start each shelf.
                s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(bx)}\" y=\"{F(ry + 72 - bh)}\" width=\"{bw}\" height=\"{bh}\" fill=\"{spines[(b + r) % spines.Length]}\" stroke=\"{Ink}\" stroke-width=\"2\"/>\n");
                bx += bw + 2;
            }
        }
    }

    /// <summary>
    /// The cloth is centred on cx and hangs from y; its sides end at y + 170 and the middle at y +
    /// 140, which makes the notched tail. The rod is drawn after it to cover the top edge.
    /// </summary>
    static void Banner(StringBuilder s, float cx, float y, string cloth, string trim)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx - 50)} {F(y)} L{F(cx + 50)} {F(y)} L{F(cx + 50)} {F(y + 170)} L{F(cx)} {F(y + 140)} L{F(cx - 50)} {F(y + 170)} Z\" fill=\"{cloth}\" stroke=\"{Ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(cx - 60)}\" y=\"{F(y - 10)}\" width=\"120\" height=\"12\" rx=\"6\" fill=\"#6e5138\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <circle cx=\"{F(cx)}\" cy=\"{F(y + 60)}\" r=\"22\" fill=\"none\" stroke=\"{trim}\" stroke-width=\"5\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx)} {F(y + 44)} L{F(cx + 8)} {F(y + 66)} L{F(cx - 8)} {F(y + 66)} Z\" fill=\"{trim}\"/>\n");
    }

    /// <summary>
    /// Here x and y are the frame's top left corner, not a centre as in Banner. The shoulders end
    /// at y + 128, level with the bottom of the inner picture.
    /// </summary>
    static void Portrait(StringBuilder s, float x, float y)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"110\" height=\"140\" fill=\"#c89b4b\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x + 12)}\" y=\"{F(y + 12)}\" width=\"86\" height=\"116\" fill=\"#3a3350\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <circle cx=\"{F(x + 55)}\" cy=\"{F(y + 58)}\" r=\"20\" fill=\"#d9b08a\"/><path d=\"M{F(x + 22)} {F(y + 128)} Q{F(x + 55)} {F(y + 70)} {F(x + 88)} {F(y + 128)} Z\" fill=\"#5a2f3a\"/>\n");
    }

    static void Chandelier(StringBuilder s, float cx, float top)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <ellipse cx=\"{F(cx)}\" cy=\"{F(top + 110)}\" rx=\"180\" ry=\"90\" fill=\"url(#glow)\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx)} {F(top)} L{F(cx)} {F(top + 70)}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx - 90)} {F(top + 90)} Q{F(cx)} {F(top + 140)} {F(cx + 90)} {F(top + 90)}\" fill=\"none\" stroke=\"#c89b4b\" stroke-width=\"8\"/>\n");
        for (var i = -2; i <= 2; i++)
        {
            var x = cx + i * 45;
            // The outer candles stand higher, following the curve of the arm: with top at 0, y is
            // 118 in the middle, 110 beside it and 102 at the ends.
            var y = top + 100 + 18 - Math.Abs(i) * 8;
            s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(x - 5)}\" y=\"{F(y - 26)}\" width=\"10\" height=\"22\" fill=\"#f1e4c4\" stroke=\"{Ink}\" stroke-width=\"2\"/>\n");
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x)} {F(y - 44)} Q{F(x + 7)} {F(y - 32)} {F(x)} {F(y - 26)} Q{F(x - 7)} {F(y - 32)} {F(x)} {F(y - 44)} Z\" fill=\"#ffb347\"/>\n");
        }
    }

    /// <summary>
    /// The level y is near the stem's foot, not the top: the cup rises to y - 60 and the plinth
    /// reaches down to y + 16.
    /// </summary>
    static void Trophy(StringBuilder s, float cx, float y)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx - 30)} {F(y - 60)} L{F(cx + 30)} {F(y - 60)} Q{F(cx + 28)} {F(y - 20)} {F(cx)} {F(y - 14)} Q{F(cx - 28)} {F(y - 20)} {F(cx - 30)} {F(y - 60)} Z\" fill=\"#f6c650\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(cx - 8)}\" y=\"{F(y - 14)}\" width=\"16\" height=\"18\" fill=\"#c8891d\" stroke=\"{Ink}\" stroke-width=\"3\"/><rect x=\"{F(cx - 26)}\" y=\"{F(y + 4)}\" width=\"52\" height=\"12\" fill=\"#5b3f29\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
    }

    static void Desk(StringBuilder s, int n, int floorY)
    {
        if (n == 0)
        {
            // A crate standing in for a desk, and a bucket.
            s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"300\" y=\"{floorY - 50}\" width=\"130\" height=\"100\" fill=\"#8c6a45\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M300 {floorY - 50} L430 {floorY + 50} M430 {floorY - 50} L300 {floorY + 50}\" stroke=\"#5b391d\" stroke-width=\"6\"/>\n");
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M560 {floorY + 10} L620 {floorY + 10} L612 {floorY + 70} L568 {floorY + 70} Z\" fill=\"#7a7165\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
            return;
        }
        // Office 0 has already returned with its crate, so the first entry is never read and only
        // keeps the index equal to n.
        string[] tops = ["", "#7c5029", "#6a4226", "#5b2f22"];
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"230\" y=\"{floorY - 40}\" width=\"260\" height=\"26\" rx=\"4\" fill=\"{tops[n]}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        // The front starts at floorY - 14, exactly where the 26-high desk top ends, so the two
        // heights depend on each other.
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"246\" y=\"{floorY - 14}\" width=\"228\" height=\"100\" fill=\"#5b391d\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        // The sheet is turned about its own middle, (270 + 35, floorY - 70 + 15); if it is moved,
        // the centre in the rotation must move with it.
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"270\" y=\"{floorY - 70}\" width=\"70\" height=\"30\" fill=\"#f3e3bd\" stroke=\"{Ink}\" stroke-width=\"3\" transform=\"rotate(-6 305 {floorY - 55})\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"400\" y=\"{floorY - 82}\" width=\"24\" height=\"42\" fill=\"#3f5f8a\" stroke=\"{Ink}\" stroke-width=\"3\"/><path d=\"M430 {floorY - 40} L446 {floorY - 96}\" stroke=\"#f1e4c4\" stroke-width=\"4\"/>\n");
        if (n >= 2)
            s.Append(CultureInfo.InvariantCulture, $"  <circle cx=\"455\" cy=\"{floorY - 56}\" r=\"14\" fill=\"#f6c650\" stroke=\"{Ink}\" stroke-width=\"3\"/><circle cx=\"470\" cy=\"{floorY - 50}\" r=\"12\" fill=\"#f6c650\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
    }

    static void Cobweb(StringBuilder s)
    {
        // The threads start from (0, 0), so the web fits only the picture's top left corner.
        s.Append("  <path d=\"M0 0 L90 0 M0 0 L0 90 M0 0 L70 70 M30 0 Q25 25 0 30 M60 0 Q50 50 0 60\" fill=\"none\" stroke=\"#8a8a92\" stroke-width=\"2\" opacity=\"0.6\"/>\n");
    }

    /// <summary>
    /// The candle's top is at y - 90, where its glow is centred, and its foot at y - 50; y itself
    /// lies below the candle.
    /// </summary>
    static void Candle(StringBuilder s, float cx, float y)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <ellipse cx=\"{F(cx)}\" cy=\"{F(y - 90)}\" rx=\"110\" ry=\"90\" fill=\"url(#glow)\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <rect x=\"{F(cx - 9)}\" y=\"{F(y - 90)}\" width=\"18\" height=\"40\" fill=\"#f1e4c4\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx)} {F(y - 118)} Q{F(cx + 10)} {F(y - 102)} {F(cx)} {F(y - 92)} Q{F(cx - 10)} {F(y - 102)} {F(cx)} {F(y - 118)} Z\" fill=\"#ffb347\"/>\n");
    }

    static void Lantern(StringBuilder s, float cx, float y)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <ellipse cx=\"{F(cx)}\" cy=\"{F(y + 30)}\" rx=\"120\" ry=\"110\" fill=\"url(#glow)\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx)} {F(y - 40)} L{F(cx)} {F(y)}\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx - 20)} {F(y + 8)} L{F(cx + 20)} {F(y + 8)} L{F(cx + 26)} {F(y + 60)} L{F(cx - 26)} {F(y + 60)} Z\" fill=\"#ffd27a\" stroke=\"{Ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"/>\n");
        // Cap and base are two closed outlines in one path, drawn after the glass so that they
        // cover its upper and lower edges.
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(cx - 24)} {F(y + 8)} L{F(cx)} {F(y - 6)} L{F(cx + 24)} {F(y + 8)} Z M{F(cx - 30)} {F(y + 60)} L{F(cx + 30)} {F(y + 60)} L{F(cx + 24)} {F(y + 70)} L{F(cx - 24)} {F(y + 70)} Z\" fill=\"#5b3f29\" stroke=\"{Ink}\" stroke-width=\"3\"/>\n");
    }

    /// <summary>
    /// Here x and y are the pot's top left corner, and the fronds grow from the middle of its rim
    /// at x + 35. Richer offices get a fuller plant, with 4 + n fronds.
    /// </summary>
    static void Fern(StringBuilder s, float x, float y, int n)
    {
        s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x)} {F(y)} L{F(x + 70)} {F(y)} L{F(x + 60)} {F(y + 60)} L{F(x + 10)} {F(y + 60)} Z\" fill=\"#a9603a\" stroke=\"{Ink}\" stroke-width=\"4\"/>\n");
        for (var i = 0; i < 4 + n; i++)
        {
            // The fronds fan from -150 to -30 degrees, which is upwards because y grows downwards.
            // The divisor is one less than their number, so the last lands on -30: five fronds
            // stand 30 degrees apart for n = 1, seven stand 20 apart for n = 3.
            var a = -150 + i * (120f / (3 + n));
            var rad = a * MathF.PI / 180;
            // Each tip is 80 units from the root. The first, at -150 degrees, lies about 69 to the
            // left and 40 up, which for the fern at x = 40 is still inside the picture at x 5.7.
            var ex = x + 35 + MathF.Cos(rad) * 80;
            var ey = y + MathF.Sin(rad) * 80;
            // The control point is halfway along and 10 above the tip, so a frond rises first and
            // then bends outwards.
            s.Append(CultureInfo.InvariantCulture, $"  <path d=\"M{F(x + 35)} {F(y)} Q{F((x + 35 + ex) / 2)} {F(ey - 10)} {F(ex)} {F(ey)}\" fill=\"none\" stroke=\"#3f8a36\" stroke-width=\"8\" stroke-linecap=\"round\"/>\n");
        }
    }
}

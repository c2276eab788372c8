using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The standing figure beside a member's abilities: a plain adventurer in travelling clothes, a man in a belted tunic
/// and trousers, a woman in a belted dress, both in boots. They share the head, arms and boots and differ in hair and
/// in the cut of the clothes, so the two read apart at a glance. Lit from the upper left.
/// </summary>
static class Bodies
{
    const string Ink = "#2a1d10", Skin = "#f4cfa6", SkinShade = "#d9a97f", Leather = "#6e4a2c", Gold = "#f0a534";
    const string Bold = $"stroke=\"{Ink}\" stroke-width=\"4\" stroke-linejoin=\"round\"";

    [ArtFamily("bodies")]
    static void Write(string artFolder)
    {
        var folder = Path.Combine(artFolder, "UI");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "ui_body_male.svg"), Figure(male: true));
        File.WriteAllText(Path.Combine(folder, "ui_body_female.svg"), Figure(male: false));
    }

    static string Figure(bool male)
    {
        var (cloth, clothShade) = male ? ("#4f7fb0", "#3b5f88") : ("#8a5aa0", "#684280");
        var hair = male ? "#6b4423" : "#8a4a26";
        var s = new StringBuilder();
        s.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"310\" viewBox=\"0 0 200 310\">\n");
        s.Append(male ? "  <!-- A young man in a belted blue tunic, trousers and boots. -->\n"
                      : "  <!-- A young woman in a belted plum dress and boots, her hair to the shoulders. -->\n");
        s.Append("  <ellipse cx=\"100\" cy=\"298\" rx=\"62\" ry=\"8\" fill=\"#1f2c3d\" opacity=\"0.55\"/>\n");
        if (!male) s.Append($"  <path d=\"M66 62 Q64 26 100 26 Q136 26 134 62 L138 112 Q124 118 118 102 L118 58 L82 58 L82 102 Q76 118 62 112 Z\" fill=\"{hair}\" {Bold}/>\n");
        // Legs and boots: trousers for him, stockings under the hem for her.
        var leg = male ? "#5b4a3a" : "#e9dcc4";
        s.Append($"  <path d=\"M78 196 L77 276 L98 276 L100 196 Z\" fill=\"{leg}\" {Bold}/>\n");
        s.Append($"  <path d=\"M100 196 L102 276 L123 276 L122 196 Z\" fill=\"{leg}\" {Bold}/>\n");
        s.Append($"  <path d=\"M68 292 Q68 270 80 268 L98 268 L100 292 Z\" fill=\"{Leather}\" {Bold}/>\n");
        s.Append($"  <path d=\"M100 292 L102 268 L120 268 Q132 270 132 292 Z\" fill=\"#553720\" {Bold}/>\n");
        // Arms behind the body, the far one in shade.
        s.Append($"  <path d=\"M74 116 Q52 128 48 188 L64 192 Q66 148 82 132 Z\" fill=\"{cloth}\" {Bold}/>\n");
        s.Append($"  <path d=\"M126 116 Q148 128 152 188 L136 192 Q134 148 118 132 Z\" fill=\"{clothShade}\" {Bold}/>\n");
        s.Append($"  <circle cx=\"56\" cy=\"196\" r=\"10\" fill=\"{Skin}\" {Bold}/>\n");
        s.Append($"  <circle cx=\"144\" cy=\"196\" r=\"10\" fill=\"{SkinShade}\" {Bold}/>\n");
        s.Append($"  <rect x=\"91\" y=\"86\" width=\"18\" height=\"22\" fill=\"{SkinShade}\" {Bold}/>\n");
        // The body: a tunic to the hips, or a dress that flares to the knee.
        var body = male
            ? "M66 206 L72 124 Q76 106 100 104 Q124 106 128 124 L134 206 Z"
            : "M72 176 L74 124 Q78 106 100 104 Q122 106 126 124 L128 176 L150 270 L50 270 Z";
        var shade = male
            ? "M100 104 Q124 106 128 124 L134 206 L100 206 Z"
            : "M100 104 Q122 106 126 124 L128 176 L150 270 L100 270 Z";
        s.Append($"  <path d=\"{body}\" fill=\"{cloth}\"/>\n");
        s.Append($"  <path d=\"{shade}\" fill=\"{clothShade}\"/>\n");
        s.Append($"  <path d=\"{body}\" fill=\"none\" {Bold}/>\n");
        if (!male) s.Append($"  <path d=\"M62 236 Q100 248 138 236\" fill=\"none\" stroke=\"{clothShade}\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n");
        s.Append($"  <path d=\"M86 106 L100 128 L114 106 Z\" fill=\"#f1e4c4\" {Bold}/>\n");
        var (beltX, beltW) = male ? (68, 64) : (72, 56);
        s.Append($"  <rect x=\"{beltX}\" y=\"166\" width=\"{beltW}\" height=\"12\" rx=\"3\" fill=\"{Leather}\" {Bold}/>\n");
        s.Append($"  <rect x=\"93\" y=\"165\" width=\"14\" height=\"14\" rx=\"2\" fill=\"{Gold}\" {Bold}/>\n");
        // The head, shaded on the right, with a plain friendly face.
        s.Append($"  <circle cx=\"100\" cy=\"62\" r=\"30\" fill=\"{Skin}\"/>\n");
        s.Append($"  <path d=\"M100 32 A30 30 0 0 1 100 92 Q116 62 100 32 Z\" fill=\"{SkinShade}\"/>\n");
        s.Append($"  <circle cx=\"100\" cy=\"62\" r=\"30\" fill=\"none\" {Bold}/>\n");
        s.Append($"  <circle cx=\"89\" cy=\"64\" r=\"3.6\" fill=\"{Ink}\"/>\n  <circle cx=\"111\" cy=\"64\" r=\"3.6\" fill=\"{Ink}\"/>\n");
        s.Append("  <circle cx=\"82\" cy=\"74\" r=\"5\" fill=\"#e8837a\" opacity=\"0.45\"/>\n  <circle cx=\"118\" cy=\"74\" r=\"5\" fill=\"#e8837a\" opacity=\"0.45\"/>\n");
        s.Append($"  <path d=\"M91 77 Q100 84 109 77\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n");
        s.Append(male
            ? $"  <path d=\"M69 60 Q66 28 100 28 Q134 28 131 60 Q124 46 112 44 Q104 52 92 46 Q78 46 69 60 Z\" fill=\"{hair}\" {Bold}/>\n"
            : $"  <path d=\"M69 60 Q68 28 100 28 Q132 28 131 60 Q118 42 100 46 Q84 44 69 60 Z\" fill=\"{hair}\" {Bold}/>\n" +
              $"  <circle cx=\"126\" cy=\"42\" r=\"6\" fill=\"{Gold}\" {Bold}/>\n");
        s.Append("</svg>\n");
        return s.ToString();
    }
}

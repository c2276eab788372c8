/*
 * Builds each portrait as SVG text from nothing but its number and sex, with no chance involved,
 * so a rerun gives the same pictures. Card turns the number into an index for each list and a kind
 * for each drawn feature, then appends the pieces from back to front. The helpers return markup
 * for one layer each and keep no state. Hair and keepsakes are split over two layers, so their
 * numbers go to two helpers that must agree on what they mean.
 */
using System.Text;

namespace Lanternhold.Tools.Art;

/// <summary>
/// The guild members' portraits (Profiles/m0.. and Profiles/f0..): round cards of a head and shoulders composed from a
/// backdrop, a skin tone, a hair style and colour, eyes, a mouth, an outfit and now and then a keepsake, so that each
/// of the 26 men and 28 women reads as somebody at the size of a map unit.
/// </summary>
static class Portraits
{
    const string Ink = "#2a1d10";
    /// <summary>
    /// The trailing space inside this text and the next keeps the attributes apart when another one
    /// follows, as in Stroke.
    /// </summary>
    const string Outline = $"""stroke="{Ink}" stroke-width="4" stroke-linejoin="round" """;
    const string Line = $"""stroke="{Ink}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" """;
    /// <summary>
    /// For open lines. SVG fills a path with black unless told otherwise, so curves need the fill
    /// switched off. Do not use it on a shape with a fill of its own, since an attribute given
    /// twice makes the XML invalid.
    /// </summary>
    const string Stroke = Line + """fill="none" """;

    /// <summary>
    /// Position decides who gets which entry. Adding, removing or moving one here or in the lists
    /// below changes the look of existing portraits.
    /// </summary>
    static readonly (string Light, string Shade)[] backdrops =
    [
        ("#3f6f8f", "#2e5670"), ("#6f4f8f", "#553b70"), ("#4f7f5a", "#3b6445"), ("#8f5a3f", "#70432e"),
        ("#3f4f8f", "#2e3b70"), ("#7f6a3a", "#64522a"), ("#2f6f6f", "#225656"), ("#8f3f4f", "#70303c"),
    ];

    static readonly (string Light, string Shade, string Blush)[] skins =
    [
        ("#f6d2ad", "#e3b08a", "#f29b8a"), ("#eec29a", "#d49f74", "#e8907c"), ("#d9a47a", "#b98159", "#d77f6c"),
        ("#b97d55", "#98613f", "#c0685a"), ("#8d5a3b", "#6f432a", "#a65548"),
    ];

    static readonly (string Light, string Shade)[] hairs =
    [
        ("#2d2320", "#1a1311"), ("#6b4326", "#4d2f1a"), ("#a8652e", "#7d4a20"), ("#d4a24a", "#a97b2e"),
        ("#c8502e", "#963a20"), ("#e8e0d0", "#bdb2a0"), ("#4a5a7a", "#34405a"), ("#7a3a5a", "#582a41"),
    ];

    static readonly (string Light, string Shade)[] outfits =
    [
        ("#4f6fa8", "#3a5280"), ("#8a3f3f", "#682e2e"), ("#4f7a45", "#3a5c33"), ("#7a5a9a", "#5a4273"),
        ("#a8783a", "#80592a"), ("#3a6a6a", "#2a5050"), ("#5a5a66", "#42424c"),
    ];

    [ArtFamily("portraits")]
    static void Write(string artFolder)
    {
        var folder = Path.Combine(artFolder, "Profiles");
        Directory.CreateDirectory(folder);
        // Numbers run from m0 to m25 and, below, from f0 to f27. Backdrop and skin together repeat
        // only after 40 numbers (8 times 5), so no two men share both, and no two women.
        for (var i = 0; i < 26; i++) File.WriteAllText(Path.Combine(folder, $"m{i}.svg"), Card(i, male: true));
        for (var i = 0; i < 28; i++) File.WriteAllText(Path.Combine(folder, $"f{i}.svg"), Card(i, male: false));
    }

    /// <summary>
    /// Man 4 as an example: backdrop 4, skin 12 % 5 = 2, hair 22 % 8 = 6, outfit 9 % 7 = 2, style
    /// 29 % 6 = 5, eyes 1, mouth 2, keepsake 49 % 7 = 0. That makes a bearded man with long hair.
    /// Woman i gets the same picks as man i + 3 except for the skin, which is one further on in the
    /// list.
    /// </summary>
    static string Card(int i, bool male)
    {
        // Each part steps through its list at its own pace, so that neighbours differ in several parts at once.
        var seed = male ? i : i + 3;
        var back = backdrops[seed % backdrops.Length];
        // The step of 3 shares no factor with the 5 skins, so the picks reach all of them: men 0
        // to 4 get 0, 3, 1, 4, 2. With six skins the men would get just two of them.
        var skin = skins[(seed * 3 + (male ? 0 : 1)) % skins.Length];
        var hair = hairs[(seed * 5 + 2) % hairs.Length];
        // The step of 2 needs an odd number of outfits. With eight, the picks would be 1, 3, 5, 7
        // and half the list would go unused.
        var outfit = outfits[(seed * 2 + 1) % outfits.Length];
        var style = (seed * 7 + 1) % 6;
        var eyes = seed % 3;
        // Whole-number division keeps the mouth for two seeds in a row while the eyes change at
        // each one, so the pairs of eyes and mouth vary.
        var mouth = (seed / 2) % 3;
        var keepsake = (seed * 11 + 5) % 7;

        // SVG paints in document order, so the order of these calls is the order of the layers.
        var s = new StringBuilder();
        s.AppendLine("""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">""");
        s.AppendLine($"  <!-- A guild {(male ? "man" : "woman")}, portrait {i}. Lit from the upper left. -->");
        // The ring has radius 60 and a stroke of 4, so it covers 58 to 62. Clipping at 58 ends the
        // contents at its inner edge.
        s.AppendLine("""  <defs><clipPath id="card"><circle cx="64" cy="64" r="58"/></clipPath></defs>""");
        s.AppendLine($"""  <circle cx="64" cy="64" r="60" fill="{back.Light}" stroke="{Ink}" stroke-width="4"/>""");
        s.AppendLine("""  <g clip-path="url(#card)">""");
        s.AppendLine($"""    <path d="M4 64 A60 60 0 0 0 124 64 Q96 92 64 92 Q32 92 4 64 Z" fill="{back.Shade}"/>""");
        // Comes before the shoulders so that long hair falls behind them. Both sit in the clipped
        // group because they reach past the round card, the shoulders down to y 128.
        s.AppendLine(HairBack(style, male, hair));
        s.AppendLine(Shoulders(outfit, keepsake, male));
        s.AppendLine("  </g>");
        s.AppendLine(Head(skin, male));
        s.AppendLine(HairFront(style, male, hair));
        s.AppendLine(Eyes(eyes, male));
        s.AppendLine($"""  <ellipse cx="46" cy="72" rx="4.5" ry="2.5" fill="{skin.Blush}" fill-opacity="0.8"/>""");
        s.AppendLine($"""  <ellipse cx="82" cy="72" rx="4.5" ry="2.5" fill="{skin.Blush}" fill-opacity="0.8"/>""");
        s.AppendLine(Mouth(mouth));
        // Last, so that glasses lie over the eyes and a beard over the lower face.
        s.AppendLine(Keepsake(keepsake, male, hair));
        s.AppendLine("</svg>");
        return s.ToString();
    }

    /// <summary>
    /// The neck goes first and the face covers its upper end. The ears follow the face, so their
    /// outlines show on top of its edge.
    /// </summary>
    static string Head((string Light, string Shade, string Blush) skin, bool male) => $"""
          <rect x="55" y="74" width="18" height="18" fill="{skin.Shade}"/>
          <ellipse cx="64" cy="60" rx="{(male ? 25 : 24)}" ry="26" fill="{skin.Light}" {Outline}/>
          <path d="M81 74 Q87 66 88 58" fill="none" stroke="{skin.Shade}" stroke-width="4" stroke-linecap="round"/>
          <ellipse cx="38" cy="62" rx="4" ry="6" fill="{skin.Light}" {Outline}/>
          <ellipse cx="90" cy="62" rx="4" ry="6" fill="{skin.Light}" {Outline}/>
        """;

    /// <summary>
    /// Keepsakes 2 and 4 are worn on the body and drawn here, where the head can still cover them;
    /// Keepsake returns an empty text for both. Number 4 shows on men alone, so a woman with it
    /// wears nothing extra.
    /// </summary>
    static string Shoulders((string Light, string Shade) o, int keepsake, bool male) => $"""
            <path d="M14 128 Q16 96 46 88 L82 88 Q112 96 114 128 Z" fill="{o.Light}" {Outline}/>
            <path d="M84 90 Q108 98 112 128 L92 128 Q92 104 84 90 Z" fill="{o.Shade}"/>
            <path d="M50 88 L64 104 L78 88" {Stroke}/>
            {(keepsake == 2 ? $"""<path d="M40 92 Q64 110 88 92 L86 102 Q64 118 42 102 Z" fill="#e9c46a" {Outline}/>""" : "")}
            {(male && keepsake == 4 ? $"""<path d="M24 112 L40 92 L48 96 L34 116 Z" fill="#9aa9b7" {Outline}/>""" : "")}
        """;

    /// <summary>
    /// The part of the hair that the head and shoulders will partly cover. HairFront must get the
    /// same style and sex, since the two pieces are drawn to fit together.
    /// </summary>
    static string HairBack(int style, bool male, (string Light, string Shade) h)
    {
        // Style 5 is the one men's style with hair behind the neck; the others give an empty text,
        // which leaves a blank line in the file.
        if (male) return style == 5
            ? $"""    <path d="M38 60 Q36 88 44 100 L84 100 Q92 88 90 60 Z" fill="{h.Shade}" {Outline}/>"""
            : "";
        // Styles run from 0 to 5, so the last arm stands for 5. In style 2 the knot spans y 12 to
        // 40 and the head, whose top is at 34, later hides its foot.
        return style switch
        {
            0 => $"""    <path d="M36 56 Q30 96 40 112 L88 112 Q98 96 92 56 Z" fill="{h.Shade}" {Outline}/>""",
            1 => $"""    <path d="M86 44 Q116 40 112 72 Q118 92 102 104 Q90 108 88 94 Q98 82 92 66 Z" fill="{h.Light}" {Outline}/>""",
            2 => $"""    <circle cx="64" cy="26" r="14" fill="{h.Light}" {Outline}/>""",
            3 => $"""    <path d="M38 60 Q28 84 34 100 Q42 104 46 92 Q42 80 44 64 Z M90 60 Q100 84 94 100 Q86 104 82 92 Q86 80 84 64 Z" fill="{h.Light}" {Outline}/>""",
            4 => $"""    <path d="M36 56 Q32 80 38 90 L90 90 Q96 80 92 56 Z" fill="{h.Shade}" {Outline}/>""",
            _ => $"""    <path d="M34 58 Q26 100 36 118 Q50 110 46 92 Q58 100 64 92 Q70 100 82 92 Q78 110 92 118 Q102 100 94 58 Z" fill="{h.Shade}" {Outline}/>""",
        };
    }

    static string HairFront(int style, bool male, (string Light, string Shade) h)
    {
        // Shared by the hair shapes below. The men's style 4 is a head covering in a fixed violet,
        // so it sets its own fill and ignores the hair colour.
        var fill = $"""fill="{h.Light}" {Outline}""";
        if (male) return style switch
        {
            0 => $"""  <path d="M38 58 Q36 30 64 30 Q92 30 90 58 Q84 42 70 44 Q58 40 46 48 Q42 52 38 58 Z" {fill}/>""",
            1 => $"""  <path d="M38 56 Q38 28 64 28 Q90 28 90 56 L84 48 L78 54 L72 44 L64 52 L56 44 L50 54 L44 46 Z" {fill}/>""",
            2 => $"""  <path d="M40 50 Q44 32 64 32 Q84 32 88 50 Q76 42 64 42 Q52 42 40 50 Z" {fill}/>""",
            3 => $"""  <path d="M36 60 Q30 28 64 26 Q98 28 92 60 Q90 44 80 38 Q72 48 56 44 Q44 44 36 60 Z" {fill}/>""",
            4 => $"""  <path d="M38 54 Q40 30 64 30 Q88 30 90 54 Q64 36 38 54 Z" fill="#6a4b8a" {Outline}/><path d="M36 54 L92 54" {Stroke}/>""",
            _ => $"""  <path d="M38 58 Q36 30 64 30 Q92 30 90 58 Q86 40 64 40 Q42 40 38 58 Z" {fill}/>""",
        };
        // The band of style 3 and the red bead of style 4 follow the hair in the text, so they lie
        // on top of it.
        return style switch
        {
            0 => $"""  <path d="M38 58 Q36 30 64 30 Q92 30 90 58 Q80 40 64 42 Q56 50 38 58 Z" {fill}/>""",
            1 => $"""  <path d="M38 58 Q36 32 64 32 Q92 32 90 58 Q84 44 72 42 Q62 50 48 46 Q42 52 38 58 Z" {fill}/>""",
            2 => $"""  <path d="M40 56 Q40 34 64 34 Q88 34 88 56 Q78 46 66 46 Q56 50 40 56 Z" {fill}/>""",
            3 => $"""  <path d="M38 60 Q34 30 64 30 Q94 30 90 60 Q80 42 64 44 Q48 42 38 60 Z" {fill}/><path d="M40 48 Q64 26 88 48" fill="none" stroke="#e9c46a" stroke-width="5" stroke-linecap="round"/>""",
            4 => $"""  <path d="M38 58 Q36 30 64 30 Q92 30 90 58 L86 50 Q80 40 64 40 Q48 40 42 50 Z" {fill}/><circle cx="84" cy="40" r="5" fill="#ef5a5f" {Line}/>""",
            _ => $"""  <path d="M36 62 Q30 28 64 28 Q98 28 92 62 Q88 40 64 40 Q40 40 36 62 Z" {fill}/>""",
        };
    }

    static string Eyes(int kind, bool male)
    {
        // The men's brows are straight strokes that enclose no area, so they need no fill setting.
        // The women's are curves and would fill with black without it.
        var brow = male ? """<path d="M46 52 L58 50 M70 50 L82 52" stroke="#2a1d10" stroke-width="3.5" stroke-linecap="round"/>"""
            : """<path d="M47 52 Q52 49 58 51 M70 51 Q76 49 81 52" fill="none" stroke="#2a1d10" stroke-width="2.5" stroke-linecap="round"/>""";
        var eyes = kind switch
        {
            0 => """<ellipse cx="53" cy="62" rx="3.2" ry="4.2" fill="#2a1d10"/><ellipse cx="75" cy="62" rx="3.2" ry="4.2" fill="#2a1d10"/><circle cx="54" cy="60.5" r="1.2" fill="#fff"/><circle cx="76" cy="60.5" r="1.2" fill="#fff"/>""",
            1 => $"""<path d="M48 62 Q53 57 58 62 M70 62 Q75 57 80 62" {Stroke}/>""",
            _ => """<circle cx="53" cy="62" r="2.8" fill="#2a1d10"/><circle cx="75" cy="62" r="2.8" fill="#2a1d10"/>""",
        };
        return "  " + brow + eyes;
    }

    /// <summary>
    /// Kind 1 is a filled, open mouth and therefore takes Line; the other two are open strokes and
    /// take Stroke.
    /// </summary>
    static string Mouth(int kind) => kind switch
    {
        0 => $"""  <path d="M57 75 Q64 81 71 75" {Stroke}/>""",
        1 => $"""  <path d="M56 74 Q64 86 72 74 Z" fill="#8a2f2a" {Line}/>""",
        _ => $"""  <path d="M58 77 L70 76" {Stroke}/>""",
    };

    /// <summary>
    /// A woman with kind 0 fails the condition and falls through to the empty text, as do kinds 2,
    /// 4 and 6. The beard takes the hair colour and brings its own smile line, painted over it. The
    /// lenses are mostly see-through so that the eyes show.
    /// </summary>
    static string Keepsake(int kind, bool male, (string Light, string Shade) h) => kind switch
    {
        0 when male => $"""  <path d="M44 72 Q48 90 64 92 Q80 90 84 72 Q76 82 64 80 Q52 82 44 72 Z" fill="{h.Light}" {Outline}/><path d="M57 77 Q64 81 71 77" {Stroke}/>""",
        1 => """  <path d="M42 60 Q64 54 86 60" fill="none" stroke="#2a1d10" stroke-width="2"/><rect x="44" y="55" width="18" height="12" rx="5" fill="#fff7e6" fill-opacity="0.35" stroke="#2a1d10" stroke-width="3"/><rect x="66" y="55" width="18" height="12" rx="5" fill="#fff7e6" fill-opacity="0.35" stroke="#2a1d10" stroke-width="3"/>""",
        3 => """  <circle cx="90" cy="72" r="3.5" fill="#f6c650" stroke="#2a1d10" stroke-width="2"/>""",
        5 => """  <path d="M40 68 L50 58 M44 72 L52 64" stroke="#9e2e2a" stroke-width="2.5" stroke-linecap="round"/>""",
        _ => "",
    };
}

/*
 * Writes extra versions of the standing figures by editing SVG text. Each entry in the list names
 * a person; WriteMoods takes that person's plain head, swaps exact pieces of its markup, appends
 * the marks that go on top, and hands the result to Figure with the person's usual body. The
 * faces, figures and line styles are shared with the rest of the class, so a change to a plain
 * head's markup must be matched by the search texts here.
 */
namespace Lanternhold.Tools.Art;

static partial class People
{
    /// <summary>
    /// A standing figure with another expression: the person's head with its eyes, brows and mouth redrawn (each
    /// replaced part must be found), and marks added over the face.
    /// </summary>
    sealed record Mood(string Key, string Person, string Note, (string From, string To)[] Redraw, string Over = "");

    /// <summary>
    /// A whole attribute, to be set inside a tag as it stands, unlike Mouth below, which is a bare
    /// colour and goes between the quotes of a fill.
    /// </summary>
    const string Eye = "fill=\"#2a1d10\"";
    const string Mouth = "#8a3b2e";
    // The plain face's eyes, one line each: the first is redrawn as both, the second goes.
    const string LovetaEyes = """<circle cx="54" cy="63" r="2.6" fill="#2a1d10"/>""";
    /// <summary>
    /// Left in place, this eye would show beside the redrawn pair, so each loveta mood swaps it for
    /// an empty text.
    /// </summary>
    const string LovetaRightEye = """<circle cx="74" cy="63" r="2.6" fill="#2a1d10"/>""";
    /// <summary>
    /// Written out in full because it has to match the head's markup letter for letter. Line would
    /// not do here, as it also carries a stroke-linejoin.
    /// </summary>
    const string LovetaSmile = """<path d="M57 75 Q64 81 71 75" fill="none" stroke="#2a1d10" stroke-width="3" stroke-linecap="round"/>""";

    /// <summary>
    /// Person must be a key of both faces and figures. Key becomes part of the file name, so two
    /// moods with one key would overwrite each other, and a key equal to a person's would overwrite
    /// the plain figure.
    /// </summary>
    static readonly Mood[] moods =
    [
        new("loveta_happy", "loveta", "Happy: eyes shut in two arcs behind the lenses, an open laugh and warmer cheeks.",
            [
                (LovetaEyes, $$"""<path d="M50 64 Q54 58 58 64 M70 64 Q74 58 78 64" fill="none" {{Line}}/>"""),
                (LovetaRightEye, ""),
                (LovetaSmile, $$"""<path d="M56 74 Q64 74 72 74 Q70 84 64 84 Q58 84 56 74 Z" fill="{{Mouth}}" {{Line}}/><path d="M59 80 Q64 77 69 80 Q64 84 59 80 Z" fill="#e9857a"/>"""),
            ],
            Over: """
              <ellipse cx="46" cy="72" rx="6" ry="3.5" fill="#f29b8a" fill-opacity="0.8"/>
              <ellipse cx="82" cy="72" rx="6" ry="3.5" fill="#f29b8a" fill-opacity="0.8"/>
            """),
        new("loveta_surprized", "loveta", "Surprised: brows flung up over the lenses, wide eyes with a glint, a round open mouth.",
            [
                (LovetaEyes, $$"""<circle cx="54" cy="62" r="4" {{Eye}}/><circle cx="55.4" cy="60.6" r="1.3" fill="#fff7e6"/><circle cx="74" cy="62" r="4" {{Eye}}/><circle cx="75.4" cy="60.6" r="1.3" fill="#fff7e6"/>"""),
                (LovetaRightEye, ""),
                (LovetaSmile, $$"""<ellipse cx="64" cy="78" rx="4.5" ry="5.5" fill="{{Mouth}}" {{Line}}/>"""),
            ],
            Over: $$"""
              <path d="M46 50 Q53 43 60 48 M68 48 Q75 43 82 50" fill="none" {{Line}}/>
              <path d="M92 40 L96 32 M96 46 L104 42" fill="none" {{Line}}/>
            """),
        new("loveta_sad", "loveta", "Sad: brows raised at the middle, lowered lids, a downturned mouth and a tear.",
            [
                (LovetaEyes, $$"""<path d="M49 61 Q54 63 59 61 M69 61 Q74 63 79 61" fill="none" {{Line}}/><circle cx="54" cy="65" r="2.2" {{Eye}}/><circle cx="74" cy="65" r="2.2" {{Eye}}/>"""),
                (LovetaRightEye, ""),
                (LovetaSmile, $$"""<path d="M57 79 Q64 73 71 79" fill="none" {{Line}}/>"""),
            ],
            Over: $$"""
              <path d="M47 52 L59 47 M69 47 L81 52" fill="none" {{Line}}/>
              <path d="M46 70 Q43 76 46 79 Q50 76 46 70 Z" fill="#8fc9f0" stroke="#2a1d10" stroke-width="2"/>
            """),
        new("rival_angry", "rival", "Angry: brows driven down into a V, narrowed eyes, a bared grimace and a throbbing mark.",
            [
                ("""<path d="M47 55 L58 52 M70 50 L82 46" fill="none" stroke="#2a1d10" stroke-width="4" stroke-linecap="round"/>""",
                    """<path d="M45 51 L59 57 M69 57 L83 51" fill="none" stroke="#2a1d10" stroke-width="5" stroke-linecap="round"/>"""),
                ($$"""<path d="M48 62 Q53 59 58 62 M70 61 Q75 58 80 61" fill="none" {{Line}}/>""",
                    $$"""<path d="M48 61 L58 63.5 M70 63.5 L80 61" fill="none" {{Line}}/>"""),
                ($$"""<path d="M58 80 Q66 83 74 78" fill="none" {{Line}}/>""",
                    $$"""<path d="M56 82 Q66 76 76 82 L74 84 Q66 80 58 84 Z" fill="#f4f1ea" {{Line}}/>"""),
            ],
            Over: """
              <path d="M80 34 Q84 38 88 34 M80 42 Q84 38 88 42" fill="none" stroke="#d9534a" stroke-width="3" stroke-linecap="round"/>
              <ellipse cx="48" cy="70" rx="5" ry="2.5" fill="#d9534a" fill-opacity="0.35"/>
              <ellipse cx="80" cy="70" rx="5" ry="2.5" fill="#d9534a" fill-opacity="0.35"/>
            """),
    ];

    /// <summary>
    /// Works from the face records in memory and not from the SVG files of the plain figures, so it
    /// does not depend on those having been written first.
    /// </summary>
    [ArtFamily("moods")]
    static void WriteMoods(string artFolder)
    {
        var folder = Path.Combine(artFolder, "Illust");
        Directory.CreateDirectory(folder);
        foreach (var mood in moods)
        {
            // Single throws when no face has this key or when two share it, so a mistyped Person
            // stops the run.
            var face = faces.Single(f => f.Key == mood.Person);
            var head = face.Head;
            foreach (var (from, to) in mood.Redraw)
            {
                // Replace returns the text unchanged when it finds nothing, which would quietly
                // write the plain expression under the mood's name. Moods earlier in the list are
                // already on disk when this throws.
                if (!head.Contains(from, StringComparison.Ordinal)) throw new InvalidOperationException(mood.Key + ": no part " + from);
                // The swap happens in place, so the new part keeps the old one's layer within the
                // head. The next pair searches the text as changed so far, so a replacement must
                // not contain a later search text.
                head = head.Replace(from, to, StringComparison.Ordinal);
            }
            // Over comes after the head and so paints on top of it. The copy leaves the shared
            // face untouched for the next mood. Both notes land in an SVG comment, where XML
            // forbids two hyphens in a row.
            var drawn = face with { Note = face.Note + " " + mood.Note, Head = head + mood.Over };
            File.WriteAllText(Path.Combine(folder, "illust_" + mood.Key + ".svg"), Figure(drawn, figures[mood.Person]));
        }
    }
}

/*
 * Compares what the source asks for with the texts and pictures that ship. SourceScan collects the
 * terms and picture paths written out in the code, while Families lists those put together at run
 * time, which a scan of literals cannot see. Terms from both go through Gaps, and each test
 * gathers its problems into a list so that None can report them together.
 */
using System.Text.RegularExpressions;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Content;

/// <summary>
/// Every term and picture the code can ask for exists, in Korean, English and Japanese, with the same placeholders in
/// each; the tables' own references are proven by the tables' check (TableTests).
/// </summary>
public partial class ContentCheckTests
{
    /// <summary>Pictures the code asks for that are not drawn yet, each with who owes it. Keep this empty.</summary>
    static readonly string[] KnownMissingPictures = [];

    static readonly string Root = DataFixture.ContentRoot;
    static readonly IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> Texts = TableTests.ShippedTexts();

    /// <summary>
    /// Yields the code of each language that lacks the term. A blank text counts as lacking, but a
    /// term written in Hangul serves as its own Korean text and needs no entry there.
    /// </summary>
    static IEnumerable<string> Gaps(string term)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            if (Texts[language].TryGetValue(term, out var text) && text.Trim().Length > 0) continue;
            if (language == Language.Korean && SourceScan.HasHangul(term)) continue;
            yield return language.Code();
        }
    }

    [Fact]
    public void Every_term_written_in_the_source_has_a_text_in_every_language()
    {
        var terms = SourceScan.Terms(Root);
        // A scan that found nothing would leave nothing missing and pass, so a minimum count
        // proves that it still reads the source.
        Assert.True(terms.Count > 500, "the scan found only " + terms.Count + " terms");
        var missing = terms.SelectMany(t => Gaps(t.Term).Select(l => $"{t.File}: no {l} text for \"{t.Term}\"")).Distinct().ToList();
        None(missing);
    }

    [Fact]
    public void Every_term_the_code_builds_has_a_text_in_every_language()
    {
        var missing = Families.Terms(Root)
            .SelectMany(f => f.Terms.SelectMany(t => Gaps(t).Select(l => $"{f.Family}: no {l} text for {t}"))).ToList();
        None(missing);
    }

    /// <summary>
    /// The sizes are exact: adding or removing a line in a family means changing its number here
    /// too.
    /// </summary>
    public static TheoryData<string, int> FamilySizes => new()
    {
        { "family names", 154 }, { "men's given names", 150 }, { "women's given names", 93 }, { "tips", 49 },
        { "ticker", 52 }, { "narrator", 100 }, { "bot guilds", 124 }, { "bot slogans", 47 },
        { "manager", 12 }, { "rival", 12 }, { "bonus cheers", 19 }, { "rival after a duel", 20 },
        { "speech chat_attack_", 9 }, { "speech chat_levelup_", 9 }, { "speech chat_rest_", 8 }, { "speech chat_faint_", 6 },
        { "speech chat_help_", 6 }, { "speech chat_order_", 6 }, { "speech chat_equipment_", 14 },
        { "speech chat_currencies_", 17 }, { "speech chat_church_", 8 },
    };

    [Theory]
    [MemberData(nameof(FamilySizes))]
    public void A_family_has_its_size_and_no_two_members_read_alike(string family, int size)
    {
        // Fails for a family name that is unknown or listed twice, so a renamed family cannot slip
        // through.
        var terms = Families.Terms(Root).Single(f => f.Family == family).Terms.ToList();
        Assert.Equal(size, terms.Count);
        foreach (var language in Enum.GetValues<Language>())
        {
            // A missing text becomes an empty one, so two gaps in a family also show up as texts
            // that read alike.
            var texts = terms.Select(t => Texts[language].GetValueOrDefault(t, "")).ToList();
            Assert.Empty(texts.GroupBy(t => t).Where(g => g.Count() > 1).Select(g => $"{language.Code()}: \"{g.Key}\" x{g.Count()}"));
            // Filler reads like "Tip 12" or "Name 7": a word and a number and nothing else.
            Assert.DoesNotContain(texts, t => Filler().IsMatch(t));
        }
    }

    [Fact]
    public void Every_text_has_the_placeholders_of_its_term_in_every_language()
    {
        var wrong = new List<string>();
        // Takes the terms of all languages together, so one that only English or Japanese has is
        // still checked against Korean.
        foreach (var term in Texts.Values.SelectMany(t => t.Keys).Distinct())
        {
            // Korean sets the standard. Without an entry, a Hangul term stands for its own text;
            // any other term is reported and skipped.
            var korean = Texts[Language.Korean].GetValueOrDefault(term) ?? (SourceScan.HasHangul(term) ? term : null);
            if (korean == null) { wrong.Add($"no ko text for {term}"); continue; }
            var expected = Placeholders(korean);
            foreach (var language in new[] { Language.English, Language.Japanese })
                if (Texts[language].TryGetValue(term, out var text) && Placeholders(text) != expected)
                    wrong.Add($"{language.Code()} {term}: {Placeholders(text)} where Korean has {expected}");
        }
        None(wrong);
    }

    [Fact]
    public void Every_picture_the_code_names_or_builds_exists()
    {
        // The folder names under art tell the scan which strings to take for picture paths.
        var folders = Directory.GetDirectories(Path.Combine(Root, "content", "art")).Select(Path.GetFileName).ToHashSet()!;
        var named = SourceScan.Pictures(Root, folders!);
        Assert.True(named.Count > 100, "the scan found only " + named.Count + " pictures");
        var wanted = named.Select(p => (Where: p.File, p.Path))
            .Concat(Families.Pictures().SelectMany(f => f.Paths.Select(p => (Where: f.Family, Path: p))));
        // Pictures on the list of known gaps are let through here, and the last assertion fails as
        // soon as one of them exists, which keeps the list from going stale.
        var missing = wanted.Where(p => !TableTests.ShippedPicture(p.Path) && !KnownMissingPictures.Contains(p.Path))
            .Select(p => $"{p.Where}: no picture {p.Path}").Distinct().ToList();
        None(missing);
        Assert.All(KnownMissingPictures, p => Assert.False(TableTests.ShippedPicture(p), p + " is drawn now: strike it from the list"));
    }

    static void None(List<string> problems) => Assert.True(problems.Count == 0, string.Join("\n", problems));

    /// <summary>
    /// Doubled braces are removed first, as they print a brace and hold no value. Repeats and order
    /// do not count, so "{1} of {0}, {1}" gives "{0} {1}" and a translation may rearrange its
    /// sentence.
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text.Replace("{{", "").Replace("}}", "")).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Takes a number with an optional width or format, such as {0} or {1:N0}. The format is part
    /// of the match, so {0} and {0:N0} count as different.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The number sign and the space are optional, so "Tip #12" and "Tip12" match too, while a text
    /// with a further word after the number does not.
    /// </summary>
    [GeneratedRegex(@"^\s*\S+\s*#?\d+\s*$")]
    private static partial Regex Filler();
}

/*
 * Exercises the string helpers: lookup and formatting of translations, rich-text tags, line
 * breaking, the text cipher, JSON clean-up and comparison, and asset lookup by path. Tests that
 * need translations call UseEnglish first, which installs the table below as the shared
 * LocalizationMng. The fixture clears that instance before and after each test. Failed lookups and
 * bad formats do not throw; they are checked through the error lines the fixture reads from the
 * director's log.
 */
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class StringExTests : ToolkitFixture
{
    /// <summary>
    /// Most keys are the Korean source texts themselves. Two entries exist to fail: one leaves a
    /// brace open, the other asks for two arguments where its test passes one.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>
    {
        ["골드 {0:n0}"] = "Gold {0:n0}",
        ["첫 줄<br>둘째 줄"] = "First line<br>second line",
        ["tip_3"] = "Rest heals",
        ["{0}님 환영합니다"] = "Welcome, {0}",
        ["깨진 {0"] = "Broken {0",
        ["둘 {0} {1}"] = "Two {0} {1}",
    };

    void UseEnglish() => LocalizationMng.inst = new LocalizationMng(
        new Dictionary<Language, IReadOnlyDictionary<string, string>> { [Language.English] = English },
        Ambient.Prefs, "en-US");

    [Fact]
    public void A_missing_term_shows_itself_and_is_reported_once()
    {
        UseEnglish();
        Assert.Equal("없는<br>말", "없는<br>말".Localize());
        Assert.Equal("없는<br>말", "없는<br>말".Localize());
        // Two lookups leave one error line, so a missing term shown repeatedly does not flood the
        // log. The br mark also stays as it is, unlike in a found translation.
        Assert.Single(Errors(), "No Translation 없는<br>말");
    }

    [Fact]
    public void Translations_turn_br_marks_into_line_breaks()
    {
        UseEnglish();
        Assert.Equal("First line\nsecond line", "첫 줄<br>둘째 줄".Localize());
        // The argument is joined to the term before the lookup: "tip_" with "3" finds tip_3, while
        // "tip_" with "9" finds nothing and shows the joined key.
        Assert.Equal("Rest heals", "tip_".Localize("3"));
        Assert.Equal("tip_9", "tip_".Localize("9"));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void Formatted_numbers_read_the_same_under_any_culture(string culture)
    {
        UseEnglish();
        using var _ = new CultureScope(culture);
        // German would write 1.234.567 and 2,5 here, so formatting with the current culture would
        // fail the de-DE case.
        Assert.Equal("Gold 1,234,567", "골드 {0:n0}".LocalizeFormat(1234567));
        Assert.Equal("2.5", StringEx.FormatSafe("{0}", 2.5));
    }

    [Theory]
    [InlineData("깨진 {0", "Broken {0")]
    [InlineData("둘 {0} {1}", "Two {0} {1}")]
    public void A_malformed_translation_shows_unformatted_and_logs(string term, string shown)
    {
        UseEnglish();
        Assert.Equal(shown, term.LocalizeFormat("x"));
        Assert.Contains("Bad format " + shown, Errors());
    }

    [Theory]
    [InlineData("Kim {0}", "Welcome, Kim {0}")]
    [InlineData("<color=red>Boss</color>", "Welcome, <color=red>Boss</color>")]
    [InlineData("R&D <3 </noparse><b>x", "Welcome, R&D <3 <\u200B/noparse><b>x")]
    public void Player_text_is_shown_literally(string name, string shown)
    {
        UseEnglish();
        // The third name contains a closing noparse tag. A zero-width space after its "<" stops it
        // from being read as a tag, so the <b> behind it stays visible text.
        var text = "{0}님 환영합니다".LocalizeFormat(StringEx.Literal(name));
        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(shown), Lanternhold.Engine.Drawing.Text.RichText.Parse(text).Visible);
    }

    [Fact]
    public void Korean_terms_are_their_own_text_but_keys_are_reported()
    {
        LocalizationMng.inst = new LocalizationMng(
            new Dictionary<Language, IReadOnlyDictionary<string, string>>(), Ambient.Prefs, "ko-KR");
        // No table is loaded at all. Korean text counts as its own translation and logs nothing,
        // while a key such as tip_4 is still reported.
        Assert.Equal("골드가 부족합니다", "골드가 부족합니다".Localize());
        Assert.Equal("tip_4", "tip_4".Localize());
        Assert.Equal(["No Translation tip_4"], Errors());
    }

    [Theory]
    [InlineData("gray", "<color=grey>x</color>")]
    [InlineData("red", "<color=red>x</color>")]
    [InlineData("#ffcc00", "<color=#ffcc00>x</color>")]
    public void TagColor_spells_grey_the_label_way(string color, string tagged) => Assert.Equal(tagged, "x".TagColor(color));

    [Theory]
    [InlineData(39, new[] { 39 })]
    [InlineData(40, new[] { 40, 0 })]
    [InlineData(100, new[] { 40, 39, 21 })]
    [InlineData(120, new[] { 40, 39, 39, 2 })]
    public void BreakLine_breaks_every_forty_characters_of_the_growing_text(int length, int[] lines)
    {
        var text = new string('가', length);
        // The inserted breaks count towards the length. For 100 characters the first break comes
        // after 40; 40 + 1 + 39 makes 80, so the next line holds 39 and the last 21. A length of
        // exactly 40 breaks at once and leaves an empty last line.
        Assert.Equal(lines, text.BreakLine(40).Split('\n').Select(l => l.Length));
    }

    [Theory]
    [InlineData("{\"gold\":1200,\"name\":\"등불길드\"}", "qvzk", "fnd+z6tWptukWN92MixdUnc9zXqcEvEwWhz9Qj37ZpgAbxESnuKPmAQUQGPTyJWZ")]
    [InlineData("", "qvzk", "f34MHSuQn+29O2iJK8j5jA==")]
    [InlineData("hello", "lanternhold-guild-key", "AOmy3ZoLV3GA9ZD3YTRx3g==")]
    public void Cipher_matches_reference_vectors(string plain, string key, string cipher)
    {
        // Fixed cipher texts catch what a round trip would miss: a changed algorithm that still
        // reads its own output but not text encrypted before.
        Assert.Equal(cipher, StringEx.Encrypt(plain, key));
        Assert.Equal(plain, StringEx.Decrypt(cipher, key));
    }

    [Fact]
    public void The_device_copy_key_is_a_setting_with_a_default()
    {
        Assert.Equal("qvzk", DeviceCopyCipher.DefaultKeyText);
        Assert.Equal(StringEx.Encrypt("record", "qvzk"), DeviceCopyCipher.Encrypt("record"));
        // KeyText is static, so the finally block puts the default back even if the assertion
        // fails; otherwise the changed key would leak into later tests.
        DeviceCopyCipher.KeyText = "other";
        try { Assert.Equal("record", StringEx.Decrypt(DeviceCopyCipher.Encrypt("record"), "other")); }
        finally { DeviceCopyCipher.KeyText = DeviceCopyCipher.DefaultKeyText; }
    }

    [Fact]
    public void UnStringrize_unquotes_nested_json()
    {
        const string stored = "{\"a\":\"{\\\"b\\\":\\\"null\\\"}\",\"c\":\"[1]\",\"d\":null}";
        // Strings that hold an object or array are unwrapped at any depth shown here, and both the
        // bare null and the quoted "null" become empty strings.
        Assert.Equal("{\"a\":{\"b\":\"\"},\"c\":[1],\"d\":\"\"}", stored.UnStringrize());
    }

    [Fact]
    public void CompareObjects_reports_one_line_per_difference()
    {
        var a = System.Text.Json.Nodes.JsonNode.Parse("{\"n\":1,\"gone\":2,\"o\":{\"x\":1},\"s\":{},\"l\":[1,2]}")!.AsObject();
        var b = System.Text.Json.Nodes.JsonNode.Parse("{\"n\":3,\"o\":{\"x\":2},\"s\":5,\"l\":[1,4]}")!.AsObject();
        // Differences follow the key order of the first object, and nested keys get a dotted path.
        // The empty last item is there because every line, the final one included, ends with a
        // line break.
        Assert.Equal(["n: 1->3", "gone not found", "o.x: 1->2", "s is not an object in target", "Index 1: 2 != 4", ""],
            StringEx.CompareObjects(a, b).Split('\n'));
    }

    [Fact]
    public void Missing_assets_are_reported_with_their_path()
    {
        Assert.Null("Prefabs/Library/Nothing".GetAsset<object>());
        Assert.Contains("Resource path might be Wrong Prefabs/Library/Nothing", Errors());
    }
}

/*
 * Checks how the game picks, remembers and translates its language, using the text tables that
 * ship in the content folder. Load takes the folder, the preferences and the system language; a
 * language stored in the preferences wins over the system one.
 */
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class LocalizationMngTests : ToolkitFixture
{
    static readonly string TextFolder = Path.Combine(Engine.Drawing.Sprites.FindContentRoot(AppContext.BaseDirectory)!, "content", "text");

    /// <summary>
    /// A bare "ja" works as well as "ja-JP", and an unsupported or empty language falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", Language.Korean)]
    [InlineData("ja-JP", Language.Japanese)]
    [InlineData("ja", Language.Japanese)]
    [InlineData("en-US", Language.English)]
    [InlineData("fr-FR", Language.English)]
    [InlineData("", Language.English)]
    public void The_first_start_takes_the_system_language(string system, Language expected)
    {
        using var _ = new CultureScope("tr-TR");
        Assert.Equal(expected, LocalizationMng.Load(TextFolder, Ambient.Prefs, system).Language);
    }

    [Fact]
    public void A_chosen_language_outlasts_the_system_language()
    {
        var prefs = Host.Director.Prefs;
        var first = LocalizationMng.Load(TextFolder, prefs, "ko-KR");
        Language? changed = null;
        first.LanguageChanged += l => changed = l;
        first.SetLanguage(Language.Japanese);
        Assert.Equal(Language.Japanese, changed);

        // The second Load shares only the preferences with the first, so Japanese can come from
        // nowhere but the stored choice.
        var next = LocalizationMng.Load(TextFolder, prefs, "en-US");
        Assert.Equal(Language.Japanese, next.Language);
        Assert.Equal("言語", next.Lookup("언어"));
    }

    [Fact]
    public void The_shipped_tables_parse_and_translate_the_same_terms()
    {
        var tables = new[] { "ko", "en", "ja" }
            .ToDictionary(c => c, c => LocalizationMng.ReadTable(File.ReadAllText(Path.Combine(TextFolder, c + ".json"))));
        Assert.Equal(tables["en"].Keys.Order(), tables["ja"].Keys.Order());
        // Checked one way only: the Korean table may lack terms that English has, but may not add
        // any.
        Assert.Empty(tables["ko"].Keys.Except(tables["en"].Keys));
        Assert.All(tables.Values.SelectMany(t => t.Values), text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }
}

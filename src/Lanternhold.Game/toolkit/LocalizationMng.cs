using System.Text.Json;
using Lanternhold.Engine;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The localization table: the current language and the lookup of terms in flat maps (term to text), one per language.
/// Most terms are the Korean sentence itself, so Korean needs a row only where the shown text differs from the term.
/// The first start takes the system's language; a choice is kept in the device preferences.
/// </summary>
public sealed class LocalizationMng
{
    /// <summary>The preference key that holds the chosen language's code.</summary>
    public const string PrefsKey = "language";

    readonly IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> tables;
    readonly Preferences prefs;
    readonly HashSet<(Language, string)> reported = [];
    static bool tableMissingReported;

    /// <summary>The table that <see cref="StringEx.Localize(string)"/> reads; none until the game loads one.</summary>
    public static LocalizationMng? inst { get; set; }

    public LocalizationMng(IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> tables, Preferences prefs, string systemLanguage)
    {
        this.tables = tables;
        this.prefs = prefs;
        Language = LanguageCodes.FromCode(prefs.GetString(PrefsKey)) ?? LanguageCodes.FromSystem(systemLanguage);
    }

    /// <summary>Reads "ko.json", "en.json" and "ja.json" from <paramref name="folder"/>; a missing file is an empty table.</summary>
    public static LocalizationMng Load(string folder, Preferences prefs, string systemLanguage)
    {
        var tables = new Dictionary<Language, IReadOnlyDictionary<string, string>>();
        foreach (var language in Enum.GetValues<Language>())
        {
            var path = Path.Combine(folder, language.Code() + ".json");
            tables[language] = File.Exists(path) ? ReadTable(File.ReadAllText(path)) : new Dictionary<string, string>();
        }
        return new LocalizationMng(tables, prefs, systemLanguage);
    }

    /// <summary>One language's table from its JSON text.</summary>
    public static Dictionary<string, string> ReadTable(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];

    public Language Language { get; private set; }

    /// <summary>Raised after the language changed, so that shown texts can be looked up again.</summary>
    public event Action<Language>? LanguageChanged;

    /// <summary>Switches the language and keeps the choice for later starts.</summary>
    public void SetLanguage(Language language)
    {
        prefs.SetString(PrefsKey, language.Code());
        prefs.Save();
        if (language == Language) return;
        Language = language;
        LanguageChanged?.Invoke(language);
    }

    /// <summary>The text of <paramref name="term"/> in the current language, or null when the table has none.</summary>
    public string? Lookup(string term) =>
        tables.TryGetValue(Language, out var table) && table.TryGetValue(term, out var text) && text.Length > 0 ? text : null;

    /// <summary>
    /// The translation of <paramref name="term"/> through the loaded table, or null when it has none; the first miss of
    /// a term per language logs "No Translation " + term. In Korean a term written in Hangul is its own text.
    /// </summary>
    public static string? Translate(string term)
    {
        if (inst is not { } mng)
        {
            if (!tableMissingReported) Ambient.LogError("No Translation " + term + " (no localization table loaded)");
            tableMissingReported = true;
            return null;
        }
        if (mng.Lookup(term) is { } text) return text;
        if (mng.Language == Language.Korean && HasHangul(term)) return null;
        if (mng.reported.Add((mng.Language, term))) Ambient.LogError("No Translation " + term);
        return null;
    }

    static bool HasHangul(string text)
    {
        foreach (var c in text)
            if (c is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F') return true;
        return false;
    }
}

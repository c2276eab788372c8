using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>
/// One pass over the static tables that lists every broken reference at once: keys that point at missing rows, terms
/// without a translation in some language, and pictures that are not there.
/// </summary>
public sealed partial class ContentCheck
{
    readonly MetaData meta;
    readonly IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> texts;
    readonly Func<string, bool>? spriteExists;
    readonly List<string> problems = [];

    ContentCheck(MetaData meta, IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> texts, Func<string, bool>? spriteExists)
    {
        this.meta = meta;
        this.texts = texts;
        this.spriteExists = spriteExists;
    }

    /// <summary>
    /// Every problem of the tables, one line each ("iaps/gem_s: no en text for gem_s"); empty when all is well. Pictures
    /// are checked only when <paramref name="spriteExists"/> is given.
    /// </summary>
    public static List<string> Run(MetaData meta, IReadOnlyDictionary<Language, IReadOnlyDictionary<string, string>> texts,
        Func<string, bool>? spriteExists = null)
    {
        var check = new ContentCheck(meta, texts, spriteExists);
        check.Shop();
        check.ItemsAndShop();
        check.Research();
        check.ResearchLadders();
        check.Enemies();
        check.Levels();
        check.Quests();
        check.Missions();
        check.Town();
        check.Dilemmas();
        check.Supporters();
        check.Everyday();
        return check.problems;
    }

    void Problem(string where, string what) => problems.Add(where + ": " + what);

    void Term(string where, string term)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            if (texts.TryGetValue(language, out var table) && table.TryGetValue(term, out var text) && text.Length > 0) continue;
            // A Korean term written in Hangul is its own Korean text.
            if (language == Language.Korean && term.Any(c => c is >= '\uAC00' and <= '\uD7A3')) continue;
            Problem(where, $"no {language.Code()} text for {term}");
        }
    }

    void Picture(string where, string path)
    {
        if (spriteExists != null && !spriteExists(path)) Problem(where, "no picture " + path);
    }

    void KeyMatches(string where, string mapKey, string rowKey)
    {
        if (mapKey != rowKey) Problem(where, $"row key {rowKey} differs from its table key");
    }

    void OneOf(string where, string what, string value, IEnumerable<string> allowed)
    {
        if (!allowed.Contains(value)) Problem(where, $"unknown {what} \"{value}\"");
    }
}

namespace Lanternhold.Game.Toolkit;

/// <summary>The languages the game is translated into.</summary>
public enum Language { Korean, English, Japanese }

/// <summary>Language codes: the text files' names ("ko", "en", "ja") and the system's language tags.</summary>
public static class LanguageCodes
{
    public static string Code(this Language language) => language switch
    {
        Language.Korean => "ko",
        Language.Japanese => "ja",
        _ => "en",
    };

    /// <summary>The language of a code or tag ("ko", "ko-KR", "ja_JP"); null for anything else.</summary>
    public static Language? FromCode(string? tag)
    {
        if (string.IsNullOrEmpty(tag)) return null;
        var end = tag.AsSpan().IndexOfAny('-', '_');
        var code = end < 0 ? tag.AsSpan() : tag.AsSpan(0, end);
        if (code.Equals("ko", StringComparison.OrdinalIgnoreCase)) return Language.Korean;
        if (code.Equals("ja", StringComparison.OrdinalIgnoreCase)) return Language.Japanese;
        if (code.Equals("en", StringComparison.OrdinalIgnoreCase)) return Language.English;
        return null;
    }

    /// <summary>The first start's language for a system language tag: Korean, Japanese, otherwise English.</summary>
    public static Language FromSystem(string? tag) => FromCode(tag) ?? Language.English;
}

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>What the layout needs to know of a character: its script's language and where a line may break.</summary>
static class Scripts
{
    // Characters that may not begin a line: closing brackets and punctuation, small kana, the prolonged sound mark.
    const string NoStart = ")]}>,.!?:;%、。，．・：；？！゛゜ヽヾゝゞ々ー〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ」』）】〕〉》〙〗〟］｝”’…‥～";
    // Characters that may not end a line: opening brackets.
    const string NoEnd = "([{<「『（【〔〈《〘〖〝［｛“‘";

    public static bool IsHangul(int c)
        => c is >= 0xAC00 and <= 0xD7A3 or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F
            or >= 0xA960 and <= 0xA97F or >= 0xD7B0 and <= 0xD7FF;

    public static bool IsKana(int c)
        => c is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF65 and <= 0xFF9F;

    public static bool IsHan(int c)
        => c is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Written by character, with no spaces between words: Han, kana, CJK punctuation and full-width forms.</summary>
    public static bool BreaksByCharacter(int c)
        => IsHan(c) || IsKana(c) || c is >= 0x3000 and <= 0x303F or >= 0xFF00 and <= 0xFF64;

    /// <summary>The language a character asks its face for, whatever the text's language: Hangul is Korean, kana
    /// Japanese; Han follows the text's language when that is one of East Asia's, else Japanese. Null: any face.</summary>
    public static string? LanguageOf(int c, string textLanguage)
    {
        if (IsHangul(c)) return "ko";
        if (IsKana(c)) return "ja";
        if (BreaksByCharacter(c)) return textLanguage is "ko" or "ja" or "zh" ? textLanguage : "ja";
        return null;
    }

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000';

    public static bool MayStartLine(char c) => !NoStart.Contains(c);
    public static bool MayEndLine(char c) => !NoEnd.Contains(c);

    /// <summary>Whether a line may break between <paramref name="text"/>[i - 1] and [i] without splitting a word.
    /// In Korean text (<paramref name="korean"/>) Han characters belong to words, which break only at spaces.</summary>
    public static bool IsBreak(ReadOnlySpan<char> text, int i, bool korean)
    {
        if (i <= 0 || i >= text.Length) return false;
        var next = text[i];
        var prev = text[i - 1];
        if (char.IsLowSurrogate(next) || IsSpace(next)) return false;
        if (IsSpace(prev)) return true;
        if (!MayStartLine(next) || !MayEndLine(prev)) return false;
        int a = CodePointBefore(text, i), b = CodePointAt(text, i);
        if (IsHangul(a) || IsHangul(b)) return false;
        if (korean && (IsHan(a) || IsHan(b))) return false;
        return BreaksByCharacter(a) || BreaksByCharacter(b);
    }

    public static int CodePointAt(ReadOnlySpan<char> s, int i)
        => char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? char.ConvertToUtf32(s[i], s[i + 1]) : s[i];

    static int CodePointBefore(ReadOnlySpan<char> s, int i)
        => char.IsLowSurrogate(s[i - 1]) && i >= 2 && char.IsHighSurrogate(s[i - 2]) ? char.ConvertToUtf32(s[i - 2], s[i - 1]) : s[i - 1];
}

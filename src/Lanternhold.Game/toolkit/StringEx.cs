using System.Globalization;
using System.Text;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// Text operations for screens: translated terms, safe formatting, literal player text, rich-text tags and line breaks.
/// Numbers are formatted in the invariant culture, so "{0:n0}" reads 1,234 under any system culture.
/// </summary>
public static partial class StringEx
{
    static readonly HashSet<string> badFormats = new(StringComparer.Ordinal);

    /// <summary>The translation of the term, with "&lt;br&gt;" as line breaks; the term itself when it has none.</summary>
    public static string Localize(this string me) =>
        LocalizationMng.Translate(me) is { } t ? t.Replace("<br>", "\n") : me;

    /// <summary>The translation of <paramref name="me"/> followed by <paramref name="add"/>, looked up as one term.</summary>
    public static string Localize(this string me, string add) => string.Concat(me, add).Localize();

    /// <summary>The translation of <paramref name="me"/> used as the format of <paramref name="arg"/>.</summary>
    public static string LocalizeFormat(this string me, params object?[] arg)
    {
        var format = LocalizationMng.Translate(me) is { } t ? t.Replace("<br>", "\n") : me;
        return FormatSafe(format, arg);
    }

    /// <summary>
    /// Formats in the invariant culture. A malformed format (a stray brace, a placeholder beyond the arguments) gives the
    /// format unformatted and logs it once, so a bad translation never stops a screen.
    /// </summary>
    public static string FormatSafe(string format, params object?[] arg)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format, arg); }
        catch (FormatException)
        {
            if (badFormats.Add(format)) Ambient.LogError("Bad format " + format);
            return format;
        }
    }

    /// <summary>
    /// Text that came from a player (a name, a slogan, a chat line), made safe to show in a label: any markup in it is
    /// shown as written. Pass the result only as a format argument, never as a format.
    /// </summary>
    public static string Literal(string? text)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('<')) return text ?? "";
        return Lanternhold.Engine.Drawing.Text.RichText.Escape(text);
    }

    public static bool IsNullOrEmpty(this string? me) => string.IsNullOrEmpty(me);
    public static bool IsFilled(this string? me) => !string.IsNullOrEmpty(me);

    /// <summary>The text in a colour tag; the colour "gray" is written "grey", a name or "#rrggbb" otherwise as given.</summary>
    public static string TagColor(this string me, string color) =>
        "<color=" + (color == "gray" ? "grey" : color) + ">" + me + "</color>";

    public static string TagSize(this string me, int size) =>
        "<size=" + size.ToString(CultureInfo.InvariantCulture) + ">" + me + "</size>";

    public static string TagBold(this string me) => "<b>" + me + "</b>";

    /// <summary>The number as text, coloured <paramref name="color_pos"/> when positive, orange when negative.</summary>
    public static string TagColorBy0(this int me, string color_pos)
    {
        var text = me.ToString(CultureInfo.InvariantCulture);
        return me > 0 ? text.TagColor(color_pos) : me < 0 ? text.TagColor("orange") : text;
    }

    /// <summary>
    /// Inserts length / <paramref name="limit"/> line breaks at positions 40, 80, ... of the growing text (each break
    /// after the first falls 39 characters of the input after the previous one). Breaks past the end are dropped.
    /// </summary>
    public static string BreakLine(this string me, int limit)
    {
        if (me.Length < limit) return me;
        var n = me.Length / limit;
        var sb = new StringBuilder(me, me.Length + n);
        for (var i = 1; i <= n && 40 * i <= sb.Length; i++) sb.Insert(40 * i, '\n');
        return sb.ToString();
    }
}

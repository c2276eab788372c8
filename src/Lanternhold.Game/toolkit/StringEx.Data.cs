using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lanternhold.Game.Toolkit;

public static partial class StringEx
{
    /// <summary>Finders of assets by resource path; the first that gives an asset of the asked type wins.</summary>
    public static List<Func<string, Type, object?>> AssetSources { get; } = [SpriteSource];

    // Pictures come from the bound director's sprites, as every image widget's do.
    static object? SpriteSource(string path, Type type) =>
        type == typeof(Engine.Drawing.Sprite) ? Ambient.Director?.Sprites.Get(path) : null;

    /// <summary>The asset of type <typeparamref name="T"/> at the resource path; null, with a log line, when there is none.</summary>
    public static T? GetAsset<T>(this string me) where T : class
    {
        foreach (var source in AssetSources)
            if (source(me, typeof(T)) is T found) return found;
        Ambient.LogError("Resource path might be Wrong " + me);
        return null;
    }

    /// <summary>The preference integer under <paramref name="me"/> (default <paramref name="def"/>) is not 0.</summary>
    public static bool GetPrefsBool(this string me, int def) => Ambient.Prefs.GetInt(me, def) != 0;

    public static void SetPrefsBool(this string me, bool b) => Ambient.Prefs.SetInt(me, b ? 1 : 0);

    /// <summary>The enumeration value named <paramref name="me"/>.</summary>
    public static T GetEnum<T>(this string me) where T : struct, Enum => Enum.Parse<T>(me);

    /// <summary>The text split at every match of the regular expression <paramref name="separator"/>.</summary>
    public static string[] Split(string me, string separator) => Regex.Split(me, separator);

    /// <summary>A JSON object of texts as a map.</summary>
    public static Dictionary<string, string> Dictionarize(this string me) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(me) ?? [];

    /// <summary>Undoes a JSON value that was written as a quoted text: unquotes nested objects, arrays and nulls.</summary>
    public static string UnStringrize(this string me) => me
        .Replace("\\\"", "\"")
        .Replace("\"{", "{").Replace("}\"", "}")
        .Replace("\"[", "[").Replace("]\"", "]")
        .Replace("\"null\"", "\"\"")
        .Replace("null", "\"\"");

    /// <summary>The items of the longer comma list that the shorter lacks, joined without separator; also logged.</summary>
    public static string GetDiff(string a, string b)
    {
        var x = a.Split(',');
        var y = b.Split(',');
        var (longer, shorter) = x.Length >= y.Length ? (x, y) : (y, x);
        var missing = string.Concat(longer.Where(item => !shorter.Contains(item)));
        Ambient.LogInfo(missing);
        return missing;
    }
}

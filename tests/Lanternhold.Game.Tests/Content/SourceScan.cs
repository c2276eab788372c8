using System.Text.RegularExpressions;

namespace Lanternhold.Game.Tests.Content;

/// <summary>
/// What the game's source asks for by name: the terms and picture paths written as literals in src/, read as text.
/// A literal is a term when it holds Hangul (every Korean sentence a player sees is its own term), when it stands right
/// before <c>.Localize()</c> or <c>.LocalizeFormat(</c>, when it is the shown text of a label or button, or when it is the
/// value of a constant that is localized.
/// A literal is a picture path when it names a folder of content/art and is not the head of a longer path.
/// </summary>
static partial class SourceScan
{
    /// <summary>The source files of the projects that show anything: the game and the desktop shell.</summary>
    public static IEnumerable<(string File, string Text)> Files(string root) =>
        new[] { "Lanternhold.Game", "Lanternhold.Desktop" }
            .SelectMany(p => Directory.EnumerateFiles(Path.Combine(root, "src", p), "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar)
                && !f.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar))
            // The showcase writes one line in each script on purpose.
            .Where(f => Path.GetFileName(f) != "ShowcaseScene.cs")
            .Order(StringComparer.Ordinal)
            .Select(f => (Path.GetRelativePath(root, f), WithoutComments(File.ReadAllText(f))));

    /// <summary>Every term the source names, with the file that names it.</summary>
    public static List<(string File, string Term)> Terms(string root)
    {
        var files = Files(root).ToList();
        var localizedNames = files.SelectMany(f => LocalizedName().Matches(f.Text)).Select(m => m.Groups[1].Value).ToHashSet();
        var found = new List<(string, string)>();
        foreach (var (file, text) in files)
        {
            foreach (Match m in Literal().Matches(text))
            {
                var value = Unescape(m.Groups[2].Value);
                if (m.Groups[1].Success) continue; // an interpolated text has holes: its family is listed by hand
                var after = text.AsSpan(m.Index + m.Length).TrimStart();
                if (HasHangul(value) && !IsShownAsWritten(value)) found.Add((file, value));
                else if (after.StartsWith(".Localize()") || after.StartsWith(".LocalizeFormat(")) found.Add((file, value));
            }
            foreach (Match m in LabelTerm().Matches(text))
                if (m.Groups[1].Value.Length > 0) found.Add((file, Unescape(m.Groups[1].Value)));
            foreach (Match m in Ternary().Matches(text))
            {
                found.Add((file, Unescape(m.Groups[1].Value)));
                found.Add((file, Unescape(m.Groups[2].Value)));
            }
            // Constants are the game's own; the shell's window title is a name, not a term.
            if (!file.StartsWith(Path.Combine("src", "Lanternhold.Game"), StringComparison.Ordinal)) continue;
            foreach (Match m in Constant().Matches(text))
                if (localizedNames.Contains(m.Groups[1].Value) && !HasHangul(m.Groups[2].Value)) found.Add((file, Unescape(m.Groups[2].Value)));
        }
        return found;
    }

    /// <summary>Every whole picture path the source names, with the file that names it.</summary>
    public static List<(string File, string Path)> Pictures(string root, IReadOnlySet<string> artFolders)
    {
        var found = new List<(string, string)>();
        foreach (var (file, text) in Files(root))
            foreach (Match m in Literal().Matches(text))
            {
                if (m.Groups[1].Success) continue;
                var value = m.Groups[2].Value;
                var slash = value.IndexOf('/');
                if (slash <= 0 || !artFolders.Contains(value[..slash]) || !PicturePath().IsMatch(value)) continue;
                var after = text.AsSpan(m.Index + m.Length).TrimStart();
                var before = text.AsSpan(0, m.Index).TrimEnd();
                // The head or tail of a built path is checked through its family.
                if (after.StartsWith("+") || before.EndsWith("+")) continue;
                found.Add((file, value));
            }
        return found;
    }

    public static bool HasHangul(string text) => text.Any(c => c is >= '\uAC00' and <= '\uD7A3' or >= '\u3130' and <= '\u318F');

    // Shown as written in every language: names of languages, reserved names, patterns, and lines that already carry
    // all three scripts.
    static bool IsShownAsWritten(string value) =>
        value is "한국어" or "운영자" or "블랙샌즈" || value.Contains("ㄱ-ㅎ") || value.Any(c => c is >= '\u3040' and <= '\u30FF');

    static string Unescape(string text) => text.Replace("\\\"", "\"").Replace("\\n", "\n").Replace("\\\\", "\\");

    static string WithoutComments(string text) => LineComment().Replace(text, "");

    // A whole-line comment, or a trailing one after code that holds no quote after the slashes.
    [GeneratedRegex(@"^\s*//.*$|(?<=[;{})])\s*//[^""\n]*$", RegexOptions.Multiline)]
    private static partial Regex LineComment();

    [GeneratedRegex(@"(\$)?(?<!@)""((?:[^""\\\r\n]|\\.)*)""")]
    private static partial Regex Literal();

    // Label("name", "term" ...), Button("name", "term" ...): the second text is the shown term.
    [GeneratedRegex(@"\b(?:Label|Button|TabButton)\(\s*""[^""]*""\s*,\s*""((?:[^""\\\r\n]|\\.)*)""")]
    private static partial Regex LabelTerm();

    // (cond ? "a" : "b").Localize() or .LocalizeFormat(: both texts are terms.
    [GeneratedRegex(@"\?\s*""((?:[^""\\\r\n]|\\.)*)""\s*:\s*""((?:[^""\\\r\n]|\\.)*)""\s*\)\s*\.\s*Localize(?:\(\)|Format\()")]
    private static partial Regex Ternary();

    [GeneratedRegex(@"\b(\w+)\s*\.\s*Localize(?:Format)?\(")]
    private static partial Regex LocalizedName();

    [GeneratedRegex(@"(?:const|static readonly)\s+string\s+(\w+)\s*=\s*""((?:[^""\\\r\n]|\\.)*)""")]
    private static partial Regex Constant();

    [GeneratedRegex(@"^[A-Za-z]+(/[\w\-() ]+)+$")]
    private static partial Regex PicturePath();
}

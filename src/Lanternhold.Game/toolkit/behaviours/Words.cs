using System.Text;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>The banned-word test: a word list read from content/text/insults.txt when the component is created.</summary>
public sealed class CheckInsult : Component
{
    public const string ListFile = "insults.txt";
    public static string[] insults = [];

    protected override void OnCreate()
    {
        var path = Path.Combine(Director!.ContentRoot ?? "", "content", "text", ListFile);
        insults = File.Exists(path) ? Split(File.ReadAllText(path)) : [];
    }

    public static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>True when the text contains any listed word.</summary>
    public static bool CheckedString(string text)
    {
        foreach (var w in insults)
            if (text.Contains(w, StringComparison.Ordinal)) return true;
        return false;
    }
}

/// <summary>Random picks and random strings of capitals, capitals and digits, or simple Hangul syllables.</summary>
public sealed class RandomString : Component
{
    const string Abc = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Abc123 = Abc + "1234567890";
    // The 14 basic initial consonants and the 10 basic vowels, as indices of the syllable block.
    static readonly int[] Initials = [0, 2, 3, 5, 6, 7, 9, 11, 12, 14, 15, 16, 17, 18];
    static readonly int[] Vowels = [0, 2, 4, 6, 8, 12, 13, 17, 18, 20];

    /// <summary>The 140 syllables <see cref="MakeHanguel"/> draws from.</summary>
    public static readonly char[] Syllables =
        [.. from l in Initials from v in Vowels select (char)(0xAC00 + (l * 21 + v) * 28)];

    public static T SelectRandom<T>(T[] arr) => arr[arr.Length.Random(0)];

    public static string MakeABC(int n) => Make(n, Abc.ToCharArray());
    public static string MakeABC123(int n) => Make(n, Abc123.ToCharArray());
    public static string MakeHanguel(int n) => Make(n, Syllables);

    static string Make(int n, char[] from)
    {
        var sb = new StringBuilder(n);
        for (var i = 0; i < n; i++) sb.Append(SelectRandom(from));
        return sb.ToString();
    }
}

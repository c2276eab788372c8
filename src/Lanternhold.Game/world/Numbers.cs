using System.Globalization;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// The floaters' number texts. The small numbers a fight shows over and over are made once and kept, so that a busy
/// battle does not allocate a text per hit.
/// </summary>
static class Numbers
{
    const int Kept = 4096;
    static readonly string?[] plain = new string?[Kept], signed = new string?[2 * Kept];

    /// <summary>"1,234": with thousands separators.</summary>
    public static string Plain(long n) => n is >= 0 and < Kept
        ? plain[n] ??= Format(n)
        : Format(n);

    /// <summary>"+12" or "-12"; 0 is an empty text, as the "+#;-#" form gives it.</summary>
    public static string Signed(long n) => n is > -Kept and < Kept
        ? signed[n + Kept] ??= n.ToString("+#;-#", CultureInfo.InvariantCulture)
        : n.ToString("+#;-#", CultureInfo.InvariantCulture);

    static string Format(long n) => n.ToString("n0", CultureInfo.InvariantCulture);
}

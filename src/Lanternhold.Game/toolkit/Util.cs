namespace Lanternhold.Game.Toolkit;

/// <summary>Checks of typed text and small rank rules.</summary>
public static class Util
{
    /// <summary>
    /// True when the trimmed text is not empty and shorter than <paramref name="length"/>; a text that is too long is
    /// refused with a notice giving its length and the limit.
    /// </summary>
    public static bool IsStringAvailable(string str, int length)
    {
        var trimmed = str.Trim();
        if (trimmed.Length == 0) return false;
        if (trimmed.Length < length) return true;
        Toast.inst.Show("LimitTextLength".LocalizeFormat(trimmed.Length, length));
        return false;
    }

    /// <summary>The league icon of a rank among <paramref name="total"/> players; empty for rank 0.</summary>
    public static string ClassifyTier(int total, int rank)
    {
        if (rank == 0) return "";
        var ratio = (float)rank / total;
        return ratio > 0.75f ? "icon_league_dirt_0"
            : ratio > 0.5f ? "icon_league_bronze_0"
            : ratio > 0.25f ? "icon_league_silver_0"
            : ratio > 0.1f ? "icon_league_gold_0"
            : "icon_league_diamond_0";
    }
}

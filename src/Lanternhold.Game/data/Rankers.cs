namespace Lanternhold.Game.Data;

/// <summary>One row of a leaderboard.</summary>
public sealed class DataRanker
{
    public int rank;
    public string? name;
    public string? emblem;

    /// <summary>The score; the wave number on the wave board.</summary>
    public long value;
    public string? message;

    /// <summary>The guild's roster; may be absent.</summary>
    public DataMember[]? members;
}

/// <summary>The player's own ranks; kept with the tables, never read.</summary>
public sealed class DataRank
{
    public int arena, wave, duel, chaos, repay;
}

/// <summary>A price row.</summary>
public sealed class DataPrice
{
    public string type = "";
    public int price;
}

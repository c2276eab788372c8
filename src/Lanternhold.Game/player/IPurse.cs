namespace Lanternhold.Game.Player;

/// <summary>
/// The player's balances as the confirmation box needs them: read for the cost line's colour, tested and taken on OK.
/// The balance tests offer the shop themselves when short.
/// </summary>
public interface IPurse
{
    int dia { get; }
    long gold { get; }
    long soul { get; }
    bool IsEnough_Dia(int amount, Action? cb = null);
    bool IsEnough_Gold(long amount, Action? cb = null);
    bool IsEnough_Soul(long amount, Action? cb = null);
    void AddDia(int amount);
    void AddGold(long amount);
    void AddSoul(long amount);
}

/// <summary>The purse of the running game: the player state once it exists, none before (the title scene).</summary>
public static class Purse
{
    public static IPurse? Current { get; set; }
}

namespace Lanternhold.Game.Modes;

/// <summary>
/// Where the Arena's and the Duel's fights differ beyond the shared table of modes: the match route, the start's
/// event, the win bonus by how the opponent's rating compared with the player's, and the chances (in 100) of the rival
/// and of a bot in place of a matched guild.
/// </summary>
public sealed record VersusRules(
    string Route,
    string TryEvent,
    int WinAgainstBot,
    int WinAgainstHigher,
    int WinAgainstEqual,
    int WinAgainstLower,
    int RivalChance,
    int BotChance)
{
    /// <summary>The rating change of a win: a bot, a player above, level with or below the player (the rival: none).</summary>
    public int WinBonus(OppType type, int theirs, int mine) => type switch
    {
        OppType.RIVAL => 0,
        OppType.BOT => WinAgainstBot,
        _ => theirs > mine ? WinAgainstHigher : theirs == mine ? WinAgainstEqual : WinAgainstLower,
    };
}

using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>A chat sender's best place on the five leaderboards, as a short badge after the name.</summary>
public static class ChatBadge
{
    /// <summary>The badge text ("(Region 2nd)") and whether the sender leads some board.</summary>
    public readonly record struct Badge(string Text, bool First);

    // Ties go to the first board in this order.
    static readonly (string Board, string Word)[] order =
        [("wave", "지역"), ("arena", "증명"), ("chaos", "혼돈"), ("duel", "결투"), ("repay", "상환")];

    /// <summary>The sender's badge, or null when the sender is on no board (or there is no census).</summary>
    public static Badge? Of(string name)
    {
        if (!GameData.HasInstance) return null;
        var census = GameData.inst.census;
        var best = int.MaxValue;
        var word = "";
        var first = false;
        foreach (var (board, w) in order)
        {
            var at = census.Get(board)?.FindIndex(r => r?.name == name) ?? -1;
            if (at < 0) continue;
            first |= at == 0;
            if (at < best)
            {
                best = at;
                word = w;
            }
        }
        return best == int.MaxValue ? null : new Badge("(" + word.Localize() + (best + 1).ToOrdinal() + ")", first);
    }
}

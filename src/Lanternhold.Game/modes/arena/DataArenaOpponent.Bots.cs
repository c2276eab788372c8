using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

public sealed partial class DataArenaOpponent
{
    public const string RivalName = "BlackSands", RivalSlogan = "BlackSands_Slogan";

    /// <summary>The built-in guild names of the bots, as text keys.</summary>
    public static readonly string[] arr_guildName = [.. Enumerable.Range(0, 124).Select(i => "bot_guild_" + i)];

    /// <summary>The bots' slogans, as text keys: the first 26 are silent guilds (an empty slogan).</summary>
    public static readonly string[] arr_slogans =
        [.. Enumerable.Repeat("", 26), .. Enumerable.Range(0, 47).Select(i => "bot_slogan_" + i)];

    /// <summary>
    /// A bot for a player who meets nobody: the player's own roster two to four levels lower, with new names and faces,
    /// a rating a little under the player's, and a name and slogan from the built-in lists.
    /// </summary>
    public static DataArenaOpponent BotForNewbie()
    {
        var d = User.data;
        var slogan = arr_slogans.Sample();
        var opp = new DataArenaOpponent
        {
            mmr = Math.Max(0, d.mmr - 20.Random(0)),
            duel = Math.Max(0, d.duel - 20.Random(0)),
            emblem = UserHooks.NewEmblem() ?? "",
            name = arr_guildName.Sample().Localize(),
            slogan = slogan.Length == 0 ? "" : slogan.Localize(),
            members = d.members.DeepClone(),
        };
        foreach (var m in opp.members)
        {
            m.lv = Math.Max(1, m.lv - 5.Random(2));
            m.UpdateStat(new DataStats());
            Disguise(m);
        }
        return opp;
    }

    /// <summary>The rival: the player's roster at level 20 or more, all women, a hundred points above the player.</summary>
    public static DataArenaOpponent BotBlackSands()
    {
        var d = User.data;
        var opp = new DataArenaOpponent
        {
            name = RivalName.Localize(),
            mmr = d.mmr + 100,
            emblem = UserHooks.NewEmblem() ?? "",
            slogan = RivalSlogan.Localize(),
            members = d.members.DeepClone(),
        };
        foreach (var m in opp.members)
        {
            m.lv = Math.Max(20, m.lv + 3.Random(0));
            Disguise(m);
            m.sex = "f";
        }
        return opp;
    }

    // A copy of one of the player's members must not look like that member.
    static void Disguise(DataMember m)
    {
        m.exp = 0;
        m.nick = "";
        m.family = Def.COUNT_FAMILY_NAME.Random(0);
        m.name = Def.COUNT_FEMALE_NAME.Random(0);
        m.skin = 26.Random(0);
    }
}

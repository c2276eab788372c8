using System.Globalization;
using System.Text.RegularExpressions;
using Lanternhold.Game.Data;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Content;

/// <summary>
/// The terms and pictures the game builds from a head and a number or a name, enumerated from the same constants and
/// lists the code draws from. Counts that live only in a call ("Speak("chat_rest_", 8)") are read from the source.
/// </summary>
static partial class Families
{
    static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    static IEnumerable<string> Numbered(string head, int count, int from = 0) => Enumerable.Range(from, count).Select(i => head + N(i));

    /// <summary>Reward types a mail may carry besides the ones a reward record grants.</summary>
    static readonly string[] MailOnlyRewards = ["exp", "dust0", "dust1", "dust2"];

    /// <summary>Each family of terms by its name, with every member.</summary>
    public static IEnumerable<(string Family, IEnumerable<string> Terms)> Terms(string root)
    {
        yield return ("family names", Numbered("familyName_", Def.COUNT_FAMILY_NAME));
        yield return ("men's given names", Numbered("name_m_", Def.COUNT_MALE_NAME));
        yield return ("women's given names", Numbered("name_f_", Def.COUNT_FEMALE_NAME));
        yield return ("tips", Numbered("tip_", Def.TipCount));
        yield return ("ticker", Enumerable.Range(0, Radio.BuiltInCount).Select(i => "radio_" + i.ToString("00", CultureInfo.InvariantCulture)));
        yield return ("narrator", Numbered("blah_", BlahBlah.LineCount));
        yield return ("manager", Numbered("manager_blah_", PanelManagement.NarratorLines));
        yield return ("rival", Numbered("rival_blah_", PanelManagement.NarratorLines));
        yield return ("bonus cheers", Numbered("chat_bonus_", PanelWorld.BonusLines));
        yield return ("rival after a duel", Numbered("CHATS_WIN_BLACKSANDS_", ArenaMng.RivalLines)
            .Concat(Numbered("CHATS_LOSE_BLACKSANDS_", ArenaMng.RivalLines)));
        yield return ("bot guilds", DataArenaOpponent.arr_guildName);
        yield return ("bot slogans", DataArenaOpponent.arr_slogans.Where(s => s.Length > 0));
        yield return ("people", TownEvent.People.SelectMany(p => new[] { "people_" + p, "people_desc_" + p }));
        yield return ("goals", Enum.GetNames<GoalType>().Select(t => "GoalType_" + t));
        yield return ("mail rewards", DataReward.Types.Concat(MailOnlyRewards).Select(t => t + "_reward"));
        var files = SourceScan.Files(root).ToList();
        foreach (var (head, count) in files.SelectMany(f => SpokenFamily().Matches(f.Text)).Select(m => (m.Groups[1].Value, int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture))).Distinct())
            yield return ("speech " + head, Numbered(head, count));
    }

    /// <summary>Each family of pictures by its name, with every member.</summary>
    public static IEnumerable<(string Family, IEnumerable<string> Paths)> Pictures()
    {
        yield return ("men's portraits", Numbered("Profiles/m", Def.COUNT_MALE_SKIN));
        yield return ("women's portraits", Numbered("Profiles/f", Def.COUNT_FEMALE_SKIN));
        yield return ("emblems", Enumerable.Range(1, GuildEmblem.IconCount).Select(i => GuildEmblem.IconPath(N(i))!));
        yield return ("quest badges", QuestIcons.Types.Select(QuestIcons.Of));
        yield return ("reward icons", DataReward.Types.Concat(MailOnlyRewards).Append("time").Select(t => "Icons/" + Util_UI.IconName(t)));
        yield return ("mana dust", Numbered("Icons/icon_dust", 3));
        yield return ("town people", TownEvent.People.SelectMany(p => new[] { TownEvent.IllustOf(p), "Illust/icon_" + p }));
    }

    // A line spoken from a family by a call that names its head and its size: Speak("chat_rest_", 8) or
    // ("chat_church_{0}", 8).
    [GeneratedRegex(@"""(\w+_)(?:\{0\})?""\s*,\s*(\d+)\s*\)")]
    private static partial Regex SpokenFamily();
}

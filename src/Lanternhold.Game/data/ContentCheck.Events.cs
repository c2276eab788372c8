using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>The checks of the guild's everyday tables: quests, attendance, coupons, missions, the town and its people, dilemmas.</summary>
public sealed partial class ContentCheck
{
    /// <summary>The record keys the player state counts up, and those it keeps as a lifetime maximum.</summary>
    static readonly string[] CountedRecords =
        ["gacha", "watchAds", "enhance", "loot", "memberLvUp", "hire", "killBoss", "killEnemy", "chaos", "arena", "place"];

    static readonly string[] MaximumRecords = ["memberLvMax", "enhancement", "wave"];

    /// <summary>The thanks lines a supporter draws from.</summary>
    const int SupporterThanks = 3;

    /// <summary>The list positions of the day's missions.</summary>
    const int MissionPositions = 10;

    void Everyday()
    {
        QuestRecords();
        Rewards();
        MissionPlaces();
        People();
        DilemmaTexts();
        SupporterTexts();
    }

    void QuestRecords()
    {
        foreach (var (k, q) in meta.dailyQuest)
        {
            var at = "dailyQuest/" + k;
            if (MaximumRecords.Contains(q.key)) Problem(at, $"\"{q.key}\" is a lifetime best, so the quest would be done every day");
            else OneOf(at, "record", q.key, CountedRecords);
            if (q.dia <= 0 && q.exp <= 0) Problem(at, "pays nothing");
        }
        foreach (var (k, a) in meta.raw_achievements)
        {
            OneOf("raw_achievements/" + k, "record", a.type, CountedRecords.Concat(MaximumRecords));
            if (a.reward <= 0) Problem("raw_achievements/" + k, "pays nothing");
        }
    }

    void Rewards()
    {
        foreach (var (day, r) in meta.dailyReward)
            if (r.count <= 0) Problem("dailyReward/" + day, "pays nothing");
        // Coupons by position: their codes are never shown.
        var n = 0;
        foreach (var (code, r) in meta.coupons)
        {
            var at = "coupons #" + n++;
            if (r.count <= 0) Problem(at, "pays nothing");
            // The prompt trims what the player types, so such a code could never be entered.
            if (code.Length == 0 || code != code.Trim()) Problem(at, "has a code that cannot be typed");
        }
    }

    void MissionPlaces()
    {
        // Targets written as "stage:order" that match no enemy stay as written and are named by the mission check.
        foreach (var (k, m) in meta.raw_missions)
            if (m.level is < 0 or >= MissionPositions)
                Problem("raw_missions/" + k, $"level {m.level} is never offered (0 to {MissionPositions - 1})");
    }

    void People()
    {
        foreach (var person in TownEvent.People)
        {
            var at = "people/" + person;
            Term(at, "people_" + person);
            Term(at, "people_" + person + "_first");
            Term(at, "people_desc_" + person);
            Picture(at, "Illust/icon_" + person);
            Picture(at, TownEvent.IllustOf(person));
            if (!meta.events.Values.Any(e => e.whom == person && e.chance > 0)) Problem(at, "can never be met: no town event brings them");
        }
        foreach (var (k, e) in meta.events)
            if (e.chance < 0) Problem("events/" + k, "has a negative chance");
    }

    void DilemmaTexts()
    {
        foreach (var (k, d) in meta.dilemma)
        {
            var at = "dilemma/" + k;
            var filled = d.isPrivate || d.hasBlank;
            foreach (var (language, table) in texts)
            {
                if (table.TryGetValue(d.AgendaTerm, out var agenda) && agenda.Contains("{0}") != filled)
                    Problem(at, filled
                        ? $"the {language.Code()} agenda has no {{0}} for the name or the blank"
                        : $"the {language.Code()} agenda has a {{0}} that nothing fills");
                if (d.hasBlank && table.TryGetValue(d.BlankTerm, out var blanks) && blanks.Split('/').Any(b => b.Trim().Length == 0))
                    Problem(at, $"the {language.Code()} blank list has an empty word");
            }
            if (d is { a_hp: 0, a_exp: 0, a_gold: 0, a_buff_gold: 0, a_buff_exp: 0 }) Problem(at, "answer A changes nothing");
            if (d is { b_hp: 0, b_exp: 0, b_gold: 0, b_buff_gold: 0, b_buff_exp: 0 }) Problem(at, "answer B changes nothing");
        }
    }

    void SupporterTexts()
    {
        foreach (var (k, s) in meta.supporter)
        {
            Term("supporter/" + k, s.key + "_name");
            Term("supporter/" + k, s.key + "_apply");
            for (var n = 0; n < SupporterThanks; n++) Term("supporter/" + k, s.key + "_thank_" + n);
        }
    }
}

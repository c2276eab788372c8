using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string EquipRewardNotice = "보상으로 장비를 획득합니다.";

    /// <summary>
    /// Grants a reward by its type word with a pop-up under <paramref name="title"/> (equipment instead shows the items
    /// in the draw result window). An unknown type grants nothing.
    /// </summary>
    public void GetReward(DataReward r, string title)
    {
        var count = r.count;
        switch (r.type)
        {
            case "dia":
                AddDia(count);
                UserHooks.QueueReward(title, "dia", count);
                break;
            case "buff":
                // The count is minutes of both buffs.
                var seconds = Saturating.Multiply(count, 60);
                data.buff_exp = Saturating.Add(data.buff_exp, seconds);
                data.buff_gold = Saturating.Add(data.buff_gold, seconds);
                UserHooks.QueueReward(title, "buff", seconds);
                break;
            case "soul":
                AddSoul(count);
                UserHooks.QueueReward(title, "soul", count);
                break;
            case "gold":
                AddGold(count);
                UserHooks.QueueReward(title, "gold", count);
                break;
            case "rbox":
                AddRBox(count);
                UserHooks.QueueReward(title, "rbox", count);
                break;
            case "equip":
                GetEquipment(count);
                break;
        }
        Analytics.Log("get_reward", r.type, count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    void GetEquipment(int count)
    {
        var items = new List<DataItem>();
        for (var i = 0; i < count; i++)
        {
            var rareness = RandomEx.Gatcha(DataItemEx.chance_rarenessFromTreasure);
            if (MetaItem.MakeEquipRandomly(999, ItemType.ALL, rareness, 0) is not { } item) continue;
            AddItem(item);
            items.Add(item);
        }
        Toast.inst.Show(EquipRewardNotice.Localize());
        UserHooks.ShowDrawResult(items);
    }

    /// <summary>
    /// Progress of a quest or achievement type grows by <paramref name="add"/>, in today's quest entry and the
    /// achievement entry where the tables know the type; both stop at their limit.
    /// </summary>
    public void RecordAccrued(string type, int add)
    {
        if (GameData.meta.dailyQuest.ContainsKey(type)) Quest(type).Add(add);
        if (GameData.meta.achievements.ContainsKey(type)) Achievement(type).Add(add);
        OnRecord(type);
    }

    /// <summary>As <see cref="RecordAccrued"/>, but each entry keeps the larger of its value and <paramref name="v"/>.</summary>
    public void RecordAchieve(string type, int v)
    {
        if (GameData.meta.dailyQuest.ContainsKey(type))
        {
            var quest = Quest(type);
            quest.value = Math.Max(quest.value, v);
        }
        if (GameData.meta.achievements.ContainsKey(type))
        {
            var achievement = Achievement(type);
            achievement.value = Math.Max(achievement.value, v);
        }
        OnRecord(type);
    }

    DataDailyQuest Quest(string type)
    {
        if (!data.dailyQuest.TryGetValue(type, out var quest)) data.dailyQuest[type] = quest = new DataDailyQuest();
        return quest;
    }

    // A load gives every achievement type an entry; one missing is made rather than lost.
    DataAchievement Achievement(string type)
    {
        if (!data.achievements.TryGetValue(type, out var achievement)) data.achievements[type] = achievement = new DataAchievement();
        return achievement;
    }

    void OnRecord(string type) => RecordChanged?.Invoke(type);

    /// <summary>The counter of <paramref name="type"/> grows by <paramref name="add"/>, stopping at its limit.</summary>
    public void Record(string type, int add) =>
        data.records[type] = data.records.TryGetValue(type, out var n) ? Saturating.Add(n, add) : add;

    /// <summary>The wave moves by <paramref name="d"/> within the map's range; the stage and the best wave follow.</summary>
    public void AddWave(int d)
    {
        PutWave(Saturating.Add(data.wave, d));
        RecordAchieve("wave", data.highestWave);
    }

    /// <summary>The wave becomes <paramref name="w"/> within the map's range; the stage and the best wave follow.</summary>
    public void SetWave(int w)
    {
        PutWave(w);
        Analytics.Log("set_wave", "wave", w);
    }

    void PutWave(int w)
    {
        data.wave = Math.Clamp(w, 0, Def.MAX_WAVE);
        UserHooks.SetStage(data.wave / 100 % 5);
        data.highestWave = Math.Max(data.highestWave, data.wave);
    }

    /// <summary>Highest Arena and Duel scores.</summary>
    public const int MaxRating = 10000;

    public void AddMMR(int n) => data.mmr = Math.Clamp(Saturating.Add(data.mmr, n), 0, MaxRating);

    public void AddMMRDuel(int n) => data.duel = Math.Clamp(Saturating.Add(data.duel, n), 0, MaxRating);
}

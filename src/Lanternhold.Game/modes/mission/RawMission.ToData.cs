namespace Lanternhold.Game.Data;

public sealed partial class RawMission
{
    /// <summary>
    /// The mission of list position <paramref name="lv"/>: its target rows in order, and its gold: the targets' gold,
    /// each times its type + 1, times (lv + 2)² × 4.
    /// </summary>
    public DataMission ToData(int lv)
    {
        var rows = GameData.meta.enemies_raw;
        var d = new DataMission { level = lv };
        foreach (var key in Targets())
            if (rows.TryGetValue(key, out var row)) d.targets.Add(row);
        long sum = 0;
        foreach (var t in d.targets) sum += (long)t.gold * (t.type + 1);
        d.reward = Clamped.ToInt(sum * (lv + 2) * (lv + 2) * 4);
        return d;
    }
}

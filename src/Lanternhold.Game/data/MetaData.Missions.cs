namespace Lanternhold.Game.Data;

public sealed partial class MetaData
{
    /// <summary>
    /// Mission targets name enemies by their place in the waves ("stage:order"), so that the enemy rows can be renamed
    /// freely; each becomes the key of the first enemy row, in table order, with that stage and order, the same row a
    /// wave would spawn.
    /// </summary>
    void ResolveMissionTargets()
    {
        foreach (var mission in raw_missions.Values) mission.ResolvePlaces(EnemyKeyAt);
    }

    string? EnemyKeyAt(int stage, int order)
    {
        foreach (var row in enemies_raw.Values)
            if (row.stage == stage && row.order == order) return row.key;
        return null;
    }
}

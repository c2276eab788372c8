namespace Lanternhold.Game.Data;

/// <summary>A mission row (of "raw_missions"): the lowest list position that may offer it and up to 20 target enemies.</summary>
public sealed partial class RawMission
{
    /// <summary>The number of target slots.</summary>
    public const int TargetSlots = 20;

    public int level;
    public string? target0, target1, target2, target3, target4, target5, target6, target7, target8, target9;
    public string? target10, target11, target12, target13, target14, target15, target16, target17, target18, target19;

    /// <summary>The filled target keys, in order.</summary>
    public IEnumerable<string> Targets()
    {
        string?[] slots =
        [
            target0, target1, target2, target3, target4, target5, target6, target7, target8, target9,
            target10, target11, target12, target13, target14, target15, target16, target17, target18, target19,
        ];
        return slots.Where(s => !string.IsNullOrEmpty(s)).Select(s => s!);
    }
}

/// <summary>One mission of the day: its list position (shown as level + 1), its target rows and its gold.</summary>
public sealed class DataMission
{
    public int level;
    public List<RawEnemy> targets = [];
    public int reward;

    /// <summary>The guild experience a win pays.</summary>
    public int GetExp() => level + 1;
}

namespace Lanternhold.Game.Data;

/// <summary>A spawned enemy, scaled to its wave's depth.</summary>
public partial class DataEnemy : DataCharacter
{
    public string key = "";
    public int type;

    /// <summary>The displayed level.</summary>
    public int lv;

    public int gold;
    public int exp;

    /// <summary>Area-attack kinds, shared with the row.</summary>
    public int[]? aoe;

    /// <summary>Moves hp_cur by <paramref name="value"/> down to 0; a dead enemy stays dead. No upper clamp.</summary>
    public void AddHp(int value)
    {
        if (hp_cur > 0) hp_cur = Math.Max(Saturating.Add(hp_cur, value), 0);
    }
}

namespace Lanternhold.Game.Data;

/// <summary>Today's progress on one daily quest.</summary>
public sealed class DataDailyQuest
{
    public int value;

    /// <summary>Its reward was claimed today.</summary>
    public bool isComplete;

    /// <summary>Progress grows by <paramref name="amount"/>, stopping at the limits of its type.</summary>
    public void Add(int amount) => value = Saturating.Add(value, amount);
}

/// <summary>Progress on one achievement type: the tiers claimed and the count, never reset.</summary>
public sealed class DataAchievement
{
    public int level;
    public int value;

    /// <summary>Progress grows by <paramref name="amount"/>, stopping at the limits of its type.</summary>
    public void Add(int amount) => value = Saturating.Add(value, amount);
}

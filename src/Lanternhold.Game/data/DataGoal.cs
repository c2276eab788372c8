using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>What a world goal counts.</summary>
public enum GoalType
{
    HUNT = 0,
    LOOT = 1,
    WAVE = 2,
    GET_SOUL = 3,
    GET_GOLD = 4,
}

/// <summary>One world goal: a target amount of something, the progress toward it and the reward for reaching it.</summary>
public class DataGoal
{
    public GoalType type;

    /// <summary>Target amount.</summary>
    public int goal;

    /// <summary>Progress, from 0.</summary>
    public int now;

    /// <summary>Amount paid on completion.</summary>
    public int reward;

    public bool IsComplete => now >= goal;

    /// <summary>Adds progress, stopping at the 32-bit limit (gold goals count large amounts).</summary>
    public void Progress(long amount) => now = Saturating.Clamp(Saturating.Add(now, amount));

    /// <summary>
    /// A random goal scaled by <paramref name="difficulty"/> and the guild level. Draws in order: the type, the reward's
    /// two parts, then the target's factor.
    /// </summary>
    public static DataGoal Random(int difficulty)
    {
        var level = DataHooks.GuildLevel();
        var g = new DataGoal { type = GoalType.HUNT.SampleEnum() };
        var a = 12.Random(8);
        var b = 3.Random(0);
        g.reward = Saturating.Clamp(level / 5 + (long)difficulty * a + b);
        long target = g.type switch
        {
            GoalType.HUNT => (long)difficulty * 140.Random(90),
            GoalType.LOOT => (long)difficulty * 17.Random(9),
            GoalType.WAVE => (long)difficulty * 15.Random(7),
            GoalType.GET_SOUL => level + (long)difficulty * 120.Random(90),
            _ => Saturating.Multiply(difficulty, DataHooks.GoldByLevel(level)),
        };
        g.goal = Saturating.Clamp(target);
        return g;
    }
}

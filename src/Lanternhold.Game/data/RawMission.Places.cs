namespace Lanternhold.Game.Data;

public sealed partial class RawMission
{
    /// <summary>
    /// Reads a target written as a place in the waves, "stage:order" ("2:9" is the boss of stage set 2); false for a
    /// plain enemy key.
    /// </summary>
    public static bool TryParsePlace(string target, out int stage, out int order)
    {
        stage = order = 0;
        var colon = target.IndexOf(':');
        return colon > 0
            && int.TryParse(target.AsSpan(0, colon), System.Globalization.NumberStyles.None, null, out stage)
            && int.TryParse(target.AsSpan(colon + 1), System.Globalization.NumberStyles.None, null, out order);
    }

    /// <summary>
    /// Replaces every target written as a place by the key that <paramref name="keyAt"/> gives for it; a place without
    /// an enemy stays as written, so the content check can name it.
    /// </summary>
    public void ResolvePlaces(Func<int, int, string?> keyAt)
    {
        target0 = Resolve(target0, keyAt); target1 = Resolve(target1, keyAt); target2 = Resolve(target2, keyAt);
        target3 = Resolve(target3, keyAt); target4 = Resolve(target4, keyAt); target5 = Resolve(target5, keyAt);
        target6 = Resolve(target6, keyAt); target7 = Resolve(target7, keyAt); target8 = Resolve(target8, keyAt);
        target9 = Resolve(target9, keyAt); target10 = Resolve(target10, keyAt); target11 = Resolve(target11, keyAt);
        target12 = Resolve(target12, keyAt); target13 = Resolve(target13, keyAt); target14 = Resolve(target14, keyAt);
        target15 = Resolve(target15, keyAt); target16 = Resolve(target16, keyAt); target17 = Resolve(target17, keyAt);
        target18 = Resolve(target18, keyAt); target19 = Resolve(target19, keyAt);
    }

    static string? Resolve(string? target, Func<int, int, string?> keyAt) =>
        target != null && TryParsePlace(target, out var stage, out var order) ? keyAt(stage, order) ?? target : target;
}

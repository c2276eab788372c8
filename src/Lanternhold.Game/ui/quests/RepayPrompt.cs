namespace Lanternhold.Game.Ui;

/// <summary>The bounds of the repayment prompt, from the gold the guild holds.</summary>
public readonly record struct RepayPrompt(int Min, int Max, int Step, int Default)
{
    /// <summary>At most this much is repaid at once.</summary>
    public const int MaxPayment = 100_000_000;

    /// <summary>
    /// From 0 to the gold held, at most <see cref="MaxPayment"/>, taken in single precision as the ledger does; in steps of
    /// a hundredth of the gold when that is above 1,000, else 1,000; starting at 1,000, or at the top when less is held.
    /// Gold in the red offers nothing above 0, and a step too large for the prompt stops at its limit.
    /// </summary>
    public static RepayPrompt For(long gold)
    {
        var max = Math.Max(0, (int)(float)Math.Min(gold, MaxPayment));
        var hundredth = gold / 100;
        var step = hundredth > 1000 ? (int)Math.Min(hundredth, int.MaxValue) : 1000;
        return new RepayPrompt(0, max, step, Math.Min(1000, max));
    }
}

namespace Lanternhold.Engine.Timing;

public enum WaitKind : byte { NextFrame, GameSeconds, RealSeconds, Until, While, Sequence, Routine }

/// <summary>
/// What a timed sequence yields to pause. <c>yield return default</c> waits one frame.
/// Consecutive timed waits keep their pace: time left over when a wait ends counts toward the next one,
/// so a loop of 0.1-second waits runs ten times a second at 10 frames a second and at 8x alike.
/// </summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Seconds;
    internal readonly object? Payload;

    Wait(WaitKind kind, float seconds, object? payload)
    {
        Kind = kind;
        Seconds = seconds;
        Payload = payload;
    }

    public static Wait Frame => default;
    /// <summary>Seconds of game time: scaled, held back while the scale is 0.</summary>
    public static Wait Game(float seconds) => new(WaitKind.GameSeconds, seconds, null);
    /// <summary>Seconds of real time, whatever the scale.</summary>
    public static Wait Real(float seconds) => new(WaitKind.RealSeconds, seconds, null);
    /// <summary>Tests the condition once a frame, from this frame on, until it is true.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);
    public static Wait While(Func<bool> condition) => new(WaitKind.While, 0, condition);
    /// <summary>Until another sequence has ended.</summary>
    public static Wait For(Sequence sequence) => new(WaitKind.Sequence, 0, sequence);
    /// <summary>Runs a nested routine inside this sequence and continues when it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Routine, 0, routine);
    /// <summary>Until something that reports completion is done (a tween, say).</summary>
    public static Wait For(ICompletable thing) => new(WaitKind.Until, 0, (Func<bool>)(() => thing.IsComplete));
}

/// <summary>Anything a sequence can wait for the end of.</summary>
public interface ICompletable
{
    bool IsComplete { get; }
}

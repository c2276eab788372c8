using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;

namespace Lanternhold.Engine.Tweens;

/// <summary>What a looping tween does at the end of each pass.</summary>
public enum LoopMode : byte
{
    /// <summary>Jumps back to the start and plays forward again.</summary>
    Restart,
    /// <summary>Plays backward to the start, then forward again, and so on.</summary>
    Yoyo,
}

/// <summary>
/// A running animation of some value over time. It waits its delay, then plays its duration once per loop, shaped
/// by its ease; start values are read from the target when the delay ends. A tween ends by completing (it lands
/// exactly on its end value) or by being killed; either way <see cref="IsComplete"/> turns true, so a sequence can
/// wait for it. A tween whose target object is destroyed is killed before it touches the object again.
/// </summary>
public abstract partial class Tween : ICompletable
{
    internal readonly TweenRunner Runner;
    Action? completed, killed, updated, looped;
    float delay, delayLeft, elapsed;
    int loop, loopBase;
    bool started, atEnd;

    private protected Tween(TweenRunner runner, object? target, float duration)
    {
        Runner = runner;
        Target = target;
        Duration = Math.Max(0, duration);
        Ease = runner.DefaultEase;
    }

    /// <summary>The object the tween animates; killing by target and destruction checks use it.</summary>
    public object? Target { get; internal set; }
    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }
    /// <summary>Seconds to wait before the first pass; read when the tween begins.</summary>
    public float Delay { get => delay; internal set => delay = delayLeft = Math.Max(0, value); }
    public Ease Ease { get; internal set; }
    internal float? EaseAmount, EasePeriod;
    /// <summary>Passes to play; -1 plays forever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopMode LoopMode { get; internal set; }
    /// <summary>Runs on real time, ignoring the game's time scale.</summary>
    public bool IsRealTime { get; internal set; }
    public bool IsPlaying { get; private set; } = true;
    /// <summary>True once the tween completed or was killed.</summary>
    public bool IsComplete { get; private set; }
    /// <summary>True when the tween reached its end (rather than being killed short of it).</summary>
    public bool RanToEnd { get; private set; }
    /// <summary>Passes finished so far.</summary>
    public int CompletedLoops => loopBase + loop + (atEnd ? 1 : 0);
    /// <summary>Seconds of all passes, without the delay; infinite for a tween that loops forever.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;
    /// <summary>Seconds played since the delay ended (within the last two passes, for a tween that loops forever).</summary>
    public float Elapsed => elapsed;

    /// <summary>The sequence that plays this tween, if any; such a tween is not run on its own.</summary>
    public TweenSequence? Parent { get; internal set; }
    internal bool Started => started;

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end and its completion callback runs.</summary>
    public void Kill(bool complete = false)
    {
        if (IsComplete) return;
        if (Parent != null) throw new InvalidOperationException("a tween inside a sequence ends with its sequence");
        if (complete && !TargetGone)
        {
            EnsureStarted();
            if (Loops >= 0) Seek(TotalDuration);
            else Apply(Easing.Evaluate(Ease, 1, EaseAmount, EasePeriod));
            End(true);
        }
        else End(false);
    }

    /// <summary>Holds the tween where it is until <see cref="Play"/> (a tween inside a sequence follows its sequence).</summary>
    public void Pause() => IsPlaying = false;
    public void Play() => IsPlaying = true;

    internal void OnCompleted(Action a) => completed += a;
    internal void OnKilled(Action a) => killed += a;
    internal void OnUpdated(Action a) => updated += a;
    internal void OnLooped(Action a) => looped += a;

    /// <summary>Reads the start values from the target.</summary>
    private protected abstract void Capture();

    /// <summary>Sets the target to the state at shaped progress <paramref name="eased"/> (0 start, 1 end).</summary>
    private protected abstract void Apply(float eased);

    /// <summary>Called when a restarting loop begins a new pass, before the pass's first state is applied.</summary>
    private protected virtual void OnNewPass() { }

    internal bool TargetGone => Target switch
    {
        Node n => n.IsDestroyed,
        Component c => !c.Exists(),
        _ => false,
    };

    /// <summary>Kills the tween quietly when its target is gone; true if it did.</summary>
    internal bool AbandonIfTargetGone()
    {
        if (IsComplete) return true;
        if (!TargetGone) return false;
        End(false);
        return true;
    }

    /// <summary>Ends a tween whose step threw, so it does not throw again every frame.</summary>
    internal void Abandon()
    {
        if (!IsComplete) End(false);
    }

    /// <summary>One frame of a tween run on its own.</summary>
    internal void Advance(float dt)
    {
        if (AbandonIfTargetGone() || !IsPlaying) return;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        if (Seek(elapsed + dt)) End(true);
    }

    void EnsureStarted()
    {
        if (started) return;
        started = true;
        Capture();
    }

    /// <summary>
    /// Puts the tween at <paramref name="time"/> seconds after its delay (clamped to its length) and returns true when
    /// this is the move that reached the end.
    /// </summary>
    internal bool Seek(float time)
    {
        EnsureStarted();
        var total = TotalDuration;
        var reached = time >= total;
        if (reached) time = total;
        if (time < 0) time = 0;

        int pass;
        float progress;
        if (Duration <= 0)
        {
            pass = Math.Max(0, (reached ? Loops : 1) - 1);
            progress = 1;
        }
        else if (reached)
        {
            pass = Loops - 1;
            progress = 1;
        }
        else
        {
            pass = (int)(time / Duration);
            progress = (time - pass * Duration) / Duration;
        }
        if (LoopMode == LoopMode.Yoyo && (pass & 1) == 1) progress = 1 - progress;

        var newPass = pass > loop;
        if (Loops < 0 && pass >= 2)
        {
            // Forever-looping tweens keep their clock small, so float precision holds over hours; an even shift keeps yoyo's direction.
            var shift = pass & ~1;
            time -= shift * Duration;
            loopBase += shift;
            pass -= shift;
            loop -= shift;
        }
        elapsed = time;
        if (newPass && LoopMode == LoopMode.Restart) OnNewPass();
        var passesDone = pass > loop ? pass - loop : 0;
        loop = pass;
        Apply(Easing.Evaluate(Ease, progress, EaseAmount, EasePeriod));

        for (var i = 0; i < passesDone; i++) Call(looped);
        Call(updated);
        var crossed = reached && !atEnd;
        atEnd = reached;
        return crossed;
    }

    /// <summary>Ends the tween: marks it complete and runs its callbacks.</summary>
    void End(bool ranToEnd)
    {
        IsComplete = true;
        RanToEnd = ranToEnd;
        if (ranToEnd) Call(completed);
        Call(killed);
    }

    /// <summary>Runs the completion callback of a tween inside a sequence that just reached its end.</summary>
    internal void NotifyChildCompleted() => Call(completed);

    internal void Call(Action? action)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception ex) { Runner.Report(ex, this); }
    }

    public override string ToString() => $"{GetType().Name} on {Target ?? "nothing"} ({(IsComplete ? "ended" : "running")})";
}

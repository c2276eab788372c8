namespace Lanternhold.Engine.Tweens;

/// <summary>
/// Advances every running tween once a frame, after sequences and delayed calls: game-time tweens by the scaled
/// step, real-time ones by the real step. Tweens made during this pass begin next frame.
/// </summary>
public sealed class TweenRunner
{
    readonly Director director;
    readonly List<Tween> running = [];

    internal TweenRunner(Director director) => this.director = director;

    /// <summary>Tweens running on their own (a sequence counts once, with what it holds).</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in running)
                if (!t.IsComplete && t.Parent == null) n++;
            return n;
        }
    }

    /// <summary>The ease of new tweens.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>The randomness of shakes made without their own; set a seeded one for repeatable runs.</summary>
    public Random Random { get; set; } = new();

    /// <summary>A new, empty sequence, running from the next frame; fill it before then.</summary>
    public TweenSequence Sequence(object? target = null) => Track(new TweenSequence(this, target));

    /// <summary>
    /// Tweens a number reached through a getter and a setter. It has no target: give it one (<c>WithTarget</c>) when
    /// the setter writes to an object that may be destroyed, so the tween ends with it.
    /// </summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration)
        => Track(new ValueTween(this, getter, setter, end, duration, whole: false));

    /// <summary>Tweens a whole number reached through a getter and a setter; steps are rounded.</summary>
    public Tween To(Func<int> getter, Action<int> setter, int end, float duration)
        => Track(new ValueTween(this, () => getter(), v => setter((int)v), end, duration, whole: true));

    /// <summary>Kills every tween aimed at <paramref name="target"/>; returns how many.</summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        var n = 0;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = running[i];
            if (t.IsComplete || t.Parent != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Whether any running tween is aimed at <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in running)
            if (!t.IsComplete && t.Parent == null && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    public void KillAll(bool complete = false)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
            if (running[i] is { IsComplete: false, Parent: null } t) t.Kill(complete);
    }

    internal T Track<T>(T tween) where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    internal void Report(Exception ex, Tween tween) => director.ReportException(ex, null, $"callback of {tween}");

    internal void Tick(float gameDelta, float realDelta)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = running[i];
            if (t.IsComplete || t.Parent != null) continue;
            try { t.Advance(t.IsRealTime ? realDelta : gameDelta); }
            catch (Exception ex)
            {
                Report(ex, t);
                t.Abandon();
            }
        }
        running.RemoveAll(static t => t.IsComplete || t.Parent != null);
    }
}

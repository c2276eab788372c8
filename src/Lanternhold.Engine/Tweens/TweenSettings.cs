namespace Lanternhold.Engine.Tweens;

/// <summary>Chained settings of a tween, made before it begins: <c>node.MoveTo(p, 0.3f).WithEase(Ease.OutBack).WhenComplete(Hide)</c>.</summary>
public static class TweenSettings
{
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        NotStarted(tween);
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Sets the ease; <paramref name="amount"/> and <paramref name="period"/> tune back, elastic and flash eases.</summary>
    public static T WithEase<T>(this T tween, Ease ease, float? amount = null, float? period = null) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseAmount = amount;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> passes (-1: forever).</summary>
    public static T WithLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        NotStarted(tween);
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "loops are -1 (forever) or at least 1");
        tween.Loops = count;
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Runs on real time, so a paused or sped-up game does not change its pace.</summary>
    public static T InRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.IsRealTime = realTime;
        return tween;
    }

    /// <summary>Sets the object that killing by target finds and whose destruction ends the tween.</summary>
    public static T WithTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> when the tween reaches its end (or is killed with completion).</summary>
    public static T WhenComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.OnCompleted(action);
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> whenever the tween ends, completed or not.</summary>
    public static T WhenKilled<T>(this T tween, Action action) where T : Tween
    {
        tween.OnKilled(action);
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> after every step that moved the tween.</summary>
    public static T WhenUpdated<T>(this T tween, Action action) where T : Tween
    {
        tween.OnUpdated(action);
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> each time a pass ends and another begins.</summary>
    public static T WhenLooped<T>(this T tween, Action action) where T : Tween
    {
        tween.OnLooped(action);
        return tween;
    }

    static void NotStarted(Tween tween)
    {
        if (tween.Started || tween.Parent != null)
            throw new InvalidOperationException("a tween's timing is set before it begins and before it joins a sequence");
    }
}

using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>A number that counts up to its new value in at most <see cref="MAX_STEP"/> steps.</summary>
public sealed class TweenScoring : Component
{
    public const int MAX_STEP = 50;
    public const float STEP_TIME = 0.05f;

    public long _cur, _end;

    /// <summary>Counts from <paramref name="start"/> to <paramref name="end"/>, starting again if it was counting.</summary>
    public void Add_Tweening(long start, long end)
    {
        _cur = start;
        _end = end;
        StopAllSequences();
        if (IsActiveAndEnabled) StartSequence(Co_Count());
    }

    protected override void OnDisable() => StopAllSequences();

    IEnumerator<Wait> Co_Count()
    {
        var step = Math.Max(1, (_end - _cur) / MAX_STEP);
        // Each value stays one step; the end is shown a step after the last one below it.
        while (_cur < _end - step)
        {
            yield return Wait.Game(STEP_TIME);
            _cur += step;
            Show(_cur);
            if (_cur < _end - step) continue;
            yield return Wait.Game(STEP_TIME);
        }
        Show(_end);
    }

    void Show(long v)
    {
        if (Node.Get<ITextTarget>() is { } t) t.Text = v.ToString(CultureInfo.InvariantCulture);
    }
}

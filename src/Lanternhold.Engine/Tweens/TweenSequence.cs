namespace Lanternhold.Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks played as one tween: it has its own delay, ease (linear by default), loops and
/// callbacks. Tweens placed in it stop running on their own: their delays shift them further along the timeline, and
/// the sequence's clock (game or real time) and pausing rule them. Built before it begins; nested sequences are
/// tweens like any other.
/// </summary>
public sealed class TweenSequence : Tween
{
    struct Entry
    {
        public float At;
        public Tween? Tween;
        public Action? Callback;
        public readonly float End => At + (Tween == null ? 0 : Tween.Delay + Tween.TotalDuration);
    }

    readonly List<Entry> entries = [];
    float lastAt, cursor = -1;

    internal TweenSequence(TweenRunner runner, object? target) : base(runner, target, 0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything placed so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts with the tween placed last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAt, tween);

    /// <summary>Adds a tween starting <paramref name="at"/> seconds into the sequence.</summary>
    public TweenSequence Insert(float at, Tween tween)
    {
        Editable();
        if (tween == this || tween.Parent != null || tween.Started || tween.IsComplete)
            throw new InvalidOperationException("only a new tween of no other sequence can join one");
        if (tween.Loops < 0) throw new InvalidOperationException("a tween that loops forever cannot go in a sequence");
        tween.Parent = this;
        Place(new Entry { At = Math.Max(0, at), Tween = tween });
        return this;
    }

    /// <summary>Adds a tween before everything placed so far, which moves back by its length.</summary>
    public TweenSequence Prepend(Tween tween)
    {
        Editable();
        Shift(tween.Delay + tween.TotalDuration);
        return Insert(0, tween);
    }

    /// <summary>Adds a pause at the end.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        Editable();
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a pause at the start.</summary>
    public TweenSequence PrependInterval(float seconds)
    {
        Editable();
        Shift(Math.Max(0, seconds));
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> at the end of what is placed so far.</summary>
    public TweenSequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls <paramref name="callback"/> when playing forward passes <paramref name="at"/> seconds.</summary>
    public TweenSequence InsertCallback(float at, Action callback)
    {
        Editable();
        Place(new Entry { At = Math.Max(0, at), Callback = callback });
        return this;
    }

    void Editable()
    {
        if (Started || IsComplete) throw new InvalidOperationException("a sequence is built before it begins");
    }

    void Place(Entry e)
    {
        var i = entries.Count;
        while (i > 0 && entries[i - 1].At > e.At) i--;
        entries.Insert(i, e);
        if (e.Tween != null) lastAt = e.At;
        Duration = Math.Max(Duration, e.End);
    }

    void Shift(float by)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            e.At += by;
            entries[i] = e;
        }
        lastAt += by;
        Duration += by;
    }

    private protected override void Capture() { }

    private protected override void OnNewPass()
    {
        // Finish the pass that ended (its late callbacks and end values), then wind back for the next one.
        RenderTo(Duration);
        RenderTo(0);
    }

    private protected override void Apply(float eased) => RenderTo(eased >= 1 ? Duration : eased * Duration);

    void RenderTo(float at)
    {
        var backward = at < cursor;
        var from = cursor;
        cursor = at;
        if (backward)
        {
            for (var i = entries.Count - 1; i >= 0; i--) RenderEntry(entries[i], at, from, true);
            // Back at the very start, callbacks placed at 0 run again on the way forward.
            if (at <= 0) cursor = -1;
        }
        else
            for (var i = 0; i < entries.Count; i++) RenderEntry(entries[i], at, from, false);
    }

    void RenderEntry(Entry e, float at, float from, bool backward)
    {
        if (e.Tween is not { } t)
        {
            if (!backward && from < e.At && e.At <= at) Call(e.Callback);
            return;
        }
        if (t.AbandonIfTargetGone()) return;
        var local = at - e.At - t.Delay;
        if (local < 0 && !t.Started) return;
        local = Math.Clamp(local, 0, t.TotalDuration);
        if (t.Started && local == t.Elapsed) return;
        if (t.Seek(local)) t.NotifyChildCompleted();
    }
}

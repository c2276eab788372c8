/*
 * Counts down scheduled calls in game time and runs each one's delegate when its time is up.
 * Schedule appends to one list and Tick walks it; Cancel and Forget only flag entries, and the
 * sweep at the end of Tick takes the flagged ones out. As nothing else shrinks the list, an action
 * may schedule or cancel calls, its own included, while Tick is walking it.
 */
using System.Reflection;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Timing;

/// <summary>
/// Calls of a component's parameterless method after seconds of game time, identified by the method, so that
/// cancelling cancels every pending call of it. Pending calls go on while the object is hidden and end with it.
/// </summary>
public sealed class DelayedCalls
{
    sealed class Call
    {
        public required Component Owner;
        public required MethodInfo Method;
        public required Action Action;
        public float Remaining;
        public float Repeat;
        public bool Cancelled;
    }

    readonly Director director;
    readonly List<Call> calls = [];

    internal DelayedCalls(Director director) => this.director = director;

    public int Count => calls.Count;

    internal void Schedule(Component owner, Action method, float seconds, float repeat)
    {
        // Cancel and IsPending match on owner and MethodInfo, so the delegate must be bound to the
        // owner itself; a lambda that captures locals has another target and throws.
        if (!ReferenceEquals(method.Target, owner))
            throw new ArgumentException($"{method.Method.Name} is not a method of {owner.GetType().Name}", nameof(method));
        calls.Add(new Call { Owner = owner, Method = method.Method, Action = method, Remaining = Math.Max(0, seconds), Repeat = repeat });
    }

    internal void Cancel(Component owner, MethodInfo method)
    {
        foreach (var c in calls)
            if (c.Owner == owner && c.Method == method) c.Cancelled = true;
    }

    internal bool IsPending(Component owner, MethodInfo method)
        => calls.Exists(c => !c.Cancelled && c.Owner == owner && c.Method == method);

    internal void Forget(Component owner)
    {
        foreach (var c in calls)
            if (c.Owner == owner) c.Cancelled = true;
    }

    internal void Tick(float gameDelta)
    {
        // Calls that an action schedules land past this count and wait for the next Tick, even
        // with zero seconds.
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var c = calls[i];
            if (c.Cancelled) continue;
            c.Remaining -= gameDelta;
            // A long step can owe several repeats: with Remaining and Repeat both 0.125, a step of
            // 0.25 leaves -0.125, runs, reaches 0, runs again and stops at 0.125.
            while (c.Remaining <= 0 && !c.Cancelled)
            {
                if (c.Owner.IsDestroyed) { c.Cancelled = true; break; }
                try { c.Action(); }
                catch (Exception ex) { director.ReportException(ex, c.Owner, c.Method.Name); }
                if (c.Repeat > 0) c.Remaining += c.Repeat;
                else c.Cancelled = true;
            }
        }
        calls.RemoveAll(static c => c.Cancelled);
    }
}

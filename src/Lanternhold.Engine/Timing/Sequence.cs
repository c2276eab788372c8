/*
 * Drives iterators that pause by yielding waits. Start pushes the routine on the sequence's stack
 * and resumes it at once; from then on Tick has Advance check the current wait, and Resume moves
 * the routine on until it meets a wait that is not over yet. Nested routines sit above their
 * caller on the same stack, so only the top one runs. Stop ends a sequence at any point, but the
 * runner keeps it listed until the end of the next Tick, so the list's indexes hold while routines
 * run.
 */
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Timing;

/// <summary>A running timed sequence: an iterator that yields <see cref="Wait"/>s, resumed by the director each frame.</summary>
public sealed class Sequence : ICompletable
{
    internal readonly Stack<IEnumerator<Wait>> Stack = new();
    internal Wait Current;
    internal float Remaining;

    internal Sequence(Component? owner, string name)
    {
        Owner = owner;
        OwnerNode = owner?.Node;
        Name = name;
    }

    public Component? Owner { get; }
    internal Node? OwnerNode { get; }
    public string Name { get; }
    public bool IsRunning { get; internal set; } = true;
    bool ICompletable.IsComplete => !IsRunning;

    /// <summary>Ends the sequence now; its iterators' finally blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        // Cleared before the iterators are disposed, so a finally block that calls Stop again
        // returns at once.
        IsRunning = false;
        while (Stack.Count > 0)
        {
            try { Stack.Pop().Dispose(); }
            catch { /* a finally block that throws while stopping has nothing left to stop */ }
        }
    }

    public override string ToString() => $"{Name} ({(IsRunning ? "running" : "ended")})";
}

/// <summary>Runs every sequence once a frame, after the components' per-frame hooks.</summary>
public sealed class SequenceRunner
{
    /// <summary>How often one sequence may resume in one frame before it is taken for a runaway loop.</summary>
    public const int MaxResumesPerFrame = 10_000;

    readonly Director director;
    readonly List<Sequence> running = [];

    internal SequenceRunner(Director director) => this.director = director;

    public int Count => running.Count;

    /// <summary>Starts a sequence and runs it at once up to its first wait.</summary>
    public Sequence Start(Component? owner, IEnumerator<Wait> routine, string? name = null)
    {
        var seq = new Sequence(owner, name ?? routine.GetType().Name);
        // The routine is neither run nor kept here. The caller still gets a sequence, already
        // ended, so waiting for it does not block.
        if (owner != null && !owner.Node.ActiveInHierarchy)
        {
            director.Log.Warn($"sequence {seq.Name} not started: '{owner.Node.Path}' is inactive");
            seq.IsRunning = false;
            return seq;
        }
        seq.Stack.Push(routine);
        running.Add(seq);
        Resume(seq, 0, 0);
        return seq;
    }

    internal void StopOwnedBy(Node node)
    {
        foreach (var s in running)
            if (s.OwnerNode == node) s.Stop();
    }

    internal void StopAll(Component owner)
    {
        foreach (var s in running)
            if (s.Owner == owner) s.Stop();
    }

    internal void Tick(float gameDelta, float realDelta)
    {
        // Sequences started by a resuming routine are appended past this count. They have already
        // run to their first wait, so their time starts counting with the next frame.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var s = running[i];
            if (s.IsRunning) Advance(s, gameDelta, realDelta);
        }
        running.RemoveAll(static s => !s.IsRunning);
    }

    void Advance(Sequence s, float dg, float dr)
    {
        float gameCarry = 0, realCarry = 0;
        switch (s.Current.Kind)
        {
            case WaitKind.GameSeconds:
                s.Remaining -= dg;
                if (s.Remaining > 0) return;
                gameCarry = -s.Remaining;
                break;
            case WaitKind.RealSeconds:
                s.Remaining -= dr;
                if (s.Remaining > 0) return;
                realCarry = -s.Remaining;
                break;
            // A wait that still holds returns here. One that is over matches no case, nor does
            // NextFrame, so both leave the switch and resume.
            case WaitKind.Until when !Test(s, (Func<bool>)s.Current.Payload!):
            case WaitKind.While when Test(s, (Func<bool>)s.Current.Payload!):
            case WaitKind.Sequence when ((Sequence)s.Current.Payload!).IsRunning:
                return;
        }
        // A While condition that throws makes Test return false, which looks like a wait that is
        // over; this check keeps the stopped sequence from resuming.
        if (s.IsRunning) Resume(s, gameCarry, realCarry);
    }

    /// <summary>
    /// A condition that throws is reported and ends the sequence, so callers must check IsRunning
    /// before they act on a false result.
    /// </summary>
    bool Test(Sequence s, Func<bool> condition)
    {
        try { return condition(); }
        catch (Exception ex)
        {
            director.ReportException(ex, s.Owner, s.Name);
            s.Stop();
            return false;
        }
    }

    void Resume(Sequence s, float gameCarry, float realCarry)
    {
        for (var n = 0; n < MaxResumesPerFrame; n++)
        {
            if (!MoveNext(s)) return;
            var w = s.Stack.Peek().Current;
            s.Current = w;
            switch (w.Kind)
            {
                // The carry is left as it is, so time left over from the caller's last wait
                // shortens the nested routine's first one.
                case WaitKind.Routine:
                    s.Stack.Push((IEnumerator<Wait>)w.Payload!);
                    s.Current = default;
                    continue;
                case WaitKind.GameSeconds:
                    // With 0.1-second waits and a frame of 0.25, Advance carries 0.15; the next
                    // wait gets -0.05 and is over too, and the one after keeps 0.05 for later
                    // frames. Exactly 0 still returns, so a zero wait with no carry pauses until
                    // the next frame.
                    s.Remaining = w.Seconds - gameCarry;
                    if (s.Remaining >= 0) return;
                    gameCarry = -s.Remaining;
                    realCarry = 0;
                    continue;
                case WaitKind.RealSeconds:
                    s.Remaining = w.Seconds - realCarry;
                    if (s.Remaining >= 0) return;
                    realCarry = -s.Remaining;
                    // Leftover time counts only toward a wait on the same clock, as game and real
                    // seconds differ with the scale.
                    gameCarry = 0;
                    continue;
                case WaitKind.Until:
                    if (!Test(s, (Func<bool>)w.Payload!)) return;
                    break;
                case WaitKind.While:
                    if (Test(s, (Func<bool>)w.Payload!)) return;
                    break;
                case WaitKind.Sequence:
                    if (((Sequence)w.Payload!).IsRunning) return;
                    break;
                default:
                    return;
            }
            if (!s.IsRunning) return;
            // A condition met at once breaks the chain of timed waits, so the next one runs its
            // full length.
            gameCarry = realCarry = 0;
        }
        director.Log.Error($"sequence {s.Name} resumed {MaxResumesPerFrame} times in one frame; stopped");
        s.Stop();
    }

    /// <summary>Moves the innermost routine on; a finished nested routine hands back to the one that ran it.</summary>
    bool MoveNext(Sequence s)
    {
        // When a nested routine ends, the loop goes straight on to its caller, so the hand-back
        // costs no frame. An exception in a nested routine does not reach the caller's iterator;
        // it ends the whole sequence.
        while (s.IsRunning && s.Stack.Count > 0)
        {
            var top = s.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                director.ReportException(ex, s.Owner, s.Name);
                s.Stop();
                return false;
            }
            // The routine may have stopped its own sequence while moving. Stop has then emptied
            // the stack, and the Pop below would throw.
            if (!s.IsRunning) return false;
            if (moved) return true;
            s.Stack.Pop().Dispose();
        }
        s.IsRunning = false;
        return false;
    }
}

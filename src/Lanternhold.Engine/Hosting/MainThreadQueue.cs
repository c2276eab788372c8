using System.Collections.Concurrent;

namespace Lanternhold.Engine;

/// <summary>
/// Work handed to the main thread from elsewhere (network completions, audio device events). It runs at the start of
/// the next frame, in the order posted. <see cref="Context"/> makes <c>await</c> on the main thread come back to it.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();

    public MainThreadQueue() => Context = new QueueContext(this);

    public SynchronizationContext Context { get; }

    public void Post(Action work) => queue.Enqueue(work);

    public int Pending => queue.Count;

    internal void Drain(Director director)
    {
        var n = queue.Count;
        while (n-- > 0 && queue.TryDequeue(out var work))
        {
            try { work(); }
            catch (Exception ex) { director.ReportException(ex, null, "posted work"); }
        }
    }

    sealed class QueueContext(MainThreadQueue owner) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => owner.Post(() => d(state));
        public override SynchronizationContext CreateCopy() => this;
    }
}

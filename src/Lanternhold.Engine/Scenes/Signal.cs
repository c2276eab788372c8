namespace Lanternhold.Engine.Scenes;

/// <summary>
/// A list of handlers, as on a button's click. Handlers bound in a layout (<see cref="Bind"/>) are kept when the widget
/// is copied; those added at run time (<see cref="Add"/>) are not.
/// </summary>
public sealed class Signal : ICopyable
{
    readonly List<Action> bound = [];
    readonly List<Action> added = [];

    public void Bind(Action handler) => bound.Add(handler);
    public void Add(Action handler) => added.Add(handler);
    public void Remove(Action handler) { bound.Remove(handler); added.Remove(handler); }
    public void RemoveAdded() => added.Clear();
    public int Count => bound.Count + added.Count;

    /// <summary>Runs the bound handlers, then the added ones; a handler that throws does not stop the others.</summary>
    public void Invoke(Director? director)
    {
        if (Count == 0) return;
        foreach (var h in bound.Concat(added).ToArray())
        {
            try { h(); }
            catch (Exception ex) when (director != null) { director.ReportException(ex, null, "handler"); }
        }
    }

    object ICopyable.CopyFor(CopyMap map)
    {
        var copy = new Signal();
        foreach (var h in bound) copy.bound.Add(map.RemapHandler(h));
        return copy;
    }
}

/// <summary>As <see cref="Signal"/>, for handlers that take a value (a toggle's state, a slider's value).</summary>
public sealed class Signal<T> : ICopyable
{
    readonly List<Action<T>> bound = [];
    readonly List<Action<T>> added = [];

    public void Bind(Action<T> handler) => bound.Add(handler);
    public void Add(Action<T> handler) => added.Add(handler);
    public void Remove(Action<T> handler) { bound.Remove(handler); added.Remove(handler); }
    public void RemoveAdded() => added.Clear();
    public int Count => bound.Count + added.Count;

    public void Invoke(T value, Director? director)
    {
        if (Count == 0) return;
        foreach (var h in bound.Concat(added).ToArray())
        {
            try { h(value); }
            catch (Exception ex) when (director != null) { director.ReportException(ex, null, "handler"); }
        }
    }

    object ICopyable.CopyFor(CopyMap map)
    {
        var copy = new Signal<T>();
        foreach (var h in bound) copy.bound.Add(map.RemapHandler(h));
        return copy;
    }
}

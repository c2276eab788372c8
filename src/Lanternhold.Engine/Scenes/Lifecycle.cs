using System.Reflection;

namespace Lanternhold.Engine.Scenes;

/// <summary>
/// The rules that run component hooks when objects are added, activated, enabled and destroyed.
/// Activation walks the subtree depth first, parents before children, components in the order they were added;
/// deactivation walks it in the same order. A hook that throws is reported to the director and the walk goes on.
/// </summary>
static class Lifecycle
{
    public static void ComponentAdded(Node node, Component c)
    {
        if (!node.ActiveInHierarchy) return;
        Create(c);
        if (c.Enabled && !c.IsDestroyed && node.ActiveInHierarchy) Enable(c);
    }

    public static void ActivityChanged(Node root, bool nowActive, bool destroying = false)
    {
        // Hooks may switch other objects on or off, so each walk takes its own lists from a small pool: a floater
        // that hides every frame then allocates nothing.
        var nodes = Rent(ref nodeLists);
        var batch = Rent(ref componentLists);
        try
        {
            Walk(root, nodes);
            foreach (var node in nodes)
            {
                batch.Clear();
                batch.AddRange(node.components);
                foreach (var c in batch)
                {
                    if ((!destroying && node.ActiveInHierarchy != nowActive) || c.IsDestroyed) continue;
                    if (nowActive)
                    {
                        Create(c);
                        if (c.Enabled && !c.Live && node.ActiveInHierarchy && !c.IsDestroyed) Enable(c);
                    }
                    else if (c.Live) Disable(c);
                }
                if (!nowActive) node.Director?.Sequences.StopOwnedBy(node);
            }
        }
        finally
        {
            Return(nodeLists!, nodes);
            Return(componentLists!, batch);
        }
    }

    [ThreadStatic] static Stack<List<Node>>? nodeLists;
    [ThreadStatic] static Stack<List<Component>>? componentLists;

    static List<T> Rent<T>(ref Stack<List<T>>? pool)
    {
        pool ??= new Stack<List<T>>();
        return pool.Count > 0 ? pool.Pop() : [];
    }

    static void Return<T>(Stack<List<T>> pool, List<T> list)
    {
        list.Clear();
        pool.Push(list);
    }

    /// <summary>The active part of a subtree, parents first; inactive branches are left out below the root.</summary>
    static void Walk(Node n, List<Node> into)
    {
        into.Add(n);
        var children = n.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) Walk(children[i], into);
    }

    public static void EnabledChanged(Component c)
    {
        if (c.IsDestroyed || !c.Node.ActiveInHierarchy) return;
        if (c.Enabled)
        {
            Create(c);
            if (!c.Live) Enable(c);
        }
        else if (c.Live) Disable(c);
    }

    static void Create(Component c)
    {
        if (c.Created) return;
        c.Created = true;
        Run(c, static x => x.OnCreate(), "OnCreate");
    }

    static void Enable(Component c)
    {
        c.Live = true;
        c.Node.Director?.Register(c);
        Run(c, static x => x.OnEnable(), "OnEnable");
    }

    static void Disable(Component c)
    {
        c.Live = false;
        c.Node.Director?.Unregister(c);
        Run(c, static x => x.OnDisable(), "OnDisable");
    }

    public static void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.Live) Disable(c);
        var director = c.Node.Director;
        director?.ForgetOwner(c);
        if (c.Created) Run(c, static x => x.OnDestroy(), "OnDestroy");
        c.IsDestroyed = true;
        c.Node.components.Remove(c);
    }

    public static void DestroyNow(Node node)
    {
        if (node.IsDestroyed) return;
        if (node.ActiveInHierarchy) ActivityChanged(node, false, destroying: true);
        var all = new List<Node>();
        void Collect(Node n) { all.Add(n); foreach (var ch in n.Children) Collect(ch); }
        Collect(node);
        var director = node.Director;
        foreach (var n in all)
        {
            foreach (var c in n.components.ToArray())
            {
                if (c.IsDestroyed) continue;
                director?.ForgetOwner(c);
                if (c.Created) Run(c, static x => x.OnDestroy(), "OnDestroy");
                c.IsDestroyed = true;
            }
        }
        director?.Sequences.StopOwnedBy(node);
        node.DetachForDestroy();
        foreach (var n in all)
        {
            n.IsDestroyed = true;
            n.DestroyPending = false;
        }
    }

    static void Run(Component c, Action<Component> hook, string name)
    {
        try { hook(c); }
        catch (Exception ex)
        {
            if (c.Node.Director is { } d) d.ReportException(ex, c, name);
            else throw;
        }
    }

    static readonly Dictionary<(Type, string), bool> overrides = [];

    /// <summary>Whether a component class overrides a per-frame hook, so that classes that don't cost nothing per frame.</summary>
    public static bool Overrides(Type type, string hook)
    {
        lock (overrides)
        {
            if (overrides.TryGetValue((type, hook), out var yes)) return yes;
            var m = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            yes = m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
            overrides[(type, hook)] = yes;
            return yes;
        }
    }
}

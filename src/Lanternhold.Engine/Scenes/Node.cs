namespace Lanternhold.Engine.Scenes;

/// <summary>
/// An object in a scene: a name, a tag, a place in the hierarchy, a rectangle and a list of components.
/// Children are drawn in sibling order, so the last child is in front.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    internal readonly List<Component> components = [];
    bool activeSelf = true;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The scene that holds this object, or null while it is detached or after it was destroyed.</summary>
    public Scene? Scene { get; internal set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    internal List<Node> ChildList => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>True once the object was destroyed; every reference to it should then read as absent.</summary>
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending { get; set; }

    /// <summary>Set by <see cref="Director.KeepAcrossLoads"/>: the object survives scene loads.</summary>
    public bool KeepAcrossLoads { get; internal set; }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene != null);

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.Roots.IndexOf(this) ?? -1;

    public Director? Director => Scene?.Director;

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        Parent?.MarkLayoutDirty();
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Lifecycle.ActivityChanged(this, isActive);
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: a root of its scene), keeping its local values.</summary>
    public void SetParent(Node? parent, int index = -1)
    {
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot be its own ancestor");
        var wasActive = ActiveInHierarchy;
        var scene = parent?.Scene ?? Scene;
        Detach();
        Parent = parent;
        var list = parent?.children ?? scene?.Roots;
        if (list != null)
        {
            if (index < 0 || index > list.Count) list.Add(this);
            else list.Insert(index, this);
        }
        SetSceneRecursive(scene);
        MarkLayoutDirty();
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Lifecycle.ActivityChanged(this, isActive);
    }

    void Detach()
    {
        if (Parent != null) Parent.children.Remove(this);
        else Scene?.Roots.Remove(this);
        Parent = null;
    }

    internal void DetachForDestroy()
    {
        Detach();
        SetSceneRecursive(null);
    }

    void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Scene?.Roots;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent?.MarkLayoutDirty();
    }

    /// <summary>Moves this object to the end of its siblings, so it draws in front of them.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsDescendantOf(Node other)
    {
        for (var p = Parent; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Creates a child object with the given name and returns it.</summary>
    public Node CreateChild(string name) => AddChild(new Node(name));

    /// <summary>The direct child with this name, or null.</summary>
    public Node? Child(string name)
    {
        foreach (var c in children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>The descendant at a path of names joined by "/", or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.Child(part);
            if (node == null) return null;
        }
        return node;
    }

    /// <summary>The first descendant (depth first, this object included) with this name, or null.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name) return this;
        foreach (var c in children)
            if (c.FindDeep(name) is { } found) return found;
        return null;
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Adds a component; on an active object its creation and enable hooks run at once.</summary>
    public T Add<T>() where T : Component, new() => (T)Add(new T());

    public Component Add(Component component)
    {
        if (component.Node != null) throw new InvalidOperationException("component already belongs to an object");
        component.Node = this;
        components.Add(component);
        Lifecycle.ComponentAdded(this, component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
        => (component = Get<T>()) != null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of type T on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene != null) return null;
        if (Get<T>() is { } own) return own;
        foreach (var c in children)
            if ((includeInactive || c.activeSelf) && c.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var c in children) c.CollectInChildren(list, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
            if (n.Get<T>() is { } t) return t;
        return null;
    }

    /// <summary>Destroys this object and everything below it at the end of the frame (at once when detached).</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        if (Director is { } d) d.QueueDestroy(this);
        else Lifecycle.DestroyNow(this);
    }

    public override string ToString() => Path;
}

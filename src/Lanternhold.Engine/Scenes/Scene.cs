using System.Numerics;

namespace Lanternhold.Engine.Scenes;

/// <summary>The objects of one loaded scene, with searches over them. Objects kept across loads move into each new scene.</summary>
public sealed class Scene
{
    public static readonly Vector2 DefaultCanvasSize = new(720, 1280);

    internal Scene(string name, Director director)
    {
        Name = name;
        Director = director;
    }

    public string Name { get; }
    public Director Director { get; }
    public Vector2 CanvasSize { get; set; } = DefaultCanvasSize;
    internal List<Node> Roots { get; } = [];
    public IReadOnlyList<Node> RootNodes => Roots;

    /// <summary>Creates an active root object.</summary>
    public Node CreateRoot(string name)
    {
        var node = new Node(name);
        Add(node);
        return node;
    }

    /// <summary>Adds a detached object as a root; its hooks run now if it is active.</summary>
    public Node Add(Node node)
    {
        node.SetParentToScene(this);
        return node;
    }

    /// <summary>The first active object with this name, or a path of names from a root ("Canvas/panels/shop").</summary>
    public Node? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var first = nameOrPath[..slash];
            foreach (var r in Roots)
                if (r.Name == first && r.ActiveInHierarchy && r.Find(nameOrPath[(slash + 1)..]) is { ActiveInHierarchy: true } hit)
                    return hit;
            return null;
        }
        foreach (var n in ActiveNodes())
            if (n.Name == nameOrPath) return n;
        return null;
    }

    public Node? FindWithTag(string tag)
    {
        foreach (var n in ActiveNodes())
            if (n.Tag == tag) return n;
        return null;
    }

    public List<Node> FindAllWithTag(string tag) => ActiveNodes().Where(n => n.Tag == tag).ToList();

    /// <summary>The first component of type T on an active object, depth first through the roots in order.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var n in ActiveNodes())
            if (n.Get<T>() is { } c) return c;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var r in Roots.ToArray()) list.AddRange(r.GetAllInChildren<T>(includeInactive));
        return list;
    }

    /// <summary>Every active object, depth first, parents before children.</summary>
    public IEnumerable<Node> ActiveNodes()
    {
        var stack = new Stack<Node>();
        for (var i = Roots.Count - 1; i >= 0; i--)
            if (Roots[i].ActiveSelf) stack.Push(Roots[i]);
        while (stack.Count > 0)
        {
            var n = stack.Pop();
            yield return n;
            for (var i = n.Children.Count - 1; i >= 0; i--)
                if (n.Children[i].ActiveSelf) stack.Push(n.Children[i]);
        }
    }
}

public sealed partial class Node
{
    internal void SetParentToScene(Scene scene)
    {
        if (Parent != null || Scene != null) SetParent(null);
        var wasActive = ActiveInHierarchy;
        scene.Roots.Add(this);
        SetSceneRecursive(scene);
        if (!wasActive && ActiveInHierarchy) Lifecycle.ActivityChanged(this, true);
    }

    internal void MoveToScene(Scene scene)
    {
        SetSceneRecursive(scene);
        scene.Roots.Add(this);
    }
}

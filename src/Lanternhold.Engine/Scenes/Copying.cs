using System.Collections;
using System.Reflection;

namespace Lanternhold.Engine.Scenes;

/// <summary>A field value that needs more than a shared reference when its component is copied.</summary>
public interface ICopyable
{
    object CopyFor(CopyMap map);
}

/// <summary>
/// Copies a live object tree, as a template copy does: every object and component is duplicated, and references
/// that point inside the copied tree (objects, components, delegates bound to them, lists and arrays of them) are
/// pointed at the copies. References outside the tree stay as they are.
/// </summary>
public sealed class CopyMap
{
    readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    CopyMap() { }

    /// <summary>A detached, deep copy of <paramref name="source"/>; attach it to run its hooks.</summary>
    public static Node Copy(Node source)
    {
        var cm = new CopyMap();
        var copy = cm.CopyNodes(source);
        foreach (var (orig, dup) in cm.map.ToArray())
            if (orig is Component oc) cm.RemapFields(oc, (Component)dup);
        foreach (var (orig, dup) in cm.map.ToArray())
            if (orig is Component) ((Component)dup).OnCopied();
        return copy;
    }

    Node CopyNodes(Node src)
    {
        var n = new Node(src.Name) { Tag = src.Tag };
        n.CopyPlacementFrom(src);
        if (!src.ActiveSelf) n.SetActive(false);
        map[src] = n;
        foreach (var c in src.components)
        {
            if (c.IsDestroyed) continue;
            var dup = c.ShallowCopy();
            dup.Node = n;
            map[c] = dup;
            n.components.Add(dup);
        }
        foreach (var child in src.Children)
            if (!child.IsDestroyed && !child.DestroyPending) CopyNodes(child).SetParent(n);
        return n;
    }

    /// <summary>The copy of an object or component inside the copied tree, or the value itself.</summary>
    public T Remap<T>(T value) where T : class => value != null && map.TryGetValue(value, out var m) ? (T)m : value!;

    /// <summary>A delegate whose target is a copied component is re-bound to the copy.</summary>
    public TDelegate RemapHandler<TDelegate>(TDelegate handler) where TDelegate : Delegate
    {
        var parts = handler.GetInvocationList();
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Target is { } t && map.TryGetValue(t, out var nt))
            {
                parts[i] = Delegate.CreateDelegate(parts[i].GetType(), nt, parts[i].Method);
                changed = true;
            }
        }
        return changed ? (TDelegate)Delegate.Combine(parts)! : handler;
    }

    object? RemapValue(object? v)
    {
        switch (v)
        {
            case null: return null;
            case Node or Component: return map.TryGetValue(v, out var m) ? m : v;
            case Delegate d: return RemapHandler(d);
            case ICopyable c: return c.CopyFor(this);
            case string: return v;
            case Array a when IsRefList(a.GetType().GetElementType()!):
                var arr = (Array)a.Clone();
                for (var i = 0; i < arr.Length; i++) arr.SetValue(RemapValue(arr.GetValue(i)), i);
                return arr;
            case IList l when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>)
                              && IsRefList(v.GetType().GetGenericArguments()[0]):
                var list = (IList)Activator.CreateInstance(v.GetType())!;
                foreach (var item in l) list.Add(RemapValue(item));
                return list;
            default: return v;
        }
    }

    static bool IsRefList(Type t) => typeof(Node).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)
                                     || typeof(Delegate).IsAssignableFrom(t) || typeof(ICopyable).IsAssignableFrom(t);

    void RemapFields(Component orig, Component dup)
    {
        for (var t = orig.GetType(); t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.FieldType.IsValueType && !f.FieldType.IsGenericType) continue;
                var v = f.GetValue(orig);
                var nv = RemapValue(v);
                if (!ReferenceEquals(v, nv)) f.SetValue(dup, nv);
            }
        }
    }
}

public abstract partial class Component
{
    internal Component ShallowCopy()
    {
        var c = (Component)MemberwiseClone();
        c.Created = c.Started = c.Live = c.IsDestroyed = false;
        return c;
    }

    /// <summary>Runs on a fresh copy after its references were re-pointed, before any of its hooks.</summary>
    protected internal virtual void OnCopied() { }
}

public sealed partial class Node
{
    internal void CopyPlacementFrom(Node src)
    {
        position = src.position;
        scale = src.scale;
        rotation = src.rotation;
        anchorMin = src.anchorMin;
        anchorMax = src.anchorMax;
        pivot = src.pivot;
        size = src.size;
    }

    /// <summary>A copy of this live object and everything below it, placed under <paramref name="parent"/>.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = CopyMap.Copy(this);
        copy.Name = Name + "(Clone)";
        if (parent != null) copy.SetParent(parent);
        else if (Scene != null) Scene.Add(copy);
        return copy;
    }
}

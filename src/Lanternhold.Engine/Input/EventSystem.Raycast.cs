using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Input;

public sealed partial class EventSystem
{
    readonly List<Node> hits = [];

    /// <summary>
    /// Every object under a canvas point that the pointer can hit, front first: reverse drawing order, so the last
    /// sibling and the deepest child come before what they cover. Fills <paramref name="results"/> when given.
    /// </summary>
    public List<Node> RaycastAll(Vector2 canvasPoint, List<Node>? results = null)
    {
        results ??= [];
        results.Clear();
        Cast(canvasPoint, results, false);
        return results;
    }

    /// <summary>The front object under a canvas point that the pointer can hit, or null.</summary>
    public Node? Raycast(Vector2 canvasPoint)
    {
        hits.Clear();
        Cast(canvasPoint, hits, true);
        var top = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        return top;
    }

    /// <summary>Whether a widget is under the pointer's last known position (the battle map ignores such presses).</summary>
    public bool IsPointerOverWidget => pointerInside && Raycast(pointer) != null;

    /// <summary>Whether a widget is under a canvas point.</summary>
    public bool IsOverWidget(Vector2 canvasPoint) => Raycast(canvasPoint) != null;

    void Cast(Vector2 p, List<Node> into, bool firstOnly)
    {
        var scene = director.Scene;
        var size = scene.CanvasSize;
        var root = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var roots = scene.RootNodes;
        for (var i = roots.Count - 1; i >= 0; i--)
            if (Visit(roots[i], root, Matrix3x2.Identity, p, into, firstOnly) && firstOnly) return;
    }

    /// <summary>Tests a subtree, children before their parent and later siblings first; true once something was hit.</summary>
    static bool Visit(Node node, Rect parentRect, Matrix3x2 parentWorld, Vector2 p, List<Node> into, bool firstOnly)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return false;
        if (node.Get<CanvasGroup>() is { } group && (!group.BlocksPointer || group.Alpha <= 0)) return false;
        if (node.Get<DrawLayer>() is { Enabled: false }) return false;
        var rect = node.RectIn(parentRect.Size);
        var world = node.LocalMatrixIn(parentRect) * parentWorld;
        if (!Matrix3x2.Invert(world, out var inverse)) return false;
        var local = Vector2.Transform(p, inverse);
        var any = false;
        if (node.Get<IClipsChildren>() == null || rect.Contains(local))
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (!Visit(children[i], rect, world, p, into, firstOnly)) continue;
                if (firstOnly) return true;
                any = true;
            }
        }
        if (HitsGraphic(node, local, rect))
        {
            into.Add(node);
            any = true;
        }
        return any;
    }

    static bool HitsGraphic(Node node, Vector2 local, Rect rect)
    {
        var cs = node.components;
        for (var i = 0; i < cs.Count; i++)
            if (cs[i] is Graphic { Enabled: true, IsDestroyed: false, RaycastTarget: true } g && g.HitTest(local, rect)) return true;
        return false;
    }
}

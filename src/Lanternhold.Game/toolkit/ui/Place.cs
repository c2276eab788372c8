using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Ui;

/// <summary>Placement for layouts, chained after a piece of <see cref="Ui"/>. Y points up; the origin is the parent's centre.</summary>
public static class Place
{
    public static Node Sized(this Node n, float width, float height)
    {
        n.Size = new Vector2(width, height);
        return n;
    }

    public static Node At(this Node n, float x, float y)
    {
        n.Position2 = new Vector2(x, y);
        return n;
    }

    /// <summary>Stretches over the parent, <paramref name="inset"/> in from each edge.</summary>
    public static Node Fill(this Node n, float inset = 0) => n.Stretch(inset);

    /// <summary>Pinned to the parent's top edge, <paramref name="down"/> below it.</summary>
    public static Node Top(this Node n, float down = 0) => Pin(n, new Vector2(0.5f, 1), new Vector2(0, -down));
    public static Node Bottom(this Node n, float up = 0) => Pin(n, new Vector2(0.5f, 0), new Vector2(0, up));
    public static Node Left(this Node n, float right = 0) => Pin(n, new Vector2(0, 0.5f), new Vector2(right, 0));
    public static Node Right(this Node n, float left = 0) => Pin(n, new Vector2(1, 0.5f), new Vector2(-left, 0));
    public static Node TopLeft(this Node n, float x = 0, float y = 0) => Pin(n, new Vector2(0, 1), new Vector2(x, -y));
    public static Node TopRight(this Node n, float x = 0, float y = 0) => Pin(n, new Vector2(1, 1), new Vector2(-x, -y));

    /// <summary>Stretched across the parent's width at the top, <paramref name="height"/> tall.</summary>
    public static Node TopBar(this Node n, float height)
    {
        n.AnchorMin = new Vector2(0, 1);
        n.AnchorMax = new Vector2(1, 1);
        n.Pivot = new Vector2(0.5f, 1);
        n.Size = new Vector2(0, height);
        n.Position2 = Vector2.Zero;
        return n;
    }

    static Node Pin(Node n, Vector2 point, Vector2 offset)
    {
        n.Anchor(point);
        n.Position2 = offset;
        return n;
    }

    public static Node Hidden(this Node n)
    {
        n.SetActive(false);
        return n;
    }

    /// <summary>Sets up a component of the object in place: <c>.With&lt;Label&gt;(l =&gt; l.Wrap = false)</c>.</summary>
    public static Node With<T>(this Node n, Action<T> configure) where T : class
    {
        configure(n.Get<T>() ?? throw new InvalidOperationException($"'{n.Name}' has no {typeof(T).Name}"));
        return n;
    }
}

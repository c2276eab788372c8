using System.Numerics;

namespace Lanternhold.Engine.Scenes;

/// <summary>An axis-aligned rectangle in some object's local space, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}

/// <summary>
/// Placement. Every object is an anchored rectangle, as on a UI canvas: its anchors pick a point or an area of the
/// parent's rectangle, <see cref="Position"/> offsets its pivot from there and <see cref="Size"/> adds to the anchored
/// area. With the default anchors and pivot (all 0.5) this is a plain position at the parent's centre. Y points up.
/// </summary>
public sealed partial class Node
{
    Vector3 position;
    Vector3 scale = Vector3.One;
    float rotation;
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), size;
    bool layoutDirty = true;

    /// <summary>Local position of the pivot relative to the anchors (x, y) and a depth (z) that drawing ignores.</summary>
    public Vector3 Position { get => position; set => position = value; }
    public Vector3 Scale { get => scale; set => scale = value; }
    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float Rotation { get => rotation; set => rotation = value; }
    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; MarkLayoutDirty(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; MarkLayoutDirty(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; MarkLayoutDirty(); } }
    /// <summary>Size added to the anchored area; with point anchors, simply the size.</summary>
    public Vector2 Size { get => size; set { if (size != value) { size = value; MarkLayoutDirty(); } } }

    public Vector2 Position2 { get => new(position.X, position.Y); set => position = new Vector3(value, position.Z); }

    /// <summary>Stretches the object over its parent's whole rectangle.</summary>
    public Node Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        size = new Vector2(-2 * inset);
        position = new Vector3(0, 0, position.Z);
        MarkLayoutDirty();
        return this;
    }

    /// <summary>Sets anchors and pivot together to one point of the parent, such as (0.5, 1) for top centre.</summary>
    public Node Anchor(Vector2 point)
    {
        anchorMin = anchorMax = pivot = point;
        MarkLayoutDirty();
        return this;
    }

    public bool LayoutDirty => layoutDirty;
    public void MarkLayoutDirty()
    {
        for (var n = this; n != null; n = n.Parent) n.layoutDirty = true;
    }
    internal void ClearLayoutDirty() => layoutDirty = false;

    /// <summary>The rectangle of the parent, or of the scene's canvas for a root.</summary>
    public Rect ParentRect => Parent?.Rect ?? CanvasRect(Scene?.CanvasSize ?? Scene.DefaultCanvasSize);

    static Rect CanvasRect(Vector2 s) => new(-s.X / 2, -s.Y / 2, s.X, s.Y);

    /// <summary>This object's rectangle in its own local space (the pivot is the origin).</summary>
    public Rect Rect => RectIn(ParentRect.Size);

    internal Rect RectIn(Vector2 parentSize)
    {
        var w = parentSize.X * (anchorMax.X - anchorMin.X) + size.X;
        var h = parentSize.Y * (anchorMax.Y - anchorMin.Y) + size.Y;
        return new Rect(-pivot.X * w, -pivot.Y * h, w, h);
    }

    /// <summary>Where the pivot sits in the parent's local space.</summary>
    internal Vector2 PivotInParent(Rect parentRect)
    {
        var ax = anchorMin.X + (anchorMax.X - anchorMin.X) * pivot.X;
        var ay = anchorMin.Y + (anchorMax.Y - anchorMin.Y) * pivot.Y;
        return new Vector2(parentRect.X + parentRect.Width * ax + position.X, parentRect.Y + parentRect.Height * ay + position.Y);
    }

    /// <summary>Local space to parent space.</summary>
    public Matrix3x2 LocalMatrix => LocalMatrixIn(ParentRect);

    internal Matrix3x2 LocalMatrixIn(Rect parentRect)
    {
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rotation != 0) m *= Matrix3x2.CreateRotation(rotation * MathF.PI / 180f);
        m.Translation = Vector2.Transform(Vector2.Zero, m) + PivotInParent(parentRect);
        return m;
    }

    /// <summary>Local space to canvas space.</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The pivot in canvas space (x, y), with this object's own z.</summary>
    public Vector3 WorldPosition
    {
        get { var p = Vector2.Transform(Vector2.Zero, WorldMatrix); return new Vector3(p, position.Z); }
        set
        {
            var parentWorld = Parent?.WorldMatrix ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parentWorld, out var inv);
            var inParent = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            var anchorPoint = PivotInParent(ParentRect) - new Vector2(position.X, position.Y);
            position = new Vector3(inParent - anchorPoint, value.Z);
        }
    }

    /// <summary>The product of the scales up the hierarchy.</summary>
    public Vector2 WorldScale
    {
        get
        {
            var s = new Vector2(scale.X, scale.Y);
            for (var p = Parent; p != null; p = p.Parent) s *= new Vector2(p.scale.X, p.scale.Y);
            return s;
        }
    }

    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(canvasPoint, inv);
    }

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>The object's rectangle's four corners in canvas space: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners()
    {
        var r = Rect;
        var m = WorldMatrix;
        return [Vector2.Transform(r.Min, m), Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m),
                Vector2.Transform(r.Max, m), Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m)];
    }
}

using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>Small pieces the guild screens share: a labelled switch, a bar, and the lookup of a main-screen window.</summary>
public static class RosterParts
{
    /// <summary>A switch: a box with a check mark and its label to the right; <paramref name="onChanged"/> gets the new value.</summary>
    public static Node Switch(string name, string term, Action<bool>? onChanged, float width = 240)
    {
        var mark = Picture("check", "Icons/icon_check").Sized(Theme.U(3.5f), Theme.U(3.5f));
        var box = Well("box", mark).Sized(Theme.U(5), Theme.U(5)).Left();
        box.Get<Image>()!.BorderColor = Theme.SlateEdge;
        box.Get<Image>()!.BorderWidth = Theme.Border;
        var text = Label("Label", term, Theme.TextSmall, TextAlignment.Left).Sized(width - Theme.U(6), Theme.U(5)).Left(Theme.U(6));
        text.Get<Label>()!.Wrap = false;
        text.Get<Label>()!.MinSize = 16;
        var node = Box(name, box, text).Sized(width, Theme.U(6));
        var hit = node.Add<Image>();
        hit.Color = Color.Clear;
        var toggle = node.Add<Toggle>();
        toggle.TargetGraphic = box.Get<Image>();
        toggle.CheckMark = mark.Get<Image>();
        if (onChanged != null) toggle.OnValueChanged.Bind(onChanged);
        return node;
    }

    /// <summary>A bar on a dark track: the fill child is named <paramref name="fillName"/> and fills from the left.</summary>
    public static Node Bar(string name, string fillName, Color color, float width, float height)
    {
        var fill = new Node(fillName).Fill(2);
        var img = fill.Add<Image>();
        img.Color = color;
        img.CornerRadius = height / 2 - 2;
        img.FillMethod = FillMethod.Horizontal;
        img.RaycastTarget = false;
        var node = Box(name, fill).Sized(width, height);
        var track = node.Add<Image>();
        track.Color = Theme.Night;
        track.CornerRadius = height / 2;
        track.RaycastTarget = false;
        return node;
    }

    /// <summary>Pinned by its bottom-left corner, <paramref name="x"/> right of and <paramref name="y"/> above the parent's.</summary>
    public static Node BottomLeft(this Node n, float x = 0, float y = 0)
    {
        n.Anchor(System.Numerics.Vector2.Zero);
        n.Position2 = new System.Numerics.Vector2(x, y);
        return n;
    }

    /// <summary>Pinned by its bottom-right corner, <paramref name="x"/> left of and <paramref name="y"/> above the parent's.</summary>
    public static Node BottomRight(this Node n, float x = 0, float y = 0)
    {
        n.Anchor(new System.Numerics.Vector2(1, 0));
        n.Position2 = new System.Numerics.Vector2(-x, y);
        return n;
    }

    /// <summary>Stretches over the parent with its own inset from each edge.</summary>
    public static Node Inset(this Node n, float left, float top, float right, float bottom)
    {
        n.AnchorMin = System.Numerics.Vector2.Zero;
        n.AnchorMax = System.Numerics.Vector2.One;
        n.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        n.Size = new System.Numerics.Vector2(-(left + right), -(top + bottom));
        n.Position2 = new System.Numerics.Vector2((left - right) / 2, (bottom - top) / 2);
        return n;
    }

    /// <summary>A button's text in the small size on one line, shrinking to fit its face rather than wrapping.</summary>
    public static Node Compact(this Node button)
    {
        var text = button.Find("Text")!;
        var label = text.Get<Label>()!;
        label.FontSize = Theme.TextSmall;
        label.Wrap = false;
        label.MinSize = 16;
        text.Stretch(4);
        return button;
    }

    /// <summary>Enables a button and greys its face and text when it cannot be used, so it looks it.</summary>
    public static void Usable(this Button button, bool usable)
    {
        button.Interactable = usable;
        foreach (var label in button.Node.GetAllInChildren<Label>(true)) label.Color = label.Color.WithAlpha(usable ? 1 : 0.5f);
    }
}

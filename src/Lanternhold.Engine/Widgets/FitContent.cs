using System.Numerics;

namespace Lanternhold.Engine.Widgets;

/// <summary>Whether <see cref="FitContent"/> sizes an axis.</summary>
public enum FitMode { Unconstrained, Preferred }

/// <summary>Sizes its object to the preferred size of what it holds: its layout group, or a label or image on it.</summary>
public sealed class FitContent : LayoutComponent, ILayoutSelf
{
    FitMode horizontal = FitMode.Preferred, vertical = FitMode.Preferred;

    public FitMode Horizontal { get => horizontal; set => Set(ref horizontal, value); }
    public FitMode Vertical { get => vertical; set => Set(ref vertical, value); }

    public void Fit(Vector2 parentSize)
    {
        var node = Node;
        var span = node.AnchorMax - node.AnchorMin;
        var size = node.Size;
        var width = node.Rect.Width;
        if (horizontal == FitMode.Preferred)
        {
            width = Layout.Preferred(node).X;
            size.X = width - parentSize.X * span.X;
        }
        if (vertical == FitMode.Preferred) size.Y = Layout.Preferred(node, width).Y - parentSize.Y * span.Y;
        node.Size = size;
    }
}

using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>What fixes the number of columns of a grid.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Lays its object's active children out in cells of one size, row by row from the upper left.</summary>
public sealed class Grid : LayoutComponent, ILayoutGroup
{
    readonly List<Node> items = [];
    Vector2 cellSize = new(100), spacing;
    Edges padding;
    Alignment alignment;
    GridConstraint constraint;
    int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => Set(ref cellSize, value); }
    public Vector2 Spacing { get => spacing; set => Set(ref spacing, value); }
    public Edges Padding { get => padding; set => Set(ref padding, value); }
    /// <summary>Where the block of cells sits when it is smaller than the padded rectangle.</summary>
    public Alignment ChildAlignment { get => alignment; set => Set(ref alignment, value); }
    public GridConstraint Constraint { get => constraint; set => Set(ref constraint, value); }
    /// <summary>The column or row count for the fixed constraints.</summary>
    public int ConstraintCount { get => constraintCount; set => Set(ref constraintCount, Math.Max(1, value)); }

    /// <summary>The number of columns for <paramref name="count"/> children in a padded width.</summary>
    public int Columns(int count, float innerWidth) => constraint switch
    {
        GridConstraint.FixedColumnCount => constraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, (count + constraintCount - 1) / constraintCount),
        _ => Math.Max(1, (int)MathF.Floor((innerWidth + spacing.X + 1e-3f) / (cellSize.X + spacing.X))),
    };

    public Vector2 PreferredSize(float? width)
    {
        Layout.Collect(Node, items);
        var n = items.Count;
        var cols = Math.Min(Columns(n, (width ?? Node.Rect.Width) - padding.Horizontal), Math.Max(n, 1));
        var rows = n == 0 ? 0 : (n + cols - 1) / cols;
        return new Vector2(Span(cols, cellSize.X, spacing.X) + padding.Horizontal, Span(rows, cellSize.Y, spacing.Y) + padding.Vertical);
    }

    static float Span(int cells, float cell, float gap) => cells <= 0 ? 0 : cells * cell + (cells - 1) * gap;

    public void Arrange(Rect rect)
    {
        Layout.Collect(Node, items);
        if (items.Count == 0) return;
        var innerW = rect.Width - padding.Horizontal;
        var innerH = rect.Height - padding.Vertical;
        var cols = Columns(items.Count, innerW);
        var usedCols = Math.Min(cols, items.Count);
        var rows = (items.Count + cols - 1) / cols;
        var left = padding.Left + (innerW - Span(usedCols, cellSize.X, spacing.X)) * alignment.X();
        var top = padding.Top + (innerH - Span(rows, cellSize.Y, spacing.Y)) * alignment.Y();
        for (var i = 0; i < items.Count; i++)
        {
            int col = i % cols, row = i / cols;
            Layout.Place(items[i], left + col * (cellSize.X + spacing.X), top + row * (cellSize.Y + spacing.Y), cellSize.X, cellSize.Y);
        }
    }
}

/*
 * Checks the Row, Column and Grid groups, together with FitContent and LayoutItem, by comparing
 * where children end up after a host step. Changes to nodes and components only take effect in the
 * layout pass of Host.Step, so each test changes the tree, steps, and then measures. TopLeft and
 * Layouts turn world corners into parent-relative positions with y down, which lets the expected
 * values be written as plain text. Wrapping stands for text whose height depends on its width.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Drawing;

public class LayoutTests
{
    /// <summary>Wants a fixed area: wider means shorter, as wrapped text does.</summary>
    sealed class Wrapping : Component, ILayoutSized
    {
        /// <summary>
        /// The area stays at 2000: a width of 200 gives a height of 10, and 50 gives 40. With no
        /// width given it asks for 100 x 20, the same area.
        /// </summary>
        public Vector2 PreferredSize(float? width) => width is { } w ? new Vector2(w, 2000 / w) : new Vector2(100, 20);
    }

    /// <summary>
    /// The group goes on a 200 x 100 parent with three 40 x 20 children; the expected strings in
    /// Cases are worked out from these sizes.
    /// </summary>
    static Node Parent(Stage stage, Component group)
    {
        var parent = stage.Box("parent", 200, 100);
        parent.Add(group);
        for (var i = 0; i < 3; i++) parent.CreateChild($"c{i}").Size = new Vector2(40, 20);
        return parent;
    }

    /// <summary>A child's top-left corner from its parent's top left, y down.</summary>
    static Vector2 TopLeft(Node child)
    {
        // Corner 1 is the top left one. World y grows upwards, so the y difference is taken the
        // other way round to count down from the parent's top.
        var c = child.WorldCorners()[1];
        var p = child.Parent!.WorldCorners()[1];
        return new Vector2(c.X - p.X, p.Y - c.Y);
    }

    /// <summary>
    /// Inactive children are skipped. Numbers are rounded to one decimal in the invariant culture,
    /// so thirds compare cleanly and a decimal comma on the machine cannot break the match.
    /// </summary>
    static string Layouts(Node parent)
        => string.Join(";", parent.Children.Where(c => c.ActiveSelf).Select(c =>
        {
            var at = TopLeft(c);
            return string.Create(CultureInfo.InvariantCulture, $"{at.X:0.#},{at.Y:0.#} {c.Rect.Width:0.#}x{c.Rect.Height:0.#}");
        }));

    /// <summary>
    /// Each case holds a factory, so a run gets a fresh component. Padding of 5 leaves 190 x 90
    /// inside. A row needs 3 x 40 + 2 x 10 = 140, so centred it starts at 5 + (190 - 140) / 2 = 30.
    /// Expanding, each child gets (190 - 20) / 3 = 56.7. The centred grid is a block of 90 x 50
    /// starting at (55, 25), and its lone third cell stays at the block's left edge.
    /// </summary>
    public static TheoryData<string, Func<Component>, string> Cases => new()
    {
        { "row, upper left", () => new Row { Spacing = 10, Padding = new Edges(5) }, "5,5 40x20;55,5 40x20;105,5 40x20" },
        { "row, centred", () => new Row { Spacing = 10, Padding = new Edges(5), ChildAlignment = Alignment.MiddleCenter },
            "30,40 40x20;80,40 40x20;130,40 40x20" },
        { "row, lower right", () => new Row { Spacing = 10, Padding = new Edges(5), ChildAlignment = Alignment.LowerRight },
            "55,75 40x20;105,75 40x20;155,75 40x20" },
        { "row, expanding widths", () => new Row { Spacing = 10, Padding = new Edges(5), ControlChildWidth = true, ExpandChildWidth = true },
            "5,5 56.7x20;71.7,5 56.7x20;138.3,5 56.7x20" },
        { "row, full heights", () => new Row { ControlChildHeight = true, ExpandChildHeight = true }, "0,0 40x100;40,0 40x100;80,0 40x100" },
        { "column, upper left", () => new Column { Spacing = 10, Padding = new Edges(5) }, "5,5 40x20;5,35 40x20;5,65 40x20" },
        { "column, full widths, centred", () => new Column { ControlChildWidth = true, ExpandChildWidth = true, ChildAlignment = Alignment.MiddleCenter },
            "0,20 200x20;0,40 200x20;0,60 200x20" },
        { "grid, two columns", () => new Grid { CellSize = new Vector2(40, 20), Spacing = new Vector2(10), Padding = new Edges(5),
            Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 2 }, "5,5 40x20;55,5 40x20;5,35 40x20" },
        { "grid, as many as fit", () => new Grid { CellSize = new Vector2(30), Spacing = new Vector2(10) }, "0,0 30x30;40,0 30x30;80,0 30x30" },
        { "grid, centred block", () => new Grid { CellSize = new Vector2(40, 20), Spacing = new Vector2(10), Padding = new Edges(5),
            Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 2, ChildAlignment = Alignment.MiddleCenter },
            "55,25 40x20;105,25 40x20;55,55 40x20" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Groups_place_their_children(string name, Func<Component> group, string expected)
    {
        using var stage = new Stage(400, 400);
        var parent = Parent(stage, group());
        stage.Host.Step();
        Assert.True(expected == Layouts(parent), $"{name}: {Layouts(parent)}");
        // The step must also clear the dirty mark, or the same layout would be done again on later
        // frames.
        Assert.False(parent.LayoutDirty);
    }

    [Fact]
    public void Hidden_and_ignored_children_are_left_out_and_showing_one_lays_out_again()
    {
        using var stage = new Stage(400, 400);
        var parent = Parent(stage, new Row { Spacing = 10 });
        parent.Children[0].SetActive(false);
        parent.Children[1].Add(new LayoutItem { IgnoreLayout = true });
        stage.Host.Step();
        // With the first child hidden and the second ignored, the third takes the first place,
        // with no spacing left for the others.
        Assert.Equal(Vector2.Zero, TopLeft(parent.Children[2]));

        parent.Children[0].SetActive(true);
        stage.Host.Step();
        // Only the first child has come back, so the offset is its width of 40 plus one spacing of
        // 10; the ignored child still takes no room.
        Assert.Equal(new Vector2(50, 0), TopLeft(parent.Children[2]));
    }

    [Fact]
    public void Fit_content_takes_the_groups_preferred_size_and_flexible_items_share_the_rest()
    {
        using var stage = new Stage(400, 400);
        var parent = Parent(stage, new Row { Spacing = 10, Padding = new Edges(5) });
        parent.Add<FitContent>();
        stage.Host.Step();
        // Width is 3 x 40 + 2 x 10 + 2 x 5 = 150 and height is 20 + 2 x 5 = 30.
        Assert.Equal(new Vector2(150, 30), parent.Rect.Size);

        // FitContent has to be switched off first, or it would set the parent back to its
        // preferred size and leave no spare width to share.
        parent.Get<FitContent>()!.Enabled = false;
        parent.Size = new Vector2(300, 30);
        parent.Get<Row>()!.ControlChildWidth = true;
        parent.Children[1].Add(new LayoutItem { FlexibleWidth = 1 });
        stage.Host.Step();
        // Of 300, padding takes 10, spacing 20 and the two fixed children 80, so the flexible one
        // gets 190.
        Assert.Equal("5,5 40x20;55,5 190x20;255,5 40x20", Layouts(parent));
    }

    [Fact]
    public void A_column_passes_its_width_to_wrapping_children_and_fits_their_height()
    {
        using var stage = new Stage(400, 400);
        var column = stage.Box("col", 200, 0);
        column.Add(new Column { Padding = new Edges(0, 10), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        // Only the height is fitted. The width has to stay at 200, because it is what the wrapping
        // child's height is measured from.
        column.Add(new FitContent { Horizontal = FitMode.Unconstrained });
        column.CreateChild("text").Add<Wrapping>();
        stage.Host.Step();
        // At the full width of 200 the child is 2000 / 200 = 10 high, and padding of 10 above and
        // below makes 30.
        Assert.Equal(new Vector2(200, 30), column.Rect.Size);
        Assert.Equal(new Vector2(200, 10), column.Children[0].Rect.Size);

        // Not expanding: the child takes its preferred width, and its height is measured at that width.
        column.Get<Column>()!.ExpandChildWidth = false;
        column.Children[0].Add(new LayoutItem { PreferredWidth = 50 });
        stage.Host.Step();
        Assert.Equal(new Vector2(50, 40), column.Children[0].Rect.Size);
        // At a width of 50 the child is 40 high, so the column grows to 60.
        Assert.Equal(new Vector2(200, 60), column.Rect.Size);
    }

    [Fact]
    public void Stretched_children_follow_a_resized_parent_into_their_own_groups()
    {
        using var stage = new Stage(400, 400);
        var outer = stage.Box("outer", 100, 100);
        var inner = outer.CreateChild("inner").Stretch();
        inner.Add(new Row { ChildAlignment = Alignment.UpperRight });
        var item = inner.CreateChild("item");
        item.Size = new Vector2(10, 10);
        stage.Host.Step();
        Assert.Equal(new Vector2(90, 0), TopLeft(item));

        // Only the outer node is changed. The inner row has to notice that its own stretched size
        // followed, or the item would stay at 90.
        outer.Size = new Vector2(200, 100);
        stage.Host.Step();
        Assert.Equal(new Vector2(190, 0), TopLeft(item));
    }
}

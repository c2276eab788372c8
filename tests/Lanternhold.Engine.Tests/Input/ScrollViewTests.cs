/*
 * Checks how a ScrollView sizes and moves its content under drags, the wheel, flicks and calls
 * from code. Most tests use the fixture's list, whose rows are 100 high in a viewport 400 high, so
 * ten rows leave 1000 - 400 = 600 to scroll. The content's y grows from 0 at the top as the list
 * scrolls down, while NormalizedPosition.Y runs the other way, from 1 at the top to 0 at the
 * bottom.
 */
using System.Numerics;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Input;

public class ScrollViewTests
{
    [Fact]
    public void Content_takes_the_size_of_its_children()
    {
        using var ui = new Ui();
        var view = ui.List(10, []);
        view.Padding = 20;
        ui.Host.Step();

        // Ten rows of 100 plus the padding of 20, which is counted once.
        Assert.Equal(1020, view.Content!.Rect.Height);
        // A hidden row no longer counts. This is the last one, so the content's end moves up by
        // 100.
        view.Content.Child("row9")!.SetActive(false);
        ui.Host.Step();
        Assert.Equal(920, view.Content.Rect.Height);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_the_list_and_never_clicks_the_row()
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        var view = ui.List(10, clicks);
        var row = view.Content!.Child("row2")!.Get<Button>()!;

        // The viewport's top is at y 200 and row2's centre is 250 below it, so this is the middle
        // of row2.
        ui.Host.Press(new Vector2(0, -50));
        Assert.True(row.IsPressed);
        for (var y = -45; y <= 150; y += 5) ui.Host.Move(new Vector2(0, y));
        // Once the press is a drag the row lets go, so it no longer looks pressed.
        Assert.False(row.IsPressed);
        // The press began on the row, but the drag belongs to the scroll view around it.
        Assert.Equal(view.Node, ui.Events.DraggedObject);
        ui.Host.Release(new Vector2(0, 150));
        ui.Host.Run(2);

        Assert.Empty(clicks);
        // The content moved up by about the drag, less the part before the threshold, and coasted a little.
        Assert.InRange(view.Content.Position2.Y, 180, 400);
        Assert.InRange(view.NormalizedPosition.Y, 0, 0.99f);
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_stops_at_the_edges()
    {
        using var ui = new Ui();
        var view = ui.List(10, []);

        ui.Host.Wheel(Vector2.Zero, 1);
        // A positive step scrolls towards the top, where the list already is, so nothing moves.
        Assert.Equal(0, view.Content!.Position2.Y);
        ui.Host.Wheel(Vector2.Zero, -2);
        Assert.Equal(2 * view.WheelStep, view.Content.Position2.Y);
        ui.Host.Wheel(Vector2.Zero, -100);
        // A hundred steps would go far beyond the end, and the content stops at 600.
        Assert.Equal(600, view.Content.Position2.Y);
        Assert.Equal(0, view.NormalizedPosition.Y);
        // The view reaches only to x 150, so the wheel out here must leave it alone.
        ui.Host.Wheel(new Vector2(300, 0), 5);
        Assert.Equal(600, view.Content.Position2.Y);
    }

    [Fact]
    public void Pulled_past_the_top_the_content_stretches_less_than_the_pointer_and_springs_back()
    {
        using var ui = new Ui();
        var view = ui.List(10, []);

        ui.Host.Press(Vector2.Zero);
        // Pulls down by 300 while already at the top. The content may follow by at most 200, so it
        // lags behind the pointer.
        for (var y = 0; y >= -300; y -= 30) ui.Host.Move(new Vector2(0, y));
        var stretched = view.Content!.Position2.Y;
        ui.Host.Release(new Vector2(0, -300));
        // Short enough to catch the content on its way back, above the stretched place and still
        // below 0.
        ui.Host.Run(0.1f);
        var halfway = view.Content.Position2.Y;
        ui.Host.Run(1);

        Assert.InRange(stretched, -200, -30);
        Assert.InRange(halfway, stretched + 1, -1);
        Assert.Equal(0, view.Content.Position2.Y, 3);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_flick_keeps_the_content_moving_after_release_until_it_slows_to_a_stop()
    {
        using var ui = new Ui();
        // Thirty rows leave 2600 to scroll, so the coasting has room to slow down by itself and
        // not at the end.
        var view = ui.List(30, []);

        ui.Host.Drag(new Vector2(0, -150), new Vector2(0, 50), steps: 4);
        var released = view.Content!.Position2.Y;
        ui.Host.Run(0.25f);
        var coasting = view.Content.Position2.Y;
        ui.Host.Run(5);
        var stopped = view.Content.Position2.Y;
        ui.Host.Run(1);

        Assert.True(coasting > released + 50, $"coasted from {released} to {coasting}");
        Assert.True(stopped > coasting);
        // Compared exactly, so the content must be at rest and not still creeping.
        Assert.Equal(stopped, view.Content.Position2.Y);
    }

    [Fact]
    public void Normalized_position_and_scroll_to_place_the_content()
    {
        using var ui = new Ui();
        var view = ui.List(10, []);

        view.NormalizedPosition = new Vector2(0, 0.5f);
        // Half of the 600 that can be scrolled.
        Assert.Equal(300, view.Content!.Position2.Y, 3);
        Assert.Equal(0.5f, view.NormalizedPosition.Y, 3);

        // At 300 the view shows 300 to 700 of the content, and row3 takes 300 to 400. It is
        // already in full view, so nothing moves.
        view.ScrollTo(view.Content.Child("row3")!);
        Assert.Equal(300, view.Content.Position2.Y, 3);
        // Row9 ends at 1000, and 1000 - 400 = 600 brings its lower edge to the bottom of the view.
        view.ScrollTo(view.Content.Child("row9")!);
        Assert.Equal(600, view.Content.Position2.Y, 3);
        view.ScrollTo(view.Content.Child("row0")!);
        Assert.Equal(1, view.NormalizedPosition.Y, 3);
        ui.Host.Run(1);
        Assert.Equal(0, view.Content.Position2.Y, 3);
    }

    [Theory]
    [InlineData(-150, 20, "strip")]
    [InlineData(20, 150, "list")]
    public void A_drag_goes_to_the_nested_view_that_scrolls_its_way(float dx, float dy, string moved)
    {
        using var ui = new Ui();
        var list = ui.List(10, []);
        var row = list.Content!.Child("row1")!;
        var strip = Ui.Panel(row, "strip", 0, 0, 100, 100).Add<ScrollView>();
        strip.Vertical = false;
        strip.Horizontal = true;
        // The strip is not handed its content, yet the test reads it from strip.Content below.
        var content = strip.Node.CreateChild("Content");
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        // Five cells of 100 in a strip 100 wide leave 400 to scroll sideways.
        for (var i = 0; i < 5; i++)
        {
            var cell = Ui.Panel(content, $"cell{i}", 50 + 100 * i, 0, 100, 100);
            cell.AnchorMin = cell.AnchorMax = new Vector2(0, 0.5f);
        }
        ui.Host.Step();

        var start = HeadlessHost.CentreOf(strip.Node);
        ui.Host.Drag(start, start + new Vector2(dx, dy), steps: 30);

        // Both views lie under the pointer, so each case checks that one moved by more than 50 and
        // that the other did not.
        Assert.Equal(moved == "strip", strip.Content!.Position2.X < -50);
        Assert.Equal(moved == "list", list.Content.Position2.Y > 50);
    }
}

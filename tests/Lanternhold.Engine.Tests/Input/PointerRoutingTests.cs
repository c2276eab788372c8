/*
 * Checks how the pointer finds its widget and what presses, clicks, hover and drags then do to it.
 * Tests lay out panels and buttons around the canvas centre, with y pointing up, move the headless
 * pointer, and read the click list, a Probe's log or the event system's current objects. What is
 * added later lies in front, and a child lies in front of its parent, so the order of the building
 * calls decides who is hit. The later tests cover hit shapes under turned and scaled parents, and
 * clipping.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Input;

public class PointerRoutingTests
{
    [Fact]
    public void A_click_reaches_the_front_widget_and_only_it()
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        var panel = Ui.Panel(ui.Canvas, "panel", 0, 0, 400, 400);
        Ui.Button(panel, "back", 0, 0, 200, 200, clicks);
        // Back spans x -100 to 100 and front spans 0 to 200. They share 0 to 100, where front wins
        // because it was added later.
        var front = Ui.Button(panel, "front", 100, 0, 200, 200, clicks);
        var icon = Ui.Panel(front.Node, "icon", -10, 0, 40, 40);

        ui.Host.Click(new Vector2(50, 0));
        ui.Host.Click(new Vector2(-80, 0));
        // The icon handles no clicks, so the click goes up to its parent, front.
        ui.Host.Click(icon);
        // Both buttons end at y 100, so this lands on the bare panel and adds no click.
        ui.Host.Click(new Vector2(0, 150));

        Assert.Equal(["front", "back", "front"], clicks);
        // The icon's centre is at 100 - 10 = 90, a point that all four nodes cover. The list runs
        // from front to back.
        Assert.Equal(["icon", "front", "back", "panel"], ui.Events.RaycastAll(new Vector2(90, 0)).Select(n => n.Name));
        Assert.True(ui.Events.IsOverWidget(new Vector2(0, 150)));
        Assert.False(ui.Events.IsOverWidget(new Vector2(300, 300)));
    }

    /// <summary>
    /// The flag says whether the button behind the cover gets the click, so false means the cover
    /// took it.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "solid", false },
        { "not a raycast target", true },
        { "group that lets the pointer through", true },
        { "group faded out", true },
        { "inactive", true },
        { "graphic disabled", true },
        { "transparent but a target", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_cover_in_front_of_a_button_takes_its_click_unless_it_lets_the_pointer_through(string cover, bool clicked)
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        Ui.Button(ui.Canvas, "button", 0, 0, 200, 100, clicks);
        // Added after the button and larger than it, so the cover lies over all of it.
        var over = Ui.Panel(ui.Canvas, "cover", 0, 0, 400, 400);
        var box = over.Get<Box>()!;
        switch (cover)
        {
            case "not a raycast target": box.RaycastTarget = false; break;
            case "group that lets the pointer through": over.Add<CanvasGroup>().BlocksPointer = false; break;
            case "group faded out": over.Add<CanvasGroup>().Alpha = 0; break;
            case "inactive": over.SetActive(false); break;
            case "graphic disabled": box.Enabled = false; break;
            // A clear colour alone still takes the pointer, unlike a group whose Alpha is 0.
            case "transparent but a target": box.Color = Color.Clear; break;
        }

        ui.Host.Click(Vector2.Zero);

        Assert.Equal(clicked, clicks.Count == 1);
    }

    [Fact]
    public void A_press_that_ends_on_another_widget_clicks_neither()
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        var a = Ui.Button(ui.Canvas, "a", -100, 0, 100, 100, clicks);
        Ui.Button(ui.Canvas, "b", 100, 0, 100, 100, clicks);

        ui.Host.Press(new Vector2(-100, 0));
        // The press is remembered as belonging to a, so a release over b clicks neither of them.
        Assert.Equal(a.Node, ui.Events.PressedObject);
        ui.Host.Release(new Vector2(100, 0));
        // A wobble under the drag threshold is still a click.
        ui.Host.Drag(new Vector2(-100, 0), new Vector2(-95, 3), steps: 3);

        // The one entry comes from the short drag: 5 across and 3 up is about 5.8, still under the
        // threshold.
        Assert.Equal(["a"], clicks);
        Assert.Null(ui.Events.PressedObject);
    }

    [Fact]
    public void A_press_moved_past_the_threshold_is_never_a_click_even_back_on_the_widget()
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        Ui.Button(ui.Canvas, "a", 0, 0, 200, 200, clicks);

        ui.Host.Press(Vector2.Zero);
        // The pointer is still over the button, which reaches to x 100, but 30 is past the
        // threshold. Coming back to the start does not make it a click again.
        ui.Host.Move(new Vector2(30, 0));
        ui.Host.Move(Vector2.Zero);
        ui.Host.Release(Vector2.Zero);

        Assert.Empty(clicks);
    }

    [Fact]
    public void Hover_enters_and_exits_as_the_pointer_moves_and_the_button_shows_it()
    {
        using var ui = new Ui();
        var button = Ui.Button(ui.Canvas, "a", 0, 0, 200, 200, []);
        // The probe sits on the button's own node, so its log shows what that node is told, not
        // what the label is told.
        var probe = button.Node.Add<Probe>();
        var label = Ui.Panel(button.Node, "label", 0, 0, 50, 50);
        var body = button.Node.Get<Box>()!;

        // Inside the button, which reaches to 100, but off the label, which reaches only to 25.
        ui.Host.Move(new Vector2(80, 0));
        Assert.Equal(button.HoverColor, body.Color);
        Assert.Equal(button.Node, ui.Events.HoveredObject);
        ui.Host.Move(Vector2.Zero);
        // HoveredObject names the front node under the pointer, so it changes to the label while
        // the button itself stays hovered.
        Assert.Equal(label, ui.Events.HoveredObject);
        ui.Host.Press(Vector2.Zero);
        Assert.Equal(button.PressedColor, body.Color);
        ui.Host.Release(Vector2.Zero);
        Assert.Equal(button.HoverColor, body.Color);
        ui.Host.Move(new Vector2(300, 0));
        Assert.Equal(button.NormalColor, body.Color);
        ui.Host.Move(new Vector2(80, 0));
        // The pointer leaves without moving to another place, and that alone has to send the last
        // exit.
        ui.Host.Leave();

        // Moving onto the child label stays inside the button: no exit in between.
        Assert.Equal(["enter", "exit", "enter", "exit"], probe.Log);
        Assert.Null(ui.Events.HoveredObject);
    }

    [Fact]
    public void State_tints_multiply_the_graphic_s_own_colour_even_after_it_changes()
    {
        using var ui = new Ui();
        var button = Ui.Button(ui.Canvas, "a", 0, 0, 200, 200, []);
        var body = button.Node.Get<Box>()!;
        var amber = new Color(1, 0.75f, 0.25f);
        var grey = new Color(0.5f, 0.5f, 0.5f);
        // Set while no tint applies, so amber becomes the colour that the states multiply.
        body.Color = amber;

        ui.Host.Move(Vector2.Zero);
        // Color reads back with the tint in it, so it is kept here, before the pointer leaves and
        // the tint goes.
        var hovered = body.Color;
        ui.Host.Move(new Vector2(300, 0));
        var left = body.Color;
        // Changed after a hover has come and gone. If the button had kept the first colour it saw,
        // the next hover would bring amber back.
        body.Color = grey;
        ui.Host.Move(Vector2.Zero);

        Assert.Equal(amber * button.HoverColor, hovered);
        Assert.Equal(amber, left);
        Assert.Equal(grey * button.HoverColor, body.Color);
    }

    [Fact]
    public void A_clear_graphic_stays_clear_under_every_state()
    {
        using var ui = new Ui();
        var node = Ui.Panel(ui.Canvas, "a", 0, 0, 200, 200);
        var body = node.Get<Box>()!;
        body.Color = Color.Clear;
        // The button is added when the graphic is already clear. The tint multiplies, so an alpha
        // of 0 stays 0 whatever the state colour is.
        node.Add<Button>();
        ui.Host.Move(Vector2.Zero);
        Assert.Equal(0, body.Color.A);
        ui.Host.Press(Vector2.Zero);
        Assert.Equal(0, body.Color.A);
    }

    [Fact]
    public void Hover_follows_a_widget_that_moves_under_a_still_pointer()
    {
        using var ui = new Ui();
        var button = Ui.Button(ui.Canvas, "a", 0, 0, 100, 100, []);
        var probe = button.Node.Add<Probe>();
        ui.Host.Move(Vector2.Zero);

        button.Node.Position2 = new Vector2(300, 0);
        // No pointer event follows the move. The frame itself has to look again at what lies under
        // the pointer, as the button now spans x 250 to 350.
        ui.Host.Step();

        Assert.Equal(["enter", "exit"], probe.Log);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_disabled_button_ignores_clicks_shows_it_and_still_covers_what_is_behind()
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        Ui.Button(ui.Canvas, "behind", 0, 0, 300, 300, clicks);
        var button = Ui.Button(ui.Canvas, "off", 0, 0, 100, 100, clicks);
        button.Interactable = false;

        ui.Host.Move(Vector2.Zero);
        ui.Host.Press(Vector2.Zero);
        Assert.Equal(button.DisabledColor, button.Node.Get<Box>()!.Color);
        ui.Host.Release(Vector2.Zero);
        // Calling Press from code is refused as well, not only the pointer's click.
        button.Press();
        // Empty also means that "behind" heard nothing: the disabled button still took the
        // pointer.
        Assert.Empty(clicks);

        button.Interactable = true;
        ui.Host.Click(Vector2.Zero);
        Assert.Equal(["off"], clicks);
    }

    [Fact]
    public void Quick_clicks_at_one_place_count_up_and_a_pause_starts_again()
    {
        using var ui = new Ui();
        var probe = Ui.Panel(ui.Canvas, "a", 0, 0, 100, 100).Add<Probe>();

        // Gives the counts 1 and 2.
        ui.Host.DoubleClick(Vector2.Zero);
        ui.Host.Run(1);
        ui.Host.Click(Vector2.Zero);
        // Follows the last click with no pause and hits the same panel, but about 57 away from it,
        // so the count starts again at 1.
        ui.Host.Click(new Vector2(40, 40));

        Assert.Equal([1, 2, 1, 1], probe.ClickCounts);
    }

    /// <summary>A round graphic: only the disc inside its rectangle is hit.</summary>
    sealed class Disc : Graphic
    {
        protected internal override void Draw(DrawContext ctx, Rect rect) { }
        /// <summary>
        /// Both arguments are in the graphic's own units, so the radius here is 50 whatever the
        /// parents' scale. A point right on the rim counts as a hit.
        /// </summary>
        public override bool HitTest(Vector2 local, Rect rect) => Vector2.Distance(local, rect.Center) <= rect.Width / 2;
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(95, 0, true)]
    [InlineData(0, -95, true)]
    [InlineData(75, 75, false)]
    [InlineData(0, 105, false)]
    public void Hits_are_tested_in_the_graphic_s_own_space_under_scaled_and_turned_parents(float dx, float dy, bool hit)
    {
        using var ui = new Ui();
        var holder = ui.Canvas.CreateChild("holder");
        holder.Scale = new Vector3(2, 2, 1);
        holder.Rotation = 90;
        var disc = holder.CreateChild("disc");
        disc.Size = new Vector2(100, 100);
        // The parent doubles (0, -20) to (0, -40), and its quarter turn carries that to (40, 0).
        // The radius of 50 doubles to 100. So (75, 75), about 106 from the centre, misses the disc
        // although it is inside the disc's square.
        disc.Position2 = new Vector2(0, -20);
        var probe = disc.Add<Probe>();
        disc.Add<Disc>();

        // The disc's centre lands at (40, 0) on the canvas, with a radius of 100.
        ui.Host.Click(new Vector2(40 + dx, dy));

        Assert.Equal(hit, probe.ClickCounts.Count == 1);
    }

    [Fact]
    public void A_clipping_viewport_stops_hits_on_its_children_outside_it_but_not_on_what_lies_behind()
    {
        using var ui = new Ui();
        var clicks = new List<string>();
        Ui.Button(ui.Canvas, "behind", 0, 150, 300, 100, clicks);
        var viewport = ui.Canvas.CreateChild("viewport");
        viewport.Size = new Vector2(200, 200);
        // The mask cuts the tall button, which spans y -200 to 200, down to -100 to 100. The click
        // at y 50 hits it, and the one at y 150 goes through to "behind".
        viewport.Add<RectMask>();
        Ui.Button(viewport, "tall", 0, 0, 100, 400, clicks);

        ui.Host.Click(new Vector2(0, 50));
        ui.Host.Click(new Vector2(0, 150));

        Assert.Equal(["tall", "behind"], clicks);
        // The point is within the tall button's own rectangle but outside the viewport, and
        // nothing lies behind it there.
        Assert.Empty(ui.Events.RaycastAll(new Vector2(0, -150)));
    }
}

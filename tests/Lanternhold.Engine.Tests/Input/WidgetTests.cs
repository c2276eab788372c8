/*
 * Checks the widgets that hold a value or a handler: toggles in a group, a slider, and a button
 * that is cloned. The tests build them from fixture panels, work them with the headless pointer,
 * and record what the change events say and in which order. They then compare that record with the
 * widget's value and with the parts that show it, such as a check mark, a fill or a handle.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Input;

public class WidgetTests
{
    [Fact]
    public void A_toggle_group_keeps_one_on_and_each_toggle_shows_its_check_mark()
    {
        using var ui = new Ui();
        var group = ui.Canvas.Add<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new List<Toggle>();
        for (var i = 0; i < 3; i++)
        {
            var t = Ui.Panel(ui.Canvas, $"t{i}", -200 + 200 * i, 0, 100, 100).Add<Toggle>();
            t.CheckMark = Ui.Panel(t.Node, "check", 0, 0, 40, 40).Get<Box>();
            t.Group = group;
            var name = t.Name;
            t.OnValueChanged.Add(on => changes.Add($"{name} {(on ? "on" : "off")}"));
            toggles.Add(t);
        }
        toggles[0].IsOn = true;
        // Drops what switching t0 on has logged, so the list holds only what the three clicks
        // cause.
        changes.Clear();

        ui.Host.Click(toggles[1].Node);
        // This toggle is already on and the group must keep one on, so the click changes nothing
        // and logs nothing.
        ui.Host.Click(toggles[1].Node);
        ui.Host.Click(toggles[2].Node);

        // The others are off before the one that came on says so.
        Assert.Equal(["t0 off", "t1 on", "t1 off", "t2 on"], changes);
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        Assert.Equal([false, false, true], toggles.Select(t => t.CheckMark!.Enabled));
        Assert.Same(toggles[2], group.Active);

        // With this set, a click on the toggle that is on may switch it off and leave the group
        // with none.
        group.AllowSwitchOff = true;
        ui.Host.Click(toggles[2].Node);
        Assert.Null(group.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slider_follows_a_drag_in_whole_numbers_and_jumps_to_a_press_on_its_track(bool vertical)
    {
        using var ui = new Ui();
        // Turns a distance along the track into a point, so that both directions run the same
        // steps.
        Vector2 At(float along) => vertical ? new Vector2(0, along) : new Vector2(along, 0);
        var length = At(400);
        var slider = Ui.Panel(ui.Canvas, "slider", 0, 0, MathF.Max(length.X, 40), MathF.Max(length.Y, 40)).Add<Slider>();
        var fill = slider.Node.CreateChild("fill");
        var handle = Ui.Panel(slider.Node, "handle", 0, 0, 20, 20);
        slider.Vertical = vertical;
        slider.Fill = fill;
        slider.Handle = handle;
        slider.Max = 10;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.Add(values.Add);

        // From the start of the track (-200) to 63% of the way along; the slider takes the drag from the first step.
        ui.Host.Press(At(-200));
        ui.Host.Move(At(-196));
        Assert.Equal(slider.Node, ui.Events.DraggedObject);
        ui.Host.Drag(At(-196), At(52), steps: 7);

        // At 52 the pointer is 252 / 400 = 0.63 of the way along, which is 6.3 out of 10 and
        // rounds to 6.
        Assert.Equal(6, slider.Value);
        Assert.All(values, v => Assert.Equal(MathF.Round(v), v));
        // No value turns up twice: moves that round to the value already held report nothing.
        Assert.Equal(values.Distinct(), values);
        // The fill ends at the rounded value, 6 / 10, not at the pointer's 0.63.
        Assert.Equal(vertical ? new Vector2(1, 0.6f) : new Vector2(0.6f, 1), fill.AnchorMax);
        Assert.Equal(0.6f, vertical ? handle.AnchorMin.Y : handle.AnchorMin.X);

        ui.Host.Click(At(-100));
        // A quarter of the way along is 2.5, and 3 is expected, so the half goes up. MathF.Round
        // with its default mode would give 2.
        Assert.Equal(3, slider.Value);
        // Grabbing the handle off its centre does not move it.
        ui.Host.Press(HeadlessHost.CentreOf(handle) + At(8));
        Assert.Equal(3, slider.Value);
    }

    [Fact]
    public void A_copied_button_keeps_its_bound_handler_pointed_at_the_copy_and_drops_added_ones()
    {
        using var ui = new Ui();
        var source = Ui.Panel(ui.Canvas, "button", -150, 0, 100, 100);
        var button = source.Add<Button>();
        var counter = source.Add<Probe>();
        // Bound to a component on the button's own node, so that the clone can point it at its own
        // Probe.
        button.OnClick.Bind(counter.Hit);
        var added = 0;
        button.OnClick.Add(() => added++);

        var copy = source.Clone(ui.Canvas);
        // Moves the copy clear of the source, so that each click can hit only one of them.
        copy.Position2 = new Vector2(150, 0);
        ui.Host.Click(copy);
        ui.Host.Click(copy);
        ui.Host.Click(source);

        // Two clicks on the copy and one on the source. A handler still aimed at the source would
        // leave this at 0 and counter.Hits at 3.
        Assert.Equal(2, copy.Get<Probe>()!.Hits);
        Assert.Equal(1, counter.Hits);
        Assert.Equal(1, added);
        // The copy's button must tint its own graphic, not the source's.
        Assert.Same(copy.Get<Box>(), copy.Get<Button>()!.TargetGraphic);
    }
}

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
        changes.Clear();

        ui.Host.Click(toggles[1].Node);
        ui.Host.Click(toggles[1].Node);
        ui.Host.Click(toggles[2].Node);

        // The others are off before the one that came on says so.
        Assert.Equal(["t0 off", "t1 on", "t1 off", "t2 on"], changes);
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        Assert.Equal([false, false, true], toggles.Select(t => t.CheckMark!.Enabled));
        Assert.Same(toggles[2], group.Active);

        group.AllowSwitchOff = true;
        ui.Host.Click(toggles[2].Node);
        Assert.Null(group.Active);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_numbers_and_jumps_to_a_press_on_its_track()
    {
        using var ui = new Ui();
        var slider = Ui.Panel(ui.Canvas, "slider", 0, 0, 400, 40).Add<Slider>();
        var fill = slider.Node.CreateChild("fill");
        var handle = Ui.Panel(slider.Node, "handle", 0, 0, 20, 0);
        slider.Fill = fill;
        slider.Handle = handle;
        slider.Max = 10;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.Add(values.Add);

        // From the left end (x -200) to 63% of the way along, with a first step below the drag threshold.
        ui.Host.Press(new Vector2(-200, 0));
        ui.Host.Move(new Vector2(-196, 0));
        ui.Host.Drag(new Vector2(-196, 0), new Vector2(52, 0), steps: 7);

        Assert.Equal(6, slider.Value);
        Assert.All(values, v => Assert.Equal(MathF.Round(v), v));
        Assert.Equal(values.Distinct(), values);
        Assert.Equal(new Vector2(0.6f, 1), fill.AnchorMax);
        Assert.Equal(0.6f, handle.AnchorMin.X);

        ui.Host.Click(new Vector2(-100, 0));
        Assert.Equal(3, slider.Value);
        // Grabbing the handle off its centre does not move it.
        ui.Host.Press(HeadlessHost.CentreOf(handle) + new Vector2(8, 0));
        Assert.Equal(3, slider.Value);
    }

    [Fact]
    public void A_copied_button_keeps_its_bound_handler_pointed_at_the_copy_and_drops_added_ones()
    {
        using var ui = new Ui();
        var original = Ui.Panel(ui.Canvas, "button", -150, 0, 100, 100);
        var button = original.Add<Button>();
        var counter = original.Add<Probe>();
        button.OnClick.Bind(counter.Hit);
        var added = 0;
        button.OnClick.Add(() => added++);

        var copy = original.Clone(ui.Canvas);
        copy.Position2 = new Vector2(150, 0);
        ui.Host.Click(copy);
        ui.Host.Click(copy);
        ui.Host.Click(original);

        Assert.Equal(2, copy.Get<Probe>()!.Hits);
        Assert.Equal(1, counter.Hits);
        Assert.Equal(1, added);
        Assert.Same(copy.Get<Box>(), copy.Get<Button>()!.TargetGraphic);
    }
}

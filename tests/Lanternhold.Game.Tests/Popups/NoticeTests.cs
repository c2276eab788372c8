/*
 * Tests the two notice pools, plain toasts and alerts, on simulated time. Show takes the next slot
 * of a fixed ring and the notice comes up on a later frame, then rises, fades in and hides itself
 * while count tracks those still running. Helpers with an alert flag let one test cover both
 * pools, which differ in slot count, height and vibration.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Popups;

public class NoticeTests : SceneFixture
{
    static Label TextOf(Node slot) => slot.Find("text")!.Get<Label>()!;

    static Node?[] Slots(bool alert) => alert ? ToastAlert.inst.gos : Toast.inst.gos;

    static void Show(bool alert, string s)
    {
        if (alert) ToastAlert.inst.Show(s);
        else Toast.inst.Show(s);
    }

    [Fact]
    public void Two_notices_in_one_frame_show_on_the_next_in_consecutive_slots_the_later_in_front()
    {
        Toast.inst.Show("first");
        Toast.inst.Show("second");
        var slots = Toast.inst.gos;
        // Show alone must not reveal the slot; that waits for the step.
        Assert.False(slots[0]!.ActiveSelf);
        Host.Step();
        Assert.True(slots[0]!.ActiveSelf && slots[1]!.ActiveSelf);
        Assert.Equal(["first", "second"], [TextOf(slots[0]!).Text, TextOf(slots[1]!).Text]);
        Assert.Equal(slots[0]!.Position, slots[1]!.Position);
        // The rise has begun within the frame the notice came up in.
        Assert.InRange(slots[0]!.Position.Y, 320, 322);
        // Both stand at the same spot, so sibling order decides which one is readable.
        Assert.True(slots[1]!.SiblingIndex > slots[0]!.SiblingIndex);
        Assert.Same(Canvas, slots[0]!.Parent);
    }

    [Fact]
    public void A_notice_rises_fades_in_real_time_and_is_hidden_after_two_point_six_seconds()
    {
        // Doubling game time separates the two clocks: anything timed in game seconds finishes in
        // half the real time.
        Host.Director.Time.Scale = 2;
        ToastAlert.inst.Show("rising");
        Host.Step();
        var slot = ToastAlert.inst.gos[0]!;
        Assert.InRange(slot.Position.Y, 384, 388);
        Host.Run(0.1f);
        // The fade is in real time (0.1 s), the rise in game time (2.5 s, twice as fast here).
        Assert.Equal(0.85f, TextOf(slot).Color.A, 2);
        Assert.Equal(0.85f, slot.Get<Image>()!.Color.A, 2);
        // With the 0.1 before it this makes 1.25 real seconds, or 2.5 game seconds, the end of the
        // rise. The notice hides at 2.6 game seconds, 1.3 real, which the next 0.1 passes.
        Host.Run(1.15f);
        Assert.Equal(486.4f, slot.Position.Y, 1);
        Assert.True(slot.ActiveSelf);
        Host.Run(0.1f);
        Assert.False(slot.ActiveSelf);
        Assert.Equal(0, ToastAlert.inst.count);
    }

    [Fact]
    public void Notices_asked_for_while_others_are_on_screen_wait_half_a_second_each()
    {
        Toast.inst.Show("a");
        Toast.inst.Show("b");
        Host.Step();
        Toast.inst.Show("c");
        var third = Toast.inst.gos[2]!;
        // Two notices are on screen when "c" is asked for, so it waits two half seconds: still
        // hidden at 0.98, up by 1.03.
        Host.Run(0.98f);
        Assert.False(third.ActiveSelf);
        Host.Run(0.05f);
        Assert.True(third.ActiveSelf);
        Assert.Equal("c", TextOf(third).Text);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 7)]
    public void Past_the_last_slot_the_first_is_taken_over_while_still_on_screen(bool alert, int slots)
    {
        // Fills each slot once, so "late" wraps round to slot 0 and replaces "n0" while that is
        // still running.
        for (var i = 0; i < slots; i++) Show(alert, "n" + i);
        Show(alert, "late");
        Host.Step();
        var pool = Slots(alert);
        Assert.Equal(slots, pool.Length);
        Assert.All(pool, s => Assert.True(s!.ActiveSelf));
        Assert.Equal("late", TextOf(pool[0]!).Text);
        Assert.Equal("n1", TextOf(pool[1]!).Text);
        Assert.True(pool[0]!.SiblingIndex > pool[^1]!.SiblingIndex);
        Host.Run(2.6f);
        Assert.All(pool, s => Assert.False(s!.ActiveSelf));
        // The notice that was taken over must be counted off as well, or count would stay above
        // zero and delay later ones.
        Assert.Equal(0, alert ? ToastAlert.inst.count : Toast.inst.count);
    }

    [Fact]
    public void A_long_text_is_broken_into_lines_and_a_short_one_is_left_alone()
    {
        // 45 characters are five past the width of 40, enough to force a break.
        var longText = new string('가', 45);
        Toast.inst.Show("short");
        Toast.inst.Show(longText);
        Host.Step();
        Assert.Equal("short", TextOf(Toast.inst.gos[0]!).Text);
        Assert.Equal(longText.BreakLine(40), TextOf(Toast.inst.gos[1]!).Text);
        Assert.Contains('\n', TextOf(Toast.inst.gos[1]!).Text);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_alert_vibrates_unless_turned_off_and_a_plain_notice_never_does(bool noVibrate, int vibrations)
    {
        Settings.NoVibrate = noVibrate;
        ToastAlert.inst.Show("alert");
        Toast.inst.Show("plain");
        // Read without a step: the vibration comes from Show itself, not from the notice appearing
        // a frame later.
        Assert.Equal(vibrations, Host.Platform.Vibrations);
    }

    [Fact]
    public void After_a_scene_change_the_slots_stand_under_the_new_canvas_and_the_next_alert_shows_at_once()
    {
        ToastAlert.inst.Show("one");
        ToastAlert.inst.Show("two");
        Toast.inst.Show("plain");
        Host.Step();
        var old = ToastAlert.inst.gos[0]!;
        Host.Director.LoadSceneNow("test");
        Assert.True(old.IsDestroyed);
        Assert.All(ToastAlert.inst.gos, s => Assert.Same(Canvas, s!.Parent));
        Assert.All(Toast.inst.gos, s => Assert.Same(Canvas, s!.Parent));

        // Two alerts were on screen when the scene changed. If they still counted, this one would
        // wait a second instead of showing on the next frame.
        ToastAlert.inst.Show("three");
        Host.Step();
        Assert.Contains(ToastAlert.inst.gos, s => s!.ActiveSelf && TextOf(s).Text == "three");
        // The plain notice's old sequence still counts itself off when it ends.
        Host.Run(3);
        Assert.Equal(0, Toast.inst.count);
        Assert.Equal(0, ToastAlert.inst.count);
    }
}

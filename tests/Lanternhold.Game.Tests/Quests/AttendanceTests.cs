/*
 * Checks the daily visit window: which cell of its grid counts as today, that a claim pays once,
 * and how a new day moves it on. The tests set `attendance` and `isGetAtt` on the record before
 * Init and Show, then read the grid cells and the claim button. Rewards are not paid into the
 * record here; the fixture's hook writes them to `sent` as title, type and amount.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Quests;

public sealed class AttendanceTests : QuestFixture
{
    [Fact]
    public void Today_is_attendance_mod_30_and_the_reward_is_paid_once_a_day()
    {
        // 31 mod 30 is 1, so the child at index 1 is today and the one at index 0 is past and
        // darkened.
        record.attendance = 31;
        var world = Canvas.CreateChild("world").Add<PanelWorld>();
        world.noti_daily = world.Node.CreateChild("noti_daily");
        var window = Window<PanelDailyRewards>(PanelDailyRewards.Build);
        window.Init();
        window.Show();
        Host.Step();
        var grid = window.tr_table!;
        Assert.True(grid.Children[1].Find("fx")!.ActiveSelf);
        Assert.Equal(0.2f, grid.Children[0].Find("Img_icon")!.Get<Image>()!.Color.R, 3);
        Assert.True(world.noti_daily!.ActiveSelf);
        var button = At(window.Node, "btn_reward");
        Host.Click(button);
        // Pressed again before the host steps, so the button may still be showing; the claim
        // itself has to refuse the second press.
        Host.Click(button);
        Host.Step();
        Assert.True(record.isGetAtt);
        Assert.Single(sent, s => s.StartsWith("reward Daily visit reward|", StringComparison.Ordinal));
        Assert.True(grid.Children[1].Find("Img_check")!.ActiveSelf);
        Assert.False(world.noti_daily.ActiveSelf);
        Assert.False(button.ActiveSelf);
        Assert.True(At(window.Node, "go_taken").ActiveSelf);
    }

    [Fact]
    public void After_a_new_day_the_grid_moves_on_and_the_next_reward_can_be_claimed()
    {
        record.attendance = 4;
        record.isGetAtt = true;
        var window = Window<PanelDailyRewards>(PanelDailyRewards.Build);
        window.Init();
        window.Show();
        Host.Step();
        var button = At(window.Node, "btn_reward");
        Assert.False(button.ActiveSelf);

        // The new day raises the count from 4 to 5 and reopens the claim, so the highlight moves
        // to index 5 and the button hidden above can be pressed again.
        User.OnDayChanged();
        Host.Step();
        Assert.Equal(5, record.attendance);
        var grid = window.tr_table!;
        Assert.True(grid.Children[5].Find("fx")!.ActiveSelf);
        Assert.False(grid.Children[4].Find("fx")!.ActiveSelf);
        Assert.False(grid.Children[4].Find("Img_check")!.ActiveSelf);
        Host.Click(button);
        Host.Step();
        Assert.Contains(sent, s => s.StartsWith("reward Daily visit reward|gold|6000", StringComparison.Ordinal));
    }
}

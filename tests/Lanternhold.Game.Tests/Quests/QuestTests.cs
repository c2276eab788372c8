/*
 * Follows quest and achievement claims from the record through the quest window to the marks that
 * announce them. A test writes progress into `record`, calls Open to build the rows from it, then
 * clicks claim buttons or reports progress through `User`. It then checks the record, the row, the
 * tab dots and the mark on the main screen. The constructor supplies a bare `PanelWorld` with the
 * two nodes it needs for quests, since the window's changes show up there too.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Quests;

public sealed class QuestTests : QuestFixture
{
    readonly PanelQuest window;
    readonly PanelWorld world;

    public QuestTests()
    {
        world = Canvas.CreateChild("world").Add<PanelWorld>();
        world.noti_quest = world.Node.CreateChild("noti_quest");
        world.fill_quest = world.Node.CreateChild("fill_quest");
        window = Window<PanelQuest>(PanelQuest.Build);
    }

    /// <summary>
    /// Progress that should show at once has to be in the record before this call.
    /// </summary>
    void Open()
    {
        window.Init();
        window.Show();
        Host.Step();
    }

    [Fact]
    public void A_quest_that_pays_experience_shows_its_icon_and_pays_once()
    {
        record.dailyQuest["loot"] = new DataDailyQuest { value = 40 };
        Open();
        var row = window.pn_daily!._items["loot"];
        Assert.Same(Lanternhold.Game.Toolkit.Util_UI.GetIcon("exp"), row._icon_reward!.Sprite);
        Assert.True(row._btn_reward!.Interactable);
        Assert.True(world.noti_quest!.ActiveSelf);
        Host.Click(row._btn_reward.Node);
        // A second press with no step in between must not claim again; the single entry in `sent`
        // proves it.
        Host.Click(row._btn_reward.Node);
        Host.Step();
        Assert.True(record.dailyQuest["loot"].isComplete);
        // 800 experience: the guild at level 10 levels up on it (and then starts from 0).
        Assert.True(record.guild_exp == 800 || (record.lv == 11 && record.guild_exp == 0));
        Assert.True(row._go_completed!.ActiveSelf);
        Assert.Contains("reward_dailyQuest key=loot", sent);
        Assert.Single(sent, s => s == "reward_dailyQuest key=loot");
    }

    [Fact]
    public void An_achievement_climbs_its_tiers_then_waits_for_the_next()
    {
        // Progress equal to the second tier's requirement also covers the first, so two claims
        // succeed in turn. `level` then stands at 2 and the row measures the same progress against
        // the third tier.
        record.achievements["hire"] = new DataAchievement { value = GameData.meta.achievements["hire"][1].requirement };
        Open();
        Host.Click(At(window.Node, "tab_achievement"));
        Host.Step();
        var row = window.pn_achievement!._items["hire"];
        Host.Click(row._btn_reward!.Node);
        Host.Step();
        Host.Click(row._btn_reward.Node);
        Host.Step();
        Assert.Equal(2, record.achievements["hire"].level);
        Assert.False(row._btn_reward.Interactable);
        var tiers = GameData.meta.achievements["hire"];
        // 100 is the fixture's starting amount, to which both tiers' rewards are added.
        Assert.Equal(100 + tiers[0].reward + tiers[1].reward, record.dia);
        Assert.Equal($"{tiers[1].requirement:n0} / {tiers[2].requirement:n0}", row._txt_progress!.Text);
    }

    [Fact]
    public void Claiming_the_last_daily_quest_puts_out_the_world_mark_even_with_an_achievement_waiting()
    {
        record.dailyQuest["hire"] = new DataDailyQuest { value = 1 };
        // Leaves an achievement claimable throughout. After the daily claim the mark on the main
        // screen goes out while the achievement tab keeps its dot.
        record.achievements["hire"] = new DataAchievement { value = 1000 };
        Open();
        Assert.True(world.noti_quest!.ActiveSelf);
        Host.Click(window.pn_daily!._items["hire"]._btn_reward!.Node);
        Host.Step();
        Assert.False(world.noti_quest.ActiveSelf);
        Assert.False(window.pn_daily._icon_notify!.ActiveSelf);
        Assert.True(window.pn_achievement!._icon_notify!.ActiveSelf);
    }

    [Fact]
    public void Progress_recorded_in_play_lights_the_tab_dot()
    {
        Open();
        Assert.False(window.pn_daily!._icon_notify!.ActiveSelf);
        // The dot is read straight after this call with no step, so the change has to reach the
        // window at once.
        User.RecordAccrued("hire", 1);
        Assert.True(window.pn_daily._icon_notify.ActiveSelf);
    }

    [Fact]
    public void Every_quest_and_achievement_type_has_its_badge()
    {
        var types = GameData.meta.dailyQuest.Keys.Concat(GameData.meta.achievements.Keys).Distinct();
        // A type whose badge name is icon_guildExp is looked up as "missing" instead, so sharing
        // that icon does not count as having a badge.
        Assert.All(types, t => Assert.NotNull(Host.Director.Sprites.Get(QuestIcons.Of(t).Replace("icon_guildExp", "missing"))));
    }

    [Fact]
    public void A_new_day_starts_the_daily_quests_over_and_puts_out_their_marks()
    {
        record.dailyQuest["hire"] = new DataDailyQuest { value = 1 };
        Open();
        var row = window.pn_daily!._items["hire"];
        Host.Click(row._btn_reward!.Node);
        record.dailyQuest["loot"] = new DataDailyQuest { value = 40 };
        // Adding 0 leaves the count at 40 but sends the change through `User`, which writing to
        // the record directly does not do.
        User.RecordAccrued("loot", 0);
        Assert.True(window.pn_daily._icon_notify!.ActiveSelf);

        User.OnDayChanged();
        Host.Step();
        Assert.False(window.pn_daily._icon_notify.ActiveSelf);
        Assert.False(world.noti_quest!.ActiveSelf);
        // Turning the page off and on makes its rows draw again, so the checks below read the
        // state after the new day.
        window.pn_daily.Node.SetActive(false);
        window.pn_daily.Node.SetActive(true);
        Assert.False(row._go_completed!.ActiveSelf);
        Assert.Equal("0 / 1", row._txt_progress!.Text);
        // The quest claimed yesterday must count afresh: one hire meets its requirement of 1 and
        // lights the mark again.
        User.RecordAccrued("hire", 1);
        Assert.True(row._isAble);
        Assert.True(world.noti_quest.ActiveSelf);
    }
}

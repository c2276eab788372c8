/*
 * Plays missions through the real list and window: Enter clicks a row and the start button, the
 * test then kills the enemies, fells the guild or gives up, and Host.Run lets the delayed steps of
 * the ending happen. The result is read from the record (gold, missionLv, dt_mission), the
 * window's panels and the units on the map, before and after btn_esc leads back to the normal
 * field. The fixture's wave 137 is the mark by which the tests see that a mission left the field's
 * progress alone. The last test needs no clicks and checks the day's list and the reward of a
 * hand-made row.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

/// <summary>Missions entered from the list by pointer and left by each ending: tickets, rewards and the roster after.</summary>
public class MissionTests : ModesFixture
{
    /// <summary>Opens the list and the briefing of mission <paramref name="i"/>, and starts it.</summary>
    void Enter(int i, bool fromStages = false)
    {
        // Stays null when the list is opened directly; Shown(null) is false, so the closing check
        // on the stage list then holds by itself.
        var stages = fromStages ? OpenStages() : null;
        if (stages != null) Press(stages.Node, "stage_400");
        else List.Show();
        Host.Step();
        Assert.True(Shown(List.Node));
        Host.Click(List.tr_contents!.Children[i]);
        Host.Step();
        // The message spells out whether a mission was chosen, locked or its row hidden, because a
        // click that opens nothing looks the same in each of these cases.
        Assert.True(Shown(Window.Node), "window; chosen " + (Mission.data != null) + " locked " + List.tr_contents.Children[i].Get<UIItemMission>()!.IsLocked + " shown " + Shown(List.tr_contents.Children[i]));
        Assert.True(Shown(Window.go_pre), "pre " + Mission.chance);
        Press(Window.Node, "btn_start");
        Assert.False(Shown(stages?.Node));
    }

    [Fact]
    public void A_won_mission_pays_once_unlocks_the_next_level_and_hands_the_field_back_unchanged()
    {
        var states = States();
        var gold = record.gold;
        var exp = record.guild_exp;
        var d = Mission.missions[0];
        var events = new List<string>();
        Analytics.Sink = (e, pairs, _) => events.Add(Analytics.Line(e, pairs));
        Enter(0, fromStages: true);
        // One start event carries both the tickets left and the level.
        Assert.Equal([$"mission chance=7 level={d.level}"], events);
        Assert.Equal(GameState.MISSION, GM.inst.state);
        Assert.Equal(7, ModeTable.Mission.Chance);
        // Tickets are not stored as a number but as the time since dt_mission: seven cool-downs
        // back means seven tickets. The extra second allows for the time the steps take.
        Assert.InRange((TimeEx.Now - record.dt_mission).TotalSeconds, 7 * MissionMng.COOLTIME, 7 * MissionMng.COOLTIME + 1);
        Assert.False(Shown(List.Node));
        Assert.Equal(d.targets[^1].stage, World.stage);

        KillUntil(() => Mission.IsFinished);
        var paid = record.gold;
        // Only a lower bound for the prize; the exact sum is kept in paid, so that the later
        // comparison shows any second payment.
        Assert.True(paid >= gold + d.reward);
        // What comes after the win (a wipe-out, the give-up button) neither pays again nor turns it into a loss.
        WipeOut();
        Window.GiveUp();
        Host.Run(2.5f);
        Assert.Equal(paid, record.gold);
        Assert.Equal(1, record.missionLv);
        Assert.True(Shown(Window.go_clear));
        Assert.False(Shown(Window.go_failed));

        Press(Window.Node, "frame/go_result/btn_esc");
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(137, record.wave);
        Assert.Equal(1, World.stage);
        Assert.Equal(states, States());
        Assert.All(World.members, u => Assert.True(u.Node.ActiveSelf));
        // The fixture sets the level to exactly UNLOCK_MISSION, so a higher level also proves that
        // experience came in, even if guild_exp itself did not end above its old value.
        Assert.True(record.guild_exp > exp || record.lv > Def.UNLOCK_MISSION);
        // A late report from the mission would reach the normal field only after the return, so
        // the wave is read again five seconds on.
        Host.Run(5);
        Assert.Equal(137, record.wave);
    }

    /// <summary>
    /// The 0.3 second case fells the guild almost at once after the start, the others once the
    /// mission has run for a while. Both ways of losing must end the same: failed panel, no gold,
    /// missionLv still 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1.5f)]
    [InlineData(false, 0.3f)]
    public void A_wipe_out_or_giving_up_loses_hides_the_guild_until_the_way_back_and_pays_nothing(bool giveUp, float after)
    {
        var gold = record.gold;
        Enter(0);
        Host.Run(after);
        if (giveUp) Press(Window.Node, "btn_giveup");
        else WipeOut();
        Host.Run(2.5f);
        Assert.True(Shown(Window.go_failed));
        Assert.False(Shown(Window.go_ing));
        Assert.Equal(gold, record.gold);
        Assert.Equal(0, record.missionLv);
        Assert.All(World.members, u => Assert.False(u.Node.ActiveSelf));
        Assert.False(Window.tg_retry!.IsOn);

        Press(Window.Node, "frame/go_result/btn_esc");
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(137, record.wave);
        Assert.All(World.members, u => Assert.True(u.Node.ActiveSelf));
        // The ticket is spent at the start and a loss does not give it back.
        Assert.Equal(7, ModeTable.Mission.Chance);
    }

    /// <summary>
    /// The state is MISSION both before and after the restart, so the ticket count is the proof:
    /// still 7 after 6.5 seconds, 6 after 7.5, which puts the new start in between.
    /// </summary>
    [Fact]
    public void After_a_win_the_retry_switch_starts_the_same_mission_again_seven_seconds_after_the_clear_mark()
    {
        Enter(0);
        KillUntil(() => Mission.IsFinished);
        Host.Run(2.1f);
        Press(Window.Node, "tg_retry");
        Assert.Equal("Setting out again in 7s.", TextOf(Window.txt_retry_state));
        Host.Run(6.5f);
        Assert.Equal(GameState.MISSION, GM.inst.state);
        Assert.Equal(7, ModeTable.Mission.Chance);
        Host.Run(1);
        Assert.Equal(6, ModeTable.Mission.Chance);
        Assert.False(Mission.IsFinished);
    }

    [Fact]
    public void A_locked_mission_cannot_be_opened_and_without_tickets_nothing_is_spent()
    {
        List.Show();
        Host.Step();
        // Row 3 lies beyond what a guild with no mission won may enter, so its name is masked and
        // a click on it must leave the window closed.
        var locked = List.tr_contents!.Children[3];
        Assert.True(Shown(locked.Find("go_lock")));
        Assert.Equal("?????", TextOf(locked.Find("txt_name")!.Get<Engine.Widgets.Label>()));
        Host.Click(locked);
        Host.Step();
        Assert.False(Shown(Window.Node));

        // Setting the clock to now means no cool-down has passed, hence zero tickets. About two
        // seconds later the wait for the next one is just under three hours and reads 2h 59m. The
        // value is kept to show that nothing moves it afterwards.
        var spent = record.dt_mission = TimeEx.Now;
        Host.Run(2.1f);
        Assert.Equal("x0", TextOf(List.txt_mission_count));
        Assert.Equal("2h 59m", TextOf(List.txt_mission_time));
        Host.Click(List.tr_contents.Children[0]);
        Host.Step();
        Assert.True(Shown(Window.Node));
        Assert.False(Shown(Window.go_pre));
        // Called directly because the start panel is hidden without tickets; the manager itself
        // must refuse as well, leaving both the state and dt_mission as they were.
        Mission.Try();
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(spent, record.dt_mission);
        Press(Window.Node, "frame/btn_esc_pre");
        Assert.False(Shown(Window.Node));
    }

    [Fact]
    public void The_day_list_is_the_same_all_day_and_pays_by_its_targets_and_level()
    {
        var day = MissionMng.DayNumber(TimeEx.Now);
        var a = MissionMng.DayList(day);
        var b = MissionMng.DayList(day);
        Assert.Equal(10, a.Count);
        Assert.Equal(a.Select(m => m.reward), b.Select(m => m.reward));
        Assert.Equal(Enumerable.Range(0, 10), a.Select(m => m.level));

        // The empty middle target must be skipped rather than end the list or count as an enemy:
        // t0 and t1 remain, so two targets. Both enemies are entered in the table before ToData
        // turns the row into a mission.
        var row = new RawMission { target0 = "t0", target1 = "", target2 = "t1" };
        GameData.meta.enemies_raw["t0"] = new RawEnemy { key = "t0", gold = 10, type = 0 };
        GameData.meta.enemies_raw["t1"] = new RawEnemy { key = "t1", gold = 20, type = 2 };
        var mission = row.ToData(0);
        Assert.Equal(1120, mission.reward);
        Assert.Equal(1, mission.GetExp());
        Assert.Equal(2, mission.targets.Count);
    }
}

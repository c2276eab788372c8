using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// A mission from the stage list: its row, its briefing and the fight, won with the automatic retry on, the retried run
/// given up, and the next level lost to a wipe-out; tickets, gold, level and roster after a fresh load.
/// </summary>
public class MissionJourneyTests : JourneyFixture
{
    RosterState[] States() => [.. Record.members.Select(m => m.state)];

    MissionMng Mng => GM.inst.mission!;
    PanelMission Window => Mng.pn_mission!;

    /// <summary>The stage list from the world panel, the mission card on it, then row <paramref name="i"/> of the list.</summary>
    void OpenBriefing(int i)
    {
        Click(Um.pn_world!.Node.Find("stage"));
        Click(Um.pn_stages!.Node.FindDeep("stage_" + ModeTable.Mission.stage));
        var list = Mng.pn_ask!;
        Assert.True(list.Node.ActiveInHierarchy);
        Host.Run(1.1f);
        Assert.Equal("x" + ModeTable.Mission.Chance, Text(list.txt_mission_count!.Node));
        var row = list.tr_contents!.Children[i];
        ScrollTo(row);
        Click(row);
        Assert.True(Window.go_pre!.ActiveInHierarchy);
        Assert.Equal(Mng.missions[i].reward.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), Window.txt_reward!.Text);
    }

    void Start(int i)
    {
        OpenBriefing(i);
        Shot("mission-brief");
        Click(Window.frame!.Find("go_pre/buttons/btn_start"));
        Assert.Equal(GameState.MISSION, GM.inst.state);
        Assert.False(Um.pn_stages!.Node.ActiveInHierarchy);
        Assert.False(Mng.pn_ask!.Node.ActiveInHierarchy);
        Host.Run(1.5f);
        Assert.True(Window.go_ing!.ActiveInHierarchy);
    }

    void Back(RosterState[] before, int wave)
    {
        Click(Window.frame!.Find("go_result/btn_esc"));
        Host.Run(1);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(before, States());
        Assert.Equal(wave, Record.wave);
        Assert.All(World.inst!.members.Where(u => u.data is { state: RosterState.BATTLE }), u => Assert.True(u.Node.ActiveSelf));
        DismissRewards();
    }

    [Fact]
    public void A_mission_won_retried_by_itself_given_up_and_one_lost_to_a_wipe_out_spend_a_ticket_each_and_pay_only_the_win()
    {
        GM.LoadTables();
        SaveGuild(g =>
        {
            g.lv = 30;
            g.wave = 57;
            g.highestWave = 80;
            g.members.AddRange([ModesJourneyTests.Strong(true), ModesJourneyTests.Strong(false), ModesJourneyTests.Weak(false)]);
            g.members[2].state = RosterState.REST;
        });
        Start();
        DismissRewards();
        var before = States();

        // A locked row opens nothing; the first one opens its briefing.
        Click(Um.pn_world!.Node.Find("stage"));
        Click(Um.pn_stages!.Node.FindDeep("stage_" + ModeTable.Mission.stage));
        Click(Mng.pn_ask!.tr_contents!.Children[1]);
        Assert.False(Window.Node.ActiveInHierarchy);
        Click(Mng.pn_ask!.Node.FindDeep("btn_esc"));
        Click(Um.pn_stages!.Node.FindDeep("btn_esc"));

        // Won: a ticket spent, the gold and experience paid once, the next level unlocked.
        var mission = Mng.missions[0];
        var gold = Record.gold;
        Start(0);
        Assert.Equal(7, ModeTable.Mission.Chance);
        Assert.Equal(mission.targets[^1].stage, World.inst!.stage);
        Shot("mission-run");
        Host.RunUntil(() => Mng.IsFinished, 120);
        Host.Run(2.5f);
        Assert.True(Window.go_clear!.ActiveInHierarchy);
        // The kills drop a little gold of their own besides the reward.
        Assert.InRange(Record.gold - gold, mission.reward, mission.reward * 2);
        var paid = Record.gold;
        Assert.Equal(1, Record.missionLv);
        Shot("mission-clear");
        DismissRewards();

        // The automatic retry: seven seconds after the mark the same mission starts again on the next ticket; given up.
        Click(Window.tg_retry!.Node);
        Assert.Equal(PanelMission.RetryFormat.LocalizeFormat(7), Window.txt_retry_state!.Text);
        Host.RunUntil(() => !Mng.IsFinished, 9);
        Assert.Equal(6, ModeTable.Mission.Chance);
        Host.Run(1.5f);
        var events = new List<string>();
        var sink = Analytics.Sink;
        Analytics.Sink = (e, pairs, timed) =>
        {
            events.Add(e);
            sink(e, pairs, timed);
        };
        Click(Window.go_ing!.FindDeep("btn_giveup"));
        Host.Run(2.5f);
        Analytics.Sink = sink;
        Assert.True(Window.go_failed!.ActiveInHierarchy);
        Assert.False(Window.tg_retry.IsOn);
        Assert.All(World.inst!.members, u => Assert.False(u.Node.ActiveSelf));
        // A run given up is not paid: no clear, no next level; the gold in between is the kills' own.
        Assert.DoesNotContain("MissionClear", events);
        Assert.Equal(1, Record.missionLv);
        Assert.True(Record.gold >= paid);
        Back(before, 57);

        // Level two, the guild wiped out as its targets come: a loss that pays nothing and keeps the level.
        gold = Record.gold;
        Start(1);
        foreach (var u in World.inst!.members)
            if (u.data is { state: RosterState.BATTLE } m && m.hp_cur > 0) u.AddHp(-m.hp_cur - 1, Engine.Drawing.Color.White);
        Host.RunUntil(() => Mng.IsFinished, 60);
        Host.Run(2.5f);
        Assert.True(Window.go_failed!.ActiveInHierarchy);
        // A stray coin picked up on the way is no reward.
        Assert.InRange(Record.gold, gold, gold + Mng.missions[1].reward - 1);
        Assert.Equal((1, 5), (Record.missionLv, ModeTable.Mission.Chance));
        Back(before, 57);
        Assert.Empty(Errors());

        // Normal play goes on killing and picking up gold; what matters is that no reward is paid twice on the load.
        var kept = Record.gold;
        Restart();
        Assert.Equal((5, 1), (ModeTable.Mission.Chance, Record.missionLv));
        Assert.Equal(before, States());
        Assert.InRange(Record.gold, kept, kept + mission.reward - 1);
    }
}

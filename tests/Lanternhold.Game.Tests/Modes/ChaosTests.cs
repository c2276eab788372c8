/*
 * Plays runs of the Rift of Chaos, where damage dealt becomes the score. A run starts at the ask
 * panel, goes dark for a moment, spawns enemies and ends by quit or wipe-out; the return then pays
 * souls from a table and keeps the score if it beats record.chaos. Several tests feed the score
 * through ReportDMG before the first enemy appears, so that no real hit disturbs the number. The
 * fixture supplies the record, guild, notices and guide text that the checks read.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

public sealed class ChaosTests : RiftFixture
{
    PanelAskChaos Ask => Find<PanelAskChaos>();
    PanelChaos Overlay => Find<PanelChaos>();
    static ChaosMng Mng => GM.inst.chaos!;

    void Enter() => EnterBy(Ask);

    /// <summary>Ends the run by the quit button and comes back by the end panel's button.</summary>
    void QuitAndReturn()
    {
        Host.Click(At(Overlay, "btn_quit"));
        Host.Step();
        Host.Click(At(Overlay, "btn_back"));
        Host.Step();
    }

    [Fact]
    public void The_pop_up_shows_the_best_score_the_table_and_the_leaders()
    {
        record.chaos = 1234567;
        // Four leaders for three rows: the panel must take the first three in list order and drop
        // the fourth.
        GameData.inst.census.leaders_chaos =
        [
            new DataRanker { name = "Ashfall", value = 900, message = "We never sleep" },
            new DataRanker { name = "Mossbank", value = 800 },
            new DataRanker { name = "Tidewatch", value = 700 },
            new DataRanker { name = "Fourth", value = 600 },
        ];
        Ask.Show();
        Host.Step();
        Assert.Equal("1,234,567", Ask.txt_record!.Text);
        Assert.Equal("3 / 3", Ask.txt_chance!.Text);
        Assert.True(Ask.btn_charge!.Node.ActiveSelf);
        // Conditions and rewards are two columns of lines that belong together by position: 100
        // points pay 50, 500 pay 100, and the last line, 30,000,000, pays 750. The checks pin both
        // ends of each column.
        Assert.StartsWith("100\n500\n1,000\n", Ask.txt_rewardCondition!.Text, StringComparison.Ordinal);
        Assert.EndsWith("\n30,000,000", Ask.txt_rewardCondition.Text, StringComparison.Ordinal);
        Assert.StartsWith("50\n100\n", Ask.txt_reward!.Text, StringComparison.Ordinal);
        Assert.EndsWith("\n750", Ask.txt_reward.Text, StringComparison.Ordinal);
        Assert.Equal(PanelAskChaos.LeaderRows, Ask.leaders.Count);
        Assert.All(Ask.leaders, r => Assert.True(r.Node.ActiveSelf));
        Assert.Equal(["Ashfall", "Mossbank", "Tidewatch"], Ask.leaders.Select(r => r.txt_name!.Text));
    }

    [Fact]
    public void Without_a_census_list_no_leader_row_shows()
    {
        Ask.Show();
        Host.Step();
        Assert.All(Ask.leaders, r => Assert.False(r.Node.ActiveSelf));
    }

    [Fact]
    public void Starting_spends_a_chance_counts_the_record_and_spawns_ever_stronger_enemies()
    {
        Enter();
        Assert.Equal(GameState.CHAOS, GM.inst.state);
        Assert.Equal(Lanternhold.Game.WorldMap.World.CHAOS, World.stage);
        Assert.Equal(2, Mng.GetChance());
        Assert.Equal("0", Overlay.txt_dmg!.Text);
        Assert.True(Overlay.dim!.ActiveSelf);
        Assert.Contains("chaos level=20", sent);
        // Nothing may appear for 2.7 seconds, and the first enemy must be there by 2.9. Tests that
        // stop at 1.2 seconds rely on this gap to keep the score free of hits.
        Host.Run(2.7f);
        Assert.Empty(Living());
        Host.Run(0.2f);
        var first = Assert.Single(Living());
        // The first enemy is built with -3, the weak start from which later ones grow.
        Assert.Equal(GameData.meta.enemies_raw[first.data!.key].ToData(-3).stat.hp, first.data.stat.hp);
    }

    [Fact]
    public void A_hit_during_the_run_counts_twice()
    {
        Enter();
        Host.Run(3);
        var enemy = Living()[0];
        Freeze(enemy);
        // Raises maximum and current hit points together, so no blow can kill the target and the
        // loss equals the damage dealt. Half of int.MaxValue leaves headroom against overflow.
        enemy.data!.stat.hp = enemy.data.hp_cur = int.MaxValue / 2;
        var unit = World.members.First(u => u.Node.ActiveSelf);
        // The score is noted before the loop, which attacks until the hit points move, since a
        // single call need not do damage.
        var before = Mng.score;
        while (enemy.data.hp_cur == int.MaxValue / 2) unit.Attack(enemy);
        var damage = int.MaxValue / 2 - enemy.data.hp_cur;
        // Each point of damage counts double, so a hit of 40 adds 80. The 2L widens the product to
        // long, because doubling a large int could overflow.
        Assert.Equal(before + 2L * damage, Mng.score);
        Assert.Equal(Mng.score.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), Overlay.txt_dmg!.Text);
    }

    /// <summary>
    /// Scores on both sides of the lowest and highest thresholds: 99 pays nothing and 100 pays 50,
    /// while one point short of 30,000,000 still pays the 700 of the row below. Far beyond the top
    /// row the pay stays at 750.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 50)]
    [InlineData(29_999_999, 700)]
    [InlineData(30_000_000, 750)]
    [InlineData(900_000_000, 750)]
    public void The_return_pays_the_highest_row_the_score_reaches_once(long score, int soul)
    {
        var before = record.soul;
        Enter();
        Host.Run(1.2f);
        // Adds the points as given; the doubling belongs to real hits and happens before this
        // call.
        Mng.ReportDMG(score);
        // Ends the run three times over and then asks for the return by button, countdown and
        // direct call. The pay and the notice must still come once.
        Host.Click(At(Overlay, "btn_quit"));
        WipeOut();
        Mng.Finish();
        Host.Click(At(Overlay, "btn_back"));
        Host.Run(8);
        Mng.BackToXStage();

        Assert.Equal(before + soul, record.soul);
        // A score under the first row sends no reward notice at all, not one with an amount of
        // zero.
        Assert.Equal(soul > 0 ? 1 : 0, Rewards());
        if (soul > 0) Assert.Contains($"reward Rift of Chaos|soul|{soul}", sent);
        Assert.Equal($"The Rift of Chaos is behind us: {score:n0} points on the board!", guide.txt!.Text);
        Assert.Equal(score, record.chaos);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(2, Mng.GetChance());
    }

    /// <summary>
    /// Best score before, score of this run and best score after; an equal score leaves the record
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(500, 400, 500)]
    [InlineData(500, 500, 500)]
    [InlineData(500, 600, 600)]
    public void The_best_score_changes_only_when_beaten(long best, long score, long after)
    {
        record.chaos = best;
        Enter();
        Host.Run(1.2f);
        Mng.ReportDMG(score);
        QuitAndReturn();
        Assert.Equal(after, record.chaos);
    }

    /// <summary>
    /// The flag tells whether the run ends while the dim is still up.
    /// </summary>
    public static TheoryData<string, bool> Endings => new() { { "quit", false }, { "quit", true }, { "fall", false }, { "fall", true } };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_ending_returns_to_the_same_wave_with_the_roster_as_it_was(string ending, bool dark)
    {
        var states = States();
        Enter();
        if (!dark) Host.Run(1.2f);
        // Confirms that the case really starts in the intended phase: right after entering the dim
        // is up, 1.2 seconds later it is gone.
        Assert.Equal(dark, Overlay.dim!.ActiveSelf);
        if (ending == "quit" && !dark) Host.Click(At(Overlay, "btn_quit"));
        else if (ending == "quit") Overlay.Quit();
        else WipeOut();
        Host.Step();
        Assert.False(Overlay.dim.ActiveSelf);
        Assert.True(Overlay.pn_back!.ActiveSelf);
        Assert.Equal("Heading home in 6s.", Overlay.txt_state_autoBack!.Text);
        Assert.All(World.members, u => Assert.False(u.Node.ActiveSelf));
        // Covers the six-second countdown and the return that follows it.
        Host.Run(7.2f);

        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(1, World.stage);
        Assert.Equal(123, record.wave);
        Assert.Equal(states, States());
        // The purse starts at zero and a score of zero reaches no row, so neither souls nor a
        // notice may appear.
        Assert.Equal(0, record.soul);
        Assert.Equal(0, Rewards());
        Assert.Equal("The Rift of Chaos is behind us: 0 points on the board!", guide.txt!.Text);
        foreach (var u in World.members)
            Assert.Equal(u.data!.state == RosterState.BATTLE, u.Node.ActiveSelf);
    }

    [Fact]
    public void Nobody_in_battle_shows_the_alert_and_spends_nothing()
    {
        // With no one in battle the start is refused before a chance is spent or the level notice
        // goes out.
        foreach (var m in guild) m.state = RosterState.REST;
        Ask.Show();
        Host.Step();
        Host.Click(Ask.btn_go!.Node);
        Host.Step();
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(3, Mng.GetChance());
        Assert.DoesNotContain(sent, s => s.StartsWith("chaos ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_refill_costs_thirty_diamonds_and_refuses_without_network()
    {
        record.dt_chaos = TimeEx.Now;
        Ask.Show();
        Host.Step();
        Assert.False(Ask.btn_go!.Interactable);
        // Sets the property by reflection on the platform object's runtime type, so renaming
        // IsReachable would break this test when it runs and not when it is built.
        Host.Director.Platform.GetType().GetProperty("IsReachable")!.SetValue(Host.Director.Platform, false);
        Host.Click(Ask.btn_charge!.Node);
        Host.Step();
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Step();
        // Confirming without a network must take no diamonds and give no chances.
        Assert.Equal(500, record.dia);
        Assert.Equal(0, Mng.GetChance());

        Host.Director.Platform.GetType().GetProperty("IsReachable")!.SetValue(Host.Director.Platform, true);
        // The same confirm button is clicked again without reopening the offer, so the failed
        // attempt must leave it usable. This time 500 less 30 gives 470.
        Host.Click(MessageBox.inst.btn_ok.Node);
        Host.Step();
        Assert.Equal(470, record.dia);
        Assert.Equal(3, Mng.GetChance());
        Assert.Equal("3 / 3", Ask.txt_chance!.Text);
    }
}

/*
 * Plays runs of the Abyss mode through its ask panel, its manager and its overlay, with the host
 * stepping simulated time. A test usually enters through the ask panel, lets the run go on for a
 * while, ends it by clock, quit button or wipe-out, and then returns by button or countdown. The
 * checks read shared fixture state: the player record, the guild and its roster states, the world,
 * and the list of sent notices. Chances are not stored as a number but follow from how long ago
 * record.dt_abyss lies. Pickups pay dust during the run itself, so the return reports a score
 * without a further reward.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Modes;

public sealed class AbyssTests : RiftFixture
{
    PanelAskAbyss Ask => Find<PanelAskAbyss>();
    PanelAbyss Overlay => Find<PanelAbyss>();
    static AbyssMng Mng => GM.inst.abyss!;

    void Enter() => EnterBy(Ask);

    [Fact]
    public void Starting_spends_one_chance_and_takes_the_guild_to_the_abyss_field()
    {
        Ask.Show();
        Host.Step();
        Assert.Equal("3 / 3", Ask.txt_chance!.Text);
        Assert.True(Ask.btn_go!.Interactable);
        Assert.True(Ask.fx_go!.ActiveSelf);
        Assert.True(Ask.btn_charge!.Node.ActiveSelf);
        Host.Click(Ask.btn_go.Node);
        Host.Step();

        Assert.Equal(GameState.ABYSS, GM.inst.state);
        Assert.Equal(Lanternhold.Game.WorldMap.World.ABYSS, World.stage);
        Assert.Equal(2, Mng.GetChance());
        // Chances come from elapsed time, so spending one of three moves dt_abyss to about two
        // cooldowns ago. The five seconds either way absorb the time the test itself takes.
        Assert.InRange((TimeEx.Now - record.dt_abyss).TotalSeconds, 2 * AbyssMng.COOLTIME - 5, 2 * AbyssMng.COOLTIME + 5);
        Assert.False(Ask.Node.ActiveSelf);
        Assert.True(Overlay.Node.ActiveSelf);
        Assert.True(Overlay.dim!.ActiveSelf);
        // The dim is gone after about a second, yet the clock has already lost the same 1.1
        // seconds, so the dark phase counts against the time limit.
        Host.Run(1.1f);
        Assert.False(Overlay.dim.ActiveSelf);
        Assert.Equal(AbyssMng.TIME_LIMIT - 1.1f, Mng.time, 0.2f);
        Assert.Equal(Mng.time / AbyssMng.TIME_LIMIT, Overlay.slider_time!.Value, 0.01f);
    }

    /// <summary>
    /// Pairs each way of ending a run with each way of leaving it: true clicks the back button,
    /// false waits for the countdown.
    /// </summary>
    public static TheoryData<string, bool> Endings => new()
    {
        { "time", false }, { "time", true }, { "quit", false }, { "quit", true }, { "fall", false }, { "fall", true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_ending_shows_the_end_panel_and_returns_once_with_the_roster_and_wave_untouched(string ending, bool byButton)
    {
        var states = States();
        Enter();
        Host.Run(1.2f);
        switch (ending)
        {
            case "time":
                // Huge hit points keep the party from falling first, so the clock alone ends the
                // run. Half of int.MaxValue leaves room for additions without overflow.
                foreach (var m in guild) m.stat.hp = int.MaxValue / 2;
                foreach (var m in guild.Where(m => m.state == RosterState.BATTLE)) m.hp_cur = int.MaxValue / 2;
                Host.RunUntil(() => Overlay.pn_back!.ActiveSelf, 70);
                Assert.True(Mng.time <= 0);
                break;
            case "quit":
                Host.Click(At(Overlay, "btn_quit"));
                break;
            case "fall":
                WipeOut();
                break;
        }
        Host.Step();
        Assert.True(Overlay.pn_back!.ActiveSelf);
        Assert.True(Mng.IsFinished);
        Assert.All(World.members, u => Assert.False(u.Node.ActiveSelf));
        Assert.All(Mng.loots, l => Assert.False(l!.Node.ActiveSelf));
        Assert.Equal("Climbing back up in 6s.", Overlay.txt_state_autoBack!.Text);
        // Taken right after the end, so the later checks on the notice and the guide text would
        // expose a score that still moved.
        var score = Mng.score;

        // Whatever else comes after the end changes nothing.
        Host.Click(At(Overlay, "btn_quit"));
        WipeOut();
        if (byButton) Host.Click(At(Overlay, "btn_back"));
        else
        {
            // The label reaches 0s before the return happens: at 6.05 seconds the state is still
            // ABYSS, and the switch falls within the next run of 8 seconds.
            Host.Run(6.05f);
            Assert.Equal("Climbing back up in 0s.", Overlay.txt_state_autoBack.Text);
            Assert.Equal(GameState.ABYSS, GM.inst.state);
        }
        // Long enough to outlast the countdown in the button case too, so a second return would
        // show up as a second notice below.
        Host.Run(8);

        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(1, World.stage);
        Assert.Equal(123, record.wave);
        Assert.Equal(states, States());
        Assert.False(Overlay.Node.ActiveSelf);
        Assert.Equal(2, Mng.GetChance());
        // The prefix check allows one score notice whatever its number; the next line then pins
        // the number.
        Assert.Single(sent, s => s.StartsWith("abyss score=", StringComparison.Ordinal));
        Assert.Contains($"abyss score={score}", sent);
        Assert.Equal($"We came up from the Abyss with {score:n0} handfuls of mana dust!", guide.txt!.Text);
        foreach (var u in World.members)
            Assert.Equal(u.data!.state == RosterState.BATTLE, u.Node.ActiveSelf);
        // Dust was paid at each pickup, so coming back must not produce a reward as well.
        Assert.Equal(0, Rewards());
    }

    [Fact]
    public void A_fall_while_the_screen_is_still_dark_lifts_the_shroud_and_ends_properly()
    {
        Enter();
        // Entering leaves the dim up, so the wipe-out below strikes before the fade has ended. The
        // end has to remove the dim itself, or it would cover the end panel.
        Assert.True(Overlay.dim!.ActiveSelf);
        WipeOut();
        Host.Step();
        Assert.False(Overlay.dim.ActiveSelf);
        Assert.True(Overlay.pn_back!.ActiveSelf);
        Host.Run(7.5f);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.False(Overlay.Node.ActiveSelf);
    }

    [Fact]
    public void A_pickup_a_member_touches_pays_dust_and_counts_for_the_score()
    {
        Enter();
        Host.Run(3.6f);
        // idx_loot points at the slot to be used next, so the latest pickup lies one before it,
        // wrapping round the pool: index 4 gives slot 3, index 0 gives LOOT_POOL - 1.
        var loot = Mng.loots[Mng.idx_loot == 0 ? AbyssMng.LOOT_POOL - 1 : Mng.idx_loot - 1]!;
        Assert.True(loot.Node.ActiveSelf);
        var dust = record.manaDust.Sum();
        var unit = World.members.First(u => u.Node.ActiveSelf);
        // The pickup and the unit may hang under different parents, so the position goes through
        // canvas space into the space of the unit's parent before it is assigned.
        var p = unit.Node.Parent!.ToLocal(loot.Node.ToCanvas(System.Numerics.Vector2.Zero));
        unit.Node.Position = new System.Numerics.Vector3(p.X, p.Y, 0);
        Host.Run(0.2f);
        Assert.False(loot.Node.ActiveSelf);
        Assert.Equal(1, Mng.score);
        // The score rises by one per pickup while the dust paid varies from 1 to 3. Summing
        // manaDust catches the gain whichever entry it lands in.
        Assert.InRange(record.manaDust.Sum() - dust, 1, 3);
        Host.Click(At(Overlay, "btn_quit"));
        Host.Click(At(Overlay, "btn_back"));
        Host.Step();
        Assert.Contains("abyss score=1", sent);
    }

    [Fact]
    public void With_every_pickup_out_the_next_waits_until_its_own_is_collected()
    {
        Enter();
        // Fills the whole pool by hand, so the spawner finds its next slot occupied.
        foreach (var l in Mng.loots) l!.Node.SetActive(true);
        var index = Mng.idx_loot;
        Host.Run(8);
        Assert.Equal(index, Mng.idx_loot);
        // Frees just the slot the index points at. The spawner must reuse that one and only then
        // advance, with the modulo bringing the last slot back to 0.
        Mng.loots[index]!.Node.SetActive(false);
        Host.Run(3.6f);
        Assert.True(Mng.loots[index]!.Node.ActiveSelf);
        Assert.Equal((index + 1) % AbyssMng.LOOT_POOL, Mng.idx_loot);
    }

    /// <summary>
    /// The cases sit on the edges of the bands: up to 2 active enemies wait 0.5 seconds, 3 to 10
    /// wait 2.6, and 11 waits 4.9.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 2.6f)]
    [InlineData(10, 2.6f)]
    [InlineData(11, 4.9f)]
    public void The_spawner_waits_by_how_crowded_the_field_is(int active, float wait) =>
        Assert.Equal(wait, AbyssMng.SpawnWait(active));

    [Fact]
    public void Enemies_are_scaled_to_the_best_wave()
    {
        Enter();
        Host.Run(1.6f);
        Assert.NotEmpty(Living());
        // Integer division makes this 140 / 11 = 12, plus 1 = 13. The current wave of 123 would
        // give 12, so the check tells the best wave from the current one.
        Assert.All(Living(), e => Assert.Equal(GameData.meta.enemies_raw[e.data!.key].ToData(140 / 11 + 1).stat.hp, e.data.stat.hp));
    }

    [Fact]
    public void Nobody_in_battle_shows_the_alert_and_spends_nothing()
    {
        // With the guild at rest there is no one to send, so the click must leave the state, the
        // three chances and the open panel as they were.
        foreach (var m in guild) m.state = RosterState.REST;
        Ask.Show();
        Host.Step();
        Host.Click(Ask.btn_go!.Node);
        Host.Step();
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(3, Mng.GetChance());
        Assert.True(Ask.Node.ActiveSelf);
    }

    [Fact]
    public void Without_chances_the_wait_shows_and_the_refill_costs_a_hundred_diamonds()
    {
        // A hundred seconds since the mark is less than one cooldown, which leaves no chance and a
        // running wait.
        record.dt_abyss = TimeEx.Now.AddSeconds(-100);
        Ask.Show();
        Host.Step();
        Assert.False(Ask.btn_go!.Interactable);
        Assert.False(Ask.fx_go!.ActiveSelf);
        Assert.True(Ask.btn_charge!.Node.ActiveSelf);
        // The wait shown is one second more than the cooldown, less the time already passed.
        Assert.Equal((TimeSpan.FromSeconds(AbyssMng.COOLTIME + 1 - 100)).ToFormattedString(), Ask.txt_chance!.Text);
        Host.Click(Ask.btn_go.Node);
        Host.Step();
        Assert.Equal(GameState.NORMAL, GM.inst.state);

        Host.Click(Ask.btn_charge.Node);
        Host.Step();
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Step();
        // The fixture's purse of 500 less the price of 100. The refill works by setting dt_abyss
        // to FullMark, which reads as three chances again.
        Assert.Equal(400, record.dia);
        Assert.Equal(TimeEx.FullMark, record.dt_abyss);
        Assert.Equal("3 / 3", Ask.txt_chance.Text);
        Assert.True(Ask.btn_go.Interactable);
    }

    [Fact]
    public void A_save_during_the_run_stores_the_real_roster()
    {
        string? saved = null;
        // Catches the JSON handed to the save hook, so the test can read back what would be
        // stored.
        UserHooks.RequestSave = (json, _, _, _) => saved = json;
        var states = States();
        Enter();
        Host.Run(2);
        User.inst.SaveToServer(false);
        Assert.NotNull(saved);
        // Compares states in member order with those from before the run, so a roster changed for
        // the fight must not leak into the save.
        Assert.Equal(states, DataUser.FromJson(saved!).members.Select(m => m.state).ToList());
    }
}

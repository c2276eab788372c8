/*
 * Runs the shared mode protocol with a minimal manager, FightMng, in place of a real mode. The
 * entry pop-up's btn_go leads to Try, which begins the run, holds the roster, covers the screen
 * and opens the overlay. The world's reports arrive through ModeHooks.Finish at FinishFromWorld,
 * and the overlay's button or countdown leads to BackToXStage. ClaimFinish and ClaimReturn let
 * only the first call of each through, which the counters finishes and returns make visible. The
 * pop-up and the overlay both find the manager through the static PanelAskFight.fight.
 */
using System.Text.Json.Nodes;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

/// <summary>
/// The protocol every mode shares, through a small fight of the Arena's row: chances on the entry pop-up, a fight
/// roster held aside, the finish and the return that happen once, the black cover, the end panel's countdown.
/// </summary>
public class ShellTests : ModesFixture
{
    /// <summary>A fight as the Arena's: the first member alone in battle at three times its hit points, under black.</summary>
    sealed class FightMng : ModeMng
    {
        public PanelAskFight? ask;
        public FightOverlay? overlay;
        /// <summary>
        /// Counted only after the claim succeeds, so a value of 1 means that repeated reports were
        /// turned away.
        /// </summary>
        public int finishes, returns;
        public bool? won;

        /// <summary>
        /// Replaceable, so that one test can put the same pop-up before the gates of the Duel and
        /// Chaos.
        /// </summary>
        public ModeRow testRow = ModeTable.Arena;

        public override ModeRow modeRow => testRow;
        public override PanelAskMode? Ask => ask;
        public override PanelModeOverlay? Overlay => overlay;

        /// <summary>
        /// Hold must come before the member is changed: what it sets aside is what a save stores
        /// and what the return restores. Changed first, the tripled hit points and the BATTLE state
        /// would pass for the real roster.
        /// </summary>
        public override void Try()
        {
            BeginRun();
            FightRoster.Hold();
            var m = Game.Player.User.data.members[0];
            m.state = RosterState.BATTLE;
            m.hp_cur = m.stat.hp * 3;
            Cover(1);
            overlay?.Show();
        }

        public override void FinishFromWorld(bool won)
        {
            if (!ClaimFinish()) return;
            finishes++;
            this.won = won;
            overlay?.ShowEnd();
        }

        /// <summary>
        /// The claim comes first because the button, a direct Back and the countdown can all arrive
        /// here; a second pass would run ReturnToNormal on a field that is already normal.
        /// </summary>
        public override void BackToXStage()
        {
            if (!ClaimReturn()) return;
            returns++;
            overlay?.Hide();
            ReturnToNormal();
        }
    }

    sealed class PanelAskFight : PanelAskMode
    {
        public override ModeMng? Mng => GM.inst.arena is { } _ ? fight : null;
        /// <summary>
        /// Static because ModeUi builds the panel by its type alone and hands it no manager; the
        /// constructor sets it before either panel is built.
        /// </summary>
        public static FightMng? fight;
    }

    sealed class FightOverlay : PanelModeOverlay
    {
        public override ModeMng? Mng => PanelAskFight.fight;
        public void Show() => Open(1);
    }

    readonly FightMng fight;
    readonly Node askRoot, overlayRoot;

    /// <summary>
    /// The manager is created and published before its panels, and the hook is set so that a
    /// wipe-out on the map reaches this fight. The first member is put to rest so that its BATTLE
    /// state during the fight is a change the tests can see.
    /// </summary>
    public ShellTests() : base(members: 4)
    {
        fight = GM.inst.Node.Add<FightMng>();
        PanelAskFight.fight = fight;
        fight.ask = ModeUi.BuildAsk<PanelAskFight>("PanelAskFight", "토벌 의뢰", "BG/2 (10)", "토벌 의뢰", "txt_myScore", "순위", 3, out askRoot);
        fight.overlay = ModeUi.BuildOverlay<FightOverlay>("FightOverlay", out overlayRoot);
        Canvas.AddChild(askRoot);
        Canvas.AddChild(overlayRoot);
        ModeHooks.Finish = (_, won) => fight.FinishFromWorld(won);
        Guild[0].state = RosterState.REST;
        Host.Step();
    }

    void Enter()
    {
        fight.ask!.Show();
        Host.Step();
        Press(askRoot, "btn_go");
    }

    /// <summary>
    /// A start with three chances leaves two, stored as a clock two cool-downs of 14400 seconds
    /// back. With the clock only 100 seconds back no chance is ready, and the label shows the wait
    /// instead of a count: 14300 seconds, or 3h 58m.
    /// </summary>
    [Fact]
    public void Full_chances_read_three_of_three_and_one_start_leaves_two_with_the_clock_two_cool_downs_back()
    {
        fight.ask!.Show();
        Host.Step();
        Assert.Equal("3 / 3", TextOf(fight.ask.txt_chance));
        Assert.Equal(3, fight.ask.leaders.Count);
        Assert.All(fight.ask.leaders, r => Assert.False(r.Node.ActiveSelf));
        // Two rankers for three rows: the row left over must stay hidden.
        fight.ask.FillLeaders([new DataRanker { name = "Ember", value = 9 }, new DataRanker { name = "Ash", value = 5 }]);
        Assert.Equal([true, true, false], fight.ask.leaders.Select(r => r.Node.ActiveSelf));
        Assert.True(fight.ask.btn_go!.Interactable);
        Assert.False(Shown(fight.ask.btn_charge!.Node));
        Press(askRoot, "btn_go");
        Assert.False(Shown(askRoot));
        Assert.Equal(2, ModeTable.Arena.Chance);
        Assert.InRange((TimeEx.Now - record.dt_arena).TotalSeconds, 2 * 14400, 2 * 14400 + 1);

        record.dt_arena = TimeEx.Now.AddSeconds(-100);
        fight.ask.Show();
        Host.Step();
        Assert.Equal("3h 58m", TextOf(fight.ask.txt_chance));
        Assert.False(fight.ask.btn_go.Interactable);
        Assert.True(Shown(fight.ask.btn_charge.Node));
    }

    [Theory]
    [InlineData("Duel")]
    [InlineData("Chaos")]
    public void A_failed_gate_leaves_the_pop_up_open_and_spends_nothing(string mode)
    {
        fight.testRow = mode == "Duel" ? ModeTable.Duel : ModeTable.Chaos;
        // Each mode is denied what its gate asks for: the Duel has no captain left, and Chaos has
        // neither a captain nor anyone in battle.
        foreach (var m in Guild)
        {
            m.isCap = false;
            if (mode == "Chaos") m.state = RosterState.REST;
        }
        Host.Step();
        fight.ask!.Show();
        Host.Step();
        Press(askRoot, "btn_go");
        Assert.True(Shown(askRoot));
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(3, fight.testRow.Chance);
        Assert.Equal(0, fight.finishes);
    }

    /// <summary>
    /// A refill costs 30 diamonds: 100 leaves 70 and gives three chances, while 20 is too little
    /// and leaves both the diamonds and the empty chances as they are.
    /// </summary>
    [Theory]
    [InlineData(100, 70, 3)]
    [InlineData(20, 20, 0)]
    public void The_refill_box_takes_its_diamonds_and_fills_the_chances_only_when_they_can_be_paid(int dia, int after, int chances)
    {
        record.dia = dia;
        // Empties the chances, without which the charge button would be hidden and could not be
        // pressed.
        record.dt_arena = TimeEx.Now;
        fight.ask!.Show();
        Host.Step();
        Press(askRoot, "btn_charge");
        Assert.True(Shown(MessageBox.inst.box));
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Run(0.5f);
        Assert.Equal(after, record.dia);
        Assert.Equal(chances, ModeTable.Arena.Chance);
        if (chances > 0) Assert.Equal("3 / 3", TextOf(fight.ask.txt_chance));
    }

    [Fact]
    public void A_save_during_a_fight_stores_the_real_roster_and_the_return_gives_it_back_without_costing_a_wave()
    {
        var states = States();
        Enter();
        Assert.Equal(GameState.ARENA, GM.inst.state);
        Assert.Equal([RosterState.BATTLE, RosterState.REST, RosterState.REST, RosterState.REST], States());
        var stored = JsonNode.Parse(record.ToJson())!["members"]!.AsArray();
        // The save must carry the states from before the fight, although the members in memory now
        // hold the fight's.
        Assert.Equal(states.Select(s => (int)s), stored.Select(m => (int)m!["rx_state"]!["Value"]!));
        Assert.True(Guild[0].hp_cur > Guild[0].stat.hp);
        // The first member has three times its hit points in memory, but the stored value must not
        // exceed its normal maximum.
        Assert.All(stored.Zip(Guild), p => Assert.True((int)p.First!["hp_cur"]! <= p.Second.stat.hp));

        Host.Run(3);
        fight.FinishFromWorld(true);
        Host.Run(SecondsToBack);
        Assert.Equal(1, fight.returns);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(states, States());
        Assert.Equal(137, record.wave);
        Assert.All(Guild, m => Assert.True(m.hp_cur <= m.stat.hp));
        Host.Run(3);
        Assert.Equal(137, record.wave);
    }

    const float SecondsToBack = PanelModeOverlay.SEC_AUTOBACK + 0.1f;

    /// <summary>
    /// The first report decides: a win, then a wipe-out, Quit and a reported loss still leave one
    /// finish with won true. The button, a second Back and twice the countdown's time likewise give
    /// a single return.
    /// </summary>
    [Fact]
    public void Reports_that_come_together_finish_once_and_return_once()
    {
        Enter();
        Host.Run(2.5f);
        foreach (var e in Living()) e.AddHp(-100_000_000);
        fight.FinishFromWorld(true);
        WipeOut();
        fight.overlay!.Quit();
        fight.FinishFromWorld(false);
        Assert.Equal(1, fight.finishes);
        Assert.True(fight.won);
        Press(overlayRoot, "pn_back/btn_back");
        fight.overlay.Back();
        Host.Run(SecondsToBack * 2);
        Assert.Equal(1, fight.returns);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
    }

    [Fact]
    public void A_fight_decided_while_the_screen_is_still_black_lifts_the_black()
    {
        Enter();
        // Half a second is still within the black cover, so the defeat comes before the screen has
        // cleared.
        Host.Run(0.5f);
        Assert.True(Shown(Fade.inst.go));
        WipeOut();
        Assert.Equal(1, fight.finishes);
        Assert.False(fight.won);
        Host.Run(1.5f);
        Assert.False(Shown(Fade.inst.go));
        Assert.True(Shown(fight.overlay!.pn_back));
    }

    /// <summary>
    /// The seconds read 6 down to 0, seven readings of one second each. After 6.05 seconds the
    /// label is at 0 but the return is still due; one more second brings it.
    /// </summary>
    [Fact]
    public void The_countdown_reads_six_first_and_zero_last_and_returns_seven_seconds_after_the_end_panel()
    {
        Enter();
        Host.Run(2.5f);
        fight.FinishFromWorld(false);
        Host.Step();
        Assert.Equal("Heading home in 6s.", TextOf(fight.overlay!.txt_state_autoBack));
        Host.Run(6.05f);
        Assert.Equal("Heading home in 0s.", TextOf(fight.overlay.txt_state_autoBack));
        Assert.Equal(0, fight.returns);
        Host.Run(1);
        Assert.Equal(1, fight.returns);
        Assert.False(Shown(overlayRoot));
    }
}

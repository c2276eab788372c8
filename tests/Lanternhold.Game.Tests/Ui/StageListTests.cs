/*
 * Drives the stage list through clicks and checks where the guild's wave lands, which jumps and
 * cards are open, and when the list closes. The tests share the fixture's record, host and main
 * screen: Open writes the wave numbers and presses the world panel's stage button, and only then
 * do the tests read labels or press jumps. Waves count from zero in hundreds, so wave 137 is card
 * code 1 and is shown as stage 2-38.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

public class StageListTests : MainScreenFixture
{
    /// <summary>
    /// The record is written before the click, so the list opens on these numbers instead of the
    /// fixture's own.
    /// </summary>
    PanelStages Open(int wave, int highest)
    {
        record.highestWave = highest;
        record.wave = wave;
        Host.Click(um.pn_world!.Node.Find("stage")!);
        return um.pn_stages!;
    }

    Button Jump(string name) => um.pn_stages!.Node.Find("frame/go_wave/jumps/" + name)!.Get<Button>()!;

    /// <summary>
    /// A jump goes to the start of a neighbouring block, not a fixed distance. Wave 137 lies in the
    /// block of 130, so the small jumps give 120 and 140; it lies in the hundred from 100, so the
    /// large ones give 0 and 200. From 5 and 3 there is no earlier block, and the landing stops at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(137, 412, "btn_prev", 120)]
    [InlineData(137, 412, "next_wave", 140)]
    [InlineData(137, 412, "btn_prev100", 0)]
    [InlineData(137, 412, "next_wave100", 200)]
    [InlineData(405, 412, "next_wave", 410)]
    [InlineData(5, 412, "btn_prev", 0)]
    [InlineData(3, 9, "btn_prev100", 0)]
    public void A_jump_lands_on_its_block_within_the_record_and_closes_the_list(int wave, int highest, string button, int landed)
    {
        Open(wave, highest);
        Host.Click(Jump(button).Node);
        Assert.Equal(landed, User.data.wave);
        Assert.False(um.pn_stages!.Node.ActiveSelf);
    }

    /// <summary>
    /// What counts is the start of the next block against the record. From 405 with a record of
    /// 412, 410 is within reach but 500 is not; from 412 the next blocks start at 420 and 500, so
    /// both jumps lock.
    /// </summary>
    [Theory]
    [InlineData(137, 412, true, true)]
    [InlineData(405, 412, true, false)]
    [InlineData(412, 412, false, false)]
    public void The_forward_jumps_open_only_up_to_the_record(int wave, int highest, bool ten, bool hundred)
    {
        Open(wave, highest);
        Assert.Equal(ten, Jump("next_wave").Interactable);
        Assert.Equal(hundred, Jump("next_wave100").Interactable);
        // A locked jump does nothing when pressed.
        if (!hundred)
        {
            Host.Click(Jump("next_wave100").Node);
            Assert.Equal(wave, User.data.wave);
            Assert.True(um.pn_stages!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void The_list_shows_where_the_guild_stands_its_record_and_the_stage_cards_lock_by_the_record_and_the_level()
    {
        var p = Open(137, 412);
        // Both parts are shown from one: 137 is one full hundred and 37 more, hence 2-38, and 412
        // gives 5-13.
        Assert.Equal("Stage 2-38", p.txt_wave!.Text);
        Assert.Equal("5-13", p.txt_record!.Text);
        // The slider holds the place within the stage: 37 of 100 waves.
        Assert.Equal(0.37f, p.slider_here!.Value, 3);
        Assert.False(p.tg_repeat!.IsOn);

        ItemStage Card(int code) => p.Node.FindDeep("stage_" + code)!.Get<ItemStage>()!;
        // Card codes count from zero, so a record of 412 reaches card 4, which is then light grey
        // and not black.
        Assert.Equal(Game.Toolkit.ColorPreset.lightGray, Card(4).txt!.Color);
        // Level 6: Chaos (3) and Arena (5) are open; missions (10), Abyss (15) and Duel (8) are not.
        Assert.False(Card(ItemStage.Chaos).txt_lock!.Node.ActiveSelf);
        Assert.True(Card(ItemStage.Arena).btn!.Enabled);
        Assert.True(Card(ItemStage.Duel).txt_lock!.Node.ActiveSelf);
        Assert.False(Card(ItemStage.Duel).txt!.Node.ActiveSelf);
        Assert.False(Card(ItemStage.Duel).btn!.Enabled);
        // The chance clocks are full from the start, so every open mode is ready.
        Assert.True(Card(ItemStage.Arena).selected!.ActiveSelf);
    }

    [Fact]
    public void A_mode_card_opens_its_entry_by_code_and_a_spent_clock_takes_its_ready_mark()
    {
        var opened = new List<int>();
        MainScreenHooks.OpenModeEntry = opened.Add;
        // Set before the list opens. A clock that starts only now has built up no chance, so the
        // ready mark is off, yet the card can still be pressed.
        record.dt_arena = Game.Toolkit.TimeEx.Now;
        var p = Open(0, 0);
        var arena = p.Node.FindDeep("stage_" + ItemStage.Arena)!;
        Assert.False(arena.Get<ItemStage>()!.selected!.ActiveSelf);
        Host.Click(arena);
        // Card 2 is a normal stage, so this press must add nothing to the list compared below.
        Host.Click(p.Node.FindDeep("stage_2")!);
        Assert.Equal([ItemStage.Arena], opened);
    }

    [Fact]
    public void Outside_normal_play_the_list_does_not_open()
    {
        // ShowStages is called directly, so it is the method itself that must refuse, not the
        // button.
        Game.Flow.GM.inst.state = Game.Flow.GameState.CHAOS;
        um.pn_world!.ShowStages();
        Assert.False(um.pn_stages!.Node.ActiveSelf);
    }

    /// <summary>
    /// A stage's first wave is its number less one, times a hundred: stage 5 lands on 400, and one
    /// press down from 2 gives stage 1 and wave 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 400)]
    [InlineData(1, true, 0)]
    public void Picking_a_stage_offers_one_to_the_records_stage_and_goes_to_its_first_wave(int presses, bool down, int landed)
    {
        Open(137, 412);
        Host.Click(Jump("btn_select").Node);
        var prompt = Game.Toolkit.PopNumberInput.inst;
        // The upper end comes from the record: 412 lies in the fifth hundred.
        Assert.Equal("Change stage (1~5)", Text(prompt.box!.Find("frame/title/txt_message")));
        // It starts on the current stage, 2; up wraps past 5 to 1, so three presses up from 2 reach 5.
        for (var i = 0; i < presses; i++) Host.Click(prompt.box.Find(down ? "frame/Contents/btn_down" : "frame/Contents/btn_up")!);
        Host.Click(prompt.box.Find("frame/btn_ok")!);
        Assert.Equal(landed, User.data.wave);
        Assert.False(um.pn_stages!.Node.ActiveSelf);
    }

    [Fact]
    public void A_normal_stage_past_the_record_is_locked_dark_and_the_current_one_is_marked()
    {
        // Wave 120 makes card 1 the current one, and the record of 250 reaches card 2 but not card
        // 3.
        var p = Open(120, 250);
        ItemStage Card(int code) => p.Node.FindDeep("stage_" + code)!.Get<ItemStage>()!;
        Assert.Equal(Engine.Drawing.Color.Black, Card(3).txt!.Color);
        Assert.Equal(Game.Toolkit.ColorPreset.dark, Card(3).outline!.Color);
        Assert.True(Card(1).selected!.ActiveSelf);
        Assert.Equal(Engine.Drawing.Color.White, Card(1).txt!.Color);
        Assert.False(Card(2).selected!.ActiveSelf);
        // Card 2 is within the record and its button is still off: reaching a normal stage does
        // not make its card pressable.
        Assert.False(Card(2).btn!.Enabled);
    }
}

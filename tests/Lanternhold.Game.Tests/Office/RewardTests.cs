/*
 * Covers the two sources of rewards on the world overlay: random boxes, opened in batches and
 * shown in the reveal, and the advertisement button, which a countdown locks and which pays once
 * the spot has run. The tests set box counts, odds or dates on the record and the panel, act
 * mostly through clicks, and compare the record with the captions, the sent messages or a reloaded
 * copy. Amounts are random, so they are checked against a range or against what the game itself
 * reported. The button's timer has to be initialised before the clock is run to unlock it.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Office;

public class RewardTests : OfficeFixture
{
    ButtonCountTimer Timer => world.btn_ads!;
    Label AdCount => World("rewards/btn_ads/txt_adCount").Get<Label>()!;
    Label Remain => World("rewards/btn_ads/txt_remain").Get<Label>()!;

    [Theory]
    [InlineData(25, 10, 15)]
    [InlineData(3, 3, 0)]
    [InlineData(10, 10, 0)]
    public void A_press_opens_at_most_ten_boxes_reveals_each_and_keeps_the_rest(int boxes, int opened, int left)
    {
        record.rbox = boxes;
        // Both buffs start from zero, so the checks further down, that they are equal and in whole
        // minutes, speak of this batch alone.
        record.buff_exp = record.buff_gold = 0;
        // The balances are noted before the click, because the rewards are credited at once and
        // the reveal only displays them.
        var (soul, gold, items) = (record.soul, record.gold, record.inventory.Count);
        Host.Step();
        Assert.Equal("x" + boxes, World("rewards/btn_rbox/txt_rbox").Get<Label>()!.Text);
        Host.Click(World("rewards/btn_rbox"));
        Assert.Equal(left, record.rbox);
        // The whole batch is saved at once.
        Assert.Equal(left, Sent(saves[^1]).rbox);
        Assert.Equal(record.inventory.Count, Sent(saves[^1]).inventory.Count);
        Assert.Equal("x" + left, World("rewards/btn_rbox/txt_rbox").Get<Label>()!.Text);
        Assert.Equal(left > 0, World("rewards/btn_rbox/fill_rbox").ActiveSelf);
        RunReveal(opened);
        var shown = ShownSlots();
        Assert.Equal(opened, shown.Length);
        Assert.Same(reveal.slots[0], shown[0]);
        // Boxes leave no candidates to send home, so only the closing button appears at the end.
        Assert.False(Reveal("frame/btn_remove").ActiveSelf);
        Assert.True(Reveal("frame/btn_esc").ActiveSelf);

        // Each slot's caption names its outcome; together they account for every gain.
        var captions = shown.Select(s => s.txt_caption!.Text).ToArray();
        // Each side is a yes or no: a balance must have risen exactly when some slot names that
        // reward. This catches both a gain without a caption and a caption without a gain.
        Assert.Equal(captions.Count(c => c.StartsWith("Soul stones", StringComparison.Ordinal)) > 0, record.soul > soul);
        Assert.Equal(captions.Count(c => c.StartsWith("Gold", StringComparison.Ordinal)) > 0, record.gold > gold);
        Assert.Equal(items + shown.Count(s => s.Item != null), record.inventory.Count);
        Assert.All(shown.Where(s => s.Item != null), s => Assert.Contains(s.Item, record.inventory));
        Assert.Equal(record.buff_exp, record.buff_gold);
        Assert.Equal(0, record.buff_exp % 60);

        // No box and no item is lost or doubled by the save and the load.
        var loaded = Reloaded();
        Assert.Equal(left, loaded.rbox);
        // Loading creates new item objects, so items are compared by their values and in order.
        Assert.Equal(record.inventory.Select(i => (i.key, i.rare, i.q)), loaded.inventory.Select(i => (i.key, i.rare, i.q)));
        Assert.Equal((record.buff_exp, record.buff_gold), (loaded.buff_exp, loaded.buff_gold));
    }

    [Fact]
    public void No_boxes_open_nothing()
    {
        record.rbox = 0;
        Host.Click(World("rewards/btn_rbox"));
        Assert.False(reveal.Node.ActiveSelf);
    }

    [Fact]
    public void A_buff_box_lasts_one_to_twenty_whole_minutes_both_ends_included()
    {
        // Only the third weight is above zero, so each box gives the buff and the difference in
        // buff time is its length.
        world.chances_Rbox = [0, 0, 1, 0, 0];
        var seen = new SortedSet<int>();
        // With twenty equally likely lengths, the chance that 400 boxes miss any of them is below
        // one in ten million, so the full set can be demanded.
        for (var i = 0; i < 400; i++)
        {
            record.rbox = 1;
            var before = record.buff_exp;
            world.OpenRandomBox();
            seen.Add(record.buff_exp - before);
        }
        // The set is sorted, so this comparison proves that 60 and 1,200 seconds both occur and
        // that nothing lies outside or between the whole minutes.
        Assert.Equal(Enumerable.Range(1, 20).Select(m => m * 60), seen);
    }

    [Fact]
    public void At_guild_levels_below_eight_the_experience_box_gives_exactly_one()
    {
        record.lv = 7;
        // The weights need not add up to a fixed total: the 5 stands alone, so all four boxes give
        // experience.
        world.chances_Rbox = [0, 0, 0, 0, 5];
        record.rbox = 4;
        Host.Click(World("rewards/btn_rbox"));
        RunReveal(4);
        Assert.All(ShownSlots(), s => Assert.Equal(("Guild XP", "x1"), (s.txt_caption!.Text, s.txt_detail!.Text)));
        Assert.Equal(4, record.guild_exp);
    }

    [Fact]
    public void The_advertisement_button_is_locked_for_200_seconds_then_offers_its_three_rewards()
    {
        Timer.Init();
        Host.Step();
        Assert.False(Interactable(World("rewards/btn_ads")));
        Assert.Equal("200s", Remain.Text);
        // After 150 seconds the button is still locked. The 51 that follow pass the 200 mark by
        // one second.
        Host.Run(150);
        Assert.False(Interactable(World("rewards/btn_ads")));
        Assert.Equal("20 / 20", AdCount.Text);
        Host.Run(51);
        Assert.True(Interactable(World("rewards/btn_ads")));
        Assert.False(Remain.Node.ActiveSelf);
        Assert.True(World("rewards/btn_ads/img_enabled").ActiveSelf);

        Host.Click(World("rewards/btn_ads"));
        var menu = Common_LittleMenu.inst.go!;
        Assert.True(menu.ActiveSelf);
        var entries = menu.Find("Image_grid")!.Children.Select(c => c.Find("Text")!.Get<Label>()!.Text).ToArray();
        // The gold offer depends on the guild level and runs from one to three times this amount.
        var g = Def.GoldByLevel(record.lv);
        Assert.Equal(["Diamonds x5~15", "Soul stones x150~500", $"Gold x{g:n0}~{3 * g:n0}"], entries);
    }

    /// <summary>
    /// Brings the button from a fresh countdown to a chosen reward: 0 is diamonds, 1 soul stones
    /// and 2 gold, in the order of the menu. On return the spot has started and nothing has been
    /// paid.
    /// </summary>
    void UnlockAndPick(int entry)
    {
        Timer.Init();
        Host.Run(201);
        Host.Click(World("rewards/btn_ads"));
        Host.Click(Common_LittleMenu.inst.go!.Find("Image_grid")!.Children[entry]);
    }

    [Theory]
    [InlineData(0, "dia")]
    [InlineData(1, "soul")]
    [InlineData(2, "gold")]
    public void An_advertisement_watched_to_the_end_pays_once_and_locks_the_button_again(int entry, string type)
    {
        var before = (record.dia, record.soul, record.gold);
        UnlockAndPick(entry);
        // The chance is spent when the spot starts, while the balances change only after it has
        // run to the end.
        Assert.Equal(19, AdsMng.Chances);
        Assert.Equal(before, (record.dia, record.soul, record.gold));
        Host.Run(AdSpot.Seconds + 0.5f);
        var reward = Assert.Single(sent, s => s.StartsWith("reward ", StringComparison.Ordinal));
        // The amount is the third field of the reward message. The record must grow by this same
        // number, which ties the payment to what was reported.
        var n = int.Parse(reward.Split('|')[2], System.Globalization.CultureInfo.InvariantCulture);
        Assert.EndsWith($"|{type}|{n}", reward);
        var g = Def.GoldByLevel(record.lv);
        switch (type)
        {
            case "dia": Assert.InRange(n, 5, 15); Assert.Equal(before.dia + n, record.dia); break;
            case "soul": Assert.InRange(n, 150, 500); Assert.Equal(before.soul + n, record.soul); break;
            default: Assert.InRange(n, g, 3 * g); Assert.Equal(before.gold + n, record.gold); break;
        }
        Assert.Contains($"ads_{type} lv={record.lv}", sent);
        Assert.False(Interactable(World("rewards/btn_ads")));
        Assert.Equal("200s", Remain.Text);
        Assert.Equal(record.dia, Reloaded().dia);
    }

    [Fact]
    public void An_advertisement_closed_early_pays_nothing_but_spends_its_chance()
    {
        var before = (record.dia, record.soul, record.gold);
        UnlockAndPick(0);
        var close = Canvas.Find("ad_spot/close")!;
        Host.Run(2);
        Host.Click(close);
        // Running the clock for the whole length of a spot shows that no payment arrives late
        // after the closing.
        Host.Run(AdSpot.Seconds);
        Assert.Equal(before, (record.dia, record.soul, record.gold));
        Assert.DoesNotContain(sent, s => s.StartsWith("reward ", StringComparison.Ordinal));
        Assert.Equal(19, AdsMng.Chances);
        // Closing early does not start a new countdown; a paid reward does.
        Assert.True(Interactable(World("rewards/btn_ads")));
    }

    [Fact]
    public void With_no_chance_left_the_button_stays_locked_and_counts_down_to_the_next()
    {
        // Chances build up from this date, and ten minutes are too few for the first. The
        // countdown of the button itself still ends at 200 seconds, so the lock checked below
        // comes from the missing chance.
        record.dt_ads = TimeEx.Now.AddMinutes(-10);
        Timer.Init();
        Host.Run(201);
        Assert.False(Interactable(World("rewards/btn_ads")));
        // An hour and a second after the clock, 600 + 201 seconds on.
        Assert.Equal("46m 40s", AdCount.Text);
        // A click on the locked button must not open the reward menu.
        Host.Click(World("rewards/btn_ads"));
        Assert.False(Common_LittleMenu.inst.go!.ActiveSelf);
    }
}

/*
 * Checks the shop with the game's real content tables: free, advertised, diamond and limited
 * products, the alarm for free ones, swiping and the card texts. The constructor loads the tables
 * before it builds the shop, because the cards come from them, and starts each test at level 20
 * with 2000 diamonds. Purchases run from a card's button or Click, through a message box where
 * diamonds are spent, to changes in record. Waiting times live in record.dts and are moved by
 * hand, after which Host.Run lets the game's time pass.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Tests.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Online;

public class ShopTests : UserFixture
{
    readonly PanelShop shop;

    public ShopTests()
    {
        Assert.True(GameData.InitFromContent(DataFixture.TablesFolder));
        record.lv = 20;
        record.dia = 2000;
        Canvas.CreateChild("um").Add<UmCore>();
        var node = PanelShop.Build();
        Canvas.AddChild(node);
        node.SetActive(true);
        shop = node.Get<PanelShop>()!;
        shop.Init();
        Host.Step();
    }

    int Clicks(string key) => sent.Count(e => e == "iap_click key=" + key);

    /// <summary>
    /// Inactive cards are searched too, since a sold-out product or one on a closed tab is hidden
    /// and not removed. Single fails if the key has no card or more than one.
    /// </summary>
    UIItemIAP Card(string key) =>
        shop.Node.GetAllInChildren<UIItemIAP>(includeInactive: true).Single(c => c.data?.key == key);

    [Fact]
    public void Hiding_the_shop_again_and_again_keeps_one_alarm_check_which_ends_when_a_free_product_is_ready()
    {
        // With all time-priced products ten minutes away, CheckAlarm is false and the loop has a
        // reason to keep running.
        foreach (var p in GameData.meta.iaps.Values.Where(p => p.price_type == DataIAP.KEY_PRICETYPE_TIME))
            record.dts[p.key] = TimeEx.Now.AddMinutes(10);
        Assert.False(shop.CheckAlarm());
        var before = Host.Director.Sequences.Count;
        shop.Node.SetActive(false);
        var loop = shop.AlarmLoop;
        for (var i = 0; i < 3; i++)
        {
            shop.Node.SetActive(true);
            shop.Node.SetActive(false);
        }
        // Three more rounds of showing and hiding must reuse the loop of the first, not start
        // others beside it.
        Assert.Same(loop, shop.AlarmLoop);
        Assert.True(loop!.IsRunning);

        // Three seconds until the product is free and five seconds of running leave the loop time
        // to notice and end.
        record.dts["shop_gold_free"] = TimeEx.Now.AddSeconds(3);
        Host.Run(5);
        Assert.False(loop.IsRunning);
        Assert.True(Host.Director.Sequences.Count <= before);
    }

    [Fact]
    public void A_shop_built_hidden_watches_for_free_products_from_the_start()
    {
        foreach (var p in GameData.meta.iaps.Values.Where(p => p.price_type == DataIAP.KEY_PRICETYPE_TIME))
            record.dts[p.key] = TimeEx.Now.AddMinutes(10);
        var node = PanelShop.Build();
        Canvas.AddChild(node);
        // The node is hidden before Init, so the loop has to be started by Init and cannot depend
        // on the shop being hidden later.
        node.SetActive(false);
        var hidden = node.Get<PanelShop>()!;
        hidden.Init();
        Assert.True(hidden.AlarmLoop is { IsRunning: true });

        record.dts["shop_gold_free"] = TimeEx.Now.AddSeconds(3);
        Host.Run(5);
        Assert.False(hidden.AlarmLoop.IsRunning);
    }

    [Fact]
    public void A_free_product_with_two_seconds_left_does_nothing_and_with_one_left_is_taken()
    {
        shop.Tab(1);
        // With 2.5 seconds left, the click must neither pay nor count as one. After 2.2 more
        // seconds about 0.3 remain, and the same button gives the gold.
        record.dts["shop_gold_free"] = TimeEx.Now.AddSeconds(2.5);
        Host.Step();
        var card = Card("shop_gold_free");
        // The card sits below the fold of the goods list: the list is dragged up to it.
        Host.Drag(new(0, -300), new(0, 200));
        var gold = record.gold;
        Host.Click(card.Node.Find("btn_buy")!);
        Assert.Equal(gold, record.gold);
        Assert.Equal(0, Clicks("shop_gold_free"));

        Host.Run(2.2f);
        Assert.Contains("무료".Localize(), card.txt_price!.Text);
        Host.Click(card.Node.Find("btn_buy")!);
        Assert.Equal(gold + Def.GoldByLevel(20), record.gold);
        Assert.Equal(1, Clicks("shop_gold_free"));
        // Taking the product starts a new wait of two hours; the range allows for the moment that
        // has passed since.
        Assert.InRange((record.dts["shop_gold_free"] - TimeEx.Now).TotalMinutes, 119, 120);
    }

    [Fact]
    public void A_once_per_account_product_is_bought_by_pointer_then_gone_and_a_stale_card_sells_nothing()
    {
        shop.Tab(2);
        Host.Step();
        // The card is held from before the purchase so that it can be tried again afterwards.
        var stale = Card("goods_autolv");
        Host.Click(stale.Node.Find("btn_buy")!);
        Host.Step();
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Step();
        Assert.Equal(2000 - 980, record.dia);
        Assert.Contains("goods_autolv", record.records_etc);
        Assert.False(Card("goods_autolv").Node.ActiveSelf);

        // The hidden card can't be reached by pointer, so Click is called directly; the diamonds
        // must stay at 1020.
        stale.Click();
        Host.Step();
        Assert.Equal(2000 - 980, record.dia);
    }

    [Theory]
    [InlineData("equip_weapon_11", 11)]
    [InlineData("equip_rune_5", 25)]
    public void An_equipment_draw_bought_with_diamonds_advances_the_draw_achievement(string key, int draws)
    {
        Card(key).Click();
        Host.Step();
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Step();
        Assert.Equal(draws, record.achievements[DataIAP.RecordGacha].value);
        // The draws count towards the achievement, and the plain record of the same key must not
        // be created as well.
        Assert.False(record.records.ContainsKey(DataIAP.RecordGacha));
    }

    [Fact]
    public void A_monthly_pass_is_gone_once_bought_and_back_after_the_month_changes()
    {
        shop.Tab(2);
        Host.Step();
        Host.Click(Card("goods_pass").Node.Find("btn_buy")!);
        Host.Step();
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Step();
        // The pass costs 300 and gives 15 back at once, which leaves 1715.
        Assert.Equal(2000 - 300 + 15, record.dia);
        Assert.False(Card("goods_pass").Node.ActiveSelf);

        // No month is longer than 31 days, so this lands in a later month from any starting day.
        // The change is then announced by hand, and Init is run again to refresh the cards.
        Host.Clock.Advance(TimeSpan.FromDays(31));
        User.OnMonthChanged();
        shop.Init();
        Host.Step();
        Assert.True(Card("goods_pass").Node.ActiveSelf);
    }

    [Fact]
    public void An_advertised_product_pays_after_the_spot_is_watched_to_the_end()
    {
        shop.Tab(1);
        Assert.True(AdsMng.inst.ad!.IsLoaded);
        Host.Step();
        var gold = record.gold;
        Host.Click(Card("gold_bag").Node.Find("btn_buy")!);
        // The chance is used up when the spot starts, but the gold comes only once it has run to
        // its end, with one second to spare.
        Assert.Equal(AdsMng.MAX_CHANCE - 1, AdsMng.Chances);
        Assert.Equal(gold, record.gold);
        Host.Run(AdSpot.Seconds + 1);
        Assert.Equal(gold + Def.GoldByLevel(20), record.gold);
    }

    [Fact]
    public void A_sideways_swipe_goes_to_the_previous_or_next_sub_tab_and_stops_at_the_ends()
    {
        shop.Tab(1);
        Host.Step();
        int Shown() => Array.FindIndex(shop.tr_scrolls, s => s.ActiveSelf);
        void Swipe(float dx)
        {
            // The centre is worked out anew for each swipe, because the list in view changes with
            // the tab.
            var at = Engine.HeadlessHost.CentreOf(shop.tr_scrolls[Shown()]);
            Host.Drag(at, at + new System.Numerics.Vector2(dx, 0));
            Host.Step();
        }
        // A swipe to the left goes back and one to the right goes on: from 1 to 0, where the
        // second swipe changes nothing, then 1, 2 and again 2.
        Swipe(-200);
        Assert.Equal(0, Shown());
        Swipe(-200);
        Assert.Equal(0, Shown());
        Swipe(200);
        Swipe(200);
        Swipe(200);
        Assert.Equal(2, Shown());
    }

    /// <summary>
    /// A null means there is no profit to show, as for shop_gold0 and the free product.
    /// </summary>
    [Theory]
    [InlineData("shop_gold0", null)]
    [InlineData("shop_gold1", 119)]
    [InlineData("shop_soul2", 151)]
    [InlineData("goods_buffGold1", 119)]
    [InlineData("shop_gold_free", null)]
    // The profit is truncated from single precision: 12 gold per 50 against 2 per 10 is 119, not 120.
    public void Profit_is_against_the_base_product(string key, int? profit) =>
        Assert.Equal(profit, ShopTexts.ProfitOf(GameData.meta.iaps[key]));

    [Fact]
    public void Cards_show_amounts_that_follow_the_guild_level_and_package_contents_in_order()
    {
        var card = Card("shop_gold1");
        Assert.Contains(StringEx.FormatSafe("{0:n0}", Def.GoldByLevel(20) * 12), card.txt_title!.Text);
        // Only the level changes, with no step or new Init, so the title read next must already
        // follow it.
        record.lv = 30;
        Assert.Contains(StringEx.FormatSafe("{0:n0}", Def.GoldByLevel(30) * 12), card.txt_title!.Text);
        // The level is passed in here, and the order counts: diamonds come first and the gold buff
        // last of four lines.
        var lines = ShopTexts.Package(GameData.meta.iaps["pack_festival"], 30).Split('\n');
        Assert.Equal(4, lines.Length);
        Assert.StartsWith("다이아".Localize(), lines[0]);
        Assert.StartsWith("골드 버프".Localize(), lines[3]);
        Assert.Equal("주간 1회 한정".Localize(), ShopTexts.Limit(GameData.meta.iaps["pack_weekly"]));
    }
}

/*
 * Plays a dilemma and an office visit through the assembled main screen, starting from the base
 * fixture's record of 500 gold at level 6. Each test first replaces the shipped table with a
 * single row, which leaves one thing to offer or visit. It then taps through the windows and steps
 * the host, so that the asserts read the screen after it has caught up.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Tests.Ui;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Town;

/// <summary>The town and the dilemmas on the assembled main screen, reached by taps from its own buttons.</summary>
public sealed class TownMainScreenTests : MainScreenFixture
{
    static T Window<T>() where T : class => Ambient.Find<T>()!;

    [Fact]
    public void A_dilemma_offered_in_play_opens_from_the_world_panel_and_its_button_goes_once_answered()
    {
        GameData.meta.dilemma = new() { ["stray_dog"] = new DataDilemma { key = "stray_dog", a_gold = -1, a_buff_exp = 600, b_buff_gold = 600 } };
        var offer = um.pn_world!.btn_dilemma!;
        Assert.False(offer.ActiveSelf);
        ModeHooks.OfferDilemma();
        Host.Step();
        Assert.True(offer.ActiveInHierarchy);

        Host.Click(offer);
        Host.Step();
        var w = Window<PanelDilemma>();
        Assert.True(w.Node.ActiveInHierarchy);
        Assert.True(ModeHooks.DilemmaOpen());
        Assert.Contains(w.Node, um._showingWindows);

        Host.Click(w.btn_b!.Node);
        Host.Step();
        Assert.False(w.Node.ActiveSelf);
        Assert.False(offer.ActiveSelf);
        // The record starts without a gold boost, so the balance equals the 600 of the second
        // answer alone.
        Assert.Equal(w.d.b_buff_gold, record.buff_gold);
        Assert.DoesNotContain(w.Node, um._showingWindows);
    }

    [Fact]
    public void A_visit_from_the_office_tells_its_story_then_shows_what_it_brought()
    {
        GameData.meta.events = new() { ["e"] = new TownEvent { key = "event_market_coin", where = "town_0", whom = "n", type = "addGold", chance = 1 } };
        Host.Click(Tab(E_Menu.MANAGEMENT));
        Host.Step();
        Host.Click(um.Node.FindDeep("btn_places")!);
        Host.Step();
        var places = Window<PanelPlaces>();
        Assert.True(places.Node.ActiveInHierarchy);

        Host.Click(places.btns_place[0].Node);
        // This gives the story line time to finish by itself. The single tap below then closes the
        // box, where a tap on an unfinished line would only complete it.
        Host.Run(3);
        Assert.Equal("event_market_coin".Localize(), Dialogue.inst.txt_dialog!.Text);
        // The gold is already credited while the story is still open; only the reward box waits
        // for the story to close.
        Assert.Equal(500 + Def.GoldByLevel(record.lv) / 10, record.gold);
        Assert.False(RewardMsg.inst.box!.ActiveInHierarchy);
        Host.Click(Dialogue.inst.go!);
        Host.Step();
        Assert.False(Dialogue.inst.go!.ActiveSelf);
        Assert.True(RewardMsg.inst.box!.ActiveInHierarchy);
        Assert.Equal("Gold found", RewardMsg.inst.txt!.Text);
        Assert.Equal("4 / 5", Text(places.txt_stamina!.Node));
    }
}

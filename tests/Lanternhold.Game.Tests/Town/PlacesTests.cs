/*
 * Plays the town's places window through clicks: visiting, wandering, waiting for chances and
 * buying them back. Visits are paid from a chance clock kept in record.metAt, and the window turns
 * it into the "n / 5" text and the state of its buttons. A visit opens a dialogue, which a test
 * closes with CloseDialogue before the next one. Results are read from the window, the player's
 * record and the sent list of reported events.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Town;

public sealed class PlacesTests : TownFixture
{
    PanelPlaces Open()
    {
        var w = Window<PanelPlaces>(PanelPlaces.Build);
        w.Show();
        Host.Step();
        return w;
    }

    /// <summary>The market offers only this one event.</summary>
    void OnlyEvent(string type, string whom)
    {
        // Replacing the whole event table leaves the draw no other choice, so the outcome of a
        // visit to the first place is known.
        GameData.meta.events = new() { ["e"] = new TownEvent { key = "event_market_coin", where = "town_0", whom = whom, type = type, chance = 3 } };
    }

    [Fact]
    public void Five_visits_spend_every_chance_and_twenty_diamonds_bring_them_all_back()
    {
        var w = Open();
        Assert.Equal("5 / 5", TextOf(w.Node, "txt_stamina"));
        Assert.False(At(w.Node, "btn_charge").ActiveSelf);
        for (var i = 0; i < 5; i++)
        {
            Host.Click(At(w.Node, "btn_place_" + (i % 5)));
            Host.Step();
            Assert.NotNull(DialogueLine);
            // Closing the dialogue each time means that the line found on the next turn belongs to
            // a new visit.
            CloseDialogue();
        }
        Assert.All(w.btns_place, b => Assert.False(b.Interactable));
        Assert.False(Interactable(At(w.Node, "btn_wander")));
        Assert.True(At(w.Node, "btn_charge").ActiveSelf);
        // The next chance is four hours away, shown a second late so it never reads zero.
        Assert.Equal("Next visit in 4h 0m", TextOf(w.Node, "txt_stamina"));
        Assert.Equal(5, sent.Count(s => s.StartsWith("visit key=", StringComparison.Ordinal)));
        // Each visit also counts towards the daily quest for places.
        Assert.Equal(5, record.dailyQuest["place"].value);

        // A tap on a place without a chance does nothing.
        Host.Click(At(w.Node, "btn_place_0"));
        Host.Step();
        Assert.Null(DialogueLine);

        record.dia = 20;
        Host.Click(At(w.Node, "btn_charge"));
        Host.Step();
        Assert.Equal(0, record.dia);
        Assert.Equal("5 / 5", TextOf(w.Node, "txt_stamina"));
        Assert.All(w.btns_place, b => Assert.True(b.Interactable));
        Assert.Contains("visit_charge", sent);
    }

    [Fact]
    public void Without_twenty_diamonds_the_refill_only_says_so()
    {
        // A clock set to the present has an age of zero and so holds no chance. The value is kept
        // to show that the refused refill leaves the clock where it was.
        var spent = record.metAt = TimeEx.Now;
        // One diamond short of the price of twenty.
        record.dia = 19;
        var w = Open();
        Host.Click(At(w.Node, "btn_charge"));
        Host.Step();
        Assert.Equal(19, record.dia);
        Assert.Equal(spent, record.metAt);
        Assert.Equal(["Not enough diamonds."], Notices());
    }

    [Fact]
    public void A_chance_comes_back_by_the_clock_while_the_window_is_open()
    {
        record.metAt = TimeEx.Now;
        var w = Open();
        Assert.False(w.btns_place[0].Interactable);
        Host.Clock.Advance(TimeSpan.FromSeconds(Def.VISIT_COOL));
        // After the clock jumps by one cool-down, the window needs running frames to count again;
        // it is not reopened.
        Host.Run(1.1f);
        Assert.Equal("1 / 5", TextOf(w.Node, "txt_stamina"));
        Assert.True(w.btns_place[0].Interactable);
    }

    [Fact]
    public void A_new_face_is_only_met_the_first_time_and_their_card_lights_up()
    {
        OnlyEvent("subGold", "smith");
        record.gold = 1_000;
        var w = Open();
        Host.Click(At(w.Node, "btn_place_0"));
        Host.Step();
        Host.Run(3);
        Assert.Equal("people_smith_first".Localize(), DialogueLine);
        Assert.Equal("people_smith".Localize(), Dialogue.inst.txt_name!.Text);
        // The event would take gold, but the first meeting replaces it: only the greeting is shown
        // and the person is recorded as met.
        Assert.Equal(1_000, record.gold);
        Assert.Contains("smith", record.records_etc);
        CloseDialogue();

        var people = Window<PanelPeople>(PanelPeople.Build);
        people.Show();
        Host.Step();
        Assert.Equal(8, people.list.Count);
        var smith = people.list.Single(c => c.key == "smith");
        Assert.Equal(Color.White, smith.img_illust!.Color);
        Assert.Equal("people_desc_smith".Localize(), smith.txt_desc!.Text);
        // Everyone else still has a card, but with a black picture and no name, so meeting one
        // person reveals that one alone.
        Assert.All(people.list.Where(c => c != smith), c =>
        {
            Assert.Equal(Color.Black, c.img_illust!.Color);
            Assert.Equal("???", c.txt_name!.Text);
        });
        // The places window was left open, so closing this one returns to it for the second visit.
        people.ESC();
        Host.Step();

        // Met now: the same event takes its toll, a twentieth of the level's gold.
        Host.Click(At(w.Node, "btn_place_0"));
        Host.Run(3);
        Assert.Equal("event_market_coin".Localize(), DialogueLine);
        Assert.Equal(950, record.gold);
        // What the visit cost is shown once its story is closed.
        Assert.DoesNotContain("reward Gold lost|gold|-50", sent);
        CloseDialogue();
        Assert.Contains("reward Gold lost|gold|-50", sent);
    }

    [Fact]
    public void Wandering_visits_one_of_the_five_places()
    {
        var w = Open();
        Host.Click(At(w.Node, "btn_wander"));
        Host.Step();
        Assert.NotNull(DialogueLine);
        // The place is picked at random, so any of the five keys is accepted, and exactly one
        // chance must be gone.
        Assert.Contains(sent, s => s is "visit key=0" or "visit key=1" or "visit key=2" or "visit key=3" or "visit key=4");
        Assert.Equal("4 / 5", TextOf(w.Node, "txt_stamina"));
    }
}

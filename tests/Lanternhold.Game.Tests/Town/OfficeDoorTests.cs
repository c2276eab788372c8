/*
 * Follows the player from the office to the places and people panels by clicking the office's own
 * buttons. Both panels are built and put on the canvas first, so that the doors have something to
 * open, and a step after each click lets the change take effect.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Tests.Office;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Town;

/// <summary>The guild office's doors to the town, tapped as the player would.</summary>
public sealed class OfficeDoorTests : OfficeFixture
{
    [Fact]
    public void The_office_doors_open_the_town_and_the_townsfolk()
    {
        var places = PanelPlaces.Build();
        var people = PanelPeople.Build();
        Canvas.AddChild(places);
        Canvas.AddChild(people);
        // Clara is the one person marked as met before the panels open, so her card shows her
        // name.
        record.records_etc.Add("clara");
        Host.Step();

        Host.Click(office.Node.FindDeep("btn_places")!);
        Host.Step();
        Assert.True(places.ActiveSelf);
        Assert.Equal("5 / 5", places.FindDeep("txt_stamina")!.Get<Engine.Widgets.Label>()!.Text);
        Host.Click(places.FindDeep("btn_esc")!);
        Host.Step();
        Assert.False(places.ActiveSelf);

        Host.Click(office.Node.FindDeep("btn_people")!);
        Host.Step();
        Assert.True(people.ActiveSelf);
        var cards = people.Get<PanelPeople>()!.list;
        // People not yet met keep their place in the fixed order and only their name is hidden.
        Assert.Equal(["loveta", "clara", "tian", "rival", "dia", "cat", "smith", "priest"], cards.Select(c => c.key));
        Assert.Equal("people_clara".Localize(), cards[1].txt_name!.Text);
        Assert.Equal("???", cards[0].txt_name!.Text);
    }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Ui;
using Narrator = Lanternhold.Game.Ui.PnManagementNarratorType;

namespace Lanternhold.Game.Tests.Office;

public class NarratorTests : OfficeFixture
{
    void Leaders(string? arena, string? chaos)
    {
        var census = GameData.inst.census;
        census.leaders_arena = arena == null ? null : [new DataRanker { rank = 1, name = arena }];
        census.leaders_chaos = chaos == null ? null : [new DataRanker { rank = 1, name = chaos }];
    }

    [Theory]
    // The first draw picks the leaderboards (below 50), the second the Arena (below 50); a stock line takes a third.
    [InlineData(Narrator.MANAGER, "Ember", "Ember", new[] { 10, 10 }, "The most feared guild in the Proving Grounds is... us!!")]
    [InlineData(Narrator.MANAGER, "Ember", "Ember", new[] { 10, 70 }, "The guild shining brightest in the Rift of Chaos is... wait, that's us?")]
    [InlineData(Narrator.RIVAL, "Ember", "Ember", new[] { 10, 10 }, "You, first in the Proving Grounds? I refuse to believe it...")]
    [InlineData(Narrator.MANAGER, "Blacksands", "Ember", new[] { 10, 10 }, "The guild to beat in the Proving Grounds is Blacksands. Our turn will come!")]
    [InlineData(Narrator.RIVAL, "Blacksands", "Ember", new[] { 10, 10 }, null)]
    [InlineData(Narrator.MANAGER, "Blacksands", null, new[] { 10, 4 }, "A five-star applicant always turns up within 200. I promise!")]
    [InlineData(Narrator.RIVAL, "Blacksands", "Ember", new[] { 60, 11 }, "I was just passing by. Really.")]
    public void The_narrator_talks_of_the_leaderboards_half_the_time_and_the_rival_says_nothing_of_others(Narrator who,
        string? arena, string? chaos, int[] draws, string? line)
    {
        Leaders(arena, chaos);
        var script = new ScriptedRandom(draws);
        Host.Director.Random = script;
        Assert.Equal(line, PanelManagement.LineOf(who));
        Assert.Equal(0, script.Left);
    }

    [Fact]
    public void A_copy_of_the_paid_recruit_button_recruits_as_the_tutorial_points_at_it()
    {
        var copy = CopyMap.Copy(Office("recruit/buttons/recruit_paid"));
        Canvas.AddChild(copy);
        copy.SetAsLastSibling();
        Host.Step();
        Host.Click(copy);
        Assert.Single(record.tempMembers);
        Assert.Equal(980, record.dia);
    }
}

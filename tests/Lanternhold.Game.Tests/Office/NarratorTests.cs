/*
 * Checks the lines the office narrator speaks, the bubble that shows them and a copied recruit
 * button, on the canvas built by the base fixture. The first theory seeds both leaderboards in the
 * shared census, swaps the director's random source for a scripted one and asks for a line
 * directly, so no node is involved. The bubble test sends a line through the live node instead and
 * compares world corners. The copy test clicks a cloned button and reads the effect from the
 * shared record.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Ui;
using Narrator = Lanternhold.Game.Ui.PnManagementNarratorType;

namespace Lanternhold.Game.Tests.Office;

public class NarratorTests : OfficeFixture
{
    /// <summary>
    /// A null name leaves that board null rather than an empty list. Both boards are written on
    /// each call, so neither keeps an earlier value.
    /// </summary>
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
        // The script has to be in place before the line is asked for, since LineOf takes its draws
        // from the director.
        Host.Director.Random = script;
        Assert.Equal(line, PanelManagement.LineOf(who));
        // Nothing left over proves the number of draws as well as the words. With no Chaos board,
        // the 10 still picks the leaderboards, but the 4 then picks a stock line.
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
        // The fixture starts with 1,000 diamonds, so 980 means that the copy bought one recruit,
        // not two.
        Assert.Equal(980, record.dia);
    }

    [Theory]
    [InlineData("About the taxes... later. Much later.")]
    [InlineData("A five-star applicant always turns up within 200. I promise! Cross my heart, on the ledger and all.")]
    public void A_narrator_line_wraps_inside_its_bubble_within_the_canvas(string line)
    {
        var talk = office.Node.FindDeep("blah")!;
        talk.Get<BlahBlah>()!.Blah(line, -1);
        Host.Step();
        var bubble = talk.FindDeep("bubble")!;
        var text = bubble.Find("text")!;
        var label = text.Get<Engine.Widgets.Label>()!;
        Assert.Equal(line, label.Text);
        Assert.True(label.PreferredHeight <= text.Rect.Height + 1, "the text runs below its box");
        Within(text.WorldCorners(), bubble.WorldCorners());
        Within(bubble.WorldCorners(), [new(-360, -640), new(360, 640)]);
    }

    /// <summary>
    /// Reduces the outer points to their smallest and largest x and y, so their order is free and
    /// two opposite corners are enough. Half a unit of overshoot is allowed: against the canvas, an
    /// x of 360.5 passes and 361 fails.
    /// </summary>
    static void Within(Vector2[] inner, Vector2[] outer)
    {
        var (min, max) = (outer.Aggregate(Vector2.Min), outer.Aggregate(Vector2.Max));
        Assert.All(inner, p => Assert.True(p.X >= min.X - 0.5f && p.X <= max.X + 0.5f && p.Y >= min.Y - 0.5f && p.Y <= max.Y + 0.5f,
            $"{p} lies outside {min}..{max}"));
    }
}

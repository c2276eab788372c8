/*
 * Pins how gold, soul, diamonds and rbox change through the Add calls on User, and what follows
 * from a change: the mirrored rx_ values, goal reports, saves and the shaking counter text. The
 * Kind enum with Add and Balance lets one theory drive the four currencies, although two are long
 * and two are int. Side effects are read from `sent`, where reports land at once but a diamond
 * save needs a further frame.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class CurrencyTests : UserFixture
{
    public enum Kind { Gold, Soul, Dia, RBox }

    static long Balance(DataUser r, Kind k) => k switch
    {
        Kind.Gold => r.gold,
        Kind.Soul => r.soul,
        Kind.Dia => r.dia,
        _ => r.rbox,
    };

    /// <summary>
    /// Writes the starting balance straight to the record, so only the Add call on User is under
    /// test. Diamonds and rbox are cast to int, so their rows must keep both numbers within int
    /// range.
    /// </summary>
    void Add(Kind k, long start, long add)
    {
        switch (k)
        {
            case Kind.Gold: record.gold = start; User.AddGold(add); break;
            case Kind.Soul: record.soul = start; User.AddSoul(add); break;
            case Kind.Dia: record.dia = (int)start; User.AddDia((int)add); break;
            case Kind.RBox: record.rbox = (int)start; User.AddRBox((int)add); break;
        }
    }

    /// <summary>
    /// Spending more than is held is allowed: 100 - 250 gives -150. Past the limits the sum must
    /// saturate and not wrap: long.MaxValue - 5 plus 10 would be 5 too high and ends at
    /// long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(Kind.Gold, 100, -250, -150)]
    [InlineData(Kind.Gold, long.MaxValue - 5, 10, long.MaxValue)]
    [InlineData(Kind.Gold, long.MinValue + 5, -10, long.MinValue)]
    [InlineData(Kind.Soul, long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(Kind.Dia, int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(Kind.Dia, int.MinValue + 1, -5, int.MinValue)]
    [InlineData(Kind.RBox, int.MaxValue, 1, int.MaxValue)]
    public void Balances_change_freely_below_zero_but_stop_at_their_type_limits(Kind kind, long start, long add, long expected)
    {
        Add(kind, start, add);
        Assert.Equal(expected, Balance(record, kind));
        // The top bar follows the mirror.
        Assert.Equal(expected, kind switch
        {
            Kind.Gold => record.rx_gold.Value,
            Kind.Soul => record.rx_soul.Value,
            Kind.Dia => record.rx_dia.Value,
            _ => record.rx_rbox.Value,
        });
    }

    /// <summary>
    /// A loss, a zero gain and a diamond gain each expect the empty string, meaning no goal entry
    /// was sent.
    /// </summary>
    [Theory]
    [InlineData(Kind.Gold, 40, "goal GET_GOLD 40")]
    [InlineData(Kind.Gold, -40, "")]
    [InlineData(Kind.Soul, 7, "goal GET_SOUL 7")]
    [InlineData(Kind.Soul, 0, "")]
    [InlineData(Kind.Dia, 7, "")]
    public void Only_gains_of_gold_and_soul_count_toward_the_world_goals(Kind kind, long add, string goal)
    {
        Add(kind, 100, add);
        Assert.Equal(goal, string.Join(",", sent.Where(s => s.StartsWith("goal", StringComparison.Ordinal))));
    }

    [Fact]
    public void Diamonds_going_below_zero_are_reported_applied_and_saved_one_frame_later()
    {
        User.AddDia(-50);
        Assert.Equal(-20, record.dia);
        // 30 - 50 gives -20. Both reports are in the log before any step, and the save is not
        // there yet.
        Assert.Equal(["bug_dia name=Ember", "crash bug dia who? Ember"], sent);
        Host.Step();
        Assert.Equal("save", sent[^1]);
        // Another second of frames shows that the change is saved once and not again on later
        // frames.
        Host.Run(1);
        Assert.Single(sent, "save");
    }

    [Fact]
    public void A_diamond_change_that_stays_above_zero_only_saves()
    {
        // 30 - 30 lands exactly on zero, which does not count as below zero, so no report is
        // expected.
        User.AddDia(-30);
        Host.Step();
        Assert.Equal(0, record.dia);
        Assert.Equal(["save"], sent);
    }

    [Fact]
    public void The_counter_text_shakes_on_a_change_and_comes_back_to_its_size_even_when_changed_again_mid_shake()
    {
        var texts = new Dictionary<ResourceType, Node> { [ResourceType.Gold] = Child("gold"), [ResourceType.Dia] = Child("dia") };
        // Soul has no node here, so the hook returns null for it and AddSoul must cope with that.
        UserHooks.CounterText = t => texts.GetValueOrDefault(t);
        User.AddGold(5);
        User.AddSoul(5);
        Host.Run(0.05f);
        Assert.NotEqual(System.Numerics.Vector3.One, texts[ResourceType.Gold].Scale);
        User.AddGold(5);
        Host.Run(0.05f);
        Assert.NotEqual(System.Numerics.Vector3.One, texts[ResourceType.Gold].Scale);
        // The second change came while the text was still scaled. Had that scale been taken as the
        // resting size, the text would not return to exactly one.
        Host.Run(0.1f);
        Assert.Equal(System.Numerics.Vector3.One, texts[ResourceType.Gold].Scale);
        Assert.Equal(System.Numerics.Vector3.One, texts[ResourceType.Dia].Scale);
    }
}

/*
 * Plays the rewarded ad spot on the host's simulated time and checks when it pays, which events it
 * raises and in what order, and that a showing costs one chance. Watch subscribes and then shows,
 * and the shared events list records the order in which the handlers ran.
 */
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Backend;

public class AdsTests : SceneFixture
{
    readonly List<string> events = [];

    AdSpot Watch(Action reward)
    {
        // Taken before Show, because afterwards AdsMng.inst.ad is a different spot from the one on
        // screen.
        var ad = AdsMng.inst.ad!;
        ad.Opening += () => events.Add("opening");
        ad.Closed += () => events.Add("closed");
        ad.RewardEarned += (_, _) => events.Add("reward");
        AdsMng.inst.Show(reward);
        return ad;
    }

    [Fact]
    public void Watching_the_spot_to_the_end_pays_the_reward_after_five_seconds()
    {
        var paid = 0;
        var ad = Watch(() => paid++);
        Assert.True(ad.IsShowing);
        Assert.NotSame(ad, AdsMng.inst.ad);
        Host.Run(4.9f);
        Assert.Equal(0, paid);
        Host.Run(0.3f);
        Assert.Equal(1, paid);
        Assert.False(ad.IsShowing);
        Assert.Equal(["opening", "reward", "closed"], events);
    }

    [Fact]
    public void Closing_the_spot_early_pays_nothing()
    {
        var paid = 0;
        var ad = Watch(() => paid++);
        Host.Run(2);
        ad.Close();
        // Runs to seven seconds in all, past the five at which a watched spot pays, so a late
        // payment would be caught.
        Host.Run(5);
        Assert.Equal(0, paid);
        Assert.Equal(["opening", "closed"], events);
    }

    [Theory]
    [InlineData(20, 19)]
    [InlineData(1, 0)]
    public void Showing_uses_one_chance(int before, int after)
    {
        var record = new DataUser();
        User.data = record;
        // Chances follow from the time since dt_ads: for 1 the stamp lies one COOL_CHARGE and ten
        // seconds back, just past the boundary.
        record.dt_ads = before == AdsMng.MAX_CHANCE ? DateTime.MinValue : TimeEx.Now.AddSeconds(-AdsMng.COOL_CHARGE * before - 10);
        Assert.Equal(before, AdsMng.Chances);
        AdsMng.inst.Show(null);
        Assert.Equal(after, AdsMng.Chances);
    }
}

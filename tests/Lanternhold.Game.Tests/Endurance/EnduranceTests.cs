using Lanternhold.Game.Backend;
using Lanternhold.Game.Toolkit;
using Lanternhold.Tools.Endurance;

namespace Lanternhold.Game.Tests.Endurance;

/// <summary>
/// A short stretch of seeded random play on each guild against the real server, which stops and comes back while the
/// clock jumps: nothing throws, no item is lost or held twice, the main screen stays reachable, every record loads.
/// </summary>
[Collection(nameof(EnduranceTests))]
public class EnduranceTests : IDisposable
{
    [Theory]
    [InlineData("new", 3)]
    [InlineData("mid", 5)]
    [InlineData("late", 8)]
    public void Random_play_breaks_no_rule(string guild, int seed)
    {
        var r = new EnduranceRun(seed, 1000, guild) { CheckEvery = 250 }.Run();
        Assert.True(r.Fault == null, $"step {r.FaultStep} ({r.FaultAction}): {r.Fault}");
        Assert.Equal(1000, r.Actions);
        Assert.True(r.WaysHome >= 2 && r.RecordsLoaded >= 2, $"{r.WaysHome} walks home, {r.RecordsLoaded} records read");
    }

    public void Dispose()
    {
        BackendMng.Settings = null;
        LocalizationMng.inst = null;
        Ambient.Unbind();
        GC.SuppressFinalize(this);
    }
}

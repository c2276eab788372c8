using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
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
    [Fact]
    public void Random_play_on_a_working_guild_breaks_no_rule()
    {
        var r = new EnduranceRun(3, 600, "mid") { CheckEvery = 150 }.Run();
        Assert.True(r.Fault == null, $"step {r.FaultStep} ({r.FaultAction}): {r.Fault}");
        Assert.Equal(600, r.Actions);
        Assert.True(r.WaysHome >= 3 && r.RecordsLoaded >= 3, $"{r.WaysHome} walks home, {r.RecordsLoaded} records read");
    }

    public void Dispose()
    {
        GM.LoadTables = () => { };
        GM.LoadRecord = () => { };
        BackendMng.Settings = null;
        LocalizationMng.inst = null;
        Ambient.Unbind();
        GC.SuppressFinalize(this);
    }
}

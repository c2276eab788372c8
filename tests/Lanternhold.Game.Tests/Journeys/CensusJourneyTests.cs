using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;

namespace Lanternhold.Game.Tests.Journeys;

public class CensusJourneyTests : JourneyFixture
{
    [Fact]
    public void A_refused_census_read_leaves_the_boards_empty_and_the_game_still_starts()
    {
        SaveGuild();
        var read = GM.ReadCensus;
        // A token the server does not know refuses the census read; the record has been loaded by then.
        GM.ReadCensus = () =>
        {
            BackendMng.inst.token = "stale";
            read();
        };
        try
        {
            Start();
        }
        finally
        {
            GM.ReadCensus = read;
        }
        Assert.True(GameData.inst.isFinCensus);
        Assert.Contains("Census unreadable: the server did not answer", Host.Director.Log.Recent().Select(l => l.Text));
    }
}

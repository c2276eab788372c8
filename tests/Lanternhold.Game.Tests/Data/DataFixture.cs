using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Data;

/// <summary>The toolkit fixture with a clock in a chosen zone and the shipped content at hand.</summary>
public abstract class DataFixture : ToolkitFixture
{
    public static readonly string ContentRoot = Engine.Drawing.Sprites.FindContentRoot(AppContext.BaseDirectory)!;
    public static readonly string TablesFolder = Path.Combine(ContentRoot, "content", "tables");

    protected DataFixture()
    {
        GameData.meta = new MetaData();
        Def.ResearchLevel = null;
        SetNow(new DateTime(2026, 7, 21, 11, 0, 0), "Asia/Seoul");
    }

    /// <summary>Sets the wall clock to a local time in a zone.</summary>
    protected static void SetNow(DateTime local, string zone = "Etc/UTC")
    {
        var tz = TimeZoneInfo.FindSystemTimeZoneById(zone);
        // The provider hands back the instant as given, so it is given in UTC.
        TimeEx.Clock = new ManualTimeProvider(new DateTimeOffset(local, tz.GetUtcOffset(local)).ToUniversalTime(), tz);
    }

    /// <summary>Every line logged so far.</summary>
    protected string[] LogLines() => [.. Host.Director.Log.Recent().Select(l => l.Text)];

    /// <summary>The tables of the shipped content.</summary>
    protected static MetaData ShippedTables() => MetaData.Parse(TableDocument.Load(TablesFolder)!)!;
}

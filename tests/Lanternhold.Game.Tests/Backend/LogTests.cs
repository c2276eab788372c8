/*
 * Checks what the local logs hold after analytics events and errors, that development mode writes
 * none, and that LocalLog keeps its size limit. The first two tests go through the connected
 * backend hooks, while the last builds a LocalLog of its own.
 */
using Lanternhold.Game.Backend;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Backend;

public class LogTests : ToolkitFixture
{
    string AnalyticsPath => Path.Combine(Host.DataFolder, "logs", BackendMng.AnalyticsFile);

    public LogTests() => BackendHooks.Connect();

    [Fact]
    public void Events_go_to_the_local_file_with_the_time_only_for_text_values()
    {
        Analytics.Log("level", "lv", 3);
        Analytics.Log("coupon", "key", "spring");
        BackendMng.inst.LogE("something broke");
        var lines = File.ReadAllLines(AnalyticsPath);
        // EndsWith leaves room for whatever precedes the entry and also proves that no time
        // follows a numeric value.
        Assert.EndsWith("level lv=3", lines[0]);
        Assert.Contains("coupon key=spring time=", lines[1]);
        Assert.Contains("something broke", File.ReadAllText(Path.Combine(Host.DataFolder, "logs", BackendMng.CrashFile)));
    }

    [Fact]
    public void Nothing_is_written_in_the_development_environment()
    {
        Host.Platform.IsDevelopment = true;
        Analytics.Log("level", "lv", 3);
        BackendMng.inst.LogE("x");
        // Checking the folder covers the analytics and the crash file at once.
        Assert.False(Directory.Exists(Path.Combine(Host.DataFolder, "logs")));
    }

    [Fact]
    public void A_full_log_is_moved_aside_so_at_most_twice_the_limit_is_kept()
    {
        var path = Path.Combine(Host.DataFolder, "small.log");
        var log = new LocalLog(path, maxBytes: 200);
        // The text alone is 340 characters (10 lines of 6 and 40 of 7), so 200 bytes cannot hold
        // it and the file has to roll over.
        for (var i = 0; i < 50; i++) log.Write("line " + i);
        Assert.InRange(new FileInfo(path).Length, 1, 200);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, 200);
        Assert.Contains("line 49", File.ReadAllText(path));
    }
}

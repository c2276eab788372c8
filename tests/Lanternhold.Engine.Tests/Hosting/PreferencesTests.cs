/*
 * Checks that Preferences keeps typed values across runs and survives damaged files, leftovers of
 * a broken save and folders that cannot be written. Tests plant files in a temporary folder, open
 * it through a HeadlessHost or directly as a new Preferences, and then look at the values, the
 * files on disk and the log. Loading happens on construction, so a planted file must be in place
 * before that.
 */
namespace Lanternhold.Engine.Tests.Hosting;

public class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("prefs-").FullName;

    /// <summary>
    /// Hosts are disposed inside the tests, before this runs, so a save made while a host stops
    /// still finds its folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    string FilePath => Path.Combine(folder, Preferences.DefaultFileName);

    /// <summary>
    /// Lines of level Warn or higher; an empty list means that loading and saving raised no
    /// complaint.
    /// </summary>
    static List<LogLine> Problems(HeadlessHost host) => host.Director.Log.Recent().Where(l => l.Level >= LogLevel.Warn).ToList();

    [Fact]
    public void Values_survive_the_host_stopping_with_their_types()
    {
        // Save is not called in this block: disposing the host has to write the values.
        using (var host = new HeadlessHost(folder))
        {
            var p = host.Director.Prefs;
            p.SetString("name", "등불 \"hall\"");
            p.SetInt("count", -7);
            p.SetFloat("volume", 0.1f);
            p.SetInt("gone", 1);
            p.Delete("gone");
        }

        using var again = new HeadlessHost(folder);
        var q = again.Director.Prefs;
        Assert.Equal("등불 \"hall\"", q.GetString("name"));
        Assert.Equal(-7, q.GetInt("count"));
        Assert.Equal(0.1f, q.GetFloat("volume"));
        // An int can be read as a float, but not the other way round: asking for the float
        // "volume" as an int gives the fallback 5, and a number is not turned into a string.
        Assert.Equal(-7f, q.GetFloat("count"));
        Assert.Equal(5, q.GetInt("volume", 5));
        Assert.Equal("none", q.GetString("count", "none"));
        Assert.False(q.Has("gone"));

        q.DeleteAll();
        Assert.True(q.Save());
        // A new Preferences on the same folder reads the file again, so this checks what was
        // written and not what is in memory.
        Assert.Empty(new Preferences(folder, again.Director.Log).Keys);
        Assert.Empty(Problems(again));
    }

    [Fact]
    public void A_temporary_file_left_by_an_interrupted_save_is_ignored_and_replaced()
    {
        using var host = new HeadlessHost(folder);
        host.Director.Prefs.SetInt("level", 3);
        Assert.True(host.Director.Prefs.Save());
        // The text stops in the middle of a key, as if writing had been cut off. The real file
        // beside it is complete and must win.
        File.WriteAllText(FilePath + ".tmp", "{\"format\":1,\"ints\":{\"lev");

        var reopened = new Preferences(folder, host.Director.Log);
        Assert.Equal(3, reopened.GetInt("level"));
        reopened.SetInt("level", 4);
        Assert.True(reopened.Save());
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.Equal(4, new Preferences(folder, host.Director.Log).GetInt("level"));
        Assert.Empty(Problems(host));
    }

    /// <summary>
    /// The cases are an empty file, cut-off JSON, a root that is not an object, a missing format
    /// number, a string among the ints and a fraction among the ints. One bad entry is enough to
    /// reject the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"format\":1,\"ints\":{\"le")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\":{\"a\":1}}")]
    [InlineData("{\"format\":1,\"ints\":{\"a\":\"x\"}}")]
    [InlineData("{\"format\":1,\"ints\":{\"a\":1.5}}")]
    public void A_damaged_file_is_moved_aside_whole_and_the_game_starts_empty(string content)
    {
        File.WriteAllText(FilePath, content);
        using var host = new HeadlessHost(folder);
        var prefs = host.Director.Prefs;

        Assert.Empty(prefs.Keys);
        var aside = Path.Combine(folder, Preferences.DefaultFileName + ".damaged-20260101T120000Z");
        // The contents must be kept unchanged under the new name, so that a player's data can
        // still be recovered.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(FilePath));
        var line = Assert.Single(Problems(host));
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(aside, line.Text);

        prefs.SetInt("fresh", 1);
        Assert.True(prefs.Save());
        // Saving afterwards creates a fresh file and must leave the one set aside alone.
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_second_damaged_file_at_the_same_second_does_not_replace_the_first()
    {
        using var host = new HeadlessHost(folder);
        File.WriteAllText(FilePath, "one");
        // Both loads take their time from the host's clock and get the same stamp, so the second
        // needs the suffix "-2" to avoid overwriting the first.
        _ = new Preferences(folder, host.Director.Log, () => host.Director.Time.UtcNow);
        File.WriteAllText(FilePath, "two");
        _ = new Preferences(folder, host.Director.Log, () => host.Director.Time.UtcNow);
        var stamp = Path.Combine(folder, Preferences.DefaultFileName + ".damaged-20260101T120000Z");
        Assert.Equal("one", File.ReadAllText(stamp));
        Assert.Equal("two", File.ReadAllText(stamp + "-2"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_values_in_memory_with_one_log_line()
    {
        // A folder below a plain file can never be made, even by a superuser.
        var blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "");
        using var host = new HeadlessHost(Path.Combine(blocker, "data"));
        var prefs = host.Director.Prefs;

        prefs.SetFloat("music", 0.25f);
        Assert.False(prefs.Save());
        prefs.SetFloat("music", 0.5f);
        // The second failure adds no log line, and the newer value is still readable, so a game
        // can go on and retry saving without flooding the log.
        Assert.False(prefs.Save());
        Assert.False(prefs.OnDisk);
        Assert.Equal(0.5f, prefs.GetFloat("music"));
        Assert.Contains("kept in memory", Assert.Single(Problems(host)).Text);
    }
}

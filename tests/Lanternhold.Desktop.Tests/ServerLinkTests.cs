/*
 * Exercises ServerLink.Open, which returns a link and a problem text, on its two paths. Without a
 * URL it starts a loopback server over the given data folder; with one it connects to a shared
 * server using the account found through the environment lookup. Each test passes its own lookup
 * function, so no real environment variable is read through it. The tests work in a temporary
 * folder that Dispose removes.
 */
using Lanternhold.Desktop;
using Lanternhold.Protocol;

namespace Lanternhold.Desktop.Tests;

public class ServerLinkTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a data
    /// folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("lanternhold-link-").FullName;

    static string? NoEnv(string _) => null;

    [Fact]
    public async Task Alone_the_game_runs_its_own_loopback_server_and_a_second_copy_is_refused()
    {
        var (opened, problem) = await ServerLink.Open(new LaunchOptions(folder, false), NoEnv);
        Assert.Null(problem);
        var link = opened!;
        await using (link)
        {
            Assert.True(link.Settings.Root.IsLoopback);
            Assert.NotNull(link.Own);
            // Scans the folder while the server is still running, so that a password written to
            // disk at startup would be caught.
            Assert.DoesNotContain(link.Settings.Password, string.Join("\n", Directory.EnumerateFiles(folder).Select(SafeRead)));
            // The first link is still open here, and that is what makes the same folder refuse a
            // second one.
            var (second, refused) = await ServerLink.Open(new LaunchOptions(folder, false), NoEnv);
            Assert.Null(second);
            Assert.Contains("already running", refused);
        }
        // Leaving the block above disposed the first link, which frees the folder. The password
        // belongs to one run, so reopening must give a different one.
        var (reopened, _) = await ServerLink.Open(new LaunchOptions(folder, false), NoEnv);
        var again = reopened!;
        await using (again) Assert.NotEqual(link.Settings.Password, again.Settings.Password);
    }

    [Theory]
    [InlineData("http://example.org/", "a@b.c", "pw", "https://")]
    [InlineData("https://example.org/", null, "pw", Connection.EmailVariable)]
    [InlineData("https://example.org/", "a@b.c", null, Connection.PasswordVariable)]
    public async Task A_shared_server_needs_https_and_the_account_in_the_environment(string url, string? email, string? password,
        string said)
    {
        // Each row breaks one requirement. The http row has a full account, so only the scheme can
        // be at fault; the other two use https and lack one variable, whose name the message must
        // contain.
        string? Env(string name) => name == Connection.EmailVariable ? email : name == Connection.PasswordVariable ? password : null;
        var (link, problem) = await ServerLink.Open(new LaunchOptions(folder, false, new Uri(url)), Env);
        Assert.Null(link);
        Assert.Contains(said, problem);
    }

    [Fact]
    public async Task A_shared_server_with_its_account_is_used_as_given()
    {
        string? Env(string name) => name == Connection.EmailVariable ? "guild@example.org" : "secret";
        var (link, _) = await ServerLink.Open(new LaunchOptions(folder, false, new Uri("https://example.org/game")), Env);
        Assert.Null(link!.Own);
        // The root gains a trailing slash. Without it, resolving a relative address against the
        // root would replace "game" instead of going below it.
        Assert.Equal("https://example.org/game/", link.Settings.Root.AbsoluteUri);
        Assert.Equal(("guild@example.org", "secret"), (link.Settings.Email, link.Settings.Password));
    }

    [Fact]
    public async Task A_damaged_database_is_said_and_left_as_it_was()
    {
        var file = Path.Combine(folder, Lanternhold.Server.Storage.Database.FileName);
        // The cast keeps the low byte, so i = 7 gives 259 - 256 = 3. The result is 8192 bytes of
        // repeatable content that is no database.
        byte[] garbage = [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 37))];
        File.WriteAllBytes(file, garbage);
        var (link, problem) = await ServerLink.Open(new LaunchOptions(folder, false), NoEnv);
        Assert.Null(link);
        Assert.Contains("could not open its saves", problem);
        // Comparing the bytes shows that the failed open neither repaired nor recreated the
        // player's file.
        Assert.Equal(garbage, File.ReadAllBytes(file));
    }

    static string SafeRead(string path)
    {
        try
        {
            // The sharing flags let this open succeed beside handles the running server holds for
            // writing. A file that still cannot be opened or read gives an empty string instead of
            // failing the test.
            using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(s).ReadToEnd();
        }
        catch (IOException) { return ""; }
    }

    public void Dispose()
    {
        // A file that is still held must not turn a finished test into a failure, so an
        // IOException during cleanup is ignored.
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

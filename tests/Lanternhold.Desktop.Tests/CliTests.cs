/*
 * These tests drive Cli.Run in-process through the helper Run, which captures both text streams
 * and replaces the game's start with a callback. The callback records the options it receives and
 * returns 7, so an exit code of 7 shows that the launch happened and its result was passed on,
 * while null options show that nothing was started.
 */
namespace Lanternhold.Desktop.Tests;

public class CliTests
{
    /// <summary>
    /// The second case names an option but leaves out its value. Usage belongs on the error stream
    /// here, and normal output must stay empty.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--data-dir")]
    [InlineData("play", "now")]
    public void Mistakes_print_the_usage_and_exit_with_2_without_starting(params string[] args)
    {
        var (code, output, error, launched) = Run(args);
        Assert.Equal(Cli.UsageError, code);
        Assert.Null(launched);
        Assert.Contains("--data-dir <DIR>", error);
        Assert.Equal("", output);
    }

    /// <summary>
    /// Help that was asked for is a success: it goes to normal output with code 0.
    /// </summary>
    [Fact]
    public void Help_lists_the_options_and_does_not_start()
    {
        var (code, output, _, launched) = Run("--help");
        Assert.Equal(0, code);
        Assert.Null(launched);
        foreach (var option in new[] { "--data-dir", "--dev", "--version" }) Assert.Contains(option, output);
    }

    [Fact]
    public void The_options_reach_the_game_and_the_data_folder_is_created()
    {
        var parent = Directory.CreateTempSubdirectory("lanternhold-cli-").FullName;
        try
        {
            // Two levels are missing below the parent, so creating only the last folder would not
            // be enough.
            var folder = Path.Combine(parent, "nested", "data");
            var (code, _, _, launched) = Run("--dev", "--data-dir", folder);
            Assert.Equal(7, code);
            Assert.Equal(new LaunchOptions(folder, Development: true), launched);
            Assert.True(Directory.Exists(folder));
        }
        finally { Directory.Delete(parent, true); }
    }

    /// <summary>
    /// The expected code also decides the other checks: 7 requires the parsed address in the
    /// options, anything else requires no launch and an error that mentions a full address.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/game/", 7)]
    [InlineData("not an address", Cli.UsageError)]
    public void The_server_address_is_taken_as_a_full_address_or_refused(string url, int expected)
    {
        var (code, _, error, launched) = Run("--server", url, "--data-dir", Path.GetTempPath());
        Assert.Equal(expected, code);
        Assert.Equal(expected == 7 ? new Uri(url) : null, launched?.Server);
        if (launched == null) Assert.Contains("full address", error);
    }

    static (int Code, string Output, string Error, LaunchOptions? Launched) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        LaunchOptions? launched = null;
        var code = Cli.Run(args, output, error, o =>
        {
            launched = o;
            return 7;
        });
        return (code, output.ToString(), error.ToString(), launched);
    }
}

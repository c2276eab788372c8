/*
 * Turns the command line into LaunchOptions and the process's exit code. Run declares the options,
 * parses the arguments and, if they parse cleanly, invokes the root action, which checks the
 * values and calls the launch delegate. That delegate's result becomes the exit code, while
 * mistakes go to the error writer and end in UsageError.
 */
using System.CommandLine;

namespace Lanternhold.Desktop;

/// <summary>What the command line asked the game to start with.</summary>
public sealed record LaunchOptions(string DataFolder, bool Development, Uri? Server = null);

/// <summary>The game's command line: options, help, version and the exit codes for mistakes.</summary>
public static class Cli
{
    public const int UsageError = 2;

    /// <summary>Parses <paramref name="args"/> and hands the options to <paramref name="launch"/>; returns the exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error, Func<LaunchOptions, int> launch)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the game's data (created if missing)",
            DefaultValueFactory = _ => DataFolders.Default(),
        };
        var dev = new Option<bool>("--dev") { Description = "Run in the development environment" };
        var server = new Option<string?>(Lanternhold.Protocol.Connection.ServerOption)
        {
            HelpName = "URL",
            Description = "A shared server to play on (account from LANTERNHOLD_EMAIL and LANTERNHOLD_PASSWORD); "
                + "without it the game runs its own",
        };
        var root = new RootCommand("Lanternhold: an idle guild game. Opens the game window.") { dataDir, dev, server };
        root.SetAction(result =>
        {
            // A relative folder is resolved against the current directory: "saves" given in
            // /home/ann becomes /home/ann/saves. It is created before the server address is
            // checked, so a bad address still leaves the folder behind.
            var folder = Path.GetFullPath(result.GetValue(dataDir)!);
            Directory.CreateDirectory(folder);
            Uri? shared = null;
            // Without --server the text is null, the parse is skipped and shared stays null, which
            // later means the game's own server.
            if (result.GetValue(server) is { } text && !Uri.TryCreate(text, UriKind.Absolute, out shared))
            {
                error.WriteLine($"The server address {text} is not a full address such as https://example.org/.");
                return UsageError;
            }
            return launch(new LaunchOptions(folder, result.GetValue(dev), shared));
        });

        var parsed = root.Parse(args);
        var config = new InvocationConfiguration { Output = output, Error = error };
        // The action runs only on a clean parse, so a mistyped option never creates a folder or
        // launches.
        if (parsed.Errors.Count == 0) return parsed.Invoke(config);
        foreach (var e in parsed.Errors) error.WriteLine(e.Message);
        error.WriteLine();
        root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = error, Error = error });
        return UsageError;
    }
}

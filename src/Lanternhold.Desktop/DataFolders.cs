/*
 * Picks the default data folder from environment variables, falling back to the system's known
 * folders. It only builds the path; creating the folder is left to the caller.
 */
namespace Lanternhold.Desktop;

/// <summary>Where the player's data lives when no folder is given.</summary>
public static class DataFolders
{
    public const string AppFolder = "Lanternhold";

    /// <summary>%APPDATA%\Lanternhold on Windows; elsewhere $XDG_DATA_HOME/Lanternhold, or ~/.local/share/Lanternhold.</summary>
    public static string Default() => Default(Environment.GetEnvironmentVariable, OperatingSystem.IsWindows());

    /// <summary>
    /// Depends on its arguments for the variables and the platform, so either branch can be
    /// exercised on one machine.
    /// </summary>
    public static string Default(Func<string, string?> env, bool windows)
    {
        if (windows)
        {
            var appData = NonEmpty(env("APPDATA")) ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return Path.Combine(appData, AppFolder);
        }
        // A relative XDG_DATA_HOME such as "data" is ignored, and the path is built from the home
        // folder.
        if (NonEmpty(env("XDG_DATA_HOME")) is { } xdg && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolder);
        var home = NonEmpty(env("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolder);
    }

    static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}

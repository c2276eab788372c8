/*
 * Walks up from the test's output folder to the first directory that holds Lanternhold.slnx and
 * gives the content/audio path below it.
 */
namespace Lanternhold.Engine.Tests.Audio.Synthesis;

/// <summary>Finds the repository's content folder from the test's output folder.</summary>
static class ContentFolder
{
    /// <summary>
    /// Found once, when the class is first used, and kept for the whole run.
    /// </summary>
    public static string Audio { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Lanternhold.slnx")))
                return Path.Combine(dir.FullName, "content", "audio");
        throw new DirectoryNotFoundException("No Lanternhold.slnx above " + AppContext.BaseDirectory);
    }
}

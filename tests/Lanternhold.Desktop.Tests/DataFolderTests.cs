/*
 * Checks where the default data folder lands and how a device id persists in a folder. The folder
 * cases give DataFolders.Default a lookup over a dictionary, so the environment of the machine
 * running the tests supplies none of the values. The device id case works in a real temporary
 * directory and deletes it in a finally block, even when an assertion fails.
 */
namespace Lanternhold.Desktop.Tests;

public class DataFolderTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only when it holds an absolute path. Empty or "relative/path" falls
    /// back to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData(false, "/home/ada", "/data/xdg", "/data/xdg/Lanternhold")]
    [InlineData(false, "/home/ada", "", "/home/ada/.local/share/Lanternhold")]
    [InlineData(false, "/home/ada", "relative/path", "/home/ada/.local/share/Lanternhold")]
    public void The_default_folder_follows_the_desktop_conventions(bool windows, string home, string xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataFolders.Default(k => env.GetValueOrDefault(k), windows));
    }

    [Fact]
    public void On_windows_the_folder_is_under_appdata()
    {
        var env = new Dictionary<string, string?> { ["APPDATA"] = "/roaming", ["XDG_DATA_HOME"] = "/data/xdg" };
        Assert.Equal(Path.Combine("/roaming", "Lanternhold"), DataFolders.Default(k => env.GetValueOrDefault(k), windows: true));
    }

    [Fact]
    public void The_device_id_is_kept_and_an_unreadable_one_replaced()
    {
        var folder = Directory.CreateTempSubdirectory("lanternhold-id-").FullName;
        try
        {
            var first = DeviceIdentity.LoadOrCreate(folder);
            Assert.True(Guid.TryParse(first, out _));
            Assert.Equal(first, DeviceIdentity.LoadOrCreate(folder));

            // Text that does not parse as a GUID forces a new id. Loading once more afterwards
            // shows that the replacement was written back and not just returned.
            File.WriteAllText(Path.Combine(folder, DeviceIdentity.FileName), "not an id");
            var second = DeviceIdentity.LoadOrCreate(folder);
            Assert.NotEqual(first, second);
            Assert.Equal(second, DeviceIdentity.LoadOrCreate(folder));
        }
        finally { Directory.Delete(folder, true); }
    }
}

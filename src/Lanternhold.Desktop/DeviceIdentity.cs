namespace Lanternhold.Desktop;

/// <summary>A random identity for this installation, kept in the data folder so that it survives restarts.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device-id";

    /// <summary>The id stored in <paramref name="dataFolder"/>; a new one is made and stored when none is there or it is unreadable.</summary>
    public static string LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (Guid.TryParse(File.ReadAllText(path).Trim(), out var known)) return known.ToString("D");
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }

        var id = Guid.NewGuid().ToString("D");
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, id + "\n");
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return id;
    }
}

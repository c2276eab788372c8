namespace Lanternhold.Server.Storage;

/// <summary>Raised when another server already holds the data folder.</summary>
public sealed class DataFolderInUseException(string dataDir)
    : Exception($"Another Lanternhold server is already using the data folder {dataDir}. Close it first, or choose another folder with --data-dir.")
{
    public string DataDir { get; } = dataDir;
}

/// <summary>An exclusive lock file in the data folder, held for as long as one server runs on it.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "server.lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder's lock, or throws <see cref="DataFolderInUseException"/>.</summary>
    public static DataFolderLock Take(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, FileName);
        try
        {
            var s = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // On Unix FileShare.None takes an exclusive flock, which other processes and this one both respect.
            s.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            s.Write(pid);
            s.Flush();
            return new DataFolderLock(s);
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            throw new DataFolderInUseException(dataDir);
        }
    }

    /// <summary>
    /// Whether opening the lock failed because another holds it; a read-only folder or a full disk fails otherwise and
    /// is left to the caller to say.
    /// </summary>
    static bool HeldByAnother(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35;

    /// <summary>Whether a running server holds the folder (for commands that need it stopped).</summary>
    public static bool IsHeld(string dataDir)
    {
        if (!File.Exists(Path.Combine(dataDir, FileName))) return false;
        try
        {
            Take(dataDir).Dispose();
            return false;
        }
        catch (DataFolderInUseException)
        {
            return true;
        }
    }

    public void Dispose() => stream.Dispose();
}

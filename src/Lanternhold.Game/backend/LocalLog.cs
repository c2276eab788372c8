using System.Globalization;

namespace Lanternhold.Game.Backend;

/// <summary>
/// A text file in the data folder that lines are appended to. When it passes <see cref="MaxBytes"/> it is moved aside
/// as NAME.1 (replacing the previous one), so at most twice the limit is kept.
/// </summary>
public sealed class LocalLog(string path, long maxBytes = LocalLog.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;
    readonly Lock gate = new();

    public string Path { get; } = path;
    public long MaxBytes { get; } = maxBytes;

    /// <summary>Appends one line stamped with the UTC time; a file that cannot be written is skipped.</summary>
    public void Write(string line)
    {
        var text = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " " + line.Replace('\n', ' ') + "\n";
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
                if (File.Exists(Path) && new FileInfo(Path).Length + text.Length > MaxBytes)
                    File.Move(Path, Path + ".1", overwrite: true);
                File.AppendAllText(Path, text);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}

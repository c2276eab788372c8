using System.Text.Json;

namespace Lanternhold.Engine;

/// <summary>
/// The device's key-value preferences: strings, integers and floats, kept as a JSON file in the data folder and
/// written on <see cref="Save"/> and when the host stops. Main thread only.
/// <para>A write goes to a temporary file that is flushed to disk and then renamed over the old one, so the file is
/// always either the old or the new version. A file that cannot be read as preferences is moved aside as
/// "&lt;name&gt;.damaged-&lt;UTC stamp&gt;" and the game starts with none; a folder that cannot be written keeps the
/// values in memory. Either way one log line says so, and nothing on disk is lost.</para>
/// </summary>
public sealed class Preferences
{
    public const string DefaultFileName = "preferences.json";

    readonly Dictionary<string, Value> values = new(StringComparer.Ordinal);
    readonly Log log;
    readonly Func<DateTime> utcNow;
    readonly string folder;
    bool dirty, failureLogged;
    /// <summary>Set when the file on disk could not be read nor moved aside: it must not be written over.</summary>
    bool keepOffDisk;

    public Preferences(string folder, Log log, Func<DateTime>? utcNow = null, string fileName = DefaultFileName)
    {
        this.folder = folder;
        this.log = log;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        FilePath = System.IO.Path.Combine(folder, fileName);
        Load();
    }

    public string FilePath { get; }
    string TempPath => FilePath + ".tmp";

    /// <summary>False while the values live only in memory because the last save could not be written.</summary>
    public bool OnDisk { get; private set; } = true;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "")
        => values.TryGetValue(key, out var v) && v.Kind == Kind.String ? v.Text! : fallback;

    public int GetInt(string key, int fallback = 0)
        => values.TryGetValue(key, out var v) && v.Kind == Kind.Int ? v.Int : fallback;

    /// <summary>The float under the key; an integer value reads as a float too.</summary>
    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var v) ? v.Kind switch
    {
        Kind.Float => v.Float,
        Kind.Int => v.Int,
        _ => fallback,
    } : fallback;

    public void SetString(string key, string value) => Set(key, new Value(Kind.String, value ?? throw new ArgumentNullException(nameof(value)), 0, 0));
    public void SetInt(string key, int value) => Set(key, new Value(Kind.Int, null, value, 0));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), "preferences hold finite numbers only");
        Set(key, new Value(Kind.Float, null, 0, value));
    }

    public void Delete(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    void Set(string key, Value value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        dirty = true;
    }

    /// <summary>Writes the values if they changed since the last save; false when they could not be written.</summary>
    public bool Save()
    {
        if (!dirty) return OnDisk;
        if (keepOffDisk) return OnDisk = false;
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PreferencesFile.Write(file, values);
                file.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
            dirty = false;
            failureLogged = false;
            return OnDisk = true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!failureLogged) log.Warn($"Preferences could not be saved to {FilePath} ({ex.Message}); they are kept in memory only.");
            failureLogged = true;
            return OnDisk = false;
        }
    }

    void Load()
    {
        // A temporary file left by an interrupted save is ignored: the rename never happened, so the file is whole.
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return;
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            keepOffDisk = true;
            log.Error($"Preferences at {FilePath} could not be read ({ex.Message}); starting with none, kept in memory, and the file is left alone.");
            return;
        }

        try
        {
            foreach (var (key, value) in PreferencesFile.Read(bytes)) values[key] = value;
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException)
        {
            values.Clear();
            MoveAside(ex.Message);
        }
    }

    void MoveAside(string reason)
    {
        var aside = $"{FilePath}.damaged-{utcNow():yyyyMMdd'T'HHmmss'Z'}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{FilePath}.damaged-{utcNow():yyyyMMdd'T'HHmmss'Z'}-{n}";
        try
        {
            File.Move(FilePath, aside);
            log.Error($"Preferences at {FilePath} were damaged ({reason}); moved them to {aside} and started with none.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            keepOffDisk = true;
            log.Error($"Preferences at {FilePath} were damaged ({reason}) and could not be moved aside ({ex.Message}); starting with none, kept in memory, and the file is left alone.");
        }
    }

    internal enum Kind { String, Int, Float }

    internal readonly record struct Value(Kind Kind, string? Text, int Int, float Float);
}

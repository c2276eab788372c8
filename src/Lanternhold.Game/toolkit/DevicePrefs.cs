namespace Lanternhold.Game.Toolkit;

/// <summary>The device's key-value preferences, as far as the toolkit needs them.</summary>
public interface IDevicePrefs
{
    string GetString(string key, string def = "");
    void SetString(string key, string value);
    int GetInt(string key, int def = 0);
    void SetInt(string key, int value);
}

/// <summary>Preferences kept in memory: the default until the game hands over the device's own, and the tests' store.</summary>
public sealed class MemoryPrefs : IDevicePrefs
{
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);

    public string GetString(string key, string def = "") => strings.GetValueOrDefault(key, def);
    public void SetString(string key, string value) => strings[key] = value;
    public int GetInt(string key, int def = 0) => ints.GetValueOrDefault(key, def);
    public void SetInt(string key, int value) => ints[key] = value;
}

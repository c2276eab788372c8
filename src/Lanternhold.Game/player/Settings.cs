using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

/// <summary>
/// The player's choices that belong to this machine rather than to the account, read from the device preferences at
/// each access and written at once. Flags are stored as 1 and 0 and read as true for any value but 0. Only the six
/// auto-sell type flags are cached, by <see cref="Load"/>.
/// </summary>
public static class Settings
{
    public const string key_autoSell_weapon = "autosell_weapon";
    public const string key_autoSell_armor = "autosell_armor";
    public const string key_autoSell_sub = "autosell_sub";
    public const string key_autoSell_acc = "autosell_acc";
    public const string key_autoSell_rune = "autosell_rune";
    public const string key_autoSell_etc = "autosell_etc";

    /// <summary>The preference key of each item type's auto-sell flag, indexed by item type.</summary>
    public static readonly string[] AutoSellKeys =
        [key_autoSell_weapon, key_autoSell_armor, key_autoSell_sub, key_autoSell_acc, key_autoSell_rune, key_autoSell_etc];

    /// <summary>Whether each item type is sold automatically; all false until <see cref="Load"/>.</summary>
    public static bool[] autoSell_types { get; } = new bool[6];

    public static int FrameRate { get => Int("framerate", 60); set => SetInt("framerate", value); }
    public static bool NoPushnoti { get => Flag("key_NoPushnoti", false); set => SetFlag("key_NoPushnoti", value); }
    public static bool NoVibrate { get => Flag("key_NoVibrate", false); set => SetFlag("key_NoVibrate", value); }
    public static bool NoScreenSaver { get => Flag("key_NoScreenSaver", false); set => SetFlag("key_NoScreenSaver", value); }
    public static bool MuteBGM { get => Flag("key_mute_bgm", false); set => SetFlag("key_mute_bgm", value); }
    public static bool MuteSFX { get => Flag("key_mute_sfx", false); set => SetFlag("key_mute_sfx", value); }
    public static int autoSell_level { get => Int("autoSell_level", 1); set => SetInt("autoSell_level", value); }
    public static int autoSell_rare { get => Int("autoSell_rare", 1); set => SetInt("autoSell_rare", value); }

    /// <summary>Copies the six auto-sell flags (default on) from the preferences into <see cref="autoSell_types"/>.</summary>
    public static void Load()
    {
        for (var i = 0; i < AutoSellKeys.Length; i++) autoSell_types[i] = Flag(AutoSellKeys[i], true);
    }

    static int Int(string key, int def) => Ambient.Prefs.GetInt(key, def);

    static void SetInt(string key, int value)
    {
        Ambient.Prefs.SetInt(key, value);
        Ambient.Prefs.Save();
    }

    static bool Flag(string key, bool def) => Ambient.Prefs.GetInt(key, def ? 1 : 0) != 0;
    static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);
}

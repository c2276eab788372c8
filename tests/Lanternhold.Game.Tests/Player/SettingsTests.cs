/*
 * Checks how device settings map to stored preferences, starting with the defaults on an empty
 * store.
 */
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class SettingsTests : ToolkitFixture
{
    [Fact]
    public void A_fresh_device_reads_the_defaults()
    {
        Settings.Load();
        Assert.Equal(60, Settings.FrameRate);
        Assert.False(Settings.NoPushnoti || Settings.NoVibrate || Settings.NoScreenSaver || Settings.MuteBGM || Settings.MuteSFX);
        Assert.Equal(1, Settings.autoSell_level);
        Assert.Equal(1, Settings.autoSell_rare);
        Assert.All(Settings.autoSell_types, Assert.True);
    }

    [Fact]
    public void Flags_are_stored_as_one_and_zero_and_read_as_any_non_zero()
    {
        // No Load is needed here: this flag reads the preference directly. The auto-sell types are
        // an array filled by Load, so a changed preference shows there only after loading again;
        // index 4 is the rune entry.
        Ambient.Prefs.SetInt("key_mute_sfx", 2);
        Assert.True(Settings.MuteSFX);
        Settings.NoVibrate = true;
        Assert.Equal(1, Ambient.Prefs.GetInt("key_NoVibrate"));
        Ambient.Prefs.SetInt(Settings.key_autoSell_rune, 0);
        Settings.Load();
        Assert.False(Settings.autoSell_types[4]);
        Assert.True(Settings.autoSell_types[0]);
    }
}

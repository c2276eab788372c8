namespace Lanternhold.Game.Toolkit;

public sealed partial class Radio
{
    /// <summary>How many built-in tips there are: everyday and guild advice first, then sayings.</summary>
    public const int BuiltInCount = 52;

    /// <summary>The built-in tips, as terms "radio_00" to "radio_51".</summary>
    static string[] BuiltInTips()
    {
        var keys = new string[BuiltInCount];
        for (var i = 0; i < keys.Length; i++) keys[i] = "radio_" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }
}

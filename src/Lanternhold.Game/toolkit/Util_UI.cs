using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;

namespace Lanternhold.Game.Toolkit;

/// <summary>Icons of reward words, short number forms, colour helpers, and a single-or-double tap detector.</summary>
public sealed class Util_UI : SceneSingleton<Util_UI>
{
    public float deltaClick = 0.3f;
    int clickCount;
    Action<int>? clickCallback;

    /// <summary>The icon name of a reward or price word (case-sensitive); "empty" for any other word.</summary>
    public static string IconName(string type) => type switch
    {
        "dia" => "icon_dia",
        "gold" => "icon_gold",
        "soul" => "icon_soul",
        "buff" => "icon_buff",
        "buffExp" or "buff_exp" => "icon_buffExp",
        "buffGold" or "buff_gold" => "icon_buffGold",
        "guild" or "exp" => "icon_guildExp",
        "equip" => "icon_equip",
        "time" => "icon_time",
        "rbox" => "icon_randomBox",
        "dust0" or "dust1" or "dust2" => "icon_" + type,
        _ => "empty",
    };

    /// <summary>The icon sprite of a reward word, from "Icons/"; null (logged) when the picture is missing.</summary>
    public static Sprite? GetIcon(string type)
        => Ambient.Director?.Sprites.Get("Icons/" + IconName(type));

    /// <summary>Numbers above 1000 as thousands (A), millions (B), billions (C) or trillions (D) with three decimals.</summary>
    public static string AlphabetIntegerType(double d)
    {
        var (unit, letter) = d > 1e12 ? (1e12, "D") : d > 1e9 ? (1e9, "C") : d > 1e6 ? (1e6, "B") : d > 1000 ? (1000d, "A") : (0, "");
        if (unit == 0) return d.ToString(CultureInfo.InvariantCulture);
        return (d / unit - 0.005).ToString("F3", CultureInfo.InvariantCulture) + letter;
    }

    /// <summary>A signed number in green when above 0, orange when below, with a percent sign when asked.</summary>
    public static string Colorize(float v, bool isPercent)
    {
        var text = v.ToString("+0.##;-0.##;0", CultureInfo.InvariantCulture) + (isPercent ? "%" : "");
        return v > 0 ? text.TagColor(Ui.Theme.Good.ToHex()) : v < 0 ? text.TagColor("orange") : text;
    }

    /// <summary>Tints every graphic at or below <paramref name="parent"/>.</summary>
    public static void Colorize_UIChildren(Node parent, Color color)
    {
        foreach (var g in parent.GetAllInChildren<Graphic>(includeInactive: true)) g.Color = color;
    }

    /// <summary>
    /// Counts a tap; <see cref="deltaClick"/> seconds after the first, <paramref name="cb"/> gets 1 for a single tap or
    /// 2 for more, and the count starts again.
    /// </summary>
    public void CheckClickOrDoubleClick(Action<int> cb)
    {
        clickCallback = cb;
        if (clickCount++ == 0) StartSequence(Co_ReportClicks());
    }

    IEnumerator<Wait> Co_ReportClicks()
    {
        yield return Wait.Game(deltaClick);
        var count = clickCount;
        clickCount = 0;
        clickCallback?.Invoke(count == 1 ? 1 : 2);
    }
}

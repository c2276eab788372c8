using System.Globalization;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>One level of a guild research (a row of "upgrade", keyed type + "_" + lv).</summary>
public sealed class MetaUpgrade
{
    public string key = "";

    /// <summary>The research type: one of <see cref="Def.ResearchTypes"/>.</summary>
    public string type = "";

    /// <summary>The research level this row describes, from 0.</summary>
    public int lv;

    /// <summary>Guild level needed to research beyond this row.</summary>
    public int conditionLv;

    /// <summary>Gold for the research from this level.</summary>
    public int price;

    /// <summary>Seconds the research from this level takes.</summary>
    public int time;

    /// <summary>The effect's value at this level.</summary>
    public int value;

    /// <summary>The table key of a research type's level.</summary>
    public static string KeyOf(string type, int lv) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", type, lv);

    /// <summary>The next level's row, or null at the last.</summary>
    public MetaUpgrade? Next() => GameData.meta.upgrade.GetValueOrDefault(KeyOf(type, lv + 1));

    public bool IsMaxLevel() => Next() == null;

    /// <summary>"MAX" at the last row, empty at level 0, else "Lv." and the level.</summary>
    public string GetLevelString() =>
        IsMaxLevel() ? "MAX" : lv == 0 ? "" : string.Format(CultureInfo.InvariantCulture, "Lv.{0}", lv);

    /// <summary>The picture's resource path.</summary>
    public string SpritePath => "UpgradeImages/" + type;

    /// <summary>The term of the research's name.</summary>
    public string NameTerm => "up_" + type;

    /// <summary>The term of the research's description.</summary>
    public string DescTerm => "up_" + type + "_desc";

    /// <summary>The description with this level's value in lime.</summary>
    public string GetDesc() =>
        DescTerm.LocalizeFormat(value.ToString(CultureInfo.InvariantCulture).TagColor("lime"));
}

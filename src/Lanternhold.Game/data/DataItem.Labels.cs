using System.Globalization;
using System.Text;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataItem
{
    /// <summary>
    /// The info text: a consumable's heal, duration and buff; equipment's row stats (not for runes) and magic options,
    /// with the enhancement applied when <paramref name="withEnhance"/>.
    /// </summary>
    public string ToStringInfo(bool withEnhance)
    {
        var row = Meta;
        var sb = new StringBuilder();
        if (row.type == ItemType.ETC)
        {
            if (row.heal > 0)
                sb.Append("체력 회복".Localize()).Append(' ').Append(row.heal.ToString("+#;-#", CultureInfo.InvariantCulture)).Append("%\n");
            if (row.duration > 0) sb.Append("지속시간 {0} 초".LocalizeFormat(row.duration).TagColor("lime").TagSize(20)).Append('\n');
            return sb.Append(ToBuff().GetStatsText().TagColor("orange").TagSize(20)).ToString();
        }
        if (row.type != ItemType.RUNE)
        {
            var stats = row.Qualityrize(q);
            if (withEnhance) stats = stats.Enhance(ehc, 0);
            sb.Append(stats.ToStringInfo_Item()).Append('\n');
        }
        var options = withEnhance ? magic.Enhance(ehc, mana) : magic;
        return sb.Append(options.ToStringInfo_Item().TagColor("cyan").TagSize(18)).ToString();
    }
}

using System.Globalization;
using System.Text;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataStats
{
    /// <summary>Label keys of the stats, by field name.</summary>
    public const string L_hp = "최대 체력", L_atk = "물리공격력", L_def = "물리방어력", L_matk = "마법공격력",
        L_mdef = "마법방어력", L_acc = "명중", L_eva = "회피", L_spd = "이동속도", L_range = "사정거리", L_aspd = "공격속도",
        L_threat = "위협";

    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>A signed difference block: every non-zero stat, lime with "+" when positive, red when negative.</summary>
    public string ToStringInfo()
    {
        var sb = new StringBuilder();
        void Line(string label, float v, string text)
        {
            if (v == 0) return;
            sb.Append(label.Localize()).Append(v > 0 ? " <color=lime>+" : " <color=red>").Append(text).Append("</color>\n");
        }
        foreach (var (label, v) in Ints()) Line(label, v, v.ToString("n0", Inv));
        Line(L_spd, spd, spd.ToString(Inv));
        Line(L_range, range, range.ToString(Inv));
        Line(L_aspd, aspd, aspd.ToString("f2", Inv));
        Line(L_threat, threat, threat.ToString(Inv));
        return sb.ToString().Trim();
    }

    /// <summary>An item's row or magic block: every positive stat, integers as percents, floats as flat additions.</summary>
    public string ToStringInfo_Item()
    {
        var sb = new StringBuilder();
        foreach (var (label, v) in Ints())
            if (v > 0) sb.Append(label.Localize()).Append(" <color=lime>+").Append(v.ToString("n0", Inv)).Append("</color>%\n");
        // Sums of floats carry float noise (0.40200004); three decimals are all a stat ever means.
        foreach (var (label, v) in Floats(withRange: true, withThreat: true))
            if (v > 0) sb.Append(label.Localize()).Append(" <color=lime>+").Append(v.ToString("0.###", Inv)).Append("</color>\n");
        return sb.ToString().Trim();
    }

    /// <summary>A buff block: every positive stat but range and threat, as a percent.</summary>
    public string ToStringInfo_Buff()
    {
        var sb = new StringBuilder();
        foreach (var (label, v) in Ints())
            if (v > 0) sb.Append(label.Localize()).Append(" <color=lime>+").Append(v.ToString(Inv)).Append("</color>%\n");
        foreach (var (label, v) in Floats(withRange: false, withThreat: false))
            if (v > 0) sb.Append(label.Localize()).Append(" <color=lime>+").Append(v.ToString(Inv)).Append("</color>%\n");
        return sb.ToString().Trim();
    }

    IEnumerable<(string, int)> Ints()
    {
        yield return (L_hp, hp);
        yield return (L_atk, atk);
        yield return (L_matk, matk);
        yield return (L_def, def);
        yield return (L_mdef, mdef);
        yield return (L_acc, acc);
        yield return (L_eva, eva);
    }

    IEnumerable<(string, float)> Floats(bool withRange, bool withThreat)
    {
        yield return (L_spd, spd);
        if (withRange) yield return (L_range, range);
        yield return (L_aspd, aspd);
        if (withThreat) yield return (L_threat, threat);
    }
}

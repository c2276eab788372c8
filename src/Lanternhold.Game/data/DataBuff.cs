using System.Globalization;
using System.Text;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>A timed buff from a skill, the world or a consumable; every stat field is a percent.</summary>
public class DataBuff : DataStats
{
    /// <summary>The source's key; entries with equal keys replace each other.</summary>
    public string key = "";

    /// <summary>The display name of the source.</summary>
    public string owner = "";

    /// <summary>Percent of maximum hp restored.</summary>
    public int heal;

    public float cooltime;

    /// <summary>Seconds the buff lasts.</summary>
    public float duration;

    /// <summary>Raises hp, atk, def, matk, mdef, acc and eva by grade x 10 percent; returns this buff.</summary>
    public DataBuff Upgrade(int grade)
    {
        var p = grade * 10;
        hp = Clamped.RaisePercent(hp, p);
        atk = Clamped.RaisePercent(atk, p);
        def = Clamped.RaisePercent(def, p);
        matk = Clamped.RaisePercent(matk, p);
        mdef = Clamped.RaisePercent(mdef, p);
        acc = Clamped.RaisePercent(acc, p);
        eva = Clamped.RaisePercent(eva, p);
        return this;
    }

    /// <summary>A consumable's buff text: one line per positive stat of atk, matk, def, mdef, acc, eva, hp.</summary>
    public string GetStatsText()
    {
        var sb = new StringBuilder();
        Line(sb, L_atk, atk);
        Line(sb, L_matk, matk);
        Line(sb, L_def, def);
        Line(sb, L_mdef, mdef);
        Line(sb, L_acc, acc);
        Line(sb, L_eva, eva);
        Line(sb, L_hp, hp);
        return sb.ToString();
    }

    /// <summary>The heal, speed, reach and attack-speed lines, then <see cref="GetStatsText"/>.</summary>
    public new string ToStringInfo()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        if (heal > 0) sb.Append("체력 회복".Localize()).Append(' ').Append(heal.ToString("+#;-#", inv)).Append("%\n");
        if (spd > 0) sb.Append("이동속도".Localize()).Append(' ').Append(spd.ToString("+0.00;-#", inv)).Append("%\n");
        if (range > 0) sb.Append("사정거리".Localize()).Append(' ').Append(range.ToString("+#;-#", inv)).Append("%\n");
        if (aspd > 0) sb.Append("공격속도".Localize()).Append(' ').Append(aspd.ToString("+0.00;-#", inv)).Append("%\n");
        return sb.Append(GetStatsText()).ToString();
    }

    static void Line(StringBuilder sb, string label, int v)
    {
        if (v > 0) sb.Append(label.Localize()).Append(' ').Append(v.ToString("+#;-#", CultureInfo.InvariantCulture)).Append("%\n");
    }
}

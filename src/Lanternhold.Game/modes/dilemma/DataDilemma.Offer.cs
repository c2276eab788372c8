using System.Globalization;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public sealed partial class DataDilemma
{
    public const string ExpLabel = "길드경험치", GoldLabel = "골드", HpLabel = "길드원 체력", GoldBuffLabel = "골드 획득 버프",
        ExpBuffLabel = "경험치 획득 버프", SecondsLabel = "초";

    /// <summary>
    /// A copy of the row with every outcome drawn for the guild as it is now: gold scaled by the members' salaries (split
    /// among them when it concerns one member), the other outcomes between their row value and a fraction of it, the
    /// concerned member and the blank word. The row itself stays as it is.
    /// </summary>
    public DataDilemma Randomize()
    {
        var d = (DataDilemma)MemberwiseClone();
        var members = User.HasData ? User.data.members : [];
        var s = members.Aggregate(0L, (sum, m) => Saturating.Add(sum, m.Salary));
        d.a_gold = Gold(a_gold, s, members.Count);
        d.a_exp = Between(a_exp, 1);
        d.a_hp = Between(a_hp, a_hp / 2);
        d.a_buff_gold = Between(a_buff_gold, a_buff_gold / 4);
        d.a_buff_exp = Between(a_buff_exp, a_buff_exp / 4);
        d.b_gold = Gold(b_gold, s, members.Count);
        d.b_exp = Between(b_exp, 1);
        d.b_hp = Between(b_hp, b_hp / 2);
        d.b_buff_gold = Between(b_buff_gold, b_buff_gold / 4);
        d.b_buff_exp = Between(b_buff_exp, b_buff_exp / 4);
        if (isPrivate) d.member = members.Count.Random(0);
        if (hasBlank) d.blank = BlankTerm.Localize().Split('/').Sample().Trim();
        return d;
    }

    int Gold(int factor, long s, int members)
    {
        if (factor == 0) return 0;
        var r = s.Random(s / 2);
        var g = Saturating.Multiply((long)factor, r);
        if (isPrivate) g = members == 0 ? 0 : g / members;
        return Clamped.ToInt(g);
    }

    static int Between(int v, int other) => v == 0 ? 0 : v.Random(other);

    /// <summary>Answer A's outcomes as one line ("Guild XP +120, Gold -300"), empty when it changes nothing.</summary>
    public string TextResultA() => TextResult(a_exp, a_gold, a_hp, a_buff_gold, a_buff_exp);

    public string TextResultB() => TextResult(b_exp, b_gold, b_hp, b_buff_gold, b_buff_exp);

    static string TextResult(int exp, int gold, int hp, int buffGold, int buffExp)
    {
        var parts = new List<string>(5);
        var c = CultureInfo.InvariantCulture;
        if (exp != 0) parts.Add(ExpLabel.Localize() + " " + Signed(exp, "n0"));
        if (gold != 0) parts.Add(GoldLabel.Localize() + " " + Signed(gold, "0"));
        if (hp != 0) parts.Add(HpLabel.Localize() + " " + Signed(hp, "0") + "%");
        if (buffGold != 0) parts.Add(GoldBuffLabel.Localize() + " " + Signed(buffGold, "0") + SecondsLabel.Localize());
        if (buffExp != 0) parts.Add(ExpBuffLabel.Localize() + " " + Signed(buffExp, "0") + SecondsLabel.Localize());
        return string.Join(", ", parts);

        string Signed(int v, string digits) => (v > 0 ? "+" : "-") + Math.Abs((long)v).ToString(digits, c);
    }
}

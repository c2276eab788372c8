/*
 * Turns the item table and the rareness chances into one display text: a formula line per
 * equipment kind, a blank line, then a line per grade.
 */
using System.Text;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The shop's note on equipment draws: the level weighting of each kind and the rareness chances.</summary>
public static class GachaOdds
{
    static readonly (ItemType Type, string Term)[] kinds =
        [(ItemType.WEAPON, "무기"), (ItemType.ARMOR, "방어구"), (ItemType.SUB, "보조장비"), (ItemType.ACC, "장신구")];

    static readonly (ItemRareness Grade, string Term)[] grades =
        [(ItemRareness.MAGIC, "매직 등급"), (ItemRareness.RARE, "레어 등급"), (ItemRareness.UNIQUE, "유니크 등급")];

    public static string Text()
    {
        var w = DataIAP.BONUS_WEIGHT_GACHA;
        var text = new StringBuilder();
        foreach (var (type, term) in kinds)
        {
            var rows = GameData.meta.item.Values.Where(r => r.type == type).ToList();
            var total = rows.Sum(r => w + r.lv + 1);
            // Sums the inverse weights, so the printed formula adds up to 1 over the kind and
            // favours low levels. Weights 2, 4 and 6 total 12, giving 6, 3 and 2; x is 11 and the
            // shares are 6/11, 3/11 and 2/11.
            var x = rows.Sum(r => total / (w + r.lv + 1));
            text.Append(StringEx.FormatSafe("{0} {1} = {2:f2} / (lv+{3}) / {4:f2}", term.Localize(), "레벨별 확률".Localize(), total, w + 1, x)).Append('\n');
        }
        text.Append('\n');
        foreach (var (grade, term) in grades)
            text.Append(StringEx.FormatSafe("{0} {1}%", term.Localize(), DataItemEx.chance_rarenessFromGacha[(int)grade])).Append('\n');
        return text.ToString().TrimEnd('\n');
    }
}

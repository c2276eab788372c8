using System.Text;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class UiItemInfo
{
    /// <summary>
    /// The dismantle button. A kept item is refused, stack or not. A consumable stack asks how many (none sells nothing);
    /// anything else asks once, showing what the dismantling pays.
    /// </summary>
    public void Sell()
    {
        if (!GM.IsNormal || !IsFilled()) return;
        var item = data!;
        if (item.notSell)
        {
            ToastAlert.inst.Show("Alert_Prevent_Disassembly".Localize());
            return;
        }
        if (item.Meta.type == ItemType.ETC && item.cnt > 1)
        {
            PopNumberInput.inst.Show("Input_Count".Localize(), 1, item.cnt, 1, n => SellUnits(item, n), 0);
            return;
        }
        MessageBox.inst.Show(MessageBoxType.OK, Proceeds(item), callback: r =>
        {
            if (r == MessageBoxResult.OK) SellUnits(item, 1);
        });
    }

    /// <summary>
    /// Sells up to <paramref name="n"/> units of an item that is still in the inventory and not kept; a count of 0 or
    /// less, or an item gone meanwhile, sells and announces nothing.
    /// </summary>
    void SellUnits(DataItem item, int n)
    {
        if (n <= 0 || item.notSell || !User.HasData || !User.data.inventory.Contains(item)) return;
        n = Math.Min(n, Math.Max(item.cnt, 1));
        for (var i = 0; i < n && User.data.inventory.Contains(item); i++) item.Sell();
        OnSold();
    }

    /// <summary>The box text: the gold, soul and dust one unit pays, each as <see cref="DataItem.Sell"/> pays it.</summary>
    public static string Proceeds(DataItem item)
    {
        var sb = new StringBuilder();
        sb.Append("분해시 획득 재화".Localize()).Append("\n\n");
        sb.Append(StringEx.FormatSafe("{0} <color=orange>{1:n0}</color>\n", "골드".Localize(), item.GetGoldWhenSell()));
        var soul = item.GetSoulWhenSell();
        if (soul > 0) sb.Append(StringEx.FormatSafe("{0} <color=red>{1:n0}</color>\n", "소울스톤".Localize(), soul));
        var dust = item.GetManadustWhenSell();
        switch (item.rare)
        {
            case (int)ItemRareness.MAGIC:
                sb.Append(StringEx.FormatSafe("{0} <color=olive>{1:n0}</color>", "하급 마법가루".Localize(), dust));
                break;
            case (int)ItemRareness.RARE:
                sb.Append(StringEx.FormatSafe("{0} <color=cyan>{1:n0}</color>", "중급 마법가루".Localize(), dust));
                break;
            case (int)ItemRareness.UNIQUE:
                sb.Append(StringEx.FormatSafe("{0} <color=purple>{1:n0}</color>", "상급 마법가루".Localize(), dust));
                break;
        }
        return sb.ToString();
    }
}

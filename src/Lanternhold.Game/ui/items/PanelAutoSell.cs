using System.Globalization;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// Bulk dismantling: every unenhanced, unkept item up to a rareness and a level, of the kinds switched on, is dismantled
/// at once and what it paid is reported. The choices are device settings.
/// </summary>
public sealed partial class PanelAutoSell : UIWindow
{
    public const int MaxLevel = 99;

    public Toggle? tg_weapon, tg_armor, tg_sub, tg_acc, tg_rune, tg_etc;
    public TextField? input_level;
    public Label? txt_rareness;
    public Slider? slider_rareness;

    Toggle[] Toggles => [tg_weapon!, tg_armor!, tg_sub!, tg_acc!, tg_rune!, tg_etc!];

    public new void Show()
    {
        base.Show();
        Node.SetAsLastSibling();
        Settings.Load();
        slider_rareness!.SetValueWithoutNotify(Settings.autoSell_rare);
        var toggles = Toggles;
        for (var i = 0; i < toggles.Length; i++) toggles[i].SetIsOnWithoutNotify(Settings.autoSell_types[i]);
        input_level!.Text = Settings.autoSell_level.ToString(CultureInfo.InvariantCulture);
        OnSliderRareness();
    }

    public void OnSliderRareness()
    {
        Settings.autoSell_rare = (int)slider_rareness!.Value;
        txt_rareness!.Text = "{0} 이하".LocalizeFormat(((ItemRareness)Settings.autoSell_rare).ToString().Localize());
    }

    /// <summary>Takes a level from 1 to 99; anything else puts back 1 with the range notice.</summary>
    public void OnInputLevel()
    {
        if (int.TryParse(input_level!.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= MaxLevel)
        {
            Settings.autoSell_level = n;
            return;
        }
        Toast.inst.Show("1 ~ {0}레벨까지 설정 가능합니다.".LocalizeFormat(MaxLevel));
        Settings.autoSell_level = 1;
        input_level.Text = "1";
    }

    public void OnWeapon() => OnType(ItemType.WEAPON);
    public void OnArmor() => OnType(ItemType.ARMOR);
    public void OnSub() => OnType(ItemType.SUB);
    public void OnAcc() => OnType(ItemType.ACC);
    public void OnRune() => OnType(ItemType.RUNE);
    public void OnEtc() => OnType(ItemType.ETC);

    void OnType(ItemType t)
    {
        var on = Toggles[(int)t].IsOn;
        Settings.autoSell_types[(int)t] = on;
        Ambient.Prefs.SetInt(Settings.AutoSellKeys[(int)t], on ? 1 : 0);
        Ambient.Prefs.Save();
    }

    /// <summary>Rareness, level, enhancement and kind allow the item to be sold.</summary>
    public static bool CheckSellable(DataItem e)
    {
        var row = e.Meta;
        return e.rare <= Settings.autoSell_rare && row.lv <= Settings.autoSell_level && e.ehc == 0
               && Settings.autoSell_types[(int)row.type];
    }

    /// <summary>
    /// Dismantles every match, last item first, and reports exactly what the dismantling paid: gold, soul and each
    /// grade of dust, under one message counting the kinds.
    /// </summary>
    public void Sell()
    {
        if (!User.HasData) return;
        var dust = new long[3];
        int kinds = 0;
        long gold = 0, soul = 0;
        var inventory = User.data.inventory;
        for (var i = inventory.Count - 1; i >= 0; i--)
        {
            if (i >= inventory.Count) continue;
            var item = inventory[i];
            if (item.notSell || !CheckSellable(item)) continue;
            kinds++;
            var n = Math.Max(item.cnt, 1);
            for (var k = 0; k < n && inventory.Contains(item); k++)
            {
                gold = Saturating.Add(gold, item.GetGoldWhenSell());
                soul = Saturating.Add(soul, item.GetSoulWhenSell());
                if (item.rare > 0) dust[Math.Min(item.rare, 3) - 1] += item.GetManadustWhenSell();
                item.Sell();
            }
        }
        if (kinds == 0)
        {
            Toast.inst.Show("분해할 아이템이 없습니다.".Localize());
            return;
        }
        var message = "{0}종의 아이템을 분해하였습니다.".LocalizeFormat(kinds);
        UserHooks.QueueReward(message, "gold", Clamp(gold));
        if (soul > 0) UserHooks.QueueReward(message, "soul", Clamp(soul));
        for (var g = 0; g < 3; g++)
            if (dust[g] != 0) UserHooks.QueueReward(message, "dust" + g, Clamp(dust[g]));
        Ambient.Find<PanelInventory>()?.Btn_Show();
        ESC();
    }

    static int Clamp(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);
}

using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The item info pane: an item's name, stats and description, what dismantling it pays, the keep mark, and by its mode
/// the buttons to enhance, dismantle, equip or use, and unequip.
/// </summary>
public sealed partial class UiItemInfo : Component
{
    public DataItem? data;
    public UiItemItem? itemSlot;
    public DataMember? target;
    public ItemInfoShowMode curMode;
    public Node? slotHolder, go_price;
    public Label? txt_name, txt_stats, txt_desc, txt_available, txt_price;
    public Button? btn_sell, btn_unEquip, btn_equip, btn_enhance;
    public Toggle? tg_notSell, tg_beforeEnhance;

    /// <summary>Shows <paramref name="d"/> in <paramref name="mode"/> for <paramref name="m"/>, with the enhanced stats.</summary>
    public void Show(DataItem? d, ItemInfoShowMode mode, DataMember? m)
    {
        Node.SetActive(true);
        data = d;
        curMode = mode;
        target = m;
        tg_beforeEnhance!.SetIsOnWithoutNotify(false);
        Draw();
    }

    /// <summary>An item with a key is held.</summary>
    public bool IsFilled() => data is { key.Length: > 0 };

    public void Draw()
    {
        foreach (var b in new[] { btn_sell, btn_unEquip, btn_equip, btn_enhance }) b!.Node.SetActive(false);
        tg_notSell!.Node.SetActive(false);
        if (!IsFilled())
        {
            txt_name!.Text = "-";
            txt_stats!.Text = txt_desc!.Text = txt_available!.Text = "";
            go_price!.SetActive(false);
            tg_beforeEnhance!.Node.SetActive(false);
            itemSlot!.Init(null, null, null);
            return;
        }
        var item = data!;
        btn_enhance!.Node.SetActive(curMode != ItemInfoShowMode.NONE);
        btn_unEquip!.Node.SetActive(curMode == ItemInfoShowMode.EQUIPPED);
        btn_sell!.Node.SetActive(curMode is ItemInfoShowMode.CHECK or ItemInfoShowMode.EQUIP);
        btn_equip!.Node.SetActive(curMode == ItemInfoShowMode.EQUIP);
        var row = item.Meta;
        txt_name!.Text = item.key.Localize() + "  " + RarenessWord(item.rare);
        txt_stats!.Text = item.ToStringInfo(!tg_beforeEnhance!.IsOn);
        txt_desc!.Text = (item.key + "_desc").Localize();
        var kind = row.type.ToString().Localize();
        txt_available!.Text = curMode == ItemInfoShowMode.EQUIPPED ? kind + " · " + "장착중".Localize() : kind;
        go_price!.SetActive(true);
        // What dismantling one unit pays, not the row's list price.
        txt_price!.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0} {1}", item.GetGoldWhenSell(), "골드".Localize());
        tg_notSell.Node.SetActive(curMode != ItemInfoShowMode.NONE);
        tg_notSell.SetIsOnWithoutNotify(item.notSell);
        tg_beforeEnhance.Node.SetActive(true);
        itemSlot!.Init(item, null, null);
    }

    /// <summary>The rareness in words, so it reads without its colour.</summary>
    public static string RarenessWord(int rare) => ((ItemRareness)Math.Clamp(rare, 0, 3)).ToString().Localize();

    public void OnToggleNotSellChanged(bool on)
    {
        if (!IsFilled()) return;
        data!.notSell = on;
        itemSlot!.Init(data, null, null);
        Ambient.Find<PanelInventory>()?.RedrawSlots();
    }

    public void OnToggleBeforeEnhance(bool _) => Draw();

    /// <summary>The equip button: equips or drinks the item for the served member.</summary>
    public void Use() => Apply(() => target!.Use(data!));

    public void UnEquip() => Apply(() => target!.UnEquip(data));

    void Apply(Action act)
    {
        if (!GM.IsNormal || !IsFilled() || target == null) return;
        act();
        if (Ambient.Find<PanelMember>() is { } member && member.Node.ActiveInHierarchy) member.ShowAfter();
        Show(null, ItemInfoShowMode.NONE, target);
        Ambient.Find<PanelInventory>()?.ESC();
        SFXManager.inst.Play(SFXManager.inst.clip_equip);
    }

    /// <summary>The pointer menu of the raises this item can take.</summary>
    public void Enhance()
    {
        if (!IsFilled()) return;
        var item = data!;
        var menus = new List<KeyValuePair<string, Action>>();
        if (item.Meta.type is ItemType.WEAPON or ItemType.ARMOR or ItemType.SUB or ItemType.ACC)
            menus.Add(new("강화".Localize(), () => Ambient.Find<PanelEnhance>()?.Show(item)));
        if (item.rare > (int)ItemRareness.NORMAL)
            menus.Add(new("마력 강화".Localize(), () => Ambient.Find<PanelManaEnhance>()?.Show(item)));
        Common_LittleMenu.inst.Show(menus);
    }

    /// <summary>After a dismantling: the sound, the notice, the pane emptied and the inventory redrawn.</summary>
    public void OnSold()
    {
        var key = data?.key ?? "";
        SFXManager.inst.Play(SFXManager.inst.clip_sell);
        Analytics.Log("item_sold", "key", key);
        Toast.inst.Show("아이템을 분해하였습니다.".Localize());
        Show(null, ItemInfoShowMode.NONE, target);
        Ambient.Find<PanelInventory>()?.Refresh();
    }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The inventory: a grid of 100 slots with kind filters and two info panes, the selected item's and the one in the
/// served member's slot. It is the inventory tab and the member window's equipment picker.
/// </summary>
public sealed partial class PanelInventory : UIWindow
{
    public const int Slots = 100;

    public ItemType type = ItemType.ALL;
    public DataMember? target;
    public UiItemItem? selected;
    public ItemInfoShowMode mode = ItemInfoShowMode.CHECK;
    public UiItemItem[] inven = [];
    public UiItemInfo? info_equipped, info_selected;
    public Node? tr_contents, toggle, pf_slot;
    public ScrollView? scroll;
    public Label? txt_status;
    public Button? btn_autoSell;
    User? listened;

    protected override void OnCreate()
    {
        // The slots are made once; filtering and refreshing only re-bind them.
        foreach (var child in tr_contents!.Children.ToArray()) child.Destroy();
        inven = new UiItemItem[Slots];
        for (var i = 0; i < Slots; i++)
        {
            var copy = pf_slot!.Clone(tr_contents);
            copy.SetActive(true);
            inven[i] = copy.Get<UiItemItem>()!;
            inven[i].order = i;
        }
        if (User.HasInstance)
        {
            listened = User.inst;
            listened.InventoryChanged += OnInventoryChanged;
        }
    }

    protected override void OnDestroy()
    {
        if (listened != null) listened.InventoryChanged -= OnInventoryChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (scroll?.Content is { } content) content.Position2 = System.Numerics.Vector2.Zero;
        Ambient.Find<PanelMenu>()?.OffAlarm((int)E_Menu.INVENTORY);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        selected?.CheckSelect(false);
        selected = null;
        target = null;
    }

    void OnInventoryChanged()
    {
        if (Node.ActiveInHierarchy) Refresh();
    }

    /// <summary>The inventory tab's entry: browsing every item, the filters free.</summary>
    public void Btn_Show()
    {
        if (!GM.IsNormal) return;
        Show(ItemInfoShowMode.CHECK, ItemType.ALL, null);
        info_selected!.Show(null, ItemInfoShowMode.NONE, null);
        info_equipped!.Node.SetActive(false);
        Ambient.Find<PanelAutoSell>()?.ESC();
        LockType(ItemType.ALL);
        Arrange();
    }

    /// <summary>The selected pane stands across the window alone, or at the right beside the equipped one.</summary>
    public void Arrange()
    {
        var both = info_equipped!.Node.ActiveSelf;
        const float gap = 8;
        var sel = info_selected!.Node;
        sel.Size = new System.Numerics.Vector2(both ? UiItemInfo.Width : 2 * UiItemInfo.Width + gap, UiItemInfo.Height);
        sel.Position2 = new System.Numerics.Vector2(both ? (UiItemInfo.Width + gap) / 2 : 0, sel.Position2.Y);
        info_equipped.Node.Position2 = new System.Numerics.Vector2(-(UiItemInfo.Width + gap) / 2, info_equipped.Node.Position2.Y);
    }

    public void Show(ItemInfoShowMode mode, ItemType t, DataMember? m)
    {
        // Picking for a member, the window covers the member window behind it and the bars, so it goes among the
        // windows; as a tab it leaves the bars free, among the panels.
        if (Um.inst is { } um && (mode == ItemInfoShowMode.CHECK ? um.Panels : um.Windows) is { } layer && Node.Parent != layer)
            Node.SetParent(layer);
        Show();
        Node.SetAsLastSibling();
        if (mode == ItemInfoShowMode.CHECK) Node.Inset(0, TopInset, 0, BottomInset);
        else Node.Inset(0, 0, 0, 0);
        target = m;
        type = t;
        this.mode = mode;
        RefreshSlots(t);
        selected?.CheckSelect(false);
        var count = User.HasData ? User.data.inventory.Count : 0;
        txt_status!.FractionalText(count, Def.INVENTORY_MAX);
        btn_autoSell!.Node.SetActive(mode == ItemInfoShowMode.CHECK);
    }

    /// <summary>Binds the slots to the items of kind <paramref name="t"/> (every item for ALL) and marks its filter.</summary>
    public void RefreshSlots(ItemType t)
    {
        SFXManager.inst.Play(SFXManager.inst.clip_changeTab);
        var list = User.HasData ? User.data.inventory.Filter(t) : [];
        for (var i = 0; i < inven.Length; i++)
        {
            var slot = inven[i];
            slot.Node.SetActive(i < Def.INVENTORY_MAX);
            if (i < list.Count) slot.Init(list[i], () => SelectSlot(slot), target);
            else slot.Init(null, null, target);
        }
        foreach (var filter in toggle!.Children) filter.Child("check")?.SetActive(false);
        toggle.Find(t + "/check")?.SetActive(true);
    }

    /// <summary>Draws every bound slot again, without the tab sound (after a keep mark changed).</summary>
    public void RedrawSlots()
    {
        foreach (var slot in inven)
            if (slot.data is { key.Length: > 0 } d) slot.Init(d, () => SelectSlot(slot), target);
    }

    public void Filter_None() => RefreshSlots(ItemType.ALL);
    public void Filter_Weapon() => RefreshSlots(ItemType.WEAPON);
    public void Filter_Armor() => RefreshSlots(ItemType.ARMOR);
    public void Filter_Sub() => RefreshSlots(ItemType.SUB);
    public void Filter_Acc() => RefreshSlots(ItemType.ACC);
    public void Filter_Rune() => RefreshSlots(ItemType.RUNE);
    public void Filter_Etc() => RefreshSlots(ItemType.ETC);

    /// <summary>Frees every filter for ALL; locks them all for any single kind.</summary>
    public void LockType(ItemType t)
    {
        foreach (var filter in toggle!.Children)
            if (filter.Get<Button>() is { } b) b.Usable(t == ItemType.ALL);
    }

    public void SelectSlot(UiItemItem slot)
    {
        SFXManager.inst.Play(SFXManager.inst.clip_selectItem);
        selected?.CheckSelect(false);
        selected = slot;
        if (slot.data is { key.Length: > 0 }) slot.CheckSelect(true);
        info_selected!.Show(slot.data, mode, target);
    }

    public void ShowEquippedInfo(DataItem? item, DataMember? m)
    {
        info_equipped!.Show(item, ItemInfoShowMode.EQUIPPED, m);
        Arrange();
    }

    /// <summary>Shows the window again as it was, keeping the selection where an item still is, and redraws the panes.</summary>
    public void Refresh()
    {
        var index = selected?.order ?? -1;
        Show(mode, type, target);
        var slot = index >= 0 && inven[index].data is { key.Length: > 0 } ? inven[index] : inven.Length > 0 ? inven[0] : null;
        if (slot != null && slot.data is { key.Length: > 0 }) SelectSlot(slot);
        else info_selected!.Show(null, info_selected.curMode, target);
        if (info_equipped!.Node.ActiveSelf) info_equipped.Draw();
    }

    /// <summary>Back: to the member window when it is open, else to the world tab.</summary>
    public override void ESC()
    {
        var member = Ambient.Find<PanelMember>();
        if (member == null || !member.Node.ActiveSelf || member.data == null)
        {
            Ambient.Find<PanelMenu>()?.Tab((int)E_Menu.WORLD);
            base.ESC();
            return;
        }
        base.ESC();
        member.Show(member.data);
    }

    public void Btn_AutoSell() => Ambient.Find<PanelAutoSell>()?.Show();
}

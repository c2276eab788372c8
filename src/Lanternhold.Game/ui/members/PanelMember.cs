/*
 * Holds the state of the member window and draws one member into it. Show(DataMember) is the way
 * in: it drops the subscriptions to the previous member, stores the new one in data, sets texts,
 * buttons and locks, and subscribes to the values that can change while the window is open. The
 * sign of hiredAt steers much of it: above 0 is a hired member, 0 a candidate who can be hired,
 * below 0 one sent away. For equipment, stat_before is stored first and ShowAfter later shows how
 * the stats differ from it.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The window of one member or candidate: its row, ability sheet, stars, bonuses, HP and equipment, and the member
/// actions (rename, new look, stamina, equipment, hire, dismiss, captain, the two locks, previous and next).
/// </summary>
public sealed partial class PanelMember : UIWindow
{
    public const int RenameCost = 20, SkinCost = 10, NameMax = 12;
    public const float OverlaySeconds = 3;

    /// <summary>
    /// Subscriptions to the member on show, emptied at each Show so that they do not pile up.
    /// </summary>
    DisposableBag disposables;
    public DataMember? data;
    public MemberListItem? listItem;
    public UIAbility? ability;
    public Label? txt_title, txt_sex, txt_salary, txt_hp_detailed, txt_buffs, txt_beforeAfter, txt_stars;
    public Node[] stars = [];
    public UiItemItem[] equip = [];
    public Image? img_body;
    /// <summary>
    /// Stats from before the latest equipment or supply action; each such action must set it before
    /// anything changes.
    /// </summary>
    public DataStats stat_before = new();
    public DataStats diff = new();
    public Node? go_beforeAfter, fx_recovery, fx, arrows;
    public Button? btn_changeName, btn_recovery, btn_autoEquip, btn_unEquip, btn_fire, btn_hire, btn_captain, btn_changeSkin, btn_supply;
    public Toggle? tg_noFire, tg_noAutoLevelUp;
    public Sequence? co_showAfter;

    /// <summary>
    /// False without a member as well, so code that has checked it may use data without a null
    /// test.
    /// </summary>
    bool Hired => data is { hiredAt: > 0 };

    protected override void OnCreate() => go_beforeAfter?.SetActive(false);

    /// <summary>
    /// Hides the overlay and the frame on closing, so neither is still there when the window opens
    /// again, even if the 3 seconds had not run out.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        go_beforeAfter?.SetActive(false);
        fx?.SetActive(false);
    }

    public void Show(DataMember d)
    {
        if (!GM.IsNormal) return;
        Show();
        Node.SetAsLastSibling();
        // Must come before the new subscriptions; otherwise changes to the previous member would
        // go on redrawing this window.
        disposables.Clear();
        data = d;
        txt_title!.Text = (d.hiredAt <= 0 ? "지원자" : "길드원").Localize();
        img_body!.SetSprite(d.sex == "m" ? "UI/ui_body_male" : "UI/ui_body_female");
        listItem!.Init(d);
        ability!.Init(d);
        var hired = d.hiredAt > 0;
        arrows!.SetActive(hired);
        foreach (var b in new[] { btn_autoEquip, btn_unEquip, btn_changeName, btn_changeSkin, btn_recovery, btn_supply })
            b!.Node.SetActive(hired);
        tg_noFire!.Node.SetActive(hired);
        tg_noAutoLevelUp!.Node.SetActive(hired);
        // The captain button also needs the player's own level to reach UNLOCK_DUEL.
        btn_captain!.Node.SetActive(hired && User.HasData && User.data.lv >= Def.UNLOCK_DUEL);
        // Tests for exactly 0, unlike the title above, because a candidate already sent away (-1)
        // can no longer be hired.
        btn_hire!.Node.SetActive(d.hiredAt == 0);
        btn_fire!.Node.SetActive(true);
        // One button serves both cases, so its term is switched between dismissing a member and
        // sending a candidate back.
        if (btn_fire.Find("Text")?.Get<Toolkit.Ui.LocalizedText>() is { } fireText)
        {
            fireText.Term = hired ? "해고" : "돌려보내기";
            fireText.Apply();
        }
        // Set without notifying, so that merely showing a member does not run the toggle handlers
        // as if the player had clicked.
        tg_noFire.SetIsOnWithoutNotify(d.noFire);
        tg_noAutoLevelUp.SetIsOnWithoutNotify(d.noAuto);
        d.rx_isCap.Subscribe(cap => btn_captain.Usable(!cap)).AddTo(ref disposables);
        // The HP text combines current and maximum, so a change in either one redraws it.
        d.stat.rx_hp.Subscribe(_ => RefreshHp()).AddTo(ref disposables);
        d.rx_hp_cur.Subscribe(_ => RefreshHp()).AddTo(ref disposables);
        // The mark lights below a tenth of the maximum: out of 100, 9 shows it and 10 does not.
        d.rx_st.Subscribe(st => fx_recovery!.SetActive(st < Def.STAMINA_MAX / 10)).AddTo(ref disposables);
        txt_sex!.Text = (d.sex == "m" ? "남성" : "여성").Localize();
        var count = d.GetStars();
        for (var i = 0; i < stars.Length; i++) stars[i].Get<Image>()!.Color = i < count ? Toolkit.Ui.Theme.StarOn : Toolkit.Ui.Theme.StarOff;
        txt_stars!.Text = count + " / 5";
        txt_buffs!.Text = d.GetBuffsString();
        txt_salary!.Text = StringEx.FormatSafe("{0:n0}", d.Salary);
        DrawEquipment();
    }

    void RefreshHp()
    {
        if (data != null) txt_hp_detailed!.FractionalText(data.hp_cur, data.stat.hp);
    }

    void DrawEquipment()
    {
        var d = data!;
        for (var i = 0; i < equip.Length; i++)
        {
            // Each click handler needs its own copy of the index. Capturing i itself would leave
            // them all with its value after the loop, equip.Length.
            var slot = i;
            equip[i].Init(i < d.equips.Length ? d.equips[i] : null, () => PickFor(slot), d);
        }
    }

    /// <summary>A slot's click: the inventory opens to pick a piece of that kind, the current one shown beside.</summary>
    void PickFor(int slot)
    {
        if (!Hired || Ambient.Find<PanelInventory>() is not { } inventory) return;
        var d = data!;
        // Stored before the inventory opens, since the piece is chosen there and the comparison
        // needs the earlier stats.
        stat_before = d.stat + new DataStats();
        inventory.Show(ItemInfoShowMode.EQUIP, (ItemType)slot, d);
        inventory.LockType((ItemType)slot);
        inventory.ShowEquippedInfo(slot < d.equips.Length ? d.equips[slot] : null, d);
        inventory.info_selected!.Show(null, ItemInfoShowMode.EQUIP, d);
    }

    /// <summary>The consumables button: the inventory opens on the consumables for this member.</summary>
    public void ShowSupply()
    {
        if (!Hired || Ambient.Find<PanelInventory>() is not { } inventory) return;
        stat_before = data!.stat + new DataStats();
        inventory.Show(ItemInfoShowMode.EQUIP, ItemType.ETC, data);
        inventory.LockType(ItemType.ETC);
        inventory.info_selected!.Show(null, ItemInfoShowMode.NONE, data);
        // Consumables replace no worn piece, so there is nothing to compare with and the equipped
        // side is hidden.
        inventory.info_equipped!.Node.SetActive(false);
        inventory.Arrange();
    }

    public void OnToggleNoFireChanged(bool on)
    {
        // Fire reads this flag and refuses while it is on.
        if (data != null) data.noFire = on;
    }

    public void OnToggleNoAutoChanged(bool on)
    {
        if (data == null) return;
        data.noAuto = on;
        // Redraws the experience part of the row, which the lock against automatic level-ups bears
        // on.
        listItem!.RefreshEXP();
    }

    /// <summary>Shows what the last equipment change did to the stats, for 3 seconds.</summary>
    public void ShowAfter()
    {
        go_beforeAfter!.SetActive(false);
        // Stops the earlier run, whose timer would otherwise hide the new overlay before its own 3
        // seconds are over.
        co_showAfter?.Stop();
        co_showAfter = StartSequence(Co_ShowAfter());
    }

    IEnumerator<Wait> Co_ShowAfter()
    {
        if (data == null) yield break;
        // New minus old, so a stat going from 30 to 42 counts as 12.
        diff = data.stat - stat_before;
        var text = diff.ToStringInfo().Trim();
        txt_beforeAfter!.Text = text;
        // With no difference to print the overlay stays hidden, as ShowAfter left it.
        if (text.Length == 0) yield break;
        go_beforeAfter!.SetActive(true);
        yield return Wait.Game(OverlaySeconds);
        go_beforeAfter.SetActive(false);
    }
}

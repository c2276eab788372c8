using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The mana injection window: raises an item's injection level for gold and mana dust of one of three grades, the
/// lower grades at 16 and 4 times the need. Nothing is paid until the attempt's wait is over.
/// </summary>
public sealed partial class PanelManaEnhance : RaiseWindow
{
    public static readonly int[] EXCHANGE_RATE = DataItemEx.EXCHANGE_RATE;
    public const int MAX_LEVEL = DataItemEx.MAX_LEVEL;

    public Label? txt_gold;
    public Label[] txts_dust = [];
    public Button[] btns_inject = [];

    public override void Show(DataItem item)
    {
        Open(item);
        for (var g = 0; g < 3; g++)
        {
            txts_dust[g].Text = StringEx.FormatSafe("{0:n0}", User.HasData ? User.data.manaDust[g] : 0);
            btns_inject[g].Node.SetActive(item.mana < MAX_LEVEL);
        }
        if (User.HasData) User.data.rx_gold.Subscribe(_ => RefreshRequire()).AddTo(ref disposables);
        RefreshChance();
        RefreshRequire();
    }

    public static float Chance(DataItem item) =>
        DataItemEx.AttemptChance(DataItemEx.CHANCES_INJECT, Math.Min(item.mana, MAX_LEVEL - 1), item.cnt_mana);

    /// <summary>The dust of grade <paramref name="grade"/> one injection of <paramref name="item"/> takes.</summary>
    public static int DustNeed(DataItem item, int grade) => Saturating.Multiply(item.RequiredBaseDustToMana(), EXCHANGE_RATE[grade]);

    public override void RefreshChance()
    {
        if (Item is not { } item) return;
        txt_chance!.Text = item.mana >= MAX_LEVEL ? "MAX" : StringEx.FormatSafe("{0}%", Chance(item));
    }

    public override void RefreshRequire()
    {
        if (Item is not { } item || !User.HasData) return;
        var open = item.mana < MAX_LEVEL;
        var goldNeed = item.RequiredGoldToInject();
        var shortGold = PanelEnhance.Need(txt_gold!, User.data.gold, goldNeed);
        txt_gold!.Node.SetActive(open);
        for (var g = 0; g < 3; g++)
        {
            var need = DustNeed(item, g);
            var have = User.data.manaDust[g];
            var label = txts_dust[g];
            var isShort = PanelEnhance.Need(label, have, need);
            label.Text = StringEx.FormatSafe("{0:n0} /\n{1:n0}", have, need);
            label.Node.SetActive(open);
            btns_inject[g].Usable(!isShort && !shortGold);
        }
    }

    public void Inject0() => Enhance(0);
    public void Inject1() => Enhance(1);
    public void Inject2() => Enhance(2);

    /// <summary>An injection with dust of <paramref name="grade"/>: tested now, paid and drawn together when the wait ends.</summary>
    public void Enhance(int grade)
    {
        if (Item is not { } item || !User.HasData) return;
        if (!Affordable(item, grade))
        {
            ToastAlert.inst.Show(PanelEnhance.Short.Localize());
            return;
        }
        var before = item.mana;
        ItemWorkbench.inst.Attempt(slot, () => TryInject(item, grade));
        User.inst.RecordAccrued("enhance", 1);
        if (BackendMng.HasInstance)
            Analytics.Log("enhance_mana", "lv", item.Meta.lv.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "mana", before.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "rare", item.rare.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    static bool Affordable(DataItem item, int grade) =>
        User.HasData && User.data.manaDust[grade] >= DustNeed(item, grade) && User.data.gold >= item.RequiredGoldToInject();

    /// <summary>
    /// The outcome: paid here, after the wait, and then drawn at once, whether or not the window is still open. Materials
    /// spent meanwhile stop the attempt with the shortage alert and nothing paid.
    /// </summary>
    void TryInject(DataItem item, int grade)
    {
        if (!Affordable(item, grade) || item.mana >= MAX_LEVEL)
        {
            ToastAlert.inst.Show(PanelEnhance.Short.Localize());
            return;
        }
        User.inst.AddGold(-item.RequiredGoldToInject());
        User.data.manaDust[grade] -= DustNeed(item, grade);
        item.notSell = true;
        var success = RandomEx.Chance(Chance(item), 100f);
        if (success)
        {
            item.cnt_mana = 0;
            item.mana = Math.Min(item.mana + 1, MAX_LEVEL);
            Raised.Restat(item);
            Toast.inst.Show("마력 강화 성공!".Localize());
            SFXManager.inst.Play(SFXManager.inst.clip_soul_success);
        }
        else
        {
            item.cnt_mana++;
            Toast.inst.Show("마력 강화 실패...".Localize());
            SFXManager.inst.Play(SFXManager.inst.clip_failed);
        }
        Settle(item, success);
    }
}

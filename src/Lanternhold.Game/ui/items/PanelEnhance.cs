using Lanternhold.Engine.Drawing;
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
/// The enhancement window: raises a piece of equipment's enhancement level for soul stones and gold, with a chance that
/// falls with the level and grows with every failure since the last success.
/// </summary>
public sealed partial class PanelEnhance : RaiseWindow
{
    public const string Short = "재료가 부족합니다.";

    public Label? txt_soul, txt_gold;
    public Button? btn_enhance, btn_repeat;

    public override void Show(DataItem item)
    {
        Open(item);
        RefreshChance();
        if (User.HasData)
        {
            User.data.rx_soul.Subscribe(_ => RefreshRequire()).AddTo(ref disposables);
            User.data.rx_gold.Subscribe(_ => RefreshRequire()).AddTo(ref disposables);
        }
        RefreshRequire();
        btn_enhance!.Node.SetActive(item.ehc < DataItemEx.MAX_LEVEL);
    }

    /// <summary>The chance of the next attempt, or MAX at the top level.</summary>
    public static float Chance(DataItem item) =>
        DataItemEx.AttemptChance(DataItemEx.CHANCES_ENHANCE, Math.Min(item.ehc, DataItemEx.MAX_LEVEL - 1), item.cnt_ehc);

    public override void RefreshChance()
    {
        if (Item is not { } item) return;
        txt_chance!.Text = item.ehc >= DataItemEx.MAX_LEVEL ? "MAX" : StringEx.FormatSafe("{0}%", Chance(item));
    }

    public override void RefreshRequire()
    {
        if (Item is not { } item || !User.HasData) return;
        var open = item.ehc < DataItemEx.MAX_LEVEL;
        txt_soul!.Node.SetActive(open);
        txt_gold!.Node.SetActive(open);
        var soul = item.RequiredSoulForEnhance();
        var gold = item.RequiredGoldForEnhance();
        var shortSoul = Need(txt_soul, User.data.soul, soul);
        var shortGold = Need(txt_gold, User.data.gold, gold);
        // The enhance button stays pressable when short: its press is what tells the player so.
        if (shortSoul || shortGold) btn_repeat!.Enabled = false;
    }

    /// <summary>"have / need" in orange when short, else green; true when short.</summary>
    internal static bool Need(Label label, long have, long need)
    {
        label.Text = StringEx.FormatSafe("{0:n0} / {1:n0}", have, need);
        var isShort = have < need;
        label.Color = isShort ? ColorPreset.orange : new Color(0, 1, 0, 1);
        return isShort;
    }

    /// <summary>The enhance button: starts an attempt when both materials suffice.</summary>
    public void Enhance()
    {
        if (Item is not { } item || !User.HasData) return;
        if (User.data.soul < item.RequiredSoulForEnhance() || User.data.gold < item.RequiredGoldForEnhance())
        {
            ToastAlert.inst.Show(Short.Localize());
            return;
        }
        var before = item.ehc;
        ItemWorkbench.inst.Attempt(slot, () => TryEnhance(item));
        User.inst.RecordAccrued("enhance", 1);
        if (BackendMng.HasInstance)
            Analytics.Log("enhance", "key", item.key, "ehc", before.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "rare", item.rare.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The repeat button does nothing.</summary>
    public void EnhaceRepeat() { }

    /// <summary>
    /// The outcome after the wait: the needs are read again and paid (half of each one time in five), then the chance is
    /// drawn. Materials gone short meanwhile pay nothing and count as a failure.
    /// </summary>
    void TryEnhance(DataItem item)
    {
        item.notSell = true;
        var soul = item.RequiredSoulForEnhance();
        var gold = item.RequiredGoldForEnhance();
        var success = false;
        if (!User.HasData || User.data.soul < soul || User.data.gold < gold) Ambient.LogInfo("soul error");
        else
        {
            if (!RandomEx.Chance(80, 100))
            {
                Toast.inst.Show("강화 재료를 절반만 소모하였습니다.".Localize());
                soul /= 2;
                gold /= 2;
            }
            User.inst.AddSoul(-soul);
            User.inst.AddGold(-gold);
            success = RandomEx.Chance(Chance(item), 100f);
        }
        if (success)
        {
            var rise = 1;
            if (item.ehc <= DataItemEx.MAX_LEVEL - 2 && RandomEx.Chance(3, 100))
            {
                rise = 2;
                Toast.inst.Show("강화 등급이 2단계 상승했습니다!".Localize());
            }
            item.ehc = Math.Clamp(item.ehc + rise, 0, DataItemEx.MAX_LEVEL);
            item.cnt_ehc = 0;
            Raised.Restat(item);
            Toast.inst.Show("강화 성공!".Localize());
            SFXManager.inst.Play(SFXManager.inst.clip_soul_success);
            User.inst.RecordAchieve(User.key_record_enhancement, item.ehc);
        }
        else
        {
            item.cnt_ehc++;
            Toast.inst.Show("강화 실패...".Localize());
            SFXManager.inst.Play(SFXManager.inst.clip_failed);
        }
        Settle(item, success);
    }
}

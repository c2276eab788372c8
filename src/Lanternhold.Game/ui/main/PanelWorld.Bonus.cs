using System.Globalization;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelWorld
{
    public const string ShortOfGold = "골드가 부족합니다.";
    public const string BulkBonusMessage = "일괄성과급메세지";

    /// <summary>Seconds a bonus lasts; it can be renewed in its last <see cref="RenewWithin"/>.</summary>
    public const int BonusSeconds = 60, RenewWithin = 57, BonusLines = 19, BulkPercent = 90;

    static bool InDuelOrArena => GM.HasInstance && GM.inst.state is GameState.ARENA or GameState.DUEL;

    /// <summary>Shows a tapped member's row with its bonus box; the menus step aside.</summary>
    public void ShowMemberDetail(DataMember m, bool isEnemy)
    {
        if (InDuelOrArena) return;
        shown = m;
        go_bonus?.SetActive(true);
        txt_bonusPrice!.Text = BonusPrice(m).ToString("n0", CultureInfo.InvariantCulture);
        co_refreshRemain?.Stop();
        co_refreshRemain = StartSequence(Co_RefreshRemain(m));
        if (memberItem != null)
        {
            memberItem.Init(m);
            memberItem.SetActive(true);
            if (memberItem.Node.Get<Engine.Widgets.Image>() is { } back) back.Color = isEnemy ? ColorPreset.purple : ColorPreset.darkBlue;
        }
        menu_top?.SetActive(false);
        menu_bot?.SetActive(false);
    }

    IEnumerator<Wait> Co_RefreshRemain(DataMember m)
    {
        while (true)
        {
            txt_bonusRemain!.Text = m.bonus.ToString(CultureInfo.InvariantCulture) + "s";
            fill_bonusRemain?.FillAmount(m.bonus, BonusSeconds);
            yield return Wait.Game(1);
        }
    }

    /// <summary>Back to the menus, unless the map is dragging a member.</summary>
    public void HideMemberDetail()
    {
        if (IsDraggingMember()) return;
        go_bonus?.SetActive(false);
        memberItem?.SetActive(false);
        menu_top?.SetActive(true);
        menu_bot?.SetActive(true);
        co_refreshRemain?.Stop();
        co_refreshRemain = null;
        shown = null;
    }

    /// <summary>Whether the map input holds a member now; set by the map input.</summary>
    public static Func<bool> IsDraggingMember { get; set; } = () => false;

    /// <summary>The gold price of one bonus: the potentials' sum times the level squared, doubled above level 82.</summary>
    public static int BonusPrice(DataMember m)
    {
        var lv = (float)m.lv;
        var p = m.pot_stat.Sum() * (int)(lv * lv);
        if (m.lv > 82) p *= 2;
        return p;
    }

    /// <summary>One bonus for the member in the detail row, paid in gold; only in its last 57 seconds.</summary>
    public void GiveBonus()
    {
        if (shown is not { } m || m.bonus > RenewWithin) return;
        var price = BonusPrice(m);
        if (User.data.gold < price)
        {
            ToastAlert.inst.Show(ShortOfGold.Localize());
            return;
        }
        if (UnitOf(m) is not { } unit) return;
        User.inst.AddGold(-price);
        ApplyBonus(unit);
    }

    static WorldMember? UnitOf(DataMember m) => World.inst?.members.Find(u => u.data == m);

    static IEnumerable<WorldMember> Fighting() =>
        World.inst?.members.Where(u => u.data is { state: RosterState.BATTLE }) ?? [];

    /// <summary>A full bonus on one unit: its effect, its first buff mark, and a word from it when it stands.</summary>
    public static void ApplyBonus(WorldMember unit)
    {
        if (unit.data is not { } m) return;
        m.bonus = BonusSeconds;
        unit.ShowBuffFX();
        if (unit.gos_buff.Count > 0) unit.gos_buff[0].SetActive(true);
        if (m.hp_cur > 0)
            unit.message?.Message(m.FullName, ("chat_bonus_" + 0.Random(BonusLines).ToString(CultureInfo.InvariantCulture)).Localize());
    }

    /// <summary>A bonus for every fighting member at nine tenths of the single prices, asked for in a cost box.</summary>
    public void GiveBonusAll()
    {
        if (InDuelOrArena)
        {
            Toast.inst.Show(PanelMenu.Refused.Localize());
            return;
        }
        var total = Fighting().Sum(u => (long)BonusPrice(u.data!));
        var cost = (int)MathF.Ceiling(total * (BulkPercent / 100f));
        MessageBox.inst.Show(MessageBoxType.OK_CANCEL, BulkBonusMessage.LocalizeFormat(BulkPercent),
            new DataResourceMsg(ResourceType.Gold, cost), callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                foreach (var u in Fighting().ToList()) ApplyBonus(u);
            });
    }

    /// <summary>Members touchable on the map or not: the switch's tint and every unit's touch frame follow.</summary>
    public void Toggle_ShowMemberUI()
    {
        isTouchableMember = !isTouchableMember;
        if (btn_renderMember != null)
            btn_renderMember.Color = isTouchableMember ? new Engine.Drawing.Color(1, 1, 1) : new Engine.Drawing.Color(0.5f, 0.5f, 0.5f);
        foreach (var u in World.inst?.members ?? [])
        {
            u.img_rect?.SetActive(isTouchableMember);
            if (u.Node.Get<Engine.Widgets.Image>() is { } img) img.Enabled = isTouchableMember;
        }
    }
}

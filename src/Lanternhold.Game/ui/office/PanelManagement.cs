using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>Who stands beside the office desk and speaks now and then.</summary>
public enum PnManagementNarratorType { NONE = 0, MANAGER = 1, RIVAL = 2, Count = 3 }

/// <summary>
/// The guild office behind the MANAGEMENT tab: recruiting with its pity counter, the candidates waiting to be hired,
/// the guild's name, emblem and slogan, the narrator, and the doors to research, the town and the repayment window.
/// A plain panel of the main screen, not a window.
/// </summary>
public sealed partial class PanelManagement : Component
{
    public const int PricePaid = 20;
    public const int PricePaid10 = 200;
    public const int CountPaid10 = 11;
    public const int FreeRecruitHours = 12;

    public Image? bg;
    public PnManagementNarratorType narratorType;
    public Image? img_narrator;
    public BlahBlah? blah;
    public Label? txt_cntRecruit, txt_recruited_time, txt_debt;
    public Node? fx_recruit_free, noti_upgrade;
    public Button? btn_recruit_free, btn_tempMembers;

    /// <summary>Taps on the narrator since the last scolding.</summary>
    public int cnt;

    IDisposable? secondTick;
    PanelMenu? menu;

    static DataUser Data => User.data;

    /// <summary>Once per scene, from the UI root's start: narrator, recruit clock, the seconds tick, the debt line.</summary>
    public void Init()
    {
        blah?.BeQuiet();
        GM.inst.StartSequence(Co_Blah());
        Refresh_Recruit();
        secondTick?.Dispose();
        secondTick = GM.inst.rx_sec.Subscribe(_ =>
        {
            if (Node.ActiveInHierarchy) Refresh_Recruit();
        });
        RefreshDebt();
        RefreshSign();
        User.inst.NameChanged -= RefreshSign;
        User.inst.NameChanged += RefreshSign;
    }

    /// <summary>The guild's name and slogan on the office's sign.</summary>
    public void RefreshSign()
    {
        if (!User.HasData) return;
        if (txt_name != null) txt_name.Text = StringEx.Literal(Data.name);
        if (txt_slogan != null) txt_slogan.Text = string.IsNullOrEmpty(Data.slogan) ? "-" : "\"" + StringEx.Literal(Data.slogan) + "\"";
    }

    /// <summary>Writes the repaid total into the debt line.</summary>
    public void RefreshDebt()
    {
        if (txt_debt != null && User.HasData) txt_debt.Text = Data.repayW.ToString("n0", CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        Ambient.Find<PanelUpgrade>()?.CheckNoti();
        ChooseBackground();
        if (!User.HasData) return;
        Refresh_Recruit();
        RefreshSign();
    }

    protected override void OnUpdate()
    {
        var waiting = User.HasData && Data.tempMembers.Count > 0;
        if (btn_tempMembers != null && btn_tempMembers.Node.ActiveSelf != waiting) btn_tempMembers.Node.SetActive(waiting);
    }

    protected override void OnDestroy()
    {
        secondTick?.Dispose();
        if (User.HasInstance) User.inst.NameChanged -= RefreshSign;
    }

    /// <summary>The office grows with the guild: a bare room while poor, then by guild level.</summary>
    public static string BackgroundOf(long gold, int lv) =>
        gold <= 999 ? "BG/bg_office0" : lv <= 9 ? "BG/bg_office1" : lv <= 19 ? "BG/bg_office2" : "BG/bg_office3";

    void ChooseBackground()
    {
        if (bg != null && User.HasData) bg.SetSprite(BackgroundOf(Data.gold, Data.lv));
    }

    /// <summary>The free recruit's clock and button, the tab's alarm, and the pity line.</summary>
    public void Refresh_Recruit()
    {
        if (!User.HasData) return;
        var left = Data.dt_recruited.AddHours(FreeRecruitHours) - TimeEx.Now;
        var due = left < TimeSpan.Zero;
        menu ??= Ambient.Find<PanelMenu>();
        if (due) menu?.OnAlarm((int)E_Menu.MANAGEMENT);
        else menu?.OffAlarm((int)E_Menu.MANAGEMENT);
        if (txt_recruited_time != null) txt_recruited_time.Text = due ? "모집완료!".Localize() : left.ToFormattedString();
        btn_recruit_free?.SetInteractable(due);
        fx_recruit_free?.SetActive(due);
        if (txt_cntRecruit != null)
            txt_cntRecruit.Text = string.Format(CultureInfo.InvariantCulture, "{0} ({1} / {2})", "5성 확정".Localize(),
                Data.cntRecruit, Def.CNT_MAX_RECRUIT_5STARS);
        fill_cntRecruit?.FillAmount(Data.cntRecruit, Def.CNT_MAX_RECRUIT_5STARS);
    }

    public void Show_Upgrade() => Ambient.Find<PanelUpgrade>()?.Show();

    public void Show_Places() => Ambient.Find<PanelPlaces>()?.Show();

    public void Show_People() => Ambient.Find<PanelPeople>()?.Show();

    public void Btn_Repay() => Ambient.Find<PanelRepay>()?.Show();
}

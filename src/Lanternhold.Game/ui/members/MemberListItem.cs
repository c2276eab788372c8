using System.Globalization;
using Lanternhold.Engine.Drawing;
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
/// A member's row: name, level, experience with the level-up button and its soul price, HP and stamina, the battle and
/// rest switch with its countdown, the reorder arrows, five equipment slots and the potentials.
/// </summary>
public sealed partial class MemberListItem : MemberIcon
{
    public const float SwitchSeconds = 3.0f;

    DisposableBag rowDisposables;
    public Node? icon_captain, go_task_battle, go_task_rest, grad_battle, btn_up, btn_down, go_countdown;
    public Label? txt_level, txt_name, txt_hp, txt_stamina, txt_exp, txt_levelup, txt_countdown;
    public Image? fill_stamina, fill_exp;
    public Button? btn_levelup;
    public StatsPolygon? polygon;
    public UiItemItem[] equip = [];

    bool Hired => data is { hiredAt: > 0 };

    public override void Init(DataMember? d)
    {
        base.Init(d);
        rowDisposables.Clear();
        Node.SetActive(true);
        if (d == null) return;
        txt_name!.Text = StringEx.Literal(d.nick.IsFilled() ? d.nick : d.FullName);
        d.rx_isCap.Subscribe(v => icon_captain!.SetActive(v)).AddTo(ref rowDisposables);
        d.rx_exp.Subscribe(_ => RefreshEXP()).AddTo(ref rowDisposables);
        d.rx_lv.Subscribe(v =>
        {
            txt_level!.Text = "Lv." + v.ToString(CultureInfo.InvariantCulture);
            RefreshEXP();
        }).AddTo(ref rowDisposables);
        d.rx_hp_cur.Subscribe(_ => RefreshHp()).AddTo(ref rowDisposables);
        d.rx_st.Subscribe(RefreshStamina).AddTo(ref rowDisposables);
        d.rx_state.Subscribe(RefreshState).AddTo(ref rowDisposables);
        d.rx_remainChangingState.Subscribe(RefreshCountdown).AddTo(ref rowDisposables);
        if (!Hired)
        {
            grad_battle!.SetActive(false);
            go_task_battle!.SetActive(false);
            go_task_rest!.SetActive(false);
            btn_up?.SetActive(false);
            btn_down?.SetActive(false);
        }
        else
        {
            btn_up?.SetActive(true);
            btn_down?.SetActive(true);
        }
        polygon!.Init(d);
        UpdateEquip();
    }

    protected override void OnDestroy() => rowDisposables.Dispose();

    // A copied row must not end the original row's subscriptions when it goes.
    protected override void OnCopied() => rowDisposables = default;

    void RefreshHp()
    {
        var d = data!;
        var max = d.stat.hp;
        var pct = max == 0 || d.hp_cur == 0 ? 0 : 100.0 * d.hp_cur / max;
        txt_hp!.Text = pct.ToString("f2", CultureInfo.InvariantCulture) + "%";
    }

    void RefreshStamina(int st)
    {
        txt_stamina!.Text = (100.0 * st / Def.STAMINA_MAX).ToString("f2", CultureInfo.InvariantCulture) + "%";
        fill_stamina!.FillAmount = st / (float)Def.STAMINA_MAX;
        // An exhausted member learns nothing: its experience bar goes grey.
        fill_exp!.Color = st != 0 ? ColorPreset.chick : new Color(0.5f, 0.5f, 0.5f, 1);
    }

    void RefreshState(RosterState state)
    {
        if (!Hired) return;
        grad_battle!.SetActive(state == RosterState.BATTLE);
        go_task_battle!.SetActive(state == RosterState.BATTLE);
        go_task_rest!.SetActive(state == RosterState.REST);
    }

    void RefreshCountdown(float seconds)
    {
        var running = Hired && seconds > 0 && data!.isChangingState;
        go_countdown?.SetActive(running);
        if (running) txt_countdown!.Text = seconds.ToString("0.0", CultureInfo.InvariantCulture);
        else if (Hired && data!.state is var s) RefreshState(s);
    }

    /// <summary>Slots 0 to 3 show equipment 0 to 3; slot 4 the fifth piece when there is one. A click shows its item.</summary>
    public void UpdateEquip()
    {
        if (data is not { } d) return;
        for (var k = 0; k < equip.Length; k++)
        {
            var item = k < d.equips.Length ? d.equips[k] : null;
            var slot = k;
            equip[k].Init(item, () => ItemInfoSingleton.Show(SlotItem(slot)), d);
        }
    }

    DataItem? SlotItem(int k) => data is { } d && k < d.equips.Length ? d.equips[k] : null;

    public void RefreshEXP()
    {
        if (data is not { } d) return;
        var next = d.GetNextExp();
        if (d.IsMaxLevel)
        {
            txt_exp!.Text = "MAX";
            next = 1;
        }
        else txt_exp!.Text = (next == 0 ? 0f : (float)(d.exp * 100) / next).ToString("F2", CultureInfo.InvariantCulture) + "%";
        fill_exp!.FillAmount(d.exp, next);
        if (!Hired || d.exp < next)
        {
            btn_levelup!.Node.SetActive(false);
            return;
        }
        btn_levelup!.Node.SetActive(!d.IsMaxLevel);
        if (d.IsMaxLevel) return;
        Ambient.Find<PanelMenu>()?.OnAlarm((int)E_Menu.MEMBERS);
        UserHooks.MenuAlarm(E_Menu.MEMBERS);
        txt_levelup!.Text = d.GetReqSoulForLevelUp().ToString("n0", CultureInfo.InvariantCulture);
        if (PanelMembers.Current?.isAutoLevelUp == true && !d.noAuto) LevelUp();
    }

    public void BtnLevelUp()
    {
        if (data is not { } d) return;
        if (User.HasData && User.data.soul >= d.GetReqSoulForLevelUp()) LevelUp();
        else ToastAlert.inst.Show("소울스톤이 부족합니다.".Localize());
    }

    public void LevelUp()
    {
        if (!GM.IsNormal || data is not { } d || !User.HasData || d.IsMaxLevel) return;
        var price = d.GetReqSoulForLevelUp();
        if (User.data.soul < price) return;
        User.inst.AddSoul(-price);
        User.inst.AddExp(d.lv);
        d.LevelUp();
        polygon!.Init(d);
        RefreshEXP();
        btn_levelup!.Node.SetActive(false);
        PanelMembers.Current?.CheckMenuAlarm();
        Toast.inst.Show("0LevelUp1".LocalizeFormat(d.FullName, d.lv));
        if (Node.ActiveInHierarchy) StartSequence(Co_FX());
        User.inst.RecordAccrued("memberLvUp", 1);
        User.inst.RecordAchieve(User.key_record_memberLvMax, d.lv);
    }

    IEnumerator<Wait> Co_FX()
    {
        SFXManager.inst.Play(SFXManager.inst.clip_levelUp_member);
        var fx = Ambient.Director?.Templates.Instantiate(ItemEffects.Impact, Node);
        if (fx != null) fx.WorldPosition = fill_exp!.Node.WorldPosition;
        yield return Wait.Game(0.3f);
        if (fx.Exists()) fx.Destroy();
    }
}

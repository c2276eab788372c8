using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The members tab: the roster as 20 pooled rows, the counts in battle and at rest, the world's bonuses, and the two
/// automatic switches (level-up when the soul suffices, stamina refill for diamonds).
/// </summary>
public sealed partial class PanelMembers : UIWindow
{
    public const string key_autoStamina = "autoStamina", key_autolv = "autolv";

    /// <summary>The roster screen of the running main scene, for the rows and the records' seams.</summary>
    public static PanelMembers? Current { get; private set; }

    public MemberListItem[] members = [];
    public Node? tr_contents, pf_row;
    public ScrollView? scroll;
    public Label? txt_buffs, txt_present;
    public Toggle? tg_autolv, tg_autoStamina;
    public bool isAutoLevelUp;
    User? listened;

    /// <summary>Points the records' seams and the roster's changes at this screen, once.</summary>
    void Wire()
    {
        Current = this;
        DataHooks.AutoStamina = () => Current?.tg_autoStamina?.IsOn == true;
        // The row bound to this very member, not the first row showing the same name.
        DataHooks.EquipmentChanged = m => Current?.RowOf(m)?.UpdateEquip();
        if (listened != null || !User.HasInstance) return;
        listened = User.inst;
        listened.RosterChanged += Init;
    }

    protected override void OnDestroy()
    {
        if (listened != null) listened.RosterChanged -= Init;
        if (Current == this) Current = null;
    }

    /// <summary>
    /// Run by the UI root's start and after every roster change: the 20 rows pooled, bound, the two switches restored,
    /// and every row's experience checked (so an automatic level-up acts at once).
    /// </summary>
    public void Init()
    {
        Wire();
        tr_contents!.Pool(pf_row!, Def.POOL_MEMBERS);
        members = [.. tr_contents!.Children.Select(c => c.Get<MemberListItem>()!).Take(Def.POOL_MEMBERS)];
        Refresh();
        tg_autoStamina!.SetIsOnWithoutNotify(Ambient.Prefs.GetInt(key_autoStamina, 0) != 0);
        isAutoLevelUp = Ambient.Prefs.GetInt(key_autolv, 0) != 0;
        tg_autolv!.SetIsOnWithoutNotify(isAutoLevelUp);
        foreach (var m in Roster) RowOf(m)?.RefreshEXP();
        RefreshRoster();
        RefreshBuffText();
    }

    static IReadOnlyList<DataMember> Roster => User.HasData ? User.data.members : [];

    /// <summary>The row bound to <paramref name="m"/> itself, or none.</summary>
    public MemberListItem? RowOf(DataMember m)
    {
        foreach (var row in members)
            if (ReferenceEquals(row.data, m) && row.Node.ActiveSelf) return row;
        return null;
    }

    public void OnAutoStaminaChanged(bool on)
    {
        Ambient.Prefs.SetInt(key_autoStamina, on ? 1 : 0);
        Ambient.Prefs.Save();
        if (on) Toast.inst.Show("스태미너 부족시 자동으로 회복합니다.".Localize());
    }

    public void OnAutoLevelChanged(bool on)
    {
        Ambient.Prefs.SetInt(key_autolv, on ? 1 : 0);
        Ambient.Prefs.Save();
        isAutoLevelUp = on;
        foreach (var m in Roster) RowOf(m)?.RefreshEXP();
    }

    /// <summary>Row i shows roster member i; the rest stay hidden.</summary>
    public void Refresh()
    {
        var roster = Roster;
        for (var i = 0; i < members.Length; i++)
        {
            if (i < roster.Count) members[i].Init(roster[i]);
            else members[i].Node.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Ambient.Find<PanelMenu>()?.OffAlarm((int)E_Menu.MEMBERS);
    }

    public override void ESC()
    {
        base.ESC();
        Ambient.Find<PanelMenu>()?.Tab((int)E_Menu.WORLD);
    }

    /// <summary>The counts: the roster, those in battle and those at rest, one to a line.</summary>
    public void RefreshRoster()
    {
        var roster = Roster;
        var battle = roster.Count(m => m.state == RosterState.BATTLE);
        txt_present!.Text = "길드원".Localize() + " " + roster.Count + "\n" + "전투중".Localize() + " " + battle + "\n"
                            + "휴식중".Localize() + " " + (roster.Count - battle) + "\n";
    }

    /// <summary>The world's bonus block as text, or "none".</summary>
    public void RefreshBuffText()
    {
        var text = DataHooks.WorldBuff()?.ToStringInfo_Buff() ?? "";
        txt_buffs!.Text = text.IsFilled() ? text : "없음".Localize();
    }

    /// <summary>Puts the tab's dot out, then lights it when any roster row offers a level-up.</summary>
    public void CheckMenuAlarm()
    {
        var menu = Ambient.Find<PanelMenu>();
        menu?.OffAlarm((int)E_Menu.MEMBERS);
        foreach (var m in Roster)
            if (RowOf(m)?.btn_levelup?.Node.ActiveSelf == true)
            {
                menu?.OnAlarm((int)E_Menu.MEMBERS);
                return;
            }
    }

    /// <summary>Stops every pending roster switch: the flag first, then the countdown, so none flips.</summary>
    public void CancelInvokingChangeState()
    {
        foreach (var m in Roster)
        {
            m.isChangingState = false;
            m.rx_remainChangingState.Value = 0;
        }
    }
}

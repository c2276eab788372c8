using System.Text.Json;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class MemberListItem
{
    /// <summary>
    /// The battle and rest switch: a resting member goes to battle only with a free place, over 20 % HP and over 1 %
    /// stamina. The switch happens after a countdown of 3 seconds of game time; pressing again starts it over.
    /// </summary>
    public void ToggleTask()
    {
        if (!GM.IsNormal || data is not { hiredAt: > 0 } d) return;
        if (d.state == RosterState.REST)
        {
            if (!DataMember.IfRemainRosterVacancy() && !(d.isChangingState && d.rx_remainChangingState.Value > 0))
            {
                ToastAlert.inst.Show("전투 참여 인원 최대 {0}명".LocalizeFormat(Def.MAX_ROSTER));
                return;
            }
            if (d.stat.hp <= 0 || (float)d.hp_cur / d.stat.hp <= 0.2f || Def.STAMINA_MAX * 0.01f >= d.st)
            {
                ToastAlert.inst.Show("휴식이 필요합니다.".Localize());
                return;
            }
            ToastAlert.inst.Show("잠시 후 전투에 참여합니다.".Localize());
        }
        else ToastAlert.inst.Show("잠시 후 캠프로 복귀합니다.".Localize());
        d.isChangingState = true;
        d.rx_remainChangingState.Value = SwitchSeconds;
        go_task_battle!.SetActive(false);
        go_task_rest!.SetActive(false);
    }

    public void UpOrder() => Move(-1, "orderUp");

    public void DownOrder() => Move(+1, "orderDown");

    /// <summary>Moves the member one place in the roster; the rows follow the roster's order.</summary>
    void Move(int by, string logKey)
    {
        if (data is not { hiredAt: > 0 } d || !User.HasData) return;
        var roster = User.data.members;
        // By the member's own place: the row's place among its siblings can differ while the list is being rebuilt,
        // and moving by it would take out another member and hold this one twice.
        var index = roster.IndexOf(d);
        var to = index + by;
        if (index < 0 || to < 0 || to >= roster.Count) return;
        try
        {
            roster.RemoveAt(index);
            roster.Insert(to, d);
        }
        catch (Exception e)
        {
            DataHooks.CrashLine(e.ToString());
            if (NetworkMng.HasInstance)
            {
                NetworkMng.inst.Log(logKey + "1", JsonSerializer.Serialize(d, RecordJson.Options));
                if (to >= 0 && to < roster.Count) NetworkMng.inst.Log(logKey + "2", JsonSerializer.Serialize(roster[to], RecordJson.Options));
            }
            return;
        }
        OnChangeOrder();
    }

    public void OnChangeOrder()
    {
        PanelMembers.Current?.CancelInvokingChangeState();
        PanelMembers.Current?.Refresh();
    }
}

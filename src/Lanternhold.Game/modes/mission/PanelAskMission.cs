using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>The mission list window: the day's ten missions, the tickets held and the wait to the next ticket.</summary>
public sealed partial class PanelAskMission : UIWindow
{
    public Label? txt_mission_time, txt_mission_count;
    public Node? tr_contents;

    /// <summary>The hourglass beside the wait, shown only while a ticket is on its way.</summary>
    public Node? img_time;

    readonly List<UIItemMission> rows = [];

    static MissionMng? Mng => GM.HasInstance ? GM.inst.mission : null;

    /// <summary>One row per mission of the day.</summary>
    public void Init()
    {
        if (Mng is not { } mng || tr_contents == null) return;
        while (rows.Count < mng.missions.Count
            && Director?.Templates.Instantiate(UIItemMission.TemplatePath, tr_contents)?.Get<UIItemMission>() is { } row)
            rows.Add(row);
        for (var i = 0; i < rows.Count; i++)
        {
            var shown = i < mng.missions.Count;
            if (shown) rows[i].Init(mng.missions[i]);
            rows[i].Node.SetActive(shown);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Opened from the stage list, the list stands in front of it.
        Node.SetAsLastSibling();
        if (rows.Count == 0) Init();
        foreach (var row in rows)
            if (row.Node.ActiveSelf) row.Refresh();
        StartSequence(Co_Refresh());
    }

    IEnumerator<Wait> Co_Refresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Game(1);
        }
    }

    /// <summary>The wait to the next ticket (empty when none is due) and "x" with the tickets held.</summary>
    public void Refresh()
    {
        if (!User.HasData) return;
        var modeRow = ModeTable.Mission;
        var chance = modeRow.Chance;
        if (Mng is { } mng) mng.chance = chance;
        var wait = (User.data.dt_mission.AddSeconds(modeRow.cooltime + 1) - TimeEx.Now).ToFormattedString();
        if (txt_mission_time != null) txt_mission_time.Text = wait;
        img_time?.SetActive(wait.Length > 0);
        if (txt_mission_count != null) txt_mission_count.Text = "x" + chance.ToString(CultureInfo.InvariantCulture);
    }
}

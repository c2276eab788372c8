using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The quest window: daily quests on its first tab and achievements on its second.</summary>
public sealed partial class PanelQuest : UIWindow
{
    public PanelDailyQuest? pn_daily;
    public PanelAchievement? pn_achievement;
    public UITabs? _tabs;

    /// <summary>Builds both lists, follows the record's progress and opens on the daily quests.</summary>
    public void Init()
    {
        pn_daily?.Init();
        pn_achievement?.Init();
        if (User.HasInstance)
        {
            User.inst.RecordChanged -= OnRecord;
            User.inst.RecordChanged += OnRecord;
            User.inst.DayChanged -= OnNewDay;
            User.inst.DayChanged += OnNewDay;
        }
        _tabs?.Tab(0);
    }

    /// <summary>A new day: the daily quests start over, and the marks follow what can be claimed now.</summary>
    void OnNewDay()
    {
        if (Gone() || pn_daily == null) return;
        MainLinks.QuestMark(false);
        pn_daily.ShowNotify(false);
        pn_daily.rows.CheckAll();
        pn_achievement?.rows.CheckAll();
    }

    /// <summary>Progress of a type changed: its rows re-check their alarms.</summary>
    void OnRecord(string type)
    {
        if (Gone()) return;
        if (pn_daily != null && pn_daily._items.TryGetValue(type, out var d)) d.CheckAlarm(type);
        if (pn_achievement != null && pn_achievement._items.TryGetValue(type, out var a)) a.CheckAlarm(type);
    }

    // A window never opened gets no destroy hook, so its handlers let go of the lasting player state themselves.
    bool Gone()
    {
        if (this.Exists()) return false;
        if (User.HasInstance)
        {
            User.inst.RecordChanged -= OnRecord;
            User.inst.DayChanged -= OnNewDay;
        }
        return true;
    }

    /// <summary>A tab button.</summary>
    public void Tab(int order) => _tabs?.Tab(order);

    protected override void OnDestroy()
    {
        if (!User.HasInstance) return;
        User.inst.RecordChanged -= OnRecord;
        User.inst.DayChanged -= OnNewDay;
    }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The daily quest page of the quest window: one row per quest of the table. The page is not listed as a shown window
/// itself (the quest window around it is); each time its tab is shown it redraws its rows.
/// </summary>
public sealed class PanelDailyQuest : UIWindow, IQuestList
{
    public Node? _template, _tr_contents, _icon_notify;
    public Dictionary<string, UIItemDailyQuest> _items = [];

    /// <summary>Builds the rows in table order and lights the tab dot when some quest can be claimed.</summary>
    public void Init()
    {
        if (_template == null || _tr_contents == null) return;
        _items = QuestList.Build<UIItemDailyQuest>(_template, _tr_contents, GameData.meta.dailyQuest.Keys);
        foreach (var item in _items.Values) item.list = this;
        ShowNotify(false);
        foreach (var (key, item) in _items) item.CheckAlarm(key);
    }

    public void ShowNotify(bool isOn)
    {
        QuestList.Notify(_icon_notify, isOn);
        if (Node.ActiveInHierarchy) RefreshAll();
    }

    public bool AnyClaimable()
    {
        foreach (var (key, item) in _items)
        {
            item.CheckAlarm(key);
            if (item._isAble) return true;
        }
        return false;
    }

    void RefreshAll()
    {
        foreach (var (key, item) in _items) item.Refresh(key);
    }

    // In place of the window registration: the quest window is the one listed.
    protected override void OnEnable() => RefreshAll();

    protected override void OnDisable() { }
}

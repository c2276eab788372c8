using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

/// <summary>The achievement page of the quest window: one row per achievement type; each time its tab is shown it redraws.</summary>
public sealed class PanelAchievement : Component, IQuestList
{
    public Node? _template, _tr_contents, _icon_notify;
    public Dictionary<string, UIItemAchievement> _items = [];

    /// <summary>Builds the rows in table order and lights the tab dot when some tier can be claimed.</summary>
    public void Init()
    {
        if (_template == null || _tr_contents == null) return;
        _items = QuestList.Build<UIItemAchievement>(_template, _tr_contents, GameData.meta.achievements.Keys);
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

    protected override void OnEnable() => RefreshAll();
}

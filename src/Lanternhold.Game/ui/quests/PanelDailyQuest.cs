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
    public readonly QuestRows<UIItemDailyQuest> rows = new();

    /// <summary>The rows by table key.</summary>
    public Dictionary<string, UIItemDailyQuest> _items => rows.items;

    /// <summary>Builds the rows in table order and lights the tab dot when some row can be claimed.</summary>
    public void Init() => rows.Init(this, _template, _tr_contents, GameData.meta.dailyQuest.Keys);

    public void ShowNotify(bool isOn)
    {
        QuestList.Notify(_icon_notify, isOn);
        if (Node.ActiveInHierarchy) rows.RefreshAll();
    }

    public bool AnyClaimable() => rows.AnyClaimable();

    // In place of the window registration: the quest window is the one listed.
    protected override void OnEnable() => rows.RefreshAll();

    protected override void OnDisable() { }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

/// <summary>The achievement page of the quest window: one row per achievement type; each time its tab is shown it redraws.</summary>
public sealed class PanelAchievement : Component, IQuestList
{
    public Node? _template, _tr_contents, _icon_notify;
    public readonly QuestRows<UIItemAchievement> rows = new();

    /// <summary>The rows by table key.</summary>
    public Dictionary<string, UIItemAchievement> _items => rows.items;

    /// <summary>Builds the rows in table order and lights the tab dot when some row can be claimed.</summary>
    public void Init() => rows.Init(this, _template, _tr_contents, GameData.meta.achievements.Keys);

    public void ShowNotify(bool isOn)
    {
        QuestList.Notify(_icon_notify, isOn);
        if (Node.ActiveInHierarchy) rows.RefreshAll();
    }

    public bool AnyClaimable() => rows.AnyClaimable();

    protected override void OnEnable() => rows.RefreshAll();
}

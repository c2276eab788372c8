using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The bottom menu: five tabs in <see cref="E_Menu"/> order, each with an alarm dot.</summary>
public sealed partial class PanelMenu : Component
{
    public const string Refused = "지금은 할 수 없습니다.";

    public UITabs? uiTabs;
    public Node?[] alarms = new Node?[(int)E_Menu.Count];

    /// <summary>The dots of tabs 0 to 3 start off; the shop's keeps its own until the shop checks it.</summary>
    protected override void OnCreate()
    {
        for (var i = 0; i < (int)E_Menu.SHOP; i++) alarms[i]?.SetActive(false);
    }

    /// <summary>
    /// Switches to tab <paramref name="o"/>. Refused outside normal play. A press on the world tab while it is current
    /// opens the stage list; the inventory tab runs the inventory's show handler.
    /// </summary>
    public void Tab(int o)
    {
        if (!GM.IsNormal)
        {
            Toast.inst.Show(Refused.Localize());
            return;
        }
        var um = Um.inst;
        var worldWasCurrent = o == (int)E_Menu.WORLD && uiTabs is { } t && t.tabs.Length > o
            && t.tabs[o].objects is [{ ActiveSelf: true }, ..];
        um?.HideAllPanels();
        if (worldWasCurrent) um?.pn_stages?.Show();
        else if (o == (int)E_Menu.INVENTORY) um?.pn_inventory?.Btn_Show();
        uiTabs?.Tab(o);
    }

    public void OnAlarm(int e) => alarms[e]?.SetActive(true);

    public void OffAlarm(int e) => alarms[e]?.SetActive(false);
}

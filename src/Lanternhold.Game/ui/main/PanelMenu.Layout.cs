/*
 * Builds the bottom menu bar and then ties its tabs to their screens. Layout makes the bar with
 * its PanelMenu and UITabs, and stores a lit plate and an alarm dot per tab; a press calls
 * PanelMenu.Tab with the tab's index. BindTabs runs after Layout, once the panels exist, and adds
 * the screens it finds. That index links Tabs, the alarms, the screens and E_Menu, so all four
 * must keep one order.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelMenu
{
    static readonly (string name, string icon, string term)[] Tabs =
    [
        ("tab_inventory", "Icons/menu_inventory", "인벤토리"),
        ("tab_members", "Icons/menu_members", "길드원"),
        ("tab_world", "Icons/menu_world", "월드"),
        ("tab_management", "Icons/menu_management", "길드 관리"),
        ("tab_shop", "Icons/menu_shop", "상점"),
    ];

    /// <summary>
    /// The 5 must match the length of Tabs: a tab is 144 wide and sits at i * 144, so the last one
    /// starts at 576 and ends at 720.
    /// </summary>
    const float TabWidth = 720f / 5;

    /// <summary>The bar: a night strip along the bottom with five tabs, each an icon over its name, a lit plate and a dot.</summary>
    internal static Node Layout()
    {
        var bar = Panel("pn_menus");
        bar.Get<Image>()!.Color = Theme.Night;
        bar.Get<Image>()!.CornerRadius = 0;
        bar.AnchorMin = new(0, 0);
        bar.AnchorMax = new(1, 0);
        bar.Pivot = new(0.5f, 0);
        bar.Size = new(0, Um.MenuHeight);
        var menu = bar.Add<PanelMenu>();
        var tabs = bar.Add<UITabs>();
        menu.uiTabs = tabs;
        tabs.tabs = new UITab[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, icon, term) = Tabs[i];
            var on = Box("on",
                Well("plate").Fill(Theme.U(1)),
                Box("mark").Sized(Theme.U(8), Theme.U(0.75f)).Top(Theme.U(1)));
            on.Fill();
            var mark = on.Find("mark")!.Add<Image>();
            mark.Color = Theme.Amber;
            mark.CornerRadius = Theme.U(0.375f);
            on.Find("plate")!.Get<Image>()!.Color = Theme.SlateLight;
            var alarm = Picture("alarm", "Icons/alarm_dot").Sized(Theme.U(3), Theme.U(3)).TopRight(Theme.U(3), Theme.U(1.5f));
            // The loop has a single i that the click handlers would share, and it is 5 by the time
            // a tab is pressed; the copy gives each handler its own index.
            var order = i;
            var tab = Box(name,
                on,
                Picture("icon", icon).Sized(Theme.U(7), Theme.U(7)).Top(Theme.U(2)),
                Label("txt", term, Theme.TextSmall).Sized(TabWidth - Theme.U(1), Theme.U(4)).Bottom(Theme.U(1.5f)),
                alarm);
            tab.Anchor(new(0, 0.5f));
            tab.Pivot = new(0, 0.5f);
            tab.Size = new(TabWidth, Um.MenuHeight);
            tab.Position2 = new(i * TabWidth, 0);
            var hit = tab.Add<Image>();
            hit.Color = Engine.Drawing.Color.Clear;
            var button = tab.Add<Button>();
            button.OnClick.Bind(() => menu.Tab(order));
            bar.AddChild(tab);
            menu.alarms[i] = alarm;
            // The shop's dot is its own to light; it starts dark.
            if (i == (int)E_Menu.SHOP) alarm.SetActive(false);
            tabs.tabs[i] = new UITab { objects = [on] };
        }
        return bar;
    }

    /// <summary>Puts each tab's screen first in its object list, once the panels are built under <paramref name="root"/>.</summary>
    internal static void BindTabs(PanelMenu menu, Node root)
    {
        // Inactive nodes are searched too, because a hidden screen would otherwise come back as
        // null.
        Node? Screen<T>() where T : Component => root.GetInChildren<T>(includeInactive: true)?.Node;
        Node?[] screens =
        [
            Screen<PanelInventory>(), Screen<PanelMembers>(), Screen<PanelWorld>(), Screen<PanelManagement>(),
            Screen<PanelShop>(),
        ];
        for (var i = 0; i < screens.Length; i++)
        {
            var tab = menu.uiTabs!.tabs[i];
            // PanelMenu.Tab reads the first object to tell whether the world tab is current, hence
            // the screen goes in front of the plate. A tab without a screen keeps its list as it
            // was. A second call would insert the screens again.
            tab.objects = screens[i] is { } s ? [s, .. tab.objects] : tab.objects;
        }
    }
}

/*
 * Opens the shop panel on the tab each shot names by index, over the guild set up by
 * Mail.LateGuild, with two dates written to User.data before the panel is built.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The shop's three sub-tabs for a late-game guild.</summary>
static class Shop
{
    static PanelShop Open(HeadlessHost host, int tab)
    {
        var canvas = Mail.LateGuild(host);
        // Both dates count from the current time, leaving 1 h 35 min and 3 days 4 h.
        User.data.dts["equip_weapon_free"] = TimeEx.Now.AddMinutes(95);
        User.data.dts["goods_buff2x"] = TimeEx.Now.AddDays(3).AddHours(4);
        var node = PanelShop.Build();
        canvas.AddChild(node);
        node.SetActive(true);
        var shop = node.Get<PanelShop>()!;
        shop.Init();
        shop.Tab(tab);
        return shop;
    }

    [Shot("shop_equipment", 2)]
    static void Equipment(HeadlessHost host) => Open(host, 0);

    [Shot("shop_currencies", 2)]
    static void Currencies(HeadlessHost host) => Open(host, 1);

    [Shot("shop_packages", 2)]
    static void Packages(HeadlessHost host) => Open(host, 2);
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>A pop-up with one item info pane and no buttons, for the equipment slots of the roster rows.</summary>
public sealed class ItemInfoSingleton : UIWindow
{
    public UiItemInfo? pn;

    static ItemInfoSingleton? current;

    /// <summary>Shows the pop-up in front of every other with the item, in NONE mode, for no member.</summary>
    public static void Show(DataItem? data)
    {
        var me = current.Exists() && current.Node.Director == Ambient.Director ? current : Ambient.Find<ItemInfoSingleton>();
        if (me == null) return;
        current = me;
        me.Show();
        me.Node.SetAsLastSibling();
        me.pn!.Show(data, ItemInfoShowMode.NONE, null);
    }

    [MainWindow(MainWindowAttribute.Popup)]
    static Node Build()
    {
        var pane = UiItemInfo.Build("pn");
        var close = IconButton("btn_esc", "Icons/icon_close", size: 56).TopRight(-20, -20);
        pane.AddChild(close);
        var node = WindowFrame.Modal("ItemInfoSingleton", pane);
        var me = node.Add<ItemInfoSingleton>();
        me.pn = pane.Get<UiItemInfo>();
        WindowFrame.BindClose(node, me, "pn/btn_esc");
        node.SetActive(false);
        return node;
    }
}

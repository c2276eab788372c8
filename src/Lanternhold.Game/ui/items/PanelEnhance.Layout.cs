/*
 * Builds the enhancement window from the shared raise frame, adding the two material needs and the
 * two buttons, then fills the component's fields and binds the clicks. Show and the refresh
 * methods in the class's other half write to these fields without null checks, so each lookup here
 * has to succeed.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelEnhance
{
    /// <summary>The item, the chance, the soul and gold needs, and the amber enhance button beside the repeat one.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var needs = Column("needs", Theme.U(1),
            RaiseFrame.Need("txt_soul", "Icons/icon_soul", 440),
            RaiseFrame.Need("txt_gold", "Icons/icon_gold", 440)).Sized(440, 112).Top(380);
        var buttons = Row("buttons", Theme.U(2),
            Button("btn_repeat", "반복 강화").Sized(220, Theme.ButtonHeight),
            Button("btn_enhance", "강화", style: ButtonStyle.Primary).Sized(260, Theme.ButtonHeight)
        ).Sized(520, Theme.ButtonHeight).Bottom(Theme.U(4));
        var root = RaiseFrame.Build("PanelEnhance", "강화", needs, buttons);
        var me = root.Add<PanelEnhance>();
        WindowFrame.BindClose(root, me);
        // The slot and the chance label come from RaiseFrame, so these paths depend on the node
        // names it gives; the needs and buttons are found under the nodes made above.
        me.slot = root.Find("frame/slot")!.Get<UiItemItem>();
        me.txt_chance = root.Find("frame/txt_chance")!.Get<Label>();
        me.txt_soul = needs.FindDeep("txt_soul")!.Get<Label>();
        me.txt_gold = needs.FindDeep("txt_gold")!.Get<Label>();
        me.btn_enhance = buttons.Find("btn_enhance")!.Get<Button>();
        me.btn_repeat = buttons.Find("btn_repeat")!.Get<Button>();
        me.btn_enhance!.OnClick.Bind(me.Enhance);
        me.btn_repeat!.OnClick.Bind(me.EnhaceRepeat);
        return root;
    }
}

using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class PanelAbyss
{
    /// <summary>The overlay: the bar with the seconds left, the time bar and the dust gathered; the shroud; the end panel.</summary>
    [MainWindow(MainWindowAttribute.Panel)]
    static Node Build()
    {
        var time = Kit.Label("txt_time", "", TextTitle, TextAlignment.Center, Parchment, bold: true).Sized(U(10), U(6)).Top(U(1.5f));
        var dust = Kit.Picture("icon_dust", "Icons/icon_dust1").Sized(U(5), U(5));
        var score = Kit.Label("txt_score", "", TextBody, TextAlignment.Left, AbyssColours.Violet, bold: true).Sized(U(12), U(5));
        var gathered = Kit.Row("gathered", U(1), dust, score).Sized(U(18), U(5)).TopRight(U(18), U(2));
        var bar = RiftLayouts.TimeBar("slider_time", U(78), out var slider).Bottom(U(2.5f));
        var me = RiftLayouts.Overlay<PanelAbyss>(nameof(PanelAbyss), "심연", "탐험 종료", time, gathered, bar);
        me.slider_time = slider;
        me.txt_time = time.Get<Label>();
        me.txt_score = score.Get<Label>();
        return me.Node;
    }
}

/*
 * Builds the Abyss overlay's node tree. The widgets only this mode has are made first and handed
 * to RiftLayouts.Overlay, which sets them in the top bar, adds the PanelAbyss component and
 * returns it with its root hidden. Only then can the slider and labels be bound to the fields that
 * SetTime and OnUpdate write to.
 */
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
    [MainWindow(MainWindowAttribute.Panel + 50)]
    static Node Build()
    {
        // Both labels may start empty: Show writes the seconds through SetTime, and OnUpdate
        // writes the score, since its last shown value starts at -1.
        var time = Kit.Label("txt_time", "", TextTitle, TextAlignment.Center, Parchment, bold: true).Sized(U(8), U(6)).TopLeft(U(29), U(1));
        var dust = Kit.Picture("icon_dust", "Icons/icon_dust1").Sized(U(5), U(5));
        var score = Kit.Label("txt_score", "", TextBody, TextAlignment.Left, AbyssColours.Violet, bold: true).Sized(U(12), U(5));
        var gathered = Kit.Row("gathered", U(1), dust, score).Sized(U(17), U(5)).TopLeft(U(38), U(1.5f));
        var bar = RiftLayouts.TimeBar("slider_time", RiftLayouts.HudWidth - U(6), out var slider).Bottom(U(2));
        var me = RiftLayouts.Overlay<PanelAbyss>(nameof(PanelAbyss), "심연", "탐험 종료", time, gathered, bar);
        me.slider_time = slider;
        me.txt_time = time.Get<Label>();
        me.txt_score = score.Get<Label>();
        return me.Node;
    }
}

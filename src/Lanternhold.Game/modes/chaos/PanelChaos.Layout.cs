/*
 * Builds the Chaos overlay by adding a caption and a damage figure to the shared rift overlay,
 * then gives the figure's label to the panel so that Show and SetScore can write the score there.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class PanelChaos
{
    /// <summary>The overlay: the bar with the damage dealt so far; the shroud; the end panel.</summary>
    [MainWindow(MainWindowAttribute.Panel + 50)]
    static Node Build()
    {
        var caption = Kit.Label("txt_dmgCaption", "누적 피해", TextSmall, TextAlignment.Left, ParchmentDim).Sized(U(24), U(4)).TopLeft(U(3), U(6.5f));
        var dmg = Kit.Label("txt_dmg", "", TextTitle, TextAlignment.Right, AbyssColours.Rift, bold: true).With<Label>(l => l.Wrap = false)
            .Sized(U(28), U(7)).TopRight(U(16.5f), U(2));
        var me = RiftLayouts.Overlay<PanelChaos>(nameof(PanelChaos), ChaosMng.Title, "균열이 닫혔습니다", caption, dmg);
        // Show and SetScore skip a null label silently, so without this link the damage would stay
        // blank.
        me.txt_dmg = dmg.Get<Label>();
        return me.Node;
    }
}

/*
 * Builds the Abyss entry pop-up: a picture, a description and a row of dust grades go as content
 * to RiftLayouts.Ask, which adds the chance line and the buttons and binds them to the component.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class PanelAskAbyss
{
    /// <summary>The pop-up: a view of the Abyss, what a dive is, the three grades of dust, chances and buttons.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var view = Kit.Picture("img_view", "BG/300 (1)", false).Sized(U(76), U(30)).Top(0);
        view.Get<Engine.Widgets.Image>()!.CornerRadius = CornerSmall;
        var about = Kit.Label("txt_about", "ABYSS_ABOUT", TextBody, TextAlignment.Left, Parchment).Sized(U(72), U(16)).Top(U(32));
        // Three grades of 22 units and two gaps of 3 fill the row's 72 exactly, so a fourth needs
        // new widths.
        var grades = Kit.Row("grades", U(3), Grade(0), Grade(1), Grade(2)).Sized(U(72), U(8)).Top(U(50));
        var me = RiftLayouts.Ask<PanelAskAbyss>(nameof(PanelAskAbyss), "심연", U(92), [view, about, grades]);
        return me.Node;
    }

    /// <summary>
    /// Indexed by grade, the same number that ends the icon's name: 0 pairs the first name with
    /// icon_dust0.
    /// </summary>
    static readonly string[] GradeNames = ["하급 마법가루", "중급 마법가루", "상급 마법가루"];

    static Node Grade(int g)
    {
        var icon = Kit.Picture("icon", "Icons/icon_dust" + g).Sized(U(6), U(6));
        var name = Kit.Label("txt_name", GradeNames[g], TextSmall, TextAlignment.Left, ParchmentDim).Sized(U(15), U(7));
        return Kit.Row("grade" + g, U(1), icon, name).Sized(U(22), U(8));
    }
}

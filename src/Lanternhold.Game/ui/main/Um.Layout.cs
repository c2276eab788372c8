using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class Um
{
    /// <summary>The top bar's height, in canvas units.</summary>
    public const float HeadHeight = 22 * Theme.Unit;

    /// <summary>The bottom menu's height.</summary>
    public const float MenuHeight = 16 * Theme.Unit;

    /// <summary>
    /// Builds the main screen's interface under <paramref name="canvas"/>: the world overlay at the back, the "panels"
    /// container with every main-screen panel (<see cref="MainWindows"/>), the top bar and the bottom menu, and in front
    /// of them the "windows" container with every window and pop-up, whose dim covers the bars. The root component goes
    /// on last, so it finds what was built.
    /// </summary>
    public static Um Layout(Node canvas)
    {
        var root = Box("Um").Fill();
        canvas.AddChild(root);
        root.AddChild(PanelWorld.Layout());
        var panels = root.AddChild(Box("panels").Fill());
        root.AddChild(PanelHead.Layout());
        var menu = root.AddChild(PanelMenu.Layout());
        MainWindows.BuildInto(panels, root.AddChild(Box("windows").Fill()));
        PanelMenu.BindTabs(menu.Get<PanelMenu>()!, root);
        return root.Add<Um>();
    }
}

/*
 * A UIWindow that is set up through an Init call without arguments.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

// Seam: built by research.
public partial class PanelDailyRewards : UIWindow
{
    public void Init() { }
}

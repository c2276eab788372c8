// Seam: built by research.
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public partial class PanelRepay : UIWindow
{
}

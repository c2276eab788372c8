// Seam: built by the town's helper.
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public partial class PanelPeople : UIWindow
{
}

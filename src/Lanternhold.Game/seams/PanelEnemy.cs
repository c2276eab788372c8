using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

// Seam: built by mainui.
public partial class PanelEnemy : Component
{
    public void Show(DataEnemy data) { }
}

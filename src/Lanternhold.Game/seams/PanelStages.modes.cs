// Seam: built by mainui.
namespace Lanternhold.Game.Ui;

public partial class PanelStages
{
    public void ESC() { }
}

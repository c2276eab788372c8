using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

// Seam: built by mainui.
public partial class PanelHead : Component
{
    public void ReportGold(long v) { }
}

// Seam: built by mainui.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class PanelMenu : Component
{
    public void OnAlarm(int e) { }
    public void OffAlarm(int e) { }
}

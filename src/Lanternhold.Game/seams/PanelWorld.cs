// Seam: built by mainui.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class PanelWorld : Component
{
    public ButtonCountTimer? btn_ads;
}

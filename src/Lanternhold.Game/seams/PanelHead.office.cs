// Seam: built by mainui.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class PanelHead : Component
{
    public void Refresh_Emblem() { }

    public void Refresh_Slogan() { }
}

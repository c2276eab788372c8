// Seam: built by mainui.
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public partial class PanelSpeak : UIWindow
{
    /// <summary>
    /// A null speaker is accepted, so a message can come without a sprite.
    /// </summary>
    public void Show(string message, Sprite? speaker, bool isProfile) { }
}

/*
 * A component with a PrevStage call and a toggle that may be null.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

// Seam: built by mainui.
public partial class PanelStages : Component
{
    public Toggle? tg_repeat;

    public void PrevStage() { }
}

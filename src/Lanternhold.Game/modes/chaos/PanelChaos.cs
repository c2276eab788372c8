using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>The Chaos overlay: the run's damage over the field, the quit button and the end panel.</summary>
public sealed partial class PanelChaos : RiftOverlay
{
    public Label? txt_dmg;

    public override ModeMng? Mng => GM.HasInstance ? GM.inst.chaos : null;

    /// <summary>Opens over the field: the score at 0, the dim for one second.</summary>
    public void Show()
    {
        if (txt_dmg != null) txt_dmg.Text = "0";
        Open(1);
    }

    /// <summary>Shows the score with thousands separators.</summary>
    public void SetScore(long v)
    {
        if (txt_dmg != null) txt_dmg.Text = StringEx.FormatSafe("{0:n0}", v);
    }
}

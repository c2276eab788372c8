using Lanternhold.Game.Flow;

namespace Lanternhold.Game.Modes;

/// <summary>The Abyss's entry pop-up: chances, the start button and the refill button; no score and no leaders.</summary>
public sealed partial class PanelAskAbyss : PanelAskMode
{
    public override ModeMng? Mng => GM.HasInstance ? GM.inst.abyss : null;
}

// Seam: built by modes.
using Lanternhold.Game.Modes;

namespace Lanternhold.Game.Flow;

public sealed partial class GM
{
    public ArenaMng? arena;
    public DuelMng? duel;
}

// Seam: built by world.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Flow;

public partial class World : Component
{
    public static World? inst => default;
    public void SetWave(int wave) { }
    public static string GetStageString(int wave) => default!;
}

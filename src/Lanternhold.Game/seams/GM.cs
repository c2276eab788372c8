// Seam: built by world.
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Flow;

public partial class GM : SceneSingleton<GM>
{
    public bool isSuperSpeed;
    public void Restart() { }
}

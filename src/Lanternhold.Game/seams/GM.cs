// Seam: built by world.
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Flow;

public partial class GM : SceneSingleton<GM>
{
    public readonly ReactiveProperty<int> rx_sec = new(0);
    public bool isSuperSpeed;
    public void Restart() { }
}

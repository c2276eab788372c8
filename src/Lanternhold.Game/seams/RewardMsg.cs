// Seam: built by mainui.
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public partial class RewardMsg : SceneSingleton<RewardMsg>
{
    public void Enqueue(string msg, string type, int count) { }
}

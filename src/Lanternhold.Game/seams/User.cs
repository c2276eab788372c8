// Seam: built by saveload.
namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public void SaveImmediately() { }
}

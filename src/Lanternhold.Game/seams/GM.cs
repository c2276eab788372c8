// Seam: built by world.
namespace Lanternhold.Game.Flow;

public partial class GM
{
    public static bool IsNormal => true;
}

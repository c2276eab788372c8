// Seam: built by abyss.
namespace Lanternhold.Game.Modes;

public partial class ChaosMng : ModeMng
{
}

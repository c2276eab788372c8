// Seam: built by abyss.
namespace Lanternhold.Game.Modes;

public partial class AbyssMng : ModeMng
{
}

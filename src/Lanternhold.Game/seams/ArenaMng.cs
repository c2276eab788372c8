// Seam: built by arena.
namespace Lanternhold.Game.Modes;

public partial class ArenaMng : ModeMng
{
}

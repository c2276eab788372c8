// Seam: built by world.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class MemberIcon : Component
{
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Flow;

// Seam: built by world.
public partial class MemberIcon : Component
{
    public DataMember? data;
}

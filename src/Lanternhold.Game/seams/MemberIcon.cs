using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

// Seam: built by world.
public partial class MemberIcon : Component
{
    public DataMember? data;
}

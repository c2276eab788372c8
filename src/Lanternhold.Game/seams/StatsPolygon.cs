// Seam: built by roster.
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

public partial class StatsPolygon : Component
{
    public void Init(DataMember d) { }
}

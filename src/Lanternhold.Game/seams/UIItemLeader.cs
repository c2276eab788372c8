using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

// Seam: built by online.
public partial class UIItemLeader : Component
{
    public Engine.Widgets.Label? txt_score;

    public void Init(int rank, DataRanker d) { }
}

/*
 * A component that takes a rank and a DataRanker through Init and exposes four labels, each of
 * which may be null.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

// Seam: built by online.
public partial class UIItemLeader : Component
{
    public Label? txt_rank, txt_name, txt_score, txt_message;

    public void Init(int rank, DataRanker d) { }
}

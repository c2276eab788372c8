// Seam: built by office.
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

public partial class PanelManagement : Component
{
    public Node? noti_upgrade;
    public Label? txt_debt;
}

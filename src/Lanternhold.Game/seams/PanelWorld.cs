// Seam: built by mainui.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class PanelWorld : Component
{
    public Node? noti_quest, fill_quest, noti_daily, fill_daily;
    public ButtonCountTimer? btn_ads;
}

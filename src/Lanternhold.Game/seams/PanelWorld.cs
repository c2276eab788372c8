// Seam: built by mainui.
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

public partial class PanelWorld : Component
{
    /// <summary>
    /// Null until assigned; each noti_ node is paired with a fill_ node of the same ending.
    /// </summary>
    public Node? noti_quest, fill_quest, noti_daily, fill_daily;
    public Label? txt_chat;
    public Node? noti_mail, fill_mail;
}

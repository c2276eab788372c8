// Seam: built by mainui.
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

public partial class PanelWorld : Component
{
    public Label? txt_chat;
    /// <summary>
    /// Either node may be null, so check each one before use.
    /// </summary>
    public Node? noti_mail, fill_mail;
}

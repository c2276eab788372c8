/*
 * A window with a parameterless Init, three button handlers and two nullable widget references
 * that callers must check before use.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

// Seam: built by office.
public partial class PanelManagement : UIWindow
{
    public Node? noti_upgrade;
    public Label? txt_debt;

    public void Init() { }

    public void Btn_GuildName() { }

    public void Btn_Emblem() { }

    public void Btn_Slogan() { }
}

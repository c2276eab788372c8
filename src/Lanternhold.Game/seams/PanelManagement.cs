using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

// Seam: built by office.
public partial class PanelManagement : UIWindow
{
    public void Init() { }

    public void Btn_GuildName() { }

    public void Btn_Emblem() { }

    public void Btn_Slogan() { }
}

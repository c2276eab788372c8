// Seam: built by mainui.
namespace Lanternhold.Game.Ui;

public partial class Um : UmCore
{
    public static new Um? inst => UmCore.inst as Um;
    public PanelMenu? pn_menus;
    public PanelWorld? pn_world;
}

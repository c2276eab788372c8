// Seam: built by mainui.
namespace Lanternhold.Game.Ui;

public partial class Um : UmCore
{
    public PanelMenu? pn_menus;
}

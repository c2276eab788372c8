// Seam: built by mainui.
namespace Lanternhold.Game.Ui;

public partial class Um : UmCore
{
    public PanelSpeak? pn_speak;
}

// Seam: built by mainui.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class Um : UmCore
{
    public static new Um? inst => UmCore.inst as Um;

    public Node? tr_mainPanel;
}

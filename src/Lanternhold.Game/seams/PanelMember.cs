// Seam: built by roster.
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public partial class PanelMember : UIWindow
{
    /// <summary>
    /// Null until assigned, so callers must check it before use.
    /// </summary>
    public Node? fx;

    public void Show(DataMember d) { }
}

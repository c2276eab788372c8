using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class DuelMng
{
    /// <summary>The Duel's manager, over the field with its overlay "PanelDuel" (hidden until a duel).</summary>
    [MainWindow(MainWindowAttribute.Panel + 50)]
    public static Node Build()
    {
        var overlay = PanelVersus.Build<PanelDuel>("PanelDuel");
        var root = new Node("DuelMng").Fill();
        root.AddChild(overlay);
        var mng = root.Add<DuelMng>();
        mng.pn_duel = overlay.Get<PanelDuel>();
        mng.pn_duel!.mng = mng;
        return root;
    }
}

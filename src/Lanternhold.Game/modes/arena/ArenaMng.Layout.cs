using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

public sealed partial class ArenaMng
{
    /// <summary>The Arena's manager, over the field with its overlay "PanelArena" (hidden until a fight).</summary>
    [MainWindow(MainWindowAttribute.Panel + 50)]
    public static Node Build()
    {
        var overlay = PanelVersus.Build<PanelArena>("PanelArena");
        var root = new Node("ArenaMng").Fill();
        root.AddChild(overlay);
        var mng = root.Add<ArenaMng>();
        mng.pn_arena = overlay.Get<PanelArena>();
        mng.pn_arena!.mng = mng;
        return root;
    }
}

using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

// Seam: built by mainui.
public partial class Um : UmCore
{
    public PanelWorld? pn_world;
    public PanelStages? pn_stages;
    public PanelMembers? pn_members;
    public PanelHead? pn_head;
    public PanelEnemy? pn_enemy;

    public void Init() { }

    public static void Layout(Node canvas) { }
}

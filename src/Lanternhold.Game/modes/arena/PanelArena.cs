using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Arena's overlay: the two guilds' Arena ratings, the 120-second clock, the life bar and the end panel.</summary>
public sealed partial class PanelArena : PanelVersus
{
    public override VersusMng? Fight => GM.HasInstance ? GM.inst.arena : null;

    protected override int OpponentScore(DataArenaOpponent r) => r.mmr;

    [MainWindow(MainWindowAttribute.Panel + 50)]
    public static Node Build() => Build<PanelArena>("PanelArena");
}

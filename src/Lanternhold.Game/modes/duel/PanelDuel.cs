using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Duel's overlay: the two guilds' Duel points, the 90-second clock, the life bar and the end panel.</summary>
public sealed partial class PanelDuel : PanelVersus
{
    public override VersusMng? Fight => GM.HasInstance ? GM.inst.duel : null;

    protected override int OpponentScore(DataArenaOpponent r) => r.duel;

    [MainWindow(MainWindowAttribute.Panel + 50)]
    public static Node Build() => Build<PanelDuel>("PanelDuel");
}

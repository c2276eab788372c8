namespace Lanternhold.Game.Modes;

/// <summary>The Duel's overlay: the two guilds' Duel points, the 90-second clock, the life bar and the end panel.</summary>
public sealed partial class PanelDuel : PanelVersus
{
    public DuelMng? mng;

    public override VersusMng? Mng => mng;

    protected override int OpponentScore(DataArenaOpponent r) => r.duel;
}

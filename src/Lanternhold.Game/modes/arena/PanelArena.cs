namespace Lanternhold.Game.Modes;

/// <summary>The Arena's overlay: the two guilds' Arena ratings, the 120-second clock, the life bar and the end panel.</summary>
public sealed partial class PanelArena : PanelVersus
{
    public ArenaMng? mng;

    public override VersusMng? Mng => mng;

    protected override int OpponentScore(DataArenaOpponent r) => r.mmr;
}

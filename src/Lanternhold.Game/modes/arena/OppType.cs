namespace Lanternhold.Game.Modes;

/// <summary>The kind of guild met in the Arena or the Duel.</summary>
public enum OppType
{
    RIVAL = 0,
    BOT = 1,
    USER = 2,
}

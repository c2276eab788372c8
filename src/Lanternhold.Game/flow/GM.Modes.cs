using Lanternhold.Engine.Timing;

namespace Lanternhold.Game.Flow;

/// <summary>
/// Where the side modes and the tutorial meet the game manager and the battle world. The modes set these when they
/// come up; each default does nothing, so normal play works alone.
/// </summary>
public static class ModeHooks
{
    /// <summary>The running mode's fight is over: its manager's finish, with whether the guild won (Chaos and Abyss ignore it).</summary>
    public static Action<GameState, bool> Finish { get; set; } = (_, _) => { };

    /// <summary>In a mission: every target has been spawned (a win needs it as well as an empty field).</summary>
    public static Func<bool> MissionSpawnedAll { get; set; } = () => true;

    /// <summary>Builds the mission manager's day list (once, at the start).</summary>
    public static Action InitMissions { get; set; } = () => { };

    /// <summary>The tutorial's sequence, run by the game manager while the tutorial is unfinished; null when there is none.</summary>
    public static Func<IEnumerator<Wait>?> Tutorial { get; set; } = () => null;

    /// <summary>Removes the tutorial once it is finished.</summary>
    public static Action DestroyTutorial { get; set; } = () => { };

    /// <summary>True while the dilemma window is shown: the day and stamina clock holds.</summary>
    public static Func<bool> DilemmaOpen { get; set; } = () => false;

    /// <summary>Offers a dilemma: shows the world panel's dilemma button.</summary>
    public static Action OfferDilemma { get; set; } = () => { };

    public static void Reset()
    {
        Finish = (_, _) => { };
        MissionSpawnedAll = () => true;
        InitMissions = () => { };
        Tutorial = () => null;
        DestroyTutorial = () => { };
        DilemmaOpen = () => false;
        OfferDilemma = () => { };
    }
}

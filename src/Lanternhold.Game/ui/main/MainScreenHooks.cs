namespace Lanternhold.Game.Ui;

/// <summary>
/// Where the side modes meet the main screen: the stage list's mode buttons and the world panel's mission and dilemma
/// buttons open the modes' windows through these, which the modes set when they come up. Each default does nothing.
/// </summary>
public static class MainScreenHooks
{
    /// <summary>Opens the entry pop-up of the mode with this stage code (100 Chaos, 200 Arena, 300 Abyss, 400 missions, 500 Duel).</summary>
    public static Action<int> OpenModeEntry { get; set; } = _ => { };

    /// <summary>Shows the dilemma window.</summary>
    public static Action ShowDilemma { get; set; } = () => { };

    public static void Reset()
    {
        OpenModeEntry = _ => { };
        ShowDilemma = () => { };
    }
}

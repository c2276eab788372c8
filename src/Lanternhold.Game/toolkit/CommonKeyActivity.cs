using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>The back key (Escape) asks whether to quit; on yes the player's state is saved first, then the game quits.</summary>
public sealed class CommonKeyActivity : Component
{
    /// <summary>The question, as written (not looked up).</summary>
    public const string Question = "ExitGame?";

    /// <summary>
    /// Starts saving the player's state and calls the given action once the save was answered; returns false when
    /// there is nothing to save. Null while there is no player state: the game quits at once.
    /// </summary>
    public static Func<Action, bool>? SaveBeforeQuit { get; set; }

    protected override void OnUpdate()
    {
        if (!Director!.Input.KeyPressedThisFrame(Key.Escape)) return;
        var platform = Director.Platform;
        MessageBox.inst.Show(MessageBoxType.OK_CANCEL, Question, null, null, null, result =>
        {
            if (result == MessageBoxResult.OK && SaveBeforeQuit?.Invoke(platform.Quit) != true) platform.Quit();
        });
    }
}

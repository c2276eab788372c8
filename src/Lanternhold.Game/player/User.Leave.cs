using Lanternhold.Engine.Timing;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    /// <summary>"{0}": why the last save did not reach the server; the question whether to quit anyway.</summary>
    public const string LeaveUnsaved = "LeaveUnsaved0";
    public const string SaveNoAnswer = "SaveNoAnswer";

    /// <summary>Real seconds a way out waits for the server to answer its save.</summary>
    public const float LeaveWaitSeconds = 5;

    bool leaving;

    /// <summary>True from the start of a way out until the game quits or the player stays.</summary>
    public bool IsLeaving => leaving;

    /// <summary>Why the last way out's save did not reach the server; null when it did or none was made.</summary>
    public string? LeaveProblem { get; private set; }

    /// <summary>
    /// A way out (the quit button, the back key's quit, closing the window, a termination signal): releases this
    /// device's hold on the account, writes the device copy, saves and waits a few seconds for the server's answer,
    /// then runs <paramref name="quit"/>. When the save failed or got no answer the player is told and asked whether to
    /// quit anyway (<paramref name="ask"/>), or, without asking, it is logged and the game quits. Returns false when
    /// there is nothing to save (before a load, or while a forced quit's notice is up): the caller quits at once.
    /// </summary>
    public bool Leave(Action quit, bool ask = true)
    {
        if (leaving) return true;
        // Quitting already (another device, a ban): its notice is on screen and no save is wanted.
        if (isForceQuit || quitting || !Saveable(record)) return false;
        leaving = true;
        data.device = null;
        SaveToClient();
        SaveToServer(false);
        StartSequence(Co_Leave(saveSerial, quit, ask));
        return true;
    }

    /// <summary>The options window's quit button: leaves through <see cref="Leave"/>, or quits at once with nothing to save.</summary>
    public void SaveAndQuit()
    {
        if (!Leave(Quit)) Quit();
    }

    IEnumerator<Wait> Co_Leave(long serial, Action quit, bool ask)
    {
        var waited = 0f;
        while (answeredSerial < serial && waited < LeaveWaitSeconds)
        {
            yield return Wait.Frame;
            waited += Director?.Time.RealDelta ?? LeaveWaitSeconds;
        }
        var problem = answeredSerial < serial ? SaveNoAnswer.Localize() : lastSaveProblem;
        LeaveProblem = problem;
        if (problem == null)
        {
            quit();
            yield break;
        }
        Ambient.LogError("leaving without the last save: " + problem);
        if (!ask)
        {
            quit();
            yield break;
        }
        MessageBox.inst.Show(MessageBoxType.OK_CANCEL, LeaveUnsaved.LocalizeFormat(problem), callback: r =>
        {
            if (r == MessageBoxResult.OK)
            {
                quit();
                return;
            }
            Stay();
        });
    }

    /// <summary>The player chose to stay after all: this device holds the account again.</summary>
    void Stay()
    {
        leaving = false;
        if (HasData) data.device = DeviceId;
    }

    /// <summary>
    /// The application is paused (a phone sending it to the background): the account is released for another device
    /// and the record saved. A desktop window never pauses the game; minimised, it goes on playing.
    /// </summary>
    public void OnApplicationPause()
    {
        if (!HasData || string.IsNullOrEmpty(data.name)) return;
        data.device = null;
        SaveToServer(false);
    }

    /// <summary>The application has the focus again: this device holds the account from the next save on.</summary>
    public void OnApplicationFocus()
    {
        if (HasData && !leaving) data.device = DeviceId;
    }
}

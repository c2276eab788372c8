using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The overlay of a field run, shown over the battle field: the opening shroud, a quit button, the end panel with its
/// countdown and its way back. A run decided while the shroud is still up lifts it: the end panel never sits behind black.
/// </summary>
public abstract class RiftOverlay : Component
{
    public const int SEC_AUTOBACK = 7;

    public Image? dim;
    public Node? pn_back;
    public Label? txt_state_autoBack;
    /// <summary>The end panel's result line.</summary>
    public Label? txt_result;

    Sequence? opening, countdown;

    /// <summary>The countdown's format, with the seconds left as its argument.</summary>
    protected abstract string AutoBackFormat { get; }

    /// <summary>The run's end: the manager's finish.</summary>
    public abstract void Quit();

    /// <summary>The manager's return to normal play.</summary>
    protected abstract void Return();

    /// <summary>Opens the overlay: the shroud for one second of game time, then the field.</summary>
    public virtual void Show()
    {
        StopAllSequences();
        pn_back?.SetActive(false);
        Node.SetActive(true);
        dim?.Node.SetActive(true);
        opening = StartSequence(Co_Opening());
    }

    IEnumerator<Wait> Co_Opening()
    {
        yield return Wait.Game(1);
        dim?.Node.SetActive(false);
    }

    /// <summary>The end panel's result line.</summary>
    protected abstract string ResultText { get; }

    /// <summary>The end panel with the result line and the countdown to the return.</summary>
    public void ShowEnd()
    {
        opening?.Stop();
        dim?.Node.SetActive(false);
        if (txt_result != null) txt_result.Text = ResultText;
        pn_back?.SetActive(true);
        countdown?.Stop();
        countdown = StartSequence(RiftRun.Countdown(txt_state_autoBack, AutoBackFormat, SEC_AUTOBACK, Back));
    }

    /// <summary>Stops the overlay's sequences and returns; only from the end panel, and only once.</summary>
    public void Back()
    {
        if (pn_back is not { ActiveSelf: true }) return;
        StopAllSequences();
        pn_back.SetActive(false);
        Return();
    }
}

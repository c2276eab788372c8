using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The base of the overlays of Chaos, Arena, Abyss and Duel: a plain object over the battle field (not a window), with
/// the opening dim, the quit button, and the end panel whose countdown returns to normal play seven seconds after it
/// shows, or at once by its own button, and only once.
/// </summary>
public abstract partial class PanelModeOverlay : Component
{
    public const int SEC_AUTOBACK = 7;
    public const string AutoBackText = "{0}초 후 자동으로 복귀합니다.";

    public Node? dim, pn_back;
    public Label? txt_state_autoBack;
    public Button? btn_quit, btn_back;

    bool backed;

    /// <summary>The manager this overlay belongs to.</summary>
    public virtual ModeMng? Mng => null;

    /// <summary>The countdown's format ("{0}" the seconds left).</summary>
    protected virtual string AutoBackFormat => AutoBackText;

    /// <summary>Opens over the field with the end panel hidden; for <paramref name="dimSeconds"/> the dim covers it.</summary>
    protected void Open(float dimSeconds)
    {
        backed = false;
        pn_back?.SetActive(false);
        Node.SetActive(true);
        Node.SetAsLastSibling();
        StopAllSequences();
        if (dimSeconds > 0) StartSequence(Co_Dim(dimSeconds));
    }

    IEnumerator<Wait> Co_Dim(float seconds)
    {
        dim?.SetActive(true);
        yield return Wait.Game(seconds);
        dim?.SetActive(false);
    }

    /// <summary>The quit button: the manager's finish, as a loss where it takes one.</summary>
    public void Quit() => Mng?.FinishFromWorld(false);

    /// <summary>Shows the end panel and counts down from six to zero; a second after zero, <see cref="Back"/>.</summary>
    public void ShowEnd()
    {
        pn_back?.SetActive(true);
        btn_quit?.Node.SetActive(false);
        StopAllSequences();
        dim?.SetActive(false);
        StartSequence(Co_AutoBack());
    }

    IEnumerator<Wait> Co_AutoBack()
    {
        for (var n = SEC_AUTOBACK - 1; n >= 0; n--)
        {
            if (txt_state_autoBack != null) txt_state_autoBack.Text = AutoBackFormat.LocalizeFormat(n);
            yield return Wait.Game(1);
        }
        Back();
    }

    /// <summary>Stops the countdown and returns to normal play (once per end panel).</summary>
    public void Back()
    {
        if (backed) return;
        backed = true;
        StopAllSequences();
        Mng?.BackToXStage();
    }

    /// <summary>Hides the overlay (the return does it).</summary>
    public void Hide()
    {
        StopAllSequences();
        Node.SetActive(false);
        btn_quit?.Node.SetActive(true);
    }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The entry pop-up of a field run: the chance count (or the wait for the next), the start button with its glow while a
/// chance is held, and the refill button, which these runs always show.
/// </summary>
public abstract class RiftAsk : UIWindow
{
    public Label? txt_chance;
    public Button? btn_go, btn_charge;
    public Node? fx_go;

    Sequence? refresh;

    /// <summary>The mode's chance clock.</summary>
    protected abstract DateTime Mark { get; }

    protected abstract int Cooltime { get; }

    protected abstract int MaxChance { get; }

    /// <summary>The manager's start.</summary>
    protected abstract void StartRun();

    /// <summary>Start button: with somebody in battle, the run starts and the pop-up and the stage list close.</summary>
    public void Try()
    {
        if (!RiftRun.PassGate()) return;
        StartRun();
        ESC();
        (UmCore.inst as Um)?.pn_stages?.Node.SetActive(false);
    }

    /// <summary>Refill button: the manager's refill box.</summary>
    public abstract void Charge();

    /// <summary>Opens the pop-up and refreshes the chances every second of game time while it is shown.</summary>
    public new virtual void Show()
    {
        base.Show();
        refresh?.Stop();
        refresh = StartSequence(Co_Refresh());
    }

    IEnumerator<Wait> Co_Refresh()
    {
        while (true)
        {
            RefreshChance();
            yield return Wait.Game(1);
        }
    }

    /// <summary>The chance text; the start button works and glows exactly while a chance is held.</summary>
    public void RefreshChance()
    {
        var a = Mark.GetChance(Cooltime, MaxChance);
        if (btn_go != null) btn_go.Interactable = a > 0;
        fx_go?.SetActive(a > 0);
        if (txt_chance != null) txt_chance.Text = RiftRun.ChanceText(Mark, Cooltime, MaxChance);
    }
}

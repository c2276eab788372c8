using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelUpgrade
{
    /// <summary>Starts the selected research: its gold, then its time. Only one research runs at a time.</summary>
    public void Upgrade()
    {
        if (selected?.run is not { } run) return;
        var meta = run.Meta();
        if (meta.IsMaxLevel() || run.endAt != null || holdingStart) return;
        if (!User.inst.IsEnough_Gold(meta.price)) return;
        if (rows.Any(r => r.run?.endAt != null))
        {
            Toast.inst.Show(OtherRunning.Localize());
            return;
        }
        run.endAt = TimeEx.Now.AddSeconds(meta.time);
        User.inst.AddGold(-meta.price);
        AfterChange();
    }

    /// <summary>
    /// Finishes the selected research now for diamonds. A research that is not running any more, or that ends within the
    /// second anyway, is not charged: it has ended (or ends now) on its own.
    /// </summary>
    public void Skip()
    {
        if (selected?.run is not { } run || run.endAt is not { } end) return;
        if (end - TimeEx.Now <= TimeSpan.FromSeconds(1))
        {
            selected.Refresh();
            return;
        }
        var req = run.GetSkipDia();
        if (!User.inst.IsEnough_Dia(req)) return;
        User.inst.AddDia(-req);
        HoldStart();
        run.FinishUpgrade();
        if (Node.ActiveInHierarchy) StartSequence(Co_FX());
        AfterChange();
        Analytics.Log("skip_upgrade", "dia", req);
    }

    /// <summary>
    /// How long the start button rests after a research ended: it comes back where finish-now was, and a second press of
    /// finish-now must not start the next research.
    /// </summary>
    public const float StartRest = 0.6f;

    // In real time, so that it ends whether the window is open or not; the next second's refresh shows it usable.
    double restUntil = double.MinValue;

    bool holdingStart => (Director?.Time.RealTime ?? 0) < restUntil;

    bool CanStart(MetaUpgrade meta) => !holdingStart && GuildLevel >= meta.conditionLv;

    /// <summary>
    /// The start button answers while the guild may start this research. While another research runs it still answers
    /// (to say so) but is drawn grey, as it cannot start anything.
    /// </summary>
    void ShowStart(MetaUpgrade meta)
    {
        if (btn_upgrade == null) return;
        btn_upgrade.SetInteractable(CanStart(meta));
        if (rows.Any(r => r.run?.endAt != null) && btn_upgrade.Node.Get<Image>() is { } face) face.Grey = true;
    }

    void HoldStart()
    {
        restUntil = (Director?.Time.RealTime ?? 0) + StartRest;
        btn_upgrade?.SetInteractable(false);
    }

    void AfterChange()
    {
        selected!.Refresh();
        ShowSelected(selected);
        Refresh_SelectedView();
        CheckNoti();
    }

    /// <summary>A row finished its research by time.</summary>
    internal void OnFinished()
    {
        HoldStart();
        if (Node.ActiveInHierarchy) StartSequence(Co_FX());
        CheckNoti();
    }

    /// <summary>The finish effect: a chime, a short black fade and a burst of light.</summary>
    public IEnumerator<Wait> Co_FX()
    {
        SFXManager.inst.Play(SFXManager.inst.clip_finishUpgrade);
        Fade.inst.FadeIn(new Color(0, 0, 0, 1), 0.3f);
        Toolkit.Ui.Prefabs.Instantiate(ResearchFx.Path)?.SetAsLastSibling();
        // Closing the window stops this effect; the fade must lift all the same, or it covers every screen.
        try { yield return Wait.Real(1); }
        finally { if (Fade.HasInstance) Fade.inst.Hide(); }
    }
}

using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// Runs the raises' timed steps on an object of its own at the scene's root, so that an attempt whose wait has begun
/// ends as one step (paid and drawn together) even when its window is closed or hidden meanwhile.
/// </summary>
public sealed class ItemWorkbench : SceneSingleton<ItemWorkbench>
{
    /// <summary>Seconds of game time between the flash and the outcome.</summary>
    public const float Suspense = 1;

    /// <summary>The white flash over 0.3 second, the wait with the slot trembling harder, then <paramref name="outcome"/>.</summary>
    public void Attempt(UiItemItem? slot, Action outcome) => StartSequence(Co_Attempt(slot, outcome));

    static IEnumerator<Wait> Co_Attempt(UiItemItem? slot, Action outcome)
    {
        // A veil, not a white-out: the trembling slot has to read through it for the wait to mean anything.
        Fade.inst.FadeIn(Color.White.WithAlpha(0.55f), 0.3f);
        if (Flow.SoundBank.Get("enhance_charge") is { } charge) Flow.SFXManager.inst.Play(charge);
        if (slot != null && !slot.IsDestroyed) slot.Node.ShakePosition(Suspense, new System.Numerics.Vector2(6, 6), 30);
        yield return Wait.Game(Suspense);
        Fade.inst.Hide();
        outcome();
    }
}

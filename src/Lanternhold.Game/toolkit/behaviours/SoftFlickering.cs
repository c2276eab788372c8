using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>
/// Fades its object's group (or else its image, or else its text) between two opacities, like a lantern's glow. An
/// outline with a clear centre needs the group: fading the image's tint would fill its centre.
/// </summary>
public sealed class SoftFlickering : Component
{
    public float delay, duration = 1, max_opacity = 1, min_opacity = 0.5f;
    Graphic? graphic;
    CanvasGroup? group;
    Sequence? running;

    protected override void OnCreate()
    {
        group = Node.Get<CanvasGroup>();
        graphic = (Graphic?)Node.Get<Image>() ?? Node.Get<Label>();
    }
    protected override void OnEnable() => StartFlickering();
    protected override void OnDisable() => StopFlickering();

    public void StartFlickering()
    {
        StopFlickering();
        if (group != null) running = StartSequence(Co_Flicker(a => group.FadeTo(a, duration)));
        else if (graphic != null) running = StartSequence(Co_Flicker(a => graphic.FadeTo(a, duration)));
    }

    public void StopFlickering()
    {
        StopSequence(running);
        running = null;
        if (group != null) group.KillTweens();
        else graphic?.KillTweens();
    }

    IEnumerator<Wait> Co_Flicker(Func<float, Tween> fade)
    {
        yield return Wait.Game(delay);
        while (true)
        {
            fade(max_opacity).InRealTime();
            yield return Wait.Game(duration);
            fade(min_opacity).InRealTime();
            yield return Wait.Game(duration);
        }
    }
}

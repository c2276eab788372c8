using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Fades its image (or else its text) between two opacities, like a lantern's glow.</summary>
public sealed class SoftFlickering : Component
{
    public float delay, duration = 1, max_opacity = 1, min_opacity = 0.5f;
    Graphic? graphic;
    Sequence? running;

    protected override void OnCreate() => graphic = (Graphic?)Node.Get<Image>() ?? Node.Get<Label>();
    protected override void OnEnable() => StartFlickering();
    protected override void OnDisable() => StopFlickering();

    public void StartFlickering()
    {
        StopFlickering();
        if (graphic != null) running = StartSequence(Co_Flicker(graphic));
    }

    public void StopFlickering()
    {
        StopSequence(running);
        running = null;
        graphic?.KillTweens();
    }

    IEnumerator<Wait> Co_Flicker(Graphic g)
    {
        yield return Wait.Game(delay);
        while (true)
        {
            g.FadeTo(max_opacity, duration).InRealTime();
            yield return Wait.Game(duration);
            g.FadeTo(min_opacity, duration).InRealTime();
            yield return Wait.Game(duration);
        }
    }
}

using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Pops in each time it is shown: grows from nothing, wobbles once, settles at full size.</summary>
public sealed class PopOnEnable : Component
{
    public const float GrowTime = 0.1f, ShakeTime = 0.1f;

    protected override void OnEnable() => StartSequence(Co_Pop());
    protected override void OnDisable() { StopAllSequences(); Node.KillTweens(); Node.Scale = Vector3.One; }

    IEnumerator<Wait> Co_Pop()
    {
        Node.Scale = Vector3.Zero;
        yield return Wait.For(Node.ScaleTo(1, GrowTime));
        yield return Wait.For(Node.ShakeScale(ShakeTime, 0.2f, 1, 90, fadeOut: true));
        Node.Scale = Vector3.One;
    }
}

using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>A small repeated jump in place, at a random offset so that neighbours do not bounce together.</summary>
public sealed class Bouncer : Component
{
    public float power = 7, duration = 0.3f, delay = 1.5f, startDelay = 1, randomness;

    protected override void OnEnable() => StartSequence(Co_Bounce());
    protected override void OnDisable() { StopAllSequences(); Node.KillTweens(); }

    IEnumerator<Wait> Co_Bounce()
    {
        yield return Wait.Game(startDelay.Random(0f));
        var r = randomness.Random(0f);
        while (true)
        {
            Node.Jump(power, 1, duration);
            yield return Wait.Game(delay * (1 + r) + duration);
        }
    }
}

/// <summary>A tilt punch now and then, as if the object were tapped.</summary>
public sealed class ClickingObject : Component
{
    public float _power = 1.5f, _delay = 5, _duration = 0.6f;

    protected override void OnEnable() => StartSequence(Co_Click());
    protected override void OnDisable() { StopAllSequences(); Node.KillTweens(); }

    IEnumerator<Wait> Co_Click()
    {
        yield return Wait.Game(_delay.Random(0f));
        while (true)
        {
            Node.PunchRotation(_power, _duration, 10, 1);
            yield return Wait.Game(_delay);
        }
    }
}

/// <summary>Turns the object by a fixed step at a fixed rate.</summary>
public sealed class SimpleRotate : Component
{
    public float step = 0.05f, _rotate = -3;

    protected override void OnEnable() => InvokeRepeating(Turn, step, step);
    protected override void OnDisable() => CancelInvoke(Turn);
    void Turn() => Node.Rotation -= _rotate;
}

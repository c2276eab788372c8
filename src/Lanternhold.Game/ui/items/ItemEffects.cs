using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Behaviours;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The bursts of the item raises and the level-up: a crackle of amber and white sparks for a success, a slump of grey
/// ash for a failure, a small ring of light for a member's level-up. Each removes itself when its sparks are spent.
/// </summary>
public static class ItemEffects
{
    public const string Success = "FX/thunder_hit", Failure = "FX/grand_hit", Impact = "FX/impact";

    [Template(Success)]
    static Node ThunderHit() => Burst("thunder_hit", 64, Theme.Amber, Color.White.WithAlpha(0), 260, 620, 14, 0.7f, gravity: -200);

    [Template(Failure)]
    static Node GrandHit() => Burst("grand_hit", 36, Theme.ParchmentDim, Theme.Night.WithAlpha(0), 60, 220, 12, 0.9f, gravity: -500);

    [Template(Impact)]
    static Node ImpactHit() => Burst("impact", 24, Theme.Parchment, Theme.Amber.WithAlpha(0), 120, 300, 8, 0.3f, gravity: 0);

    static Node Burst(string name, int count, Color from, Color to, float speedMin, float speedMax, float size, float life,
        float gravity)
    {
        var node = new Node(name).Sized(8, 8);
        var p = node.Add<Particles>();
        p.Burst = count;
        p.Duration = life;
        p.LifeMin = life * 0.6f;
        p.LifeMax = life;
        p.SpeedMin = speedMin;
        p.SpeedMax = speedMax;
        p.Spread = 360;
        p.Gravity = new(0, gravity);
        p.SizeStart = size;
        p.SizeEnd = 1;
        p.ColorStart = from;
        p.ColorEnd = to;
        p.UnscaledTime = true;
        node.Add<AutoDestroyParticle>();
        return node;
    }

    /// <summary>The slot answers the outcome: a proud swell for a success, a short slump sideways for a failure.</summary>
    public static void React(Node slot, bool success)
    {
        slot.KillTweens();
        slot.Scale = System.Numerics.Vector3.One;
        if (success) slot.PunchScale(new System.Numerics.Vector3(0.3f, 0.3f, 0), 0.5f, 6).InRealTime();
        else slot.PunchPosition(new System.Numerics.Vector3(14, 0, 0), 0.4f, 8).InRealTime();
    }

    /// <summary>Plays the effect at <paramref name="path"/> over <paramref name="at"/>, in front of everything under the canvas.</summary>
    public static Node? Play(string path, Node at)
    {
        if (Prefabs.Instantiate(path) is not { } fx) return null;
        fx.WorldPosition = at.WorldPosition;
        fx.SetAsLastSibling();
        return fx;
    }
}

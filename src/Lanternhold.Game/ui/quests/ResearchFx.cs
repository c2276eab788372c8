/*
 * Builds the burst in code as a single node whose particle settings and self-removal behaviour
 * travel together, so whoever shows it has nothing to clean up.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Behaviours;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>The burst of warm light at the screen's centre when a research is finished; it removes itself.</summary>
static class ResearchFx
{
    public const string Path = "FX/light_hit";

    [Template(Path)]
    static Node Build()
    {
        var node = new Node("light_hit").Sized(8, 8);
        var p = node.Add<Particles>();
        p.Burst = 48;
        p.Duration = 1;
        p.LifeMin = 0.5f;
        p.LifeMax = 1f;
        p.SpeedMin = 180;
        p.SpeedMax = 520;
        p.Spread = 360;
        p.Gravity = new(0, -120);
        p.Drag = 1.5f;
        p.SizeStart = 18;
        p.SizeEnd = 2;
        p.ColorStart = Theme.Amber;
        // Ends on a transparent colour, so each particle fades out instead of vanishing at full
        // strength.
        p.ColorEnd = Theme.Parchment.WithAlpha(0);
        // Runs on real time, so the burst still plays while game time is slowed or stopped.
        p.UnscaledTime = true;
        node.Add<AutoDestroyParticle>();
        return node;
    }
}

using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>The guild level-up's burst: amber and parchment sparks from the middle of the screen, gone when they fade.</summary>
static class LevelUpBurst
{
    public static void Play(Node parent)
    {
        var node = new Node("magic_ward");
        var p = node.Add<Particles>();
        p.Burst = 60;
        p.LifeMin = 0.6f;
        p.LifeMax = 1.2f;
        p.SpeedMin = 200;
        p.SpeedMax = 520;
        p.Drag = 1.5f;
        p.Gravity = new(0, -120);
        p.SizeStart = 10;
        p.SizeEnd = 2;
        p.ColorStart = Theme.Amber;
        p.ColorEnd = Theme.Parchment.WithAlpha(0);
        p.RemoveWhenDone = true;
        p.RaycastTarget = false;
        parent.AddChild(node);
    }
}

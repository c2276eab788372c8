using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.WorldMap;

/// <summary>Clouds drifting over the map in one common direction; a cloud leaving the bounds comes back at the far side.</summary>
public sealed class WorldCloud : Component
{
    public const float MAX = 2.7f, MIN = 1.3f, x = 800, y = 1500, xx = 790, yy = 1490;

    /// <summary>The folder of the cloud pictures: every picture in it drifts.</summary>
    public const string Folder = "BG/clouds/";

    string[] sprites = [];

    public Node[] clouds = [];
    public float[] speeds = [];
    public Vector3 dir;
    public int len;

    protected override void OnStart()
    {
        dir = World.RandomDirection();
        sprites = [.. Director!.Sprites.AllPaths().Where(p => p.StartsWith(Folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        clouds = [.. Node.Children];
        len = clouds.Length;
        speeds = new float[len];
        for (var i = 0; i < len; i++)
        {
            var c = clouds[i];
            Picture(c);
            c.Position = new Vector3(800.Random(-800), 1500.Random(-1500), 0);
            c.Scale = NewScale();
            speeds[i] = 25.Random(10);
        }
    }

    void Picture(Node c)
    {
        if (c.Get<Image>() is not { } img) return;
        // Without pictures a cloud would be a bare panel: it stays away.
        img.Enabled = sprites.Length > 0;
        if (img.Enabled) img.SetSprite(sprites.Sample());
    }

    static Vector3 NewScale() => new(MAX.Random(MIN), MAX.Random(MIN), 1);

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        for (var i = 0; i < len; i++)
        {
            var c = clouds[i];
            var p = c.Position + dir * (speeds[i] * dt);
            if (MathF.Abs(p.X) > x || MathF.Abs(p.Y) > y)
            {
                speeds[i] = 35.Random(20);
                Picture(c);
                p = new Vector3(p.X > xx ? -xx : MathF.Min(-p.X, xx), p.Y > yy ? -yy : MathF.Min(-p.Y, yy), 0);
                c.Scale = NewScale();
            }
            c.Position = p;
        }
    }
}

/*
 * Runs particles and lines on a small stage and checks their life, place and colour in rendered
 * pixels, then checks that a settled frame allocates no managed memory. Stage units map to pixels
 * around the centre at (50, 50), so unit x = -35 is pixel 15. Particle tests advance the host
 * before looking, while the line test changes a property and renders again.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

public class EffectsTests
{
    [Fact]
    public void Burst_particles_fly_fall_and_remove_their_object_when_done()
    {
        using var stage = new Stage();
        var node = stage.Box("hit", 10, 10);
        var fx = node.Add(new Particles { Burst = 12, LifeMin = 0.4f, LifeMax = 0.5f, RemoveWhenDone = true, Duration = 0 });
        stage.Host.Step();
        Assert.Equal(12, ((Particles)fx).AliveCount);

        stage.Host.Run(0.45f);
        Assert.False(node.IsDestroyed);
        // With the first step, more than 0.55 s have now passed, beyond the longest life of 0.5 s,
        // so the last particle is gone and its object must be too.
        stage.Host.Run(0.1f);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void Rate_emits_for_its_duration_and_particles_draw_where_they_flew()
    {
        using var stage = new Stage();
        var fx = (Particles)stage.Box("rain", 10, 10).Add(new Particles
        {
            Burst = 0,
            Rate = 30,
            Duration = 1,
            LifeMin = 5,
            LifeMax = 5,
            SpeedMin = 20,
            SpeedMax = 20,
            Direction = 0,
            Spread = 0,
            Gravity = Vector2.Zero,
            SizeStart = 3,
            SizeEnd = 3,
            ColorEnd = Color.White,
        });
        fx.Seed(1);
        stage.Host.Run(2);
        // Thirty a second for one second makes 30, and at 2 s none has reached its 5 s life.
        Assert.Equal(30, fx.AliveCount);
        using var shot = stage.Render();
        // Particles move right at 20 units a second, one every 1/30 s, so a solid trail runs from x = 20 to 40 units.
        shot.AssertColor(50 + 30, 50, SKColors.White);
        // Six pixels off the path is clear of a particle 3 units wide.
        shot.AssertColor(50 + 30, 56, SKColors.Black);
        // The last particle left at about 1 s and has flown about 20 units, so nothing remains at
        // 10.
        shot.AssertColor(50 + 10, 50, SKColors.Black);
    }

    [Fact]
    public void Dashes_move_along_the_line_with_their_offset()
    {
        using var stage = new Stage();
        var line = (Line)stage.Box("line", 0, 0).Add(new Line { Width = 4, DashLength = 10, GapLength = 10 });
        line.Points.AddRange([new Vector2(-40, 0), new Vector2(40, 0)]);
        // A fresh render on each call lets the same probe see the new offset.
        SKColor At(int x)
        {
            using var shot = stage.Render();
            return shot.GetPixel(x, 50);
        }
        // Dashes from -40 to -30 and -20 to -10 (round caps add 2 either end), so x = -35 is lit and -25 is not.
        Assert.Equal(SKColors.White, At(15));
        Assert.Equal(SKColors.Black, At(25));
        // Ten is half of the 20-unit dash and gap period, so lit and dark places swap.
        line.DashOffset = 10;
        Assert.Equal(SKColors.Black, At(15));
        Assert.Equal(SKColors.White, At(25));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var stage = new Stage();
        var sprite = stage.Host.Director.Sprites.Get("Test/halves");
        stage.Box("pic", 32, 16, new Vector2(20, 20)).Add(new Image { Sprite = sprite, Grey = true });
        stage.Box("panel", 40, 30, new Vector2(-20, -20)).Add(new Image { CornerRadius = 6, BorderColor = Color.Black, BorderWidth = 2 });
        stage.Box("dial", 30, 30).Add(new Image { FillMethod = FillMethod.Radial360, FillAmount = 0.3f });
        var line = (Line)stage.Box("line", 0, 0).Add(new Line { DashLength = 6, GapLength = 4 });
        line.Points.AddRange([new Vector2(-40, -40), new Vector2(40, -30)]);
        stage.Box("poly", 30, 30, new Vector2(-30, 30)).Add<Polygon>();
        var row = stage.Box("row", 80, 20, new Vector2(0, 40));
        row.Add(new Row { Spacing = 4 });
        row.CreateChild("a").Add<Image>();
        using var bitmap = new SKBitmap(Raster.Info(100, 100));
        // Early frames may allocate while caches fill, so three run before the measurement.
        for (var i = 0; i < 3; i++) { stage.Host.Step(); stage.Host.RenderInto(bitmap); }

        // The counter covers this thread alone, and Step stays outside the measured span, so the
        // zero applies to drawing these widgets.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Host.RenderInto(bitmap);
        var after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
    }
}

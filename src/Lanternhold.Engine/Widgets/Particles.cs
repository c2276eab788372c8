using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// A simple emitter: a burst and/or a steady rate of particles that fly out from the object's pivot, fall with gravity,
/// grow or shrink and fade over their life, drawn as circles or as a sprite. It plays when enabled; with
/// <see cref="RemoveWhenDone"/> its object is destroyed once emission has ended and the last particle has died.
/// Particles live in the object's local space and in a fixed array, so a running effect allocates nothing.
/// </summary>
public sealed class Particles : Graphic
{
    static int seeds;

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Spin, Angle;
    }

    Particle[] particles = [];
    int alive;
    float elapsed, toEmit;
    bool burstDone;
    Random random = new(Interlocked.Increment(ref seeds));

    /// <summary>Particles emitted at once when the effect starts.</summary>
    public int Burst { get; set; } = 20;
    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }
    /// <summary>How long the rate emits, in seconds; with <see cref="Loop"/> it never stops.</summary>
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public int MaxParticles { get; set; } = 200;
    /// <summary>Each particle lives a random time between these, in seconds.</summary>
    public float LifeMin { get; set; } = 0.5f;
    public float LifeMax { get; set; } = 1f;
    /// <summary>Each particle starts at a random speed between these, in canvas units per second.</summary>
    public float SpeedMin { get; set; } = 100;
    public float SpeedMax { get; set; } = 300;
    /// <summary>Direction of travel in degrees (90 is up) and the spread either side of it.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 180;
    /// <summary>Acceleration in canvas units per second squared; down is negative y.</summary>
    public Vector2 Gravity { get; set; } = new(0, -600);
    /// <summary>Slows particles: the fraction of speed lost per second.</summary>
    public float Drag { get; set; }
    /// <summary>Radius (or half the sprite's size) at birth and at death, in canvas units.</summary>
    public float SizeStart { get; set; } = 8;
    public float SizeEnd { get; set; } = 2;
    public Color ColorStart { get; set; } = Color.White;
    public Color ColorEnd { get; set; } = Color.White.WithAlpha(0);
    /// <summary>Degrees per second a sprite particle turns, at most, either way.</summary>
    public float SpinMax { get; set; }
    /// <summary>Drawn for each particle, tinted by the hue of <see cref="ColorStart"/> and faded by the alpha over
    /// life; null draws circles in the colour over life.</summary>
    public Sprite? Sprite { get; set; }
    public bool RemoveWhenDone { get; set; }
    /// <summary>Runs on real time, so that the effect plays on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    public int AliveCount => alive;
    /// <summary>Emission has ended and no particle is left.</summary>
    public bool IsDone => burstDone && !Loop && elapsed >= Duration && alive == 0;

    public Particles() => RaycastTarget = false;

    /// <summary>Seeds the random numbers, so that an effect can be replayed exactly.</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>Starts over: clears the particles and fires the burst again.</summary>
    public void Play()
    {
        alive = 0;
        elapsed = 0;
        toEmit = 0;
        burstDone = false;
    }

    protected internal override void OnEnable() => Play();

    protected internal override void OnUpdate()
    {
        var dt = UnscaledTime ? Time.RealDelta : Time.Delta;
        if (particles.Length != MaxParticles) Array.Resize(ref particles, MaxParticles);
        if (!burstDone)
        {
            burstDone = true;
            for (var i = 0; i < Burst; i++) Emit();
        }
        if (Loop || elapsed < Duration)
        {
            toEmit += Rate * MathF.Min(dt, Loop ? dt : Duration - elapsed);
            for (; toEmit >= 1; toEmit--) Emit();
        }
        elapsed += dt;
        Simulate(dt);
        if (RemoveWhenDone && IsDone) Node.Destroy();
    }

    void Emit()
    {
        if (alive >= particles.Length) return;
        var angle = (Direction + (random.NextSingle() * 2 - 1) * Spread) * MathF.PI / 180;
        var speed = SpeedMin + (SpeedMax - SpeedMin) * random.NextSingle();
        particles[alive++] = new Particle
        {
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = MathF.Max(1e-3f, LifeMin + (LifeMax - LifeMin) * random.NextSingle()),
            Spin = (random.NextSingle() * 2 - 1) * SpinMax,
        };
    }

    void Simulate(float dt)
    {
        var keep = MathF.Max(0, 1 - Drag * dt);
        for (var i = 0; i < alive;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--alive];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            i++;
        }
    }

    protected internal override void Draw(DrawContext ctx, Rect rect)
    {
        if (alive == 0) return;
        if (Sprite == null && Flat(ctx.Matrix) is { } m)
        {
            DrawDiscs(ctx, m);
            return;
        }
        var c = ctx.Canvas;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Life;
            var size = SizeStart + (SizeEnd - SizeStart) * t;
            var color = Color.Lerp(ColorStart, ColorEnd, t) * Color;
            if (size <= 0 || color.A <= 0) continue;
            if (Sprite == null)
            {
                c.DrawCircle(p.Position.X, p.Position.Y, size, ctx.FillPaint(color));
                continue;
            }
            DrawSprite(ctx, Sprite, p, size, color, ColorStart * Color);
        }
    }

    /// <summary>The canvas matrix when it only moves and scales evenly (y flipped), so circles stay circles in pixels.</summary>
    static SKMatrix? Flat(in SKMatrix m)
        => m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.ScaleX > 0 && MathF.Abs(m.ScaleX + m.ScaleY) < 1e-4f * m.ScaleX
            ? m : null;

    // Circles as cached rasters in device pixels: an anti-aliased path per particle costs several times more.
    void DrawDiscs(DrawContext ctx, SKMatrix m)
    {
        // Copied straight into the target's pixels where it can; the canvas is only reset for what Skia must draw.
        var clip = ctx.Direct.Bound ? ctx.Clip : null;
        var bounds = clip ?? ctx.Canvas.DeviceClipBounds;
        SKCanvas? reset = null;
        var last = default(Discs.Last);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Life;
            var radius = (SizeStart + (SizeEnd - SizeStart) * t) * m.ScaleX;
            var color = Color.Lerp(ColorStart, ColorEnd, t) * Color;
            if (radius <= 0 || color.A <= 0) continue;
            float x = m.ScaleX * p.Position.X + m.TransX, y = m.ScaleY * p.Position.Y + m.TransY;
            if (x + radius < bounds.Left || x - radius > bounds.Right || y + radius < bounds.Top || y - radius > bounds.Bottom) continue;
            if (radius <= Discs.MaxRadius && clip is { } k && Discs.TryCopy(ctx.Rasters, ref last, ctx.Direct, k, x, y, radius, ctx.Tint(color))) continue;
            if (reset == null)
            {
                reset = ctx.Canvas;
                reset.Save();
                reset.ResetMatrix();
            }
            if (radius > Discs.MaxRadius) reset.DrawCircle(x, y, radius, ctx.FillPaint(color));
            else
            {
                Discs.Draw(reset, ctx.Rasters, ctx.Paint, ctx.Direct, x, y, radius, ctx.Tint(color));
                last = default;
            }
        }
        reset?.Restore();
    }

    static void DrawSprite(DrawContext ctx, Sprite sprite, in Particle p, float size, Color color, Color tint)
    {
        var c = ctx.Canvas;
        // One tinted raster at the natural size serves every particle; only alpha varies per particle.
        int w = ctx.Pixels(sprite.Size.X), h = ctx.Pixels(sprite.Size.Y);
        var fx = new Effects(Effects.Rgb(tint), false, 0, 0);
        var image = sprite.Rasterize(ctx.Rasters, w, h, fx);
        var paint = ctx.FillPaint(color);
        c.Save();
        c.Translate(p.Position.X, p.Position.Y);
        if (p.Angle != 0) c.RotateDegrees(p.Angle);
        var k = size * 2 / MathF.Max(sprite.Size.X, sprite.Size.Y);
        c.Scale(k, -k);
        var half = sprite.Size / 2;
        c.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        c.Restore();
    }
}

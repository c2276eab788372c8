using System.Diagnostics;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.WorldMap;
using SkiaSharp;

namespace Lanternhold.Tools;

/// <summary>
/// A busy battle: six members, fifteen enemies and every floater pool in use, measured three ways. The frame (update
/// and draw) is set against a bare Skia loop that blits the same pictures in the same run; allocation is the mean over
/// the steady battle; the game's own pace is taken headless without drawing.
/// </summary>
static class BattleBench
{
    /// <summary>Frames between turns of the bare loop, so that both see the same pictures and the same load on the machine.</summary>
    const int Turn = 20;

    public static IEnumerable<(string, double)> Run(int frames)
    {
        using var host = Screens.NewGame();
        var world = BattleStage.Open(host, members: 6, wave: 45, level: 25);
        BattleStage.FillEnemies(world, 5);
        using var bitmap = host.RenderToBitmap();
        var warmUp = WarmUp(host, world, bitmap);

        var stage = world.stage;
        long ticks = 0, drawTicks = 0, bytes = 0, floorTicks = 0;
        for (var i = 0; i < frames; i++)
        {
            var (t0, b0) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            BattleStage.FillEnemies(world, 5);
            BattleStage.Burst(world, i);
            host.Step();
            var t1 = Stopwatch.GetTimestamp();
            host.RenderInto(bitmap);
            var t2 = Stopwatch.GetTimestamp();
            ticks += t2 - t0;
            drawTicks += t2 - t1;
            bytes += GC.GetAllocatedBytesForCurrentThread() - b0;
            if ((i + 1) % Turn == 0 || i == frames - 1) floorTicks += Floor(host, bitmap, i % Turn + 1);
        }
        var stageChanged = world.stage != stage;
        var frameMs = ticks * 1000.0 / Stopwatch.Frequency / frames;
        var drawMs = drawTicks * 1000.0 / Stopwatch.Frequency / frames;
        var floorMs = floorTicks * 1000.0 / Stopwatch.Frequency / frames;

        var watch = Stopwatch.StartNew();
        var start = host.Director.Time.GameTime;
        var steps = frames * 4;
        for (var i = 0; i < steps; i++)
        {
            BattleStage.FillEnemies(world, 5);
            BattleStage.Burst(world, i);
            host.Step();
        }
        var gamePerSecond = (host.Director.Time.GameTime - start) / watch.Elapsed.TotalSeconds;

        yield return ("warm_up_frames", warmUp);
        // A stage change in the measured frames reads pictures from files: not a steady battle.
        if (stageChanged) yield return ("stage_changed_while_measuring", 1);
        yield return ("frame_ms", frameMs);
        yield return ("update_ms", frameMs - drawMs);
        yield return ("draw_ms", drawMs);
        yield return ("floor_ms", floorMs);
        yield return ("frame_over_floor", frameMs / Math.Max(floorMs, 1e-6));
        yield return ("alloc_bytes_per_frame", (double)bytes / frames);
        yield return ("game_seconds_per_second", gamePerSecond);
        yield return ("particles_alive", host.Director.Scene.FindAll<Particles>().Sum(p => p.AliveCount));
        yield return ("images_drawn", host.Director.Scene.FindAll<Image>().Count(i => i.IsActiveAndEnabled));
        yield return ("labels_drawn", host.Director.Scene.FindAll<Label>().Count(l => l.IsActiveAndEnabled && l.Text.Length > 0));
        yield return ("active_enemies", world.enemies.Count(e => e is { Node.ActiveSelf: true }));
        yield return ("alloc_bytes_walking_frame", Walking(host, world, bitmap, frames));
        yield return ("alloc_bytes_quiet_frame", Allocated(host, bitmap, frames, 0));
        foreach (var (name, value) in Probe(host, world, bitmap)) yield return (name, value);
        host.Dispose();
        foreach (var figure in SessionBench.Run(frames)) yield return figure;
    }

    /// <summary>Frames of battle until the runtime has stopped compiling the frame's code to its final tier (no method
    /// compiled for <see cref="SettledFrames"/> frames), so that a steady battle is measured and not the runtime's
    /// first seconds; at least 240 and at most <see cref="MaxWarmUp"/>. The guild here reaches its next stage some
    /// 5,500 frames in, whose new enemies' pictures are read from their files then; the measured frames stay before it.</summary>
    static int WarmUp(HeadlessHost host, World world, SKBitmap bitmap)
    {
        long compiled = -1;
        int frame = 0, still = 0;
        for (; frame < MaxWarmUp && (frame < 240 || still < SettledFrames); frame++)
        {
            Busy(host, world, bitmap, frame);
            var now = System.Runtime.JitInfo.GetCompiledMethodCount();
            still = now == compiled ? still + 1 : 0;
            compiled = now;
        }
        return frame;
    }

    const int SettledFrames = 300, MaxWarmUp = 4500;

    /// <summary>Bytes a frame allocates while the guild only walks: no enemy, no hit, no number (members still level
    /// up and play their effects, whose first frames make new rasters).</summary>
    static double Walking(HeadlessHost host, World world, SKBitmap bitmap, int frames)
    {
        world.Clear();
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            host.RenderInto(bitmap);
        }
        return Allocated(host, bitmap, frames, HeadlessHost.DefaultFrame);
    }

    /// <summary>Bytes allocated by <paramref name="frames"/> frames of <paramref name="seconds"/> each, updated and drawn,
    /// per frame. Frames of no time are frames where nothing happens: the whole loop runs and draws the same picture.</summary>
    static double Allocated(HeadlessHost host, SKBitmap bitmap, int frames, float seconds)
    {
        var b0 = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            host.Step(seconds);
            host.RenderInto(bitmap);
        }
        return (double)(GC.GetAllocatedBytesForCurrentThread() - b0) / frames;
    }

    // Draw time with one kind of graphic switched off, to see where a frame goes.
    static IEnumerable<(string, double)> Probe(HeadlessHost host, World world, SKBitmap bitmap)
    {
        if (Environment.GetEnvironmentVariable("BENCH_PROBE") == null) yield break;
        Type[] kinds = [typeof(Label), typeof(Image), typeof(Particles), typeof(Line)];
        foreach (var kind in kinds)
        {
            var off = host.Director.Scene.FindAll<Graphic>(true).Where(g => g.GetType() == kind && g.Enabled).ToList();
            foreach (var g in off) g.Enabled = false;
            var t = Stopwatch.GetTimestamp();
            for (var i = 0; i < 200; i++) Busy(host, world, bitmap, i);
            yield return ("without_" + kind.Name, (Stopwatch.GetTimestamp() - t) * 1000.0 / Stopwatch.Frequency / 200);
            foreach (var g in off) g.Enabled = true;
        }
    }

    static void Busy(HeadlessHost host, World world, SKBitmap bitmap, int frame)
    {
        BattleStage.FillEnemies(world, 5);
        BattleStage.Burst(world, frame);
        host.Step();
        host.RenderInto(bitmap);
    }

    /// <summary>A bare loop that blits, at the same places and sizes, every picture the last battle frame drew, for
    /// <paramref name="frames"/> frames; returns the stopwatch ticks it took.</summary>
    static long Floor(HeadlessHost host, SKBitmap bitmap, int frames)
    {
        var cache = host.Director.Sprites.Rasters;
        var blits = new List<(SKImage Image, float X, float Y)>();
        var size = host.Director.Scene.CanvasSize;
        foreach (var image in host.Director.Scene.FindAll<Image>())
        {
            if (image.Sprite is not { } sprite || !image.IsActiveAndEnabled) continue;
            var r = image.Node.Rect;
            var w = Math.Max(1, (int)(r.Width * image.Node.WorldScale.X));
            var h = Math.Max(1, (int)(r.Height * image.Node.WorldScale.Y));
            var at = image.Node.ToCanvas(Vector2.Zero);
            blits.Add((sprite.Rasterize(cache, w, h), at.X + size.X / 2 - w / 2f, size.Y / 2 - at.Y - h / 2f));
        }
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        var t0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            canvas.Clear(SKColors.Black);
            foreach (var (img, x, y) in blits) canvas.DrawImage(img, MathF.Round(x), MathF.Round(y), SKSamplingOptions.Default, paint);
            canvas.Flush();
        }
        return Stopwatch.GetTimestamp() - t0;
    }
}

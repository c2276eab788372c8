/*
 * Looks up a measurement by name, runs it for a number of frames and prints each figure it yields.
 * The benches are lazy sequences, so their work happens while Run enumerates them, not when it
 * calls them. Frame, the one written here, opens the showcase screen on a headless host, steps and
 * draws it unmeasured for a while, then sums time and allocations for update and draw apart.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lanternhold.Tools;

/// <summary>The measurements <c>bench NAME</c> knows; each prints "name: value" lines.</summary>
static class Benches
{
    static readonly Dictionary<string, Func<int, IEnumerable<(string Name, double Value)>>> all = new()
    {
        ["frame"] = Frame,
        ["server"] = ServerBench.Run,
        ["battle"] = BattleBench.Run,
        ["session"] = SessionBench.Run,
    };

    public static IEnumerable<string> Names => all.Keys;

    /// <summary>
    /// Returns 0 once the figures are printed and 2 for an unknown name; an exception from a bench
    /// passes to the caller. Zero or negative frames become 1, which keeps Frame's divisions by
    /// frames valid.
    /// </summary>
    public static int Run(string name, int frames, TextWriter output, TextWriter error)
    {
        if (!all.TryGetValue(name, out var bench))
        {
            error.WriteLine($"no bench named '{name}'; the benches are: {string.Join(", ", Names)}");
            return 2;
        }
        foreach (var (figure, value) in bench(Math.Max(1, frames)))
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure}: {value:0.###}"));
        return 0;
    }

    /// <summary>Update and draw of the showcase scene at canvas size, headless: mean times and bytes allocated per frame.</summary>
    static IEnumerable<(string, double)> Frame(int frames)
    {
        using var host = Screens.NewGame();
        using var bitmap = host.RenderToBitmap();
        Screens.All.First(s => s.Name == "showcase").Open(host);
        // These 120 frames go unmeasured, so first-use costs such as JIT compiling mostly stay out
        // of the means.
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            host.RenderInto(bitmap);
        }

        long update = 0, draw = 0, updateBytes = 0, drawBytes = 0;
        for (var i = 0; i < frames; i++)
        {
            var (t0, b0) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.Step();
            // One reading ends the update and starts the draw. The byte counts cover this thread
            // alone, so what other threads allocate is not in them.
            var (t1, b1) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.RenderInto(bitmap);
            draw += Stopwatch.GetTimestamp() - t1;
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - b1;
            update += t1 - t0;
            updateBytes += b1 - b0;
        }
        // Total ticks to mean milliseconds: at 10,000,000 ticks a second, 30,000,000 ticks over
        // 600 frames give 3000 / 600 = 5 ms.
        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / frames;
        yield return ("frame_ms", Ms(update + draw));
        yield return ("update_ms", Ms(update));
        yield return ("draw_ms", Ms(draw));
        yield return ("alloc_bytes_per_frame", (double)(updateBytes + drawBytes) / frames);
        yield return ("update_alloc_bytes_per_frame", (double)updateBytes / frames);
        yield return ("draw_alloc_bytes_per_frame", (double)drawBytes / frames);
    }
}

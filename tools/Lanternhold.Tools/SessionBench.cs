using System.Diagnostics;
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;
using Lanternhold.Tools.Autoplay;
using SkiaSharp;

namespace Lanternhold.Tools;

/// <summary>
/// The real game beside the built-in server, played on the headless host: process CPU a second of play while watching,
/// under the screen saver and minimised; the slowest second opening of each window of the main screen by its button;
/// and the process's resident memory once every one of them has been opened.
/// </summary>
static class SessionBench
{
    /// <summary>How often a minimised window wakes to play a frame: the desktop loop's wait, without drawing.</summary>
    const float MinimisedFrame = 0.2f;

    /// <summary>Seconds of game time each way of playing is measured for.</summary>
    const float Span = 20;

    static readonly string[] Openers =
    [
        "btn_mail", "btn_quest", "btn_daily", "btn_leaderboards", "btn_gamesService", "btn_mission", "stage", "btn_option",
        "tab_inventory", "tab_members", "tab_management", "tab_shop",
    ];

    public static IEnumerable<(string, double)> Run(int _)
    {
        using var play = new Playthrough(seed: 1);
        var host = play.Host;
        using var bitmap = host.RenderToBitmap();
        var um = Um.inst ?? throw new InvalidOperationException("the main screen did not start");
        // A guild of six in the field, as a player who has hired a few has it.
        for (var i = 0; i < 6; i++)
        {
            var m = DataMember.MakeRandom(12);
            m.hp_cur = m.stat.hp;
            User.data.members.Add(m);
        }
        User.data.upgrade[Def.up_memberMax] = new RunUpgrade { key = Def.up_memberMax, level = 4 };
        World.inst!.Init();
        Watch(host, bitmap, 2, 1f / host.Platform.TargetFrameRate);
        var rssStarted = Rss();

        var unshown = new List<string>();
        var (openMs, slowest, opened) = OpenAll(host, bitmap, um, unshown);
        var frameMs = FrameMs(host, bitmap);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var rss = Rss();
        var heap = GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024);

        var watching = Watch(host, bitmap, Span, 1f / host.Platform.TargetFrameRate);
        var button = Find(um, "btn_saver");
        // A wave's change dips the screen for a moment, and the dip takes taps: the player waits for it to lift.
        for (var t = 0f; t < 5 && !Endurance.WayHome.Reaches(host, button); t += 0.1f) host.Step(0.1f);
        var hit = host.Director.Input.Events.Raycast(HeadlessHost.CentreOf(button))?.Path ?? "nothing";
        host.Click(button);
        host.Step();
        var saver = host.Director.Scene.Find("ScreenSaver")?.Get<ScreenSaver>() ?? throw new InvalidOperationException("no screen saver");
        if (!saver.isActive)
            throw new InvalidOperationException($"the saver's button did not start the saver (shown: {button.ActiveInHierarchy}, a tap there reaches {hit})");
        var saving = Watch(host, bitmap, Span, 1f / host.Platform.TargetFrameRate);
        saver.SetActive(false);
        var minimised = Watch(host, null, Span, MinimisedFrame);

        yield return ("cpu_ms_per_s_watching", watching);
        yield return ("cpu_ms_per_s_saver", saving);
        yield return ("cpu_ms_per_s_minimised", minimised);
        yield return ("saver_over_battle", Math.Max(saving, minimised) / watching);
        yield return ("rss_mb", rss);
        yield return ("rss_mb_before_the_windows", rssStarted);
        yield return ("gc_heap_mb", heap);
        yield return ("sound_clips_mb", SoundClipsMb());
        yield return ("raster_cache_mb", host.Director.Sprites.Rasters.Bytes / (1024.0 * 1024));
        yield return ("main_frame_ms", frameMs);
        yield return ("open_ms_slowest", openMs);
        yield return ("openings_of_" + Openers.Length * 2 + "_that_showed_a_window", opened);
        foreach (var u in unshown) yield return ("opening_showed_no_window_" + u, 1);
        yield return ("open_slowest_is_" + slowest, openMs);
        yield return ("open_over_frame", openMs / frameMs);
    }

    /// <summary>The game's sounds held as 16-bit samples (the effects and the music track read last), in megabytes.</summary>
    static double SoundClipsMb() => SoundBank.HeldBytes / (1024.0 * 1024);

    static double Rss()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>Process CPU milliseconds per second of game time, stepping frames of <paramref name="frame"/> and
    /// drawing each into <paramref name="bitmap"/> unless it is null.</summary>
    static double Watch(HeadlessHost host, SKBitmap? bitmap, float seconds, float frame)
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var cpu0 = process.TotalProcessorTime;
        var start = host.Director.Time.GameTime;
        for (var t = 0f; t < seconds; t += frame)
        {
            host.Step(frame);
            if (bitmap != null) host.RenderInto(bitmap);
        }
        process.Refresh();
        return (process.TotalProcessorTime - cpu0).TotalMilliseconds / (host.Director.Time.GameTime - start);
    }

    /// <summary>Opens each window twice by its button; the slowest second opening (click, frame and draw), its opener,
    /// and how many openings showed a window.</summary>
    static (double Ms, string Name, int Opened) OpenAll(HeadlessHost host, SKBitmap bitmap, Um um, List<string> unshown)
    {
        var (slowest, name, opened) = (0.0, "", 0);
        foreach (var opener in Openers)
        {
            double ms = 0;
            for (var round = 0; round < 2; round++)
            {
                var before = Shown(um);
                var button = Find(um, opener);
                var t0 = Stopwatch.GetTimestamp();
                host.Click(button);
                host.Step();
                host.RenderInto(bitmap);
                ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                host.Run(0.5f);
                if (Shown(um).Except(before).Any()) opened++;
                else unshown.Add(opener + "_" + (round + 1));
                Close(host, um, before);
            }
            if (ms > slowest) (slowest, name) = (ms, opener);
        }
        return (slowest, name, opened);
    }

    /// <summary>Back to the world tab with every window opened since <paramref name="before"/> closed.</summary>
    static void Close(HeadlessHost host, Um um, HashSet<UIWindow> before)
    {
        foreach (var w in Shown(um).Except(before)) w.ESC();
        if (Um.inst!.pn_world is { Node.ActiveInHierarchy: false }) host.Click(Find(um, "tab_world"));
        host.Run(0.5f);
    }

    static HashSet<UIWindow> Shown(Um um) => [.. um.Node.Scene!.FindAll<UIWindow>(true).Where(w => w.Node.ActiveInHierarchy)];

    static Node Find(Um um, string name) =>
        um.Node.GetAllInChildren<Engine.Widgets.Button>().Select(b => b.Node).FirstOrDefault(n => n.Name == name && n.ActiveInHierarchy)
        ?? throw new InvalidOperationException("no button " + name + " on the main screen");

    /// <summary>The mean update and draw of the main screen's battle, over two seconds.</summary>
    static double FrameMs(HeadlessHost host, SKBitmap bitmap)
    {
        const int frames = 120;
        var t0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            host.RenderInto(bitmap);
        }
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds / frames;
    }
}

using System.Globalization;
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Tools.Endurance;

/// <summary>One hourly sample of a long battle.</summary>
public readonly record struct SoakSample(int Hour, long HeapBytes, int Nodes, int Sequences, int Tweens, int DelayedCalls,
    int Subscriptions, int Handlers, int Wave);

/// <summary>
/// Game hours of battle on the main screen beside the real server, with a sample of the managed heap, the scene's
/// objects, the running sequences, tweens and delayed calls, and the live subscriptions each game hour: flat means the
/// second half grows no more than noise over the first.
/// </summary>
public static class Soak
{
    /// <summary>Frames of a tenth of a second: the battle's own pace, without drawing.</summary>
    const float Frame = 0.1f;

    public static int Run(int hours, string guild, TextWriter output)
    {
        var samples = Measure(hours, guild, output);
        var verdict = Verdict(samples);
        output.WriteLine(verdict ?? "flat: no figure grows steadily");
        return verdict == null ? 0 : 1;
    }

    public static List<SoakSample> Measure(int hours, string guild, TextWriter? output)
    {
        ObservableTracker.EnableTracking = true;
        using var game = new EnduranceGame(1);
        var host = game.Host;
        GameData.InitFromContent(Path.Combine(host.Director.ContentRoot!, "content", "tables"));
        game.Store(Guilds.Make(guild));
        game.Start();
        var samples = new List<SoakSample>();
        output?.WriteLine("hour  heap_kb  nodes  sequences  tweens  delayed  subscriptions  handlers  wave");
        for (var hour = 0; hour <= hours; hour++)
        {
            if (hour > 0) host.Run(3600, Frame);
            var s = Sample(host, hour);
            samples.Add(s);
            output?.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{s.Hour,4} {s.HeapBytes / 1024,8} {s.Nodes,6} {s.Sequences,10} {s.Tweens,7} {s.DelayedCalls,8} {s.Subscriptions,14} {s.Handlers,9} {s.Wave,5}"));
        }
        ObservableTracker.EnableTracking = false;
        return samples;
    }

    static SoakSample Sample(HeadlessHost host, int hour)
    {
        var d = host.Director;
        var nodes = 0;
        foreach (var root in d.Scene.RootNodes) nodes += Count(root);
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        var handlers = Handlers(User.HasInstance ? User.inst : null) + Handlers(LocalizationMng.inst) + Handlers(d.Log);
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new SoakSample(hour, heap, nodes, d.Sequences.Count, d.Tweens.ActiveCount, d.DelayedCalls.Count, subscriptions,
            handlers, User.HasData ? User.data.wave : -1);
    }

    static int Count(Node n)
    {
        var c = 1;
        foreach (var child in n.Children) c += Count(child);
        return c;
    }

    /// <summary>Handlers on an object's events, counted through the delegates behind them.</summary>
    static int Handlers(object? o)
    {
        if (o == null) return 0;
        var n = 0;
        for (var t = o.GetType(); t != null; t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (typeof(Delegate).IsAssignableFrom(f.FieldType) && f.GetValue(o) is Delegate del && t.GetEvent(f.Name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public) != null)
                    n += del.GetInvocationList().Length;
        return n;
    }

    /// <summary>Null when flat; else the first figure whose last quarter stands well above its second quarter.</summary>
    public static string? Verdict(IReadOnlyList<SoakSample> samples)
    {
        if (samples.Count < 8) return null;
        // The first hour settles caches and pools; growth is judged from the second quarter on.
        var q = samples.Count / 4;
        (string Name, Func<SoakSample, double> Of, double Slack)[] figures =
        [
            ("heap", s => s.HeapBytes, 4 * 1024 * 1024), ("nodes", s => s.Nodes, 50), ("sequences", s => s.Sequences, 10),
            ("tweens", s => s.Tweens, 20), ("delayed calls", s => s.DelayedCalls, 10), ("subscriptions", s => s.Subscriptions, 20),
            ("handlers", s => s.Handlers, 5),
        ];
        foreach (var (name, of, slack) in figures)
        {
            var early = samples.Skip(q).Take(q).Max(of);
            var late = samples.Skip(samples.Count - q).Max(of);
            if (late > early * 1.25 + slack) return $"{name} grows: at most {early:0} in the second quarter, {late:0} in the last";
        }
        return null;
    }
}

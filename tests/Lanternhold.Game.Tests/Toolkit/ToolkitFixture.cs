using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

/// <summary>A headless director bound to the toolkit, with the toolkit's shared state reset before and after.</summary>
public abstract class ToolkitFixture : IDisposable
{
    // The fixture owns the device folder, so that a relaunched game finds what the first one left there.
    readonly string device = Directory.CreateTempSubdirectory("lanternhold-").FullName;
    int launches;

    protected ToolkitFixture()
    {
        Host = new HeadlessHost(device, seed: 7);
        Ambient.Bind(Host.Director);
        LocalizationMng.inst = null;
    }

    protected HeadlessHost Host { get; private set; }

    /// <summary>
    /// Stops the running game as a quit would and starts a new host, with new objects, on the same device folder at
    /// the same moment; the caller furnishes it again.
    /// </summary>
    protected void ReplaceHost()
    {
        var now = Host.Clock.GetUtcNow();
        Ambient.Unbind();
        Host.Dispose();
        Host = new HeadlessHost(device, now, seed: 7 + ++launches);
        Ambient.Bind(Host.Director);
    }

    /// <summary>The texts of the rising notices shown so far.</summary>
    protected string[] Notices() =>
        [.. Host.Director.Log.Recent().Where(l => l.Text.StartsWith("toast : ", StringComparison.Ordinal)).Select(l => l.Text["toast : ".Length..])];

    /// <summary>The error lines logged so far.</summary>
    protected string[] Errors() =>
        [.. Host.Director.Log.Recent().Where(l => l.Level == LogLevel.Error).Select(l => l.Text)];

    public void Dispose()
    {
        LocalizationMng.inst = null;
        Ambient.Unbind();
        Host.Dispose();
        try { Directory.Delete(device, true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

/// <summary>Runs a block under another current culture, then restores it.</summary>
public sealed class CultureScope : IDisposable
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture, ui = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = ui;
    }
}

/// <summary>A generator that hands out the given values, checking each against the range asked for.</summary>
public sealed class ScriptedRandom(params int[] values) : Random
{
    readonly Queue<int> queue = new(values);

    public int Left => queue.Count;

    public override int Next(int minValue, int maxValue)
    {
        var v = queue.Dequeue();
        Assert.InRange(v, minValue, Math.Max(minValue, maxValue - 1));
        return v;
    }

    public override int Next(int maxValue) => Next(0, maxValue);
    public override int Next() => Next(0, int.MaxValue);
    public override long NextInt64(long minValue, long maxValue) => Next((int)minValue, (int)maxValue);
    public override double NextDouble() => throw new InvalidOperationException("not scripted");
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Every score under a folder, rendered once and handed out by name (the file name without ".score"). With a cache
/// folder, renders are kept there keyed by the score's text and the synthesizer's version, and reused next time.
/// </summary>
public sealed class SoundLibrary
{
    public const string Extension = ".score";

    readonly Dictionary<string, RenderedSound> sounds;

    SoundLibrary(Dictionary<string, RenderedSound> sounds, TimeSpan loadTime, int fromCache)
    {
        this.sounds = sounds;
        LoadTime = loadTime;
        FromCache = fromCache;
    }

    /// <summary>How long <see cref="Load"/> took, rendering and reading together.</summary>
    public TimeSpan LoadTime { get; }

    /// <summary>How many sounds came from the cache rather than being rendered.</summary>
    public int FromCache { get; }

    public IReadOnlyCollection<string> Names => sounds.Keys;

    public RenderedSound this[string name] => sounds.TryGetValue(name, out var sound)
        ? sound
        : throw new KeyNotFoundException($"No sound named '{name}' (known: {string.Join(", ", sounds.Keys.Order())})");

    public bool TryGet(string name, out RenderedSound sound) => sounds.TryGetValue(name, out sound!);

    /// <summary>
    /// Reads and renders every score under <paramref name="folder"/> (searched recursively); scores render in parallel.
    /// Throws <see cref="ScoreParseException"/> for a score that does not parse, and when two scores share a name.
    /// </summary>
    public static SoundLibrary Load(string folder, string? cacheFolder = null, int sampleRate = Synthesizer.DefaultSampleRate)
    {
        var clock = Stopwatch.StartNew();
        var files = Directory.GetFiles(folder, "*" + Extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        var byName = new Dictionary<string, string>();
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!byName.TryAdd(name, file))
                throw new ScoreParseException(file, 1, $"another score is also named '{name}': {byName[name]}");
        }
        var cache = cacheFolder is null ? null : new PcmCache(cacheFolder, sampleRate);
        var rendered = new ConcurrentDictionary<string, RenderedSound>();
        var cached = 0;
        try
        {
            Parallel.ForEach(byName, pair =>
            {
                var text = File.ReadAllText(pair.Value);
                if (cache?.TryRead(pair.Key, text) is { } hit)
                {
                    Interlocked.Increment(ref cached);
                    rendered[pair.Key] = hit;
                    return;
                }
                var sound = Synthesizer.Render(ScoreParser.Parse(text, pair.Value), sampleRate);
                cache?.Write(pair.Key, text, sound);
                rendered[pair.Key] = sound;
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            // Callers expect the score's own error, not the parallel loop's wrapper.
            ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
        return new SoundLibrary(new Dictionary<string, RenderedSound>(rendered), clock.Elapsed, cached);
    }
}

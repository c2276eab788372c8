using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Every score under a folder, rendered once and handed out by name (the file name without ".score"). With a cache
/// folder, renders are kept there keyed by the score's text and the synthesizer's version, and reused next time.
/// Scores chosen as kept on disk (long music) are only rendered into the cache and read back by <see cref="Read"/>
/// when wanted, so they hold no memory meanwhile.
/// </summary>
public sealed class SoundLibrary
{
    public const string Extension = ".score";

    readonly Dictionary<string, RenderedSound> sounds;
    /// <summary>Scores kept on disk, by name: their files.</summary>
    readonly Dictionary<string, string> onDisk;
    readonly PcmCache? cache;
    readonly int sampleRate;
    int renderedAgain;

    SoundLibrary(Dictionary<string, RenderedSound> sounds, Dictionary<string, string> onDisk, PcmCache? cache, int sampleRate,
        TimeSpan loadTime, int fromCache)
    {
        this.sounds = sounds;
        this.onDisk = onDisk;
        this.cache = cache;
        this.sampleRate = sampleRate;
        LoadTime = loadTime;
        FromCache = fromCache;
    }

    /// <summary>How long <see cref="Load"/> took, rendering and reading together.</summary>
    public TimeSpan LoadTime { get; }

    /// <summary>How many sounds came from the cache rather than being rendered.</summary>
    public int FromCache { get; }

    /// <summary>How many reads of sounds kept on disk found the cache without them and rendered them again.</summary>
    public int RenderedAgain => renderedAgain;

    public IReadOnlyCollection<string> Names => [.. sounds.Keys, .. onDisk.Keys];

    /// <summary>The sound by name; one kept on disk is read (or rendered again) on every call, see <see cref="Read"/>.</summary>
    public RenderedSound this[string name] => TryGet(name, out var sound) ? sound : Read(name);

    /// <summary>A sound held in memory; false for one kept on disk.</summary>
    public bool TryGet(string name, out RenderedSound sound) => sounds.TryGetValue(name, out sound!);

    /// <summary>
    /// The sound as a clip of 16-bit samples. One kept on disk is read from the cache a piece at a time (rendered again
    /// should the cache have lost it), and only the caller holds it; it takes a few milliseconds a second of sound.
    /// </summary>
    public AudioClip ReadClip(string name)
    {
        if (onDisk.TryGetValue(name, out var file) && cache?.TryReadClip(name, File.ReadAllText(file)) is { } clip) return clip;
        var sound = this[name];
        return AudioClip.FromSamples(sound.Samples, 2, sound.SampleRate, name);
    }

    /// <summary>Whether the sound is kept on disk and read by <see cref="Read"/> rather than held.</summary>
    public bool IsOnDisk(string name) => onDisk.ContainsKey(name);

    /// <summary>
    /// The sound by name, read from the cache when it is kept on disk (rendered again should the cache have lost it).
    /// The caller holds the samples for as long as it wants them: the library does not keep them.
    /// </summary>
    public RenderedSound Read(string name)
    {
        if (sounds.TryGetValue(name, out var held)) return held;
        if (!onDisk.TryGetValue(name, out var file))
            throw new KeyNotFoundException($"No sound named '{name}' (known: {string.Join(", ", Names.Order())})");
        var text = File.ReadAllText(file);
        if (cache?.TryRead(name, text) is { } hit) return hit;
        Interlocked.Increment(ref renderedAgain);
        // Read while the game runs: on one core, not every core at once as at start.
        var sound = Synthesizer.Render(ScoreParser.Parse(text, file), sampleRate, parallel: false);
        cache?.Write(name, text, sound);
        return sound;
    }

    /// <summary>
    /// Reads and renders every score under <paramref name="folder"/> (searched recursively); scores render in parallel.
    /// Throws <see cref="ScoreParseException"/> for a score that does not parse, and when two scores share a name.
    /// <paramref name="keepOnDisk"/> picks, by file, the scores that are only rendered into the cache (not read when
    /// already there); without a cache folder, or when the cache cannot be written, they are held like the others.
    /// </summary>
    public static SoundLibrary Load(string folder, string? cacheFolder = null, int sampleRate = Synthesizer.DefaultSampleRate,
        Func<string, bool>? keepOnDisk = null)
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
        var stored = new ConcurrentDictionary<string, string>();
        var cached = 0;
        try
        {
            Parallel.ForEach(byName, pair =>
            {
                var text = File.ReadAllText(pair.Value);
                var onDisk = cache != null && keepOnDisk?.Invoke(pair.Value) == true;
                if (onDisk && cache!.Holds(pair.Key, text))
                {
                    Interlocked.Increment(ref cached);
                    stored[pair.Key] = pair.Value;
                    return;
                }
                if (!onDisk && cache?.TryRead(pair.Key, text) is { } hit)
                {
                    Interlocked.Increment(ref cached);
                    rendered[pair.Key] = hit;
                    return;
                }
                var sound = Synthesizer.Render(ScoreParser.Parse(text, pair.Value), sampleRate);
                if (cache?.Write(pair.Key, text, sound) == true && onDisk) stored[pair.Key] = pair.Value;
                else rendered[pair.Key] = sound;
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            // Callers expect the score's own error, not the parallel loop's wrapper.
            ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
        return new SoundLibrary(new Dictionary<string, RenderedSound>(rendered), new Dictionary<string, string>(stored), cache,
            sampleRate, clock.Elapsed, cached);
    }
}

using System.Reflection;
using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Audio.Synthesis;

namespace Lanternhold.Game.Flow;

/// <summary>
/// The game's sounds by name ("touch", "main"), made once per run from the scores under content/audio. The sound
/// managers take their clips from here: a field named <c>clip_touch</c> gets the sound "touch". The music (content/
/// audio/music) stays in the render cache on disk and is read in by <see cref="ReadMusic"/> when it is to play: a track
/// holds 12 to 16 MB, and only one plays at a time.
/// </summary>
public static class SoundBank
{
    static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    static SoundLibrary? library;
    static AudioClip? music;

    public static int Count => clips.Count;

    /// <summary>Renders every score under <paramref name="folder"/> once (through a cache of rendered sounds) and keeps
    /// the effects' clips; the music is only rendered into the cache, unless there is none.</summary>
    public static void Load(string folder, string? cacheFolder, int sampleRate)
    {
        if (clips.Count > 0 || !Directory.Exists(folder)) return;
        library = SoundLibrary.Load(folder, cacheFolder, sampleRate,
            keepOnDisk: file => Path.GetFileName(Path.GetDirectoryName(file)) == "music");
        foreach (var name in library.Names)
            if (!library.IsOnDisk(name)) clips[name] = library.ReadClip(name);
    }

    public static void Add(string name, AudioClip clip) => clips[name] = clip;

    /// <summary>A sound held in memory; music kept on disk is had through <see cref="ReadMusic"/>.</summary>
    public static AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    /// <summary>
    /// The music track by name when it needs no reading: held with the effects, or the track read last. A track read
    /// by <see cref="ReadMusic"/> replaces the one read before, which is let go (it lives while something plays it).
    /// </summary>
    public static AudioClip? HeldMusic(string name) => clips.TryGetValue(name, out var held) ? held : music?.Name == name ? music : null;

    /// <summary>Reads a music track in from the disk, on a worker thread (a track takes 0.1 s or so); null when there
    /// is no such sound. Only the main thread calls <see cref="UseMusic"/> with the result.</summary>
    public static Task<AudioClip?> ReadMusic(string name) =>
        HeldMusic(name) is { } held ? Task.FromResult<AudioClip?>(held)
        : library is { } lib && lib.IsOnDisk(name) ? Task.Run<AudioClip?>(() => lib.ReadClip(name))
        : Task.FromResult<AudioClip?>(null);

    /// <summary>Keeps <paramref name="clip"/> as the track read last, letting the one before go.</summary>
    public static void UseMusic(AudioClip clip)
    {
        if (!clips.ContainsKey(clip.Name)) music = clip;
    }

    /// <summary>The bytes of samples held: every effect, and the music track read last.</summary>
    public static long HeldBytes => clips.Values.Append(music).Sum(c => c == null ? 0L : (long)c.Frames * c.Channels * sizeof(short));

    public static void AssignClips(SFXManager target) => Assign(target);

    static void Assign(object target)
    {
        foreach (var f in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (f.FieldType == typeof(AudioClip) && f.Name.StartsWith("clip_", StringComparison.Ordinal) && f.GetValue(target) == null)
                f.SetValue(target, Get(f.Name["clip_".Length..]));
    }
}

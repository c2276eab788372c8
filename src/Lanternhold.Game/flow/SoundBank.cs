using System.Reflection;
using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Audio.Synthesis;

namespace Lanternhold.Game.Flow;

/// <summary>
/// The game's sounds by name ("touch", "main"), made once per run from the scores under content/audio. The sound
/// managers take their clips from here: a field named <c>clip_touch</c> gets the sound "touch".
/// </summary>
public static class SoundBank
{
    static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public static int Count => clips.Count;

    /// <summary>Renders every score under <paramref name="folder"/> once (through a cache of rendered sounds) and keeps the clips.</summary>
    public static void Load(string folder, string? cacheFolder, int sampleRate)
    {
        if (clips.Count > 0 || !Directory.Exists(folder)) return;
        var library = SoundLibrary.Load(folder, cacheFolder, sampleRate);
        foreach (var name in library.Names)
            clips[name] = AudioClip.FromSamples(library[name].Samples, 2, library[name].SampleRate, name);
    }

    public static void Add(string name, AudioClip clip) => clips[name] = clip;

    public static AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    public static void AssignClips(SFXManager target) => Assign(target);

    public static void AssignMusic(BGMManager target) => Assign(target);

    static void Assign(object target)
    {
        foreach (var f in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (f.FieldType == typeof(AudioClip) && f.Name.StartsWith("clip_", StringComparison.Ordinal) && f.GetValue(target) == null)
                f.SetValue(target, Get(f.Name["clip_".Length..]));
    }
}

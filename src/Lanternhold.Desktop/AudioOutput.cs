using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lanternhold.Engine;
using Lanternhold.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>
/// The sound output: an SDL stream (48 kHz, stereo, float) whose device thread pulls samples from the mixer.
/// Without a sound device it falls back to SDL's dummy driver, so the mixer still runs at the real rate, silently.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 48_000;

    readonly Mixer mixer;
    readonly Log log;
    GCHandle self;
    SDL_AudioStream* stream;
    float[] buffer = new float[4096];
    bool failed;

    public AudioOutput(Mixer mixer, Log log)
    {
        this.mixer = mixer;
        this.log = log;
        mixer.SampleRate = SampleRate;
        self = GCHandle.Alloc(this);
        var reason = NoDevice();
        if (reason == null)
        {
            if (Open()) return;
            reason = SDL_GetError();
            if (stream != null) SDL_DestroyAudioStream(stream);
        }
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        log.Info(Open() ? $"no sound device ({reason}); playing silently" : $"no sound at all: {SDL_GetError()}");
    }

    /// <summary>The audio driver in use, such as "pulseaudio" or "dummy".</summary>
    public string Driver => SDL_GetCurrentAudioDriver() ?? "none";

    bool Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return false;
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(self));
        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Why there is certainly nothing to play on (Linux without sound cards or a sound server), else null.</summary>
    /// <remarks>Trying the real drivers anyway works, but fills the terminal with the sound library's complaints.</remarks>
    static string? NoDevice()
    {
        const string cards = "/proc/asound/cards";
        if (!System.OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is { Length: > 0 }) return null;
        if (File.Exists(cards) && !File.ReadAllText(cards).Contains("no soundcards", StringComparison.Ordinal)) return null;
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }) return null;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (runtime is { Length: > 0 } && (File.Exists(Path.Combine(runtime, "pulse", "native"))
            || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return null;
        return "no sound cards and no sound server";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0) return;
        var output = (AudioOutput)GCHandle.FromIntPtr(userdata).Target!;
        output.Fill(stream, additional);
    }

    // Runs on SDL's audio thread; nothing may escape it.
    void Fill(SDL_AudioStream* target, int bytes)
    {
        var floats = bytes / sizeof(float) & ~1;
        if (floats == 0) return;
        if (buffer.Length < floats) buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        try { mixer.Read(span); }
        catch (Exception ex)
        {
            span.Clear();
            if (!failed) log.Error($"the mixer threw: {ex}");
            failed = true;
        }
        fixed (float* p = span) SDL_PutAudioStreamData(target, (IntPtr)p, floats * sizeof(float));
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated) self.Free();
    }
}

using Lanternhold.Engine.Timing;

namespace Lanternhold.Engine.Audio;

/// <summary>
/// Mixes the playing sounds into the output that the host pulls from. The host's audio thread calls
/// <see cref="Read"/>; everything else is called on the main thread. The two share a fixed pool of voices and hand
/// them over through per-voice states, so <see cref="Read"/> neither locks nor allocates.
/// <para>At most <see cref="MaxVoices"/> sounds are heard at once: a new one past that ends the oldest one-shot.
/// Every start, stop, pause and volume change is ramped over <see cref="RampSeconds"/>, and the sum passes a
/// limiter, so that many sounds together are turned down and bent rather than clipped.</para>
/// <para>Until something pulls (the headless host), sounds advance by the main thread's real-time clock instead, so
/// that they end on time and the voice limit holds.</para>
/// </summary>
public sealed class Mixer
{
    public const int MaxVoices = 32;
    public const float RampSeconds = 0.005f;
    /// <summary>The level above which the limiter starts to bend the output.</summary>
    public const float LimiterKnee = 0.8f;

    readonly Voice[] voices;
    readonly object headlessGate = new();
    volatile bool pulled;
    volatile float master = 1, music = 1, effects = 1;
    FrameClock? clock;
    double clockSeen;
    float envelope;
    long serial;

    public Mixer()
    {
        // Room beyond the limit for voices still fading out.
        voices = new Voice[MaxVoices * 2];
        for (var i = 0; i < voices.Length; i++) voices[i] = new Voice(this);
    }

    /// <summary>The output's sample rate; the host sets it when it opens the device.</summary>
    public int SampleRate { get; set; } = 48_000;

    public float MasterVolume { get => master; set => master = Math.Clamp(value, 0, 1); }
    public float MusicVolume { get => music; set => music = Math.Clamp(value, 0, 1); }
    public float EffectsVolume { get => effects; set => effects = Math.Clamp(value, 0, 1); }

    /// <summary>Sounds started and not yet ended or stopped.</summary>
    public int ActiveVoices
    {
        get
        {
            Sync();
            var n = 0;
            foreach (var v in voices)
                if (v.Audible) n++;
            return n;
        }
    }

    /// <summary>Starts a clip on the bus; <paramref name="oneShot"/> sounds may be ended to make room for newer ones.</summary>
    public VoiceHandle Play(AudioClip clip, float volume = 1, bool loop = false, AudioBus bus = AudioBus.Effects, bool oneShot = true)
        => Start(clip, volume, 1, loop, bus, oneShot);

    internal VoiceHandle Start(AudioClip clip, float scale, float sourceVolume, bool loop, AudioBus bus, bool oneShot)
    {
        Sync();
        if (!MakeRoom()) return default;
        Voice? slot = null;
        foreach (var v in voices)
        {
            if (Volatile.Read(ref v.State) == Voice.Ended)
            {
                // An ended voice lets its clip go, so a music track played before is not held by its old slot.
                v.Clip = null!;
                Volatile.Write(ref v.State, Voice.Free);
            }
            if (slot == null && v.State == Voice.Free) slot = v;
        }
        if (slot == null) return default;

        slot.Generation++;
        slot.Clip = clip;
        slot.Bus = bus;
        slot.OneShot = oneShot;
        slot.Serial = ++serial;
        slot.Scale = Math.Max(0, scale);
        slot.SourceVolume = sourceVolume;
        slot.Loop = loop;
        slot.Paused = slot.Muted = slot.StopRequested = false;
        slot.Position = 0;
        slot.Gain = 0;
        Volatile.Write(ref slot.State, Voice.Playing);
        return new VoiceHandle(slot);
    }

    /// <summary>Ends the oldest one-shot when the limit is reached; false when every sound heard is one that may not be dropped.</summary>
    bool MakeRoom()
    {
        var audible = 0;
        Voice? oldest = null;
        foreach (var v in voices)
        {
            if (!v.Audible) continue;
            audible++;
            if (v.OneShot && (oldest == null || v.Serial < oldest.Serial)) oldest = v;
        }
        if (audible < MaxVoices) return true;
        if (oldest == null) return false;
        oldest.StopRequested = true;
        return true;
    }

    /// <summary>Fills <paramref name="stereo"/> (interleaved left, right, floats in -1..1) with the next samples; silence when nothing plays.</summary>
    public void Read(Span<float> stereo)
    {
        if (!pulled)
        {
            // From the first pull on, the output's pace is the only clock; wait out a headless advance in flight.
            lock (headlessGate) pulled = true;
        }
        stereo.Clear();
        var frames = stereo.Length / 2;
        var rate = SampleRate;
        if (frames == 0 || rate <= 0) return;
        var rampStep = 1f / Math.Max(1f, RampSeconds * rate);
        var musicGain = master * music;
        var effectsGain = master * effects;
        foreach (var v in voices)
            if (Volatile.Read(ref v.State) == Voice.Playing)
                VoiceMixer.Mix(v, stereo, frames, rate, v.Bus == AudioBus.Music ? musicGain : effectsGain, rampStep);
        Limit(stereo, rate);
    }

    /// <summary>
    /// Rides the gain down while the sum runs past full scale (fast attack, slow release, both channels alike), then
    /// bends what is left above <see cref="LimiterKnee"/> so that nothing reaches 1.
    /// </summary>
    void Limit(Span<float> stereo, int rate)
    {
        var attack = MathF.Exp(-1f / (0.0005f * rate));
        var release = MathF.Exp(-1f / (0.15f * rate));
        var env = envelope;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            var k = peak > env ? attack : release;
            env = k * env + (1 - k) * peak;
            var gain = env > 1 ? 1 / env : 1;
            stereo[i] = Bend(stereo[i] * gain);
            stereo[i + 1] = Bend(stereo[i + 1] * gain);
        }
        envelope = env;
    }

    static float Bend(float x)
    {
        const float room = 1 - LimiterKnee;
        var a = Math.Abs(x);
        // Straight up to the knee, then a tanh curve that meets it with the same slope and never passes 1.
        return a <= LimiterKnee ? x : MathF.CopySign(LimiterKnee + room * MathF.Tanh((a - LimiterKnee) / room), x);
    }

    /// <summary>Gives the mixer the main thread's clock, used until an output pulls.</summary>
    internal void UseClock(FrameClock frameClock)
    {
        if (clock != null) return;
        clock = frameClock;
        clockSeen = frameClock.RealTime;
    }

    /// <summary>With no output pulling, moves every sound on by the real time passed since the last call.</summary>
    internal void Sync()
    {
        if (pulled || clock == null) return;
        lock (headlessGate)
        {
            if (pulled) return;
            var now = clock.RealTime;
            var frames = Math.Max(0, (now - clockSeen) * SampleRate);
            clockSeen = now;
            // Even with no time passed, stopped voices end now: nothing is fading out that anyone could hear.
            foreach (var v in voices)
                if (v.State == Voice.Playing) VoiceMixer.Skip(v, frames, SampleRate);
        }
    }
}

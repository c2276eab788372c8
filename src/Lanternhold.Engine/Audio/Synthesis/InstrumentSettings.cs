/*
 * Turns one textual key and value into a changed copy of an Instrument. Apply handles "wave" and
 * "filter" first, since their values are names looked up in tables, and takes any other key
 * through the Numbers table, which pairs a range with a setter. The instrument passed in is left
 * as it was, so a caller applying several settings must feed each result into the next call. Keys
 * and names match by exact case.
 */
using System.Globalization;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>The <c>key=value</c> settings a score may give an instrument, with the range each accepts.</summary>
public static class InstrumentSettings
{
    /// <summary>
    /// Set does no checking of its own; Apply compares the number with Min and Max before calling
    /// it.
    /// </summary>
    readonly record struct Setting(double Min, double Max, Func<Instrument, double, Instrument> Set);

    /// <summary>
    /// Adding an entry here is enough to make a key accepted and listed in Names. The unison setter
    /// drops the fraction after the range check, so 2.7 passes 1..8 and is stored as 2.
    /// </summary>
    static readonly Dictionary<string, Setting> Numbers = new()
    {
        ["pw"] = new(0.05, 0.95, (i, v) => i with { PulseWidth = v }),
        ["attack"] = new(0, 10, (i, v) => i with { Attack = v }),
        ["decay"] = new(0, 20, (i, v) => i with { Decay = v }),
        ["sustain"] = new(0, 1, (i, v) => i with { Sustain = v }),
        ["release"] = new(0, 10, (i, v) => i with { Release = v }),
        ["gain"] = new(0, 4, (i, v) => i with { Gain = v }),
        ["pan"] = new(-1, 1, (i, v) => i with { Pan = v }),
        ["legato"] = new(0.05, 4, (i, v) => i with { Legato = v }),
        ["cutoff"] = new(20, 20_000, (i, v) => i with { Cutoff = v }),
        ["q"] = new(0.1, 20, (i, v) => i with { Resonance = v }),
        ["envcut"] = new(-20_000, 20_000, (i, v) => i with { CutoffEnvelope = v }),
        ["cutdecay"] = new(0.001, 20, (i, v) => i with { CutoffDecay = v }),
        ["keytrack"] = new(0, 1, (i, v) => i with { KeyTrack = v }),
        ["sweep"] = new(-96, 96, (i, v) => i with { Sweep = v }),
        ["sweeptime"] = new(0.001, 10, (i, v) => i with { SweepTime = v }),
        ["vibrato"] = new(0, 4, (i, v) => i with { VibratoDepth = v }),
        ["vibrate"] = new(0.1, 60, (i, v) => i with { VibratoRate = v }),
        ["vibdelay"] = new(0, 10, (i, v) => i with { VibratoDelay = v }),
        ["unison"] = new(1, 8, (i, v) => i with { Unison = (int)v }),
        ["detune"] = new(0, 100, (i, v) => i with { Detune = v }),
        ["spread"] = new(0, 1, (i, v) => i with { Spread = v }),
        ["breath"] = new(0, 2, (i, v) => i with { Breath = v }),
        ["ratio"] = new(0.01, 32, (i, v) => i with { Ratio = v }),
        ["index"] = new(0, 32, (i, v) => i with { Index = v }),
        ["indexdecay"] = new(0.001, 20, (i, v) => i with { IndexDecay = v }),
        ["ring"] = new(0.01, 20, (i, v) => i with { Ring = v }),
        ["damp"] = new(0, 1, (i, v) => i with { Damp = v }),
    };

    static readonly Dictionary<string, Waveform> Waves = new()
    {
        ["sine"] = Waveform.Sine,
        ["triangle"] = Waveform.Triangle,
        ["square"] = Waveform.Square,
        ["saw"] = Waveform.Saw,
        ["noise"] = Waveform.Noise,
        ["pluck"] = Waveform.Pluck,
        ["fm"] = Waveform.Fm,
    };

    /// <summary>
    /// Setting a cutoff or q does not choose a filter: an instrument's kind stays None until this
    /// key changes it.
    /// </summary>
    static readonly Dictionary<string, FilterKind> Filters = new()
    {
        ["none"] = FilterKind.None,
        ["lowpass"] = FilterKind.LowPass,
        ["highpass"] = FilterKind.HighPass,
        ["bandpass"] = FilterKind.BandPass,
    };

    /// <summary>Every setting name, for documentation and error messages.</summary>
    public static IEnumerable<string> Names => Numbers.Keys.Prepend("filter").Prepend("wave");

    /// <summary>Applies one setting; returns null and a reason when the key or value is not accepted.</summary>
    public static Instrument? Apply(Instrument instrument, string key, string value, out string? problem)
    {
        problem = null;
        switch (key)
        {
            // The guarded case has to precede the bare one: an unknown wave fails the lookup here
            // and drops to the next case, which reports it instead of letting "wave" reach the
            // numeric table.
            case "wave" when Waves.TryGetValue(value, out var wave):
                return instrument with { Wave = wave };
            case "wave":
                problem = $"wave '{value}' is not one of {string.Join(", ", Waves.Keys)}";
                return null;
            case "filter" when Filters.TryGetValue(value, out var filter):
                return instrument with { Filter = filter };
            case "filter":
                problem = $"filter '{value}' is not one of {string.Join(", ", Filters.Keys)}";
                return null;
        }
        if (!Numbers.TryGetValue(key, out var setting))
        {
            problem = $"'{key}' is not an instrument setting (known: {string.Join(", ", Names)})";
            return null;
        }
        // The invariant culture makes "0.5" read the same on every machine. Signs and exponents
        // are accepted, so "2e3" is 2000, but "1,000" is refused because thousands separators are
        // not allowed.
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            problem = $"{key} needs a number, not '{value}'";
            return null;
        }
        // Both bounds are themselves accepted, and a value beyond them is refused rather than
        // clamped: pan=1 passes, while pan=1.5 returns null with "pan=1.5 is outside -1..1".
        if (number < setting.Min || number > setting.Max)
        {
            problem = $"{key}={value} is outside {setting.Min.ToString(CultureInfo.InvariantCulture)}.." +
                      setting.Max.ToString(CultureInfo.InvariantCulture);
            return null;
        }
        return setting.Set(instrument, number);
    }
}

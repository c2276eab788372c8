namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>Note names in scientific pitch notation (C4 is middle C, A4 is 440 Hz), with # and b for sharp and flat.</summary>
public static class Pitch
{
    static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G, in semitones above C

    /// <summary>Reads a name such as "A4", "F#3" or "Bb2" as a frequency in Hz; false when it is not one.</summary>
    public static bool TryParse(ReadOnlySpan<char> name, out double frequency)
    {
        frequency = 0;
        if (name.Length < 2) return false;
        var letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') return false;
        var semitone = Steps[letter - 'A'];
        var rest = name[1..];
        while (rest.Length > 0 && rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var octave) || octave is < -1 or > 9)
            return false;
        var midi = (octave + 1) * 12 + semitone;
        frequency = 440 * Math.Pow(2, (midi - 69) / 12.0);
        return true;
    }
}

/*
 * Turns the text of one track into timed notes. Notes cuts a line into tokens and takes them from
 * left to right; a pitch or chord is stored at the current beat, and the beat then moves on by its
 * length. The cursor, length, velocity and transposition carry over from call to call, so lines
 * must arrive in score order. Repeat and EndRepeat enclose such calls and work on the notes
 * already collected, and Build comes last. Bad input is thrown as the exception that fail makes
 * from a line number and a message.
 */
using System.Globalization;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>Collects one track's notes as its lines are read: the beat cursor, repeats, bar checks and defaults.</summary>
sealed class TrackBuilder(string name, Instrument instrument, int meter, double? loop, Func<int, string, Exception> fail)
{
    readonly List<ScoreNote> notes = [];
    /// <summary>
    /// Each open repeat keeps the beat and note index where it began, so repeats can nest; the line
    /// is kept for the error in Build.
    /// </summary>
    readonly Stack<(double Beat, int FirstNote, int Count, int Line)> repeats = new();
    double beat, duration = 1, transpose;
    float velocity = 0.8f;


    public ScoreTrack Build()
    {
        if (repeats.Count > 0)
            throw fail(repeats.Peek().Line, $"repeat in track '{name}' is never closed with 'end'");
        return new ScoreTrack(name, instrument, notes.ToArray());
    }

    public void Repeat(int count, int line) => repeats.Push((beat, notes.Count, count, line));

    /// <summary>
    /// Copies the notes added since the matching Repeat, shifting each pass by the section's
    /// length. Notes at beats 4 and 5 with the cursor at 6 and a count of 3 give a length of 2,
    /// copies at 6, 7, 8 and 9, and a cursor at 10. An inner repeat is already expanded when the
    /// outer one copies it.
    /// </summary>
    public void EndRepeat(int line)
    {
        if (repeats.Count == 0) throw fail(line, "'end' without a 'repeat' to close");
        var (start, first, count, _) = repeats.Pop();
        var length = beat - start;
        // Fixed before copying, because the list grows inside the loop.
        var last = notes.Count;
        for (var k = 1; k < count; k++)
            for (var i = first; i < last; i++)
                notes.Add(notes[i] with { Beat = notes[i].Beat + length * k });
        beat += length * (count - 1);
    }

    /// <summary>
    /// A jump inside a repeat would spoil the section length, which EndRepeat takes from the
    /// cursor.
    /// </summary>
    public void MoveTo(double at, int line)
    {
        if (repeats.Count > 0) throw fail(line, "'at' cannot be used inside a repeat");
        beat = at;
    }

    /// <summary>
    /// Affects only notes read afterwards, since the shift is worked into the frequency when a note
    /// is stored.
    /// </summary>
    public void Transpose(double semitones) => transpose = semitones;

    /// <summary>Reads a line of note tokens: pitches, rests, chords, velocities and bar lines.</summary>
    public void Notes(string text, int line)
    {
        var tokens = Tokenize(text, line);
        foreach (var token in tokens) Token(token, line);
    }

    void Token(string token, int line)
    {
        if (token == "|")
        {
            // The remainder is the signed distance to the nearest bar, so a beat of 3.9999999
            // still passes in a meter of 4 after fractions have added up. A meter of 0 turns the
            // check off.
            if (meter > 0 && Math.Abs(Math.IEEERemainder(beat, meter)) > 1e-6)
                throw fail(line, $"bar line at beat {Format(beat)} in track '{name}' is not on a bar of {meter} beats");
            return;
        }
        if (token[0] == '@')
        {
            // A velocity standing alone becomes the default for later notes; one attached to a
            // note holds for that note only.
            velocity = Velocity(token[1..], line);
            return;
        }
        var (body, length, noteVelocity) = Split(token, line);
        if (body == "r")
        {
            beat += length;
            return;
        }
        var pitches = body[0] == '[' ? body[1..^1].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [body];
        if (pitches.Length == 0) throw fail(line, "a chord needs at least one note");
        foreach (var p in pitches)
        {
            if (!Pitch.TryParse(p, out var frequency))
                throw fail(line, $"'{p}' is not a note (expected a pitch such as C4, F#3 or Bb2, a rest r, or a chord [C4 E4])");
            if (loop is { } end && beat >= end - 1e-9)
                throw fail(line, $"note {p} at beat {Format(beat)} is past the loop of {Format(end)} beats");
            // Twelve semitones double the frequency. Chord notes share one beat, as the cursor
            // moves only after the loop.
            notes.Add(new ScoreNote(beat, length, frequency * Math.Pow(2, transpose / 12), noteVelocity));
        }
        beat += length;
    }

    (string Body, double Beats, float Velocity) Split(string token, int line)
    {
        var noteVelocity = velocity;
        var at = token.IndexOf('@', token.LastIndexOf(']') + 1);
        if (at > 0)
        {
            noteVelocity = Velocity(token[(at + 1)..], line);
            token = token[..at];
        }
        var colon = token.IndexOf(':', token.LastIndexOf(']') + 1);
        if (colon > 0)
        {
            // The length is remembered, so "C4:2 D4" makes both notes 2 beats long.
            duration = Beats(token[(colon + 1)..], line);
            token = token[..colon];
        }
        if (token.Length == 0) throw fail(line, "a duration needs a note, rest or chord before it");
        return (token, duration, noteVelocity);
    }

    double Beats(string text, int line)
    {
        var slash = text.IndexOf('/');
        double value;
        var ok = slash < 0
            ? double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            : Fraction(text, slash, out value);
        if (!ok || value <= 0) throw fail(line, $"'{text}' is not a length in beats (such as 1, 0.5 or 1/3)");
        return value;
    }

    static bool Fraction(string text, int slash, out double value)
    {
        value = 0;
        if (!double.TryParse(text[..slash], NumberStyles.Float, CultureInfo.InvariantCulture, out var top) ||
            !double.TryParse(text[(slash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var bottom) ||
            bottom == 0)
            return false;
        // A zero divisor was refused above; it could give infinity, which the caller's test for
        // positive values would let through.
        value = top / bottom;
        return true;
    }

    float Velocity(string text, int line)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v is < 0 or > 1)
            throw fail(line, $"'@{text}' is not a velocity (0 to 1)");
        return v;
    }

    List<string> Tokenize(string text, int line)
    {
        // Chords keep their inner spaces; everything else splits on whitespace.
        var tokens = new List<string>();
        var i = 0;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i])) { i++; continue; }
            var start = i;
            if (text[i] == '[')
            {
                var close = text.IndexOf(']', i);
                if (close < 0) throw fail(line, "chord '[' is never closed with ']'");
                // Only the bracketed part is skipped here; the loop below then takes in a suffix
                // such as :2, which stays with its chord.
                i = close + 1;
            }
            while (i < text.Length && !char.IsWhiteSpace(text[i])) i++;
            tokens.Add(text[start..i]);
        }
        return tokens;
    }

    static string Format(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}

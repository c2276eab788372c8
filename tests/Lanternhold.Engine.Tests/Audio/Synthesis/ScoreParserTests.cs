/*
 * Tests the text format for scores: what ScoreParser.Parse builds from a valid text, and which
 * line and problem a ScoreParseException names for a faulty one. One long score covers the rules
 * for carried-over lengths and velocities, chords, repeats and transposing, with beats worked out
 * by hand. Pitch names are tested on their own, and a last test holds the content readme to the
 * list of instrument settings.
 */
using Lanternhold.Engine.Audio.Synthesis;

namespace Lanternhold.Engine.Tests.Audio.Synthesis;

public class ScoreParserTests
{
    const string Header = "instrument a wave=sine\ntrack t a\n";

    /// <summary>
    /// The line expected is where the author has to look. An unclosed repeat is reported at the
    /// 'repeat' itself, not at the end of the text, while a loop that is too short is reported at
    /// whichever comes later, the notes or the 'loop' line.
    /// </summary>
    [Theory]
    [InlineData(Header + "C4:1 H4:1", 3, "'H4' is not a note")]
    [InlineData(Header + "C4:1\nC4:zero", 4, "is not a length")]
    [InlineData(Header + "C4:1@1.5", 3, "not a velocity")]
    [InlineData("instrument a wave=sine atack=0.1\ntrack t a\nC4", 1, "'atack' is not an instrument setting")]
    [InlineData("instrument a wave=organ\ntrack t a\nC4", 1, "wave 'organ'")]
    [InlineData("instrument a pan=3\ntrack t a\nC4", 1, "pan=3 is outside -1..1")]
    [InlineData("instrument a\n\ntrack t b\nC4", 3, "no instrument 'b'")]
    [InlineData("C4:1", 1, "notes need a 'track' line")]
    [InlineData("tempo fast\n" + Header + "C4", 1, "'fast' is not a number")]
    [InlineData(Header + "C4:1\nrepeat 2\nC4:1\n", 4, "never closed")]
    [InlineData(Header + "C4:1\nend", 4, "'end' without a 'repeat'")]
    [InlineData("meter 4\n" + Header + "C4:1 D4:1 |\nE4:2 |", 4, "bar line at beat 2")]
    [InlineData("loop 4\n" + Header + "C4:2 D4:2 E4:1", 4, "past the loop of 4 beats")]
    [InlineData(Header + "C4:2 D4:2 E4:1\nloop 4", 4, "loop of 4 beats ends before track")]
    [InlineData(Header + "[C4 E4:1", 3, "never closed with ']'")]
    [InlineData("instrument a\ninstrument a\ntrack t a\nC4", 2, "defined twice")]
    [InlineData("instrument a\n# nothing else", 2, "no tracks")]
    public void Errors_name_the_line_and_the_problem(string text, int line, string problem)
    {
        var e = Assert.Throws<ScoreParseException>(() => ScoreParser.Parse(text, "x.score"));
        Assert.Equal(line, e.Line);
        Assert.Contains(problem, e.Problem);
        // Message puts file and line in front, while Problem holds the explanation without them.
        Assert.StartsWith($"x.score:{line}: ", e.Message);
    }

    [Fact]
    public void Notes_keep_their_length_and_velocity_until_changed_and_repeats_and_transposes_apply()
    {
        var score = ScoreParser.Parse("""
            tempo 120   # two beats a second
            instrument a wave=sine
            instrument b a gain=0.2
            track t b pan=0.5
              C4:0.5 D4 @0.4 [E4 G4]:1 r F#4:1@0.9
              repeat 2
                A4:1/3
              end
              transpose 12
              A4:1
            """);
        var track = Assert.Single(score.Tracks);
        // Instrument b starts as a copy of a and changes its gain. The pan comes from the track
        // line, which can override settings for that track.
        Assert.Equal(0.2, track.Instrument.Gain);
        Assert.Equal(0.5, track.Instrument.Pan);
        var notes = track.Notes;
        // D4 takes over the length 0.5 from C4. Both chord notes start at beat 1 and last one
        // beat, and the rest keeps that length, so F#4 starts at 3. The repeated thirds begin at 4
        // and 4 1/3, which puts the final note at 4 2/3.
        Assert.Equal([0, 0.5, 1, 1, 3, 4, 4 + 1 / 3.0, 4 + 2 / 3.0], notes.Select(n => n.Beat), Tolerance);
        Assert.Equal([0.5, 0.5, 1, 1, 1, 1 / 3.0, 1 / 3.0, 1], notes.Select(n => n.Beats), Tolerance);
        Assert.Equal([0.8f, 0.8f, 0.4f, 0.4f, 0.9f, 0.4f, 0.4f, 0.4f], notes.Select(n => n.Velocity));
        Assert.Equal(369.99, notes[4].Frequency, 0.01); // F#4: the '#' is a sharp, not a comment
        // Transposing by 12 semitones raises A4 an octave, from 440 to 880 Hz. The repeated notes
        // come before it and are not affected.
        Assert.Equal(880, notes[^1].Frequency, 1e-9);
        // 60 seconds / 120 beats.
        Assert.Equal(0.5, score.SecondsPerBeat);
    }

    /// <summary>
    /// Octave numbers change at C, so Bb3 lies just below C4. Letter case does not matter, and a#3
    /// and Bb3 are the same pitch.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C4", 261.626)]
    [InlineData("Bb3", 233.082)]
    [InlineData("a#3", 233.082)]
    [InlineData("E1", 41.203)]
    public void Pitch_names_follow_scientific_notation(string name, double hz)
    {
        Assert.True(Pitch.TryParse(name, out var frequency));
        Assert.Equal(hz, frequency, 0.001);
    }

    [Fact]
    public void Every_instrument_setting_is_documented_in_the_content_readme()
    {
        var readme = File.ReadAllText(Path.Combine(ContentFolder.Audio, "README.md"));
        // A setting counts as documented only when its name stands in backticks, so a chance
        // mention in the running text is not enough.
        var missing = InstrumentSettings.Names.Where(name => !readme.Contains($"`{name}`")).ToArray();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Thirds of a beat are not exact in binary, so sums are compared to within 1e-9. The constant
    /// hash is needed because values that count as equal must not have different hashes.
    /// </summary>
    static readonly IEqualityComparer<double> Tolerance =
        EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) < 1e-9, _ => 0);
}

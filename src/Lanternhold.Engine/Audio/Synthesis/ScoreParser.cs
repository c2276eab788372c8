/*
 * Turns score text into a Score in a single pass from top to bottom. Parse hands each line that
 * still has text after comment stripping to a ParseState, which gathers header values, the
 * instruments defined so far and the track being built; Finish then closes the last track and runs
 * the checks that need the whole score. Order matters: an instrument must be defined above its
 * use, and a track gets the meter and loop length in force at its own line, not ones set later.
 * The first problem stops the parse with a ScoreParseException.
 */
using System.Globalization;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Reads the score format described in content/audio/README.md: header lines (tempo, loop, peak, reverb, echo, seed,
/// meter), instruments, and tracks of notes. Errors name the source and line.
/// </summary>
public static class ScoreParser
{
    public static Score Parse(string text, string source = "score")
    {
        var state = new ParseState(source);
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            // Trim also drops the '\r' that splitting on '\n' leaves in text with Windows line
            // ends.
            var line = StripComment(lines[n]).Trim();
            if (line.Length > 0) state.Line(line, n + 1);
        }
        return state.Finish(lines.Length);
    }

    /// <summary>A comment starts at a '#' that opens the line or follows a space; the '#' of C#4 is a sharp.</summary>
    static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
                return line[..i];
        return line;
    }

    sealed class ParseState(string source)
    {
        readonly Dictionary<string, Instrument> instruments = [];
        readonly List<ScoreTrack> tracks = [];
        Score score = new();
        /// <summary>
        /// Null outside a track: Track sets it and CloseTrack clears it.
        /// </summary>
        TrackBuilder? track;
        /// <summary>
        /// meter stays 0 until a meter line is read; loopLine lets Finish blame the loop line for a
        /// fault found only at the end.
        /// </summary>
        int meter, loopLine;

        /// <summary>
        /// Returns the exception instead of throwing it, so it fits in throw expressions after ??
        /// and can be handed to TrackBuilder, whose errors then carry the same source name.
        /// </summary>
        Exception Fail(int line, string problem) => new ScoreParseException(source, line, problem);

        public void Line(string line, int n)
        {
            // A null separator splits at any run of white space. words[0] exists because Parse
            // passes no blank lines.
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var rest = words[1..];
            switch (words[0])
            {
                case "tempo": score = score with { Tempo = Number(rest, n, "tempo", 1, 400) }; break;
                case "loop":
                    score = score with { LoopBeats = Number(rest, n, "loop", 0.25, 10_000) };
                    loopLine = n;
                    break;
                case "peak": score = score with { PeakDb = Number(rest, n, "peak", -60, 0) }; break;
                // The cast drops any fraction, so 2.9 gives seed 2; meter and repeat counts are
                // cut the same way.
                case "seed": score = score with { Seed = (int)Number(rest, n, "seed", 0, int.MaxValue) }; break;
                case "meter": meter = (int)Number(rest, n, "meter", 1, 32); break;
                case "reverb":
                    Arity(rest, n, "reverb", "mix size [damping]", 2, 3);
                    score = score with
                    {
                        Reverb = new Reverb(Value(rest[0], n, 0, 1), Value(rest[1], n, 0, 1),
                            rest.Length > 2 ? Value(rest[2], n, 0, 0.95) : 0.35),
                    };
                    break;
                case "echo":
                    Arity(rest, n, "echo", "beats feedback mix", 3, 3);
                    // Kept in beats until the end, when the tempo is known for sure.
                    score = score with
                    {
                        Echo = new Echo(Value(rest[0], n, 0.01, 16), Value(rest[1], n, 0, 0.95), Value(rest[2], n, 0, 1)),
                    };
                    break;
                case "instrument": Instrument(rest, n); break;
                case "track": Track(rest, n); break;
                case "repeat": InTrack(n, "repeat").Repeat((int)Number(rest, n, "repeat", 1, 1000), n); break;
                case "end": InTrack(n, "end").EndRepeat(n); break;
                case "at": InTrack(n, "at").MoveTo(Number(rest, n, "at", 0, 100_000), n); break;
                case "transpose": InTrack(n, "transpose").Transpose(Number(rest, n, "transpose", -48, 48)); break;
                default:
                    // With a track open, any unknown first word is taken as notes, so a misspelt
                    // keyword there goes to Notes and not to this error.
                    if (track is null)
                        throw Fail(n, $"'{words[0]}' is not a keyword (tempo, loop, peak, reverb, echo, seed, meter, " +
                                      "instrument, track), and notes need a 'track' line above them");
                    track.Notes(line, n);
                    break;
            }
        }

        public Score Finish(int lastLine)
        {
            CloseTrack();
            if (tracks.Count == 0) throw Fail(lastLine, "the score has no tracks");
            // Checked here because the loop line may come after the tracks. Only note starts
            // count: in a loop of 16 beats a note at beat 15.5 may ring past the end, while one at
            // 16 fails. The 1e-9 catches starts that rounding left just short of the end.
            if (score.LoopBeats is { } loop)
                foreach (var t in tracks)
                    foreach (var note in t.Notes)
                        if (note.Beat >= loop - 1e-9)
                            throw Fail(loopLine, FormattableString.Invariant($"the loop of {loop:0.###} beats ends before track '{t.Name}' does"));
            return score with
            {
                Tracks = tracks.ToArray(),
                Echo = score.Echo with { DelaySeconds = score.Echo.DelaySeconds * score.SecondsPerBeat },
            };
        }

        void Instrument(string[] args, int n)
        {
            if (args.Length == 0) throw Fail(n, "instrument needs a name");
            CloseTrack();
            var name = args[0];
            if (instruments.ContainsKey(name)) throw Fail(n, $"instrument '{name}' is defined twice");
            var settings = args[1..];
            var based = new Instrument();
            // A first argument without '=' names an earlier instrument to start from. The new name
            // is stored only after this lookup, so an instrument cannot be based on itself.
            if (settings.Length > 0 && !settings[0].Contains('='))
            {
                based = Known(settings[0], n);
                settings = settings[1..];
            }
            instruments[name] = Configure(based, settings, n);
        }

        void Track(string[] args, int n)
        {
            if (args.Length < 2) throw Fail(n, "track needs a name and an instrument: track NAME INSTRUMENT [key=value...]");
            // Must come before the name check, since an open track joins the list only when
            // closed; otherwise two neighbouring tracks could share a name.
            CloseTrack();
            if (tracks.Any(t => t.Name == args[0])) throw Fail(n, $"track '{args[0]}' is defined twice");
            track = new TrackBuilder(args[0], Configure(Known(args[1], n), args[2..], n), meter, score.LoopBeats, Fail);
        }

        Instrument Known(string name, int n) => instruments.TryGetValue(name, out var found)
            ? found
            : throw Fail(n, $"no instrument '{name}' has been defined above");

        Instrument Configure(Instrument instrument, string[] settings, int n)
        {
            foreach (var setting in settings)
            {
                var eq = setting.IndexOf('=');
                // Rejects a missing '=' and an empty key such as "=3". The split is at the first
                // '=', so a value may contain more of them.
                if (eq <= 0) throw Fail(n, $"'{setting}' should be a key=value setting");
                // Settings apply left to right, each to the result of the one before; null means
                // the setting was refused, with the reason in problem.
                instrument = InstrumentSettings.Apply(instrument, setting[..eq], setting[(eq + 1)..], out var problem)
                             ?? throw Fail(n, problem!);
            }
            return instrument;
        }

        TrackBuilder InTrack(int n, string keyword) =>
            track ?? throw Fail(n, $"'{keyword}' belongs inside a track");

        void CloseTrack()
        {
            // Nothing to do when no track is open, so instrument, track and Finish can all call
            // this unconditionally.
            if (track is null) return;
            tracks.Add(track.Build());
            track = null;
        }

        double Number(string[] args, int n, string keyword, double min, double max)
        {
            Arity(args, n, keyword, "a number", 1, 1);
            return Value(args[0], n, min, max);
        }

        void Arity(string[] args, int n, string keyword, string expected, int min, int max)
        {
            if (args.Length < min || args.Length > max) throw Fail(n, $"{keyword} needs {expected}");
        }

        double Value(string text, int n, double min, double max)
        {
            // The invariant culture makes "0.5" read the same whatever the machine's locale.
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                throw Fail(n, $"'{text}' is not a number");
            if (v < min || v > max)
                throw Fail(n, $"{text} is outside {min.ToString(CultureInfo.InvariantCulture)}..{max.ToString(CultureInfo.InvariantCulture)}");
            return v;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Renders every note of a score into one dry stereo buffer. The timeline is cut into stretches rendered in parallel,
/// each into a buffer of its own, notes in score order; the stretches are then added in time order, so the result
/// is the same on any number of cores.
/// </summary>
static class NoteMixer
{
    const double StretchSeconds = 2;

    readonly record struct Job(Instrument Instrument, ScoreNote Note, double Gate, int Start, int Frames, int Seed);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Score score, int sampleRate, int minimumFrames, bool parallel = true)
    {
        var jobs = Jobs(score, sampleRate);
        var frames = minimumFrames;
        foreach (var job in jobs) frames = Math.Max(frames, job.Start + job.Frames);
        var stretch = (int)(StretchSeconds * sampleRate);
        var stretches = jobs.GroupBy(j => j.Start / stretch).OrderBy(g => g.Key).Select(g => g.ToArray()).ToArray();
        var parts = new (int Start, float[] Samples)[stretches.Length];
        // One core only for a render that runs beside the game, so that it leaves the thread pool to the game.
        Parallel.For(0, stretches.Length, new ParallelOptions { MaxDegreeOfParallelism = parallel ? -1 : 1 }, k =>
        {
            var notes = stretches[k];
            var start = notes.Min(j => j.Start);
            var part = new float[(notes.Max(j => j.Start + j.Frames) - start) * 2];
            // One scratch for the stretch's notes, let go with it: a shared pool would keep every size it was
            // asked for, on every core, for the rest of the run.
            var scratch = new float[notes.Max(j => j.Frames)];
            foreach (var job in notes)
                Voice.Render(job.Instrument, job.Note.Frequency, job.Note.Velocity, job.Gate, job.Start - start,
                    job.Seed, sampleRate, part, scratch);
            parts[k] = (start, part);
        });
        var mix = new float[frames * 2];
        foreach (var (start, part) in parts)
        {
            var offset = start * 2;
            for (var i = 0; i < part.Length; i++) mix[offset + i] += part[i];
        }
        return mix;
    }

    static List<Job> Jobs(Score score, int sampleRate)
    {
        var spb = score.SecondsPerBeat;
        var jobs = new List<Job>();
        for (var t = 0; t < score.Tracks.Count; t++)
        {
            var track = score.Tracks[t];
            for (var n = 0; n < track.Notes.Count; n++)
            {
                var note = track.Notes[n];
                var gate = note.Beats * spb * track.Instrument.Legato;
                jobs.Add(new Job(track.Instrument, note, gate, (int)Math.Round(note.Beat * spb * sampleRate),
                    Voice.Frames(track.Instrument, gate, sampleRate), StableSeed(score.Seed, t, n)));
            }
        }
        return jobs;
    }

    // A fixed mix of the note's place (HashCode is randomised per process), so renders repeat across runs.
    static int StableSeed(int seed, int track, int note) =>
        (int)((uint)seed * 73856093u ^ (uint)track * 19349663u ^ (uint)note * 83492791u) & int.MaxValue;
}

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Renders every note of a score into one dry stereo buffer. Notes render in parallel, each into a buffer of its
/// own, and are added to the mix in score order, so the result is the same on any number of cores.
/// </summary>
static class NoteMixer
{
    // Enough to keep every core busy without holding many seconds of audio for each waiting note.
    const int BatchFloats = 16 << 20;

    readonly record struct Job(Instrument Instrument, ScoreNote Note, double Gate, int Start, int Frames, int Seed);

    public static float[] Render(Score score, int sampleRate, int minimumFrames)
    {
        var jobs = Jobs(score, sampleRate);
        var frames = minimumFrames;
        foreach (var job in jobs) frames = Math.Max(frames, job.Start + job.Frames);
        var mix = new float[frames * 2];
        var from = 0;
        while (from < jobs.Count)
        {
            var to = from;
            long floats = 0;
            while (to < jobs.Count && (to == from || floats + jobs[to].Frames * 2L <= BatchFloats))
                floats += jobs[to++].Frames * 2L;
            var parts = new float[to - from][];
            Parallel.For(from, to, j =>
            {
                var job = jobs[j];
                var part = new float[job.Frames * 2];
                Voice.Render(job.Instrument, job.Note.Frequency, job.Note.Velocity, job.Gate, 0, job.Seed, sampleRate, part);
                parts[j - from] = part;
            });
            for (var j = from; j < to; j++)
            {
                var part = parts[j - from];
                var offset = jobs[j].Start * 2;
                for (var i = 0; i < part.Length; i++) mix[offset + i] += part[i];
            }
            from = to;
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

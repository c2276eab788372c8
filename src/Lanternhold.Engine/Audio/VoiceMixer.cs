/*
 * Advances a voice through its clip by one block, either adding sound to the output or only moving
 * the play head. Both methods leave the position in the voice for the next call and mark it ended
 * when a stop completes or a clip that isn't looping runs out.
 */
namespace Lanternhold.Engine.Audio;

/// <summary>Moves one voice's play head: mixing into an output block, or skipping ahead when nothing is listening.</summary>
static class VoiceMixer
{
    /// <summary>Adds the voice into <paramref name="output"/>, resampling linearly, with the gain ramped toward its target.</summary>
    public static void Mix(Voice v, Span<float> output, int frames, int rate, float busGain, float rampStep)
    {
        var clip = v.Clip;
        var data = clip.Samples;
        var stereo = clip.Channels == 2;
        var length = clip.Frames;
        // Clip frames per output frame: a 24000 Hz clip at an output rate of 48000 moves 0.5 a
        // frame.
        var step = (double)clip.SampleRate / rate;
        // The control fields can change at any time, so each is read once and holds for the whole
        // block.
        var stop = v.StopRequested;
        var paused = v.Paused;
        var loop = v.Loop;
        var target = stop || paused || v.Muted ? 0f : v.Scale * v.SourceVolume * busGain;
        var pos = v.Position;
        var gain = v.Gain;
        var ended = length == 0;

        for (var f = 0; f < frames && !ended; f++)
        {
            // Moves by at most rampStep a frame and stops exactly on the target, which the
            // comparisons with zero below rely on.
            if (gain != target) gain = gain < target ? Math.Min(target, gain + rampStep) : Math.Max(target, gain - rampStep);
            // A stop ends the voice only once the ramp reaches silence, while a pause leaves the
            // position where it is. A muted voice keeps advancing.
            if (gain == 0 && stop) { ended = true; break; }
            if (gain == 0 && paused) break;

            var i0 = (int)pos;
            var frac = (float)(pos - i0);
            var i1 = i0 + 1;
            // The last frame blends into the first when looping, otherwise into silence.
            if (i1 >= length) i1 = loop ? 0 : -1;
            float left, right;
            if (stereo)
            {
                float l0 = data[2 * i0] * AudioClip.SampleStep, r0 = data[2 * i0 + 1] * AudioClip.SampleStep;
                float l1 = i1 < 0 ? 0 : data[2 * i1] * AudioClip.SampleStep, r1 = i1 < 0 ? 0 : data[2 * i1 + 1] * AudioClip.SampleStep;
                left = l0 + (l1 - l0) * frac;
                right = r0 + (r1 - r0) * frac;
            }
            else
            {
                var s0 = data[i0] * AudioClip.SampleStep;
                var s1 = i1 < 0 ? 0 : data[i1] * AudioClip.SampleStep;
                left = right = s0 + (s1 - s0) * frac;
            }
            output[2 * f] += left * gain;
            output[2 * f + 1] += right * gain;

            pos += step;
            if (pos >= length)
            {
                // The remainder keeps the fraction past the end, so the loop doesn't drift.
                if (loop) pos %= length;
                else ended = true;
            }
        }

        v.Position = pos;
        v.Gain = gain;
        // Written last, so a thread that sees the ended state also sees the final position and
        // gain.
        if (ended) Volatile.Write(ref v.State, Voice.Ended);
    }

    /// <summary>Advances the voice by a number of output frames without producing sound.</summary>
    public static void Skip(Voice v, double frames, int rate)
    {
        var length = v.Clip.Frames;
        // Stop is tested before pause, so a paused voice can still be ended.
        if (v.StopRequested || length == 0)
        {
            Volatile.Write(ref v.State, Voice.Ended);
            return;
        }
        if (v.Paused) return;
        v.Position += frames * v.Clip.SampleRate / rate;
        if (v.Position < length) return;
        if (v.Loop) v.Position %= length;
        else Volatile.Write(ref v.State, Voice.Ended);
    }
}

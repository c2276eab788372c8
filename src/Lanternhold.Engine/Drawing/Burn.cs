using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// The dissolve: a burn amount from 0 to 1 picks one of a few frames, each a fixed noise mask that removes more of the
/// picture and leaves a glowing rim along the edge. Frames are made once per picture and size, then cached.
/// </summary>
public static class Burn
{
    /// <summary>The number of frames between untouched and gone.</summary>
    public const int Frames = 8;
    /// <summary>The share of the picture, as a fraction of its area, that glows just ahead of the burnt part.</summary>
    const float Rim = 0.06f;
    const int Grid = 24;
    static readonly float[] noise = MakeNoise();
    static readonly float[] levels = MakeLevels();

    /// <summary>The frame for a burn amount: 0 untouched, <see cref="Frames"/> (only at 1) gone.</summary>
    public static int Frame(float amount)
        => amount <= 0 ? 0 : amount >= 1 ? Frames : Math.Clamp((int)MathF.Ceiling(amount * Frames), 1, Frames - 1);

    /// <summary>The noise level below which a given fraction of the picture's area lies.</summary>
    static float Level(float fraction) => levels[(int)(Math.Clamp(fraction, 0, 1) * (levels.Length - 1))];

    /// <summary>A copy of <paramref name="source"/> as frame <paramref name="frame"/> of its burning.</summary>
    public static unsafe SKImage Apply(SKImage source, int frame)
    {
        var threshold = Level((float)frame / Frames);
        var rimTop = Level((float)frame / Frames + Rim);
        using var bitmap = new SKBitmap(Raster.Info(source.Width, source.Height));
        source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var px = (byte*)bitmap.GetPixels();
        // The bitmap's sizes are native calls; read once, not per pixel.
        int width = bitmap.Width, height = bitmap.Height, rowBytes = bitmap.RowBytes;
        var map = NoiseMap(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = px + y * rowBytes;
            for (var x = 0; x < width; x++)
            {
                var p = row + x * 4;
                var n = map[y * width + x];
                if (n < threshold) { p[0] = p[1] = p[2] = p[3] = 0; continue; }
                if (n >= rimTop) continue;
                // The rim glows amber; premultiplied, so the glow is capped by the pixel's alpha.
                var heat = 1 - (n - threshold) / MathF.Max(rimTop - threshold, 1e-4f);
                var a = p[3];
                p[2] = Lerp(p[2], a, heat);
                p[1] = Lerp(p[1], (byte)(a * 0.6f), heat);
                p[0] = Lerp(p[0], (byte)(a * 0.15f), heat);
            }
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // The noise of one picture size, kept for its other frames: sampling it is most of a frame's cost.
    static readonly Dictionary<(int, int), float[]> maps = [];
    const int MapsKept = 8;
    // About 16 MB of noise at most; a full-screen picture at a large window scale takes half of it.
    const long MapSamplesKept = 4_000_000;
    static long mapSamples;

    static float[] NoiseMap(int width, int height)
    {
        lock (maps)
        {
            if (maps.TryGetValue((width, height), out var kept)) return kept;
            if (maps.Count >= MapsKept || mapSamples + (long)width * height > MapSamplesKept)
            {
                maps.Clear();
                mapSamples = 0;
            }
            var map = new float[width * height];
            mapSamples += map.Length;
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    map[y * width + x] = Sample((x + 0.5f) / width, (y + 0.5f) / height);
            maps[(width, height)] = map;
            return map;
        }
    }

    static byte Lerp(byte from, byte to, float t) => (byte)(from + (to - from) * t);

    /// <summary>Smooth value noise in 0..1 over the unit square, two octaves.</summary>
    static float Sample(float u, float v) => (Octave(u * 5, v * 5) * 2 + Octave(u * 11 + 3, v * 11 + 7)) / 3;

    static float Octave(float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float At(int i, int j) => noise[((j % Grid + Grid) % Grid) * Grid + (i % Grid + Grid) % Grid];
        var top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        var bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return top + (bottom - top) * fy;
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Sorted samples of the noise, so that each frame burns about the same share of the area.</summary>
    static float[] MakeLevels()
    {
        const int side = 64;
        var samples = new float[side * side];
        for (var i = 0; i < samples.Length; i++) samples[i] = Sample((i % side + 0.5f) / side, (i / side + 0.5f) / side);
        Array.Sort(samples);
        return samples;
    }

    static float[] MakeNoise()
    {
        var random = new Random(20261229);
        var grid = new float[Grid * Grid];
        for (var i = 0; i < grid.Length; i++) grid[i] = random.NextSingle();
        return grid;
    }
}

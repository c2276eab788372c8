using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lanternhold.Engine.Audio.Synthesis;

/// <summary>
/// Rendered sounds kept as raw little-endian floats, one file a sound, named for the sound and a hash of its score
/// text, the synthesizer's version and the sample rate: a changed score or synthesizer simply misses.
/// </summary>
sealed class PcmCache(string folder, int sampleRate)
{
    const int HashLength = 16;
    const uint Magic = 0x4D43504C; // "LPCM"

    /// <summary>Whether a render of this score is on disk, by its size only (a damaged file is found when read).</summary>
    public bool Holds(string name, string text)
    {
        var file = new FileInfo(PathFor(name, text));
        return file.Exists && file.Length > 8 && (file.Length - 8) % 8 == 0;
    }

    public RenderedSound? TryRead(string name, string text)
    {
        var path = PathFor(name, text);
        if (!File.Exists(path)) return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < 8 || BitConverter.ToUInt32(bytes, 0) != Magic || BitConverter.ToInt32(bytes, 4) != sampleRate
                || (bytes.Length - 8) % 8 != 0)
                return null;
            var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(8)).ToArray();
            return new RenderedSound(samples, sampleRate);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The render as a stereo clip of 16-bit samples, read a piece at a time so that the float samples are never all
    /// in memory; null when it is missing or damaged.
    /// </summary>
    public AudioClip? TryReadClip(string name, string text)
    {
        const int Piece = 64 * 1024;
        try
        {
            using var file = new FileStream(PathFor(name, text), FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[8];
            if (file.Length < 8 || (file.Length - 8) % 8 != 0 || file.ReadAtLeast(header, 8, false) < 8
                || BitConverter.ToUInt32(header) != Magic || BitConverter.ToInt32(header[4..]) != sampleRate)
                return null;
            var samples = new short[(file.Length - 8) / sizeof(float)];
            var piece = new byte[Piece * sizeof(float)];
            for (var at = 0; at < samples.Length;)
            {
                var count = Math.Min(Piece, samples.Length - at);
                file.ReadExactly(piece, 0, count * sizeof(float));
                foreach (var value in MemoryMarshal.Cast<byte, float>(piece.AsSpan(0, count * sizeof(float))))
                    samples[at++] = AudioClip.ToSample(value);
            }
            return AudioClip.FromHeld(samples, 2, sampleRate, name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Writes the render; false when the cache could not take it.</summary>
    public bool Write(string name, string text, RenderedSound sound)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var stale in Directory.GetFiles(folder, name + "-*.pcm"))
                // Only this sound's own renders: "a-" also prefixes a sound named "a-b".
                if (Path.GetFileNameWithoutExtension(stale).Length == name.Length + 1 + HashLength)
                    File.Delete(stale);
            var path = PathFor(name, text);
            var temp = path + "." + Environment.ProcessId + ".tmp";
            using (var stream = File.Create(temp))
            {
                stream.Write(BitConverter.GetBytes(Magic));
                stream.Write(BitConverter.GetBytes(sampleRate));
                stream.Write(MemoryMarshal.AsBytes(sound.Samples.AsSpan()));
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (IOException)
        {
            // A cache that cannot be written only costs a render next time.
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    string PathFor(string name, string text)
    {
        var key = $"{Synthesizer.Version}\n{sampleRate}\n{text}";
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..HashLength].ToLowerInvariant();
        return Path.Combine(folder, $"{name}-{hash}.pcm");
    }
}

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

    public void Write(string name, string text, RenderedSound sound)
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
        }
        catch (IOException)
        {
            // A cache that cannot be written only costs a render next time.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    string PathFor(string name, string text)
    {
        var key = $"{Synthesizer.Version}\n{sampleRate}\n{text}";
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..HashLength].ToLowerInvariant();
        return Path.Combine(folder, $"{name}-{hash}.pcm");
    }
}

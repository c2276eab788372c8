/*
 * Builds small WAV files byte by byte and checks what AudioClip.FromWav makes of them. Wav writes
 * the header, a chunk to skip, the format and the data; the tests vary the sample format, channel
 * count or length.
 */
using System.Text;
using Lanternhold.Engine.Audio;

namespace Lanternhold.Engine.Tests.Audio;

public class WavTests
{
    static byte[] Wav(ushort format, ushort channels, ushort bits, byte[] data, bool extensible = false)
    {
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms, Encoding.ASCII);
        w.Write("RIFF"u8);
        // The RIFF size is left at zero, so reading must not depend on it.
        w.Write(0u);
        w.Write("WAVE"u8);
        // An odd-sized chunk before the format, to be skipped with its padding byte.
        w.Write("LIST"u8);
        w.Write(3u);
        w.Write(new byte[4]);
        w.Write("fmt "u8);
        // The extensible form adds 24 bytes to the basic 16: a 2-byte extension size and the 22
        // bytes it counts. The real format code then opens the subformat field, while the main
        // format field holds 0xFFFE.
        w.Write(extensible ? 40u : 16u);
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write(channels);
        w.Write(22_050);
        w.Write(22_050 * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write(bits);
            w.Write(0u);
            w.Write(format);
            w.Write(new byte[14]);
        }
        w.Write("data"u8);
        w.Write((uint)data.Length);
        w.Write(data);
        return ms.ToArray();
    }

    /// <summary>
    /// Each row is one stereo frame, left at +0.5 and right at -0.5, in little-endian order.
    /// Eight-bit samples are unsigned around 128, so 192 is (192 - 128) / 128 = 0.5.
    /// </summary>
    public static TheoryData<ushort, ushort, byte[], bool> Formats => new()
    {
        { 1, 8, [192, 64], false },
        { 1, 16, [0x00, 0x40, 0x00, 0xC0], false },
        { 1, 24, [0x00, 0x00, 0x40, 0x00, 0x00, 0xC0], false },
        { 1, 32, [0, 0, 0, 0x40, 0, 0, 0, 0xC0], false },
        { 3, 32, [.. BitConverter.GetBytes(0.5f), .. BitConverter.GetBytes(-0.5f)], false },
        { 1, 16, [0x00, 0x40, 0x00, 0xC0], true },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Each_sample_format_reads_as_a_half_up_then_a_half_down(ushort format, ushort bits, byte[] data, bool extensible)
    {
        var clip = AudioClip.FromWav(new MemoryStream(Wav(format, 2, bits, data, extensible)));
        Assert.Equal((2, 22_050, 1), (clip.Channels, clip.SampleRate, clip.Frames));
        Assert.Equal([(short)16384, (short)-16384], clip.Samples);
    }

    [Fact]
    public void More_than_two_channels_or_no_data_is_refused_with_a_reason()
    {
        var six = Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(new MemoryStream(Wav(1, 6, 16, new byte[12]))));
        Assert.Contains("6 channels", six.Message);
        // The cuts fall inside the RIFF size, halfway through the 16-byte format body, and just
        // before the data chunk.
        foreach (var length in new[] { 6, 40, 48 })
        {
            var cut = Wav(1, 1, 16, [1, 2])[..length];
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(new MemoryStream(cut)));
        }
    }
}

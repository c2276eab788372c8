/*
 * Reads a WAV stream into interleaved float samples with their channel count and rate. Read wraps
 * ReadChunks, which checks the header, walks the chunks until it meets the data chunk and hands
 * those bytes to Decode. The format chunk must come before the data, because its fields decide how
 * the bytes are read.
 */
using System.Buffers.Binary;

namespace Lanternhold.Engine.Audio;

/// <summary>Decodes the RIFF WAVE container: the format chunk and the data chunk; other chunks are skipped.</summary>
static class WavReader
{
    const ushort Pcm = 1, Float = 3, Extensible = 0xFFFE;

    public static (float[] Samples, int Channels, int Rate) Read(Stream stream)
    {
        // Running out of bytes is reported as InvalidDataException, like the other format errors
        // raised here.
        try { return ReadChunks(stream); }
        catch (EndOfStreamException) { throw Bad("the file ends early"); }
    }

    static (float[] Samples, int Channels, int Rate) ReadChunks(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        if (Tag(reader) != "RIFF") throw Bad("no RIFF header");
        reader.ReadUInt32();
        if (Tag(reader) != "WAVE") throw Bad("not a WAVE file");

        // Zero channels means that no format chunk has been read yet.
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        while (true)
        {
            // A file with no data chunk leaves the loop here, when Tag finds no more bytes and
            // throws.
            var id = Tag(reader);
            var size = reader.ReadUInt32();

            if (id == "fmt ")
            {
                var fmt = reader.ReadBytes((int)size);
                if (fmt.Length < 16) throw Bad("short format chunk");
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt.AsSpan(4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(14));
                // The extensible form names the real format in the first two bytes of its sub-format.
                if (format == Extensible && fmt.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt.AsSpan(24));
            }
            else if (id == "data")
            {
                if (channels == 0) throw Bad("data before the format chunk");
                if (channels is not (1 or 2)) throw Bad($"{channels} channels; clips are mono or stereo");
                if (rate <= 0) throw Bad("no sample rate");
                // ReadBytes returns what is left when the stream ends first, so a data chunk that
                // is cut short is decoded as far as it goes.
                var data = reader.ReadBytes((int)Math.Min(size, int.MaxValue));
                return (Decode(data, format, bits, channels), channels, rate);
            }
            else reader.ReadBytes((int)size);
            // Chunks are padded to an even length.
            if ((size & 1) == 1) reader.ReadByte();
        }
    }

    static float[] Decode(byte[] data, ushort format, ushort bits, int channels)
    {
        var width = bits / 8;
        // Fewer than 8 bits would give a width of 0 and a division by zero below.
        if (width == 0) throw Bad($"{bits} bits a sample");
        // Rounds down to whole frames: 10 bytes of 16-bit stereo hold 5 samples, of which 4 are
        // kept.
        var count = data.Length / width / channels * channels;
        var samples = new float[count];
        var span = data.AsSpan();
        for (var i = 0; i < count; i++)
        {
            var s = span.Slice(i * width, width);
            // Integer samples are scaled to run from -1 to just under 1. 8-bit data is unsigned
            // with its middle at 128, so 0 gives -1. 24-bit data is built in the top three bytes
            // of an int, and the shift back down carries the sign: FF FF FF becomes -1 before
            // scaling. Float samples pass through without clamping.
            samples[i] = (format, bits) switch
            {
                (Pcm, 8) => (s[0] - 128) / 128f,
                (Pcm, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (Pcm, 24) => ((s[0] << 8 | s[1] << 16 | s[2] << 24) >> 8) / 8388608f,
                (Pcm, 32) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                (Float, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => throw Bad($"format {format} with {bits} bits a sample is not supported"),
            };
        }
        return samples;
    }

    static string Tag(BinaryReader reader)
    {
        var b = reader.ReadBytes(4);
        // ReadBytes returns a short array at the end of the stream instead of throwing, so the
        // check is made here.
        if (b.Length < 4) throw new EndOfStreamException();
        return System.Text.Encoding.ASCII.GetString(b);
    }

    static InvalidDataException Bad(string why) => new($"unreadable WAV: {why}");
}

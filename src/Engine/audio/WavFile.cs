/*
 * Parses a WAV held in memory into an AudioClip of float samples. Read walks the chunks, remembers
 * the format, and hands over to Decode at the first data chunk, so the format must come before it.
 * Decode checks the format before converting, and input that either method rejects ends in the
 * exception built by Bad.
 */
using System.Buffers.Binary;

namespace Vorlane.Engine;

/// <summary>Reads the samples of a RIFF WAVE file.</summary>
internal static class WavFile
{
    private const ushort Pcm = 1;
    private const ushort Float = 3;
    private const ushort Extensible = 0xFFFE;

    public static AudioClip Read(ReadOnlySpan<byte> wav, string name)
    {
        if (wav.Length < 12 || !wav.StartsWith("RIFF"u8) || !wav[8..].StartsWith("WAVE"u8))
        {
            throw Bad("it is not a WAV file");
        }

        ReadOnlySpan<byte> format = default;
        var offset = 12;
        while (wav.Length - offset >= 8)
        {
            var id = wav.Slice(offset, 4);
            // A size larger than what remains is cut to fit, so a file that breaks off early still
            // yields the samples it has. The comparison is unsigned, as a size above int.MaxValue
            // would turn negative if cast first.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav[(offset + 4)..]), (uint)(wav.Length - offset - 8));
            var body = wav.Slice(offset + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                format = body;
            }
            else if (id.SequenceEqual("data"u8))
            {
                return Decode(format, body, name);
            }

            // Chunks are padded to an even length.
            offset += 8 + size + (size & 1);
        }

        throw Bad("it has no samples");
    }

    private static AudioClip Decode(ReadOnlySpan<byte> format, ReadOnlySpan<byte> data, string name)
    {
        if (format.Length < 16)
        {
            throw Bad("its format comes after its samples, or is missing");
        }

        var tag = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (tag == Extensible && format.Length >= 26)
        {
            // The sub-format's first two bytes are the plain format tag.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        }

        // An extensible format too short to hold a sub-format keeps its tag and is refused here.
        var width = (tag, bits) switch
        {
            (Pcm, 16) => 2,
            (Pcm, 24) => 3,
            (Float, 32) => 4,
            _ => throw Bad($"its samples are of format {tag} at {bits} bits; use 16- or 24-bit integers or 32-bit floats"),
        };
        if (channels is not (1 or 2))
        {
            throw Bad($"it has {channels} channels; only mono and stereo are played");
        }

        // Only whole frames count: 10 bytes of 16-bit stereo give 10 / 4 = 2 frames, so 4 samples,
        // and the last 2 bytes are ignored.
        var count = data.Length / (width * channels) * channels;
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            var sample = data.Slice(i * width, width);
            // Integers are divided by their type's largest magnitude, giving −1 up to just under
            // 1. For 24 bits only the top byte is signed, which carries the sign: bytes 00 00 80
            // become −8388608, so −1. Floats are taken as they are.
            samples[i] = width switch
            {
                2 => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f,
                3 => (sample[0] | sample[1] << 8 | (sbyte)sample[2] << 16) / 8388608f,
                _ => BinaryPrimitives.ReadSingleLittleEndian(sample),
            };
        }

        return AudioClip.FromSamples(name, channels, rate, samples);
    }

    private static InvalidDataException Bad(string why) => new($"The sound cannot be read: {why}.");
}

/*
 * Makes sample arrays and WAV files in memory, so that tests know exactly what a reader or the
 * mixer is given. Wav encodes the samples, describes them in a format chunk and hands both to
 * Riff, which wraps its chunks in an outer one through Chunk. Stereo samples are interleaved, left
 * before right.
 */
using System.Buffers.Binary;

namespace Vorlane.Tests;

/// <summary>Sounds made for tests.</summary>
public static class AudioFixtures
{
    public static readonly string Tone = Repository.PathOf("tests/fixtures/tone.ogg");

    /// <summary>
    /// Starts at phase zero. It loops without a jump only when the frames hold whole periods, that
    /// is when frequency × frames / rate is a whole number.
    /// </summary>
    public static float[] Sine(double frequency, int rate, int frames, float amplitude = 0.5f)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            samples[i] = amplitude * (float)Math.Sin(2 * Math.PI * frequency * i / rate);
        }

        return samples;
    }

    public static float[] Constant(float value, int frames) => Enumerable.Repeat(value, frames).ToArray();

    /// <summary>A WAV file of the samples.</summary>
    /// <param name="format">1 for integers, 3 for floats.</param>
    public static byte[] Wav(int channels, int rate, int format, int bits, float[] samples, bool extensible = false)
    {
        var width = bits / 8;
        var data = new byte[samples.Length * width];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.AsSpan(i * width);
            switch (format, bits)
            {
                case (3, 32):
                    BinaryPrimitives.WriteSingleLittleEndian(sample, samples[i]);
                    break;
                default:
                    // Scales to the largest positive level, so at 16 bits 1 becomes 32767, −1
                    // becomes −32767 and 0.5 becomes 16384. Values beyond ±1 are clamped first.
                    var value = (int)Math.Round(Math.Clamp(samples[i], -1, 1) * ((1 << (bits - 1)) - 1));
                    // Writes the low byte first. The loop serves each integer width, including 24
                    // bits: 16384 at 16 bits is stored as 00 40 in hex.
                    for (var b = 0; b < width; b++)
                    {
                        sample[b] = (byte)(value >> (8 * b));
                    }

                    break;
            }
        }

        var fmt = new byte[extensible ? 40 : 16];
        // The extensible form puts the marker 0xFFFE here and moves the real format code to offset
        // 24, where a reader has to look for it.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)(extensible ? 0xFFFE : format));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * channels * width);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * width));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        if (extensible)
        {
            // The size of the extension that follows this field: 40 − 18 = 22 bytes.
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(18), (ushort)bits);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), (ushort)format);
        }

        // The LIST chunk stands in the way on purpose: its body is 15 bytes long, so a reader
        // reaches the data only if it skips unknown chunks together with their padding byte.
        return Riff("WAVE", Chunk("fmt ", fmt), Chunk("LIST", [.. "INFOISFT"u8, 3, 0, 0, 0, (byte)'x', 0, 0]), Chunk("data", data));
    }

    public static byte[] Riff(string type, params byte[][] chunks) =>
        Chunk("RIFF", [.. System.Text.Encoding.ASCII.GetBytes(type), .. chunks.SelectMany(c => c)]);

    /// <summary>A RIFF chunk, padded to an even length.</summary>
    public static byte[] Chunk(string id, byte[] body)
    {
        var chunk = new byte[8 + body.Length + (body.Length & 1)];
        System.Text.Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        // The stored length leaves out the padding: a body of 15 bytes says 15 but takes up 16.
        BinaryPrimitives.WriteInt32LittleEndian(chunk.AsSpan(4), body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }
}

/*
 * Builds small PNG files in memory, so that tests can ask for exact samples, odd headers or faulty
 * data. Build packs the rows into one zlib stream and joins the signature and the chunks in file
 * order, while Chunk frames each body with its length, type and checksum. Nothing is compared with
 * the header, so a caller can make a file that contradicts itself.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vorlane.Tests;

/// <summary>PNG files written by hand, for the forms and faults that no tool makes on request.</summary>
public static class PngFixtures
{
    public static string PathOf(string name) => Repository.PathOf($"tests/fixtures/png/{name}.png");

    /// <summary>A PNG file of rows that are unfiltered, whatever filter they are marked with.</summary>
    public static byte[] Build(int width, int height, int depth, int colorType, byte[][] rows, byte[]? transparency = null,
        byte[]? palette = null, byte filter = 0)
    {
        // Bytes 10 to 12 stay zero: deflate, the standard filter set and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colorType;
        using var raw = new MemoryStream();
        // Disposing the deflater writes the end of the zlib stream, so this block must close
        // before raw is copied into IDAT.
        using (var deflater = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            foreach (var row in rows)
            {
                deflater.WriteByte(filter);
                deflater.Write(row);
            }
        }

        List<byte> file = [.. Signature];
        file.AddRange(Chunk("IHDR", header));
        if (palette is not null)
        {
            file.AddRange(Chunk("PLTE", palette));
        }

        if (transparency is not null)
        {
            file.AddRange(Chunk("tRNS", transparency));
        }

        file.AddRange(Chunk("IDAT", raw.ToArray()));
        file.AddRange(Chunk("IEND", []));
        return [.. file];
    }

    public static byte[] Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// A chunk is 12 bytes longer than its body, as length, type and checksum take 4 each. The type
    /// must be four ASCII characters. The length counts the body alone, but the checksum covers
    /// type and body.
    /// </summary>
    public static byte[] Chunk(string type, byte[] body)
    {
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, body.Length);
        Encoding.ASCII.GetBytes(type).CopyTo(chunk, 4);
        body.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), Crc(chunk.AsSpan(4, 4 + body.Length)));
        return chunk;
    }

    /// <summary>The pixels as hexadecimal RGBA, row after row.</summary>
    public static string Hex(Image image) => Convert.ToHexStringLower(image.Pixels);

    /// <summary>
    /// CRC-32 as PNG uses it, worked out bit by bit from the low end, starting from all ones and
    /// inverted at the end.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}

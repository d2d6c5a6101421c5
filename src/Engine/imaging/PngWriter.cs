/*
 * Builds a PNG in memory as signature, header, one chunk with all the image data, and end chunk.
 * Compress tries the five filters on each row through Filter, keeps the cheapest result and feeds
 * it to the compressor behind its filter number. WriteChunk frames each body with its length and
 * checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vorlane.Engine;

/// <summary>Writes RGBA pixels as an eight-bit RGBA PNG file.</summary>
internal static class PngWriter
{
    private const int BytesPerPixel = 4;

    public static byte[] Write(Image image)
    {
        if (image.Width == 0 || image.Height == 0)
        {
            throw new ArgumentException("A PNG picture has at least one pixel.", nameof(image));
        }

        using var file = new MemoryStream();
        file.Write(Png.Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)image.Width);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)image.Height);
        // Eight bits a sample and colour type 6, which is RGBA, must agree with BytesPerPixel.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, Compress(image));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Compress(Image image)
    {
        var rowBytes = image.Width * BytesPerPixel;
        var candidate = new byte[rowBytes];
        var best = new byte[rowBytes];
        using var compressed = new MemoryStream();
        // The compressor writes its last bytes when disposed, so this block has to end before the
        // result is read; leaveOpen keeps the stream usable afterwards.
        using (var deflater = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < image.Height; y++)
            {
                var row = image.Row(y);
                // Prediction uses the unfiltered row above, which is what a reader will have
                // restored by then.
                var above = y == 0 ? default : image.Row(y - 1);
                byte bestFilter = 0;
                var bestCost = long.MaxValue;
                for (byte filter = 0; filter <= 4; filter++)
                {
                    var cost = Filter(filter, row, above, candidate);
                    // Being strict, this keeps the lowest filter number on a tie, so a row of
                    // zeros stays unfiltered.
                    if (cost < bestCost)
                    {
                        bestCost = cost;
                        bestFilter = filter;
                        candidate.CopyTo(best, 0);
                    }
                }

                deflater.WriteByte(bestFilter);
                deflater.Write(best);
            }
        }

        return compressed.ToArray();
    }

    /// <summary>Filters one row, and answers the usual guess at how well it will compress: the sum of its bytes as signed values.</summary>
    private static long Filter(byte filter, ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> output)
    {
        long cost = 0;
        for (var i = 0; i < row.Length; i++)
        {
            var left = i >= BytesPerPixel ? row[i - BytesPerPixel] : 0;
            var up = above.IsEmpty ? 0 : above[i];
            var corner = i >= BytesPerPixel && !above.IsEmpty ? above[i - BytesPerPixel] : 0;
            var predicted = filter switch
            {
                1 => left,
                2 => up,
                3 => (left + up) >> 1,
                4 => PngReader.Paeth(left, up, corner),
                _ => 0,
            };
            // The difference wraps to a byte: 3 - 5 is stored as 254, which counts as 2 in the
            // cost because it is read as -2. The reader's addition wraps back to 3.
            var value = (byte)(row[i] - predicted);
            output[i] = value;
            cost += Math.Abs((int)(sbyte)value);
        }

        return cost;
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the body alone, without type or checksum.
        BinaryPrimitives.WriteUInt32BigEndian(word, (uint)body.Length);
        file.Write(word);
        file.Write(type);
        file.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Of(type, body));
        file.Write(word);
    }
}

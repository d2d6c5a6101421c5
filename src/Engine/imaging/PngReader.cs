/*
 * Walks the chunks of a PNG in file order, gathering header, palette, transparency and compressed
 * data, and decodes when the end chunk arrives. Read checks a chunk's bounds and checksum before
 * using its body. Decode inflates the whole picture into one buffer, then takes the rows from the
 * top: Unfilter restores a row in place with help from the row above, and ToRgba turns its samples
 * into four bytes a pixel. No state outlives a call, and what these methods refuse is reported
 * through the exception that Bad builds.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vorlane.Engine;

/// <summary>Turns a PNG file into RGBA pixels. See <see cref="Png"/> for the forms it takes.</summary>
internal static class PngReader
{
    // A picture this large would be a mistake or an attack; refusing it keeps a bad file from taking the memory.
    private const int MaxSide = 16384;
    /// <summary>
    /// This allows 4096 × 4096, or 16384 × 1024. At eight bytes a pixel, the widest form, the raw
    /// rows stay near 128 MiB, so the int offsets in Decode cannot overflow.
    /// </summary>
    private const long MaxPixels = 1L << 24;

    public static Image Read(ReadOnlySpan<byte> png)
    {
        if (!Png.IsPng(png))
        {
            throw Bad("it is not a PNG file");
        }

        Header? header = null;
        ReadOnlySpan<byte> palette = default;
        ReadOnlySpan<byte> transparency = default;
        using var data = new MemoryStream();
        var offset = Png.Signature.Length;
        while (true)
        {
            // Twelve bytes is the smallest chunk: length, type and checksum of four bytes each
            // around an empty body. Passing this also keeps the subtraction in the next check from
            // going negative.
            if (png.Length - offset < 12)
            {
                throw Bad("it ends before its last chunk");
            }

            var length = BinaryPrimitives.ReadUInt32BigEndian(png[offset..]);
            // A uint compared with an int is widened to long, so a length above int.MaxValue is
            // refused here and the casts to int below are exact.
            if (length > png.Length - offset - 12)
            {
                throw Bad("a chunk runs past the end of the file");
            }

            var type = png.Slice(offset + 4, 4);
            var body = png.Slice(offset + 8, (int)length);
            var name = Encoding.ASCII.GetString(type);
            // The checksum covers the type and the body but not the length.
            if (Crc32.Of(type, body) != BinaryPrimitives.ReadUInt32BigEndian(png[(offset + 8 + (int)length)..]))
            {
                throw Bad($"its {name} chunk is damaged");
            }

            offset += 12 + (int)length;
            if (header is null && name != "IHDR")
            {
                throw Bad("it does not begin with its header");
            }

            switch (name)
            {
                case "IHDR":
                    header = Header.Read(body);
                    break;
                case "PLTE":
                    // Three bytes an entry and at most 256 entries give the limit of 768.
                    palette = body.Length % 3 == 0 && body.Length is > 0 and <= 768 ? body : throw Bad("its palette is malformed");
                    break;
                case "tRNS":
                    transparency = body;
                    break;
                case "IDAT":
                    // One compressed stream may be cut across several IDAT chunks at any byte, so
                    // the pieces are joined before inflating.
                    data.Write(body);
                    break;
                case "IEND":
                    // The header is set by now, because any first chunk other than IHDR was
                    // refused above. Bytes after this chunk are not looked at.
                    return Decode(header!.Value, data, palette, transparency);
                default:
                    // A lower-case first letter marks a chunk that a reader may skip; any other changes the meaning.
                    if (char.IsUpper(name[0]))
                    {
                        throw Bad($"it has a {name} chunk, which is not read here");
                    }

                    break;
            }
        }
    }

    private static Image Decode(Header header, MemoryStream data, ReadOnlySpan<byte> palette, ReadOnlySpan<byte> transparency)
    {
        if (header.ColorType == 3 && palette.IsEmpty)
        {
            throw Bad("it has no palette");
        }

        // Rows are padded to whole bytes, so the bits are rounded up: 10 pixels of 1 bit give (10
        // + 7) / 8 = 2 bytes.
        var rowBytes = (int)(((long)header.Width * header.BitsPerPixel + 7) / 8);
        // Each row is preceded by one byte that names its filter, hence the extra one here and the
        // + 1 in the offsets below.
        var raw = new byte[(long)(rowBytes + 1) * header.Height];
        data.Position = 0;
        try
        {
            using var inflater = new ZLibStream(data, CompressionMode.Decompress);
            inflater.ReadExactly(raw);
        }
        catch (EndOfStreamException)
        {
            throw Bad("its image data ends early");
        }
        catch (InvalidDataException exception)
        {
            throw Bad($"its image data is damaged ({exception.Message})");
        }

        var image = new Image(header.Width, header.Height);
        // Filters work on whole bytes. Where several pixels share a byte, the left neighbour is
        // simply the byte before.
        var bytesPerPixel = Math.Max(1, header.BitsPerPixel / 8);
        for (var y = 0; y < header.Height; y++)
        {
            var row = raw.AsSpan(y * (rowBytes + 1) + 1, rowBytes);
            var above = y == 0 ? default : raw.AsSpan((y - 1) * (rowBytes + 1) + 1, rowBytes);
            // The row above must already be restored when this one is, so rows go strictly
            // downwards, and conversion comes after unfiltering.
            Unfilter(raw[y * (rowBytes + 1)], row, above, bytesPerPixel);
            ToRgba(header, row, image.Row(y), palette, transparency);
        }

        return image;
    }

    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int bpp)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                // The first pixel has no left neighbour, which counts as zero, so its bytes are
                // already right. Going left to right matters, since each step adds a byte that was
                // itself just restored. Sums wrap at 256, as the filter expects.
                for (var i = bpp; i < row.Length; i++)
                {
                    row[i] += row[i - bpp];
                }

                break;
            case 2:
                // On the first row the span above is empty, so nothing is added.
                for (var i = 0; i < above.Length; i++)
                {
                    row[i] += above[i];
                }

                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                {
                    var left = i >= bpp ? row[i - bpp] : 0;
                    var up = above.IsEmpty ? 0 : above[i];
                    // The sum is an int, so it can reach 510 before it is halved without losing
                    // its top bit.
                    row[i] += (byte)((left + up) >> 1);
                }

                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    var left = i >= bpp ? row[i - bpp] : 0;
                    var up = above.IsEmpty ? 0 : above[i];
                    var corner = i >= bpp && !above.IsEmpty ? above[i - bpp] : 0;
                    row[i] += Paeth(left, up, corner);
                }

                break;
            default:
                throw Bad($"a row has the unknown filter {filter}");
        }
    }

    /// <summary>
    /// Picks whichever neighbour lies nearest to left + up - corner, with ties going to left, then
    /// up. For 10, 20 and 15 the estimate is 15, the distances are 5, 5 and 0, and the corner wins.
    /// PngWriter predicts with this same method, so a change here alters both directions.
    /// </summary>
    internal static byte Paeth(int left, int up, int corner)
    {
        var p = left + up - corner;
        var toLeft = Math.Abs(p - left);
        var toUp = Math.Abs(p - up);
        var toCorner = Math.Abs(p - corner);
        return (byte)(toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner);
    }

    private static void ToRgba(Header header, ReadOnlySpan<byte> row, Span<byte> rgba, ReadOnlySpan<byte> palette,
        ReadOnlySpan<byte> transparency)
    {
        var depth = header.BitDepth;
        var channels = header.Channels;
        for (var x = 0; x < header.Width; x++)
        {
            var pixel = rgba.Slice(x * 4, 4);
            switch (header.ColorType)
            {
                case 0:
                    var grey = Sample(row, x, 0, channels, depth);
                    pixel[0] = pixel[1] = pixel[2] = ToByte(grey, depth);
                    // The match is made at full depth, before the cut to eight bits, so that two
                    // sixteen-bit greys sharing a high byte are not both made clear.
                    pixel[3] = transparency.Length >= 2 && grey == BinaryPrimitives.ReadUInt16BigEndian(transparency) ? (byte)0 : (byte)255;
                    break;
                case 2:
                    var r = Sample(row, x, 0, channels, depth);
                    var g = Sample(row, x, 1, channels, depth);
                    var b = Sample(row, x, 2, channels, depth);
                    pixel[0] = ToByte(r, depth);
                    pixel[1] = ToByte(g, depth);
                    pixel[2] = ToByte(b, depth);
                    pixel[3] = transparency.Length >= 6 && r == BinaryPrimitives.ReadUInt16BigEndian(transparency) &&
                        g == BinaryPrimitives.ReadUInt16BigEndian(transparency[2..]) &&
                        b == BinaryPrimitives.ReadUInt16BigEndian(transparency[4..])
                            ? (byte)0
                            : (byte)255;
                    break;
                case 3:
                    var index = Sample(row, x, 0, channels, depth);
                    // With two entries the palette has 6 bytes, so index 1 passes (3 < 6) and
                    // index 2 is refused (6 >= 6).
                    if (index * 3 >= palette.Length)
                    {
                        throw Bad($"a pixel names palette entry {index} of {palette.Length / 3}");
                    }

                    palette.Slice(index * 3, 3).CopyTo(pixel);
                    // The transparency list may be shorter than the palette; entries beyond its
                    // end are opaque.
                    pixel[3] = index < transparency.Length ? transparency[index] : (byte)255;
                    break;
                default:
                    // Grey with opacity (4) or RGBA (6): the colour samples, then opacity.
                    for (var c = 0; c < channels; c++)
                    {
                        var value = ToByte(Sample(row, x, c, channels, depth), depth);
                        if (c == channels - 1)
                        {
                            pixel[3] = value;
                        }
                        else if (channels == 2)
                        {
                            pixel[0] = pixel[1] = pixel[2] = value;
                        }
                        else
                        {
                            pixel[c] = value;
                        }
                    }

                    break;
            }
        }
    }

    /// <summary>One sample at its full depth.</summary>
    private static int Sample(ReadOnlySpan<byte> row, int x, int channel, int channels, int depth)
    {
        switch (depth)
        {
            case 8:
                return row[x * channels + channel];
            case 16:
                return BinaryPrimitives.ReadUInt16BigEndian(row[((x * channels + channel) * 2)..]);
            default:
                var bit = x * depth;
                // Pixels are packed from the high bits down. At depth 2, pixel 5 starts at bit 10:
                // byte 1, shifted right by 8 - 2 - 2 = 4 and masked with 3. The channel is ignored
                // because Header.Read admits depths below eight only for one-channel forms.
                return (row[bit >> 3] >> (8 - depth - (bit & 7))) & ((1 << depth) - 1);
        }
    }

    /// <summary>
    /// Small depths are stretched so that their largest value becomes 255: at depth 2, sample 2
    /// gives 2 * 255 / 3 = 170. A palette index must not pass through here.
    /// </summary>
    private static byte ToByte(int sample, int depth) => depth switch
    {
        16 => (byte)(sample >> 8),
        8 => (byte)sample,
        _ => (byte)(sample * 255 / ((1 << depth) - 1)),
    };

    private static InvalidDataException Bad(string why) => new($"The picture cannot be read: {why}.");

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColorType)
    {
        /// <summary>
        /// Grey and palette pictures both have one sample a pixel, which is why they share the
        /// default.
        /// </summary>
        public int Channels => ColorType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };

        public int BitsPerPixel => Channels * BitDepth;

        public static Header Read(ReadOnlySpan<byte> body)
        {
            if (body.Length != 13)
            {
                throw Bad("its header is malformed");
            }

            var width = BinaryPrimitives.ReadUInt32BigEndian(body);
            var height = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
            int depth = body[8];
            int colorType = body[9];
            // The product is taken as long, since two uint sides could wrap and slip under the
            // limit.
            if (width is 0 or > MaxSide || height is 0 or > MaxSide || (long)width * height > MaxPixels)
            {
                throw Bad($"it is {width} × {height} pixels, outside what is read here");
            }

            // Sample and ToByte rely on this table and do not check the depth again.
            var known = colorType switch
            {
                0 => depth is 1 or 2 or 4 or 8 or 16,
                3 => depth is 1 or 2 or 4 or 8,
                2 or 4 or 6 => depth is 8 or 16,
                _ => false,
            };
            if (!known)
            {
                throw Bad($"colour type {colorType} at {depth} bits is not a PNG form");
            }

            if (body[10] != 0 || body[11] != 0)
            {
                throw Bad("it uses an unknown compression or filter method");
            }

            if (body[12] != 0)
            {
                throw Bad("it is interlaced; save it without interlacing");
            }

            return new Header((int)width, (int)height, depth, colorType);
        }
    }
}

using System.Buffers.Binary;

namespace Vorlane.Engine;

/// <summary>Reads what a JPEG picture says about itself, without decoding it.</summary>
public static class Jpeg
{
    /// <summary>The picture's size in pixels, from its frame header.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a JPEG picture with a frame header.</exception>
    public static (int Width, int Height) Size(ReadOnlySpan<byte> jpeg)
    {
        if (jpeg.Length < 4 || jpeg[0] != 0xFF || jpeg[1] != 0xD8)
        {
            throw Bad("it is not a JPEG picture");
        }

        var offset = 2;
        while (offset + 4 <= jpeg.Length)
        {
            if (jpeg[offset] != 0xFF)
            {
                throw Bad("its markers are damaged");
            }

            var marker = jpeg[offset + 1];
            if (marker == 0xFF)
            {
                // Any number of fill bytes may stand before a marker.
                offset++;
                continue;
            }

            if (marker is 0x01 or (>= 0xD0 and <= 0xD7))
            {
                offset += 2;
                continue;
            }

            if (marker is 0xD9 or 0xDA)
            {
                break;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(jpeg[(offset + 2)..]);
            // Every start-of-frame marker, of any coding; C4, C8 and CC share the range but mean other things.
            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
            {
                if (length < 7 || offset + 2 + length > jpeg.Length)
                {
                    throw Bad("its frame header is cut short");
                }

                int height = BinaryPrimitives.ReadUInt16BigEndian(jpeg[(offset + 5)..]);
                int width = BinaryPrimitives.ReadUInt16BigEndian(jpeg[(offset + 7)..]);
                return width > 0 && height > 0 ? (width, height) : throw Bad($"it says it is {width} × {height} pixels");
            }

            offset += 2 + length;
        }

        throw Bad("it has no frame header");
    }

    private static InvalidDataException Bad(string why) => new($"The picture cannot be read: {why}.");
}

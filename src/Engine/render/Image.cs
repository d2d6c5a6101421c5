/*
 * Keeps a picture in one byte array, where the pixel at (x, y) starts at (y * Width + x) * 4. The
 * constructor makes the array's length match the size, and Row, the indexer and Blit rely on that
 * layout.
 */
namespace Vorlane.Engine;

/// <summary>Pixels in memory: rows from the top, four bytes each of red, green, blue and opacity, not premultiplied.</summary>
public sealed class Image
{
    public Image(int width, int height, byte[]? rgba = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        rgba ??= new byte[width * height * 4];
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width} × {height} image has {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        }

        Width = width;
        Height = height;
        // A given array is kept and not copied, so later writes to it show in the image.
        Pixels = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Span<byte> Row(int y) => Pixels.AsSpan(y * Width * 4, Width * 4);

    /// <summary>
    /// Red is the top byte and opacity the lowest: 0xFF000080 is stored as 255, 0, 0, 128.
    /// </summary>
    public uint this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (uint)(Pixels[i] << 24 | Pixels[i + 1] << 16 | Pixels[i + 2] << 8 | Pixels[i + 3]);
        }

        set
        {
            var i = (y * Width + x) * 4;
            Pixels[i] = (byte)(value >> 24);
            Pixels[i + 1] = (byte)(value >> 16);
            Pixels[i + 2] = (byte)(value >> 8);
            Pixels[i + 3] = (byte)value;
        }
    }

    /// <summary>Copies another image in with its top-left corner at (x, y), clipped to this one.</summary>
    public void Blit(Image source, int x, int y)
    {
        // Counts the source columns cut off at the left: with x = -3, a source 10 wide and a Width
        // of 5, left is 3 and width is min(10, 8) - 3 = 5.
        var left = Math.Max(0, -x);
        var width = Math.Min(source.Width, Width - x) - left;
        if (width <= 0)
        {
            return;
        }

        for (var row = Math.Max(0, -y); row < source.Height && y + row < Height; row++)
        {
            source.Row(row).Slice(left * 4, width * 4).CopyTo(Row(y + row).Slice((x + left) * 4));
        }
    }
}

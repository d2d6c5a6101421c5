namespace Vorlane.Engine;

/// <summary>
/// Reads and writes PNG pictures. Reading takes every standard colour type and bit depth without interlacing, with
/// transparency from tRNS; sixteen-bit samples are cut to eight. Writing makes eight-bit RGBA.
/// </summary>
public static class Png
{
    /// <summary>The pixels of a PNG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a PNG file, are damaged, or use a form not read here.</exception>
    public static Image Decode(ReadOnlySpan<byte> png) => PngReader.Read(png);

    /// <summary>The image as a PNG file.</summary>
    public static byte[] Encode(Image image) => PngWriter.Write(image);

    /// <summary>Whether the bytes begin as a PNG file does.</summary>
    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Signature);

    internal static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
}

namespace Vorlane.Engine;

/// <summary>Keeps a picture of the screen, for sharing.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Writes the device's finished picture to a PNG file, whole or not at all, and answers the pixels. Call it after
    /// the frame has been drawn.
    /// </summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static Image Save(IRenderDevice device, string path)
    {
        var image = device.Capture();
        AtomicFile.Write(path, Png.Encode(image));
        return image;
    }
}

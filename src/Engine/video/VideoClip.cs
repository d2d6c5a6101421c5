namespace Vorlane.Engine;

/// <summary>
/// A movie of Motion JPEG frames, read from an AVI file: each frame is a whole JPEG picture that the render device
/// decodes when it is shown. An author makes one with ordinary tools, for example
/// <c>ffmpeg -i in.mp4 -an -c:v mjpeg -q:v 4 -r 30 out.avi</c>. Sound in the file is not played.
/// </summary>
public sealed class VideoClip
{
    private readonly byte[][] _frames;

    internal VideoClip(string name, int width, int height, double frameRate, byte[][] frames)
    {
        Name = name;
        Width = width;
        Height = height;
        FrameRate = frameRate;
        _frames = frames;
    }

    public string Name { get; }

    /// <summary>The size in pixels of every frame.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Frames a second.</summary>
    public double FrameRate { get; }

    public int FrameCount => _frames.Length;

    /// <summary>The length in seconds: the last frame ends then.</summary>
    public double Length => FrameCount / FrameRate;

    /// <summary>Reads an AVI file of Motion JPEG frames.</summary>
    /// <exception cref="InvalidDataException">The file is not such an AVI file.</exception>
    public static VideoClip FromAvi(ReadOnlySpan<byte> avi, string name) => AviFile.Read(avi, name);

    /// <summary>One frame as a JPEG picture.</summary>
    public byte[] GetFrame(int index) => _frames[index];

    public override string ToString() => Name;
}

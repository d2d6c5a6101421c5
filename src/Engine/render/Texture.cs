namespace Vorlane.Engine;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Sharp pixels, for pixel art and glyphs drawn at their own size.</summary>
    Nearest,

    /// <summary>Smooth, for pictures and video that are scaled.</summary>
    Linear,
}

/// <summary>
/// A picture that can be drawn. The engine owns its pixels; the render device uploads them when it first draws the texture
/// and again after each change, so a texture can be made and changed without a device.
/// </summary>
public sealed class Texture
{
    private Image _image;

    public Texture(Image image, TextureFilter filter = TextureFilter.Nearest, string name = "")
    {
        _image = image;
        Filter = filter;
        Name = name;
    }

    public string Name { get; }

    public int Width => _image.Width;

    public int Height => _image.Height;

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; }

    /// <summary>The pixels. After writing to them, call <see cref="Changed"/>.</summary>
    public Image Image => _image;

    /// <summary>One encoded JPEG picture that stands in for the pixels, as a video frame does; null otherwise.</summary>
    public byte[]? Jpeg { get; private set; }

    /// <summary>Counts the changes, so that a device knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>The device's own handle, kept here so that finding it costs nothing.</summary>
    public object? DeviceData { get; set; }

    public void Changed() => Version++;

    /// <summary>Replaces the picture by another of any size.</summary>
    public void Replace(Image image)
    {
        _image = image;
        Jpeg = null;
        Version++;
    }

    /// <summary>Shows one JPEG picture of the given size, decoded by the device.</summary>
    public void ShowJpeg(byte[] jpeg, int width, int height)
    {
        if (_image.Width != width || _image.Height != height)
        {
            _image = new Image(width, height);
        }

        Jpeg = jpeg;
        Version++;
    }

    public override string ToString() => Name;
}

namespace Vorlane.Engine;

/// <summary>What the engine draws with: a window's renderer, or a picture in memory when there is no display.</summary>
public interface IRenderDevice
{
    /// <summary>The drawing surface's size in pixels.</summary>
    Vector2 PixelSize { get; }

    /// <summary>Starts a picture by filling the whole surface.</summary>
    void Clear(Color color);

    /// <summary>Limits drawing to a rectangle of surface pixels, or lifts the limit.</summary>
    void SetClip(Rect? pixels);

    /// <summary>Draws triangles, three indices each, with the texture or in plain colour.</summary>
    void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend);

    /// <summary>Shows the finished picture.</summary>
    void Present();

    /// <summary>The finished picture's pixels.</summary>
    Image Capture();
}

namespace Vorlane.Engine;

/// <summary>A named rectangle of a texture, with the point it is placed by and its size in units.</summary>
public sealed class Sprite
{
    /// <param name="source">The rectangle in texture pixels, from the top-left corner.</param>
    /// <param name="pivot">The point that stands on the object's position, as fractions of the size from the bottom-left.</param>
    /// <param name="pixelsPerUnit">Pixels of the texture in one unit of the world or of the interface.</param>
    /// <param name="border">For nine-slice drawing: the edges in pixels that keep their size.</param>
    public Sprite(Texture texture, Rect source, Vector2 pivot, float pixelsPerUnit, string name = "", Insets border = default)
    {
        Texture = texture;
        Source = source;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name;
        Border = border;
    }

    public Texture Texture { get; }

    public Rect Source { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public string Name { get; }

    public Insets Border { get; }

    /// <summary>The size in units.</summary>
    public Vector2 Size => Source.Size / PixelsPerUnit;

    /// <summary>The whole texture as one sprite.</summary>
    public static Sprite Whole(Texture texture, float pixelsPerUnit = 1, Vector2? pivot = null) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f), pixelsPerUnit, texture.Name);

    /// <summary>The rectangle in texture coordinates from 0 to 1, from the top-left.</summary>
    public Rect Uv => new(Source.Min / Texture.Size, Source.Max / Texture.Size);

    public override string ToString() => Name;
}

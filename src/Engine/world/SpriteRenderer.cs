namespace Vorlane.Engine;

/// <summary>
/// Shows a sprite in the world at its object's world placement: the sprite's pivot stands on the object's position, and
/// its pixels per unit give its size.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer, ITintable, ISpriteHolder, IUvScrollable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>
    /// Slides the picture within the sprite's own rectangle, wrapping around, as fractions of its size: a growing offset
    /// shows the picture from further right and further up, so it seems to move left and down.
    /// </summary>
    public Vector2 UvOffset { get; set; }

    public override Rect Bounds => Sprite is { } sprite ? Local(sprite).Transform(ToWorld) : default;

    private Matrix3x2 ToWorld => FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.ToWorld : Node.ToWorld;

    protected internal override void Paint(Painter painter, in WorldView view)
    {
        if (Sprite is not { } sprite || Color.A <= 0)
        {
            return;
        }

        painter.Transform = view.Place(ToWorld);
        var local = Local(sprite);
        var offset = new Vector2(Wrapped(UvOffset.X), Wrapped(UvOffset.Y));
        if (offset == Vector2.Zero)
        {
            painter.Sprite(sprite, local, Color);
            return;
        }

        // The picture starts at the offset and wraps: a slice from the offset to the far edge, then one from the near edge
        // to the offset, along each axis that is shifted.
        for (var column = 0; column < (offset.X > 0 ? 2 : 1); column++)
        {
            var (drawnX, sampledX) = Slice(offset.X, column);
            for (var row = 0; row < (offset.Y > 0 ? 2 : 1); row++)
            {
                var (drawnY, sampledY) = Slice(offset.Y, row);
                var rect = new Rect(local.At(new Vector2(drawnX.X, drawnY.X)), local.At(new Vector2(drawnX.Y, drawnY.Y)));
                painter.Quad(sprite.Texture, rect, Uv(sprite, sampledX, sampledY), Color);
            }
        }
    }

    private static Rect Local(Sprite sprite)
    {
        var size = sprite.Size;
        return new Rect(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size);
    }

    private static float Wrapped(float offset) => offset - MathF.Floor(offset);

    /// <summary>
    /// Along one axis, the span of the sprite that a slice covers and the span of the picture that it shows, as fractions
    /// from the bottom-left.
    /// </summary>
    private static (Vector2 Drawn, Vector2 Sampled) Slice(float offset, int slice) =>
        slice == 0 ? (new Vector2(0, 1 - offset), new Vector2(offset, 1)) : (new Vector2(1 - offset, 1), new Vector2(0, offset));

    // Texture coordinates count from the top, the fractions from the bottom.
    private static Rect Uv(Sprite sprite, Vector2 across, Vector2 up)
    {
        var source = sprite.Source;
        var min = new Vector2(source.Min.X + across.X * source.Width, source.Max.Y - up.Y * source.Height);
        var max = new Vector2(source.Min.X + across.Y * source.Width, source.Max.Y - up.X * source.Height);
        var size = sprite.Texture.Size;
        return new Rect(min / size, max / size);
    }
}

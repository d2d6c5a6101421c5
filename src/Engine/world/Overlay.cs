namespace Vorlane.Engine;

/// <summary>
/// Lays a colour, or a sprite with a colour around it, over a camera's whole view with a chosen blend: a tint, a fog, or
/// darkness with a pool of light. Without a sprite the view is filled with <see cref="Color"/>. With one, the sprite is
/// stretched upright over its world bounds at its object's placement, and the rest of the view is filled with
/// <see cref="Surround"/>, each pixel once, so that a multiplied mask darkens evenly.
/// </summary>
public sealed class Overlay : WorldRenderer, ITintable, ISpriteHolder
{
    private static readonly Rect Everywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's tint, or the fill of the whole view when there is no sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The fill of the view beyond the sprite; clear leaves it as it is.</summary>
    public Color Surround { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>It covers whatever a camera shows.</summary>
    public override Rect Bounds => Everywhere;

    /// <summary>
    /// A round picture that fades smoothly from <paramref name="centre"/> in the middle to <paramref name="edge"/> at its
    /// rim and beyond, for a pool of light: multiplied, with white in the middle and the darkness at the rim.
    /// </summary>
    public static Texture RadialGradient(int size, Color centre, Color edge)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        var image = new Image(size, size);
        var radius = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(radius)) / radius;
                var t = Math.Clamp(distance, 0, 1);
                image[x, y] = Packed(Color.Lerp(centre, edge, t * t * (3 - 2 * t)));
            }
        }

        return new Texture(image, TextureFilter.Linear, "radial gradient");
    }

    protected internal override void Paint(Painter painter, in WorldView view)
    {
        painter.Transform = view.ToPixels;
        painter.Blend = Blend;
        var area = view.Area;
        if (Sprite is not { } sprite)
        {
            Fill(painter, area, Color);
            return;
        }

        var size = sprite.Size;
        var hole = new Rect(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size).Transform(Node.ToWorld);
        painter.Sprite(sprite, hole, Color);
        if (Surround.A <= 0)
        {
            return;
        }

        // Bands below and above the sprite across the whole view, then beside it between them; none overlaps another.
        var bottom = MathF.Max(hole.Min.Y, area.Min.Y);
        var top = MathF.Min(hole.Max.Y, area.Max.Y);
        Fill(painter, new Rect(area.Min, new Vector2(area.Max.X, bottom)), Surround);
        Fill(painter, new Rect(new Vector2(area.Min.X, top), area.Max), Surround);
        Fill(painter, new Rect(new Vector2(area.Min.X, bottom), new Vector2(hole.Min.X, top)), Surround);
        Fill(painter, new Rect(new Vector2(hole.Max.X, bottom), new Vector2(area.Max.X, top)), Surround);
    }

    private static void Fill(Painter painter, Rect rect, Color color)
    {
        if (!rect.IsEmpty)
        {
            painter.Fill(rect, color);
        }
    }

    private static uint Packed(Color color) =>
        (uint)Byte(color.R) << 24 | (uint)Byte(color.G) << 16 | (uint)Byte(color.B) << 8 | Byte(color.A);

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

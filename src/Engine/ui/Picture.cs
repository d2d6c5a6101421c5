namespace Vorlane.Engine;

/// <summary>How a picture covers its element.</summary>
public enum PictureMode
{
    /// <summary>The sprite stretched over the element.</summary>
    Simple,

    /// <summary>The sprite's border keeps its size and its middle stretches, as a frame does.</summary>
    Sliced,

    /// <summary>A part of the sprite shown by <see cref="Picture.FillAmount"/>, as a gauge or a timer.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Round the middle, as a clock's hand sweeps.</summary>
    Radial,
}

/// <summary>
/// The edge that a fill starts from: Left or Right for a horizontal fill, Bottom or Top for a vertical one, and for a
/// radial fill the middle of that edge, from where it sweeps round.
/// </summary>
public enum FillOrigin
{
    Left,
    Bottom,
    Right,
    Top,
}

/// <summary>An interface graphic that shows a sprite, or a plain colour when it has none.</summary>
public sealed partial class Picture : Graphic, ISpriteHolder, ILayoutElement
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Layout.Invalidate();
            }
        }
    }

    public PictureMode Mode { get; set; }

    /// <summary>Whether the sprite keeps its proportions, standing in the middle of the element as large as it fits.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The sprite's size; for a sliced picture, its border's, which is as small as it can be drawn.</summary>
    public Vector2 PreferredSize => Sprite switch
    {
        null => Vector2.Zero,
        { Border: var border } when Mode == PictureMode.Sliced => border.Size / Sprite.PixelsPerUnit,
        _ => Sprite.Size,
    };

    protected internal override void Paint(Painter painter)
    {
        if (Color.A <= 0)
        {
            return;
        }

        switch (Mode)
        {
            case PictureMode.Sliced when Sprite is { Border: var border } && border != default:
                PaintSliced(painter, Sprite, Widget.Rect);
                break;
            case PictureMode.Filled:
                PaintFilled(painter, Shown());
                break;
            default:
                painter.Quad(Sprite?.Texture, Shown(), Sprite?.Uv ?? default, Color);
                break;
        }
    }

    // The rectangle the sprite covers: the element's, or the largest of the sprite's proportions inside it.
    private Rect Shown()
    {
        var rect = Widget.Rect;
        if (!PreserveAspect || Sprite is not { Size: { X: > 0, Y: > 0 } size })
        {
            return rect;
        }

        var scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        return Rect.Around(rect.Center, size * scale);
    }

    private void PaintSliced(Painter painter, Sprite sprite, Rect rect)
    {
        var border = sprite.Border;
        var units = border * (1 / sprite.PixelsPerUnit);

        // An element smaller than the border shrinks the border rather than overlapping it.
        var shrinkX = MathF.Min(1, units.Left + units.Right > 0 ? rect.Width / (units.Left + units.Right) : 1);
        var shrinkY = MathF.Min(1, units.Top + units.Bottom > 0 ? rect.Height / (units.Top + units.Bottom) : 1);
        Span<float> xs = [rect.Min.X, rect.Min.X + units.Left * shrinkX, rect.Max.X - units.Right * shrinkX, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + units.Bottom * shrinkY, rect.Max.Y - units.Top * shrinkY, rect.Max.Y];

        // Texture coordinates count from the top, so the rows run from the bottom of the source upwards.
        var source = sprite.Source;
        var texture = sprite.Texture.Size;
        Span<float> us = [source.Min.X / texture.X, (source.Min.X + border.Left) / texture.X, (source.Max.X - border.Right) / texture.X,
            source.Max.X / texture.X];
        Span<float> vs = [source.Max.Y / texture.Y, (source.Max.Y - border.Bottom) / texture.Y, (source.Min.Y + border.Top) / texture.Y,
            source.Min.Y / texture.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                if (!part.IsEmpty)
                {
                    var uv = new Rect(new Vector2(us[column], vs[row + 1]), new Vector2(us[column + 1], vs[row]));
                    painter.Quad(sprite.Texture, part, uv, Color);
                }
            }
        }
    }
}

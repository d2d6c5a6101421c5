/*
 * Draws the part of a picture that its fill amount leaves showing. Straight fills become one quad
 * cut to a span of the rectangle, while radial ones become a fan of triangles round the middle.
 * Both work in fractions of the rectangle from its bottom-left, which are turned into positions
 * and texture coordinates only at the end, so the sprite is cut off rather than squeezed.
 */
namespace Vorlane.Engine;

public sealed partial class Picture
{
    private void PaintFilled(Painter painter, Rect rect)
    {
        var amount = FillAmount;
        if (amount <= 0)
        {
            return;
        }

        if (FillMethod == FillMethod.Radial)
        {
            PaintRadial(painter, rect, amount);
            return;
        }

        // The shown part as fractions of the rectangle, from the bottom-left.
        var (from, to) = (FillMethod, FillOrigin) switch
        {
            (FillMethod.Horizontal, FillOrigin.Right) => (new Vector2(1 - amount, 0), Vector2.One),
            (FillMethod.Horizontal, _) => (Vector2.Zero, new Vector2(amount, 1)),
            (_, FillOrigin.Top) => (new Vector2(0, 1 - amount), Vector2.One),
            _ => (Vector2.Zero, new Vector2(1, amount)),
        };
        var part = new Rect(rect.At(from), rect.At(to));
        // Texture rows count downwards, so the upper edge of the part gives the smaller coordinate
        // and has to supply the minimum.
        var uv = new Rect(UvAt(new Vector2(from.X, to.Y)), UvAt(new Vector2(to.X, from.Y)));
        painter.Quad(Sprite?.Texture, part, uv, Color);
    }

    // A fan from the middle through the rectangle's edge where the sweep starts, the corners it passes, and where it ends.
    // Angles are measured in the rectangle's fractions, so its corners stand at the diagonals.
    private void PaintRadial(Painter painter, Rect rect, float amount)
    {
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0,
            FillOrigin.Top => MathF.PI / 2,
            FillOrigin.Left => MathF.PI,
            _ => -MathF.PI / 2,
        };
        var turn = FillClockwise ? -1 : 1;
        var sweep = amount * MathF.Tau;

        // Seven is the most a sweep needs: the middle, the start, four corners and the end.
        Span<Vector2> fractions = stackalloc Vector2[7];
        var count = 0;
        fractions[count++] = new Vector2(0.5f);
        fractions[count++] = OnEdge(start);
        for (var corner = 0; corner < 4; corner++)
        {
            // Each start is the middle of an edge, so corners come an eighth of a turn after it
            // and then every quarter. An amount of 0.25 sweeps 90 degrees and passes only the
            // corner at 45, giving four points and two triangles.
            var past = MathF.PI / 4 + corner * MathF.PI / 2;
            if (past < sweep)
            {
                fractions[count++] = OnEdge(start + turn * past);
            }
        }

        fractions[count++] = OnEdge(start + turn * sweep);

        Span<Vector2> positions = stackalloc Vector2[count];
        Span<Vector2> uvs = stackalloc Vector2[count];
        Span<Color> colors = stackalloc Color[count];
        for (var i = 0; i < count; i++)
        {
            positions[i] = rect.At(fractions[i]);
            uvs[i] = UvAt(fractions[i]);
            colors[i] = Color;
        }

        Span<int> indices = stackalloc int[(count - 2) * 3];
        for (var i = 0; i < count - 2; i++)
        {
            indices[i * 3] = 0;
            indices[i * 3 + 1] = i + 1;
            indices[i * 3 + 2] = i + 2;
        }

        painter.Triangles(Sprite?.Texture, positions, colors, Sprite is null ? [] : uvs, indices);
    }

    private static Vector2 OnEdge(float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // Stretches the direction until its longer component is 0.5, so 45 degrees lands on (1,
        // 1). Sine and cosine are never both zero, so the divisor isn't either.
        return new Vector2(0.5f) + direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    // Texture coordinates of a point given as fractions of the sprite from its bottom-left.
    private Vector2 UvAt(Vector2 fraction)
    {
        if (Sprite is not { } sprite)
        {
            return default;
        }

        var uv = sprite.Uv;
        return new Vector2(float.Lerp(uv.Min.X, uv.Max.X, fraction.X), float.Lerp(uv.Max.Y, uv.Min.Y, fraction.Y));
    }
}

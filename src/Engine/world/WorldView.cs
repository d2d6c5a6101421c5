namespace Vorlane.Engine;

/// <summary>What one camera shows in one picture: the world's area in view and the way from world units to surface pixels.</summary>
/// <param name="Area">The world rectangle in view, a pixel wider on each side, so that what snapping moves in is not culled.</param>
/// <param name="ToPixels">From world units (y up) to surface pixels (y down), already on whole pixels.</param>
public readonly record struct WorldView(Rect Area, Matrix3x2 ToPixels)
{
    /// <summary>
    /// The painter's transform for something placed in the world by <paramref name="toWorld"/>. When it stands upright, its
    /// origin is moved onto a whole pixel, so that pixel art keeps sharp texel edges and steady widths as it moves.
    /// </summary>
    public Matrix3x2 Place(Matrix3x2 toWorld)
    {
        var toPixels = toWorld * ToPixels;
        if (toPixels.M12 == 0 && toPixels.M21 == 0)
        {
            toPixels.M31 = MathF.Floor(toPixels.M31 + 0.5f);
            toPixels.M32 = MathF.Floor(toPixels.M32 + 0.5f);
        }

        return toPixels;
    }
}

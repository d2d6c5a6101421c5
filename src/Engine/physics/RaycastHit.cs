namespace Vorlane.Engine;

/// <summary>Where a line cast met a box. The empty hit has no box.</summary>
/// <param name="Point">Where the segment meets the box; the start of the segment when the box holds it.</param>
/// <param name="Distance">From the start of the segment to the point, in world units.</param>
/// <param name="Fraction">The distance as a fraction of the segment's length, 0 to 1.</param>
public readonly record struct RaycastHit(BoxCollider? Box, Vector2 Point, float Distance, float Fraction)
{
    public Node? Node => Box?.Node;
}

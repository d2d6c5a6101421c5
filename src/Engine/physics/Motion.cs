namespace Vorlane.Engine;

/// <summary>Movement at a limited speed, as a body that steps toward a cell centre makes it each frame.</summary>
public static class Motion
{
    /// <summary>
    /// The point that far along the straight way to the target, or the target itself once it is no farther, so that a
    /// mover lands on its cell centre exactly.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var way = target - current;
        var distance = way.Length();
        return distance <= maxDistance ? target : current + way * (maxDistance / distance);
    }
}

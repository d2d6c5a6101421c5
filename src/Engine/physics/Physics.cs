namespace Vorlane.Engine;

/// <summary>
/// Queries over the boxes of the world: axis-aligned boxes in a grid of unit cells, which are found and touched but never
/// pushed apart. The queries allocate nothing and see every change made before them, earlier in the same frame included.
/// </summary>
public static class Physics
{
    internal static BoxGrid Grid => ProcessState.Get<BoxGrid>();

    internal static TriggerContacts Triggers => ProcessState.Get<TriggerContacts>();

    /// <summary>
    /// The nearest box on those layers that the segment from one point to the other meets, edges included, triggers too.
    /// A box that holds the start is met at the start; among boxes met at one point, the one made first. Disabled boxes and
    /// those on inactive objects are passed over. Its cost grows with the cells that the segment crosses up to the hit and
    /// with the boxes in them, not with the boxes elsewhere.
    /// </summary>
    public static bool LineCast(Vector2 from, Vector2 to, LayerMask layers, out RaycastHit hit) => Grid.LineCast(from, to, layers, out hit);

    /// <summary>
    /// Writes the boxes on those layers that share an area with the rectangle (an edge alone does not count), triggers too,
    /// into the span until it is full, and answers how many it wrote.
    /// </summary>
    public static int OverlapBox(Rect area, LayerMask layers, Span<BoxCollider> results) => Grid.Overlap(area, layers, results);
}

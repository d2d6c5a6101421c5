namespace Vorlane.Engine;

/// <summary>
/// Base of the parts that draw in the world. A camera draws them by <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then from the highest pivot down, so that what stands lower on the screen is in front,
/// and those still level in the order they were created. It skips those whose <see cref="Bounds"/> miss its view.
/// </summary>
public abstract class WorldRenderer : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether it is drawn. Switching it off keeps its object and children as they are.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The world rectangle that the drawing stays within, for culling; empty when there is nothing to draw.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The height that it is sorted by: its object's world position, where a sprite's pivot stands.</summary>
    public float PivotY => Node.ToWorld.M32;

    /// <summary>When its creation step ran, among all renderers; it settles ties in the sorting.</summary>
    internal long Sequence { get; set; }

    /// <summary>Its place in the registry, which it leaves in constant time.</summary>
    internal int RegistryIndex { get; set; } = -1;

    /// <summary>Draws in surface pixels through <see cref="WorldView.Place"/>; the painter's blend is ordinary transparency.</summary>
    protected internal abstract void Paint(Painter painter, in WorldView view);

    // Sealed, so that no renderer can be left out of the registry by a derived step that forgets its base.
    protected sealed override void OnCreate() => WorldRenderers.Current.Add(this);

    protected sealed override void OnDestroy() => WorldRenderers.Current.Remove(this);
}

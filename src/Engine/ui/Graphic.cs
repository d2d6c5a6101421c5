namespace Vorlane.Engine;

/// <summary>Base of the parts that draw an interface element: images, texts, meshes.</summary>
public abstract class Graphic : Component, ITintable
{
    public Widget Widget => (Widget)Node;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it is drawn. Switching it off keeps the element's children and layout.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether a pointer that lands on it stops here, blocking what lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws in the element's own units; the painter's transform and opacity are set.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>Whether a point in the element's own units hits what is drawn. By default, the whole rectangle.</summary>
    public virtual bool Hits(Vector2 local) => Widget.Rect.Contains(local);

    protected override void OnCreate()
    {
        if (Node is not Engine.Widget)
        {
            throw new InvalidOperationException($"'{Node.Name}' holds a {GetType().Name} but is no interface element.");
        }
    }
}

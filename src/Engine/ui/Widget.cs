namespace Vorlane.Engine;

/// <summary>
/// An interface element: a rectangle placed in its parent's rectangle by anchors, a pivot and a size, in interface units
/// with y up. <see cref="Node.Position"/> is an offset from where the layout puts the pivot, so a tween can move an element
/// that a stack has placed.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _size;
    private bool _fitWidth;
    private bool _fitHeight;

    /// <summary>The corner of the parent's rectangle, as fractions from its bottom-left, that the bottom-left follows.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    /// <summary>The corner of the parent's rectangle that the top-right follows.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of this rectangle that stands on its position, as fractions from its bottom-left.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors at one point, the size itself.</summary>
    public Vector2 Size { get => _size; set => Change(ref _size, value); }

    /// <summary>Takes the width from the content, as a stack or a text measures it.</summary>
    public bool FitWidth { get => _fitWidth; set => Change(ref _fitWidth, value); }

    /// <summary>Takes the height from the content.</summary>
    public bool FitHeight { get => _fitHeight; set => Change(ref _fitHeight, value); }

    /// <summary>Leaves the element out of its parent's stack or grid, so it is placed by its own anchors.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the element's own space, where the pivot is the origin. Valid after a layout pass.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle in world (screen) units, ignoring rotation.</summary>
    public Rect WorldRect => Rect.Transform(ToWorld);

    /// <summary>Stretches the element over its parent, less the insets.</summary>
    public Widget Fill(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = -insets.Size;
        Position = new Vector2(insets.Left, insets.Bottom) - insets.Size * Pivot;
        return this;
    }

    /// <summary>Anchors the element at a point of its parent, such as (0.5, 1) for the middle of the top edge, with the same pivot.</summary>
    public Widget At(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Size = size;
        Position = offset;
        return this;
    }

    /// <summary>The size that the content asks for: the stack's or grid's measure, else the largest of its measured parts.</summary>
    public Vector2 PreferredSize => Preferred(float.NaN);

    /// <summary>The size that the content asks for at that width, which a wrapped text or a stack of them needs.</summary>
    public Vector2 PreferredSizeFor(float width) => Preferred(width);

    private Vector2 Preferred(float width)
    {
        var preferred = Size;
        var components = Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element)
            {
                continue;
            }

            var size = float.IsNaN(width) ? element.PreferredSize : element.PreferredSizeFor(width);
            preferred = components[i] is LayoutGroup ? size : Vector2.Max(preferred, size);
        }

        return preferred;
    }

    /// <summary>Places the element in its parent's rectangle by its anchors.</summary>
    internal void Arrange(Rect parent)
    {
        var anchored = new Rect(parent.At(_anchorMin), parent.At(_anchorMax));
        var size = anchored.Size + Fitted(_size, anchored.Width);
        Place(anchored.At(_pivot), size);
    }

    /// <summary>Places the element in a slot that a stack or grid gave it, in the parent's space.</summary>
    public void ArrangeInSlot(Rect slot) => Place(slot.At(_pivot), slot.Size);

    private void Place(Vector2 origin, Vector2 size)
    {
        Origin = origin;
        Rect = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
    }

    private Vector2 Fitted(Vector2 size, float anchoredWidth)
    {
        if (!_fitWidth && !_fitHeight)
        {
            return size;
        }

        // A height that follows the content is measured at the width the element gets.
        var preferred = _fitWidth ? PreferredSize : PreferredSizeFor(anchoredWidth + size.X);
        return new Vector2(_fitWidth ? preferred.X : size.X, _fitHeight ? preferred.Y : size.Y);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Layout.Invalidate();
        }
    }
}

namespace Vorlane.Engine;

/// <summary>A part of an element that knows the size its content needs, such as a text or an image.</summary>
public interface ILayoutElement
{
    Vector2 PreferredSize { get; }

    /// <summary>The size it needs when given that width, as a wrapped text grows taller in a narrower column.</summary>
    Vector2 PreferredSizeFor(float width) => PreferredSize;
}

/// <summary>Places the children of its element, as a stack or a grid does. Children that ignore layout keep their anchors.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    public Widget Widget => (Widget)Node;

    /// <summary>The size that the children need, as this group places them.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <inheritdoc cref="ILayoutElement.PreferredSizeFor"/>
    public virtual Vector2 PreferredSizeFor(float width) => PreferredSize;

    /// <summary>Gives each child that takes part a slot with <see cref="Widget.ArrangeInSlot"/>, in the element's space.</summary>
    public abstract void ArrangeChildren();

    /// <summary>Whether the child is placed by this group.</summary>
    protected static bool TakesPart(Node child) => child is Widget { ActiveSelf: true, IgnoreLayout: false };

    /// <summary>The fractions of free space left of and below the children for an alignment, such as (0.5, 1) for the top.</summary>
    protected static Vector2 Fraction(Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    protected override void OnCreate() => Layout.Invalidate();

    protected override void OnActiveChanged() => Layout.Invalidate();
}

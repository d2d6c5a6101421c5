namespace Vorlane.Engine;

/// <summary>A part of an element that knows the size its content needs, such as a text or an image.</summary>
public interface ILayoutElement
{
    Vector2 PreferredSize { get; }
}

/// <summary>Places the children of its element, as a stack or a grid does. Children that ignore layout keep their anchors.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    public Widget Widget => (Widget)Node;

    /// <summary>The size that the children need, as this group places them.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Gives each child that takes part a slot with <see cref="Widget.ArrangeInSlot"/>, in the element's space.</summary>
    public abstract void ArrangeChildren();

    /// <summary>Whether the child is placed by this group.</summary>
    protected static bool TakesPart(Node child) => child is Widget { ActiveSelf: true, IgnoreLayout: false };

    protected override void OnCreate() => Layout.Invalidate();

    protected override void OnActiveChanged() => Layout.Invalidate();
}

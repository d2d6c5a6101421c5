namespace Vorlane.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Places the children of its element one after another: top to bottom, or left to right. Each child keeps its own size
/// along an axis unless the stack controls that axis, when it takes the size its content asks for (as it does when it fits
/// to content itself) and shrinks to fit when there is too little room; expanding an axis shares out the room that is left
/// along the stack, or fills it across.
/// </summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    private readonly List<Vector2> _sizes = [];

    public Axis Axis => axis;

    public float Spacing { get; set { field = value; Layout.Invalidate(); } }

    public Insets Padding { get; set { field = value; Layout.Invalidate(); } }

    public Alignment ChildAlignment { get; set { field = value; Layout.Invalidate(); } } = Alignment.TopLeft;

    public bool ControlChildWidth { get; set { field = value; Layout.Invalidate(); } }

    public bool ControlChildHeight { get; set { field = value; Layout.Invalidate(); } }

    public bool ExpandChildWidth { get; set { field = value; Layout.Invalidate(); } }

    public bool ExpandChildHeight { get; set { field = value; Layout.Invalidate(); } }

    public override Vector2 PreferredSize => Measure(float.NaN);

    public override Vector2 PreferredSizeFor(float width) => Measure(width);

    public override void ArrangeChildren()
    {
        var inner = Widget.Rect.Shrink(Padding);
        var count = Sizes(inner.Width, inner.Height);
        var along = axis == Axis.Vertical ? 1 : 0;
        var used = Spacing * Math.Max(0, count - 1);
        foreach (var size in _sizes)
        {
            used += size[along];
        }

        var room = inner.Size[along] - used;
        if (axis == Axis.Vertical && Share(room, along, ExpandChildHeight, ControlChildHeight))
        {
            room = 0;
        }

        var fraction = Fraction(ChildAlignment);
        var cursor = axis == Axis.Vertical ? inner.Max.Y - room * (1 - fraction.Y) : inner.Min.X + room * fraction.X;
        var index = 0;
        var children = Widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TakesPart(children[i]))
            {
                continue;
            }

            var size = _sizes[index++];
            var free = inner.Size - size;
            Rect slot;
            if (axis == Axis.Vertical)
            {
                cursor -= size.Y;
                slot = new Rect(inner.Min.X + free.X * fraction.X, cursor, size.X, size.Y);
                cursor -= Spacing;
            }
            else
            {
                slot = new Rect(cursor, inner.Min.Y + free.Y * fraction.Y, size.X, size.Y);
                cursor += size.X + Spacing;
            }

            ((Widget)children[i]).ArrangeInSlot(slot);
        }
    }

    private Vector2 Measure(float width)
    {
        var count = Sizes(width - Padding.Left - Padding.Right, float.NaN);
        var total = Vector2.Zero;
        foreach (var size in _sizes)
        {
            total = axis == Axis.Vertical
                ? new Vector2(MathF.Max(total.X, size.X), total.Y + size.Y)
                : new Vector2(total.X + size.X, MathF.Max(total.Y, size.Y));
        }

        var gaps = Spacing * Math.Max(0, count - 1);
        return total + Padding.Size + (axis == Axis.Vertical ? new Vector2(0, gaps) : new Vector2(gaps, 0));
    }

    // Room left over goes in equal shares to children that expand; children whose size the stack controls shrink alike
    // when there is too little, so that they fit. Answers whether the room is used up.
    private bool Share(float room, int along, bool expand, bool control)
    {
        if (room > 0 && expand)
        {
            for (var i = 0; i < _sizes.Count; i++)
            {
                var size = _sizes[i];
                size[along] += room / _sizes.Count;
                _sizes[i] = size;
            }

            return true;
        }

        var used = 0f;
        foreach (var size in _sizes)
        {
            used += size[along];
        }

        if (room >= 0 || !control || used <= 0)
        {
            return false;
        }

        var scale = MathF.Max(0, (used + room) / used);
        for (var i = 0; i < _sizes.Count; i++)
        {
            var size = _sizes[i];
            size[along] *= scale;
            _sizes[i] = size;
        }

        return true;
    }

    // The size of each child that takes part, widths first, so that a wrapped text measures its height at its width.
    // A room of NaN is not known yet, as when the stack itself is measured.
    private int Sizes(float innerWidth, float innerHeight)
    {
        _sizes.Clear();
        var children = Widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (TakesPart(children[i]))
            {
                var child = (Widget)children[i];
                _sizes.Add(new Vector2(ControlChildWidth || child.FitWidth ? child.PreferredSize.X : child.Size.X, 0));
            }
        }

        var count = _sizes.Count;
        if (axis == Axis.Vertical && ExpandChildWidth && !float.IsNaN(innerWidth))
        {
            for (var i = 0; i < count; i++)
            {
                _sizes[i] = new Vector2(innerWidth, 0);
            }
        }
        else if (axis == Axis.Horizontal && !float.IsNaN(innerWidth))
        {
            var room = innerWidth - Spacing * Math.Max(0, count - 1);
            foreach (var size in _sizes)
            {
                room -= size.X;
            }

            Share(room, 0, ExpandChildWidth, ControlChildWidth);
        }

        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TakesPart(children[i]))
            {
                continue;
            }

            var child = (Widget)children[i];
            var width = _sizes[index].X;
            var height = axis == Axis.Horizontal && ExpandChildHeight && !float.IsNaN(innerHeight)
                ? innerHeight
                : ControlChildHeight || child.FitHeight ? child.PreferredSizeFor(width).Y : child.Size.Y;
            _sizes[index++] = new Vector2(width, height);
        }

        return count;
    }
}

namespace Vorlane.Engine;

/// <summary>
/// Places the children of its element in cells of one size, left to right and then down. The grid has a fixed number of
/// columns, or of rows, or as many columns as fit its width.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set { field = value; Layout.Invalidate(); } }

    public Vector2 Spacing { get; set { field = value; Layout.Invalidate(); } }

    public Insets Padding { get; set { field = value; Layout.Invalidate(); } }

    public Alignment ChildAlignment { get; set { field = value; Layout.Invalidate(); } } = Alignment.TopLeft;

    /// <summary>A fixed number of columns, or 0.</summary>
    public int Columns { get; set { field = Math.Max(0, value); Layout.Invalidate(); } }

    /// <summary>A fixed number of rows, used when the columns are not fixed, or 0.</summary>
    public int Rows { get; set { field = Math.Max(0, value); Layout.Invalidate(); } }

    public override Vector2 PreferredSize => Measure(float.NaN);

    public override Vector2 PreferredSizeFor(float width) => Measure(width);

    public override void ArrangeChildren()
    {
        var inner = Widget.Rect.Shrink(Padding);
        var count = CountTakingPart();
        var columns = ColumnsFor(count, inner.Width);
        var block = BlockSize(count, columns);
        var fraction = Fraction(ChildAlignment);
        var left = inner.Min.X + (inner.Width - block.X) * fraction.X;
        var top = inner.Max.Y - (inner.Height - block.Y) * (1 - fraction.Y);
        var index = 0;
        var children = Widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TakesPart(children[i]))
            {
                continue;
            }

            var (row, column) = Math.DivRem(index++, columns);
            var corner = new Vector2(left + column * (CellSize.X + Spacing.X), top - row * (CellSize.Y + Spacing.Y) - CellSize.Y);
            ((Widget)children[i]).ArrangeInSlot(new Rect(corner, corner + CellSize));
        }
    }

    private Vector2 Measure(float width)
    {
        var count = CountTakingPart();
        return BlockSize(count, ColumnsFor(count, width - Padding.Left - Padding.Right)) + Padding.Size;
    }

    private int ColumnsFor(int count, float innerWidth)
    {
        if (Columns > 0)
        {
            return Columns;
        }

        if (Rows > 0)
        {
            return Math.Max(1, (count + Rows - 1) / Rows);
        }

        // As many as fit, or all in one row while the width is not known.
        return float.IsNaN(innerWidth)
            ? Math.Max(1, count)
            : Math.Max(1, (int)((innerWidth + Spacing.X) / (CellSize.X + Spacing.X)));
    }

    private Vector2 BlockSize(int count, int columns)
    {
        if (count == 0)
        {
            return Vector2.Zero;
        }

        // A fixed number of columns is as wide as all of them, however few children there are.
        var used = Columns > 0 ? columns : Math.Min(count, columns);
        var rows = (count + columns - 1) / columns;
        return new Vector2(used * CellSize.X + (used - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }

    private int CountTakingPart()
    {
        var count = 0;
        var children = Widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (TakesPart(children[i]))
            {
                count++;
            }
        }

        return count;
    }
}

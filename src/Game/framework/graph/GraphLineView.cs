namespace NQ;

/// <summary>A straight line of a drawn graph between two points of its object's space, as a quad of the line's width.</summary>
public sealed class GraphLineView : MeshGraphic
{
    private Vector2 _positionStart;
    private Vector2 _positionEnd;

    /// <summary>The line's width in interface units.</summary>
    public float _weight { get; init; } = 2;

    public Vector2 Start => _positionStart;

    public Vector2 End => _positionEnd;

    public void SetStartPosition(Vector2 pos)
    {
        _positionStart = pos;
        Rebuild();
    }

    public void SetEndPosition(Vector2 pos)
    {
        _positionEnd = pos;
        Rebuild();
    }

    /// <summary>
    /// The unit vector at right angles to a direction; straight up for a level one. Only a direction whose slope cannot be
    /// measured answers zero.
    /// </summary>
    public static Vector2 CalcurateVerticalVector(Vector2 vec)
    {
        if (vec.Y == 0)
        {
            return Vector2.UnitY;
        }

        var x = -vec.X / vec.Y;
        var length = MathF.Sqrt(x * x + 1);
        return length > 0.00001f ? new Vector2(1 / length, x / length) : Vector2.Zero;
    }

    // The corners are white, so that the graphic's colour, which tints the whole mesh, is the line's colour.
    protected override void Build()
    {
        Clear();
        var side = CalcurateVerticalVector(_positionEnd - _positionStart) * (_weight / 2);
        AddVertex(_positionStart - side, Color.White);
        AddVertex(_positionStart + side, Color.White);
        AddVertex(_positionEnd - side, Color.White);
        AddVertex(_positionEnd + side, Color.White);
        AddTriangle(0, 1, 2);
        AddTriangle(1, 2, 3);
    }
}

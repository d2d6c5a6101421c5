using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>
/// An interface graphic drawn from coloured corners and triangles in the element's own units, such as the lines of a graph.
/// Fill it from outside with <see cref="AddVertex"/> and <see cref="AddTriangle"/>, or derive from it and build the mesh in
/// <see cref="Build"/>, which runs before the next drawing after <see cref="Rebuild"/>. The graphic's colour tints it all.
/// </summary>
public class MeshGraphic : Graphic
{
    private readonly List<Vector2> _positions = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];
    private Color[] _tinted = [];
    private bool _isStale = true;

    public int VertexCount => _positions.Count;

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a corner and answers its index for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector2 position, Color color)
    {
        _positions.Add(position);
        _colors.Add(color);
        return _positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var count = _positions.Count;
        if ((uint)a >= count || (uint)b >= count || (uint)c >= count)
        {
            throw new ArgumentOutOfRangeException(nameof(a), $"A triangle ({a}, {b}, {c}) names a corner beyond the {count} there are.");
        }

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Asks for <see cref="Build"/> to run again before the next drawing.</summary>
    public void Rebuild() => _isStale = true;

    /// <summary>Builds the mesh of a graphic that makes its own; it starts with <see cref="Clear"/> when it does.</summary>
    protected virtual void Build()
    {
    }

    /// <summary>Whether the point lies in one of the triangles, so that only what is drawn takes the pointer.</summary>
    public override bool Hits(Vector2 local)
    {
        BuildIfStale();
        for (var i = 0; i + 2 < _indices.Count; i += 3)
        {
            if (Contains(_positions[_indices[i]], _positions[_indices[i + 1]], _positions[_indices[i + 2]], local))
            {
                return true;
            }
        }

        return false;
    }

    protected internal override void Paint(Painter painter)
    {
        BuildIfStale();
        if (_indices.Count == 0)
        {
            return;
        }

        var colors = CollectionsMarshal.AsSpan(_colors);
        if (Color != Color.White)
        {
            if (_tinted.Length < colors.Length)
            {
                _tinted = new Color[colors.Length];
            }

            for (var i = 0; i < colors.Length; i++)
            {
                _tinted[i] = colors[i] * Color;
            }

            colors = _tinted.AsSpan(0, colors.Length);
        }

        painter.Triangles(null, CollectionsMarshal.AsSpan(_positions), colors, [], CollectionsMarshal.AsSpan(_indices));
    }

    private void BuildIfStale()
    {
        if (_isStale)
        {
            _isStale = false;
            Build();
        }
    }

    private static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        var ab = Cross(b - a, point - a);
        var bc = Cross(c - b, point - b);
        var ca = Cross(a - c, point - c);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

namespace Vorlane.Engine.Sdl;

/// <summary>
/// Triangles cut to a rectangle before the renderer sees them. SDL's software renderer, left to clip a stretched texture
/// at the top or bottom of its clip itself, draws that texture wrongly from then on, nothing or another texture's pixels,
/// as a list that cuts its last row shows. A triangle inside is kept as it is, one outside is dropped, and one across an
/// edge becomes the part inside, its colours and texture coordinates carried along. The buffers are reused.
/// </summary>
internal sealed class ClippedGeometry
{
    // A triangle cut by the four edges of a rectangle keeps at most seven corners.
    private const int MostCorners = 7;

    private readonly Vertex[] _polygon = new Vertex[MostCorners];
    private readonly Vertex[] _cut = new Vertex[MostCorners];
    private Vertex[] _vertices = new Vertex[256];
    private int[] _indices = new int[768];
    private int _vertexCount;
    private int _indexCount;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Cuts the triangles to the rectangle, in surface pixels. Answers false when all of them lie inside already.</summary>
    public bool Cut(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Rect clip)
    {
        if (AllInside(vertices, clip))
        {
            return false;
        }

        _vertexCount = 0;
        _indexCount = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            _polygon[0] = vertices[indices[i]];
            _polygon[1] = vertices[indices[i + 1]];
            _polygon[2] = vertices[indices[i + 2]];
            var count = 3;
            count = CutBy(_polygon, count, _cut, clip.Min.X, Axis.X, keepAbove: true);
            count = CutBy(_cut, count, _polygon, clip.Max.X, Axis.X, keepAbove: false);
            count = CutBy(_polygon, count, _cut, clip.Min.Y, Axis.Y, keepAbove: true);
            count = CutBy(_cut, count, _polygon, clip.Max.Y, Axis.Y, keepAbove: false);
            Add(count);
        }

        return true;
    }

    private enum Axis
    {
        X,
        Y,
    }

    private static bool AllInside(ReadOnlySpan<Vertex> vertices, Rect clip)
    {
        foreach (var vertex in vertices)
        {
            var at = vertex.Position;
            if (at.X < clip.Min.X || at.X > clip.Max.X || at.Y < clip.Min.Y || at.Y > clip.Max.Y)
            {
                return false;
            }
        }

        return true;
    }

    // One edge of the rectangle: the corners on its inner side stay, and where a side of the polygon crosses it a corner
    // is made on it.
    private static int CutBy(Vertex[] from, int count, Vertex[] to, float edge, Axis axis, bool keepAbove)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var current = from[i];
            var next = from[(i + 1) % count];
            var isIn = IsInside(current, edge, axis, keepAbove);
            if (isIn)
            {
                to[kept++] = current;
            }

            if (isIn != IsInside(next, edge, axis, keepAbove))
            {
                var a = Along(current, axis);
                var t = (edge - a) / (Along(next, axis) - a);
                to[kept++] = Between(current, next, t);
            }
        }

        return kept;
    }

    private static bool IsInside(in Vertex vertex, float edge, Axis axis, bool keepAbove) =>
        keepAbove ? Along(vertex, axis) >= edge : Along(vertex, axis) <= edge;

    private static float Along(in Vertex vertex, Axis axis) => axis == Axis.X ? vertex.Position.X : vertex.Position.Y;

    private static Vertex Between(in Vertex a, in Vertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Color.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.Uv, b.Uv, t));

    // The polygon left over, as a fan of triangles from its first corner.
    private void Add(int count)
    {
        if (count < 3)
        {
            return;
        }

        if (_vertexCount + count > _vertices.Length)
        {
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + count));
        }

        if (_indexCount + 3 * (count - 2) > _indices.Length)
        {
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + 3 * (count - 2)));
        }

        var first = _vertexCount;
        _polygon.AsSpan(0, count).CopyTo(_vertices.AsSpan(first));
        _vertexCount += count;
        for (var i = 1; i + 1 < count; i++)
        {
            _indices[_indexCount++] = first;
            _indices[_indexCount++] = first + i;
            _indices[_indexCount++] = first + i + 1;
        }
    }
}

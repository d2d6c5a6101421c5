namespace Vorlane.Engine;

/// <summary>
/// Draws shapes in the units of whoever paints, through <see cref="Transform"/> to surface pixels, and sends them to the
/// device in as few batches as it can. It reuses its buffers, so painting allocates nothing once they have grown.
/// </summary>
public sealed class Painter
{
    private readonly Stack<Rect?> _clips = new();
    private IRenderDevice? _device;
    private Vertex[] _vertices = new Vertex[1024];
    private int[] _indices = new int[1536];
    private int _vertexCount;
    private int _indexCount;
    private Texture? _texture;
    private BlendMode _blend;
    private Rect? _clip;

    /// <summary>From the painter's units to surface pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the opacity of everything painted, as a group of interface elements fades.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How the next shapes combine with those beneath.</summary>
    public BlendMode Blend { get; set; }

    /// <summary>The surface pixels that painting is limited to, or null for all.</summary>
    public Rect? Clip => _clip;

    internal void Begin(IRenderDevice device)
    {
        _device = device;
        _clips.Clear();
        _clip = null;
        device.SetClip(null);
        Transform = Matrix3x2.Identity;
        Alpha = 1;
        Blend = BlendMode.Alpha;
    }

    internal void End()
    {
        Flush();
        _device = null;
    }

    /// <summary>Limits painting to a rectangle in the painter's units, within the present limit, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        var pixels = Normalised(rect.Transform(Transform));
        var clip = _clip is { } outer ? Normalised(outer.Intersect(pixels)) : pixels;
        _clips.Push(_clip);
        SetClip(clip);
    }

    public void PopClip() => SetClip(_clips.Pop());

    /// <summary>A rectangle of a texture, or of plain colour when it is null. <paramref name="uv"/> counts from the top-left.</summary>
    public void Quad(Texture? texture, Rect rect, Rect uv, Color color)
    {
        var first = Reserve(texture, 4, 6);
        var tint = Tinted(color);
        _vertices[first] = Corner(rect.Min.X, rect.Max.Y, tint, uv.Min.X, uv.Min.Y);
        _vertices[first + 1] = Corner(rect.Max.X, rect.Max.Y, tint, uv.Max.X, uv.Min.Y);
        _vertices[first + 2] = Corner(rect.Max.X, rect.Min.Y, tint, uv.Max.X, uv.Max.Y);
        _vertices[first + 3] = Corner(rect.Min.X, rect.Min.Y, tint, uv.Min.X, uv.Max.Y);
        AddQuadIndices(first);
    }

    /// <summary>A plain rectangle.</summary>
    public void Fill(Rect rect, Color color) => Quad(null, rect, default, color);

    /// <summary>The sprite stretched over the rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color) => Quad(sprite.Texture, rect, sprite.Uv, color);

    /// <summary>Triangles of coloured corners, in the painter's units, with texture coordinates when a texture is given.</summary>
    public void Triangles(Texture? texture, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Color> colors, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices)
    {
        var first = Reserve(texture, positions.Length, indices.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            _vertices[first + i] = new Vertex(Vector2.Transform(positions[i], Transform), Tinted(colors[i]), uvs.IsEmpty ? default : uvs[i]);
        }

        for (var i = 0; i < indices.Length; i++)
        {
            _indices[_indexCount++] = first + indices[i];
        }
    }

    /// <summary>Sends what has been painted to the device.</summary>
    public void Flush()
    {
        if (_indexCount > 0 && _device is not null)
        {
            _device.Draw(_texture, _vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount), _blend);
        }

        _vertexCount = 0;
        _indexCount = 0;
    }

    // An empty intersection clips everything away.
    private static Rect Normalised(Rect rect) => rect.IsEmpty ? new Rect(rect.Min, rect.Min) : rect;

    private void SetClip(Rect? clip)
    {
        if (clip == _clip)
        {
            return;
        }

        Flush();
        _clip = clip;
        _device?.SetClip(clip);
    }

    private int Reserve(Texture? texture, int vertices, int indices)
    {
        if (texture != _texture || Blend != _blend)
        {
            Flush();
            _texture = texture;
            _blend = Blend;
        }

        if (_vertexCount + vertices > _vertices.Length)
        {
            Flush();
            if (vertices > _vertices.Length)
            {
                Array.Resize(ref _vertices, vertices);
            }
        }

        if (_indexCount + indices > _indices.Length)
        {
            Flush();
            if (indices > _indices.Length)
            {
                Array.Resize(ref _indices, indices);
            }
        }

        var first = _vertexCount;
        _vertexCount += vertices;
        return first;
    }

    private Color Tinted(Color color) => Alpha >= 1 ? color : color.Faded(Alpha);

    private Vertex Corner(float x, float y, Color color, float u, float v) => new(Vector2.Transform(new Vector2(x, y), Transform), color, new Vector2(u, v));

    private void AddQuadIndices(int first)
    {
        _indices[_indexCount++] = first;
        _indices[_indexCount++] = first + 1;
        _indices[_indexCount++] = first + 2;
        _indices[_indexCount++] = first;
        _indices[_indexCount++] = first + 2;
        _indices[_indexCount++] = first + 3;
    }
}

namespace Vorlane.Tests;

/// <summary>A render device that keeps what it is asked to draw, split into the quads that the painter sends.</summary>
public sealed class WorldTestDevice : IRenderDevice
{
    private Rect? _clip;

    public Vector2 PixelSize { get; set; } = new(640, 1136);

    /// <summary>Whether it copies each draw; when not, it only counts them, and allocates nothing.</summary>
    public bool Keeps { get; init; } = true;

    public int DrawCount { get; private set; }

    /// <summary>The quads of the last picture, in drawing order.</summary>
    public List<Quad> Quads { get; } = [];

    public void Clear(Color color)
    {
        DrawCount = 0;
        Quads.Clear();
    }

    public void SetClip(Rect? pixels) => _clip = pixels;

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        DrawCount++;
        if (!Keeps)
        {
            return;
        }

        Assert.Equal(vertices.Length / 4 * 6, indices.Length);
        for (var first = 0; first < vertices.Length; first += 4)
        {
            Quads.Add(new Quad(texture, blend, _clip, vertices.Slice(first, 4).ToArray()));
        }
    }

    public void Present()
    {
    }

    public Image Capture() => throw new NotSupportedException();

    /// <summary>One drawn rectangle: its corners clockwise from the top-left of what was painted.</summary>
    public sealed record Quad(Texture? Texture, BlendMode Blend, Rect? Clip, Vertex[] Corners)
    {
        public string Name => Texture?.Name ?? "";

        public Color Color => Corners[0].Color;

        /// <summary>The pixels that it covers.</summary>
        public Rect Pixels => Span(corner => corner.Position);

        /// <summary>The texture coordinates that it spans, whichever way round they run.</summary>
        public Rect Uv => Span(corner => corner.Uv);

        public float Area => Pixels.Width * Pixels.Height;

        private Rect Span(Func<Vertex, Vector2> part) =>
            new(Corners.Select(part).Aggregate(Vector2.Min), Corners.Select(part).Aggregate(Vector2.Max));
    }
}

namespace Vorlane.Tests;

/// <summary>A render device with no picture of its own that can keep what it is asked to draw, in interface units.</summary>
public sealed class WidgetDevice(bool records = true) : IRenderDevice
{
    public Vector2 PixelSize => new(640, 1136);

    /// <summary>Every triangle drawn since the last clear, with its texture, corners in interface units (y up).</summary>
    public List<(Texture? Texture, Vertex A, Vertex B, Vertex C)> Triangles { get; } = [];

    public void Clear(Color color) => Triangles.Clear();

    public void SetClip(Rect? pixels)
    {
    }

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        if (!records)
        {
            return;
        }

        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Triangles.Add((texture, InUnits(vertices[indices[i]]), InUnits(vertices[indices[i + 1]]), InUnits(vertices[indices[i + 2]])));
        }
    }

    public void Present()
    {
    }

    public Image Capture() => throw new NotSupportedException("This device keeps no picture.");

    /// <summary>The area that the triangles cover, counting overlaps twice.</summary>
    public float Area()
    {
        var area = 0f;
        foreach (var (_, a, b, c) in Triangles)
        {
            var ab = b.Position - a.Position;
            var ac = c.Position - a.Position;
            area += MathF.Abs(ab.X * ac.Y - ab.Y * ac.X) / 2;
        }

        return area;
    }

    private static Vertex InUnits(Vertex vertex) =>
        vertex with { Position = new Vector2(vertex.Position.X, 1136 - vertex.Position.Y) };
}

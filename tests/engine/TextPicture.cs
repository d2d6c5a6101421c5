namespace Vorlane.Tests;

/// <summary>
/// A render device that paints into memory, for looking at text without a display. It samples textures at pixel centres
/// and blends by opacity, and keeps what each frame drew so that a test can read the quads.
/// </summary>
public sealed class TextPicture(int width, int height) : IRenderDevice
{
    // Pixel centres are nudged off the diagonal that two triangles of a quad share, so that no pixel is painted twice.
    private static readonly Vector2 Nudge = new(0.5001f, 0.50023f);

    private readonly List<Vertex> _vertices = new(4096);
    private readonly List<Texture?> _textures = new(1024);
    private Rect? _clip;

    public Image Image { get; } = new(width, height);

    public Vector2 PixelSize => new(Image.Width, Image.Height);

    /// <summary>The corners of every triangle drawn since the last clear, three to a triangle.</summary>
    public IReadOnlyList<Vertex> Vertices => _vertices;

    /// <summary>The texture of each triangle drawn since the last clear.</summary>
    public IReadOnlyList<Texture?> Textures => _textures;

    public void Clear(Color color)
    {
        _vertices.Clear();
        _textures.Clear();
        var rgba = Pack(color);
        for (var y = 0; y < Image.Height; y++)
        {
            for (var x = 0; x < Image.Width; x++)
            {
                Image[x, y] = rgba;
            }
        }
    }

    public void SetClip(Rect? pixels) => _clip = pixels;

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]];
            var b = vertices[indices[i + 1]];
            var c = vertices[indices[i + 2]];
            _vertices.Add(a);
            _vertices.Add(b);
            _vertices.Add(c);
            _textures.Add(texture);
            Fill(texture, a, b, c);
        }
    }

    public void Present()
    {
    }

    public Image Capture() => Image;

    /// <summary>How many pixels in the rectangle (pixels from the top-left) are not the colour they were cleared to.</summary>
    public int InkIn(Rect pixels, Color background)
    {
        var cleared = Pack(background);
        var ink = 0;
        for (var y = Math.Max(0, (int)pixels.Min.Y); y < Math.Min(Image.Height, (int)MathF.Ceiling(pixels.Max.Y)); y++)
        {
            for (var x = Math.Max(0, (int)pixels.Min.X); x < Math.Min(Image.Width, (int)MathF.Ceiling(pixels.Max.X)); x++)
            {
                ink += Image[x, y] != cleared ? 1 : 0;
            }
        }

        return ink;
    }

    private void Fill(Texture? texture, in Vertex a, in Vertex b, in Vertex c)
    {
        var area = Cross(a.Position, b.Position, c.Position);
        if (area == 0)
        {
            return;
        }

        var min = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
        var max = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
        if (_clip is { } clip)
        {
            min = Vector2.Max(min, clip.Min);
            max = Vector2.Min(max, clip.Max);
        }

        for (var y = Math.Max(0, (int)MathF.Floor(min.Y)); y < Math.Min(Image.Height, (int)MathF.Ceiling(max.Y)); y++)
        {
            for (var x = Math.Max(0, (int)MathF.Floor(min.X)); x < Math.Min(Image.Width, (int)MathF.Ceiling(max.X)); x++)
            {
                var point = new Vector2(x, y) + Nudge;
                var wa = Cross(b.Position, c.Position, point) / area;
                var wb = Cross(c.Position, a.Position, point) / area;
                var wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0 || _clip is { } limit && !limit.Contains(point))
                {
                    continue;
                }

                var color = Mix(a.Color, b.Color, c.Color, wa, wb, wc);
                if (texture is not null)
                {
                    var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
                    color *= Sample(texture.Image, uv);
                }

                Blend(x, y, color);
            }
        }
    }

    private static Color Sample(Image image, Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * image.Width), 0, image.Width - 1);
        var y = Math.Clamp((int)(uv.Y * image.Height), 0, image.Height - 1);
        var rgba = image[x, y];
        return new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }

    private void Blend(int x, int y, Color source)
    {
        var below = Image[x, y];
        var r = (below >> 24) / 255f;
        var g = (byte)(below >> 16) / 255f;
        var b = (byte)(below >> 8) / 255f;
        var a = source.A;
        Image[x, y] = Pack(new Color(r + (source.R - r) * a, g + (source.G - g) * a, b + (source.B - b) * a));
    }

    private static Color Mix(Color a, Color b, Color c, float wa, float wb, float wc) =>
        new(a.R * wa + b.R * wb + c.R * wc, a.G * wa + b.G * wb + c.G * wc, a.B * wa + b.B * wb + c.B * wc, a.A * wa + b.A * wb + c.A * wc);

    private static float Cross(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static uint Pack(Color color) =>
        (uint)Math.Round(Math.Clamp(color.R, 0, 1) * 255) << 24 | (uint)Math.Round(Math.Clamp(color.G, 0, 1) * 255) << 16
        | (uint)Math.Round(Math.Clamp(color.B, 0, 1) * 255) << 8 | 0xFF;
}

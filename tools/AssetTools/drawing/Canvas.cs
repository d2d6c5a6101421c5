namespace Vorlane.AssetTools;

/// <summary>
/// Pixels to draw on, with an origin and a clip so that a cell of a sheet is drawn in its own coordinates. Colours
/// are 0xRRGGBBAA and blend over what is there.
/// </summary>
internal sealed class Canvas
{
    private readonly Image _image;
    private int _ox;
    private int _oy;
    private int _cx0;
    private int _cy0;
    private int _cx1;
    private int _cy1;

    public Canvas(int width, int height)
    {
        _image = new Image(width, height);
        Width = width;
        Height = height;
        Reset();
    }

    public int Width { get; }

    public int Height { get; }

    public Image Image => _image;

    /// <summary>Draws in the cell at (x, y) of the given size, clipped to it.</summary>
    public void Cell(int x, int y, int width, int height)
    {
        _ox = x;
        _oy = y;
        _cx0 = Math.Max(0, x);
        _cy0 = Math.Max(0, y);
        _cx1 = Math.Min(Width, x + width);
        _cy1 = Math.Min(Height, y + height);
    }

    public void Reset() => Cell(0, 0, Width, Height);

    public uint Get(int x, int y)
    {
        x += _ox;
        y += _oy;
        return x < 0 || y < 0 || x >= Width || y >= Height ? Pal.Clear : _image[x, y];
    }

    /// <summary>Sets a pixel outright, opacity and all.</summary>
    public void Put(int x, int y, uint colour)
    {
        x += _ox;
        y += _oy;
        if (x >= _cx0 && y >= _cy0 && x < _cx1 && y < _cy1)
        {
            _image[x, y] = colour;
        }
    }

    /// <summary>Lays a colour over a pixel by its opacity.</summary>
    public void Dot(int x, int y, uint colour)
    {
        var alpha = (int)(colour & 0xFF);
        if (alpha == 0)
        {
            return;
        }

        if (alpha == 255)
        {
            Put(x, y, colour);
            return;
        }

        var below = Get(x, y);
        var belowAlpha = (int)(below & 0xFF);
        var outAlpha = alpha + belowAlpha * (255 - alpha) / 255;
        if (outAlpha == 0)
        {
            return;
        }

        uint Channel(int shift)
        {
            var top = (int)((colour >> shift) & 0xFF);
            var under = (int)((below >> shift) & 0xFF);
            var value = (top * alpha + under * belowAlpha * (255 - alpha) / 255) / outAlpha;
            return (uint)Math.Clamp(value, 0, 255) << shift;
        }

        Put(x, y, Channel(24) | Channel(16) | Channel(8) | (uint)outAlpha);
    }

    public void Fill(int x, int y, int width, int height, uint colour)
    {
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                Dot(i, j, colour);
            }
        }
    }

    /// <summary>Fills with two colours in a checker, the pixel artist's half tone.</summary>
    public void Dither(int x, int y, int width, int height, uint a, uint b)
    {
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                Dot(i, j, ((i + j) & 1) == 0 ? a : b);
            }
        }
    }

    public void HLine(int x, int y, int length, uint colour) => Fill(x, y, length, 1, colour);

    public void VLine(int x, int y, int length, uint colour) => Fill(x, y, 1, length, colour);

    public void Frame(int x, int y, int width, int height, uint colour)
    {
        HLine(x, y, width, colour);
        HLine(x, y + height - 1, width, colour);
        VLine(x, y, height, colour);
        VLine(x + width - 1, y, height, colour);
    }

    public void Line(int x0, int y0, int x1, int y1, uint colour)
    {
        int dx = Math.Abs(x1 - x0), sx = x0 < x1 ? 1 : -1;
        int dy = -Math.Abs(y1 - y0), sy = y0 < y1 ? 1 : -1;
        var error = dx + dy;
        while (true)
        {
            Dot(x0, y0, colour);
            if (x0 == x1 && y0 == y1)
            {
                return;
            }

            var e2 = 2 * error;
            if (e2 >= dy)
            {
                error += dy;
                x0 += sx;
            }

            if (e2 <= dx)
            {
                error += dx;
                y0 += sy;
            }
        }
    }

    /// <summary>Fills the ellipse inside the box at (x, y) of the given size.</summary>
    public void Oval(int x, int y, int width, int height, uint colour)
    {
        var rx = width / 2.0;
        var ry = height / 2.0;
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                var u = (i + 0.5 - rx) / rx;
                var v = (j + 0.5 - ry) / ry;
                if (u * u + v * v <= 1.0)
                {
                    Dot(x + i, y + j, colour);
                }
            }
        }
    }

    /// <summary>Scatters single pixels of a colour over a box; the same seed scatters them the same way.</summary>
    public void Speckle(int x, int y, int width, int height, uint colour, double density, int seed)
    {
        var random = new Random(seed);
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                if (random.NextDouble() < density)
                {
                    Dot(i, j, colour);
                }
            }
        }
    }

    /// <summary>Copies another canvas in with its top-left at (x, y), blending, mirrored if asked.</summary>
    public void Draw(Canvas source, int x, int y, bool mirror = false)
    {
        for (var j = 0; j < source.Height; j++)
        {
            for (var i = 0; i < source.Width; i++)
            {
                var colour = source._image[mirror ? source.Width - 1 - i : i, j];
                Dot(x + i, y + j, colour);
            }
        }
    }

    /// <summary>Copies a region of another canvas in at (x, y).</summary>
    public void Draw(Canvas source, int sx, int sy, int width, int height, int x, int y, bool mirror = false)
    {
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                Dot(x + i, y + j, source._image[sx + (mirror ? width - 1 - i : i), sy + j]);
            }
        }
    }

    /// <summary>Rings every solid shape (glows and shades pass) in the current cell with a colour where it meets transparency.</summary>
    public void Outline(uint colour)
    {
        var width = _cx1 - _cx0;
        var height = _cy1 - _cy0;
        var solid = new bool[width, height];
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                solid[i, j] = (_image[_cx0 + i, _cy0 + j] & 0xFF) >= 160;
            }
        }

        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                if (solid[i, j] || (_image[_cx0 + i, _cy0 + j] & 0xFF) >= 160)
                {
                    continue;
                }

                var touches = i > 0 && solid[i - 1, j] || i < width - 1 && solid[i + 1, j] || j > 0 && solid[i, j - 1] ||
                    j < height - 1 && solid[i, j + 1];
                if (touches)
                {
                    _image[_cx0 + i, _cy0 + j] = colour;
                }
            }
        }
    }

    /// <summary>Replaces one colour with another in the current cell.</summary>
    public void Swap(uint from, uint to)
    {
        for (var y = _cy0; y < _cy1; y++)
        {
            for (var x = _cx0; x < _cx1; x++)
            {
                if (_image[x, y] == from)
                {
                    _image[x, y] = to;
                }
            }
        }
    }

    /// <summary>Fills a polygon given as x, y pairs, by the even-odd rule at pixel centres.</summary>
    public void Polygon(uint colour, params int[] points)
    {
        var count = points.Length / 2;
        int top = int.MaxValue, bottom = int.MinValue;
        for (var k = 0; k < count; k++)
        {
            top = Math.Min(top, points[k * 2 + 1]);
            bottom = Math.Max(bottom, points[k * 2 + 1]);
        }

        var crossings = new List<double>();
        for (var y = top; y <= bottom; y++)
        {
            crossings.Clear();
            var cy = y + 0.5;
            for (var k = 0; k < count; k++)
            {
                double x0 = points[k * 2], y0 = points[k * 2 + 1];
                double x1 = points[(k + 1) % count * 2], y1 = points[(k + 1) % count * 2 + 1];
                if (y0 <= cy && y1 > cy || y1 <= cy && y0 > cy)
                {
                    crossings.Add(x0 + (cy - y0) / (y1 - y0) * (x1 - x0));
                }
            }

            crossings.Sort();
            for (var k = 0; k + 1 < crossings.Count; k += 2)
            {
                for (var x = (int)Math.Ceiling(crossings[k] - 0.5); x < crossings[k + 1] - 0.5; x++)
                {
                    Dot(x, y, colour);
                }
            }
        }
    }

    public byte[] ToPng() => Png.Encode(_image);
}

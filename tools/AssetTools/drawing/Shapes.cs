namespace Vorlane.AssetTools;

/// <summary>Shapes that furniture is built of, seen from the front and a little above.</summary>
internal static class Shapes
{
    /// <summary>
    /// A block: its top face <paramref name="depth"/> pixels deep over its front face, lit along the top's front edge
    /// and darkening toward the floor.
    /// </summary>
    public static void Block(Canvas c, int x, int y, int width, int height, int depth, uint top, uint topLight, uint front,
        uint frontDark)
    {
        c.Fill(x, y, width, depth, top);
        c.HLine(x, y, width, Pal.A(topLight, 120));
        c.HLine(x, y + depth - 1, width, topLight);
        c.Fill(x, y + depth, width, height - depth, front);
        c.Fill(x, y + height - 2, width, 2, frontDark);
        c.VLine(x + width - 1, y + depth, height - depth, frontDark);
    }

    /// <summary>The soft shadow a thing casts on the floor round its foot.</summary>
    public static void FootShadow(Canvas c, int x, int y, int width)
    {
        c.Oval(x - 1, y - 2, width + 2, 4, Pal.A(Pal.Ink, 90));
    }

    /// <summary>A round glow of warm light, strongest at its centre.</summary>
    public static void Glow(Canvas c, int cx, int cy, int radius, int alpha)
    {
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                var d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                if (d < 1)
                {
                    // Banded, not smooth, so that it sits with the pixel art.
                    var band = Math.Ceiling((1 - d) * 3) / 3;
                    c.Dot(x, y, Pal.A(Pal.Amber3, (int)(alpha * band * 0.75)));
                }
            }
        }
    }

    /// <summary>A round gauge face with a needle at an angle, 0 straight up, in turns.</summary>
    public static void Dial(Canvas c, int x, int y, int size, double turn, uint face)
    {
        c.Oval(x, y, size, size, Pal.Slate0);
        c.Oval(x + 1, y + 1, size - 2, size - 2, face);
        var cx = x + size / 2;
        var cy = y + size / 2;
        var r = size / 2 - 2;
        c.Line(cx, cy, cx + (int)Math.Round(Math.Sin(turn * Math.Tau) * r), cy - (int)Math.Round(Math.Cos(turn * Math.Tau) * r),
            Pal.Red1);
        c.Dot(cx, cy, Pal.Ink);
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The three shapes that rise out of the yard's fog: lesser things than the 紫魔, with no cape and no lamp, only a head
/// of denser vapour, two pale points where eyes would be and arms that trail. Each is drawn as the monsters' walking
/// sheets are (twelve frames of 16 × 32: down, right, left, up; two drifting frames, then standing), and each has the
/// picture that the game over shows of it.
/// </summary>
internal static class YardShapes
{
    private const int Width = 16;
    private const int Height = 32;

    /// <summary>The skins of the three shapes: how tall each stands, how wide it spreads and how far its arms reach.</summary>
    public static readonly (int SkinId, int Height, int Breadth, int Reach)[] Shapes =
    [
        (17011, 24, 7, 12),
        (17012, 19, 10, 8),
        (17013, 15, 6, 6),
    ];

    public static void Make()
    {
        foreach (var (skin, height, breadth, reach) in Shapes)
        {
            var name = $"enemy_{skin}";
            var sheet = new Sheet(Width * 12, Height, 16, [0.5f, 0]);
            Facing[] facings = [Facing.Down, Facing.Right, Facing.Left, Facing.Up];
            for (var f = 0; f < 4; f++)
            {
                for (var phase = 0; phase < 3; phase++)
                {
                    var index = f * 3 + phase;
                    sheet.Add($"{name}_{index}", index * Width, 0, Width, Height);
                    Frame(sheet.Canvas, facings[f], phase, height, breadth, reach);
                }
            }

            sheet.Save(Output.Packs($"Sprites/Enemy/{name}"));
            Sheet.SaveSingle(Output.Packs($"Sprites/Effect/Screen/Enemy/Enemy_{skin}"), Scenery.Enlarge(Picture(height, breadth, reach)), 1,
                linear: false);
        }
    }

    private static void Frame(Canvas c, Facing facing, int phase, int height, int breadth, int reach)
    {
        if (facing == Facing.Left)
        {
            var right = new Canvas(Width, Height);
            Frame(right, Facing.Right, phase, height, breadth, reach);
            c.Draw(right, 0, 0, mirror: true);
            return;
        }

        var lift = phase == 2 ? 0 : -1;
        var sway = phase == 0 ? -1 : phase == 1 ? 1 : 0;
        var side = facing == Facing.Right;
        c.Oval(8 - breadth / 2 - 1, 29, breadth + 2, 3, Pal.A(Pal.Ink, 70));
        var figure = new Canvas(Width, Height);
        var top = 29 - height + lift;
        var x0 = 8 - breadth / 2;
        // The body: a column of vapour, densest at the shoulders, thinning to wisps that trail off above the ground.
        figure.Oval(x0, top + 5, breadth, height - 6, Pal.Violet0);
        figure.Oval(x0 + 1, top + 6, breadth - 2, height - 10, Pal.A(Pal.Violet1, 220));
        for (var k = 0; k < 3; k++)
        {
            var wx = x0 + 1 + k * (breadth - 2) / 2 + sway * (k - 1) - (side ? 1 : 0);
            figure.VLine(wx, top + height - 6, 4 + (k + phase) % 2 * 2, Pal.A(Pal.Violet1, 170 - k * 30));
        }

        // The head: rounder and denser, with two pale points; from behind they do not show.
        var headX = side ? x0 + breadth / 2 - 1 : 8 - 3;
        figure.Oval(headX, top, 7, 7, Pal.Violet0);
        figure.Oval(headX + 1, top + 1, 5, 4, Pal.Violet1);
        if (facing == Facing.Down)
        {
            figure.Dot(headX + 2, top + 3, Pal.Violet3);
            figure.Dot(headX + 4, top + 3, Pal.Violet3);
        }
        else if (side)
        {
            figure.Dot(headX + 5, top + 3, Pal.Violet3);
        }

        // Arms that hang and reach, longer when drifting.
        var armTop = top + 7;
        var length = reach + (phase == 2 ? 0 : 1);
        if (side)
        {
            figure.Line(x0 + breadth - 2, armTop, x0 + breadth + 2, armTop + length, Pal.A(Pal.Violet2, 200));
        }
        else
        {
            figure.Line(x0, armTop, x0 - 2 + sway, armTop + length, Pal.A(Pal.Violet2, 200));
            figure.Line(x0 + breadth - 1, armTop, x0 + breadth + 1 + sway, armTop + length, Pal.A(Pal.Violet2, 200));
        }

        figure.Outline(Pal.A(Pal.Ink, 220));
        c.Draw(figure, 0, 0);
        c.Dot(headX + 3, top + 1, Pal.A(Pal.Violet3, 120));
    }

    /// <summary>The shape looming close out of its own fog, for the game over: 480 × 600 on a clear ground, painted at a quarter.</summary>
    private static Canvas Picture(int height, int breadth, int reach)
    {
        var c = new Canvas(120, 150);
        const int scale = 5;
        var cx = c.Width / 2;
        var bottom = c.Height - 12;
        var top = Math.Max(2, bottom - height * scale);
        var half = breadth * scale / 2;
        c.Oval(cx - half, top + 5 * scale, half * 2, bottom - top - 5 * scale, Pal.Violet0);
        c.Oval(cx - half + 4, top + 6 * scale, half * 2 - 8, bottom - top - 9 * scale, Pal.Violet1);
        c.Dither(cx - half + 4, top + 6 * scale, half * 2 - 8, 12, Pal.A(Pal.Violet2, 90), Pal.Clear);
        c.Oval(cx - 18, top, 36, 34, Pal.Violet0);
        c.Oval(cx - 13, top + 5, 26, 20, Pal.Violet1);
        c.Fill(cx - 8, top + 14, 4, 4, Pal.Violet3);
        c.Fill(cx + 4, top + 14, 4, 4, Pal.Violet3);
        for (var k = 0; k < 3; k++)
        {
            c.Line(cx - half - k, top + 7 * scale, cx - half - 14 - k, Math.Min(bottom, top + (7 + reach) * scale), Pal.Violet2);
            c.Line(cx + half + k, top + 7 * scale, cx + half + 14 + k, Math.Min(bottom, top + (7 + reach) * scale), Pal.Violet2);
        }

        c.Outline(Pal.A(Pal.Ink, 220));
        for (var k = 0; k < 5; k++)
        {
            c.Oval(k * 28 - 12, bottom - 8 + k % 2 * 5, 46, 16, Pal.A(Pal.Fog, 110));
        }

        return c;
    }
}

namespace Vorlane.AssetTools;

/// <summary>The bathhouse's and the boiler room's fittings, each drawn in its own box with its foot at the bottom centre.</summary>
internal static class GabboFurniture
{
    /// <summary>32 × 24: a wooden bath tub sunk in tiles; cold, its water dark and still, hot, pale and steaming.</summary>
    public static void Bathtub(Canvas c, bool hot)
    {
        Shapes.FootShadow(c, 1, 23, 30);
        Shapes.Block(c, 1, 4, 30, 19, 6, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        for (var x = 4; x < 30; x += 5)
        {
            c.VLine(x, 11, 11, Pal.Wood0);
        }

        c.HLine(2, 14, 28, Pal.Slate3);
        c.HLine(2, 18, 28, Pal.Slate3);
        c.Fill(3, 5, 26, 4, hot ? Pal.Teal3 : Pal.Teal1);
        c.HLine(4, 6, 8, Pal.A(Pal.FogLight, hot ? 200 : 90));
        c.HLine(17, 7, 6, Pal.A(Pal.FogLight, hot ? 160 : 60));
        c.Outline(Pal.Ink);
        if (hot)
        {
            for (var k = 0; k < 4; k++)
            {
                c.Oval(3 + k * 7, 0 + k % 2, 6, 4, Pal.A(Pal.FogLight, 90));
            }
        }
    }

    /// <summary>
    /// 32 × 32: the coal-fired boiler, a riveted drum on a brick hearth with its firebox door and a gauge; cold
    /// (<paramref name="fire"/> −1) or roaring in two flicker frames.
    /// </summary>
    public static void Boiler(Canvas c, int fire)
    {
        var lit = fire >= 0;
        if (lit)
        {
            Shapes.Glow(c, 16, 24, 14, 120);
        }

        Shapes.FootShadow(c, 2, 31, 28);
        Shapes.Block(c, 2, 22, 28, 9, 2, Pal.Red0, Pal.Red1, Pal.Red0, Pal.Wood0);
        c.Oval(4, 2, 24, 22, Pal.Slate2);
        c.Oval(5, 3, 22, 20, Pal.Slate3);
        c.Oval(7, 4, 6, 14, Pal.A(Pal.Slate5, 150));
        for (var x = 6; x < 27; x += 4)
        {
            c.Dot(x, 12, Pal.Slate5);
        }

        // The gauge, its needle at the bottom while it is cold and up in the red once it burns.
        Shapes.Dial(c, 18, 5, 7, lit ? 0.15 : 0.45, Pal.FogLight);
        c.Fill(11, 24, 10, 6, Pal.Ink);
        c.Frame(10, 23, 12, 8, Pal.Slate4);
        if (lit)
        {
            c.Fill(11, 26, 10, 4, Pal.Red1);
            c.Fill(12 + fire, 25, 3, 5, Pal.Amber2);
            c.Fill(17 - fire, 26, 3, 4, Pal.Amber2);
            c.Dot(13 + fire, 27, Pal.Amber4);
        }

        c.Fill(20, 26, 2, 2, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32 on a wall: a pipe painted in a colour coming up out of the floor, banded, with a tag hung on it.</summary>
    public static void Pipe(Canvas c, uint paint, uint light)
    {
        c.Fill(6, 0, 4, 32, paint);
        c.VLine(6, 0, 32, light);
        c.VLine(9, 0, 32, Pal.A(Pal.Ink, 120));
        c.Fill(5, 4, 6, 2, Pal.Slate4);
        c.Fill(5, 26, 6, 2, Pal.Slate4);
        c.Fill(5, 30, 6, 2, Pal.Slate3);
        // The tag, a card on a string, so it reads as something to look at.
        c.Line(9, 13, 11, 15, Pal.Slate5);
        c.Fill(10, 15, 5, 6, Pal.FogLight);
        c.Frame(10, 15, 5, 6, Pal.Wood2);
        c.HLine(11, 17, 3, paint);
        c.HLine(11, 19, 2, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: a shelf of folded towels and a tin of bath salts.</summary>
    public static void TowelShelf(Canvas c)
    {
        Shapes.FootShadow(c, 1, 23, 14);
        c.Fill(1, 2, 14, 21, Pal.Wood1);
        c.HLine(1, 2, 14, Pal.Wood3);
        c.HLine(1, 12, 14, Pal.Wood3);
        c.Fill(2, 6, 6, 5, Pal.FogLight);
        c.HLine(2, 8, 6, Pal.Fog);
        c.Fill(8, 7, 6, 4, Pal.Teal3);
        c.HLine(8, 9, 6, Pal.Teal2);
        c.Fill(3, 15, 4, 6, Pal.Red1);
        c.HLine(3, 15, 4, Pal.Red2);
        c.Fill(9, 16, 5, 5, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16 on a wall: a brass tap over a wash bowl, the one warm thing on the cold tiles.</summary>
    public static void Tap(Canvas c)
    {
        c.Fill(6, 3, 4, 3, Pal.Amber1);
        c.Fill(7, 2, 2, 1, Pal.Amber2);
        c.Fill(9, 4, 4, 2, Pal.Amber1);
        c.Dot(12, 6, Pal.Amber2);
        c.Dot(7, 3, Pal.Amber4);
        c.Oval(4, 9, 10, 5, Pal.Fog);
        c.Oval(5, 10, 8, 3, Pal.Teal2);
        c.Dot(12, 8, Pal.A(Pal.Teal4, 200));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a low wooden bath stool and a wash bowl on it.</summary>
    public static void BathStool(Canvas c)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        Shapes.Block(c, 2, 7, 12, 8, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(4, 13, 2, 2, Pal.Wood0);
        c.Fill(10, 13, 2, 2, Pal.Wood0);
        c.Oval(4, 3, 8, 5, Pal.Amber2);
        c.Oval(5, 3, 6, 3, Pal.Amber3);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16 on a wall: three little valve wheels on a manifold, red, blue and yellow from the left.</summary>
    public static void ValvePanel(Canvas c)
    {
        c.Fill(1, 6, 14, 3, Pal.Slate3);
        c.HLine(1, 6, 14, Pal.Slate5);
        c.Fill(1, 9, 14, 2, Pal.Slate2);
        uint[] paints = [Pal.Red2, Pal.Blue2, Pal.Amber2];
        for (var k = 0; k < 3; k++)
        {
            var x = 1 + k * 5;
            c.Oval(x, 2, 4, 4, paints[k]);
            c.Dot(x + 1, 3, Pal.Ink);
            c.Dot(x + 2, 3, Pal.A(Pal.FogLight, 200));
            c.VLine(x + 2, 6, 3, Pal.Slate4);
        }

        c.Fill(6, 12, 4, 3, Pal.FogLight);
        c.HLine(7, 13, 2, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a heap of coal with a shovel thrust into it.</summary>
    public static void CoalPile(Canvas c)
    {
        c.Oval(1, 7, 14, 8, Pal.Slate0);
        c.Speckle(2, 8, 12, 6, Pal.Slate2, 0.25, 91);
        c.Speckle(2, 8, 12, 6, Pal.Slate3, 0.08, 92);
        c.Line(10, 1, 8, 9, Pal.Wood2);
        c.Fill(6, 9, 4, 3, Pal.Slate4);
        c.Dot(10, 1, Pal.Wood3);
        c.Outline(Pal.Ink);
    }
}

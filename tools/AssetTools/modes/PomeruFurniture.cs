namespace Vorlane.AssetTools;

/// <summary>The furniture and fittings of the ポメル mode's rooms, each drawn in its own box with its foot at the bottom centre.</summary>
internal static class PomeruFurniture
{
    /// <summary>16 × 32: a futon laid out on the tatami, seen from above: the pillow, the quilt turned down, its flowers.</summary>
    public static void Futon(Canvas c)
    {
        c.Fill(1, 2, 14, 29, Pal.A(Pal.Ink, 80));
        c.Fill(1, 1, 14, 29, Pal.Fog);
        c.Frame(1, 1, 14, 29, Pal.Slate5);
        c.Fill(3, 3, 10, 5, Pal.FogLight);
        c.HLine(3, 7, 10, Pal.Fog);
        c.Fill(2, 10, 12, 19, Pal.Red1);
        c.Fill(2, 10, 12, 3, Pal.FogLight);
        c.HLine(2, 12, 12, Pal.Fog);
        c.VLine(2, 13, 16, Pal.Red2);
        c.VLine(13, 13, 16, Pal.Red0);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(5, 15), (10, 18), (6, 23), (10, 26)])
        {
            c.Dot(x, y, Pal.FogLight);
            c.Dot(x - 1, y, Pal.A(Pal.FogLight, 150));
            c.Dot(x + 1, y, Pal.A(Pal.FogLight, 150));
            c.Dot(x, y - 1, Pal.A(Pal.FogLight, 150));
            c.Dot(x, y + 1, Pal.A(Pal.FogLight, 150));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 24: the kotatsu, its quilt hanging to the floor, with a letter, a teacup and a mandarin on its top.</summary>
    public static void Kotatsu(Canvas c)
    {
        Shapes.FootShadow(c, 1, 23, 30);
        c.Polygon(Pal.Teal2, 0, 10, 32, 10, 31, 23, 1, 23);
        for (var x = 2; x < 30; x += 6)
        {
            c.VLine(x, 12, 10, Pal.A(Pal.Teal3, 150));
            c.Dot(x + 3, 16, Pal.FogLight);
            c.Dot(x + 3, 20, Pal.A(Pal.FogLight, 150));
        }

        c.HLine(1, 22, 30, Pal.Teal1);
        Shapes.Block(c, 2, 4, 28, 8, 6, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        // The keeper's letter, folded once.
        c.Fill(6, 5, 8, 4, Pal.FogLight);
        c.HLine(7, 6, 5, Pal.Slate4);
        c.HLine(7, 7, 4, Pal.Slate4);
        c.Dot(13, 5, Pal.Red1);
        c.Fill(18, 4, 3, 3, Pal.FogLight);
        c.Dot(19, 4, Pal.Teal3);
        c.Oval(23, 4, 4, 4, Pal.Amber2);
        c.Dot(24, 4, Pal.Amber4);
        c.Dot(25, 4, Pal.Moss2);
        c.Outline(Pal.Ink);
    }

    /// <summary>
    /// 32 × 32: the canteen's pot-bellied iron stove with its pipe going up, cold (<paramref name="fire"/> −1) or burning
    /// in two flicker frames, its top glowing and a kettle on it.
    /// </summary>
    public static void IronStove(Canvas c, int fire)
    {
        var lit = fire >= 0;
        if (lit)
        {
            Shapes.Glow(c, 16, 22, 15, 110);
        }

        Shapes.FootShadow(c, 6, 31, 20);
        c.Fill(14, 0, 4, 10, Pal.Slate2);
        c.VLine(14, 0, 10, Pal.Slate4);
        c.HLine(13, 4, 6, Pal.Slate3);
        c.Oval(7, 9, 18, 20, Pal.Slate1);
        c.Oval(8, 10, 16, 18, Pal.Slate2);
        c.Oval(9, 11, 5, 10, Pal.A(Pal.Slate4, 170));
        c.Fill(6, 8, 20, 3, Pal.Slate3);
        c.HLine(6, 8, 20, lit ? Pal.Red2 : Pal.Slate4);
        c.Fill(9, 28, 2, 4, Pal.Slate1);
        c.Fill(21, 28, 2, 4, Pal.Slate1);
        // The fire door's little window.
        c.Fill(12, 17, 8, 6, Pal.Ink);
        c.Frame(11, 16, 10, 8, Pal.Slate4);
        if (lit)
        {
            c.Fill(12, 19, 8, 4, Pal.Red1);
            c.Fill(13 + fire, 18, 3, 5, Pal.Amber2);
            c.Fill(17 - fire, 19, 2, 4, Pal.Amber2);
            c.Dot(14 + fire, 20, Pal.Amber4);
            c.Dot(17 - fire, 21, Pal.Amber3);
        }

        c.Dot(20, 20, Pal.Amber2);
        // A kettle on the plate.
        c.Oval(18, 3, 7, 6, Pal.Slate4);
        c.HLine(19, 3, 4, Pal.Slate5);
        c.Line(25, 6, 27, 4, Pal.Slate4);
        c.Outline(Pal.Ink);
        if (lit)
        {
            c.Dot(27 + fire, 2, Pal.A(Pal.FogLight, 150));
            c.Dot(28, 1 - fire, Pal.A(Pal.FogLight, 110));
        }
    }

    /// <summary>32 × 24: a long table under a checked cloth, with a teapot and cups set out.</summary>
    public static void CanteenTable(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        c.Fill(3, 14, 2, 9, Pal.Wood0);
        c.Fill(27, 14, 2, 9, Pal.Wood0);
        c.Fill(1, 6, 30, 10, Pal.FogLight);
        for (var x = 1; x < 31; x += 4)
        {
            c.Fill(x, 6, 2, 10, Pal.A(Pal.Red1, 160));
        }

        for (var y = 6; y < 16; y += 4)
        {
            c.Fill(1, y, 30, 2, Pal.A(Pal.Red1, 120));
        }

        c.HLine(1, 15, 30, Pal.Red0);
        c.Oval(12, 2, 8, 7, Pal.Teal3);
        c.HLine(13, 2, 6, Pal.Teal4);
        c.Line(20, 5, 22, 3, Pal.Teal3);
        c.Fill(5, 5, 3, 3, Pal.FogLight);
        c.Fill(24, 5, 3, 3, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: the closet's sliding paper doors in a wooden frame; open, one door is slid aside onto folded bedding.</summary>
    public static void Fusuma(Canvas c, bool open)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        c.Fill(0, 1, 16, 30, Pal.Wood1);
        c.HLine(0, 1, 16, Pal.Wood3);
        c.Fill(0, 28, 16, 3, Pal.Wood0);
        if (open)
        {
            c.Fill(8, 4, 7, 24, Pal.Ink);
            c.HLine(8, 15, 7, Pal.Wood1);
            c.Fill(9, 10, 5, 5, Pal.Fog);
            c.HLine(9, 12, 5, Pal.Slate5);
            c.Fill(9, 20, 5, 7, Pal.Red1);
            Panel(c, 1, 4);
        }
        else
        {
            Panel(c, 1, 4);
            Panel(c, 8, 4);
        }

        c.Outline(Pal.Ink);
    }

    // One door: pale paper with a faint pattern of snowflakes, and a round pull.
    private static void Panel(Canvas c, int x, int y)
    {
        c.Fill(x, y, 7, 24, Pal.Fog);
        c.Frame(x, y, 7, 24, Pal.Wood2);
        for (var k = 0; k < 3; k++)
        {
            c.Dot(x + 2 + k % 2 * 2, y + 5 + k * 7, Pal.A(Pal.Teal3, 150));
        }

        c.Oval(x + 4, y + 11, 2, 3, Pal.Slate3);
    }

    /// <summary>16 × 32: a tall mirror on a wooden stand, its glass catching the lamp.</summary>
    public static void Mirror(Canvas c)
    {
        Shapes.FootShadow(c, 3, 31, 10);
        c.Fill(3, 28, 10, 3, Pal.Wood1);
        c.VLine(7, 24, 5, Pal.Wood0);
        c.VLine(8, 24, 5, Pal.Wood2);
        c.Oval(2, 1, 12, 24, Pal.Wood2);
        c.Oval(3, 2, 10, 22, Pal.Slate4);
        c.Oval(4, 3, 8, 20, Pal.Slate5);
        c.Line(5, 8, 9, 4, Pal.FogLight);
        c.Line(5, 12, 10, 7, Pal.A(Pal.FogLight, 140));
        c.Dot(9, 18, Pal.A(Pal.Violet2, 160));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a cupboard with glass doors over stacked plates and bowls, and a drawer below.</summary>
    public static void DishCupboard(Canvas c)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 1, 14, 30, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(3, 5, 10, 15, Pal.Slate1);
        c.HLine(3, 12, 10, Pal.Wood1);
        c.Fill(4, 8, 8, 3, Pal.FogLight);
        c.HLine(4, 9, 8, Pal.Fog);
        c.Oval(4, 15, 4, 4, Pal.Teal3);
        c.Oval(8, 15, 4, 4, Pal.FogLight);
        c.VLine(8, 5, 15, Pal.Wood1);
        c.Line(4, 6, 6, 5, Pal.A(Pal.FogLight, 150));
        c.Frame(3, 22, 10, 6, Pal.Wood0);
        c.HLine(7, 24, 2, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: a round oil heater glowing through its grille, a kettle on it puffing steam in two frames.</summary>
    public static void OilStove(Canvas c, int frame)
    {
        Shapes.Glow(c, 8, 16, 8, 90);
        Shapes.FootShadow(c, 2, 23, 12);
        c.Fill(3, 10, 10, 13, Pal.Slate4);
        c.VLine(3, 10, 13, Pal.Slate5);
        c.VLine(12, 10, 13, Pal.Slate2);
        c.Fill(4, 13, 8, 6, Pal.Red1);
        for (var x = 4; x < 12; x += 2)
        {
            c.VLine(x, 13, 6, Pal.Amber2);
        }

        c.HLine(4, 15, 8, Pal.Amber3);
        c.HLine(3, 10, 10, Pal.Slate5);
        c.Oval(4, 5, 8, 6, Pal.Amber1);
        c.HLine(5, 5, 5, Pal.Amber2);
        c.Line(12, 8, 14, 6, Pal.Amber1);
        c.Fill(7, 3, 2, 2, Pal.Wood0);
        c.Outline(Pal.Ink);
        c.Oval(12 + frame, 1 - frame, 3, 3, Pal.A(Pal.FogLight, 150 - frame * 40));
        c.Dot(14, 3 + frame, Pal.A(Pal.FogLight, 110));
    }

    /// <summary>16 × 24: a chest of drawers in dark wood with iron pulls.</summary>
    public static void Tansu(Canvas c)
    {
        Shapes.FootShadow(c, 1, 23, 14);
        Shapes.Block(c, 1, 1, 14, 22, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        for (var y = 6; y < 21; y += 5)
        {
            c.HLine(2, y, 12, Pal.Wood0);
            c.Fill(6, y + 2, 4, 1, Pal.Slate4);
        }

        c.Fill(5, 1, 6, 3, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a wicker basket of wool with two needles stuck in it, the cap that lay on top gone.</summary>
    public static void KnitBasket(Canvas c)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        c.Oval(4, 3, 5, 5, Pal.Teal3);
        c.Oval(8, 4, 5, 5, Pal.FogLight);
        c.Line(5, 1, 9, 7, Pal.Wood3);
        c.Line(11, 0, 8, 7, Pal.Wood3);
        c.Dot(5, 1, Pal.Amber2);
        c.Dot(11, 0, Pal.Amber2);
        c.Polygon(Pal.Wood3, 2, 7, 14, 7, 13, 14, 3, 14);
        for (var y = 8; y < 14; y += 2)
        {
            c.HLine(3, y, 10, Pal.Wood2);
        }

        for (var x = 4; x < 13; x += 3)
        {
            c.VLine(x, 8, 6, Pal.A(Pal.Wood1, 160));
        }

        c.HLine(2, 7, 12, Pal.Amber1);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16 on a wall: a little shelf with a candle, and a red matchbox while the matches are still there.</summary>
    public static void MatchesShelf(Canvas c, bool full)
    {
        c.Fill(2, 10, 12, 2, Pal.Wood2);
        c.HLine(2, 10, 12, Pal.Wood3);
        c.Line(4, 12, 6, 14, Pal.Wood1);
        c.Line(12, 12, 10, 14, Pal.Wood1);
        c.Fill(3, 5, 2, 5, Pal.FogLight);
        c.Dot(3, 4, Pal.Ink);
        if (full)
        {
            c.Fill(7, 6, 6, 4, Pal.Red1);
            c.Fill(8, 7, 3, 2, Pal.Amber3);
            c.HLine(7, 6, 6, Pal.Red2);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a crate of split firewood, the cut ends showing their rings; empty, only bark is left.</summary>
    public static void WoodBox(Canvas c, bool full)
    {
        Shapes.FootShadow(c, 1, 15, 14);
        if (full)
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(2, 3), (6, 2), (10, 3), (4, 6), (8, 6)])
            {
                c.Oval(x, y, 4, 4, Pal.Wood3);
                c.Dot(x + 1, y + 1, Pal.Amber1);
                c.Frame(x, y, 4, 4, Pal.A(Pal.Wood1, 200));
            }
        }
        else
        {
            c.Speckle(3, 7, 10, 3, Pal.Wood1, 0.3, 5);
        }

        Shapes.Block(c, 1, 8, 14, 7, 2, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.HLine(2, 11, 12, Pal.Wood0);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16 on a wall: the stovepipe going up through it, with the damper's lever across it (shut) or along it.</summary>
    public static void Damper(Canvas c, bool open)
    {
        c.Fill(5, 0, 6, 16, Pal.Slate2);
        c.VLine(5, 0, 16, Pal.Slate4);
        c.VLine(10, 0, 16, Pal.Slate1);
        c.HLine(4, 3, 8, Pal.Slate3);
        c.HLine(4, 12, 8, Pal.Slate3);
        c.Fill(7, 7, 2, 2, Pal.Slate4);
        if (open)
        {
            c.VLine(8, 4, 8, Pal.Slate5);
            c.Fill(7, 3, 3, 2, Pal.Amber2);
            c.Dot(7, 3, Pal.Amber4);
        }
        else
        {
            c.HLine(3, 8, 10, Pal.Slate5);
            c.Fill(12, 7, 3, 3, Pal.Amber2);
            c.Dot(12, 7, Pal.Amber4);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16 on a wall: a page of handwriting pinned up, a little stove drawn in its corner.</summary>
    public static void WallNote(Canvas c)
    {
        c.Fill(3, 2, 10, 12, Pal.FogLight);
        c.HLine(3, 13, 10, Pal.Fog);
        for (var y = 4; y < 10; y += 2)
        {
            c.HLine(4, y, y == 8 ? 4 : 7, Pal.Slate4);
        }

        c.Fill(9, 9, 3, 3, Pal.Slate3);
        c.Dot(10, 8, Pal.Slate3);
        c.Dot(10, 10, Pal.Amber2);
        c.Dot(8, 2, Pal.Red2);
        c.HLine(3, 14, 10, Pal.A(Pal.Ink, 80));
    }

    /// <summary>16 × 16 on the floor: a plump red cushion with a tuft at its middle.</summary>
    public static void Zabuton(Canvas c)
    {
        c.Fill(2, 4, 12, 11, Pal.A(Pal.Ink, 70));
        c.Fill(2, 3, 12, 11, Pal.Red1);
        c.Frame(2, 3, 12, 11, Pal.Red0);
        c.HLine(3, 4, 10, Pal.Red2);
        c.Dot(7, 8, Pal.Amber3);
        c.Dot(8, 8, Pal.Amber2);
    }

    /// <summary>16 × 16 on the floor: a ball of red wool that has rolled away, its thread trailing.</summary>
    public static void YarnBall(Canvas c)
    {
        c.Oval(4, 12, 9, 3, Pal.A(Pal.Ink, 80));
        c.Oval(4, 5, 8, 8, Pal.Red1);
        c.Line(5, 7, 10, 11, Pal.Red2);
        c.Line(5, 10, 9, 6, Pal.Red2);
        c.Line(7, 5, 11, 9, Pal.Red0);
        c.Dot(6, 6, Pal.FogLight);
        c.Line(11, 12, 15, 13, Pal.Red2);
    }

    /// <summary>16 × 16: two cardboard boxes, one on the other, taped shut.</summary>
    public static void BoxStack(Canvas c)
    {
        Shapes.FootShadow(c, 1, 15, 14);
        Shapes.Block(c, 1, 7, 14, 8, 2, Pal.Wood3, Pal.Amber3, Pal.Wood2, Pal.Wood1);
        Shapes.Block(c, 3, 1, 10, 7, 2, Pal.Wood3, Pal.Amber3, Pal.Wood2, Pal.Wood1);
        c.VLine(8, 1, 7, Pal.A(Pal.Fog, 160));
        c.VLine(8, 7, 8, Pal.A(Pal.Fog, 160));
        c.Outline(Pal.Ink);
    }
}

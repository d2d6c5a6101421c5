namespace Vorlane.AssetTools;

/// <summary>The tower's balloon room, its darkroom and the walkway to the hall: what 柚葉 finds there.</summary>
internal static class TowerProps
{
    /// <summary>A rack of hydrogen cylinders for the sounding balloons, 32 × 32, chained to the wall.</summary>
    public static void GasCylinders(Canvas c)
    {
        Shapes.FootShadow(c, 2, 31, 28);
        for (var k = 0; k < 4; k++)
        {
            var x = 3 + k * 7;
            c.Fill(x, 5, 6, 25, Pal.Moss1);
            c.VLine(x, 5, 25, Pal.Moss2);
            c.VLine(x + 5, 5, 25, Pal.Mix(Pal.Moss1, Pal.Ink, 0.35));
            c.Oval(x, 3, 6, 4, Pal.Moss1);
            c.Fill(x + 2, 0, 2, 4, Pal.Slate4);
            c.Dot(x + 2, 0, Pal.Slate5);
            // A red band: the gas burns.
            c.Fill(x, 9, 6, 2, Pal.Red1);
        }

        c.HLine(2, 14, 28, Pal.Slate4);
        c.HLine(2, 15, 28, Pal.Slate2);
        c.Outline(Pal.Ink);
    }

    /// <summary>The filling table, 32 × 24, with a white balloon half unfolded on it and its radiosonde beside.</summary>
    public static void BalloonTable(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 6, 30, 16, 8, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(2, 21, 2, 2, Pal.Wood0);
        c.Fill(28, 21, 2, 2, Pal.Wood0);
        c.Oval(3, 2, 18, 10, Pal.Fog);
        c.Oval(4, 2, 16, 8, Pal.FogLight);
        c.Line(6, 8, 16, 4, Pal.Fog);
        c.Line(9, 10, 18, 6, Pal.Fog);
        // The radiosonde: a small box with its aerial, and the reel of its line.
        c.Fill(23, 6, 5, 4, Pal.Slate4);
        c.HLine(23, 6, 5, Pal.Slate5);
        c.Line(25, 6, 27, 1, Pal.Slate5);
        c.Oval(22, 10, 4, 3, Pal.Wood3);
        c.Outline(Pal.Ink);
    }

    /// <summary>A theodolite on its tripod, 16 × 32, turned to the window, for following the balloons up.</summary>
    public static void Theodolite(Canvas c)
    {
        Shapes.FootShadow(c, 2, 31, 12);
        c.Line(8, 16, 2, 30, Pal.Wood2);
        c.Line(8, 16, 14, 30, Pal.Wood2);
        c.Line(8, 16, 8, 30, Pal.Wood1);
        c.Fill(5, 13, 6, 4, Pal.Slate3);
        c.Fill(4, 6, 8, 7, Pal.Amber1);
        c.HLine(4, 6, 8, Pal.Amber2);
        c.Fill(6, 2, 4, 5, Pal.Slate2);
        c.Fill(6, 1, 4, 2, Pal.Slate4);
        c.Dot(7, 1, Pal.Teal4);
        c.Oval(10, 8, 3, 3, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>The photographic enlarger, 16 × 32, its head on a column over the baseboard.</summary>
    public static void Enlarger(Canvas c)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 22, 14, 9, 3, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate1);
        c.Fill(11, 2, 2, 21, Pal.Slate4);
        c.VLine(11, 2, 21, Pal.Slate5);
        c.Fill(3, 4, 9, 7, Pal.Slate2);
        c.HLine(3, 4, 9, Pal.Slate4);
        c.Fill(5, 11, 5, 4, Pal.Slate1);
        c.Fill(6, 15, 3, 2, Pal.Slate3);
        c.Fill(4, 23, 7, 3, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    /// <summary>The developing bench, 32 × 24: three trays of developer, stop and fixer, tongs laid across.</summary>
    public static void TraysBench(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 6, 30, 16, 8, Pal.Slate2, Pal.Slate3, Pal.Slate1, Pal.Slate0);
        uint[] liquids = [Pal.Wood1, Pal.Slate3, Pal.Teal1];
        for (var k = 0; k < 3; k++)
        {
            var x = 2 + k * 10;
            c.Fill(x, 7, 8, 6, Pal.FogLight);
            c.Fill(x + 1, 8, 6, 4, liquids[k]);
            c.HLine(x + 1, 8, 6, Pal.A(Pal.FogLight, 80));
        }

        c.Line(10, 6, 14, 10, Pal.Amber1);
        c.Fill(4, 16, 24, 2, Pal.Slate0);
        c.Outline(Pal.Ink);
    }

    /// <summary>Shelves of chemicals, 32 × 32: brown bottles, measuring jugs, a box of paper kept shut.</summary>
    public static void ChemShelf(Canvas c)
    {
        Shapes.FootShadow(c, 2, 31, 28);
        c.Fill(2, 2, 28, 28, Pal.Slate0);
        c.Fill(2, 2, 2, 29, Pal.Slate3);
        c.Fill(28, 2, 2, 29, Pal.Slate2);
        for (var k = 0; k < 3; k++)
        {
            var y = 10 + k * 9;
            c.Fill(2, y, 28, 2, Pal.Slate3);
            c.HLine(2, y, 28, Pal.Slate4);
        }

        for (var x = 5; x < 26; x += 4)
        {
            c.Fill(x, 4, 3, 6, Pal.Wood1);
            c.Fill(x + 1, 3, 1, 1, Pal.Slate3);
            c.Dot(x, 6, Pal.A(Pal.Amber2, 140));
        }

        c.Fill(5, 14, 6, 5, Pal.FogLight);
        c.Fill(13, 15, 4, 4, Pal.A(Pal.Fog, 200));
        c.Fill(19, 13, 8, 6, Pal.Red0);
        c.HLine(19, 13, 8, Pal.Red1);
        c.Fill(6, 23, 8, 5, Pal.Slate2);
        c.Fill(17, 24, 3, 4, Pal.Wood1);
        c.Fill(21, 24, 3, 4, Pal.Wood1);
        c.Outline(Pal.Ink);
    }

    /// <summary>The safelight on the wall, 16 × 16, and its switch; lit, it glows a deep red.</summary>
    public static void Safelight(Canvas c, bool lit)
    {
        if (lit)
        {
            PuzzleArt.Glow(c, 8, 6, 7, Pal.Red2, 150);
        }

        c.Fill(4, 2, 8, 7, Pal.Slate1);
        c.Fill(5, 3, 6, 5, lit ? Pal.Red2 : Pal.Red0);
        if (lit)
        {
            c.Fill(6, 4, 3, 2, Pal.A(Pal.Amber3, 160));
        }

        c.HLine(4, 2, 8, Pal.Slate3);
        // The switch below it, warm so that it reads as something to press.
        c.Fill(6, 11, 4, 4, Pal.Slate3);
        c.Fill(7, lit ? 11 : 13, 2, 2, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    /// <summary>Folding chairs stacked against the walkway's glass, 16 × 24: seats and backs folded flat, one on another.</summary>
    public static void FoldedChairs(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 12);
        for (var k = 0; k < 4; k++)
        {
            var y = 19 - k * 5;
            Shapes.Block(c, 2 + k % 2, y - 1, 11, 5, 2, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
            c.VLine(3 + k % 2, y + 1, 3, Pal.Slate4);
            c.VLine(11 + k % 2, y + 1, 3, Pal.Slate4);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A fire hose reel on the wall, 16 × 16, red under the dust.</summary>
    public static void HoseReel(Canvas c)
    {
        c.Oval(2, 2, 12, 12, Pal.Red1);
        c.Oval(4, 4, 8, 8, Pal.Red0);
        c.Oval(6, 6, 4, 4, Pal.Slate3);
        c.Line(3, 6, 12, 4, Pal.A(Pal.Red2, 180));
        c.Line(3, 10, 12, 9, Pal.A(Pal.Red2, 150));
        c.Speckle(2, 2, 12, 12, Pal.A(Pal.Fog, 50), 0.1, 77);
        c.Outline(Pal.Ink);
    }
}

namespace Vorlane.AssetTools;

/// <summary>What lies over the pump house's walls and floors, and the pipe banks and fences that block the way.</summary>
internal static class PumpDetails
{
    /// <summary>
    /// A bank of pipes that runs along the floor at chest height, seen from above and a little in front: three pipes on
    /// iron saddles. An end cell turns the pipes down into the floor.
    /// </summary>
    public static void PipeBank(Canvas c, bool end)
    {
        c.Fill(0, 0, 16, 16, Pal.Slate1);
        c.Fill(0, 13, 16, 3, Pal.A(Pal.Ink, 160));
        uint[] tones = [Pal.Slate4, Pal.Teal2, Pal.Slate3];
        for (var k = 0; k < 3; k++)
        {
            var y = 1 + k * 4;
            var width = end ? 12 : 16;
            c.Fill(0, y, width, 3, tones[k]);
            c.HLine(0, y, width, Pal.A(Pal.FogLight, 90));
            c.HLine(0, y + 2, width, Pal.A(Pal.Ink, 140));
            if (end)
            {
                c.Oval(10, y - 1, 5, 5, tones[k]);
                c.Dot(11, y, Pal.A(Pal.FogLight, 110));
            }
        }

        // Saddles and a flange, rust bleeding from the bolts.
        c.Fill(4, 0, 2, 13, Pal.Slate2);
        c.VLine(4, 0, 13, Pal.Slate5);
        c.Fill(11, 4, 2, 5, Pal.Slate5);
        c.Dot(12, 9, Pal.A(Pal.Red1, 200));
        c.VLine(12, 10, 3, Pal.A(Pal.Red0, 150));
    }

    /// <summary>Three pipes running along a wall face, clamped to it.</summary>
    public static void WallPipes(Canvas c)
    {
        for (var k = 0; k < 3; k++)
        {
            var y = 3 + k * 4;
            c.Fill(0, y, 16, 3, k == 1 ? Pal.Teal2 : Pal.Slate4);
            c.HLine(0, y, 16, Pal.A(Pal.FogLight, 80));
            c.HLine(0, y + 2, 16, Pal.A(Pal.Ink, 120));
        }

        c.Fill(7, 2, 2, 13, Pal.Slate2);
        c.VLine(7, 2, 13, Pal.Slate5);
        c.HLine(0, 15, 16, Pal.A(Pal.Ink, 90));
    }

    /// <summary>A depth scale painted on the concrete by the tanks: ticks, a long one every fourth.</summary>
    public static void WallScale(Canvas c)
    {
        c.Fill(6, 1, 4, 14, Pal.A(Pal.FogLight, 70));
        for (var y = 2; y < 15; y += 2)
        {
            c.HLine(6, y, y % 8 == 2 ? 4 : 2, Pal.A(Pal.Ink, 180));
        }

        c.HLine(10, 6, 2, Pal.A(Pal.Red1, 200));
    }

    /// <summary>Soot that has climbed the wall from a flue.</summary>
    public static void Soot(Canvas c)
    {
        for (var y = 0; y < 16; y++)
        {
            var half = 2 + (16 - y) / 3;
            c.Dither(8 - half, y, half * 2, 1, Pal.A(Pal.Ink, 110 - y * 4), Pal.Clear);
        }

        c.Fill(6, 0, 4, 3, Pal.A(Pal.Ink, 130));
    }

    /// <summary>Rust running down from a bolt.</summary>
    public static void Rust(Canvas c)
    {
        c.Fill(7, 3, 2, 2, Pal.Slate4);
        c.VLine(7, 5, 8, Pal.A(Pal.Red1, 150));
        c.VLine(8, 5, 5, Pal.A(Pal.Red0, 150));
        c.Dot(6, 11, Pal.A(Pal.Red1, 110));
    }

    /// <summary>A warning board on the wall: an amber panel with a black flash on it, bolted at its corners.</summary>
    public static void HazardBoard(Canvas c)
    {
        c.Fill(3, 3, 10, 9, Pal.Amber1);
        c.Frame(3, 3, 10, 9, Pal.Amber0);
        c.Polygon(Pal.Ink, 9, 4, 6, 8, 8, 8, 7, 11, 10, 7, 8, 7);
        c.Dot(3, 3, Pal.Slate4);
        c.Dot(12, 3, Pal.Slate4);
        c.HLine(3, 12, 10, Pal.A(Pal.Ink, 90));
    }

    public static void CoalDust(Canvas c)
    {
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 200), 0.18, 1900);
        c.Oval(3, 8, 8, 5, Pal.A(Pal.Ink, 120));
        c.Dot(6, 9, Pal.A(Pal.Slate3, 200));
    }

    public static void Frost(Canvas c)
    {
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 90), 0.1, 1910);
        c.Line(2, 4, 6, 8, Pal.A(Pal.FogLight, 70));
        c.Line(9, 12, 14, 10, Pal.A(Pal.FogLight, 70));
    }

    /// <summary>Where water drips from above: rings on the floor, a splash.</summary>
    public static void Drip(Canvas c)
    {
        c.Oval(3, 6, 10, 6, Pal.A(Pal.Teal2, 120));
        c.Oval(5, 7, 6, 4, Pal.A(Pal.Teal0, 120));
        c.Frame(4, 7, 8, 4, Pal.A(Pal.Teal4, 70));
        c.Dot(8, 5, Pal.A(Pal.FogLight, 150));
    }

    /// <summary>A black cable snaking over the floor.</summary>
    public static void Cable(Canvas c)
    {
        c.Line(0, 9, 5, 6, Pal.Ink);
        c.Line(5, 6, 10, 10, Pal.Ink);
        c.Line(10, 10, 15, 7, Pal.Ink);
        c.Line(0, 10, 5, 7, Pal.Slate1);
        c.Line(5, 7, 10, 11, Pal.Slate1);
        c.Line(10, 11, 15, 8, Pal.Slate1);
    }

    /// <summary>Amber and black stripes painted on the floor where it is dangerous to stand.</summary>
    public static void Stripes(Canvas c)
    {
        for (var x = -16; x < 16; x += 6)
        {
            c.Polygon(Pal.A(Pal.Amber1, 150), x, 16, x + 3, 16, x + 19, 0, x + 16, 0);
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 130), 0.12, 1920);
    }

    /// <summary>The yard's fence of weathered rails, seen from the front; a post cell carries its stake.</summary>
    public static void YardFence(Canvas c, bool post)
    {
        PumpFloors.Mud(c, 0);
        c.Fill(0, 5, 16, 2, Pal.Wood2);
        c.HLine(0, 5, 16, Pal.Wood3);
        c.Fill(0, 10, 16, 2, Pal.Wood1);
        c.HLine(0, 10, 16, Pal.Wood2);
        c.Dot(5, 6, Pal.A(Pal.FogLight, 120));
        if (post)
        {
            c.Fill(6, 1, 4, 14, Pal.Wood1);
            c.VLine(6, 1, 14, Pal.Wood3);
            c.VLine(9, 1, 14, Pal.Wood0);
            c.HLine(6, 1, 4, Pal.FogLight);
        }

        c.HLine(0, 14, 16, Pal.A(Pal.Ink, 120));
        c.Speckle(0, 0, 16, 16, Pal.A(Pal.FogLight, 60), 0.04, 1930);
    }

    /// <summary>The fence's shadow and the frost it keeps on the ground below it.</summary>
    public static void FenceShadow(Canvas c)
    {
        int[] alphas = [110, 70, 40, 20];
        for (var k = 0; k < alphas.Length; k++)
        {
            c.HLine(0, k, 16, Pal.A(Pal.Ink, alphas[k]));
        }

        c.Speckle(0, 0, 16, 5, Pal.A(Pal.FogLight, 70), 0.08, 1940);
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// Props that take part in play: the crate that is pushed, the old signal mortar, the cistern hatch, the wardrobe one
/// hides in, and the chalk mark where a crate belongs. Warm amber marks where a hand goes.
/// </summary>
internal static class Mechanisms
{
    /// <summary>A heavy crate, taller than the stored ones, with rope grips and the floor scraped round its foot.</summary>
    public static void CratePush(Canvas c)
    {
        // 16 × 20.
        Shapes.FootShadow(c, 1, 19, 14);
        Shapes.Block(c, 1, 2, 14, 17, 5, Pal.Wood3, Pal.Amber3, Pal.Wood2, Pal.Wood0);
        // Planks across the front and a brace corner to corner.
        c.HLine(2, 11, 12, Pal.Wood1);
        c.HLine(2, 15, 12, Pal.Wood1);
        c.Line(2, 8, 13, 16, Pal.Wood3);
        c.Line(2, 9, 13, 17, Pal.Wood1);
        c.VLine(2, 7, 11, Pal.Wood1);
        c.VLine(13, 7, 11, Pal.Wood1);
        // Iron corners and the rope grip on the front, warm so that it reads as something to take hold of.
        c.Fill(1, 7, 2, 2, Pal.Slate3);
        c.Fill(13, 7, 2, 2, Pal.Slate3);
        c.Fill(1, 16, 2, 2, Pal.Slate3);
        c.Fill(13, 16, 2, 2, Pal.Slate3);
        c.HLine(6, 12, 4, Pal.Amber1);
        c.Dot(5, 13, Pal.Amber1);
        c.Dot(10, 13, Pal.Amber1);
        c.HLine(6, 13, 4, Pal.A(Pal.Ink, 120));
        // Lid boards seen from above.
        c.VLine(5, 2, 5, Pal.A(Pal.Wood1, 160));
        c.VLine(10, 2, 5, Pal.A(Pal.Wood1, 160));
        c.Outline(Pal.Ink);
        // Scrapes on the floor either side, where it has been dragged before.
        c.HLine(0, 19, 2, Pal.A(Pal.Fog, 70));
        c.HLine(14, 19, 2, Pal.A(Pal.Fog, 70));
    }

    /// <summary>An old hail-signal mortar on a three-legged stand, its mouth turned toward the viewer.</summary>
    public static void Cannon(Canvas c)
    {
        // 16 × 24.
        Shapes.FootShadow(c, 2, 23, 12);
        // The stand: three splayed iron legs and a collar.
        c.Line(7, 14, 3, 22, Pal.Slate2);
        c.Line(8, 14, 12, 22, Pal.Slate2);
        c.VLine(8, 14, 9, Pal.Slate1);
        c.Fill(5, 12, 6, 3, Pal.Slate3);
        c.HLine(5, 12, 6, Pal.Slate4);
        // The barrel tilts toward the viewer: its back is a dome, its mouth a wide dark ring below.
        c.Oval(4, 1, 8, 8, Pal.Slate3);
        c.Oval(5, 1, 5, 4, Pal.Slate4);
        c.Fill(4, 5, 8, 6, Pal.Slate3);
        c.VLine(4, 5, 6, Pal.Slate4);
        c.VLine(11, 5, 6, Pal.Slate2);
        c.HLine(4, 7, 8, Pal.Slate2);
        c.Oval(3, 9, 10, 7, Pal.Slate4);
        c.Oval(4, 10, 8, 5, Pal.Ink);
        c.Oval(5, 11, 6, 3, Pal.Slate0);
        // The brass firing lever on its side: the part a hand works.
        c.Line(12, 6, 14, 3, Pal.Amber1);
        c.Dot(14, 3, Pal.Amber3);
        c.Dot(6, 2, Pal.A(Pal.FogLight, 160));
        c.Speckle(4, 3, 8, 6, Pal.A(Pal.Red1, 110), 0.1, 41);
        c.Outline(Pal.Ink);
    }

    /// <summary>A cistern hatch let into the floor: a round iron lid with a lifting ring, in a ring of stones.</summary>
    public static void Well(Canvas c)
    {
        // 16 × 16, lying flat on the floor.
        c.Oval(0, 1, 16, 14, Pal.Slate2);
        for (var k = 0; k < 8; k++)
        {
            var angle = k * Math.Tau / 8;
            var x = 8 + (int)Math.Round(Math.Cos(angle) * 6.5) - 1;
            var y = 8 + (int)Math.Round(Math.Sin(angle) * 5.5) - 1;
            c.Fill(x, y, 2, 2, k % 2 == 0 ? Pal.Slate4 : Pal.Slate3);
        }

        c.Oval(3, 3, 10, 10, Pal.Slate0);
        c.Oval(3, 3, 10, 9, Pal.Slate3);
        c.Oval(4, 4, 8, 7, Pal.Slate2);
        c.HLine(5, 7, 6, Pal.Slate1);
        c.VLine(8, 4, 7, Pal.Slate1);
        c.HLine(5, 4, 4, Pal.A(Pal.Slate5, 140));
        // The ring to lift it by.
        c.Frame(6, 6, 4, 3, Pal.Amber1);
        c.Dot(6, 6, Pal.Amber3);
        c.Speckle(3, 3, 10, 9, Pal.A(Pal.Red1, 90), 0.08, 52);
        c.HLine(3, 13, 10, Pal.A(Pal.Ink, 110));
    }

    /// <summary>A tall wooden wardrobe of two doors; open, one door swings out over the floor and its dark inside shows.</summary>
    public static void Closet(Canvas c, bool open)
    {
        // 16 × 32.
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 1, 14, 30, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.HLine(1, 4, 14, Pal.Wood3);
        c.Fill(2, 28, 12, 2, Pal.Wood0);
        if (open)
        {
            c.Fill(3, 5, 10, 22, Pal.Ink);
            c.HLine(3, 7, 10, Pal.Slate1);
            c.Fill(5, 8, 3, 9, Pal.Slate1);
            c.VLine(5, 8, 9, Pal.Slate2);
            c.Fill(9, 8, 3, 7, Pal.Wood0);
            // The left door stands open toward the viewer, seen edge on and a little from the front.
            c.Fill(0, 5, 3, 23, Pal.Wood2);
            c.VLine(0, 5, 23, Pal.Wood3);
            c.Dot(2, 16, Pal.Amber2);
        }
        else
        {
            c.Frame(3, 5, 5, 22, Pal.Wood0);
            c.Frame(8, 5, 5, 22, Pal.Wood0);
            c.Fill(4, 7, 3, 7, Pal.A(Pal.Wood3, 110));
            c.Fill(9, 7, 3, 7, Pal.A(Pal.Wood3, 110));
            c.Fill(4, 17, 3, 8, Pal.A(Pal.Wood3, 80));
            c.Fill(9, 17, 3, 8, Pal.A(Pal.Wood3, 80));
            // Two brass knobs meeting at the middle, and a dark gap between the doors.
            c.VLine(8, 5, 22, Pal.Ink);
            c.Dot(7, 15, Pal.Amber2);
            c.Dot(9, 15, Pal.Amber2);
            c.Dot(7, 14, Pal.Amber4);
        }

        c.Speckle(2, 5, 12, 22, Pal.A(Pal.Wood0, 90), 0.05, 61);
        c.Outline(Pal.Ink);
    }

    /// <summary>A faint chalk square on the floor, dashed and smudged, where a crate must be set.</summary>
    public static void AreaMark(Canvas c)
    {
        // 16 × 16, lying flat on the floor.
        var chalk = Pal.A(Pal.FogLight, 120);
        for (var k = 1; k < 15; k++)
        {
            if (k % 5 == 3)
            {
                continue;
            }

            c.Dot(k, 1, chalk);
            c.Dot(k, 14, chalk);
            c.Dot(1, k, chalk);
            c.Dot(14, k, chalk);
        }

        c.Line(5, 5, 10, 10, Pal.A(Pal.FogLight, 90));
        c.Line(10, 5, 5, 10, Pal.A(Pal.FogLight, 90));
        c.Speckle(1, 1, 14, 14, Pal.A(Pal.Fog, 40), 0.08, 71);
    }
}

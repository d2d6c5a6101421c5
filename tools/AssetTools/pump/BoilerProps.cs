namespace Vorlane.AssetTools;

/// <summary>
/// The boiler room under the pump house and the pump room's own new fittings: the boiler, its steam vents and gauge, the
/// coal cart and bunker, the ladder and hatch between the floors, the control room's door standing open, and the small
/// strongbox of each section. Warm amber marks what a hand can take hold of.
/// </summary>
internal static class BoilerProps
{
    /// <summary>
    /// The boiler: a riveted drum lying on a brick base, the flue rising behind it into the wall and the firebox door low
    /// in front; lit, the fire shows through the door's slots.
    /// </summary>
    public static void Boiler(Canvas c, bool glow)
    {
        // 64 × 48.
        Shapes.FootShadow(c, 2, 47, 60);
        // The brick base.
        c.Fill(3, 30, 58, 16, Pal.Red0);
        for (var y = 31; y < 46; y += 3)
        {
            c.HLine(3, y + 2, 58, Pal.A(Pal.Ink, 150));
            for (var x = 3 + (y / 3 % 2) * 4; x < 61; x += 8)
            {
                c.VLine(x, y, 2, Pal.A(Pal.Ink, 130));
            }
        }

        c.Speckle(3, 30, 58, 16, Pal.A(Pal.Ink, 120), 0.12, 2001);
        // The flue behind, into the wall.
        c.Fill(44, 0, 10, 14, Pal.Slate2);
        c.VLine(44, 0, 14, Pal.Slate4);
        c.VLine(53, 0, 14, Pal.Slate1);
        c.HLine(43, 6, 12, Pal.Slate4);
        // The drum: dark iron, lit along its top, banded with rivets.
        c.Fill(4, 9, 56, 22, Pal.Slate2);
        c.Oval(2, 9, 8, 22, Pal.Slate3);
        c.Oval(54, 9, 8, 22, Pal.Slate2);
        c.HLine(6, 10, 50, Pal.Slate4);
        c.HLine(6, 11, 50, Pal.Slate3);
        c.HLine(6, 29, 50, Pal.Slate1);
        foreach (var x in new[] { 16, 30, 44 })
        {
            c.VLine(x, 9, 22, Pal.Slate1);
            for (var y = 11; y < 30; y += 3)
            {
                c.Dot(x + 1, y, Pal.Slate4);
            }
        }

        c.Speckle(4, 9, 56, 22, Pal.A(Pal.Red1, 90), 0.05, 2002);
        // A safety valve and its whistle on top.
        c.Fill(22, 4, 4, 6, Pal.Slate3);
        c.Fill(21, 3, 6, 2, Pal.Slate4);
        c.Dot(23, 2, Pal.Amber1);
        // The firebox door, and the fire through it.
        c.Fill(24, 32, 16, 12, Pal.Slate1);
        c.Frame(24, 32, 16, 12, Pal.Slate3);
        for (var k = 0; k < 3; k++)
        {
            c.Fill(27 + k * 4, 35, 2, 6, glow ? (k == 1 ? Pal.Amber3 : Pal.Amber2) : Pal.Red0);
        }

        c.Fill(38, 37, 2, 3, Pal.Amber1);
        if (glow)
        {
            Shapes.Glow(c, 32, 40, 11, 110);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A steam vent: a flared nozzle on a bracket; puffing, a pale gout of vapour comes out of it.</summary>
    public static void Vent(Canvas c, bool puff)
    {
        // 16 × 16.
        c.Fill(6, 0, 4, 6, Pal.Slate3);
        c.VLine(6, 0, 6, Pal.Slate4);
        c.Polygon(Pal.Slate4, 4, 6, 12, 6, 13, 11, 3, 11);
        c.HLine(4, 6, 8, Pal.Slate5);
        c.Fill(5, 9, 6, 2, Pal.Ink);
        c.Dot(12, 8, Pal.Amber1);
        c.Speckle(3, 6, 10, 5, Pal.A(Pal.Red1, 120), 0.1, 2010);
        c.Outline(Pal.Ink);
        if (puff)
        {
            c.Oval(3, 10, 10, 6, Pal.A(Pal.FogLight, 170));
            c.Oval(5, 11, 6, 4, Pal.A(Pal.Violet3, 90));
        }
    }

    /// <summary>A pressure gauge on a pipe stand, its needle shaking past the red.</summary>
    public static void GaugeStand(Canvas c)
    {
        // 16 × 24.
        Shapes.FootShadow(c, 4, 23, 8);
        c.Fill(7, 12, 2, 11, Pal.Slate3);
        c.VLine(7, 12, 11, Pal.Slate5);
        c.Fill(5, 21, 6, 2, Pal.Slate2);
        Shapes.Dial(c, 2, 1, 12, 0.32, Pal.FogLight);
        c.Line(10, 4, 12, 6, Pal.A(Pal.Red2, 200));
        c.Dot(8, 13, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    /// <summary>The coal cart: a riveted iron tub on four wheels, heaped with coal; its push bar is warm.</summary>
    public static void CoalCart(Canvas c)
    {
        // 16 × 20.
        Shapes.FootShadow(c, 1, 19, 14);
        c.Fill(2, 16, 3, 3, Pal.Ink);
        c.Fill(11, 16, 3, 3, Pal.Ink);
        c.Dot(3, 17, Pal.Slate4);
        c.Dot(12, 17, Pal.Slate4);
        Shapes.Block(c, 1, 6, 14, 11, 3, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate1);
        c.Oval(2, 2, 12, 7, Pal.Ink);
        c.Speckle(2, 2, 12, 6, Pal.Slate2, 0.3, 2020);
        c.Dot(6, 3, Pal.Slate4);
        c.Dot(9, 4, Pal.Slate4);
        c.VLine(4, 9, 7, Pal.Slate1);
        c.VLine(11, 9, 7, Pal.Slate1);
        c.HLine(3, 12, 10, Pal.Amber1);
        c.Dot(3, 12, Pal.Amber3);
        c.Speckle(2, 9, 12, 7, Pal.A(Pal.Red1, 120), 0.08, 2021);
        c.Outline(Pal.Ink);
    }

    /// <summary>A heap of coal against the wall, lumps catching the light.</summary>
    public static void CoalHeap(Canvas c)
    {
        // 32 × 16.
        c.Polygon(Pal.Ink, 0, 16, 6, 5, 13, 1, 21, 3, 28, 8, 32, 16);
        c.Speckle(2, 2, 28, 14, Pal.Slate1, 0.35, 2030);
        c.Speckle(2, 2, 28, 14, Pal.A(Pal.Slate4, 200), 0.07, 2031);
        c.Dot(12, 2, Pal.Slate5);
        c.Dot(20, 4, Pal.Slate5);
        c.HLine(1, 15, 30, Pal.A(Pal.Ink, 140));
    }

    /// <summary>A coal scuttle with a cloth bundle tucked in its coal; emptied, only coal remains.</summary>
    public static void Scuttle(Canvas c, bool withBundle)
    {
        // 16 × 16.
        Shapes.FootShadow(c, 2, 15, 12);
        c.Polygon(Pal.Slate3, 2, 6, 14, 6, 12, 14, 4, 14);
        c.HLine(2, 6, 12, Pal.Slate4);
        c.Oval(3, 4, 10, 4, Pal.Ink);
        c.Speckle(3, 4, 10, 3, Pal.Slate2, 0.4, 2040);
        c.Line(3, 8, 1, 3, Pal.Slate4);
        if (withBundle)
        {
            c.Fill(6, 2, 5, 4, Pal.Fog);
            c.HLine(6, 2, 5, Pal.FogLight);
            c.Dot(8, 4, Pal.Amber2);
            c.Dot(9, 3, Pal.Amber3);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>An iron ladder up the wall to a trap in the ceiling, the trap's edge lit from the room above.</summary>
    public static void Ladder(Canvas c)
    {
        // 16 × 32.
        c.Fill(2, 0, 12, 4, Pal.Ink);
        c.HLine(2, 3, 12, Pal.A(Pal.Amber2, 150));
        c.VLine(3, 0, 31, Pal.Slate4);
        c.VLine(12, 0, 31, Pal.Slate4);
        c.VLine(4, 0, 31, Pal.Slate2);
        c.VLine(13, 0, 31, Pal.Slate2);
        for (var y = 5; y < 31; y += 4)
        {
            c.HLine(4, y, 8, Pal.Slate5);
            c.HLine(4, y + 1, 8, Pal.Slate2);
        }

        c.Dot(12, 8, Pal.Amber1);
        c.Outline(Pal.Ink);
        c.HLine(2, 31, 12, Pal.A(Pal.Ink, 100));
    }

    /// <summary>The floor hatch of the pump room: an iron lid; open, a ladder goes down into the boiler room's glow.</summary>
    public static void FloorHatch(Canvas c, bool open)
    {
        // 16 × 16, lying on the floor.
        c.Fill(1, 1, 14, 14, Pal.Slate1);
        c.Frame(1, 1, 14, 14, Pal.Slate4);
        if (open)
        {
            c.Fill(2, 2, 12, 12, Pal.Ink);
            c.Dither(2, 9, 12, 5, Pal.A(Pal.Amber0, 170), Pal.Clear);
            c.VLine(5, 2, 12, Pal.Slate4);
            c.VLine(10, 2, 12, Pal.Slate4);
            for (var y = 4; y < 14; y += 3)
            {
                c.HLine(5, y, 6, Pal.Slate3);
            }
        }
        else
        {
            for (var x = 3; x < 14; x += 2)
            {
                c.VLine(x, 2, 12, Pal.Slate3);
            }

            c.Fill(6, 6, 4, 4, Pal.Slate4);
            c.Frame(6, 6, 4, 4, Pal.Slate2);
            c.Dot(7, 7, Pal.Slate5);
        }

        for (var x = 1; x < 15; x += 4)
        {
            c.Fill(x, 14, 2, 1, Pal.A(Pal.Amber1, 150));
        }
    }

    /// <summary>The control room's steel door standing open: the dark room beyond and the door swung in.</summary>
    public static void ControlDoorOpen(Canvas c)
    {
        // 16 × 32, standing in a wall face two cells high.
        c.Fill(1, 2, 14, 30, Pal.Slate2);
        c.Fill(3, 4, 10, 28, Pal.Ink);
        c.Dither(3, 20, 10, 12, Pal.A(Pal.Teal0, 150), Pal.Clear);
        c.Fill(3, 4, 3, 28, Pal.Slate3);
        c.VLine(3, 4, 28, Pal.Slate4);
        c.Dot(5, 18, Pal.Amber2);
        c.HLine(1, 2, 14, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>The strongbox the crew left in each building: a small iron chest; a glint runs along it while it can be opened.</summary>
    public static void Strongbox(Canvas c, int frame)
    {
        // 16 × 16; frame 0 and 1 shut, 2 open.
        Shapes.FootShadow(c, 1, 15, 14);
        if (frame == 2)
        {
            Shapes.Block(c, 1, 7, 14, 8, 2, Pal.Slate1, Pal.Slate3, Pal.Wood1, Pal.Wood0);
            c.Fill(2, 2, 12, 5, Pal.Wood2);
            c.HLine(2, 2, 12, Pal.Wood3);
            c.Fill(3, 7, 10, 3, Pal.Ink);
        }
        else
        {
            Shapes.Block(c, 1, 4, 14, 11, 4, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
            c.VLine(4, 4, 11, Pal.Slate3);
            c.VLine(11, 4, 11, Pal.Slate3);
            c.Fill(7, 8, 2, 3, Pal.Amber2);
            c.Dot(7, 8, Pal.Amber4);
        }

        c.Outline(Pal.Ink);
        if (frame == 1)
        {
            c.Dot(3, 4, Pal.Amber4);
            c.Dot(4, 3, Pal.A(Pal.Amber3, 200));
            c.Dot(2, 3, Pal.A(Pal.Amber3, 200));
            c.Dot(3, 2, Pal.A(Pal.Amber3, 160));
        }
    }
}

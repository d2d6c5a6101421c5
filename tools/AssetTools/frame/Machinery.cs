namespace Vorlane.AssetTools;

/// <summary>The ropeway's machinery and the stations' fittings, seen from the front and a little above.</summary>
internal static class Machinery
{
    /// <summary>48 × 32: the drive's bull wheel lying in its frame, frost on the rope in its groove.</summary>
    public static void BullWheel(Canvas c)
    {
        Shapes.FootShadow(c, 3, 31, 42);
        Shapes.Block(c, 2, 18, 44, 13, 3, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate1);
        c.Oval(2, 2, 44, 22, Pal.Slate1);
        c.Oval(4, 3, 40, 19, Pal.Slate4);
        c.Oval(7, 5, 34, 14, Pal.Slate2);
        c.Oval(18, 9, 12, 6, Pal.Slate4);
        c.Oval(21, 10, 6, 3, Pal.Amber1);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(10, 8), (36, 8), (14, 16), (32, 16)])
        {
            c.Line(24, 12, x, y, Pal.Slate3);
        }

        // The rope in the groove, white with frost.
        c.Speckle(4, 3, 40, 5, Pal.A(Pal.FogLight, 170), 0.3, 901);
        c.Fill(5, 22, 4, 8, Pal.Amber1);
        c.Fill(39, 22, 4, 8, Pal.Amber1);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: the hatch's hand winch, a drum on a post with a socket; with the crank in it, turned.</summary>
    public static void Winch(Canvas c, bool crank)
    {
        Shapes.FootShadow(c, 2, 23, 12);
        c.Fill(6, 8, 4, 15, Pal.Slate3);
        c.VLine(6, 8, 15, Pal.Slate4);
        c.Fill(2, 6, 12, 7, Pal.Slate2);
        c.Fill(2, 6, 12, 2, Pal.Slate4);
        for (var x = 3; x < 13; x += 2)
        {
            c.VLine(x, 8, 5, Pal.Slate1);
        }

        c.Fill(4, 20, 8, 3, Pal.Slate2);
        if (crank)
        {
            c.Fill(12, 8, 3, 2, Pal.Amber1);
            c.VLine(14, 2, 7, Pal.Amber2);
            c.Fill(13, 1, 3, 2, Pal.Wood2);
        }
        else
        {
            c.Fill(12, 8, 2, 2, Pal.Ink);
            c.Dot(12, 8, Pal.Amber2);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: a wall hook that holds the winch's crank, or its outline left in the dust.</summary>
    public static void CrankRack(Canvas c, bool withCrank)
    {
        c.Fill(3, 2, 10, 11, Pal.Wood1);
        c.Frame(3, 2, 10, 11, Pal.Wood0);
        c.Fill(7, 3, 2, 2, Pal.Slate4);
        if (withCrank)
        {
            c.VLine(8, 4, 8, Pal.Amber2);
            c.VLine(9, 4, 8, Pal.Amber1);
            c.Fill(5, 11, 6, 2, Pal.Slate4);
            c.Fill(6, 3, 4, 2, Pal.Wood3);
        }
        else
        {
            c.VLine(8, 5, 7, Pal.A(Pal.Wood2, 160));
            c.HLine(5, 12, 6, Pal.A(Pal.Wood2, 160));
        }

        c.HLine(4, 14, 8, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 24: the operator's desk, dead or lit, its lamps in a row and a big start button.</summary>
    public static void ControlDesk(Canvas c, bool on)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 5, 30, 18, 7, Pal.Slate3, Pal.Slate4, Pal.Teal1, Pal.Teal0);
        c.Fill(3, 1, 26, 6, Pal.Slate1);
        c.HLine(3, 1, 26, Pal.Slate4);
        for (var k = 0; k < 5; k++)
        {
            var lit = on && k != 3;
            c.Fill(5 + k * 4, 3, 2, 2, lit ? (k == 0 ? Pal.Red2 : Pal.Teal4) : Pal.Slate3);
        }

        c.Oval(23, 8, 5, 4, on ? Pal.Amber3 : Pal.Red0);
        Shapes.Dial(c, 5, 13, 7, on ? 0.2 : -0.35, Pal.Fog);
        c.Fill(14, 14, 8, 2, Pal.Slate2);
        if (on)
        {
            Shapes.Glow(c, 25, 10, 5, 90);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: the main power lever in its box, down and dark, or thrown up under a lit lamp.</summary>
    public static void PowerLever(Canvas c, bool on)
    {
        c.Fill(2, 4, 12, 18, Pal.Slate2);
        c.Frame(2, 4, 12, 18, Pal.Slate4);
        c.Fill(6, 8, 4, 12, Pal.Ink);
        if (on)
        {
            c.Fill(7, 6, 2, 8, Pal.Slate5);
            c.Fill(5, 5, 6, 3, Pal.Red2);
            c.Oval(6, 0, 4, 4, Pal.Amber3);
            Shapes.Glow(c, 8, 2, 4, 110);
        }
        else
        {
            c.Fill(7, 13, 2, 8, Pal.Slate5);
            c.Fill(5, 19, 6, 3, Pal.Red1);
            c.Oval(6, 0, 4, 4, Pal.Slate3);
        }

        c.HLine(3, 22, 10, Pal.A(Pal.Ink, 90));
        c.Outline(Pal.Ink);
    }

    /// <summary>
    /// 48 × 48: a cabin of the ropeway hanging from its grip, seen from its boarding side. Frozen, it is rimed and dark;
    /// lit, its lamps burn and its door stands open.
    /// </summary>
    public static void Gondola(Canvas c, bool lit, bool frozen)
    {
        // The hanger and the grip on the rope.
        c.Fill(22, 0, 4, 12, Pal.Slate3);
        c.Fill(16, 0, 16, 3, Pal.Slate4);
        c.VLine(23, 3, 9, Pal.Slate5);
        // The body.
        c.Fill(4, 12, 40, 32, frozen ? Pal.Slate4 : Pal.Red1);
        c.Fill(4, 12, 40, 4, frozen ? Pal.Fog : Pal.Red2);
        c.Fill(4, 40, 40, 4, frozen ? Pal.Slate3 : Pal.Red0);
        var glass = lit ? Pal.Amber3 : Pal.Slate1;
        c.Fill(7, 18, 10, 12, glass);
        c.Fill(31, 18, 10, 12, glass);
        // The door in the middle.
        c.Fill(19, 17, 10, 25, lit ? Pal.Amber2 : Pal.Slate2);
        if (lit)
        {
            c.Fill(21, 19, 6, 23, Pal.Amber4);
            Shapes.Glow(c, 24, 30, 16, 90);
            c.Fill(8, 19, 3, 4, Pal.Amber4);
            c.Fill(32, 19, 3, 4, Pal.Amber4);
        }
        else
        {
            c.Fill(20, 19, 8, 9, Pal.Slate1);
            c.VLine(24, 17, 25, Pal.Ink);
        }

        if (frozen)
        {
            c.Speckle(4, 12, 40, 32, Pal.A(Pal.FogLight, 150), 0.12, 911);
            for (var x = 6; x < 44; x += 5)
            {
                c.VLine(x, 44, 2 + x % 3, Pal.A(Pal.FogLight, 180));
            }
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 24: a ticket gate, the flap shut and a warm lamp at its slot.</summary>
    public static void TicketGate(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 12);
        Shapes.Block(c, 2, 4, 12, 19, 4, Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Slate2);
        c.Fill(4, 5, 5, 2, Pal.Ink);
        c.Dot(11, 5, Pal.Amber2);
        c.Fill(13, 10, 3, 3, Pal.Red1);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a board on two legs with the timetable pinned to it and a notice across it.</summary>
    public static void Timetable(Canvas c)
    {
        c.Fill(3, 18, 2, 13, Pal.Wood0);
        c.Fill(11, 18, 2, 13, Pal.Wood0);
        c.Fill(1, 2, 14, 18, Pal.Wood1);
        c.Fill(2, 3, 12, 16, Pal.FogLight);
        for (var y = 5; y < 17; y += 2)
        {
            c.HLine(3, y, 9, Pal.Slate4);
        }

        // The notice of the stopped service, pasted over it askew.
        c.Line(2, 12, 13, 7, Pal.Red2);
        c.Line(2, 13, 13, 8, Pal.Red2);
        c.Outline(Pal.Ink);
    }

    /// <summary>32 × 16: the steel cover of the maintenance shaft, chained shut, or swung up over the dark.</summary>
    public static void ShaftHatch(Canvas c, bool open)
    {
        c.Fill(1, 2, 30, 13, Pal.Slate2);
        c.Frame(1, 2, 30, 13, Pal.Slate4);
        if (open)
        {
            c.Fill(3, 4, 26, 10, Pal.Ink);
            c.Fill(3, 0, 26, 4, Pal.Slate3);
            c.HLine(3, 0, 26, Pal.Slate5);
            for (var y = 6; y < 14; y += 3)
            {
                c.HLine(12, y, 8, Pal.Slate3);
            }
        }
        else
        {
            for (var x = 3; x < 29; x += 3)
            {
                c.VLine(x, 4, 9, Pal.Slate3);
            }

            c.Line(4, 5, 28, 12, Pal.Slate5);
            c.Fill(14, 7, 4, 4, Pal.Amber1);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: the station's strongbox, a glint crossing its lock while it can be opened, its lid up once it has paid.</summary>
    public static void Strongbox(Canvas c, int glint, bool open)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        Shapes.Block(c, 2, 5, 12, 10, 3, Pal.Slate4, Pal.Slate5, Pal.Teal1, Pal.Teal0);
        c.Fill(6, 9, 4, 4, Pal.Amber1);
        c.Dot(7, 10, Pal.Amber3);
        if (open)
        {
            c.Fill(2, 1, 12, 4, Pal.Slate3);
            c.Fill(4, 5, 8, 2, Pal.Ink);
        }
        else if (glint > 0)
        {
            c.Dot(5 + glint * 2, 6, Pal.Amber4);
            c.Dot(6 + glint * 2, 7, Pal.Amber3);
        }

        c.Outline(Pal.Ink);
    }
}

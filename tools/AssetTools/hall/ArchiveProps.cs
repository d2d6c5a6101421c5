namespace Vorlane.AssetTools;

/// <summary>The instrument hall's store door, and the records archive's shelves, cases, lamp and strongbox.</summary>
internal static class ArchiveProps
{
    /// <summary>The steel door of the instrument store, 16 × 32, set in the hall's wall; a brass plate marks it.</summary>
    public static void StoreDoor(Canvas c, bool open)
    {
        c.Fill(0, 0, 16, 32, Pal.Slate1);
        c.HLine(0, 0, 16, Pal.Slate0);
        c.VLine(1, 2, 30, Pal.Slate3);
        c.VLine(14, 2, 30, Pal.Slate0);
        if (open)
        {
            c.Fill(2, 3, 12, 29, Pal.Ink);
            c.Dither(2, 24, 12, 8, Pal.A(Pal.Slate1, 200), Pal.Clear);
            // Racks of spare instruments just visible inside, and the door swung back against the jamb.
            c.HLine(4, 10, 9, Pal.Slate2);
            c.HLine(4, 17, 9, Pal.Slate2);
            c.Fill(5, 7, 3, 3, Pal.A(Pal.Slate3, 200));
            c.Fill(9, 14, 3, 3, Pal.A(Pal.Slate3, 200));
            c.Fill(12, 4, 3, 27, Pal.Slate3);
            c.VLine(12, 4, 27, Pal.Slate5);
            c.Dot(13, 17, Pal.Amber2);
        }
        else
        {
            c.Fill(2, 3, 12, 29, Pal.Mix(Pal.Slate2, Pal.Slate3, 0.5));
            c.VLine(2, 3, 29, Pal.Slate4);
            c.VLine(13, 3, 29, Pal.Slate1);
            c.HLine(2, 3, 12, Pal.Slate4);
            c.Frame(4, 6, 8, 10, Pal.Slate2);
            c.Frame(4, 19, 8, 10, Pal.Slate2);
            c.Fill(6, 8, 4, 2, Pal.Amber1);
            c.HLine(6, 8, 4, Pal.Amber3);
            // The lock and its keyhole, warm, since it is what must be opened.
            c.Fill(10, 16, 3, 3, Pal.Amber1);
            c.Dot(11, 17, Pal.Ink);
            c.Dot(10, 16, Pal.Amber3);
            c.VLine(5, 24, 4, Pal.A(Pal.Red1, 140));
            c.Speckle(2, 27, 12, 4, Pal.A(Pal.Wood1, 150), 0.2, 21);
        }

        c.HLine(0, 31, 16, Pal.Slate3);
    }

    /// <summary>A tall archive rack, 32 × 32: box files and ledgers by the year, labels on their spines.</summary>
    public static void Shelf(Canvas c, int seed)
    {
        Shapes.FootShadow(c, 2, 31, 28);
        Shapes.Block(c, 1, 1, 30, 30, 3, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Slate1);
        var random = new Random(seed);
        uint[] boxes = [Pal.Wood2, Pal.Wood1, Pal.Moss1, Pal.Slate4, Pal.Fog, Pal.Teal1];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 5 + shelf * 8;
            c.Fill(3, y, 26, 7, Pal.Ink);
            var x = 3;
            while (x < 28)
            {
                var w = random.Next(3, 6);
                if (random.Next(7) == 0)
                {
                    x += 2;
                    continue;
                }

                var tone = boxes[random.Next(boxes.Length)];
                var h = random.Next(5, 8);
                c.Fill(x, y + 7 - h, Math.Min(w, 29 - x), h, tone);
                c.VLine(x, y + 7 - h, h, Pal.A(Pal.FogLight, 40));
                // A white label on each box file.
                if (w >= 4)
                {
                    c.Fill(x + 1, y + 8 - h + 1, 2, 2, Pal.A(Pal.FogLight, 170));
                }

                x += w;
            }

            c.HLine(2, y + 7, 28, Pal.Slate5);
        }

        c.Speckle(2, 2, 28, 28, Pal.A(Pal.Fog, 35), 0.05, seed + 1);
        c.Outline(Pal.Ink);
    }

    /// <summary>A plan chest, 32 × 24: wide shallow drawers of old weather charts, one pulled out a little.</summary>
    public static void PlanChest(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 4, 30, 18, 5, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        for (var k = 0; k < 3; k++)
        {
            var y = 10 + k * 4;
            c.HLine(2, y, 28, Pal.Wood0);
            c.Fill(13, y + 1, 6, 1, Pal.Amber1);
        }

        // The top drawer stands open, a chart's corner curling out of it.
        c.Fill(3, 9, 26, 2, Pal.Wood3);
        c.Polygon(Pal.FogLight, 20, 8, 27, 8, 27, 5, 24, 4);
        c.Line(21, 7, 26, 6, Pal.Teal3);
        c.Fill(4, 5, 10, 3, Pal.Fog);
        c.Outline(Pal.Ink);
    }

    /// <summary>The reading desk, 32 × 24, with the logbook of the last night open under a green-shaded lamp.</summary>
    public static void ReadingDesk(Canvas c)
    {
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 6, 30, 16, 7, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(3, 14, 10, 7, Pal.Ink);
        c.Fill(2, 21, 2, 2, Pal.Wood0);
        c.Fill(28, 21, 2, 2, Pal.Wood0);
        // The lamp: brass stem, green shade, a warm spill on the page.
        c.VLine(25, 2, 8, Pal.Amber1);
        c.Fill(21, 1, 9, 3, Pal.Moss2);
        c.HLine(21, 1, 9, Pal.A(Pal.FogLight, 80));
        c.Fill(23, 9, 5, 2, Pal.Amber1);
        // The logbook: pages, lines and the amber ribbon that marks it as something to read.
        c.Fill(6, 6, 14, 6, Pal.Wood0);
        c.Fill(7, 5, 6, 6, Pal.FogLight);
        c.Fill(13, 5, 6, 6, Pal.Fog);
        c.VLine(13, 5, 6, Pal.Slate4);
        c.HLine(8, 7, 4, Pal.Slate4);
        c.HLine(8, 9, 3, Pal.Slate4);
        c.HLine(14, 7, 4, Pal.Slate4);
        c.HLine(14, 9, 4, Pal.Slate4);
        c.VLine(15, 11, 3, Pal.Amber2);
        c.Fill(8, 5, 12, 2, Pal.A(Pal.Amber3, 70));
        c.Outline(Pal.Ink);
    }

    /// <summary>
    /// A glass-fronted case of old instruments, 16 × 32, standing against the wall. Its glass holds a dim reflection of
    /// whoever stands before it, turned as they are turned (none: the empty glass).
    /// </summary>
    public static void GlassCase(Canvas c, Facing? facing)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 1, 14, 30, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(3, 5, 10, 22, Pal.Slate0);
        // The old instruments on glass shelves: a cup anemometer, a thermometer, a brass gauge.
        c.HLine(3, 12, 10, Pal.A(Pal.Teal3, 120));
        c.HLine(3, 20, 10, Pal.A(Pal.Teal3, 120));
        c.Oval(4, 8, 3, 3, Pal.Amber1);
        c.Oval(9, 8, 3, 3, Pal.Amber1);
        c.HLine(6, 9, 4, Pal.Amber2);
        c.VLine(7, 14, 6, Pal.FogLight);
        c.Dot(7, 19, Pal.Red2);
        c.Oval(9, 15, 4, 4, Pal.Amber1);
        c.Dot(10, 16, Pal.FogLight);
        if (facing is { } f)
        {
            // The reflection: a figure in the dark glass, drawn as a shadow of one of the walkers.
            var figure = new Canvas(16, 24);
            Walker.Frame(figure, Cast.People[0], Mirror(f), 2);
            for (var y = 0; y < 21; y++)
            {
                for (var x = 2; x < 14; x++)
                {
                    if ((figure.Get(x, y) & 0xFF) > 200)
                    {
                        var light = (figure.Get(x, y) >> 8 & 0xFF) > 150;
                        c.Dot(x, y + 6, Pal.A(light ? Pal.Fog : Pal.Slate4, 150));
                    }
                }
            }

            if (f == Facing.Up)
            {
                // Over the shoulder of the face that looks in, far back in the glass: a violet spark.
                c.Dot(11, 9, Pal.A(Pal.Violet2, 200));
                c.Dot(11, 10, Pal.A(Pal.Violet1, 150));
            }
        }

        c.Line(4, 6, 7, 5, Pal.A(Pal.FogLight, 90));
        c.Line(4, 10, 10, 6, Pal.A(Pal.FogLight, 45));
        c.Frame(3, 5, 10, 22, Pal.Wood1);
        c.VLine(8, 5, 22, Pal.A(Pal.Wood1, 160));
        c.Dot(7, 17, Pal.Amber2);
        c.Outline(Pal.Ink);
    }

    // A glass before the player faces back at them: turned toward it, they see their face.
    private static Facing Mirror(Facing toward) => toward switch
    {
        Facing.Up => Facing.Down,
        Facing.Down => Facing.Up,
        _ => toward,
    };

    /// <summary>A hook by the door, 16 × 16, with a hand lamp on it, or empty once it has been taken.</summary>
    public static void LampHook(Canvas c, bool withLamp)
    {
        c.Fill(6, 1, 4, 2, Pal.Slate4);
        c.Line(8, 3, 8, 5, Pal.Slate5);
        if (withLamp)
        {
            c.Frame(6, 4, 4, 2, Pal.Slate4);
            c.Fill(5, 6, 6, 2, Pal.Slate3);
            c.Fill(5, 8, 6, 5, Pal.A(Pal.Amber2, 200));
            c.Fill(7, 9, 2, 3, Pal.Amber3);
            c.VLine(5, 8, 5, Pal.Slate4);
            c.VLine(10, 8, 5, Pal.Slate4);
            c.Fill(4, 13, 8, 2, Pal.Slate3);
        }
        else
        {
            // The clean shape it left on the dusty wall.
            c.Frame(5, 6, 6, 9, Pal.A(Pal.Fog, 40));
            return;
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>A strongbox on the floor, 16 × 16; its two frames glint in turn, and it lies open once paid out.</summary>
    public static void Strongbox(Canvas c, int frame)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        if (frame == 2)
        {
            Shapes.Block(c, 2, 7, 12, 8, 3, Pal.Slate2, Pal.Slate3, Pal.Slate3, Pal.Slate1);
            c.Fill(3, 8, 10, 2, Pal.Ink);
            c.Polygon(Pal.Slate4, 2, 7, 14, 7, 13, 2, 3, 2);
            c.HLine(3, 2, 10, Pal.Slate5);
        }
        else
        {
            Shapes.Block(c, 2, 4, 12, 11, 4, Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Slate2);
            c.Fill(7, 9, 2, 3, Pal.Amber1);
            c.Dot(7, 9, Pal.Amber3);
            c.HLine(2, 7, 12, Pal.Slate2);
            c.Dot(frame == 0 ? 4 : 11, 5, Pal.Amber4);
            c.Dot(frame == 0 ? 5 : 12, 4, Pal.A(Pal.Amber3, 180));
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>Box files stacked on the floor where the shelves ran out of room.</summary>
    public static void FileBoxes(Canvas c)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        Shapes.Block(c, 2, 8, 12, 7, 2, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        Shapes.Block(c, 3, 3, 10, 6, 2, Pal.Moss1, Pal.Moss2, Pal.Moss1, Pal.Mix(Pal.Moss1, Pal.Ink, 0.35));
        c.Fill(5, 10, 3, 2, Pal.FogLight);
        c.Fill(6, 5, 3, 2, Pal.FogLight);
        c.Outline(Pal.Ink);
    }
}

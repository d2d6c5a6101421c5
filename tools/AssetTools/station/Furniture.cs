/*
 * Paints furniture as pixel sprites at fixed coordinates on a canvas the caller supplies, whose
 * size must match the one noted in each method. A piece is built from back to front: foot shadow,
 * body, details, then an ink outline over the finished shape. The shadow is given the canvas's
 * last row and is centred on its width, so a change of size means moving it too. The methods don't
 * call one another and keep no state; bool parameters choose a material or a condition, and where
 * chance is used the seed is fixed.
 */
namespace Vorlane.AssetTools;

/// <summary>The station's furniture, each drawn in its own box with its foot at the bottom centre.</summary>
internal static class Furniture
{
    public static void Desk(Canvas c, bool metal)
    {
        // 32 × 24.
        Shapes.FootShadow(c, 2, 23, 28);
        // The material changes only these four tones; the shape, papers and mug are common to both
        // desks. The names also show the order in which Block takes its colours: top, light,
        // front, dark.
        uint top = metal ? Pal.Slate4 : Pal.Wood2, light = metal ? Pal.Slate5 : Pal.Wood3;
        uint front = metal ? Pal.Slate3 : Pal.Wood1, dark = metal ? Pal.Slate2 : Pal.Wood0;
        Shapes.Block(c, 1, 4, 30, 18, 8, top, light, front, dark);
        // The body ends on row 21, so the feet fill the two rows left to the canvas's bottom edge.
        c.Fill(2, 22, 2, 2, dark);
        c.Fill(28, 22, 2, 2, dark);
        // Drawers on the right, a knee hole on the left.
        c.Fill(4, 13, 12, 9, Pal.Slate0);
        // The drawers stack without a gap, on rows 13 to 16 and 17 to 20, and each handle is
        // centred at column 23.
        c.Frame(18, 13, 11, 4, dark);
        c.Frame(18, 17, 11, 4, dark);
        c.HLine(22, 15, 3, Pal.Slate5);
        c.HLine(22, 19, 3, Pal.Slate5);
        // Papers, a mug and a pencil on top.
        c.Fill(5, 5, 8, 5, Pal.FogLight);
        // The second sheet overlaps the first, and the lines of writing lie on this upper one.
        c.Fill(7, 4, 7, 5, Pal.Fog);
        c.HLine(8, 6, 5, Pal.Slate4);
        c.HLine(8, 8, 4, Pal.Slate4);
        c.Fill(22, 4, 3, 4, Pal.FogLight);
        // One pixel beside the mug makes its ear, and the dark one in its top row the drink.
        c.Dot(25, 5, Pal.FogLight);
        c.Dot(23, 4, Pal.Wood0);
        c.Line(16, 9, 19, 7, Pal.Amber1);
        c.Outline(Pal.Ink);
    }

    public static void Chair(Canvas c)
    {
        // 16 × 20.
        Shapes.FootShadow(c, 3, 19, 10);
        c.Fill(4, 1, 8, 7, Pal.Wood2);
        c.Frame(4, 1, 8, 7, Pal.Wood1);
        c.HLine(5, 3, 6, Pal.Wood3);
        c.HLine(5, 5, 6, Pal.Wood3);
        // The seat begins on row 8, right under the back, and ends on row 13, so the legs start at
        // 14.
        Shapes.Block(c, 3, 8, 10, 6, 4, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.VLine(4, 14, 5, Pal.Wood0);
        c.VLine(11, 14, 5, Pal.Wood0);
        c.Outline(Pal.Ink);
    }

    public static void Locker(Canvas c, bool open)
    {
        // 16 × 32: a steel locker, the kind one can hide in; its handle is warm so it reads as something to use.
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 1, 14, 30, 3, Pal.Slate4, Pal.Slate5, 0x3F5664FF, Pal.Slate2);
        if (open)
        {
            // The dark interior replaces the front, a shelf line crosses it at row 9 and a garment
            // hangs from there. The strip at columns 13 and 14 is the door seen edge on.
            c.Fill(2, 4, 11, 25, Pal.Ink);
            c.HLine(2, 9, 11, Pal.Slate2);
            c.Fill(5, 10, 5, 11, Pal.Slate1);
            c.Fill(6, 10, 3, 2, Pal.Slate2);
            c.Fill(13, 4, 2, 26, Pal.Slate5);
        }
        else
        {
            // Vents come in two sets of three, on rows 6, 8, 10 and 22, 24, 26, leaving the middle
            // free for label and handle.
            for (var y = 6; y < 12; y += 2)
            {
                c.HLine(4, y, 8, Pal.Slate1);
            }

            for (var y = 22; y < 28; y += 2)
            {
                c.HLine(4, y, 8, Pal.Slate1);
            }

            c.Fill(5, 14, 4, 2, Pal.FogLight);
            // Only the closed locker gets this amber handle; the open one has nothing in that
            // colour.
            c.Fill(11, 15, 2, 5, Pal.Amber2);
            c.Dot(11, 15, Pal.Amber4);
            // The seam is translucent and drawn late, so the vents and the label still show
            // through it.
            c.VLine(8, 4, 26, Pal.A(Pal.Slate1, 120));
            c.Speckle(2, 24, 12, 6, Pal.A(Pal.Red1, 130), 0.08, 3);
            c.Line(3, 18, 6, 21, Pal.A(Pal.Slate5, 120));
        }

        c.Outline(Pal.Ink);
    }

    public static void Shelf(Canvas c)
    {
        // 32 × 32: steel shelving with stores on it.
        Shapes.FootShadow(c, 2, 31, 28);
        c.Fill(2, 2, 28, 28, Pal.Slate1);
        // The uprights run to row 30, one row below the back panel, and so end in short feet.
        c.Fill(2, 2, 2, 29, Pal.Slate4);
        c.Fill(28, 2, 2, 29, Pal.Slate3);
        for (var k = 0; k < 3; k++)
        {
            // Boards land on rows 10, 19 and 28, each two rows thick with a light upper edge.
            var y = 10 + k * 9;
            c.Fill(2, y, 28, 2, Pal.Slate4);
            c.HLine(2, y, 28, Pal.Slate5);
        }

        // Boxes, tins and jars.
        c.Fill(5, 4, 8, 6, Pal.Wood2);
        c.HLine(5, 4, 8, Pal.Wood3);
        c.Fill(15, 6, 3, 4, Pal.Teal2);
        c.Fill(19, 6, 3, 4, Pal.Teal2);
        c.Dot(15, 6, Pal.Teal4);
        c.Fill(23, 3, 4, 7, Pal.Red1);
        c.Fill(6, 14, 5, 5, Pal.Fog);
        c.Fill(12, 15, 5, 4, Pal.Wood1);
        c.Fill(20, 13, 7, 6, Pal.Wood2);
        c.Frame(20, 13, 7, 6, Pal.Wood1);
        c.Fill(5, 23, 10, 5, Pal.Slate3);
        c.HLine(5, 23, 10, Pal.Slate5);
        c.Fill(18, 24, 3, 4, Pal.Blue1);
        c.Fill(22, 24, 3, 4, Pal.Blue1);
        c.Outline(Pal.Ink);
    }

    public static void Bookcase(Canvas c)
    {
        // 32 × 32: the office's records, binders in faded colours.
        Shapes.FootShadow(c, 2, 31, 28);
        Shapes.Block(c, 1, 1, 30, 30, 3, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        uint[] spines = [Pal.Red1, Pal.Teal2, Pal.Slate4, Pal.Blue1, Pal.Wood3, Pal.Moss1, Pal.Fog, Pal.Red0];
        // The fixed seed gives the same binders on each run. Adding, removing or reordering a call
        // to Next changes the ones that follow.
        var random = new Random(12);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Bays start at rows 5, 13 and 21 and are seven rows high; the eighth row holds the
            // board.
            var y = 5 + shelf * 8;
            c.Fill(3, y, 26, 7, Pal.Wood0);
            var x = 3;
            while (x < 28)
            {
                // The upper bound of Next is exclusive, so widths are 2 or 3 and heights 5 to 7,
                // which never exceeds the bay.
                var w = random.Next(2, 4);
                var h = random.Next(5, 8);
                // About one time in six a two-pixel gap is left and the width and height just
                // drawn go unused. Both paths move x on by at least 2, so the loop ends.
                if (random.Next(6) == 0)
                {
                    x += 2;
                    continue;
                }

                // Subtracting the height stands the binder on its board: in the bay at row 5, a
                // height of 5 starts at row 7 and ends at row 11, above the board at 12.
                c.Fill(x, y + 7 - h, w, h, spines[random.Next(spines.Length)]);
                // A faint light left edge keeps neighbours of the same colour apart.
                c.VLine(x, y + 7 - h, h, Pal.A(Pal.FogLight, 50));
                x += w;
            }

            c.HLine(2, y + 7, 28, Pal.Wood3);
        }

        c.Outline(Pal.Ink);
    }

    public static void Bed(Canvas c, bool messy)
    {
        // 16 × 32 seen from above: headboard at the top, a grey army blanket.
        Shapes.FootShadow(c, 1, 31, 14);
        c.Fill(1, 1, 14, 5, Pal.Wood1);
        c.HLine(1, 1, 14, Pal.Wood3);
        c.Fill(2, 5, 12, 8, Pal.FogLight);
        c.Fill(3, 6, 10, 5, Pal.Fog);
        c.HLine(4, 6, 8, Pal.FogLight);
        c.HLine(3, 10, 10, Pal.Slate5);
        // The blanket turned down over the sheet.
        c.Fill(2, 12, 12, 17, Pal.Blue1);
        c.HLine(2, 12, 12, Pal.FogLight);
        c.HLine(2, 13, 12, Pal.Blue2);
        c.VLine(2, 13, 16, Pal.Blue2);
        c.VLine(13, 13, 16, Pal.Slate1);
        c.HLine(3, 21, 10, Pal.A(Pal.Slate1, 160));
        if (messy)
        {
            c.Line(3, 15, 9, 22, Pal.Blue2);
            c.Line(9, 22, 12, 17, Pal.Slate1);
            // The rumpled corner is thrown up to row 9, over the pillow and the fold, so it must
            // follow both.
            c.Fill(8, 9, 5, 5, Pal.Blue2);
            c.HLine(8, 9, 5, Pal.FogLight);
        }

        // The footboard covers the blanket's last row, 28, so the blanket seems tucked behind it.
        c.Fill(1, 28, 14, 3, Pal.Wood1);
        c.HLine(1, 28, 14, Pal.Wood2);
        c.Outline(Pal.Ink);
    }

    public static void Stove(Canvas c, bool lit)
    {
        // 16 × 32: a pot-bellied iron stove with its flue going up.
        if (lit)
        {
            Shapes.Glow(c, 8, 22, 8, 110);
        }

        Shapes.FootShadow(c, 2, 31, 12);
        c.Fill(6, 0, 4, 12, Pal.Slate2);
        c.VLine(6, 0, 12, Pal.Slate4);
        c.Fill(4, 12, 8, 2, Pal.Slate3);
        // The belly overlaps the lower row of the flue's collar, which joins the two.
        c.Oval(2, 13, 12, 14, Pal.Slate1);
        c.Oval(3, 14, 5, 10, Pal.A(Pal.Slate3, 200));
        c.Fill(5, 19, 6, 4, lit ? Pal.Amber2 : Pal.Ink);
        if (lit)
        {
            c.HLine(6, 21, 4, Pal.Amber4);
            c.Dot(7, 20, Pal.Amber3);
        }

        // The frame takes the outer pixels of the door, leaving columns 6 to 9 on rows 20 and 21
        // as the opening. The flames are placed inside that, so they survive it.
        c.Frame(5, 19, 6, 4, Pal.Slate3);
        c.Fill(3, 27, 2, 4, Pal.Slate1);
        c.Fill(11, 27, 2, 4, Pal.Slate1);
        c.Outline(Pal.Ink);
    }

    public static void Table(Canvas c)
    {
        // 32 × 24: the mess table with two enamel mugs and a kettle.
        Shapes.FootShadow(c, 2, 23, 28);
        Shapes.Block(c, 1, 6, 30, 8, 6, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        c.Fill(3, 14, 2, 9, Pal.Wood1);
        c.Fill(27, 14, 2, 9, Pal.Wood1);
        // Mugs and kettle reach down to row 6, the first row of the table top, and are drawn after
        // it so that they stand on it.
        c.Fill(6, 3, 3, 4, Pal.FogLight);
        c.Dot(6, 3, Pal.Slate4);
        c.Fill(20, 4, 3, 3, Pal.Teal3);
        c.Oval(12, 1, 6, 6, Pal.Slate4);
        c.HLine(13, 1, 4, Pal.Slate5);
        c.Line(18, 3, 20, 2, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    public static void Sofa(Canvas c)
    {
        // 32 × 24: a worn settee, its cushion sagging.
        Shapes.FootShadow(c, 2, 23, 28);
        c.Fill(2, 2, 28, 10, Pal.Red1);
        c.HLine(2, 2, 28, Pal.Red2);
        // The arms cover the ends of the back and leave columns 5 to 26 free, exactly the width of
        // the seat.
        c.Fill(1, 8, 4, 14, Pal.Red0);
        c.Fill(27, 8, 4, 14, Pal.Red0);
        c.Fill(5, 12, 22, 8, Pal.Red1);
        c.HLine(5, 12, 22, Pal.Red2);
        c.VLine(16, 12, 8, Pal.Red0);
        c.Fill(5, 20, 22, 2, Pal.Red0);
        // A translucent pale patch wears the left cushion; the line after it creases the back.
        c.Fill(8, 14, 5, 3, Pal.A(Pal.Fog, 60));
        c.Line(20, 4, 23, 9, Pal.Red0);
        c.Outline(Pal.Ink);
    }

    public static void Bench(Canvas c)
    {
        // 32 × 16.
        Shapes.FootShadow(c, 2, 15, 28);
        Shapes.Block(c, 1, 4, 30, 6, 4, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Wood0);
        // Legs start on row 10, directly under the seat, and stand three pixels in from either
        // side.
        c.Fill(3, 10, 2, 5, Pal.Wood0);
        c.Fill(27, 10, 2, 5, Pal.Wood0);
        c.Outline(Pal.Ink);
    }

    public static void Cabinet(Canvas c)
    {
        // 16 × 24: a grey filing cabinet, its top drawer ajar.
        Shapes.FootShadow(c, 1, 23, 14);
        Shapes.Block(c, 1, 1, 14, 22, 3, Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Slate2);
        for (var k = 0; k < 3; k++)
        {
            // Drawers start at rows 5, 11 and 17; at five rows high each, one row of the body
            // shows between them.
            var y = 5 + k * 6;
            c.Frame(3, y, 10, 5, Pal.Slate2);
            c.HLine(6, y + 2, 4, Pal.Slate5);
            c.Fill(5, y + 1, 2, 1, Pal.FogLight);
        }

        // This must follow the loop: it covers the top edge of the first drawer and is a pixel
        // wider on each side, which brings that drawer forward. Papers show in the row above.
        c.Fill(2, 4, 12, 2, Pal.Slate5);
        c.Fill(4, 3, 8, 1, Pal.FogLight);
        c.Outline(Pal.Ink);
    }

    public static void Drum(Canvas c)
    {
        // 16 × 24: a fuel drum, dented, its paint gone to rust.
        Shapes.FootShadow(c, 2, 23, 12);
        c.Fill(2, 3, 12, 19, Pal.Teal1);
        c.VLine(3, 3, 19, Pal.Teal2);
        c.VLine(12, 3, 19, Pal.Teal0);
        // The lid is drawn over the top of the body and hides the square ends of the side stripes.
        c.Oval(2, 1, 12, 4, Pal.Teal2);
        c.Oval(4, 2, 8, 2, Pal.Teal1);
        c.HLine(2, 9, 12, Pal.Teal0);
        c.HLine(2, 16, 12, Pal.Teal0);
        // Rust covers only the lower rows, 14 to 21, and comes after the hoops so that it spots
        // the one on row 16 as well.
        c.Speckle(2, 14, 12, 8, Pal.A(Pal.Red1, 170), 0.15, 8);
        c.Fill(6, 11, 4, 3, Pal.A(Pal.FogLight, 120));
        c.Outline(Pal.Ink);
    }

    public static void Sink(Canvas c)
    {
        // 16 × 24.
        Shapes.FootShadow(c, 3, 23, 10);
        c.Fill(6, 1, 4, 3, Pal.Slate4);
        c.Fill(7, 4, 2, 2, Pal.Slate5);
        Shapes.Block(c, 2, 6, 12, 8, 5, Pal.FogLight, Pal.FogLight, Pal.Fog, Pal.Slate4);
        // The hollow is cut into the pale basin on rows 7 to 9, with the drain in its middle row.
        c.Fill(4, 7, 8, 3, Pal.Slate4);
        c.Dot(8, 8, Pal.Ink);
        c.Fill(7, 14, 2, 9, Pal.Slate3);
        c.Outline(Pal.Ink);
    }

    public static void CoatRack(Canvas c)
    {
        // 16 × 32: an oilskin hanging up, dripping.
        Shapes.FootShadow(c, 4, 31, 8);
        c.VLine(8, 2, 29, Pal.Wood1);
        c.HLine(5, 2, 7, Pal.Wood2);
        // The coat hides the post behind it down to row 17; the drop at row 20 hangs clear of the
        // hem.
        c.Fill(5, 4, 7, 14, 0x3C4A33FF);
        c.VLine(5, 6, 12, Pal.Moss1);
        c.Fill(6, 3, 5, 3, Pal.Moss1);
        c.HLine(5, 17, 7, Pal.Slate0);
        c.Dot(7, 20, Pal.A(Pal.Fog, 180));
        c.Fill(5, 29, 7, 2, Pal.Wood1);
        c.Outline(Pal.Ink);
    }
}

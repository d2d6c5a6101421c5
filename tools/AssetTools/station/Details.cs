/*
 * Paints decorations onto a Canvas the caller supplies, using coordinates laid out for a 16 by 16
 * cell with y running downwards. The methods don't call one another and share no state, so they
 * can run in any order, but within a method order matters because later strokes cover earlier
 * ones. None of them clears the canvas first, so untouched pixels keep what they held. Scattered
 * marks come from fixed or caller-given seeds, so the same arguments repeat the same picture.
 */
namespace Vorlane.AssetTools;

/// <summary>What lies over walls and floors: cracks, stains, notices, stairs, hatches, and the ground outside.</summary>
internal static class Details
{
    /// <summary>
    /// The segments share end points, (8, 4) and (10, 8), so the crack reads as one line with a
    /// branch at (8, 4). Moving one end means moving its partner. The lower run and the branch use
    /// lower alpha, which thins them out.
    /// </summary>
    public static void WallCrack(Canvas c)
    {
        c.Line(9, 0, 8, 4, Pal.A(Pal.Ink, 170));
        c.Line(8, 4, 10, 8, Pal.A(Pal.Ink, 170));
        c.Line(10, 8, 9, 12, Pal.A(Pal.Ink, 140));
        c.Line(8, 4, 5, 6, Pal.A(Pal.Ink, 130));
        c.Dot(10, 5, Pal.A(Pal.FogLight, 70));
        c.Dot(11, 9, Pal.A(Pal.FogLight, 70));
    }

    public static void WallStain(Canvas c)
    {
        // Water has run down from the cornice for years.
        for (var x = 4; x < 12; x++)
        {
            // The multiply and remainder give uneven drips without a random source: x = 4 gives 28
            // % 5 = 3 and a length of 12, x = 5 gives 6, x = 7 gives 14. Lengths stay between 6
            // and 14, inside the cell.
            var length = 6 + (x * 7 % 5) * 2;
            c.VLine(x, 0, length, Pal.A(Pal.Wood0, 60 + (x % 3) * 15));
        }

        c.Fill(5, 0, 6, 4, Pal.A(Pal.Wood0, 50));
    }

    public static void Notice(Canvas c)
    {
        c.Fill(4, 3, 8, 10, Pal.Fog);
        c.HLine(4, 12, 8, Pal.Slate5);
        c.VLine(11, 4, 9, Pal.Slate5);
        for (var y = 5; y < 11; y += 2)
        {
            // The first row is one pixel longer than those at y = 7 and 9, so it reads as a
            // heading.
            c.HLine(5, y, y == 5 ? 6 : 5, Pal.Slate3);
        }

        c.Dot(7, 3, Pal.Red1);
        c.Dot(8, 3, Pal.Red1);
        c.Fill(4, 13, 8, 1, Pal.A(Pal.Ink, 80));
    }

    public static void Calendar(Canvas c)
    {
        c.Fill(4, 2, 8, 11, Pal.FogLight);
        c.Fill(4, 2, 8, 3, Pal.Red1);
        for (var y = 6; y < 12; y += 2)
        {
            // Columns 5, 7 and 9 on rows 6, 8 and 10 make nine days; the ring drawn below is
            // centred on the last, at (9, 10).
            for (var x = 5; x < 11; x += 2)
            {
                c.Dot(x, y, Pal.Slate4);
            }
        }

        // One day ringed: the day they closed the station.
        c.Frame(8, 9, 3, 3, Pal.Red2);
        c.HLine(5, 13, 7, Pal.A(Pal.Ink, 80));
    }

    public static void Clock(Canvas c)
    {
        c.Oval(3, 2, 10, 10, Pal.Wood1);
        c.Oval(4, 3, 8, 8, Pal.FogLight);
        // Both hands start at (8, 7). The longer points straight up and the shorter right and
        // slightly down, so the clock reads about four.
        c.Line(8, 7, 8, 4, Pal.Ink);
        c.Line(8, 7, 10, 8, Pal.Ink);
        c.Dot(8, 3, Pal.Slate4);
        c.Dot(11, 7, Pal.Slate4);
        c.Dot(4, 7, Pal.Slate4);
        c.Dot(8, 10, Pal.Slate4);
        c.HLine(5, 12, 6, Pal.A(Pal.Ink, 70));
    }

    public static void PipeVertical(Canvas c)
    {
        // The pipe runs the full height of the cell, so copies stacked vertically join without a
        // gap.
        c.Fill(11, 0, 3, 16, Pal.Slate4);
        c.VLine(11, 0, 16, Pal.Slate5);
        c.VLine(13, 0, 16, Pal.Slate2);
        c.Fill(10, 6, 5, 2, Pal.Slate3);
        c.HLine(10, 6, 5, Pal.Slate5);
        // Drawn after the collar, which spans columns 10 to 14, so the shadow also darkens the
        // collar's right edge.
        c.VLine(14, 0, 16, Pal.A(Pal.Ink, 70));
        c.VLine(12, 8, 4, Pal.A(Pal.Red1, 130));
    }

    public static void Vent(Canvas c)
    {
        c.Fill(3, 4, 10, 7, Pal.Slate2);
        c.Frame(3, 4, 10, 7, Pal.Slate4);
        for (var y = 6; y < 10; y += 2)
        {
            c.HLine(4, y, 8, Pal.Ink);
        }

        c.HLine(3, 11, 10, Pal.A(Pal.Ink, 90));
    }

    /// <summary>A light switch, warm amber because it can be pressed.</summary>
    public static void Switch(Canvas c)
    {
        c.Fill(6, 4, 4, 6, Pal.FogLight);
        c.Frame(6, 4, 4, 6, Pal.Slate4);
        c.Fill(7, 5, 2, 2, Pal.Amber2);
        c.Dot(7, 5, Pal.Amber4);
        c.HLine(6, 10, 4, Pal.A(Pal.Ink, 90));
        // The cable runs from under the plate to the bottom row, 15, and crosses the shadow, so it
        // must come after it.
        c.VLine(8, 10, 6, Pal.Slate2);
    }

    public static void Chart(Canvas c)
    {
        // A pressure chart pinned up, its trace falling away.
        c.Fill(2, 3, 12, 9, Pal.FogLight);
        for (var x = 3; x < 13; x += 3)
        {
            c.VLine(x, 4, 7, Pal.A(Pal.Teal3, 110));
        }

        // Each entry is a row for one column, starting at x = 3. Rows count downwards, so rising
        // numbers make the trace fall. Ten entries end at x = 12, inside the sheet's right edge at
        // 13; more would run off the paper.
        int[] trace = [5, 5, 6, 6, 7, 7, 8, 9, 10, 10];
        for (var i = 0; i < trace.Length; i++)
        {
            c.Dot(3 + i, trace[i], Pal.Red1);
        }

        c.HLine(2, 12, 12, Pal.A(Pal.Ink, 80));
    }

    /// <summary>
    /// Variant 0 has its own forked crack and any other value gets the single bent one. The value
    /// is also handed to Speckle, so variants 1 and 2 share their lines but may differ in their
    /// specks.
    /// </summary>
    public static void FloorCrack(Canvas c, int variant)
    {
        var colour = Pal.A(Pal.Ink, 160);
        if (variant == 0)
        {
            c.Line(2, 3, 6, 7, colour);
            c.Line(6, 7, 6, 11, colour);
            c.Line(6, 7, 11, 9, colour);
            c.Line(11, 9, 14, 14, colour);
        }
        else
        {
            c.Line(13, 1, 10, 6, colour);
            c.Line(10, 6, 4, 8, colour);
            c.Line(4, 8, 1, 13, colour);
        }

        c.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 60), 0.03, variant);
    }

    public static void Scuff(Canvas c)
    {
        c.Dither(2, 5, 12, 6, Pal.A(Pal.FogLight, 30), Pal.Clear);
        c.Line(3, 8, 9, 6, Pal.A(Pal.Ink, 70));
        c.Line(6, 11, 13, 9, Pal.A(Pal.Ink, 60));
    }

    public static void Puddle(Canvas c)
    {
        c.Oval(2, 5, 12, 7, Pal.A(Pal.Slate0, 150));
        c.Oval(4, 6, 7, 4, Pal.A(Pal.Teal1, 120));
        c.HLine(5, 7, 3, Pal.A(Pal.FogLight, 140));
        c.Dot(10, 9, Pal.A(Pal.FogLight, 110));
    }

    public static void Debris(Canvas c)
    {
        // The fixed seed keeps the crumbs in place from run to run. Adding, removing or reordering
        // a Next call moves those that follow.
        var random = new Random(77);
        for (var k = 0; k < 9; k++)
        {
            // The upper bounds are exclusive, so x and y reach 13 at most and the neighbours at x
            // + 1 and y + 1 stay within the cell.
            int x = random.Next(2, 14), y = random.Next(3, 14);
            c.Dot(x, y, Pal.Slate5);
            c.Dot(x + 1, y, Pal.Slate4);
            c.Dot(x, y + 1, Pal.A(Pal.Ink, 120));
        }

        c.Fill(6, 9, 3, 2, Pal.Fog);
        c.HLine(6, 11, 3, Pal.A(Pal.Ink, 120));
    }

    public static void Leaves(Canvas c)
    {
        var random = new Random(88);
        for (var k = 0; k < 6; k++)
        {
            int x = random.Next(1, 14), y = random.Next(2, 14);
            var tone = k % 2 == 0 ? Pal.Wood2 : Pal.Moss1;
            c.Dot(x, y, tone);
            c.Dot(x + 1, y, tone);
            c.Dot(x + 1, y + 1, Pal.Wood3);
        }
    }

    public static void Footprints(Canvas c)
    {
        // Muddy boots coming in out of the weather.
        for (var k = 0; k < 2; k++)
        {
            var x = 4 + k * 6;
            // A print is four rows of sole, a blank row and two of heel. The second starts at row
            // 9, so its heel fills rows 14 and 15, the last that fit.
            var y = k == 0 ? 2 : 9;
            c.Fill(x, y, 3, 4, Pal.A(Pal.Wood0, 130));
            c.Fill(x, y + 5, 3, 2, Pal.A(Pal.Wood0, 130));
        }
    }

    public static void Dust(Canvas c)
    {
        // The two dithered patches overlap in the top left corner, which makes the dust thickest
        // there.
        c.Dither(0, 0, 6, 6, Pal.A(Pal.Fog, 45), Pal.Clear);
        c.Dither(0, 0, 3, 10, Pal.A(Pal.Fog, 35), Pal.Clear);
        c.Line(1, 1, 6, 4, Pal.A(Pal.FogLight, 40));
    }

    public static void Doormat(Canvas c)
    {
        c.Fill(1, 3, 14, 10, Pal.Wood1);
        c.Frame(1, 3, 14, 10, Pal.Wood0);
        for (var x = 3; x < 13; x += 2)
        {
            c.VLine(x, 5, 6, Pal.A(Pal.Wood2, 200));
        }

        c.HLine(1, 13, 14, Pal.A(Pal.Ink, 90));
    }

    public static void StairsDown(Canvas c)
    {
        uint[] steps = [Pal.Slate4, Pal.Slate3, Pal.Slate2, Pal.Slate1, Pal.Slate0, Pal.Ink];
        for (var k = 0; k < 6; k++)
        {
            // Sixteen rows don't divide evenly by six, so each height is the next step's start
            // less this one's. Starts are 0, 2, 5, 8, 10 and 13 with heights 2, 3, 3, 2, 3 and 3,
            // leaving no gap or overlap.
            var y = k * 16 / 6;
            var height = (k + 1) * 16 / 6 - y;
            c.Fill(1, y, 14, height, steps[k]);
            // The edge highlight fades with depth, from alpha 50 on the first step to 10 on the
            // sixth.
            c.HLine(1, y, 14, Pal.A(Pal.FogLight, 50 - k * 8));
        }

        c.Fill(0, 0, 1, 16, Pal.Slate1);
        c.Fill(15, 0, 1, 16, Pal.Slate1);
        c.VLine(2, 0, 16, Pal.A(Pal.Wood1, 160));
    }

    public static void StairsUp(Canvas c)
    {
        uint[] steps = [Pal.Slate2, Pal.Slate3, Pal.Slate3, Pal.Slate4, Pal.Slate4, Pal.Slate5];
        for (var k = 0; k < 6; k++)
        {
            // Steps are laid from the bottom up: k = 0 starts at row 14 and is 2 high, k = 1
            // starts at 11 and is 3 high, and k = 5 ends at row 0. The tones lighten as they
            // climb, the reverse of StairsDown.
            var y = 16 - (k + 1) * 16 / 6;
            var height = 16 - k * 16 / 6 - y;
            c.Fill(1, y, 14, height, steps[k]);
            c.HLine(1, y + height - 1, 14, Pal.A(Pal.Ink, 90));
            c.HLine(1, y, 14, Pal.A(Pal.FogLight, 40));
        }

        c.Fill(0, 0, 1, 16, Pal.Slate1);
        c.Fill(15, 0, 1, 16, Pal.Slate1);
    }

    /// <summary>The hatch over the ropeway shaft; open, the cable runs down into the dark.</summary>
    public static void Hatch(Canvas c, bool open)
    {
        c.Fill(1, 1, 14, 14, Pal.Slate1);
        c.Frame(1, 1, 14, 14, Pal.Slate4);
        if (open)
        {
            c.Fill(2, 2, 12, 12, Pal.Ink);
            c.VLine(6, 2, 12, Pal.Slate3);
            c.VLine(9, 2, 12, Pal.Slate3);
            // Laid after the cables so that it partly veils them just under the rim.
            c.Dither(2, 2, 12, 3, Pal.A(Pal.Slate2, 160), Pal.Clear);
        }
        else
        {
            for (var y = 3; y < 14; y += 2)
            {
                c.HLine(2, y, 12, Pal.Slate3);
            }

            c.Fill(6, 6, 4, 4, Pal.Amber1);
            c.Frame(6, 6, 4, 4, Pal.Amber0);
            c.Dot(7, 7, Pal.Amber3);
        }

        // Yellow-black warning stripes along one side, faded.
        for (var x = 1; x < 15; x += 4)
        {
            c.Fill(x, 14, 2, 1, Pal.A(Pal.Amber1, 150));
        }
    }

    /// <summary>A worn chevron painted on the floor by a way out; "n", "e", "s" or "w" is where it points.</summary>
    public static void ExitArrow(Canvas c, char toward)
    {
        // The chevrons are drawn once, pointing up, on a scratch canvas and then turned. Wear is
        // added before turning, so it turns with the paint.
        var arrow = new Canvas(16, 16);
        for (var k = 0; k < 2; k++)
        {
            var y = 4 + k * 5;
            arrow.Line(3, y + 4, 8, y, Pal.A(Pal.Amber1, 170));
            arrow.Line(8, y, 13, y + 4, Pal.A(Pal.Amber1, 170));
            arrow.Line(3, y + 5, 8, y + 1, Pal.A(Pal.Amber2, 130));
            arrow.Line(8, y + 1, 13, y + 5, Pal.A(Pal.Amber2, 130));
        }

        arrow.Speckle(0, 0, 16, 16, Pal.A(Pal.Ink, 90), 0.08, toward);
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                // This maps each target pixel back to its source, so turning leaves no holes. The
                // upper tip at (8, 4) lands at (11, 8) for 'e' and (4, 7) for west. Any character
                // other than 'n', 's' or 'e' is treated as west.
                var (u, v) = toward switch
                {
                    'n' => (x, y),
                    's' => (x, 15 - y),
                    'e' => (y, 15 - x),
                    _ => (15 - y, x),
                };
                var colour = arrow.Get(u, v);
                // Alpha is the low byte and the colour the upper three. Empty pixels and those of
                // exactly the Ink colour are skipped, so pure ink specks never reach the floor.
                if ((colour & 0xFF) > 0 && (colour & 0xFFFFFF00) != (Pal.Ink & 0xFFFFFF00))
                {
                    c.Dot(x, y, colour);
                }
            }
        }
    }

    public static void Rock(Canvas c)
    {
        // Each smaller, lighter oval sits towards the upper left, which puts the light on that
        // side.
        c.Oval(2, 5, 12, 10, Pal.Slate3);
        c.Oval(3, 5, 9, 7, Pal.Slate4);
        c.Oval(4, 5, 5, 3, Pal.Slate5);
        c.Speckle(2, 5, 12, 10, Pal.A(Pal.Moss1, 160), 0.08, 5);
        c.HLine(3, 15, 10, Pal.A(Pal.Ink, 110));
    }

    public static void Fence(Canvas c)
    {
        // The rails span all sixteen columns so that neighbouring cells join up; the post comes
        // afterwards and stands in front of them.
        c.Fill(0, 6, 16, 2, Pal.Wood1);
        c.HLine(0, 6, 16, Pal.Wood2);
        c.Fill(0, 11, 16, 2, Pal.Wood1);
        c.HLine(0, 11, 16, Pal.Wood2);
        c.Fill(6, 2, 3, 13, Pal.Wood1);
        c.VLine(6, 2, 13, Pal.Wood3);
        c.VLine(8, 2, 13, Pal.Wood0);
        c.HLine(5, 15, 5, Pal.A(Pal.Ink, 100));
    }

    public static void FogPatch(Canvas c, int seed)
    {
        var random = new Random(seed);
        for (var k = 0; k < 4; k++)
        {
            // x runs from -2 to 9 and the ovals are 9 wide, so a wisp can cross the left or right
            // edge of the cell. Rows stay within 0 to 15.
            int x = random.Next(-2, 10), y = random.Next(0, 12);
            c.Oval(x, y, 9, 5, Pal.A(Pal.Fog, 30));
            c.Oval(x + 2, y + 1, 5, 3, Pal.A(Pal.FogLight, 25));
        }
    }
}

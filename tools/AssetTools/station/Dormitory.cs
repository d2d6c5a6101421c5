namespace Vorlane.AssetTools;

/// <summary>The staff dormitory: iron bunks, the wardrobe, the lockers pulled down across the door, the caretaker's cash box.</summary>
internal static class Dormitory
{
    /// <summary>Who or what lies in a bunk's lower berth.</summary>
    public enum Berth
    {
        Made,
        Someone,
        Left,
    }

    /// <summary>
    /// 16 × 32: a two-tier iron bunk seen from above, the upper berth's slats and mattress over the lower one, its ladder
    /// at the foot; the lower berth made, humped over someone under the blanket, or left with the blanket thrown back.
    /// </summary>
    public static void Bunk(Canvas c, Berth berth)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        // The iron frame: four posts and the rails.
        c.Fill(1, 1, 2, 30, Pal.Slate3);
        c.Fill(13, 1, 2, 30, Pal.Slate3);
        c.VLine(1, 1, 30, Pal.Slate4);
        c.VLine(14, 1, 30, Pal.Slate1);
        // The upper berth: a striped mattress on slats, a folded blanket at its head.
        c.Fill(3, 2, 10, 12, Pal.Slate3);
        for (var y = 3; y < 14; y += 2)
        {
            c.HLine(3, y, 10, Pal.A(Pal.Slate2, 200));
        }

        c.Fill(4, 3, 8, 3, Pal.FogLight);
        c.Fill(4, 8, 8, 4, Pal.Moss1);
        c.HLine(4, 8, 8, Pal.Moss2);
        c.HLine(1, 14, 14, Pal.Slate4);
        c.HLine(1, 15, 14, Pal.A(Pal.Ink, 140));
        // The lower berth in the upper berth's shade.
        c.Fill(3, 16, 10, 13, Pal.Slate1);
        c.Fill(4, 16, 8, 3, Pal.Fog);
        switch (berth)
        {
            case Berth.Made:
                c.Fill(3, 19, 10, 10, Pal.Red0);
                c.HLine(3, 19, 10, Pal.FogLight);
                c.HLine(3, 24, 10, Pal.A(Pal.Red1, 200));
                break;
            case Berth.Someone:
                // The blanket heaped over a curled shape; a lock of dark hair at the pillow.
                c.Fill(3, 19, 10, 10, Pal.Red0);
                c.Oval(3, 18, 10, 9, Pal.Red1);
                c.Oval(5, 19, 6, 5, Pal.Red2);
                c.Line(4, 25, 10, 21, Pal.Red0);
                c.Fill(6, 16, 4, 2, Pal.Wood0);
                c.Dot(5, 17, Pal.Wood0);
                break;
            default:
                // Thrown back in a heap at the foot; the sheet still creased where someone lay.
                c.Fill(3, 19, 10, 6, Pal.FogLight);
                c.Line(4, 20, 9, 23, Pal.Fog);
                c.Fill(3, 25, 10, 4, Pal.Red1);
                c.Oval(2, 23, 12, 5, Pal.Red0);
                break;
        }

        // The ladder up the foot.
        c.VLine(12, 16, 13, Pal.Slate4);
        c.HLine(11, 19, 3, Pal.Slate5);
        c.HLine(11, 23, 3, Pal.Slate5);
        c.Fill(1, 29, 14, 2, Pal.Slate2);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a tall wardrobe of dark wood, its doors shut on a brass catch or open on coats and the dark.</summary>
    public static void Wardrobe(Canvas c, bool open)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        Shapes.Block(c, 1, 1, 14, 30, 3, Pal.Wood1, Pal.Wood2, Pal.Wood0, Pal.Ink);
        if (open)
        {
            c.Fill(2, 4, 12, 25, Pal.Ink);
            c.HLine(3, 7, 10, Pal.Slate3);
            c.Fill(4, 8, 4, 12, Pal.Moss1);
            c.Fill(9, 8, 3, 10, Pal.Slate2);
            c.Fill(12, 4, 3, 26, Pal.Wood2);
            c.VLine(12, 4, 26, Pal.Wood3);
        }
        else
        {
            c.VLine(8, 4, 26, Pal.Ink);
            c.Frame(3, 6, 4, 20, Pal.Wood2);
            c.Frame(9, 6, 4, 20, Pal.Wood2);
            c.Fill(7, 15, 1, 3, Pal.Amber2);
            c.Fill(9, 15, 1, 3, Pal.Amber2);
            c.Dot(9, 15, Pal.Amber4);
            c.Speckle(2, 4, 12, 26, Pal.A(Pal.Wood3, 80), 0.04, 51);
        }

        c.Outline(Pal.Ink);
    }

    /// <summary>
    /// 16 × 24: the lockers pulled down across the door from inside, one lying on its side, a chair jammed over it.
    /// </summary>
    public static void Barricade(Canvas c)
    {
        Shapes.FootShadow(c, 0, 23, 16);
        // The fallen locker, its doors to the floor, its back up.
        Shapes.Block(c, 0, 10, 16, 13, 4, Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Slate2);
        for (var x = 3; x < 14; x += 3)
        {
            c.VLine(x, 15, 6, Pal.Slate1);
        }

        c.Speckle(0, 14, 16, 8, Pal.A(Pal.Red1, 120), 0.06, 53);
        // The chair upended on it, legs in the air.
        c.Fill(3, 3, 9, 5, Pal.Wood2);
        c.HLine(3, 3, 9, Pal.Wood3);
        c.VLine(4, 0, 3, Pal.Wood1);
        c.VLine(10, 0, 3, Pal.Wood1);
        c.Fill(4, 8, 2, 3, Pal.Wood1);
        c.Fill(9, 8, 2, 3, Pal.Wood1);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: the caretaker's cash box, japanned black with a brass lock; a glint while it is shut, open once opened.</summary>
    public static void Strongbox(Canvas c, int frame)
    {
        Shapes.FootShadow(c, 2, 15, 12);
        if (frame == 2)
        {
            Shapes.Block(c, 2, 7, 12, 8, 3, Pal.Slate1, Pal.Slate3, Pal.Slate1, Pal.Ink);
            c.Fill(3, 8, 10, 2, Pal.Ink);
            // The lid thrown back.
            c.Fill(2, 3, 12, 4, Pal.Slate2);
            c.HLine(2, 3, 12, Pal.Slate3);
            c.Fill(6, 6, 4, 1, Pal.Amber1);
        }
        else
        {
            Shapes.Block(c, 2, 5, 12, 10, 4, Pal.Slate2, Pal.Slate4, Pal.Slate1, Pal.Ink);
            c.HLine(2, 9, 12, Pal.Slate0);
            c.Fill(6, 9, 4, 3, Pal.Amber2);
            c.Dot(7, 10, Pal.Ink);
            c.HLine(4, 6, 8, Pal.A(Pal.Amber1, 160));
            if (frame == 1)
            {
                // The glint that says it can be opened.
                c.Dot(11, 5, Pal.Amber4);
                c.Dot(10, 6, Pal.Amber3);
                c.Dot(12, 6, Pal.Amber3);
                c.Dot(11, 7, Pal.Amber3);
                c.Dot(11, 4, Pal.Amber3);
            }
        }

        c.Outline(Pal.Ink);
    }
}

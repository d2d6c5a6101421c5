namespace Vorlane.AssetTools;

/// <summary>
/// The instrument hall's wind recorder (a MultiImage puzzle): three vane dials in their bezels, each over a sign of
/// where its vane stands (the pass, the ridge, the valley), and the locked drawer below. Each dial is an image button
/// ([48 + 160k, 400, 144, 144] in the frame) that shows its vane pointing up, right, down or left.
/// </summary>
internal static class WindVanes
{
    /// <summary>The vane's four pictures in image order, each the way its arrow points.</summary>
    public static readonly (string Name, int Dx, int Dy)[] Facings = [("vane_up", 0, -1), ("vane_right", 1, 0), ("vane_down", 0, 1), ("vane_left", -1, 0)];

    public static void Make()
    {
        PuzzleArt.Save("hall_vanes", Recorder());
        foreach (var (name, dx, dy) in Facings)
        {
            PuzzleArt.Save(name, Dial(dx, dy));
        }
    }

    private static Canvas Recorder()
    {
        var c = PuzzleArt.Background(withDesc: true);
        PuzzleArt.Plate(c, 6, 36, 128, 78, Pal.Slate3, Pal.Slate5, Pal.Slate1);
        PuzzleArt.Wear(c, 7, 37, 126, 76, 91);
        Action<Canvas, int, int>[] signs = [Pass, Ridge, Valley];
        for (var k = 0; k < 3; k++)
        {
            var cx = 30 + k * 40;
            c.Oval(cx - 21, 41, 42, 42, Pal.Ink);
            c.Oval(cx - 20, 42, 40, 40, Pal.Slate4);
            c.Oval(cx - 19, 43, 38, 38, Pal.Slate2);
            c.Fill(cx - 12, 94, 24, 14, Pal.Slate1);
            c.Frame(cx - 13, 93, 26, 16, Pal.Ink);
            signs[k](c, cx, 101);
        }

        // The desk below and its drawer, shut on the chief's lock.
        Interior.Bands(c, 4, 118, 132, 58, Pal.Wood2, Pal.Wood1, Pal.Wood0);
        c.Frame(3, 117, 134, 60, Pal.Ink);
        c.HLine(4, 118, 132, Pal.Wood3);
        c.Fill(22, 130, 96, 36, Pal.Wood1);
        c.Frame(21, 129, 98, 38, Pal.Ink);
        c.HLine(22, 130, 96, Pal.Wood3);
        c.Fill(58, 142, 24, 8, Pal.Amber1);
        c.HLine(58, 142, 24, Pal.Amber2);
        c.Frame(57, 141, 26, 10, Pal.Ink);
        c.Oval(67, 153, 6, 6, Pal.Amber2);
        c.Fill(69, 155, 2, 4, Pal.Ink);
        return c;
    }

    // A vane dial, 36 × 36: a pale face with its rim, the amber tick of north, and the vane's arrow with its tail.
    private static Canvas Dial(int dx, int dy)
    {
        var c = new Canvas(36, 36);
        c.Oval(0, 0, 36, 36, Pal.Ink);
        c.Oval(1, 1, 34, 34, Pal.Slate5);
        c.Oval(3, 3, 30, 30, Pal.FogLight);
        c.Oval(5, 6, 26, 26, Pal.A(Pal.Fog, 120));
        for (var k = 0; k < 8; k++)
        {
            var a = k / 8.0 * Math.Tau;
            c.Dot(18 + (int)Math.Round(Math.Sin(a) * 13), 18 - (int)Math.Round(Math.Cos(a) * 13), Pal.Slate3);
        }

        c.Polygon(Pal.Amber2, 15, 1, 21, 1, 18, 6);
        // The shaft through the middle, the head at the front and the fletching at the back.
        int Px(int along, int across) => 18 + dx * along - dy * across;
        int Py(int along, int across) => 18 + dy * along + dx * across;
        for (var w = -1; w <= 0; w++)
        {
            c.Line(Px(-10, w), Py(-10, w), Px(8, w), Py(8, w), Pal.Slate0);
        }

        c.Polygon(Pal.Slate0, Px(13, 0), Py(13, 0), Px(6, -5), Py(6, -5), Px(6, 4), Py(6, 4));
        c.Polygon(Pal.Red1, Px(-6, -1), Py(-6, -1), Px(-12, -6), Py(-12, -6), Px(-12, -1), Py(-12, -1));
        c.Polygon(Pal.Red1, Px(-6, 0), Py(-6, 0), Px(-12, 5), Py(-12, 5), Px(-12, 0), Py(-12, 0));
        c.Oval(16, 16, 4, 4, Pal.Amber1);
        return c;
    }

    // Where each vane stands, in the sign's teal at (cx, cy): a peak with the pass, a long ridge, a valley.
    private static void Pass(Canvas c, int cx, int cy)
    {
        c.Line(cx - 9, cy + 5, cx - 2, cy - 4, Pal.Teal4);
        c.Line(cx - 2, cy - 4, cx + 1, cy, Pal.Teal4);
        c.Line(cx + 1, cy, cx + 4, cy - 3, Pal.Teal4);
        c.Line(cx + 4, cy - 3, cx + 9, cy + 5, Pal.Teal4);
    }

    private static void Ridge(Canvas c, int cx, int cy)
    {
        c.Line(cx - 9, cy + 4, cx - 5, cy - 2, Pal.Teal4);
        c.Line(cx - 5, cy - 2, cx, cy + 1, Pal.Teal4);
        c.Line(cx, cy + 1, cx + 5, cy - 3, Pal.Teal4);
        c.Line(cx + 5, cy - 3, cx + 9, cy + 4, Pal.Teal4);
    }

    private static void Valley(Canvas c, int cx, int cy)
    {
        c.Line(cx - 9, cy - 4, cx, cy + 5, Pal.Teal4);
        c.Line(cx, cy + 5, cx + 9, cy - 4, Pal.Teal4);
        c.HLine(cx - 3, cy + 2, 7, Pal.A(Pal.Teal3, 180));
    }
}

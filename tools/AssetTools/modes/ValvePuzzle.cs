namespace Vorlane.AssetTools;

/// <summary>
/// The bathhouse boiler's valves seen close (the ガッボ mode's CombinationToggle puzzle): three pipes painted red, blue
/// and yellow come down the sooty wall into the boiler's header, each with a lever valve that the template lays over it
/// as a toggle ([56 + 164k, 240, 120, 120] in the frame). A lever across its pipe is shut, along it open; the opened
/// picture is whole, so that it hides the shut one under it.
/// </summary>
internal static class ValvePuzzle
{
    private static readonly (string Name, uint Paint, uint Light)[] Pipes =
    [
        ("red", Pal.Red1, Pal.Red2),
        ("blue", Pal.Blue1, Pal.Blue2),
        ("yellow", Pal.Amber1, Pal.Amber2),
    ];

    // The valves' boxes in the picture's pixels, a quarter of the frame's units.
    private const int ValveTop = 90;
    private const int ValveSize = 30;

    private static int ValveLeft(int k) => 14 + k * 41;

    public static void Make()
    {
        PuzzleArt.Save("gabbo_valves", Background());
        foreach (var (name, paint, light) in Pipes)
        {
            PuzzleArt.Save($"valve_{name}_shut", Valve(paint, light, open: false));
            PuzzleArt.Save($"valve_{name}_open", Valve(paint, light, open: true));
        }
    }

    private static Canvas Background()
    {
        var c = PuzzleArt.Background(withDesc: true);
        // Brick behind, black with soot high up.
        for (var y = PuzzleArt.DescBand + 2; y < PuzzleArt.Height; y += 6)
        {
            var offset = y / 6 % 2 * 6;
            c.Fill(0, y, PuzzleArt.Width, 5, Pal.Red0);
            for (var x = offset; x < PuzzleArt.Width; x += 12)
            {
                c.VLine(x, y, 5, Pal.Wood0);
            }
        }

        c.Dither(0, PuzzleArt.DescBand + 2, PuzzleArt.Width, 40, Pal.A(Pal.Ink, 150), Pal.A(Pal.Ink, 90));
        for (var k = 0; k < Pipes.Length; k++)
        {
            var (_, paint, light) = Pipes[k];
            var cx = ValveLeft(k) + ValveSize / 2;
            Pipe(c, cx - 5, PuzzleArt.DescBand + 2, ValveTop - PuzzleArt.DescBand - 2, paint, light);
            Pipe(c, cx - 5, ValveTop + ValveSize, 140 - ValveTop - ValveSize, paint, light);
            c.Fill(ValveLeft(k) - 2, ValveTop - 2, ValveSize + 4, ValveSize + 4, Pal.Ink);
        }

        // The header they feed, and the top of the boiler's drum below it.
        c.Fill(6, 138, 128, 10, Pal.Slate3);
        c.HLine(6, 138, 128, Pal.Slate5);
        c.HLine(6, 147, 128, Pal.Slate1);
        c.Frame(5, 137, 130, 12, Pal.Ink);
        c.Oval(-10, 152, 160, 60, Pal.Slate2);
        c.Oval(0, 156, 140, 50, Pal.Slate3);
        for (var x = 10; x < 135; x += 9)
        {
            c.Dot(x, 160, Pal.Slate5);
        }

        Shapes.Dial(c, 60, 158, 20, 0.45, Pal.FogLight);
        PuzzleArt.Wear(c, 0, PuzzleArt.DescBand + 2, PuzzleArt.Width, PuzzleArt.Height - PuzzleArt.DescBand - 2, 131);
        return c;
    }

    private static void Pipe(Canvas c, int x, int y, int length, uint paint, uint light)
    {
        c.Fill(x, y, 10, length, paint);
        c.VLine(x + 2, y, length, light);
        c.VLine(x + 8, y, length, Pal.A(Pal.Ink, 140));
        c.VLine(x - 1, y, length, Pal.Ink);
        c.VLine(x + 10, y, length, Pal.Ink);
    }

    // One valve, whole: the pipe's section through its body, and the lever across it (shut) or along it (open).
    private static Canvas Valve(uint paint, uint light, bool open)
    {
        var c = new Canvas(ValveSize, ValveSize);
        c.Fill(0, 0, ValveSize, ValveSize, Pal.Slate1);
        c.Fill(10, 0, 10, ValveSize, paint);
        c.VLine(12, 0, ValveSize, light);
        c.Oval(6, 6, 18, 18, Pal.Slate4);
        c.Oval(8, 8, 14, 14, Pal.Slate3);
        c.Oval(12, 12, 6, 6, Pal.Slate5);
        if (open)
        {
            c.Fill(12, 1, 6, 16, Pal.Slate5);
            c.Fill(13, 1, 4, 9, light);
            c.HLine(12, 1, 6, Pal.FogLight);
        }
        else
        {
            c.Fill(13, 12, 16, 6, Pal.Slate5);
            c.Fill(20, 13, 9, 4, light);
            c.VLine(28, 12, 6, Pal.FogLight);
        }

        c.Frame(0, 0, ValveSize, ValveSize, Pal.Ink);
        return c;
    }
}

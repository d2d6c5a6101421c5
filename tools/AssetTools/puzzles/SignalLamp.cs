namespace Vorlane.AssetTools;

/// <summary>
/// The roof's signal lamp (a MultiImage puzzle): the lamp's back close, its three filter slots with a glass turned into
/// each by a tap, and the shutter lever below. Each slot is an image button ([48 + 160k, 400, 144, 144] in the frame)
/// whose pictures are the clear, red and green glasses, in that order.
/// </summary>
internal static class SignalLamp
{
    /// <summary>The glasses in image order.</summary>
    public static readonly (string Name, uint Glass, uint Light)[] Glasses =
    [
        ("signal_glass_clear", Pal.FogLight, Pal.Amber4),
        ("signal_glass_red", Pal.Red1, Pal.Red2),
        ("signal_glass_green", Pal.Moss1, Pal.Moss2),
    ];

    public static void Make()
    {
        PuzzleArt.Save("kaname_signal", Lamp());
        foreach (var (name, glass, light) in Glasses)
        {
            PuzzleArt.Save(name, Glass(glass, light));
        }
    }

    private static Canvas Lamp()
    {
        var c = PuzzleArt.Background(withDesc: true);
        // Fog past the lamp, and the lamp's drum filling the picture.
        c.Dither(0, 32, PuzzleArt.Width, 148, Pal.A(Pal.Fog, 40), Pal.Clear);
        c.Oval(2, 36, 136, 60, Pal.Slate1);
        c.Fill(2, 66, 136, 40, Pal.Slate1);
        c.Oval(4, 38, 132, 56, Pal.Slate2);
        c.Fill(4, 66, 132, 38, Pal.Slate2);
        PuzzleArt.Wear(c, 4, 38, 132, 66, 81);
        for (var k = 0; k < 3; k++)
        {
            // A brass bezel for each slot; the glass is the button above it.
            var cx = 30 + k * 40;
            c.Oval(cx - 21, 41, 42, 42, Pal.Ink);
            c.Oval(cx - 20, 42, 40, 40, Pal.Amber1);
            c.Oval(cx - 18, 44, 36, 36, Pal.Amber0);
            c.Fill(cx - 2, 86, 4, 6, Pal.Slate4);
        }

        // Rivets round the drum.
        for (var x = 10; x < 132; x += 10)
        {
            c.Dot(x, 100, Pal.Slate4);
        }

        // The post and the shutter lever, its knob warm.
        c.Fill(62, 106, 16, 74, Pal.Slate3);
        c.VLine(62, 106, 74, Pal.Slate4);
        c.VLine(77, 106, 74, Pal.Slate1);
        c.Line(78, 120, 104, 140, Pal.Slate4);
        c.Line(78, 121, 104, 141, Pal.Slate2);
        c.Oval(100, 136, 9, 9, Pal.Amber2);
        c.Dot(103, 138, Pal.Amber4);
        // The railing behind, and the dark.
        c.HLine(0, 150, PuzzleArt.Width, Pal.Slate4);
        c.HLine(0, 151, PuzzleArt.Width, Pal.Slate2);
        for (var x = 8; x < PuzzleArt.Width; x += 22)
        {
            c.Fill(x, 150, 3, 30, Pal.Slate3);
        }

        return c;
    }

    // A glass in its frame, 36 × 36: a disc of coloured glass catching the light at one edge.
    private static Canvas Glass(uint glass, uint light)
    {
        var c = new Canvas(36, 36);
        c.Oval(0, 0, 36, 36, Pal.Ink);
        c.Oval(1, 1, 34, 34, Pal.Amber2);
        c.Oval(4, 4, 28, 28, Pal.Amber0);
        c.Oval(5, 5, 26, 26, glass);
        c.Oval(8, 7, 14, 12, Pal.A(light, 200));
        c.Oval(10, 8, 6, 5, Pal.A(Pal.FogLight, 200));
        c.Speckle(6, 6, 24, 24, Pal.A(Pal.Ink, 60), 0.05, 85);
        c.Polygon(Pal.Amber3, 15, 1, 21, 1, 18, 5);
        return c;
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The darkroom door's lock in 柚葉's tower (a MultiImage puzzle): a steel plate on the black door with three round
/// windows, each marked below with one, two or three pencil ticks, and behind each window a drum of four skies. Each
/// dial is an image button at [48 + 160k, 400, 144, 144] in the frame, as the wind recorder's are.
/// </summary>
internal static class CloudLock
{
    /// <summary>The four skies in image order.</summary>
    public static readonly string[] Skies = ["cloud_cumulus", "cloud_cirrus", "cloud_stratus", "cloud_nimbus"];

    public static void Make()
    {
        PuzzleArt.Save("darkroom_lock", Door());
        for (var k = 0; k < Skies.Length; k++)
        {
            PuzzleArt.Save(Skies[k], Dial(k));
        }
    }

    private static Canvas Door()
    {
        var c = PuzzleArt.Background(withDesc: true);
        // The door, painted black, under the safelight's red.
        c.Fill(8, 32, 124, 148, Pal.Slate0);
        c.VLine(8, 32, 148, Pal.Slate1);
        c.VLine(131, 32, 148, Pal.Ink);
        PuzzleArt.Plate(c, 6, 36, 128, 78, Pal.Slate3, Pal.Slate4, Pal.Slate1);
        PuzzleArt.Wear(c, 7, 37, 126, 76, 95);
        for (var k = 0; k < 3; k++)
        {
            var cx = 30 + k * 40;
            c.Oval(cx - 21, 41, 42, 42, Pal.Ink);
            c.Oval(cx - 20, 42, 40, 40, Pal.Slate4);
            c.Oval(cx - 19, 43, 38, 38, Pal.Slate2);
            c.Fill(cx - 12, 94, 24, 14, Pal.FogLight);
            c.Frame(cx - 13, 93, 26, 16, Pal.Ink);
            for (var tick = 0; tick <= k; tick++)
            {
                c.VLine(cx - k * 2 + tick * 4, 97, 8, Pal.Slate3);
            }
        }

        // The handle and a tag tied to it, its writing too small to read at this size: the popup's text reads it.
        c.Fill(104, 132, 18, 6, Pal.Slate4);
        c.HLine(104, 132, 18, Pal.Slate5);
        c.Fill(118, 128, 4, 14, Pal.Slate3);
        c.Line(108, 138, 106, 150, Pal.Fog);
        c.Polygon(Pal.FogLight, 98, 150, 114, 150, 114, 168, 98, 168);
        for (var y = 154; y < 166; y += 3)
        {
            c.HLine(100, y, 12, Pal.Slate4);
        }

        // The safelight's wash over everything.
        c.Fill(0, 32, 140, 148, Pal.A(Pal.Red1, 60));
        return c;
    }

    // A drum's sky, 36 × 36: a dim round window of grey-blue sky, and its cloud drawn bold enough to tell at a glance.
    private static Canvas Dial(int kind)
    {
        var c = new Canvas(36, 36);
        c.Oval(0, 0, 36, 36, Pal.Ink);
        c.Oval(1, 1, 34, 34, Pal.Slate5);
        c.Oval(3, 3, 30, 30, Pal.Blue1);
        c.Oval(3, 12, 30, 21, Pal.A(Pal.Blue2, 150));
        switch (kind)
        {
            case 0:
                // Heaped cloud, a cauliflower with a flat base.
                c.Oval(8, 14, 10, 10, Pal.FogLight);
                c.Oval(14, 9, 12, 12, Pal.FogLight);
                c.Oval(20, 14, 9, 9, Pal.FogLight);
                c.Fill(8, 20, 21, 5, Pal.FogLight);
                c.HLine(8, 24, 21, Pal.Fog);
                c.Oval(15, 10, 5, 4, Pal.Amber4);
                break;
            case 1:
                // Mare's tails: thin streaks hooked at their ends.
                foreach (var (y, x0, x1) in new[] { (11, 7, 26), (17, 9, 29), (23, 6, 22) })
                {
                    c.Line(x0, y + 3, x1, y, Pal.FogLight);
                    c.Line(x1, y, x1 + 3, y - 2, Pal.FogLight);
                    c.Line(x0 + 4, y + 4, x1 - 3, y + 2, Pal.A(Pal.Fog, 160));
                }

                break;
            case 2:
                // A low grey sheet, flat all across, with the ridge's line lost under it.
                c.Fill(4, 13, 28, 11, Pal.Fog);
                c.HLine(4, 13, 28, Pal.FogLight);
                c.Dither(4, 16, 28, 6, Pal.A(Pal.FogLight, 110), Pal.Clear);
                c.Fill(5, 24, 26, 4, Pal.Slate4);
                break;
            default:
                // A storm tower with its anvil, and rain beneath.
                c.Fill(13, 10, 10, 14, Pal.Fog);
                c.Polygon(Pal.Fog, 6, 10, 30, 10, 26, 6, 10, 6);
                c.HLine(8, 7, 20, Pal.FogLight);
                c.Fill(10, 22, 16, 3, Pal.Slate5);
                for (var x = 11; x < 26; x += 3)
                {
                    c.Line(x, 26, x - 1, 30, Pal.Blue2);
                }

                break;
        }

        c.Oval(16, 1, 4, 3, Pal.Amber2);
        return c;
    }
}

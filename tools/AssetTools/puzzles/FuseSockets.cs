namespace Vorlane.AssetTools;

/// <summary>
/// The pump's fuse box opened (a ToolPut puzzle): three empty sockets, each a pair of spring clips that the template
/// lays over the box as a toggle ([88 + 144k, 320, 96, 208] in the frame), the dead power lamp and the pump's main
/// switch. A spare fuse put in a socket shows the tool's own picture, question_tool_2, at its size, between the clips.
/// </summary>
internal static class FuseSockets
{
    /// <summary>The spare fuse's tool id, whose picture a filled socket shows.</summary>
    public const int FuseToolId = 2;

    public static void Make()
    {
        PuzzleArt.Save("pump_fuses", Box());
        PuzzleArt.Save("fuse_socket", Socket());
        PuzzleArt.Save($"question_tool_{FuseToolId}", Fuse());
    }

    private static Canvas Box()
    {
        var c = PuzzleArt.Background(withDesc: true);
        // The box's door swung open at the left, and the box inside it.
        c.Polygon(Pal.Slate2, 0, 40, 8, 36, 8, 172, 0, 176);
        PuzzleArt.Plate(c, 10, 36, 124, 138, Pal.Slate4, Pal.Slate5, Pal.Slate2);
        c.Fill(16, 42, 112, 70, Pal.Slate1);
        c.Frame(15, 41, 114, 72, Pal.Ink);
        PuzzleArt.Wear(c, 16, 42, 112, 70, 101);
        for (var k = 0; k < 3; k++)
        {
            // The bus bars each socket hangs from, and the wire that leaves it.
            var cx = 34 + k * 36;
            c.Fill(cx - 2, 42, 4, 6, Pal.Amber1);
            c.Fill(cx - 2, 100, 4, 12, Pal.Amber1);
            c.VLine(cx - 1, 100, 12, Pal.Amber2);
        }

        // The dead power lamp, and the main switch the pump is started by.
        c.Oval(28, 124, 16, 16, Pal.Ink);
        c.Oval(29, 125, 14, 14, Pal.Red0);
        c.Oval(31, 127, 6, 5, Pal.A(Pal.Red1, 160));
        c.Fill(72, 120, 44, 46, Pal.Slate2);
        c.Frame(71, 119, 46, 48, Pal.Ink);
        c.Fill(90, 126, 8, 34, Pal.Ink);
        c.Fill(86, 148, 16, 10, Pal.Slate5);
        c.HLine(86, 148, 16, Pal.FogLight);
        c.Fill(88, 158, 12, 4, Pal.Slate3);
        // Warning stripes along the bottom, amber and ink.
        for (var x = 14; x < 128; x += 8)
        {
            c.Polygon(Pal.Amber0, x, 170, x + 4, 166, x + 8, 166, x + 4, 170);
        }

        return c;
    }

    // An empty socket, 24 × 52: two spring clips of bright steel with a dark gap where a fuse goes.
    private static Canvas Socket()
    {
        var c = new Canvas(24, 52);
        c.Fill(2, 0, 20, 52, Pal.Slate0);
        c.Frame(1, 0, 22, 52, Pal.Ink);
        foreach (var y in new[] { 3, 39 })
        {
            c.Fill(5, y, 14, 10, Pal.Slate4);
            c.HLine(5, y, 14, Pal.Slate5);
            c.Fill(7, y + 3, 10, 4, Pal.Slate2);
            c.VLine(5, y + 1, 8, Pal.FogLight);
            c.VLine(18, y + 1, 8, Pal.Slate3);
        }

        c.VLine(11, 14, 24, Pal.A(Pal.Slate2, 160));
        return c;
    }

    // The spare fuse standing, 14 × 40: brass caps, a glass tube and the amber wire inside, smaller than its socket.
    private static Canvas Fuse()
    {
        var c = new Canvas(14, 40);
        foreach (var y in new[] { 0, 31 })
        {
            c.Fill(1, y, 12, 9, Pal.Amber1);
            c.Fill(2, y + 1, 10, 7, Pal.Amber2);
            c.HLine(2, y + 1, 10, Pal.Amber3);
            c.Dot(3, y + 2, Pal.Amber4);
            c.Frame(0, y, 14, 9, Pal.Ink);
        }

        c.Fill(2, 9, 10, 22, Pal.A(Pal.FogLight, 170));
        c.VLine(2, 9, 22, Pal.FogLight);
        c.VLine(11, 9, 22, Pal.Slate4);
        c.VLine(1, 9, 22, Pal.Ink);
        c.VLine(12, 9, 22, Pal.Ink);
        c.Line(7, 9, 6, 19, Pal.Amber2);
        c.Line(6, 19, 8, 24, Pal.Amber3);
        c.Line(8, 24, 7, 30, Pal.Amber2);
        c.VLine(4, 11, 16, Pal.A(Pal.FogLight, 220));
        return c;
    }
}

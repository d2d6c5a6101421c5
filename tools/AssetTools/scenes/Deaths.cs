/*
 * Paints the game-over backgrounds and a separate strip of fog, and saves each as a sprite of its
 * own. Every painter starts a fresh canvas at a quarter of the final size and layers shapes from
 * back to front, so the order of the drawing calls decides what hides what. The torn hiding places
 * and the trap end in Darken, while the lamp and the fall are returned as painted. Save enlarges
 * the finished canvas and writes it under the shared folder. The painters share no state and can
 * run in any order.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The backgrounds of the game-over screen, one for each way to die: a hiding place torn open, the monster's lamp
/// filling the dark, a sprung trap, a fall; and the violet fog drifting over them.
/// </summary>
internal static class Deaths
{
    private const string Folder = "Sprites/GameOver/";
    /// <summary>
    /// The painters below place most shapes by plain numbers, so a change to Interior's size would
    /// stretch the walls and bands but leave those shapes where they are.
    /// </summary>
    private const int W = Interior.Width;
    private const int H = Interior.Height;

    public static void Make()
    {
        Save("bg_locker", TornLocker());
        Save("bg_well", TornWell());
        Save("bg_closet", TornCloset());
        Save("bg_enemy", Lamp());
        Save("bg_trap", Trap());
        Save("bg_fall", Fall());
        // The strip is 80 high so that no puff is cut at its top or bottom: in the first pass
        // puffs start between rows 20 and 59 and are at most 16 tall, which ends them by row 75.
        var fog = new Canvas(W, 80);
        Interior.Haze(fog, 40, 40, 50, 31);
        Interior.Haze(fog, 40, 20, 40, 32);
        Sheet.SaveSingle(Output.BuildIn(Folder + "fog"), Scenery.Enlarge(fog), 1, linear: false);
    }

    private static void Save(string name, Canvas small) =>
        Sheet.SaveSingle(Output.BuildIn(Folder + name), Scenery.Enlarge(small), 1, linear: false);

    private static Canvas TornLocker()
    {
        var c = new Canvas(W, H);
        Interior.Room(c, 210, Pal.Slate0, Pal.Slate1);
        Interior.Locker(c, 8, 204, 26, 96, open: false);
        Interior.Locker(c, 126, 204, 26, 96, open: false);
        Interior.Locker(c, 56, 204, 40, 130, open: true);
        // The door wrenched from its hinge, lying bent across the floor, and the gouges the claws left.
        c.Polygon(Pal.Slate3, 30, 236, 90, 226, 96, 240, 34, 252);
        c.Line(30, 236, 90, 226, Pal.Slate5);
        c.Line(34, 252, 96, 240, Pal.Ink);
        // The gouges fan out slightly, 5 apart at the top and 6 at the bottom. They must follow
        // the open locker, whose black inside (x 57 to 94, y 75 to 203) would otherwise cover
        // them.
        for (var k = 0; k < 3; k++)
        {
            c.Line(62 + k * 5, 90, 70 + k * 6, 150, Pal.A(Pal.Violet2, 200));
        }

        Interior.Haze(c, 170, 60, 40, 3);
        return Darken(c);
    }

    private static Canvas TornWell()
    {
        var c = new Canvas(W, H);
        Interior.Bands(c, 0, 0, W, H, Pal.Ink, Pal.Slate1, Pal.Slate2, Pal.Slate1);
        for (var y = 100; y < H; y += 14)
        {
            c.HLine(0, y, W, Pal.A(Pal.Ink, 140));
        }

        c.Oval(30, 170, 100, 44, Pal.Slate3);
        c.Oval(36, 174, 88, 36, Pal.Ink);
        c.Oval(50, 180, 60, 20, Pal.A(Pal.Violet0, 220));
        c.Polygon(Pal.Slate3, 104, 214, 150, 228, 142, 250, 98, 236);
        c.Line(104, 214, 150, 228, Pal.Slate5);
        Interior.Haze(c, 160, 50, 50, 5);
        Interior.Lamp(c, 80, 30, 30);
        return Darken(c);
    }

    private static Canvas TornCloset()
    {
        var c = new Canvas(W, H);
        Interior.Room(c, 214, Pal.Teal0, Pal.Slate1);
        c.Fill(40, 60, 80, 150, Pal.Wood1);
        // Leaves 4 columns of wood at each side and 4 rows at the top, but only 2 rows at the
        // bottom.
        c.Fill(44, 64, 72, 144, Pal.Ink);
        c.Frame(40, 60, 80, 150, Pal.Wood0);
        c.Polygon(Pal.Wood2, 120, 64, 138, 74, 138, 214, 120, 208);
        c.Polygon(Pal.Wood2, 10, 232, 46, 222, 52, 236, 16, 248);
        c.Polygon(Pal.Red0, 70, 236, 104, 230, 118, 246, 76, 252);
        c.Polygon(Pal.Slate1, 24, 250, 60, 246, 66, 262, 20, 264);
        Interior.Haze(c, 140, 80, 40, 7);
        return Darken(c);
    }

    private static Canvas Lamp()
    {
        var c = new Canvas(W, H);
        c.Fill(0, 0, W, H, Pal.Ink);
        // Rings 6 wide run inwards from radius 120 to 6. Each paints only distances above r - 6
        // and up to r, so no pixel is painted by two rings.
        for (var r = 120; r > 4; r -= 6)
        {
            var t = r / 120.0;
            // Radii 120 to 78 take Violet0, 72 to 42 Violet1, 36 to 24 Violet2 and 18 to 6
            // Violet3.
            var colour = t > 0.6 ? Pal.Violet0 : t > 0.3 ? Pal.Violet1 : t > 0.15 ? Pal.Violet2 : Pal.Violet3;
            for (var y = 110 - r; y <= 110 + r; y++)
            {
                for (var x = 80 - r; x <= 80 + r; x++)
                {
                    var d = Math.Sqrt((x - 80) * (x - 80) + (y - 110) * (y - 110));
                    // The dither threshold climbs from 0.35 at the outermost ring to 0.92 at the
                    // innermost, so the light is sparse at its edge and nearly solid at its heart.
                    if (d <= r && d > r - 6 && Scenery.Bayer(x, y) < 0.35 + (1 - t) * 0.6)
                    {
                        c.Dot(x, y, colour);
                    }
                }
            }
        }

        c.Oval(70, 100, 21, 21, Pal.Amber3);
        c.Oval(74, 104, 13, 13, Pal.Amber4);
        // The hood round the lamp, and the cape falling away into the dark.
        c.Polygon(Pal.A(Pal.Ink, 200), 40, 60, 120, 60, 140, 284, 20, 284);
        c.Oval(56, 78, 48, 56, Pal.Ink);
        // The black oval has just covered the lamp, so its rim and flame are painted on top of it
        // here. All three discs have odd sizes and centre on (80, 110), the centre of the rings.
        c.Oval(66, 96, 29, 29, Pal.Violet2);
        c.Oval(70, 100, 21, 21, Pal.Amber3);
        c.Oval(74, 104, 13, 13, Pal.Amber4);
        return c;
    }

    private static Canvas Trap()
    {
        var c = new Canvas(W, H);
        Interior.Room(c, 120, Pal.Slate0, Pal.Slate1);
        // The iron jaws, sprung shut on the floor, and the lamp dropped beside them.
        c.Oval(36, 180, 88, 40, Pal.A(Pal.Ink, 180));
        c.Oval(44, 184, 72, 28, Pal.Slate2);
        c.Oval(50, 188, 60, 20, Pal.Ink);
        // Ten pairs of teeth, 6 apart. The lower row is shifted by 3, half a step, so its points
        // fall between those of the upper row.
        for (var x = 52; x < 108; x += 6)
        {
            c.Polygon(Pal.Slate4, x, 196, x + 4, 196, x + 2, 188);
            c.Polygon(Pal.Slate4, x + 3, 198, x + 7, 198, x + 5, 206);
        }

        c.Fill(76, 206, 8, 30, Pal.Slate3);
        c.Line(84, 236, 120, 250, Pal.Slate3);
        c.Fill(118, 240, 12, 14, Pal.Slate2);
        c.Fill(120, 243, 8, 8, Pal.Amber2);
        // Centred on the amber pane just painted, which spans 120 to 127 and 243 to 250.
        Shapes.Glow(c, 124, 247, 22, 120);
        c.Speckle(40, 200, 80, 40, Pal.Red1, 0.05, 9);
        Interior.Haze(c, 150, 40, 30, 9);
        return Darken(c);
    }

    private static Canvas Fall()
    {
        var c = new Canvas(W, H);
        // Far to near: each ridge and fog bank lies lower in the picture than the one before and
        // paints over it, then come the cable and the dark rock at both sides.
        Scenery.Sky(c, 40, 0.2);
        Scenery.Ridge(c, 120, 20, 21, Pal.Slate2, Pal.Slate3);
        Scenery.FogBank(c, 140, 30, 60, 0, 22);
        Scenery.Ridge(c, 190, 14, 23, Pal.Slate1, Pal.Slate2);
        Scenery.FogBank(c, 210, 30, 80, 3, 24);
        Scenery.Cable(c, 100, 0, 60, 284);
        c.Polygon(Pal.Ink, 0, 0, 44, 0, 30, 60, 14, 140, 0, 160);
        c.Polygon(Pal.Ink, 160, 0, 120, 0, 132, 80, 150, 150, 160, 170);
        c.Line(44, 0, 30, 60, Pal.Slate2);
        c.Line(120, 0, 132, 80, Pal.Slate2);
        c.Polygon(Pal.A(Pal.Slate4, 200), 80, 230, 84, 226, 88, 232, 82, 236);
        Interior.Haze(c, 250, 40, 40, 25);
        return c;
    }

    // The top and bottom sink into the dark, where the popup's words stand.
    private static Canvas Darken(Canvas c)
    {
        for (var y = 0; y < H; y++)
        {
            // Distance to the nearer of the top and bottom edges. The ink's alpha is 200 on the
            // outermost rows, 100 at distance 20, 5 at 39 and 0 from 40 on. The canvas is changed
            // in place, so this has to be a painter's last step for its haze and lamps to sink as
            // well.
            var edge = Math.Min(y, H - 1 - y);
            var alpha = edge < 40 ? (40 - edge) * 5 : 0;
            c.HLine(0, y, W, Pal.A(Pal.Ink, alpha));
        }

        return c;
    }
}

/*
 * Builds one sprite sheet for each hiding place and one for the hand. A hiding place is split into
 * layers, each painted on its own small canvas and handed to Interior.Put, which enlarges it and
 * registers it by name at the given x. Near layers such as the locker door and the cistern shaft
 * have holes cut in them for the layer behind to show through. A sheet is sized up front for all
 * its layers and saved only after the last one is in. The methods share nothing but the folder and
 * the canvas size.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The cut-ins of the hiding places, as seen from inside: a steel locker looking out through its vents, the cistern
/// looking up at its hatch, a wardrobe between the coats; and the monster's hand that bursts in on them.
/// </summary>
internal static class Hideouts
{
    private const string Folder = "Sprites/Effect/Hideable/";
    private const int W = Interior.Width;
    private const int H = Interior.Height;

    public static void Make()
    {
        Locker();
        Well();
        Closet();
        Hand();
    }

    private static void Locker()
    {
        // Room for two full pictures side by side, each enlarged four times: the room and the
        // door.
        var sheet = new Sheet(W * 4 * 2, H * 4, 1, [0.5f, 0.5f]);
        var room = new Canvas(W, H);
        Interior.Room(room, 206, Pal.Slate1, Pal.Slate2);
        // Lockers 26 wide at a pitch of 30 leave gaps of 4; the last one ends at x 151.
        for (var k = 0; k < 5; k++)
        {
            Interior.Locker(room, 6 + k * 30, 200, 26, 96, open: false);
        }

        room.Fill(20, 222, 120, 5, Pal.Wood2);
        room.HLine(20, 222, 120, Pal.Wood3);
        room.Fill(26, 227, 4, 14, Pal.Wood0);
        room.Fill(130, 227, 4, 14, Pal.Wood0);
        Interior.Lamp(room, 80, 36, 46);
        Interior.Put(sheet, "room", 0, room);

        var door = new Canvas(W, H);
        Interior.Bands(door, 0, 0, W, H, Pal.Slate2, Pal.Slate1, Pal.Slate1, Pal.Slate0);
        door.Frame(0, 0, W, H, Pal.Ink);
        door.Frame(1, 1, W - 2, H - 2, Pal.Slate0);
        door.Frame(14, 150, W - 28, 110, Pal.Slate0);
        door.HLine(15, 151, W - 30, Pal.Slate3);
        // Slits repeat every 7 rows: one dark row above, three cut rows, one light lip and two
        // rows of bare steel. The first opens at row 64 and the last at row 100 + 6.
        for (var k = 0; k < 7; k++)
        {
            // A slit lets the room in; the pressed lip under it catches the light.
            var y = 64 + k * 7;
            Interior.Cut(door, 36, y, 88, 3);
            door.Put(35, y + 1, Pal.Ink);
            door.Put(124, y + 1, Pal.Ink);
            door.HLine(36, y - 1, 88, Pal.Ink);
            door.HLine(36, y + 3, 88, Pal.Slate4);
        }

        // The rivets are 2 wide, so W - 8 leaves 6 columns free on the right, matching the 6 on
        // the left; H - 8 does the same for the rows.
        foreach (var (x, y) in new[] { (6, 6), (W - 8, 6), (6, H - 8), (W - 8, H - 8), (6, H / 2), (W - 8, H / 2) })
        {
            door.Fill(x, y, 2, 2, Pal.Slate4);
            door.Put(x + 1, y + 1, Pal.Ink);
        }

        door.Fill(W - 14, 120, 5, 40, Pal.Slate3);
        door.VLine(W - 14, 120, 40, Pal.Slate4);
        door.Fill(W - 16, 138, 3, 6, Pal.Amber1);
        door.Speckle(2, 2, W - 4, H - 4, Pal.A(Pal.Slate3, 90), 0.02, 4);
        Interior.Put(sheet, "door", W * 4, door);
        sheet.Save(Output.BuildIn(Folder + "locker"));
    }

    private static void Well()
    {
        // Two full pictures and the lid, which is only 80 wide before enlarging.
        var sheet = new Sheet(W * 4 * 2 + 80 * 4, H * 4, 1, [0.5f, 0.5f]);
        var above = new Canvas(W, H);
        Interior.Bands(above, 0, 0, W, H, Pal.Ink, Pal.Slate1, Pal.Slate2);
        for (var x = 8; x < W; x += 34)
        {
            above.Fill(x, 0, 8, H, Pal.Wood0);
            above.VLine(x + 7, 0, H, Pal.Wood1);
        }

        above.Fill(0, 96, W, 6, Pal.Slate3);
        above.HLine(0, 96, W, Pal.Slate4);
        // Hung at (86, 66), inside the square from 40 to 119 that is cut from the shaft below, so
        // the lamp can be seen through the hatch.
        Interior.Lamp(above, 86, 66, 40);
        Interior.Put(sheet, "above", 0, above);

        var shaft = new Canvas(W, H);
        Interior.Bands(shaft, 0, 0, W, H, Pal.Slate2, Pal.Slate1, Pal.Teal0, Pal.Ink);
        for (var y = 0; y < H; y += 9)
        {
            shaft.HLine(0, y, W, Pal.A(Pal.Ink, 160));
            // Courses are 9 high and every second one starts 8 further right, half a block, to
            // give a running bond: the course at y 0 has joints at 0, 16, 32 and the one at y 9 at
            // 8, 24, 40.
            for (var x = (y / 9 % 2) * 8; x < W; x += 16)
            {
                shaft.VLine(x, y, 9, Pal.A(Pal.Ink, 160));
                shaft.HLine(x + 1, y + 1, 14, Pal.A(Pal.Slate3, 70));
            }
        }

        shaft.Speckle(0, 110, W, 130, Pal.A(Pal.Teal2, 110), 0.03, 5);
        // The light that falls from the hatch, and the water that takes it.
        shaft.Polygon(Pal.A(Pal.Fog, 26), 40, 120, 120, 120, 140, 250, 20, 250);
        shaft.Fill(0, 246, W, H - 246, Pal.Teal0);
        for (var k = 0; k < 6; k++)
        {
            // Each ripple starts 6 further left and is 12 wider than the last, so all stay centred
            // on x 80 while their alpha fades from 120 to 40.
            shaft.Oval(48 - k * 6, 252 + k * 5, 64 + k * 12, 4, Pal.A(Pal.Teal3, 120 - k * 16));
        }

        shaft.Fill(36, 36, 88, 88, Pal.Ink);
        shaft.Frame(37, 37, 86, 86, Pal.Slate4);
        // The hole is the size of the 80 by 80 lid and leaves a rim of 4 inside the 88-wide black
        // square. Cutting comes after the bricks and specks, which would otherwise fill it again.
        Interior.Cut(shaft, 40, 40, 80, 80);
        for (var y = 126; y < 244; y += 10)
        {
            shaft.HLine(28, y, 14, Pal.Slate4);
            shaft.HLine(28, y + 1, 14, Pal.Ink);
        }

        // The rails stand just outside the rungs, which span x 28 to 41, and run from the hatch's
        // lower edge to row 245, the last above the water.
        shaft.VLine(27, 120, 126, Pal.Slate3);
        shaft.VLine(42, 120, 126, Pal.Slate3);
        Interior.Put(sheet, "shaft", W * 4, shaft);

        var lid = new Canvas(80, 80);
        Interior.Bands(lid, 0, 0, 80, 80, Pal.Slate3, Pal.Slate2);
        lid.Frame(0, 0, 80, 80, Pal.Ink);
        lid.Fill(36, 0, 8, 80, Pal.Slate1);
        lid.Fill(0, 36, 80, 8, Pal.Slate1);
        lid.HLine(0, 36, 80, Pal.Slate4);
        foreach (var (x, y) in new[] { (4, 4), (74, 4), (4, 74), (74, 74), (38, 38) })
        {
            lid.Fill(x, y, 3, 3, Pal.Slate4);
        }

        lid.Fill(60, 50, 8, 3, Pal.Amber1);
        Interior.Put(sheet, "lid", W * 4 * 2, lid);
        sheet.Save(Output.BuildIn(Folder + "well"));
    }

    private static void Closet()
    {
        // Three full widths: the room, the two half-width doors together, and the coats.
        var sheet = new Sheet(W * 4 * 3, H * 4, 1, [0.5f, 0.5f]);
        var room = new Canvas(W, H);
        Interior.Room(room, 200, Pal.Teal0, Pal.Slate1);
        room.Fill(14, 70, 44, 56, Pal.Slate0);
        Interior.Bands(room, 17, 73, 38, 50, Pal.Slate3, Pal.Fog, Pal.Slate4);
        room.Fill(35, 73, 2, 50, Pal.Slate0);
        room.Fill(17, 97, 38, 2, Pal.Slate0);
        room.Fill(90, 186, 64, 22, Pal.Wood1);
        room.Fill(90, 176, 64, 12, Pal.FogLight);
        room.Fill(92, 178, 18, 8, Pal.Fog);
        room.HLine(90, 176, 64, Pal.Slate5);
        room.Fill(150, 150, 6, 58, Pal.Wood0);
        Interior.Lamp(room, 100, 30, 42);
        Interior.Put(sheet, "room", 0, room);

        for (var side = 0; side < 2; side++)
        {
            var door = new Canvas(W / 2, H);
            Interior.Bands(door, 0, 0, W / 2, H, Pal.Wood2, Pal.Wood1, Pal.Wood0);
            for (var x = 0; x < W / 2; x += 10)
            {
                door.VLine(x, 0, H, Pal.A(Pal.Ink, 170));
                // The last argument differs for every board of both doors (20, 30, 40 on the left,
                // 21, 31, 41 on the right), so no two boards share it.
                door.Speckle(x + 2, 0, 6, H, Pal.A(Pal.Wood3, 80), 0.03, 20 + x + side);
            }

            door.Frame(0, 0, W / 2, H, Pal.Ink);
            // The doors mirror each other. The knob keeps 4 columns from the edge where they meet,
            // and the hinges keep 1 column from the outer edge.
            var inner = side == 0 ? W / 2 - 6 : 4;
            door.Fill(inner, 136, 2, 4, Pal.Amber2);
            var hinge = side == 0 ? 1 : W / 2 - 4;
            door.Fill(hinge, 30, 3, 10, Pal.Slate3);
            door.Fill(hinge, H - 40, 3, 10, Pal.Slate3);
            // An enlarged door is W * 2 wide, so the right one's rectangle begins where the left
            // one's ends, and the coats' follows at W * 8.
            Interior.Put(sheet, side == 0 ? "door_l" : "door_r", W * 4 + side * W * 2, door);
        }

        var coats = new Canvas(W, H);
        coats.Fill(0, 6, W, 3, Pal.Slate3);
        coats.HLine(0, 6, W, Pal.Slate5);
        // The outer coats run off the sides of the canvas. Between the hems of the inner two,
        // about x 50 to 116, nothing is painted below the rail, which leaves the gap to look
        // through. Later coats overlap earlier ones.
        Coat(coats, -8, Pal.Slate1, Pal.Slate2, 210);
        Coat(coats, 14, Pal.Red0, Pal.Red1, 170);
        Coat(coats, 120, Pal.Wood1, Pal.Wood2, 190);
        Coat(coats, 140, Pal.Slate0, Pal.Slate2, 230);
        Interior.Put(sheet, "coats", W * 4 * 2, coats);
        sheet.Save(Output.BuildIn(Folder + "closet"));
    }

    // A coat on its hanger, seen from behind at arm's length: shoulders, folds and a hem.
    private static void Coat(Canvas c, int x, uint cloth, uint light, int hem)
    {
        c.Line(x + 14, 8, x + 18, 3, Pal.Slate4);
        c.Polygon(cloth, x + 2, 20, x + 30, 20, x + 36, hem, x - 4, hem);
        c.Polygon(Pal.A(light, 160), x + 4, 20, x + 12, 20, x + 8, hem, x - 2, hem);
        c.Fill(x + 6, 12, 20, 10, cloth);
        c.HLine(x + 6, 12, 20, light);
        // The folds follow the flare of the cloth, from 28 wide at the shoulders to 40 at the hem:
        // the first leans from x + 8 to x + 7, the second hangs straight at x + 16, the third
        // leans from x + 24 to x + 25. They start at row 30, so the hem has to lie well below
        // that.
        for (var k = 1; k < 4; k++)
        {
            c.Line(x + k * 8, 30, x + k * 9 - 2, hem - 2, Pal.A(Pal.Ink, 140));
        }

        c.HLine(x - 4, hem, 40, Pal.Ink);
    }

    private static void Hand()
    {
        const int w = 120, h = 160;
        var hand = new Canvas(w, h);
        // The vapour the arm trails, then the arm from the lower left, the palm, and five long fingers reaching.
        for (var k = 0; k < 12; k++)
        {
            // The puffs climb through heights 120, 126, 132 and 138 and start over every four,
            // which breaks up the trail's edge.
            hand.Oval(k * 4 - 10, 120 + k % 4 * 6, 26, 18, Pal.A(Pal.Violet1, 70));
        }

        hand.Polygon(Pal.Violet0, 0, 160, 24, 160, 64, 92, 50, 80);
        hand.Line(6, 158, 52, 84, Pal.Violet1);
        hand.Oval(44, 58, 38, 36, Pal.Violet0);
        hand.Oval(50, 62, 20, 16, Pal.Violet1);
        // Each row holds three points as x, y pairs: where the finger leaves the palm, its joint
        // and its tip.
        int[][] fingers = [[52, 64, 30, 18, 24, 4], [60, 58, 52, 12, 54, 0], [70, 60, 80, 14, 86, 4], [78, 68, 100, 36, 112, 32], [50, 80, 22, 60, 10, 58]];
        foreach (var f in fingers)
        {
            // Three strokes side by side make the lower part 3 thick, and the fourth, one row up,
            // lights its upper side. The part beyond the joint has only two strokes, so the finger
            // tapers to the single bright pixel at its tip.
            hand.Line(f[0], f[1], f[2], f[3], Pal.Violet0);
            hand.Line(f[0] + 1, f[1], f[2] + 1, f[3], Pal.Violet0);
            hand.Line(f[0] - 1, f[1], f[2] - 1, f[3], Pal.Violet0);
            hand.Line(f[0], f[1] - 1, f[2], f[3] - 1, Pal.Violet1);
            hand.Line(f[2], f[3], f[4], f[5], Pal.Violet2);
            hand.Line(f[2] + 1, f[3], f[4] + 1, f[5], Pal.Violet1);
            hand.Put(f[4], f[5], Pal.Violet3);
        }

        hand.Oval(58, 68, 6, 4, Pal.Violet2);
        // Comes after the palm and all fingers so that the outline is worked out from the finished
        // shape.
        hand.Outline(Pal.A(Pal.Violet2, 200));
        // This sheet holds a single sprite that fills it, so the hand is registered and drawn at
        // the origin directly.
        var sheet = new Sheet(w * 4, h * 4, 1, [0.5f, 0.5f]);
        var big = Scenery.Enlarge(hand);
        sheet.Add("hand", 0, 0, big.Width, big.Height);
        sheet.Canvas.Draw(big, 0, 0);
        sheet.Save(Output.BuildIn(Folder + "hand"));
    }
}

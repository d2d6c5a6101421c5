/*
 * Paints each member of the cast, and two further people, as a layered bust in front of a dim
 * window and saves each as a single-sprite picture. Make chooses the people, Save gives each a
 * fresh canvas, and Draw stacks the layers from back to front. The figure is built on a canvas of
 * its own, so that its outline and the rim of light follow its shape and not the background.
 * Coordinates are fixed for 96 × 96 pixels.
 */
namespace Vorlane.AssetTools;

/// <summary>Head-and-shoulders portraits of 96 × 96 for the text panels and the save list.</summary>
internal static class Portraits
{
    public static void Make()
    {
        // The file number comes from the position in the cast, not from Person.Id, so the first is
        // thumb_chara_1 although its Id is "01". The index also marks the fifth person as older,
        // so reordering the cast changes both.
        for (var i = 0; i < Cast.People.Length; i++)
        {
            Save(Cast.People[i], (i + 1).ToString(), older: i == 4);
        }

        // The last crew's chief, from the photograph in the logbook, and the rescuer on the radio.
        Save(new Person("10", Hair.Cap, Pal.Slate5, Pal.FogLight, Pal.Moss1, Pal.Moss2, 0x2C4129FF, Pal.Slate3, Pal.Slate1, Pal.Slate2), "10", older: true);
        Save(new Person("14", Hair.Beanie, Pal.Slate1, Pal.Slate3, Pal.Red1, Pal.Red2, Pal.Red0, Pal.Slate4, Pal.Slate1, Pal.Blue1), "14", older: false);
    }

    private static void Save(Person p, string id, bool older)
    {
        var c = new Canvas(96, 96);
        Draw(c, p, older);
        Sheet.SaveSingle(Output.BuildIn($"Sprites/CharaThumb/thumb_chara_{id}"), c, 1, linear: false);
    }

    public static void Draw(Canvas c, Person p, bool older)
    {
        Background(c);
        var figure = new Canvas(96, 96);
        // Hair that falls behind the shoulders goes first.
        if (p.Hair == Hair.Bob)
        {
            // This block reaches down to row 75; the shoulders, neck and face drawn later cover
            // its middle.
            figure.Fill(20, 40, 56, 36, p.HairDark);
        }
        else if (p.Hair == Hair.Ponytail)
        {
            figure.Polygon(p.HairDark, 66, 30, 80, 40, 84, 70, 76, 82, 70, 60);
            figure.Line(74, 44, 78, 70, p.HairLight);
        }

        // Shoulders in the coat, the scarf, the neck.
        figure.Oval(8, 72, 80, 50, p.Coat);
        // The lit oval starts at column 8 and the coat goes over it again from column 14, leaving
        // a light crescent on the left shoulder.
        figure.Oval(8, 72, 30, 50, p.CoatLight);
        figure.Oval(14, 74, 70, 50, p.Coat);
        figure.Oval(60, 76, 28, 40, p.CoatDark);
        figure.Fill(40, 60, 16, 16, Pal.Skin1);
        figure.Fill(40, 60, 9, 14, Pal.Skin2);
        figure.Oval(30, 68, 36, 14, p.Scarf);
        figure.Oval(34, 68, 28, 8, Pal.Mix(p.Scarf, Pal.FogLight, 0.25));
        figure.Fill(54, 74, 10, 18, p.Scarf);
        figure.VLine(58, 76, 16, Pal.Mix(p.Scarf, Pal.Ink, 0.35));
        figure.Line(46, 80, 46, 95, p.CoatDark);
        // The face: lit from the upper left.
        figure.Oval(24, 16, 48, 54, Pal.Skin1);
        // This oval shares its top left corner with the one before but is 4 pixels smaller each
        // way, so the first colour stays visible as shade on the right and below.
        figure.Oval(24, 16, 44, 50, Pal.Skin2);
        figure.Oval(20, 40, 8, 12, Pal.Skin1);
        figure.Oval(68, 40, 8, 12, Pal.Skin1);
        Face(figure, p, older);
        // The hair follows the face so that fringes, hats and the cap's peak lie over the
        // forehead.
        HairFront(figure, p);
        figure.Outline(Pal.Ink);
        c.Draw(figure, 0, 0);
        // A cold rim of light from the window behind, on the figure's right.
        for (var y = 0; y < 96; y++)
        {
            for (var x = 95; x > 40; x--)
            {
                // The low byte of a colour is its alpha. Scanning in from the right, the first
                // pixel that is neither empty nor ink is the figure's edge, and the light goes one
                // pixel further in: an edge at column 76 lights column 75. The scan ends at column
                // 41, so rows with nothing to the right of that get no light.
                if ((figure.Get(x, y) & 0xFF) > 0 && figure.Get(x, y) != Pal.Ink)
                {
                    c.Dot(x - 1, y, Pal.A(Pal.Teal4, 90));
                    break;
                }
            }
        }
    }

    private static void Background(Canvas c)
    {
        // A dark room graded toward the floor, and behind the head the pale square of a fogged window.
        for (var y = 0; y < 96; y++)
        {
            for (var x = 0; x < 96; x++)
            {
                // The level grows downward and toward the sides, and the Bayer term shifts single
                // pixels so that the bands mix. With that term at 0.5, the middle column turns to
                // Slate1 at row 36 and to Slate0 at row 72, while the left edge, 0.5 higher,
                // changes 20 rows sooner.
                var level = y / 40.0 + Math.Abs(x - 48) / 96.0 + (Scenery.Bayer(x, y) - 0.5) * 0.7;
                var colour = level switch { < 0.9 => Pal.Slate2, < 1.8 => Pal.Slate1, _ => Pal.Slate0 };
                c.Put(x, y, colour);
            }
        }

        // The pane is inset by 2 pixels, which leaves this fill showing as the frame. The last,
        // translucent fill covers frame, glass and bars alike and dims the window behind the head.
        c.Fill(56, 4, 34, 40, Pal.Slate1);
        Doors.Fogged(c, 58, 6, 30, 36, 9);
        c.Fill(72, 6, 2, 36, Pal.Slate1);
        c.Fill(58, 22, 30, 2, Pal.Slate1);
        c.Fill(56, 4, 34, 40, Pal.A(Pal.Slate0, 90));
    }

    private static void Face(Canvas c, Person p, bool older)
    {
        // Eyes: the white, the iris, the pupil, a catch of light, and the upper lid.
        foreach (var x in new[] { 33, 55 })
        {
            c.Oval(x, 40, 10, 9, Pal.FogLight);
            c.Oval(x + 2, 40, 7, 9, older ? Pal.Slate3 : Pal.Teal1);
            c.Oval(x + 3, 42, 4, 5, Pal.Ink);
            c.Fill(x + 3, 42, 2, 2, Pal.FogLight);
            // With the two short strokes below it, the lid reaches one pixel past the eye on both
            // sides.
            c.HLine(x, 39, 10, Pal.Ink);
            c.HLine(x - 1, 40, 2, Pal.Ink);
            c.HLine(x + 9, 40, 2, Pal.Ink);
            // Brows, drawn up in worry.
            c.Line(x, 34 - (x == 33 ? 0 : 2), x + 9, 34 - (x == 33 ? 2 : 0), p.HairDark);
            // A second stroke one row lower makes the brow two pixels thick. The inner ends are
            // the raised ones: the left brow runs from row 34 up to 32, the right from 32 down to
            // 34.
            c.Line(x, 35 - (x == 33 ? 0 : 2), x + 9, 35 - (x == 33 ? 2 : 0), p.HairDark);
        }

        c.Dot(48, 52, Pal.Skin0);
        c.Dot(47, 53, Pal.Skin1);
        c.HLine(44, 59, 8, Pal.Skin0);
        c.HLine(45, 60, 6, Pal.A(Pal.Red1, 120));
        c.Oval(28, 50, 9, 4, Pal.A(Pal.Red2, 70));
        c.Oval(60, 50, 9, 4, Pal.A(Pal.Red2, 70));
        if (older)
        {
            c.Line(31, 50, 34, 53, Pal.Skin1);
            c.Line(64, 53, 67, 50, Pal.Skin1);
            // The moustache fills rows 55 to 57, which leaves the mouth at rows 59 and 60 in view.
            c.Fill(40, 55, 17, 3, p.HairLight);
            c.HLine(40, 57, 17, p.HairDark);
        }
    }

    private static void HairFront(Canvas c, Person p)
    {
        switch (p.Hair)
        {
            case Hair.Short:
                c.Oval(20, 8, 56, 36, p.HairDark);
                c.Polygon(p.HairDark, 22, 26, 30, 44, 34, 30, 40, 38, 44, 28, 52, 36, 56, 28, 64, 40, 68, 28, 74, 46, 76, 24);
                c.Fill(20, 26, 6, 24, p.HairDark);
                c.Fill(70, 26, 6, 22, p.HairDark);
                c.Line(30, 16, 46, 12, p.HairLight);
                c.Line(30, 17, 46, 13, p.HairLight);
                c.Line(52, 14, 62, 18, p.HairLight);
                break;
            case Hair.Bob:
                c.Oval(18, 8, 60, 38, p.HairDark);
                // The side panels cover the ears and end at row 75, level with the hair laid
                // behind the shoulders.
                c.Fill(18, 26, 10, 50, p.HairDark);
                c.Fill(68, 26, 10, 50, p.HairDark);
                c.Fill(26, 26, 44, 8, p.HairDark);
                c.Polygon(p.HairDark, 26, 32, 70, 32, 70, 36, 26, 36);
                c.Line(28, 14, 50, 12, p.HairLight);
                c.Line(22, 30, 22, 66, p.HairLight);
                break;
            case Hair.Ponytail:
                c.Oval(20, 8, 56, 34, p.HairDark);
                c.Polygon(p.HairDark, 22, 24, 24, 50, 30, 32, 46, 36, 40, 26, 62, 32, 74, 44, 76, 22);
                c.Line(30, 15, 50, 11, p.HairLight);
                c.Line(30, 16, 50, 12, p.HairLight);
                c.Fill(66, 18, 6, 4, p.Scarf);
                break;
            case Hair.Beanie:
                c.Polygon(p.HairDark, 22, 30, 26, 48, 32, 34, 64, 34, 70, 48, 74, 30);
                c.Oval(20, 2, 56, 40, p.Hat);
                c.Fill(20, 22, 56, 12, Pal.Mix(p.Hat, Pal.FogLight, 0.15));
                // Ribs fall on columns 22 to 73, inside the band, which spans 20 to 75.
                for (var x = 22; x < 76; x += 3)
                {
                    c.VLine(x, 22, 12, Pal.Mix(p.Hat, Pal.Ink, 0.3));
                }

                c.Oval(42, 0, 12, 8, Pal.Mix(p.Hat, Pal.FogLight, 0.3));
                c.Line(30, 10, 44, 6, Pal.Mix(p.Hat, Pal.FogLight, 0.35));
                break;
            case Hair.Cap:
                c.Fill(22, 28, 6, 20, p.HairDark);
                c.Fill(68, 28, 6, 20, p.HairDark);
                c.Oval(24, 6, 48, 30, p.Hat);
                c.Fill(22, 22, 52, 10, p.Hat);
                c.Polygon(Pal.Slate0, 20, 30, 76, 30, 80, 36, 16, 36);
                c.HLine(22, 23, 52, Pal.Mix(p.Hat, Pal.FogLight, 0.2));
                c.Oval(44, 14, 8, 8, Pal.Amber2);
                c.Oval(46, 16, 4, 4, Pal.Amber3);
                break;
        }
    }
}

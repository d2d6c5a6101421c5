/*
 * Draws one walking strip for each person in Cast.People and each skin in Wardrobe.Skins, and
 * saves it under Sprites/Chara. Make hands each look to Save, which steps through the twelve cells
 * and calls Frame for each. Frame chooses the front, back or side view, paints body and then head
 * on a scratch canvas, outlines the result and lays it over a ground shadow. The helpers keep no
 * state and only paint on the canvas they are given. Later strokes cover earlier ones, so the
 * order of the calls is part of the picture.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The walking sheets: twelve frames of 16 × 24, three for each facing (two steps, then standing) in the order down,
/// right, left, up.
/// </summary>
internal static class Walker
{
    public static void Make()
    {
        // The sheet name, and with it the output path, comes from the Id alone, so two people with
        // the same Id would write to the same place.
        foreach (var person in Cast.People)
        {
            Save($"chara_{person.Id}_00_00_m", person);
        }

        // A skin is worn from the first room on, before anything is downloaded, so it ships with the application.
        foreach (var (sheet, _, look) in Wardrobe.Skins)
        {
            // The name is taken from the tuple, not built from the look's Id, so a skin can carry
            // its wearer's Id and still get a sheet of its own.
            Save(sheet, look);
        }
    }

    private static void Save(string name, Person person)
    {
        var sheet = new Sheet(16 * 12, 24, 16, [0.5f, 0]);
        // This order fixes the frame numbers: moving an entry renumbers the sprites that are
        // looked up by name and index.
        Facing[] facings = [Facing.Down, Facing.Right, Facing.Left, Facing.Up];
        for (var f = 0; f < 4; f++)
        {
            for (var phase = 0; phase < 3; phase++)
            {
                // Standing to the left, for example, is 2 * 3 + 2 = 8, which starts at x = 128 in
                // the 192-pixel strip.
                var index = f * 3 + phase;
                sheet.Add($"{name}_{index}", index * 16, 0, 16, 24);
                // Frame is told no column and paints from 0, 0, so the cell it lands in depends on
                // the sheet and the Add just before it.
                Frame(sheet.Canvas, person, facings[f], phase);
            }
        }

        sheet.Save(Output.BuildIn($"Sprites/Chara/{name}"));
    }

    /// <summary>One frame; phase 0 and 1 are the two steps, 2 is standing.</summary>
    public static void Frame(Canvas c, Person p, Facing facing, int phase)
    {
        // The left view is the right view mirrored, so the side helpers only ever draw a figure
        // facing right. Light and shade flip with it, and a change to the side view shows in both
        // directions.
        if (facing == Facing.Left)
        {
            var right = new Canvas(16, 24);
            Frame(right, p, Facing.Right, phase);
            c.Draw(right, 0, 0, mirror: true);
            return;
        }

        // The shadow goes straight onto the target, and the figure onto a canvas of its own, so
        // that the outline below follows the figure and not the shadow.
        c.Oval(3, 21, 10, 3, Pal.A(Pal.Ink, 80));
        var figure = new Canvas(16, 24);
        if (facing == Facing.Right)
        {
            // The body comes before the head because hair and hood hang over the coat: the
            // ponytail seen from behind reaches down to row 14, and the hood's drawstrings sit on
            // row 12.
            SideBody(figure, p, phase);
            SideHead(figure, p);
        }
        else
        {
            FrontBody(figure, p, phase, facing == Facing.Up);
            if (facing == Facing.Up)
            {
                BackHead(figure, p);
            }
            else
            {
                FrontHead(figure, p);
            }
        }

        figure.Outline(Pal.Ink);
        c.Draw(figure, 0, 0);
    }

    private static void FrontBody(Canvas c, Person p, int phase, bool back)
    {
        // Legs and boots: on a step, one foot is lifted two pixels and the other planted.
        var leftLift = phase == 1 ? 2 : 0;
        var rightLift = phase == 0 ? 2 : 0;
        var shade = Pal.Mix(p.Trousers, Pal.Ink, 0.35);
        // Each leg loses as many rows as its foot is lifted, so the boot drawn next covers its
        // last row. Planted, the leg fills rows 18 to 21 and the boot starts at 21; lifted, it
        // fills 18 and 19 and the boot starts at 19.
        c.Fill(5, 18, 2, 4 - leftLift, p.Trousers);
        c.Fill(9, 18, 2, 4 - rightLift, shade);
        c.Dot(5, 18, Pal.Mix(p.Trousers, Pal.FogLight, 0.2));
        Boot(c, 4, 21 - leftLift, back);
        Boot(c, 9, 21 - rightLift, back);
        Outfits.FrontCoat(c, p, back);
        // Arms swing against the legs.
        var leftHand = phase == 0 ? 17 : phase == 1 ? 15 : 16;
        var rightHand = phase == 1 ? 17 : phase == 0 ? 15 : 16;
        c.Fill(3, 13, 1, leftHand - 13, p.CoatLight);
        c.Fill(12, 13, 1, rightHand - 13, p.CoatDark);
        c.Dot(3, leftHand, Pal.Skin1);
        c.Dot(12, rightHand, Pal.Skin1);
        Outfits.FrontTrim(c, p, back);
    }

    private static void SideBody(Canvas c, Person p, int phase)
    {
        // Legs apart in a stride, the far one in shade, or together when standing.
        var shade = Pal.Mix(p.Trousers, Pal.Ink, 0.35);
        if (phase == 2)
        {
            c.Fill(6, 18, 2, 4, shade);
            c.Fill(8, 18, 2, 4, p.Trousers);
            // One boot, four pixels wide, serves both legs when they stand together.
            SideBoot(c, 7, 21);
        }
        else
        {
            var nearForward = phase == 0;
            Leg(c, 7, nearForward ? 10 : 4, nearForward ? shade : p.Trousers, first: true);
            Leg(c, 8, nearForward ? 4 : 10, nearForward ? p.Trousers : shade, first: false);
        }

        Outfits.SideCoat(c, p);
        // The near arm swings with the far leg.
        var reach = phase == 0 ? 2 : phase == 1 ? -2 : 0;
        c.Fill(7, 13, 2, 4, p.CoatLight);
        // Only the forearm and hand move; the upper arm stays at x = 7. With reach 2 the forearm
        // starts at 8 and the hand is at 10, with reach -2 they are at 6 and 7, and at rest at 7
        // and 8.
        c.Fill(7 + reach / 2, 15, 2, 2, p.CoatLight);
        c.Dot(8 + reach / 2 + (reach > 0 ? 1 : 0), 17, Pal.Skin1);
        Outfits.SideTrim(c, p);
    }

    private static void Boot(Canvas c, int x, int y, bool back)
    {
        c.Fill(x, y, 3, 2, Pal.Slate0);
        c.HLine(x, y, 3, Pal.Slate2);
        // The lighter dot marks the toe, so it is left out when the figure is seen from behind.
        if (!back)
        {
            c.Dot(x + 1, y + 1, Pal.Slate1);
        }
    }

    private static void SideBoot(Canvas c, int x, int y)
    {
        c.Fill(x, y, 4, 2, Pal.Slate0);
        // The highlight is one pixel shorter than the boot, leaving the toe dark at the right, the
        // way the figure faces.
        c.HLine(x, y, 3, Pal.Slate2);
    }

    /// <summary>A leg seen from the side, from the hip to a foot placed at <paramref name="footX"/>.</summary>
    private static void Leg(Canvas c, int hipX, int footX, uint colour, bool first)
    {
        for (var y = 18; y <= 20; y++)
        {
            // The foot's row, 21, is three rows below the hip, hence the division by 3.0, which
            // also keeps the fraction until it is rounded. From hip 7 to foot 10 the rows start at
            // 7, 8 and 9; from 8 to 4 they start at 8, 7 and 5.
            var x = hipX + (int)Math.Round((footX - hipX) * (y - 18) / 3.0);
            c.Fill(x, y, 2, 1, colour);
        }

        SideBoot(c, footX - (first ? 0 : 0), 21);
    }

    private static void FrontHead(Canvas c, Person p)
    {
        // Hair behind and round the head first, then the face over it, then what falls over the brow.
        switch (p.Hair)
        {
            case Hair.Bob:
                c.Oval(1, 0, 14, 10, p.HairDark);
                c.Fill(1, 4, 14, 8, p.HairDark);
                c.VLine(2, 5, 6, p.HairLight);
                break;
            case Hair.Ponytail:
                c.Oval(2, 0, 12, 10, p.HairDark);
                c.Fill(12, 5, 3, 6, p.HairDark);
                c.VLine(13, 6, 4, p.HairLight);
                break;
            case Hair.Beanie:
            case Hair.Cap:
                c.Oval(2, 1, 12, 10, p.HairDark);
                break;
            case Hair.Hood:
                c.Oval(1, 0, 14, 12, p.Coat);
                c.VLine(2, 4, 6, p.CoatLight);
                c.VLine(13, 4, 6, p.CoatDark);
                break;
            default:
                c.Oval(2, 0, 12, 10, p.HairDark);
                c.Fill(2, 4, 12, 4, p.HairDark);
                break;
        }

        // The face covers the middle of the hair already drawn and leaves its edges showing: the
        // bob spans x = 1 to 14 and the face 3 to 12.
        c.Oval(3, 3, 10, 9, Pal.Skin2);
        c.Fill(4, 5, 8, 5, Pal.Skin2);
        c.HLine(5, 10, 6, Pal.Skin1);
        c.Fill(6, 11, 4, 1, Pal.Skin1);
        c.Fill(5, 7, 1, 2, Pal.Ink);
        c.Fill(10, 7, 1, 2, Pal.Ink);
        c.Dot(4, 9, Pal.A(Pal.Red2, 110));
        c.Dot(11, 9, Pal.A(Pal.Red2, 110));
        // There is no default here, so a hair style without a case keeps the plain hair from the
        // first switch and gets nothing over the brow.
        switch (p.Hair)
        {
            case Hair.Short:
                c.Oval(3, 0, 10, 6, p.HairDark);
                c.Fill(3, 4, 3, 2, p.HairDark);
                c.Fill(10, 4, 3, 2, p.HairDark);
                c.Dot(7, 5, p.HairDark);
                c.Dot(3, 6, p.HairDark);
                c.Dot(12, 6, p.HairDark);
                c.HLine(5, 1, 4, p.HairLight);
                c.Dot(10, 2, p.HairLight);
                break;
            case Hair.Bob:
                c.Oval(2, 0, 12, 7, p.HairDark);
                c.Fill(3, 4, 10, 2, p.HairDark);
                c.HLine(5, 1, 5, p.HairLight);
                break;
            case Hair.Ponytail:
                c.Oval(3, 0, 10, 6, p.HairDark);
                c.Fill(3, 4, 4, 2, p.HairDark);
                c.Fill(9, 4, 4, 1, p.HairDark);
                c.HLine(5, 1, 5, p.HairLight);
                c.Dot(13, 5, p.Scarf);
                break;
            case Hair.Beanie:
                c.Oval(2, 0, 12, 7, p.Hat);
                c.Fill(2, 3, 12, 2, Pal.Red2);
                // Repaints the lower row of the red band in the hat's colour, leaving a single red
                // row at 3.
                c.HLine(2, 4, 12, p.Hat);
                c.Fill(7, 0, 2, 1, Pal.Red2);
                c.Dot(4, 5, p.HairDark);
                c.Dot(11, 5, p.HairDark);
                break;
            case Hair.Cap:
                c.Oval(3, 0, 10, 6, p.Hat);
                c.Fill(2, 3, 12, 2, p.Hat);
                c.HLine(2, 4, 12, Pal.Slate1);
                c.Fill(7, 1, 2, 2, Pal.Amber2);
                // This strip across the lower face comes with the cap, here and in the side view,
                // so whoever is given Hair.Cap gets it too.
                c.Fill(6, 9, 4, 1, p.HairLight);
                break;
            case Hair.Hood:
                // The hood's brim over the brow, a fringe under it, and the drawstrings at the chin.
                c.Oval(2, 0, 12, 6, p.Coat);
                c.Fill(3, 3, 10, 2, p.Coat);
                c.HLine(3, 4, 10, p.CoatDark);
                c.HLine(5, 1, 5, p.CoatLight);
                c.Fill(5, 5, 2, 1, p.HairDark);
                c.Dot(10, 5, p.HairDark);
                c.Dot(6, 12, Pal.Fog);
                c.Dot(9, 12, Pal.Fog);
                break;
        }
    }

    private static void BackHead(Canvas c, Person p)
    {
        // Skin goes down first so that the nape can show in row 11 below shorter hair; the bob's
        // block reaches that row and hides it.
        c.Oval(2, 1, 12, 11, Pal.Skin1);
        switch (p.Hair)
        {
            case Hair.Bob:
                c.Oval(1, 0, 14, 12, p.HairDark);
                c.Fill(1, 5, 14, 7, p.HairDark);
                c.HLine(4, 2, 6, p.HairLight);
                break;
            case Hair.Ponytail:
                c.Oval(2, 0, 12, 11, p.HairDark);
                c.Fill(7, 7, 2, 8, p.HairDark);
                c.VLine(7, 8, 6, p.HairLight);
                c.Fill(7, 6, 2, 1, p.Scarf);
                c.HLine(5, 2, 5, p.HairLight);
                break;
            case Hair.Beanie:
                c.Oval(2, 1, 12, 10, p.HairDark);
                c.Oval(2, 0, 12, 9, p.Hat);
                c.Fill(2, 5, 12, 2, Pal.Red2);
                c.Dot(7, 0, Pal.Red2);
                break;
            case Hair.Cap:
                c.Oval(2, 1, 12, 10, p.HairDark);
                c.Oval(3, 0, 10, 7, p.Hat);
                c.Fill(2, 4, 12, 2, p.Hat);
                break;
            case Hair.Hood:
                // The hood takes the coat's colours, not the hair's or the hat's, so it follows
                // any change of coat.
                c.Oval(1, 0, 14, 12, p.Coat);
                c.VLine(8, 2, 9, p.CoatDark);
                c.HLine(4, 2, 4, p.CoatLight);
                c.VLine(2, 4, 5, p.CoatLight);
                break;
            default:
                c.Oval(2, 0, 12, 11, p.HairDark);
                c.HLine(4, 2, 5, p.HairLight);
                c.Dot(7, 10, p.HairDark);
                break;
        }
    }

    private static void SideHead(Canvas c, Person p)
    {
        // The back of the head in hair, the face turned to the right.
        switch (p.Hair)
        {
            case Hair.Bob:
                c.Oval(2, 0, 12, 10, p.HairDark);
                c.Fill(2, 4, 7, 8, p.HairDark);
                c.VLine(4, 5, 5, p.HairLight);
                break;
            case Hair.Ponytail:
                c.Oval(2, 0, 12, 10, p.HairDark);
                c.Fill(0, 5, 3, 6, p.HairDark);
                c.VLine(1, 6, 4, p.HairLight);
                c.Dot(3, 5, p.Scarf);
                break;
            case Hair.Hood:
                c.Oval(2, 0, 12, 11, p.Coat);
                c.VLine(3, 4, 5, p.CoatLight);
                break;
            default:
                c.Oval(2, 0, 12, 10, p.HairDark);
                break;
        }

        c.Oval(6, 3, 8, 9, Pal.Skin2);
        c.Fill(7, 5, 6, 5, Pal.Skin2);
        // The nose, one pixel beyond the face's edge at x = 13.
        c.Dot(14, 7, Pal.Skin2);
        c.HLine(8, 10, 4, Pal.Skin1);
        c.Fill(11, 7, 1, 2, Pal.Ink);
        c.Dot(12, 9, Pal.A(Pal.Red2, 110));
        c.Fill(6, 7, 1, 2, Pal.Skin1);
        switch (p.Hair)
        {
            case Hair.Beanie:
                c.Oval(2, 0, 12, 7, p.Hat);
                c.Fill(2, 3, 12, 2, Pal.Red2);
                c.Dot(4, 0, Pal.Red2);
                break;
            case Hair.Cap:
                c.Oval(3, 0, 10, 6, p.Hat);
                c.Fill(3, 3, 10, 2, p.Hat);
                c.Fill(11, 4, 4, 1, Pal.Slate1);
                c.Fill(11, 9, 3, 1, p.HairLight);
                break;
            case Hair.Hood:
                // The side of the hood hides the ear; its rim frames the face.
                c.Fill(5, 3, 3, 9, p.Coat);
                c.VLine(8, 4, 7, p.CoatDark);
                c.Oval(3, 0, 11, 6, p.Coat);
                c.Fill(8, 3, 5, 1, p.Coat);
                c.HLine(8, 4, 5, p.CoatDark);
                c.HLine(6, 1, 5, p.CoatLight);
                c.Dot(12, 5, p.HairDark);
                break;
            // Short hair, the bob and the ponytail share this fringe, and so would a style without
            // a case, unlike in FrontHead.
            default:
                c.Oval(3, 0, 11, 6, p.HairDark);
                c.Fill(9, 4, 4, 1, p.HairDark);
                c.Dot(13, 5, p.HairDark);
                c.HLine(6, 1, 5, p.HairLight);
                break;
        }
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The walking sheets: twelve frames of 16 × 24, three for each facing (two steps, then standing) in the order down,
/// right, left, up.
/// </summary>
internal static class Walker
{
    public static void Make()
    {
        foreach (var person in Cast.People)
        {
            var name = $"chara_{person.Id}_00_00_m";
            var sheet = new Sheet(16 * 12, 24, 16, [0.5f, 0]);
            Facing[] facings = [Facing.Down, Facing.Right, Facing.Left, Facing.Up];
            for (var f = 0; f < 4; f++)
            {
                for (var phase = 0; phase < 3; phase++)
                {
                    var index = f * 3 + phase;
                    sheet.Add($"{name}_{index}", index * 16, 0, 16, 24);
                    Frame(sheet.Canvas, person, facings[f], phase);
                }
            }

            sheet.Save(Output.BuildIn($"Sprites/Chara/{name}"));
        }
    }

    /// <summary>One frame; phase 0 and 1 are the two steps, 2 is standing.</summary>
    public static void Frame(Canvas c, Person p, Facing facing, int phase)
    {
        if (facing == Facing.Left)
        {
            var right = new Canvas(16, 24);
            Frame(right, p, Facing.Right, phase);
            c.Draw(right, 0, 0, mirror: true);
            return;
        }

        c.Oval(3, 21, 10, 3, Pal.A(Pal.Ink, 80));
        // Steps lift the body a pixel, so the walk has a bounce.
        var lift = phase == 2 ? 0 : 0;
        var figure = new Canvas(16, 24);
        if (facing == Facing.Right)
        {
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
        c.Draw(figure, 0, -lift);
    }

    private static void FrontBody(Canvas c, Person p, int phase, bool back)
    {
        // Legs and boots: on a step, one foot is lifted and the other planted.
        var leftLift = phase == 1 ? 1 : 0;
        var rightLift = phase == 0 ? 1 : 0;
        c.Fill(5, 18, 2, 4 - leftLift, p.Trousers);
        c.Fill(9, 18, 2, 4 - rightLift, p.Trousers);
        c.VLine(6, 18, 3, Pal.A(Pal.Ink, 70));
        c.Fill(4, 21 - leftLift, 3, 2, Pal.Slate0);
        c.Fill(9, 21 - rightLift, 3, 2, Pal.Slate0);
        c.Dot(back ? 6 : 4, 21 - leftLift, Pal.Slate2);
        c.Dot(back ? 11 : 9, 21 - rightLift, Pal.Slate2);
        // Coat.
        c.Fill(4, 12, 8, 7, p.Coat);
        c.VLine(4, 12, 7, p.CoatLight);
        c.VLine(11, 12, 7, p.CoatDark);
        c.HLine(4, 18, 8, p.CoatDark);
        if (!back)
        {
            c.VLine(8, 13, 5, p.CoatDark);
            c.Dot(7, 14, p.CoatLight);
            c.Dot(7, 16, p.CoatLight);
        }

        // Arms swing against the legs.
        var leftHand = phase == 0 ? 18 : phase == 1 ? 16 : 17;
        var rightHand = phase == 1 ? 18 : phase == 0 ? 16 : 17;
        c.Fill(3, 13, 1, leftHand - 13, p.CoatLight);
        c.Fill(12, 13, 1, rightHand - 13, p.CoatDark);
        c.Dot(3, leftHand, Pal.Skin1);
        c.Dot(12, rightHand, Pal.Skin1);
        // Scarf round the neck, its end hanging.
        c.Fill(5, 11, 6, 2, p.Scarf);
        if (!back)
        {
            c.Fill(9, 13, 2, 3, p.Scarf);
        }
        else
        {
            c.Fill(5, 13, 2, 2, p.Scarf);
        }
    }

    private static void SideBody(Canvas c, Person p, int phase)
    {
        // Legs apart in a stride, or together when standing.
        if (phase == 2)
        {
            c.Fill(6, 18, 3, 4, p.Trousers);
            c.Fill(6, 21, 4, 2, Pal.Slate0);
            c.Dot(9, 21, Pal.Slate2);
        }
        else
        {
            var forward = phase == 0 ? 0 : 1;
            c.Fill(8 - forward, 18, 2, 3, p.Trousers);
            c.Fill(9 - forward, 20, 2, 1, p.Trousers);
            c.Fill(9 - forward, 21, 3, 2, Pal.Slate0);
            c.Fill(5 + forward, 18, 2, 3, Pal.A(p.Trousers, 255));
            c.Dot(4 + forward, 20, p.Trousers);
            c.Fill(3 + forward, 21, 3, 2, Pal.Slate0);
            c.VLine(7, 18, 2, Pal.A(Pal.Ink, 90));
        }

        c.Fill(5, 12, 6, 7, p.Coat);
        c.VLine(5, 12, 7, p.CoatDark);
        c.VLine(10, 12, 6, p.CoatLight);
        c.HLine(5, 18, 6, p.CoatDark);
        // The near arm swings with the far leg.
        var reach = phase == 0 ? 2 : phase == 1 ? -2 : 0;
        c.Fill(7, 13, 2, 4, p.CoatLight);
        c.Fill(7 + reach / 2, 16, 2, 2, p.CoatLight);
        c.Dot(8 + reach / 2 + (reach > 0 ? 1 : 0), 18, Pal.Skin1);
        c.Fill(6, 11, 5, 2, p.Scarf);
        c.Fill(5, 13, 1, 3, p.Scarf);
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
            default:
                c.Oval(2, 0, 12, 10, p.HairDark);
                c.Fill(2, 4, 12, 4, p.HairDark);
                break;
        }

        c.Oval(3, 3, 10, 9, Pal.Skin2);
        c.Fill(4, 5, 8, 5, Pal.Skin2);
        c.HLine(5, 10, 6, Pal.Skin1);
        c.Fill(6, 11, 4, 1, Pal.Skin1);
        c.Fill(5, 7, 1, 2, Pal.Ink);
        c.Fill(10, 7, 1, 2, Pal.Ink);
        c.Dot(4, 9, Pal.A(Pal.Red2, 110));
        c.Dot(11, 9, Pal.A(Pal.Red2, 110));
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
                c.Fill(6, 9, 4, 1, p.HairLight);
                break;
        }
    }

    private static void BackHead(Canvas c, Person p)
    {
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
            default:
                c.Oval(2, 0, 12, 10, p.HairDark);
                break;
        }

        c.Oval(6, 3, 8, 9, Pal.Skin2);
        c.Fill(7, 5, 6, 5, Pal.Skin2);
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
            default:
                c.Oval(3, 0, 11, 6, p.HairDark);
                c.Fill(9, 4, 4, 1, p.HairDark);
                c.Dot(13, 5, p.HairDark);
                c.HLine(6, 1, 5, p.HairLight);
                break;
        }
    }
}

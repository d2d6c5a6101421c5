namespace Vorlane.AssetTools;

/// <summary>
/// The coat and what is worn at the neck, for each outfit, front and side: the walker draws the coat, the arms over
/// it, and then the trim over the arms.
/// </summary>
internal static class Outfits
{
    /// <summary>The coat from the shoulders down, seen from the front or from behind.</summary>
    public static void FrontCoat(Canvas c, Person p, bool back)
    {
        var length = Length(p);
        c.Fill(4, 12, 8, length, p.Coat);
        c.VLine(4, 12, length, p.CoatLight);
        c.VLine(11, 12, length, p.CoatDark);
        c.HLine(4, 11 + length, 8, p.CoatDark);
        if (p.Outfit == Outfit.Raincoat)
        {
            // The stiff skirt of the coat stands out over the boots, and the rubber shines.
            c.VLine(3, 18, 2, p.CoatDark);
            c.VLine(12, 18, 2, p.CoatDark);
            c.VLine(5, 13, 2, Pal.A(Pal.FogLight, 110));
        }

        if (!back)
        {
            c.VLine(8, 13, length - 1, p.CoatDark);
            if (p.Outfit == Outfit.Raincoat)
            {
                c.Dot(7, 13, Pal.Fog);
                c.Dot(7, 15, Pal.Fog);
                c.Dot(7, 17, Pal.Fog);
            }
            else if (p.Outfit == Outfit.Windbreaker)
            {
                c.Dot(7, 14, p.CoatLight);
                c.Dot(7, 16, p.CoatLight);
            }
        }

        if (p.Outfit == Outfit.Jacket)
        {
            c.HLine(4, 14, 8, Pal.Fog);
        }
    }

    /// <summary>What goes over the arms: the scarf, the raincoat's collar, or the jacket's collar and sleeve bands.</summary>
    public static void FrontTrim(Canvas c, Person p, bool back)
    {
        switch (p.Outfit)
        {
            case Outfit.Raincoat:
                c.Fill(5, 11, 6, 2, p.Coat);
                c.HLine(5, 12, 6, p.Scarf);
                break;
            case Outfit.Jacket:
                c.Fill(5, 11, 6, 2, p.Scarf);
                if (!back)
                {
                    // The collar stands open at the throat.
                    c.Fill(7, 12, 2, 1, p.Coat);
                }

                c.Dot(3, 14, Pal.Fog);
                c.Dot(12, 14, Pal.Fog);
                break;
            default:
                // The scarf round the neck, its end hanging.
                c.Fill(5, 11, 6, 2, p.Scarf);
                if (!back)
                {
                    c.Fill(9, 13, 2, 3, p.Scarf);
                }
                else
                {
                    c.Fill(5, 13, 2, 2, p.Scarf);
                }

                break;
        }
    }

    /// <summary>The coat seen from the right side.</summary>
    public static void SideCoat(Canvas c, Person p)
    {
        var length = Length(p);
        c.Fill(5, 12, 6, length, p.Coat);
        c.VLine(5, 12, length, p.CoatDark);
        c.VLine(10, 12, length - 1, p.CoatLight);
        c.HLine(5, 11 + length, 6, p.CoatDark);
        if (p.Outfit == Outfit.Raincoat)
        {
            c.VLine(4, 18, 2, p.CoatDark);
            c.VLine(11, 18, 2, p.CoatDark);
        }
        else if (p.Outfit == Outfit.Jacket)
        {
            c.HLine(5, 14, 6, Pal.Fog);
        }
    }

    /// <summary>The neck and sleeve seen from the right side, over the near arm.</summary>
    public static void SideTrim(Canvas c, Person p)
    {
        switch (p.Outfit)
        {
            case Outfit.Raincoat:
                c.Fill(6, 11, 5, 2, p.Coat);
                c.HLine(6, 12, 5, p.Scarf);
                c.Dot(9, 14, Pal.A(Pal.FogLight, 110));
                break;
            case Outfit.Jacket:
                c.Fill(6, 11, 5, 2, p.Scarf);
                c.Fill(7, 14, 2, 1, Pal.Fog);
                break;
            default:
                c.Fill(6, 11, 5, 2, p.Scarf);
                c.Fill(5, 13, 1, 3, p.Scarf);
                break;
        }
    }

    // A raincoat reaches the knee, two rows further than a coat.
    private static int Length(Person p) => p.Outfit == Outfit.Raincoat ? 8 : 6;
}

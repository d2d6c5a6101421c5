namespace Vorlane.AssetTools;

/// <summary>
/// What the lighter skins of the 紫魔 wear on the hood of their walking frames: a knitted bobble cap with a scarf, or a
/// tin bucket pulled down over the lamp. Coordinates are those of the figure, <c>y</c> its lift.
/// </summary>
internal static class Headgear
{
    /// <summary>How many pixels lower a figure with headgear stands, so that the bobble or the bucket fits above it.</summary>
    public const int Drop = 3;

    private const uint Wool = Pal.Red1;
    private const uint WoolLight = Pal.Red2;
    private const uint WoolDark = Pal.Red0;
    private const uint Cream = Pal.FogLight;
    private const uint CreamDark = Pal.Fog;

    /// <summary>The cap from the front or from behind: a red crown, a cream stripe, a ribbed brim over the hood, the bobble.</summary>
    public static void KnitCapFront(Canvas c, int y)
    {
        c.HLine(6, y - 1, 5, Wool);
        c.HLine(5, y, 7, Wool);
        c.HLine(6, y, 2, WoolLight);
        c.HLine(4, y + 1, 9, Wool);
        c.Dot(5, y + 1, WoolLight);
        c.Dot(12, y + 1, WoolDark);
        c.HLine(4, y + 2, 9, Cream);
        c.Dot(12, y + 2, CreamDark);
        Ribbing(c, 4, y + 3, 9);
        Bobble(c, 7, y - 3);
    }

    /// <summary>The cap in profile, its bobble tipped back over the nape.</summary>
    public static void KnitCapSide(Canvas c, int y)
    {
        c.HLine(6, y - 1, 5, Wool);
        c.HLine(5, y, 7, Wool);
        c.HLine(7, y, 3, WoolLight);
        c.HLine(5, y + 1, 8, Wool);
        c.Dot(12, y + 1, WoolDark);
        c.HLine(5, y + 2, 8, Cream);
        Ribbing(c, 5, y + 3, 9);
        Bobble(c, 4, y - 2);
    }

    /// <summary>A striped scarf wound at the throat; from the front its end hangs down on the viewer's right.</summary>
    public static void ScarfFront(Canvas c, int y, bool back)
    {
        for (var x = 5; x <= 11; x++)
        {
            c.Dot(x, y + 9, x % 2 == 0 ? Wool : Cream);
            c.Dot(x, y + 10, x % 2 == 0 ? WoolDark : CreamDark);
        }

        var end = back ? 6 : 10;
        for (var r = 0; r < 4; r++)
        {
            c.Dot(end, y + 11 + r, r % 2 == 0 ? Wool : Cream);
        }

        c.Dot(end, y + 15, CreamDark);
    }

    /// <summary>The scarf in profile: its end streams back as the figure drifts.</summary>
    public static void ScarfSide(Canvas c, int y, int phase)
    {
        for (var x = 6; x <= 11; x++)
        {
            c.Dot(x, y + 9, x % 2 == 0 ? Wool : Cream);
        }

        var trail = phase == 2 ? 0 : 1;
        for (var r = 0; r < 4; r++)
        {
            c.Dot(5 - (r * trail + 1) / 2, y + 10 + r, r % 2 == 0 ? Wool : Cream);
        }
    }

    /// <summary>
    /// The bucket from the front or from behind, upside down over the hood; from the front the lamp's light leaks out
    /// under its rim. Answers where that light shines from, or null from behind.
    /// </summary>
    public static (int X, int Y)? BucketFront(Canvas c, MonsterLook look, int y, bool back)
    {
        Tin(c, y, 5, 11, 3, 13);
        // A dent where it met a door, and the handle hanging loose over one shoulder.
        c.Dot(9, y + 2, Pal.Slate2);
        c.Dot(10, y + 3, Pal.Slate2);
        c.Dot(9, y + 3, Pal.Slate5);
        var side = back ? 12 : 4;
        var outward = back ? 1 : -1;
        c.Line(side, y + 2, side + outward, y + 6, Pal.Slate3);
        c.Line(side + outward, y + 6, side, y + 9, Pal.Slate3);
        if (back)
        {
            return null;
        }

        c.HLine(5, y + 8, 7, Pal.Ink);
        c.HLine(6, y + 8, 5, look.Lamp);
        c.HLine(7, y + 8, 3, look.LampCore);
        return (8, y + 8);
    }

    /// <summary>The bucket in profile, its light leaking out at the front of the rim.</summary>
    public static (int X, int Y) BucketSide(Canvas c, MonsterLook look, int y)
    {
        Tin(c, y, 6, 11, 4, 13);
        c.Line(5, y + 2, 4, y + 7, Pal.Slate3);
        c.HLine(9, y + 8, 4, Pal.Ink);
        c.HLine(10, y + 8, 3, look.Lamp);
        c.Dot(11, y + 8, look.LampCore);
        return (12, y + 8);
    }

    /// <summary>
    /// A tin bucket's body from its base (one pixel above the hood) down to its rim seven rows lower, between the base's
    /// columns and the rim's: lit down its left side, ridged twice, shaded on the right.
    /// </summary>
    private static void Tin(Canvas c, int y, int baseLeft, int baseRight, int rimLeft, int rimRight)
    {
        for (var r = -1; r <= 6; r++)
        {
            var t = (r + 1) / 7.0;
            var left = (int)Math.Round(baseLeft + (rimLeft + 1 - baseLeft) * t);
            var right = (int)Math.Round(baseRight + (rimRight - 1 - baseRight) * t);
            c.HLine(left, y + r, right - left + 1, r is 1 or 4 ? Pal.Slate3 : Pal.Slate4);
            c.Dot(left + 1, y + r, r == -1 ? Pal.FogLight : Pal.Slate5);
            c.Dot(right, y + r, Pal.Slate2);
        }

        c.HLine(baseLeft + 1, y - 1, baseRight - baseLeft - 1, Pal.Slate5);
        c.Dot(baseLeft + 2, y + 2, Pal.Fog);
        c.HLine(rimLeft, y + 7, rimRight - rimLeft + 1, Pal.Fog);
        c.Dot(rimLeft + 1, y + 7, Pal.FogLight);
        c.Dot(rimRight, y + 7, Pal.Slate3);
    }

    // Cream ribs, one pixel each, darker every other one.
    private static void Ribbing(Canvas c, int x, int y, int width)
    {
        for (var i = 0; i < width; i++)
        {
            c.Dot(x + i, y, i % 2 == 0 ? Cream : CreamDark);
            c.Dot(x + i, y + 1, i % 2 == 0 ? CreamDark : Pal.Slate5);
        }
    }

    // A bobble of cream wool, three across and two high, with one shaded stitch.
    private static void Bobble(Canvas c, int x, int y)
    {
        c.HLine(x, y, 3, Cream);
        c.HLine(x, y + 1, 3, Cream);
        c.Dot(x + 2, y + 1, CreamDark);
        c.Dot(x + 1, y + 2, Wool);
    }
}

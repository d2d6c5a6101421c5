namespace Vorlane.AssetTools;

/// <summary>The icon of what the hall's wing gives to carry, 32 × 32 as the station's icons are.</summary>
internal static class HallIcons
{
    public static void Make()
    {
        var c = new Canvas(32, 32);
        StoreKey(c);
        c.Outline(Pal.Ink);
        Sheet.SaveSingle(Output.Packs("Sprites/Tool/020"), c, 1, linear: false);
    }

    /// <summary>The instrument store's key: a long steel key on a ring, with an oilcloth tag.</summary>
    private static void StoreKey(Canvas c)
    {
        c.Oval(2, 4, 11, 11, Pal.Slate4);
        c.Oval(3, 4, 9, 9, Pal.Slate5);
        for (var y = 7; y < 11; y++)
        {
            for (var x = 6; x < 10; x++)
            {
                c.Put(x, y, Pal.Clear);
            }
        }

        c.Polygon(Pal.Slate4, 11, 12, 14, 10, 28, 24, 25, 27);
        c.Line(12, 12, 26, 25, Pal.FogLight);
        c.Polygon(Pal.Slate3, 20, 23, 23, 20, 25, 23, 23, 25);
        c.Polygon(Pal.Slate3, 23, 26, 26, 23, 28, 26, 26, 28);
        c.Dot(4, 6, Pal.FogLight);
        // A teal oilcloth tag on a loop of string.
        c.Line(4, 14, 5, 19, Pal.Wood3);
        c.Polygon(Pal.Teal2, 1, 19, 9, 19, 9, 28, 1, 28);
        c.HLine(2, 22, 6, Pal.Teal4);
        c.HLine(2, 24, 5, Pal.Teal4);
        c.Dot(5, 20, Pal.Ink);
    }
}

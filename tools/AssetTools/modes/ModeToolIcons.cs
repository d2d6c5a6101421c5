namespace Vorlane.AssetTools;

/// <summary>
/// Icons of 32 × 32 for what the lighter modes give: the ポメル mode's firewood ships with the application, the ガッボ
/// mode's soap comes with the packs. The ポメル mode's matches are the station's own icon.
/// </summary>
internal static class ModeToolIcons
{
    public static void Make()
    {
        Save("050", Firewood, builtIn: true);
        Save("052", Soap, builtIn: false);
    }

    private static void Save(string id, Action<Canvas> draw, bool builtIn)
    {
        var c = new Canvas(32, 32);
        draw(c);
        c.Outline(Pal.Ink);
        var path = $"Sprites/Tool/{id}";
        Sheet.SaveSingle(builtIn ? Output.BuildIn(path) : Output.Packs(path), c, 1, linear: false);
    }

    /// <summary>Two split logs tied with string, their cut ends showing the rings.</summary>
    private static void Firewood(Canvas c)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(4, 14), (8, 7)])
        {
            c.Polygon(Pal.Wood2, x, y + 6, x + 18, y, x + 22, y + 6, x + 4, y + 12);
            c.Line(x + 2, y + 8, x + 19, y + 2, Pal.Wood3);
            c.Line(x + 4, y + 11, x + 21, y + 5, Pal.Wood1);
            c.Oval(x + 17, y - 1, 8, 8, Pal.Wood3);
            c.Oval(x + 19, y + 1, 4, 4, Pal.Amber1);
            c.Dot(x + 20, y + 2, Pal.Wood1);
        }

        c.Line(12, 12, 15, 22, Pal.FogLight);
        c.Line(19, 9, 21, 19, Pal.FogLight);
    }

    /// <summary>A cake of soap half out of its paper, with a few bubbles.</summary>
    private static void Soap(Canvas c)
    {
        c.Polygon(Pal.Teal4, 6, 14, 22, 10, 26, 18, 10, 23);
        c.Polygon(Pal.Teal3, 10, 23, 26, 18, 26, 21, 10, 26);
        c.Line(8, 14, 21, 11, Pal.FogLight);
        c.Polygon(Pal.FogLight, 14, 12, 22, 10, 26, 18, 18, 21);
        c.Line(16, 14, 22, 13, Pal.Red1);
        c.Line(17, 16, 23, 15, Pal.Red1);
        foreach (var (x, y, size) in (ReadOnlySpan<(int, int, int)>)[(4, 5, 5), (11, 3, 4), (24, 4, 6)])
        {
            c.Oval(x, y, size, size, Pal.A(Pal.FogLight, 120));
            c.Dot(x + 1, y + 1, Pal.FogLight);
        }
    }
}

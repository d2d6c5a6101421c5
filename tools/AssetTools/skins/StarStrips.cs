namespace Vorlane.AssetTools;

/// <summary>
/// The built-in interface sheet "Sprites/UI/ui_bule": the rarity strips "CharaStar1" … "CharaStar5" and "EnemyStar1" …
/// "EnemyStar5", five places of which as many stars are lit as the skin is rare, amber for a character's skin and
/// violet for a monster's. Every strip is the same size, so that it fits the same frame whatever it shows.
/// </summary>
internal static class StarStrips
{
    private const int Pitch = 8;
    private const int Width = Pitch * 5 + 1;
    private const int Height = 9;
    private const int Scale = 4;

    // A star of seven by seven, by rows: its point, shoulders, arms, waist and two feet.
    private static readonly string[] Star =
    [
        "...#...",
        "..###..",
        "#######",
        ".#####.",
        "..###..",
        ".##.##.",
        "##...##",
    ];

    public static void Make()
    {
        (string Name, uint Lit, uint LitShade)[] kinds = [("CharaStar", Pal.Amber3, Pal.Amber2), ("EnemyStar", Pal.Violet3, Pal.Violet2)];
        var sheet = new Sheet(Width * Scale, Height * Scale * 10, 1, [0.5f, 0.5f]);
        var row = 0;
        foreach (var (name, lit, litShade) in kinds)
        {
            for (var rarity = 1; rarity <= 5; rarity++, row++)
            {
                var strip = new Canvas(Width, Height);
                for (var place = 0; place < 5; place++)
                {
                    var on = place < rarity;
                    Draw(strip, 1 + place * Pitch, 1, on ? lit : Pal.Slate2, on ? litShade : Pal.Slate1, glint: on);
                }

                strip.Outline(Pal.Ink);
                sheet.Add($"{name}{rarity}", 0, row * Height * Scale, Width * Scale, Height * Scale);
                sheet.Canvas.Draw(Scenery.Enlarge(strip, Scale), 0, 0);
            }
        }

        sheet.Save(Output.BuildIn("Sprites/UI/ui_bule"));
    }

    // The upper half in the light colour and the lower in its shade; a lit star catches a glint at its point.
    private static void Draw(Canvas c, int x, int y, uint light, uint shade, bool glint)
    {
        for (var j = 0; j < Star.Length; j++)
        {
            for (var i = 0; i < Star[j].Length; i++)
            {
                if (Star[j][i] == '#')
                {
                    c.Put(x + i, y + j, j < 3 ? light : shade);
                }
            }
        }

        if (glint)
        {
            c.Put(x + 3, y + 1, Pal.FogLight);
        }
    }
}

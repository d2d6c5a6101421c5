using System.Globalization;
using System.Text;

namespace Vorlane.Tests;

/// <summary>Plain pictures for the fixture skins: a figure in a coloured coat, a column of mist with a lamp, and strips of stars.</summary>
public static class SkinArt
{
    private const int Side = 32;
    private const int Star = 16;
    private const int MaxStars = 5;
    private const uint Skin = 0xE8C4A0FFu;
    private const uint Hair = 0x2A2024FFu;
    private const uint Lamp = 0xF6D08EFFu;
    private const uint CharaStar = 0xE3A03AFFu;
    private const uint EnemyStar = 0x9E7CD6FFu;

    /// <summary>A standing figure whose coat has the colour given.</summary>
    public static Image Figure(uint coat)
    {
        var image = new Image(Side, Side);
        Fill(image, 12, 4, 20, 12, Skin);
        Fill(image, 11, 2, 21, 6, Hair);
        Fill(image, 9, 12, 23, 26, coat);
        Fill(image, 11, 26, 14, 31, Hair);
        Fill(image, 18, 26, 21, 31, Hair);
        return image;
    }

    /// <summary>A gaunt column of mist in its colour, with one lamp where a face should be.</summary>
    public static Image Monster(uint mist)
    {
        var image = new Image(Side, Side);
        for (var y = 2; y < Side; y++)
        {
            var half = 4 + y / 5;
            Fill(image, 16 - half, y, 16 + half, y + 1, mist);
        }

        Fill(image, 13, 7, 19, 12, Lamp);
        return image;
    }

    /// <summary>Rows of one to five stars, first the character's amber rows and then the monsters' violet ones.</summary>
    public static Image StarSheet()
    {
        var image = new Image(Star * MaxStars, Star * MaxStars * 2);
        for (var kind = 0; kind < 2; kind++)
        {
            for (var count = 1; count <= MaxStars; count++)
            {
                var top = Star * (kind * MaxStars + count - 1);
                for (var i = 0; i < count; i++)
                {
                    DrawStar(image, i * Star, top, kind == 0 ? CharaStar : EnemyStar);
                }
            }
        }

        return image;
    }

    /// <summary>The sheet file naming each row of <see cref="StarSheet"/> as the interface sheet does.</summary>
    public static string StarSheetJson()
    {
        var sprites = new List<string>();
        for (var kind = 0; kind < 2; kind++)
        {
            for (var count = 1; count <= MaxStars; count++)
            {
                var name = (kind == 0 ? "CharaStar" : "EnemyStar") + count.ToString(CultureInfo.InvariantCulture);
                var top = Star * (kind * MaxStars + count - 1);
                sprites.Add(string.Create(CultureInfo.InvariantCulture, $$"""{ "name": "{{name}}", "rect": [0, {{top}}, {{Star * count}}, {{Star}}] }"""));
            }
        }

        return new StringBuilder("""{ "pixelsPerUnit": 1, "filter": "nearest", "sprites": [""").AppendJoin(", ", sprites).Append("] }").ToString();
    }

    private static void Fill(Image image, int left, int top, int right, int bottom, uint colour)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                image[x, y] = colour;
            }
        }
    }

    // A five-pointed star in its cell, by the parity of crossings of its outline.
    private static void DrawStar(Image image, int left, int top, uint colour)
    {
        var corners = new (float X, float Y)[10];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? 7.5f : 3.2f;
            corners[i] = (8 + radius * MathF.Cos(angle), 8.5f + radius * MathF.Sin(angle));
        }

        for (var y = 0; y < Star; y++)
        {
            for (var x = 0; x < Star; x++)
            {
                var inside = false;
                for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
                {
                    var (a, b) = (corners[i], corners[j]);
                    if ((a.Y > y + 0.5f) != (b.Y > y + 0.5f) && x + 0.5f < (b.X - a.X) * (y + 0.5f - a.Y) / (b.Y - a.Y) + a.X)
                    {
                        inside = !inside;
                    }
                }

                if (inside)
                {
                    image[left + x, top + y] = colour;
                }
            }
        }
    }
}

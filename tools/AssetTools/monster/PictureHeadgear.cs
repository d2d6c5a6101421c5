namespace Vorlane.AssetTools;

/// <summary>
/// The headgear of the lighter skins in the 紫魔's picture (120 × 150 before it is enlarged): the knitted bobble cap and
/// scarf, and the tin bucket whose lamp shows only as light under its rim and through two rust holes.
/// </summary>
internal static class PictureHeadgear
{
    /// <summary>Where the light of the lamp under the bucket comes from.</summary>
    public static readonly (int X, int Y) BucketLight = (60, 54);

    public static void KnitCap(Canvas c)
    {
        c.Polygon(Pal.Red1, 48, 12, 56, 8, 68, 8, 76, 12, 82, 22, 85, 31, 35, 31, 38, 22);
        // Stitches: little vees in columns, lit on the left of the crown and shaded on its right.
        for (var y = 8; y < 25; y++)
        {
            for (var x = 35; x < 86; x++)
            {
                if ((c.Get(x, y) & 0xFF) == 0)
                {
                    continue;
                }

                var column = (x - 35) / 3;
                var stitch = (x - 35) % 3 == 1 ? 0 : 1;
                if ((y + stitch + column) % 3 == 0)
                {
                    c.Put(x, y, x < 52 ? Pal.Red2 : x > 72 ? Pal.Red0 : Pal.A(Pal.Red0, 255));
                }
            }
        }

        c.Polygon(Pal.FogLight, 37, 17, 83, 17, 84, 21, 36, 21);
        c.HLine(37, 21, 47, Pal.Fog);
        // The brim: cream ribbing turned up over the hood's opening.
        c.Polygon(Pal.FogLight, 34, 25, 86, 25, 87, 32, 33, 32);
        for (var x = 34; x < 87; x += 2)
        {
            c.VLine(x, 26, 6, Pal.Fog);
        }

        c.HLine(33, 32, 55, Pal.Slate4);
        // The bobble, a ball of cream wool tufted at its edge.
        c.Oval(55, 0, 14, 12, Pal.FogLight);
        c.Speckle(55, 0, 14, 12, Pal.A(Pal.Fog, 220), 0.3, 41);
        c.Oval(57, 1, 5, 4, Pal.A(Pal.Amber4, 200));
        c.Dot(68, 6, Pal.Fog);
        c.Dot(54, 5, Pal.FogLight);
    }

    public static void Scarf(Canvas c)
    {
        c.Polygon(Pal.Red1, 38, 58, 82, 58, 85, 69, 35, 69);
        for (var x = 35; x < 86; x += 8)
        {
            c.Polygon(Pal.FogLight, x, 58, x + 4, 58, x + 4, 69, x, 69);
        }

        c.HLine(36, 58, 47, Pal.Red2);
        c.HLine(35, 69, 51, Pal.Red0);
        // The knotted end hanging down the cape, banded across, with a fringe.
        c.Polygon(Pal.Red1, 64, 66, 73, 66, 78, 104, 69, 105);
        for (var y = 70; y < 104; y += 8)
        {
            c.Polygon(Pal.FogLight, 64 + (y - 66) / 8, y, 73 + (y - 66) / 8, y, 74 + (y - 62) / 8, y + 4, 65 + (y - 62) / 8, y + 4);
        }

        for (var x = 69; x <= 78; x += 2)
        {
            c.VLine(x, 105, 4, Pal.Fog);
        }

        c.Oval(62, 62, 12, 8, Pal.Red2);
        c.Dot(66, 64, Pal.FogLight);
    }

    public static void Bucket(Canvas c)
    {
        c.Polygon(Pal.Slate4, 46, 4, 74, 4, 88, 46, 32, 46);
        // Lit down its left flank, shaded down its right, ridged twice round.
        c.Polygon(Pal.Slate5, 49, 5, 55, 5, 47, 45, 40, 45);
        c.Line(51, 6, 44, 42, Pal.Fog);
        c.Polygon(Pal.Slate2, 69, 5, 74, 5, 88, 45, 80, 45);
        foreach (var y in (ReadOnlySpan<int>)[14, 36])
        {
            var inset = (46 - y) * 14 / 42;
            c.HLine(32 + inset, y, 56 - inset * 2, Pal.Slate3);
            c.HLine(32 + inset, y + 1, 56 - inset * 2, Pal.A(Pal.Slate5, 160));
        }

        c.HLine(47, 4, 26, Pal.FogLight);
        // A dent, dark in its hollow and catching the light on its lip.
        c.Polygon(Pal.Slate2, 64, 20, 72, 24, 70, 30, 63, 27);
        c.Line(64, 20, 72, 24, Pal.Fog);
        // The rim, a rolled band of brighter tin.
        c.Polygon(Pal.Fog, 31, 43, 89, 43, 90, 48, 30, 48);
        c.HLine(31, 43, 58, Pal.FogLight);
        c.HLine(30, 48, 61, Pal.Slate3);
        // Rivets where the handle hangs, and the handle itself slipped down over the shoulder.
        c.Oval(36, 18, 4, 4, Pal.Slate2);
        c.Oval(80, 18, 4, 4, Pal.Slate2);
        c.Line(37, 20, 24, 46, Pal.Slate3);
        c.Line(24, 46, 30, 66, Pal.Slate3);
        c.Line(38, 21, 25, 46, Pal.Slate1);
        c.Line(25, 46, 31, 66, Pal.Slate1);
        // Two rust holes that the lamp shines through.
        c.Oval(54, 25, 4, 3, Pal.Violet3);
        c.Dot(55, 26, Pal.FogLight);
        c.Oval(47, 32, 3, 3, Pal.Violet3);
        c.Speckle(40, 30, 36, 12, Pal.A(Pal.Wood2, 150), 0.05, 17);
    }

    /// <summary>The lamp's light spilling from under the rim onto the cape, over the finished figure.</summary>
    public static void LightUnderRim(Canvas c, MonsterLook look)
    {
        c.Polygon(Pal.Ink, 34, 49, 86, 49, 82, 53, 38, 53);
        c.Oval(42, 48, 36, 10, Pal.A(look.Lamp, 220));
        c.Oval(50, 49, 20, 6, look.LampCore);
        c.HLine(54, 51, 12, Pal.FogLight);
        // Beams out of the rust holes.
        c.Line(56, 24, 60, 14, Pal.A(look.LampCore, 120));
        c.Line(48, 31, 40, 22, Pal.A(look.LampCore, 100));
    }
}

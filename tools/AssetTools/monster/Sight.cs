namespace Vorlane.AssetTools;

/// <summary>
/// What is laid in front of a searching monster: one cell of its lamp's light, and the shard of frozen fog a mortar
/// throws.
/// </summary>
internal static class Sight
{
    public static void Make()
    {
        var sight = new Sheet(16, 16, 16, [0.5f, 0]);
        sight.Add("sight_0", 0, 0, 16, 16);
        Cell(sight.Canvas);
        sight.Save(Output.Packs("Sprites/Enemy/sight"));

        var bullet = new Sheet(16 * 4, 16, 16, [0.5f, 0]);
        for (var k = 0; k < 4; k++)
        {
            bullet.Add($"bullet_01_{k}", k * 16, 0, 16, 16);
            Shard(bullet.Canvas, k);
        }

        bullet.Save(Output.Packs("Sprites/Enemy/bullet_01"));
    }

    /// <summary>
    /// A square of lamplight: violet and amber woven in a fine dither, brightest down the beam's middle and fading to
    /// nothing at its two sides, and with no edge along the beam, so that a row of them reads as one soft shaft of light.
    /// </summary>
    public static void Cell(Canvas c)
    {
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                // Across the beam, a smooth hump from edge to edge; the dither thins the light toward the sides.
                var across = Math.Sin(Math.PI * (x + 0.5) / 16);
                var threshold = Scenery.Bayer(x, y);
                if (threshold > 0.25 + 0.75 * across)
                {
                    continue;
                }

                var colour = threshold < 0.35 * across ? Pal.Amber3 : threshold < 0.7 ? Pal.Violet3 : Pal.Violet2;
                c.Put(x, y, Pal.A(colour, (int)(40 + 80 * across)));
            }
        }
    }

    /// <summary>A long shard of frozen fog turned by an eighth of a turn in each frame, with a violet heart.</summary>
    public static void Shard(Canvas c, int frame)
    {
        var angle = frame * Math.PI / 4;
        double cos = Math.Cos(angle), sin = Math.Sin(angle);
        int[] Turn(params double[] points)
        {
            var turned = new int[points.Length];
            for (var k = 0; k < points.Length; k += 2)
            {
                turned[k] = (int)Math.Round(8 + points[k] * cos - points[k + 1] * sin);
                turned[k + 1] = (int)Math.Round(8 + points[k] * sin + points[k + 1] * cos);
            }

            return turned;
        }

        c.Oval(2, 2, 12, 12, Pal.A(Pal.Fog, 50));
        var shard = new Canvas(16, 16);
        shard.Polygon(Pal.Fog, Turn(-6.5, 0, 0, -2.5, 6.5, 0, 0, 2.5));
        shard.Polygon(Pal.FogLight, Turn(-5, -0.5, 0, -2, 4, -0.5));
        shard.Polygon(Pal.Violet2, Turn(-2, 0.5, 0, -0.5, 2, 0.5, 0, 1.5));
        shard.Outline(Pal.A(Pal.Violet1, 220));
        c.Draw(shard, 0, 0);
        var tip = Turn(-5.5, 0);
        c.Dot(tip[0], tip[1], Pal.Amber4);
    }
}

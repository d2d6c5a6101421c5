namespace Vorlane.AssetTools;

/// <summary>
/// The picture of each of the 紫魔's looks, 480 × 600 on a clear ground, painted at a quarter size and shown at four
/// times: the thing looming close, lit by its own lamp from above, its cape wet and shining, its arms reaching, and its
/// foot lost in its own vapour.
/// </summary>
internal static class MonsterPicture
{
    private const int Width = 120;
    private const int Height = 150;

    // Where the lamp hangs from the raised hand of the look that carries it.
    private const int CarriedX = 104;
    private const int CarriedY = 124;

    /// <summary>Every skin's picture, in the store that <see cref="MonsterSkins.PictureIsBuiltIn"/> names.</summary>
    public static void Make()
    {
        foreach (var (skinId, _, look) in MonsterSkins.Owned)
        {
            Save(skinId, look);
        }

        foreach (var skinId in MonsterSkins.Fixed)
        {
            Save(skinId, MonsterLook.Default);
        }
    }

    private static void Save(int skinId, MonsterLook look)
    {
        var path = $"Sprites/Effect/Screen/Enemy/{MonsterSkins.File(skinId)}";
        Sheet.SaveSingle(MonsterSkins.PictureIsBuiltIn(skinId) ? Output.BuildIn(path) : Output.Packs(path), Scenery.Enlarge(Paint(look)), 1, linear: false);
    }

    public static Canvas Paint(MonsterLook look)
    {
        var c = new Canvas(Width, Height);
        var carried = look.Shape == MonsterShape.Lantern;
        var bucket = look.Shape == MonsterShape.Bucket;
        var (lampX, lampY) = carried ? (CarriedX, CarriedY) : bucket ? PictureHeadgear.BucketLight : (60, 40);
        Halo(c, lampX, lampY, look.Worn ? 44 : carried ? 44 : 58, look.Worn ? 0.7 : 1.2, look, edgeFade: carried ? 18 : 0);
        Wisps(c, look, 7);
        var figure = new Canvas(Width, Height);
        Cape(figure, look);
        if (look.Shape == MonsterShape.Streamers)
        {
            Streamers(figure, look);
        }

        Arms(figure, look);
        Hood(figure, look);
        if (look.Shape == MonsterShape.KnitCap)
        {
            PictureHeadgear.Scarf(figure);
            PictureHeadgear.KnitCap(figure);
        }
        else if (bucket)
        {
            PictureHeadgear.Bucket(figure);
        }

        if (look.Worn)
        {
            Tear(figure);
        }

        figure.Outline(Pal.Ink);
        if (look.Shape != MonsterShape.Streamers)
        {
            // Streamers end in their own forked tails, over vapour that already thins out.
            Dissolve(figure);
        }

        c.Draw(figure, 0, 0);
        if (carried)
        {
            // The chain from the fingers of the raised hand down to the lamp's cap.
            c.Line(107, 104, CarriedX, CarriedY - 13, Pal.Slate3);
            c.Line(108, 104, CarriedX + 1, CarriedY - 13, Pal.Slate1);
        }

        if (bucket)
        {
            PictureHeadgear.LightUnderRim(c, look);
        }
        else
        {
            Lamp(c, look, lampX, lampY);
        }

        Wisps(c, look, 8);
        return c;
    }

    /// <summary>The lamp's light in the fog round the head, in dithered rings that fade to the clear ground.</summary>
    /// <param name="edgeFade">How many pixels from the picture's edge the light thins out, so that a lamp near it is not cut off.</param>
    private static void Halo(Canvas c, int cx, int cy, int radius, double strength, MonsterLook look, int edgeFade = 0)
    {
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                var d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                var edge = edgeFade == 0 ? 1 : Math.Clamp(Math.Min(Math.Min(x, Width - 1 - x), Height - 1 - y) / (double)edgeFade, 0, 1);
                if (d < 1 && Scenery.Bayer(x, y) < (1 - d) * 1.2 * edge)
                {
                    var colour = d < 0.3 ? look.LampCore : d < 0.6 ? look.Lamp : Pal.Violet1;
                    c.Dot(x, y, Pal.A(colour, (int)(150 * strength * (1 - d) * edge)));
                }
            }
        }
    }

    /// <summary>Ribbons of vapour curling off the figure.</summary>
    private static void Wisps(Canvas c, MonsterLook look, int seed)
    {
        var random = new Random(seed);
        for (var k = 0; k < 9; k++)
        {
            double x = 10 + random.Next(100), y = 40 + random.Next(100);
            var drift = random.NextDouble() * 2 - 1;
            for (var step = 0; step < 24; step++)
            {
                x += drift * 0.6 + Math.Sin(step * 0.25 + k) * 0.5;
                y -= 1;
                var alpha = (int)(70 * Math.Sin(step / 24.0 * Math.PI));
                c.Dot((int)x, (int)y, Pal.A(step % 5 == 0 ? look.VapourLight : look.Vapour, alpha));
            }
        }
    }

    /// <summary>The oilskin cape from the shoulders down, shining where the lamp catches its folds.</summary>
    private static void Cape(Canvas c, MonsterLook look)
    {
        c.Polygon(look.Cape, 42, 58, 78, 58, 92, 76, 100, 118, 104, 150, 16, 150, 20, 118, 28, 76);
        // Folds hang straight from the shoulders, each lit on its upper edge.
        int[] folds = [30, 40, 50, 60, 70, 80, 90];
        for (var k = 0; k < folds.Length; k++)
        {
            var top = 64 + Math.Abs(k - 3) * 3;
            var lean = (folds[k] - 60) / 6;
            c.Line(folds[k] - lean / 2, top, folds[k] + lean, 150, look.CapeDark);
            c.Line(folds[k] - lean / 2 + 1, top + 2, folds[k] + lean + 1, 148, Pal.A(look.CapeLight, 120));
        }

        // Wet sheen on the shoulders, under the lamp.
        c.Polygon(look.CapeLight, 44, 60, 58, 60, 48, 68, 36, 74);
        c.Polygon(look.CapeLight, 64, 60, 76, 60, 84, 74, 72, 68);
        c.Line(45, 61, 38, 72, Pal.A(Pal.FogLight, 150));
        c.Line(75, 61, 82, 72, Pal.A(Pal.FogLight, 120));
        // Drops running down the oilskin.
        var random = new Random(31);
        for (var k = 0; k < 14; k++)
        {
            int x = 26 + random.Next(70), y = 76 + random.Next(50);
            c.VLine(x, y, 2 + random.Next(3), Pal.A(Pal.FogLight, 110));
        }

        // The cape hangs open down the front, and the vapour it is made of shows through.
        c.Polygon(Pal.Ink, 56, 72, 64, 72, 68, 150, 52, 150);
        c.Polygon(look.Vapour, 58, 82, 62, 82, 64, 150, 56, 150);
        c.Line(60, 86, 59, 140, look.VapourLight);
    }

    /// <summary>
    /// Two arms far too long, out from under the cape: one hangs past where the knee would be, the other lifts toward
    /// the viewer.
    /// </summary>
    private static void Arms(Canvas c, MonsterLook look)
    {
        c.Polygon(look.CapeDark, 30, 84, 38, 88, 22, 128, 15, 125);
        c.Polygon(look.Vapour, 29, 96, 32, 97, 20, 124, 18, 123);
        c.Line(31, 86, 17, 124, Pal.A(look.CapeLight, 160));
        Hand(c, look, 18, 127, 0.45, 1);
        c.Polygon(look.CapeDark, 84, 80, 92, 78, 110, 98, 103, 104);
        c.Polygon(look.Vapour, 90, 84, 93, 84, 106, 98, 103, 100);
        c.Line(90, 79, 108, 97, Pal.A(look.CapeLight, 160));
        Hand(c, look, 107, 103, -0.3, -1);
    }

    /// <summary>A hand of long thin fingers spread from a palm at (x, y), turned by the angle.</summary>
    private static void Hand(Canvas c, MonsterLook look, int x, int y, double turn, int side)
    {
        c.Oval(x - 4, y - 3, 8, 7, look.Vapour);
        for (var k = 0; k < 4; k++)
        {
            var angle = Math.PI / 2 + turn + (k - 1.5) * 0.35 * side;
            var length = 12 + (k == 1 || k == 2 ? 4 : 0);
            var mx = x + (int)Math.Round(Math.Cos(angle) * length * 0.6);
            var my = y + (int)Math.Round(Math.Sin(angle) * length * 0.6);
            var ex = x + (int)Math.Round(Math.Cos(angle - 0.25 * side) * length);
            var ey = y + (int)Math.Round(Math.Sin(angle - 0.25 * side) * length);
            c.Line(x, y, mx, my, look.Vapour);
            c.Line(mx, my, ex, ey, look.VapourLight);
            c.Dot(ex, ey, look.LampCore);
        }
    }

    /// <summary>The hood, deep enough that nothing shows inside it but the lamp.</summary>
    private static void Hood(Canvas c, MonsterLook look)
    {
        // It leans in a little, the crown of the hood tipped toward the viewer's right.
        c.Polygon(look.Cape, 63, 8, 78, 17, 85, 40, 80, 64, 40, 64, 35, 40, 45, 17);
        c.Polygon(look.CapeLight, 63, 9, 74, 16, 64, 15, 49, 21, 47, 17);
        c.Line(47, 20, 40, 42, Pal.A(Pal.FogLight, 140));
        c.Line(74, 20, 80, 40, Pal.A(look.CapeLight, 200));
        c.Oval(44, 24, 32, 38, Pal.Ink);
        if (look.Shape == MonsterShape.Lantern)
        {
            // A hood whose lamp is carried is empty: dark, with the faintest rim of its lining.
            c.Oval(47, 28, 26, 32, Pal.A(Pal.Violet0, 90));
            c.Oval(49, 31, 22, 27, Pal.Ink);
            return;
        }

        c.Oval(47, 28, 26, 32, Pal.A(Pal.Violet0, 200));
        // The lamp lights the inside of the hood round itself.
        c.Oval(49, 28, 22, 26, Pal.A(look.Lamp, 70));

        if (look.Worn)
        {
            c.Line(38, 44, 36, 52, look.CapeDark);
        }
    }

    /// <summary>
    /// Tears the cape into streamers below the chest: ribbons forked at their ends, banded light and dark like a
    /// windsock and blown further aside the lower they reach, with the vapour showing between them.
    /// </summary>
    private static void Streamers(Canvas c, MonsterLook look)
    {
        const int top = 90;
        for (var y = top; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                c.Put(x, y, Pal.Clear);
            }

            // The column of vapour the ribbons hang on, thinning toward the floor.
            var t = (y - top) / (double)(Height - top);
            var half = 24 + (int)(t * 10);
            for (var x = 60 - half; x < 60 + half; x++)
            {
                if (Scenery.Bayer(x, y) > t * 0.8)
                {
                    c.Dot(x, y, Pal.A(Scenery.Bayer(x, y + 1) < 0.2 ? look.VapourLight : look.Vapour, (int)(170 * (1 - t))));
                }
            }
        }

        int[] lengths = [46, 58, 40, 60, 44, 52];
        for (var k = 0; k < lengths.Length; k++)
        {
            var left = 20 + k * 14;
            for (var d = 0; d < lengths[k]; d++)
            {
                var y = top - 2 + d;
                var centre = left + 6 + d * d / 320.0 + 1.5 * Math.Sin(d / 9.0 + k);
                var half = 6 - d / 20.0;
                // The last rows fork, as a pennant's tail does.
                var notch = d > lengths[k] - 10 ? (d - lengths[k] + 10) * 0.5 : -1;
                for (var x = (int)Math.Floor(centre - half); x <= (int)Math.Ceiling(centre + half); x++)
                {
                    var off = x - centre;
                    if (Math.Abs(off) > half || Math.Abs(off) < notch)
                    {
                        continue;
                    }

                    var colour = d / 10 % 2 == 1 ? look.CapeLight : look.Cape;
                    var rim = d / 10 % 2 == 1 ? look.VapourLight : look.CapeLight;
                    c.Put(x, y, off < -half + 1.2 ? rim : off > half - 1.5 ? look.CapeDark : colour);
                }
            }
        }
    }

    /// <summary>Tears the worn cape: holes through it and a hem in rags, where the clear ground shows.</summary>
    private static void Tear(Canvas c)
    {
        var holes = new Canvas(Width, Height);
        holes.Oval(30, 98, 6, 9, Pal.Ink);
        holes.Oval(80, 112, 8, 5, Pal.Ink);
        holes.Oval(76, 30, 5, 4, Pal.Ink);
        holes.Polygon(Pal.Ink, 77, 17, 84, 24, 84, 34, 80, 26);
        for (var x = 16; x < 106; x += 6)
        {
            holes.Polygon(Pal.Ink, x, 151, x + 3, 126 + x * 7 % 13, x + 6, 151);
        }

        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if ((holes.Get(x, y) & 0xFF) != 0)
                {
                    c.Put(x, y, Pal.Clear);
                }
            }
        }
    }

    /// <summary>The lamp in the hood: a caged glass with a burning core, the worn one cracked across and dimmer.</summary>
    private static void Lamp(Canvas c, MonsterLook look, int cx, int cy)
    {
        c.Oval(cx - 8, cy - 9, 16, 18, Pal.Slate1);
        c.Oval(cx - 7, cy - 8, 14, 16, look.Lamp);
        c.Oval(cx - 5, cy - 6, 10, 11, look.LampCore);
        c.Oval(cx - 3, cy - 4, 5, 6, Pal.FogLight);
        // The cage over the glass.
        c.VLine(cx, cy - 9, 18, Pal.Slate2);
        c.HLine(cx - 7, cy, 14, Pal.Slate2);
        c.Line(cx - 5, cy - 7, cx - 5, cy + 6, Pal.A(Pal.Slate2, 200));
        c.Line(cx + 5, cy - 7, cx + 5, cy + 6, Pal.A(Pal.Slate2, 200));
        c.Fill(cx - 3, cy - 12, 6, 3, Pal.Slate2);
        c.HLine(cx - 2, cy - 12, 4, Pal.Slate4);
        if (look.Worn)
        {
            c.Line(cx - 6, cy - 5, cx - 1, cy + 1, Pal.Ink);
            c.Line(cx - 1, cy + 1, cx + 2, cy - 2, Pal.Ink);
            c.Line(cx - 1, cy + 1, cx + 1, cy + 7, Pal.Ink);
            c.Polygon(Pal.A(Pal.Ink, 200), cx + 2, cy + 2, cx + 6, cy + 1, cx + 5, cy + 6);
        }
    }

    /// <summary>Thins the lowest part of the figure into the clear ground, as vapour with no foot.</summary>
    private static void Dissolve(Canvas c)
    {
        for (var y = 118; y < Height; y++)
        {
            var t = (y - 118) / (double)(Height - 118);
            for (var x = 0; x < Width; x++)
            {
                var colour = c.Get(x, y);
                if ((colour & 0xFF) == 0)
                {
                    continue;
                }

                if (Scenery.Bayer(x, y) < t)
                {
                    c.Put(x, y, Pal.A(colour, (int)((colour & 0xFF) * (1 - t) * 0.5)));
                }
            }
        }
    }
}

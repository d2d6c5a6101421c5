namespace Vorlane.AssetTools;

/// <summary>
/// The 紫魔's walking sheets: twelve frames of 16 × 32 in the characters' order (down, right, left, up; two drifting
/// frames, then standing). It has no legs: it rises a pixel and its vapour sways under the hem, so it drifts rather
/// than steps.
/// </summary>
internal static class MonsterWalker
{
    public const int Width = 16;
    public const int Height = 32;

    public static void Make()
    {
        foreach (var (skinId, sheet, look) in MonsterSkins.Owned)
        {
            Save(sheet, look, MonsterSkins.SheetIsBuiltIn(skinId));
        }
    }

    private static void Save(string name, MonsterLook look, bool builtIn)
    {
        var sheet = new Sheet(Width * 12, Height, 16, [0.5f, 0]);
        Facing[] facings = [Facing.Down, Facing.Right, Facing.Left, Facing.Up];
        for (var f = 0; f < 4; f++)
        {
            for (var phase = 0; phase < 3; phase++)
            {
                var index = f * 3 + phase;
                sheet.Add($"{name}_{index}", index * Width, 0, Width, Height);
                Frame(sheet.Canvas, look, facings[f], phase);
            }
        }

        var path = $"Sprites/Enemy/{name}";
        sheet.Save(builtIn ? Output.BuildIn(path) : Output.Packs(path));
    }

    /// <summary>One frame; phase 0 and 1 drift, 2 stands.</summary>
    public static void Frame(Canvas c, MonsterLook look, Facing facing, int phase)
    {
        if (facing == Facing.Left)
        {
            var right = new Canvas(Width, Height);
            Frame(right, look, Facing.Right, phase);
            c.Draw(right, 0, 0, mirror: true);
            return;
        }

        // Drifting, it rides a pixel higher and its vapour swings one way, then the other. What is worn on the hood needs
        // room above it, so such a figure stands lower in its frame.
        var lift = (phase == 2 ? 0 : -1) + (look.HasHeadgear ? Headgear.Drop : 0);
        var sway = phase == 0 ? -1 : phase == 1 ? 1 : 0;
        c.Oval(3, 29, 10, 3, Pal.A(Pal.Ink, 70));
        c.Oval(4, 29, 8, 2, Pal.A(look.Vapour, 50));
        var figure = new Canvas(Width, Height);
        var lamp = facing == Facing.Right
            ? Side(figure, look, lift, sway, phase)
            : Front(figure, look, lift, sway, facing == Facing.Up);
        figure.Outline(Pal.Ink);
        Vapour(c, look, lift, facing == Facing.Right ? -Math.Abs(sway) - 1 : sway, facing == Facing.Right);
        c.Draw(figure, 0, 0);
        if (lamp is var (x, y))
        {
            LampGlow(c, look, x, y, facing == Facing.Right);
        }
    }

    /// <summary>The column of vapour the cape hangs on, thinning to a wisp that does not quite touch the floor.</summary>
    private static void Vapour(Canvas c, MonsterLook look, int lift, int sway, bool side)
    {
        var back = side ? 1 : 0;
        c.Oval(4 - back, 18 + lift, 9, 6, Pal.A(look.Vapour, 200));
        c.Oval(5 + sway - back, 22 + lift, 7, 4, Pal.A(look.Vapour, 170));
        c.Oval(6 + sway * 2 - back, 25 + lift, 5, 3, Pal.A(look.Vapour, 130));
        c.Oval(7 + sway * 2 - back, 27 + lift, 3, 2, Pal.A(look.Vapour, 90));
        c.Dot(8 + sway * 3 - back, 29 + lift, Pal.A(look.VapourLight, 70));
        c.Dot(6 + sway - back, 22 + lift, Pal.A(look.VapourLight, 150));
        c.Dot(9 + sway - back, 24 + lift, Pal.A(look.VapourLight, 120));
        c.Dot(7 + sway * 2 - back, 26 + lift, Pal.A(look.VapourLight, 100));
    }

    /// <summary>The figure from the front or from behind; answers where its lamp shines from, if it shows.</summary>
    private static (int X, int Y)? Front(Canvas c, MonsterLook look, int lift, int sway, bool back)
    {
        var y = lift;
        // Long arms hang from the shoulders to below the hem, fingers thin as the fog.
        var leftLength = 11 + (sway < 0 ? 1 : 0);
        var rightLength = 11 + (sway > 0 ? 1 : 0);
        Arm(c, look, 5, 11 + y, 2, leftLength);
        Arm(c, look, 10, 11 + y, 13, rightLength);
        if (look.Shape == MonsterShape.Streamers)
        {
            // Whole only across the shoulders; below, ribbons that swing the way the vapour does.
            c.Polygon(look.Cape, 6, 9 + y, 10, 9 + y, 11, 12 + y, 12, 14 + y, 4, 14 + y, 5, 12 + y);
            Streamers(c, look, 14 + y, [4, 7, 10], [7, 9, 6], sway * 2);
            c.HLine(6, 10 + y, 4, look.CapeLight);
        }
        else
        {
            // The cape: narrow shoulders, a little wider at its ragged hem.
            c.Polygon(look.Cape, 6, 9 + y, 10, 9 + y, 11, 12 + y, 12, 20 + y, 4, 20 + y, 5, 12 + y);
            Hem(c, look, 4, 20 + y, 8, sway);
            c.VLine(5, 12 + y, 8, look.CapeLight);
            c.VLine(11, 13 + y, 7, look.CapeDark);
            c.HLine(6, 10 + y, 4, look.CapeLight);
            if (back)
            {
                c.VLine(8, 11 + y, 9, look.CapeDark);
                c.Dot(6, 12 + y, Pal.A(Pal.FogLight, 110));
            }
            else
            {
                // The cape hangs open down the front, and the vapour shows through.
                c.Fill(8, 12 + y, 1, 9, Pal.Ink);
                c.VLine(7, 14 + y, 6, look.Vapour);
                c.Dot(7, 17 + y, look.VapourLight);
            }
        }

        if (look.Worn)
        {
            Tears(c, look, 5, 11 + y, 6);
        }

        // The hood, and in the dark of it the lamp.
        c.Oval(5, 1 + y, 7, 9, look.Cape);
        c.HLine(6, 1 + y, 4, look.CapeLight);
        c.Dot(5, 4 + y, look.CapeLight);
        if (back)
        {
            c.VLine(8, 2 + y, 7, look.CapeDark);
            c.Dot(7, 2 + y, Pal.A(Pal.FogLight, 130));
        }
        else
        {
            c.Oval(6, 3 + y, 5, 6, Pal.Ink);
        }

        if (look.Shape == MonsterShape.KnitCap)
        {
            Headgear.ScarfFront(c, y, back);
            Headgear.KnitCapFront(c, y);
        }
        else if (look.Shape == MonsterShape.Bucket)
        {
            return Headgear.BucketFront(c, look, y, back);
        }

        if (look.Shape == MonsterShape.Lantern)
        {
            // Carried in the hand on the viewer's right, which is the viewer's left from behind.
            var (handX, length) = back ? (2, leftLength) : (13, rightLength);
            return CarriedLamp(c, look, handX, 11 + y + length, sway);
        }

        if (back)
        {
            return null;
        }

        Lamp(c, look, 7, 5 + y);
        return (8, 6 + y);
    }

    /// <summary>The figure turned to the right; answers where its lamp shines from.</summary>
    private static (int X, int Y)? Side(Canvas c, MonsterLook look, int lift, int sway, int phase)
    {
        var y = lift;
        // Drifting, the hem streams back; standing, it hangs.
        var trail = phase == 2 ? 0 : 1 + (phase == 0 ? 1 : 0);
        if (look.Shape == MonsterShape.Streamers)
        {
            c.Polygon(look.Cape, 6, 9 + y, 10, 9 + y, 11, 12 + y, 11, 14 + y, 5, 14 + y, 5, 12 + y);
            Streamers(c, look, 14 + y, [5, 8], [9, 7], -trail * 2);
            c.HLine(7, 10 + y, 3, look.CapeLight);
        }
        else
        {
            c.Polygon(look.Cape, 6, 9 + y, 10, 9 + y, 11, 12 + y, 11, 20 + y, 4 - trail, 20 + y, 5, 12 + y);
            Hem(c, look, 4 - trail, 20 + y, 8 + trail, sway);
            c.VLine(10, 12 + y, 8, look.CapeLight);
            c.Line(5, 12 + y, 4 - trail, 19 + y, look.CapeLight);
            c.Line(8, 12 + y, 7 - trail, 19 + y, look.CapeDark);
            c.HLine(7, 10 + y, 3, look.CapeLight);
        }

        if (look.Worn)
        {
            Tears(c, look, 5 - trail, 11 + y, 5);
        }

        // One arm hangs in front, reaching a little ahead as it drifts.
        var handX = 12 + (phase == 0 ? 1 : 0);
        Arm(c, look, 10, 11 + y, handX, 11);
        // The hood in profile, its opening and the lamp turned to the right.
        c.Oval(5, 1 + y, 8, 9, look.Cape);
        c.Fill(5, 5 + y, 2, 5, look.Cape);
        c.HLine(6, 1 + y, 4, look.CapeLight);
        c.Oval(10, 3 + y, 4, 6, Pal.Ink);
        if (look.Shape == MonsterShape.KnitCap)
        {
            Headgear.ScarfSide(c, y, phase);
            Headgear.KnitCapSide(c, y);
        }
        else if (look.Shape == MonsterShape.Bucket)
        {
            return Headgear.BucketSide(c, look, y);
        }

        if (look.Shape == MonsterShape.Lantern)
        {
            // Drifting forward, the lamp swings back on its chain.
            return CarriedLamp(c, look, handX, 22 + y, phase == 2 ? 0 : -1);
        }

        Lamp(c, look, 11, 5 + y, narrow: true);
        return (12, 6 + y);
    }

    /// <summary>
    /// Ribbons of torn cape, two pixels wide, hanging from <paramref name="top"/> at the given columns and lengths, banded
    /// light and dark like a windsock; their ends are blown <paramref name="lean"/> pixels aside.
    /// </summary>
    private static void Streamers(Canvas c, MonsterLook look, int top, int[] columns, int[] lengths, int lean)
    {
        for (var k = 0; k < columns.Length; k++)
        {
            for (var r = 0; r < lengths[k]; r++)
            {
                var x = columns[k] + (int)Math.Round(lean * (r + 1.0) / lengths[k]);
                c.Fill(x, top + r, 2, 1, r / 2 % 2 == 0 ? look.Cape : look.CapeLight);
            }
        }
    }

    /// <summary>
    /// The lamp carried on a short chain below the hand at (x, y), swung <paramref name="swing"/> pixels aside; answers
    /// the middle of its glass.
    /// </summary>
    private static (int X, int Y) CarriedLamp(Canvas c, MonsterLook look, int x, int y, int swing)
    {
        var lampX = Math.Clamp(x + swing, 1, Width - 2);
        c.Dot(x, y + 1, Pal.Slate3);
        c.Dot(lampX, y + 2, Pal.Slate3);
        c.Fill(lampX - 1, y + 3, 3, 1, Pal.Slate2);
        c.Fill(lampX - 1, y + 4, 3, 3, look.Lamp);
        c.Dot(lampX, y + 5, look.LampCore);
        c.Dot(lampX - 1, y + 4, Pal.FogLight);
        c.HLine(lampX - 1, y + 7, 3, Pal.Slate2);
        return (lampX, y + 5);
    }

    /// <summary>
    /// An arm from the shoulder at (x, y), out to <paramref name="handX"/> and hanging down for the given length, with
    /// three long fingers at its end.
    /// </summary>
    private static void Arm(Canvas c, MonsterLook look, int x, int y, int handX, int length)
    {
        var outward = Math.Sign(handX - x);
        c.Line(x, y, handX, y + 2, look.CapeDark);
        c.VLine(handX, y + 2, length - 2, look.CapeDark);
        c.VLine(handX, y + 4, length - 6, look.Vapour);
        var hand = y + length;
        c.Dot(handX, hand, look.VapourLight);
        c.Dot(handX - outward, hand + 1, look.Vapour);
        c.Dot(handX, hand + 2, look.VapourLight);
        c.Dot(handX + outward, hand + 1, Pal.A(look.Vapour, 200));
    }

    /// <summary>A ragged hem: points of cloth hanging unevenly, shifting as the vapour moves under them.</summary>
    private static void Hem(Canvas c, MonsterLook look, int x, int y, int width, int sway)
    {
        for (var i = 0; i < width; i++)
        {
            var drop = (i * 5 + sway + 7) % 3;
            c.VLine(x + i, y, drop + 1, (i & 1) == 0 ? look.Cape : look.CapeDark);
        }

        if (look.Worn)
        {
            // Torn through: the vapour shows in holes along the hem.
            c.Put(x + 2, y, Pal.Clear);
            c.Put(x + width - 3, y - 1, Pal.Clear);
            c.Put(x + width / 2, y + 1, Pal.Clear);
        }
    }

    /// <summary>Rents in a worn cape, where the fog inside shows.</summary>
    private static void Tears(Canvas c, MonsterLook look, int x, int y, int width)
    {
        c.Dot(x + 1, y + 4, look.VapourLight);
        c.Dot(x + 1, y + 5, look.Vapour);
        c.Dot(x + width - 2, y + 7, look.VapourLight);
        c.Line(x + width - 3, y + 1, x + width - 2, y + 3, look.CapeDark);
    }

    /// <summary>The lamp where a face should be; a worn lamp is cracked across and dimmer.</summary>
    private static void Lamp(Canvas c, MonsterLook look, int x, int y, bool narrow = false)
    {
        var width = narrow ? 2 : 3;
        c.Fill(x, y, width, 3, look.Lamp);
        c.Fill(x, y, width - 1, 2, look.LampCore);
        c.Dot(x, y, Pal.FogLight);
        if (look.Worn)
        {
            c.Line(x, y, x + width - 1, y + 2, Pal.Ink);
        }
    }

    /// <summary>The lamp's light in the air round the hood.</summary>
    private static void LampGlow(Canvas c, MonsterLook look, int cx, int cy, bool side)
    {
        var strength = look.Worn ? 40 : 70;
        for (var y = cy - 6; y <= cy + 6; y++)
        {
            for (var x = cx - 6; x <= cx + 6; x++)
            {
                var dx = (x - cx) * (side ? 0.8 : 1.0);
                var d = Math.Sqrt(dx * dx + (y - cy) * (y - cy)) / 6;
                if (d < 1 && (c.Get(x, y) & 0xFF) < 160)
                {
                    var band = Math.Ceiling((1 - d) * 3) / 3;
                    c.Dot(x, y, Pal.A(look.LampCore, (int)(strength * band)));
                }
            }
        }
    }
}

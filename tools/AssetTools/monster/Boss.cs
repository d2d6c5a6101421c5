namespace Vorlane.AssetTools;

/// <summary>
/// The boss of the ropeway shaft: the 紫魔 grown huge, seen from above as it falls down the shaft after the player. Its
/// hood and lamp lead, toward the bottom of the picture; its cape and vapour stream up behind it. The arms are apart,
/// hung from their top so that they can swing and slam, and its breath is a gout of violet fog.
/// </summary>
internal static class Boss
{
    private const int Body = 96;
    private const int ArmWidth = 32;
    private const int ArmHeight = 80;
    private const int Breath = 48;

    public static void Make()
    {
        var sheet = new Sheet(Body * 4, Body + ArmHeight, 16, [0.5f, 0]);
        for (var k = 0; k < 4; k++)
        {
            sheet.Add($"boss_01_body_{k}", k * Body, 0, Body, Body);
            BodyFrame(sheet.Canvas, k);
        }

        sheet.Add("boss_01_arm_l", 0, Body, ArmWidth, ArmHeight, [0.5f, 1]);
        Arm(sheet.Canvas, left: true);
        sheet.Add("boss_01_arm_r", ArmWidth, Body, ArmWidth, ArmHeight, [0.5f, 1]);
        Arm(sheet.Canvas, left: false);
        for (var k = 0; k < 4; k++)
        {
            sheet.Add($"boss_01_breath_{k}", ArmWidth * 2 + k * Breath, Body, Breath, Breath);
            BreathFrame(sheet.Canvas, k);
        }

        sheet.Save(Output.Packs("Sprites/Enemy/boss_01"));
    }

    /// <summary>One frame of the body's slow breath: the cape swells and sinks, the lamp brightens and dims.</summary>
    public static void BodyFrame(Canvas c, int frame)
    {
        var breath = Math.Sin(frame * Math.PI / 2);
        const double cx = 48, cy = 50;
        // Vapour streaming up behind it as it falls; it moves up a little each frame and comes round again.
        var random = new Random(900);
        for (var k = 0; k < 14; k++)
        {
            var x = 10 + random.Next(76);
            var length = 18 + random.Next(20);
            var y = (random.Next(40) - frame * 5 + 40) % 40 - 10;
            var colour = random.Next(3) == 0 ? Pal.Violet2 : Pal.Violet1;
            c.Oval(x - 3, y, 6 + random.Next(5), length, Pal.A(colour, 60 + random.Next(50)));
        }

        var figure = new Canvas(Body, Body);
        // The cape: wide round the shoulders, torn into long tongues that stream up behind it and fray into vapour.
        for (var y = 0; y < Body; y++)
        {
            for (var x = 0; x < Body; x++)
            {
                double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                var angle = Math.Atan2(dy, dx);
                var up = Math.Max(0, -Math.Sin(angle));
                var tongue = Math.Pow(Math.Abs(Math.Sin(angle * 4.5 + 0.6 + frame * 0.15)), 3);
                var reach = 24 + breath * 1.5 + up * (8 + 20 * tongue) + Math.Sin(angle * 11 + 2) * 1.5;
                var d = Math.Sqrt(dx * dx + dy * dy);
                if (d > reach + 5 || d > 47)
                {
                    continue;
                }

                if (d > reach)
                {
                    // Frayed into vapour past the cloth.
                    if (Scenery.Bayer(x, y) < (reach + 5 - d) / 7)
                    {
                        c.Dot(x, y, Pal.A(Pal.Violet1, 150));
                    }

                    continue;
                }

                var fold = Math.Sin(angle * 5 + 1.3 + d * 0.05) * 0.6 + Math.Sin(angle * 11 + 0.7) * 0.4;
                var colour = fold > 0.55 ? Pal.Violet1 : fold < -0.6 ? Pal.Ink : Pal.Violet0;
                if (d > reach - 2 && Scenery.Bayer(x, y) < 0.5)
                {
                    colour = Pal.Ink;
                }

                figure.Put(x, y, colour);
            }
        }

        // An oily sheen along the cape's folds, catching a light from below.
        for (var k = 0; k < 7; k++)
        {
            var angle = Math.PI * (0.15 + k * 0.1);
            figure.Line((int)(cx + Math.Cos(angle) * 14), (int)(cy + Math.Sin(angle) * 10),
                (int)(cx + Math.Cos(angle) * 26), (int)(cy + Math.Sin(angle) * 20), Pal.A(Pal.Violet2, 120));
        }

        // The shoulders, where the arms hang from, the cloth drawn tight over them.
        figure.Oval(14, 44, 16, 14, Pal.Violet0);
        figure.Oval(66, 44, 16, 14, Pal.Violet0);
        figure.Line(17, 46, 25, 45, Pal.Violet1);
        figure.Line(71, 45, 79, 46, Pal.Violet1);
        figure.Line(16, 52, 22, 56, Pal.Ink);
        figure.Line(80, 52, 74, 56, Pal.Ink);
        // The crown of the hood, seen from above: a dark dome rimmed by the light of its own lamp below, its opening
        // turned down toward what it follows.
        figure.Oval(31, 39, 34, 36, Pal.Ink);
        figure.Oval(32, 40, 32, 34, Pal.Violet0);
        figure.Line(40, 43, 56, 43, Pal.Violet1);
        figure.Line(36, 47, 39, 44, Pal.Violet1);
        figure.Line(57, 44, 60, 47, Pal.Violet1);
        figure.Line(48, 41, 48, 60, Pal.A(Pal.Ink, 200));
        figure.Oval(33, 58, 30, 14, Pal.A(Pal.Violet1, 160));
        figure.Oval(37, 62, 22, 14, Pal.Ink);
        figure.Outline(Pal.Ink);
        c.Draw(figure, 0, 0);
        // The lamp, and its light spilling down the shaft ahead of it.
        var glow = 0.8 + breath * 0.2;
        for (var y = 70; y < Body; y++)
        {
            // A widening cone of its light, thrown down the shaft.
            var half = 6 + (y - 70) * 0.7;
            var fade = 1 - (y - 70) / (double)(Body - 70);
            for (var x = (int)(48 - half); x < 48 + half; x++)
            {
                if (Scenery.Bayer(x, y) < fade * 0.7)
                {
                    c.Dot(x, y, Pal.A(Pal.Violet2, (int)(70 * glow * fade)));
                }
            }
        }

        c.Oval(41, 65, 14, 8, Pal.Violet2);
        c.Oval(43, 66, 10, 5, Pal.Violet3);
        c.Fill(46, 67, 3, 2, Pal.FogLight);
    }

    /// <summary>A long arm of cape and vapour hanging from the shoulder, ending in four hooked claws.</summary>
    public static void Arm(Canvas c, bool left)
    {
        var figure = new Canvas(ArmWidth, ArmHeight);
        var outward = left ? -1 : 1;
        for (var y = 0; y < ArmHeight - 14; y++)
        {
            var t = (double)y / (ArmHeight - 14);
            var centre = 16 + outward * Math.Sin(t * Math.PI) * 4;
            var half = 7 - t * 4;
            for (var x = (int)Math.Floor(centre - half); x < centre + half; x++)
            {
                var side = (x - centre) / half;
                var colour = side * outward > 0.4 ? Pal.Violet1 : side * outward < -0.5 ? Pal.Ink : Pal.Violet0;
                figure.Put(x, y, colour);
            }
        }

        // The sleeve's torn edge a third of the way down, and the bare vapour of the forearm below it.
        for (var x = 9; x < 23; x += 3)
        {
            figure.VLine(x + (left ? 1 : 0), 26, 3 + x % 4, Pal.Ink);
        }

        figure.Line(16, 30, (int)(16 + outward * 3.5), 62, Pal.Violet2);
        // The hand, and four long claws splayed toward the floor of the shaft.
        figure.Oval(10, ArmHeight - 18, 12, 8, Pal.Violet1);
        int[] spread = [-9, -4, 3, 8];
        foreach (var s in spread)
        {
            // Each claw runs out and down, then hooks back in at its point.
            figure.Line(16 + s / 3, ArmHeight - 13, 16 + s, ArmHeight - 5, Pal.Violet2);
            figure.Line(16 + s, ArmHeight - 5, 16 + s - Math.Sign(s), ArmHeight - 2, Pal.Violet3);
        }

        figure.Outline(Pal.Ink);
        c.Draw(figure, 0, 0);
        for (var k = 0; k < 5; k++)
        {
            c.Oval(8 + k * 3, 30 + k * 7, 8, 10, Pal.A(Pal.Violet2, 40));
        }
    }

    /// <summary>A gout of fog breathed out, growing and rolling over four frames, thickest where it leaves the lamp.</summary>
    public static void BreathFrame(Canvas c, int frame)
    {
        var random = new Random(950 + frame);
        var grow = (frame + 2) / 5.0;
        var puffs = 6 + frame * 3;
        for (var k = 0; k < puffs; k++)
        {
            var along = random.NextDouble();
            var r = (int)(3 + along * 8 * grow);
            var y = (int)(5 + along * 30 * grow);
            var spread = (3 + along * 12) * grow;
            var x = (int)(24 + (random.NextDouble() * 2 - 1) * spread);
            var colour = along < 0.3 ? Pal.Violet3 : along < 0.7 ? Pal.Violet2 : Pal.Violet1;
            c.Oval(Math.Clamp(x - r, 0, Breath - r * 2), y - r / 2, r * 2, r * 2, Pal.A(colour, 150 - (int)(along * 70)));
        }

        c.Oval(18, 0, 12, 10, Pal.A(Pal.Violet3, 200));
        c.Oval(21, 1, 6, 5, Pal.A(Pal.FogLight, 160));
        // Flecks of frost in the cloud, where the cloud is.
        var flecks = new Random(960 + frame);
        for (var k = 0; k < 10 + frame * 4; k++)
        {
            int x = flecks.Next(4, 44), y = flecks.Next(2, 46);
            if ((c.Get(x, y) & 0xFF) > 60)
            {
                c.Dot(x, y, Pal.A(Pal.FogLight, 150));
            }
        }
    }
}

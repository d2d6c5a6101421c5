namespace Vorlane.AssetTools;

/// <summary>
/// The ropeway's other pictures: the winch's crank as it is carried, the save list's picture of a game that has reached
/// the top station, and the violet fog that lies over the screen once the fog has won.
/// </summary>
internal static class FrameArt
{
    public static void Make()
    {
        var crank = new Canvas(32, 32);
        Crank(crank);
        crank.Outline(Pal.Ink);
        Sheet.SaveSingle(Output.Packs("Sprites/Tool/040"), crank, 1, linear: false);

        var thumb = new Canvas(96, 96);
        TopStation(thumb);
        Sheet.SaveSingle(Output.Packs("Sprites/CharaThumb/thumb_chara_40"), thumb, 1, linear: false);

        // A sheet of one named sprite, as the screen effects name their pictures.

        var fog = new Sheet(160, 284, 1, [0.5f, 0.5f]);
        fog.Add("violet_fog", 0, 0, 160, 284);
        VioletFog(fog.Canvas);
        fog.Save(Output.Packs("Sprites/Effect/Screen/Fog/violet_fog"), linear: true);
    }

    /// <summary>The winch's crank: an iron bend with a worn wooden grip and the square socket at its end.</summary>
    private static void Crank(Canvas c)
    {
        c.Fill(6, 6, 6, 6, Pal.Slate3);
        c.Fill(7, 7, 4, 4, Pal.Ink);
        c.Fill(10, 8, 14, 3, Pal.Slate4);
        c.HLine(10, 8, 14, Pal.Slate5);
        c.Fill(21, 10, 3, 12, Pal.Slate4);
        c.VLine(21, 10, 12, Pal.Slate5);
        c.Fill(19, 20, 8, 9, Pal.Wood2);
        c.Fill(19, 20, 3, 9, Pal.Wood3);
        c.HLine(19, 28, 8, Pal.Wood0);
    }

    /// <summary>The frozen cabin hanging at the top station's deck, fog below it and the rope over it.</summary>
    private static void TopStation(Canvas c)
    {
        c.Fill(0, 0, 96, 96, Pal.Slate1);
        for (var y = 0; y < 96; y += 6)
        {
            c.Oval(-20 + y * 7 % 60, 50 + y / 3, 70, 8, Pal.A(Pal.Fog, 30));
        }

        c.Line(0, 18, 95, 12, Pal.Slate4);
        c.Line(0, 19, 95, 13, Pal.Ink);
        var cabin = new Canvas(48, 48);
        Machinery.Gondola(cabin, lit: false, frozen: true);
        c.Draw(cabin, 24, 14);
        c.Fill(0, 74, 96, 22, Pal.Slate3);
        c.HLine(0, 74, 96, Pal.Amber2);
        c.HLine(0, 75, 96, Pal.Amber1);
        for (var x = 4; x < 96; x += 14)
        {
            c.Fill(x, 66, 2, 9, Pal.Slate4);
        }

        c.HLine(0, 67, 96, Pal.Slate4);
        c.Frame(0, 0, 96, 96, Pal.Slate4);
    }

    /// <summary>160 × 284, shown over the whole screen: violet haze, thicker at the bottom, in soft drifting banks.</summary>
    private static void VioletFog(Canvas c)
    {
        var random = new Random(4242);
        for (var k = 0; k < 40; k++)
        {
            var y = random.Next(0, 284);
            var depth = y / 284.0;
            c.Oval(random.Next(-60, 140), y - 20, random.Next(60, 120), random.Next(20, 40), Pal.A(Pal.Violet1, (int)(14 + depth * 22)));
        }

        c.Fill(0, 200, 160, 84, Pal.A(Pal.Violet0, 40));
    }
}

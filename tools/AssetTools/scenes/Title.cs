namespace Vorlane.AssetTools;

/// <summary>The title's illustration and logo, and the pool of light that follows the player.</summary>
internal static class Title
{
    public static void Make()
    {
        var small = new Canvas(Scenery.Width, Scenery.Height);
        Paint(small, 1.0, 0, 1.0);
        Sheet.SaveSingle(Output.BuildIn("Sprites/Title/title_bg"), Scenery.Enlarge(small), 1, linear: false);
        Logo.Make();
        LightMask();
    }

    /// <summary>The pass at night: the station's lamp on its ridge, the ropeway going down, and something in the fog.</summary>
    public static void Paint(Canvas c, double lamp, double drift, double monster)
    {
        Scenery.Sky(c, 170, 0.6);
        Scenery.Ridge(c, 150, 26, 3, Pal.Slate2, Pal.Slate3);
        Scenery.FogBank(c, 150, 20, 40, drift * 0.5, 11);
        Scenery.Ridge(c, 178, 18, 7, Pal.Slate1, Pal.Slate2);
        Scenery.Station(c, 70, 172, lamp);
        Scenery.Cable(c, 114, 150, 160, 230);
        Scenery.Cable(c, 114, 152, 160, 234);
        Scenery.FogBank(c, 192, 24, 50, drift, 12);
        Scenery.Ridge(c, 222, 10, 9, Pal.Slate0, Pal.Slate1);
        if (monster > 0)
        {
            Scenery.Monster(c, 36, 236, monster, Math.Sin(drift * 0.05));
        }

        Scenery.FogBank(c, 236, 30, 60, drift * 1.5, 13);
        Scenery.Foreground(c, 262, 21);
        Scenery.FogBank(c, 272, 16, 35, drift * 2, 14);
    }

    private static void LightMask()
    {
        // Drawn at a quarter size and stretched smoothly: a dark veil, clear round the middle, softening outward.
        const int width = 160, height = 284;
        var c = new Canvas(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var d = Math.Sqrt((x + 0.5 - width / 2.0) * (x + 0.5 - width / 2.0) + (y + 0.5 - height / 2.0) * (y + 0.5 - height / 2.0));
                var t = Math.Clamp((d - 30) / 50.0, 0, 1);
                var alpha = 245 * (t * t * (3 - 2 * t));
                c.Put(x, y, Pal.A(Pal.Ink, (int)Math.Round(alpha)));
            }
        }

        // Sixteen pixels a unit, as the map: 160 pixels are the ten cells that the screen shows.
        Sheet.SaveSingle(Output.BuildIn("Sprites/CameraMask/light_01"), c, 16, linear: true);
    }
}

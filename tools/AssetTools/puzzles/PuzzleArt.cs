namespace Vorlane.AssetTools;

/// <summary>
/// The station's puzzles seen close, as their popup shows them: each background fills the puzzle's frame of 560 × 720
/// and is painted at a quarter of that, as are the controls laid over it, whose places the templates under
/// packs/Prefabs/Question/ give in the frame's units (left, bottom, width, height). Where a puzzle has a description,
/// the game writes it in the dark band at the top, so no picture carries words.
/// </summary>
internal static class PuzzleArt
{
    public const int Width = 140;
    public const int Height = 180;

    /// <summary>The height of the band at the top where the description goes ([24, 600, 512, 100] in the frame).</summary>
    public const int DescBand = 31;

    public static void Make()
    {
        CabinetLock.Make();
        RadioPresets.Make();
        LampSwitches.Make();
        WindVanes.Make();
        FuseSockets.Make();
        EmergencyLights.Make();
    }

    /// <summary>Writes a picture at four times under Sprites/Question/, in the packs.</summary>
    public static void Save(string name, Canvas small) =>
        Sheet.SaveSingle(Output.Packs("Sprites/Question/" + name), Scenery.Enlarge(small), 1, linear: false);

    /// <summary>A background: the dark wall the fitting hangs on, the description's band over it when there is one.</summary>
    public static Canvas Background(bool withDesc)
    {
        var c = new Canvas(Width, Height);
        Interior.Bands(c, 0, 0, Width, Height, Pal.Ink, Pal.Slate1, Pal.Slate0);
        if (withDesc)
        {
            c.Fill(0, 0, Width, DescBand, Pal.Ink);
            c.HLine(0, DescBand, Width, Pal.A(Pal.Teal3, 120));
            c.HLine(0, DescBand + 1, Width, Pal.A(Pal.Ink, 160));
        }

        return c;
    }

    /// <summary>A bevelled steel plate with a screw in each corner.</summary>
    public static void Plate(Canvas c, int x, int y, int width, int height, uint face, uint light, uint dark)
    {
        c.Fill(x, y, width, height, face);
        c.HLine(x, y, width, light);
        c.VLine(x, y, height, light);
        c.HLine(x, y + height - 1, width, dark);
        c.VLine(x + width - 1, y, height, dark);
        c.Frame(x - 1, y - 1, width + 2, height + 2, Pal.Ink);
        foreach (var (sx, sy) in new[] { (x + 3, y + 3), (x + width - 5, y + 3), (x + 3, y + height - 5), (x + width - 5, y + height - 5) })
        {
            Screw(c, sx, sy);
        }
    }

    /// <summary>A screw head two pixels across, its slot dark.</summary>
    public static void Screw(Canvas c, int x, int y)
    {
        c.Fill(x, y, 2, 2, Pal.Slate5);
        c.Dot(x + 1, y + 1, Pal.Slate2);
    }

    /// <summary>A glow of any colour, banded as the pixel art's lights are.</summary>
    public static void Glow(Canvas c, int cx, int cy, int radius, uint colour, int alpha)
    {
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                var d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                if (d < 1)
                {
                    c.Dot(x, y, Pal.A(colour, (int)(alpha * Math.Ceiling((1 - d) * 4) / 4)));
                }
            }
        }
    }

    /// <summary>Scratches and wear over a box, the same every run.</summary>
    public static void Wear(Canvas c, int x, int y, int width, int height, int seed)
    {
        c.Speckle(x, y, width, height, Pal.A(Pal.Ink, 70), 0.03, seed);
        c.Speckle(x, y, width, height, Pal.A(Pal.Fog, 30), 0.02, seed + 1);
    }
}

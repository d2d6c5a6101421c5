namespace Vorlane.AssetTools;

/// <summary>
/// The pools of light of the instrument hall's wing and 柚葉's tower, laid over the map camera as the station's own pool
/// is: a dim one for the windowless archive, a wider warm one once the hand lamp is carried, a pale one on the roof where
/// the fog beyond the light glows rather than darkens, and the darkroom's, black and then red under the safelight.
/// </summary>
internal static class HallMasks
{
    public static void Make()
    {
        Save("light_dim", Pal.Ink, clear: 18, soft: 42, edge: 250);
        Save("light_lamp", Pal.Mix(Pal.Ink, Pal.Wood0, 0.45), clear: 40, soft: 60, edge: 236);
        Save("fog_01", Pal.Mix(Pal.Slate4, Pal.Fog, 0.3), clear: 28, soft: 58, edge: 222);
        Save("light_red", Pal.Mix(Pal.Ink, Pal.Red0, 0.5), clear: 28, soft: 48, edge: 246);
        Save("light_dark", Pal.Ink, clear: 9, soft: 28, edge: 252);
    }

    // Drawn at a quarter size and stretched smoothly, as the station's pool is: clear for the first pixels from the
    // middle, then softening out to the veil's opacity at the edge.
    private static void Save(string name, uint veil, int clear, int soft, int edge)
    {
        const int width = 160, height = 284;
        var c = new Canvas(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var d = Math.Sqrt((x + 0.5 - width / 2.0) * (x + 0.5 - width / 2.0) + (y + 0.5 - height / 2.0) * (y + 0.5 - height / 2.0));
                var t = Math.Clamp((d - clear) / soft, 0, 1);
                c.Put(x, y, Pal.A(veil, (int)Math.Round(edge * (t * t * (3 - 2 * t)))));
            }
        }

        Sheet.SaveSingle(Output.BuildIn("Sprites/CameraMask/" + name), c, 16, linear: true);
    }
}

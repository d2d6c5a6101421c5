namespace Vorlane.AssetTools;

/// <summary>The background loops of places: the pass's wind in the station's rooms, and the wind outside its walls.</summary>
internal static class Ambience
{
    public static void Make()
    {
        Music.Save("BGS/bgs_horror", Horror());
        Music.Save("BGS/bgs_wind", Outside(), packs: true, quality: 0);
    }

    /// <summary>Wind on the pass and a drone beneath it, breathing in gusts.</summary>
    private static Track Horror()
    {
        var track = new Track(24);
        Layers.Drone(track, 41.2, 0.2, 2);
        Layers.Drone(track, 43.65, 0.08, 3);
        Layers.Wind(track, 40, 1, [(3, 0.5), (5, 0.3), (2, 0.25)]);
        track.Master(Levels.Ambience);
        return track;
    }

    /// <summary>
    /// The rooms by the outside: the wind howling round the corners and whistling through a gap, a loose cable slapping
    /// the wall in the strongest gusts, and the roof's sheet metal giving now and then.
    /// </summary>
    private static Track Outside()
    {
        var track = new Track(30);
        Layers.Wind(track, 600, 1, [(2, 0.45), (5, 0.25), (3, 0.2), (7, 0.1)], low: 300, span: 900, damping: 0.1);
        Layers.Wind(track, 610, 0.5, [(2, 0.4), (3, 0.3)], low: 900, span: 1500, damping: 0.9);
        Layers.Wind(track, 620, 0.35, [(4, 0.5), (1, 0.3)], low: 1100, span: 700, damping: 0.02);
        Layers.Drone(track, 41.2, 0.06, 2);
        // The gusts of the first wind peak about a quarter of the way through each of their two cycles.
        double[] slaps = [3.6, 3.85, 4.3, 18.4, 18.7, 19.1, 19.3];
        for (var k = 0; k < slaps.Length; k++)
        {
            track.Add(Voices.Noise(0.05, 60, 1800, 630 + k, high: false), slaps[k], 0.5, 0.6);
            track.Add(Voices.Tick(220, 0.05, 640 + k), slaps[k], 0.06, 0.6);
        }

        track.Add(Voices.Glide(310, 280, 0.7, 0.9), 9.2, 0.03, -0.6);
        track.Add(Voices.Glide(260, 245, 0.9, 0.9), 24.5, 0.025, -0.3);
        track.Reverb(0.2);
        track.Master(Levels.Ambience);
        return track;
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The wind across the observation roof: a loop of rushing air that rises and falls in gusts, with a thin whistle in the
/// guy wires at the gusts' height. Every part of it repeats within the loop, so that it joins without a seam.
/// </summary>
internal static class WindSound
{
    private const double Seconds = 8;

    public static void Make()
    {
        var track = new Track(Seconds);
        Rush(track.Left, 71);
        Rush(track.Right, 72);
        Whistle(track);
        track.Normalise(0.5);
        Wav.WriteOgg(Output.Packs("Sounds/BGS/bgs_wind.ogg"), track, quality: 1);
    }

    // Noise through a low-pass filter run twice round the loop, so that the filter's state at the start is the end's.
    private static void Rush(float[] channel, int seed)
    {
        var random = new Random(seed);
        var noise = new float[channel.Length];
        for (var i = 0; i < noise.Length; i++)
        {
            noise[i] = (float)(random.NextDouble() * 2 - 1);
        }

        var a = 1 - Math.Exp(-Math.Tau * 420 / Track.Rate);
        var b = 1 - Math.Exp(-Math.Tau * 90 / Track.Rate);
        double low = 0, lower = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < noise.Length; i++)
            {
                low += a * (noise[i] - low);
                lower += b * (low - lower);
                if (pass == 1)
                {
                    channel[i] = (float)((low - lower * 0.6) * Gust((double)i / Track.Rate, seed));
                }
            }
        }
    }

    // How hard the wind blows at a time of the loop: slow swells with a quicker gust over them, whole periods only.
    private static double Gust(double t, int seed)
    {
        var u = t / Seconds * Math.Tau;
        return 0.55 + 0.25 * Math.Sin(u + seed) + 0.15 * Math.Sin(3 * u + seed * 2) + 0.05 * Math.Sin(7 * u);
    }

    private static void Whistle(Track track)
    {
        var phase = 0.0;
        for (var i = 0; i < track.Length; i++)
        {
            var t = (double)i / Track.Rate;
            var u = t / Seconds * Math.Tau;
            var hz = 880 + 60 * Math.Sin(2 * u);
            phase += hz / Track.Rate;
            var swell = Math.Max(0, Math.Sin(u + 71) - 0.4) / 0.6;
            var sample = Math.Sin(phase * Math.Tau) * 0.05 * swell * swell;
            track.Left[i] += (float)sample;
            track.Right[i] += (float)(sample * 0.7);
        }
    }
}

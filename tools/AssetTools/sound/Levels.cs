namespace Vorlane.AssetTools;

/// <summary>
/// How loud each kind of sound is made, so that a room's music, its ambience and its effects sit together without
/// anyone turning a clip up or down in a script. Every clip peaks at most at <see cref="Ceiling"/>; where the loudness
/// asked for would pass it, the peaks are rounded off rather than the whole clip turned down.
/// </summary>
internal static class Levels
{
    /// <summary>-1 dBFS for an effect's WAV: room for the mixer adding channels.</summary>
    public const double Ceiling = 0.891;

    /// <summary>-2 dBFS for what is encoded as Ogg Vorbis, whose decoded peaks can stand up to a decibel higher.</summary>
    public const double EncodedCeiling = 0.794;

    /// <summary>An ordinary effect's loudest 400 ms: a door, a pickup, a machine.</summary>
    public const double Effect = -16;

    /// <summary>Small sounds close by, heard under the music and heard often: footsteps, switches, a shutter.</summary>
    public const double Small = -20;

    /// <summary>The interface's taps and the text's blips, which come many times a minute.</summary>
    public const double Blip = -23;

    /// <summary>The game over's sting, which stands out from everything before it.</summary>
    public const double Sting = -14;

    /// <summary>A music loop's average.</summary>
    public const double Music = -18;

    /// <summary>The chase and the held breath of hiding, which play over or instead of the music and must press.</summary>
    public const double Tension = -16;

    /// <summary>Wind and rooms' ambience, under the music.</summary>
    public const double Ambience = -21;

    /// <summary>
    /// Scales the channels until the measure gives the loudness asked for, rounding off the peaks that pass the ceiling
    /// on the way. Returns how many decibels the loudest peak was rounded off.
    /// </summary>
    public static double Fit(float[][] channels, Func<float[][], double> measure, double loudness, double ceiling = Ceiling)
    {
        var dry = channels.Select(c => (float[])c.Clone()).ToArray();
        var gain = 1.0;
        var wanted = 0.0;
        for (var round = 0; round < 12; round++)
        {
            wanted = 0;
            for (var c = 0; c < channels.Length; c++)
            {
                for (var i = 0; i < dry[c].Length; i++)
                {
                    var x = dry[c][i] * gain;
                    wanted = Math.Max(wanted, Math.Abs(x));
                    channels[c][i] = (float)Round(x, ceiling);
                }
            }

            var error = loudness - measure(channels);
            if (Math.Abs(error) < 0.05)
            {
                break;
            }

            gain *= Math.Pow(10, error / 20);
        }

        return Math.Max(0, Loudness.Decibels(wanted) - Loudness.Decibels(ceiling));
    }

    /// <summary>Untouched up to three quarters of the ceiling, then bending smoothly towards it, never past.</summary>
    private static double Round(double x, double ceiling)
    {
        var knee = ceiling * 0.75;
        var a = Math.Abs(x);
        return a <= knee ? x : Math.Sign(x) * (knee + (ceiling - knee) * Math.Tanh((a - knee) / (ceiling - knee)));
    }
}

namespace Vorlane.AssetTools;

/// <summary>The station's metal and glass, its clocks and its water, and the lighter modes' wood and springs.</summary>
internal static partial class Voices
{
    // The overtones of a struck steel bar or girder: far from whole multiples, which is what makes it sound like metal.
    private static readonly (double Ratio, double Weight, double Decay)[] Steel =
        [(1, 1, 1), (2.32, 0.7, 1.6), (4.25, 0.45, 2.5), (6.63, 0.3, 3.8), (9.38, 0.18, 5.5)];

    /// <summary>Struck metal: a pipe, a rail, a girder, ringing for its length.</summary>
    public static float[] Metal(double hz, double seconds, double ring = 1.5, int seed = 1)
    {
        var strike = Noise(0.02, 150, 4000, seed);
        var s = Make(seconds, t =>
        {
            var v = 0.0;
            foreach (var (ratio, weight, decay) in Steel)
            {
                v += weight * Math.Sin(Math.Tau * hz * ratio * t) * Math.Exp(-t * decay / ring);
            }

            return v * 0.4 * Math.Min(1, t * 2000) * Release(t, seconds);
        });
        for (var i = 0; i < strike.Length && i < s.Length; i++)
        {
            s[i] += strike[i] * 0.6f;
        }

        return s;
    }

    /// <summary>Glass or a wet rim, bowed: a pure tone and its octave swelling in and out, with a slow shimmer.</summary>
    public static float[] Glass(double hz, double seconds, double attack = 0.6)
    {
        return Make(seconds, t =>
        {
            var shimmer = 1 + 0.002 * Math.Sin(Math.Tau * 0.7 * t);
            var v = Math.Sin(Math.Tau * hz * shimmer * t) + 0.3 * Math.Sin(Math.Tau * hz * 2.003 * t) + 0.1 * Math.Sin(Math.Tau * hz * 3.01 * t);
            var env = Math.Min(1, t / attack) * Math.Min(1, (seconds - t) / attack);
            return v * 0.6 * env;
        });
    }

    /// <summary>A breathy flute or whistle: a soft tone, a little breath, and vibrato that comes in as the note holds.</summary>
    public static float[] Flute(double hz, double seconds, int seed = 1)
    {
        // The breath lies round the note's own octave, not across the whole band, so that it colours the note and
        // does not hiss.
        var breath = BandPass(Noise(seconds, 0, 20000, seed), hz * 2, 0.6);
        var phase = 0.0;
        var s = new float[(int)(seconds * Rate)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Rate;
            var vibrato = 1 + 0.006 * Math.Min(1, t / 0.6) * Math.Sin(Math.Tau * 5.2 * t);
            phase += hz * vibrato / Rate;
            var env = Math.Min(1, t / 0.08) * Math.Min(1, (seconds - t) / 0.15) * (0.85 + 0.15 * Math.Exp(-t * 3));
            var tone = Math.Sin(Math.Tau * phase) + 0.2 * Math.Sin(Math.Tau * phase * 2) + 0.05 * Math.Sin(Math.Tau * phase * 3);
            s[i] = (float)((tone * 0.8 + breath[i] * 0.25) * env);
        }

        return s;
    }

    /// <summary>A wooden bar: a round tone with a high knock that is gone at once.</summary>
    public static float[] Marimba(double hz, double seconds)
    {
        return Make(seconds, t =>
        {
            var v = Math.Sin(Math.Tau * hz * t) + 0.3 * Math.Sin(Math.Tau * hz * 4 * t) * Math.Exp(-t * 30) + 0.1 * Math.Sin(Math.Tau * hz * 9.2 * t) * Math.Exp(-t * 80);
            return v * Math.Exp(-t * 5) * Math.Min(1, t * 1500) * Release(t, seconds);
        });
    }

    /// <summary>A clock's tick or a wood block: a short knock at the pitch given.</summary>
    public static float[] Tick(double hz, double seconds = 0.06, int seed = 1)
    {
        var s = Make(seconds, t => Math.Sin(Math.Tau * hz * t) * Math.Exp(-t * 90) * Math.Min(1, t * 4000));
        var click = Noise(Math.Min(seconds, 0.008), 500, 2500, seed);
        for (var i = 0; i < click.Length; i++)
        {
            s[i] += click[i] * 0.8f;
        }

        return s;
    }

    /// <summary>A drop of water: a short tone rising as the drop's bubble closes.</summary>
    public static float[] Drip(double hz, double seconds = 0.12)
    {
        var phase = 0.0;
        var s = new float[(int)(seconds * Rate)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Rate;
            phase += hz * (1 + 1.8 * t / seconds) / Rate;
            s[i] = (float)(Math.Sin(Math.Tau * phase) * Math.Exp(-t * 40) * Math.Min(1, t * 3000));
        }

        return s;
    }

    /// <summary>A tone sliding from one pitch to another as it swells and fades: a siren, a whistle, a shriek.</summary>
    public static float[] Glide(double from, double to, double seconds, double bite = 0.2)
    {
        var phase = 0.0;
        var s = new float[(int)(seconds * Rate)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / Rate;
            phase += from * Math.Pow(to / from, t / seconds) / Rate;
            var env = Math.Sin(Math.PI * t / seconds);
            var p = phase - Math.Floor(phase);
            s[i] = (float)((Math.Sin(Math.Tau * phase) + bite * (2 * p - 1)) * env * env);
        }

        return LowPass(s, 5000);
    }

    /// <summary>A second-order band-pass filter: noise through it is wind, steam or paper.</summary>
    public static float[] BandPass(float[] s, double hz, double damping)
    {
        var f = 2 * Math.Sin(Math.PI * Math.Min(hz, Rate / 6) / Rate);
        double low = 0, band = 0;
        var o = new float[s.Length];
        for (var i = 0; i < s.Length; i++)
        {
            low += f * band;
            var high = s[i] - low - damping * band;
            band += f * high;
            o[i] = (float)band;
        }

        return o;
    }
}

namespace Vorlane.AssetTools;

/// <summary>The instruments: each makes one note as mono samples at the track's rate.</summary>
internal static partial class Voices
{
    private const double Rate = Track.Rate;

    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    private static float[] Make(double seconds, Func<double, double> f)
    {
        var n = (int)(seconds * Rate);
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            s[i] = (float)f(i / Rate);
        }

        return s;
    }

    /// <summary>A struck bell or music box: a sine with a bright, quickly fading overtone.</summary>
    public static float[] Bell(double hz, double seconds, double bright = 1)
    {
        return Make(seconds, t =>
        {
            var mod = Math.Sin(Math.Tau * hz * 3.5 * t) * bright * 2.2 * Math.Exp(-t * 6);
            var body = Math.Sin(Math.Tau * hz * t + mod) * Math.Exp(-t * 2.2);
            return body * Math.Min(1, t * 400) * Release(t, seconds);
        });
    }

    /// <summary>A soft electric piano: two sines and a little bite at the attack.</summary>
    public static float[] Keys(double hz, double seconds)
    {
        return Make(seconds, t =>
        {
            var mod = Math.Sin(Math.Tau * hz * t) * 1.2 * Math.Exp(-t * 4);
            var v = Math.Sin(Math.Tau * hz * t + mod) * 0.8 + Math.Sin(Math.Tau * hz * 2 * t) * 0.15 * Math.Exp(-t * 3);
            return v * Math.Exp(-t * 1.4) * Math.Min(1, t * 300) * Release(t, seconds);
        });
    }

    /// <summary>A slow string pad: detuned saws, softened, rising and falling gently.</summary>
    public static float[] Pad(double hz, double seconds, double attack = 1.2)
    {
        var s = Make(seconds, t =>
        {
            var v = 0.0;
            foreach (var detune in new[] { -0.004, 0.0, 0.005 })
            {
                var phase = hz * (1 + detune) * t;
                v += 2 * (phase - Math.Floor(phase + 0.5));
            }

            var env = Math.Min(1, t / attack) * Math.Min(1, (seconds - t) / attack);
            return v / 3 * env;
        });
        return LowPass(s, 900 + hz);
    }

    /// <summary>A plucked string, from a burst of noise fed round a delay.</summary>
    public static float[] Pluck(double hz, double seconds, double damping = 0.996, int seed = 1)
    {
        var random = new Random(seed);
        var period = Math.Max(2, (int)Math.Round(Rate / hz));
        var line = new double[period];
        for (var i = 0; i < period; i++)
        {
            line[i] = random.NextDouble() * 2 - 1;
        }

        var n = (int)(seconds * Rate);
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            var k = i % period;
            var next = line[(k + 1) % period];
            var v = line[k];
            s[i] = (float)v;
            line[k] = (v + next) * 0.5 * damping;
        }

        for (var i = 0; i < n; i++)
        {
            s[i] *= (float)Release(i / Rate, seconds);
        }

        return s;
    }

    /// <summary>A round bass: a sine with its octave, short decay.</summary>
    public static float[] Bass(double hz, double seconds)
    {
        return Make(seconds, t =>
        {
            var v = Math.Sin(Math.Tau * hz * t) + 0.3 * Math.Sin(Math.Tau * hz * 2 * t);
            return v * Math.Exp(-t * 2.5) * Math.Min(1, t * 200) * Release(t, seconds);
        });
    }

    /// <summary>A reedy staccato note, for the lighter modes.</summary>
    public static float[] Reed(double hz, double seconds)
    {
        var s = Make(seconds, t =>
        {
            var phase = hz * t;
            var square = phase - Math.Floor(phase) < 0.3 ? 1.0 : -0.45;
            var vibrato = 1 + 0.004 * Math.Sin(Math.Tau * 5.5 * t);
            return square * vibrato * Math.Min(1, t * 80) * Math.Exp(-t * 3) * Release(t, seconds);
        });
        return LowPass(s, 1800);
    }

    /// <summary>A low thump, the kick of a drum or a heartbeat.</summary>
    public static float[] Thump(double hz, double seconds)
    {
        return Make(seconds, t =>
        {
            var f = hz * (1 + 2.5 * Math.Exp(-t * 30));
            return Math.Sin(Math.Tau * f * t) * Math.Exp(-t * 9) * Math.Min(1, t * 500);
        });
    }

    /// <summary>A burst of filtered noise: hats, shakers, a tick.</summary>
    public static float[] Noise(double seconds, double decay, double cutoff, int seed, bool high = true)
    {
        var random = new Random(seed);
        var s = Make(seconds, t => (random.NextDouble() * 2 - 1) * Math.Exp(-t * decay));
        var low = LowPass(s, cutoff);
        if (!high)
        {
            return low;
        }

        for (var i = 0; i < s.Length; i++)
        {
            s[i] -= low[i];
        }

        return s;
    }

    /// <summary>A one-pole low-pass filter.</summary>
    public static float[] LowPass(float[] s, double cutoff)
    {
        var a = 1 - Math.Exp(-Math.Tau * cutoff / Rate);
        var y = 0.0;
        var o = new float[s.Length];
        for (var i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            o[i] = (float)y;
        }

        return o;
    }

    /// <summary>A fade over the note's last 30 ms, so that nothing stops on a step.</summary>
    public static double Release(double t, double seconds) => Math.Clamp((seconds - t) / 0.03, 0, 1);
}

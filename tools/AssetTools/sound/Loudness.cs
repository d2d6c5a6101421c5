namespace Vorlane.AssetTools;

/// <summary>
/// Loudness as a listener hears it, in LUFS: the signal weighted like the ear (a shelf lifting the presence range and a
/// cut below the lowest bass), its power taken over 400 ms windows every 100 ms. Effects are matched by their loudest
/// window, loops by the gated average of all windows. The game plays a mono clip on both speakers, so a mono clip counts
/// as two equal channels.
/// </summary>
internal static class Loudness
{
    private const int Rate = Track.Rate;
    private const int Window = Rate * 4 / 10;
    private const int Hop = Rate / 10;

    /// <summary>The loudest window of an effect, as if silence came before and after it.</summary>
    public static double Momentary(params float[][] channels)
    {
        var sum = new double[WindowPowers(new double[channels[0].Length], wrap: false).Length];
        foreach (var channel in channels)
        {
            var power = WindowPowers(Weighted(channel, wrap: false), wrap: false);
            for (var w = 0; w < sum.Length; w++)
            {
                sum[w] += power[w] * (channels.Length == 1 ? 2 : 1);
            }
        }

        return Lufs(sum.Max());
    }

    /// <summary>The gated average of a loop, its windows running round the join.</summary>
    public static double Integrated(float[] left, float[] right)
    {
        var l = WindowPowers(Weighted(left, wrap: true), wrap: true);
        var r = WindowPowers(Weighted(right, wrap: true), wrap: true);
        var sum = l.Zip(r, (a, b) => a + b).ToArray();
        var audible = sum.Where(p => Lufs(p) > -70).ToArray();
        if (audible.Length == 0)
        {
            return -70;
        }

        var relative = Lufs(audible.Average()) - 10;
        return Lufs(audible.Where(p => Lufs(p) > relative).Average());
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-12));

    /// <summary>Mean square of each window; a loop's windows wrap, an effect's are padded with silence.</summary>
    private static double[] WindowPowers(double[] s, bool wrap)
    {
        var count = wrap ? Math.Max(1, s.Length / Hop) : Math.Max(1, (s.Length + Window - Hop) / Hop);
        var powers = new double[count];
        for (var w = 0; w < count; w++)
        {
            var start = wrap ? w * Hop : w * Hop - (Window - Hop);
            var sum = 0.0;
            for (var i = 0; i < Window; i++)
            {
                var k = start + i;
                if (wrap)
                {
                    k %= s.Length;
                }
                else if (k < 0 || k >= s.Length)
                {
                    continue;
                }

                sum += s[k] * s[k];
            }

            powers[w] = sum / Window;
        }

        return powers;
    }

    /// <summary>The two weighting filters; a loop is run through twice so that the filters' state wraps too.</summary>
    private static double[] Weighted(float[] s, bool wrap)
    {
        var shelf = Biquad.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var cut = Biquad.HighPass(38.13547087602444, 0.5003270373238773);
        var o = new double[s.Length];
        for (var pass = wrap ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < s.Length; i++)
            {
                o[i] = cut.Next(shelf.Next(s[i]));
            }
        }

        return o;
    }

    /// <summary>A second-order filter section, designed for the track's rate.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        // The standard's own filters, which it gives for 48 kHz, designed again from their poles and zeros for any rate.
        public static Biquad HighShelf(double hz, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * hz / Rate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(double hz, double q)
        {
            var k = Math.Tan(Math.PI * hz / Rate);
            var a0 = 1 + k / q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            _x2 = _x1;
            _x1 = x;
            _y2 = _y1;
            _y1 = y;
            return y;
        }
    }
}

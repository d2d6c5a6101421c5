namespace Vorlane.AssetTools;

/// <summary>
/// Sounds laid under a whole loop rather than played as notes: drones, shaking tones and wind. Each is tuned to a whole
/// number of its own cycles in the loop, or crossfaded round it, so that it joins itself at the loop's end.
/// </summary>
internal static class Layers
{
    /// <summary>A steady tone tuned to a whole number of cycles of the loop, slowly swelling.</summary>
    public static void Drone(Track track, double hz, double gain, int swells)
    {
        var seconds = (double)track.Length / Track.Rate;
        var cycles = Math.Round(hz * seconds);
        for (var i = 0; i < track.Length; i++)
        {
            var t = (double)i / track.Length;
            var v = Math.Sin(Math.Tau * cycles * t) + 0.35 * Math.Sin(Math.Tau * cycles * 2 * t + 1) + 0.15 * Math.Sin(Math.Tau * cycles * 3 * t);
            var swell = 0.7 + 0.3 * Math.Sin(Math.Tau * swells * t);
            track.Left[i] += (float)(v * gain * swell);
            track.Right[i] += (float)(v * gain * (1.3 - swell * 0.6));
        }
    }

    /// <summary>
    /// A bowed, reedy drone: many harmonics, so that it is heard on small speakers as well as felt on large ones, with
    /// two voices a little apart that beat slowly against each other.
    /// </summary>
    public static void Bowed(Track track, double hz, double gain, int swells, double brightness = 0.5)
    {
        var seconds = (double)track.Length / Track.Rate;
        var a = Math.Round(hz * seconds);
        var b = a + Math.Max(1, Math.Round(seconds * 0.4));
        for (var i = 0; i < track.Length; i++)
        {
            var t = (double)i / track.Length;
            var v = 0.0;
            for (var h = 1; h <= 8; h++)
            {
                var weight = Math.Pow(brightness, h - 1) / h;
                v += weight * (Math.Sin(Math.Tau * a * h * t) + Math.Sin(Math.Tau * b * h * t + h));
            }

            var swell = 0.65 + 0.35 * Math.Sin(Math.Tau * swells * t);
            track.Left[i] += (float)(v * gain * swell);
            track.Right[i] += (float)(v * gain * (1.35 - swell * 0.7));
        }
    }

    /// <summary>A high shaking tone, both its pitch and its shake a whole number of cycles of the loop.</summary>
    public static void Tremolo(Track track, double hz, double gain, double shakeHz, int swells)
    {
        var seconds = (double)track.Length / Track.Rate;
        var cycles = Math.Round(hz * seconds);
        var shake = Math.Round(shakeHz * seconds);
        for (var i = 0; i < track.Length; i++)
        {
            var t = (double)i / track.Length;
            var v = Math.Sin(Math.Tau * cycles * t) * (0.6 + 0.4 * Math.Sin(Math.Tau * shake * t)) * (0.6 + 0.4 * Math.Sin(Math.Tau * swells * t));
            track.Left[i] += (float)(v * gain);
            track.Right[i] += (float)(v * gain);
        }
    }

    /// <summary>
    /// Wind: noise through a resonant filter whose pitch and strength follow gusts, each gust a whole number of cycles
    /// of the loop. A small damping makes it howl and whistle; a large one makes it rush.
    /// </summary>
    public static void Wind(Track track, int seed, double gain, (int Cycles, double Depth)[] gusts, double low = 250, double span = 700, double damping = 0.35)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var random = new Random(seed + channel);
            var extra = Track.Rate * 2;
            var n = track.Length + extra;
            var noise = new float[n];
            double lowPass = 0, band = 0;
            for (var i = 0; i < n; i++)
            {
                var t = (double)(i % track.Length) / track.Length;
                var gust = 0.45;
                foreach (var (cycles, depth) in gusts)
                {
                    gust += depth * Math.Sin(Math.Tau * (cycles * t + channel * 0.3));
                }

                gust = Math.Clamp(gust, 0.05, 1.2);
                var f = 2 * Math.Sin(Math.PI * (low + span * gust) / Track.Rate);
                var x = random.NextDouble() * 2 - 1;
                lowPass += f * band;
                var high = x - lowPass - damping * band;
                band += f * high;
                noise[i] = (float)(band * gust * 0.5 * Math.Sqrt(damping / 0.35));
            }

            var loop = Loopable(noise, track.Length, extra);
            var target = channel == 0 ? track.Left : track.Right;
            for (var i = 0; i < track.Length; i++)
            {
                target[i] += (float)(loop[i] * gain);
            }
        }
    }

    /// <summary>A loop from a longer sound: its start crossfaded with what follows its end.</summary>
    public static float[] Loopable(float[] sound, int length, int fade)
    {
        var loop = new float[length];
        for (var i = 0; i < length; i++)
        {
            loop[i] = sound[i];
            if (i < fade)
            {
                var w = (float)i / fade;
                loop[i] = sound[i] * w + sound[length + i] * (1 - w);
            }
        }

        return loop;
    }
}

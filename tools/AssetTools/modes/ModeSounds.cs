namespace Vorlane.AssetTools;

/// <summary>
/// The lighter modes' own effects: the ポメル mode's sneeze, puff of soot and the fire taking in the stove, which ship
/// with the application as that mode does, and the ガッボ mode's bucket clang and its pop when it comes off, which come with the packs.
/// </summary>
internal static class ModeSounds
{
    private const int Rate = Track.Rate;

    public static void Make()
    {
        Effects.Save("SE/se_sneeze", Sneeze(), Levels.Effect);
        Effects.Save("SE/se_soot", Soot(), Levels.Effect);
        Effects.Save("SE/se_fire", Fire(), Levels.Effect);
        Effects.Save("SE/se_clang", Clang(), Levels.Effect, packs: true);
        Effects.Save("SE/se_pop", Pop(), Levels.Small, packs: true);
    }

    /// <summary>A sneeze, as small and silly as a wisp of vapour can make it: a rising breath in, then a sharp burst out.</summary>
    private static float[] Sneeze()
    {
        var s = Effects.Buffer(0.9);
        var phase = 0.0;
        for (var i = 0; i < Rate * 0.45; i++)
        {
            var t = (double)i / Rate;
            var hz = 380 + 520 * t / 0.45;
            phase += hz / Rate;
            var swell = Math.Min(1, t * 6) * (0.3 + t);
            s[i] += (float)(Math.Sin(Math.Tau * phase) * 0.25 * swell * (1 + 0.3 * Math.Sin(Math.Tau * 9 * t)));
        }

        Effects.Mix(s, Voices.LowPass(Voices.Noise(0.3, 14, 6000, 7), 5000), 0.48, 1.2);
        var squeak = Effects.Buffer(0.12);
        var squeakPhase = 0.0;
        for (var i = 0; i < squeak.Length; i++)
        {
            var t = (double)i / Rate;
            squeakPhase += (1300 - 4000 * t) / Rate;
            squeak[i] = (float)(Math.Sin(Math.Tau * squeakPhase) * Math.Exp(-t * 25));
        }

        Effects.Mix(s, squeak, 0.48, 0.5);
        return Effects.Tail(s);
    }

    /// <summary>A soft cough of soot out of a cold stove: a low whump and a sigh of ash.</summary>
    private static float[] Soot()
    {
        var s = Effects.Buffer(0.8);
        Effects.Mix(s, Voices.Thump(90, 0.35), 0, 1.0);
        Effects.Mix(s, Voices.Noise(0.7, 6, 900, 11, high: false), 0.02, 0.9);
        Effects.Mix(s, Voices.Bell(Voices.Hz(64), 0.2, 0.2), 0.05, 0.15);
        return Effects.Tail(s);
    }

    /// <summary>A match struck and the fire catching: a scratch, a soft whoosh, then the crackle of dry wood.</summary>
    private static float[] Fire()
    {
        var s = Effects.Buffer(1.6);
        Effects.Mix(s, Voices.Noise(0.08, 40, 7000, 17), 0, 0.6);
        Effects.Mix(s, Voices.LowPass(Voices.Noise(0.6, 5, 1200, 18, high: false), 900), 0.1, 0.8);
        var random = new Random(19);
        for (var k = 0; k < 26; k++)
        {
            var at = 0.35 + random.NextDouble() * 1.15;
            Effects.Mix(s, Voices.Noise(0.015, 180, 5000, 20 + k), at, 0.25 + random.NextDouble() * 0.45);
        }

        return Effects.Tail(s);
    }

    /// <summary>A tin bucket struck by a head inside it: an inharmonic ring, a little muffled, that wobbles as it dies.</summary>
    private static float[] Clang()
    {
        var s = Effects.Buffer(1.0);
        double[] partials = [410, 1034, 1613, 2370];
        for (var i = 0; i < s.Length; i++)
        {
            var t = (double)i / Rate;
            var wobble = 1 + 0.25 * Math.Sin(Math.Tau * 6 * t);
            for (var k = 0; k < partials.Length; k++)
            {
                s[i] += (float)(Math.Sin(Math.Tau * partials[k] * t) * Math.Exp(-t * (4 + k * 3)) * wobble / (k + 1));
            }
        }

        Effects.Mix(s, Voices.Thump(160, 0.12), 0, 0.8);
        return Effects.Tail(s);
    }

    /// <summary>A bucket coming off a wet head: a suck, a hollow pop, and a bright ting of tin.</summary>
    private static float[] Pop()
    {
        var s = Effects.Buffer(0.6);
        Effects.Mix(s, Voices.Noise(0.12, 20, 1500, 13, high: false), 0, 0.5);
        var pop = Effects.Buffer(0.15);
        var phase = 0.0;
        for (var i = 0; i < pop.Length; i++)
        {
            var t = (double)i / Rate;
            phase += (220 + 900 * t / 0.15) / Rate;
            pop[i] = (float)(Math.Sin(Math.Tau * phase) * Math.Exp(-t * 30));
        }

        Effects.Mix(s, pop, 0.1, 1.0);
        Effects.Mix(s, Voices.Bell(1240, 0.4, 0.7), 0.16, 0.25);
        return Effects.Tail(s);
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The sounds of the chase and its ends: the camera's shutter, a crate dragged a cell, a small wet squash, the boss's
/// arm slamming down and its roaring breath, and the low sting of a game over.
/// </summary>
internal static class MonsterSounds
{
    private const int Rate = Track.Rate;

    public static void Make()
    {
        Effects.Save("SE/se_camera", Shutter(), Levels.Small);
        Effects.Save("SE/push", Push(), Levels.Effect);
        Effects.Save("SE/ti8", Squash(), Levels.Small);
        Effects.Save("SE/se_slam", Slam(), Levels.Effect);
        Effects.Save("SE/se_breath", Breath(), Levels.Effect);
    }

    private static float[] Shutter()
    {
        // The blade opening and closing, a spring's ring between, and the wind-on of the film.
        var s = Effects.Buffer(0.35);
        Effects.Mix(s, Voices.Noise(0.012, 300, 3500, 200), 0, 1.0);
        Effects.Mix(s, Voices.Thump(1800, 0.02), 0, 0.3);
        Effects.Mix(s, Voices.Bell(2600, 0.05, 0.2), 0.004, 0.05);
        Effects.Mix(s, Voices.Noise(0.018, 220, 3000, 201), 0.07, 0.9);
        Effects.Mix(s, Voices.Thump(900, 0.03), 0.07, 0.3);
        var wind = Effects.Buffer(0.16);
        var random = new Random(202);
        for (var i = 0; i < wind.Length; i++)
        {
            var t = (double)i / Rate;
            var ratchet = Math.Sin(Math.Tau * 70 * t) > 0.8 ? 1.0 : 0.0;
            wind[i] = (float)((random.NextDouble() * 2 - 1) * ratchet * Math.Sin(Math.PI * t / 0.16) * 0.4);
        }

        Effects.Mix(s, Voices.LowPass(wind, 4000), 0.15, 1);
        return Effects.Tail(s);
    }

    private static float[] Push()
    {
        // Wood dragged over the floor: a rough scrape that catches and slips, then the crate settling.
        var s = Effects.Buffer(0.55);
        var scrape = Voices.Noise(0.42, 0.5, 900, 210, high: false);
        var grit = Voices.Noise(0.42, 0.5, 2500, 211);
        for (var i = 0; i < scrape.Length; i++)
        {
            var t = (double)i / Rate;
            var catches = 0.6 + 0.4 * Math.Abs(Math.Sin(Math.Tau * 11 * t + Math.Sin(Math.Tau * 3 * t)));
            var env = Math.Min(1, t / 0.04) * Math.Min(1, (0.42 - t) / 0.08);
            scrape[i] = (float)((scrape[i] * 2.5 + grit[i] * 0.15) * catches * env);
        }

        Effects.Mix(s, Voices.LowPass(scrape, 3200), 0, 1);
        Effects.Mix(s, Voices.Thump(90, 0.12), 0.4, 0.6);
        Effects.Mix(s, Voices.Noise(0.05, 60, 1200, 212, high: false), 0.4, 0.8);
        return Effects.Tail(s);
    }

    private static float[] Squash()
    {
        // Something small and soft underfoot: a wet smack and a sinking squelch.
        var s = Effects.Buffer(0.25);
        Effects.Mix(s, Voices.Noise(0.05, 70, 1600, 220, high: false), 0, 1.2);
        var squelch = Effects.Buffer(0.18);
        var phase = 0.0;
        for (var i = 0; i < squelch.Length; i++)
        {
            var t = (double)i / Rate;
            phase += (420 * Math.Exp(-t * 14) + 90) / Rate;
            squelch[i] = (float)(Math.Sin(Math.Tau * phase) * Math.Exp(-t * 22) * Math.Min(1, t * 600));
        }

        Effects.Mix(s, squelch, 0.01, 0.6);
        Effects.Mix(s, Voices.Noise(0.08, 40, 3000, 221), 0.03, 0.15);
        return Effects.Tail(s);
    }

    private static float[] Slam()
    {
        // A huge arm brought down on the shaft's floor: the blow, the boards' crash, grit raining after.
        var s = Effects.Buffer(1.2);
        Effects.Mix(s, Voices.Thump(42, 0.9), 0, 1.0);
        Effects.Mix(s, Voices.Thump(70, 0.4), 0, 0.5);
        Effects.Mix(s, Voices.Noise(0.5, 9, 700, 230, high: false), 0, 2.2);
        Effects.Mix(s, Voices.Noise(0.2, 20, 2500, 231), 0.005, 0.5);
        var random = new Random(232);
        for (var k = 0; k < 14; k++)
        {
            var at = 0.12 + random.NextDouble() * 0.7;
            Effects.Mix(s, Voices.Noise(0.03, 120, 2000 + random.Next(2500), 240 + k), at, 0.25 * (1 - at));
        }

        return Effects.Tail(s);
    }

    private static float[] Breath()
    {
        // A long exhale of fog: a rushing hiss that swells and dies, over a low throat's growl.
        const double length = 1.7;
        var s = Effects.Buffer(length);
        var rush = Voices.Noise(length, 0, 1400, 250, high: false);
        var hiss = Voices.Noise(length, 0, 3000, 251);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = (double)i / Rate;
            var env = Math.Min(1, t / 0.25) * Math.Pow(Math.Clamp((length - t) / (length - 0.25), 0, 1), 1.5);
            phase += (62 + 6 * Math.Sin(Math.Tau * 1.3 * t)) / Rate;
            var saw = 2 * (phase - Math.Floor(phase + 0.5));
            var tremor = 0.7 + 0.3 * Math.Sin(Math.Tau * 17 * t);
            s[i] = (float)((rush[i] * 3 + hiss[i] * 0.5) * env + saw * 0.25 * tremor * env);
        }

        return Effects.Tail(Voices.LowPass(s, 2600));
    }

    /// <summary>
    /// The game over's sting, about three and a half seconds, not a loop: a low cluster struck hard, swelling a moment,
    /// and a cold shimmer sinking under it into silence.
    /// </summary>
    public static void GameOver()
    {
        const double length = 3.6;
        var track = new Track(length, lead: 0);
        var mono = Effects.Buffer(length);
        Effects.Mix(mono, Voices.Thump(38, 1.5), 0, 1.0);
        Effects.Mix(mono, Voices.Noise(0.8, 5, 500, 260, high: false), 0, 1.4);
        // D, E flat and A flat low down: a tritone over a rubbing second.
        foreach (var note in new[] { 38, 39, 44, 50 })
        {
            var voice = Voices.Pad(Voices.Hz(note), 3.5, attack: 0.05);
            for (var i = 0; i < voice.Length; i++)
            {
                // Dying away to nothing well before the end, so that the sting stops in silence.
                var t = i / (double)Rate;
                voice[i] *= (float)(Math.Exp(-t * 1.3) * Math.Clamp((3.4 - t) / 1.2, 0, 1));
            }

            Effects.Mix(mono, voice, 0, 0.45);
        }

        track.Add(Effects.Tail(mono), 0, 1);
        // The shimmer: two bells a little apart, sliding down, one to each side.
        for (var side = -1; side <= 1; side += 2)
        {
            var shimmer = Effects.Buffer(2.6);
            var phase = 0.0;
            for (var i = 0; i < shimmer.Length; i++)
            {
                var t = (double)i / Rate;
                phase += 1180 * (side < 0 ? 1 : 1.013) * Math.Pow(0.5, t / 2.2) / Rate;
                shimmer[i] = (float)(Math.Sin(Math.Tau * phase) * Math.Min(1, t / 0.3) * Math.Exp(-t * 1.6));
            }

            track.Add(Effects.Tail(shimmer), 0.15, 0.16, side * 0.6);
        }

        track.Master(Levels.Sting, sting: true);
        Wav.WriteOgg(Output.BuildIn("Sounds/BGS/game_over.ogg"), track, quality: 2, loop: false);
    }
}

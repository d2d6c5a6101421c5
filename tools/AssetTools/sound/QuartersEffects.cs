namespace Vorlane.AssetTools;

/// <summary>The effects of the staff quarters' back rooms and of かなめ's rooms: knocks, the boiler's valve, the locks, the lamp.</summary>
internal static class QuartersEffects
{
    private const int Rate = Track.Rate;

    public static void Make()
    {
        Effects.Save("SE/se_knock", Knock(), Levels.Effect, packs: true);
        Effects.Save("SE/se_valve", Valve(), Levels.Effect, packs: true);
        Effects.Save("SE/se_padlock", Padlock(), Levels.Effect, packs: true);
        Effects.Save("SE/se_shutter", Shutter(), Levels.Small, packs: true);
    }

    /// <summary>Three knuckle raps on a wooden door, the last softer.</summary>
    private static float[] Knock()
    {
        var s = Effects.Buffer(0.8);
        double[] raps = [0, 0.2, 0.38];
        for (var k = 0; k < raps.Length; k++)
        {
            var gain = k == 2 ? 0.6 : 1.0;
            Effects.Mix(s, Voices.Thump(140 + k * 6, 0.12), raps[k], gain);
            Effects.Mix(s, Voices.Noise(0.03, 120, 1800, 200 + k), raps[k], 0.5 * gain);
        }

        return Effects.Tail(s);
    }

    /// <summary>An iron wheel turned on a stiff spindle: a grinding squeal and the clunk at the end of the turn.</summary>
    private static float[] Valve()
    {
        var s = Effects.Buffer(0.9);
        var squeal = Effects.Buffer(0.6);
        var random = new Random(210);
        var phase = 0.0;
        for (var i = 0; i < squeal.Length; i++)
        {
            var t = (double)i / Rate;
            phase += (320 + 140 * t + random.NextDouble() * 60) / Rate;
            var grind = phase - Math.Floor(phase) < 0.2 ? 1.0 : -0.3;
            squeal[i] = (float)(grind * Math.Sin(Math.PI * t / 0.6) * 0.5);
        }

        Effects.Mix(s, Voices.LowPass(squeal, 1600), 0, 1);
        Effects.Mix(s, Voices.Thump(90, 0.25), 0.62, 0.9);
        Effects.Mix(s, Voices.Noise(0.05, 60, 2500, 211), 0.62, 0.5);
        return Effects.Tail(s);
    }

    /// <summary>A padlock sprung open: the click of the shackle and the lock swinging against its hasp.</summary>
    private static float[] Padlock()
    {
        var s = Effects.Buffer(0.7);
        Effects.Mix(s, Voices.Noise(0.03, 150, 3500, 230), 0, 1.0);
        Effects.Mix(s, Voices.Bell(1900, 0.15, 0.3), 0, 0.2);
        Effects.Mix(s, Voices.Thump(260, 0.08), 0.18, 0.5);
        Effects.Mix(s, Voices.Noise(0.04, 90, 2600, 231), 0.18, 0.6);
        Effects.Mix(s, Voices.Noise(0.04, 90, 2600, 232), 0.33, 0.35);
        return Effects.Tail(s);
    }

    /// <summary>A signal lamp's shutter worked by hand: three clacks, long, short, long.</summary>
    private static float[] Shutter()
    {
        var s = Effects.Buffer(1.2);
        double[] clacks = [0, 0.45, 0.7];
        for (var k = 0; k < clacks.Length; k++)
        {
            Effects.Mix(s, Voices.Noise(0.05, 80, 3000, 240 + k), clacks[k], 0.9);
            Effects.Mix(s, Voices.Thump(220, 0.08), clacks[k], 0.4);
            Effects.Mix(s, Voices.Noise(0.04, 80, 3000, 250 + k), clacks[k] + 0.12, 0.6);
        }

        return Effects.Tail(s);
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The effects of the later rooms and the lighter modes: the ropeway's motor, steam, a heavy gate, a mirror's chime, a
/// drawer, paper, a spring's boing and a countdown's tick, as quiet as the interface's taps since it comes every second. All are downloaded but the boing, which the built-in mode
/// plays before any download.
/// </summary>
internal static class StationEffects
{
    private const int Rate = Track.Rate;

    public static void Make()
    {
        Effects.Save("SE/se_motor", Motor(), Levels.Effect, packs: true);
        Effects.Save("SE/se_steam", Steam(), Levels.Effect, packs: true);
        Effects.Save("SE/se_gate", Gate(), Levels.Effect, packs: true);
        Effects.Save("SE/se_chime", MirrorChime(), Levels.Effect, packs: true);
        Effects.Save("SE/se_drawer", Drawer(), Levels.Small, packs: true);
        Effects.Save("SE/se_paper", Paper(), Levels.Small, packs: true);
        Effects.Save("SE/se_boing", Boing(), Levels.Effect);
        Effects.Save("SE/se_tick", ClockTick(), Levels.Blip, packs: true);
    }

    private static float[] Motor()
    {
        // The contactor's clack, then the winding motor spinning up under its gear's whine, settling to a run that fades.
        const double length = 1.9;
        var s = Effects.Buffer(length);
        Effects.Mix(s, Voices.Tick(900, 0.05, 500), 0, 0.9);
        Effects.Mix(s, Voices.Noise(0.03, 120, 3000, 501), 0, 0.5);
        var random = new Random(502);
        double phase = 0, gear = 0;
        for (var i = (int)(0.06 * Rate); i < s.Length; i++)
        {
            var t = i / (double)Rate - 0.06;
            var spin = 1 - Math.Exp(-t / 0.45);
            phase += (22 + 78 * spin) / Rate;
            gear += (22 + 78 * spin) * 13 / Rate;
            var env = Math.Min(1, t / 0.1) * Math.Clamp((length - 0.06 - t) / 0.5, 0, 1);
            var hum = Math.Sin(Math.Tau * phase) + 0.6 * Math.Sin(Math.Tau * phase * 2) + 0.35 * Math.Sin(Math.Tau * phase * 3);
            var whine = Math.Sin(Math.Tau * gear) * 0.18 * spin;
            var rattle = (random.NextDouble() * 2 - 1) * 0.12 * (Math.Sin(Math.Tau * phase * 0.5) > 0.6 ? 1 : 0.2);
            s[i] += (float)((hum * 0.35 + whine + rattle) * env);
        }

        return Effects.Tail(s);
    }

    private static float[] Steam()
    {
        // A valve cracking open: a spitting burst, then a hiss that thins as the pressure falls.
        const double length = 1.3;
        var hiss = Voices.Noise(length, 0, 1800, 510);
        var spit = Voices.Noise(length, 0, 6000, 511);
        var s = Effects.Buffer(length);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            var env = Math.Min(1, t / 0.02) * (0.45 + 0.55 * Math.Exp(-t * 6)) * Math.Clamp((length - t) / 0.7, 0, 1);
            s[i] = (float)((hiss[i] * 0.9 + spit[i] * 0.4 * Math.Exp(-t * 8)) * env);
        }

        Effects.Mix(s, Voices.BandPass(Voices.Noise(0.6, 2, 20000, 512), 3400, 0.05), 0.05, 0.5);
        return Effects.Tail(s);
    }

    private static float[] Gate()
    {
        // An iron gate dragged on rusted hinges, and its bars meeting the post.
        const double length = 1.8;
        var s = Effects.Buffer(length);
        var groan = Effects.Buffer(0.95);
        var phase = 0.0;
        var random = new Random(520);
        for (var i = 0; i < groan.Length; i++)
        {
            var t = i / (double)Rate;
            var hz = 70 + 60 * Math.Sin(t * 3.1) + random.NextDouble() * 12;
            phase += hz / Rate;
            var pulse = phase - Math.Floor(phase) < 0.1 ? 1.0 : 0.0;
            groan[i] = (float)(pulse * Math.Sin(Math.PI * t / 0.95));
        }

        Effects.Mix(s, Voices.BandPass(groan, 900, 0.3), 0, 1.2);
        Effects.Mix(s, Voices.LowPass(groan, 1400), 0, 0.5);
        Effects.Mix(s, Voices.Thump(70, 0.5), 0.95, 1.0);
        Effects.Mix(s, Voices.Metal(180, 0.85, 0.9, 521), 0.95, 0.8);
        Effects.Mix(s, Voices.Metal(247, 0.8, 0.7, 522), 0.97, 0.4);
        return Effects.Tail(s);
    }

    private static float[] MirrorChime()
    {
        // A clear glassy cluster, each note with a twin a hair off, so that it shimmers as it fades.
        var s = Effects.Buffer(1.7);
        int[] notes = [88, 95, 91, 100];
        for (var k = 0; k < notes.Length; k++)
        {
            var hz = Voices.Hz(notes[k]);
            Effects.Mix(s, Voices.Bell(hz, 1.5 - k * 0.1, 0.35), k * 0.06, 0.4);
            Effects.Mix(s, Voices.Bell(hz * 1.004, 1.5 - k * 0.1, 0.2), k * 0.06 + 0.01, 0.25);
        }

        Effects.Mix(s, Voices.Glass(Voices.Hz(76), 1.4, 0.1), 0, 0.15);
        return Effects.Tail(s);
    }

    private static float[] Drawer()
    {
        // A wooden drawer sliding out with a catch in its runners, and the stop.
        var s = Effects.Buffer(0.5);
        var slide = Voices.Noise(0.32, 0, 1600, 530, high: false);
        var grit = Voices.Noise(0.32, 0, 3500, 531);
        for (var i = 0; i < slide.Length; i++)
        {
            var t = i / (double)Rate;
            var catches = 0.5 + 0.5 * Math.Abs(Math.Sin(Math.Tau * 17 * t));
            var env = Math.Min(1, t / 0.03) * Math.Min(1, (0.32 - t) / 0.05);
            slide[i] = (float)((slide[i] * 2 + grit[i] * 0.3) * catches * env);
        }

        Effects.Mix(s, slide, 0, 1);
        Effects.Mix(s, Voices.Tick(420, 0.08, 532), 0.33, 0.7);
        Effects.Mix(s, Voices.Thump(140, 0.12), 0.33, 0.5);
        return Effects.Tail(s);
    }

    private static float[] Paper()
    {
        // A sheet lifted and turned: crackles that bunch together and thin out.
        var s = Effects.Buffer(0.5);
        var random = new Random(540);
        for (var k = 0; k < 34; k++)
        {
            var at = 0.4 * Math.Pow(random.NextDouble(), 1.4);
            var crackle = Voices.Noise(0.012 + random.NextDouble() * 0.02, 120 + random.Next(200), 2000 + random.Next(3000), 541 + k);
            Effects.Mix(s, crackle, at, 0.3 + random.NextDouble() * 0.5);
        }

        var swish = Voices.BandPass(Voices.Noise(0.35, 4, 20000, 580), 2500, 0.8);
        Effects.Mix(s, swish, 0.03, 0.4);
        return Effects.Tail(s);
    }

    private static float[] Boing()
    {
        // A spring let go: a twang whose pitch wobbles wide and settles as it dies.
        const double length = 0.65;
        var s = Effects.Buffer(length);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Rate;
            var wobble = 1 + 0.35 * Math.Exp(-t * 5) * Math.Sin(Math.Tau * 11 * t);
            phase += 220 * (1 + 0.5 * Math.Exp(-t * 25)) * wobble / Rate;
            var p = phase - Math.Floor(phase);
            var v = Math.Sin(Math.Tau * phase) + 0.6 * (2 * p - 1);
            s[i] = (float)(v * Math.Exp(-t * 4.5) * Math.Min(1, t * 800));
        }

        Effects.Mix(s, Voices.Tick(1200, 0.03, 590), 0, 0.3);
        return Effects.Tail(Voices.LowPass(s, 6000));
    }

    private static float[] ClockTick()
    {
        // One tick of a wall clock: a dry knock with a small metal ring in the case.
        var s = Effects.Buffer(0.09);
        Effects.Mix(s, Voices.Tick(2100, 0.04, 595), 0, 0.8);
        Effects.Mix(s, Voices.Tick(700, 0.06, 596), 0.002, 0.5);
        Effects.Mix(s, Voices.Bell(3300, 0.08, 0.1), 0, 0.06);
        return Effects.Tail(s);
    }
}

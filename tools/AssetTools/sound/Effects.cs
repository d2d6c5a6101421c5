/*
 * Synthesises the short mono effects and writes them as WAV files. Make pairs a file name with a
 * builder method and a target loudness, and Save levels the finished samples before writing them.
 * A builder starts from a silent Buffer, fills it with Mix or sample by sample, and returns it
 * through Tail, so the fade comes after the layers and filters. Times are in seconds and turned
 * into sample positions at Rate. The random seeds are constants here, and the builders share no
 * mutable field of this class.
 */
namespace Vorlane.AssetTools;

/// <summary>The short effects, each brought to the loudness of its kind so that it sits level with the others.</summary>
internal static class Effects
{
    private const int Rate = Track.Rate;

    /// <summary>
    /// Only the calls with packs: true are written under Output.Packs; Tap and the others go to
    /// Output.BuildIn.
    /// </summary>
    public static void Make()
    {
        // These three are downloaded with the packs; everything else here ships with the application.
        Save("SE/se_tap", Tap(), Levels.Blip);
        Save("SE/se_text", TextBlip(), Levels.Blip, packs: true);
        Save("SE/se_footstep", Footstep(1), Levels.Small, packs: true);
        Save("SE/se_switch", Toggle(), Levels.Small, packs: true);
        Save("SE/dooropen", DoorOpen(), Levels.Effect);
        Save("SE/doorkick", DoorKick(), Levels.Effect);
        Save("SE/se_doa", Rattle(), Levels.Effect);
        Save("SE/se_get_item", Chime([72, 76, 79, 84], 0.07, 1.2), Levels.Effect);
        Save("SE/se_get_coin", Chime([83, 88], 0.08, 0.6), Levels.Effect);
        Save("SE/se_closet", Closet(), Levels.Effect);
        Save("SE/switchpush", Switch(), Levels.Small);
        Save("SE/roomchime", RoomChime(), Levels.Effect);
        Save("SE/elevator", Elevator(), Levels.Effect);
        Save("SE/pouring", Pouring(), Levels.Effect);
        Save("SE/se_bus", Bus(), Levels.Effect);
        Save("SE/se_comical_fall", ComicalFall(), Levels.Effect);
        Save("SE/waterpickup", WaterPickup(), Levels.Effect);
        Save("SE/se_gacha", Reveal(), Levels.Effect);
        // The loop flag also changes how Save measures loudness, so Levels.Small is here an
        // average, not a loudest moment.
        Save("BGS/walk-gravel", GravelLoop(), Levels.Small, loop: true);
    }

    /// <summary>
    /// Writes an effect as WAV, brought to the loudness given (see <see cref="Levels"/>): an effect by its loudest
    /// moment, a loop by its average.
    /// </summary>
    internal static void Save(string name, float[] sound, double loudness, bool packs = false, bool loop = false)
    {
        // Integrated takes a left and a right channel, so the one mono channel is passed as both.
        Func<float[][], double> measure = loop ? c => Loudness.Integrated(c[0], c[0]) : c => Loudness.Momentary(c[0]);
        // Fit returns only a number, so the levelled samples are expected in the array itself; it
        // must therefore run before WriteWav is given the same array.
        var rounded = Levels.Fit([sound], measure, loudness);
        var path = $"Sounds/{name}.wav";
        Wav.WriteWav(packs ? Output.Packs(path) : Output.BuildIn(path), sound, loop, rounded);
    }

    /// <summary>
    /// The length is cut down to a whole number of samples, and a new array is all zeros, which is
    /// the silence that Mix adds to.
    /// </summary>
    internal static float[] Buffer(double seconds) => new float[(int)(seconds * Rate)];

    /// <summary>
    /// Adds to what is already there, so layers may overlap in any order. Whatever runs past the
    /// end of the target is dropped without an error, but a negative time would index before its
    /// start and throw.
    /// </summary>
    internal static void Mix(float[] into, float[] sound, double at, double gain)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < sound.Length && start + i < into.Length; i++)
        {
            into[start + i] += (float)(sound[i] * gain);
        }
    }

    /// <summary>Gives the last few milliseconds a fade, so that an effect ends in silence.</summary>
    internal static float[] Tail(float[] s)
    {
        // A hundredth of a second, or the whole sound if that is shorter.
        var fade = Math.Min(s.Length, Rate / 100);
        for (var i = 0; i < fade; i++)
        {
            // Counts back from the end: the last sample is multiplied by 0 and earlier ones by
            // steadily more. The array is changed in place and also returned.
            s[s.Length - 1 - i] *= (float)i / fade;
        }

        return s;
    }

    private static float[] Tap()
    {
        var s = Buffer(0.06);
        Mix(s, Voices.Thump(900, 0.06), 0, 0.6);
        Mix(s, Voices.Noise(0.02, 300, 4000, 1), 0, 0.4);
        return Tail(s);
    }

    private static float[] TextBlip()
    {
        var s = Buffer(0.05);
        for (var i = 0; i < s.Length; i++)
        {
            var t = (double)i / Rate;
            // The sign of a sine gives a square wave at 660 Hz. The decay brings it to about a
            // twentieth by the end, since 0.05 s × 60 is 3 and e^-3 is 0.05.
            s[i] = (float)(Math.Sign(Math.Sin(Math.Tau * 660 * t)) * 0.5 * Math.Exp(-t * 60));
        }

        return Tail(Voices.LowPass(s, 3000));
    }

    private static float[] Footstep(int seed)
    {
        var s = Buffer(0.18);
        Mix(s, Voices.Thump(80, 0.15), 0, 0.7);
        Mix(s, Voices.Noise(0.12, 35, 1200, seed, high: false), 0.005, 1.6);
        // The offset seed gives this brighter layer a different noise from the one above.
        Mix(s, Voices.Noise(0.06, 60, 3000, seed + 9), 0.01, 0.25);
        return Tail(s);
    }

    private static float[] GravelLoop()
    {
        // Two crunching steps a loop, each a little different, with silence round them that wraps.
        var s = Buffer(0.8);
        for (var k = 0; k < 2; k++)
        {
            var random = new Random(20 + k);
            for (var grain = 0; grain < 40; grain++)
            {
                // Grains start 0.01 to 0.15 s into their step and are 0.02 s long, so each 0.4 s
                // half ends in silence and the loop's join falls there.
                var at = k * 0.4 + 0.01 + random.NextDouble() * 0.14;
                // With 40 grains a step, an offset of 50 keeps the seeds apart: 0 to 39, then 50
                // to 89.
                Mix(s, Voices.Noise(0.02, 180, 2500 + random.Next(2500), grain + k * 50), at, 0.2 + random.NextDouble() * 0.4);
            }

            Mix(s, Voices.Thump(70, 0.12), k * 0.4, 0.5);
        }

        return Tail(s);
    }

    private static float[] DoorOpen()
    {
        // The latch, then a hinge groaning as the door swings.
        var s = Buffer(1.0);
        Mix(s, Voices.Noise(0.04, 90, 3000, 3), 0, 0.9);
        Mix(s, Voices.Thump(300, 0.05), 0, 0.5);
        var creak = Buffer(0.8);
        var phase = 0.0;
        var random = new Random(5);
        for (var i = 0; i < creak.Length; i++)
        {
            var t = (double)i / Rate;
            var hz = 180 + 220 * Math.Sin(t * 2.5) + random.NextDouble() * 30;
            // Adding up the phase keeps the wave continuous while the pitch moves; hz × t would
            // jump whenever hz changed.
            phase += hz / Rate;
            // A narrow pulse, on for 12% of each cycle, under half a sine arch that is zero at
            // both ends of the 0.8 s.
            var pulse = phase - Math.Floor(phase) < 0.12 ? 1.0 : 0.0;
            creak[i] = (float)(pulse * Math.Sin(Math.PI * t / 0.8) * 0.6);
        }

        Mix(s, Voices.LowPass(creak, 2200), 0.12, 1);
        return Tail(s);
    }

    private static float[] DoorKick()
    {
        var s = Buffer(0.9);
        Mix(s, Voices.Thump(55, 0.6), 0, 1.0);
        Mix(s, Voices.Noise(0.4, 14, 800, 7, high: false), 0, 2.0);
        for (var k = 0; k < 5; k++)
        {
            // Debris after the blow: five bursts from 0.08 to 0.36 s, their gain falling from 0.5
            // to 0.18. A sixth would have a gain of only 0.1, and a eighth would be negative.
            Mix(s, Voices.Noise(0.05, 80, 2500, 10 + k), 0.08 + k * 0.07, 0.5 - k * 0.08);
        }

        return Tail(s);
    }

    private static float[] Rattle()
    {
        // The handle tried three times against the lock.
        var s = Buffer(0.6);
        double[] hits = [0, 0.09, 0.16, 0.3, 0.38];
        for (var k = 0; k < hits.Length; k++)
        {
            Mix(s, Voices.Noise(0.06, 70, 2200, 30 + k), hits[k], 0.8);
            Mix(s, Voices.Thump(180 + k * 10, 0.06), hits[k], 0.4);
            Mix(s, Voices.Bell(1400 + k * 50, 0.08, 0.2), hits[k], 0.08);
        }

        return Tail(s);
    }

    /// <summary>
    /// Plays the notes one step apart, each ringing over the next. Four notes with a step of 0.07
    /// and a ring of 1.2 need 1.48 s; the last starts at 0.21 s, so its ring fits.
    /// </summary>
    private static float[] Chime(int[] notes, double step, double ring)
    {
        var s = Buffer(step * notes.Length + ring);
        for (var k = 0; k < notes.Length; k++)
        {
            Mix(s, Voices.Bell(Voices.Hz(notes[k]), ring, 0.7), k * step, 0.5);
        }

        return Tail(s);
    }

    private static float[] Reveal()
    {
        // The lottery's reveal: a low breath of fog swelling under a slow rising arpeggio, ending on a bright bell.
        var s = Buffer(3.2);
        Mix(s, Voices.Pad(Voices.Hz(45), 2.8, attack: 1.4), 0, 0.4);
        // This chime is 3.18 s long and starts at 0.1 s, so Mix drops its last 0.08 s; its final
        // note starts at 2.0 s and rings for 0.9 s, well before the cut.
        Mix(s, Chime([57, 60, 64, 67, 69, 72], 0.38, 0.9), 0.1, 0.7);
        Mix(s, Voices.Bell(Voices.Hz(84), 1.0, 0.7), 2.3, 0.6);
        return Tail(s);
    }

    private static float[] Closet()
    {
        // A steel locker door: a clank and its ring.
        var s = Buffer(0.7);
        Mix(s, Voices.Noise(0.08, 50, 2000, 40), 0, 0.8);
        Mix(s, Voices.Thump(110, 0.2), 0, 0.6);
        // The pitches are not whole multiples of the lowest, so they ring as struck metal rather
        // than as one musical note.
        foreach (var hz in new[] { 430.0, 615, 890, 1210 })
        {
            Mix(s, Voices.Bell(hz, 0.6, 0.1), 0, 0.12);
        }

        return Tail(s);
    }

    private static float[] Switch()
    {
        var s = Buffer(0.12);
        Mix(s, Voices.Noise(0.015, 400, 5000, 50), 0, 0.9);
        Mix(s, Voices.Thump(1500, 0.03), 0, 0.3);
        Mix(s, Voices.Noise(0.015, 400, 4000, 51), 0.05, 0.6);
        return Tail(s);
    }

    /// <summary>A puzzle's switch or dial: a hard snap and the small spring that settles after it.</summary>
    private static float[] Toggle()
    {
        var s = Buffer(0.09);
        Mix(s, Voices.Noise(0.008, 1200, 7000, 60), 0, 1.0);
        Mix(s, Voices.Thump(2400, 0.02), 0, 0.35);
        Mix(s, Voices.Thump(700, 0.05), 0.004, 0.5);
        Mix(s, Voices.Noise(0.01, 2000, 6000, 61), 0.035, 0.25);
        return Tail(s);
    }

    private static float[] RoomChime()
    {
        var s = Buffer(2.2);
        Mix(s, Voices.Bell(Voices.Hz(76), 1.6, 0.4), 0, 0.5);
        // The lower bell enters while the first still rings.
        Mix(s, Voices.Bell(Voices.Hz(72), 1.8, 0.4), 0.45, 0.5);
        return Tail(s);
    }

    private static float[] Elevator()
    {
        // The ropeway car: a motor winding up, a cable's hum, a clunk as it stops.
        var s = Buffer(2.5);
        var phase = 0.0;
        for (var i = 0; i < Rate * 2.1; i++)
        {
            var t = (double)i / Rate;
            // The motor climbs from 45 to 75 Hz in 0.8 s and then holds.
            var hz = 45 + 30 * Math.Min(1, t / 0.8);
            phase += hz / Rate;
            // Fades in and out over 0.3 s, reaching zero at 2.1 s, where the clunk is mixed in.
            var env = Math.Min(1, t / 0.3) * Math.Min(1, (2.1 - t) / 0.3);
            s[i] += (float)((Math.Sin(Math.Tau * phase) + 0.5 * Math.Sin(Math.Tau * phase * 3)) * env * 0.4);
        }

        var hum = Voices.Noise(2.1, 0.3, 400, 60, high: false);
        Mix(s, hum, 0, 1.5);
        Mix(s, Voices.Thump(60, 0.35), 2.1, 0.9);
        Mix(s, Voices.Noise(0.1, 40, 1500, 61), 2.1, 0.5);
        return Tail(s);
    }

    private static float[] Pouring()
    {
        var s = Buffer(1.6);
        var random = new Random(70);
        for (var k = 0; k < 120; k++)
        {
            var at = random.NextDouble() * 1.3;
            // The last term raises later bubbles, by up to 390 Hz at 1.3 s.
            var hz = 500 + random.NextDouble() * 900 + at * 300;
            var bubble = Buffer(0.03);
            for (var i = 0; i < bubble.Length; i++)
            {
                var t = (double)i / Rate;
                // The pitch heard is the slope of the phase, hz × (1 + 16t), so a bubble rises by
                // nearly half in its 0.03 s.
                bubble[i] = (float)(Math.Sin(Math.Tau * hz * (1 + t * 8) * t) * Math.Exp(-t * 120));
            }

            Mix(s, bubble, at, 0.25);
        }

        var stream = Voices.Noise(1.5, 0.4, 1500, 71, high: false);
        for (var i = 0; i < stream.Length; i++)
        {
            // Fades the stream in over 0.1 s and out over 0.2 s, so it has no hard edge inside the
            // longer buffer.
            stream[i] *= (float)Math.Min(1, i / (Rate * 0.1)) * (float)Math.Min(1, (stream.Length - i) / (Rate * 0.2));
        }

        Mix(s, stream, 0, 1.5);
        return Tail(s);
    }

    private static float[] Bus()
    {
        // An engine idling, pulling away, and the hiss of its brakes let off.
        var s = Buffer(3.0);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = (double)i / Rate;
            // Idles at 28 Hz until 0.9 s, then rises to 46 Hz at 2.4 s.
            var hz = 28 + 18 * Math.Clamp((t - 0.9) / 1.5, 0, 1);
            phase += hz / Rate;
            // A quarter of the cycle at 1 and three quarters at -0.3 average 0.025, which keeps
            // the wave nearly centred on zero.
            var firing = phase - Math.Floor(phase) < 0.25 ? 1.0 : -0.3;
            var env = Math.Min(1, t / 0.2) * Math.Min(1, (3.0 - t) / 0.8);
            s[i] += (float)(firing * env * 0.5);
        }

        // Filtered before the hiss is mixed in, or the hiss would lose its high frequencies too.
        s = Voices.LowPass(s, 500);
        var hiss = Voices.Noise(0.7, 3, 6000, 80);
        Mix(s, hiss, 0.2, 0.4);
        return Tail(s);
    }

    private static float[] ComicalFall()
    {
        // A whistle sliding down, and a bonk.
        var s = Buffer(1.2);
        var phase = 0.0;
        for (var i = 0; i < Rate * 0.8; i++)
        {
            var t = (double)i / Rate;
            // Falls two octaves, from 1400 to 350 Hz in 0.8 s, with a wobble of 2% seven times a
            // second.
            var hz = 1400 * Math.Pow(0.25, t / 0.8) * (1 + 0.02 * Math.Sin(Math.Tau * 7 * t));
            phase += hz / Rate;
            s[i] += (float)(Math.Sin(Math.Tau * phase) * 0.5 * Math.Min(1, t * 50));
        }

        Mix(s, Voices.Thump(200, 0.3), 0.82, 0.9);
        Mix(s, Voices.Bell(520, 0.35, 0.5), 0.82, 0.3);
        return Tail(s);
    }

    private static float[] WaterPickup()
    {
        var s = Buffer(0.5);
        Mix(s, Voices.Noise(0.2, 18, 2000, 90, high: false), 0, 1.5);
        var plip = Buffer(0.15);
        for (var i = 0; i < plip.Length; i++)
        {
            var t = (double)i / Rate;
            // As with the bubbles in Pouring, the pitch heard is 600 × (1 + 20t), rising from 600
            // to 2400 Hz over the 0.15 s while the decay takes it to about 1%.
            plip[i] = (float)(Math.Sin(Math.Tau * 600 * (1 + t * 10) * t) * Math.Exp(-t * 30));
        }

        Mix(s, plip, 0.05, 0.6);
        Mix(s, Voices.Bell(Voices.Hz(84), 0.35, 0.3), 0.12, 0.25);
        return Tail(s);
    }
}

namespace Vorlane.AssetTools;

/// <summary>
/// The music of the station's three wings, one family with the opening's music box: the staff quarters, the instrument
/// hall and the pump house, each cold and sparse in its own way. All are downloaded with the packs.
/// </summary>
internal static class StationMusic
{
    public static void Make()
    {
        Music.Save("BGM/bgm_quarters", Quarters(), packs: true, quality: 0);
        Music.Save("BGM/bgm_hall", Hall(), packs: true, quality: 0);
        Music.Save("BGM/bgm_pump", Pump(), packs: true, quality: 0);
    }

    /// <summary>
    /// The staff quarters: a music box waltz in D minor, its spring running down so that each phrase sags flat, over
    /// soft piano chords and a clock on the wall.
    /// </summary>
    private static Track Quarters()
    {
        const double beat = 60.0 / 69;
        var track = new Track(beat * 48);
        // D minor, D minor over C, B flat, A, D minor, G minor, E flat, A.
        int[][] chords = [[50, 57, 62], [48, 57, 62], [46, 53, 58], [45, 52, 61], [50, 57, 65], [43, 55, 58], [51, 55, 58], [45, 52, 57]];
        for (var bar = 0; bar < 16; bar++)
        {
            var chord = chords[bar % 8];
            track.Add(Voices.Keys(Voices.Hz(chord[0] - 12), beat * 2.8), bar * 3 * beat, 0.3);
            for (var b = 1; b < 3; b++)
            {
                foreach (var note in chord[1..])
                {
                    track.Add(Voices.Keys(Voices.Hz(note), beat * 0.9), (bar * 3 + b) * beat, b == 1 ? 0.07 : 0.05, note % 2 == 0 ? -0.3 : 0.3);
                }
            }
        }

        (double At, int Note)[] box =
        [
            (0, 74), (1, 77), (2, 76), (3, 74), (5, 69), (6, 70), (7, 74), (8, 77), (9, 73), (11, 76),
            (12, 77), (13, 81), (14, 79), (15, 77), (17, 74), (18, 75), (19, 79), (20, 82), (21, 81),
            (24, 74), (25, 77), (26, 75), (27, 74), (29, 70), (30, 74), (31, 77), (32, 82), (33, 81), (35, 79),
            (36, 77), (37, 74), (38, 69), (39, 70), (41, 67), (42, 67), (43, 70), (44, 75), (45, 73), (47, 69),
        ];
        foreach (var (at, note) in box)
        {
            var sag = 1 - 0.006 * (at % 24) / 24;
            track.Add(Voices.Bell(Voices.Hz(note) * sag, 2.2, 1.1), at * beat, 0.2, (note % 5 - 2) * 0.15);
        }

        for (var k = 0; k < 48; k++)
        {
            track.Add(Voices.Tick(k % 2 == 0 ? 2400 : 1900, 0.05, 700 + k), k * beat, 0.05, -0.6);
        }

        Layers.Drone(track, 73.42, 0.03, 2);
        Layers.Wind(track, 710, 0.1, [(2, 0.4), (3, 0.3)], low: 300, span: 400, damping: 0.3);
        track.Reverb(0.45, 0.6);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// The instrument hall: an anemometer's cups clicking round three against the beat, two glassy tones rubbing a
    /// semitone apart, a plucked figure that will not resolve and a recorder's pen scratching.
    /// </summary>
    private static Track Hall()
    {
        const double beat = 60.0 / 84;
        var track = new Track(beat * 48);
        for (var k = 0; k < 64; k++)
        {
            var pan = Math.Sin(Math.Tau * k / 4);
            track.Add(Voices.Tick(k % 4 == 0 ? 3100 : 2600, 0.04, 800 + k), k * 0.75 * beat, k % 4 == 0 ? 0.07 : 0.045, pan * 0.7);
        }

        (int Low, int High)[] rubs = [(74, 75), (69, 70), (74, 75), (72, 73), (69, 70), (67, 68)];
        for (var k = 0; k < rubs.Length; k++)
        {
            track.Add(Voices.Glass(Voices.Hz(rubs[k].Low), beat * 9, 1.5), k * 8 * beat, 0.06, -0.4);
            track.Add(Voices.Glass(Voices.Hz(rubs[k].High), beat * 7, 1.5), (k * 8 + 1) * beat, 0.045, 0.4);
        }

        int[] figure = [50, 57, 58, 57];
        double[] steps = [0, 1.5, 2, 3];
        for (var bar = 0; bar < 12; bar++)
        {
            for (var n = 0; n < 4; n++)
            {
                var note = figure[n] + (bar % 4 == 3 && n == 2 ? 1 : 0);
                track.Add(Voices.Pluck(Voices.Hz(note), beat * 1.2, 0.992, 820 + bar * 4 + n), (bar * 4 + steps[n]) * beat, 0.22, -0.1);
            }

            if (bar % 2 == 1)
            {
                var scratch = Voices.BandPass(Voices.Noise(0.5, 3, 20000, 870 + bar), 4200, 0.6);
                track.Add(scratch, (bar * 4 + 2.5) * beat, 0.05, 0.5);
            }
        }

        (double At, int Note)[] box = [(6, 81), (7, 80), (7.5, 77), (22, 81), (23, 80), (23.5, 74), (38, 82), (39, 81), (39.5, 75)];
        foreach (var (at, note) in box)
        {
            track.Add(Voices.Bell(Voices.Hz(note), 2.5, 1.0), at * beat, 0.13, 0.3);
        }

        Layers.Bowed(track, 73.42, 0.035, 3, 0.5);
        track.Reverb(0.4, 0.6);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// The pump house: a slow piston and its steam, a bowed drone on C with the semitone above rubbing at it, drops
    /// falling into the sump, the pipes groaning under pressure, and a few notes of the music box.
    /// </summary>
    private static Track Pump()
    {
        const double beat = 60.0 / 70;
        var track = new Track(beat * 48);
        int[] bass = [36, 36, 37, 36];
        for (var bar = 0; bar < 12; bar++)
        {
            for (var b = 0; b < 4; b += 2)
            {
                var at = (bar * 4 + b) * beat;
                track.Add(Voices.Thump(48, 0.5), at, 0.2);
                track.Add(Voices.Noise(0.12, 25, 500, 980 + bar * 2 + b, high: false), at, 0.35);
                track.Add(Voices.Metal(98, 0.6, 0.35, 900 + bar * 2 + b), at, 0.12);
                track.Add(Voices.Metal(196, 0.4, 0.3, 940 + bar * 2 + b), at + 0.02, 0.1, b == 0 ? 0.3 : -0.3);
                var chuff = Voices.BandPass(Voices.Noise(0.3, 9, 20000, 930 + bar * 2 + b), 1300, 0.9);
                track.Add(chuff, at + beat * 1.5, 0.3, b == 0 ? -0.5 : 0.5);
            }

            track.Add(Voices.Bass(Voices.Hz(bass[bar % 4] + 12), beat * 3), bar * 4 * beat, 0.2);
        }

        var random = new Random(960);
        for (var k = 0; k < 22; k++)
        {
            var at = random.NextDouble() * 48 * beat;
            track.Add(Voices.Drip(Voices.Hz(84 + random.Next(12))), at, 0.09, random.NextDouble() * 1.6 - 0.8);
        }

        for (var k = 0; k < 3; k++)
        {
            track.Add(Voices.Glide(112 - k * 6, 100 - k * 6, beat * 4, 0.6), (k * 16 + 9) * beat, 0.045, k - 1);
        }

        // The music box again, a few notes of it carried down the pipes from somewhere else.
        (double At, int Note)[] box = [(14, 72), (15, 75), (15.5, 73), (30, 72), (31, 79), (31.5, 78), (46, 75), (47, 73)];
        foreach (var (at, note) in box)
        {
            track.Add(Voices.Bell(Voices.Hz(note), 2.5, 0.9), at * beat, 0.12, 0.4);
        }

        Layers.Drone(track, 65.41, 0.04, 3);
        Layers.Bowed(track, 130.81, 0.025, 3, 0.6);
        Layers.Bowed(track, 138.59, 0.01, 2, 0.5);
        track.Reverb(0.5, 0.65);
        track.Master(Levels.Music);
        return track;
    }
}

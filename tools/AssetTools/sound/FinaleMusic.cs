namespace Vorlane.AssetTools;

/// <summary>
/// The way down and its ends: the ropeway's stations, the boss in the shaft and the yard, and the ending where the
/// time ran out. All are downloaded with the packs.
/// </summary>
internal static class FinaleMusic
{
    public static void Make()
    {
        Music.Save("BGM/bgm_ropeway", Ropeway(), packs: true, quality: 0);
        Music.Save("BGM/bgm_boss", Boss(), packs: true, quality: 0);
        Music.Save("BGM/bgm_timeout", Timeout(), packs: true, quality: 0);
    }

    /// <summary>
    /// The ropeway's stations: the cable humming in the wind, a pulley squealing, and a lone flute in D dorian over a
    /// plucked bass, a bell tolling far below.
    /// </summary>
    private static Track Ropeway()
    {
        const double beat = 60.0 / 64;
        var track = new Track(beat * 40);
        Layers.Drone(track, 49, 0.07, 3);
        Layers.Bowed(track, 98, 0.022, 2, 0.3);
        Layers.Wind(track, 1000, 0.45, [(2, 0.45), (3, 0.3), (7, 0.15)], low: 350, span: 900, damping: 0.12);
        int[] roots = [50, 50, 48, 48, 46, 46, 48, 48, 45, 45];
        for (var bar = 0; bar < roots.Length; bar++)
        {
            track.Add(Voices.Pluck(Voices.Hz(roots[bar] - 12), beat * 3, 0.996, 1010 + bar), bar * 4 * beat, 0.34);
            track.Add(Voices.Pluck(Voices.Hz(roots[bar] - 5), beat * 2, 0.995, 1030 + bar), (bar * 4 + 2) * beat, 0.16, 0.2);
            if (bar % 2 == 1)
            {
                track.Add(Voices.Glide(Voices.Hz(86), Voices.Hz(84), 0.4, 0.6), (bar * 4 + 1.5) * beat, 0.025, 0.7);
            }
        }

        (double At, int Note, double Length)[] tune =
        [
            (0, 69, 3), (3, 72, 1), (4, 74, 4), (8, 76, 2), (10, 74, 2), (12, 72, 3), (15, 69, 1),
            (16, 67, 4), (20, 69, 2), (22, 72, 2), (24, 74, 3), (27, 77, 1), (28, 76, 4), (32, 74, 2), (34, 72, 2), (36, 69, 3.5),
        ];
        foreach (var n in tune)
        {
            track.Add(Voices.Flute(Voices.Hz(n.Note), beat * n.Length, 1050 + n.Note), n.At * beat, 0.17, -0.15);
        }

        track.Add(Voices.Metal(147, 3.5, 2.5, 1070), 0, 0.05, -0.5);
        track.Add(Voices.Metal(139, 3.5, 2.5, 1071), 20 * beat, 0.04, 0.5);
        track.Reverb(0.5, 0.6);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// The boss: a driving bass in three, three and two over drums and struck metal, a brass cluster stabbing every
    /// other bar, trembling strings, and a shriek that climbs through every four bars.
    /// </summary>
    private static Track Boss()
    {
        const double beat = 60.0 / 138;
        const double eighth = beat / 2;
        var track = new Track(beat * 80);
        for (var bar = 0; bar < 20; bar++)
        {
            var root = bar % 4 == 3 ? 39 : 38;
            for (var e = 0; e < 8; e++)
            {
                var at = (bar * 8 + e) * eighth;
                var accent = e is 0 or 3 or 6;
                track.Add(Voices.Bass(Voices.Hz(root + (e == 7 ? 12 : 0)), eighth * 0.9), at, accent ? 0.45 : 0.22);
                track.Add(Voices.Noise(0.03, 100, 8000, 1100 + bar * 8 + e), at, 0.05, e % 2 == 0 ? -0.4 : 0.4);
                if (accent)
                {
                    // The bass growls an octave up on the accents, so that the drive is heard on small speakers too.
                    track.Add(Voices.Thump(55, 0.3), at, 0.7);
                    track.Add(Voices.Reed(Voices.Hz(root + 12), eighth * 0.8), at, 0.14);
                    track.Add(Voices.Metal(e == 0 ? 415 : 440, 0.35, 0.25, 1300 + bar * 8 + e), at, 0.16, e == 3 ? -0.5 : 0.5);
                }

                if (e is 2 or 6)
                {
                    track.Add(Voices.Noise(0.14, 22, 4000, 1500 + bar * 8 + e), at, 0.3);
                }
            }

            if (bar % 2 == 0)
            {
                foreach (var note in new[] { 50, 51, 56 })
                {
                    track.Add(Voices.Reed(Voices.Hz(note), beat * 0.6), bar * 4 * beat, 0.13, (note - 52) * 0.1);
                }
            }
        }

        for (var phrase = 0; phrase < 5; phrase++)
        {
            track.Add(Voices.Glide(Voices.Hz(79), Voices.Hz(86), beat * 16), phrase * 16 * beat, 0.04, phrase % 2 == 0 ? -0.3 : 0.3);
        }

        Layers.Tremolo(track, Voices.Hz(74), 0.03, 4 / beat, 5);
        Layers.Tremolo(track, Voices.Hz(75), 0.02, 4 / beat, 3);
        track.Reverb(0.2);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// The time-out ending: a bell tolling in the valley, the station's music box running down past its tune, the cold
    /// wind, and an open fifth sinking beneath them.
    /// </summary>
    private static Track Timeout()
    {
        const double beat = 60.0 / 52;
        var track = new Track(beat * 32);
        int[] roots = [50, 48, 46, 45];
        for (var k = 0; k < 4; k++)
        {
            track.Add(Voices.Metal(146.8, 6, 3, 1600 + k), k * 8 * beat, 0.12, -0.2);
            track.Add(Voices.Metal(146.8, 5, 3, 1610 + k), (k * 8 + 4) * beat, 0.04, 0.6);
            track.Add(Voices.Pad(Voices.Hz(roots[k]), beat * 8.8, 2.5), k * 8 * beat, 0.1, -0.2);
            track.Add(Voices.Pad(Voices.Hz(roots[k] + 7), beat * 8.8, 2.5), k * 8 * beat, 0.07, 0.2);
        }

        (double At, int Note)[] box = [(1, 74), (3, 77), (5, 75), (9, 70), (12, 74), (17, 74), (19, 77), (21.5, 75), (27, 70)];
        for (var k = 0; k < box.Length; k++)
        {
            var sag = 1 - 0.012 * k / box.Length;
            track.Add(Voices.Bell(Voices.Hz(box[k].Note) * sag, 3.5, 1.0), box[k].At * beat, 0.14, (k % 3 - 1) * 0.3);
        }

        Layers.Wind(track, 1700, 0.45, [(1, 0.4), (3, 0.3), (4, 0.2)], low: 200, span: 600, damping: 0.15);
        track.Reverb(0.6, 0.65);
        track.Master(Levels.Music);
        return track;
    }
}

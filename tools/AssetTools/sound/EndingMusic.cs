namespace Vorlane.AssetTools;

/// <summary>
/// The warmer music: the endings, where the station's music box tune comes back in a major key, and the companions'
/// own parts. Both are downloaded with the packs.
/// </summary>
internal static class EndingMusic
{
    public static void Make()
    {
        Music.Save("BGM/bgm_ending", Ending(), packs: true, quality: 0);
        Music.Save("BGM/bgm_side", Side(), packs: true, quality: 0);
    }

    /// <summary>
    /// The normal and true endings: a flute singing the music box's tune in F major over piano and strings, sad but
    /// no longer cold, and only a breath of the wind left.
    /// </summary>
    private static Track Ending()
    {
        const double beat = 60.0 / 66;
        var track = new Track(beat * 48);
        // F, C over E, D minor, B flat, F over A, G minor, B flat, C, D minor, B flat, F over C, C; the lowest is the bass.
        int[][] chords =
        [
            [41, 65, 69, 72], [40, 67, 72, 76], [38, 65, 69, 74], [46, 65, 70, 74], [45, 65, 69, 72], [43, 62, 67, 70],
            [46, 65, 70, 74], [48, 64, 67, 72], [38, 65, 69, 74], [46, 65, 70, 74], [48, 65, 69, 72], [36, 64, 67, 70],
        ];
        int[] arpeggio = [1, 2, 3, 2, 1, 2, 3, 2];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            track.Add(Voices.Bass(Voices.Hz(chord[0]), beat * 1.8), bar * 4 * beat, 0.38);
            track.Add(Voices.Bass(Voices.Hz(chord[0] + 7), beat * 1.8), (bar * 4 + 2) * beat, 0.24);
            for (var e = 0; e < 8; e++)
            {
                track.Add(Voices.Keys(Voices.Hz(chord[arpeggio[e]] - 12), beat * 0.9), (bar * 4 + e * 0.5) * beat, 0.075, e % 2 == 0 ? -0.25 : 0.25);
            }

            foreach (var note in chord[1..])
            {
                track.Add(Voices.Pad(Voices.Hz(note), beat * 4.6, 1.2), bar * 4 * beat, 0.05, (note % 3 - 1) * 0.3);
            }
        }

        (double At, int Note, double Length)[] tune =
        [
            (0, 69, 1.5), (1.5, 72, 0.5), (2, 70, 1), (3, 69, 1), (4, 67, 3), (7, 64, 1),
            (8, 65, 1.5), (9.5, 69, 0.5), (10, 72, 1), (11, 74, 1), (12, 74, 2), (14, 72, 1), (15, 70, 1),
            (16, 69, 1.5), (17.5, 72, 0.5), (18, 77, 2), (20, 74, 2), (22, 70, 1), (23, 72, 1),
            (24, 74, 1), (25, 72, 1), (26, 70, 1), (27, 69, 1), (28, 67, 4),
            (32, 69, 1.5), (33.5, 70, 0.5), (34, 72, 2), (36, 74, 1), (37, 72, 1), (38, 70, 2),
            (40, 69, 2), (42, 65, 2), (44, 67, 3), (47, 64, 1),
        ];
        foreach (var n in tune)
        {
            track.Add(Voices.Flute(Voices.Hz(n.Note), beat * n.Length * 0.95, 1800 + (int)(n.At * 2)), n.At * beat, 0.2, 0.1);
        }

        foreach (var (at, note) in new[] { (0.0, 81), (1.5, 84), (2.0, 82), (16.0, 81), (17.5, 84), (18.0, 89) })
        {
            track.Add(Voices.Bell(Voices.Hz(note), 2.5, 0.8), at * beat, 0.06, -0.4);
        }

        Layers.Wind(track, 1900, 0.06, [(2, 0.3), (3, 0.2)], low: 300, span: 300, damping: 0.5);
        track.Reverb(0.4, 0.6);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// The companions' parts: a plucked guitar picking through E minor, an electric piano carrying the tune, close and
    /// quiet, as if told in a small room.
    /// </summary>
    private static Track Side()
    {
        const double beat = 60.0 / 76;
        var track = new Track(beat * 48);
        // E minor, C, G, D, E minor, A minor, C, B seventh, E minor, C, A minor, B.
        int[][] chords =
        [
            [40, 47, 52, 55], [36, 48, 52, 55], [43, 47, 50, 55], [38, 45, 50, 54], [40, 47, 52, 55], [45, 48, 52, 57],
            [36, 48, 52, 55], [35, 45, 51, 54], [40, 47, 52, 55], [36, 48, 52, 55], [45, 48, 52, 57], [35, 47, 51, 54],
        ];
        int[] picking = [0, 2, 1, 3, 2, 1, 3, 2];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            for (var e = 0; e < 8; e++)
            {
                var note = chords[bar][picking[e]] + (picking[e] == 0 ? 0 : 12);
                track.Add(Voices.Pluck(Voices.Hz(note), beat * 1.6, 0.996, 2000 + bar * 8 + e), (bar * 4 + e * 0.5) * beat, e == 0 ? 0.2 : 0.13, e % 2 == 0 ? -0.2 : 0.2);
            }

            foreach (var note in chords[bar][1..])
            {
                track.Add(Voices.Pad(Voices.Hz(note + 12), beat * 4.5, 1.5), bar * 4 * beat, 0.035, 0.3);
            }
        }

        (double At, int Note, double Length)[] tune =
        [
            (0, 71, 2), (2, 74, 1), (3, 76, 1), (4, 76, 2), (6, 74, 1), (7, 72, 1), (8, 71, 3), (11, 67, 1), (12, 69, 4),
            (16, 71, 2), (18, 74, 1), (19, 79, 1), (20, 76, 3), (23, 72, 1), (24, 74, 2), (26, 72, 1), (27, 71, 1),
            (28, 71, 2), (30, 69, 1), (31, 66, 1), (32, 67, 2), (34, 71, 2), (36, 72, 2), (38, 74, 2), (40, 76, 2),
            (42, 72, 2), (44, 71, 3), (47, 75, 1),
        ];
        foreach (var n in tune)
        {
            track.Add(Voices.Keys(Voices.Hz(n.Note), beat * n.Length + 0.4), n.At * beat, 0.24, -0.1);
        }

        track.Reverb(0.35);
        track.Master(Levels.Music);
        return track;
    }
}

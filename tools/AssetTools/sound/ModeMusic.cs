namespace Vorlane.AssetTools;

/// <summary>
/// The two lighter modes that a typed name opens: ポメル's, which ships with the application as its rooms do, and
/// ガッボ's, which is downloaded.
/// </summary>
internal static class ModeMusic
{
    public static void Make()
    {
        Music.Save("BGM/bgm_pomeru", Pomeru(), quality: 0);
        Music.Save("BGM/bgm_gabbo", Gabbo(), packs: true, quality: 0);
    }

    /// <summary>ポメル: a toy piano bouncing over marimba in F major, a wood block on the off-beats, a slide whistle.</summary>
    private static Track Pomeru()
    {
        const double beat = 60.0 / 116;
        var track = new Track(beat * 64);
        // Each bar's root and the two notes that answer it.
        (int Root, int A, int B)[] chords = [(53, 69, 72), (53, 69, 72), (46, 70, 74), (48, 70, 76), (53, 69, 72), (50, 69, 74), (43, 70, 74), (48, 67, 76)];
        for (var bar = 0; bar < 16; bar++)
        {
            var (root, a, b) = chords[bar % 8];
            for (var q = 0; q < 4; q++)
            {
                var at = (bar * 4 + q) * beat;
                if (q % 2 == 0)
                {
                    track.Add(Voices.Marimba(Voices.Hz(root - 12 + (q == 2 ? 7 : 0)), beat * 0.9), at, 0.4);
                }
                else
                {
                    track.Add(Voices.Marimba(Voices.Hz(a - 12), beat * 0.5), at, 0.14, -0.3);
                    track.Add(Voices.Marimba(Voices.Hz(b - 12), beat * 0.5), at, 0.14, 0.3);
                }

                track.Add(Voices.Tick(1000, 0.05, 2100 + bar * 4 + q), at + beat / 2, 0.07, 0.5);
            }
        }

        (double At, int Note, double Length)[] phrase =
        [
            (0, 72, 0.5), (0.5, 77, 0.5), (1, 76, 0.5), (1.5, 77, 0.5), (2, 81, 1), (3, 77, 1),
            (4, 79, 0.5), (4.5, 77, 0.5), (5, 76, 0.5), (5.5, 74, 0.5), (6, 72, 2),
            (8, 74, 0.5), (8.5, 77, 0.5), (9, 82, 1), (10, 81, 0.5), (10.5, 79, 0.5), (11, 77, 1),
            (12, 76, 0.5), (12.5, 77, 0.5), (13, 79, 1), (14, 72, 2),
            (16, 81, 0.5), (16.5, 84, 0.5), (17, 81, 0.5), (17.5, 77, 0.5), (18, 72, 1), (19, 77, 1),
            (20, 74, 0.5), (20.5, 77, 0.5), (21, 81, 1), (22, 77, 2),
            (24, 79, 0.5), (24.5, 82, 0.5), (25, 79, 0.5), (25.5, 74, 0.5), (26, 70, 1), (27, 74, 1),
            (28, 76, 1), (29, 79, 1), (30, 84, 1), (31, 72, 1),
        ];
        int[] home = [81, 79, 76, 74];
        for (var half = 0; half < 2; half++)
        {
            foreach (var n in phrase)
            {
                // The second time round the tune turns for home at the end.
                var note = half == 1 && n.At >= 28 ? home[(int)(n.At - 28)] : n.Note;
                track.Add(Voices.Bell(Voices.Hz(note), n.Length * beat + 0.35, 1.6), (half * 32 + n.At) * beat, 0.22, 0.1);
            }

            track.Add(Voices.Glide(Voices.Hz(72), Voices.Hz(86), beat * 1.2, 0.05), (half * 32 + 30.6) * beat, 0.07, -0.4);
        }

        track.Reverb(0.15);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// ガッボ: a tiptoeing tune in A minor on a clarinet over a staccato tuba, plucked strings sneaking on the
    /// off-beats and a slide that falls at the end of each phrase.
    /// </summary>
    private static Track Gabbo()
    {
        const double beat = 0.6;
        var track = new Track(beat * 64);
        (int Root, int Fifth, int[] Upper)[] chords = [(45, 52, [69, 72]), (45, 52, [69, 72]), (50, 45, [69, 74]), (52, 47, [68, 71])];
        for (var bar = 0; bar < 16; bar++)
        {
            var (root, fifth, upper) = chords[bar % 4];
            track.Add(Voices.Reed(Voices.Hz(root - 12), beat * 0.4), bar * 4 * beat, 0.42);
            track.Add(Voices.Reed(Voices.Hz(fifth - 12), beat * 0.4), (bar * 4 + 2) * beat, 0.34);
            for (var q = 0; q < 4; q++)
            {
                var note = upper[q % 2] - 12;
                track.Add(Voices.Pluck(Voices.Hz(note), beat * 0.35, 0.985, 2300 + bar * 4 + q), (bar * 4 + q + 0.5) * beat, 0.13, q % 2 == 0 ? -0.4 : 0.4);
            }

            track.Add(Voices.Noise(0.08, 40, 3000, 2400 + bar), (bar * 4 + 1) * beat, 0.05, 0.2);
            track.Add(Voices.Noise(0.08, 40, 3000, 2450 + bar), (bar * 4 + 3) * beat, 0.05, -0.2);
        }

        (double At, int Note, double Length)[] phrase =
        [
            (0, 69, 0.5), (1, 72, 0.5), (1.5, 71, 0.5), (2, 69, 0.5), (3, 64, 0.5),
            (4, 65, 0.5), (5, 69, 0.5), (5.5, 68, 0.5), (6, 69, 1.5),
            (8, 74, 0.5), (9, 77, 0.5), (9.5, 76, 0.5), (10, 74, 0.5), (11, 69, 0.5),
            (12, 68, 0.5), (12.5, 69, 0.5), (13, 71, 0.5), (13.5, 72, 0.5), (14, 71, 1),
        ];
        for (var k = 0; k < 4; k++)
        {
            foreach (var n in phrase)
            {
                var at = (k * 16 + n.At) * beat;
                if (k == 2)
                {
                    // The third time the marimba takes the tune an octave up, on tiptoe.
                    track.Add(Voices.Marimba(Voices.Hz(n.Note + 12), n.Length * beat + 0.2), at, 0.2, 0.2);
                }
                else
                {
                    track.Add(Voices.Reed(Voices.Hz(n.Note), n.Length * beat * (n.Length > 0.5 ? 0.9 : 0.6)), at, 0.26, 0.15);
                }
            }

            track.Add(Voices.Glide(Voices.Hz(76), Voices.Hz(62), beat * 0.8, 0.1), (k * 16 + 15) * beat, 0.06, -0.3);
        }

        track.Reverb(0.15);
        track.Master(Levels.Music);
        return track;
    }
}

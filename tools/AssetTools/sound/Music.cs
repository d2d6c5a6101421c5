/*
 * Builds looping tracks from note tables and synthesised voices, then encodes them as Ogg. Each
 * loop method sizes a track in beats, converts beat positions to seconds as it adds voices,
 * applies reverb, sets the loudness and returns the track, which goes straight to the save step.
 * The entry point also starts the sibling classes that make further loops, and one of these, the
 * lighter modes' music, calls back into the same save step. Tempo, chord table and bar count are
 * tied together by hand in each method, so changing one usually means changing the others.
 */
namespace Vorlane.AssetTools;

/// <summary>The music and the long background loops, each a whole number of bars that wraps round on itself.</summary>
internal static class Music
{
    /// <summary>
    /// Each track is built completely and written before the next is begun, because it is an
    /// argument of its own Save call. An exception therefore leaves the earlier files written and
    /// the later ones not made.
    /// </summary>
    public static void Make()
    {
        Save("BGM/bgm_outgame", Outgame());
        Save("BGM/bgm_station", Station(), packs: true);
        Save("BGM/bgm_hidden", Hidden());
        Save("BGM/bgm_gaya", Gaya());
        Save("BGM/bgm_coin", Coin());
        Save("BGM/bgm_comical", Comical());
        Save("BGS/bgs_enemy", Chase());
        Ambience.Make();
        StationMusic.Make();
        FinaleMusic.Make();
        EndingMusic.Make();
        ModeMusic.Make();
    }

    /// <summary>Writes a loop, to the packs when it is downloaded and else with the application.</summary>
    internal static void Save(string name, Track track, bool packs = false, double quality = 1)
    {
        // The name carries its folder, so "BGM/bgm_coin" becomes "Sounds/BGM/bgm_coin.ogg" under
        // whichever root is chosen.
        var path = $"Sounds/{name}.ogg";
        Wav.WriteOgg(packs ? Output.Packs(path) : Output.BuildIn(path), track, quality);
    }

    // Chords as MIDI notes; 62 is the D above middle C.
    private static readonly int[][] Lament = [[50, 53, 57], [46, 50, 53], [41, 45, 48], [48, 52, 55], [50, 53, 57], [43, 46, 50], [46, 50, 53], [45, 49, 52]];

    /// <summary>The title and home: a slow lament in D minor, a bell over strings.</summary>
    private static Track Outgame()
    {
        const double beat = 60.0 / 70;
        // Eight bars of four beats, one for each chord in Lament: 32 beats of 60/70 s, about 27.4
        // s. The tune below is laid out over the same 32 beats.
        var track = new Track(beat * 32);
        for (var bar = 0; bar < 8; bar++)
        {
            foreach (var note in Lament[bar])
            {
                // A pad lasts 4.6 beats in a bar of 4, so neighbouring chords overlap instead of
                // leaving a gap. The pan comes from the pitch and stays within 0.4 of the centre:
                // note 50 gives -0.4, 53 gives 0.2.
                track.Add(Voices.Pad(Voices.Hz(note + 12), beat * 4.6, 1.0), bar * 4 * beat, 0.16, (note % 5 - 2) * 0.2);
            }

            track.Add(Voices.Bass(Voices.Hz(Lament[bar][0] - 12), beat * 2), bar * 4 * beat, 0.5);
            track.Add(Voices.Bass(Voices.Hz(Lament[bar][0] - 12), beat * 2), (bar * 4 + 2.5) * beat, 0.3);
        }

        // The melody: (beat, note, beats).
        (double At, int Note, double Length)[] tune =
        [
            (0, 69, 1.5), (1.5, 67, 0.5), (2, 65, 1), (3, 64, 1), (4, 62, 2), (6, 65, 1), (7, 69, 1),
            (8, 72, 1.5), (9.5, 70, 0.5), (10, 69, 2), (12, 67, 1), (13, 65, 1), (14, 64, 2),
            (16, 69, 1.5), (17.5, 70, 0.5), (18, 69, 1), (19, 67, 1), (20, 65, 1.5), (21.5, 62, 0.5), (22, 67, 2),
            (24, 65, 1), (25, 64, 1), (26, 62, 2), (28, 61, 2), (30, 64, 1), (31, 57, 1),
        ];
        foreach (var n in tune)
        {
            // The 2.5 is in seconds, not beats, and lets the bell ring on at any tempo. The last
            // note starts at beat 31 and rings about 2.5 s beyond the loop's length.
            track.Add(Voices.Bell(Voices.Hz(n.Note), beat * n.Length + 2.5, 0.6), n.At * beat, 0.34, 0.15);
        }

        track.Reverb(0.45, 0.6);
        // Mastering comes after the reverb so that the loudness is set on the finished sound;
        // reverb added later would shift it.
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>
    /// The station's rooms: a music box that cannot find its key over a low bowed drone, the wind outside, and now and
    /// then a pipe ticking somewhere in the walls.
    /// </summary>
    private static Track Station()
    {
        // One beat is one second here, and the pads and pipes below rely on it by giving their
        // times without multiplying by beat. A new tempo would move the music box and leave them
        // behind.
        const double beat = 1.0;
        var track = new Track(beat * 32);
        Layers.Drone(track, 36.71, 0.06, 4);
        Layers.Bowed(track, 73.42, 0.07, 2, 0.55);
        // 55 Hz and 58.27 Hz are a semitone apart, so these two drones rub against each other,
        // while the two above are an octave apart.
        Layers.Drone(track, 55.0, 0.05, 2);
        Layers.Drone(track, 58.27, 0.04, 1);
        Layers.Wind(track, 140, 0.18, [(2, 0.4), (5, 0.25), (3, 0.2)], low: 300, span: 500, damping: 0.2);
        (double At, int Note)[] box =
        [
            (0, 74), (1.5, 77), (3, 75), (6, 70), (8, 74), (9, 81), (11.5, 75), (14, 69),
            (16, 74), (17.5, 77), (19, 80), (22, 75), (24, 72), (25, 70), (26.5, 69), (29, 75),
        ];
        foreach (var n in box)
        {
            // Taking the remainder by 7 scatters close pitches: 69 is panned to 0.6 and its
            // neighbour 70 to -0.6.
            track.Add(Voices.Bell(Voices.Hz(n.Note), 3.5, 1.2), n.At * beat, 0.22, (n.Note % 7 - 3) * 0.2);
        }

        for (var bar = 0; bar < 8; bar++)
        {
            // D and E flat alternate on opposite sides. Each lasts 4.5 s in a 4 s bar, so the
            // semitone clashes for half a second at each change.
            track.Add(Voices.Pad(Voices.Hz(bar % 2 == 0 ? 62 : 63), 4.5, 2), bar * 4, 0.07, bar % 2 == 0 ? -0.4 : 0.4);
        }

        // The pipes: two far knocks, answered late.
        track.Add(Voices.Metal(311, 2.5, 1.2, 141), 10.5, 0.05, -0.7);
        track.Add(Voices.Metal(293, 2.5, 1.2, 142), 27.25, 0.04, 0.7);
        track.Reverb(0.55, 0.65);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>Hiding: a held breath over a heartbeat.</summary>
    private static Track Hidden()
    {
        const double beat = 60.0 / 90;
        var track = new Track(beat * 30);
        for (var k = 0; k < 30; k++)
        {
            // The beat is felt low and heard as a dull knock above it, which small speakers can still give.
            track.Add(Voices.Thump(52, 0.4), k * beat, 0.9);
            // The last argument differs from hit to hit: 300 to 329 here and 340 to 369 for the
            // second knock. More than 40 beats would make the two ranges meet.
            track.Add(Voices.Noise(0.08, 40, 600, 300 + k, high: false), k * beat, 1.6);
            // The second half of the heartbeat follows by a fixed 0.16 s, which does not stretch
            // with the tempo.
            track.Add(Voices.Thump(46, 0.35), k * beat + 0.16, 0.55);
            track.Add(Voices.Noise(0.06, 50, 500, 340 + k, high: false), k * beat + 0.16, 1.0);
        }

        Layers.Tremolo(track, Voices.Hz(86), 0.05, 6, 10);
        Layers.Tremolo(track, Voices.Hz(87), 0.035, 7, 14);
        Layers.Drone(track, 41.2, 0.08, 3);
        track.Reverb(0.35);
        track.Master(Levels.Tension);
        return track;
    }

    /// <summary>Company: a gentle walking tune in G, piano and plucked strings.</summary>
    private static Track Gaya()
    {
        const double beat = 0.6;
        var track = new Track(beat * 40);
        int[][] chords = [[55, 59, 62], [52, 55, 59], [48, 52, 55], [50, 54, 57], [55, 59, 62], [52, 55, 59], [48, 52, 55], [50, 54, 57], [48, 52, 55], [50, 54, 57]];
        for (var bar = 0; bar < 10; bar++)
        {
            for (var b = 0; b < 4; b++)
            {
                var at = (bar * 4 + b) * beat;
                foreach (var note in chords[bar])
                {
                    // Odd beats are pushed half a beat late, so the chords fall at 0, 1.5, 2 and
                    // 3.5 beats of the bar. The late ones last half a beat and end just as the
                    // next beat arrives.
                    track.Add(Voices.Keys(Voices.Hz(note + 12), beat * (b % 2 == 0 ? 0.9 : 0.5)), at + (b % 2 == 1 ? beat * 0.5 : 0), 0.09);
                }

                track.Add(Voices.Noise(0.05, 60, 6000, bar * 4 + b), at + beat * 0.5, 0.05, 0.3);
            }

            track.Add(Voices.Bass(Voices.Hz(chords[bar][0] - 12), beat * 1.5), bar * 4 * beat, 0.45);
            track.Add(Voices.Bass(Voices.Hz(chords[bar][2] - 12), beat * 1.5), (bar * 4 + 2) * beat, 0.35);
        }

        // One note for each of the 40 beats, the index being the beat, so the count must match ten
        // bars of four.
        int[] melody = [74, 76, 74, 71, 72, 71, 67, 69, 71, 74, 72, 71, 69, 67, 69, 71, 72, 74, 76, 74, 71, 72, 74, 71, 69, 67, 64, 67, 69, 71, 72, 69, 67, 69, 71, 72, 74, 72, 69, 66];
        for (var k = 0; k < melody.Length; k++)
        {
            // Each eighth beat is a rest for the phrase to breathe. Its entry in the table is
            // never played but keeps the later notes on their beats.
            if (k % 8 == 7)
            {
                continue;
            }

            track.Add(Voices.Pluck(Voices.Hz(melody[k]), beat * 1.6, 0.997, k), k * beat, 0.3, -0.2);
        }

        track.Reverb(0.3);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>The coin game: bright arpeggios in C, quick and cheerful.</summary>
    private static Track Coin()
    {
        const double beat = 60.0 / 128;
        var track = new Track(beat * 48);
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        for (var bar = 0; bar < 12; bar++)
        {
            var chord = chords[bar % 4];
            for (var step = 0; step < 8; step++)
            {
                var at = (bar * 4 + step * 0.5) * beat;
                // The three chord notes cycle over eight steps, with the second half an octave
                // higher. For the C chord this gives 72, 76, 79, 72, 88, 91, 84, 88: the cycle
                // does not restart at the jump.
                var note = chord[step % 3] + (step >= 4 ? 12 : 0) + 12;
                track.Add(Voices.Pluck(Voices.Hz(note), beat * 0.8, 0.993, bar * 8 + step), at, 0.22, step % 2 == 0 ? -0.3 : 0.3);
                track.Add(Voices.Noise(0.04, 80, 7000, step + bar * 8), at, step % 2 == 0 ? 0.06 : 0.03);
            }

            for (var b = 0; b < 4; b++)
            {
                track.Add(Voices.Thump(60, 0.25), (bar * 4 + b) * beat, b % 2 == 0 ? 0.6 : 0.35);
                // The bass falls between the drum's beats and stops a tenth of a beat before its
                // next note.
                track.Add(Voices.Bass(Voices.Hz(chord[0] - 12), beat * 0.9), (bar * 4 + b + 0.5) * beat, 0.3);
            }

            if (bar % 2 == 1)
            {
                track.Add(Voices.Bell(Voices.Hz(chord[2] + 24), 1.2, 0.8), (bar * 4 + 3) * beat, 0.15);
            }
        }

        track.Reverb(0.2);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>The lighter modes: a reed tune that trips over its own feet, oom-pah underneath.</summary>
    private static Track Comical()
    {
        const double beat = 60.0 / 112;
        var track = new Track(beat * 40);
        int[] roots = [48, 43, 48, 43, 45, 41, 43, 43, 48, 43];
        for (var bar = 0; bar < 10; bar++)
        {
            for (var b = 0; b < 4; b++)
            {
                var at = (bar * 4 + b) * beat;
                if (b % 2 == 0)
                {
                    track.Add(Voices.Pluck(Voices.Hz(roots[bar] - 12), beat * 0.6, 0.99, bar * 4 + b), at, 0.5);
                }
                else
                {
                    // Root and fifth alone make up the accompaniment, so whether a bar sounds
                    // major or minor is left to the tune. In the first bar, low 36 alternates with
                    // 55.
                    track.Add(Voices.Pluck(Voices.Hz(roots[bar] + 7), beat * 0.3, 0.99, bar * 4 + b), at, 0.25, 0.3);
                    track.Add(Voices.Noise(0.03, 120, 2500, b + bar, high: false), at, 0.2, -0.4);
                }
            }
        }

        (double At, int Note, double Length)[] tune =
        [
            (0, 72, 0.5), (0.5, 74, 0.5), (1, 76, 0.5), (2, 72, 0.5), (3, 67, 1), (4, 69, 0.5), (4.5, 71, 0.5), (5, 72, 1), (6, 71, 0.5), (7, 67, 1),
            (8, 72, 0.5), (8.5, 74, 0.5), (9, 76, 0.5), (10, 79, 0.5), (11, 77, 0.5), (12, 76, 0.5), (12.5, 74, 0.5), (13, 72, 1), (14, 71, 1), (15, 67, 1),
            (16, 69, 0.5), (17, 72, 0.5), (18, 77, 1), (19, 76, 0.5), (20, 74, 0.5), (21, 71, 0.5), (22, 67, 1), (23, 66, 0.5), (23.5, 67, 0.5),
            (24, 72, 0.5), (24.5, 74, 0.5), (25, 76, 0.5), (26, 72, 0.5), (27, 67, 1), (28, 69, 0.5), (29, 71, 0.5), (30, 74, 0.5), (31, 72, 1),
            (32, 76, 0.5), (33, 74, 0.5), (34, 72, 0.5), (35, 71, 0.5), (36, 67, 0.5), (37, 71, 0.5), (38, 72, 1),
        ];
        foreach (var n in tune)
        {
            // Sounding only 0.8 of the written length leaves a gap after each note, so the reed
            // sounds detached.
            track.Add(Voices.Reed(Voices.Hz(n.Note), beat * n.Length * 0.8), n.At * beat, 0.3, 0.1);
        }

        track.Reverb(0.2);
        track.Master(Levels.Music);
        return track;
    }

    /// <summary>The chase: pounding drums, a grinding cluster, a rising shriek.</summary>
    private static Track Chase()
    {
        const double beat = 60.0 / 150;
        var track = new Track(beat * 48);
        for (var k = 0; k < 96; k++)
        {
            var at = k * beat / 2;
            // Eight half-beats make a bar, and the accents split them 3+3+2, landing on beats 0,
            // 1.5 and 3 with a lower, louder drum.
            var accent = k % 8 is 0 or 3 or 6;
            track.Add(Voices.Thump(accent ? 55 : 70, 0.3), at, accent ? 0.9 : 0.4);
            track.Add(Voices.Noise(0.05, 70, 5000, k), at + beat / 4, 0.12, k % 2 == 0 ? -0.5 : 0.5);
        }

        for (var bar = 0; bar < 12; bar++)
        {
            // Every fourth bar lifts the whole cluster by a semitone; the struck metal below
            // follows it, from 220 to 233 Hz.
            var root = bar % 4 == 3 ? 39 : 38;
            foreach (var note in new[] { root, root + 1, root + 6 })
            {
                track.Add(Voices.Pad(Voices.Hz(note + 12), beat * 4.4, 0.05), bar * 4 * beat, 0.12);
            }

            // A short stab on the bar's last half-beat leads into the next bar, two octaves above
            // the root.
            track.Add(Voices.Reed(Voices.Hz(root + 24), beat * 0.4), (bar * 4 + 3.5) * beat, 0.18);
        }

        // Metal struck on each bar's first accent, and a shriek that climbs through every four bars.
        for (var bar = 0; bar < 12; bar++)
        {
            track.Add(Voices.Metal(bar % 4 == 3 ? 233 : 220, 0.9, 0.6, 400 + bar), bar * 4 * beat, 0.22, bar % 2 == 0 ? -0.3 : 0.3);
        }

        for (var phrase = 0; phrase < 3; phrase++)
        {
            // Three glides of 16 beats fill the 48 exactly, each starting again from the bottom.
            // The pan, phrase - 1, moves from one side through the centre to the other: -1, 0, 1.
            track.Add(Voices.Glide(Voices.Hz(81), Voices.Hz(88), beat * 16), phrase * 16 * beat, 0.05, phrase - 1);
        }

        // This holds note 88, the pitch that each shriek climbs to.
        Layers.Tremolo(track, Voices.Hz(88), 0.03, 12, 16);
        track.Reverb(0.25);
        track.Master(Levels.Tension);
        return track;
    }
}

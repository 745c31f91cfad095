/*
 * Writes each piece as notes on a Song, then has the Song render them to samples. Render picks the
 * piece by name. Lobby and Battle let Band lay down the accompaniment, the others build theirs bar
 * by bar, and a melody in text form goes on top. Positions and lengths are in beats counted from
 * the start of the piece, four to a bar. The bar count given to Song, the chord list and the
 * melody's length must agree.
 */
namespace QV.ContentGen.Audio;

/// <summary>
/// The six music loops, in the order of the game's music tracks: BGM_MAIN, BGM_LOGIN, BGM_BATTLE,
/// BGM_GACHA, BGM_WIN, BGM_LOSE. Each is scored here by hand and loops without a seam.
/// </summary>
public static class Music
{
    public static readonly string[] Tracks = ["BGM_MAIN", "BGM_LOGIN", "BGM_BATTLE", "BGM_GACHA", "BGM_WIN", "BGM_LOSE"];

    /// <summary>
    /// BGM_LOSE has no arm of its own, so an unknown name also renders Lose.
    /// </summary>
    public static double[] Render(string track) => track switch
    {
        "BGM_MAIN" => Lobby(),
        "BGM_LOGIN" => Login(),
        "BGM_BATTLE" => Battle(),
        "BGM_GACHA" => Gacha(),
        "BGM_WIN" => Win(),
        _ => Lose(),
    };

    /// <summary>
    /// Wraps Voices.Pluck into the three-argument form that Song.Note takes. Ten times the pitch is
    /// added to the seed, so chord notes given the same seed still differ: 196 Hz adds 1960.
    /// </summary>
    private static Func<double, double, double, double[]> Pluck(uint seed, double damp = 0.996) => (f, l, v) => Voices.Pluck(f, l, v, seed + (uint)(f * 10), damp);

    /// <summary>Bass on the roots, chords as off-beat stabs, an arpeggio and drums, for every bar of a progression.</summary>
    private static void Band(Song s, string[] chords, bool drums, double arpGain, double stabGain, int bassOctave = 2, bool busyBass = false)
    {
        for (var barIndex = 0; barIndex < s.Bars; barIndex++)
        {
            // C# shares one for-loop variable among all the lambdas made in the loop. They capture
            // this copy instead, so each keeps its own bar even if it runs after the loop has
            // moved on.
            var bar = barIndex;
            // A progression shorter than the song starts over; an empty one throws.
            var chord = chords[bar % chords.Length];
            var b0 = bar * s.BeatsPerBar;
            var notes = Song.Chord(chord, 4);
            var root = Song.Chord(chord, bassOctave)[0];
            if (busyBass)
            {
                // Eighth notes on the root, with the fourth and eighth an octave up; those on the
                // beat are stronger.
                for (var e = 0; e < 8; e++) s.Note(Voices.Bass, b0 + e * 0.5, 0.45, root + (e % 4 == 3 ? 12 : 0), e % 2 == 0 ? 0.9 : 0.7, 0.9);
            }
            else
            {
                // Root on beat 0, then the fifth (+7) on beat 2 and the octave (+12) on beat 3.
                s.Note(Voices.Bass, b0, 1.5, root, 0.9, 0.9);
                s.Note(Voices.Bass, b0 + 2, 1, root + 7, 0.7, 0.9);
                s.Note(Voices.Bass, b0 + 3, 1, root + 12, 0.6, 0.9);
            }
            if (stabGain > 0)
                foreach (var off in new[] { 1.0, 3.0 })
                    foreach (var n in notes) s.Note(Voices.Keys, b0 + off, 0.45, n, 0.6, stabGain);
            if (arpGain > 0)
            {
                int[] pattern = [0, 1, 2, 1, 0, 2, 1, 2];
                for (var e = 0; e < 8; e++)
                {
                    // The pattern asks for chord notes 0 to 2, and the modulo keeps a smaller
                    // chord in range. Adding 12 puts the arpeggio an octave above the stabs.
                    var n = notes[pattern[e] % notes.Length] + 12;
                    s.Note(Pluck((uint)(bar * 8 + e)), b0 + e * 0.5, 0.5, n, e % 2 == 0 ? 0.7 : 0.5, arpGain);
                }
            }
            // Pitched parts must stay above this line, since continue skips the rest of the bar.
            if (!drums) continue;
            s.Add(b0, 0.9, () => Voices.Kick(1));
            s.Add(b0 + 2, 0.9, () => Voices.Kick(0.9));
            // Each bar takes two seeds, 1 and 2, then 3 and 4, so no two snares share one.
            s.Add(b0 + 1, 0.6, () => Voices.Snare(0.8, (uint)bar * 2 + 1));
            s.Add(b0 + 3, 0.6, () => Voices.Snare(0.8, (uint)bar * 2 + 2));
            for (var e = 0; e < 8; e++)
            {
                var seed = (uint)(bar * 8 + e + 77);
                // Unlike the busy bass, the hats are louder off the beat.
                var vel = e % 2 == 0 ? 0.5 : 0.8;
                s.Add(b0 + e * 0.5, 1, () => Voices.Hat(vel, seed));
            }
        }
    }

    private static double[] Lobby()
    {
        var s = new Song(116, 16);
        Band(s, ["C", "G", "Am", "F", "C", "G", "F", "G", "Am", "Em", "F", "C", "Dm", "G", "C", "G"], drums: true, arpGain: 0.32, stabGain: 0.28);
        var lead = (Func<double, double, double, double[]>)((f, l, v) => Voices.Lead(f, l, v, 0.5, 2400));
        // A token is a pitch and its length in beats, and r is a rest. The lengths between two bar
        // lines add up to four, and verse and chorus are eight bars each, which fills the 16.
        const string verse =
            "E5:1 G5:1 C6:1.5 B5:0.5 | D6:1 B5:1 G5:2 | C6:1 B5:0.5 A5:0.5 E5:2 | F5:1 A5:1 C6:1 A5:1 |" +
            "G5:1.5 E5:0.5 C5:1 E5:1 | D5:1 G5:1 B5:2 | A5:1 C6:1 A5:1 F5:1 | G5:3 r:1 |";
        const string chorus =
            "A5:1 C6:1 E6:1.5 D6:0.5 | B5:1 G5:1 E5:2 | F5:1 A5:1 C6:1 D6:1 | E6:2 C6:2 |" +
            "D6:1 C6:0.5 A5:0.5 F5:1 A5:1 | G5:1 B5:1 D6:2 | C6:1 G5:1 E5:1 G5:1 | D5:1 G5:1 B5:1 D6:1 |";
        s.Melody(lead, 0, verse + chorus, 0.8, 0.55);
        // The verse takes 8 * 4 = 32 beats, so the bell enters there and doubles only the chorus.
        s.Melody((f, l, v) => Voices.Bell(f, l, v, 0.8), 32, chorus, 0.5, 0.25);
        return s.Render(0.2);
    }

    private static double[] Login()
    {
        var s = new Song(84, 8);
        string[] chords = ["F", "Dm", "Bb", "C", "F", "Am", "Bb", "C"];
        for (var barIndex = 0; barIndex < 8; barIndex++)
        {
            var bar = barIndex;
            var b0 = bar * 4;
            var notes = Song.Chord(chords[bar], 4);
            foreach (var n in notes) s.Note((f, l, v) => Voices.Pad(f, l, v, 1100), b0, 4, n, 0.6, 0.45);
            s.Note(Voices.Bass, b0, 3.8, Song.Chord(chords[bar], 2)[0], 0.6, 0.8);
            int[] up = [0, 1, 2, 3, 2, 1, 2, 1];
            for (var e = 0; e < 8; e++)
            {
                // Step 3 wraps to the chord's first note but goes up 24 instead of 12, so the
                // figure peaks an octave above where it began.
                var n = notes[up[e] % 3] + (up[e] == 3 ? 24 : 12);
                s.Note((f, l, v) => Voices.Bell(f, l, v, 1.2), b0 + e * 0.5, 0.5, n, 0.5, 0.3);
            }
            for (var e = 0; e < 8; e++)
            {
                var seed = (uint)(bar * 8 + e);
                var vel = e % 2 == 0 ? 0.5 : 0.9;
                s.Add(b0 + e * 0.5, 0.6, () => Voices.Shaker(vel, seed));
            }
        }
        s.Melody(Voices.Keys, 0, "A5:2 C6:2 | D6:3 C6:1 | Bb5:2 D6:2 | C6:4 | A5:2 F5:2 | E5:2 C6:2 | D6:2 F6:2 | E6:3 G5:1 |", 0.7, 0.6);
        return s.Render(0.32, 1.3);
    }

    private static double[] Battle()
    {
        var s = new Song(144, 16);
        string[] chords = ["Am", "Am", "F", "G", "Am", "Am", "F", "E", "Dm", "Am", "F", "G", "Am", "F", "G", "E"];
        // Zero gains make Band skip its arpeggio and stabs; the brass hits below take their place.
        Band(s, chords, drums: true, arpGain: 0, stabGain: 0, bassOctave: 2, busyBass: true);
        for (var barIndex = 0; barIndex < 16; barIndex++)
        {
            var bar = barIndex;
            var b0 = bar * 4;
            foreach (var n in Song.Chord(chords[bar], 4))
            {
                s.Note(Voices.Brass, b0, 0.7, n, 0.7, 0.32);
                s.Note(Voices.Brass, b0 + 1.5, 0.4, n, 0.6, 0.26);
                s.Note(Voices.Brass, b0 + 2.5, 1.2, n, 0.6, 0.26);
            }
            // Extra kick drive on the half beat keeps the fight pushing forward.
            s.Add(b0 + 2.5, 0.7, () => Voices.Kick(0.8));
        }
        // G# appears only in bars 8 and 16, where the chord is E and contains it. Changing either
        // chord means changing the tune too.
        const string tune =
            "A5:0.5 B5:0.5 C6:1 E6:1 D6:0.5 C6:0.5 | B5:1 A5:1 E5:2 | F5:0.5 G5:0.5 A5:1 C6:1 A5:1 | B5:1 D6:1 G5:2 |" +
            "A5:0.5 B5:0.5 C6:1 E6:1 A6:1 | G6:1 E6:1 C6:2 | D6:1 C6:1 A5:1 F5:1 | E5:1 G#5:1 B5:2 |" +
            "F5:1 A5:1 D6:1 F6:1 | E6:1.5 C6:0.5 A5:2 | F5:1 A5:1 C6:1 F6:1 | G6:1.5 F6:0.5 D6:2 |" +
            "E6:1 C6:1 A5:1 E6:1 | F6:1 C6:1 A5:1 F5:1 | G5:1 B5:1 D6:1 G6:1 | G#6:2 E6:1 B5:1 |";
        s.Melody((f, l, v) => Voices.Lead(f, l, v, 0.3, 3000), 0, tune, 0.8, 0.5);
        return s.Render(0.16);
    }

    private static double[] Gacha()
    {
        var s = new Song(126, 8);
        string[] chords = ["G", "Em", "C", "D", "G", "Em", "Am", "D"];
        for (var barIndex = 0; barIndex < 8; barIndex++)
        {
            var bar = barIndex;
            var b0 = bar * 4;
            var notes = Song.Chord(chords[bar], 4);
            var root = Song.Chord(chords[bar], 2)[0];
            // Plucks carry the bass here: the root an octave up, then the fifth above that (12 + 7
            // = 19).
            s.Note(Pluck(5, 0.99), b0, 0.5, root + 12, 0.9, 0.8);
            s.Note(Pluck(6, 0.99), b0 + 2, 0.5, root + 19, 0.8, 0.8);
            foreach (var off in new[] { 1.0, 3.0 })
                foreach (var n in notes) s.Note(Pluck((uint)(n + bar), 0.992), b0 + off, 0.4, n, 0.6, 0.4);
            s.Add(b0, 0.8, () => Voices.Kick(0.8));
            s.Add(b0 + 2, 0.8, () => Voices.Kick(0.7));
            s.Add(b0 + 1, 0.5, () => Voices.Snare(0.6, (uint)bar));
            // The offset of 50 keeps these seeds (50 to 57) apart from those of the first snare (0
            // to 7).
            s.Add(b0 + 3, 0.5, () => Voices.Snare(0.6, (uint)bar + 50));
            for (var e = 0; e < 8; e++)
            {
                var seed = (uint)(bar * 8 + e + 300);
                var vel = e % 2 == 1 ? 1 : 0.6;
                s.Add(b0 + e * 0.5, 0.8, () => Voices.Shaker(vel, seed));
            }
        }
        s.Melody((f, l, v) => Voices.Bell(f, l, v, 0.6), 0,
            "D6:0.5 B5:0.5 G5:0.5 B5:0.5 D6:1 G6:1 | E6:0.5 D6:0.5 B5:0.5 G5:0.5 E5:2 | C6:0.5 E6:0.5 G6:0.5 E6:0.5 C6:1 E6:1 | D6:1 F#6:1 A6:2 |" +
            "B6:0.5 A6:0.5 G6:0.5 D6:0.5 B5:1 D6:1 | E6:0.5 G6:0.5 E6:0.5 B5:0.5 G5:2 | A5:0.5 C6:0.5 E6:0.5 C6:0.5 D6:0.5 F#6:0.5 A6:1 | G6:2 D6:1 B5:1 |", 0.75, 0.5);
        return s.Render(0.18);
    }

    private static double[] Win()
    {
        var s = new Song(120, 8);
        string[] chords = ["C", "C", "F", "G", "C", "Am", "F", "G"];
        for (var barIndex = 0; barIndex < 8; barIndex++)
        {
            var bar = barIndex;
            var b0 = bar * 4;
            foreach (var n in Song.Chord(chords[bar], 4)) s.Note((f, l, v) => Voices.Pad(f, l, v, 1800), b0, 4, n, 0.6, 0.3);
            s.Note(Voices.Bass, b0, 2, Song.Chord(chords[bar], 2)[0], 0.8, 0.8);
            s.Note(Voices.Bass, b0 + 2, 2, Song.Chord(chords[bar], 2)[0] + 7, 0.7, 0.8);
            s.Add(b0, 0.7, () => Voices.Kick(0.8));
            s.Add(b0 + 2, 0.5, () => Voices.Snare(0.6, (uint)bar + 9));
        }
        s.Melody(Voices.Brass, 0, "G4:0.5 C5:0.5 E5:0.5 G5:1.5 E5:0.5 G5:0.5 | C6:3 r:1 | A5:1 C6:1 F6:1.5 E6:0.5 | D6:1 B5:1 G5:2 |", 0.9, 0.6);
        // The brass tune lasts four bars, so the bells take over at beat 4 * 4 = 16.
        s.Melody((f, l, v) => Voices.Bell(f, l, v, 1.0), 16, "E6:1 G6:1 C7:2 | C6:1 E6:1 A6:2 | F6:1 A6:1 C7:1 A6:1 | G6:1 D6:1 B5:2 |", 0.6, 0.35);
        return s.Render(0.24);
    }

    private static double[] Lose()
    {
        var s = new Song(72, 4);
        // The closing A chord, with C# in the melody, pulls back to D minor when the loop
        // restarts.
        string[] chords = ["Dm", "Bb", "Gm", "A"];
        for (var barIndex = 0; barIndex < 4; barIndex++)
        {
            var bar = barIndex;
            var b0 = bar * 4;
            foreach (var n in Song.Chord(chords[bar], 4)) s.Note((f, l, v) => Voices.Pad(f, l, v, 900), b0, 4, n, 0.55, 0.4);
            s.Note(Voices.Bass, b0, 3.8, Song.Chord(chords[bar], 2)[0], 0.6, 0.7);
        }
        s.Melody(Voices.Keys, 0, "A5:2 F5:1 D5:1 | D5:2 Bb4:2 | G4:1 Bb4:1 D5:1 G5:1 | E5:2 C#5:2 |", 0.65, 0.6);
        return s.Render(0.34, 1.3);
    }
}

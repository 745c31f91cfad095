/*
 * Synthesises short one-shot sounds as sample arrays. Render picks a recipe by name, the recipe
 * fills and mixes buffers with Dsp and Voices, and Dsp.Master and Dsp.Edges then set the level and
 * fade the ends. Larger recipes reuse smaller ones: Shot and Skill mix in Whoosh, while Fanfare
 * and Pop mix in Shimmer. The noise seeds are fixed and no state is kept between calls. A buffer's
 * length caps the sound, because Dsp.Mix drops samples past the end and Dsp.Reverb does not
 * lengthen the array.
 */
namespace QV.ContentGen.Audio;

/// <summary>
/// The sound effects, in the order of the game's effect kinds (HIT 0 .. GACHA_EHIHI 19), and a
/// few more the screens use (LEVEL_UP, POPUP, HEAL, ERROR).
/// </summary>
public static class Effects
{
    public static readonly string[] Kinds =
    [
        "HIT", "SHOT", "AIM", "SHOUT", "COIN", "SWORD_SWING", "WALL_CRASH", "WIN_PLAYER", "UI_EVENT", "MOB_DEATH",
        "MOB_GET", "LOST", "WIN", "TURN", "ON_TITLE", "ON_BONUS_DROP", "SKILL", "GACHA_PANG1", "GACHA_PANG2", "GACHA_EHIHI",
    ];

    public static readonly string[] Extras = ["LEVEL_UP", "POPUP", "HEAL", "ERROR"];

    private const double Tau = Math.PI * 2;
    private static double R => Dsp.Rate;

    /// <summary>
    /// A name without an arm, ERROR among them, gets the low square jingle rather than an
    /// exception, so a misspelt kind still makes a sound.
    /// </summary>
    public static double[] Render(string kind)
    {
        var x = kind switch
        {
            "HIT" => Hit(),
            "SHOT" => Shot(),
            "AIM" => Aim(),
            "SHOUT" => Voice([(0, 0.32, 185, 150, "a")], 0.42),
            "COIN" => Coin(),
            "SWORD_SWING" => Whoosh(0.3, 500, 2600, 900, 1),
            "WALL_CRASH" => Crash(),
            "WIN_PLAYER" => Arpeggio([72, 76, 79, 84], 0.07, 0.35, bell: true),
            "UI_EVENT" => Click(),
            "MOB_DEATH" => Poof(),
            "MOB_GET" => Arpeggio([79, 83, 86, 91], 0.045, 0.18, bell: false),
            "LOST" => Jingle([(0, 67, 0.35), (0.35, 63, 0.35), (0.7, 60, 0.35), (1.05, 55, 0.9)], square: false),
            "WIN" => Fanfare(),
            "TURN" => Whoosh(0.22, 1800, 4000, 1200, 0.6),
            "ON_TITLE" => Shimmer([60, 64, 67, 72, 76], 1.4),
            "ON_BONUS_DROP" => Arpeggio([84, 88, 91, 96, 100], 0.06, 0.5, bell: true),
            "SKILL" => Skill(),
            "GACHA_PANG1" => Pop(0.5, 1),
            "GACHA_PANG2" => Pop(0.85, 1.6),
            "GACHA_EHIHI" => Voice([(0, 0.11, 330, 360, "e"), (0.16, 0.09, 420, 400, "i"), (0.3, 0.09, 440, 420, "i"), (0.44, 0.12, 470, 420, "i")], 0.62),
            "LEVEL_UP" => LevelUp(),
            "POPUP" => Arpeggio([76, 83], 0.05, 0.15, bell: true),
            "HEAL" => Shimmer([72, 79, 84, 88], 0.8),
            _ => Jingle([(0, 50, 0.12), (0.14, 46, 0.22)], square: true),
        };
        // Master divides by the loudest sample, so a recipe's overall level cancels out and only
        // the balance of its parts matters. Edges comes last so that the first and last samples
        // end at exactly zero.
        return Dsp.Edges(Dsp.Master(x, 0.85));
    }

    private static double[] Hit()
    {
        var x = Dsp.Make(0.22);
        var n = new Noise(11);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // The phase is summed step by step because the pitch moves: it starts at 215 Hz and
            // sinks towards 55, passing about 114 Hz at 25 ms. Multiplying the current pitch by t
            // would bend it wrongly.
            ph += (55 + 160 * Math.Exp(-t * 40)) / R;
            x[i] = Math.Sin(Tau * ph) * Math.Exp(-t * 18) + n.Next() * Math.Exp(-t * 45) * 0.8;
        }
        Dsp.LowPass(x, i => 600 + 5000 * Math.Exp(-i / R * 30));
        return x;
    }

    private static double[] Shot()
    {
        var x = Voices.Pluck(196, 0.15, 1, 5, 0.985, 0.8);
        var w = Whoosh(0.25, 2000, 5000, 2500, 0.5);
        Dsp.Mix(x, w, 0, 0.6);
        return x;
    }

    private static double[] Aim()
    {
        var x = Dsp.Make(0.45);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            ph += (300 + 700 * t / 0.45) / R;
            x[i] = Math.Sin(Tau * ph) * (0.5 + 0.5 * Math.Sin(Tau * 18 * t)) * Math.Min(1, t / 0.05) * Math.Min(1, (0.45 - t) / 0.05);
        }
        return x;
    }

    /// <summary>A vowel sung by a saw through two formant filters (shouts and giggles).</summary>
    private static double[] Voice((double At, double Len, double F0, double F1, string Vowel)[] syllables, double total)
    {
        var x = Dsp.Make(total);
        // A syllable is start, length, first pitch, last pitch and vowel. The total must reach
        // past the last one: GACHA_EHIHI ends at 0.44 + 0.12 + 0.03 = 0.59 s, inside its 0.62.
        foreach (var (at, len, f0, f1, vowel) in syllables)
        {
            var s = Dsp.Make(len + 0.03);
            double ph = 0;
            for (var i = 0; i < s.Length; i++)
            {
                var t = i / R;
                ph += (f0 + (f1 - f0) * Math.Min(1, t / len)) / R;
                ph -= Math.Floor(ph);
                // The saw fades in over 15 ms and out over 40 ms, a fade that begins 10 ms before
                // len is up.
                s[i] = (2 * ph - 1) * Math.Min(1, t / 0.015) * Math.Max(0, Math.Min(1, (len + 0.03 - t) / 0.04));
            }
            var (fa, fb) = vowel switch { "a" => (750.0, 1200.0), "e" => (500.0, 1900.0), _ => (320.0, 2400.0) };
            // BandPass overwrites its input, so each formant needs its own copy of the dry saw.
            var a = (double[])s.Clone();
            var b = (double[])s.Clone();
            Dsp.BandPass(a, _ => fa, 6);
            Dsp.BandPass(b, _ => fb, 8);
            for (var i = 0; i < s.Length; i++) s[i] = a[i] + b[i] * 0.6;
            Dsp.Mix(x, s, Dsp.At(at));
        }
        return x;
    }

    private static double[] Coin()
    {
        var x = Dsp.Make(0.4);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            var f = t < 0.07 ? 988 : 1319;
            ph += f / R;
            ph -= Math.Floor(ph);
            // The decay restarts at 70 ms, so the higher second note strikes at full level after
            // the first has dropped to about 53%.
            x[i] = (ph < 0.5 ? 1 : -1) * Math.Exp(-(t < 0.07 ? t : t - 0.07) * 9) * 0.6;
        }
        Dsp.LowPass(x, 5000);
        return x;
    }

    private static double[] Whoosh(double len, double from, double peak, double to, double gain)
    {
        var x = Dsp.Make(len);
        var n = new Noise(23);
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / len / R;
            x[i] = n.Next() * Math.Sin(Math.PI * t) * gain;
        }
        Dsp.BandPass(x, i =>
        {
            var t = i / (len * R);
            // The centre moves in two straight halves. SWORD_SWING climbs from 500 to 2600 Hz at
            // 0.15 s and drops to 900 at 0.3 s, while the 800, 4000, 6000 used by Skill keeps
            // rising.
            return t < 0.5 ? from + (peak - from) * t * 2 : peak + (to - peak) * (t - 0.5) * 2;
        }, 2.5);
        return x;
    }

    private static double[] Crash()
    {
        var x = Dsp.Make(0.7);
        var n = new Noise(31);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            ph += (40 + 90 * Math.Exp(-t * 20)) / R;
            var rubble = n.Next() * Math.Exp(-t * 6) * (0.6 + 0.4 * Math.Sin(Tau * 23 * t));
            x[i] = Math.Sin(Tau * ph) * Math.Exp(-t * 8) * 1.2 + rubble * 0.7;
        }
        Dsp.LowPass(x, 2200);
        Dsp.Reverb(x, 0.25);
        return x;
    }

    private static double[] Click()
    {
        var x = Dsp.Make(0.09);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            ph += (1400 - 600 * t / 0.09) / R;
            x[i] = Math.Sin(Tau * ph) * Math.Exp(-t * 55);
        }
        return x;
    }

    private static double[] Poof()
    {
        var x = Dsp.Make(0.45);
        var n = new Noise(41);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            ph += (620 * Math.Exp(-t * 6) + 90) / R;
            ph -= Math.Floor(ph);
            x[i] = (ph < 0.5 ? 0.4 : -0.4) * Math.Exp(-t * 7) + n.Next() * Math.Exp(-t * 12) * 0.5;
        }
        Dsp.LowPass(x, 3000);
        return x;
    }

    private static double[] Arpeggio(int[] notes, double step, double tail, bool bell)
    {
        // The extra 0.6 s leaves room for the reverb. WIN_PLAYER gets 4 * 0.07 + 0.35 + 0.6 = 1.23
        // s.
        var x = Dsp.Make(notes.Length * step + tail + 0.6);
        for (var i = 0; i < notes.Length; i++)
        {
            var f = Dsp.Midi(notes[i]);
            var v = bell ? Voices.Bell(f, tail, 0.8, 0.7) : Voices.Lead(f, step * 1.5, 0.9, 0.25, 5000);
            Dsp.Mix(x, v, Dsp.At(i * step));
        }
        Dsp.Reverb(x, 0.2);
        return x;
    }

    private static double[] Jingle((double At, int Note, double Len)[] notes, bool square)
    {
        // Max throws on an empty list, so a jingle needs at least one note. LOST ends at 1.05 +
        // 0.9 s, plus 0.8 s for the reverb.
        var end = notes.Max(n => n.At + n.Len) + 0.8;
        var x = Dsp.Make(end);
        foreach (var (at, note, len) in notes)
        {
            var v = square ? Voices.Lead(Dsp.Midi(note), len, 0.9, 0.5, 1800) : Voices.Keys(Dsp.Midi(note), len, 0.9);
            Dsp.Mix(x, v, Dsp.At(at));
        }
        Dsp.Reverb(x, 0.25);
        return x;
    }

    private static double[] Fanfare()
    {
        var x = Dsp.Make(2.4);
        (double At, int Note, double Len)[] line = [(0, 67, 0.12), (0.13, 67, 0.12), (0.26, 67, 0.12), (0.4, 72, 0.9)];
        foreach (var (at, note, len) in line)
        {
            Dsp.Mix(x, Voices.Brass(Dsp.Midi(note), len, 1), Dsp.At(at));
            Dsp.Mix(x, Voices.Brass(Dsp.Midi(note - 5), len, 0.7), Dsp.At(at), 0.6);
        }
        foreach (var n in new[] { 72, 76, 79, 84 }) Dsp.Mix(x, Voices.Pad(Dsp.Midi(n), 1.2, 0.7, 2500), Dsp.At(0.4), 0.5);
        // This Shimmer is 2.2 s long, so when it starts at 0.45 s its last quarter second falls
        // outside the 2.4 s buffer.
        Dsp.Mix(x, Shimmer([84, 88, 91, 96], 1.2), Dsp.At(0.45), 0.4);
        Dsp.Mix(x, Voices.Kick(1), Dsp.At(0.4), 0.6);
        Dsp.Reverb(x, 0.25);
        return x;
    }

    private static double[] Shimmer(int[] notes, double len)
    {
        var x = Dsp.Make(len + 1);
        for (var i = 0; i < notes.Length; i++) Dsp.Mix(x, Voices.Bell(Dsp.Midi(notes[i]), len * 0.5, 0.7, len), Dsp.At(i * 0.05), 0.7);
        Dsp.Reverb(x, 0.3, 1.2);
        return x;
    }

    private static double[] Skill()
    {
        var x = Dsp.Make(0.9);
        double ph = 0, ph2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // The power of 0.6 makes the pitch rise fastest at first: from 300 Hz it reaches about
            // 894 halfway and nears 1200 at the end.
            var f = 300 + 900 * Math.Pow(t / 0.9, 0.6);
            ph += f / R;
            ph2 += f * 1.5 / R;
            // Frequency modulation: a sine at 1.5 times the pitch pushes the phase back and forth,
            // which adds overtones. The level holds until 0.5 s, then dies away.
            x[i] = (Math.Sin(Tau * ph + 1.5 * Math.Sin(Tau * ph2)) * 0.5) * Math.Min(1, t / 0.05) * Math.Exp(-Math.Max(0, t - 0.5) * 8);
        }
        Dsp.Mix(x, Whoosh(0.6, 800, 4000, 6000, 0.5), 0, 0.5);
        Dsp.Reverb(x, 0.3);
        return x;
    }

    private static double[] Pop(double len, double size)
    {
        var x = Dsp.Make(len + 0.5);
        var n = new Noise(53);
        double ph = 0;
        // The burst fills only len; the remaining half second is left for the sparkle.
        for (var i = 0; i < Dsp.At(len); i++)
        {
            var t = i / R;
            // A larger size raises the resting pitch (90 Hz at 1, 144 at 1.6) and stretches both
            // decays below.
            ph += (90 * size + 300 * Math.Exp(-t * 25)) / R;
            x[i] = Math.Sin(Tau * ph) * Math.Exp(-t * 10 / size) + n.Next() * Math.Exp(-t * 20 / size) * 0.6;
        }
        Dsp.LowPass(x, 4000);
        // Mixed in after the low-pass, so the bells keep their highs. A size above 1.2 gets five
        // notes instead of three.
        Dsp.Mix(x, Shimmer(size > 1.2 ? [84, 88, 91, 96, 100] : [88, 91, 96], 0.6), Dsp.At(0.05), 0.5);
        return x;
    }

    private static double[] LevelUp()
    {
        var x = Dsp.Make(1.5);
        int[] notes = [60, 64, 67, 72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++) Dsp.Mix(x, Voices.Lead(Dsp.Midi(notes[i]), 0.08, 0.8, 0.25, 4000), Dsp.At(i * 0.06));
        // The run's last note starts at 6 * 0.06 = 0.36 s and lasts 0.08, so the chord lands just
        // after it.
        foreach (var n in new[] { 72, 76, 79, 84 }) Dsp.Mix(x, Voices.Bell(Dsp.Midi(n), 0.5, 0.6, 1), Dsp.At(0.45), 0.6);
        Dsp.Reverb(x, 0.25);
        return x;
    }
}

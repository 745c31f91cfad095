/*
 * Synthesises single notes and drum hits as arrays of samples, computed from formulas rather than
 * recordings. A pitched voice sizes its buffer as the note length plus a tail, shapes a waveform
 * with an envelope that changes at the note's end, and finishes by scaling for velocity; the drums
 * have fixed or near-fixed lengths instead. Voices built on a running phase add frequency over
 * sample rate per sample, and the saw and square ones pass that phase to Saw or Square, which call
 * Blep to soften the jumps. No state is kept between calls, so notes can be rendered in parallel.
 */
namespace QV.ContentGen.Audio;

/// <summary>The instruments: each renders one note (frequency in Hz, length in seconds, velocity 0..1) with its own tail.</summary>
public static class Voices
{
    private const double Tau = Math.PI * 2;
    private static double R => Dsp.Rate;

    /// <summary>A plucked string (Karplus-Strong): harp, guitar, pizzicato.</summary>
    public static double[] Pluck(double f, double len, double vel, uint seed, double damp = 0.996, double bright = 0.5)
    {
        var total = len + 0.6;
        var x = Dsp.Make(total);
        // One lap of the delay line is one cycle, so pitch is rounded to whole samples: with R at
        // 22,050, 440 Hz gives 50.1, stored as 50. The floor of 2 keeps the line usable for very
        // high notes.
        var period = Math.Max(2, (int)Math.Round(R / f));
        var line = new double[period];
        var noise = new Noise(seed);
        for (var i = 0; i < period; i++) line[i] = noise.Next();
        // Three smoothing passes take the edge off the noise before it starts to circulate. A
        // bright of 1 leaves it untouched, and lower values blend in more of the previous sample
        // for a duller attack.
        for (var p = 0; p < 3; p++) for (var i = 1; i < period; i++) line[i] = line[i] * bright + line[i - 1] * (1 - bright);
        var idx = 0;
        var release = Dsp.At(len);
        for (var i = 0; i < x.Length; i++)
        {
            var next = (idx + 1) % period;
            // Damping acts once per lap, so high notes, with their shorter laps, die away sooner.
            // After the note's length the factor drops from 0.996 to about 0.981, which makes the
            // tail fade quickly.
            var d = i > release ? damp * 0.985 : damp;
            var v = (line[idx] + line[next]) * 0.5 * d;
            x[i] = line[idx];
            line[idx] = v;
            idx = next;
        }
        Scale(x, vel * 0.8);
        return Dsp.Edges(x, 0.002);
    }

    /// <summary>An electric piano from two sines: a bright strike that mellows.</summary>
    public static double[] Keys(double f, double len, double vel)
    {
        var total = len + 0.5;
        var x = Dsp.Make(total);
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // The release factor is 1 at t = len, so the envelope has no step there; by the end of
            // the 0.5 s tail it has dropped to e^-5, under 1%.
            var env = Math.Exp(-t * 2.2) * (t < len ? 1 : Math.Exp(-(t - len) * 10));
            var index = 1.6 * Math.Exp(-t * 5);
            x[i] = Math.Sin(Tau * f * t + index * Math.Sin(Tau * f * t)) * env;
            x[i] += 0.25 * Math.Sin(Tau * f * 2 * t) * env * Math.Exp(-t * 4);
        }
        Scale(x, vel * 0.5);
        return Dsp.Edges(x, 0.002);
    }

    /// <summary>A bell or glockenspiel: inharmonic FM with a long ring.</summary>
    public static double[] Bell(double f, double len, double vel, double ring = 1.4)
    {
        var x = Dsp.Make(len + ring);
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // The decay follows ring alone, and len just extends the buffer. With len 0 the last
            // sample is still at e^-3, about 5%.
            var env = Math.Exp(-t * 3 / ring);
            var index = 2.2 * Math.Exp(-t * 6);
            x[i] = Math.Sin(Tau * f * t + index * Math.Sin(Tau * f * 3.5 * t)) * env;
        }
        Scale(x, vel * 0.4);
        return Dsp.Edges(x, 0.001);
    }

    /// <summary>A warm pad: detuned saws through a low-pass, slow in and out.</summary>
    public static double[] Pad(double f, double len, double vel, double cutoff = 1400)
    {
        var x = Dsp.Make(len + 0.8);
        // About 10 cents either side of the note; at 440 Hz neighbouring saws differ by 2.6 Hz,
        // which is heard as a slow beating.
        double[] detune = [0.994, 1.0, 1.006];
        var ph = new double[detune.Length];
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // The 0.35 s rise keeps running past a short note's end: a 0.2 s note is released at
            // 57% of full level.
            var env = Math.Min(1, t / 0.35) * (t < len ? 1 : Math.Exp(-(t - len) * 5));
            double s = 0;
            for (var k = 0; k < detune.Length; k++)
            {
                ph[k] += f * detune[k] / R;
                // The phase must stay in 0..1, because Saw and Blep find the jump by its distance
                // from either end.
                ph[k] -= Math.Floor(ph[k]);
                s += Saw(ph[k], f * detune[k] / R);
            }
            x[i] = s / detune.Length * env;
        }
        Dsp.LowPass(x, cutoff);
        Dsp.LowPass(x, cutoff * 1.5);
        Scale(x, vel * 0.55);
        return x;
    }

    /// <summary>A round bass: triangle with a little sine sub and a soft edge.</summary>
    public static double[] Bass(double f, double len, double vel)
    {
        var x = Dsp.Make(len + 0.08);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            ph += f / R;
            ph -= Math.Floor(ph);
            // The triangle runs from 1 at phase 0 to -1 at phase 0.5 and back to 1.
            var tri = 4 * Math.Abs(ph - 0.5) - 1;
            var env = Math.Min(1, t / 0.006) * (t < len ? 1 - 0.3 * Math.Min(1, t / 0.4) : Math.Exp(-(t - len) * 40));
            x[i] = Math.Tanh((tri * 0.8 + Math.Sin(Tau * ph) * 0.5) * 1.4) * env;
        }
        Dsp.LowPass(x, 900);
        Scale(x, vel * 0.7);
        return x;
    }

    /// <summary>A soft square lead with a gentle vibrato.</summary>
    public static double[] Lead(double f, double len, double vel, double duty = 0.5, double cutoff = 2600)
    {
        var x = Dsp.Make(len + 0.15);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // Vibrato bends pitch by 0.6% at 5.5 Hz and grows over 0.3 s, so short notes stay
            // nearly straight. It goes into the phase step, which lets pitch move without breaking
            // the wave.
            var vib = 1 + 0.006 * Math.Sin(Tau * 5.5 * t) * Math.Min(1, t / 0.3);
            ph += f * vib / R;
            ph -= Math.Floor(ph);
            var sq = Square(ph, f * vib / R, duty);
            var env = Math.Min(1, t / 0.01) * (t < len ? 0.85 + 0.15 * Math.Exp(-t * 6) : Math.Exp(-(t - len) * 25));
            x[i] = sq * env;
        }
        Dsp.LowPass(x, cutoff);
        Dsp.LowPass(x, cutoff * 1.3);
        Scale(x, vel * 0.35);
        return x;
    }

    /// <summary>Brass: a saw whose brightness follows its swell.</summary>
    public static double[] Brass(double f, double len, double vel)
    {
        var x = Dsp.Make(len + 0.15);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            ph += f / R;
            ph -= Math.Floor(ph);
            x[i] = Saw(ph, f / R);
        }
        var n = x.Length;
        // The cutoff is worked out per sample index: it climbs from 500 to 3,700 Hz in 60 ms,
        // holds, then falls back towards 500 after len. Volume is applied afterwards, so the
        // filter works on a full-level saw.
        Dsp.LowPass(x, i =>
        {
            var t = i / R;
            var env = Math.Min(1, t / 0.06);
            return 500 + 3200 * env * (t < len ? 1 : Math.Exp(-(t - len) * 20));
        });
        for (var i = 0; i < n; i++)
        {
            var t = i / R;
            x[i] *= Math.Min(1, t / 0.04) * (t < len ? 1 : Math.Exp(-(t - len) * 22));
        }
        Scale(x, vel * 0.45);
        return x;
    }

    public static double[] Kick(double vel)
    {
        var x = Dsp.Make(0.35);
        double ph = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // Pitch drops from 155 Hz towards 45 Hz. Summing the phase keeps the sweep true, which
            // Sin(Tau * f * t) would not with a changing f.
            var f = 45 + 110 * Math.Exp(-t * 28);
            ph += f / R;
            x[i] = Math.Sin(Tau * ph) * Math.Exp(-t * 9);
        }
        Scale(x, vel);
        return x;
    }

    public static double[] Snare(double vel, uint seed)
    {
        var x = Dsp.Make(0.25);
        var noise = new Noise(seed);
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            x[i] = noise.Next() * Math.Exp(-t * 18) * 0.7 + Math.Sin(Tau * 190 * t) * Math.Exp(-t * 25) * 0.5;
        }
        Dsp.HighPass(x, 400);
        Scale(x, vel * 0.8);
        return x;
    }

    public static double[] Hat(double vel, uint seed, double length = 0.05)
    {
        var x = Dsp.Make(length + 0.02);
        var noise = new Noise(seed);
        // Decay is scaled to length, so the level at t = length is e^-4, about 2%, whatever the
        // length. It has to be above zero, as it is a divisor.
        for (var i = 0; i < x.Length; i++) x[i] = noise.Next() * Math.Exp(-(i / R) / length * 4);
        Dsp.HighPass(x, 6000);
        Dsp.HighPass(x, 6000);
        Scale(x, vel * 0.35);
        return x;
    }

    public static double[] Shaker(double vel, uint seed)
    {
        var x = Dsp.Make(0.09);
        var noise = new Noise(seed);
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / R;
            // Half a sine: silent at 0, loudest at 0.04 s, silent again from 0.08 s to the end.
            x[i] = noise.Next() * Math.Sin(Math.PI * Math.Min(1, t / 0.08));
        }
        Dsp.HighPass(x, 4000);
        Scale(x, vel * 0.18);
        return x;
    }

    // Smooths the jumps of a saw or square so high notes do not fold back into harsh tones.
    private static double Blep(double t, double dt)
    {
        // Here t is the phase in 0..1 and dt the phase step per sample, so a correction touches
        // just the samples within one step of the jump. On this side it runs from -1 at the jump
        // to 0 one step later.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>
    /// Subtracting the correction pulls both sides of the wrap to 0 where the plain saw would leap
    /// from 1 to -1.
    /// </summary>
    private static double Saw(double ph, double dt) => 2 * ph - 1 - Blep(ph, dt);

    /// <summary>
    /// The rise at phase 0 and the fall at duty need opposite corrections. The shift moves the fall
    /// to phase 0 for Blep: with duty 0.5, phase 0.5 becomes 0.
    /// </summary>
    private static double Square(double ph, double dt, double duty)
        => (ph < duty ? 1.0 : -1.0) + Blep(ph, dt) - Blep((ph + 1 - duty) % 1, dt);

    /// <summary>
    /// Changes the caller's array in place and does not limit the result.
    /// </summary>
    public static void Scale(double[] x, double g)
    {
        for (var i = 0; i < x.Length; i++) x[i] *= g;
    }
}

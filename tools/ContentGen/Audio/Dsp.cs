namespace QV.ContentGen.Audio;

/// <summary>Filters, a small reverb and the final level of a sound, all on plain sample arrays.</summary>
public static class Dsp
{
    public const double Rate = WavWriter.Rate;

    public static double[] Make(double seconds) => new double[(int)Math.Ceiling(seconds * Rate)];

    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Midi(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>One-pole low-pass with a cutoff per sample (Hz).</summary>
    public static void LowPass(double[] x, Func<int, double> cutoff)
    {
        double y = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var a = 1 - Math.Exp(-2 * Math.PI * cutoff(i) / Rate);
            y += a * (x[i] - y);
            x[i] = y;
        }
    }

    public static void LowPass(double[] x, double cutoff) => LowPass(x, _ => cutoff);

    public static void HighPass(double[] x, double cutoff)
    {
        var a = Math.Exp(-2 * Math.PI * cutoff / Rate);
        double px = 0, py = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var y = a * (py + x[i] - px);
            px = x[i];
            py = y;
            x[i] = y;
        }
    }

    /// <summary>A resonant band-pass (state-variable filter) with a centre per sample.</summary>
    public static void BandPass(double[] x, Func<int, double> centre, double q)
    {
        double low = 0, band = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var f = 2 * Math.Sin(Math.PI * Math.Min(centre(i), Rate / 6) / Rate);
            var high = x[i] - low - band / q;
            band += f * high;
            low += f * band;
            x[i] = band;
        }
    }

    /// <summary>A small Schroeder reverb mixed in at the given wet level; the tail wraps when the sound loops.</summary>
    public static void Reverb(double[] x, double wet, double size = 1, bool wrap = false)
    {
        int[] combs = [1116, 1188, 1277, 1356];
        int[] passes = [225, 556];
        var input = x;
        var length = x.Length;
        var passesOver = wrap ? 2 : 1;
        var outBuf = new double[length];
        var combState = combs.Select(d => new double[(int)(d * size * Rate / 44100)]).ToArray();
        var combIdx = new int[combs.Length];
        var lp = new double[combs.Length];
        var apState = passes.Select(d => new double[(int)(d * Rate / 44100)]).ToArray();
        var apIdx = new int[passes.Length];
        for (var pass = 0; pass < passesOver; pass++)
        {
            for (var i = 0; i < length; i++)
            {
                var s = input[i] * 0.25;
                double sum = 0;
                for (var c = 0; c < combs.Length; c++)
                {
                    var buf = combState[c];
                    var y = buf[combIdx[c]];
                    lp[c] = y * 0.7 + lp[c] * 0.3;
                    buf[combIdx[c]] = s + lp[c] * 0.8;
                    combIdx[c] = (combIdx[c] + 1) % buf.Length;
                    sum += y;
                }
                for (var a = 0; a < passes.Length; a++)
                {
                    var buf = apState[a];
                    var d = buf[apIdx[a]];
                    var y = -sum + d;
                    buf[apIdx[a]] = sum + d * 0.5;
                    apIdx[a] = (apIdx[a] + 1) % buf.Length;
                    sum = y;
                }
                // On a looping sound the first pass only warms the reverb, so its tail is in the second.
                if (pass == passesOver - 1) outBuf[i] = sum;
            }
        }
        for (var i = 0; i < length; i++) x[i] += outBuf[i] * wet;
    }

    /// <summary>Soft-clips and scales so the loudest sample sits at the peak level.</summary>
    /// <summary>
    /// Scales to a loudness (root mean square) and soft-clips the peaks, so music tracks sit at one
    /// level whatever their instruments; effects use <see cref="Master(double[], double, bool)"/>.
    /// </summary>
    public static double[] Loudness(double[] x, double rms, double ceiling = 0.95)
    {
        double sum = 0;
        foreach (var v in x) sum += v * v;
        var now = Math.Sqrt(sum / Math.Max(1, x.Length));
        var g = now <= 1e-9 ? 1 : rms / now;
        for (var i = 0; i < x.Length; i++) x[i] = ceiling * Math.Tanh(x[i] * g / ceiling);
        return x;
    }

    public static double[] Master(double[] x, double peak = 0.89, bool loop = false)
    {
        if (loop)
        {
            // Run the filter over the loop twice and keep the second pass, so the seam has no step.
            var twice = new double[x.Length * 2];
            Array.Copy(x, twice, x.Length);
            Array.Copy(x, 0, twice, x.Length, x.Length);
            HighPass(twice, 25);
            Array.Copy(twice, x.Length, x, 0, x.Length);
        }
        else
        {
            HighPass(x, 25);
        }
        var max = 1e-9;
        foreach (var v in x) max = Math.Max(max, Math.Abs(v));
        for (var i = 0; i < x.Length; i++) x[i] = Math.Tanh(x[i] / max * 1.2) / Math.Tanh(1.2) * peak;
        return x;
    }

    /// <summary>Fades the first and last few milliseconds so a one-shot never clicks.</summary>
    public static double[] Edges(double[] x, double seconds = 0.004)
    {
        var n = Math.Min(At(seconds), x.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var g = i / (double)n;
            x[i] *= g;
            x[x.Length - 1 - i] *= g;
        }
        return x;
    }

    public static void Mix(double[] into, double[] from, int offset, double gain = 1)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var j = offset + i;
            if (j >= 0 && j < into.Length) into[j] += from[i] * gain;
        }
    }

    /// <summary>Mixes with wrap-around: what runs past the end comes in again at the start (music loops).</summary>
    public static void MixWrapped(double[] into, double[] from, int offset, double gain = 1)
    {
        var n = into.Length;
        for (var i = 0; i < from.Length; i++)
        {
            var j = ((offset + i) % n + n) % n;
            into[j] += from[i] * gain;
        }
    }
}

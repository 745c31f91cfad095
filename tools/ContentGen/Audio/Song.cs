using System.Globalization;

namespace QV.ContentGen.Audio;

/// <summary>
/// A looping piece: notes placed by beat on instruments, rendered so the end flows into the start
/// (every tail that runs past the loop comes in again at its beginning, the reverb too).
/// </summary>
public sealed class Song(double bpm, int bars, int beatsPerBar = 4)
{
    private readonly List<(double Beat, Func<double[]> Render, double Gain)> events = new();

    public double Bpm { get; } = bpm;
    public int Bars { get; } = bars;
    public int BeatsPerBar { get; } = beatsPerBar;
    public double SecondsPerBeat => 60.0 / Bpm;
    public double Length => Bars * BeatsPerBar * SecondsPerBeat;

    public void Add(double beat, double gain, Func<double[]> render) => events.Add((beat, render, gain));

    /// <summary>A note of an instrument: the instrument gets frequency, seconds and velocity.</summary>
    public void Note(Func<double, double, double, double[]> instrument, double beat, double beats, double midi, double vel, double gain = 1)
        => Add(beat, gain, () => instrument(Dsp.Midi(midi), beats * SecondsPerBeat * 0.95, vel));

    /// <summary>A melody in text: "E5:1 G5:0.5 r:0.5 C6:2", from a beat; returns the beat after it.</summary>
    public double Melody(Func<double, double, double, double[]> instrument, double beat, string notes, double vel, double gain = 1, double legato = 0.95)
    {
        foreach (var token in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "r")
            {
                var midi = Pitch(parts[0]);
                var b = beat;
                Add(b, gain, () => instrument(Dsp.Midi(midi), beats * SecondsPerBeat * legato, vel));
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>"C4" is 60; sharps with #, flats with b.</summary>
    public static int Pitch(string name)
    {
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        var n = steps[char.ToUpperInvariant(name[0]) - 'A'];
        var i = 1;
        if (name[i] == '#') { n++; i++; }
        else if (name[i] == 'b') { n--; i++; }
        var octave = int.Parse(name[i..], CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + n;
    }

    /// <summary>Chord symbols ("C", "Am", "G7", "F#m", "Bb") to their notes, rooted near the octave's C.</summary>
    public static int[] Chord(string symbol, int octave = 4)
    {
        var root = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? symbol[..2] : symbol[..1];
        var rest = symbol[root.Length..];
        var r = Pitch(root + octave.ToString(CultureInfo.InvariantCulture));
        int[] intervals = rest switch
        {
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => [0, 4, 7],
        };
        return intervals.Select(iv => r + iv).ToArray();
    }

    public double[] Render(double reverb = 0.22, double size = 1.1)
    {
        var x = Dsp.Make(Length);
        var rendered = new double[events.Count][];
        Parallel.For(0, events.Count, i => rendered[i] = events[i].Render());
        for (var i = 0; i < events.Count; i++)
            Dsp.MixWrapped(x, rendered[i], Dsp.At(events[i].Beat * SecondsPerBeat), events[i].Gain);
        Dsp.Reverb(x, reverb, size, wrap: true);
        return Dsp.Loudness(Dsp.Master(x, 0.8, loop: true), 0.2);
    }
}

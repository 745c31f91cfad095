/*
 * Pairs a "Sound/..." path with a delegate that renders and encodes that sound, for music tracks
 * first and then effects; the delegates capture a per-iteration copy of the name they render.
 */
using QV.ContentGen.Output;

namespace QV.ContentGen.Audio;

/// <summary>"Sound/Bgm/&lt;track&gt;" and "Sound/Fx/&lt;kind&gt;": mono 16-bit WAV at 22,050 Hz.</summary>
public static class Sounds
{
    public static void Register(OutputSet set)
    {
        foreach (var track in Music.Tracks)
        {
            var t = track;
            set.Add("Sound/Bgm/" + t + ".wav", () => WavWriter.Encode(Music.Render(t)));
        }
        foreach (var kind in Effects.Kinds.Concat(Effects.Extras))
        {
            var k = kind;
            set.Add("Sound/Fx/" + k + ".wav", () => WavWriter.Encode(Effects.Render(k)));
        }
    }
}

/*
 * Turns each playback call into an AudioCall entry in one list, which tests or tools read through
 * Calls and empty with Clear.
 */
namespace Engine;

/// <summary>The silent backend of headless runs: plays nothing and remembers the calls (the last few thousand).</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private const int Keep = 4096;
    private readonly List<AudioCall> calls = new();

    public bool IsAvailable => false;
    public IReadOnlyList<AudioCall> Calls => calls;

    public void Clear() => calls.Clear();

    public void Play(AudioVoice voice) => Record(AudioCallKind.Play, voice);
    public void Stop(AudioVoice voice) => Record(AudioCallKind.Stop, voice);
    public void Pause(AudioVoice voice) => Record(AudioCallKind.Pause, voice);
    public void Resume(AudioVoice voice) => Record(AudioCallKind.Resume, voice);
    public void Changed(AudioVoice voice) => Record(AudioCallKind.Changed, voice);
    public void Tick() { }
    public void Dispose() { }

    private void Record(AudioCallKind kind, AudioVoice v)
    {
        // A full list drops its oldest 2048 entries in one go, so the add below leaves 2049 and
        // the front isn't shifted on every call.
        if (calls.Count >= Keep) calls.RemoveRange(0, Keep / 2);
        calls.Add(new AudioCall(kind, v.Id, v.Clip.Name, v.Volume, v.Pitch, v.Loop));
    }
}

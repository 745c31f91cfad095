/*
 * Owns the list of live voices and keeps the backend in step with it. AudioSource starts, stops,
 * pauses and refreshes voices through here; membership in the list is what makes a voice live, so
 * calls on an ended voice do not reach the backend. Once per frame OnLayout advances the voices,
 * ends those played out, starts delayed plays that are due and then ticks the backend.
 */
namespace Engine;

/// <summary>
/// The host's sound: hands voices to the backend and ends them when their clip has played out,
/// counting real time (sound does not slow with the game's time scale).
/// </summary>
public sealed class AudioSystem : HostSystem
{
    private readonly List<AudioVoice> voices = new();
    /// <summary>
    /// Reused copy of the voices for OnLayout, since Stop removes from the real list during the
    /// loop.
    /// </summary>
    private readonly List<AudioVoice> scratch = new();
    private readonly List<(AudioSource Source, double At)> delayed = new();
    private IAudioBackend backend = new RecordingAudioBackend();
    private float masterVolume = 1f;

    public static AudioSystem Of(EngineHost host) => host.GetSystem<AudioSystem>();

    /// <summary>Headless, a recording silent backend; the desktop host gives its own.</summary>
    public IAudioBackend Backend
    {
        get => backend;
        set
        {
            // Playing voices are ended on the old backend, not carried over to the new one.
            foreach (var v in voices.ToArray()) backend.Stop(v);
            voices.Clear();
            backend = value ?? throw new ArgumentNullException(nameof(value));
        }
    }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            foreach (var v in voices) Refresh(v);
        }
    }

    public IReadOnlyList<AudioVoice> Voices => voices;

    internal AudioVoice Start(AudioClip clip, AudioSource? owner, bool oneShot, float volumeScale)
    {
        var v = new AudioVoice(clip, owner, oneShot) { VolumeScale = volumeScale };
        // Volume, pitch and loop must be set before the backend is told to play the voice.
        Apply(v);
        voices.Add(v);
        backend.Play(v);
        return v;
    }

    internal void Stop(AudioVoice v)
    {
        // The removal doubles as the check, so stopping a voice twice reaches the backend once.
        if (!voices.Remove(v)) return;
        backend.Stop(v);
    }

    internal void Pause(AudioVoice v)
    {
        if (v.IsPaused || !voices.Contains(v)) return;
        v.IsPaused = true;
        backend.Pause(v);
    }

    internal void Resume(AudioVoice v)
    {
        if (!v.IsPaused || !voices.Contains(v)) return;
        v.IsPaused = false;
        backend.Resume(v);
    }

    internal bool IsLive(AudioVoice? v) => v != null && voices.Contains(v);

    internal void Refresh(AudioVoice v)
    {
        // Keeps the old values to compare, so the backend hears of a change only when the result
        // differs. Raising the master volume under a muted source, for example, sends nothing.
        var (vol, pitch, loop) = (v.Volume, v.Pitch, v.Loop);
        Apply(v);
        if (voices.Contains(v) && (vol != v.Volume || pitch != v.Pitch || loop != v.Loop)) backend.Changed(v);
    }

    private void Apply(AudioVoice v)
    {
        var s = v.Owner;
        var volume = s == null ? 1f : s.Mute ? 0f : s.Volume;
        // A source at 0.5, a scale of 0.8 and a master volume of 0.5 give 0.2.
        v.Volume = Math.Clamp(volume * v.VolumeScale * masterVolume, 0f, 1f);
        v.Pitch = s?.Pitch ?? 1f;
        // One-shots ignore the source's loop setting, so they end after one play.
        v.Loop = !v.IsOneShot && (s?.Loop ?? false);
    }

    internal void Delay(AudioSource source, float seconds)
    {
        // Replaces an earlier delay, so a source has at most one waiting.
        CancelDelay(source);
        delayed.Add((source, Host.Time.UnscaledElapsedPrecise + seconds));
    }

    internal void CancelDelay(AudioSource source) => delayed.RemoveAll(d => d.Source == source);

    internal bool IsDelayed(AudioSource source) => delayed.Exists(d => d.Source == source);

    // After LateUpdate: the frame's plays and stops are in, so voices advance once per frame.
    protected override void OnLayout()
    {
        var dt = Host.Time.UnscaledDeltaTime;
        scratch.Clear();
        scratch.AddRange(voices);
        foreach (var v in scratch)
        {
            if (v.IsPaused || v.FirstFrame) { v.FirstFrame = false; continue; }
            // Pitch 2 covers the clip twice as fast; a negative pitch still counts forward, so the
            // voice reaches its end.
            v.Position += dt * MathF.Abs(v.Pitch);
            // A clip without length ends even when looping, which also keeps zero out of the
            // remainder below.
            if (v.Clip.Length <= 0) { Stop(v); continue; }
            if (v.Position < v.Clip.Length) continue;
            // Keeps the overshoot: 2.1 seconds into a 2-second clip goes on from 0.1.
            if (v.Loop) v.Position %= v.Clip.Length;
            else Stop(v);
        }
        if (delayed.Count > 0)
        {
            var now = Host.Time.UnscaledElapsedPrecise;
            // Loops over a copy because the list shrinks here and in Play, which cancels the
            // source's delay.
            foreach (var d in delayed.ToArray())
            {
                if (d.At > now + 1e-9) continue;
                // Removed before the check, so a source that is inactive when its time comes loses
                // the play instead of trying again later.
                delayed.Remove(d);
                if (d.Source.IsActiveAndEnabled) d.Source.Play();
            }
        }
        backend.Tick();
    }
}

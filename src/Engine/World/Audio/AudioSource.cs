namespace Engine;

/// <summary>
/// Plays its clip (one voice at a time: Play restarts it) and any number of one-shots over it.
/// Volume, pitch, loop and mute apply at once to what is playing. Disabling or destroying the
/// object stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioVoice? voice;
    private readonly List<AudioVoice> oneShots = new();
    private float volume = 1f, pitch = 1f;
    private bool loop, mute;

    public AudioClip? Clip { get; set; }
    public bool PlayOnAwake { get; set; }
    /// <summary>0 is the most important; kept for the game's settings, all voices play.</summary>
    public int Priority { get; set; } = 128;

    public float Volume { get => volume; set { volume = Math.Clamp(value, 0f, 1f); Refresh(); } }
    public float Pitch { get => pitch; set { pitch = value; Refresh(); } }
    public bool Loop { get => loop; set { loop = value; Refresh(); } }
    public bool Mute { get => mute; set { mute = value; Refresh(); } }

    private AudioSystem Audio => Host.GetSystem<AudioSystem>();

    /// <summary>The clip is playing (paused counts as not playing); a delayed play counts once it starts.</summary>
    public bool IsPlaying => voice != null && Audio.IsLive(voice) && !voice.IsPaused;
    public bool IsPaused => voice != null && Audio.IsLive(voice) && voice.IsPaused;
    /// <summary>Seconds into the clip.</summary>
    public float PlayPosition => voice != null && Audio.IsLive(voice) ? voice.Position : 0f;

    protected override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected override void OnDisable() => StopAll();

    protected override void OnDestroy() => StopAll();

    /// <summary>Plays the clip from the start, ending what the source's clip was playing.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        Audio.CancelDelay(this);
        if (voice != null) Audio.Stop(voice);
        voice = Clip == null ? null : Audio.Start(Clip, this, oneShot: false, volumeScale: 1f);
    }

    /// <summary>Plays after seconds of real time.</summary>
    public void PlayDelayed(float seconds)
    {
        if (!IsActiveAndEnabled) return;
        if (seconds <= 0) { Play(); return; }
        Audio.Delay(this, seconds);
    }

    public void Stop()
    {
        Audio.CancelDelay(this);
        if (voice == null) return;
        Audio.Stop(voice);
        voice = null;
    }

    public void Pause()
    {
        if (voice != null) Audio.Pause(voice);
    }

    public void UnPause() => Resume();

    public void Resume()
    {
        if (voice != null) Audio.Resume(voice);
    }

    /// <summary>Plays a clip once over whatever plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        oneShots.RemoveAll(v => !Audio.IsLive(v));
        oneShots.Add(Audio.Start(clip, this, oneShot: true, volumeScale));
    }

    private void Refresh()
    {
        if (SceneObject == null || !SceneObject.IsAlive) return;
        var audio = Audio;
        if (voice != null) audio.Refresh(voice);
        foreach (var v in oneShots) audio.Refresh(v);
    }

    private void StopAll()
    {
        Stop();
        foreach (var v in oneShots) Audio.Stop(v);
        oneShots.Clear();
    }
}

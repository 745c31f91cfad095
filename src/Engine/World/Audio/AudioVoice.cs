namespace Engine;

/// <summary>One playing sound as the backend sees it: a clip and the settings it plays with.</summary>
public sealed class AudioVoice
{
    private static long nextId;

    internal AudioVoice(AudioClip clip, AudioSource? owner, bool oneShot)
    {
        Clip = clip;
        Owner = owner;
        IsOneShot = oneShot;
        Id = Interlocked.Increment(ref nextId);
    }

    public long Id { get; }
    public AudioClip Clip { get; }
    public AudioSource? Owner { get; }
    public bool IsOneShot { get; }
    /// <summary>What the backend plays at: the source's volume, mute and the master volume together.</summary>
    public float Volume { get; internal set; } = 1f;
    public float Pitch { get; internal set; } = 1f;
    public bool Loop { get; internal set; }
    public bool IsPaused { get; internal set; }
    /// <summary>Seconds into the clip, counted in real time times the pitch.</summary>
    public float Position { get; internal set; }
    internal float VolumeScale { get; set; } = 1f;
    internal bool FirstFrame { get; set; } = true;

    /// <summary>Whatever the backend keeps for this voice.</summary>
    public object? BackendData { get; set; }
}

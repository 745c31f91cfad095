namespace Engine;

/// <summary>
/// Plays named clips on its object, one at a time. The default clip plays when the object is
/// enabled. A clip that does not loop holds its last pose and reports that it is no longer playing.
/// </summary>
public sealed class ClipAnimator : Component
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private float time;

    public string? DefaultClip { get; set; }
    public float Speed { get; set; } = 1f;
    public bool UseUnscaledTime { get; set; }
    public AnimationClip? CurrentClip { get; private set; }
    public string? CurrentStateName => CurrentClip?.Name;
    public bool IsPlaying { get; private set; }
    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime => time;
    /// <summary>Completed plays plus the fraction of the current one.</summary>
    public float NormalizedTime => CurrentClip is { Length: > 0 } c ? time / c.Length : 1f;
    public IReadOnlyCollection<AnimationClip> Clips => clips.Values;

    public ClipAnimator AddClip(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    public AnimationClip? GetClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>Length in seconds of the named clip, times the speed as the game measures it; 0 when there is none.</summary>
    public float GetClipLength(string name) => clips.TryGetValue(name, out var c) ? c.Length * Speed : 0f;

    public bool IsInState(string name) => CurrentClip?.Name == name;

    /// <summary>Plays the named clip from the given fraction of its length; an unknown name is an error.</summary>
    public void Play(string name, float normalizedTime = 0f)
    {
        var clip = clips.GetValueOrDefault(name) ?? throw new ArgumentException($"'{Name}' has no clip '{name}'.");
        CurrentClip = clip;
        time = clip.Length * normalizedTime;
        IsPlaying = true;
        clip.Sample(Transform, time);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (DefaultClip != null && clips.ContainsKey(DefaultClip)) Play(DefaultClip);
    }

    protected override void Update()
    {
        var clip = CurrentClip;
        if (clip == null || !IsPlaying) return;
        time += (UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        if (!clip.Loop && time >= clip.Length)
        {
            time = clip.Length;
            IsPlaying = false;
        }
        clip.Sample(Transform, clip.Loop && clip.Length > 0 ? time % clip.Length : time);
    }
}

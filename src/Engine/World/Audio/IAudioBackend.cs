namespace Engine;

/// <summary>
/// Plays voices on a platform. The engine decides when a voice ends (by the clip's length), so
/// the game sees the same playing state with or without a sound device.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when sounds are only pretended.</summary>
    bool IsAvailable { get; }
    void Play(AudioVoice voice);
    void Stop(AudioVoice voice);
    void Pause(AudioVoice voice);
    void Resume(AudioVoice voice);
    /// <summary>Volume, pitch or loop of a playing voice changed.</summary>
    void Changed(AudioVoice voice);
    /// <summary>Once per frame.</summary>
    void Tick();
}

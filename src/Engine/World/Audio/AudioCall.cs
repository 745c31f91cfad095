/*
 * Holds one backend call as plain values, so a stored call stays as it was.
 */
namespace Engine;

public enum AudioCallKind { Play, Stop, Pause, Resume, Changed }

/// <summary>One call a recording backend received.</summary>
public readonly record struct AudioCall(AudioCallKind Kind, long VoiceId, string Clip, float Volume, float Pitch, bool Loop)
{
    public override string ToString() => $"{Kind} {Clip}";
}

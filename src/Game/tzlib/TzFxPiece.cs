using System.Collections;
using System.Numerics;
using Engine;

namespace Tz;

/// <summary>One part of a composite effect: a pooled effect placed under the piece, started after a delay.</summary>
public sealed class TzFxPiece : Component
{
    public Vector3 localOffset;
    /// <summary>The pool name of the effect.</summary>
    public string effectName = "";
    public Transform? parentOverride;
    /// <summary>Seconds of game time before the effect starts.</summary>
    public float delay;
    private SceneObject? effect;
    private ParticleEffect? particles;
    private Transform? previousParent;
    private Action? onEnded;

    public SceneObject? Effect => effect;

    public void Load()
    {
        Release();
        effect = TzFxControl.Take(effectName);
        particles = effect?.GetComponent<ParticleEffect>();
    }

    public void Play(Action? callback)
    {
        onEnded = callback;
        if (effect == null) return;
        previousParent = effect.Transform.Parent;
        effect.Transform.SetParent(parentOverride ?? Transform, worldPositionStays: false);
        effect.Transform.LocalPosition = localOffset;
        StartRoutine(Run());
    }

    /// <summary>The running effect's end will be told to nobody.</summary>
    public void ForgetEnd() => onEnded = null;

    public void Release()
    {
        // Taken first, so an end callback that stops the whole effect does not count this piece twice.
        var ended = onEnded;
        onEnded = null;
        ended?.Invoke();
        StopAllRoutines();
        if (effect != null)
        {
            if (effect.IsAlive) effect.Transform.SetParent(previousParent, worldPositionStays: true);
            TzObjectPool.Instance?.Return(effect);
            effect = null;
            particles = null;
        }
    }

    private IEnumerator Run()
    {
        yield return Wait.Seconds(delay);
        if (effect == null) yield break;
        effect.SetActive(true);
        if (particles == null) yield break;
        particles.Clear(true);
        particles.Play(true);
        if (particles.Loop) yield break;
        yield return Wait.Seconds(particles.Duration + 1f);
        Release();
    }
}

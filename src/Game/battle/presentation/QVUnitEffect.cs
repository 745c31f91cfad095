/*
 * Holds the two effect objects at the unit's position plus an offset, writing that point again on
 * each Update while they are alive. CoroutineOnActiveParticle makes the hand-over: it waits one
 * second, returns the first effect to the pool and then plays the second if one is set. Disabling
 * the component drops its messenger listeners and returns both effects to the pool.
 */
using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using Tz;

namespace QV.Battle;

/// <summary>Keeps up to two effect objects just above its unit; the second takes over from the first after a second.</summary>
public sealed class QVUnitEffect : Component
{
    public Vector3 offset = Vector3.UnitY * 0.25f;
    public SceneObject? firstEffect;
    public SceneObject? secondEffect;

    protected override void Update()
    {
        var at = Transform.Position + offset;
        if (firstEffect is { IsAlive: true }) firstEffect.Transform.Position = at;
        if (secondEffect is { IsAlive: true }) secondEffect.Transform.Position = at;
    }

    public void PlayParticle(SceneObject effect)
    {
        if (effect == null || !effect.IsAlive) return;
        // Activated before Clear and Play, so the particles start on a live object and without
        // remains of an earlier play.
        effect.SetActive(true);
        if (effect.GetComponent<ParticleEffect>() is { } particles)
        {
            particles.Clear();
            particles.Play();
        }
        effect.Transform.Position = Transform.Position + offset;
    }

    public IEnumerator CoroutineOnActiveParticle()
    {
        yield return Wait.Seconds(1f);
        TzObjectPool.Instance?.Return(firstEffect);
        if (secondEffect != null) PlayParticle(secondEffect);
    }

    protected override void OnDisable()
    {
        QVMessenger.RemoveListener(this);
        if (TzObjectPool.Instance is not { } pool) return;
        pool.Return(firstEffect);
        pool.Return(secondEffect);
    }
}

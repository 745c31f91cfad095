using Engine;

namespace QV.Battle;

/// <summary>
/// Mirrors an effect's emitters while its object is mirrored (a negative x scale from the effect
/// control's flip), since particles fly in the world and do not follow the object's scale.
/// </summary>
public sealed class QVEffectFacing : Component
{
    private readonly List<ParticleEffect> emitters = new();
    private bool mirrored;

    protected override void Awake() => emitters.AddRange(GetComponentsInChildren<ParticleEffect>(includeInactive: true));

    protected override void OnEnable() => Apply(Transform.LossyScale.X < 0);

    // The object is mirrored before it is shown and restored after; a pooled object is reused both ways.
    protected override void LateUpdate()
    {
        var now = Transform.LossyScale.X < 0;
        if (now != mirrored) Apply(now);
    }

    private void Apply(bool on)
    {
        mirrored = on;
        foreach (var p in emitters) p.FlipX = on;
    }
}

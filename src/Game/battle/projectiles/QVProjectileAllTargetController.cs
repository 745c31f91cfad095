using Engine;

namespace QV.Battle;

/// <summary>A sweeping shot: every unit it touches on its way takes it, and it flies on to its target point.</summary>
public class QVProjectileAllTargetController : QVProjectileController
{
    // Each unit takes the sweep once a flight, however many of its colliders it crosses.
    private readonly HashSet<QVUnit> struck = new();

    protected override float PassMargin => 0f;

    protected override void OnEnableProjectile()
    {
        struck.Clear();
        base.OnEnableProjectile();
    }

    protected override void OnContact(Collider2D other)
    {
        if (UnitOf(other) is not { } unit || !struck.Add(unit)) return;
        if (IsSkill) Apply(unit);
        else Damage(unit, true);
    }
}

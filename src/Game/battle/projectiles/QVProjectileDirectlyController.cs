using Engine;

namespace QV.Battle;

/// <summary>A shot that does not fly on its own: whatever it touches first ends it, and only its target is hurt, without hit effects.</summary>
public class QVProjectileDirectlyController : QVProjectileController
{
    protected override void OnEnableProjectile() => FetchBody();

    protected override void OnPhysicsStep() { }

    protected override void OnFrame() { }

    protected override void OnContact(Collider2D other)
    {
        if (UnitOf(other) is { } unit && ReferenceEquals(unit, targetUnit)) Damage(unit, false);
        ReturnObject();
    }
}

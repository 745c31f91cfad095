using Engine;
using QV.Data;

namespace QV.Battle;

/// <summary>A piercing shot: it delivers its blow to its target and flies on until well past it.</summary>
public class QVProjectileThroughController : QVProjectileController
{
    // A target met through two of its colliders, or met again, takes the blow once a flight.
    private bool delivered;

    protected override float PassMargin => 5f;

    protected override void OnEnableProjectile()
    {
        delivered = false;
        FetchBody();
        Aim();
        // The trail's particles leave along the line of flight.
        var angle = -MathF.Atan2(direction.Y, direction.X);
        foreach (var p in SceneObject.GetComponentsInChildren<ParticleEffect>(includeInactive: true))
            p.StartRotation = new FloatRange(angle * Mathf.Rad2Deg);
    }

    protected override void OnContact(Collider2D other)
    {
        var unit = UnitOf(other);
        if (unit == null || !ReferenceEquals(unit, targetUnit) || delivered) return;
        delivered = true;
        if (!IsSkill) Damage(unit, true);
        else if (skill != null && QVSkillData.IsMultiTargetType(skill.Data.TargetType)) ApplyToVictims(unit, (int)skill.Data.TargetType);
        else Apply(unit);
    }

    public override void CheckDestroyProjectile()
    {
        if (HasPassed(PassMargin)) GiveBack();
    }
}

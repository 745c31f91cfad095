namespace QV.Battle;

/// <summary>The look of a strike shot: it appears where it is aimed rather than crossing the field.</summary>
public sealed class QVProjectileStrike : Engine.Component
{
    protected override void OnEnable()
    {
        if (GetComponent<QVProjectileController>() is { hostUnit: not null, IsReturned: false } shot) Transform.Position = shot.targetPoint;
    }
}

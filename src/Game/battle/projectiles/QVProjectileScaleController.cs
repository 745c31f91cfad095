using System.Numerics;

namespace QV.Battle;

/// <summary>A straight shot whose picture is mirrored when it flies at the player's side.</summary>
public class QVProjectileScaleController : QVProjectileController
{
    protected override void OnEnableProjectile()
    {
        baseScale = Transform.LocalScale;
        if (targetUnit?.team == QVControl.TeamType.PLAYER) Transform.LocalScale = baseScale with { X = -baseScale.X };
        BaseEnable();
    }

    public override void ReturnObject()
    {
        if (IsReturned) return;
        Transform.LocalScale = baseScale;
        base.ReturnObject();
    }
}

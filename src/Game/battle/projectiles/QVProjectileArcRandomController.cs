namespace QV.Battle;

/// <summary>A lobbed shot whose arch is drawn anew at each launch, above or below the line, up to the template's height.</summary>
public class QVProjectileArcRandomController : QVProjectileArcController
{
    protected override void OnEnableProjectile()
    {
        base.OnEnableProjectile();
        arcHeight = Between(-arcHeight, arcHeight);
    }
}

namespace QV.Battle;

/// <summary>
/// A lobbed shot that swerves: up to the twist point it follows a small arch of its own, after
/// it the main arch, on the other side of the line; both heights are drawn at each launch.
/// </summary>
public class QVProjectileArcTwistController : QVProjectileArcController
{
    public float currentArcHeight;
    public float twistHeight;
    public float twistPoint;
    private float templateTwistHeight;
    private bool templateKept;

    protected override void OnEnableProjectile()
    {
        // The twist height is drawn over again from the template's value at every launch.
        if (!templateKept) (templateTwistHeight, templateKept) = (twistHeight, true);
        twistHeight = templateTwistHeight;
        base.OnEnableProjectile();
        var sign = Host.Rng.Range(0, 2) == 0 ? 1f : -1f;
        arcHeight = Between(sign * twistHeight, sign * arcHeight);
        twistHeight = arcHeight > 0 ? Between(0f, -twistHeight) : Between(0f, twistHeight);
    }

    public override void MoveProjectile()
    {
        Advance();
        if (progress < twistPoint)
        {
            progress *= twistPoint;
            currentArcHeight = twistHeight;
        }
        else
        {
            progress *= 1f - twistPoint;
            currentArcHeight = arcHeight;
        }
        Place(progress, currentArcHeight);
    }
}

using System.Numerics;

namespace QV.Battle;

/// <summary>
/// A lobbed shot: it moves along x at its speed and rises and falls on a half sine of height
/// <see cref="QVProjectileController.arcHeight"/> over the straight line from its start height to
/// its target's, and flies on past the target until the pass check takes it back.
/// </summary>
public class QVProjectileArcController : QVProjectileController
{
    private const float DegreesToRadians = 0.017453292f;

    public float startTime;
    public float elapsed;
    public float angleDegrees;
    public float angleRadians;
    public float heightOffset;
    public float heightDrop;
    public float linearDrop;
    public float distance;
    public float progress;
    public float travel;
    public Vector3 startPosition;

    protected override void OnEnableProjectile()
    {
        BaseEnable();
        ArcSetUp();
    }

    protected void ArcSetUp()
    {
        startTime = Time.Elapsed;
        elapsed = 0f;
        var p = Transform.Position;
        distance = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(targetPoint.X, targetPoint.Y));
        startPosition = p;
        heightDrop = p.Y - targetPoint.Y;
    }

    public override void MoveProjectile()
    {
        Advance();
        Place(progress, arcHeight);
    }

    /// <summary>Time and distance flown so far; a flight of no length counts as arrived, so nothing divides by zero.</summary>
    protected void Advance()
    {
        elapsed += Time.DeltaTime;
        travel = elapsed * Speed;
        progress = distance > 1e-5f ? travel / distance : 1f;
    }

    protected void Place(float along, float height)
    {
        linearDrop = along * heightDrop;
        angleDegrees = along * 180f;
        angleRadians = angleDegrees * DegreesToRadians;
        heightOffset = MathF.Sin(angleRadians) * height - linearDrop;
        var x = direction.X < 0 ? -travel : travel;
        FlightTransform.Position = startPosition + new Vector3(x, heightOffset, 0f);
    }
}

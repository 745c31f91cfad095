using Engine;

namespace QV.Battle;

/// <summary>
/// A straight shot turned along its line of flight. A shot flying left is mirrored first, so its
/// picture is never upside down.
/// </summary>
public class QVProjectileDirectionController : QVProjectileController
{
    public float savedRotation;
    private bool savedFlip;
    private SpriteRenderer? picture;

    protected override void OnEnableProjectile()
    {
        savedRotation = Transform.LocalRotation;
        picture ??= GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        savedFlip = picture?.FlipX ?? false;
        FetchBody();
        Aim();
        var mirrored = direction.X <= 0;
        if (picture != null && mirrored) picture.FlipX = !savedFlip;
        var angle = mirrored ? MathF.Atan2(-direction.Y, -direction.X) : MathF.Atan2(direction.Y, direction.X);
        Transform.Rotation = angle * Mathf.Rad2Deg;
    }

    public override void ReturnObject()
    {
        if (IsReturned) return;
        Transform.LocalRotation = savedRotation;
        if (picture != null) picture.FlipX = savedFlip;
        base.ReturnObject();
    }
}

/*
 * Reads and adjusts how the unit stands on the battle screen, and measures how far units are
 * apart. Draw order goes through the skeleton's renderer and reads as 0 without one; a missing
 * collider, shadow or rigidbody is likewise passed over. State tests such as IsAttackting read
 * m_State without changing it, and the static distance methods use transform positions alone.
 */
using System.Numerics;
using Engine;

namespace QV.Battle;

/// <summary>The unit's collider, draw order, shadow, facing and the distances between units.</summary>
public partial class QVUnit
{
    public CircleCollider2D? GetColliderCache() => collider;

    public Rigidbody2D? GetRigidbody2D() => rigidbody;

    /// <summary>
    /// Scaled by the local X scale only: radius 0.5 at scale 2 gives 1. Without a collider it is 0.
    /// </summary>
    public float GetColliderRadius() => (collider?.Radius ?? 0f) * Transform.LocalScale.X;

    private Renderer? MainRenderer => skeletonHandle?.skeleton;

    public int GetSortingOrder() => MainRenderer?.SortingOrder ?? 0;

    public void SetSortingOrder(int order)
    {
        if (MainRenderer is { } r) r.SortingOrder = order;
    }

    public int GetSortingLayerID() => MainRenderer?.SortingLayer ?? 0;

    public void EnableCollider(bool on)
    {
        if (collider != null && collider.Enabled != on) collider.Enabled = on;
    }

    /// <summary>Enabling also puts the collider on the layer taps look for, unless it is a plain unit.</summary>
    public void EnableTouchAndCollider(bool on)
    {
        EnableCollider(on);
        // Switching off leaves the layer as it was.
        if (on && collider != null && collider.SceneObject.Layer != UnitLayer) collider.SceneObject.Layer = PlayerLayer;
    }

    public void SetActiveInstanceEffect(bool on)
    {
        if (shadow is { IsAlive: true }) shadow.SetActive(on);
    }

    public void InitComponentToDisplay()
    {
        ShowSelectionMarker(false);
        SetActiveInstanceEffect(true);
    }

    /// <summary>Mirrors the particles of an effect placed on this unit.</summary>
    public static void FlipEffect(SceneObject obj)
    {
        // Sets the flag rather than toggling it, so a repeated call changes nothing.
        foreach (var p in obj.GetComponentsInChildren<ParticleEffect>(includeInactive: true)) p.FlipX = true;
    }

    public void SetFlip(Vector3 direction)
    {
        // Negates the current scale, so a second call with a negative X turns the skeleton back;
        // zero or positive X leaves it alone.
        if (direction.X < 0 && skeletonHandle?.Skeleton is { } skeleton) skeleton.ScaleX = -skeleton.ScaleX;
    }

    public bool GetRandomEffectFlop() => Host.Rng.Value > 0.5f;

    public bool IsAttackting() => m_State is State.ATTACK or State.SKILL;

    /// <summary>
    /// A unit without a rigidbody counts as at rest.
    /// </summary>
    public bool IsSleep() => (rigidbody?.IsSleeping ?? true) && !IsAttackting();

    public bool IsDeadOrWillDead() => m_State is State.WILL_DEAD or State.DEAD;

    public bool IsDeadOrDeadIdle() => m_State is State.DEAD or State.DEAD_IDLE;

    public bool IsDead() => m_State == State.DEAD;

    public bool IsHide() => buffStat.hideCount > 0;

    public bool IsSameTeam(QVUnit other) => other.team == team;

    public static float Distance2D(QVUnit a, QVUnit b)
        => Vector2.Distance(new Vector2(a.Transform.Position.X, a.Transform.Position.Y), new Vector2(b.Transform.Position.X, b.Transform.Position.Y));

    /// <summary>
    /// Ignores height, unlike Distance2D: from (0,0,0) to (3,4,0) this gives 3, the other 5.
    /// </summary>
    public static float Distance(QVUnit a, QVUnit b)
    {
        var p = a.Transform.Position;
        var q = b.Transform.Position;
        return Vector3.Distance(p with { Y = 0 }, q with { Y = 0 });
    }

    /// <summary>
    /// Signed: positive when a has the larger X.
    /// </summary>
    public static float DistanceX2D(QVUnit a, QVUnit b) => a.Transform.Position.X - b.Transform.Position.X;

    public static float DistanceFromCenter(QVUnit u) => (u.Transform.Position with { Y = 0 }).Length();

    public static float DistanceFromCenter2D(QVUnit u) => new Vector2(u.Transform.Position.X, u.Transform.Position.Y).Length();
}

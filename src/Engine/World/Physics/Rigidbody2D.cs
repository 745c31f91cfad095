using System.Numerics;

namespace Engine;

/// <summary>
/// Moves its object at each fixed step by its velocity (and, for a dynamic body, gravity times
/// its gravity scale, which is 0 unless set: the battlefield is seen from the side but units stand).
/// A body that neither moves nor is moved for <see cref="TimeToSleep"/> seconds sleeps.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private Vector2 velocity;
    private Vector2? moveTarget;
    private Vector3 lastPosition;
    private float restTime;
    private bool forcedSleep;

    public BodyType BodyType { get; set; } = BodyType.Dynamic;

    public bool IsKinematic
    {
        get => BodyType == BodyType.Kinematic;
        set => BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            if (value != Vector2.Zero) WakeUp();
        }
    }

    public float GravityScale { get; set; }
    /// <summary>Linear damping per second.</summary>
    public float Drag { get; set; }
    public float Mass { get; set; } = 1f;
    public float SleepThreshold { get; set; } = 0.01f;
    public float TimeToSleep { get; set; } = 0.5f;

    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    public bool IsSleeping => forcedSleep || restTime >= TimeToSleep;
    public bool IsAwake => !IsSleeping;

    public void Sleep()
    {
        forcedSleep = true;
        velocity = Vector2.Zero;
    }

    public void WakeUp()
    {
        forcedSleep = false;
        restTime = 0;
    }

    /// <summary>Moves the body to the point at the next fixed step; contacts along the way are found.</summary>
    public void MovePosition(Vector2 position)
    {
        moveTarget = position;
        WakeUp();
    }

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        restTime = 0;
        Host.GetSystem<Physics2D>().Add(this);
    }

    protected override void OnDisable() => Host.GetSystem<Physics2D>().Remove(this);

    internal void Integrate(float step, Vector2 gravity)
    {
        if (moveTarget is { } target)
        {
            Position = target;
            moveTarget = null;
        }
        else if (!forcedSleep)
        {
            if (BodyType == BodyType.Dynamic)
            {
                velocity += gravity * GravityScale * step;
                if (Drag > 0) velocity /= 1f + Drag * step;
            }
            if (velocity != Vector2.Zero) Position += velocity * step;
        }
    }

    /// <summary>Called after contacts are resolved: a body that stayed put counts towards sleep.</summary>
    internal void CheckRest(float step)
    {
        var pos = Transform.Position;
        var moved = Vector3.DistanceSquared(pos, lastPosition) > 1e-10f;
        lastPosition = pos;
        if (moved && forcedSleep) forcedSleep = false;
        if (!moved && velocity.Length() <= SleepThreshold) restTime += step;
        else restTime = 0;
    }

    internal void RemoveVelocityAlong(Vector2 normal)
    {
        var v = Vector2.Dot(velocity, normal);
        if (v > 0) velocity -= normal * v;
    }
}

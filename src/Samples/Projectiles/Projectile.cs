using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// A point thrown with a speed under the physics gravity, with a solver for the launch direction
/// and the landing point. The game's battle has its own projectile component with the same
/// ballistics; the samples stand apart from the game, so they carry their own.
/// </summary>
public class Projectile : Component
{
    public bool IsFlying;
    public bool DestroyOnLanding = true;
    public float FlightTime;

    public Vector3 FirePosition { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Speed { get; private set; }

    private Vector3 Gravity => Physics2D.Of(Host).Gravity.ToVector3();

    /// <summary>Places the object at the start and launches it.</summary>
    public void Set(Vector3 firePosition, Vector3 direction, float speed, bool destroyOnLanding)
    {
        FirePosition = firePosition;
        Direction = direction.NormalizedOrZero();
        Speed = speed;
        Transform.Position = firePosition;
        IsFlying = true;
        DestroyOnLanding = destroyOnLanding;
        FlightTime = 0f;
    }

    protected override void Update()
    {
        if (!IsFlying) return;
        FlightTime += Time.DeltaTime;
        var t = FlightTime;
        var position = FirePosition + Direction * Speed * t + Gravity * (t * t * 0.5f);
        Transform.Position = position;
        if (position.Y >= 0f) return;
        if (DestroyOnLanding) SceneObject.Destroy(SceneObject);
        else
        {
            IsFlying = false;
            Enabled = false;
        }
    }

    /// <summary>When the object, from where it is now, comes down to the height; -1 when it never does.</summary>
    public float GetLandingTime(float height)
    {
        var g = Gravity.Y;
        var v = Direction.Y * Speed;
        var d = MathF.Sqrt(v * v - 2f * g * (Transform.Position.Y - height));
        var t1 = (d - v) / g;
        var t2 = (-v - d) / g;
        if (float.IsNaN(t1) && float.IsNaN(t2)) return -1f;
        if (float.IsNaN(t1)) return t2;
        if (float.IsNaN(t2)) return t1;
        return MathF.Max(t1, t2);
    }

    /// <summary>Where the flight meets the height; the zero vector when it never does.</summary>
    public Vector3 GetLandingPos(float height)
    {
        var t = GetLandingTime(height);
        if (t < 0f) return Vector3.Zero;
        return new Vector3(FirePosition.X + t * Direction.X * Speed, height, FirePosition.Z + t * Speed * Direction.Z);
    }

    /// <summary>The launch direction under the current host's physics gravity.</summary>
    public static Vector3 GetFireDirection(Vector3 start, Vector3 target, float speed)
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("No engine host is current.");
        return GetFireDirection(start, target, speed, Physics2D.Of(host).Gravity.ToVector3());
    }

    /// <summary>
    /// The unit direction that throws a point from start through target at the speed, on the
    /// quicker of the two arcs; the zero vector when the target is out of reach.
    /// </summary>
    public static Vector3 GetFireDirection(Vector3 start, Vector3 target, float speed, Vector3 gravity)
    {
        if (!(speed > 0)) throw new ArgumentOutOfRangeException(nameof(speed), "A throw needs a speed above 0.");
        var delta = target - start;
        var a = Vector3.Dot(gravity, gravity);
        var q = -4f * (speed * speed + Vector3.Dot(delta, gravity));
        var dd = Vector3.Dot(delta, delta);
        if (16f * a * dd > q * q || a <= 0f || dd <= 0f) return Vector3.Zero;
        var root = MathF.Sqrt(q * q - 16f * a * dd);
        var t1 = MathF.Sqrt((root - q) / (2f * a));
        var t2 = MathF.Sqrt((-q - root) / (2f * a));
        var t = MathF.Min(t1, t2);
        if (!(t > 0f)) t = MathF.Max(t1, t2);
        return (2f * delta - t * t * gravity) / (2f * speed * t);
    }
}

using System.Numerics;
using Engine;

namespace QV.Battle;

/// <summary>
/// A point mass thrown at a speed under the physics gravity, with the solver for the launch
/// direction that reaches a point. The battle's shots do not use it; the sample scripts do.
/// </summary>
public class QVProjectile : Component
{
    public bool isFlying;
    public float flightTime;
    public bool destroyOnLanding = true;

    public Vector3 FirePosition { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Speed { get; private set; }

    private Vector3 Gravity
    {
        get
        {
            var g = Physics2D.Of(Host).Gravity;
            return new Vector3(g.X, g.Y, 0f);
        }
    }

    public void Set(Vector3 firePosition, Vector3 direction, float speed, bool destroyOnLanding)
    {
        FirePosition = firePosition;
        Direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        Speed = speed;
        Transform.Position = firePosition;
        isFlying = true;
        this.destroyOnLanding = destroyOnLanding;
        flightTime = 0f;
    }

    protected override void Update()
    {
        if (!isFlying) return;
        flightTime += Time.DeltaTime;
        Transform.Position = FirePosition + Direction * Speed * flightTime + Gravity * (flightTime * flightTime * 0.5f);
        if (Transform.Position.Y >= 0) return;
        if (destroyOnLanding) SceneObject.Destroy(SceneObject);
        else
        {
            isFlying = false;
            Enabled = false;
        }
    }

    /// <summary>Seconds from now until the mass comes down to the height; -1 when it never reaches it.</summary>
    public float GetLandingTime(float height)
    {
        var gy = Gravity.Y;
        var v = Direction.Y * Speed;
        var d = MathF.Sqrt(v * v - 2f * gy * (Transform.Position.Y - height));
        var t1 = (d - v) / gy;
        var t2 = (-v - d) / gy;
        var bad1 = float.IsNaN(t1);
        var bad2 = float.IsNaN(t2);
        if (bad1 && bad2) return -1f;
        if (bad1) return t2;
        if (bad2) return t1;
        return MathF.Max(t1, t2);
    }

    /// <summary>Where the mass comes down to the height; the zero vector when it never does.</summary>
    public Vector3 GetLandingPos(float height)
    {
        var t = GetLandingTime(height);
        if (t < 0) return Vector3.Zero;
        return new Vector3(FirePosition.X + t * Direction.X * Speed, height, FirePosition.Z + t * Speed * Direction.Z);
    }

    /// <summary>The unit launch direction that carries a mass thrown at the speed from start through target; zero when out of reach.</summary>
    public static Vector3 GetFireDirection(Vector3 start, Vector3 target, float speed, Vector3 gravity)
    {
        if (speed <= 0) throw new ArgumentOutOfRangeException(nameof(speed), "A throw needs a positive speed.");
        var delta = target - start;
        // Nowhere to go, or nothing bending the path: no division by a zero time or gravity.
        if (delta.LengthSquared() < 1e-12f) return Vector3.Zero;
        var a = Vector3.Dot(gravity, gravity);
        if (a < 1e-12f) return Vector3.Normalize(delta);
        var q = -4f * (speed * speed + Vector3.Dot(delta, gravity));
        var dd = Vector3.Dot(delta, delta);
        if (16f * a * dd > q * q) return Vector3.Zero;
        var root = MathF.Sqrt(q * q - 16f * a * dd);
        var t1 = MathF.Sqrt((root - q) / (2f * a));
        var t2 = MathF.Sqrt((-q - root) / (2f * a));
        var t = float.IsNaN(t2) || t2 <= 0 ? t1 : MathF.Min(t1, t2);
        return (2f * delta - t * t * gravity) / (2f * speed * t);
    }

    /// <summary>The same under the host's physics gravity.</summary>
    public static Vector3 GetFireDirection(Vector3 start, Vector3 target, float speed)
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("No engine host is current.");
        var g = Physics2D.Of(host).Gravity;
        return GetFireDirection(start, target, speed, new Vector3(g.X, g.Y, 0f));
    }
}

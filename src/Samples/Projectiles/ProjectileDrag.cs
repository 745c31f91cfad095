using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// A throw slowed by linear drag (deceleration k × velocity), moved along the closed-form path:
/// p(t) = B + (g t − A e^(−k t)) ÷ k with A = v0 − g ÷ k and B = start + A ÷ k, so it leaves from
/// its start at its launch velocity. It is destroyed once it falls below y = −1.
/// </summary>
public class ProjectileDrag : Component
{
    public bool IsSet;
    public Vector3 StartPosition;
    public Vector3 Direction;
    public float Speed;
    public float Elapsed;
    public float K;
    public Vector3 A, B;
    public Vector3 DragTerm;

    private Vector3 Gravity => Physics2D.Of(Host).Gravity.ToVector3();

    public void Set(Vector3 start, Vector3 direction, float speed, float k)
    {
        if (!(k > 0)) throw new ArgumentOutOfRangeException(nameof(k), "Drag needs a coefficient above 0.");
        StartPosition = start;
        Direction = direction.NormalizedOrZero();
        Speed = speed;
        K = k;
        Elapsed = 0f;
        A = Direction * speed - Gravity / k;
        B = start + A / k;
        Transform.Position = start;
        IsSet = true;
    }

    protected override void Update()
    {
        if (!IsSet) return;
        Elapsed += Time.DeltaTime;
        var t = Elapsed;
        DragTerm = (Gravity * t - A * MathF.Exp(-K * t)) / K;
        var position = B + DragTerm;
        Transform.Position = position;
        if (position.Y < -1f) SceneObject.Destroy(SceneObject);
    }
}

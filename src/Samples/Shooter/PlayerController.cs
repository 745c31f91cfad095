using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Moves the ship by the keyboard axes at each physics step and turns it to face the way it goes.</summary>
public class PlayerController : Component
{
    public float Speed = 1f;
    public Rigidbody2D? Body;
    public Vector3 Movement;
    public bool FacingLeft;

    protected override void Awake() => Body = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        var input = Host.Input;
        Move(input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"));
    }

    public void Move(float horizontal, float vertical)
    {
        if ((horizontal < 0f && !FacingLeft) || (horizontal > 0f && FacingLeft)) Flip();
        Movement = new Vector3(horizontal, vertical, 0f).NormalizedOrZero() * Speed * Time.DeltaTime;
        var p = Transform.Position;
        var to = new Vector2(p.X + Movement.X, p.Y + Movement.Y);
        if (Body != null) Body.MovePosition(to);
        else Transform.Position = to.ToVector3(p.Z);
    }

    /// <summary>Turns the ship about its vertical axis: in the plane, a mirror across it.</summary>
    public void Flip()
    {
        FacingLeft = !FacingLeft;
        var s = Transform.LocalScale;
        Transform.LocalScale = s with { X = -s.X };
    }
}

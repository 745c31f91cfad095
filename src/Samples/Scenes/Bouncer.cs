using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Kicks its body back up each time it lands, so collisions keep coming.</summary>
public class Bouncer : Component, ICollisionEnter2D
{
    public float Kick = 7f;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (GetComponent<Rigidbody2D>() is { } body) body.Velocity = new Vector2(body.Velocity.X, Kick);
    }
}

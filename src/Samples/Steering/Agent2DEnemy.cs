using Engine;

namespace QV.Samples;

/// <summary>A plane enemy steered by 2D behaviours, with a reach of 100 and its own rigid body.</summary>
public class Agent2DEnemy : Controller2D
{
    public Rigidbody2D? Body { get; private set; }

    protected override void Awake()
    {
        Reach = 100f;
        Body = GetComponent<Rigidbody2D>();
    }
}

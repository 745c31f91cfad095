/*
 * Keeps a single random throw in the air and moves a marker to its predicted landing point. The
 * field current decides what Update does: while it is set the marker is refreshed and the landing
 * checked, and when it is null a new throw is made. The list live holds the thrown object so that
 * it can be destroyed on landing.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Throws one projectile at a time in a random direction and keeps a marker where it will land.</summary>
public class ProjectilePredictor : Component
{
    public string ProjectileTemplate = "";
    public SceneObject? LandingMarker;
    public float LandingHeight;
    public float Speed;
    public Vector3 Direction;
    private List<SceneObject> live = new();
    private Renderer? capsule;
    private Projectile? current;

    public IReadOnlyList<SceneObject> Live => live;

    protected override void Awake()
    {
        live = new List<SceneObject>();
        capsule = SceneObject.Find("Capsule")?.GetComponent<Renderer>();
    }

    protected override void Update()
    {
        if (current != null)
        {
            if (LandingMarker != null) LandingMarker.Transform.Position = current.GetLandingPos(LandingHeight);
            if (current.Transform.Position.Y < LandingHeight)
            {
                foreach (var o in live) SceneObject.Destroy(o);
                live.Clear();
                if (LandingMarker != null) LandingMarker.Transform.Position = Vector3.Zero;
                current = null;
            }
            // Leaving here even after a landing puts the next throw on a later frame.
            return;
        }
        var rng = Host.Rng;
        // The samples play in the plane: the throw has no depth.
        var d = rng.InsideUnitSphere();
        // Taking the absolute value keeps the throw from pointing downwards. The vector need not
        // have unit length, since Set normalises it.
        Direction = new Vector3(d.X, MathF.Abs(d.Y), 0f);
        Speed = rng.Range(5f, 15f);
        var own = Transform.Position;
        // Raises the start by half the capsule's height, which is its top when the capsule is
        // centred on this object.
        var start = new Vector3(own.X, own.Y + RendererBounds.Of(capsule).Height * 0.5f, own.Z);
        var shot = SceneObject.Instantiate(ProjectileTemplate);
        current = shot.GetComponent<Projectile>() ?? shot.AddComponent<Projectile>();
        current.Set(start, Direction, Speed, true);
        live.Add(shot);
    }
}

/*
 * Throws a set of rigid bodies outward from their starting layout, pulls them down and spins them
 * until the object is handed to the pool. Awake records the layout, so Pieces must be filled
 * before it runs; Crash restarts the effect on each reuse, and FixedUpdate and Update carry it on.
 */
using System.Numerics;
using Engine;
using Tz;

namespace QV.App;

/// <summary>Debris whose pieces fly apart and tumble, then go back to the pool after two seconds.</summary>
public sealed class QVCrash : Component
{
    private const float LifeSeconds = 2f;
    private static readonly Vector2 ExtraPull = new(0, -100);

    private Vector3[] startPositions = Array.Empty<Vector3>();
    private float[] startRotations = Array.Empty<float>();
    private float[] spins = Array.Empty<float>();

    public Rigidbody2D[] Pieces { get; set; } = Array.Empty<Rigidbody2D>();
    public float m_Time { get; private set; }

    protected override void Awake()
    {
        startPositions = Pieces.Select(p => p.Transform.LocalPosition).ToArray();
        startRotations = Pieces.Select(p => p.Transform.LocalRotation).ToArray();
        spins = new float[Pieces.Length];
    }

    public void Crash(Vector3 direction)
    {
        // A reused object still holds a time above two seconds, and without this reset the next
        // Update would return it at once.
        m_Time = 0;
        var rng = Host.Rng;
        for (var i = 0; i < Pieces.Length; i++)
        {
            var piece = Pieces[i];
            piece.Transform.LocalPosition = startPositions[i];
            piece.Transform.LocalRotation = startRotations[i];
            piece.Velocity = new Vector2(2 * direction.X + rng.Range(-1f, 1f), 2 * direction.Y + rng.Range(1f, 2.5f));
            _ = rng.Range(-1f, 1f); // the depth component of the throw, which a flat world has no use for
            spins[i] = rng.Range(-26400f, 26400f);
        }
    }

    protected override void FixedUpdate()
    {
        // The pull acts as a force: mass 2 gives -50 units per second squared, and the floor keeps
        // a zero mass from dividing by zero.
        foreach (var piece in Pieces)
            piece.Velocity += ExtraPull * Time.FixedDeltaTime / MathF.Max(piece.Mass, 1e-3f);
    }

    protected override void Update()
    {
        // Spins are in degrees per second, rotations in radians.
        for (var i = 0; i < Pieces.Length; i++)
            Pieces[i].Transform.LocalRotation += spins[i] * Time.DeltaTime * Mathf.Deg2Rad;
        m_Time += Time.DeltaTime;
        if (m_Time > LifeSeconds) TzObjectPool.Instance?.Return(SceneObject);
    }
}

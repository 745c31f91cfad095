/*
 * Moves a ship leftwards on a wave and removes it when its Enemy health runs out or it drifts far
 * off to the left. Only the first case adds to Downed, a count stored on the host and not on any
 * ship.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Drifts in from the right, bobbing, and bursts once its health is gone.</summary>
public class EnemyShip : Component
{
    public float Drift = 1.2f;
    public string BurstTemplate = "";
    private float phase;

    public static int Downed
    {
        get => HostState.Host.Items.TryGetValue(typeof(EnemyShip), out var n) ? (int)n : 0;
        set => HostState.Host.Items[typeof(EnemyShip)] = value;
    }

    protected override void Start() => phase = Host.Rng.Range(0f, 6.28f);

    protected override void Update()
    {
        phase += Time.DeltaTime * 2f;
        // The cosine drives vertical speed, so the bob reaches about 0.8 / 2 = 0.4 units either
        // way.
        Transform.Position += new Vector3(-Drift, MathF.Cos(phase) * 0.8f, 0f) * Time.DeltaTime;
        if (GetComponent<Enemy>() is { Health: <= 0 })
        {
            Downed++;
            if (BurstTemplate.Length > 0) SceneObject.Instantiate(BurstTemplate).Transform.Position = Transform.Position;
            SceneObject.Destroy(SceneObject);
        }
        else if (Transform.Position.X < -110f) SceneObject.Destroy(SceneObject);
    }
}

using Engine;

namespace QV.Samples;

/// <summary>Makes a random enemy at its place after the first delay and then every spawn interval.</summary>
public class EnemySpawManager : Component
{
    public float SpawnInterval = 5f;
    public float FirstDelay = 3f;
    public string[] EnemyTemplates = [];

    protected override void Start() => this.InvokeRepeating(nameof(Spawn), FirstDelay, SpawnInterval);

    public void Spawn()
    {
        if (EnemyTemplates.Length == 0) return;
        var enemy = SceneObject.Instantiate(EnemyTemplates[Host.Rng.Range(0, EnemyTemplates.Length)]);
        enemy.Transform.Position = Transform.Position;
        enemy.Transform.Rotation = Transform.Rotation;
    }
}

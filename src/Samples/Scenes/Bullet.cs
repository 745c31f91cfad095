using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>A pooled bullet: leaves its gun, flies straight, and goes back to its pool on a hit or after a while.</summary>
public class Bullet : Component, ITriggerEnter2D
{
    public float Speed = 12f;
    public float Life = 2f;
    public int Damage = 20;
    private float age;

    public static int PlayerHits
    {
        get => HostState.Host.Items.TryGetValue(typeof(Bullet), out var n) ? (int)n : 0;
        set => HostState.Host.Items[typeof(Bullet)] = value;
    }

    protected override void OnEnable()
    {
        age = 0f;
        // Handed out under the gun; from here on it flies on its own.
        if (Transform.Parent != null) Transform.SetParent(null);
    }

    protected override void Update()
    {
        Transform.Position += Transform.Right * Speed * Time.DeltaTime;
        age += Time.DeltaTime;
        if (age >= Life) Return();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var mine = Name == nameof(BulletKind.Bullet);
        if (mine && other.SceneObject.GetComponentInParent<Enemy>() is { } enemy)
        {
            enemy.TakeDamage(Damage);
            Return();
        }
        else if (!mine && other.SceneObject.GetComponent<PlayerController>() != null)
        {
            PlayerHits++;
            Return();
        }
    }

    private void Return()
    {
        if (ObjectPool.Instance is { } pool && pool.PushToPool(Name, SceneObject, null)) return;
        SceneObject.Destroy(SceneObject);
    }
}

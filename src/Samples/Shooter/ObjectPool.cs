using Engine;

namespace QV.Samples;

/// <summary>The named pools of the shooter; filled on its first frame.</summary>
public class ObjectPool : Singleton<ObjectPool>
{
    public List<PooledObject> Pools = new();

    protected override void Start()
    {
        foreach (var pool in Pools) pool.Initialize(Transform);
    }

    public PooledObject? GetPoolItem(string name) => Pools.Find(p => p.poolItemName == name);

    /// <summary>An object of the named pool, or null when no pool has the name.</summary>
    public SceneObject? PopFromPool(string name, Transform parent) => GetPoolItem(name)?.PopFromPool(parent);

    public bool PushToPool(string name, SceneObject obj, Transform? parent)
    {
        if (GetPoolItem(name) is not { } pool) return false;
        pool.PushToPool(obj, parent ?? Transform);
        return true;
    }
}

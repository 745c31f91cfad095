using Engine;

namespace QV.Samples;

/// <summary>One named pool: copies of a template waiting, inactive, to be handed out.</summary>
public sealed class PooledObject
{
    public string poolItemName = "";
    /// <summary>The template's registered path.</summary>
    public string template = "";
    public int poolCount;
    public List<SceneObject> poolList = new();

    public void Initialize(Transform parent)
    {
        for (var i = 0; i < poolCount; i++) poolList.Add(CreateItem(parent));
    }

    public SceneObject CreateItem(Transform parent)
    {
        var obj = SceneObject.Instantiate(template, parent);
        obj.Name = poolItemName;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The first waiting object, still inactive; an empty pool makes one first, so it grows only when asked while empty.</summary>
    public SceneObject PopFromPool(Transform parent)
    {
        if (poolList.Count == 0) poolList.Add(CreateItem(parent));
        var obj = poolList[0];
        poolList.RemoveAt(0);
        return obj;
    }

    public void PushToPool(SceneObject obj, Transform parent)
    {
        obj.Transform.SetParent(parent, false);
        obj.SetActive(false);
        poolList.Add(obj);
    }
}

/*
 * Keeps a scene's roots in order along with each root's reference back to the scene; Add does not
 * detach an object from a previous scene, so callers remove it there first.
 */
namespace Engine;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public ListView<SceneObject> Roots => new(roots);

    internal void Add(SceneObject obj)
    {
        obj.RootScene = this;
        roots.Add(obj);
    }

    internal void Remove(SceneObject obj)
    {
        if (roots.Remove(obj)) obj.RootScene = null;
    }

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        if (!roots.Remove(obj)) return;
        // The index counts without the moved object: with three roots, index 5 is clamped to 2,
        // the end.
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    internal void DestroyAll()
    {
        foreach (var r in roots.ToArray()) SceneObject.Destroy(r);
        roots.Clear();
        IsLoaded = false;
    }
}

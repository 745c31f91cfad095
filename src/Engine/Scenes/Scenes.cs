namespace Engine;

public enum LoadMode { Single, Additive }

/// <summary>
/// Scenes registered by name with a builder. A single load destroys every loaded scene but
/// the objects kept with <see cref="DontDestroyOnLoad"/>; an additive load adds one.
/// </summary>
public sealed class Scenes
{
    private readonly EngineHost host;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<string> order = new();
    private readonly List<Scene> loaded = new();
    private readonly List<SceneLoadOperation> pending = new();
    private readonly Scene persistent = new("DontDestroyOnLoad");

    internal Scenes(EngineHost host)
    {
        this.host = host;
        Active = new Scene("Untitled");
        loaded.Add(Active);
    }

    /// <summary>The scene new root objects go into.</summary>
    public Scene Active { get; private set; }
    public IReadOnlyList<Scene> Loaded => loaded;

    public void Register(string name, Action<Scene> builder)
    {
        if (!builders.ContainsKey(name)) order.Add(name);
        builders[name] = builder;
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The registered scenes in order of first registration; a scene's index is its place here.</summary>
    public IReadOnlyList<string> RegisteredNames => order;

    /// <summary>The index of a registered scene, or -1.</summary>
    public int IndexOf(string name) => order.IndexOf(name);

    /// <summary>Loads the scene registered at this index; an index outside the list is an error.</summary>
    public Scene Load(int index, LoadMode mode = LoadMode.Single)
    {
        if (index < 0 || index >= order.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene is registered at index {index} ({order.Count} are).");
        return Load(order[index], mode);
    }

    public Scene? GetLoaded(string name) => loaded.Find(s => s.Name == name);

    public Scene Load(string name, LoadMode mode = LoadMode.Single)
    {
        if (!builders.TryGetValue(name, out var builder))
            throw new KeyNotFoundException($"No scene named '{name}' is registered.");
        if (mode == LoadMode.Single)
        {
            foreach (var s in loaded.ToArray()) s.DestroyAll();
            loaded.Clear();
        }
        var scene = new Scene(name);
        loaded.Add(scene);
        host.NoteHierarchyChange();
        var previous = Active;
        Active = scene;
        host.BeginConstruction();
        try { builder(scene); }
        finally
        {
            host.EndConstruction();
            if (mode == LoadMode.Additive) Active = previous.IsLoaded ? previous : scene;
        }
        return scene;
    }

    /// <summary>Loads at the start of the next frame; the operation is done from then on.</summary>
    public IAsyncOperation LoadAsync(string name, LoadMode mode = LoadMode.Single)
    {
        if (!builders.ContainsKey(name)) throw new KeyNotFoundException($"No scene named '{name}' is registered.");
        var op = new SceneLoadOperation(name, mode);
        pending.Add(op);
        return op;
    }

    public void Unload(string name)
    {
        var scene = GetLoaded(name) ?? throw new InvalidOperationException($"Scene '{name}' is not loaded.");
        scene.DestroyAll();
        loaded.Remove(scene);
        host.NoteHierarchyChange();
        if (Active == scene)
        {
            if (loaded.Count == 0) loaded.Add(new Scene("Untitled"));
            Active = loaded[^1];
        }
    }

    /// <summary>Keeps a root object alive across single loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj.Transform.Root.SceneObject;
        root.RootScene?.Remove(root);
        persistent.Add(root);
        host.NoteHierarchyChange();
    }

    /// <summary>Finds an active object by name, or a slash path starting at a root's name.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var scene in AllScenes())
            foreach (var root in scene.Roots)
            {
                if (!root.ActiveInHierarchy) continue;
                if (root.Name == rootName)
                {
                    if (slash < 0) return root;
                    var t = root.Transform.Find(path[(slash + 1)..]);
                    if (t != null && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
                }
                else if (slash < 0)
                {
                    var found = FindDeep(root.Transform, path);
                    if (found != null) return found;
                }
            }
        return null;
    }

    private static SceneObject? FindDeep(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (!c.SceneObject.ActiveInHierarchy) continue;
            if (c.SceneObject.Name == name) return c.SceneObject;
            var deeper = FindDeep(c, name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>Every root object of every loaded scene, kept ones first, into a list the caller reuses (no allocation per frame).</summary>
    public void CopyRoots(List<SceneObject> into)
    {
        into.Clear();
        foreach (var root in persistent.Roots) into.Add(root);
        foreach (var scene in loaded)
            foreach (var root in scene.Roots) into.Add(root);
    }

    /// <summary>Every root object of every loaded scene, kept ones first.</summary>
    public IEnumerable<SceneObject> AllRoots()
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.Roots)
                yield return root;
    }

    private IEnumerable<Scene> AllScenes()
    {
        yield return persistent;
        foreach (var s in loaded) yield return s;
    }

    internal void AddRoot(SceneObject obj) => Active.Add(obj);

    internal void RemoveRoot(SceneObject obj) => obj.RootScene?.Remove(obj);

    internal void RunPendingLoads()
    {
        if (pending.Count == 0) return;
        var ops = pending.ToArray();
        pending.Clear();
        foreach (var op in ops)
        {
            Load(op.Name, op.Mode);
            op.IsDone = true;
        }
    }

    private sealed class SceneLoadOperation(string name, LoadMode mode) : IAsyncOperation
    {
        public string Name { get; } = name;
        public LoadMode Mode { get; } = mode;
        public bool IsDone { get; set; }
    }
}

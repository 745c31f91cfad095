namespace Engine;

/// <summary>
/// Object templates registered by path ("Prefab/..." or a pool name) as builder functions.
/// A builder makes the object tree; its components wake once the whole tree is built.
/// </summary>
public sealed class Templates
{
    private readonly EngineHost host;
    private readonly Dictionary<string, Func<SceneObject>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> registeredPaths = new(StringComparer.Ordinal);

    internal Templates(EngineHost host) => this.host = host;

    public void Register(string path, Func<SceneObject> builder)
    {
        var key = Resources.Normalize(path);
        builders[key] = builder;
        registeredPaths[key] = path.Replace('\\', '/').Trim('/');
    }

    public bool Has(string path) => builders.ContainsKey(Resources.Normalize(path));

    /// <summary>The registered paths as they were written.</summary>
    public IEnumerable<string> Paths => registeredPaths.Values;

    public SceneObject Instantiate(string path, Transform? parent = null)
    {
        if (!builders.TryGetValue(Resources.Normalize(path), out var builder))
            throw new KeyNotFoundException($"No object template is registered at '{path}'.");
        host.BeginConstruction();
        try
        {
            var obj = builder();
            if (parent != null) obj.Transform.SetParent(parent, worldPositionStays: false);
            return obj;
        }
        finally
        {
            host.EndConstruction();
        }
    }
}

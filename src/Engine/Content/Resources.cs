using System.Collections.Concurrent;
using System.Text;

namespace Engine;

/// <summary>
/// Resources packed with the game, found by the paths the game writes ("Table/Unit",
/// "Sprite/Item/icon_gold_02"): without regard to case, extension or slash direction.
/// Typed assets come from loaders registered per type and are cached.
/// </summary>
public sealed class Resources
{
    private static readonly string[] TextExtensions = [".csv", ".txt", ".json", ".xml", ""];

    private readonly Dictionary<string, List<ResourceFile>> index = new(StringComparer.Ordinal);
    private readonly Dictionary<(Type, string), object?> cache = new();
    private readonly Dictionary<Type, Func<ResourceFile, object?>> loaders = new();

    public Resources(params string[] roots)
    {
        foreach (var root in roots) AddRoot(root);
    }

    /// <summary>Indexes every file under a folder; later roots win over earlier ones for the same path.</summary>
    public void AddRoot(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(folder, file).Replace('\\', '/');
            Add(new ResourceFile(relative, file, null));
        }
    }

    /// <summary>Adds an in-memory resource (tests, generated content).</summary>
    public void AddBytes(string path, byte[] bytes) => Add(new ResourceFile(path, null, bytes));

    public void AddText(string path, string text)
    {
        var withExt = Path.HasExtension(path) ? path : path + ".txt";
        AddBytes(withExt, Encoding.UTF8.GetBytes(text));
    }

    private void Add(ResourceFile file)
    {
        var key = Normalize(file.RelativePath);
        if (!index.TryGetValue(key, out var list)) index[key] = list = new List<ResourceFile>();
        list.RemoveAll(f => string.Equals(f.Extension, file.Extension, StringComparison.OrdinalIgnoreCase));
        list.Insert(0, file);
        foreach (var k in cache.Keys.Where(k => k.Item2 == key).ToList()) cache.Remove(k);
    }

    // The game asks for the same few paths over and over (an effect's picture each time it is made).
    private static readonly ConcurrentDictionary<string, string> Normalized = new(StringComparer.Ordinal);

    /// <summary>The lookup key of a path: lower case, forward slashes, no extension, no leading slash.</summary>
    public static string Normalize(string path)
    {
        if (Normalized.TryGetValue(path, out var known)) return known;
        var normal = NormalizeNew(path);
        // Paths come from the game's code and tables, so the kept set stays small; a flood of made-up ones is not kept.
        if (Normalized.Count < 4096) Normalized.TryAdd(path, normal);
        return normal;
    }

    private static string NormalizeNew(string path)
    {
        var p = path.Replace('\\', '/').Trim('/');
        var dot = p.LastIndexOf('.');
        if (dot > p.LastIndexOf('/')) p = p[..dot];
        return p.ToLowerInvariant();
    }

    public bool Exists(string path) => index.ContainsKey(Normalize(path));

    /// <summary>Files at a path, newest root first; several when only the extension differs.</summary>
    public IReadOnlyList<ResourceFile> Files(string path)
        => index.TryGetValue(Normalize(path), out var list) ? list : Array.Empty<ResourceFile>();

    public ResourceFile? Find(string path, params string[] extensions)
    {
        var files = Files(path);
        if (extensions.Length == 0) return files.Count > 0 ? files[0] : null;
        foreach (var ext in extensions)
            foreach (var f in files)
                if (string.Equals(f.Extension, ext, StringComparison.OrdinalIgnoreCase)) return f;
        return null;
    }

    public string? LoadText(string path)
    {
        var f = Find(path, TextExtensions) ?? Find(path);
        return f == null ? null : Encoding.UTF8.GetString(StripBom(f.ReadAllBytes()));
    }

    public byte[]? LoadBytes(string path) => Find(path)?.ReadAllBytes();

    /// <summary>Paths (as keys) of every resource under a folder.</summary>
    public IEnumerable<string> List(string folder)
    {
        var prefix = Normalize(folder) + "/";
        return index.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal);
    }

    public void RegisterLoader<T>(Func<ResourceFile, T?> loader) where T : class => loaders[typeof(T)] = f => loader(f);

    /// <summary>A typed asset through its registered loader, cached; null when the path is unknown.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = Normalize(path);
        if (cache.TryGetValue((typeof(T), key), out var hit)) return (T?)hit;
        if (!loaders.TryGetValue(typeof(T), out var loader))
            throw new InvalidOperationException($"No resource loader is registered for {typeof(T).Name}.");
        object? asset = null;
        foreach (var f in Files(path))
        {
            asset = loader(f);
            if (asset != null) break;
        }
        cache[(typeof(T), key)] = asset;
        return (T?)asset;
    }

    private static byte[] StripBom(byte[] b)
        => b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF ? b[3..] : b;
}

/// <summary>One packed file: on disk, or in memory.</summary>
public sealed class ResourceFile
{
    private readonly byte[]? bytes;

    internal ResourceFile(string relativePath, string? fullPath, byte[]? bytes)
    {
        RelativePath = relativePath.Replace('\\', '/');
        FullPath = fullPath;
        this.bytes = bytes;
    }

    public string RelativePath { get; }
    /// <summary>The file on disk, or null for an in-memory resource.</summary>
    public string? FullPath { get; }
    public string Extension => Path.GetExtension(RelativePath);

    public byte[] ReadAllBytes() => bytes ?? File.ReadAllBytes(FullPath!);
    public string ReadAllText() => Encoding.UTF8.GetString(ReadAllBytes());
}

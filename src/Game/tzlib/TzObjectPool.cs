using System.Collections;
using Engine;

namespace Tz;

/// <summary>
/// Reusable objects made from the templates under "Prefab", taken and returned by template name,
/// so battle effects, projectiles and texts are never made or destroyed per use.
/// </summary>
public sealed class TzObjectPool : Component
{
    public const string TemplateFolder = "Prefab";
    private const float IdleSecondsBeforeTrim = 180f;

    // Names in order of first use; the lists of a name are made together.
    private readonly List<string> names = new();
    private readonly Dictionary<string, string> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> holders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SceneObject>> free = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SceneObject>> inUse = new(StringComparer.Ordinal);

    /// <summary>The pool that woke last, per host.</summary>
    public static TzObjectPool? Instance
    {
        get
        {
            var host = EngineHost.Current;
            return host != null && host.Items.TryGetValue(typeof(TzObjectPool), out var p) && p is TzObjectPool pool && !pool.IsDestroyed ? pool : null;
        }
    }

    protected override void Awake() => Host.Items[typeof(TzObjectPool)] = this;

    protected override void OnDestroy()
    {
        if (Host.Items.TryGetValue(typeof(TzObjectPool), out var p) && ReferenceEquals(p, this)) Host.Items.Remove(typeof(TzObjectPool));
    }

    protected override void Start()
    {
        Load();
        StartRoutine(Trim());
    }

    /// <summary>Registers every template under "Prefab" and makes one object of each.</summary>
    public void Load()
    {
        RefreshPrefab();
        foreach (var name in templates.Keys.ToList()) Alloc(1, name);
        StartRoutine(Preload());
    }

    private IEnumerator Preload()
    {
        yield return null;
        foreach (var list in free.Values)
            foreach (var o in list)
                if (o.IsAlive && o.ActiveSelf) o.SetActive(false);
    }

    /// <summary>Reads the template table again, by each template's own name.</summary>
    public void RefreshPrefab()
    {
        templates.Clear();
        var prefix = TemplateFolder + "/";
        foreach (var path in Host.Templates.Paths)
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                templates[TemplateName(path)] = path;
    }

    /// <summary>Registers a template under a pool name of its own (for templates outside "Prefab").</summary>
    public void Register(string name, string templatePath) => templates[name] = templatePath;

    public bool IsTherePrefab(string name) => templates.ContainsKey(name);

    /// <summary>An inactive object of that name, for the caller to place and activate; null when there is no template.</summary>
    public SceneObject? Take(string name)
    {
        if (!free.ContainsKey(name)) Alloc(1, name);
        var list = free[name];
        SceneObject? obj;
        if (list.Count == 0)
        {
            obj = Make(name);
            if (obj == null) return null;
        }
        else
        {
            obj = list[^1];
            list.RemoveAt(list.Count - 1);
        }
        inUse[name].Add(obj);
        return obj;
    }

    /// <summary>Takes an object of that name and returns the component of the given type on it.</summary>
    public T? Take<T>(string name) where T : class => Take(name)?.GetComponent<T>();

    /// <summary>Hands back an object that was taken; anything else is left as it is.</summary>
    public void Return(SceneObject? obj)
    {
        if (obj == null) return;
        foreach (var name in names)
        {
            var list = inUse[name];
            var i = list.IndexOf(obj);
            if (i < 0) continue;
            Return(obj, name);
            list.RemoveAt(i);
            return;
        }
    }

    public void Return(SceneObject? obj, string name)
    {
        if (obj == null || !obj.IsAlive) return;
        EnsureLists(name);
        var list = free[name];
        if (list.Contains(obj)) return;
        obj.Transform.SetParent(Holder(name).Transform, worldPositionStays: false);
        if (obj.ActiveSelf) obj.SetActive(false);
        list.Add(obj);
        obj.GetComponent<TzObjectLastAccessTime>()?.Touch();
    }

    public void Alloc(int count, string name)
    {
        EnsureLists(name);
        for (var i = 0; i < count; i++)
        {
            var obj = Make(name);
            if (obj == null) return;
            free[name].Add(obj);
        }
    }

    /// <summary>Empties the free list of a name and destroys its holder; the template and the in-use list stay.</summary>
    public void Clear(string name)
    {
        if (free.TryGetValue(name, out var list)) list.Clear();
        if (holders.Remove(name, out var holder)) SceneObject.Destroy(holder);
    }

    /// <summary>Kept for the callers that adjust pooled renderers; this engine has no light probes.</summary>
    public void AdjustRendererSetting(SceneObject obj) { }

    public int FreeCount(string name) => free.TryGetValue(name, out var l) ? l.Count : 0;
    public int InUseCount(string name) => inUse.TryGetValue(name, out var l) ? l.Count : 0;

    private void EnsureLists(string name)
    {
        if (free.ContainsKey(name)) return;
        names.Add(name);
        free[name] = new List<SceneObject>();
        inUse[name] = new List<SceneObject>();
        Holder(name);
    }

    private SceneObject Holder(string name)
    {
        if (holders.TryGetValue(name, out var h) && h.IsAlive) return h;
        h = new SceneObject(name);
        h.Transform.SetParent(Transform, worldPositionStays: false);
        holders[name] = h;
        return h;
    }

    private SceneObject? Make(string name)
    {
        if (!templates.TryGetValue(name, out var path)) return null;
        SceneObject obj;
        try { obj = Host.Templates.Instantiate(path); }
        catch (KeyNotFoundException) { return null; }
        obj.AddComponent<TzObjectLastAccessTime>();
        obj.SetActive(false);
        obj.Transform.SetParent(Holder(name).Transform, worldPositionStays: true);
        return obj;
    }

    private IEnumerator Trim()
    {
        while (true)
        {
            var now = Time.RealtimeSinceStartup;
            foreach (var name in names)
            {
                var list = free[name];
                if (list.Count < 2) continue;
                for (var i = 0; i < list.Count; i++)
                {
                    var o = list[i];
                    var stamp = o.GetComponent<TzObjectLastAccessTime>();
                    if (stamp == null || o.ActiveSelf || now - stamp.LastAccessTime <= IdleSecondsBeforeTrim) continue;
                    list.RemoveAt(i);
                    SceneObject.Destroy(o);
                    break;
                }
            }
            yield return Wait.Seconds(1f);
        }
    }

    private static string TemplateName(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}

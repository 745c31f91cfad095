/*
 * Holds an object's components and drives their life, while the tree itself is kept by the
 * object's Transform. A new object starts as an active root; Transform.SetParent moves it and then
 * calls RefreshActive, as SetActive does, which recomputes the cached activity downwards and
 * notifies components only where it changed. Component searches walk the same tree through
 * Transform.Children or Parent. Destroy detaches the top object and then ends its subtree, parents
 * before children, after which AddComponent and SetActive throw. Changes of structure are reported
 * to the host that was current at construction.
 */
namespace Engine;

/// <summary>
/// An object in a scene: a name, a transform, components and children.
/// It belongs to the host that was current when it was made.
/// </summary>
public class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    /// <summary>
    /// Cached answer to whether this object and all its ancestors have activeSelf set. Code that
    /// changes activeSelf or the parent must call RefreshActive afterwards, or this goes stale.
    /// </summary>
    private bool activeInHierarchy;

    public SceneObject(string name = "Object") : this(name, false) { }

    /// <param name="rect">true for a screen object, which carries a <see cref="RectTransform"/>.</param>
    public SceneObject(string name, bool rect)
    {
        Host = EngineHost.Current ?? throw new InvalidOperationException("No engine host is current; create a host before scene objects.");
        Name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
        // A new object is a root until SetParent moves it, so no ancestor can switch it off and
        // activeInHierarchy may start true; there are no components yet that would need a notice.
        Host.Scenes.AddRoot(this);
        Host.NoteHierarchyChange(Transform);
        activeInHierarchy = true;
    }

    public EngineHost Host { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public bool IsAlive { get; private set; } = true;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;
    public ListView<Component> Components => new(components);

    /// <summary>The scene of this object's root.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootScene;
    /// <summary>
    /// Scene reads this only from the topmost object of a tree, so a nested object takes its scene
    /// from its root, not from its own value.
    /// </summary>
    internal Scene? RootScene { get; set; }

    public override string ToString() => Name;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        EnsureAlive();
        if (component.SceneObject != null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.SceneObject.Name}'.");
        component.Attach(this);
        // Listed before the host registers it, so a lookup made during registration already finds
        // the component.
        components.Add(component);
        Host.NoteHierarchyChange(Transform);
        Host.Register(component);
        Transform.NoteScreenChange();
        return component;
    }

    /// <summary>
    /// Returns the first match in list order, passing over components that are destroyed but still
    /// listed. T may be a base class or an interface.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On failure the out value is null although its type does not say so, so callers must test
        // the result first.
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>
    /// Searches depth first, own components before the children's. Without includeInactive an
    /// inactive object hides its whole branch, itself included: called on an inactive object, this
    /// returns null even if that object holds a match.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>
    /// Starts at this object, so its own component wins over an ancestor's. Activity is not
    /// checked.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        EnsureAlive();
        // Compares the object's own flag, not its activity in the hierarchy. Under an inactive
        // parent, SetActive(false) is still stored: it sends no notices, but keeps this object off
        // when the parent comes back.
        if (activeSelf == value) return;
        activeSelf = value;
        Host.NoteHierarchyChange(Transform);
        RefreshActive();
        Transform.NoteScreenChange();
    }

    /// <summary>Recomputes the hierarchy activity of this subtree and sends enable and disable notices.</summary>
    internal void RefreshActive()
    {
        if (!IsAlive) return;
        var parent = Transform.Parent;
        var now = activeSelf && (parent == null || parent.SceneObject.activeInHierarchy);
        // Descendants depend on their ancestors only through this flag, so if it did not change,
        // the subtree below is already right.
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        if (!now) Host.Routines.StopForObject(this);
        // The flag is already updated, so handlers read the new activity. The loop runs over a
        // snapshot because a handler may add or remove components, and changing a List during
        // foreach throws.
        using (var cs = new ListSnapshot<Component>(components))
            foreach (var c in cs.Items)
                if (now) c.NotifyHierarchyEnabled();
                else c.NotifyHierarchyDisabled();
        using var children = Transform.Children.Snapshot();
        foreach (var child in children.Items)
            child.SceneObject.RefreshActive();
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        Host.NoteHierarchyChange(Transform);
        Transform.NoteScreenChange();
    }

    /// <summary>Makes an object from a registered template, under the given parent.</summary>
    public static SceneObject Instantiate(string templatePath, Transform? parent = null)
        => (EngineHost.Current ?? throw new InvalidOperationException("No engine host is current.")).Templates.Instantiate(templatePath, parent);

    /// <summary>Finds an active object by name, or by a slash path from a root ("Canvas/Panel").</summary>
    public static SceneObject? Find(string path)
        => EngineHost.Current?.Scenes.Find(path);

    /// <summary>Destroys the object at once: out of its parent, disabled, destroyed, its routines stopped.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || !obj.IsAlive) return;
        // Only the top object leaves its parent; the descendants stay linked beneath it while
        // DestroyTree walks them.
        obj.Transform.Detach();
        obj.DestroyTree();
    }

    public static void Destroy(Component? component) => component?.DestroyComponent();

    private void DestroyTree()
    {
        // Remembered before the flag is cleared: handlers then see the object as inactive, yet the
        // disable notice, sent before the destroy notice, goes out only if the object was active.
        var wasActive = activeInHierarchy;
        activeInHierarchy = false;
        Host.Routines.StopForObject(this);
        using (var cs = new ListSnapshot<Component>(components))
            foreach (var c in cs.Items)
            {
                if (wasActive) c.NotifyHierarchyDisabled();
                c.NotifyDestroyed();
            }
        // Set after this object's own component notices but before the children's, so a child's
        // handler finds its parent already dead.
        IsAlive = false;
        using var children = Transform.Children.Snapshot();
        foreach (var child in children.Items)
            child.SceneObject.DestroyTree();
    }

    private void EnsureAlive()
    {
        if (!IsAlive) throw new InvalidOperationException($"Scene object '{Name}' has been destroyed.");
    }
}

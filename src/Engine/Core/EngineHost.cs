using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Owns everything of one running game: scenes, time, input, randomness, settings, resources,
/// templates, routines and engine systems. Nothing is shared between hosts; the game's static
/// accessors resolve through <see cref="Current"/>.
/// </summary>
public abstract class EngineHost : IDisposable
{
    [ThreadStatic] private static EngineHost? current;

    private static readonly ConcurrentDictionary<(Type, string), bool> OverrideCache = new();

    private readonly List<Component> updating = new(), lateUpdating = new(), fixedUpdating = new();
    private readonly List<Component> starting = new();
    private readonly List<Component> constructed = new();
    private readonly List<HostSystem> systems = new();
    private HostSystem[]? systemSnapshot;
    private Component[] buffer = Array.Empty<Component>();
    private int constructionDepth;
    private long componentOrder;

    protected EngineHost(HostOptions options)
    {
        current = this;
        Time = new Time { FixedDeltaTime = options.FixedDeltaTime };
        Rng = new Rng(options.Seed ?? Environment.TickCount);
        Settings = options.Settings ?? new MemorySettings();
        Resources = options.Resources ?? new Resources();
        WorldResources.Register(Resources);
        Application = options.Application ?? new HeadlessApplicationServices();
        Fonts = options.Fonts ?? new ApproximateFontService();
        Http = options.Http ?? new OfflineHttpClient();
        Images = options.Images ?? new NoImageDecoder();
        Input = new Input();
        Screen = new Screen();
        Scenes = new Scenes(this);
        Templates = new Templates(this);
        Routines = new RoutineScheduler(this);
        Draw = new DrawList();
        GetSystem<RenderSystem>();
    }

    /// <summary>The host whose frame is running, or the last one made on this thread.</summary>
    public static EngineHost? Current => current;

    public Time Time { get; }
    public Input Input { get; }
    public Rng Rng { get; }
    public ISettings Settings { get; }
    public Resources Resources { get; }
    public Templates Templates { get; }
    public Scenes Scenes { get; }
    public Screen Screen { get; }
    public IApplicationServices Application { get; }
    private IFontService fonts = null!;

    /// <summary>Text metrics; a new service changes every text's size, so every screen is laid out again.</summary>
    public IFontService Fonts { get => fonts; set { fonts = value; ScreenVersion++; WidgetVersion++; } }

    /// <summary>
    /// Moves whenever a screen object changes in a way layout or the pointer's hit test could see
    /// (a rectangle, the hierarchy, activity, a widget's settings), so both can skip quiet frames.
    /// </summary>
    public long ScreenVersion { get; private set; }

    /// <summary>
    /// Moves when the screen's widgets themselves change (hierarchy, activity, components, a widget's
    /// settings), not when they only move or a text changes: the hit test keeps its list of widgets until then.
    /// </summary>
    internal long WidgetVersion { get; private set; }

    internal bool LayingOut { get; set; }

    /// <summary>
    /// Moves when objects, parents, sibling or root order, components or a renderer's sorting
    /// change, so the world's drawing can keep its renderers in order between such changes.
    /// </summary>
    internal long HierarchyVersion { get; private set; }

    internal void NoteHierarchyChange() => HierarchyVersion++;

    /// <summary>A change at this transform: one inside a screen tree is none of the world's drawing while no renderer sits there.</summary>
    internal void NoteHierarchyChange(Transform t)
    {
        if (ScreenHoldsRenderers) { HierarchyVersion++; return; }
        for (var p = t; p != null; p = p.Parent)
            if (p is RectTransform) return;
        HierarchyVersion++;
    }

    /// <summary>
    /// A screen object changed: its tree's canvases want layout (unless layout itself moved it).
    /// A move, or a setting only layout reads, wants it only where a layout group or fitter reads the object.
    /// </summary>
    internal void NoteScreenChange(Transform t, ScreenChange kind)
    {
        ScreenVersion++;
        if (kind == ScreenChange.Widgets) WidgetVersion++;
        if (LayingOut) return;
        if (kind == ScreenChange.Widgets || UILayout.Reads(t)) t.Root.ScreenDirty = true;
    }
    public IHttpClient Http { get; }
    public IImageDecoder Images { get; }
    public RoutineScheduler Routines { get; }
    /// <summary>The last frame's drawing.</summary>
    public DrawList Draw { get; }
    public bool IsDisposed { get; private set; }

    /// <summary>Per-host values of the layers above (cached singletons and the like).</summary>
    public Dictionary<object, object> Items { get; } = new();

    /// <summary>The application is in the background (on the desktop: the window is minimised).</summary>
    public bool IsApplicationPaused { get; private set; }

    /// <summary>Raised with true when the application goes to the background and false when it returns.</summary>
    public event Action<bool>? ApplicationPaused;

    /// <summary>Raised once when the application is about to end, before the host is torn down.</summary>
    public event Action? ApplicationQuitting;

    private bool quitNotified;

    /// <summary>Only a change is reported; a platform may call this every frame.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (paused == IsApplicationPaused) return;
        IsApplicationPaused = paused;
        current = this;
        ApplicationPaused?.Invoke(paused);
    }

    public void NotifyApplicationQuitting()
    {
        if (quitNotified) return;
        quitNotified = true;
        current = this;
        ApplicationQuitting?.Invoke();
    }

    /// <summary>Makes this the host that new objects and static accessors use on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The engine system of this type, made and joined to the frame on first use.</summary>
    public T GetSystem<T>() where T : HostSystem, new()
    {
        foreach (var s in systems)
            if (s is T found) return found;
        var made = new T { Host = this };
        systems.Add(made);
        systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        systemSnapshot = null;
        return made;
    }

    public IReadOnlyList<HostSystem> Systems => systems;

    /// <summary>
    /// One frame, in this order: input, fixed steps, Start and Update, routines, LateUpdate,
    /// layout, drawing.
    /// </summary>
    public void RunFrame(float unscaledDeltaTime)
    {
        if (IsDisposed) throw new ObjectDisposedException(GetType().Name);
        current = this;
        Time.BeginFrame(unscaledDeltaTime);
        Scenes.RunPendingLoads();

        Input.BeginFrame();
        foreach (var s in SystemSnapshot()) s.CallInput();

        var steps = Time.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Time.EnterFixed();
            try
            {
                RunPhase(fixedUpdating, ref fixedSwept, Phase.Fixed);
                foreach (var s in SystemSnapshot()) s.CallFixedStep(Time.FixedDeltaTime);
            }
            finally { Time.LeaveFixed(); }
        }

        RunStarts();
        RunPhase(updating, ref updatingSwept, Phase.Update);
        Routines.ResumeAll();
        RunPhase(lateUpdating, ref lateSwept, Phase.Late);
        foreach (var s in SystemSnapshot()) s.CallLayout();

        Draw.Clear();
        if (DrawsFrames)
            foreach (var s in SystemSnapshot()) s.CallDraw(Draw);
        EndFrame();
    }

    /// <summary>Whether frames build their draw list; a host that shows nothing may skip it.</summary>
    protected virtual bool DrawsFrames => true;

    internal bool Draws => DrawsFrames;

    /// <summary>Persists what changed this frame.</summary>
    protected virtual void EndFrame()
    {
        if (Settings is MemorySettings { IsDirty: true } m) m.Save();
    }

    // A phase walks the systems as they were when it began; a system added meanwhile joins the next phase.
    private HostSystem[] SystemSnapshot() => systemSnapshot ??= systems.ToArray();

    internal long NextComponentOrder() => ++componentOrder;

    internal void BeginConstruction() => constructionDepth++;

    internal void EndConstruction()
    {
        if (--constructionDepth > 0) return;
        // Wake in creation order; anything made while waking wakes at once (depth is 0 again).
        var batch = constructed.ToArray();
        constructed.Clear();
        foreach (var c in batch) c.RunAwake();
    }

    /// <summary>
    /// Set for good once a world renderer sits in a screen tree (on a screen object or under one):
    /// until then the world's drawing need not walk the screens' trees, the larger part of a battle's objects.
    /// </summary>
    internal bool ScreenHoldsRenderers { get; private set; }

    internal void NoteRendererPlaced(Transform t)
    {
        if (ScreenHoldsRenderers) return;
        for (var p = t; p != null; p = p.Parent)
            if (p is RectTransform) { ScreenHoldsRenderers = true; HierarchyVersion++; return; }
    }

    internal void Register(Component c)
    {
        var type = c.GetType();
        if (c is Renderer) NoteRendererPlaced(c.SceneObject.Transform);
        if (Overrides(type, "Update")) updating.Add(c);
        if (Overrides(type, "LateUpdate")) lateUpdating.Add(c);
        if (Overrides(type, "FixedUpdate")) fixedUpdating.Add(c);
        if (constructionDepth > 0) constructed.Add(c);
        else c.RunAwake();
    }

    private static bool Overrides(Type type, string method) =>
        OverrideCache.GetOrAdd((type, method), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!
                .DeclaringType != typeof(Component));

    /// <summary>A component that was enabled and has not started yet starts at the next frame's start phase.</summary>
    internal void QueueStart(Component c) => starting.Add(c);

    private void RunStarts()
    {
        // One disabled again before its Start is queued anew when it is next enabled.
        starting.RemoveAll(static c => c.IsDestroyed || c.Started || !c.IsActiveAndEnabled);
        if (starting.Count == 0) return;
        // Starts keep creation order, whatever order the components were enabled in.
        if (starting.Count > 1) starting.Sort(CreationOrder.Instance);
        var n = Snapshot(starting);
        for (var i = 0; i < n; i++)
        {
            var c = buffer[i];
            buffer[i] = null!;
            if (c.Started || !c.Awoken || !c.IsActiveAndEnabled) continue;
            c.RunStart();
        }
    }

    private sealed class CreationOrder : IComparer<Component>
    {
        public static readonly CreationOrder Instance = new();
        public int Compare(Component? a, Component? b) => a!.Order.CompareTo(b!.Order);
    }

    // Components destroyed so far, and how many each phase list had seen when it was last swept of them.
    private long destroyedComponents, updatingSwept, lateSwept, fixedSwept;

    internal void NoteComponentDestroyed() => destroyedComponents++;

    private enum Phase { Fixed, Update, Late }

    // Called by phase rather than through a delegate: a thousand components a frame make the indirection count.
    private void RunPhase(List<Component> list, ref long swept, Phase phase)
    {
        // Most frames destroy nothing, so the list is swept only after a destruction.
        if (swept != destroyedComponents)
        {
            list.RemoveAll(static c => c.IsDestroyed);
            swept = destroyedComponents;
        }
        // The walk stops at the count it began with: during it the list only grows at its end
        // (components made meanwhile wait for their Start), so this is the snapshot without a copy.
        var n = list.Count;
        for (var i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            switch (phase)
            {
                case Phase.Update: c.CallUpdate(); break;
                case Phase.Late: c.CallLateUpdate(); break;
                default: c.CallFixedUpdate(); break;
            }
        }
    }

    private int Snapshot(List<Component> list)
    {
        var n = list.Count;
        if (buffer.Length < n) buffer = new Component[Math.Max(n, buffer.Length * 2)];
        list.CopyTo(buffer);
        return n;
    }

    public virtual void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Settings.Save();
        if (current == this) current = null;
    }
}

/// <summary>What a screen object's change can touch: the widgets the hit test sees, or only places and sizes.</summary>
internal enum ScreenChange
{
    /// <summary>Hierarchy, activity, components or a widget's settings.</summary>
    Widgets,
    /// <summary>A position, rotation, scale or rectangle.</summary>
    Geometry,
    /// <summary>A setting that only layout reads: a text, a group's spacing, an element's size.</summary>
    Layout,
}

public sealed class HostOptions
{
    public int? Seed { get; init; }
    public ISettings? Settings { get; init; }
    public Resources? Resources { get; init; }
    public IApplicationServices? Application { get; init; }
    public IFontService? Fonts { get; init; }
    public IHttpClient? Http { get; init; }
    public IImageDecoder? Images { get; init; }
    public float FixedDeltaTime { get; init; } = 1f / 50f;
}

using System.Collections;

namespace Engine;

/// <summary>
/// Behaviour attached to a scene object. Overridden lifecycle methods are called by the host;
/// the host only schedules Update, LateUpdate and FixedUpdate for types that override them.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool enableNotified;

    protected Component() => Kinds = KindsOf(this);

    /// <summary>What the screen's drawing walk asks of each component, found once instead of by casts every frame.</summary>
    internal readonly ComponentKinds Kinds;

    private static ComponentKinds KindsOf(Component c) =>
        (c is UIGraphic ? ComponentKinds.Graphic : 0)
        | (c is IScreenDrawable ? ComponentKinds.ScreenDrawable : 0)
        | (c is UICanvasGroup ? ComponentKinds.CanvasGroup : 0)
        | (c is UIMask ? ComponentKinds.Mask : 0)
        | (c is Canvas ? ComponentKinds.Canvas : 0);

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public RectTransform RectTransform => SceneObject.RectTransform ?? throw new InvalidOperationException($"'{SceneObject.Name}' is not a screen object.");
    public EngineHost Host => SceneObject.Host;
    public Time Time => Host.Time;
    public string Name => SceneObject.Name;

    internal long Order { get; private set; }
    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component exists and is enabled on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && enabled && SceneObject.ActiveInHierarchy;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            ScreenChanged();
            if (!Awoken) return;
            if (value && SceneObject.ActiveInHierarchy) SendEnable();
            else if (!value) SendDisable();
        }
    }

    /// <summary>For a widget's setting that layout or the hit test reads: the screen is looked at again.</summary>
    protected void ScreenChanged() => SceneObject?.Transform.NoteScreenChange();

    /// <summary>For a setting only layout reads (a text, a group's spacing): the widgets the pointer can hit stay the same.</summary>
    private protected void LayoutChanged() => SceneObject?.Transform.NoteScreenChange(ScreenChange.Layout);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }

    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs the routine at once up to its first yield; it then resumes each frame after Update.</summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Routines.Start(this, routine, null);

    /// <summary>Starts the parameterless method of this name that returns an IEnumerator; stoppable by that name.</summary>
    public Routine StartRoutine(string methodName) => Host.Routines.Start(this, RoutineMethods.Invoke(this, methodName), methodName);

    /// <summary>
    /// Starts a routine (stoppable by the name, when one is given) as a new one, reusing the handle of <paramref name="finished"/>
    /// when that routine has ended: for a check started again every few frames, which would otherwise
    /// leave a handle behind each time. Whoever passes a handle here must not keep it for anything else.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine, string? name, Routine? finished) => Host.Routines.Start(this, routine, name, finished);

    public void StopRoutine(string methodName) => Host.Routines.StopByName(this, methodName);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Host.Routines.StopForOwner(this);

    /// <summary>Calls the action after the given seconds of game time, unless cancelled or the object goes inactive first.</summary>
    public Routine Invoke(Action action, float seconds) => StartRoutine(InvokeAfter(action, seconds));

    private static IEnumerator InvokeAfter(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Order = owner.Host.NextComponentOrder();
    }

    /// <summary>Awake, then OnEnable if the object is active: called by the host once construction allows.</summary>
    internal void RunAwake()
    {
        if (Awoken || IsDestroyed) return;
        Awoken = true;
        Awake();
        if (!IsDestroyed && enabled && SceneObject.ActiveInHierarchy) SendEnable();
    }

    internal void NotifyHierarchyEnabled()
    {
        if (Awoken && enabled) SendEnable();
    }

    internal void NotifyHierarchyDisabled()
    {
        if (Awoken) SendDisable();
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Host.NoteComponentDestroyed();
        if (Awoken) OnDestroy();
    }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void DestroyComponent()
    {
        if (IsDestroyed) return;
        Host.Routines.StopForOwner(this);
        if (SceneObject.ActiveInHierarchy) SendDisable();
        NotifyDestroyed();
        SceneObject.RemoveComponent(this);
    }

    private void SendEnable()
    {
        if (enableNotified) return;
        enableNotified = true;
        // Only enabled components wait for their Start, so pooled objects that sit disabled cost nothing a frame.
        if (!Started) Host.QueueStart(this);
        OnEnable();
    }

    private void SendDisable()
    {
        if (!enableNotified) return;
        enableNotified = false;
        OnDisable();
    }
}

[Flags]
internal enum ComponentKinds : byte
{
    Graphic = 1,
    ScreenDrawable = 2,
    CanvasGroup = 4,
    Mask = 8,
    Canvas = 16,
}

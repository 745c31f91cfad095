namespace Engine;

/// <summary>
/// Pointer events as listener lists, for objects that are not widgets (cards, figures, slots).
/// It takes only the kinds that have listeners, so a trigger with no drag listeners lets a drag
/// pass on to a scroll view above it.
/// </summary>
public sealed class UIEventTrigger : Component, IPointerEventFilter,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    private readonly Dictionary<PointerEventKind, UIEvent<PointerEventData>> events = new();

    /// <summary>The listeners of one kind of event.</summary>
    public UIEvent<PointerEventData> this[PointerEventKind kind]
    {
        get
        {
            if (!events.TryGetValue(kind, out var e)) events[kind] = e = new UIEvent<PointerEventData>();
            return e;
        }
    }

    public void Add(PointerEventKind kind, Action<PointerEventData> listener) => this[kind].AddListener(listener);

    public bool Handles(PointerEventKind kind)
    {
        if (events.TryGetValue(kind, out var e) && e.ListenerCount > 0) return true;
        // Any drag listener makes the object draggable as a whole.
        return kind is PointerEventKind.BeginDrag or PointerEventKind.Drag or PointerEventKind.EndDrag
               && (Has(PointerEventKind.BeginDrag) || Has(PointerEventKind.Drag) || Has(PointerEventKind.EndDrag));
    }

    private bool Has(PointerEventKind k) => events.TryGetValue(k, out var e) && e.ListenerCount > 0;

    private void Fire(PointerEventKind kind, PointerEventData e)
    {
        if (events.TryGetValue(kind, out var list)) list.Invoke(e);
    }

    public void OnPointerDown(PointerEventData e) => Fire(PointerEventKind.Down, e);
    public void OnPointerUp(PointerEventData e) => Fire(PointerEventKind.Up, e);
    public void OnPointerClick(PointerEventData e) => Fire(PointerEventKind.Click, e);
    public void OnPointerEnter(PointerEventData e) => Fire(PointerEventKind.Enter, e);
    public void OnPointerExit(PointerEventData e) => Fire(PointerEventKind.Exit, e);
    public void OnInitializePotentialDrag(PointerEventData e) => Fire(PointerEventKind.InitializePotentialDrag, e);
    public void OnBeginDrag(PointerEventData e) => Fire(PointerEventKind.BeginDrag, e);
    public void OnDrag(PointerEventData e) => Fire(PointerEventKind.Drag, e);
    public void OnEndDrag(PointerEventData e) => Fire(PointerEventKind.EndDrag, e);
    public void OnDrop(PointerEventData e) => Fire(PointerEventKind.Drop, e);
    public void OnScroll(PointerEventData e) => Fire(PointerEventKind.Scroll, e);
}

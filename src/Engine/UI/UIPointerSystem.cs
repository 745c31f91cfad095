using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the frame's touches into widget events, right after input. A press goes to the nearest
/// object (from the topmost blocking widget upwards) that takes down, up or click; a move past
/// <see cref="DragThreshold"/> starts a drag on the nearest draggable object, which then keeps
/// every drag event wherever the pointer goes, and the press clicks nothing. A release clicks
/// only when it ends over the object that was pressed.
/// </summary>
public sealed class UIPointerSystem : HostSystem
{
    private static readonly PointerEventKind[] PressKinds = [PointerEventKind.Down, PointerEventKind.Up, PointerEventKind.Click];
    private static readonly PointerEventKind[] DragKinds = [PointerEventKind.BeginDrag, PointerEventKind.Drag, PointerEventKind.EndDrag];

    private readonly Dictionary<int, PointerEventData> pressed = new();
    private readonly List<SceneObject> hoverChain = new();
    private readonly List<SceneObject> nextChain = new();
    private Vector2 hoverPoint = new(float.NaN);
    private long hoverVersion = -1;
    private SceneObject? secondaryPress;

    public override int Order => -50;

    /// <summary>Logical pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object with keyboard focus (an input field being edited), or null.</summary>
    public SceneObject? Selected { get; private set; }

    public IReadOnlyDictionary<int, PointerEventData> Pressed => pressed;

    private UISystem? ui;
    // A host's systems are never taken away, so the screen system is found once.
    private UISystem UI => ui ??= Host.GetSystem<UISystem>();

    /// <summary>The topmost pointer-blocking object at a screen point.</summary>
    public SceneObject? Raycast(Vector2 point) => UI.HitTest(point)?.SceneObject;

    public void SetSelected(SceneObject? obj)
    {
        if (obj == Selected) return;
        var old = Selected;
        Selected = obj;
        if (old is { IsAlive: true }) Send<IDeselectHandler>(old, null, static (h, _) => h.OnDeselect());
        if (obj is { IsAlive: true }) Send<ISelectHandler>(obj, null, static (h, _) => h.OnSelect());
    }

    protected override void OnInput()
    {
        var input = Host.Input;
        if (Selected is { IsAlive: false } or { ActiveInHierarchy: false }) SetSelected(null);
        foreach (var touch in input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(touch); break;
                case TouchPhase.Moved: Move(touch); break;
                case TouchPhase.Ended: Move(touch); Release(touch, true); break;
                case TouchPhase.Canceled: Release(touch, false); break;
            }
        }
        // Fingers that vanished without an end (a host that lost focus) are released quietly.
        if (pressed.Count > 0)
            foreach (var id in pressed.Keys.ToArray())
                if (!input.Touches.Any(t => t.FingerId == id)) Release(new Touch(id, pressed[id].Position, Vector2.Zero, TouchPhase.Canceled), false);
        // The hover test runs when the pointer moved or the screen changed under it, not every frame.
        if (input.PointerPosition != hoverPoint || Host.ScreenVersion != hoverVersion)
        {
            UpdateHover(input.PointerPosition);
            hoverPoint = input.PointerPosition;
            hoverVersion = Host.ScreenVersion;
        }
        if (input.ScrollDelta != 0) Scroll(input.PointerPosition, input.ScrollDelta);
        if (input.SecondaryPressedThisFrame) secondaryPress = FindHandler(Raycast(input.SecondaryPosition), typeof(IPointerClickHandler), [PointerEventKind.Click]);
        if (input.SecondaryReleasedThisFrame) SecondaryClick(input.SecondaryPosition);
    }

    // The second button only clicks, and only what is not a widget: buttons and toggles answer the main button alone.
    private void SecondaryClick(Vector2 point)
    {
        var press = secondaryPress;
        secondaryPress = null;
        if (press is not { IsAlive: true } || FindHandler(Raycast(point), typeof(IPointerClickHandler), [PointerEventKind.Click]) != press) return;
        var e = new PointerEventData(0) { Position = point, PressPosition = point, Button = PointerButton.Right, ClickCount = 1 };
        using var cs = press.Components.Snapshot();
        foreach (var c in cs.Items)
        {
            if (c is not IPointerClickHandler h || c is UISelectable || !c.Enabled || c.IsDestroyed) continue;
            if (c is IPointerEventFilter f && !f.Handles(PointerEventKind.Click)) continue;
            h.OnPointerClick(e);
        }
    }

    private void Press(Touch touch)
    {
        var e = new PointerEventData(touch.FingerId)
        {
            Position = touch.Position,
            PressPosition = touch.Position,
            EligibleForClick = true,
            PressTime = Host.Time.UnscaledElapsed,
        };
        var hit = Raycast(touch.Position);
        e.Hovered = hit;
        e.PressedRaycast = hit;
        pressed[touch.FingerId] = e;

        SetSelected(FindHandler(hit, typeof(ISelectHandler), null));
        e.PointerPress = FindHandler(hit, null, PressKinds);
        if (e.PointerPress != null) Send<IPointerDownHandler>(e.PointerPress, e, static (h, ev) => h.OnPointerDown(ev!), PointerEventKind.Down);
        e.PointerDrag = FindHandler(hit, null, DragKinds);
        if (e.PointerDrag is { IsAlive: true })
            Send<IInitializePotentialDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnInitializePotentialDrag(ev!), PointerEventKind.InitializePotentialDrag);
    }

    private void Move(Touch touch)
    {
        if (!pressed.TryGetValue(touch.FingerId, out var e)) return;
        e.Delta = touch.Position - e.Position;
        e.Position = touch.Position;
        e.Hovered = Raycast(touch.Position);
        if (e.PointerDrag is not { IsAlive: true }) return;
        if (!e.Dragging && e.Delta != Vector2.Zero
            && (!e.UseDragThreshold || Vector2.Distance(e.Position, e.PressPosition) >= DragThreshold))
        {
            e.Dragging = true;
            e.EligibleForClick = false;
            // The pressed button lets go as the drag takes over (its pressed look ends).
            if (e.PointerPress != null && e.PointerPress != e.PointerDrag && e.PointerPress.IsAlive)
            {
                Send<IPointerUpHandler>(e.PointerPress, e, static (h, ev) => h.OnPointerUp(ev!), PointerEventKind.Up);
                e.PointerPress = null;
            }
            Send<IBeginDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnBeginDrag(ev!), PointerEventKind.BeginDrag);
        }
        if (e.Dragging && e.Delta != Vector2.Zero && e.PointerDrag is { IsAlive: true })
            Send<IDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnDrag(ev!), PointerEventKind.Drag);
    }

    private void Release(Touch touch, bool normal)
    {
        if (!pressed.Remove(touch.FingerId, out var e)) return;
        e.Position = touch.Position;
        var press = e.PointerPress;
        if (press is { IsAlive: true })
        {
            Send<IPointerUpHandler>(press, e, static (h, ev) => h.OnPointerUp(ev!), PointerEventKind.Up);
            if (normal && e.EligibleForClick && press.IsAlive && FindHandler(Raycast(e.Position), null, PressKinds) == press)
            {
                e.ClickCount++;
                Send<IPointerClickHandler>(press, e, static (h, ev) => h.OnPointerClick(ev!), PointerEventKind.Click);
            }
        }
        if (e.Dragging && e.PointerDrag != null)
        {
            if (normal)
            {
                var under = UI.HitTest(e.Position, e.PointerDrag.IsAlive ? e.PointerDrag : null)?.SceneObject;
                var drop = FindHandler(under, typeof(IDropHandler), [PointerEventKind.Drop]);
                if (drop != null) Send<IDropHandler>(drop, e, static (h, ev) => h.OnDrop(ev!), PointerEventKind.Drop);
            }
            if (e.PointerDrag.IsAlive) Send<IEndDragHandler>(e.PointerDrag, e, static (h, ev) => h.OnEndDrag(ev!), PointerEventKind.EndDrag);
        }
        e.Dragging = false;
        e.PointerPress = null;
        e.PointerDrag = null;
    }

    private void UpdateHover(Vector2 point)
    {
        nextChain.Clear();
        for (var t = Raycast(point)?.Transform; t != null; t = t.Parent) nextChain.Add(t.SceneObject);
        // The event is made only when something is entered or left: the pointer rests most frames.
        PointerEventData? e = null;
        PointerEventData Event() => e ??= pressed.TryGetValue(0, out var p) ? p : new PointerEventData(0) { Position = point };
        for (var i = 0; i < hoverChain.Count; i++)
        {
            var o = hoverChain[i];
            if (!nextChain.Contains(o) && o.IsAlive) Send<IPointerExitHandler>(o, Event(), static (h, ev) => h.OnPointerExit(ev!), PointerEventKind.Exit);
        }
        for (var i = nextChain.Count - 1; i >= 0; i--)
        {
            var o = nextChain[i];
            if (!hoverChain.Contains(o)) Send<IPointerEnterHandler>(o, Event(), static (h, ev) => h.OnPointerEnter(ev!), PointerEventKind.Enter);
        }
        hoverChain.Clear();
        hoverChain.AddRange(nextChain);
    }

    private void Scroll(Vector2 point, float amount)
    {
        var target = FindHandler(Raycast(point), typeof(IScrollHandler), [PointerEventKind.Scroll]);
        if (target == null) return;
        var e = new PointerEventData(0) { Position = point, ScrollDelta = amount };
        Send<IScrollHandler>(target, e, static (h, ev) => h.OnScroll(ev!), PointerEventKind.Scroll);
    }

    /// <summary>The nearest object from start upwards with a live component of the type (or taking one of the kinds).</summary>
    private static SceneObject? FindHandler(SceneObject? start, Type? type, PointerEventKind[]? kinds)
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.Components)
            {
                if (!c.Enabled || c.IsDestroyed) continue;
                if (type != null && !type.IsInstanceOfType(c)) continue;
                if (kinds == null) return t.SceneObject;
                foreach (var k in kinds)
                    if (HandlerType(k).IsInstanceOfType(c) && (c is not IPointerEventFilter f || f.Handles(k))) return t.SceneObject;
            }
        }
        return null;
    }

    private static Type HandlerType(PointerEventKind k) => k switch
    {
        PointerEventKind.Down => typeof(IPointerDownHandler),
        PointerEventKind.Up => typeof(IPointerUpHandler),
        PointerEventKind.Click => typeof(IPointerClickHandler),
        PointerEventKind.Enter => typeof(IPointerEnterHandler),
        PointerEventKind.Exit => typeof(IPointerExitHandler),
        PointerEventKind.InitializePotentialDrag => typeof(IInitializePotentialDragHandler),
        PointerEventKind.BeginDrag => typeof(IBeginDragHandler),
        PointerEventKind.Drag => typeof(IDragHandler),
        PointerEventKind.EndDrag => typeof(IEndDragHandler),
        PointerEventKind.Drop => typeof(IDropHandler),
        _ => typeof(IScrollHandler),
    };

    /// <summary>Calls every enabled component of the object that takes the event.</summary>
    private static void Send<T>(SceneObject obj, PointerEventData? e, Action<T, PointerEventData?> call, PointerEventKind? kind = null) where T : class
    {
        using var cs = obj.Components.Snapshot();
        foreach (var c in cs.Items)
        {
            if (c is not T h || !c.Enabled || c.IsDestroyed) continue;
            if (kind is { } k && c is IPointerEventFilter f && !f.Handles(k)) continue;
            call(h, e);
        }
    }
}

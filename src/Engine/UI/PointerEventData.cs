using System.Numerics;

namespace Engine;

public enum PointerButton { Left, Right, Middle }

/// <summary>
/// What the pointer system knows of one finger (or the mouse) while it is down, handed to the
/// handlers it calls. Positions are in logical screen pixels, y up.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }
    public PointerButton Button { get; internal set; } = PointerButton.Left;
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Wheel steps this frame, for scroll handlers (positive scrolls the content down, as a wheel pushed forward).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost pointer-blocking object under the pointer now.</summary>
    public SceneObject? Hovered { get; internal set; }
    /// <summary>The object that received the press (down, up and click).</summary>
    public SceneObject? PointerPress { get; internal set; }
    /// <summary>The object that receives the drag, once it began; it keeps it wherever the pointer goes.</summary>
    public SceneObject? PointerDrag { get; internal set; }
    /// <summary>The object first hit when the press began.</summary>
    public SceneObject? PressedRaycast { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>False once a drag began: the release then clicks nothing.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>A handler of the potential drag may turn the threshold off (sliders follow at once).</summary>
    public bool UseDragThreshold { get; set; } = true;
    public float PressTime { get; internal set; }
    public int ClickCount { get; internal set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void ResetUsed() => Used = false;
}

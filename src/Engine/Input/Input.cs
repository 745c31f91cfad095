using System.Numerics;

namespace Engine;

/// <summary>
/// Touches, pointer, keys and typed text for the current frame. Platforms and tests feed it
/// through the injection methods; queued events are applied at the start of each frame, and an
/// event that would change a finger or key already changed this frame waits for the next, so a
/// press and a release are never seen in the same frame.
/// </summary>
public sealed class Input
{
    private readonly Queue<InputEvent> queue = new();
    private readonly Dictionary<int, TouchState> fingers = new();
    private readonly List<Touch> touches = new();
    private readonly HashSet<Key> held = new(), down = new(), up = new();
    private readonly System.Text.StringBuilder typed = new();

    public Vector2 PointerPosition { get; private set; }
    public float ScrollDelta { get; private set; }
    public string TypedText { get; private set; } = "";
    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];

    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyDown(Key key) => down.Contains(key);
    public bool GetKeyUp(Key key) => up.Contains(key);

    /// <summary>True while finger 0 (the mouse's main button) is held.</summary>
    public bool PointerHeld => fingers.TryGetValue(0, out var f) && f.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
    public bool PointerPressedThisFrame => fingers.TryGetValue(0, out var f) && f.Phase == TouchPhase.Began;
    public bool PointerReleasedThisFrame => fingers.TryGetValue(0, out var f) && f.Phase == TouchPhase.Ended;

    /// <summary>
    /// The mouse's second button. It is kept apart from the touches, so a right click never reads
    /// as a finger to code that follows touches; the pointer system turns it into a click.
    /// </summary>
    public bool SecondaryHeld { get; private set; }
    public bool SecondaryPressedThisFrame { get; private set; }
    public bool SecondaryReleasedThisFrame { get; private set; }
    public Vector2 SecondaryPosition { get; private set; }

    // Injection: the desktop host and tests.
    public void TouchDown(int finger, Vector2 position) => queue.Enqueue(new InputEvent(InputKind.TouchDown, finger, position, Key.None, null, 0));
    public void TouchMove(int finger, Vector2 position) => queue.Enqueue(new InputEvent(InputKind.TouchMove, finger, position, Key.None, null, 0));
    public void TouchUp(int finger, Vector2 position) => queue.Enqueue(new InputEvent(InputKind.TouchUp, finger, position, Key.None, null, 0));
    public void PointerDown(Vector2 position) => TouchDown(0, position);
    public void PointerMove(Vector2 position) => queue.Enqueue(new InputEvent(InputKind.PointerMove, 0, position, Key.None, null, 0));
    public void PointerUp(Vector2 position) => TouchUp(0, position);
    public void SecondaryDown(Vector2 position) => queue.Enqueue(new InputEvent(InputKind.SecondaryDown, 0, position, Key.None, null, 0));
    public void SecondaryUp(Vector2 position) => queue.Enqueue(new InputEvent(InputKind.SecondaryUp, 0, position, Key.None, null, 0));
    /// <summary>A right click: down in one frame, up in the next.</summary>
    public void SecondaryTap(Vector2 position) { SecondaryDown(position); SecondaryUp(position); }
    public void Scroll(float delta) => queue.Enqueue(new InputEvent(InputKind.Scroll, 0, default, Key.None, null, delta));
    public void KeyDown(Key key) => queue.Enqueue(new InputEvent(InputKind.KeyDown, 0, default, key, null, 0));
    public void KeyUp(Key key) => queue.Enqueue(new InputEvent(InputKind.KeyUp, 0, default, key, null, 0));
    public void Type(string text) => queue.Enqueue(new InputEvent(InputKind.Text, 0, default, Key.None, text, 0));

    /// <summary>A full tap: down in one frame, up in the next.</summary>
    public void Tap(Vector2 position) { PointerDown(position); PointerUp(position); }

    /// <summary>A key pressed in one frame and released in the next.</summary>
    public void PressKey(Key key) { KeyDown(key); KeyUp(key); }

    public bool HasPendingEvents => queue.Count > 0;

    internal void BeginFrame()
    {
        down.Clear();
        up.Clear();
        typed.Clear();
        ScrollDelta = 0;
        SecondaryPressedThisFrame = false;
        SecondaryReleasedThisFrame = false;
        // Fingers that ended last frame are gone; the rest are stationary until they move.
        // Most frames have no finger down and nothing queued: those allocate nothing.
        if (fingers.Count > 0)
            foreach (var id in fingers.Where(kv => kv.Value.Phase is TouchPhase.Ended or TouchPhase.Canceled).Select(kv => kv.Key).ToList())
                fingers.Remove(id);
        foreach (var f in fingers.Values) { f.Phase = TouchPhase.Stationary; f.Delta = Vector2.Zero; }

        if (queue.Count > 0)
        {
            var changedFingers = new HashSet<int>();
            var secondaryChanged = false;
            var changedKeys = new HashSet<Key>();
            while (queue.Count > 0)
            {
                var e = queue.Peek();
                if (!Apply(e, changedFingers, changedKeys, ref secondaryChanged)) break;
                queue.Dequeue();
            }
        }

        touches.Clear();
        if (fingers.Count > 0)
            foreach (var (id, f) in fingers.OrderBy(kv => kv.Key))
                touches.Add(new Touch(id, f.Position, f.Delta, f.Phase));
        TypedText = typed.ToString();
    }

    private bool Apply(InputEvent e, HashSet<int> changedFingers, HashSet<Key> changedKeys, ref bool secondaryChanged)
    {
        switch (e.Kind)
        {
            case InputKind.SecondaryDown:
            case InputKind.SecondaryUp:
                if (secondaryChanged) return false;
                secondaryChanged = true;
                SecondaryPosition = e.Position;
                var pressing = e.Kind == InputKind.SecondaryDown;
                if (SecondaryHeld == pressing) return true;
                SecondaryHeld = pressing;
                if (pressing) SecondaryPressedThisFrame = true;
                else SecondaryReleasedThisFrame = true;
                return true;
            case InputKind.TouchDown:
                if (!changedFingers.Add(e.Finger)) return false;
                fingers[e.Finger] = new TouchState { Position = e.Position, Phase = TouchPhase.Began };
                if (e.Finger == 0) PointerPosition = e.Position;
                return true;
            case InputKind.TouchMove:
            case InputKind.PointerMove:
                if (e.Finger == 0) PointerPosition = e.Position;
                if (fingers.TryGetValue(e.Finger, out var moving) && moving.Phase != TouchPhase.Began)
                {
                    if (moving.Phase is TouchPhase.Ended or TouchPhase.Canceled) return false;
                    moving.Delta += e.Position - moving.Position;
                    moving.Position = e.Position;
                    moving.Phase = TouchPhase.Moved;
                    changedFingers.Add(e.Finger);
                }
                else if (moving != null)
                {
                    return false; // a finger that just went down moves from the next frame on
                }
                return true;
            case InputKind.TouchUp:
                if (!fingers.TryGetValue(e.Finger, out var lifting)) return true;
                if (changedFingers.Contains(e.Finger)) return false;
                lifting.Delta += e.Position - lifting.Position;
                lifting.Position = e.Position;
                lifting.Phase = TouchPhase.Ended;
                changedFingers.Add(e.Finger);
                if (e.Finger == 0) PointerPosition = e.Position;
                return true;
            case InputKind.Scroll:
                ScrollDelta += e.Amount;
                return true;
            case InputKind.KeyDown:
                if (!changedKeys.Add(e.Key)) return false;
                if (held.Add(e.Key)) down.Add(e.Key);
                return true;
            case InputKind.KeyUp:
                if (!changedKeys.Add(e.Key)) return false;
                if (held.Remove(e.Key)) up.Add(e.Key);
                return true;
            case InputKind.Text:
                typed.Append(e.Text);
                return true;
            default:
                return true;
        }
    }

    private sealed class TouchState
    {
        public Vector2 Position;
        public Vector2 Delta;
        public TouchPhase Phase;
    }

    private enum InputKind { TouchDown, TouchMove, TouchUp, PointerMove, Scroll, KeyDown, KeyUp, Text, SecondaryDown, SecondaryUp }

    private readonly record struct InputEvent(InputKind Kind, int Finger, Vector2 Position, Key Key, string? Text, float Amount);
}

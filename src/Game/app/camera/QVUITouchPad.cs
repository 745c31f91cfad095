/*
 * Turns a finger's drag into a knob position and a broadcast direction. FixedUpdate picks the
 * finger and passes its position to Handle, which moves the knob only between JoyStickDown and
 * JoyStickUp; outside that the knob stays at the centre.
 */
using System.Numerics;
using Engine;

namespace QV.App;

/// <summary>An on-screen stick: a finger's drag becomes a knob position and a direction of length up to 1.</summary>
public sealed class QVUITouchPad : Component
{
    /// <summary>
    /// Place of the followed finger in the touch list, counted from 1; -1 means none.
    /// </summary>
    public int TrackedTouch { get; private set; } = -1;
    public Vector2 Centre { get; private set; }
    public float Radius { get; set; } = 60f;
    public bool Pressed { get; private set; }
    public Vector2 Direction { get; private set; }

    protected override void Start() => Centre = new Vector2(Transform.Position.X, Transform.Position.Y);

    public void JoyStickDown() => Pressed = true;

    public void JoyStickUp()
    {
        // Must be cleared before Handle runs, so that the knob returns to the centre and listeners
        // receive a zero direction.
        Pressed = false;
        Handle(Centre);
    }

    protected override void FixedUpdate()
    {
        var touches = Host.Input.Touches;
        if (touches.Count == 0) return;
        for (var i = 0; i < touches.Count; i++)
        {
            var count = i + 1;
            var t = touches[i];
            switch (t.Phase)
            {
                // Only x is tested: a touch starting anywhere left of the pad's right edge is
                // taken, and a later one replaces it.
                case TouchPhase.Began when t.Position.X <= Centre.X + Radius:
                    TrackedTouch = count;
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary when count == TrackedTouch:
                    Handle(t.Position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled when count == TrackedTouch:
                    TrackedTouch = -1;
                    break;
            }
        }
    }

    public void Handle(Vector2 p)
    {
        Vector2 knob;
        if (Pressed)
        {
            var d = p - Centre;
            // With a radius of 60, a drag of 30 to the right gives the direction (0.5, 0), and one
            // of 90 is held at the rim and gives (1, 0).
            knob = d.Length() > Radius ? Centre + Vector2.Normalize(d) * Radius : p;
        }
        else knob = Centre;
        Transform.Position = new Vector3(knob, 0);
        Direction = (knob - Centre) / Radius;
        QVMessenger.Broadcast(QVEvents.EVENT_GET_TOUCHPAD_INPUT, Direction);
    }
}

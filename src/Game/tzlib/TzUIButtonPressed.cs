/*
 * A press starts the Hold routine, which adds up game time to HoldTime, sets Fired and broadcasts
 * to Target. Release stops the routine and broadcasts only if Fired was set, so a short press
 * sends nothing. The enable event, listened for from Awake to OnDestroy, sets or clears Target,
 * and a null Target silences both messages.
 */
using System.Collections;
using Engine;
using QV.App;

namespace Tz;

/// <summary>Tells its target when the button it sits on has been held long enough, and when it is let go after that.</summary>
public sealed class TzUIButtonPressed : Component, IPointerDownHandler, IPointerUpHandler
{
    private Routine? hold;

    public float HoldTime { get; set; } = 2f;
    public SceneObject? Target { get; set; }
    public bool Fired { get; private set; }

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_ENABLE_BUTTON_PRESSED_CHECK, this);

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_ENABLE_BUTTON_PRESSED_CHECK(bool enable, SceneObject? target) => Target = enable ? target : null;

    public void OnPointerDown(PointerEventData e)
    {
        Fired = false;
        hold?.Stop();
        hold = StartRoutine(Hold());
    }

    public void OnPointerUp(PointerEventData e)
    {
        hold?.Stop();
        hold = null;
        if (Fired && Target != null) QVMessenger.BroadcastToTarget(QVEvents.EVENT_BUTTON_PRESSED_POINTER_UP, Target);
    }

    private IEnumerator Hold()
    {
        for (var t = 0f; t < HoldTime; t += Time.DeltaTime)
            yield return null;
        // Leaves Fired false, so the release stays silent too, even if a target is set in between.
        if (Target == null) yield break;
        Fired = true;
        QVMessenger.BroadcastToTarget(QVEvents.EVENT_BUTTON_PRESSED_TIME, Target, SceneObject, HoldTime);
    }
}

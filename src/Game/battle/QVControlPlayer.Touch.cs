using System.Numerics;
using Engine;
using QV.App;

namespace QV.Battle;

/// <summary>
/// Tap selection: one point query on the layer "Player" per touch, at the first physics step
/// after the touch began. Units of both sides are on that layer, so an enemy can be picked for a
/// debuff. A tap on empty ground keeps the selection; a selected unit that dies or leaves the
/// field is let go.
/// </summary>
public partial class QVControlPlayer
{
    // A touch that began in a frame without a physics step; the next step still takes it.
    private long beganUnhandledFrame = -1;
    // What the selected unit was when it was picked, to notice its death or its reuse.
    private Guid selectedGuid;
    private bool selectedWasDown;

    protected override void FixedUpdate()
    {
        if (!isInputEnabled) return;
        var input = Host.Input;
        if (input.TouchCount != 1) return;
        var touch = input.GetTouch(0);
        var ended = false;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                isTouching = true;
                isTouchBegan = true;
                break;
            case TouchPhase.Moved:
                isTouching = true;
                beganUnhandledFrame = -1;
                break;
            case TouchPhase.Stationary:
                if (LateBegan()) isTouching = isTouchBegan = true;
                break;
            case TouchPhase.Ended:
                // A short tap whose frame of touching down had no physics step.
                if (LateBegan()) CastSelectionRay(touch.Position);
                isTouching = false;
                ended = true;
                break;
        }
        if (isTouching && isTouchBegan)
        {
            CastSelectionRay(touch.Position);
            isTouchBegan = false;
        }
        if (ended) isTouching = isTouchBegan = false;
        beganUnhandledFrame = -1;
    }

    /// <summary>Notes a touch that began after this frame's physics steps.</summary>
    private void NoteLateTouch()
    {
        if (!isInputEnabled) return;
        var input = Host.Input;
        if (input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Began && isTouchBegan == false && !isTouching)
            beganUnhandledFrame = Time.FrameCount;
    }

    private bool LateBegan() => beganUnhandledFrame >= 0 && beganUnhandledFrame == Time.FrameCount - 1;

    private void CastSelectionRay(Vector2 screen)
    {
        // A press on the talent bar or any other widget is not a tap on the field behind it.
        if (Host.GetSystem<UIPointerSystem>().Raycast(screen) != null) return;
        var camera = Camera2D.Main(Host);
        if (camera == null) return;
        var world = camera.ScreenToWorld(screen);
        var hit = Physics2D.Of(Host).Raycast(new Vector2(world.X, world.Y), Vector2.Zero, 0f, playerLayerMask);
        var unit = hit.Rigidbody?.SceneObject.GetComponent<QVUnit>() ?? hit.Collider?.SceneObject.GetComponent<QVUnit>();
        if (unit != null) Select(unit);
    }

    /// <summary>Moves the selection and its marker to the unit.</summary>
    public void Select(QVUnit unit)
    {
        if (selectedUnit != null && !ReferenceEquals(selectedUnit, unit)) SetMarker(selectedUnit, false);
        selectedUnit = unit;
        selectedGuid = unit.guid;
        selectedWasDown = unit.IsDyingOrDead;
        SetMarker(unit, true);
    }

    public void ClearSelection()
    {
        if (selectedUnit != null) SetMarker(selectedUnit, false);
        selectedUnit = null;
    }

    private static void SetMarker(QVUnit unit, bool on)
    {
        if (unit.IsDestroyed) return;
        QVMessenger.BroadcastToTarget(QVEvents.EVENT_ENABLE_SELECTION_EFFECT, unit.SceneObject, on);
    }

    // A fallen unit may still be picked (a revival wants one); the selection only ends when the
    // picked unit dies, leaves the field or is reused for another record.
    private void DropLostSelection()
    {
        var unit = selectedUnit;
        if (unit == null) return;
        var gone = unit.IsDestroyed || !unit.SceneObject.ActiveInHierarchy || unit.guid != selectedGuid;
        var down = !gone && unit.IsDyingOrDead;
        if (gone || (down && !selectedWasDown))
        {
            ClearSelection();
            return;
        }
        selectedWasDown = down;
    }
}

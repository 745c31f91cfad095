using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// The player's marker on a map: walks along a curve to where the player clicks, may meet a
/// random battle on the way, stops taking clicks while a prompt shows, and remembers where it
/// stood in each scene. Its collider wakes only once a walk has taken it a unit away, so a marker
/// put back on a place does not reopen that place's prompt at once. Clicks on the interface
/// (its windows and the command bar) are not walks.
/// </summary>
public class MapMovement : Component
{
    public Func<float, float> MovementCurve = static t => t >= 1.2f ? 1f : Ease(t / 1.2f);
    public Vector3 StartPosition;
    public Vector3 TargetPosition;
    public float TimeOnCurve;
    public bool InputEnabled = true;
    public bool InputAllowed = true;
    public bool ColliderPending;
    public int EncounterChance = 100;
    public float EncounterDistance;

    private CircleCollider2D? circle;

    protected override void Awake()
    {
        circle = GetComponent<CircleCollider2D>();
        if (circle != null) circle.Enabled = false;
        var stored = DemoWorldState.GetLastScenePosition(Host.Scenes.Active.Name);
        if (stored != Vector3.Zero) Transform.Position = stored;
    }

    protected override void Start() => MessagingManager.Instance?.SubscribeUIEvent(UpdateInputAction);

    protected override void OnDestroy()
    {
        DemoWorldState.SetLastScenePosition(Host.Scenes.Active.Name, Transform.Position);
        MessagingManager.Instance?.UnSubscribeUIEvent(UpdateInputAction);
    }

    public void UpdateInputAction(bool dialogVisible) => InputAllowed = !dialogVisible;

    protected override void Update()
    {
        var input = Host.Input;
        var position = Transform.Position;
        if (InputEnabled)
        {
            if (input.PointerReleasedThisFrame && !OverInterface(input.PointerPosition))
            {
                BeginWalk(input.PointerPosition);
                var rng = Host.Rng;
                var r = rng.Range(1, 100);
                EncounterDistance = r >= EncounterChance || DemoWorldState.EncountersOff
                    ? 0f
                    : Vector3.Distance(StartPosition, TargetPosition) / 100f * rng.Range(10, 100);
            }
            else if (input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Began && !OverInterface(input.GetTouch(0).Position))
            {
                BeginWalk(input.GetTouch(0).Position);
            }
        }

        if (TargetPosition != Vector3.Zero && TargetPosition != position && TargetPosition != StartPosition)
        {
            var s = Mathf.Clamp01(MovementCurve(TimeOnCurve));
            Transform.Position = position = StartPosition + (TargetPosition - StartPosition) * s;
            TimeOnCurve += Time.DeltaTime;
        }

        if (ColliderPending && Vector3.Distance(StartPosition, position with { Z = 0f }) > 1f)
        {
            if (circle != null) circle.Enabled = true;
            ColliderPending = false;
        }

        if (EncounterDistance > 0f && Vector3.Distance(position, StartPosition) > EncounterDistance)
        {
            TargetPosition = Vector3.Zero;
            SceneNavigator.NavigateTo("Battle");
        }

        if (InputAllowed) InputEnabled = true;
        else if (InputEnabled)
        {
            TargetPosition = Transform.Position;
            InputEnabled = false;
        }
    }

    private void BeginWalk(Vector2 screenPoint)
    {
        StartPosition = Transform.Position with { Z = 0f };
        TimeOnCurve = 0f;
        TargetPosition = ScreenPosition2D.GetScreenPositionFor2D(screenPoint);
        ColliderPending = true;
    }

    private bool OverInterface(Vector2 screenPoint)
    {
        if (ImmediateGui.Of(Host).PointerOverGui) return true;
        var world = ScreenPosition2D.GetScreenPositionIn2D(screenPoint);
        return Physics2D.Of(Host).OverlapPoint(world, LayerMask.GetMask("UI")) != null;
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}

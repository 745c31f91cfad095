using Engine;

namespace QV.Samples;

/// <summary>Keeps its object turned as the camera is, upside down while the shared flip flag is set.</summary>
public class Billboard : Component
{
    public Camera2D? Camera;

    public static bool Flip
    {
        get => HostState.Host.Items.TryGetValue(typeof(Billboard), out var f) && (bool)f;
        set => HostState.Host.Items[typeof(Billboard)] = value;
    }

    protected override void Start() => Camera = Camera2D.Main(Host);

    protected override void Update()
    {
        if (Camera == null) return;
        Transform.Rotation = Camera.Transform.Rotation + (Flip ? 180f : 0f);
    }
}

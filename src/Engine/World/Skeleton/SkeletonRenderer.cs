namespace Engine;

/// <summary>
/// A skeletal animation in the world. The skeleton's units are divided by its data's pixels per
/// unit; a negative <see cref="Engine.Skeleton.ScaleX"/> mirrors it. Animations advance in Update
/// on game time (or unscaled time when asked) and the pose is applied in LateUpdate.
/// </summary>
public sealed class SkeletonRenderer : TintedRenderer, ISkeletonComponent
{
    public SkeletonPlayer Player { get; } = new();

    public SkeletonData? SkeletonData { get => Player.Data; set => Player.Data = value; }
    /// <summary>Resource path of the data ("Skeleton/knight"), loaded on first use.</summary>
    public string? SkeletonDataPath { get => Player.DataPath; set => Player.DataPath = value; }
    public Skeleton Skeleton => Player.Skeleton(Host);
    public AnimationState AnimationState => Player.State(Host);
    public bool IsValid => Player.IsValid;
    public float TimeScale { get => Player.TimeScale; set => Player.TimeScale = value; }
    public bool UseUnscaledTime { get => Player.UseUnscaledTime; set => Player.UseUnscaledTime = value; }

    public void Initialize(bool overwrite = false) => Player.Initialize(Host, overwrite);

    protected override void Awake()
    {
        if (SkeletonData != null || SkeletonDataPath != null) Initialize();
    }

    protected override void Update() => Player.Update(Time);

    protected override void LateUpdate() => Player.Pose(Host);

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (!Player.IsValid) return;
        var m = SkeletonDrawer.Affine(camera.WorldToScreenMap, Transform.LocalToWorld, 1f / Skeleton.Data.PixelsPerUnit);
        Player.Draw(list, m, Tint);
    }
}

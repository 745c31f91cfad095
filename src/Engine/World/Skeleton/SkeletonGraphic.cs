using System.Numerics;

namespace Engine;

/// <summary>
/// A skeletal animation inside a screen. The skeleton's origin sits on the object's pivot and one
/// skeleton unit is <see cref="Scale"/> screen pixels. The screen's canvas draws it by calling
/// <see cref="DrawScreen"/> in its place among the widgets.
/// </summary>
public sealed class SkeletonGraphic : Component, ISkeletonComponent, IScreenDrawable
{
    public SkeletonPlayer Player { get; } = new();

    public SkeletonData? SkeletonData { get => Player.Data; set => Player.Data = value; }
    public string? SkeletonDataPath { get => Player.DataPath; set => Player.DataPath = value; }
    public Skeleton Skeleton => Player.Skeleton(Host);
    public AnimationState AnimationState => Player.State(Host);
    public bool IsValid => Player.IsValid;
    public float TimeScale { get => Player.TimeScale; set => Player.TimeScale = value; }
    public bool UseUnscaledTime { get => Player.UseUnscaledTime; set => Player.UseUnscaledTime = value; }
    public float Scale { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;

    public void Initialize(bool overwrite = false) => Player.Initialize(Host, overwrite);

    protected override void Update() => Player.Update(Time);

    protected override void LateUpdate() => Player.Pose(Host);

    /// <summary>Draws in screen pixels through the object's transform (a screen object's world space is the screen).</summary>
    public void DrawScreen(DrawList list) => DrawScreen(list, 1f);

    public void DrawScreen(DrawList list, float alpha)
    {
        if (!Player.IsValid || !IsActiveAndEnabled || alpha <= 0f) return;
        var m = SkeletonDrawer.Affine(static p => new Vector2(p.X, p.Y), Transform.LocalToWorld, Scale);
        Player.Draw(list, m, Color with { A = Color.A * alpha });
    }
}

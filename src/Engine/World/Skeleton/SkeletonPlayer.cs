using System.Numerics;

namespace Engine;

/// <summary>The skeleton, its animation state and their per-frame work, shared by the world and screen components.</summary>
public sealed class SkeletonPlayer
{
    private Skeleton? skeleton;
    private AnimationState? state;
    private SkeletonData? data;
    private string? dataPath;
    private bool poseDue;

    public SkeletonDrawBuffer Buffer { get; } = new();
    public string? InitialSkin { get; set; }
    public string? InitialAnimation { get; set; }
    public bool InitialLoop { get; set; } = true;
    public float DefaultMix { get; set; }
    public float TimeScale { get; set; } = 1f;
    public bool UseUnscaledTime { get; set; }

    public SkeletonData? Data
    {
        get => data;
        set
        {
            if (ReferenceEquals(data, value)) return;
            data = value;
            skeleton = null;
            state = null;
        }
    }

    public string? DataPath
    {
        get => dataPath;
        set
        {
            dataPath = value;
            Data = null;
        }
    }

    public bool IsValid => skeleton != null;

    public Skeleton Skeleton(EngineHost host)
    {
        Ensure(host);
        if (poseDue) ApplyPose();
        return skeleton!;
    }

    public AnimationState State(EngineHost host)
    {
        Ensure(host);
        return state!;
    }

    private void Ensure(EngineHost host)
    {
        if (skeleton == null) Initialize(host, false);
    }

    public void Initialize(EngineHost host, bool overwrite)
    {
        if (skeleton != null && !overwrite) return;
        if (data == null && dataPath != null)
            data = host.Resources.Load<SkeletonData>(dataPath) ?? throw new InvalidOperationException($"No skeleton at '{dataPath}'.");
        if (data == null) throw new InvalidOperationException("The skeleton component has no skeleton data.");
        if (state != null && ReferenceEquals(state.Data.SkeletonData, data)) state.ClearTracks();
        else state = new AnimationState(new AnimationStateData(data) { DefaultMix = DefaultMix });
        skeleton = new Skeleton(data);
        if (!string.IsNullOrEmpty(InitialSkin)) skeleton.SetSkin(InitialSkin);
        skeleton.SetSlotsToSetupPose();
        if (!string.IsNullOrEmpty(InitialAnimation)) state.SetAnimation(0, InitialAnimation, InitialLoop);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        poseDue = false;
    }

    public void Update(Time time)
    {
        if (state == null) return;
        state.Update((UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime) * TimeScale);
    }

    public void Pose() => ApplyPose();

    /// <summary>
    /// Poses now when the frame is drawn; otherwise when the skeleton is next asked for or drawn.
    /// A pose is made afresh from the animation state each time, so skipping unseen ones loses
    /// nothing, and the battle's events come from the state's update, not from posing.
    /// </summary>
    public void Pose(EngineHost host)
    {
        if (host.Draws) ApplyPose();
        else poseDue = skeleton != null;
    }

    private void ApplyPose()
    {
        poseDue = false;
        if (state == null || skeleton == null) return;
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    public void Draw(DrawList list, Matrix3x2 skeletonToScreen, Color tint)
    {
        if (poseDue) ApplyPose();
        if (skeleton != null) SkeletonDrawer.Draw(list, skeleton, skeletonToScreen, tint, Buffer);
    }
}

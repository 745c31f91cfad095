using Engine;

namespace QV.Battle;

/// <summary>The state handle of a skeleton in the battle scene: a unit's <c>skeletonHandle</c>.</summary>
public class QVSkeletonAnimationHandle : QVSkeletonHandle
{
    public SkeletonRenderer? skeleton;

    protected override ISkeletonComponent? SkeletonComponent => skeleton;

    protected override bool HasSkeletonSource => skeleton is { } s && (s.SkeletonData != null || s.SkeletonDataPath != null);

    protected override void Awake()
    {
        skeleton ??= GetComponent<SkeletonRenderer>();
        Initialize();
    }

    public float GetAnimationTimeByName(string name) => MappedLength(name);
}

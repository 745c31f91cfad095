using Engine;

namespace QV.Battle;

/// <summary>
/// The twin of <see cref="QVSkeletonAnimationHandle"/> for skeletons inside screens. Waking does
/// nothing: the screens that own one call <see cref="QVSkeletonHandle.Initialize"/> when they open.
/// </summary>
public class QVSkeletonGraphicHandle : QVSkeletonHandle
{
    public SkeletonGraphic? skeletonGraphic;

    protected override ISkeletonComponent? SkeletonComponent => skeletonGraphic ??= GetComponent<SkeletonGraphic>();

    protected override bool HasSkeletonSource => SkeletonComponent is SkeletonGraphic g && (g.SkeletonData != null || g.SkeletonDataPath != null);

    public float GetCurrentAnimationTime(string name) => MappedLength(name);
}

using Engine;

namespace QV.UI.Dialogs;

/// <summary>The animation state the effect controllers drive: their own skeleton, in the world or on a screen.</summary>
internal static class QVSkeletonEffects
{
    public static AnimationState? StateOf(Component owner, ref ISkeletonComponent? skeleton)
    {
        skeleton ??= (ISkeletonComponent?)owner.GetComponent<SkeletonRenderer>() ?? owner.GetComponent<SkeletonGraphic>();
        // A skeleton without data is a mistake of the scene and says so.
        return skeleton?.AnimationState;
    }
}

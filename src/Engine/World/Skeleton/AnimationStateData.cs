/*
 * Holds the fade times that AnimationState reads when it creates an entry, so a later change
 * affects only entries made afterwards.
 */
namespace Engine;

/// <summary>Mix durations between pairs of animations, with a default for every other pair.</summary>
public sealed class AnimationStateData
{
    private readonly Dictionary<(string From, string To), float> mixes = new();

    public AnimationStateData(SkeletonData skeletonData) => SkeletonData = skeletonData;

    public SkeletonData SkeletonData { get; }
    public float DefaultMix { get; set; }

    /// <summary>
    /// Order matters: a mix from A to B says nothing of B to A. Setting a pair again replaces its
    /// duration.
    /// </summary>
    public void SetMix(string from, string to, float duration)
    {
        if (SkeletonData.FindAnimation(from) == null) throw new ArgumentException($"Skeleton '{SkeletonData.Name}' has no animation '{from}'.");
        if (SkeletonData.FindAnimation(to) == null) throw new ArgumentException($"Skeleton '{SkeletonData.Name}' has no animation '{to}'.");
        mixes[(from, to)] = duration;
    }

    /// <summary>
    /// A null from, as for the first animation on a track, gets DefaultMix.
    /// </summary>
    public float GetMix(SkeletonAnimation? from, SkeletonAnimation to)
        => from != null && mixes.TryGetValue((from.Name, to.Name), out var d) ? d : DefaultMix;
}

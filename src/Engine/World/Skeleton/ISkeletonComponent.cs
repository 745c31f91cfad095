namespace Engine;

/// <summary>What the world's skeleton renderer and the screens' skeleton graphic have in common.</summary>
public interface ISkeletonComponent
{
    SkeletonData? SkeletonData { get; set; }
    /// <summary>The live skeleton; made on first use from the data.</summary>
    Skeleton Skeleton { get; }
    AnimationState AnimationState { get; }
    bool IsValid { get; }
    float TimeScale { get; set; }
    bool UseUnscaledTime { get; set; }
    /// <summary>Builds the skeleton and state from the data; with overwrite, builds them again (state callbacks are kept).</summary>
    void Initialize(bool overwrite = false);
}

namespace Engine;

/// <summary>Registers the loaders of the world's assets: sprites from PNGs, skeletons from JSON, audio clips from WAV and OGG.</summary>
public static class WorldResources
{
    public static void Register(Resources resources)
    {
        resources.RegisterLoader<Sprite>(f => SpriteLoader.Load(resources, f));
        resources.RegisterLoader<SkeletonData>(f =>
            string.Equals(f.Extension, ".json", StringComparison.OrdinalIgnoreCase)
                ? SkeletonJson.Parse(f.ReadAllText(), f.RelativePath, path => resources.Load<Sprite>(path))
                : null);
        resources.RegisterLoader<AudioClip>(AudioClip.FromResource);
    }
}

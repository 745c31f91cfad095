namespace Engine;

/// <summary>
/// A skeleton as loaded from its JSON: bones in parent-first order, slots in draw order, skins,
/// named events and animations. Shared by every skeleton made from it; never changed while playing.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, SkeletonAnimation> animations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Skin> skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonEventData> events = new(StringComparer.Ordinal);

    public SkeletonData(string name) => Name = name;

    public string Name { get; }
    /// <summary>Skeleton units per world unit when drawn in the world.</summary>
    public float PixelsPerUnit { get; set; } = 100f;
    public List<BoneData> Bones { get; } = new();
    public List<SlotData> Slots { get; } = new();
    public Skin DefaultSkin { get; set; } = new("default");
    public IReadOnlyCollection<SkeletonAnimation> Animations => animations.Values;
    public IReadOnlyCollection<Skin> Skins => skins.Values;
    public IReadOnlyCollection<SkeletonEventData> Events => events.Values;

    public BoneData? FindBone(string name) => Bones.Find(b => b.Name == name);
    public SlotData? FindSlot(string name) => Slots.Find(s => s.Name == name);
    public SkeletonAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);
    public Skin? FindSkin(string name) => name == DefaultSkin.Name ? DefaultSkin : skins.GetValueOrDefault(name);
    public SkeletonEventData? FindEvent(string name) => events.GetValueOrDefault(name);

    /// <summary>Length in seconds of the named animation; 0 when there is none.</summary>
    public float GetAnimationDuration(string name) => FindAnimation(name)?.Duration ?? 0f;

    public void AddAnimation(SkeletonAnimation animation) => animations[animation.Name] = animation;
    public void AddSkin(Skin skin) => skins[skin.Name] = skin;
    public void AddEvent(SkeletonEventData data) => events[data.Name] = data;
}

namespace Engine;

/// <summary>A drawing slot on a bone; slots draw in the order they are listed, first at the back.</summary>
public sealed class SlotData
{
    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    public Color Color { get; set; } = Color.White;
    /// <summary>The attachment shown in the setup pose, or null for none.</summary>
    public string? AttachmentName { get; set; }
}

namespace Engine;

/// <summary>A slot's live colour and attachment.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Color Color { get; set; }
    public Attachment? Attachment { get; internal set; }
    /// <summary>The name the attachment was asked for by, even when the skin has none of that name.</summary>
    public string? AttachmentName { get; internal set; }
}

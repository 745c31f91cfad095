namespace Engine;

/// <summary>A set of attachments by slot and attachment name; a skeleton falls back to the default skin.</summary>
public sealed class Skin
{
    private readonly Dictionary<(int Slot, string Name), Attachment> attachments = new();

    public Skin(string name) => Name = name;

    public string Name { get; }

    public void SetAttachment(int slotIndex, string name, Attachment attachment) => attachments[(slotIndex, name)] = attachment;

    public Attachment? GetAttachment(int slotIndex, string name)
        => attachments.TryGetValue((slotIndex, name), out var a) ? a : null;

    public IEnumerable<(int Slot, string Name, Attachment Attachment)> Attachments
        => attachments.Select(kv => (kv.Key.Slot, kv.Key.Name, kv.Value));
}

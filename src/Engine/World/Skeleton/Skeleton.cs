using System.Numerics;

namespace Engine;

/// <summary>
/// One posed instance of skeleton data: bones, slots in draw order, the current skin and the
/// skeleton's own scale (a negative <see cref="ScaleX"/> mirrors it) and colour.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = new Bone[data.Bones.Count];
        foreach (var bd in data.Bones)
            bones[bd.Index] = new Bone(bd, bd.Parent == null ? null : bones[bd.Parent.Index]);
        slots = new Slot[data.Slots.Count];
        foreach (var sd in data.Slots) slots[sd.Index] = new Slot(sd, bones[sd.Bone.Index]);
        DrawOrder = new List<Slot>(slots);
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => bones;
    public IReadOnlyList<Slot> Slots => slots;
    // The same, as arrays, for posing every frame without a call through the list interface.
    internal Bone[] BoneArray => bones;
    internal Slot[] SlotArray => slots;
    /// <summary>Slots back to front.</summary>
    public List<Slot> DrawOrder { get; }
    public Skin? Skin { get; private set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;

    public Bone? FindBone(string name) => Array.Find(bones, b => b.Name == name);
    public Slot? FindSlot(string name) => Array.Find(slots, s => s.Name == name);

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in bones) b.SetToSetupPose();
    }

    /// <summary>Setup colours, setup attachments (from the current skin) and setup draw order.</summary>
    public void SetSlotsToSetupPose()
    {
        DrawOrder.Clear();
        DrawOrder.AddRange(slots);
        foreach (var s in slots)
        {
            s.Color = s.Data.Color;
            SetAttachment(s.Data.Index, s.Data.AttachmentName);
        }
    }

    /// <summary>Sets the skin by name; an unknown name is an error. Null goes back to the default skin alone.</summary>
    public void SetSkin(string? name)
    {
        if (name == null) { SetSkin((Skin?)null); return; }
        SetSkin(Data.FindSkin(name) ?? throw new ArgumentException($"Skeleton '{Data.Name}' has no skin '{name}'."));
    }

    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        // Slots showing something by name switch to the new skin's attachment of that name.
        foreach (var s in slots)
            if (s.AttachmentName != null) SetAttachment(s.Data.Index, s.AttachmentName);
    }

    /// <summary>The named attachment of a slot: from the skin, else from the default skin.</summary>
    public Attachment? GetAttachment(int slotIndex, string name)
        => Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin.GetAttachment(slotIndex, name);

    public void SetAttachment(int slotIndex, string? name)
    {
        var slot = slots[slotIndex];
        slot.AttachmentName = name;
        slot.Attachment = name == null ? null : GetAttachment(slotIndex, name);
    }

    public void SetAttachment(string slotName, string? name)
    {
        var slot = FindSlot(slotName) ?? throw new ArgumentException($"Skeleton '{Data.Name}' has no slot '{slotName}'.");
        SetAttachment(slot.Data.Index, name);
    }

    /// <summary>Recomputes every bone's transform in skeleton space from the live pose.</summary>
    public void UpdateWorldTransform()
    {
        var root = Matrix3x2.CreateScale(ScaleX, ScaleY);
        foreach (var b in bones)
            b.World = b.Local * (b.Parent?.World ?? root);
    }
}

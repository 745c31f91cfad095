/*
 * Holds a skeleton while it is put together and checks names as parts are added. Bones come first,
 * then slots that hang on them, because AddBone and AddSlot refuse names that do not exist yet. A
 * slot stores only the name of its attachment; the shape itself lives in a skin under the slot and
 * attachment name. List order carries meaning and is kept by SkelJsonWriter, which turns the
 * finished model into text.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>A skeleton being built, in the engine's format: bones parent first, slots back to front, skins, events, animations.</summary>
public sealed class SkelModel
{
    public SkelModel(string name) => Name = name;

    public string Name { get; }
    public float PixelsPerUnit { get; set; } = 100;
    public List<SkelBone> Bones { get; } = new();
    public List<SkelSlot> Slots { get; } = new();
    /// <summary>Skins by name; "default" holds every attachment, the others only what they change.</summary>
    public List<SkelSkin> Skins { get; } = new() { new SkelSkin("default") };
    public List<SkelEventData> Events { get; } = new();
    public List<SkelAnimation> Animations { get; } = new();

    /// <summary>
    /// Relies on the default skin being first in the list, so further skins must be added after it.
    /// </summary>
    public SkelSkin Default => Skins[0];

    /// <summary>
    /// Throws when the bone is missing, whereas FindSlot and FindAnimation return null.
    /// </summary>
    public SkelBone Bone(string name) => Bones.Find(b => b.Name == name) ?? throw new KeyNotFoundException($"No bone '{name}' in '{Name}'.");

    public bool HasBone(string name) => Bones.Exists(b => b.Name == name);

    public SkelSlot? FindSlot(string name) => Slots.Find(s => s.Name == name);

    public SkelAnimation? FindAnimation(string name) => Animations.Find(a => a.Name == name);

    public SkelBone AddBone(string name, string? parent, float x = 0, float y = 0, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        if (HasBone(name)) throw new InvalidOperationException($"Bone '{name}' is added twice.");
        // Requiring the parent to exist already keeps each bone added here behind its parent and
        // rules out cycles.
        if (parent != null && !HasBone(parent)) throw new InvalidOperationException($"Bone '{name}' names parent '{parent}' before it exists.");
        var b = new SkelBone(name, parent) { X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY };
        Bones.Add(b);
        return b;
    }

    /// <summary>A slot on a bone showing the attachment (or nothing when it is null, for slots that animations fill).</summary>
    public SkelSlot AddSlot(string name, string bone, SkelAttachment? attachment, string? attachmentName = null)
    {
        if (FindSlot(name) != null) throw new InvalidOperationException($"Slot '{name}' is added twice.");
        if (!HasBone(bone)) throw new InvalidOperationException($"Slot '{name}' names unknown bone '{bone}'.");
        var slot = new SkelSlot(name, bone);
        // The position in this list is the drawing order, so slots must be added from back to
        // front.
        Slots.Add(slot);
        if (attachment != null)
        {
            // The same name goes into the skin and the slot, which is how the slot finds its
            // shape. Without a given name, the attachment is called like the slot.
            var an = attachmentName ?? name;
            Default.Set(name, an, attachment);
            slot.Attachment = an;
        }
        return slot;
    }

    /// <summary>A further attachment a slot can show when an animation switches to it.</summary>
    public void AddAttachment(string slot, string name, SkelAttachment attachment) => Default.Set(slot, name, attachment);

    public void AddEvent(string name, int i = 0) 
    {
        // The first definition of a name wins; a later call with another value changes nothing.
        if (!Events.Exists(e => e.Name == name)) Events.Add(new SkelEventData(name, i));
    }
}

public sealed class SkelBone(string name, string? parent)
{
    public string Name { get; } = name;
    public string? Parent { get; } = parent;
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1;
    public float ScaleY { get; set; } = 1;
}

public sealed class SkelSlot(string name, string bone)
{
    public string Name { get; } = name;
    public string Bone { get; } = bone;
    /// <summary>
    /// Names an entry stored under this slot in a skin; null means the slot starts out showing
    /// nothing.
    /// </summary>
    public string? Attachment { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
}

public sealed class SkelSkin(string name)
{
    public string Name { get; } = name;
    /// <summary>Slot → attachment name → attachment, in the order they were added.</summary>
    public List<(string Slot, string Name, SkelAttachment Attachment)> Entries { get; } = new();

    public void Set(string slot, string name, SkelAttachment a)
    {
        // Slot and name together form the key, so two slots may use the same attachment name.
        // Setting an existing pair replaces the shape and keeps its place in the order.
        var i = Entries.FindIndex(e => e.Slot == slot && e.Name == name);
        if (i >= 0) Entries[i] = (slot, name, a);
        else Entries.Add((slot, name, a));
    }

    /// <summary>
    /// Looks in this skin only and returns null when the pair is absent, without falling back to
    /// the default skin.
    /// </summary>
    public SkelAttachment? Get(string slot, string name)
    {
        foreach (var e in Entries)
            if (e.Slot == slot && e.Name == name) return e.Attachment;
        return null;
    }
}

public sealed record SkelEventData(string Name, int Int);

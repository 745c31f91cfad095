/*
 * Turns JSON text into a SkeletonData, reporting malformed input as InvalidDataException with the
 * resource's name. Parse owns the JSON document and wraps errors, while Read takes bones, slots,
 * skins, events and animations in that order, because later sections look up names from earlier
 * ones. ReadAttachment and ReadAnimation build single entries. The small helpers at the end decide
 * what a missing field means: Req throws, the others give a fallback or nothing.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads our skeleton format (Resources/Skeleton/*.json). Top level: "name", "pixelsPerUnit",
/// "bones" (parent first: name, parent, x, y, rotation, scaleX, scaleY), "slots" (back to front:
/// name, bone, color, attachment), "skins" (skin → slot → attachment name → attachment),
/// "events" (name → int, float, string) and "animations" (name → "duration", "bones", "slots",
/// "events"). Attachments have a "type": "region" (sprite, width, height, scaleX, scaleY),
/// "polygon" (points [x0, y0, x1, y1, ...]), "circle" (radius, scaleY) or "roundRect" (width,
/// height, radius); all take x, y, rotation, color, and shapes also outline and outlineWidth.
/// Colours are "#RRGGBB" or "#RRGGBBAA". Keys carry "time" and "curve" (linear, stepped, easeIn,
/// easeOut, easeInOut).
/// </summary>
public static class SkeletonJson
{
    public static SkeletonData Parse(string json, string resourceName, Func<string, Sprite?>? sprites = null)
    {
        try
        {
            // The document is disposed on return, so the result must hold no JsonElement and no
            // unevaluated query over one.
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return Read(doc.RootElement, resourceName, sprites);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or KeyNotFoundException or ArgumentException or IndexOutOfRangeException)
        {
            // The checks below throw FormatException with a short phrase, and JsonElement throws
            // InvalidOperationException for a value of the wrong kind. Callers see one exception
            // type, with the cause kept inside.
            throw new InvalidDataException($"Skeleton '{resourceName}' is not valid: {e.Message}", e);
        }
    }

    private static SkeletonData Read(JsonElement root, string resourceName, Func<string, Sprite?>? sprites)
    {
        var data = new SkeletonData(Str(root, "name") ?? resourceName) { PixelsPerUnit = Num(root, "pixelsPerUnit", 100f) };
        foreach (var b in Arr(root, "bones"))
        {
            var name = Req(b, "name");
            // FindBone returns the first match, so a second bone of the same name could never be
            // reached by name.
            if (data.FindBone(name) != null) throw new FormatException($"bone '{name}' is listed twice");
            var parentName = Str(b, "parent");
            // Only bones already added can be found, which enforces parent-first order. Skeleton
            // depends on it: its constructor and UpdateWorldTransform walk the bones once and need
            // the parent's result before the child's.
            var parent = parentName == null ? null : data.FindBone(parentName) ?? throw new FormatException($"bone '{name}' names parent '{parentName}', which is not listed before it");
            // The count before adding becomes the index, so it matches the bone's place in the
            // list; Skeleton and BoneTimeline address their arrays by it.
            data.Bones.Add(new BoneData(data.Bones.Count, name, parent)
            {
                X = Num(b, "x"), Y = Num(b, "y"), Rotation = Num(b, "rotation"),
                ScaleX = Num(b, "scaleX", 1f), ScaleY = Num(b, "scaleY", 1f),
            });
        }
        // A missing or non-array "bones" also ends here, since Arr yields nothing for either.
        if (data.Bones.Count == 0) throw new FormatException("it has no bones");
        foreach (var s in Arr(root, "slots"))
        {
            var name = Req(s, "name");
            var boneName = Req(s, "bone");
            var bone = data.FindBone(boneName) ?? throw new FormatException($"slot '{name}' names unknown bone '{boneName}'");
            // List position serves as slot index and as setup draw order. The attachment is kept
            // as a name only, which Skeleton resolves against the skins, so it can be read before
            // them.
            data.Slots.Add(new SlotData(data.Slots.Count, name, bone) { Color = Col(s, "color", Color.White), AttachmentName = Str(s, "attachment") });
        }
        if (root.TryGetProperty("skins", out var skins))
        {
            foreach (var skin in skins.EnumerateObject())
            {
                // The "default" entries fill the skin SkeletonData already holds, the one
                // Skeleton.GetAttachment falls back to when the current skin lacks a name.
                var made = skin.Name == "default" ? data.DefaultSkin : new Skin(skin.Name);
                foreach (var slot in skin.Value.EnumerateObject())
                {
                    var sd = data.FindSlot(slot.Name) ?? throw new FormatException($"skin '{skin.Name}' names unknown slot '{slot.Name}'");
                    foreach (var att in slot.Value.EnumerateObject())
                        made.SetAttachment(sd.Index, att.Name, ReadAttachment(att.Name, att.Value, sprites));
                }
                // The default skin stays out of the Skins collection; FindSkin checks for its name
                // separately.
                if (made != data.DefaultSkin) data.AddSkin(made);
            }
        }
        // Must come before the animations, whose event keys take their default payload from these
        // entries.
        if (root.TryGetProperty("events", out var events))
        {
            foreach (var e in events.EnumerateObject())
                data.AddEvent(new SkeletonEventData(e.Name) { Int = (int)Num(e.Value, "int"), Float = Num(e.Value, "float"), String = Str(e.Value, "string") });
        }
        if (root.TryGetProperty("animations", out var anims))
            foreach (var a in anims.EnumerateObject()) data.AddAnimation(ReadAnimation(data, a.Name, a.Value));
        return data;
    }

    private static Attachment ReadAttachment(string name, JsonElement e, Func<string, Sprite?>? sprites)
    {
        // An entry without a type is a region, and so must name a sprite.
        var type = Str(e, "type") ?? "region";
        Attachment a;
        switch (type)
        {
            case "region":
                var path = Req(e, "sprite");
                // With no loader, or one that returns null, the attachment is still made: its size
                // then defaults to 0 and Draw skips it.
                var sprite = sprites?.Invoke(path);
                a = new RegionAttachment(name, path)
                {
                    Sprite = sprite,
                    Width = Num(e, "width", sprite?.PixelRect.Width ?? 0f),
                    Height = Num(e, "height", sprite?.PixelRect.Height ?? 0f),
                    ScaleX = Num(e, "scaleX", 1f),
                    ScaleY = Num(e, "scaleY", 1f),
                };
                break;
            case "polygon":
                var pts = Arr(e, "points").Select(p => p.GetSingle()).ToArray();
                if (pts.Length % 2 != 0) throw new FormatException($"polygon '{name}' has an odd number of coordinates");
                // Coordinates pair up in order: [0, 0, 10, 0, 10, 5] gives (0, 0), (10, 0) and
                // (10, 5). A missing list gives no points, which the constructor refuses.
                a = new PolygonAttachment(name, Enumerable.Range(0, pts.Length / 2).Select(i => new Vector2(pts[2 * i], pts[2 * i + 1])));
                break;
            case "circle":
                a = new CircleAttachment(name) { Radius = Num(e, "radius", 10f), ScaleY = Num(e, "scaleY", 1f) };
                break;
            case "roundRect":
                // Size refuses negative lengths while loading. A negative side would put the upper
                // bound of the corner clamp below 0, and Math.Clamp throws on that when the
                // outline is built.
                a = new RoundRectAttachment(name) { Width = Size(e, "width", 10f), Height = Size(e, "height", 10f), CornerRadius = Size(e, "radius", 0f) };
                break;
            default:
                throw new FormatException($"attachment '{name}' has unknown type '{type}'");
        }
        a.X = Num(e, "x");
        a.Y = Num(e, "y");
        a.Rotation = Num(e, "rotation");
        a.Color = Col(e, "color", Color.White);
        if (a is ShapeAttachment shape)
        {
            shape.OutlineColor = Col(e, "outline", Color.Black);
            // The default of 0 means no border.
            shape.OutlineWidth = Num(e, "outlineWidth");
        }
        return a;
    }

    private static SkeletonAnimation ReadAnimation(SkeletonData data, string name, JsonElement e)
    {
        var timelines = new List<Timeline>();
        var events = new List<SkeletonEvent>();
        if (e.TryGetProperty("bones", out var bones))
        {
            foreach (var b in bones.EnumerateObject())
            {
                var bone = data.FindBone(b.Name) ?? throw new FormatException($"animation '{name}' names unknown bone '{b.Name}'");
                foreach (var t in b.Value.EnumerateObject())
                {
                    // Held as an array because the keys are walked several times, for times,
                    // values and curves.
                    var keys = t.Value.EnumerateArray().ToArray();
                    // Rotation reads "angle" into both arrays, as BoneTimeline uses only x for it.
                    // The default is the value that leaves the setup pose unchanged: 0 where keys
                    // are added, 1 where they multiply.
                    var (prop, xName, yName, def) = t.Name switch
                    {
                        "rotate" => (BoneProperty.Rotate, "angle", "angle", 0f),
                        "translate" => (BoneProperty.Translate, "x", "y", 0f),
                        "scale" => (BoneProperty.Scale, "x", "y", 1f),
                        _ => throw new FormatException($"animation '{name}' has unknown bone timeline '{t.Name}'"),
                    };
                    timelines.Add(new BoneTimeline(prop, bone.Index, Times(keys), keys.Select(k => Num(k, xName, def)).ToArray(),
                        keys.Select(k => Num(k, yName, def)).ToArray(), Curves(keys)));
                }
            }
        }
        if (e.TryGetProperty("slots", out var slots))
        {
            foreach (var s in slots.EnumerateObject())
            {
                var slot = data.FindSlot(s.Name) ?? throw new FormatException($"animation '{name}' names unknown slot '{s.Name}'");
                foreach (var t in s.Value.EnumerateObject())
                {
                    var keys = t.Value.EnumerateArray().ToArray();
                    // An attachment key whose "name" is missing or null gives null, which hides
                    // the slot. Attachment keys switch rather than blend, so no curves are read
                    // for them.
                    timelines.Add(t.Name switch
                    {
                        "color" => new ColorTimeline(slot.Index, Times(keys), keys.Select(k => Col(k, "color", Color.White)).ToArray(), Curves(keys)),
                        "attachment" => new AttachmentTimeline(slot.Index, Times(keys), keys.Select(k => Str(k, "name")).ToArray()),
                        _ => throw new FormatException($"animation '{name}' has unknown slot timeline '{t.Name}'"),
                    });
                }
            }
        }
        foreach (var ev in Arr(e, "events"))
        {
            var evName = Req(ev, "name");
            var ed = data.FindEvent(evName);
            // An undeclared event is added to the shared data with a payload of 0, 0 and null, so
            // later keys of that name find the same entry.
            if (ed == null) { ed = new SkeletonEventData(evName); data.AddEvent(ed); }
            var made = new SkeletonEvent(ed, Num(ev, "time"));
            // The constructor has already copied the event's default payload, so only fields
            // present in the key replace it. An explicit null for "string" clears the default
            // text.
            if (ev.TryGetProperty("int", out var i)) made.Int = i.GetInt32();
            if (ev.TryGetProperty("float", out var f)) made.Float = f.GetSingle();
            if (ev.TryGetProperty("string", out var s)) made.String = s.GetString();
            events.Add(made);
        }
        // A stated duration wins, even over later keys. Otherwise the latest key decides:
        // timelines ending at 1.2 and an event at 1.5 give 1.5, and an animation with neither
        // lasts 0.
        var duration = e.TryGetProperty("duration", out _) ? Size(e, "duration", 0f)
            : MathF.Max(timelines.Count == 0 ? 0f : timelines.Max(t => t.LastTime), events.Count == 0 ? 0f : events.Max(x => x.Time));
        var anim = new SkeletonAnimation(name, duration);
        foreach (var t in timelines) anim.AddTimeline(t);
        // AddEvent inserts by time, so the file may list events in any order; those at equal times
        // keep the file's order.
        foreach (var ev in events) anim.AddEvent(ev);
        return anim;
    }

    private static float[] Times(JsonElement[] keys) => keys.Select(k => Num(k, "time")).ToArray();

    /// <summary>
    /// Names must match in exact case. A missing or non-string curve counts as linear, while an
    /// unknown word is an error.
    /// </summary>
    private static CurveKind[] Curves(JsonElement[] keys) => keys.Select(k => (Str(k, "curve") ?? "linear") switch
    {
        "linear" => CurveKind.Linear,
        "stepped" => CurveKind.Stepped,
        "easeIn" => CurveKind.EaseIn,
        "easeOut" => CurveKind.EaseOut,
        "easeInOut" => CurveKind.EaseInOut,
        var other => throw new FormatException($"unknown curve '{other}'"),
    }).ToArray();

    /// <summary>
    /// For optional lists: a missing property or one of another kind yields nothing instead of
    /// throwing.
    /// </summary>
    private static IEnumerable<JsonElement> Arr(JsonElement e, string name)
        => e.TryGetProperty(name, out var a) && a.ValueKind == JsonValueKind.Array ? a.EnumerateArray() : Enumerable.Empty<JsonElement>();

    /// <summary>
    /// A value of another kind reads as missing, so a number given for "parent" makes the bone a
    /// root.
    /// </summary>
    private static string? Str(JsonElement e, string name)
        => e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// Only a missing or non-string value throws; an empty string passes.
    /// </summary>
    private static string Req(JsonElement e, string name) => Str(e, name) ?? throw new FormatException($"an entry lacks its \"{name}\"");

    // Every number must be one a float holds: 1e308 would read as infinity and poison every pose.
    private static float Num(JsonElement e, string name, float fallback = 0f)
    {
        // Only an absent property gives the fallback. One that is present but not a number, null
        // included, makes GetSingle throw.
        if (!e.TryGetProperty(name, out var v)) return fallback;
        var f = v.GetSingle();
        return float.IsFinite(f) ? f : throw new FormatException($"\"{name}\" is {v.GetRawText()}, not a finite number");
    }

    // A length or a duration: a negative one has no shape to draw or time to play.
    private static float Size(JsonElement e, string name, float fallback)
    {
        var f = Num(e, name, fallback);
        // Zero passes. The invariant culture writes -0.5 with a point whatever the machine's
        // locale.
        return f >= 0f ? f : throw new FormatException($"\"{name}\" is {f.ToString(System.Globalization.CultureInfo.InvariantCulture)}, below 0");
    }

    /// <summary>
    /// Text that is present goes to Color.FromHex as it stands; the fallback covers only a missing
    /// or non-string value.
    /// </summary>
    private static Color Col(JsonElement e, string name, Color fallback)
        => Str(e, name) is { } hex ? Color.FromHex(hex) : fallback;

}

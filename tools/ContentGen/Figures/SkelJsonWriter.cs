/*
 * Turns a SkelModel into JSON text by joining strings, which gives full control over line breaks
 * and property order. Write goes through bones, slots, skins, events and animations in turn, and
 * small helpers each return the text of one entry. Values equal to their default are mostly left
 * out, so a reader has to assume the same defaults. All strings pass through Str, and float values
 * through Num, which keeps the text independent of the machine's culture.
 */
using System.Globalization;
using System.Text;

namespace QV.ContentGen.Figures;

/// <summary>Writes a model as the engine's skeleton JSON, one entry per line, numbers to two places.</summary>
public static class SkelJsonWriter
{
    public static string Write(SkelModel m)
    {
        var sb = new StringBuilder();
        sb.Append("{\n");
        sb.Append("  \"name\": ").Append(Str(m.Name)).Append(",\n");
        sb.Append("  \"pixelsPerUnit\": ").Append(Num(m.PixelsPerUnit)).Append(",\n");
        sb.Append("  \"bones\": [\n");
        Lines(sb, m.Bones.Select(Bone), "    ");
        sb.Append("  ],\n  \"slots\": [\n");
        Lines(sb, m.Slots.Select(Slot), "    ");
        sb.Append("  ],\n  \"skins\": {\n");
        // Each skin becomes an object of slots, each holding its attachments by name. The sequence
        // is lazy and runs when it is joined below.
        var skins = m.Skins.Select(skin =>
        {
            var inner = new StringBuilder();
            inner.Append("    ").Append(Str(skin.Name)).Append(": {\n");
            // Entries of a slot may lie apart in the list, so they are grouped to give each slot
            // one JSON key. Groups follow the model's slot order; a slot the model lacks gets
            // index -1 and comes first.
            var bySlot = skin.Entries.GroupBy(e => e.Slot).OrderBy(g => m.Slots.FindIndex(s => s.Name == g.Key));
            var slotLines = bySlot.Select(g => "      " + Str(g.Key) + ": { " + string.Join(", ", g.Select(e => Str(e.Name) + ": " + Attachment(e.Attachment))) + " }");
            inner.Append(string.Join(",\n", slotLines)).Append("\n    }");
            return inner.ToString();
        });
        sb.Append(string.Join(",\n", skins)).Append("\n  },\n");
        // An event whose default value is 0 is written as an empty object.
        sb.Append("  \"events\": { ").Append(string.Join(", ", m.Events.Select(e => Str(e.Name) + ": " + (e.Int != 0 ? "{ \"int\": " + e.Int + " }" : "{}")))).Append(" },\n");
        sb.Append("  \"animations\": {\n");
        sb.Append(string.Join(",\n", m.Animations.Select(Animation)));
        sb.Append("\n  }\n}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Joining puts commas only between items, since JSON allows none after the last.
    /// </summary>
    private static void Lines(StringBuilder sb, IEnumerable<string> items, string indent)
    {
        sb.Append(string.Join(",\n", items.Select(i => indent + i)));
        sb.Append('\n');
    }

    private static string Bone(SkelBone b)
    {
        var parts = new List<string> { "\"name\": " + Str(b.Name) };
        // A root bone has no parent property. The tests below use the unrounded value, so an x of
        // 0.001 is still written, as 0.
        if (b.Parent != null) parts.Add("\"parent\": " + Str(b.Parent));
        if (b.X != 0) parts.Add("\"x\": " + Num(b.X));
        if (b.Y != 0) parts.Add("\"y\": " + Num(b.Y));
        if (b.Rotation != 0) parts.Add("\"rotation\": " + Num(b.Rotation));
        // The default scale is 1, so a scale of 0 is written and not taken for a missing value.
        if (b.ScaleX != 1) parts.Add("\"scaleX\": " + Num(b.ScaleX));
        if (b.ScaleY != 1) parts.Add("\"scaleY\": " + Num(b.ScaleY));
        return "{ " + string.Join(", ", parts) + " }";
    }

    private static string Slot(SkelSlot s)
    {
        var parts = new List<string> { "\"name\": " + Str(s.Name), "\"bone\": " + Str(s.Bone) };
        if (s.Color != Raster.Rgba.White) parts.Add("\"color\": " + Str(s.Color.ToHex()));
        if (s.Attachment != null) parts.Add("\"attachment\": " + Str(s.Attachment));
        return "{ " + string.Join(", ", parts) + " }";
    }

    /// <summary>
    /// Writes the type first, then placement, shape and colours. The fill colour is written even
    /// when white, unlike a slot's colour. A type without a case here would get neither a type nor
    /// a shape.
    /// </summary>
    public static string Attachment(SkelAttachment a)
    {
        var parts = new List<string>();
        switch (a)
        {
            case CircleAttachment c:
                parts.Add("\"type\": \"circle\"");
                Place(parts, a);
                parts.Add("\"radius\": " + Num(c.Radius));
                if (c.ScaleY != 1) parts.Add("\"scaleY\": " + Num(c.ScaleY));
                break;
            case RoundRectAttachment r:
                parts.Add("\"type\": \"roundRect\"");
                Place(parts, a);
                parts.Add("\"width\": " + Num(r.Width));
                parts.Add("\"height\": " + Num(r.Height));
                if (r.Radius != 0) parts.Add("\"radius\": " + Num(r.Radius));
                break;
            case PolygonAttachment p:
                parts.Add("\"type\": \"polygon\"");
                Place(parts, a);
                parts.Add("\"points\": [" + string.Join(", ", p.Points.Select(Num)) + "]");
                break;
        }
        parts.Add("\"color\": " + Str(a.Color.ToHex()));
        // An outline needs both a colour and a positive width; with either missing, both
        // properties are left out.
        if (a.Outline is { } o && a.OutlineWidth > 0)
        {
            parts.Add("\"outline\": " + Str(o.ToHex()));
            parts.Add("\"outlineWidth\": " + Num(a.OutlineWidth));
        }
        return "{ " + string.Join(", ", parts) + " }";
    }

    private static void Place(List<string> parts, SkelAttachment a)
    {
        if (a.X != 0) parts.Add("\"x\": " + Num(a.X));
        if (a.Y != 0) parts.Add("\"y\": " + Num(a.Y));
        if (a.Rotation != 0) parts.Add("\"rotation\": " + Num(a.Rotation));
    }

    private static string Animation(SkelAnimation a)
    {
        var sb = new StringBuilder();
        sb.Append("    ").Append(Str(a.Name)).Append(": {\n");
        var sections = new List<string> { "      \"duration\": " + Num(a.Duration) };
        if (a.BoneTimelines.Count > 0)
        {
            // Timelines are stored per bone and kind, so a bone's rotate and translate may lie
            // apart in the list. Grouping puts them in one object, in order of the bone's first
            // appearance.
            var bones = a.BoneTimelines.GroupBy(t => t.Bone).Select(g =>
                "        " + Str(g.Key) + ": { " + string.Join(", ", g.Select(t => Str(t.Kind) + ": [" + string.Join(", ", t.Keys.Select(k => BoneKey(t.Kind, k))) + "]")) + " }");
            sections.Add("      \"bones\": {\n" + string.Join(",\n", bones) + "\n      }");
        }
        // Merges the slots of both timeline lists, so a slot with colour and attachment keys
        // appears once. Slots with colour keys come first, then those with attachment keys only.
        var slotNames = a.ColorTimelines.Select(t => t.Slot).Concat(a.AttachmentTimelines.Select(t => t.Slot)).Distinct().ToList();
        if (slotNames.Count > 0)
        {
            var slots = slotNames.Select(s =>
            {
                var parts = new List<string>();
                foreach (var t in a.ColorTimelines.Where(t => t.Slot == s))
                    parts.Add("\"color\": [" + string.Join(", ", t.Keys.Select(k => "{ \"time\": " + Num(k.Time) + ", \"color\": " + Str(k.Color.ToHex()) + CurveText(k.Curve) + " }")) + "]");
                foreach (var t in a.AttachmentTimelines.Where(t => t.Slot == s))
                    parts.Add("\"attachment\": [" + string.Join(", ", t.Keys.Select(k => "{ \"time\": " + Num(k.Time) + ", \"name\": " + (k.Name == null ? "null" : Str(k.Name)) + " }")) + "]");
                return "        " + Str(s) + ": { " + string.Join(", ", parts) + " }";
            });
            sections.Add("      \"slots\": {\n" + string.Join(",\n", slots) + "\n      }");
        }
        if (a.Events.Count > 0)
        {
            // Events are sorted here because they are stored in call order; those at the same time
            // keep that order.
            var events = a.Events.OrderBy(e => e.Time).Select(e => "{ \"time\": " + Num(e.Time) + ", \"name\": " + Str(e.Name) + (e.Int is { } i ? ", \"int\": " + i.ToString(CultureInfo.InvariantCulture) : "") + " }");
            sections.Add("      \"events\": [ " + string.Join(", ", events) + " ]");
        }
        sb.Append(string.Join(",\n", sections)).Append("\n    }");
        return sb.ToString();
    }

    /// <summary>
    /// Rotate keys carry one angle, taken from X, and Y is ignored. The other kinds write both x
    /// and y, even when they are 0.
    /// </summary>
    private static string BoneKey(string kind, BoneKey k)
    {
        var v = kind == "rotate" ? "\"angle\": " + Num(k.X) : "\"x\": " + Num(k.X) + ", \"y\": " + Num(k.Y);
        return "{ \"time\": " + Num(k.Time) + ", " + v + CurveText(k.Curve) + " }";
    }

    /// <summary>
    /// Returns a fragment with its own leading comma, to be added after a key's last property.
    /// Linear gives an empty string, so a key without a curve means linear.
    /// </summary>
    private static string CurveText(Curve c) => c switch
    {
        Curve.Stepped => ", \"curve\": \"stepped\"",
        Curve.EaseIn => ", \"curve\": \"easeIn\"",
        Curve.EaseOut => ", \"curve\": \"easeOut\"",
        Curve.EaseInOut => ", \"curve\": \"easeInOut\"",
        _ => "",
    };

    public static string Num(float v)
    {
        // Halfway values round to the even digit, so 0.125 gives 0.12. Trailing zeros are dropped,
        // so 1.50 is written as 1.5.
        var r = MathF.Round(v, 2);
        // Turns negative zero into plain zero: -0.001 rounds to -0, which equals 0 but would
        // otherwise print as "-0".
        if (r == 0) r = 0;
        return r.ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The serializer adds the quotes and escapes special characters, so callers must not add
    /// quotes of their own.
    /// </summary>
    private static string Str(string s) => System.Text.Json.JsonSerializer.Serialize(s);
}

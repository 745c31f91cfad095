using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace QV.Backend.Contract;

/// <summary>
/// The service's typed JSON: every value is an object whose one key names its type: "S" text,
/// "N" number (written as invariant decimal text, so longs past 2^53 and floats survive), "BOOL",
/// "M" map, "L" list, "NULL".
/// </summary>
public static class TypedJson
{
    public static JsonObject FromParam(QVBackendParam param)
    {
        var map = new JsonObject();
        foreach (var (key, value) in param) map[key] = Wrap(value);
        return map;
    }

    public static JsonNode Wrap(object? value) => value switch
    {
        null => new JsonObject { ["NULL"] = true },
        // A value the game built in the typed form already (the player row's columns) goes as it is.
        JsonNode node => IsTyped(node) ? node.DeepClone() : throw new ArgumentException("A JSON value given to the service must be in the typed form."),
        string s => new JsonObject { ["S"] = s },
        bool b => new JsonObject { ["BOOL"] = b },
        int or long or short or byte or sbyte or uint or ulong or ushort or decimal
            => new JsonObject { ["N"] = Convert.ToString(value, CultureInfo.InvariantCulture) },
        float f => new JsonObject { ["N"] = f.ToString("R", CultureInfo.InvariantCulture) },
        double d => new JsonObject { ["N"] = d.ToString("R", CultureInfo.InvariantCulture) },
        Enum e => new JsonObject { ["N"] = Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture) },
        Guid g => new JsonObject { ["S"] = g.ToString("D") },
        DateTime t => new JsonObject { ["S"] = t.ToString("o", CultureInfo.InvariantCulture) },
        QVBackendParam p => new JsonObject { ["M"] = FromParam(p) },
        IDictionary dict => new JsonObject { ["M"] = WrapDictionary(dict) },
        IEnumerable list => new JsonObject { ["L"] = WrapList(list) },
        _ => throw new ArgumentException($"A value of type {value.GetType().Name} has no typed form."),
    };

    private static JsonObject WrapDictionary(IDictionary dict)
    {
        var map = new JsonObject();
        foreach (DictionaryEntry e in dict)
            map[Convert.ToString(e.Key, CultureInfo.InvariantCulture)!] = Wrap(e.Value);
        return map;
    }

    private static JsonArray WrapList(IEnumerable list)
    {
        var array = new JsonArray();
        foreach (var item in list) array.Add(Wrap(item));
        return array;
    }

    /// <summary>True when the node is a well-formed typed value (one known tag, of the right shape, all the way down).</summary>
    public static bool IsTyped(JsonNode? node, int depth = 0)
    {
        if (depth > 32 || node is not JsonObject o || o.Count != 1) return false;
        var (tag, inner) = o.First();
        return tag switch
        {
            "S" => inner is JsonValue v && v.TryGetValue<string>(out _),
            "N" => inner is JsonValue n && (n.TryGetValue<string>(out var t) ? decimal.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out _) || double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out _) : n.TryGetValue<double>(out _)),
            "BOOL" => inner is JsonValue b && b.TryGetValue<bool>(out _),
            "NULL" => true,
            "M" => inner is JsonObject m && m.All(p => IsTyped(p.Value, depth + 1)),
            "L" => inner is JsonArray l && l.All(e => IsTyped(e, depth + 1)),
            _ => false,
        };
    }

    /// <summary>The plain form of a typed value: texts, numbers (as decimal text kept exact), booleans, maps and lists.</summary>
    public static JsonNode? Flatten(JsonNode? node)
    {
        if (node is not JsonObject o || o.Count != 1) return node?.DeepClone();
        var (tag, inner) = o.First();
        return tag switch
        {
            "S" or "BOOL" => inner?.DeepClone(),
            "N" => inner is JsonValue v && v.TryGetValue<string>(out var t) ? JsonValue.Create(t) : inner?.DeepClone(),
            "NULL" => null,
            "M" when inner is JsonObject m => FlattenMap(m),
            "L" when inner is JsonArray l => new JsonArray(l.Select(Flatten).ToArray()),
            _ => node.DeepClone(),
        };
    }

    public static JsonObject FlattenMap(JsonObject typedColumns)
    {
        var plain = new JsonObject();
        foreach (var (key, value) in typedColumns) plain[key] = Flatten(value);
        return plain;
    }

    /// <summary>The text inside a typed text or number, or a plain value's text.</summary>
    public static string? Text(JsonNode? node) => node switch
    {
        JsonObject o when o["S"] is JsonValue s => s.ToString(),
        JsonObject o when o["N"] is JsonValue n => n.ToString(),
        JsonValue v => v.ToString(),
        _ => null,
    };
}

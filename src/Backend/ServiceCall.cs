/*
 * Carries one call's arguments and caller to a handler and reads each argument with its checks.
 * Readers throw Undefined for a missing argument and BadParameter for one of the wrong type, size
 * or range, so handlers can use the results directly. A JSON null counts as missing throughout.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using QV.Service.Store;

namespace QV.Service;

/// <summary>One call's arguments and session, with readers that refuse what is missing or malformed.</summary>
public sealed class ServiceCall
{
    public ServiceCall(JsonObject args, AccountRecord? account, string? sessionId)
    {
        Args = args;
        Account = account;
        SessionId = sessionId;
    }

    public JsonObject Args { get; }
    public AccountRecord? Account { get; }
    public string? SessionId { get; }

    /// <summary>
    /// Both throw for an operation run without a session, where account and session id are null.
    /// </summary>
    public AccountRecord Me => Account ?? throw ServiceException.Unauthorized("accessToken");
    public string Session => SessionId ?? throw ServiceException.Unauthorized("accessToken");

    /// <summary>
    /// Treats an empty string as missing, while OptionalText returns it as it is.
    /// </summary>
    public string Text(string name, int maxLength = 256)
    {
        var value = OptionalText(name, maxLength);
        return string.IsNullOrEmpty(value) ? throw ServiceException.Undefined(name) : value;
    }

    public string? OptionalText(string name, int maxLength = 256)
    {
        var node = Args[name];
        if (node == null) return null;
        if (node is not JsonValue v || v.GetValueKind() != JsonValueKind.String) throw ServiceException.BadParameter(name);
        var s = v.GetValue<string>();
        return s.Length > maxLength ? throw ServiceException.BadParameter(name) : s;
    }

    /// <summary>
    /// Accepts 5 and "5" alike. A number is parsed from its JSON text, which keeps large values
    /// exact and refuses 1.0 or 1e3. The fallback is returned without a range check, so callers
    /// must pass one that fits.
    /// </summary>
    public long Long(string name, long min, long max, long? fallback = null)
    {
        var node = Args[name];
        if (node == null) return fallback ?? throw ServiceException.Undefined(name);
        if (node is not JsonValue v) throw ServiceException.BadParameter(name);
        long n;
        if (v.GetValueKind() == JsonValueKind.Number && long.TryParse(v.ToJsonString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var l)) n = l;
        else if (v.GetValueKind() == JsonValueKind.String && long.TryParse(v.GetValue<string>(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var p)) n = p;
        else throw ServiceException.BadParameter(name);
        return n < min || n > max ? throw ServiceException.BadParameter(name) : n;
    }

    /// <summary>
    /// The cast loses nothing as long as min, max and fallback are ints, which the signature
    /// ensures.
    /// </summary>
    public int Int(string name, int min, int max, int? fallback = null) => (int)Long(name, min, max, fallback);

    /// <summary>
    /// Only JSON true and false pass; the string "true" is a BadParameter.
    /// </summary>
    public bool Bool(string name)
    {
        if (Args[name] is JsonValue v && v.GetValueKind() is JsonValueKind.True or JsonValueKind.False) return v.GetValueKind() == JsonValueKind.True;
        throw Args[name] == null ? ServiceException.Undefined(name) : ServiceException.BadParameter(name);
    }

    public JsonObject Map(string name) => Args[name] as JsonObject ?? throw (Args[name] == null ? ServiceException.Undefined(name) : ServiceException.BadParameter(name));

    /// <summary>
    /// Checks the number of entries but not what they are; the caller has to check each one.
    /// </summary>
    public JsonArray List(string name, int maxCount)
    {
        var list = Args[name] as JsonArray ?? throw (Args[name] == null ? ServiceException.Undefined(name) : ServiceException.BadParameter(name));
        return list.Count > maxCount ? throw ServiceException.BadParameter(name) : list;
    }
}

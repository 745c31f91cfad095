using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine;
using QV.App;

namespace QV.Backend;

/// <summary>
/// The saved-settings store of the current host (see <see cref="QVSecurePrefsStore"/>), and the
/// digests it and the ranking row use. The getters never refuse a value: whoever reads decides
/// what a failed check means.
/// </summary>
public static class QVSecurePrefs
{
    /// <summary>The current host's store, made on first use over its settings.</summary>
    public static QVSecurePrefsStore Store
        => StoreOf(EngineHost.Current ?? throw new InvalidOperationException("The saved-settings store needs a current engine host."));

    /// <summary>A given host's store, for callers that hold the host rather than run in it.</summary>
    public static QVSecurePrefsStore StoreOf(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(QVSecurePrefsStore), out var store)) return (QVSecurePrefsStore)store;
        var made = QVSecurePrefsStore.For(host);
        host.Items[typeof(QVSecurePrefsStore)] = made;
        return made;
    }

    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static bool CheckEncryption(string key, string type, string valueText) => Store.CheckEncryption(key, type, valueText);
    public static void SaveEncryption(string key, string type, string valueText) => Store.SaveEncryption(key, type, valueText);

    /// <summary>32 lowercase hexadecimal digits of the MD5 of the text's UTF-8 bytes.</summary>
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The digest keyed by the backend layer's digest key, which is a setting of the host.</summary>
    public static string GeneratieHMAC(string text, string time)
    {
        var backend = QVBackend.Instance ?? throw new InvalidOperationException("The digest needs the backend layer's key.");
        return GeneratieHMAC(text, time, backend.DigestKey);
    }

    /// <summary>
    /// Base64 of HMAC-SHA256 over Base64(text + the time's milliseconds since 1970): 44 characters.
    /// A time that does not parse goes to the caller as the parse error.
    /// </summary>
    public static string GeneratieHMAC(string text, string time, string key)
    {
        var at = DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        var ms = (at.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
        var message = Convert.ToBase64String(Encoding.UTF8.GetBytes(text + ms.ToString(CultureInfo.InvariantCulture)));
        return Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(message)));
    }
}

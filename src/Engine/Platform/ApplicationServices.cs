/*
 * Holds the application's identity and filters links before a platform opens them. OpenUrl passes
 * the text through IsAllowedUrl and hands the parsed Uri to the subclass's Open, so a refused link
 * never reaches Open that way. Quit only sets QuitRequested, which nothing here clears again. The
 * headless subclass adds links to a list instead of opening them.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// Shared part of the application services: the link policy and the identity. A platform
/// supplies how a link is actually opened.
/// </summary>
public abstract class ApplicationServices : IApplicationServices
{
    private static readonly string[] AllowedSchemes = ["http", "https", "market"];

    protected ApplicationServices(string identifier, string version, string platform, string persistentDataPath)
    {
        Identifier = identifier;
        Version = version;
        Platform = platform;
        PersistentDataPath = persistentDataPath;
        SystemLanguage = LanguageName(CultureInfo.CurrentUICulture);
    }

    public string Identifier { get; }
    public string Version { get; }
    public string Platform { get; }
    public string SystemLanguage { get; set; }
    public string PersistentDataPath { get; }
    public bool QuitRequested { get; private set; }

    public virtual void Quit() => QuitRequested = true;

    public bool OpenUrl(string url)
    {
        if (!IsAllowedUrl(url, out var uri)) return false;
        Open(uri);
        return true;
    }

    public static bool IsAllowedUrl(string url, out Uri uri)
    {
        // Stays null on refusal, so callers may use it only after a true result.
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed)) return false;
        if (!AllowedSchemes.Contains(parsed.Scheme, StringComparer.OrdinalIgnoreCase)) return false;
        // A web link needs a host, but "market:abc" has none and still passes.
        if (parsed.Scheme != "market" && string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    protected abstract void Open(Uri uri);

    private static string LanguageName(CultureInfo culture)
    {
        // Climbs to the culture just below the invariant one: "ko-KR" goes to "ko", giving
        // "Korean". An invariant culture has an empty name, skips the loop and gives "English".
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
            if (c.Parent == CultureInfo.InvariantCulture || string.IsNullOrEmpty(c.Parent.Name))
                return c.EnglishName.Split(' ')[0];
        return "English";
    }
}

/// <summary>Application services of a headless run: links and quits are recorded, nothing is opened.</summary>
public sealed class HeadlessApplicationServices : ApplicationServices
{
    public HeadlessApplicationServices(string identifier = "com.qv.game", string version = "1.0.0", string? persistentDataPath = null)
        : base(identifier, version, "Headless", persistentDataPath ?? Path.Combine(Path.GetTempPath(), "qv-headless"))
    {
        // Replaces the language the base constructor read from the machine's UI culture, so
        // headless runs don't vary with it.
        SystemLanguage = "English";
    }

    public List<Uri> OpenedLinks { get; } = new();

    protected override void Open(Uri uri) => OpenedLinks.Add(uri);
}

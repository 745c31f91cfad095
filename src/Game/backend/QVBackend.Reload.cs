using System.Collections;
using System.Numerics;
using Engine;
using Tz;

namespace QV.Backend;

// Reloading, quitting after a logout, the server time and notice pictures.
public sealed partial class QVBackend
{
    /// <summary>Started by name after a logout: a moment for the last screen changes, then quit.</summary>
    public IEnumerator RestartCoroutine()
    {
        yield return Wait.Seconds(1f);
        Quit();
    }

    /// <summary>The service's time as text (its "utcTime"); blocking.</summary>
    public string GetBackendServerTime()
    {
        var result = RequireService().GetServerTime();
        lastResult = result;
        return ReadText(result.Json?["utcTime"]) ?? throw new InvalidDataException("The server time answer has no \"utcTime\".");
    }

    /// <summary>A picture by address; the callback gets the whole texture as one sprite, and nothing on any failure.</summary>
    public IEnumerator WWWImageDown(string url, Action<Sprite> callback)
    {
        var request = Host.Http.Get(url);
        while (!request.IsDone) yield return null;
        if (request.IsNetworkError || request.IsProtocolError || request.Data.Length == 0) yield break;
        var extension = Uri.TryCreate(url, UriKind.Absolute, out var address) ? Path.GetExtension(address.AbsolutePath) : Path.GetExtension(url);
        var texture = Host.Images.Decode(request.Data, extension);
        if (texture == null) yield break;
        callback(new Sprite(texture, pivot: Vector2.Zero));
    }

    private static void DestroyBanner() => TzAdHelper.Instance?.DestroyBanner();
}

/*
 * Runs each GET on a thread-pool task over one shared client, while the caller gets its request
 * object back at once and that task settles it later. Any received answer, a 404 included,
 * completes the request with its status and bytes.
 */
using System.Net.Http;

namespace Engine.Desktop;

/// <summary>GET requests through .NET's HTTP client, off the main thread, with a time-out.</summary>
public sealed class DesktopHttpClient : IHttpClient, IDisposable
{
    /// <summary>Answers larger than this are refused; the game only fetches small documents and pictures.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    private readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = MaxResponseBytes };

    public bool IsReachable => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    public HttpRequest Get(string url)
    {
        var request = new HttpRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            // Relative addresses and schemes such as file: fail here, before any task starts, so
            // the caller receives an already failed request.
            request.FailNetwork();
            return request;
        }
        _ = Task.Run(async () =>
        {
            try
            {
                using var answer = await client.GetAsync(uri).ConfigureAwait(false);
                var bytes = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                request.CompleteWith((int)answer.StatusCode, bytes);
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
            {
                // The time-out arrives as TaskCanceledException and a body over MaxResponseBytes
                // as HttpRequestException, so both end as network failures.
                request.FailNetwork();
            }
        });
        return request;
    }

    public void Dispose() => client.Dispose();
}

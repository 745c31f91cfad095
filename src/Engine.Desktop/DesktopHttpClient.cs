using System.Net.Http;

namespace Engine.Desktop;

/// <summary>GET requests through .NET's HTTP client, off the main thread, with a time-out.</summary>
public sealed class DesktopHttpClient : IHttpClient, IDisposable
{
    private readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(15) };

    public bool IsReachable => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    public HttpRequest Get(string url)
    {
        var request = new HttpRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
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
                request.FailNetwork();
            }
        });
        return request;
    }

    public void Dispose() => client.Dispose();
}

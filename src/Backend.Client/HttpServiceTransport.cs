using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Backend.Client;

/// <summary>
/// The service over HTTP: each operation is a POST to "/api/{operation}" with its arguments as JSON
/// and the session's token as a bearer header; the answer's status is the service's status and its
/// body the envelope (statusCode, errorKind, message, body). 204 carries no body.
/// </summary>
public sealed class HttpServiceTransport : IServiceTransport, IDisposable
{
    private readonly HttpClient http;
    private readonly bool ownsClient;

    public HttpServiceTransport(Uri baseAddress, TimeSpan? timeout = null)
        : this(new HttpClient { BaseAddress = baseAddress, Timeout = timeout ?? TimeSpan.FromSeconds(15) }, ownsClient: true)
    {
    }

    public HttpServiceTransport(HttpClient http, bool ownsClient = false)
    {
        this.http = http;
        this.ownsClient = ownsClient;
    }

    public QVServiceResult Send(string operation, string? token, JsonObject args)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/" + Uri.EscapeDataString(operation))
        {
            Content = new StringContent(args.ToJsonString(), Encoding.UTF8, "application/json"),
        };
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        // Blocking by design: the game's blocking calls wait here, its other forms run on workers.
        using var response = http.SendAsync(request).GetAwaiter().GetResult();
        var status = ((int)response.StatusCode).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (response.StatusCode == HttpStatusCode.NoContent) return QVServiceResult.Success(null, status);
        using var stream = response.Content.ReadAsStreamAsync().GetAwaiter().GetResult();
        JsonNode? envelope;
        try { envelope = JsonNode.Parse(stream); }
        catch (JsonException) { envelope = null; }
        if (envelope is not JsonObject e)
            return QVServiceResult.Failure(status, response.IsSuccessStatusCode ? ServiceErrorKind.ServerError : ServiceErrorKind.ClientException, "unreadable answer");
        var isSuccess = (int)response.StatusCode is >= 200 and < 300;
        return new QVServiceResult(isSuccess, TypedJson.Text(e["statusCode"]) ?? status, TypedJson.Text(e["errorKind"]) ?? "",
            TypedJson.Text(e["message"]) ?? "", e["body"]?.DeepClone());
    }

    public byte[]? GetImage(string key)
    {
        using var response = http.SendAsync(new HttpRequestMessage(HttpMethod.Get, "images/" + Uri.EscapeDataString(key))).GetAwaiter().GetResult();
        if (!response.IsSuccessStatusCode) return null;
        return response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (ownsClient) http.Dispose();
    }
}

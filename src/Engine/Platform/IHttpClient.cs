namespace Engine;

/// <summary>Plain GET requests. Answers arrive on the main thread's view through the request's fields.</summary>
public interface IHttpClient
{
    /// <summary>Whether the device has a network connection at all.</summary>
    bool IsReachable { get; }

    HttpRequest Get(string url);
}

/// <summary>One GET request; a routine can yield it and resumes when it is done.</summary>
public sealed class HttpRequest : IAsyncOperation
{
    private volatile bool done;

    public HttpRequest(string url) => Url = url;

    public string Url { get; }
    public bool IsDone => done;
    /// <summary>The request could not reach the server (no connection, bad address, time-out).</summary>
    public bool IsNetworkError { get; private set; }
    /// <summary>The server answered with an error status.</summary>
    public bool IsProtocolError { get; private set; }
    public int StatusCode { get; private set; }
    public byte[] Data { get; private set; } = Array.Empty<byte>();
    public string Text => System.Text.Encoding.UTF8.GetString(Data);

    public void CompleteWith(int status, byte[] data)
    {
        StatusCode = status;
        IsProtocolError = status is < 200 or >= 300;
        Data = data;
        done = true;
    }

    public void FailNetwork()
    {
        IsNetworkError = true;
        done = true;
    }
}

/// <summary>No network: every request fails at once. The default of headless hosts.</summary>
public sealed class OfflineHttpClient : IHttpClient
{
    public bool IsReachable => false;

    public HttpRequest Get(string url)
    {
        var r = new HttpRequest(url);
        r.FailNetwork();
        return r;
    }
}

using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Service;

/// <summary>
/// The service on this computer, with no network: each call goes straight to the core. Arguments
/// and answers are copied through their JSON text so that nothing is shared with the caller, as
/// over the wire.
/// </summary>
public sealed class InProcessTransport : IServiceTransport
{
    private readonly GameService service;

    public InProcessTransport(GameService service) => this.service = service;

    public GameService Service => service;

    public QVServiceResult Send(string operation, string? token, JsonObject args)
    {
        var copy = (JsonObject)JsonNode.Parse(args.ToJsonString())!;
        var result = service.Handle(operation, token, copy);
        var body = result.Json == null ? null : JsonNode.Parse(result.Json.ToJsonString());
        return new QVServiceResult(result.IsSuccess, result.StatusCode, result.ErrorKind, result.Message, body);
    }

    public byte[]? GetImage(string key) => service.GetImage(key);
}

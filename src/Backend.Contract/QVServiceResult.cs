using System.Text.Json.Nodes;

namespace QV.Backend.Contract;

/// <summary>
/// The service's answer to a call: a success test, the status code as decimal text, the error kind,
/// a message and the JSON body (row lists under "rows").
/// </summary>
public sealed class QVServiceResult
{
    public QVServiceResult(bool isSuccess, string statusCode, string errorKind, string message, JsonNode? json)
    {
        IsSuccess = isSuccess;
        StatusCode = statusCode;
        ErrorKind = errorKind;
        Message = message;
        Json = json;
    }

    public bool IsSuccess { get; }
    public string StatusCode { get; }
    public string ErrorKind { get; }
    public string Message { get; }
    public JsonNode? Json { get; }

    /// <summary>The body's "rows", empty when there are none.</summary>
    public JsonArray Rows => Json?["rows"] as JsonArray ?? new JsonArray();

    public static QVServiceResult Success(JsonNode? json = null, string statusCode = "200")
        => new(true, statusCode, "", "", json);

    public static QVServiceResult Failure(string statusCode, string errorKind = "", string message = "")
        => new(false, statusCode, errorKind, message, null);

    public override string ToString() => IsSuccess ? $"success {StatusCode}" : $"failure {StatusCode} {ErrorKind} {Message}";
}

namespace QV.Backend.Contract;

/// <summary>The status codes the service answers, as the decimal texts the game compares.</summary>
public static class ServiceStatus
{
    public const string Ok = "200";
    public const string Created = "201";
    public const string NoContent = "204";
    public const string BadRequest = "400";
    public const string Unauthorized = "401";
    public const string Forbidden = "403";
    public const string NotFound = "404";
    public const string Timeout = "408";
    public const string Conflict = "409";
    public const string Gone = "410";
    public const string PreconditionFailed = "412";
    public const string TooLarge = "413";
    public const string TooManyRequests = "429";
    public const string ServerError = "500";
    public const string Unavailable = "503";
    public const string GatewayTimeout = "504";
    /// <summary>No answer could be had at all: the connection failed.</summary>
    public const string NoConnection = "0";
}

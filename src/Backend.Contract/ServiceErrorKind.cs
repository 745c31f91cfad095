/*
 * Supplies the texts for QVServiceResult.ErrorKind, which a failure may carry beside its status
 * code and Success leaves empty. Some are set on the client, when a call or the transport throws.
 */
namespace QV.Backend.Contract;

/// <summary>The error kinds beside a failed status; the game picks its messages by them.</summary>
public static class ServiceErrorKind
{
    public const string BadParameter = "BadParameterException";
    public const string UndefinedParameter = "UndefinedParameterException";
    /// <summary>
    /// Set with ServiceStatus.ServerError when an asynchronous or queued call throws. The text
    /// contains a space.
    /// </summary>
    public const string ClientException = "Client Exception";
    public const string BadUnauthorized = "BadUnauthorizedException";
    public const string Forbidden = "ForbiddenException";
    /// <summary>
    /// Differs from Forbidden's text, so an exact comparison with one misses the other.
    /// </summary>
    public const string ForbiddenPlain = "Forbidden";
    public const string NotFound = "NotFoundException";
    /// <summary>
    /// QVServiceClient.Send gives this for both TimeoutException and TaskCanceledException.
    /// </summary>
    public const string Timeout = "RequestTimeout";
    public const string Duplicated = "DuplicatedParameterException";
    public const string Gone = "GoneResourceException";
    public const string PreconditionFailed = "PreconditionFailed";
    public const string TooLarge = "PayloadTooLargeException";
    public const string TooManyRequests = "TooManyRequestsException";
    public const string ServerError = "ServerErrorException";
    public const string Maintenance = "ServiceUnavailableException";
    public const string GatewayTimeout = "GatewayTimeoutException";
    /// <summary>The request never reached the service.</summary>
    public const string HttpRequest = "HttpRequestException";
}

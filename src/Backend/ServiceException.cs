/*
 * Carries a refused call's status, error kind and message from where it fails to where it is
 * answered. The static factories each fix a status and kind pair and build the message around a
 * short word for the thing concerned; ToResult turns a caught exception into the failed result.
 */
using QV.Backend.Contract;

namespace QV.Service;

/// <summary>A refused call: the status text, error kind and message it answers.</summary>
public sealed class ServiceException : Exception
{
    public ServiceException(string statusCode, string errorKind, string message) : base(message)
    {
        StatusCode = statusCode;
        ErrorKind = errorKind;
    }

    public string StatusCode { get; }
    public string ErrorKind { get; }

    /// <summary>
    /// Message is passed on unchanged, so whatever text a factory builds ends up in the result.
    /// </summary>
    public QVServiceResult ToResult() => QVServiceResult.Failure(StatusCode, ErrorKind, Message);

    public static ServiceException BadParameter(string what) => new(ServiceStatus.BadRequest, ServiceErrorKind.BadParameter, "bad " + what);
    /// <summary>
    /// Shares its status with BadParameter; the error kind and message tell them apart.
    /// </summary>
    public static ServiceException Undefined(string what) => new(ServiceStatus.BadRequest, ServiceErrorKind.UndefinedParameter, "undefined " + what);
    public static ServiceException NotFound(string what) => new(ServiceStatus.NotFound, ServiceErrorKind.NotFound, what + " not found");
    public static ServiceException Forbidden(string what) => new(ServiceStatus.Forbidden, ServiceErrorKind.Forbidden, "forbidden " + what);
    public static ServiceException Duplicated(string what) => new(ServiceStatus.Conflict, ServiceErrorKind.Duplicated, "duplicated " + what);
    public static ServiceException Unauthorized(string what) => new(ServiceStatus.Unauthorized, ServiceErrorKind.BadUnauthorized, "bad " + what);
}

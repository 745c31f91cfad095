namespace QV.Backend.Client;

/// <summary>What an injected fault does to a call: answer a status and error kind, wait first, or lose the answer.</summary>
public sealed record ServiceFault(string? StatusCode = null, string ErrorKind = "", string Message = "", TimeSpan Delay = default, bool NoAnswer = false)
{
    public static ServiceFault Answer(string statusCode, string errorKind, string message = "") => new(statusCode, errorKind, message);

    public static ServiceFault Wait(TimeSpan delay) => new(Delay: delay);

    public static ServiceFault Lost() => new(NoAnswer: true);
}

namespace QV.Backend.Contract.Chat;

/// <summary>The answer to a block, unblock or report request.</summary>
public sealed record ChatAnswer(bool IsSuccess, ChatError Error, string Message)
{
    public static ChatAnswer Ok { get; } = new(true, ChatError.None, "");

    public static ChatAnswer Fail(ChatError error, string message) => new(false, error, message);
}

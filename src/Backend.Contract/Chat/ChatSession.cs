namespace QV.Backend.Contract.Chat;

/// <summary>One connected chat session: an opaque id the service hands out and the player's nickname.</summary>
public sealed record ChatSession(string Id, string Nickname)
{
    public static ChatSession Empty { get; } = new("", "");

    public bool IsEmpty => Id.Length == 0;
}

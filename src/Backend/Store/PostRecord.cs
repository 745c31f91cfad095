namespace QV.Service.Store;

/// <summary>A post. A null recipient sends it to every account.</summary>
public sealed record PostRecord(
    string InDate,
    int Kind,
    string? Recipient,
    string Title,
    string Content,
    string Author,
    string Nickname,
    string ItemsJson,
    DateTime SentUtc,
    DateTime ExpiresUtc);

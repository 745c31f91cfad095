namespace QV.Service.Store;

/// <summary>A session token by its hash; the token itself is never stored.</summary>
public sealed record TokenRecord(string Hash, string AccountInDate, TokenKind Kind, DateTime ExpiresUtc, string SessionId);

namespace QV.Service.Store;

/// <summary>One account. Ids are the service's "inDate" texts; the password only as its salted hash.</summary>
public sealed record AccountRecord(
    string InDate,
    string? CustomId,
    string? PasswordHash,
    string? DeviceId,
    string? Nickname,
    string CountryCode,
    string? Email,
    bool PushEnabled,
    bool IsOperator,
    DateTime CreatedUtc);

namespace QV.Service.Store;

/// <summary>
/// A post handed over to a session. Until it is confirmed only that session gets it again, and
/// only until the lease ends; once confirmed it is never handed over again.
/// </summary>
public sealed record PostClaim(string PostInDate, string Account, string SessionId, DateTime LeaseUntilUtc, bool Confirmed);

namespace QV.Service.Store;

/// <summary>A platform account linked to a service account.</summary>
public sealed record FederationLink(int Kind, string Subject, string AccountInDate);

namespace QV.Backend.Contract;

/// <summary>The service's mail kinds.</summary>
public enum QVPostType { Admin = 0, User = 1, Rank = 2 }

namespace QV.Backend.Contract;

/// <summary>The service's linked-account kinds; the game's login kinds 0 to 2 pass through unchanged.</summary>
public enum QVFederationType { Google = 0, Facebook = 1, Apple = 2 }

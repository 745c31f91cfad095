namespace QV.App;

/// <summary>What reading the local save found.</summary>
public enum QVSaveLoadResult
{
    /// <summary>No save yet: a new player.</summary>
    Missing,
    Loaded,
    /// <summary>A save that could not be read or failed its check; it was kept aside and the profile left as it was.</summary>
    Unreadable,
}

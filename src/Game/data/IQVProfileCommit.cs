namespace QV.Data;

/// <summary>
/// Commit and roll-back of the player profile: a commit copies a group's working copy onto its
/// confirmed copy once a save succeeded; a roll-back copies the confirmed copy back after a failure.
/// </summary>
public interface IQVProfileCommit
{
    void ReplaceByTemp(QVUserInfoGroup group);
    void RestoreFromTemp(QVUserInfoGroup group);

    /// <summary>Every group, in the profile's own order.</summary>
    void ReplaceByTemp();
    void RestoreFromTemp();
}

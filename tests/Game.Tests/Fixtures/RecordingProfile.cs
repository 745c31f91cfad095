using QV.Data;

namespace Game.Tests.Fixtures;

/// <summary>Records every commit and roll-back the backend layer asks of the profile.</summary>
public sealed class RecordingProfile : IQVProfileCommit
{
    public List<string> Log { get; } = new();

    public void ReplaceByTemp(QVUserInfoGroup group) => Log.Add($"commit {group}");
    public void RestoreFromTemp(QVUserInfoGroup group) => Log.Add($"rollback {group}");
    public void ReplaceByTemp() => Log.Add("commit all");
    public void RestoreFromTemp() => Log.Add("rollback all");
}

using System.Text.Json;
using System.Text.Json.Nodes;
using QV.Backend;
using QV.Data;

namespace QV.App;

/// <summary>
/// What the backend layer reads of the game's data, answered from the registry, the
/// configuration and the profile; the player's row is written and read by the profile's schema.
/// </summary>
public sealed class QVBackendGameData : IQVBackendData
{
    /// <summary>The text, or the missing mark when the texts could not be loaded.</summary>
    public string GetString(int textId) => QVApplication.Text(textId);

    public string GetConfigText(string key, int index)
    {
        var config = QVConfig.Static.Values;
        return (key, index) switch
        {
            ("default_server_update_time", 9) => config.DataDigestKey,
            ("default_boss_info", 4) => config.BossRankingTable,
            _ => throw new KeyNotFoundException($"The backend asks for configuration value {index} of \"{key}\", which it is not given."),
        };
    }

    public int GetFancyTableIndex(int fancyTableId) => QVData.Static.GetFancyTableIndex(fancyTableId);

    public object BuildCustomerColumn(string column) => QVUserInfo.Static.BuildCustomerColumn(column);

    public void SetTableByChart(int kind, JsonArray rows)
    {
        using var document = JsonDocument.Parse(rows.ToJsonString());
        QVData.Static.SetTableByChart((QVTableKind)kind, document.RootElement.Clone());
    }

    public void SetAllCustomerDataFromDB(JsonNode row)
        => QVUserInfo.Static.SetAllCustomerDataFromDB(row, QVBackend.Instance?.IsNewUser() ?? false);

    public float BossPlayTime => QVUserInfo.Static.QVBattleData.BossPlayTime;
    public long BossDamageSum => QVUserInfo.Static.QVBattleData.BossDamageSum;
    public long BossScoreTemp => QVUserInfo.Static.QVBattleData.BossScoreTemp;

    public long BossScore
    {
        get => QVUserInfo.Static.QVBattleData.BossScore;
        set => QVUserInfo.Static.QVBattleData.BossScore = value;
    }
    public int PlayerLevel => QVData.Static.GetLevelFromExpUser(QVUserInfo.Static.ExpTemp);
}

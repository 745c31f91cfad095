using System.Text.Json.Nodes;

namespace QV.Backend;

/// <summary>
/// What the backend layer reads of the game data and writes into the player profile: texts,
/// configuration values, the columns of the player's row and the values of the ranking row.
/// </summary>
public interface IQVBackendData
{
    /// <summary>The text of a string-table id; "???????" when missing.</summary>
    string GetString(int textId);

    /// <summary>A configuration row's value at a 0-based position, as text.</summary>
    string GetConfigText(string key, int index);

    /// <summary>The item's index in the Fancy table.</summary>
    int GetFancyTableIndex(int fancyTableId);

    /// <summary>One column of the player's row from the profile's working copy, in the service's typed form.</summary>
    object BuildCustomerColumn(string column);

    /// <summary>Puts a server table's rows in place of the table of that kind (0 the configuration); malformed rows raise.</summary>
    void SetTableByChart(int kind, JsonArray rows);

    /// <summary>Fills the profile from the player's row; a malformed row raises.</summary>
    void SetAllCustomerDataFromDB(JsonNode row);

    float BossPlayTime { get; }
    long BossDamageSum { get; }
    long BossScoreTemp { get; }

    /// <summary>The confirmed best boss score; the ranking's own row sets it.</summary>
    long BossScore { get; set; }
    int PlayerLevel { get; }
}

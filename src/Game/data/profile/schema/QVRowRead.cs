using System.Text.Json.Nodes;

namespace QV.Data;

/// <summary>One reading of the player's row: the profile whose missing-value box and clock it uses, and whether the account is new.</summary>
public sealed class QVRowRead
{
    public QVRowRead(QVUserInfo profile, bool newAccount)
    {
        Profile = profile;
        NewAccount = newAccount;
    }

    public QVUserInfo Profile { get; }
    public bool NewAccount { get; }

    public string Get(JsonObject map, string key, string tag, string defaultText) => Profile.GetJsonData(map, key, tag, defaultText);
}

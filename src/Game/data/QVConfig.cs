using System.Text.Json;
using Engine;

namespace QV.Data;

/// <summary>
/// The game's tunable numbers, from the packed "Table/Config" or the server's CONFIG table.
/// A table is applied whole: one that fails to read leaves the configuration in force as it was.
/// </summary>
public sealed class QVConfig : Component
{
    public const string ResourcePath = "Table/Config";

    public static QVConfig Static => Tz.TzSingleton.Get<QVConfig>("config");

    /// <summary>The values in force; replaced as a whole by each applied table.</summary>
    public QVConfigValues Values { get; private set; } = QVConfigValues.Empty;

    /// <summary>Set while the pause screen is shown; nothing here reads it.</summary>
    public bool IsPause { get; set; }

    /// <summary>Where the table writes "-1" for the social-network page.</summary>
    public string DefaultSocialPageUrl { get; set; } = "https://www.facebook.com/";

    /// <summary>Where the table writes "-1" for the other platform's store page.</summary>
    public string DefaultOtherStoreUrl { get; set; } = "https://apps.apple.com/";

    /// <summary>The page the update prompt opens; the desktop build has no store to send the player to.</summary>
    public string UpdatePageUrl { get; set; } = "https://questvalley.example/download";

    /// <summary>The service's support page, opened where the platform has no support view of its own.</summary>
    public string SupportPageUrl { get; set; } = "https://questvalley.example/support";

    public void SetDefaultConfig() => Load(ResourcePath, 0);

    public void Load(string path, int keyColumn)
    {
        var text = Host.Resources.LoadText(path) ?? throw new QVTableException(path, null, null, "the resource is missing");
        SetData(QVConfigTable.FromText(path, text, keyColumn));
    }

    /// <summary>Applies the server's CONFIG rows.</summary>
    public void SetDefaultConfig(JsonElement serverRows) => SetData(QVConfigTable.FromServerRows(serverRows));

    public void SetData(QVConfigTable table)
    {
        var links = new QVConfigLinks(DefaultSocialPageUrl, "market://details?id=" + Host.Application.Identifier, DefaultOtherStoreUrl);
        Values = QVConfigReader.Read(table, links);
    }
}

using Engine;

namespace QV.Data;

/// <summary>Every text of the game by id, one column per language named as the language is ("Korean").</summary>
public sealed class QVStringTable : QVTable
{
    public const string ResourcePath = "Table/String";

    public void Load() => Load(ResourcePath, 0);

    public void Load(Resources resources) => Load(resources, ResourcePath, 0);

    public string? GetString(int id, string column) => GetData(QVParse.Text(id), column);
}

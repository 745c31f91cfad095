using System.Text.Json;
using Engine;

namespace QV.Data;

public sealed partial class QVData
{
    private void LoadTables(Resources resources)
    {
    }

    private void SetServerTable(QVTableKind kind, JsonElement rows)
    {
    }
}

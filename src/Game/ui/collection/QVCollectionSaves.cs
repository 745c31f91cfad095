using QV.App;
using QV.Backend;

namespace QV.UI.Collection;

/// <summary>How the collection screens save a group of the player's row.</summary>
public static class QVCollectionSaves
{
    /// <summary>Online the group goes to the service and is committed or rolled back on its answer; offline, the local save.</summary>
    public static void Save(Func<QVBackend, QVBackendParam> columns, Action? commit, Action? restore)
    {
        var backend = QVBackend.Instance;
        if (backend is not { UseServer: true })
        {
            QVSaveGame.Save_PlayerPrefs();
            return;
        }
        backend.UpdateCustomerData(columns(backend), commit, restore);
    }
}

using System.Text;
using Tz;
using QV.UI.Dialogs;

namespace QV.App;

// The cloud backup of the local save through the games service's saved game "QV01_Backup".
public sealed partial class QVApplication
{
    public const int CloudTitleTextId = 10015;
    public const int BackupDoneTextId = 10056;
    public const int BackupFailTextId = 10062;
    public const int RestoreDoneTextId = 10059;
    public const int RestoreFailTextId = 10060;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Stores the local save and, when signed in and online, sends the same document.</summary>
    public void BackupToCloud()
    {
        var xml = QVSaveGame.DataToXML();
        QVSaveGame.Save_PlayerPrefs(xml);
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BACKUP_MASK, true);
        var games = TzGPGS.Instance;
        if (games is { isLogined: true } && m_NetworkReachable())
            games.SavedGame(QVSaveGame.CloudName, StrictUtf8.GetBytes(xml), delegateGameSave);
        else
            delegateGameSave(false);
    }

    public void delegateGameSave(bool success)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BACKUP_MASK, false);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, CloudTitleTextId, Text(success ? BackupDoneTextId : BackupFailTextId));
    }

    public void RestoreFromCloud()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BACKUP_MASK, true);
        var games = TzGPGS.Instance;
        if (games is not { isLogined: true } || !m_NetworkReachable()) delegateGameLoad(null);
        else games.OpenGame(QVSaveGame.CloudName, delegateGameLoad);
    }

    /// <summary>
    /// Only a backup that reads as a whole reaches the profile and the local save; anything else
    /// leaves both as they were.
    /// </summary>
    public void delegateGameLoad(byte[]? bytes)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_BACKUP_MASK, false);
        var restored = bytes != null && TryDecode(bytes, out var xml) && QVSaveGame.XMLToData(xml);
        if (restored) QVSaveGame.Save_PlayerPrefs();
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, CloudTitleTextId, Text(restored ? RestoreDoneTextId : RestoreFailTextId));
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    private static bool TryDecode(byte[] bytes, out string text)
    {
        try
        {
            text = StrictUtf8.GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            text = "";
            return false;
        }
    }
}

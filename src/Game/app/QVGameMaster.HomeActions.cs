using System.Globalization;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.App;

// The home screen's share button and, in a debug build, the reset of the player's data.
public partial class QVGameMaster
{
    public const string ShareChooserTitle = "Share Game";

    /// <summary>The device's share sheet; where there is none, the stand-in that writes to the pictures folder.</summary>
    public IQVShareSheet? m_ShareSheet;

    public void UI_EVENT_SHARE() => ShareOnStartUI();

    public void ShareOnStartUI()
    {
        var sheet = m_ShareSheet ??= new QVDesktopShareSheet(Host);
        sheet.Share("send", "text/plain", QVApplication.Text(ShareSubjectTextId), QVConfig.Static.Values.SocialPageUrl, null, ShareChooserTitle);
    }

#if DEBUG
    /// <summary>A developer's reset: the player's data back to a new player's, saved, and the home screen redrawn.</summary>
    public void UI_EVENT_CLEAR_SAVED()
    {
        var profile = QVUserInfo.Static;
        if (QVApplication.Instance?.m_UseServer == true)
        {
            profile.SetDefaultGameServer();
            QVBackend.Instance?.UpdateGameData();
        }
        else
        {
            profile.SetDefaultGameLocal();
            QVSaveGame.Save_PlayerPrefs();
        }
        RefreshUserInfoUI();
        m_SelectedChapter = profile.ChapterRecord;
        m_SelectedStage = profile.StageRecord;
        Home?.SetStage(m_SelectedChapter, m_SelectedStage);
        QVMessenger.Broadcast(QVEvents.EVENT_RESTART_INVEN_DROP);
    }
#endif
}

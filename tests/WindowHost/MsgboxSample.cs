using Engine;
using QV.Data;
using QV.UI.Dialogs;

namespace Engine.WindowHost;

/// <summary>
/// The game's OK/Cancel box over the lobby sample, with a Korean title from the string table and
/// a Korean two-line message; or, with "msgbox-notice" and "msgbox-tutorial", the other two kinds.
/// </summary>
public static class MsgboxSample
{
    public static void OkCancel(Scene scene)
    {
        Setup(scene);
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10136, "서버에 연결할 수 없습니다./n다시 시도하시겠습니까?");
    }

    public static void Notice(Scene scene)
    {
        Setup(scene);
        QVUIMsgboxTempNotice.Popup("서버 점검 중입니다./n점검 시간: 04:00 ~ 06:00 (KST)/n이용에 불편을 드려 죄송합니다.");
    }

    public static void Tutorial(Scene scene)
    {
        Setup(scene);
        NoUIMsgboxTutSkillTarget.Popup();
    }

    private static void Setup(Scene scene)
    {
        var host = EngineHost.Current!;
        host.Resources.AddText("Table/String.csv", "id,English,Korean\r\n10136,Connection Error,연결 오류\r\n");
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Language = SystemLanguage.Korean;
        UISample.Build(scene);
        QVMsgboxTemplates.Create(host);
    }
}

#if DEBUG
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// The developer cheat behind the game flow's hidden button: chosen units into the selected
/// team and chosen values over the player's. It exists only in a debug build; a value of -1
/// (or any id not above 0) leaves that part alone.
/// </summary>
public class QVCheat : Component
{
    public int[] unitTableIds = [-1, -1, -1, -1, -1];
    public int chapter = -1;
    public int stage = -1;
    public long gold = -1;
    public int gem = -1;
    public long exp = -1;

    public static QVCheat? Instance => TzSingleton.Peek<QVCheat>();

    protected override void Awake() => TzSingleton.Set(this);

    public void Cheat()
    {
        var profile = QVUserInfo.Static;
        var slots = Math.Min(unitTableIds.Length, QVTeamData.SlotCount);
        for (var i = 0; i < slots; i++)
        {
            if (unitTableIds[i] <= 0) continue;
            var guid = profile.CreateNewUnitToInven(unitTableIds[i], QVUserInfo.PiecesForGradeOne(), 1, false);
            if (guid != Guid.Empty) profile.PlaceUnitToInputTeamSlot(profile.SelectedTeamTemp, i, guid);
        }
        if (chapter > 0) profile.ChapterRecord = chapter;
        if (stage > 0) profile.StageRecord = stage;
        if (gold > 0) profile.HaveGoldTemp = gold;
        if (gem > 0) profile.HaveGemTemp = gem;
        if (exp > 0) profile.ExpTemp = exp;
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVMessenger.Broadcast(QVEvents.EVENT_RESTART_INVEN_DROP);
        // A server player's row is the service's; a local save written beside it would be read
        // over it the next time the game starts offline.
        if (QVApplication.Instance?.m_UseServer != true) QVSaveGame.Save_PlayerPrefs();
    }
}
#endif

using QV.Data;
using QV.UI.Details;

namespace QV.App;

// The level-up pop-up. A level rises with a kill's experience in the middle of a battle, where a
// pop-up that stops time would get in the way; the rise waits for the result box, over which it
// shows, whichever way the battle ended.
public partial class QVGameMaster
{
    public QVUILevelup? m_Levelup;

    // The level before the first rise not yet shown, or 0 when none waits.
    private int levelupFrom;

    public bool IsLevelupPending => levelupFrom > 0;

    private void NoteLevelup(int levelBefore)
    {
        if (levelupFrom == 0) levelupFrom = levelBefore;
    }

    /// <summary>
    /// Shows the pop-up for a rise that waits, once. A battle left from the pause screen gives its
    /// experience back, so a rise that is no longer there is dropped unseen.
    /// </summary>
    public void ShowPendingLevelup()
    {
        if (levelupFrom == 0) return;
        var risen = QVUserInfo.Static.GetPlayerLevel() > levelupFrom;
        levelupFrom = 0;
        if (!risen || Alive(m_Levelup) is not { } popup) return;
        // Shown again from the start when it is still up.
        popup.SceneObject.SetActive(false);
        popup.SceneObject.SetActive(true);
    }
}

using Engine;
using QV.App;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Collection;

/// <summary>
/// The talent book and the item inventory: framed screens whose content arrives with each
/// screen. Closing one opened from home goes back home; a battle is left by the pause screen alone.
/// </summary>
public static class QVUIInvenTemplate
{
    public const string TalentBookPath = "UI/Collection/QVUITalentBook";
    private const int TalentsTextId = 10702;

    public static SceneObject BuildTalentBook()
    {
        var framed = FramedScreen("TalentBook", TalentsTextId, QVTheme.TalentTint);
        var inven = framed.Root.AddComponent<QVUITalentInven>();
        framed.Root.AddComponent<QVUITalentBook>().Inven = inven;
        OnClose(framed, () => CloseToHome(inven));
        return framed.Root;
    }

    private static void CloseToHome(QVUIInven inven)
    {
        inven.Close();
        if (QVGameMaster.Instance is { } flow && flow.IsOutsideBattle()) QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
    }
}

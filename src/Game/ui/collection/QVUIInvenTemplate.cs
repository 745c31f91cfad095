using Engine;
using QV.App;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Collection;

/// <summary>
/// The item inventory: a framed screen whose content arrives with the screen. Closing it when
/// opened from home goes back home; a battle is left by the pause screen alone.
/// </summary>
public static class QVUIInvenTemplate
{
    public const string TalentBookPath = QVUITalentBookTemplate.Path;
    public const string FancyPath = "UI/Collection/QVUIFancyInven";
    private const int ItemsTextId = 10701;

    public static SceneObject BuildFancy()
    {
        var framed = FramedScreen("FancyInven", ItemsTextId, QVTheme.FancyTint);
        var inven = framed.Root.AddComponent<QVUIFancyInven>();
        OnClose(framed, () => CloseToHome(inven));
        return framed.Root;
    }

    private static void CloseToHome(QVUIInven inven)
    {
        inven.Close();
        if (QVGameMaster.Instance is { } flow && flow.IsOutsideBattle()) QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
    }
}

using Engine;
using QV.App;
using QV.UI;
using QV.UI.Battle;

namespace QV.Scenes;

/// <summary>The battle screen and the pause screen over the stage.</summary>
internal static class QVLobbyBattle
{
    public static QVUIBattleHud Hud(Transform root, QVGameMaster flow)
    {
        var hud = QVScreenTemplates.Instantiate<QVUIBattleHud>(QVUIBattleHudTemplate.Path, root);
        // The battle shows the player's level and experience beside the home's.
        flow.m_LevelTexts = [.. flow.m_LevelTexts, hud.LevelText!];
        flow.m_ExpTexts = [.. flow.m_ExpTexts, hud.ExpText!];
        flow.m_NextExpTexts = [.. flow.m_NextExpTexts, hud.NextExpText!];
        flow.m_ExpFills = [.. flow.m_ExpFills, hud.ExpFill!];
        return hud;
    }

    public static SceneObject PauseScreen(Transform root) => QVScreenTemplates.Instantiate<QVUIPause>(QVUIPauseTemplate.Path, root).SceneObject;
}

using Engine;
using QV.App;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>
/// The main scene: its starter, a camera, the sound manager and the game flow with every screen
/// it walks through, laid out for a 1280 × 720 screen. Later siblings draw on top, so the title
/// screens come first and the loading panel last.
/// </summary>
public static class QVLobbyScene
{
    public const string Name = "Lobby";
    public const string Title = QVLobbyTitle.Title;

    public static void Build(Scene scene)
    {
        new SceneObject("QVSceneStarter").AddComponent<QVSceneStarter>();
        new SceneObject("Main Camera").AddComponent<Camera2D>().Background = Night;
        new SceneObject(nameof(QVSoundManager)).AddComponent<QVSoundManager>();

        var canvas = UIFactory.Canvas("UILobby");
        var root = canvas.Transform;
        var flow = new SceneObject("QVGameMaster").AddComponent<QVGameMaster>();
        QVLobbyTitle.Backdrop(root);
        flow.m_LoginPanel = QVLobbyTitle.LoginPanel(root);
        flow.m_StartPanel = QVLobbyTitle.StartPanel(root, flow);
        flow.m_HomePanel = QVLobbyHome.Build(root, flow, out var mail);
        flow.m_BattleHud = QVLobbyBattle.Hud(root, flow);
        QVLobbyScreens.Build(root, flow, mail);
        flow.m_PauseScreen = QVLobbyBattle.PauseScreen(root);
        flow.m_StoryScene = QVLobbyTutorial.Story(root);
        flow.m_StartTutorial = QVLobbyTutorial.StartTutorial(root, flow);
        flow.m_LoadingPanel = QVLobbyTitle.LoadingPanel(root, flow);
    }
}

using Engine;
using QV.App;
using QV.UI.Common;
using QV.UI.Home;
using QV.UI.Story;
using QV.UI.Title;

namespace QV.Scenes;

/// <summary>
/// The main scene: its starter, a camera, the sound manager and the game flow with every screen
/// it walks through, in drawing order. Later siblings draw on top, so the title screens come
/// first and the loading panel last.
/// </summary>
public static class QVLobbyScene
{
    public const string Name = "Lobby";
    public const string Title = QVTitleLook.Title;

    public static void Build(Scene scene)
    {
        var host = EngineHost.Current!;
        QVTitleTemplates.Register(host);
        QVHomeTemplates.Register(host);
        QVStoryTemplates.Register(host);

        new SceneObject("QVSceneStarter").AddComponent<QVSceneStarter>();
        new SceneObject("Main Camera").AddComponent<Camera2D>().Background = QVTheme.Night;
        new SceneObject(nameof(QVSoundManager)).AddComponent<QVSoundManager>();
        new SceneObject("ScreenClick").AddComponent<QV.UI.Dialogs.QVScreenClickEvent>();

        var canvas = UIFactory.Canvas("UILobby");
        var root = canvas.Transform;
        var flow = new SceneObject("QVGameMaster").AddComponent<QVGameMaster>();
        Screen<QVUIStageBackdrop>(host, QVTitleTemplates.BackdropPath, root);
        flow.m_LoginPanel = Screen<QVUILoginPanel>(host, QVTitleTemplates.LoginPath, root);
        flow.m_StartPanel = Screen<QVUIStartPanel>(host, QVTitleTemplates.StartPath, root);
        var home = flow.m_HomePanel = Screen<QVUIHome>(host, QVHomeTemplates.HomePath, root);
        flow.m_HomeTeam = home.Team;
        // A team's five slots each have their place on the arena.
        flow.m_DropPositions = [.. QVUIHomeTeam.Places];
        flow.m_BattleHud = QVLobbyBattle.Hud(root, flow);
        QVLobbyScreens.Build(root, flow, home.MailButton!);
        flow.m_PauseScreen = QVLobbyBattle.PauseScreen(root);
        flow.m_StoryScene = Screen<QVUIStoryScene>(host, QVStoryTemplates.StoryPath, root);
        flow.m_StartTutorial = Screen<QVUIStartTutorial>(host, QVStoryTemplates.StartTutorialPath, root);
        flow.m_StartTutorial.FollowUpButton = home.PlayButton;
        flow.m_LoadingPanel = Screen<QVUILoadingPanel>(host, QVTitleTemplates.LoadingPath, root);
    }

    private static T Screen<T>(EngineHost host, string path, Transform parent) where T : Component
        => host.Templates.Instantiate(path, parent).GetComponent<T>()
           ?? throw new InvalidOperationException($"The template '{path}' carries no {typeof(T).Name}.");
}

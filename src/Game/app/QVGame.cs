using Engine;
using QV.Scenes;

namespace QV.App;

/// <summary>The game's one entry point for a host: its templates and scenes, and the first scene.</summary>
public static class QVGame
{
    public const string FirstScene = QVLobbyScene.Name;

    public static void Register(EngineHost host)
    {
        QVGlobalTemplate.Register(host);
        host.Scenes.Register(QVLobbyScene.Name, QVLobbyScene.Build);
        QVStageScene.Register(host);
    }

    public static void Start(EngineHost host) => host.Scenes.Load(FirstScene);
}

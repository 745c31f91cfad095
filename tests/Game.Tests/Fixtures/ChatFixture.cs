using System.Text.Json.Nodes;
using Engine;
using QV.Backend;
using QV.Backend.Contract.Chat;

namespace Game.Tests.Fixtures;

/// <summary>
/// The backend windows from their template with the chat manager over a scripted chat client,
/// in server mode, connected and joined as "Me".
/// </summary>
public sealed class ChatFixture : IDisposable
{
    public ChatFixture()
    {
        Host = Hosts.Tables();
        QV.Data.QVData.Static.LoadLocalTable();
        Backend = new SceneObject("backend").AddComponent<QVBackend>();
        Backend.UseServer = true;
        Backend.Service = Service;
        Service.AnswerAlways("GetChatStatus", QVServiceResult.Success(new JsonObject { ["chatServerStatus"] = new JsonObject { ["chatServer"] = "y" } }));
        UI = QVBackendUIManagerTemplate.Create(Host);
        Chat = UI.GetComponent<QVBackendChatManager>()!;
        Chat.Client = Client;
        Host.RunFrame();
        Assert.True(Chat.GetChatStatus());
        Client.Event(new ChatEvent { Kind = ChatEventKind.JoinChannel, Session = Me });
        Host.RunFrame();
        UI.ShowChatUI();
    }

    public static readonly ChatSession Me = new("s1", "Me");
    public static readonly ChatSession Bob = new("s2", "Bob");

    public HeadlessHost Host { get; }
    public QVBackend Backend { get; }
    public QVBackendUIManager UI { get; }
    public QVBackendChatManager Chat { get; }
    public ScriptedBackendService Service { get; } = new();
    public ScriptedChatClient Client { get; } = new();

    public IReadOnlyList<Transform> Lines => UI.chatContent!.Children;

    public string LineText(Transform line) => string.Join(" ", line.SceneObject.GetComponentsInChildren<UIText>().Select(t => t.Text));

    public void Dispose() => Host.Dispose();
}

/*
 * Builds a connected chat window for tests, with the constructor doing all the work in a fixed
 * order: tables, backend and its scripted answers, window template, client, then the status
 * request that the connection starts from. When the constructor returns, the chat window has been
 * shown, and tests read its lines through Lines and LineText.
 */
using System.Text.Json.Nodes;
using Engine;
using QV.Backend;
using QV.Backend.Contract.Chat;

namespace Game.Tests.Fixtures;

/// <summary>
/// The backend windows from their template with the chat manager in server mode, connected: over
/// a scripted chat client joined as "Me", or over a given client that joins with the token.
/// </summary>
public sealed class ChatFixture : IDisposable
{
    public ChatFixture(IChatClient? client = null, string? token = null)
    {
        Host = Hosts.Tables();
        QV.Data.QVData.Static.LoadLocalTable();
        Backend = new SceneObject("backend").AddComponent<QVBackend>();
        Backend.UseServer = true;
        Backend.Service = Service;
        Service.AnswerAlways("GetChatStatus", QVServiceResult.Success(new JsonObject { ["chatServerStatus"] = new JsonObject { ["chatServer"] = "y" } }));
        UI = QVBackendUIManagerTemplate.Create(Host);
        Chat = UI.GetComponent<QVBackendChatManager>()!;
        // The token source is set before the client is handed over and any frame runs, so it is in
        // place when the connection is made.
        if (token != null) Host.GetSystem<QVServiceConnection>().ChatToken = () => token;
        Chat.Client = client ?? Client;
        Host.RunFrame();
        Assert.True(Chat.GetChatStatus());
        // The scripted client joins only when told to; a client passed in has to join by itself,
        // and Client then stays unused.
        if (client == null) Client.Event(new ChatEvent { Kind = ChatEventKind.JoinChannel, Session = Me });
        Host.RunFrames(2);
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

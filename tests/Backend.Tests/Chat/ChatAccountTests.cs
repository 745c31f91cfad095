/*
 * Checks that a login's access token is what opens a chat session, over three routes: an in-memory
 * test server, a real loopback server and the in-process client. Game clients log in, set a
 * nickname and hand their token to a chat client. A ChatProbe collects the events that chat client
 * raises, and the tests read them in order. The loopback test instead runs one script twice and
 * compares the transcripts.
 */
using Microsoft.AspNetCore.Http.Connections;
using QV.Backend.Client;
using QV.Backend.Client.Chat;
using QV.Backend.Contract.Chat;
using QV.Service.Chat;
using QV.Service.Server;
using QV.Service.Server.Chat;
using QV.Service.Tests.Support;

namespace QV.Service.Tests.Chat;

/// <summary>Chat over the service's own accounts: the access token of a login opens the session.</summary>
public class ChatAccountTests
{
    [Fact]
    public void Two_guests_chat_through_the_server_with_their_login_tokens_and_a_report_is_logged()
    {
        using var factory = new ServerFactory();
        var clients = new List<QVServiceClient>();
        // Creates a guest with a nickname and returns its chat token. The clients are kept in a
        // list so that they stay alive until the test ends.
        string Login(string nickname)
        {
            var client = new QVServiceClient(new HttpServiceTransport(factory.CreateClient(), ownsClient: true));
            clients.Add(client);
            client.Initialize();
            Assert.True(client.GuestLogin().IsSuccess);
            Assert.True(client.UpdateNickname(nickname).IsSuccess);
            return client.ChatAccessToken()!;
        }
        IChatClient Hub() => new SignalRChatClient(new Uri(factory.Server.BaseAddress, ChatEndpoints.HubPath), o =>
        {
            // This handler passes requests to the test server in memory, so no port is opened.
            // Long polling consists of plain HTTP requests, which lets the handler carry the whole
            // connection.
            o.HttpMessageHandlerFactory = _ => factory.Server.CreateHandler();
            o.Transports = HttpTransportType.LongPolling;
        });

        using var mina = new ChatProbe(Hub());
        using var joon = new ChatProbe(Hub());
        mina.Client.Connect(Login("mina"));
        // Each probe's events are taken in step with what causes them: two for its own connection,
        // then one at mina when joon arrives. Without that last Take, the assertion below would
        // read the arrival instead of the chat line.
        mina.Take(2);
        joon.Client.Connect(Login("joon"));
        joon.Take(2);
        mina.Take(1);

        joon.Client.ChatToChannel(ChatChannelType.Public, "안녕하세요");
        Assert.Equal("Chat Public from [joon] remote=True '안녕하세요'", Assert.Single(mina.Take(1)));
        Assert.True(mina.Answer(a => mina.Client.ReportUser("joon", "도배", "", a)).IsSuccess);
        Assert.Equal(ChatError.UnknownPlayer, mina.Answer(a => mina.Client.ReportUser("nobody", "도배", "", a)).Error);

        var store = ((GameService)factory.Services.GetService(typeof(GameService))!).Store;
        // Two reports were sent, but the one against an unknown player failed, so only one log
        // entry may stand under mina, who reported.
        Assert.Equal(1, store.CountLogs(store.FindAccountByNickname("mina")!.InDate));
        foreach (var c in clients) c.Dispose();
    }

    [Fact]
    public async Task The_scripted_session_reads_the_same_over_websockets_on_a_real_loopback_server_with_real_accounts()
    {
        using var folder = new TempFolder();
        // Port 0 lets the system pick a free port, so the real address can be read from Urls only
        // after the start.
        await using var app = ServiceHosting.CreateApp(["--urls", "http://127.0.0.1:0", "--Service:DatabasePath", Path.Combine(folder.Path, "chat.db"),
            "--Service:OperatorIds:0", "ops01", "--Logging:LogLevel:Default", "Warning"]);
        await app.StartAsync();
        var address = new Uri(app.Urls.Single());
        Assert.Equal("127.0.0.1", address.Host);

        var tokens = new Dictionary<string, string>();
        var clients = new List<QVServiceClient>();
        // These are the nicknames that ChatAccounts uses, so both runs of the script speak of the
        // same people.
        foreach (var name in new[] { "alice", "bob", "op", "carol" })
        {
            var client = new QVServiceClient(new HttpServiceTransport(address));
            clients.Add(client);
            client.Initialize();
            // The operator signs up with a custom id because the server was started with ops01 in
            // its operator ids; a guest login would not carry that id.
            if (name == "op")
            {
                Assert.True(client.CustomSignUp("ops01", "operator-pass").IsSuccess);
                Assert.True(client.CustomLogin("ops01", "operator-pass").IsSuccess);
            }
            else Assert.True(client.GuestLogin().IsSuccess);
            Assert.True(client.UpdateNickname(name).IsSuccess);
            tokens[name] = client.ChatAccessToken()!;
        }

        var overLoopback = ChatScript.Run(() => new SignalRChatClient(new Uri(address, ChatEndpoints.HubPath)), name => tokens[name]);
        // The reference run uses the fixed test accounts and no server at all.
        var service = new ChatService(new ChatAccounts());
        var inProcess = ChatScript.Run(() => new InProcessChatClient(service));

        // Equal transcripts mean that neither the network transport nor the real accounts change
        // what a chat user sees.
        Assert.Equal(inProcess, overLoopback);
        foreach (var c in clients) c.Dispose();
        await app.StopAsync();
    }

    [Fact]
    public void A_guest_without_a_nickname_or_with_a_stale_token_cannot_chat_in_process()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var chat = new ChatService(new ServiceChatDirectory(host.Service));
        var (client, _) = host.NewClient();
        Assert.True(client.GuestLogin().IsSuccess);
        var token = client.ChatAccessToken()!;
        using var probe = new ChatProbe(new InProcessChatClient(chat));

        // The token is valid here, but the account has no nickname yet, so the connection is
        // refused.
        probe.Client.Connect(token);
        Assert.Equal(ChatError.NotConnected, Poll(probe).Error);

        Assert.True(client.UpdateNickname("minji").IsSuccess);
        // The same token works once the nickname is set, so the account is looked up at connection
        // time rather than fixed at login.
        probe.Client.Connect(token);
        Assert.Equal("minji", Poll(probe).Session.Nickname);

        Assert.True(client.Logout().IsSuccess);
        // After the logout the unchanged token no longer finds an account that may chat.
        probe.Client.Connect(token);
        Assert.Equal(ChatError.NotConnected, Poll(probe).Error);
    }

    /// <summary>
    /// Polls once and returns the newest join event. Events from earlier attempts stay in the list,
    /// so taking the first would return an old answer; Last throws if no join event has come.
    /// </summary>
    private static ChatEvent Poll(ChatProbe probe)
    {
        probe.Client.Poll();
        return probe.Events.Last(e => e.Kind == ChatEventKind.JoinChannel);
    }

}

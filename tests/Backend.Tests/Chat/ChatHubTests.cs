/*
 * Drives the chat through a SignalR hub hosted in memory and checks that it behaves like the
 * in-process service. The first test runs one script over both kinds of client and compares the
 * transcripts; the others cover a forged token, an address where nobody listens and malformed raw
 * calls. A single account store backs both sides, so whatever one run writes there is visible to
 * the next. Clients only hand over events when polled, so each ChatProbe step must drain what it
 * caused before the next expectation is made.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using QV.Backend.Client.Chat;
using QV.Backend.Contract.Chat;
using QV.Service.Chat;
using QV.Service.Server.Chat;
using QV.Service.Tests.Support;

namespace QV.Service.Tests.Chat;

public sealed class ChatHubTests : IDisposable
{
    /// <summary>
    /// The hub and the in-process service both use this instance, so their reports end up in one
    /// list.
    /// </summary>
    private readonly ChatAccounts accounts = new();
    private readonly ServerFactory server = new();
    private readonly WebApplicationFactory<QV.Service.Server.Program> factory;

    public ChatHubTests()
    {
        // Test services are registered after the server's own, so resolving IChatDirectory yields
        // this store, and the tokens used here are checked against it.
        factory = server.WithWebHostBuilder(b => b.ConfigureTestServices(s => s.AddSingleton<IChatDirectory>(accounts)));
    }

    private IChatClient NewHubClient()
    {
        // This local hides the field of the same name on purpose of scope: the handler has to come
        // from the derived factory, the one that holds the account override.
        var server = factory.Server;
        return new SignalRChatClient(new Uri(server.BaseAddress, ChatEndpoints.HubPath), o =>
        {
            o.HttpMessageHandlerFactory = _ => server.CreateHandler();
            // The in-memory handler carries plain HTTP requests only. A WebSocket transport would
            // bypass it and try to open a real socket.
            o.Transports = HttpTransportType.LongPolling;
        });
    }

    [Fact]
    public void Three_players_chat_through_the_server_exactly_as_in_process()
    {
        var service = new ChatService(accounts);
        var inProcess = ChatScript.Run(() => new InProcessChatClient(service));
        // A fresh account store, so the report count below is the hub's alone.
        accounts.Reports.Clear();
        var overHub = ChatScript.Run(NewHubClient);

        Assert.Equal(inProcess, overHub);
        Assert.Contains("bob: Chat Public from [alice] remote=True 'hello shit'", overHub);
        Assert.Contains("alice: Chat Public from [alice] remote=False 'hello ****'", overHub);
        Assert.Contains("op: Chat Public from [alice] remote=True 'hello ####'", overHub);
        Assert.Contains("bob: Whisper Public from [alice] remote=True to [bob] 'psst'", overHub);
        Assert.Contains(overHub, l => l.StartsWith("alice: Whisper") && l.Contains("error=UnknownPlayer"));
        Assert.Contains(overHub, l => l.StartsWith("alice: Chat") && l.Contains("error=TooLong"));
        Assert.Contains(overHub, l => l.StartsWith("alice: GlobalChat") && l.Contains("error=NotOperator"));
        Assert.Contains("bob: GlobalChat Public from [op] remote=True 'maintenance at noon'", overHub);
        Assert.Contains("bob: Chat Public from [op] remote=True 'after'", overHub);
        Assert.Contains(overHub, l => l.StartsWith("bob: report nobody") && l.Contains("UnknownPlayer"));
        Assert.Contains(overHub, l => l.StartsWith("alice: Chat") && l.Contains("error=BannedChat '도배하면 안되요.'"));
        Assert.Contains("alice: SessionOffline Public from [bob] remote=True", overHub);
        Assert.Equal("op: SessionOffline Public from [bob] remote=True", overHub[^1]);
        // Single also proves that the report on "nobody" left no record: only bob (a-2) reporting
        // alice (a-1) remains.
        Assert.Equal(("a-2", "a-1"), (accounts.Reports.Single().ReporterAccountId, accounts.Reports.Single().TargetAccountId));
    }

    [Fact]
    public void The_hub_refuses_a_forged_token_and_ignores_its_calls()
    {
        using var intruder = new ChatProbe(NewHubClient());
        intruder.Client.Connect("forged");
        var refusal = Assert.Single(intruder.Take(1));
        Assert.Contains("JoinChannel", refusal);
        Assert.Contains("error=NotConnected", refusal);

        using var alice = new ChatProbe(NewHubClient());
        alice.Client.Connect("token-alice");
        // Takes alice's session list and join, so that the next Take starts at her chat line.
        alice.Take(2);
        intruder.Client.ChatToChannel(ChatChannelType.Public, "let me in");
        Assert.Equal(ChatError.NotConnected, intruder.Client.UnBlockUser("alice").Error);
        alice.Client.ChatToChannel(ChatChannelType.Public, "alone");
        // Take returns everything logged since it began, so an intruder's line that got through
        // would break this exact match.
        Assert.Equal(new[] { "Chat Public from [alice] remote=False 'alone'" }, alice.Take(1));
        Assert.True(alice.Client.MySession.Nickname == "alice");
    }

    [Fact]
    public void A_server_that_is_not_there_reads_as_a_refused_join_and_calls_answer_not_connected()
    {
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        // Port 0 lets the system pick a free port. It must be read before Stop, after which
        // nothing listens there and the connection is refused.
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var lost = new ChatProbe(new SignalRChatClient(new Uri($"http://127.0.0.1:{port}/chat")));
        lost.Client.Connect("token-alice");
        Assert.Contains("JoinChannel Public from [] remote=False error=NotConnected", Assert.Single(lost.Take(1)));
        Assert.Equal(ChatError.NotConnected, lost.Answer(a => lost.Client.BlockUser("bob", a)).Error);
        Assert.True(lost.Client.MySession.IsEmpty);
    }

    [Fact]
    public async Task Malformed_hub_calls_are_refused_and_the_connection_goes_on()
    {
        using var alice = new ChatProbe(NewHubClient());
        alice.Client.Connect("token-alice");
        alice.Take(2);

        // A bare connection, because the typed client cannot send arguments of the wrong type or
        // call a method that does not exist.
        var raw = new HubConnectionBuilder()
            .WithUrl(new Uri(factory.Server.BaseAddress, ChatEndpoints.HubPath), o =>
            {
                o.HttpMessageHandlerFactory = _ => factory.Server.CreateHandler();
                o.Transports = HttpTransportType.LongPolling;
                o.AccessTokenProvider = () => Task.FromResult<string?>("token-bob");
            })
            .Build();
        await using (raw)
        {
            await raw.StartAsync();
            await Assert.ThrowsAsync<HubException>(() => raw.InvokeAsync<object>("Chat", "not a channel", 42));
            await Assert.ThrowsAsync<HubException>(() => raw.InvokeAsync<object>("NoSuchCall"));
            // The nulls bind to the parameters, so the call reaches the hub and is refused in its
            // answer, not by an exception.
            var answer = await raw.InvokeAsync<ChatAnswer>("Report", "alice", null, null);
            Assert.Equal(ChatError.BadRequest, answer.Error);
            await raw.InvokeAsync("Chat", ChatChannelType.Public, "still here");
        }
        // The two awaited lines are bob's join and his chat. Closing the raw connection may
        // already have added his leaving, hence Contains and not an exact list.
        Assert.Contains("Chat Public from [bob] remote=True 'still here'", alice.Take(2));
    }

    public void Dispose()
    {
        factory.Dispose();
        server.Dispose();
    }
}

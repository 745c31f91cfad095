using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.SignalR.Client;
using QV.Backend.Contract.Chat;

namespace QV.Backend.Client.Chat;

/// <summary>
/// The game's chat client over the server's SignalR hub. Calls go out one at a time in the order
/// they were made; events and answers wait for <see cref="ChatClientBase.Poll"/>.
/// </summary>
public sealed class SignalRChatClient : ChatClientBase
{
    public const string EventMethod = "ChatEvent";

    private readonly Uri hubUrl;
    private readonly Action<HttpConnectionOptions>? configure;
    private Channel<Func<HubConnection, Task>>? outgoing;
    private HubConnection? connection;
    private Task? pump;
    private CancellationTokenSource? stopping;
    private volatile bool joined;
    private volatile bool closing;

    /// <param name="hubUrl">The hub, e.g. http://127.0.0.1:5099/chat.</param>
    /// <param name="configure">Transport settings, for a test server's handler.</param>
    public SignalRChatClient(Uri hubUrl, Action<HttpConnectionOptions>? configure = null)
    {
        this.hubUrl = hubUrl;
        this.configure = configure;
    }

    /// <summary>How long a call that answers at once may keep the caller waiting.</summary>
    public TimeSpan CallTimeout { get; set; } = TimeSpan.FromSeconds(5);

    public override void Connect(string accessToken)
    {
        Close();
        closing = false;
        joined = false;
        // The filter settings asked for before the connection go with it, as the service needs them at the join.
        var withSettings = new UriBuilder(hubUrl)
        {
            Query = "filter=" + (FilterOn ? "1" : "0") + "&replacement=" + Uri.EscapeDataString(FilterReplacement.ToString()),
        }.Uri;
        var made = new HubConnectionBuilder()
            .WithUrl(withSettings, o =>
            {
                o.AccessTokenProvider = () => Task.FromResult<string?>(accessToken);
                configure?.Invoke(o);
            })
            .Build();
        made.On<ChatEvent>(EventMethod, OnEvent);
        made.Closed += OnClosed;
        connection = made;
        outgoing = Channel.CreateUnbounded<Func<HubConnection, Task>>(new UnboundedChannelOptions { SingleReader = true });
        var stop = stopping = new CancellationTokenSource();
        pump = Task.Run(() => PumpAsync(made, outgoing.Reader, stop.Token));
    }

    protected override void SendFilterReplacement(char replacement) => Send("SetFilterReplacement", replacement.ToString());

    protected override void SendFilter(bool on) => Send("SetFilter", on);

    public override void ChatToChannel(ChatChannelType channel, string text) => Send("Chat", channel, text);

    public override void Whisper(string nickname, string text) => Send("Whisper", nickname, text);

    public override void ChatToGlobal(string text) => Send("ChatToGlobal", text);

    public override void LeaveChannel(ChatChannelType channel) => Send("LeaveChannel", channel);

    public override void BlockUser(string nickname, Action<ChatAnswer> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        Call("Block", new object?[] { nickname }, result => DeliverAnswer(answer, result));
    }

    public override ChatAnswer UnBlockUser(string nickname)
    {
        var done = new TaskCompletionSource<ChatAnswer>(TaskCreationOptions.RunContinuationsAsynchronously);
        Call("Unblock", new object?[] { nickname }, result => done.TrySetResult(result));
        return done.Task.Wait(CallTimeout) ? done.Task.Result : ChatAnswer.Fail(ChatError.NotConnected, "no answer");
    }

    public override void ReportUser(string nickname, string reason, string detail, Action<ChatAnswer> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        Call("Report", new object?[] { nickname, reason, detail }, result => DeliverAnswer(answer, result));
    }

    protected override void Dispose(bool disposing) => Close();

    private void OnEvent(ChatEvent e)
    {
        if (e.Kind == ChatEventKind.JoinChannel && !e.IsRemote && e.Error == ChatError.None) joined = true;
        if (e.Kind == ChatEventKind.LeaveChannel && !e.IsRemote) joined = false;
        Deliver(e);
    }

    private Task OnClosed(Exception? error)
    {
        // A lost connection reads to the game as being put out of the channel.
        if (!closing && joined)
        {
            joined = false;
            Deliver(new ChatEvent
            {
                Kind = ChatEventKind.LeaveChannel,
                Error = ChatError.NotConnected,
                ErrorText = error?.Message ?? "connection closed",
            });
        }
        return Task.CompletedTask;
    }

    private async Task PumpAsync(HubConnection made, ChannelReader<Func<HubConnection, Task>> reader, CancellationToken stop)
    {
        try
        {
            await made.StartAsync(stop);
        }
        catch (Exception ex)
        {
            Deliver(new ChatEvent { Kind = ChatEventKind.JoinChannel, Error = ChatError.NotConnected, ErrorText = ex.Message });
        }
        await foreach (var call in reader.ReadAllAsync())
        {
            try
            {
                await call(made);
            }
            catch (Exception)
            {
                // A call on a lost connection: the close has been reported, answers get their failure below.
            }
        }
    }

    private void Send(string method, params object?[] args)
    {
        outgoing?.Writer.TryWrite(c => c.State == HubConnectionState.Connected ? c.SendCoreAsync(method, args) : Task.CompletedTask);
    }

    private void Call(string method, object?[] args, Action<ChatAnswer> answer)
    {
        var queued = outgoing?.Writer.TryWrite(async c =>
        {
            ChatAnswer result;
            try
            {
                result = c.State == HubConnectionState.Connected
                    ? await c.InvokeCoreAsync<ChatAnswer>(method, args)
                    : ChatAnswer.Fail(ChatError.NotConnected, "not connected");
            }
            catch (Exception ex)
            {
                result = ChatAnswer.Fail(ChatError.NotConnected, ex.Message);
            }
            answer(result);
        }) ?? false;
        if (!queued) answer(ChatAnswer.Fail(ChatError.NotConnected, "not connected"));
    }

    private void Close()
    {
        if (connection == null) return;
        closing = true;
        outgoing?.Writer.TryComplete();
        var old = connection;
        connection = null;
        outgoing = null;
        // A connection still being made is given up; one that is up first sends what was queued.
        if (old.State != HubConnectionState.Connected) stopping?.Cancel();
        try
        {
            // Let what was already queued go out before the connection is closed.
            pump?.Wait(CallTimeout);
            old.DisposeAsync().AsTask().Wait(CallTimeout);
        }
        catch (AggregateException)
        {
            // Closing a connection that failed: nothing more to do.
        }
        pump = null;
        stopping?.Dispose();
        stopping = null;
    }
}

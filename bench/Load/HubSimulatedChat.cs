/*
 * Turns the hub's stream of events into answers that can be awaited, for one simulated player.
 * ConnectAsync must finish first: it builds the connection and waits for the player's own join,
 * from which OnEvent learns the session id. LineAsync then files a completion under the line's
 * text, and OnEvent completes it when the line comes back from that session.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using QV.Backend.Contract.Chat;

namespace QV.Bench.Load;

/// <summary>
/// Chat over the server's hub with a bare connection: the game's client holds events for the
/// frame's poll, which would add a frame to every figure, so the bench takes them as they arrive.
/// </summary>
public sealed class HubSimulatedChat : ISimulatedChat
{
    /// <summary>
    /// Bounds the join and each line; when it runs out, WaitAsync throws TimeoutException instead
    /// of returning false.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Uri hubUrl;
    /// <summary>
    /// Keyed by the line's text, so lines waiting at the same time must differ.
    /// </summary>
    private readonly ConcurrentDictionary<string, TaskCompletionSource<bool>> pending = new();
    /// <summary>
    /// Continuations run asynchronously, so a caller's code does not run inside OnEvent and hold up
    /// later events.
    /// </summary>
    private readonly TaskCompletionSource<bool> joined = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private HubConnection? connection;
    private string mySessionId = "";

    public HubSimulatedChat(Uri hubUrl)
    {
        this.hubUrl = hubUrl;
    }

    public async Task<bool> ConnectAsync(string accessToken)
    {
        connection = new HubConnectionBuilder()
            .WithUrl(hubUrl, o =>
            {
                o.AccessTokenProvider = () => Task.FromResult<string?>(accessToken);
                // Skipping negotiation works only with WebSockets as the sole transport, so these
                // two settings go together.
                o.Transports = HttpTransportType.WebSockets;
                o.SkipNegotiation = true;
            })
            .Build();
        // Registered before the start, so a join event sent at once is not missed.
        connection.On<ChatEvent>("ChatEvent", OnEvent);
        await connection.StartAsync();
        return await joined.Task.WaitAsync(Patience);
    }

    public async Task<bool> LineAsync(string text)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Filed before sending, because the echo may arrive before SendAsync returns.
        pending[text] = done;
        await connection!.SendAsync("Chat", ChatChannelType.Public, text);
        try
        {
            return await done.Task.WaitAsync(Patience);
        }
        finally
        {
            pending.TryRemove(text, out _);
        }
    }

    private void OnEvent(ChatEvent e)
    {
        switch (e.Kind)
        {
            case ChatEventKind.JoinChannel when !e.IsRemote:
                mySessionId = e.Session.Id;
                joined.TrySetResult(e.Error == ChatError.None);
                break;
            case ChatEventKind.Chat when e.Session.Id == mySessionId:
                // An error completes the waiting lines with false, whatever their text; an
                // accepted echo completes only the line it repeats.
                if (e.Error != ChatError.None)
                {
                    // A refusal carries no text: it answers the oldest line still waiting.
                    foreach (var waiting in pending.Values) waiting.TrySetResult(false);
                }
                else if (pending.TryGetValue(e.Text, out var done)) done.TrySetResult(true);
                break;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (connection != null) await connection.DisposeAsync();
    }
}

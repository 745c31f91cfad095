/*
 * Ties each SignalR connection to one session of ChatService and passes the client's calls on to
 * it. OnConnectedAsync builds a HubChatSink for the events going out, asks the service for a
 * session, and keeps the sink and any session id in Context.Items. Later calls find the id there
 * through WithSession, which returns nothing, or Answer, which returns a ChatAnswer.
 * OnDisconnectedAsync ends the session and stops the sink.
 */
using Microsoft.AspNetCore.SignalR;
using QV.Backend.Contract.Chat;
using QV.Service.Chat;

namespace QV.Service.Server.Chat;

/// <summary>
/// The chat over SignalR: one connection is one chat session, opened with the account's access
/// token (query "access_token" or a bearer header) and the filter settings (query "filter" 0 or 1,
/// "replacement" one character). Every call acts on the caller's own session.
/// </summary>
public sealed class ChatHub : Hub
{
    /// <summary>
    /// SignalR makes a new hub object for each call, so per-connection state lives in Context.Items
    /// under these keys; a field of the hub would be lost between calls.
    /// </summary>
    private const string SessionKey = "chat.session";
    private const string SinkKey = "chat.sink";

    private readonly ChatService chat;

    public ChatHub(ChatService chat)
    {
        this.chat = chat;
    }

    public override Task OnConnectedAsync()
    {
        var context = Context;
        // The sink outlives this hub object, so it is given the caller's proxy and the Abort
        // delegate rather than the hub.
        var sink = new HubChatSink(Clients.Caller, context.Abort);
        // Stored before Connect, so a refused connection still has its sink stopped on disconnect.
        context.Items[SinkKey] = sink;
        var query = Context.GetHttpContext()?.Request.Query;
        // Only the exact text "0" turns the filter off; a missing or other value leaves it on.
        var filterOn = query?["filter"].ToString() != "0";
        // "#" gives '#', while a missing value or "##" falls back to '*'.
        var replacement = query?["replacement"].ToString() is { Length: 1 } r ? r[0] : '*';
        var sessionId = chat.Connect(AccessToken(), sink, filterOn, replacement);
        // A null id means the service refused the connection. Events already queued are sent
        // before it closes.
        if (sessionId == null) sink.CloseAfterFlush();
        else context.Items[SessionKey] = sessionId;
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // The session ends before its sink stops, because a Deliver after Stop finds the queue
        // completed and calls abort.
        if (Context.Items.TryGetValue(SessionKey, out var id) && id is string sessionId) chat.Disconnect(sessionId);
        if (Context.Items.TryGetValue(SinkKey, out var sink)) ((HubChatSink)sink!).Stop();
        return Task.CompletedTask;
    }

    public void Chat(ChatChannelType channel, string text) => WithSession(id => chat.Chat(id, channel, text));

    public void Whisper(string nickname, string text) => WithSession(id => chat.Whisper(id, nickname, text));

    public void ChatToGlobal(string text) => WithSession(id => chat.ChatToGlobal(id, text));

    public void SetFilter(bool on) => WithSession(id => chat.SetFilter(id, on));

    public void SetFilterReplacement(string replacement)
    {
        // Null, empty or longer text is dropped without an answer; the service then checks the
        // character itself.
        if (replacement is { Length: 1 }) WithSession(id => chat.SetFilterReplacement(id, replacement[0]));
    }

    public void LeaveChannel(ChatChannelType channel) => WithSession(id => chat.LeaveChannel(id, channel));

    public ChatAnswer Block(string nickname) => Answer(id => chat.Block(id, nickname));

    public ChatAnswer Unblock(string nickname) => Answer(id => chat.Unblock(id, nickname));

    public ChatAnswer Report(string nickname, string reason, string detail) => Answer(id => chat.Report(id, nickname, reason, detail));

    /// <summary>An operator's notice to every session.</summary>
    public ChatAnswer Notify(string subject, string text) => Answer(id => chat.Notify(id, subject, text));

    private string? AccessToken()
    {
        var request = Context.GetHttpContext()?.Request;
        if (request == null) return null;
        var header = request.Headers.Authorization.ToString();
        // The header wins over the query. The query form serves browser clients, which cannot set
        // this header on a WebSocket.
        if (header.StartsWith("Bearer ", StringComparison.OrdinalIgnoreCase)) return header["Bearer ".Length..].Trim();
        var query = request.Query["access_token"].ToString();
        return query.Length > 0 ? query : null;
    }

    private void WithSession(Action<string> call)
    {
        // Without a session the call is dropped silently, as these methods have no answer to carry
        // an error.
        if (Context.Items.TryGetValue(SessionKey, out var id) && id is string sessionId) call(sessionId);
    }

    private ChatAnswer Answer(Func<string, ChatAnswer> call)
    {
        if (Context.Items.TryGetValue(SessionKey, out var id) && id is string sessionId) return call(sessionId);
        return ChatAnswer.Fail(ChatError.NotConnected, "not connected");
    }
}

using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

/// <summary>The game's chat client over a chat service in the same process: no network, same events.</summary>
public sealed class InProcessChatClient : ChatClientBase, IChatSink
{
    private readonly ChatService service;
    private string? sessionId;

    public InProcessChatClient(ChatService service)
    {
        this.service = service;
    }

    void IChatSink.Deliver(ChatEvent e) => Deliver(e);

    public override void Connect(string accessToken)
    {
        if (sessionId != null) service.Disconnect(sessionId);
        sessionId = service.Connect(accessToken, this, FilterOn, FilterReplacement);
    }

    protected override void SendFilterReplacement(char replacement) => Send(id => service.SetFilterReplacement(id, replacement));

    protected override void SendFilter(bool on) => Send(id => service.SetFilter(id, on));

    public override void ChatToChannel(ChatChannelType channel, string text) => Send(id => service.Chat(id, channel, text));

    public override void Whisper(string nickname, string text) => Send(id => service.Whisper(id, nickname, text));

    public override void ChatToGlobal(string text) => Send(id => service.ChatToGlobal(id, text));

    public override void LeaveChannel(ChatChannelType channel) => Send(id => service.LeaveChannel(id, channel));

    public override void BlockUser(string nickname, Action<ChatAnswer> answer)
        => DeliverAnswer(answer, sessionId == null ? NotConnected : service.Block(sessionId, nickname));

    public override ChatAnswer UnBlockUser(string nickname)
        => sessionId == null ? NotConnected : service.Unblock(sessionId, nickname);

    public override void ReportUser(string nickname, string reason, string detail, Action<ChatAnswer> answer)
        => DeliverAnswer(answer, sessionId == null ? NotConnected : service.Report(sessionId, nickname, reason, detail));

    protected override void Dispose(bool disposing)
    {
        if (sessionId != null) service.Disconnect(sessionId);
        sessionId = null;
    }

    private static ChatAnswer NotConnected => ChatAnswer.Fail(ChatError.NotConnected, "not connected");

    private void Send(Action<string> call)
    {
        if (sessionId != null) call(sessionId);
    }
}

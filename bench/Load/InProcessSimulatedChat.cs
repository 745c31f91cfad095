using QV.Backend.Contract.Chat;
using QV.Service.Chat;

namespace QV.Bench.Load;

/// <summary>The same chat straight on the service, for the baseline: no network, no serialisation.</summary>
public sealed class InProcessSimulatedChat : ISimulatedChat, IChatSink
{
    private readonly ChatService service;
    private string? sessionId;
    private bool lastLineOk;
    private ChatError lastError;
    private string lastText = "";

    public InProcessSimulatedChat(ChatService service)
    {
        this.service = service;
    }

    public Task<bool> ConnectAsync(string accessToken)
    {
        sessionId = service.Connect(accessToken, this);
        return Task.FromResult(sessionId != null);
    }

    public Task<bool> LineAsync(string text)
    {
        lastLineOk = false;
        lastError = ChatError.None;
        lastText = text;
        service.Chat(sessionId!, ChatChannelType.Public, text);
        if (lastError != ChatError.None) throw new InvalidOperationException("line refused: " + lastError);
        return Task.FromResult(lastLineOk);
    }

    // Runs under the service's lock, during the Chat call above for the sender's own echo.
    void IChatSink.Deliver(ChatEvent e)
    {
        if (e.Kind != ChatEventKind.Chat || e.Session.Id != sessionId) return;
        if (e.Error != ChatError.None) lastError = e.Error;
        else if (e.Text == lastText) lastLineOk = true;
    }

    public ValueTask DisposeAsync()
    {
        if (sessionId != null) service.Disconnect(sessionId);
        return ValueTask.CompletedTask;
    }
}

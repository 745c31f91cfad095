using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using QV.Backend.Contract.Chat;
using QV.Service.Chat;

namespace QV.Service.Server.Chat;

/// <summary>
/// Sends one connection's events in the order the chat service made them. The service calls
/// Deliver under its lock, so it only queues; one pump per connection does the sending.
/// </summary>
internal sealed class HubChatSink : IChatSink
{
    // A client this far behind is dropped rather than kept growing.
    private const int Backlog = 2000;

    private readonly Channel<ChatEvent> queue = Channel.CreateBounded<ChatEvent>(new BoundedChannelOptions(Backlog)
    {
        SingleReader = true,
        FullMode = BoundedChannelFullMode.DropWrite,
    });
    private readonly ISingleClientProxy client;
    private readonly Action abort;
    private readonly Task pump;

    public HubChatSink(ISingleClientProxy client, Action abort)
    {
        this.client = client;
        this.abort = abort;
        pump = Task.Run(PumpAsync);
    }

    public const string EventMethod = "ChatEvent";

    public void Deliver(ChatEvent e)
    {
        if (!queue.Writer.TryWrite(e)) abort();
    }

    /// <summary>Sends what is queued, then closes the connection: used when the service refused it.</summary>
    public void CloseAfterFlush()
    {
        queue.Writer.TryComplete();
        pump.ContinueWith(_ => abort(), TaskScheduler.Default);
    }

    public void Stop() => queue.Writer.TryComplete();

    private async Task PumpAsync()
    {
        try
        {
            await foreach (var e in queue.Reader.ReadAllAsync())
                await client.SendAsync(EventMethod, e);
        }
        catch (Exception)
        {
            // The connection went away under us; its disconnect ends the session.
            abort();
        }
    }
}

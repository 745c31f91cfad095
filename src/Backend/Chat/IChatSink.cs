using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

/// <summary>Where the events of one session go. Called under the chat service's lock: it must only queue, never block.</summary>
public interface IChatSink
{
    void Deliver(ChatEvent e);
}

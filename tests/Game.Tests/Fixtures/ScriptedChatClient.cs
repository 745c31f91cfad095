using QV.Backend.Contract.Chat;

namespace Game.Tests.Fixtures;

/// <summary>
/// A chat client that keeps what the game sends and delivers the events a test gives it at the
/// next poll, as the real clients do. Block answers come from a worker thread, as a network
/// client's may.
/// </summary>
public sealed class ScriptedChatClient : ChatClientBase
{
    public List<string> Sent { get; } = new();
    public ChatAnswer BlockAnswer { get; set; } = ChatAnswer.Ok;
    public Task? BlockWorker { get; private set; }

    public void Event(ChatEvent e) => Deliver(e);

    public override void Connect(string accessToken) => Sent.Add("connect");
    public override void ChatToChannel(ChatChannelType channel, string text) => Sent.Add("say " + text);
    public override void Whisper(string nickname, string text) => Sent.Add($"whisper {nickname} {text}");
    public override void ChatToGlobal(string text) => Sent.Add("all " + text);
    public override void LeaveChannel(ChatChannelType channel) => Sent.Add("leave");
    public override ChatAnswer UnBlockUser(string nickname) => ChatAnswer.Ok;

    public override void BlockUser(string nickname, Action<ChatAnswer> answer)
    {
        Sent.Add("block " + nickname);
        var result = BlockAnswer;
        BlockWorker = Task.Run(() => answer(result));
    }

    public override void ReportUser(string nickname, string reason, string detail, Action<ChatAnswer> answer)
    {
        Sent.Add($"report {nickname} {reason}");
        DeliverAnswer(answer, ChatAnswer.Ok);
    }

    protected override void SendFilter(bool on) => Sent.Add("filter " + on);
    protected override void SendFilterReplacement(char replacement) { }
}

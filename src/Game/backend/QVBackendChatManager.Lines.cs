/*
 * Turns chat client events into chat lines, short messages and changes to userNames, and carries
 * out what the player types. Events enter through OnReceived, which Attach subscribes, and Handle
 * switches on their kind. Typed text enters through ChatToChannel, where QVChatCommand.Parse
 * decides whether it is sent, whispered or run as a block, unblock or report. Failed joins and
 * leaves clear joinAsked, the flag that Join checks before connecting.
 */
using QV.Backend.Contract.Chat;

namespace QV.Backend;

// The client's events as chat lines, and the lines and commands the player types.
public sealed partial class QVBackendChatManager
{
    public const string NoticeSender = "공지";
    public const string ErrorSender = "에러";

    private void OnReceived(ChatEvent e)
    {
        // A fault in one line must not stop the client's delivery of the next.
        try { Handle(e); }
        catch (Exception ex) { Engine.EngineLog.Of(Host).Warning("A chat event could not be shown: " + ex.Message); }
    }

    private void Handle(ChatEvent e)
    {
        switch (e.Kind)
        {
            case ChatEventKind.SessionList:
                // The event's list replaces the old names. Each nickname is kept once, because
                // SessionOffline removes just one entry per name.
                userNames.Clear();
                foreach (var s in e.Sessions)
                    if (!userNames.Contains(s.Nickname)) userNames.Add(s.Nickname);
                break;
            case ChatEventKind.JoinChannel:
                if (e.Error != ChatError.None)
                {
                    // With the flag left set, Join would return early and the player could not try
                    // to enter again.
                    joinAsked = false;
                    Say($"OnEnterChannel : {e.ErrorText}");
                    return;
                }
                if (e.IsRemote) AddLine(new QVChatMessage(ChatSession.Empty, SystemSender, $"{e.Session.Nickname}이 입장했습니다.", false));
                else
                {
                    // The player's own join supplies the nickname the command parser needs, and
                    // sends the filter choice, which OnFilterChanged only stores while not
                    // connected.
                    myNickname = e.Session.Nickname;
                    Client?.SetFilter(filterOn);
                }
                if (!userNames.Contains(e.Session.Nickname)) userNames.Add(e.Session.Nickname);
                break;
            case ChatEventKind.LeaveChannel:
                // A leave without an error shows nothing and leaves the window open; the steps
                // below are for a channel lost through an error.
                if (e.Error == ChatError.None) return;
                joinAsked = false;
                Say(e.Error == ChatError.ChannelTimeout ? e.ErrorText : $"OnLeaveChannel : {e.ErrorText}");
                CloseChatUI();
                break;
            case ChatEventKind.SessionOffline:
                AddLine(new QVChatMessage(ChatSession.Empty, SystemSender, $"{e.Session.Nickname}이 일시적으로 접속이 종료되었습니다.", false));
                userNames.Remove(e.Session.Nickname);
                break;
            case ChatEventKind.Chat:
                // The player's own lines come through here too, with IsRemote false, which is why
                // ChatToChannel adds no line itself. Errors other than BannedChat add nothing.
                if (e.Error == ChatError.None) AddLine(new QVChatMessage(e.Session, e.Session.Nickname, e.Text, e.IsRemote));
                else if (e.Error == ChatError.BannedChat) AddLine(new QVChatMessage(ChatSession.Empty, SystemSender, e.ErrorText, false));
                break;
            case ChatEventKind.Whisper:
                if (e.Error != ChatError.None) return;
                // An incoming whisper keeps the sender's session on its line; the player's own
                // carries an empty session and names the receiver in the text.
                if (e.IsRemote) AddLine(new QVChatMessage(e.Session, e.Session.Nickname, $"의 귓속말 : {e.Text}", true, e.IsRemote));
                else AddLine(new QVChatMessage(ChatSession.Empty, e.Session.Nickname, $"{e.Receiver}에게 귓속말 : {e.Text}", true, e.IsRemote));
                break;
            case ChatEventKind.GlobalChat:
                if (e.Error == ChatError.None)
                    AddLine(new QVChatMessage(ChatSession.Empty, e.Session.Nickname, $"{e.Session.Nickname}님의 공지메시지 : {e.Text} ", false, true, e.IsRemote));
                else AddLine(new QVChatMessage(ChatSession.Empty, ErrorSender, "운영자 권한이 존재하지 않습니다", false));
                break;
            case ChatEventKind.Notification:
                AddLine(new QVChatMessage(ChatSession.Empty, NoticeSender, $"{e.Subject} : {e.Text}", false, true, false));
                break;
            case ChatEventKind.RecentChat:
                foreach (var r in e.Recent) AddLine(new QVChatMessage(r.Nickname, r.Text, true));
                break;
        }
    }

    /// <summary>Sends a typed line or runs the command it holds.</summary>
    public void ChatToChannel(string text)
    {
        if (!connected || Client == null) return;
        // The limit counts UTF-16 bytes, two for each char, so "abc" counts 6 and "안내" counts 4.
        // It is checked before parsing, so a command's own characters count as well.
        if (GetStringLength(text) > ChatRules.MaxTextBytes)
        {
            Say(TooLong);
            return;
        }
        if (text.Length == 0) return;
        var command = QVChatCommand.Parse(text, myNickname);
        switch (command.Action)
        {
            case QVChatCommand.Kind.Error: CmdError(command.Error); break;
            case QVChatCommand.Kind.Say: Client.ChatToChannel(channelType, command.Text); break;
            case QVChatCommand.Kind.Whisper:
                // A whisper with a target but no text is dropped without a message.
                if (command.Text.Length > 0) Client.Whisper(command.Target, command.Text);
                break;
            case QVChatCommand.Kind.Global: Client.ChatToGlobal(command.Text); break;
            case QVChatCommand.Kind.Block: BlockUser(command.Target); break;
            case QVChatCommand.Kind.Unblock: UnBlockUser(command.Target); break;
            // Only opens the report window for the target; the report itself is sent by
            // ReportUser.
            case QVChatCommand.Kind.Report: QVBackendUIManager.Instance?.OpenReportUI(command.Target); break;
        }
    }

    /// <summary>The answer may come on any thread; its line is added on the main thread.</summary>
    public void BlockUser(string nickname)
    {
        if (Client == null) return;
        var dispatcher = QVMainThreadDispatcher.Instance;
        Client.BlockUser(nickname, answer => dispatcher.Invoke(() =>
            CmdError(answer.IsSuccess ? $"{nickname}님을 차단합니다." : "존재하지 않는 닉네임입니다.")));
    }

    public void UnBlockUser(string nickname)
    {
        if (Client == null) return;
        // The answer is returned by the call itself, so the line is added before this method ends,
        // with no dispatcher between.
        var answer = Client.UnBlockUser(nickname);
        CmdError(answer.IsSuccess ? $"{nickname}님을 차단 해제합니다." : "존재하지 않는 닉네임입니다.");
    }

    public void ReportUser(string nickname, string reason, string detail)
    {
        if (Client == null) return;
        var dispatcher = QVMainThreadDispatcher.Instance;
        Client.ReportUser(nickname, reason, detail, answer => dispatcher.Invoke(() =>
        {
            // Success becomes a line in the chat window, while failure is a message shown for
            // MessageSeconds; both run on the main thread through the dispatcher.
            if (answer.IsSuccess) CmdError($"{nickname}님을 신고하였습니다.");
            else Say("유저신고를 실패하였습니다. - 사유를 입력해주세요.");
        }));
    }
}

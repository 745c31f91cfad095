/*
 * Checks chat from the typed line to the lines on screen. QVChatCommand.Parse turns a line into a
 * command, the chat sends it through the fixture's recording client, and events coming back become
 * coloured lines in the chat window. Answers from a worker thread wait in the main-thread
 * dispatcher until a frame runs, so tests run frames before they read such lines. The second class
 * swaps the recording client for an in-process chat service with two players.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Backend.Contract.Chat;
using QV.UI.Common;
using Kind = QV.Backend.QVChatCommand.Kind;

namespace Game.Tests.Logic.Social;

public sealed class ChatTests
{
    /// <summary>
    /// One blank ends the command and one ends the name. A second blank after "/w" therefore gives
    /// an empty name and BadTarget, while a second blank after "Bob" stays in the text as " two
    /// blanks". "/all a b" keeps just the first word, as both target and text. Commands are
    /// case-sensitive, and whispering to one's own name, here "Me", is refused.
    /// </summary>
    [Theory]
    [InlineData("hello /w Bob", Kind.Say, "", "hello /w Bob", "")]
    [InlineData("/w", Kind.Error, "", "", QVChatCommand.NoTarget)]
    [InlineData("/w Bob", Kind.Error, "", "", QVChatCommand.NoWhisperText)]
    [InlineData("/w Me hi", Kind.Error, "", "", QVChatCommand.BadTarget)]
    [InlineData("/w  Bob hi", Kind.Error, "", "", QVChatCommand.BadTarget)]
    [InlineData("/w Bob hi there", Kind.Whisper, "Bob", "hi there", "")]
    [InlineData("/귓 Bob  two blanks", Kind.Whisper, "Bob", " two blanks", "")]
    [InlineData("/all a b", Kind.Global, "a", "a", "")]
    [InlineData("/b Bob", Kind.Block, "Bob", "", "")]
    [InlineData("/차단해제 Bob", Kind.Unblock, "Bob", "", "")]
    [InlineData("/신고 Bob", Kind.Report, "Bob", "", "")]
    [InlineData("/W Bob hi", Kind.Error, "", "", QVChatCommand.UnknownCommand)]
    [InlineData("/dance Bob", Kind.Error, "", "", QVChatCommand.UnknownCommand)]
    public void A_typed_line_reads_as_its_command(string line, Kind kind, string target, string text, string error)
        => Assert.Equal(new QVChatCommand(kind, target, text, error), QVChatCommand.Parse(line, "Me"));

    [Fact]
    public void Twenty_five_syllables_go_out_and_twenty_six_are_refused()
    {
        using var f = new ChatFixture();
        // The line that is too long goes first, so if it were sent it would show up in front of
        // the accepted one.
        f.Chat.ChatToChannel(new string('가', 26));
        f.Chat.ChatToChannel(new string('가', 25));
        Assert.Equal(["say " + new string('가', 25)], f.Client.Sent.Where(s => s.StartsWith("say", StringComparison.Ordinal)));
    }

    [Fact]
    public void Commands_reach_the_client_and_their_mistakes_become_guide_lines()
    {
        using var f = new ChatFixture();
        f.Chat.ChatToChannel("/w Bob");
        f.Chat.ChatToChannel("/all notice here");
        f.Chat.ChatToChannel("/w Bob see you");
        // "/all notice here" reaches the client as "notice" alone, since Parse keeps one word for
        // that command.
        Assert.Equal(["all notice", "whisper Bob see you"], f.Client.Sent.Where(s => s.StartsWith("all", StringComparison.Ordinal) || s.StartsWith("whisper", StringComparison.Ordinal)));
        // The single line also shows that the two accepted commands add nothing to the window by
        // themselves.
        var guide = Assert.Single(f.Lines);
        Assert.Equal("[안내] " + QVChatCommand.NoWhisperText, f.LineText(guide));
    }

    [Fact]
    public void The_hundred_and_first_line_takes_the_place_of_the_first()
    {
        using var f = new ChatFixture();
        for (var i = 0; i < 101; i++)
            f.UI.AddChat(new QVChatMessage(ChatFixture.Bob, "Bob", "line " + i, true));
        Assert.Equal(QVBackendUIManager.MaxChatLines, f.Lines.Count);
        Assert.Equal("[Bob] line 1", f.LineText(f.Lines[0]));
        Assert.Equal("[Bob] line 100", f.LineText(f.Lines[^1]));
    }

    [Fact]
    public async Task A_block_answered_on_a_worker_thread_shows_only_when_the_main_thread_runs_it()
    {
        using var f = new ChatFixture();
        f.Chat.ChatToChannel("/b Bob");
        // The time limit turns an answer that does not come into a failure instead of a hanging
        // test.
        await f.Client.BlockWorker!.WaitAsync(TimeSpan.FromSeconds(5));
        // After the await the test may go on in another thread, so the host is made current here
        // before its state is read and its frame is run.
        f.Host.MakeCurrent();
        Assert.Empty(f.Lines);
        // The answer has arrived but sits in the dispatcher as one waiting action; the next frame
        // runs it and adds the line.
        Assert.Equal(1, QVMainThreadDispatcher.Instance.GetDispatcherCount());
        f.Host.RunFrame();
        Assert.Equal("[안내] Bob님을 차단합니다.", f.LineText(Assert.Single(f.Lines)));
    }

    [Fact]
    public void Lines_take_the_colour_of_their_kind_and_a_players_line_opens_the_panel_on_its_name()
    {
        using var f = new ChatFixture();
        // The tags must come out as typed, not as bold text.
        f.Client.Event(new ChatEvent { Kind = ChatEventKind.Chat, Session = ChatFixture.Bob, IsRemote = true, Text = "<b>hi</b>" });
        f.Client.Event(new ChatEvent { Kind = ChatEventKind.Whisper, Session = ChatFixture.Bob, IsRemote = true, Text = "psst" });
        f.Client.Event(new ChatEvent { Kind = ChatEventKind.GlobalChat, Session = new ChatSession("s9", "GM"), IsRemote = true, Text = "maintenance" });
        // Bob going offline gives the fourth line, in the system colour, and also takes his name
        // off the user list.
        f.Client.Event(new ChatEvent { Kind = ChatEventKind.SessionOffline, Session = ChatFixture.Bob, IsRemote = true });
        f.Host.RunFrame();

        Assert.Equal(4, f.Lines.Count);
        Assert.Equal("[Bob] <b>hi</b>", f.LineText(f.Lines[0]));
        Assert.Equal("[Bob] 의 귓속말 : psst", f.LineText(f.Lines[1]));
        Assert.Equal("[GM] GM님의 공지메시지 : maintenance ", f.LineText(f.Lines[2]));
        Color[] colours = [QVTheme.ChatText, QVTheme.ChatWhisper, QVTheme.ChatGlobal, QVTheme.ChatSystem];
        // The second text of a line is the one that carries the colour of its kind.
        for (var i = 0; i < 4; i++) Assert.Equal(colours[i], f.Lines[i].SceneObject.GetComponentsInChildren<UIText>()[1].Color);
        Assert.DoesNotContain("Bob", f.Chat.userNames);

        f.Lines[0].SceneObject.GetComponent<UIButton>()!.OnClick.Invoke();
        Assert.Equal("Bob", f.UI.selectedUserName);
        Assert.True(f.UI.cmdPanel!.ActiveSelf);
        f.UI.WhisperButtonClick();
        // The trailing blank is part of the expected input, so the player can type the message
        // straight after the name.
        Assert.Equal("/w Bob ", f.UI.chatInput!.Text);
        Assert.False(f.UI.cmdPanel.ActiveSelf);

        // The whisper button closed the panel, so the line is clicked again to open it for the
        // report button.
        f.Lines[0].SceneObject.GetComponent<UIButton>()!.OnClick.Invoke();
        f.UI.ReportButtonClick();
        Assert.True(f.UI.reportWindow!.ActiveSelf);
        Assert.Equal("Bob", f.UI.reportTargetText!.Text);
        Assert.False(f.UI.cmdPanel.ActiveSelf);
    }

    [Fact]
    public void A_report_needs_a_reason_and_sends_the_first_one_chosen()
    {
        using var f = new ChatFixture();
        f.Chat.ChatToChannel("/신고 Bob");
        Assert.True(f.UI.reportWindow!.ActiveSelf);
        Assert.Equal("Bob", f.UI.reportTargetText!.Text);
        // No reason is ticked yet, so nothing may be sent.
        f.UI.ReportUser();
        Assert.DoesNotContain(f.Client.Sent, s => s.StartsWith("report", StringComparison.Ordinal));

        f.UI.reportReasons[1].IsOn = true;
        f.UI.ReportUser();
        f.Host.RunFrames(2);
        Assert.Contains(f.Client.Sent, s => s.StartsWith("report Bob", StringComparison.Ordinal));
        Assert.False(f.UI.reportWindow.ActiveSelf);
        // Sending clears the reasons, so the next report again starts with none chosen.
        Assert.All(f.UI.reportReasons, t => Assert.False(t.IsOn));
        Assert.Equal("[안내] Bob님을 신고하였습니다.", f.LineText(f.Lines[^1]));
    }
}

/// <summary>
/// Joins Ann, who plays through the game's chat and its window, and Ben, a bare client, over one
/// chat service. Ben's events arrive when the test calls Poll; Ann's are taken in as her host runs
/// frames.
/// </summary>
public sealed class ChatServiceRoadTests
{
    private sealed class Directory : QV.Service.Chat.IChatDirectory
    {
        private readonly QV.Service.Chat.ChatAccount[] accounts = [new("a1", "Ann", false), new("b1", "Ben", false)];

        /// <summary>
        /// A token is "t" followed by the nickname, so "tBen" signs in as Ben. An unknown token or
        /// name gives null.
        /// </summary>
        public QV.Service.Chat.ChatAccount? FindByToken(string accessToken) => accounts.FirstOrDefault(a => "t" + a.Nickname == accessToken);
        public QV.Service.Chat.ChatAccount? FindByNickname(string nickname) => accounts.FirstOrDefault(a => a.Nickname == nickname);
        public void SaveReport(QV.Service.Chat.ChatReport report) { }
    }

    [Fact]
    public void Two_players_over_the_chat_service_see_each_other_whisper_and_a_block_silences_one()
    {
        var service = new QV.Service.Chat.ChatService(new Directory());
        using var ben = new QV.Service.Chat.InProcessChatClient(service);
        var benHeard = new List<ChatEvent>();
        ben.Received += benHeard.Add;
        // Ben connects before Ann's fixture exists, which puts him first in her user list and lets
        // him hear her join.
        ben.Connect("tBen");
        using var f = new ChatFixture(new QV.Service.Chat.InProcessChatClient(service), "tAnn");

        Assert.Equal("Ann", f.Chat.myNickname);
        Assert.Equal(["Ben", "Ann"], f.Chat.userNames);
        ben.Poll();
        Assert.Contains(benHeard, e => e is { Kind: ChatEventKind.JoinChannel, IsRemote: true, Session.Nickname: "Ann" });

        ben.ChatToChannel(ChatChannelType.Public, "hi Ann");
        f.Host.RunFrame();
        Assert.Equal("[Ben] hi Ann", f.LineText(f.Lines[^1]));

        f.Chat.ChatToChannel("/w Ben psst");
        ben.Poll();
        Assert.Contains(benHeard, e => e is { Kind: ChatEventKind.Whisper, IsRemote: true, Text: "psst" });

        f.Chat.ChatToChannel("/b Ben");
        // No account has this name, so the answer is a guide line saying so, after the one for
        // Ben's block.
        f.Chat.ChatToChannel("/b Nobody");
        f.Host.RunFrames(3);
        Assert.Equal(["[안내] Ben님을 차단합니다.", "[안내] 존재하지 않는 닉네임입니다."], f.Lines.TakeLast(2).Select(f.LineText));
        // The count is taken after both answers have arrived, so a further line could come only
        // from Ben's message, which the block must hold back.
        var before = f.Lines.Count;
        ben.ChatToChannel(ChatChannelType.Public, "still there?");
        f.Host.RunFrames(2);
        Assert.Equal(before, f.Lines.Count);
    }
}

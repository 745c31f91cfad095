/*
 * Exercises ChatService directly through in-process clients, covering delivery, whispers, blocks,
 * reports, operator messages, filtering, limits and channel placement. Join connects a client
 * whose events wait in a queue until Poll runs, so every test acts first, polls next and then
 * reads the newest events from the end of the probe's list. Time comes from a manual clock, which
 * lets the flood and idle tests cross their limits without waiting. Accounts are reached by tokens
 * made of "token-" and the nickname.
 */
using QV.Backend.Contract.Chat;
using QV.Service.Chat;

namespace QV.Service.Tests.Chat;

public class ChatServiceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so reports and clock time
    /// never carry over from one to another.
    /// </summary>
    private readonly ChatAccounts accounts = new();
    private readonly ManualClock clock = new();

    private ChatService NewService(ChatOptions? options = null) => new(accounts, options, clock);

    /// <summary>
    /// Does not poll: the session list and join events are still queued when the probe is returned,
    /// and callers that count events must poll first.
    /// </summary>
    private static ChatProbe Join(ChatService service, string nickname)
    {
        var probe = new ChatProbe(new InProcessChatClient(service));
        probe.Client.Connect("token-" + nickname);
        return probe;
    }

    [Fact]
    public void Lines_reach_the_channel_only_when_polled_and_a_late_joiner_sees_the_recent_ones()
    {
        var service = NewService();
        var alice = Join(service, "alice");
        Assert.Empty(alice.Events);
        alice.Client.ChatToChannel(ChatChannelType.Public, "hello");
        Assert.Empty(alice.Events);
        alice.Client.Poll();
        // No RecentChat event comes here, since alice entered a channel without history. Bob, who
        // joins after her line, gets one as his third event.
        Assert.Equal(new[] { ChatEventKind.SessionList, ChatEventKind.JoinChannel, ChatEventKind.Chat }, alice.Events.Select(e => e.Kind));
        Assert.Equal("alice", alice.Client.MySession.Nickname);

        var bob = Join(service, "bob");
        bob.Client.Poll();
        // The list a joiner receives already includes the joiner.
        Assert.Equal(new[] { "alice", "bob" }, bob.Events[0].Sessions.Select(s => s.Nickname));
        Assert.False(bob.Events[1].IsRemote);
        Assert.Equal(new ChatRecentLine("alice", "hello"), Assert.Single(bob.Events[2].Recent));

        bob.Client.ChatToChannel(ChatChannelType.Public, "hi alice");
        alice.Client.Poll();
        // Bob's join and his line arrive in one poll in the order they happened, so the join is
        // second from the end.
        var joined = alice.Events[^2];
        Assert.Equal((ChatEventKind.JoinChannel, "bob", true), (joined.Kind, joined.Session.Nickname, joined.IsRemote));
        var line = alice.Events[^1];
        Assert.Equal((ChatEventKind.Chat, "bob", "hi alice", true), (line.Kind, line.Session.Nickname, line.Text, line.IsRemote));
        Assert.Equal(bob.Client.MySession, line.Session);

        bob.Dispose();
        alice.Client.Poll();
        Assert.Equal((ChatEventKind.SessionOffline, "bob"), (alice.Events[^1].Kind, alice.Events[^1].Session.Nickname));
    }

    [Fact]
    public void A_whisper_reaches_only_its_receiver_and_comes_back_to_the_sender()
    {
        var service = NewService();
        var alice = Join(service, "alice");
        var bob = Join(service, "bob");
        var op = Join(service, "op");
        foreach (var p in new[] { alice, bob, op }) p.Client.Poll();
        // Counted after the join events are drained, so any later difference is due to the
        // whisper: one echo more for alice and nothing for op.
        var seen = (alice.Events.Count, op.Events.Count);

        alice.Client.Whisper("bob", "psst");
        foreach (var p in new[] { alice, bob, op }) p.Client.Poll();
        var got = bob.Events[^1];
        Assert.Equal((ChatEventKind.Whisper, "alice", "bob", "psst", true), (got.Kind, got.Session.Nickname, got.Receiver, got.Text, got.IsRemote));
        var echo = alice.Events[^1];
        Assert.Equal((ChatEventKind.Whisper, "bob", false), (echo.Kind, echo.Receiver, echo.IsRemote));
        Assert.Equal(seen.Item1 + 1, alice.Events.Count);
        Assert.Equal(seen.Item2, op.Events.Count);
    }

    /// <summary>
    /// The refusal for an offline player is the same as for a name that has no account. Whispering
    /// to oneself is a different error, since that player is online.
    /// </summary>
    [Theory]
    [InlineData("carol", ChatError.UnknownPlayer)] // exists but not online
    [InlineData("nobody", ChatError.UnknownPlayer)]
    [InlineData("alice", ChatError.BadRequest)]
    public void A_whisper_to_someone_not_online_or_to_oneself_is_refused_to_the_sender(string target, ChatError error)
    {
        var service = NewService();
        var alice = Join(service, "alice");
        alice.Client.Whisper(target, "psst");
        alice.Client.Poll();
        var refusal = alice.Events[^1];
        Assert.Equal((ChatEventKind.Whisper, error, ""), (refusal.Kind, refusal.Error, refusal.Text));
    }

    [Fact]
    public void A_block_holds_back_lines_and_whispers_of_the_blocked_player_until_unblocked()
    {
        var service = NewService();
        var alice = Join(service, "alice");
        var bob = Join(service, "bob");

        ChatAnswer? answer = null;
        bob.Client.BlockUser("alice", a => answer = a);
        // The answer callback runs inside Poll and not inside BlockUser, so nothing has been
        // assigned yet.
        Assert.Null(answer);
        bob.Client.Poll();
        Assert.True(answer!.IsSuccess);

        var before = bob.Events.Count;
        alice.Client.ChatToChannel(ChatChannelType.Public, "can you hear me");
        alice.Client.Whisper("bob", "or now");
        bob.Client.Poll();
        // Neither the channel line nor the whisper adds an event for bob; the block leaves no
        // trace on his side.
        Assert.Equal(before, bob.Events.Count);

        // Unblocking returns its answer directly and needs no poll, unlike blocking and reporting.
        Assert.True(bob.Client.UnBlockUser("alice").IsSuccess);
        alice.Client.ChatToChannel(ChatChannelType.Public, "and now");
        bob.Client.Poll();
        Assert.Equal("and now", bob.Events[^1].Text);
    }

    [Theory]
    [InlineData("nobody", ChatError.UnknownPlayer)]
    [InlineData("", ChatError.UnknownPlayer)]
    [InlineData("bob", ChatError.BadRequest)]
    public void Block_unblock_and_report_need_another_existing_player(string target, ChatError error)
    {
        var service = NewService();
        var bob = Join(service, "bob");
        Assert.Equal(error, bob.Answer(a => bob.Client.BlockUser(target, a)).Error);
        Assert.Equal(error, bob.Client.UnBlockUser(target).Error);
        Assert.Equal(error, bob.Answer(a => bob.Client.ReportUser(target, "욕설", "", a)).Error);
        // The list is read after the refused report has been answered, so it shows that a refusal
        // stores nothing.
        Assert.Empty(accounts.Reports);
    }

    [Fact]
    public void A_report_of_an_offline_player_is_kept_with_its_reason_and_one_without_a_reason_is_refused()
    {
        var service = NewService();
        var bob = Join(service, "bob");
        // A reason made of spaces counts as no reason.
        Assert.False(bob.Answer(a => bob.Client.ReportUser("carol", "  ", "spam", a)).IsSuccess);
        Assert.True(bob.Answer(a => bob.Client.ReportUser("carol", "욕설", "said\nbad things", a)).IsSuccess);
        var report = Assert.Single(accounts.Reports);
        // The line break in the detail is removed and not replaced by a space, which joins "said"
        // and "bad". Carol (a-3) never connected, so a report needs an account and not a session.
        Assert.Equal(("a-2", "a-3", "욕설", "saidbad things"), (report.ReporterAccountId, report.TargetAccountId, report.Reason, report.Detail));
    }

    [Fact]
    public void Only_an_operator_account_reaches_every_session_with_a_global_message_or_a_notice()
    {
        // With room for one player in a channel, op is placed in a second one, so a message that
        // reaches alice must have crossed channels.
        var service = NewService(new ChatOptions { PublicChannelCapacity = 1 });
        var alice = Join(service, "alice");
        var op = Join(service, "op");

        alice.Client.ChatToGlobal("I am the operator now");
        op.Client.ChatToGlobal("maintenance at noon");
        alice.Client.Poll();
        op.Client.Poll();

        // Alice's list holds two GlobalChat events, her own refusal and op's message, so the error
        // is needed to tell them apart.
        var refused = alice.Events.Single(e => e.Kind == ChatEventKind.GlobalChat && e.Error != ChatError.None);
        Assert.Equal(ChatError.NotOperator, refused.Error);
        Assert.DoesNotContain(op.Events, e => e.Text == "I am the operator now");
        // Different channels, same message.
        Assert.Equal((ChatEventKind.GlobalChat, "op", true), (alice.Events[^1].Kind, alice.Events[^1].Session.Nickname, alice.Events[^1].IsRemote));
        Assert.Equal("maintenance at noon", alice.Events[^1].Text);
        Assert.False(op.Events[^1].IsRemote);

        // Event 0 is the session list and event 1 the player's own join, which carries the session
        // id that Notify asks for.
        var aliceSession = alice.Events[1].Session.Id;
        var opSession = op.Events[1].Session.Id;
        Assert.Equal(ChatError.NotOperator, service.Notify(aliceSession, "점검", "now").Error);
        Assert.Equal(ChatError.EmptyText, service.Notify(opSession, "점검", " ").Error);
        Assert.True(service.Notify(opSession, "점검", "서버 점검이 12시에 있습니다").IsSuccess);
        alice.Client.Poll();
        var notice = alice.Events[^1];
        Assert.Equal((ChatEventKind.Notification, "점검", "서버 점검이 12시에 있습니다"), (notice.Kind, notice.Subject, notice.Text));
    }

    [Fact]
    public void The_filter_is_applied_for_each_receiver_by_that_receiver_s_own_setting()
    {
        var service = NewService();
        var alice = Join(service, "alice");
        // Built by hand because Join connects at once, and the filter has to be set before that.
        var bob = new ChatProbe(new InProcessChatClient(service));
        bob.Client.SetFilter(false); // before connecting: the client carries it over
        bob.Client.Connect("token-bob");
        var op = Join(service, "op");
        op.Client.SetFilterReplacement('#');

        alice.Client.ChatToChannel(ChatChannelType.Public, "what the FUCK 시발");
        foreach (var p in new[] { alice, bob, op }) p.Client.Poll();

        // The mask keeps the length of each word: four letters become four signs and the two
        // Korean syllables become two.
        Assert.Equal("what the **** **", alice.Events[^1].Text);
        Assert.Equal("what the FUCK 시발", bob.Events[^1].Text);
        Assert.Equal("what the #### ##", op.Events[^1].Text);

        // The history keeps the line as said and filters it for whoever joins, by the joiner's setting.
        bob.Client.Connect("token-bob");
        bob.Client.Poll();
        Assert.Equal("what the FUCK 시발", bob.Events.Last(e => e.Kind == ChatEventKind.RecentChat).Recent[0].Text);
        // Bob joins once more with only his setting changed. The same stored line now comes back
        // masked, so the filter must run on reading the history and not on writing it.
        bob.Client.SetFilter(true);
        bob.Client.Connect("token-bob");
        bob.Client.Poll();
        // Bob now has more than one RecentChat event, and Last picks the one from the latest join.
        Assert.Equal("what the **** **", bob.Events.Last(e => e.Kind == ChatEventKind.RecentChat).Recent[0].Text);
    }

    /// <summary>
    /// The limit counts bytes and includes fifty itself: 25 syllables of 2 bytes make 50 and pass,
    /// 26 make 52 and fail, and 13 emoji of 4 bytes also make 52.
    /// </summary>
    [Theory]
    [InlineData(25, "가", true)]
    [InlineData(26, "가", false)]
    [InlineData(12, "😀", true)] // two UTF-16 units each: 48 bytes
    [InlineData(13, "😀", false)]
    public void The_service_holds_lines_to_fifty_bytes_of_utf16(int count, string unit, bool sent)
    {
        var service = NewService();
        var alice = Join(service, "alice");
        // The whisper needs a receiver who is online; otherwise it would be refused as
        // UnknownPlayer whatever its length.
        Join(service, "op");
        var text = string.Concat(Enumerable.Repeat(unit, count));
        alice.Client.ChatToChannel(ChatChannelType.Public, text);
        alice.Client.Whisper("op", text);
        alice.Client.Poll();
        foreach (var (line, kind) in new[] { (alice.Events[^2], ChatEventKind.Chat), (alice.Events[^1], ChatEventKind.Whisper) })
        {
            Assert.Equal(kind, line.Kind);
            Assert.Equal(sent ? ChatError.None : ChatError.TooLong, line.Error);
            Assert.Equal(sent ? text : "", line.Text);
        }
    }

    /// <summary>
    /// Control and direction marks vanish from inside a line, the ends are trimmed and markup stays
    /// as literal text. A null expectation means that nothing is left and the line is refused as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("a\u0007b\u202Ec", "abc")]
    [InlineData("  <b>bold</b>\r\n", "<b>bold</b>")]
    [InlineData("\n\t", null)]
    public void Lines_go_out_as_plain_text(string said, string? delivered)
    {
        var service = NewService();
        var alice = Join(service, "alice");
        alice.Client.ChatToChannel(ChatChannelType.Public, said);
        alice.Client.Poll();
        var line = alice.Events[^1];
        if (delivered == null) Assert.Equal(ChatError.EmptyText, line.Error);
        else Assert.Equal((ChatError.None, delivered), (line.Error, line.Text));
    }

    [Fact]
    public void Flooding_is_refused_with_the_client_s_message_until_the_window_has_passed()
    {
        var service = NewService(new ChatOptions { FloodLines = 3, FloodWindow = TimeSpan.FromSeconds(5) });
        var alice = Join(service, "alice");
        alice.Client.SetRepeatedChatBlockMessage("도배하면 안되요.");
        // The clock stands still, so all four lines fall into one window: "spam 0" to "spam 2"
        // pass and "spam 3" is refused.
        for (var i = 0; i < 4; i++) alice.Client.ChatToChannel(ChatChannelType.Public, "spam " + i);
        alice.Client.Poll();
        var refused = alice.Events[^1];
        Assert.Equal((ChatError.BannedChat, "도배하면 안되요."), (refused.Error, refused.ErrorText));
        Assert.Equal(3, alice.Events.Count(e => e.Kind == ChatEventKind.Chat && e.Error == ChatError.None));

        // Advancing by exactly the window length is enough, so a line that is five seconds old no
        // longer counts.
        clock.Advance(TimeSpan.FromSeconds(5));
        alice.Client.ChatToChannel(ChatChannelType.Public, "calm now");
        alice.Client.Poll();
        Assert.Equal("calm now", alice.Events[^1].Text);
    }

    [Fact]
    public void A_silent_session_is_timed_out_of_the_channel_and_the_others_see_it_go()
    {
        var service = NewService(new ChatOptions { IdleTimeout = TimeSpan.FromMinutes(10) });
        var alice = Join(service, "alice");
        var bob = Join(service, "bob");
        alice.Client.SetTimeoutMessage("챗 안해서 채널에서 퇴장당했습니다.");
        // Bob speaks at minute 6 and the sweep runs at minute 11. Alice has then been silent for
        // 11 minutes, over the limit of 10, and bob for only 5.
        clock.Advance(TimeSpan.FromMinutes(6));
        bob.Client.ChatToChannel(ChatChannelType.Public, "still here");
        clock.Advance(TimeSpan.FromMinutes(5));
        // The test runs the sweep itself; it applies the timeout, and the polls after it deliver
        // the result.
        service.SweepIdle();
        alice.Client.Poll();
        bob.Client.Poll();

        var left = alice.Events[^1];
        Assert.Equal((ChatEventKind.LeaveChannel, ChatError.ChannelTimeout, "챗 안해서 채널에서 퇴장당했습니다."), (left.Kind, left.Error, left.ErrorText));
        Assert.True(alice.Client.MySession.IsEmpty);
        Assert.Equal((ChatEventKind.SessionOffline, "alice"), (bob.Events[^1].Kind, bob.Events[^1].Session.Nickname));

        alice.Client.ChatToChannel(ChatChannelType.Public, "hello?");
        alice.Client.Poll();
        // The error is NotInChannel and not NotConnected: the timeout took alice out of her
        // channel, but her client is still known to the service.
        Assert.Equal(ChatError.NotInChannel, alice.Events[^1].Error);
    }

    [Fact]
    public void A_full_public_channel_sends_the_next_joiner_to_another()
    {
        var service = NewService(new ChatOptions { PublicChannelCapacity = 2 });
        var alice = Join(service, "alice");
        var bob = Join(service, "bob");
        var op = Join(service, "op");
        op.Client.Poll();
        // Two players fill the first channel, so the third starts alone in a new one and sees only
        // herself or himself in the list.
        Assert.Equal(new[] { "op" }, op.Events[0].Sessions.Select(s => s.Nickname));

        op.Client.ChatToChannel(ChatChannelType.Public, "anyone?");
        alice.Client.Poll();
        // Covers both op's join and op's line, as either would carry op's session.
        Assert.DoesNotContain(alice.Events, e => e.Session.Nickname == "op");
    }

    /// <summary>
    /// "token-nobody" has the right form but names no account, so the form of a token alone does
    /// not admit anyone.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("forged")]
    [InlineData("token-nobody")]
    public void A_refused_token_gets_a_join_error_and_no_session(string token)
    {
        var service = NewService();
        var probe = new ChatProbe(new InProcessChatClient(service));
        probe.Client.Connect(token);
        probe.Client.ChatToChannel(ChatChannelType.Public, "hi");
        probe.Client.Poll();
        // The chat line sent after the refusal adds no event of its own; the join error is all the
        // client sees.
        var refusal = Assert.Single(probe.Events);
        Assert.Equal((ChatEventKind.JoinChannel, ChatError.NotConnected), (refusal.Kind, refusal.Error));
        Assert.Equal(0, service.SessionCount);
    }
}

using QV.Backend.Contract.Chat;

namespace QV.Service.Tests.Chat;

/// <summary>
/// One chat session of three players, written once and run against any kind of client. Every
/// step waits for the events it causes, so the transcript comes out in the same order on any host.
/// </summary>
public static class ChatScript
{
    /// <param name="tokenOf">The access token of a nickname; "token-" and the nickname unless told.</param>
    public static List<string> Run(Func<IChatClient> newClient, Func<string, string>? tokenOf = null)
    {
        tokenOf ??= name => "token-" + name;
        var transcript = new List<string>();
        using var alice = new ChatProbe(newClient());
        using var op = new ChatProbe(newClient());
        var bob = new ChatProbe(newClient());
        void Note(string who, IEnumerable<string> lines) => transcript.AddRange(lines.Select(l => who + ": " + l));

        alice.Client.SetRepeatedChatBlockMessage("도배하면 안되요.");
        alice.Client.Connect(tokenOf("alice"));
        Note("alice", alice.Take(2));
        // Set before the connection: the client carries it over.
        bob.Client.SetFilter(false);
        bob.Client.Connect(tokenOf("bob"));
        Note("bob", bob.Take(2));
        Note("alice", alice.Take(1));
        op.Client.Connect(tokenOf("op"));
        Note("op", op.Take(2));
        Note("alice", alice.Take(1));
        Note("bob", bob.Take(1));

        op.Client.SetFilterReplacement('#');
        bob.Client.ChatToChannel(ChatChannelType.Public, "ready");
        Note("op", op.Take(1));
        alice.Client.ChatToChannel(ChatChannelType.Public, "hello shit");
        Note("alice", alice.Take(2));
        Note("bob", bob.Take(2));
        Note("op", op.Take(1));

        alice.Client.Whisper("bob", "psst");
        Note("alice", alice.Take(1));
        Note("bob", bob.Take(1));
        alice.Client.Whisper("carol", "offline?");
        alice.Client.ChatToChannel(ChatChannelType.Public, new string('가', 26));
        alice.Client.ChatToGlobal("I am in charge");
        Note("alice", alice.Take(3));
        op.Client.ChatToGlobal("maintenance at noon");
        Note("alice", alice.Take(1));
        Note("bob", bob.Take(1));
        Note("op", op.Take(1));

        Note("bob", new[] { "block alice " + bob.Answer(a => bob.Client.BlockUser("alice", a)) });
        alice.Client.ChatToChannel(ChatChannelType.Public, "blocked?");
        Note("alice", alice.Take(1));
        op.Client.ChatToChannel(ChatChannelType.Public, "after");
        // Had the blocked line leaked, it would be the one bob gets here.
        Note("bob", bob.Take(1));
        Note("bob", new[] { "report nobody " + bob.Answer(a => bob.Client.ReportUser("nobody", "욕설", "", a)) });
        Note("bob", new[] { "report alice " + bob.Answer(a => bob.Client.ReportUser("alice", "욕설", "hello", a)) });
        Note("bob", new[] { "unblock nobody " + bob.Client.UnBlockUser("nobody") });
        Note("bob", new[] { "unblock alice " + bob.Client.UnBlockUser("alice") });

        for (var i = 0; i < 5; i++) alice.Client.ChatToChannel(ChatChannelType.Public, "again " + i);
        Note("alice", alice.Take(5));

        bob.Dispose();
        Note("alice", alice.Take(1));
        // Everything op saw since "maintenance at noon": the lines blocked for bob still reach op.
        Note("op", op.Take(5));
        return transcript;
    }
}

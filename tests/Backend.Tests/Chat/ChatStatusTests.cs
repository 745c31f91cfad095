/*
 * Checks that an embedded host and a server host report the same chat status while the chat is
 * opened, closed and detached. Statuses plays the same steps on each host and collects one answer
 * per step, and the test compares both lists with the expected one.
 */
using QV.Backend.Contract;
using QV.Service.Chat;
using QV.Service.Tests.Support;

namespace QV.Service.Tests.Chat;

public class ChatStatusTests
{
    [Fact]
    public void Both_hosts_answer_the_chat_status_alike_as_the_chat_server_opens_and_closes()
    {
        using var embedded = new ServiceHost(HostKind.Embedded);
        using var server = new ServiceHost(HostKind.Server);
        // The server host attaches its hub's chat itself; the embedded one has none until given one.
        Assert.NotNull(server.Service.Chat);
        embedded.Service.Chat = new ChatService(new ServiceChatDirectory(embedded.Service));

        var a = Statuses(embedded);
        var b = Statuses(server);

        // The steps are: before login, open, closed, reopened, and no chat attached. A missing
        // chat therefore reads "n", just like a closed one.
        Assert.Equal(["401", "y", "n", "y", "n"], a);
        Assert.Equal(a, b);
    }

    private static List<string> Statuses(ServiceHost host)
    {
        var (client, _) = host.NewClient();
        string Ask()
        {
            var r = client.GetChatStatus();
            // A failed call is recorded by its status code, which is how the "401" before login
            // enters the list.
            return r.IsSuccess ? r.Json!["chatServerStatus"]!["chatServer"]!.GetValue<string>() : r.StatusCode;
        }

        var answers = new List<string> { Ask() };
        Assert.True(client.GuestLogin().IsSuccess);
        answers.Add(Ask());
        host.Service.Chat!.IsOpen = false;
        answers.Add(Ask());
        host.Service.Chat.IsOpen = true;
        answers.Add(Ask());
        host.Service.Chat = null;
        answers.Add(Ask());
        return answers;
    }
}

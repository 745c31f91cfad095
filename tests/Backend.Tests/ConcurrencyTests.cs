/*
 * Runs 48 guests in parallel against a real loopback server, each logging in, saving a row,
 * claiming mail and reading a ranking. Each worker returns "ok" or the name of the step that
 * failed, so a failure shows where it happened.
 */
using Microsoft.AspNetCore.Builder;
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Service.Server;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class ConcurrencyTests
{
    [Fact]
    public async Task Many_clients_at_once_each_log_in_save_their_row_and_claim_their_mail_once()
    {
        using var folder = new TempFolder();
        // Port 0 asks for a free port; the actual address is known only after StartAsync.
        await using var app = ServiceHosting.CreateApp(["--urls", "http://127.0.0.1:0", "--Service:DatabasePath", Path.Combine(folder.Path, "many.db")]);
        await app.StartAsync();
        using var http = new HttpClient { BaseAddress = new Uri(app.Urls.Single()) };

        var outcomes = await Task.WhenAll(Enumerable.Range(0, 48).Select(i => Task.Run(() =>
        {
            // The HttpClient is shared, but each worker has its own service client, so logins stay
            // apart.
            var client = new QVServiceClient(new HttpServiceTransport(http));
            if (!client.GuestLogin().IsSuccess) return "login";
            var inDate = TypedJson.Text(client.Insert("CUSTOMER_DATA", Rows.FullRow()).Json?["inDate"]);
            if (inDate == null) return "insert";
            for (var save = 0; save < 3; save++)
                if (client.Update("CUSTOMER_DATA", inDate, new QVBackendParam().Add("UserData", new QVBackendParam().Add("HaveGold", (long)save))).StatusCode != "204")
                    return "update";
            var handed = client.ReceiveAllPosts(QVPostType.Admin);
            var ids = handed.Json?["postItems"]?.AsArray().Select(p => p!["inDate"]!.GetValue<string>()).ToArray() ?? [];
            var confirmed = client.ConfirmPosts(QVPostType.Admin, ids).Json?["confirmed"]?.AsArray().Count;
            // Each new guest must confirm exactly one mail; zero or two would both fail.
            return client.GetRankList("WorldBossRank", 10, 0).IsSuccess && confirmed == 1 ? "ok" : "mail or rank";
        })));

        Assert.All(outcomes, o => Assert.Equal("ok", o));
        await app.StopAsync();
    }
}

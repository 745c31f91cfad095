/*
 * Plays one scripted client session, from first start to logout, and compares the results between
 * hosts. Session turns each answer into a text line of step, status, error kind and JSON, with ids
 * and times masked by Normal so that two runs can be equal. One test compares the embedded host
 * with the server host line by line; the other plays the session over a real loopback socket and
 * checks selected lines. The steps depend on each other, since row ids, mail ids and keys from
 * earlier answers feed later calls.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Service.Server;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public partial class HostParityTests
{
    [Fact]
    public void The_embedded_and_the_server_host_answer_one_scripted_session_alike()
    {
        using var embedded = new ServiceHost(HostKind.Embedded);
        using var server = new ServiceHost(HostKind.Server);

        var a = Session(embedded.NewClient().Client);
        var b = Session(server.NewClient().Client);

        // Comparing the counts first keeps the loop within both lists, and comparing line by line
        // makes a failure name the first step that differs.
        Assert.Equal(a.Count, b.Count);
        for (var i = 0; i < a.Count; i++) Assert.Equal(a[i], b[i]);
    }

    [Fact]
    public async Task A_real_loopback_server_on_a_free_port_plays_the_session()
    {
        // Declared before the app so that it is disposed after it, when the server no longer uses
        // the database inside.
        using var folder = new TempFolder();
        await using var app = ServiceHosting.CreateApp(["--urls", "http://127.0.0.1:0", "--Service:DatabasePath", Path.Combine(folder.Path, "loopback.db")]);
        await app.StartAsync();
        var address = new Uri(app.Urls.Single());
        Assert.Equal("127.0.0.1", address.Host);
        Assert.NotEqual(0, address.Port);

        using var transport = new HttpServiceTransport(address);
        var lines = Session(new QVServiceClient(transport));

        Assert.Contains(lines, l => l.StartsWith("receiveAll 200", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("rank 200", StringComparison.Ordinal) && l.Contains("\"score\":4321"));
        // The status stands between spaces in each line, so this finds a server error in any step.
        Assert.DoesNotContain(lines, l => l.Contains(" 500 ", StringComparison.Ordinal));
        await app.StopAsync();
    }

    // Made once, so both hosts are sent the same text.
    private static readonly string digest = GameService.Digest("qv-row-digest-2024", "4321",
        (DateTime.UtcNow.AddHours(9).Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond / 1000 * 1000);

    // The game's start and its first saves: login, tables, the row, mail, a ranking, notices.
    private static List<string> Session(QVServiceClient client)
    {
        var lines = new List<string>();
        // Failed calls are logged like successful ones, so the hosts must agree on refusals too.
        void Log(string step, QVServiceResult r) => lines.Add($"{step} {r.StatusCode} {r.ErrorKind} {Normal(r.Json)}");

        Log("status", client.GetServerStatus());
        Log("version", client.GetLatestVersion());
        // Runs before any account exists for this client, so the first-run answer is part of the
        // comparison.
        Log("tokenLoginFirstRun", client.LoginWithTheBackendToken());
        Log("guest", client.GuestLogin());
        Log("userInfo", client.GetUserInfo());
        Log("nickname", client.UpdateNickname("Parity"));
        var charts = client.GetChartList();
        Log("charts", charts);
        Log("chartUnit", client.GetChartContents(charts.Rows[1]!["selectedChartFileId"]!["N"]!.GetValue<string>()));
        Log("noRow", client.GetMyData("CUSTOMER_DATA"));
        var inserted = client.Insert("CUSTOMER_DATA", Rows.FullRow());
        Log("insert", inserted);
        // The row id comes from the insert and is needed by the update and the second read.
        var row = TypedJson.Text(inserted.Json!["inDate"])!;
        Log("read", client.GetMyData("CUSTOMER_DATA"));
        Log("update", client.Update("CUSTOMER_DATA", row, new QVBackendParam().Add("UserData", new QVBackendParam().Add("HaveGold", 5000L))));
        Log("readAgain", client.GetMyData("CUSTOMER_DATA", row));
        Log("bogusUpdate", client.Update("CUSTOMER_DATA", "nope", Rows.FullRow()));
        Log("posts", client.GetPostList(QVPostType.Admin, 100));
        var received = client.ReceiveAllPosts(QVPostType.Admin);
        Log("receiveAll", received);
        // Only the ids just handed out are confirmed; the receive that follows records what is
        // left afterwards.
        var ids = received.Json!["postItems"]!.AsArray().Select(p => p!["inDate"]!.GetValue<string>()).ToArray();
        Log("confirm", client.ConfirmPosts(QVPostType.Admin, ids));
        Log("receiveAllAgain", client.ReceiveAllPosts(QVPostType.Admin));
        var rankRow = TypedJson.Text(client.Insert("RANKING_DATA", new QVBackendParam().Add("score", 0L).Add("data", "0")).Json!["inDate"])!;
        // The digest was computed over "4321", so the score here and the digest must be changed
        // together, as must the loopback test that looks for this score.
        Log("score", client.UpdateUserScore("WorldBossRank", "RANKING_DATA", rankRow,
            new QVBackendParam().Add("score", 4321L).Add("nickname", "Parity").Add("level", 3).Add("data", digest)));
        Log("rank", client.GetRankList("WorldBossRank", 5, 0));
        Log("myRank", client.GetMyRank("WorldBossRank"));
        var notices = client.GetNoticeList(10, "");
        Log("notices", notices);
        // Only the length of the image is logged, which keeps the line short but does not compare
        // the content.
        lines.Add("image " + client.GetNoticeImage(notices.Rows[0]!["imageKey"]!["S"]!.GetValue<string>())?.Length.ToString(CultureInfo.InvariantCulture));
        Log("cards", client.GetProbabilityCardList());
        Log("log", client.InsertLog("GachaSuccessLog", new QVBackendParam().Add("BeforeGem", 100L).Add("AfterGem", 70L)));
        Log("badTable", client.GetMyData("no such table"));
        Log("logout", client.Logout());
        // Repeats an earlier read without a login, to record how each host refuses it.
        Log("afterLogout", client.GetMyData("CUSTOMER_DATA"));
        return lines;
    }

    // Ids and times differ between two runs; everything else must not.
    private static string Normal(JsonNode? json)
        => json == null ? "-" : Stamp().Replace(json.ToJsonString(), "<id>");

    /// <summary>
    /// Matches a UTC time with exactly three decimals and an optional suffix, so
    /// "2026-01-01T12:00:00.000Z-1a" becomes "&lt;id&gt;" as a whole. A time in another format
    /// would stay in the line and make the hosts differ.
    /// </summary>
    [GeneratedRegex(@"\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z(-[0-9a-z]+)?")]
    private static partial Regex Stamp();
}

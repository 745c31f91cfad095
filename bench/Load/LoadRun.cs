/*
 * Plays one load scenario against a target and returns its figures and mail tally. RunAsync starts
 * an operator loop and one PlayAsync task per player, and every request that counts goes through
 * the shared LoadRecorder, which turns exceptions into recorded errors so that one failure does
 * not stop the run. MailAsync feeds the shared MailTally, noting posts as handed over before it
 * confirms them. The recorder, tally and clock are made anew in each RunAsync, so one instance can
 * serve several targets in turn.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using Op = QV.Backend.Contract.ServiceOperation;

namespace QV.Bench.Load;

/// <summary>
/// Many simulated players at once: each signs in as a guest, names itself, opens chat, then plays
/// rounds (its row read and saved, its mail listed and received, a ranking page, now and then a
/// chat line) with a pause between rounds until the time is up. An operator sends everyone a post
/// every few seconds; each player receives its mail with several receive-alls at once and
/// confirms every answer, as a double tap would. Every loop ends by itself at the deadline.
/// </summary>
public sealed class LoadRun
{
    public const string OperatorId = "benchop";
    private const string OperatorPassword = "bench-operator";
    private const string RankId = "WorldBossRank";
    /// <summary>
    /// With a single receive-all at a time, the check for posts granted twice would have no
    /// competing requests to catch.
    /// </summary>
    private const int ReceiveBurst = 3;

    public int Clients { get; init; } = 1000;
    public TimeSpan Duration { get; init; } = TimeSpan.FromMinutes(1);
    /// <summary>Pause between a player's rounds, varied by up to half either way.</summary>
    public TimeSpan Think { get; init; } = TimeSpan.FromSeconds(1);
    /// <summary>A chat line every this many rounds.</summary>
    public int ChatEvery { get; init; } = 5;
    /// <summary>
    /// Also the margin at the end: the operator starts no wait that would finish after Duration, so
    /// a run no longer than this sends no posts.
    /// </summary>
    public TimeSpan PostEvery { get; init; } = TimeSpan.FromSeconds(10);
    /// <summary>Rounds of chat lines alone, every round: the hub's own figures without the rest of the service.</summary>
    public bool ChatOnly { get; init; }

    public async Task<LoadResult> RunAsync(ILoadTarget target)
    {
        var recorder = new LoadRecorder();
        var tally = new MailTally();
        var clock = Stopwatch.StartNew();
        var signedIn = 0;
        TimeSpan? allIn = null;
        var operatorLoop = ChatOnly ? Task.CompletedTask : Task.Run(() => OperatorAsync(target, recorder, clock));
        var players = Enumerable.Range(0, Clients).Select(i => Task.Run(() => PlayAsync(target, i, recorder, tally, clock, () =>
        {
            // The atomic increment yields each count once, so just the last player to join sets
            // the time. It is read from the recorder's clock because the samples' start times come
            // from that clock.
            if (Interlocked.Increment(ref signedIn) == Clients) allIn = recorder.Elapsed;
        }))).ToArray();
        await Task.WhenAll(players);
        await operatorLoop;
        var end = recorder.Elapsed;
        // If any player drops out before joining chat, the count never reaches Clients and the
        // steady part starts at the end of the run, leaving its table without rows.
        var steady = allIn ?? end;
        return new LoadResult(target.Name, recorder.Figures(TimeSpan.Zero, end), recorder.Figures(steady, end), steady, tally, end);
    }

    private async Task PlayAsync(ILoadTarget target, int index, LoadRecorder recorder, MailTally tally, Stopwatch clock, Action inChat)
    {
        // Seeding by index gives a player the same arrival delay and the same sequence of pause
        // factors against either target, so the two runs are comparable.
        var random = new Random(index);
        // Spread the sign-ins over the first seconds as players arriving, not one burst.
        await Task.Delay(TimeSpan.FromMilliseconds(random.Next(0, 3000)));
        string? token = null;
        // A successful answer without an access token is counted as refused, since each later call
        // needs the token.
        var signedIn = await recorder.Time("guest login", async () =>
        {
            var login = await target.CallAsync(Op.GuestLogin, null, new JsonObject { ["deviceId"] = "bench-device-" + index });
            token = TypedJson.Text(login.Json?["accessToken"]);
            return login.IsSuccess && token != null;
        });
        if (!signedIn) return;
        if (!await Call(recorder, "nickname", target, Op.UpdateNickname, token, new JsonObject { ["nickname"] = "p" + index })) return;
        await using var chat = target.NewChat();
        if (!await recorder.Time("chat connect", () => chat.ConnectAsync(token!))) return;
        inChat();
        string? rowInDate = null;
        // The deadline is checked between rounds, not within one, so a round under way is finished
        // and the measured time can run somewhat past Duration.
        for (var round = 0; clock.Elapsed < Duration; round++)
        {
            if (!ChatOnly)
            {
                rowInDate = await RowAsync(target, token!, rowInDate, round, recorder);
                await MailAsync(target, token!, index, recorder, tally);
                await Call(recorder, "ranking page", target, Op.RankList, token, new JsonObject { ["rankId"] = RankId, ["limit"] = 20, ["offset"] = 0 });
            }
            // Adding the index staggers the players so that they do not all chat in the same
            // round: with ChatEvery at 5, player 0 speaks in rounds 0 and 5, player 3 in rounds 2
            // and 7.
            if (ChatOnly || (round + index) % ChatEvery == 0)
                await recorder.Time("chat line", () => chat.LineAsync(string.Create(CultureInfo.InvariantCulture, $"p{index} r{round}")));
            // A Think of 1000 ms gives a pause from 500 up to just under 1500 ms; the wait is then
            // cut to the time left, so no player sleeps past the deadline.
            var pause = Think.TotalMilliseconds * (0.5 + random.NextDouble());
            var left = (Duration - clock.Elapsed).TotalMilliseconds;
            if (left <= 0) break;
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Min(pause, left)));
        }
    }

    /// <summary>
    /// Reads the player's row, then saves it, or inserts it if there is none. The returned inDate
    /// is the row's key, which the caller passes back next round; after a failed insert it is null,
    /// so the next round looks for a row again and retries.
    /// </summary>
    private static async Task<string?> RowAsync(ILoadTarget target, string token, string? inDate, int round, LoadRecorder recorder)
    {
        QVServiceResult? read = null;
        await recorder.Time("row read", async () => (read = await target.CallAsync(Op.GetMyData, token, new JsonObject { ["table"] = "CUSTOMER_DATA" })).IsSuccess);
        inDate ??= read?.Rows.Count > 0 ? TypedJson.Text(read.Rows[0]?["inDate"]) : null;
        // The values follow the round, so successive saves differ: round 25 writes Gold 1025,
        // Level 3 and LastRound "25".
        var columns = TypedJson.FromParam(new QVBackendParam().Add("Gold", 1000L + round).Add("Level", 1 + round / 10).Add("LastRound", round.ToString(CultureInfo.InvariantCulture)));
        if (inDate == null)
        {
            QVServiceResult? inserted = null;
            await recorder.Time("row insert", async () => (inserted = await target.CallAsync(Op.Insert, token, new JsonObject { ["table"] = "CUSTOMER_DATA", ["columns"] = columns })).IsSuccess);
            return TypedJson.Text(inserted?.Json?["inDate"]);
        }
        await Call(recorder, "row save", target, Op.Update, token, new JsonObject { ["table"] = "CUSTOMER_DATA", ["inDate"] = inDate, ["columns"] = columns });
        return inDate;
    }

    private static async Task MailAsync(ILoadTarget target, string token, int index, LoadRecorder recorder, MailTally tally)
    {
        QVServiceResult? list = null;
        await recorder.Time("mail list", async () => (list = await target.CallAsync(Op.PostList, token, new JsonObject { ["postType"] = 0, ["limit"] = 20 })).IsSuccess);
        if (list?.Json?["postList"] is not JsonArray { Count: > 0 }) return;

        // Each receive-all runs as its own task and yields the inDates it was handed; a refused,
        // failed or empty answer yields an empty list, so one failure does not spoil the rest of
        // the burst.
        var answers = await Task.WhenAll(Enumerable.Range(0, ReceiveBurst).Select(async _ =>
        {
            QVServiceResult? got = null;
            // An empty mailbox answers 404: the other receive-alls of the burst may have had it all.
            await recorder.Time("mail receive-all", async () =>
            {
                got = await target.CallAsync(Op.ReceiveAllPosts, token, new JsonObject { ["postType"] = 0 });
                return got.IsSuccess || got.StatusCode == ServiceStatus.NotFound;
            });
            return got?.Json?["postItems"] is JsonArray items
                ? items.Select(i => TypedJson.Text(i?["inDate"])).OfType<string>().ToList()
                : new List<string>();
        }));
        // Everything is entered at zero before the first confirm is sent, so a post whose confirm
        // fails stays at zero and shows up as never confirmed. A post found in two answers is
        // entered once.
        var handed = answers.SelectMany(a => a).ToList();
        foreach (var post in handed) tally.Handed(index, post);
        if (answers.Count(a => a.Count > 0) > 1) Interlocked.Increment(ref tally.Bursts);

        // The answers are confirmed concurrently and separately, even where they hold the same
        // posts. Just the inDates the service lists as confirmed are tallied, so if two answers
        // both report one post, its count becomes 2 and the bench fails.
        await Task.WhenAll(answers.Where(a => a.Count > 0).Select(async posts =>
        {
            QVServiceResult? confirm = null;
            var args = new JsonObject { ["postType"] = 0, ["inDates"] = new JsonArray(posts.Select(p => (JsonNode?)JsonValue.Create(p)).ToArray()) };
            await recorder.Time("mail confirm", async () => (confirm = await target.CallAsync(Op.ConfirmPosts, token, args)).IsSuccess);
            if (confirm?.Json?["confirmed"] is JsonArray done)
                foreach (var post in done.Select(d => TypedJson.Text(d)).OfType<string>()) tally.Confirmed(index, post);
        }));
    }

    private async Task OperatorAsync(ILoadTarget target, LoadRecorder recorder, Stopwatch clock)
    {
        var account = new JsonObject { ["customId"] = OperatorId, ["customPassword"] = OperatorPassword };
        // The sign-up gets a copy, so the login's arguments stay untouched by that call. Its
        // result is not checked, because an account that cannot be used shows in the login below.
        await target.CallAsync(Op.CustomSignUp, null, (JsonObject)account.DeepClone());
        var login = await target.CallAsync(Op.CustomLogin, null, account);
        var token = TypedJson.Text(login.Json?["accessToken"]);
        if (token == null)
        {
            recorder.Error("operator post", "operator login refused: " + login);
            return;
        }
        await target.CallAsync(Op.UpdateNickname, token, new JsonObject { ["nickname"] = "operator" });
        // With 60 s and a post every 10 s, posts go out at about 10, 20, 30, 40 and 50 s, which
        // leaves the players time to receive the last one.
        for (var n = 1; clock.Elapsed + PostEvery < Duration; n++)
        {
            await Task.Delay(PostEvery);
            await Call(recorder, "operator post", target, Op.SendPost, token, new JsonObject
            {
                ["postType"] = 0,
                ["title"] = "Bench gift " + n.ToString(CultureInfo.InvariantCulture),
                ["items"] = new JsonArray(new JsonObject { ["type"] = "GOLD", ["count"] = "10" }),
            });
        }
    }

    /// <summary>
    /// Keeps the answer in a local so that, after a refusal, the recorder can use its text as the
    /// error instead of a bare "refused".
    /// </summary>
    private static Task<bool> Call(LoadRecorder recorder, string kind, ILoadTarget target, string operation, string? token, JsonObject args)
    {
        QVServiceResult? answer = null;
        return recorder.Time(kind, async () => (answer = await target.CallAsync(operation, token, args)).IsSuccess, () => answer?.ToString() ?? "no answer");
    }
}

/*
 * Checks score posting, rank paging, guild standings and weighted draws on an embedded host. The
 * score tests freeze the service's clock at Now and take game time as nine hours later, because
 * raising a score needs a data column holding a digest of that score and time. Ranked must run
 * first: it inserts the RANKING_DATA row whose inDate every UpdateUserScore call names. Columns
 * and GameDigest then build what is posted. The draw test needs no fixed clock and compares the
 * client's probability cards with the files in the service's store.
 */
using System.Globalization;
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class RankTests
{
    /// <summary>
    /// Has to agree with the key the service checks digests with, or the accepted cases below would
    /// be refused.
    /// </summary>
    private const string Key = "qv-row-digest-2024";
    /// <summary>
    /// Game time for this instant is 16:30 on the same day.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 30, 7, 30, 0, DateTimeKind.Utc);

    // The game's clock is the service's plus nine hours, written to the second.
    private static string GameDigest(long score, DateTime gameTime)
        => GameService.Digest(Key, score.ToString(CultureInfo.InvariantCulture), (gameTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond);

    /// <summary>
    /// The score fills both BOSSSCORE and score, while data is passed separately, so a test can
    /// make them disagree, such as score 500 with the digest of 499.
    /// </summary>
    private static QVBackendParam Columns(long score, string data, string nickname = "Boss") => new QVBackendParam()
        .Add("BOSS", 61.5f).Add("BOSSSCORE", score).Add("score", score).Add("nickname", nickname).Add("level", 12).Add("data", data);

    /// <summary>
    /// Logs in a guest and inserts its ranking row with score 0. The returned inDate belongs to
    /// that client only; posting to it from another account is answered with 403.
    /// </summary>
    private static (QVServiceClient Client, string Row) Ranked(ServiceHost host, string nickname)
    {
        var client = host.Guest(nickname);
        var row = TypedJson.Text(client.Insert("RANKING_DATA", Columns(0, "0", nickname)).Json!["inDate"])!;
        return (client, row);
    }

    // A caller may name the digest's time; a named time is held to the same window.
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(-600, true, false)]
    [InlineData(3600, false, false)]
    [InlineData(-600, true, true)]
    [InlineData(3600, false, true)]
    [InlineData(-86400, false, true)]
    public void A_score_goes_in_only_with_the_digest_of_a_time_near_the_services(int secondsOff, bool accepted, bool named)
    {
        using var host = new ServiceHost(HostKind.Embedded, () => Now);
        var (client, row) = Ranked(host, "Slayer");
        // An offset of -600 gives 16:20 and is accepted, 3600 gives 17:30 and is refused, and
        // -86400 is the day before and is refused. The unspecified kind makes the "o" format below
        // write the time without a zone suffix.
        var gameTime = DateTime.SpecifyKind(Now.AddHours(9).AddSeconds(secondsOff), DateTimeKind.Unspecified);
        var columns = Columns(123_456, GameDigest(123_456, gameTime));

        // The client call used here passes no digest time, so the named cases go through Handle
        // with the client's own access token and a digestTime field.
        var result = named
            ? host.Service.Handle(ServiceOperation.UpdateScore, client.ChatAccessToken(), new System.Text.Json.Nodes.JsonObject
            {
                ["rankId"] = "WorldBossRank", ["table"] = "RANKING_DATA", ["inDate"] = row, ["columns"] = TypedJson.FromParam(columns),
                ["digestTime"] = gameTime.ToString("o", CultureInfo.InvariantCulture),
            })
            : client.UpdateUserScore("WorldBossRank", "RANKING_DATA", row, columns);

        Assert.Equal(accepted ? ("204", "") : ("400", ServiceErrorKind.BadParameter), (result.StatusCode, result.ErrorKind));
    }

    [Fact]
    public void A_score_no_battle_reaches_or_a_forged_digest_is_refused()
    {
        using var host = new ServiceHost(HostKind.Embedded, () => Now);
        var (client, row) = Ranked(host, "Cheat");
        var gameTime = DateTime.SpecifyKind(Now.AddHours(9), DateTimeKind.Unspecified);

        // The digest is right for this score, so the refusal comes from the size of the score
        // alone. The next line keeps an ordinary score but signs 499 for 500, and the third has a
        // good digest but an unknown rank.
        Assert.Equal("400", client.UpdateUserScore("WorldBossRank", "RANKING_DATA", row, Columns(100_000_001, GameDigest(100_000_001, gameTime))).StatusCode);
        Assert.Equal("400", client.UpdateUserScore("WorldBossRank", "RANKING_DATA", row, Columns(500, GameDigest(499, gameTime))).StatusCode);
        Assert.Equal("404", client.UpdateUserScore("NoSuchRank", "RANKING_DATA", row, Columns(500, GameDigest(500, gameTime))).StatusCode);
        // No refused call may leave a standing behind: the row exists, yet the account has no
        // rank.
        Assert.Equal("404", client.GetMyRank("WorldBossRank").StatusCode);
    }

    [Fact]
    public void A_plain_decimal_data_lowers_a_score_back_and_is_paged_like_any_other_but_never_raises_one()
    {
        using var host = new ServiceHost(HostKind.Embedded, () => Now);
        var gameTime = DateTime.SpecifyKind(Now.AddHours(9), DateTimeKind.Unspecified);
        var (top, topRow) = Ranked(host, "Top");
        var (low, lowRow) = Ranked(host, "Low");
        Assert.True(top.UpdateUserScore("WorldBossRank", "RANKING_DATA", topRow, Columns(9000, GameDigest(9000, gameTime), "Top")).IsSuccess);
        Assert.True(low.UpdateUserScore("WorldBossRank", "RANKING_DATA", lowRow, Columns(5000, GameDigest(5000, gameTime), "Low")).IsSuccess);

        // Low holds 5000, so 6000 with a plain decimal would be a raise and is refused. The next
        // call goes down to 4000 and is accepted, though its data says 5000: data need not equal
        // the score.
        Assert.Equal("400", low.UpdateUserScore("WorldBossRank", "RANKING_DATA", lowRow, Columns(6000, "6000", "Low")).StatusCode);
        Assert.True(low.UpdateUserScore("WorldBossRank", "RANKING_DATA", lowRow, Columns(4000, "5000", "Low")).IsSuccess);

        var page = low.GetRankList("WorldBossRank", 10, 0).Json!;
        Assert.Equal(2, page["totalCount"]!.GetValue<int>());
        Assert.Equal(["Top 9000 1", "Low 4000 2"], page["rows"]!.AsArray().Select(r => $"{r!["nickname"]} {r["score"]} {r["rank"]}"));
        // The bound 8999 leaves out Top's 9000, and Low keeps its overall rank 2 instead of being
        // renumbered from 1.
        Assert.Equal(["Low 4000 2"], low.GetRankListByScore("WorldBossRank", 8999).Json!["rows"]!.AsArray().Select(r => $"{r!["nickname"]} {r["score"]} {r["rank"]}"));
        var mine = low.GetMyRank("WorldBossRank").Json!["rows"]![0]!;
        // The data column comes back as it was sent, 5000, beside the lowered score of 4000.
        Assert.Equal(("2", "5000"), (mine["rank"]!.ToString(), mine["data"]!.ToString()));
        // Score and digest are both valid here, so only the ownership of the row can cause the
        // 403.
        Assert.Equal("403", top.UpdateUserScore("WorldBossRank", "RANKING_DATA", lowRow, Columns(9000, GameDigest(9000, gameTime))).StatusCode);
    }

    [Fact]
    public void Guild_ranks_add_up_their_members_scores()
    {
        using var host = new ServiceHost(HostKind.Embedded, () => Now);
        var gameTime = DateTime.SpecifyKind(Now.AddHours(9), DateTimeKind.Unspecified);
        var (master, row) = Ranked(host, "Master");
        // Posted before the guild exists; the standing below still counts it, so the sole member's
        // 700 is the guild's whole score.
        master.UpdateUserScore("WorldBossRank", "RANKING_DATA", row, Columns(700, GameDigest(700, gameTime)));

        // The guild refusals differ by cause: 404 while the account has no guild, 412 when it
        // already belongs to one, and 409 when another account asks for a taken name.
        Assert.Equal("404", master.GetMyGuildInfo().StatusCode);
        Assert.True(master.CreateGuild("guild42", 1).IsSuccess);
        Assert.Equal("412", master.CreateGuild("guild43", 1).StatusCode);
        Assert.Equal("409", host.Guest("Rival").CreateGuild("guild42", 1).StatusCode);

        var standing = master.GetMyGuildRank("WorldBossRank").Json!["rows"]![0]!;
        Assert.Equal(("guild42", "1", "700"), (standing["guildName"]!.ToString(), standing["rank"]!.ToString(), standing["score"]!.ToString()));
    }

    [Fact]
    public void Draws_come_from_the_services_tables_with_the_chances_the_shop_shows()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        // Maps each card name to the id of its selected file. ToDictionary throws on a repeated
        // name, so this also requires the names to be unique.
        var cards = client.GetProbabilityCardList().Rows
            .ToDictionary(r => r!["probabilityName"]!["S"]!.GetValue<string>(), r => r!["selectedProbabilityFileId"]!["N"]!.GetValue<string>());
        foreach (var name in new[] { "Gacha", "Gacha_Fancy", "Gacha_Fancy_Grade", "Gacha_Fancy_Value", "Gacha_Unit", "Gacha_Unit_Amount", "Chapter01_01", "Chapter04_02", "StageClear" })
            Assert.Contains(name, cards.Keys);

        var gacha = host.Service.Store.FindProbabilityFile(cards["Gacha"])!;
        // Weights are compared as text, so order and spacing count. Both lists add up to 100: 31 +
        // 69, and 54 + 30 + 11 + 3 + 2.
        Assert.Equal("[31,69]", gacha.WeightsJson);
        var grades = host.Service.Store.FindProbabilityFile(cards["Gacha_Fancy_Grade"])!;
        Assert.Equal("[54,30,11,3,2]", grades.WeightsJson);

        var ten = client.GetProbabilitys(cards["Gacha"], 10).Json!["elements"]!.AsArray();
        Assert.Equal(10, ten.Count);
        // Draws are random, so only the number of results and their possible types are checked,
        // never a particular outcome.
        Assert.All(ten, e => Assert.Contains(e!["type"]!["S"]!.GetValue<string>(), new[] { "unit", "fancy" }));
        var value = client.GetProbability(cards["Gacha_Fancy_Value"]).Json!["elements"]!;
        Assert.NotNull(value["RARE3"]!["S"]);
        // Ten draws in one call pass and 101 are refused; an unknown file id is 404 instead.
        Assert.Equal("400", client.GetProbabilitys(cards["Gacha"], 101).StatusCode);
        Assert.Equal("404", client.GetProbability("999999").StatusCode);
    }
}

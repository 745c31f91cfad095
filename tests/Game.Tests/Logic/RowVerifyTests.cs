using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Logic;

public sealed class RowVerifyTests : IDisposable
{
    private const string Time = "2024-05-01T10:00:00";
    // HMAC-SHA256 keyed "qv-row-digest-2024" over Base64("102126" + "1714557600000"), worked out apart from the game.
    private const string Digest = "KfiBpyOW6rdsO/VYdRp1NwQUW8QXPHsVjCAX/XRtjR8=";

    private readonly ProfileFixture f = new();
    private readonly QVBackend backend;
    private readonly MsgboxRecorder boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
    private int successes, failures;

    public RowVerifyTests()
    {
        backend = f.AttachBackend(useServer: true);
        backend.RankDigestKey = "qv-row-digest-2024";
        var p = f.Profile;
        (p.HaveGem, p.HaveGold, p.HaveCoupon, p.Exp, p.HaveAp) = (100, 90000, 2, 3000, 10);
        (p.HaveGemTemp, p.HaveGoldTemp, p.HaveCouponTemp, p.ExpTemp, p.HaveApTemp) = (120, 98765, 4, 3210, 17);
        (p.ChapterRecord, p.StageRecord) = (3, 7);
    }

    public void Dispose() => f.Dispose();

    private static QVServiceResult Row(string? digest)
    {
        var user = new JsonObject();
        if (digest != null) user["PK"] = new JsonObject { ["S"] = digest };
        return QVServiceResult.Success(JsonNode.Parse(
            $"{{\"rows\":[{{\"inDate\":{{\"S\":\"row-1\"}},\"UserData\":{{\"M\":{user.ToJsonString()}}}}}]}}"));
    }

    private void Verify()
        => backend.UpdateDBDataVerify("CUSTOMER_DATA", "row-1", backend.GetCustomerUserDataParam(), Time, () => successes++, () => failures++);

    [Fact]
    public void The_user_values_sum_and_its_digest_match_a_fixed_vector()
    {
        Assert.Equal(102126, backend.GetUserVerifyData());
        Assert.Equal(Digest, QVSecurePrefs.GeneratieHMAC("102126", Time));
    }

    [Fact]
    public void A_row_whose_digest_matches_the_players_figures_is_a_plain_success()
    {
        f.Service.Answer("GetMyData", Row(Digest));
        Verify();
        Assert.Equal((1, 0), (successes, failures));
        Assert.Equal(1, f.Service.CountOf("Update"));
        Assert.Equal(["CUSTOMER_DATA", "row-1"], f.Service.CallsOf("GetMyData").Single().Args);
        Assert.Null(boxes.Immediate);
        Assert.Equal(120, f.Profile.HaveGemTemp);
    }

    [Theory]
    [InlineData("digest of one gem more", "Wbnux6clbikQ+PYBtSXhy5Bq+jfeUhieGdU7aLyvKPs=")]
    [InlineData("no digest", null)]
    [InlineData("empty digest", "")]
    public void A_row_with_a_wrong_or_missing_digest_is_written_back_refused_and_shows_the_box_that_quits(string fault, string? digest)
    {
        f.Service.Answer("GetMyData", Row(digest));
        Verify();

        Assert.Equal((0, 1), (successes, failures));
        Assert.Equal((100L, 90000L, 10), (f.Profile.HaveGemTemp, f.Profile.HaveGoldTemp, f.Profile.HaveApTemp));
        Assert.Equal(2, f.Service.CountOf("Update"));
        Assert.Equal(["UserData"], f.Service.CallsOf("Update").Last().Columns);
        var box = Assert.IsType<QVMsgboxOkCancelData>(boxes.Immediate);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, 10421), (box.kind, box.titleTextId));
        Assert.False(f.Host.Application.QuitRequested, fault);
        box.callback!(QVUIMsgboxBase.Result.OK);
        Assert.True(f.Host.Application.QuitRequested, fault);
    }

    [Fact]
    public void A_failed_update_reads_nothing_back_and_a_failed_read_back_keeps_the_saved_row()
    {
        f.Service.Answer("Update", QVServiceResult.Failure("503"));
        Verify();
        Assert.Equal((0, 1), (successes, failures));
        Assert.Equal(0, f.Service.CountOf("GetMyData"));

        f.Service.Answer("GetMyData", QVServiceResult.Failure("500"));
        Verify();
        Assert.Equal((1, 1), (successes, failures));
        Assert.Null(boxes.Immediate);
        Assert.Equal(120, f.Profile.HaveGemTemp);
    }

    [Fact]
    public void A_time_that_does_not_read_writes_nothing()
    {
        Assert.Throws<FormatException>(() => backend.UpdateDBDataVerify("CUSTOMER_DATA", "row-1", backend.GetCustomerUserDataParam(), "soon", null, null));
        Assert.Empty(f.Service.Calls);
    }
}

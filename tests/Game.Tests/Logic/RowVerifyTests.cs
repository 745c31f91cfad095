/*
 * Tests the values that guard a player's server row: the sum over the user's figures, the digest
 * made from it, and reading the stored digest back. The constructor attaches a server-mode
 * backend, names the player's table and row and fills the profile, and the tests rely on that
 * state. The last test follows a failed read and then the integrity box up to the quit request.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Logic;

public sealed class RowVerifyTests : IDisposable
{
    /// <summary>
    /// It carries no zone and is read as UTC, which gives the 1714557600000 milliseconds in the
    /// digested text below.
    /// </summary>
    private const string Time = "2024-05-01T10:00:00";
    // HMAC-SHA256 keyed "qv-row-digest-2024" over Base64("102126" + "1714557600000"), worked out apart from the game.
    private const string Digest = "KfiBpyOW6rdsO/VYdRp1NwQUW8QXPHsVjCAX/XRtjR8=";

    private readonly ProfileFixture f = new();
    private readonly QVBackend backend;
    /// <summary>
    /// Field initialisers run from top to bottom, so the fixture and its host exist before this
    /// scene object is made.
    /// </summary>
    private readonly MsgboxRecorder boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();

    public RowVerifyTests()
    {
        backend = f.AttachBackend(useServer: true);
        backend.RankDigestKey = "qv-row-digest-2024";
        backend.SetinDateData("CUSTOMER_DATA", "row-1");
        var p = f.Profile;
        (p.HaveGem, p.HaveGold, p.HaveCoupon, p.Exp, p.HaveAp) = (100, 90000, 2, 3000, 10);
        (p.HaveGemTemp, p.HaveGoldTemp, p.HaveCouponTemp, p.ExpTemp, p.HaveApTemp) = (120, 98765, 4, 3210, 17);
        (p.ChapterRecord, p.StageRecord) = (3, 7);
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_user_values_sum_and_its_digest_match_a_fixed_vector()
    {
        // The sum takes the working figures and the stage record: 120 + 98765 + 4 + 3210 + 17 + 3
        // + 7 = 102126. The confirmed figures differ on purpose, so adding them instead would give
        // another total.
        Assert.Equal(102126, backend.GetUserVerifyData());
        Assert.Equal(Digest, QVSecurePrefs.GeneratieHMAC("102126", Time));
    }

    [Theory]
    [InlineData("a digest in the user data", "{\"UserData\":{\"M\":{\"PK\":{\"S\":\"abc\"}}}}", "abc")]
    [InlineData("a digest beside the columns", "{\"PK\":{\"S\":\"xyz\"}}", "xyz")]
    [InlineData("no digest", "{\"UserData\":{\"M\":{}}}", null)]
    public void The_stored_digest_is_read_from_the_players_own_row(string where, string row, string? digest)
    {
        f.Service.Answer("GetMyData", QVServiceResult.Success(JsonNode.Parse($"{{\"rows\":[{row}]}}")));
        Assert.True(backend.GetMyUserDBData() == digest, where);
        // The table and row id are those the constructor passed to SetinDateData, so the read is
        // limited to this player's row.
        Assert.Equal(["CUSTOMER_DATA", "row-1"], f.Service.CallsOf("GetMyData").Single().Args);
    }

    [Fact]
    public void A_row_that_cannot_be_read_is_failed_and_the_integrity_box_quits()
    {
        f.Service.Answer("GetMyData", QVServiceResult.Failure("500"));
        // A failed read has its own result, apart from the null of a readable row without a
        // digest, so a caller can tell the two cases apart.
        Assert.Equal(QVBackend.VerifyFailed, backend.GetMyUserDBData());

        backend.DataVerifyErrorPopup();
        var box = Assert.IsType<QVMsgboxOkCancelData>(boxes.Immediate);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, 10421), (box.kind, box.titleTextId));
        // Showing the box does not quit yet; the request is made only when the callback receives
        // OK.
        Assert.False(f.Host.Application.QuitRequested);
        box.callback!(QVUIMsgboxBase.Result.OK);
        Assert.True(f.Host.Application.QuitRequested);
    }
}

/*
 * Reward boxes are opened with the static Popup, and the tests wait until the fixture's box is
 * visible, because showing it is what grants the reward. Currencies are then looked for in the
 * event log and unit pieces in the profile, followed by the stored save or the scripted backend's
 * calls. One box object is reused for each popup, so what an earlier reward left visible matters
 * to the next. Closing it is announced and gives back the time scale.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;
using static Game.Tests.Fixtures.ResultBoxFixture;
using Kind = QV.UI.Dialogs.QVMsgboxRewardData.RewardKind;

namespace Game.Tests.Logic.Results;

/// <summary>The reward box: it shows one reward, grants it and saves.</summary>
public sealed class RewardBoxTests : IDisposable
{
    private readonly ResultBoxFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Waits for the box to become visible, with a limit of 1, so grant and save have already been
    /// started when it returns. The returned box is the fixture's shared one, not a new object.
    /// </summary>
    private QVUIMsgboxReward Show(Kind kind, int amount, int tableId = 0, bool noSave = false, bool displayOnly = false)
    {
        QVUIMsgboxReward.Popup(kind, amount, tableId, noSave: noSave, displayOnly: displayOnly);
        f.Host.RunUntil(() => Shown(f.Reward), 1, "the reward box");
        return f.Reward;
    }

    /// <summary>
    /// The order gold, gem, coupon, unit gives the panel indexes 0 to 3 used in the test data.
    /// </summary>
    private SceneObject?[] Panels => [f.Reward.goldPanel, f.Reward.gemPanel, f.Reward.couponPanel, f.Reward.unitPanel];

    [Theory]
    [InlineData(Kind.GOLD, 0, "gold 1200")]
    [InlineData(Kind.GEM, 1, "gem 1200")]
    [InlineData(Kind.COUPON, 2, "coupon 1200")]
    public void A_currency_shows_its_own_panel_is_granted_by_its_event_and_saved(Kind kind, int panel, string heard)
    {
        var box = Show(kind, 1200);
        // Collects the indexes of all visible panels, so an extra panel left open fails the test
        // as well.
        Assert.Equal([panel], Enumerable.Range(0, 4).Where(i => Shown(Panels[i])));
        Assert.Equal([heard, "refresh"], f.Log.Heard);
        Assert.True(QVSaveGame.Prefs.HasKey(QVSaveGame.Key));
        // Uses the same order as the panels, without the unit, so the panel index also picks the
        // matching text.
        Assert.Equal("1,200", new[] { box.goldText, box.gemText, box.couponText }[panel]!.Text);
    }

    [Fact]
    public void A_later_box_shows_only_its_own_panel()
    {
        Show(Kind.COUPON, 3);
        // The box must be closed before the next popup; the coupon panel it had open is the one
        // that must be gone afterwards.
        f.Reward.closeButton!.OnClick.Invoke();
        f.Host.RunFrames(2);
        Show(Kind.GOLD, 10);
        Assert.False(Shown(f.Reward.couponPanel));
        Assert.True(Shown(f.Reward.goldPanel));
    }

    [Fact]
    public void Unit_pieces_go_into_the_profile_with_the_new_tag_and_the_unit_is_named()
    {
        var box = Show(Kind.UNIT, 10, 1002);
        Assert.True(Shown(box.unitPanel));
        Assert.Equal(f.Tables.Data.GetString(f.Tables.Data.GetUnitData(1002)!.Name), box.unitNameText!.Text);
        Assert.Equal("x10", box.unitPieceText!.Text);
        var unit = f.Profile.GetUnitInstanceUseTableId(1002)!;
        Assert.Equal((10, true), (unit.Piece, unit.IsNew));
    }

    [Fact]
    public void Display_only_shows_and_grants_nothing_and_no_save_grants_without_saving()
    {
        // Nothing was granted, so the unit does not even come into being in the profile.
        Show(Kind.UNIT, 10, 1002, noSave: true, displayOnly: true);
        Assert.Null(f.Profile.GetUnitInstanceUseTableId(1002));
        Assert.False(QVSaveGame.Prefs.HasKey(QVSaveGame.Key));
        f.Reward.closeButton!.OnClick.Invoke();
        f.Host.RunFrames(2);

        // Without displayOnly the same noSave flag still lets the currency event go out; just the
        // save is left out.
        Show(Kind.GEM, 5, noSave: true);
        Assert.Contains("gem 5", f.Log.Heard);
        Assert.False(QVSaveGame.Prefs.HasKey(QVSaveGame.Key));
    }

    [Fact]
    public void Closing_announces_it_and_gives_game_time_back()
    {
        // A scale other than 1 tells restoring the earlier value apart from simply resetting it to
        // 1.
        f.Host.Time.TimeScale = 0.5f;
        Show(Kind.GOLD, 1);
        Assert.Equal(0f, f.Host.Time.TimeScale);
        f.Reward.closeButton!.OnClick.Invoke();
        Assert.Contains("reward closed", f.Log.Heard);
        Assert.False(Shown(f.Reward));
        Assert.Equal(0.5f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void Online_the_user_values_and_units_are_committed_on_success()
    {
        f.Tables.AttachBackend(useServer: true);
        Show(Kind.UNIT, 4, 1001);
        // Pieces touch the units as well as the user values, and both columns travel in a single
        // update.
        Assert.Equal(["UserData", "UnitData"], f.Tables.Service.CallsOf("Update").Single().Columns);
        Assert.NotNull(f.Profile.UnitInven.Values.SingleOrDefault(u => u.TableId == 1001));
    }

    [Fact]
    public void A_failed_online_save_asks_first_and_rolls_back_only_on_cancel()
    {
        // Catches the question box; it must exist before Show, since the refused save asks while
        // the reward box is opening.
        var boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
        f.Tables.AttachBackend(useServer: true);
        // The first failure is for the save on showing, the second for the retry after OK, so the
        // question comes up twice.
        f.Tables.Service.Answer("Update", QVServiceResult.Failure("500"), QVServiceResult.Failure("500"));
        Show(Kind.UNIT, 4, 1001);

        var ask = Assert.IsType<QVMsgboxOkCancelData>(boxes.Immediate);
        ask.callback!(QVUIMsgboxBase.Result.OK);
        Assert.Equal(2, f.Tables.Service.CountOf("Update"));
        // Two refusals in a row keep the granted unit in place; it goes away when CANCEL is
        // answered.
        Assert.NotNull(f.Profile.GetUnitInstanceUseTableId(1001));
        Assert.IsType<QVMsgboxOkCancelData>(boxes.Immediate).callback!(QVUIMsgboxBase.Result.CANCEL);
        Assert.Null(f.Profile.GetUnitInstanceUseTableId(1001));
    }
}

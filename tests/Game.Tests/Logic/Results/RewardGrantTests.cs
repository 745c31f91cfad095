/*
 * A mixed reward list is handed to QVRewardMaker's local or server method, and the tests follow
 * each kind to where it ends up. Currencies leave as events caught by the log, while units and
 * fancy items enter the profile's inventories. Locally the save is stored at once. Online the
 * grant stays in the temporary inventory until the service confirms, and a refusal opens a
 * question whose CANCEL takes it back.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Results;

/// <summary>Granting a reward list: currencies by their events, pieces and items into the profile, then one save.</summary>
public sealed class RewardGrantTests : IDisposable
{
    private readonly ProfileFixture f = new();
    /// <summary>
    /// Field initializers run in written order, so the log listens after the profile exists and
    /// before the test body grants anything.
    /// </summary>
    private readonly CurrencyLog log = CurrencyLog.Attach();
    private readonly MsgboxRecorder boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Covers six reward kinds in one list. The log later shows the currencies in list order, and
    /// the AP entry adds no line to it.
    /// </summary>
    private static List<QVRewardItem> Everything() =>
    [
        new(QVRewardKind.GEM, 5), new(QVRewardKind.GOLD, 7), new(QVRewardKind.COUPON, 1),
        new(QVRewardKind.UNIT, 3, 1001), new(QVRewardKind.FANCY, 1, 2001), new(QVRewardKind.AP, 4),
    ];

    [Fact]
    public void Locally_currencies_go_out_as_events_pieces_and_items_join_the_profile_and_the_save_is_stored()
    {
        QVRewardMaker.RewardImmediateLocal(Everything());

        Assert.Equal(["gem 5", "gold 7", "coupon 1"], log.Heard);
        var unit = Assert.Single(f.Profile.UnitInven.Values, u => u.TableId == 1001);
        // A unit first met through its pieces starts at grade 0 with the new tag set.
        Assert.Equal((3, 0, true), (unit.Piece, unit.Grade, unit.IsNew));
        Assert.Single(f.Profile.FancyInven.Values, i => i.TableId == 2001);
        Assert.True(QVSaveGame.Prefs.HasKey(QVSaveGame.Key));
    }

    [Fact]
    public void Online_the_whole_row_is_sent_and_committed_when_the_service_confirms()
    {
        f.AttachBackend(useServer: true);
        QVRewardMaker.RewardImmediateServer(Everything());

        var update = f.Service.CallsOf("Update").Single();
        Assert.Contains("UnitData", update.Columns);
        Assert.Contains("UserData", update.Columns);
        Assert.Single(f.Profile.UnitInven.Values, u => u.TableId == 1001);
        // The online way must not also write the save locally.
        Assert.Equal(0, f.LocalSaves);
    }

    [Fact]
    public void A_failed_online_save_asks_and_cancel_rolls_the_grant_back()
    {
        f.AttachBackend(useServer: true);
        f.Service.Answer("Update", QVServiceResult.Failure("500"));
        QVRewardMaker.RewardImmediateServer(Everything());

        var box = Assert.IsType<QVMsgboxOkCancelData>(boxes.Immediate);
        Assert.Equal(10351, box.titleTextId);
        // While the question is open the unit is missing from the committed inventory.
        Assert.DoesNotContain(f.Profile.UnitInven.Values, u => u.TableId == 1001);
        box.callback!(QVUIMsgboxBase.Result.CANCEL);
        // UnitInvenTemp is checked after CANCEL because that is where the unconfirmed unit was
        // waiting.
        Assert.DoesNotContain(f.Profile.UnitInvenTemp.Values, u => u.TableId == 1001);
    }
}

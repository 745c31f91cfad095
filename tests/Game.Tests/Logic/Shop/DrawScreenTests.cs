/*
 * Tests buying a draw in the shop, from payment to shown cards, offline and against a scripted
 * service. Buy starts a purchase that goes on over frames, and RunDraw runs the host until the
 * results can be closed or a box reports a failure. A draw takes the coupons, finds its results,
 * saves, and only then logs; if a step fails or the shop closes midway, the payment goes back and
 * the back key is freed. The tests compare the working and confirmed inventories, the saves, the
 * service calls and the state of the screen. A second class checks the layout of ten cards.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.UI.Dialogs;
using QV.UI.Shop;
using static QV.UI.Shop.QVUIShop;

namespace Game.Tests.Logic.Shop;

// Draw product 1 of the fixture costs 10 coupons and draws once; product 0 draws nothing.
public sealed class DrawScreenTests
{
    private static QVServiceResult Json(string json) => QVServiceResult.Success(JsonNode.Parse(json));

    private static QVServiceResult Cards() => Json("""
        {"rows":[
          {"probabilityName":{"S":"Gacha"},"selectedProbabilityFileId":{"N":"1"}},
          {"probabilityName":{"S":"Gacha_Unit"},"selectedProbabilityFileId":{"N":"3"}},
          {"probabilityName":{"S":"Gacha_Unit_Amount"},"selectedProbabilityFileId":{"N":"4"}}]}
        """);

    // A draw of one asks every table for a single element.
    private static QVServiceResult Unit() => Value("type", "unit");

    private static QVServiceResult Value(string field, string value) => Json("{\"elements\":{\"" + field + "\":{\"S\":\"" + value + "\"}}}");

    /// <summary>
    /// The default of 10 coupons is exactly the price of product 1, so a paid draw leaves 0 and a
    /// rollback must show 10 again. The token answer is a standing one, because a scripted single
    /// answer would be used up by the first check.
    /// </summary>
    private static ShopFixture Paid(bool online, int coupons = 10)
    {
        var f = new ShopFixture(online);
        f.Give(coupon: coupons);
        f.Service.AnswerAlways("IsAccessTokenAlive", QVServiceResult.Success());
        return f;
    }

    /// <summary>
    /// Returns before the draw is over, so frames must run before its outcome can be checked.
    /// </summary>
    private static void Buy(ShopFixture f, int product = 1) => f.Card(ShopItemKind.ITEM, PriceKind.COUPON, product).BuyItem();

    /// <summary>
    /// Both endings stop the wait: a good draw shows the close button, and a failed one shows a
    /// box. Waiting for the button alone would run into the limit on each failure.
    /// </summary>
    private static void RunDraw(ShopFixture f) => f.Host.RunUntil(() => f.Shop.resultGacha!.closeButton!.SceneObject.ActiveSelf || f.Boxes.Immediate != null, 20, "the draw to end");

    [Fact]
    public void An_offline_draw_pays_saves_and_lands_its_card_on_the_single_place_with_the_back_key_held_until_then()
    {
        using var f = Paid(online: false);
        var units = f.User.UnitInvenTemp.Count;
        var items = f.User.FancyInvenTemp.Count;
        Buy(f);
        var draw = f.Shop.resultGacha!;
        // No frame has run yet, so the back key must be held by the purchase call itself.
        Assert.Equal([true], f.Wallet.BackKeyHeld);

        RunDraw(f);
        // The extra frames let the card finish its move before its position is compared.
        f.Host.RunFrames(60);

        Assert.Equal(["coupon -10 -"], f.Wallet.Heard);
        Assert.Equal(0, f.User.HaveCouponTemp);
        Assert.Equal(1, f.Profile.LocalSaves);
        // An offline draw may bring a unit or an item, so the two inventories are counted together
        // and must grow by one in total.
        Assert.Equal(1, f.User.UnitInvenTemp.Count + f.User.FancyInvenTemp.Count - units - items);
        var card = Assert.Single(draw.cards);
        Assert.Equal(draw.singleTargetPoint, card.SceneObject.RectTransform!.AnchoredPosition);
        Assert.False(card.moving);
        Assert.True(draw.openAllButton!.SceneObject.ActiveSelf);
        // One hold and one release, in that order; a missing release would leave the back key
        // blocked.
        Assert.Equal([true, false], f.Wallet.BackKeyHeld);
        Assert.Null(f.Boxes.Immediate);
        Assert.False(f.Shop.IsDrawPending);

        // The back key then closes the results, and only them.
        f.Host.GetSystem<QVCloseStack>().RunLast();
        Assert.False(draw.SceneObject.ActiveSelf);
        Assert.True(f.Shop.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_draw_of_nothing_is_no_draw_the_coupons_come_back_and_a_box_says_so()
    {
        using var f = Paid(online: false);
        Buy(f, product: 0);
        RunDraw(f);

        AssertRolledBack(f, 10);
        // The empty result is noticed before the save, so nothing reaches local storage.
        Assert.Equal(0, f.Profile.LocalSaves);
    }

    /// <summary>
    /// Answers are used up in order: the type, then the table id, and the amount only for a unit
    /// already owned. That is why the case of the failing save needs just two answers to get as far
    /// as saving, while the missing piece count needs an owned unit and a third answer.
    /// </summary>
    public static TheoryData<string, QVServiceResult[], int, bool> FailedOnline() => new()
    {
        // fault, the answers of the single draws in order, units owned first, whether the save fails
        { "the service fails", [QVServiceResult.Failure("503")], 0, false },
        { "no result at all", [Json("{\"elements\":{}}")], 0, false },
        { "a unit id of 0", [Unit(), Value("table_id", "0")], 0, false },
        { "no piece count for an owned unit", [Unit(), Value("table_id", "1001"), Value("amount", "0")], 1, false },
        { "the save fails", [Unit(), Value("table_id", "1001")], 0, true },
    };

    [Theory]
    [MemberData(nameof(FailedOnline))]
    public void A_failed_or_short_online_draw_rolls_the_payment_back_and_logs_nothing(string _, QVServiceResult[] answers, int owned, bool saveFails)
    {
        using var f = Paid(online: true);
        if (owned > 0)
        {
            // The unit enters the working inventory with 5 pieces, and ReplaceByTemp then makes it
            // part of the confirmed state, which gives the rollback an owned unit to return to.
            f.User.GetInstanceUseCreateNewUnitFromInven(1001, 5, 0, false);
            f.User.ReplaceByTemp();
        }
        f.Service.Answer("GetProbabilityCardList", Cards());
        f.Service.Answer("GetProbability", answers);
        if (saveFails) f.Service.Answer("Update", QVServiceResult.Failure("500"));

        Buy(f);
        RunDraw(f);

        AssertRolledBack(f, 10);
        // The success log belongs after the save, so even a draw that failed only while saving
        // must not have written it.
        Assert.Empty(f.Service.CallsOf("InsertLog"));
        // Update is reached just in the case where the save itself fails; the other faults end the
        // draw earlier.
        Assert.Equal(saveFails ? 1 : 0, f.Service.CountOf("Update"));
        // An owned unit keeps its 5 pieces and a player without it ends with none, so a unit drawn
        // before a failed save is taken out again.
        Assert.Equal(owned > 0 ? 5 : 0, f.User.UnitInvenTemp.Values.Where(u => u.TableId == 1001).Sum(u => u.Piece));
    }

    [Fact]
    public void An_online_draw_of_an_owned_unit_adds_its_pieces_shows_this_draws_pieces_and_logs_once_saved()
    {
        using var f = Paid(online: true);
        var unit = f.User.GetInstanceUseCreateNewUnitFromInven(1001, 5, 0, false)!;
        f.User.ReplaceByTemp();
        f.Service.Answer("GetProbabilityCardList", Cards());
        f.Service.Answer("GetProbability", Unit(), Value("table_id", "1001"), Value("amount", "7"));

        Buy(f);
        RunDraw(f);

        // The 5 owned pieces and the 7 drawn make 12, and the confirmed inventory must agree once
        // the save has gone through.
        Assert.Equal(12, f.User.UnitInvenTemp[unit.Guid].Piece);
        Assert.Equal(12, f.User.UnitInven[unit.Guid].Piece);
        Assert.Equal(0, f.User.HaveCoupon);
        var shown = Assert.Single(f.Shop.resultGacha!.results);
        // The shown record holds this draw's 7 pieces while the inventory holds 12, so it must be
        // separate from the owned unit; sharing that object would put the total on the card.
        Assert.Equal(7, shown.record.Piece);
        Assert.Equal("X 7", f.Shop.resultGacha.cards.Single().amountText!.Text);
        Assert.Equal("GachaSuccessLog", (string)f.Service.CallsOf("InsertLog").Single().Args[0]!);
    }

    [Fact]
    public void A_draw_cut_short_by_closing_the_shop_gives_the_payment_back_and_frees_the_back_key()
    {
        using var f = Paid(online: false);
        Buy(f);
        // The shop closes before a frame has run. The frames that follow would expose a routine
        // still alive that saves or takes the coupons after all.
        f.Shop.Close();
        f.Host.RunFrames(30);

        Assert.Equal(10, f.User.HaveCouponTemp);
        Assert.Equal(0, f.Profile.LocalSaves);
        Assert.False(f.Shop.IsDrawPending);
        Assert.Equal([true, false], f.Wallet.BackKeyHeld);
    }

    [Fact]
    public void A_draw_whose_routine_stopped_is_rolled_back_when_the_intro_gives_up_waiting()
    {
        using var f = Paid(online: false);
        var draw = f.Shop.resultGacha!;
        // The shop's own routine is stopped at once; the draw screen waits for it on its own.
        draw.SceneObject.SetActive(true);
        draw.StartRoutine(draw.CoroutinePreScene());
        Buy(f);
        // From here the shop can neither finish nor undo the draw by itself, so returned coupons
        // must come from the intro giving up.
        f.Shop.StopAllRoutines();

        f.Host.RunUntil(() => f.Boxes.Immediate != null, 20, "the intro to give up");

        var box = Assert.IsType<QVMsgboxOkCancelData>(f.Boxes.Immediate);
        // The title tells the timeout apart from the boxes of other failures.
        Assert.Equal(QVUIResultGacha.TimeoutTitleTextId, box.titleTextId);
        Assert.Equal(10, f.User.HaveCouponTemp);
        Assert.Empty(draw.cards);
        Assert.False(f.Wallet.BackKeyHeld[^1]);
    }

    /// <summary>
    /// Call it after RunDraw, since it expects the draw to have ended. A full rollback returns the
    /// coupons, clears results and cards, hides the screen, shows a box at once, and leaves neither
    /// a pending draw nor a held back key.
    /// </summary>
    private static void AssertRolledBack(ShopFixture f, int coupons)
    {
        var draw = f.Shop.resultGacha!;
        Assert.Equal(coupons, f.User.HaveCouponTemp);
        Assert.Empty(draw.results);
        Assert.Empty(draw.cards);
        Assert.False(draw.SceneObject.ActiveSelf);
        Assert.IsType<QVMsgboxOkCancelData>(f.Boxes.Immediate);
        Assert.False(f.Shop.IsDrawPending);
        // Looks at the latest state only, because earlier entries include the hold from the start
        // of the draw.
        Assert.False(f.Wallet.BackKeyHeld[^1]);
    }
}

/// <summary>
/// Builds the result screen from its template without a shop or a draw, so that ten cards can be
/// measured in their final places.
/// </summary>
public sealed class DrawLayoutTests
{
    [Fact]
    public void Ten_cards_on_their_places_stay_in_the_frame_and_clear_of_each_other_and_the_buttons()
    {
        using var f = new ProfileFixture();
        var canvas = Engine.UIFactory.Canvas("Screen");
        var draw = QVShopTemplates.Create(f.Host, QVShopTemplates.ResultGachaPath, canvas.Transform).GetComponent<QVUIResultGacha>()!;
        draw.SceneObject.SetActive(true);
        // The intro is hidden and the results and their buttons are shown by hand, as no draw runs
        // here to switch them; the buttons must be visible to count in the overlap check.
        draw.introPanel!.SetActive(false);
        draw.resultPanel!.SetActive(true);
        draw.ShowAllButton(true);
        foreach (var target in draw.targetPoints)
        {
            var card = f.Host.Templates.Instantiate(QVShopTemplates.GachaItemPath, draw.cardParent).GetComponent<QVUIGachaItem>()!;
            card.SceneObject.RectTransform!.AnchoredPosition = target;
        }
        f.Host.RunFrames(3);

        // Cards are made one per target point, so fewer than ten points would let a layout pass
        // that was never tested with ten cards.
        Assert.True(draw.targetPoints.Length >= 10);
        // One wide 16:9 frame and one narrower 4:3 frame, since cards that fit the first may still
        // run out of the second.
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(draw.SceneObject, w, h);
            // The found problems become the failure message, so a broken layout is described
            // rather than only counted.
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
    }
}

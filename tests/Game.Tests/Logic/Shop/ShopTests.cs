/*
 * Checks the shop screen against the fixture's product tables: the cards of each tab, what they
 * show, and what a purchase does to the wallet, the daily counts and the saves. Tests pick a card
 * by tab, price kind and index, buy through its button or its buy method, then compare the events
 * in Wallet.Heard with the user's Temp balances. Most run on the local fixture; the online test
 * builds its own, with a scripted service that confirms or refuses the update.
 */
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;
using QV.UI.Shop;
using static QV.UI.Shop.QVUIShop;

namespace Game.Tests.Logic.Shop;

// The fixture's shop: two gold action-point products (free once a day, 500 gold three a day), three
// gem ones, three gold products (10, 45, 100 gems; bonus 0, 500, 2000) and two draw products.
public sealed class ShopTests : IDisposable
{
    private readonly ShopFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Each expected string is item kind, price kind and index, in display order. The index starts
    /// again at 0 for each price kind, so it names a card only together with that kind.
    /// </summary>
    public static TheoryData<ShopItemKind, string[]> Tabs() => new()
    {
        { ShopItemKind.TICKET, ["TICKET GOLD 0", "TICKET GOLD 1", "TICKET GEM 0", "TICKET GEM 1", "TICKET GEM 2"] },
        { ShopItemKind.GOLD, ["GOLD GEM 0", "GOLD GEM 1", "GOLD GEM 2"] },
        { ShopItemKind.ITEM, ["ITEM COUPON 0", "ITEM COUPON 1", "ITEM GEM 0", "ITEM GEM 1"] },
        { ShopItemKind.GEM, [] },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void Each_tab_offers_the_configured_goods_in_order_and_a_rebuild_replaces_them(ShopItemKind tab, string[] goods)
    {
        // Opening another tab first leaves cards that the next Activate has to replace. For the
        // ITEM row the same tab is opened twice and must still hold four cards, not eight.
        f.Shop.Activate(ShopItemKind.ITEM);
        f.Shop.Activate(tab);
        f.Host.RunFrames(1);

        Assert.Equal(goods, f.Shop.shopItems.Select(i => $"{i.kind} {i.priceKind} {i.index}"));
        // Counting live objects as well shows that the list holds no destroyed card.
        Assert.Equal(goods.Length, f.Shop.shopItems.Count(i => i.SceneObject.IsAlive));
        Assert.All(f.Shop.shopItems, i => Assert.True(i.SceneObject.ActiveInHierarchy));
        // The gem tab has no goods, so its hint stands in their place; on the other tabs the hint
        // is hidden.
        Assert.Equal(tab == ShopItemKind.GEM, f.Shop.gemHint!.ActiveSelf);
        // The layout is checked at a wide 16:9 and a narrower 4:3 size, and the problems found
        // become the failure message.
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(f.Shop.SceneObject, w, h);
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
    }

    [Fact]
    public void Cards_show_free_prices_limits_and_bonuses()
    {
        var free = f.Card(ShopItemKind.TICKET, PriceKind.GOLD, 0);
        Assert.Equal("Free", free.priceText!.Text);
        Assert.Equal("1 / 1", free.infoValueText!.Text);
        Assert.Equal("500", f.Card(ShopItemKind.TICKET, PriceKind.GOLD, 1).priceText!.Text);

        // The first gold product has a bonus of 0, so its info panel is hidden rather than showing
        // "+ 0".
        Assert.False(f.Card(ShopItemKind.GOLD, PriceKind.GEM, 0).infoPanel!.ActiveSelf);
        var bonus = f.Card(ShopItemKind.GOLD, PriceKind.GEM, 2);
        Assert.True(bonus.infoPanel!.ActiveSelf);
        Assert.Equal("+ 2,000", bonus.infoValueText!.Text);
        Assert.Equal("12,000", bonus.amountText!.Text);
    }

    public static TheoryData<string, ShopItemKind, PriceKind, int> Refused() => new()
    {
        { "gold for too few gems", ShopItemKind.GOLD, PriceKind.GEM, 2 },
        { "points for too little gold", ShopItemKind.TICKET, PriceKind.GOLD, 1 },
        { "points for too few gems", ShopItemKind.TICKET, PriceKind.GEM, 2 },
        { "free points with none left today", ShopItemKind.TICKET, PriceKind.GOLD, 0 },
        { "a draw for too few coupons", ShopItemKind.ITEM, PriceKind.COUPON, 1 },
        { "a draw for too few gems", ShopItemKind.ITEM, PriceKind.GEM, 1 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_purchase_that_cannot_be_paid_or_has_no_purchases_left_changes_nothing(string _, ShopItemKind tab, PriceKind price, int index)
    {
        // The balances sit just under a price where the fixture states one: 499 gold against 500.
        // The 100-gem product is far out of reach with 49.
        f.Give(gold: 499, gem: 49, coupon: 9);
        // This matters to the free row: its price of 0 can be paid, so the used-up daily count
        // alone must refuse it.
        f.User.QVShopData.NumOfGoldApPurchasesTemp[0] = 0;
        var card = f.Card(tab, price, index);

        card.buyButton!.OnClick.Invoke();
        f.Host.RunFrames(3);

        Assert.Empty(f.Wallet.Heard);
        // The last value is the action points, which must stay at 0 like the unspent balances
        // around it.
        Assert.Equal((499L, 49L, 9, 0), (f.User.HaveGoldTemp, f.User.HaveGemTemp, f.User.HaveCouponTemp, f.User.HaveApTemp));
        Assert.Equal(0, f.Profile.LocalSaves);
        Assert.False(f.Shop.resultGacha!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Gold_bought_with_gems_comes_with_its_bonus_in_one_event_and_is_saved()
    {
        // The second gold product costs 45 gems, so 50 leave 5. The 5500 gold already includes the
        // bonus of 500, which is why one gold event is expected and not two.
        f.Give(gem: 50);
        f.Card(ShopItemKind.GOLD, PriceKind.GEM, 1).BuyGold();

        Assert.Equal(["gold 5500 +", "gem -45 -"], f.Wallet.Heard);
        Assert.Equal((5500L, 5L), (f.User.HaveGoldTemp, f.User.HaveGemTemp));
        Assert.Equal(1, f.Profile.LocalSaves);
    }

    /// <summary>
    /// The user starts with no gold. A saved purchase brings both the confirmed and the Temp
    /// balance to 5500; a failed one takes the Temp balance back to the confirmed 0.
    /// </summary>
    [Theory]
    [InlineData(true, "StoreBuyGoldSuccessLog", 5500L)]
    [InlineData(false, "StoreBuyGoldFailLog", 0L)]
    public void Online_a_gold_purchase_logs_and_commits_or_rolls_back(bool saved, string log, long confirmedGold)
    {
        using var online = new ShopFixture(online: true);
        online.Give(gem: 50);
        online.Service.AnswerAlways("IsAccessTokenAlive", QVServiceResult.Success());
        // The failure is scripted before the purchase, because the Update call is made while
        // BuyGold runs.
        if (!saved) online.Service.Answer("Update", QVServiceResult.Failure("500"));

        online.Card(ShopItemKind.GOLD, PriceKind.GEM, 1).BuyGold();

        Assert.Equal(log, (string)online.Service.CallsOf("InsertLog").Single().Args[0]!);
        Assert.Equal(confirmedGold, online.User.HaveGold);
        Assert.Equal(confirmedGold, online.User.HaveGoldTemp);
    }

    [Fact]
    public void The_last_free_purchase_of_the_day_locks_its_card_and_clears_the_ticket_mark()
    {
        var card = f.Card(ShopItemKind.TICKET, PriceKind.GOLD, 0);
        Assert.True(f.Shop.ticketNewTag!.ActiveSelf);

        card.buyButton!.OnClick.Invoke();
        // A free purchase still raises a gold event, with an amount of 0, before the one for the
        // points.
        Assert.Equal(["gold 0 -", "ap 10 +"], f.Wallet.Heard);
        Assert.Equal(0, f.User.QVShopData.NumOfGoldApPurchasesTemp[0]);
        Assert.Equal("0 / 1", card.infoValueText!.Text);
        Assert.False(f.Shop.ticketNewTag.ActiveSelf);
        Assert.False(card.buyButton.Interactable);

        // The card must stay locked as frames pass, not just right after the click.
        f.Host.RunFrames(70);
        Assert.False(card.buyButton.Interactable);
        card = f.Card(ShopItemKind.TICKET, PriceKind.GOLD, 0);
        // Calling the method directly goes round the locked button, so the purchase itself has to
        // refuse: still two events and 10 points.
        card.BuyTicket();
        Assert.Equal(2, f.Wallet.Heard.Count);
        Assert.Equal(10, f.User.HaveApTemp);
    }

    [Fact]
    public void Opening_the_ticket_tab_with_no_free_purchase_left_shows_no_mark()
    {
        f.User.QVShopData.NumOfGoldApPurchasesTemp[0] = 0;
        // Turning the shop off and on runs its opening again, now with the count already at 0.
        f.Shop.SceneObject.SetActive(false);
        f.Shop.SceneObject.SetActive(true);
        f.Shop.Activate(ShopItemKind.TICKET);
        Assert.False(f.Shop.ticketNewTag!.ActiveSelf);
    }
}

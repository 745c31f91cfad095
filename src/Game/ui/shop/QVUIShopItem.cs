/*
 * Fills a shop card from the config tables and carries out its purchase. Init has to run first: it
 * stores the kind, price kind and table index that the fill and Buy methods read, so a click acts
 * on whatever Init last stored. Each Buy method checks the shared user profile's balance, then
 * sends the currency changes through QVMessenger. A gold purchase then saves through the backend
 * or locally, an action point purchase lowers a purchase count and saves the shop data, and an
 * item purchase asks for a draw by event.
 */
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using static QV.UI.Shop.QVUIShop;

namespace QV.UI.Shop;

/// <summary>
/// One goods card. Every check of a purchase that fails leaves everything as it was; a purchase
/// charges through the game flow's currency events and saves.
/// </summary>
public class QVUIShopItem : Component
{
    public const int PurchasesLabelTextId = 10161;
    public const int BonusLabelTextId = 10001;
    public const string FreeText = "Free";

    /// <summary>
    /// The card's template sets these references. Each use below checks for null, so a card that
    /// lacks a part skips it.
    /// </summary>
    public UIImage? productIcon;
    public UIImage? amountIcon;
    public UIImage? priceIcon;
    public UIText? priceText;
    public UIText? amountText;
    public UIButton? buyButton;
    public SceneObject? infoPanel;
    public UIText? infoLabelText;
    public UIText? infoValueText;

    /// <summary>
    /// Written by Init. The index counts from 0 and picks the entry in the config tables of this
    /// kind.
    /// </summary>
    public ShopItemKind kind;
    public PriceKind priceKind;
    public int index;
    public bool buyInteractive;

    private static QVConfigValues Config => QVConfig.Static.Values;

    protected override void Awake()
    {
        // The listener reads kind at the moment of the click, so this one registration still fits
        // after Init has given the card another product.
        buyButton?.OnClick.AddListener(() =>
        {
            switch (kind)
            {
                case ShopItemKind.TICKET: BuyTicket(); break;
                case ShopItemKind.GOLD: BuyGold(); break;
                case ShopItemKind.ITEM: BuyItem(); break;
            }
        });
    }

    public void Init(ShopItemKind kind, PriceKind priceKind, int index)
    {
        this.kind = kind;
        this.priceKind = priceKind;
        this.index = index;
        // Reset before the fill because only the ticket fill sets it again; otherwise a card that
        // last showed a sold-out ticket would stay false.
        buyInteractive = true;
        switch (kind)
        {
            case ShopItemKind.TICKET: InitTicketProduct(index); break;
            case ShopItemKind.GOLD: InitGoldProduct(index); break;
            case ShopItemKind.ITEM: InitItemProduct(index); break;
        }
    }

    /// <summary>
    /// Reports the flag that Init or BuyAp last worked out, not the button's own state. The gold
    /// and item fills leave it at the true that Init set.
    /// </summary>
    public bool GetButtonBuyInteractive() => buyInteractive;

    private void InitTicketProduct(int i)
    {
        SetSprite(productIcon, "Sprite/Item/icon_ap_food_01");
        var gem = priceKind == PriceKind.GEM;
        var left = Remaining(gem, i);
        // An index outside the counts has 0 remaining, so such a card is drawn with a disabled
        // button.
        buyInteractive = left > 0;
        if (buyButton != null) buyButton.Interactable = buyInteractive;
        if (gem)
        {
            SetSprite(priceIcon, "Sprite/Item/icon_gem");
            SetText(priceText, Money(At(Config.ShopApGemPrice, i)));
        }
        else
        {
            SetSprite(priceIcon, "Sprite/Item/icon_gold");
            var price = At(Config.ShopApGoldPrice, i);
            // A gold price of 0 shows as Free, and it also passes the balance check in BuyAp with
            // no gold at all.
            SetText(priceText, price < 1 ? FreeText : Money(price));
        }
        infoPanel?.SetActive(true);
        SetText(infoLabelText, QVApplication.Text(PurchasesLabelTextId));
        SetText(infoValueText, Limit(gem, i));
        SetText(amountText, Money(At(gem ? Config.ShopApGemTakeAp : Config.ShopApGoldTakeAp, i)));
        SetSprite(amountIcon, "Sprite/Item/icon_ap_food_01");
        priceIcon?.SceneObject.SetActive(true);
    }

    private void InitGoldProduct(int i)
    {
        SetSprite(productIcon, "Sprite/Shop/icon_gold_" + i);
        SetSprite(amountIcon, "Sprite/Item/icon_gold");
        SetSprite(priceIcon, "Sprite/Item/icon_gem");
        priceIcon?.SceneObject.SetActive(true);
        SetText(priceText, Money(At(Config.ShopGoldPriceGem, i)));
        SetText(amountText, Money(At(Config.ShopGoldTakeGold, i)));
        var bonus = At(Config.ShopGoldBonusGold, i);
        // A bonus of 0 hides the panel and returns before its texts are touched; a bonus of 50
        // shows "+ " and the formatted 50.
        infoPanel?.SetActive(bonus >= 1);
        if (bonus < 1) return;
        SetText(infoLabelText, QVApplication.Text(BonusLabelTextId));
        SetText(infoValueText, "+ " + Money(bonus));
    }

    private void InitItemProduct(int i)
    {
        SetSprite(productIcon, "Sprite/Shop/icon_gacha_" + i);
        // Only COUPON changes the price icon and table; the other price kinds show the gem price.
        var coupon = priceKind == PriceKind.COUPON;
        SetSprite(priceIcon, coupon ? "Sprite/Item/icon_random_coupon_01" : "Sprite/Item/icon_gem");
        SetText(priceText, Money(At(coupon ? Config.ShopItemPriceCoupon : Config.ShopItemPriceGem, i)));
        SetSprite(amountIcon, "Sprite/Item/icon_tag_character_equip");
        amountIcon?.SceneObject.SetActive(true);
        // The amount slot holds words here: the table's number is a text id, not a quantity.
        SetText(amountText, QVApplication.Text(At(Config.ShopItemFancyId, i)));
        infoPanel?.SetActive(false);
    }

    public void BuyTicket()
    {
        if (priceKind == PriceKind.GEM) BuyApWithGem();
        else if (priceKind == PriceKind.GOLD) BuyApWithGold();
    }

    public void BuyGold()
    {
        var profile = QVUserInfo.Static;
        var price = At(Config.ShopGoldPriceGem, index);
        // Having exactly the price is enough: at a price of 100, a balance of 100 goes on and 99
        // returns before any event is sent.
        if (profile.HaveGemTemp < price) return;
        // Product and bonus travel in one event, so 1000 gold with a bonus of 100 adds 1100.
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, At(Config.ShopGoldTakeGold, index) + At(Config.ShopGoldBonusGold, index), true, true, true);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GEM, -price, true, true, false);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_LOCK_SHOP_BUTTON);
        var backend = QVBackend.Instance;
        try
        {
            // With a server, the outcome arrives in one of two callbacks: success logs true and
            // calls ReplaceUserDataByTemp, failure logs false and calls RestoreUserDataFromTemp.
            // Without a server, or without a backend, the save is local.
            if (backend is { UseServer: true })
                backend.UpdateCustomerData(backend.GetCustomerUserDataParam(),
                    () =>
                    {
                        backend.InsertBuyGoldLog(true);
                        profile.ReplaceUserDataByTemp();
                    },
                    () =>
                    {
                        backend.InsertBuyGoldLog(false);
                        profile.RestoreUserDataFromTemp();
                    });
            else LocalSave(backend);
        }
        catch (Exception e)
        {
            // Reached only by an exception thrown inside the try; a failure the backend reports by
            // callback takes the second lambda instead.
            EngineLog.Current?.Warning("The gold purchase could not be saved: " + e.Message);
            backend?.InsertBuyGoldLog(false);
            profile.RestoreUserDataFromTemp();
        }
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public void BuyApWithGold() => BuyAp(gem: false);

    public void BuyApWithGem() => BuyAp(gem: true);

    /// <summary>
    /// Shared body of both action point purchases. The flag picks balance, price, count and amount
    /// gained, and these must all come from the same currency.
    /// </summary>
    private void BuyAp(bool gem)
    {
        var profile = QVUserInfo.Static;
        var price = At(gem ? Config.ShopApGemPrice : Config.ShopApGoldPrice, index);
        var left = gem ? profile.QVShopData.NumOfGemApPurchasesTemp : profile.QVShopData.NumOfGoldApPurchasesTemp;
        if ((gem ? profile.HaveGemTemp : profile.HaveGoldTemp) < price) return;
        // The bounds are tested before the element is read, so an index outside the array ends
        // like a sold-out product. A count of 1 still buys and leaves 0.
        if (index < 0 || index >= left.Length || left[index] < 1) return;
        QVMessenger.Broadcast(QVEvents.EVENT_UI_LOCK_SHOP_BUTTON);
        QVMessenger.Broadcast(gem ? QVEvents.EVENT_ADD_GEM : QVEvents.EVENT_ADD_GOLD, -price, true, true, false);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_AP, At(gem ? Config.ShopApGemTakeAp : Config.ShopApGoldTakeAp, index), true, true, true, false);
        // The save call below takes no argument, so the count has to be lowered before it to be
        // part of what is saved.
        left[index]--;
        QVBackend.Instance?.UpdateCustomerUserShopData();
        // A failed save has put the count back; the card shows what is left now.
        var remaining = Remaining(gem, index);
        buyInteractive = remaining > 0;
        SetText(infoValueText, Limit(gem, index));
        // The tab's mark follows the first gold product, whichever product was bought.
        if (!gem) QVMessenger.Broadcast(QVEvents.EVENT_UI_SHOP_SET_TAB_TICKET_NEW_IMAGE, HasFreeTicket());
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public void BuyItem()
    {
        var profile = QVUserInfo.Static;
        // The balance check and charge come first and the draw request last. A price kind other
        // than coupon or gem leaves through the final else with nothing sent.
        if (priceKind == PriceKind.COUPON)
        {
            var price = At(Config.ShopItemPriceCoupon, index);
            if (profile.HaveCouponTemp < price) return;
            QVMessenger.Broadcast(QVEvents.EVENT_ADD_COUPON, -price, true, true, false);
        }
        else if (priceKind == PriceKind.GEM)
        {
            var price = At(Config.ShopItemPriceGem, index);
            if (profile.HaveGemTemp < price) return;
            QVMessenger.Broadcast(QVEvents.EVENT_ADD_GEM, -price, true, true, false);
        }
        else return;
        QVMessenger.Broadcast(QVEvents.EVENT_UI_LOCK_SHOP_BUTTON);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_SHOP_BUY_GACHA, At(Config.ShopItemDrawKind, index));
    }

    /// <summary>Nothing in the game calls it: it takes back a gold purchase by events.</summary>
    public void BackendUpdateErrorCallback(int _)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, -At(Config.ShopGoldTakeGold, index), true, true, false);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GEM, At(Config.ShopGoldPriceGem, index), true, true, true);
    }

    /// <summary>
    /// A save delegate set on the backend wins; with no backend or no delegate, the PlayerPrefs
    /// save runs.
    /// </summary>
    private static void LocalSave(QVBackend? backend)
    {
        if (backend?.LocalSave is { } save) save();
        else QVSaveGame.Save_PlayerPrefs();
    }

    /// <summary>
    /// Reads the profile on each call, so a count changed by a purchase shows up at once. An index
    /// outside the array gives 0, the same as sold out.
    /// </summary>
    private static int Remaining(bool gem, int i)
    {
        var shop = QVUserInfo.Static.QVShopData;
        var left = gem ? shop.NumOfGemApPurchasesTemp : shop.NumOfGoldApPurchasesTemp;
        return i >= 0 && i < left.Length ? left[i] : 0;
    }

    /// <summary>
    /// Remaining purchases come first and the daily allowance second: 2 left of 5 gives "2 / 5".
    /// </summary>
    private static string Limit(bool gem, int i)
        => Remaining(gem, i) + " / " + At(gem ? Config.ShopApGemPurchasesPerDay : Config.ShopApGoldPurchasesPerDay, i);

    /// <summary>
    /// Reads a config table without throwing. In a table of three, index 2 gives the last value,
    /// while 3 or -1 gives 0.
    /// </summary>
    private static int At(IReadOnlyList<int> values, int i) => i >= 0 && i < values.Count ? values[i] : 0;

    private static string Money(int value) => QVGameMaster.ConvertToCurrencyFormat(value);

    /// <summary>
    /// A path with no resource clears the image, so a card filled again does not keep the previous
    /// product's picture.
    /// </summary>
    private void SetSprite(UIImage? image, string path)
    {
        if (image != null) image.Sprite = Host.Resources.Exists(path) ? Host.Resources.Load<Sprite>(path) : null;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }
}

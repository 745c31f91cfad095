using System.Collections;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Shop;

/// <summary>
/// The shop: a tab of goods built from the configuration, the currencies on top and the draw
/// screen over it. The game flow switches the tab's toggle on and then calls Activate.
/// </summary>
public class QVUIShop : Component
{
    public enum ShopItemKind { TICKET = 0, GOLD = 1, GEM = 2, ITEM = 3 }

    public enum PriceKind { GOLD = 1, GEM = 2, COUPON = 3 }

    public Transform? ticketContent;
    public Transform? goldContent;
    public Transform? itemContent;
    /// <summary>Shown on the gem tab, which sells nothing here.</summary>
    public SceneObject? gemHint;
    /// <summary>The template each goods card is made from.</summary>
    public string goodsTemplate = QVShopTemplates.GoodsPath;
    public SceneObject? overlay;
    public UIButton? closeButton;
    /// <summary>One shortcut per tab, in the order of the tabs.</summary>
    public UIButton?[] tabButtons = new UIButton?[4];
    public UIToggle?[] tabToggles = new UIToggle?[4];
    public UIText? goldText;
    public UIText? gemText;
    public UIText? couponText;
    public UIText? apText;
    public UIText? apMaxText;
    public SceneObject? ticketNewTag;
    public UIText? freeGemText;
    public QVUIResultGacha? resultGacha;

    public ShopItemKind currentTab;
    public readonly List<QVUIShopItem> shopItems = new();

    /// <summary>A draw was paid for and its routine has not yet saved it or rolled it back.</summary>
    public bool IsDrawPending { get; private set; }

    private bool registered;

    /// <summary>The four tab switches, in tab order.</summary>
    public UIToggle[] TabToggles => Array.ConvertAll(tabToggles, t => t!);

    /// <summary>The switch of a tab; none for a tab outside the four.</summary>
    public UIToggle? TabToggle(ShopItemKind tab)
        => (int)tab >= 0 && (int)tab < tabToggles.Length && tabToggles[(int)tab] is { IsDestroyed: false } toggle ? toggle : null;

    public UIText? GoldText => goldText;
    public UIText? GemText => gemText;
    public UIText? CouponText => couponText;
    public UIText? ApText => apText;

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_LOCK_SHOP_BUTTON, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_SHOP_BUY_GACHA, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_SHOP_SET_TAB_TICKET_NEW_IMAGE, this);
        closeButton?.OnClick.AddListener(Close);
        for (var i = 0; i < tabButtons.Length; i++)
        {
            var tab = (ShopItemKind)i;
            tabButtons[i]?.OnClick.AddListener(() => Shortcut(tab));
        }
        for (var i = 0; i < tabToggles.Length; i++)
        {
            var tab = (ShopItemKind)i;
            tabToggles[i]?.OnValueChanged.AddListener(on =>
            {
                if (!on || !SceneObject.ActiveInHierarchy) return;
                currentTab = tab;
                OnChangeTabToggle();
            });
        }
        currentTab = ShopItemKind.GOLD;
    }

    protected override void Start()
    {
        QVWalletTexts.Register(goldText, gemText, couponText, apText, apMaxText);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    protected override void OnEnable()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        RefreshTicketNewTag();
        if (freeGemText != null) freeGemText.Text = QVGameMaster.ConvertToCurrencyFormat(QVConfig.Static.Values.AdGemAmount);
        overlay?.SetActive(false);
        // A screen's close: the back key reaches it only when no box is open above.
        Host.GetSystem<QVCloseStack>().RegisterScreen(Close);
        registered = true;
    }

    protected override void OnDisable()
    {
        RefreshTicketNewTag();
        if (QVGameMaster.Instance?.m_HomePanel is { IsDestroyed: false } home) home.ShowShopBadge(HasFreeTicket());
        // A draw whose routine died with the shop was paid for and never drawn: the payment goes back.
        if (IsDrawPending) RollBackPendingDraw();
        resultGacha?.ReleaseBackKey();
        Unregister();
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public virtual void Activate(ShopItemKind tab)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        currentTab = tab;
        OnChangeTabToggle();
    }

    public void OnChangeTabToggle()
    {
        ClearShopItemList();
        foreach (var c in new[] { ticketContent, goldContent, itemContent }) c?.SceneObject.SetActive(false);
        gemHint?.SetActive(currentTab == ShopItemKind.GEM);
        var config = QVConfig.Static.Values;
        switch (currentTab)
        {
            case ShopItemKind.TICKET:
                Fill(ticketContent, ShopItemKind.TICKET, PriceKind.GOLD, config.ShopApGoldProductCount);
                Fill(ticketContent, ShopItemKind.TICKET, PriceKind.GEM, config.ShopApGemProductCount);
                break;
            case ShopItemKind.GOLD:
                Fill(goldContent, ShopItemKind.GOLD, PriceKind.GEM, config.ShopGoldProductCount);
                break;
            case ShopItemKind.ITEM:
                Fill(itemContent, ShopItemKind.ITEM, PriceKind.COUPON, config.ShopItemProductCount);
                Fill(itemContent, ShopItemKind.ITEM, PriceKind.GEM, config.ShopItemProductCount);
                break;
        }
    }

    private void Fill(Transform? content, ShopItemKind kind, PriceKind price, int count)
    {
        content?.SceneObject.SetActive(true);
        for (var i = 0; i < count; i++)
        {
            var item = CreateShopItemInstance(kind, price, i);
            item.Transform.SetParent(content, worldPositionStays: false);
            shopItems.Add(item);
        }
    }

    public void EnableButton(bool enable)
    {
        if (closeButton != null) closeButton.Interactable = enable;
        if (tabButtons[(int)ShopItemKind.GOLD] is { } gold) gold.Interactable = enable;
        foreach (var t in tabToggles)
            if (t != null) t.Interactable = enable;
        var online = QVApplication.Instance?.m_NetworkReachable() ?? true;
        foreach (var item in shopItems)
            if (item.buyButton != null) item.buyButton.Interactable = online && enable && item.GetButtonBuyInteractive();
    }

    public void ClearShopItemList()
    {
        foreach (var item in shopItems) SceneObject.Destroy(item.SceneObject);
        shopItems.Clear();
    }

    public QVUIShopItem CreateShopItemInstance(ShopItemKind kind, PriceKind priceKind, int index)
    {
        var obj = Host.Templates.Instantiate(goodsTemplate);
        obj.SetActive(true);
        var item = obj.GetComponent<QVUIShopItem>() ?? throw new InvalidOperationException("The goods template carries no QVUIShopItem.");
        item.Init(kind, priceKind, index);
        return item;
    }

    public IEnumerator CoroutineLockButton(float duration)
    {
        EnableButton(false);
        yield return Wait.Seconds(duration);
        EnableButton(true);
        if (currentTab == ShopItemKind.TICKET) RefreshTicketNewTag();
    }

    public void Close()
    {
        Unregister();
        ClearShopItemList();
        SceneObject.SetActive(false);
    }

    public void EVENT_UI_LOCK_SHOP_BUTTON() => StartRoutine(CoroutineLockButton(1.0f));

    public void EVENT_UI_SHOP_BUY_GACHA(int drawCount)
    {
        if (resultGacha == null)
        {
            // Paid for with nowhere to draw: nothing is kept.
            QVUserInfo.Static.RestoreFromTemp();
            QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
            return;
        }
        IsDrawPending = true;
        StartRoutine(resultGacha.CoroutineActivateGacha(drawCount));
    }

    public void EVENT_UI_SHOP_SET_TAB_TICKET_NEW_IMAGE(bool show) => ticketNewTag?.SetActive(show);

    /// <summary>The draw's routine has saved the draw or rolled it back.</summary>
    public void DrawSettled() => IsDrawPending = false;

    /// <summary>Undoes a draw's payment that no draw followed.</summary>
    public void RollBackPendingDraw()
    {
        IsDrawPending = false;
        QVUserInfo.Static.RestoreFromTemp();
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    /// <summary>The ticket tab is marked while the first gold action-point product has purchases left.</summary>
    public static bool HasFreeTicket()
    {
        var left = QVUserInfo.Static.QVShopData.NumOfGoldApPurchasesTemp;
        return left.Length > 0 && left[0] > 0;
    }

    private void RefreshTicketNewTag() => ticketNewTag?.SetActive(HasFreeTicket());

    private void Shortcut(ShopItemKind tab)
    {
        var i = (int)tab;
        if (tabToggles[i] is { IsOn: false } toggle) toggle.IsOn = true;
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        Activate(tab);
    }

    private void Unregister()
    {
        if (!registered) return;
        Host.GetSystem<QVCloseStack>().Unregister(Close);
        registered = false;
    }
}

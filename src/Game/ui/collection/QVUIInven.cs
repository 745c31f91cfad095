/*
 * Drives an inventory screen from opening to closing, with the card-building steps left to derived
 * screens as virtual methods. Awake wires the buttons and subscribes to the item-detail event.
 * Activate stores the kind, shows the screen, rewinds the tutorial and starts CoroutineRefresh,
 * which clears the old cards and then yields the top, slot and inventory sections in that order.
 * Becoming active registers Close with the close stack, and Close takes it off again after
 * clearing the cards. The tutorial runs on one index, m_TutorialPage, which the next button's
 * routine advances.
 */
using System.Collections;
using Engine;
using QV.App;
using QV.UI.Shop;

namespace QV.UI.Collection;

/// <summary>
/// Base of the unit, talent and item inventory screens: the currency labels, the close and shop
/// buttons, the refresh in three sections behind busy flags, the first-visit tutorial pages and
/// the back key.
/// </summary>
public abstract class QVUIInven : Component
{
    public enum QVInvenKind
    {
        NONE = 0, UNIT = 1, UNIT_ARRANGE = 2, UNIT_STAGE_ARRANGE = 3, TALENT = 4, FANCY = 5, STORE = 6,
        BOSS_ARRANGE = 7, TEST = 8,
    }

    public UIText? m_Text1;
    public UIText? m_GemLabel;
    public UIText? m_GoldLabel;
    public UIText? m_CouponLabel;
    public UIText? m_ApLabel;
    public UIText? m_ApTimerLabel;
    public SceneObject? m_DetailObject;
    public UIButton? m_CloseButton;
    public UIButton? m_GoldShopButton;
    public UIButton? m_GemShopButton;
    public UIButton? m_ItemShopButton;
    public UIButton? m_TicketShopButton;
    public Transform? m_SlotParent;
    public Transform? m_InvenParent;
    /// <summary>Template paths of the two card kinds the derived screen instantiates.</summary>
    public string? m_SlotItemTemplate;
    public string? m_InvenItemTemplate;
    /// <summary>The first-visit tutorial pages, shown one at a time.</summary>
    public SceneObject[] m_TutorialObjects = [];
    public UIButton? m_TutorialNextButton;

    protected QVInvenKind m_InvenKind = QVInvenKind.TALENT;
    protected bool m_IsRefreshInvenSection;
    protected bool m_IsRefreshSlotSection;
    /// <summary>
    /// Index into m_TutorialObjects of the page on show; it equals or passes the array's length
    /// once the last page has been dismissed, so read pages through PageAt.
    /// </summary>
    protected int m_TutorialPage;

    public QVInvenKind InvenKind => m_InvenKind;
    public int TutorialPage => m_TutorialPage;

    protected override void Awake()
    {
        Shop(m_GoldShopButton, QVUIShop.ShopItemKind.GOLD);
        Shop(m_GemShopButton, QVUIShop.ShopItemKind.GEM);
        Shop(m_ItemShopButton, QVUIShop.ShopItemKind.ITEM);
        Shop(m_TicketShopButton, QVUIShop.ShopItemKind.TICKET);
        m_CloseButton?.OnClick.AddListener(Close);
        // The handler changes pages over time, so each click starts a new run of the routine
        // rather than calling a plain method.
        m_TutorialNextButton?.OnClick.AddListener(() => StartRoutine(CoroutineDelayNextButton()));
        QVMessenger.AddListener(QVEvents.EVENT_INVEN_ITEM_DETAIL, this);
    }

    protected override void Start()
    {
        QVWalletTexts.Register(m_GoldLabel, m_GemLabel, m_CouponLabel, m_ApLabel, m_ApTimerLabel);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    /// <summary>
    /// Runs on each activation, so a screen that was closed and reopened is registered again. Close
    /// passes the same method to Unregister, and the two delegates compare equal, so keep both
    /// calls on Close itself and not on a lambda.
    /// </summary>
    protected override void OnEnable() => QVCloseStack.Static.RegisterScreen(Close);

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public virtual void Close()
    {
        ClearSlotAndInvenList();
        QVCloseStack.Static.Unregister(Close);
        SceneObject.SetActive(false);
    }

    public virtual void Activate(QVInvenKind kind)
    {
        // The kind is stored before the screen is shown and before the broadcast, so code reacting
        // to either one already reads the new value from InvenKind.
        m_InvenKind = kind;
        SceneObject.SetActive(true);
        m_TutorialPage = 0;
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        StartRoutine(CoroutineRefresh());
    }

    /// <summary>The ticket shop stays usable while a list builds; the player may be short of action points.</summary>
    public virtual void SetAllButtonState(bool on)
    {
        SetInteractable(m_CloseButton, on);
        SetInteractable(m_GoldShopButton, on);
        SetInteractable(m_GemShopButton, on);
        SetInteractable(m_ItemShopButton, on);
    }

    // The sections a screen fills; a screen without cards of a kind keeps the empty default.
    public virtual void ClearSlotAndInvenList() { }

    /// <summary>Refreshes the "new" tags of the screen's tabs.</summary>
    public virtual void RefreshTabNewTag() { }

    public virtual void SetButtonDisplayInTab() { }

    /// <summary>
    /// True only while the screen itself is active and at least one page is too. Null or destroyed
    /// pages fail the pattern and are passed over, and a screen with no pages gives false.
    /// </summary>
    public bool IsOnTutorial()
    {
        if (!SceneObject.ActiveInHierarchy) return false;
        foreach (var page in m_TutorialObjects)
            if (page is { IsAlive: true, ActiveInHierarchy: true }) return true;
        return false;
    }

    /// <summary>
    /// The argument is ignored: the base only opens the detail panel and does not choose what it
    /// shows.
    /// </summary>
    public void EVENT_INVEN_ITEM_DETAIL(int _) => m_DetailObject?.SetActive(true);

    /// <summary>
    /// Clearing comes first so that a repeated refresh does not add cards on top of the old ones.
    /// An override that replaces this routine must keep that step.
    /// </summary>
    public virtual IEnumerator CoroutineRefresh()
    {
        ClearSlotAndInvenList();
        yield return CoroutineRefreshTopSection();
        yield return CoroutineRefreshSlotSection();
        yield return CoroutineRefreshInvenSection();
    }

    public virtual IEnumerator CoroutineRefreshTopSection()
    {
        // Yields once before finishing, while the slot and inventory defaults end without
        // yielding.
        yield return null;
    }

    public virtual IEnumerator CoroutineRefreshSlotSection()
    {
        yield break;
    }

    public virtual IEnumerator CoroutineRefreshInvenSection()
    {
        yield break;
    }

    /// <summary>
    /// Moves the tutorial on by one page. With three pages, the first click hides page 0, shows
    /// page 1 and blocks the button for half a second; the third click hides page 2, brings the
    /// index to 3 and hides the button instead. With no pages the first click just hides the
    /// button.
    /// </summary>
    public virtual IEnumerator CoroutineDelayNextButton()
    {
        Show(PageAt(m_TutorialPage), false);
        m_TutorialPage++;
        if (m_TutorialPage >= m_TutorialObjects.Length)
        {
            m_TutorialNextButton?.SceneObject.SetActive(false);
            yield break;
        }
        Show(PageAt(m_TutorialPage), true);
        // Blocked during the pause so that a quick second click cannot skip the page that has just
        // appeared.
        SetInteractable(m_TutorialNextButton, false);
        yield return Wait.Seconds(0.5f);
        SetInteractable(m_TutorialNextButton, true);
    }

    public IEnumerator CoroutineAutoEquip()
    {
        SetAllButtonState(false);
        SetAllButtonState(true);
        yield return null;
    }

    /// <summary>
    /// Gives null outside the array, which Show accepts, so callers need no range check of their
    /// own.
    /// </summary>
    protected SceneObject? PageAt(int i) => i >= 0 && i < m_TutorialObjects.Length ? m_TutorialObjects[i] : null;

    protected static void Show(SceneObject? obj, bool on)
    {
        if (obj is { IsAlive: true }) obj.SetActive(on);
    }

    protected static void SetInteractable(UISelectable? widget, bool on)
    {
        if (widget is { IsDestroyed: false }) widget.Interactable = on;
    }

    /// <summary>A card of a template path, made under a parent; the template must carry the card kind.</summary>
    protected T Instantiate<T>(string? path, Transform? parent) where T : Component
    {
        // A missing path throws before anything is created, naming the screen and the card type so
        // the unset field can be found.
        var obj = Host.Templates.Instantiate(path ?? throw new InvalidOperationException($"{GetType().Name} has no template for {typeof(T).Name}."), parent);
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{path}' carries no {typeof(T).Name}.");
    }

    /// <summary>
    /// The tab is captured by the lambda, so each button broadcasts the same event with its own
    /// tab; a button that is not assigned is skipped.
    /// </summary>
    private static void Shop(UIButton? button, QVUIShop.ShopItemKind tab)
        => button?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, tab));
}

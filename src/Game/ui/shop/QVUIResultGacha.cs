using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.UI.Shop;

/// <summary>
/// The draw screen: an intro while the draw is made and saved, then the results as cards that
/// fly into place one by one and turn over when tapped.
/// </summary>
public partial class QVUIResultGacha : Component
{
    public enum ResultKind { FANCY = 0, UNIT = 1 }

    public enum GachaMode { ONE = 0, TEN = 1, ELEVEN = 2, END = 3 }

    public const int TimeoutTitleTextId = 10011;
    public const int TimeoutTextId = 10060;
    public const int FailedTextId = 11060;
    public const float CardSpeed = 40;
    public const float CardInterval = 0.15f;
    /// <summary>How many one-second checks the intro waits for the draw after its own animation.</summary>
    public const int DrawWaits = 11;

    public SceneObject? introPanel;
    public SceneObject? resultPanel;
    public UIButton? openAllButton;
    public UIButton? closeButton;
    public string cardTemplate = QVShopTemplates.GachaItemPath;
    public Transform? cardParent;
    public Vector2 cardStartPoint;
    public Vector2 singleTargetPoint;
    public Vector2[] targetPoints = [];
    /// <summary>The length of the intro's start animation, in seconds.</summary>
    public float introSeconds = 1.2f;
    /// <summary>The shop whose object runs the draw; told when the payment is settled.</summary>
    public QVUIShop? shop;

    public int drawCount;
    public readonly List<QVGachaDisplayItem> results = new();
    public readonly List<QVUIGachaItem> cards = new();
    public bool drawDone;

    private bool holdsBackKey;

    protected override void Awake()
    {
        openAllButton?.OnClick.AddListener(() =>
        {
            foreach (var card in cards) card.OpenItem();
        });
        closeButton?.OnClick.AddListener(Close);
    }

    // Over the shop, the back key closes the results first.
    protected override void OnEnable() => Host.GetSystem<QVCloseStack>().RegisterScreen(Close);

    protected override void OnDisable()
    {
        Host.GetSystem<QVCloseStack>().Unregister(Close);
        ReleaseBackKey();
    }

    public IEnumerator CoroutineActivateGacha(int count)
    {
        ShowAllButton(false);
        drawDone = false;
        drawCount = count;
        ClearLists();
        HoldBackKey();
        yield return null;
        resultPanel?.SetActive(false);
        introPanel?.SetActive(true);
        yield return Wait.Seconds(0.1f);

        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_GACHA, true);
        SceneObject.SetActive(true);
        StartRoutine(CoroutinePreScene());
        var drawn = DrawAndSave();
        shop?.DrawSettled();
        if (!drawn)
        {
            Fail();
            yield break;
        }
        yield return null;
        drawDone = true;
        if (QVGameMaster.Instance is { } flow)
        {
            flow.EVENT_REFRESH_NEW_TAG_UNIT_INVEN();
            flow.EVENT_REFRESH_NEW_TAG_FANCY_INVEN();
        }
    }

    /// <summary>
    /// The draw, its profile changes and the save. False when any of it failed; the profile is then
    /// back at the confirmed copy, so the payment is undone, and nothing was logged.
    /// </summary>
    public bool DrawAndSave()
    {
        var profile = QVUserInfo.Static;
        var backend = QVBackend.Instance;
        try
        {
            if (backend is { UseServer: true })
            {
                if (!CreateGachaItemServer()) return RolledBack(profile);
                var saved = false;
                backend.UpdateCustomerData(backend.GetAllCustomerDataParam(), () =>
                {
                    backend.InsertGachaSuccessLog(results.Select(r => (r.kind, r.record)));
                    profile.ReplaceByTemp();
                    saved = true;
                }, profile.RestoreFromTemp);
                return saved || RolledBack(profile);
            }
            if (!CreateGachaItemLocal()) return RolledBack(profile);
            if (backend?.LocalSave is { } save) save();
            else QVSaveGame.Save_PlayerPrefs();
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The draw failed: " + e.Message);
            return RolledBack(profile);
        }
    }

    private bool RolledBack(QVUserInfo profile)
    {
        profile.RestoreFromTemp();
        results.Clear();
        return false;
    }

    // No cards for a draw that did not happen: the player is told and the screen goes.
    private void Fail()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, TimeoutTitleTextId, QVMsgboxText.LineBreaks(QVApplication.Text(FailedTextId)),
            _ => { }, immediate: true, pauseGame: false);
        Close();
    }

    public IEnumerator CoroutinePreScene()
    {
        yield return Wait.Seconds(introSeconds);
        for (var i = 0; !drawDone && i < DrawWaits; i++) yield return Wait.Seconds(1);
        if (drawDone)
        {
            resultPanel?.SetActive(true);
            introPanel?.SetActive(false);
            StartRoutine(CoroutineArrangeItem());
            yield break;
        }
        // The draw's routine died on the way (its shop was closed): whatever it charged goes back.
        if (shop is { IsDrawPending: true }) shop.RollBackPendingDraw();
        ReleaseBackKey();
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, TimeoutTitleTextId, QVMsgboxText.LineBreaks(QVApplication.Text(TimeoutTextId)),
            _ => { }, immediate: true, pauseGame: false);
    }

    public IEnumerator CoroutineArrangeItem()
    {
        for (var j = 0; j < results.Count; j++)
        {
            var card = CreateGachaItemInstance(results[j]);
            card.Transform.SetParent(cardParent, worldPositionStays: false);
            var target = drawCount == 1 ? singleTargetPoint : j < targetPoints.Length ? targetPoints[j] : singleTargetPoint;
            card.SetTargetPosition(target, CardSpeed);
            cards.Add(card);
            yield return Wait.Seconds(CardInterval);
        }
        ShowAllButton(true);
        ReleaseBackKey();
    }

    public QVUIGachaItem CreateGachaItemInstance(QVGachaDisplayItem entry)
    {
        var obj = Host.Templates.Instantiate(cardTemplate);
        obj.SetActive(true);
        var card = obj.GetComponent<QVUIGachaItem>() ?? throw new InvalidOperationException("The card template carries no QVUIGachaItem.");
        var grade = entry.kind == 0 && entry.record is QVFancyInstance item ? (int)item.Grade : 0;
        var amount = entry.kind == 1 ? entry.record.Piece : 1;
        card.Init(entry.kind, entry.record.Guid, entry.record.TableId, grade, amount, cardStartPoint);
        return card;
    }

    public void ShowAllButton(bool show)
    {
        openAllButton?.SceneObject.SetActive(show);
        closeButton?.SceneObject.SetActive(show);
    }

    public void ClearLists()
    {
        foreach (var card in cards) SceneObject.Destroy(card.SceneObject);
        cards.Clear();
        results.Clear();
    }

    public void Close()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_MAIN, true);
        ClearLists();
        ReleaseBackKey();
        SceneObject.SetActive(false);
    }

    /// <summary>The back key does nothing from the purchase until the cards are down.</summary>
    public void HoldBackKey()
    {
        if (holdsBackKey) return;
        holdsBackKey = true;
        QVMessenger.Broadcast(QVEvents.EVENT_PROTECT_BACKBUTTON, true);
    }

    public void ReleaseBackKey()
    {
        if (!holdsBackKey) return;
        holdsBackKey = false;
        QVMessenger.Broadcast(QVEvents.EVENT_PROTECT_BACKBUTTON, false);
    }
}

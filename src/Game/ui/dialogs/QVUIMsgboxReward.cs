/*
 * Shows one reward, and pays it out by showing it: WriteMessage turns on the panel for the kind,
 * broadcasts the add event or adds the unit pieces, asks the UI to refresh and then saves. Each
 * record written therefore grants once, unless it is display-only, and closing the box grants
 * nothing. Saving goes to the local store or, with a server in use, through the backend with a
 * retry or a rollback.
 */
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>
/// The box that shows one reward and grants it: currencies through their events, unit pieces
/// into the profile; then it saves, unless told not to. It keeps its own pause flag.
/// </summary>
public class QVUIMsgboxReward : QVUIMsgboxBase
{
    public SceneObject? goldPanel;
    public SceneObject? gemPanel;
    public SceneObject? couponPanel;
    public SceneObject? unitPanel;
    public UIText? goldText;
    public UIText? gemText;
    public UIText? couponText;
    public UIText? unitNameText;
    public UIImage? unitPicture;
    /// <summary>The unit's initial, for a unit without a portrait.</summary>
    public UIText? unitGlyph;
    public UIText? unitPieceText;
    public string unitPicturePrefix = QVRewardArt.UnitPortraitPrefix;

    /// <summary>
    /// The two flags are independent: displayOnly skips the grant, noSave skips the save. A
    /// display-only box still saves unless noSave is set as well.
    /// </summary>
    public static void Popup(QVMsgboxRewardData.RewardKind kind, int count, int tableId, bool immediate = false,
        bool noSave = false, bool displayOnly = false)
        => Send(new QVMsgboxRewardData
        {
            kind = kind,
            amount = count,
            unitTableId = tableId,
            noSave = noSave,
            displayOnly = displayOnly,
            pauseGame = true,
        }, immediate);

    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxRewardData data) return false;
        // All panels go off first, so the kind shown by an earlier record does not stay beside the
        // new one.
        goldPanel?.SetActive(false);
        gemPanel?.SetActive(false);
        couponPanel?.SetActive(false);
        unitPanel?.SetActive(false);
        switch (data.kind)
        {
            case QVMsgboxRewardData.RewardKind.GOLD:
                ApplyReward(goldPanel, goldText, data.amount, data.displayOnly, QVEvents.EVENT_ADD_GOLD);
                break;
            case QVMsgboxRewardData.RewardKind.GEM:
                ApplyReward(gemPanel, gemText, data.amount, data.displayOnly, QVEvents.EVENT_ADD_GEM);
                break;
            case QVMsgboxRewardData.RewardKind.COUPON:
                ApplyReward(couponPanel, couponText, data.amount, data.displayOnly, QVEvents.EVENT_ADD_COUPON);
                break;
            case QVMsgboxRewardData.RewardKind.UNIT:
                ShowUnit(data);
                if (!data.displayOnly) QVUserInfo.Static.AddUnitPieceToInven(data.unitTableId, data.amount, true);
                break;
        }
        // After the grant, so that listeners refresh from the new values; the save comes last so
        // that it includes the grant.
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        if (!data.noSave) Save();
        return true;
    }

    /// <summary>
    /// The grant does not hang on the visuals: with a null panel or text the event is still
    /// broadcast.
    /// </summary>
    public void ApplyReward(SceneObject? panel, UIText? text, int amount, bool displayOnly, string eventName)
    {
        panel?.SetActive(true);
        if (text != null) text.Text = QVUIMsgboxResult.Number(amount);
        if (!displayOnly) QVMessenger.Broadcast(eventName, amount, true, true, true);
    }

    public override void Close()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_MSGBOX_REWARD_CLOSE);
        base.Close();
    }

    private void ShowUnit(QVMsgboxRewardData data)
    {
        unitPanel?.SetActive(true);
        var db = QVData.Static;
        var unit = db.GetUnitData(data.unitTableId);
        // An unknown unit id gives no sprite and an empty name, but the box still opens and shows
        // the piece count.
        var sprite = unit != null ? Host.Resources.Load<Sprite>(unitPicturePrefix + unit.Icon) : null;
        if (unitPicture != null)
        {
            // Without a portrait the picture becomes a circle in the unit's class colour, with the
            // initial on top. A portrait is drawn in white so that its own colours are kept.
            unitPicture.Sprite = sprite ?? UISkin.Circle;
            unitPicture.Color = sprite != null ? Color.White : QVRewardArt.ClassColor(unit?.Class);
        }
        var name = unit != null ? db.GetString(unit.Name) : "";
        if (unitGlyph != null)
        {
            unitGlyph.SceneObject.SetActive(sprite == null);
            unitGlyph.Text = QVRewardArt.Initial(name);
        }
        if (unitNameText != null) unitNameText.Text = name;
        if (unitPieceText != null) unitPieceText.Text = "x" + QVUIMsgboxResult.Number(data.amount);
    }

    // Online, the user values and units go together: committed when the service confirms; a
    // failure asks to try again or roll both back, so nothing earned before is dropped unasked.
    private static void Save()
    {
        var backend = QVBackend.Instance;
        // With no backend, or one not using a server, the local save is all there is to do.
        if (backend is not { UseServer: true })
        {
            QVSaveGame.Save_PlayerPrefs();
            return;
        }
        var profile = QVUserInfo.Static;
        // A local function, so that it can hand itself to the failure box as the retry action.
        // Each try builds the parameters afresh from the current data.
        void Send() => backend.UpdateCustomerData(backend.GetCustomerUserUnitDataParam(),
            () =>
            {
                profile.ReplaceUserDataByTemp();
                profile.ReplaceUnitDataByTemp();
            },
            () => backend.ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10351, 10352, Send, () =>
            {
                profile.RestoreUserDataFromTemp();
                profile.RestoreUnitDataFromTemp();
            }));
        Send();
    }
}
